/*
 * Builds a blocking, window-wide cover with a turning tunnel behind the time warp picture; it
 * starts fully transparent, so its alpha must be raised to be seen.
 */
namespace Kelvara.Game;

/// <summary>Covers the window, and takes every click, while time is warped.</summary>
public sealed class TimeWarpOverlay : View
{
    readonly Image tunnel = Pic(BoostArt.Tunnel, 500);

    public TimeWarpOverlay() : base(Layer.Blocking) => this.Alpha(0).Id("time-warp").Holding(
        Stack().Skin(new(Theme.Space)).Blocking().SpanWindow(),
        Column(Stack(tunnel, Pic(BoostArt.Of(BoostIndex.TimeWarp), 132)), Title(Terms.Boosts.Warping).Centered()).AlignY(Align.Center));

    /// <summary>
    /// Turns 140 degrees a second whatever the frame rate; the remainder keeps the angle below 360,
    /// so 350 plus 14 becomes 4.
    /// </summary>
    public override void Update() => tunnel.Rotation = (tunnel.Rotation + 140 * Stage.DeltaTime) % 360;
}
