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
