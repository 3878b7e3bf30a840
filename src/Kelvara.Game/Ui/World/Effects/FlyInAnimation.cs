/*
 * Brings a ship up from below to its home, then lets a faint copy drift on past it. FlyIn clears
 * the previous run and starts the move, whose completion calls ReleaseGhost.
 */
namespace Kelvara.Game;

/// <summary>A ship's arrival: it rushes up to its place, and its ghost flies on a little and fades.</summary>
public sealed class FlyInAnimation(Sounds sounds, Node ship, Image _ghostShip, params Trail[] _trails)
{
    const float _yStartOffset = 44, _flyInDuration = 1;
    const float _yGhostOffset = 6, _yGhostDuration = 0.5f, _yGhostFadeStart = 0.6f, _yGhostFadeDuration = 0.5f;

    /// <summary>
    /// Read once, at construction, so a replay begun in mid-flight still ends at the right place.
    /// </summary>
    readonly Vector2 home = ship.Position;
    Tween? flight;

    public void SetMainShipSprite(Picture picture) => _ghostShip.Picture = picture;

    public void FlyIn()
    {
        flight?.Kill();
        // Completed rather than dropped, so that a ghost still fading is hidden by its own
        // callback.
        _ghostShip.KillTweens(complete: true);
        ship.Active = true;
        sounds.Play(Clip.Arrival);
        ship.Position = home - new Vector2(0, _yStartOffset);
        foreach (var trail in _trails)
            trail.Forget();
        flight = ship.MoveYTo(home.Y, _flyInDuration).Ease(Ease.InOutQuad).OnComplete(ReleaseGhost);
        _ghostShip.Position = Vector2.Zero;
    }

    void ReleaseGhost()
    {
        _ghostShip.Active = true;
        _ghostShip.Alpha = _yGhostFadeStart;
        _ghostShip.MoveYTo(_yGhostOffset, _yGhostDuration).OnComplete(() => _ghostShip.Active = false);
        _ghostShip.FadeTo(0, _yGhostFadeDuration);
    }
}
