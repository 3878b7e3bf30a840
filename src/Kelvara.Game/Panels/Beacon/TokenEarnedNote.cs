namespace Kelvara.Game;

/// <summary>Says for a moment that the beacon has received a token.</summary>
public sealed class TokenEarnedNote : View
{
    public TokenEarnedNote() : base(Layer.Overlay) =>
        this.Holding(Row(Pic(BeaconArt.Token, 32), Heading(Terms.Beacon.Earned)))
            .Skin(Skins.Pill with { Edge = Theme.Go }).Padding(10, 8, 18, 8).Anchor(Align.Center, Align.Start).Margin(0, 160).Id("token-earned");

    protected override void OnShown()
    {
        base.OnShown();
        PopIn(this);
    }
}
