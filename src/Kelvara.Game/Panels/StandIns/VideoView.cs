/*
 * Draws a short scene of stars, a planet, a mothership and its escorts, every position of which
 * follows from one time between 0 and 1. PlayFilm resets the scene and starts a tween that feeds
 * Pose. The countdown text is written by the player's own routine, and the leave button goes back
 * to the player's Abandon.
 */
namespace Kelvara.Game;

/// <summary>A small screen on which the fleet flies past, with a countdown and a way out.</summary>
public sealed class VideoView : Modal
{
    /// <summary>
    /// StarSheet is both the size of a star picture and the distance after which the sky repeats,
    /// so the two must stay equal or the loop would jump.
    /// </summary>
    const float FilmHeight = 380, StarSheet = 440, ShipSpacing = 58;

    public readonly Label countdown = Figure().Id("video-countdown");

    readonly Bar progress = ProgressBar();
    /// <summary>
    /// Range(-1, 2) yields -1 and 0, so the sheets start at -440 and 0 and the upper one follows
    /// the lower down.
    /// </summary>
    readonly Node stars = new(Enumerable.Range(-1, 2).Select(sheet => Pic(StoreArt.Stars, StarSheet).At(0, sheet * StarSheet)));
    readonly Image planet = Pic(PlanetArt.Of(1), 170);
    readonly Image[] fleet = [.. BundleTable.Ships.Select(ship => Pic(ship.Picture, 56))];
    readonly Image mothership = Pic(ShipArt.Mothership, 120);

    public VideoView(VideoPlayer player) : base(Layer.System, new Skin(Theme.Space.WithAlpha(0.92f))) => Content = Column(
        Row(Glyph(Icon.Video, Theme.Info), countdown.Grow()),
        Stack(new Node([stars, planet, .. fleet, mothership])).Height(FilmHeight).Skin(Skins.Well).Clipped(),
        progress,
        Caption(Terms.Video.Note).Centered(),
        TextButton(Terms.Video.Leave, player.Abandon, ButtonStyles.Plain).Id("video-leave")).Gap(12);

    public void PlayFilm(float seconds)
    {
        // A tween left from an earlier showing would pose the same sprites in turn with the new
        // one.
        progress.KillTweens();
        Pose(0);
        progress.Animate(seconds, Pose).Ease(Ease.Linear).RealTime();
    }

    /// <summary>The escorts close up into a V behind the mothership, while the stars and a planet stream past.</summary>
    void Pose(float time)
    {
        progress.Fill = time;
        // The sky wraps three times in a film: at time 0.5, 1.5 % 1 leaves 0.5, a shift of 220.
        stars.Position = new(0, time * 3 % 1 * StarSheet);
        planet.Position = new(140, float.Lerp(-220, 260, time));
        mothership.Position = new(0, -60 + 6 * MathF.Sin(time * 12));
        for (int i = 0; i < fleet.Length; i++)
        {
            int place = i - fleet.Length / 2;
            // Runs from 1, far back, to 0, in place. Outer ships start later: two places out, a
            // ship moves from time 0.17 to 0.5, while the middle one is in place by 0.33.
            float behind = 1 - Math.Clamp(time * 3 - Math.Abs(place) * 0.25f, 0, 1);
            // The middle ship would get row 0 by the rule for the others, on top of the
            // mothership, so it has a row of its own.
            float row = place == 0 ? 70 : Math.Abs(place) * 40;
            fleet[i].Position = new(place * ShipSpacing, row + 240 * behind * behind + 4 * MathF.Sin(time * 14 + i));
        }
    }
}
