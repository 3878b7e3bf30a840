/*
 * Shows the beacon as a tappable picture that is tinted while pressed, with a help arrow above it
 * that starts hidden.
 */
namespace Kelvara.Game;

/// <summary>The beacon as it floats beside the mothership.</summary>
public sealed class BeaconTower : WorldButtonView
{
    const float Side = 6.4f, ArrowHeight = 5.6f;

    public readonly Image helpArrow = Glyph(Icon.Pointer, Theme.Cash, 3.6f).Id("beacon-arrow").Hidden();

    readonly Image tower = Pic(BeaconArt.Tower, Side);

    public BeaconTower(Action onTap) => Add(tower, helpArrow, new WorldButton(this, Side, onTap).Id("beacon"));

    public override void SetPressed() => tower.Color = WorldArt.Pressed;

    public override void SetUnpressed() => tower.Color = Color.White;

    public override void Update()
    {
        // Sways between 5.1 and 6.1 units up, about once a second.
        if (helpArrow.Active) helpArrow.Position = new(0, ArrowHeight + 0.5f * (float)Math.Sin(Stage.RealTime * 6));
    }

    protected override void OnHidden()
    {
        // Only an inactive parent switches the arrow off; if hidden for another reason, it keeps
        // its state.
        if (Parent is { Active: false }) helpArrow.Active = false;
    }
}
