/*
 * Runs the manager screen: opening and closing it, stepping between unlocked planets, and showing
 * the selected planet's rates, manager and slots above the roster. ManagerPanelUpdate refreshes
 * everything but the cards, which ShowList fills from the manager list's filtered result. The
 * selected planet and manager live in game.IntSelect, so a change made here is seen wherever those
 * are read. While a promotion is under way, the same screen serves as its candidate list, and the
 * back key and the close button step out of the promotion first.
 */
namespace Kelvara.Game;

/// <summary>The roster, and the manager of the selected planet.</summary>
public sealed class ManagerPanel : Panel<ManagerView>
{
    const string Becomes = "  >  ";

    public bool managerPanelOpenBool;
    /// <summary>
    /// Set on opening over a planet sheet. If it still holds at closing, the sheet is opened again.
    /// </summary>
    public bool managerPanelOpenedFromPlanetBool;

    Managers managers => game.Managers;

    Planets planets => game.Planets;

    int Planet
    {
        get => game.IntSelect.planetSelectInt;
        set => game.IntSelect.planetSelectInt = value;
    }

    bool IsPromoting => game.ManagerPromotePanel.managerPromotePanelOpenBool;

    protected override ManagerView CreateView() => new(this);

    /// <summary>The back key first shuts an open menu, then leaves a promotion for the card or roster it began on; only then does the screen close.</summary>
    public override void Build()
    {
        game.UIManager.ClaimBackKey(View, StepBack, () => View.menus.Active || IsPromoting);
        game.Tooltips.ExplainWhenRefused(View.detailButton, () => Terms.Locked.AssignManager);
        // The text is built when it is asked for, so it names the level of the manager being
        // promoted at that moment and not the one at Build.
        foreach (var stars in View.menus.StarFilters)
            game.Tooltips.ExplainWhenRefused(stars, () => Terms.Locked.PromoteStars.With(managers.managerLevel[game.IntSelect.managerPromoteSelectInt]));
    }

    void StepBack()
    {
        if (View.menus.Active) ManagerCloseFilterPanels();
        else game.ManagerPromotePanel.StepBack();
    }

    public void ManagerPanelOpen()
    {
        if (game.Boosts.planetBoostSelectActive)
            return;

        // The call works as a toggle: opening an open screen closes it.
        if (managerPanelOpenBool)
        {
            ManagerPanelClose();
            return;
        }

        game.BottomBar[Tab.Managers].Selected = true;

        // Marked before the closing, which shuts the planet sheet and with it the mark: the screen then closes onto the
        // galaxy. The mark holds only when the closing shuts something over the sheet instead.
        if (game.PlanetPanel.planetPanelOpenBool) managerPanelOpenedFromPlanetBool = true;
        game.UIManager.CloseAll();
        game.UIManager.CloseAllOtherMainPanels(MainPanel.Managers);
        // Must come before the update below, because ShowList does nothing while the view is
        // inactive.
        View.Active = managerPanelOpenBool = true;
        game.ManagerTutorial.Hide(ManagerHint.Tab);
        game.UIManager.AdjustCamerClipPlane();
        ManagerPanelUpdate();
        game.Sounds.Play(Clip.Click);
    }

    public void ManagerPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = managerPanelOpenBool = false;
        ManagerCloseFilterPanels();
        game.ManagerDetailPanel.ForgetOrigin();
        // The hint to leave is used up only once the first-card hint is gone. Otherwise it is kept
        // for a later visit.
        if (!game.ManagerTutorial.Shows(ManagerHint.FirstCard)) game.ManagerTutorial.Hide(ManagerHint.Leave);
        // A sheet that stayed open still shows the old manager and rates, which may have changed
        // here.
        if (game.PlanetPanel.planetPanelOpenBool) RefreshPlanetSheet();
        game.BottomBar[Tab.Managers].Selected = false;
        if (managerPanelOpenedFromPlanetBool) game.PlanetPanel.PlanetPanelOpen();
        game.UIManager.AdjustCamerClipPlane();
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    public void CloseByHand()
    {
        if (IsPromoting) game.ManagerPromotePanel.StepBack();
        else ManagerPanelClose();
    }

    public void ManagerPanelUpdate()
    {
        // A locked selection moves to the first unlocked planet. IndexOf gives -1 when there is
        // none, and Max turns that into planet 0.
        if (!planets.planetUnlocked[Planet]) Planet = Math.Max(0, Array.IndexOf(planets.planetUnlocked, true));
        managers.ManagerPlanetIntCheck();
        View.ShowPromoting(false);
        ShowPlanet();
        ShowSlots();
        // The assigned number is read only when the flag is set, here and in ShowRate.
        if (planets.managerAssignedBool[Planet]) View.topCard.Show(managers, planets.managerAssignedInt[Planet]);
        else View.topCard.ShowVacant();
        View.detailButton.Interactable = planets.managerAssignedBool[Planet];
        View.promoteButton.Interactable = game.ManagerPromotePanel.CanPromoteAssigned;
        game.ManagerList.Rebuild();
        ShowHints();
    }

    /// <summary>Mirrors the list's filters and order. Cards are filled only while they can be seen.</summary>
    public void ShowList()
    {
        if (!View.Active)
            return;

        var list = game.ManagerList;
        var shown = list.Shown.ToList();
        View.ShowCards(shown, (tile, manager) => tile.Show(game, manager));
        View.filteredManagersCountText.Text = $"{shown.Count} | {managers.managersOwned}";
        // The count alone is not enough: a filter can be on and still match every manager owned.
        View.ShowNarrowed(shown.Count != managers.managersOwned || list.getFilterIsActive());
        View.noManagerAvailableObject.Active = managers.managersOwned == 0;
        // An empty list has two causes with separate notices: no managers owned at all, or none
        // that pass. In the second case, a promotion without filters says that there are no
        // candidates instead of blaming the filters.
        View.filterActiveText.Active = shown.Count == 0 && managers.managersOwned > 0;
        View.filterActiveText.Text = IsPromoting && !list.getFilterIsActive() ? Terms.Managers.NoCandidates : Terms.Managers.AllFiltered;
        // A promotion passes the promoted manager's level, which locks the other star filters.
        // Null leaves them all free.
        View.menus.Show(list, IsPromoting ? managers.managerLevel[game.IntSelect.managerPromoteSelectInt] : null);
    }

    /// <summary>One arrow at a time, though all of them are switched on together.</summary>
    public void ShowHints()
    {
        var tutorial = game.ManagerTutorial;
        View.recruitArrow.Active = tutorial.Shows(ManagerHint.Recruit);
        // Recruiting comes before the first card, and the first card before leaving. This arrow
        // also needs a card to point at.
        View.cardArrow.Active = tutorial.Shows(ManagerHint.FirstCard) && !View.recruitArrow.Active && managers.managersOwned > 0;
        View.leaveArrow.Active = tutorial.Shows(ManagerHint.Leave) && !tutorial.Shows(ManagerHint.FirstCard);
    }

    public void CardTapped(int manager)
    {
        // The calls that follow take no argument, so the selection has to be set before them.
        // CardHeld does the same.
        game.IntSelect.managerSelectInt = manager;
        game.ManagerTutorial.Hide(ManagerHint.FirstCard);
        game.ManagerAssignment.ManagerAssign();
    }

    public void CardHeld(int manager)
    {
        game.IntSelect.managerSelectInt = manager;
        game.ManagerDetailPanel.ManagerDetailPanelOpen();
    }

    public void SwitchPlanetRightButton()
    {
        game.Sounds.Play(Clip.Close);
        // Searches upward from the next planet. Past the last unlocked one IndexOf gives -1, which
        // becomes planet 0: with 0, 1 and 2 unlocked, a step from 2 leads to 0.
        Planet = Math.Max(0, Array.IndexOf(planets.planetUnlocked, true, Planet + 1));
        ManagerPanelUpdate();
    }

    public void SwitchPlanetLeftButton()
    {
        game.Sounds.Play(Clip.Close);
        for (var step = 0; step < Planets.Count; step++)
        {
            // Adding Count - 1 steps back by one without going negative, so planet 0 leads to the
            // last. Locked planets are skipped, and after Count steps the search is back where it
            // began.
            Planet = (Planet + Planets.Count - 1) % Planets.Count;
            if (planets.planetUnlocked[Planet]) break;
        }

        ManagerPanelUpdate();
    }

    public void ManagerToggleFilterPanel() => View.menus.Toggle(View.menus.FilterPanel);

    public void ManagerToggleSortByPanel() => View.menus.Toggle(View.menus.SortByPanel);

    public void ManagerToggleQuickActionPanel() => View.menus.Toggle(View.menus.QuickActionsPanel);

    public void ManagerCloseFilterPanels() => View.menus.Close();

    void RefreshPlanetSheet()
    {
        var sheet = game.PlanetPanel;
        sheet.PlanetManagerInfoUpdate();
        sheet.MiningSpeedUpgradeUpdate();
        sheet.TravelSpeedUpgradeUpdate();
        sheet.CargoUpgradeUpdate();
    }

    void ShowPlanet()
    {
        var text = game.LocalisationUtils;
        // As the planet sheet writes them: two decimals below a thousand, and the suffixed number from there up.
        string Decimal(float rate) => rate < 1000 ? text.GetFormattedDecimal(rate, "f2") : Number(rate);

        var (mining, speed, cargo) = (planets.miningSpeedVisible[Planet], planets.speedVisible[Planet], planets.cargoVisible[Planet]);
        View.planetImage.Picture = PlanetArt.Of(Planet);
        View.planetName.Text = $"{Planet + 1}. {planets.planetName[Planet]}";
        ShowRate(SecondBuff.Mining, mining, managers.mineRate, Decimal, text.GetFormattedSec(Decimal(mining)));
        ShowRate(SecondBuff.ShipSpeed, speed, managers.shipSpeed, Decimal, text.GetFormattedMKPH(Decimal(speed)));
        ShowRate(SecondBuff.Cargo, cargo, managers.cargo, rate => Number(rate), Number(cargo));
    }

    /// <summary>With a manager, the line starts with what the rate would be without them.</summary>
    void ShowRate(int kind, float rate, float[] bonus, Func<float, string> format, string now)
    {
        if (!planets.managerAssignedBool[Planet])
        {
            View.planetBonusesText[kind].Text = now;
            return;
        }

        var manager = planets.managerAssignedInt[Planet];
        // Takes both bonuses out again, each stored as a fraction on top of 1. A rate of 30 with
        // bonuses of 0.5 and 1 gives 30 / 1.5 / 2 = 10, so the line runs from 10 to 30.
        var without = rate / (bonus[manager] + 1) / (managers.managerGlobalBonus[manager, kind] + 1);
        View.ShowGain(kind, format(without) + Becomes, now, raised: without < rate);
    }

    void ShowSlots()
    {
        // Run first, so that the slot numbers read below are up to date.
        managers.CalculateSlots();
        View.slotsButton.Text = $"{Tr(Terms.Managers.Slots)}: {managers.currentSlots} / {managers.GetTotalMaxSlots()}";
        // Reaching the limit already counts as full: 5 of 5 shows the notice.
        View.managerNoFreeManagerSlotsTextObject.Active = managers.currentSlots >= managers.GetTotalMaxSlots();
        View.managerMaxSlotsProjectIncreaseText.Active = managers.ResearchSlots > 0;
        View.managerMaxSlotsProjectIncreaseText.Text = "+" + Tr(Terms.Managers.FromResearch, managers.ResearchSlots);
    }
}
