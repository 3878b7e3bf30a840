namespace Kelvara.Game;

/// <summary>Says for a moment that a batch came with an extra unit.</summary>
public sealed class SpecialistPopUp : Panel<SpecialistView>
{
    const double ShownSeconds = 2.5;

    public void SmeltingSpecialistPopUpStart() => PopUp(game.Smelting.smeltingSpecialistResourceInt, Terms.Production.SmeltSpecialist);

    public void CraftingSpecialistPopUpStart() => PopUp(game.Crafting.craftingSpecialistResourceInt, Terms.Production.CraftSpecialist);

    protected override SpecialistView CreateView() => new();

    // Each kind has its own timer, and the first to run out hides the pop-up.
    void PopUp(int resource, Term title) => RestartRoutine(title.Key, Show(resource, title));

    Routine Show(int resource, Term title)
    {
        View.Show(resource, title, aboveSheet: game.SmeltPanel.smeltPanelOpenBool);
        yield return Wait.Seconds(ShownSeconds);
        View.Active = false;
    }
}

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
