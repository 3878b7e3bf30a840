/*
 * Hands itself to a WorldButton as wide as its hull picture, which carries onTap, and shows
 * presses by tinting the hull.
 */
namespace Kelvara.Game;

/// <summary>The probes' home, below the mothership.</summary>
public sealed class ProbeHangar : WorldButtonView
{
    const float Side = 8;

    readonly Image hull = Pic(ProbeArt.Hangar, Side);

    public ProbeHangar(Action onTap) => Add(hull, new WorldButton(this, Side, onTap).Id("probe-hangar"));

    public override void SetPressed() => hull.Color = WorldArt.Pressed;

    public override void SetUnpressed() => hull.Color = Color.White;
}
