/*
 * Opens and closes the recruiting popup and decides which schools can hire, from the room left,
 * free hires and dark matter. ManagerRecruitPanelOpen works everything out anew, so it doubles as
 * a refresh: ManagerSlotPanel calls it after a sale while managerRecruitPanelOpenBool is set.
 */
namespace Kelvara.Game;

/// <summary>The three schools that managers are hired from.</summary>
public sealed class ManagerRecruitPanel : Panel<ManagerRecruitView>
{
    /// <summary>One place stays free for the manager pack.</summary>
    const int SchoolLimit = Managers.RosterSize - 1;
    const int PackAfterPlanet = 7;

    public bool managerRecruitPanelOpenBool;

    protected override ManagerRecruitView CreateView() => new(this);

    // A full roster has its own note on the panel; otherwise a school that is off wants more dark matter.
    public override void Build()
    {
        foreach (var button in View.managerRecruitHireButton)
        {
            button.Refused += () =>
            {
                // At the limit nothing is explained here, because the view's limit note is already
                // showing.
                if (game.Managers.managersOwned < SchoolLimit) game.Tooltips.Explain(Terms.Locked.NotEnoughDarkMatter);
            };
        }
    }

    public void ManagerRecruitPanelOpen()
    {
        var managers = game.Managers;
        game.Sounds.Play(Clip.Click);
        View.Active = managerRecruitPanelOpenBool = true;
        game.Backdrop.WrapPanel(View, ManagerRecruitPanelClose);
        game.ManagerTutorial.Hide(ManagerHint.Recruit);
        View.publicSchoolArrow.Active = game.ManagerTutorial.Shows(ManagerHint.PublicSchool);

        // Owning exactly SchoolLimit managers already counts as full, one short of the roster
        // size.
        var hasRoom = managers.managersOwned < SchoolLimit;
        View.managerRecruitManagerLimitReached.Active = !hasRoom;
        foreach (var school in School.All)
        {
            var free = managers.freeManagers[school.Index];
            // A free hire skips the price check but not the room check.
            View.ShowSchool(school, free, canHire: hasRoom && (free >= 1 || game.Homebase.CanBuy(CurrencyType.DarkMatter, school.Price)));
        }

        // Needs the pack unbought, and either a best planet of 8 or higher or at least one galaxy
        // sold.
        View.recruitPanelManagerPackObject.Active =
            !managers.managerPackPurchasedBool && (game.Planets.bestPlanetUnlockedEver > PackAfterPlanet || game.Prestige.galaxiesSold > 0);
        game.UIManager.AdjustCamerClipPlane();
    }

    public void ManagerRecruitPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        Hide();
    }

    /// <summary>
    /// The header button comes here and closes the background itself; the backdrop is given
    /// ManagerRecruitPanelClose directly.
    /// </summary>
    public void CloseByHand()
    {
        game.UIManager.CloseClosingBackgroundManually();
        ManagerRecruitPanelClose();
    }

    public void Hide() => View.Active = managerRecruitPanelOpenBool = false;
}
