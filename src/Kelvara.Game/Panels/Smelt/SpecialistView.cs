namespace Kelvara.Game;

/// <summary>A small tag at the foot of the galaxy, or on the edge of the production sheet while that is open.</summary>
public sealed class SpecialistView : View
{
    readonly Image picture = Pic(null, 30);
    readonly Label title = Strong();

    public SpecialistView() : base(Layer.Hud)
    {
        Content = Row(title, picture, Figure("+1").Color(Theme.Go)).Gap(6);
        this.Skin(Skins.Pill with { Edge = Theme.Go }).Padding(16, 5).Anchor(Align.Center, Align.End).Id("specialist");
    }

    public void Show(int resource, Term text, bool aboveSheet)
    {
        Margin = new(0, 0, 0, 8 + (aboveSheet ? SmeltView.Reach : Theme.BottomBarHeight));
        (picture.Picture, title.Text, Active) = (ResourceArt.Of(resource), text, true);
    }

    protected override void OnShown() => PopIn(this);
}
