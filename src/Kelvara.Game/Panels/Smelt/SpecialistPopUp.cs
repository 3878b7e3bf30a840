namespace Kelvara.Game;

/// <summary>
/// Says for a moment that a batch came with an extra unit, and of what. Extra units of the same while it shows add to its
/// count and keep it up; one of another product takes its place and counts afresh. Either way it stays up its whole time
/// after the last, so a busy workshop gives one steady note and not one that keeps coming back.
/// </summary>
public sealed class SpecialistPopUp : Panel<SpecialistView>
{
    const double ShownSeconds = 2.5;
    const string Timer = "SpecialistPopUp";

    // What the note says while it is up; it is up whether or not a screen hides it for now.
    bool up;
    int shownResource = -1, count;
    string shownKind = "";

    public void SmeltingSpecialistPopUpStart() => PopUp(game.Smelting.smeltingSpecialistResourceInt, Terms.Production.SmeltSpecialist);

    public void CraftingSpecialistPopUpStart() => PopUp(game.Crafting.craftingSpecialistResourceInt, Terms.Production.CraftSpecialist);

    public override void LateUpdate()
    {
        if (up) Place();
    }

    protected override SpecialistView CreateView() => new();

    void PopUp(int resource, Term title)
    {
        bool same = up && resource == shownResource && title.Key == shownKind;
        (count, shownResource, shownKind, up) = (same ? count + 1 : 1, resource, title.Key, true);
        View.Show(resource, title, count, popIn: !same);
        Place();
        RestartRoutine(Timer, HideLater());
    }

    /// <summary>At the foot of the galaxy, or above the production sheet while that is open; never over another screen.</summary>
    void Place()
    {
        var (sheet, front) = (game.SmeltPanel.View, game.Layers.Front);
        float? foot = front == null ? Theme.BottomBarHeight : front == sheet ? Stage.Screen.Window.Bottom - Stage.Screen.BoundsOf(sheet).Top : null;
        View.Place(foot);
    }

    Routine HideLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        up = false;
        View.Active = false;
    }
}
