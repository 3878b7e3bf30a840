/*
 * Shows a bubble over a pass reward, counts its time down in Update, and listens for presses only
 * while it is shown.
 */
namespace Kelvara.Game;

/// <summary>The bubble that says why a reward cannot be claimed. It goes by itself, or at the next press.</summary>
public sealed class PassRequiredMsgUI : RowBox
{
    const float _hideDelay = 3;

    float _hideTimer;

    public PassRequiredMsgUI()
    {
        Add(Glyph(Icon.Lock, Theme.DarkInk, 20), Body(Terms.Event.PassRequired).Color(Theme.DarkInk).Grow());
        this.Skin(new(Theme.Cash) { Radius = Theme.CardRadius }).Padding(12).Width(204).MinHeight(64);
        this.Float(Align.Center, Align.Center).Hidden().Id("event-pass-required");
    }

    /// <summary>
    /// Sets the full delay again, so a second call moves the bubble and gives it another 3 seconds.
    /// </summary>
    public void ShowOver(Node slot)
    {
        Position = Stage.Screen.CenterOf(slot);
        _hideTimer = _hideDelay;
        Active = true;
    }

    public override void Update()
    {
        _hideTimer -= Stage.DeltaTime;
        if (_hideTimer <= 0) Active = false;
    }

    /// <summary>
    /// Paired with OnHidden, so that handlers do not pile up over repeated showings.
    /// </summary>
    protected override void OnShown() => Stage.Input.Pressed += HideAtPress;

    protected override void OnHidden() => Stage.Input.Pressed -= HideAtPress;

    void HideAtPress(Node? pressed) => Active = false;
}
