/*
 * Shows the statistics in three tabs and keeps the visible one up to date. Two public flags hold
 * the chosen tab; each switch sets them and goes through StatsPanelOpen again, which picks the
 * page and stops the old routines. The current and legacy pages then run a routine that rewrites
 * them every second, while the past galaxies are written once per opening. Most figures are read
 * from other game objects, and several must be recalculated there just before they are read.
 */
namespace Kelvara.Game;

/// <summary>The figures of this galaxy, of the whole game and of the galaxies sold.</summary>
public sealed class StatsPanel : Panel<StatsView>
{
    /// <summary>The list has a hundred rows, and the first two are never used.</summary>
    const int PastGalaxiesListed = 98;
    /// <summary>
    /// These also index the view's tab buttons, so their order must match.
    /// </summary>
    const int CurrentTab = 0, LegacyTab = 1, PastTab = 2;

    /// <summary>
    /// Indexed by the tournament's league number, with 0 for no league.
    /// </summary>
    static readonly Term[] Leagues = [Terms.Stats.NoLeague, Terms.Stats.Copper, Terms.Stats.Silver, Terms.Stats.Gold, Terms.Stats.Platinum];

    public bool statsPanelOpenBool;

    // Where more than one is set, the earlier wins.
    public bool statsCurrentGalaxyPanelOpen;
    /// <summary>
    /// With neither flag set, the past galaxies are shown.
    /// </summary>
    public bool statsLegacyPanelOpen;

    Homebase home => game.Homebase;

    Prestige prestige => game.Prestige;

    /// <summary>
    /// The tab is disabled until a galaxy has been sold, and this tells the player so.
    /// </summary>
    public override void Build() => game.Tooltips.ExplainWhenRefused(View.tabs.Buttons[PastTab], () => Terms.Locked.SellGalaxy);

    public void StatsPanelOpen()
    {
        if (game.UIManager.IsPickingPlanet) return;
        game.Sounds.Play(Clip.Click);
        game.UIManager.CloseAll();
        View.Active = statsPanelOpenBool = true;
        game.Backdrop.WrapPanel(View, StatsPanelClose);
        game.GalaxyCredits.CalculateTotalCreditsEarned();

        // With both flags set the current galaxy wins.
        int tab = statsCurrentGalaxyPanelOpen ? CurrentTab : statsLegacyPanelOpen ? LegacyTab : PastTab;
        View.ShowPage(tab);
        View.tabs.Buttons[PastTab].Interactable = prestige.galaxiesSold > 0;
        // Without this, a switch of tabs would leave the routine of the previous page running
        // beside the new one.
        StopAllRoutines();
        if (tab == CurrentTab) StartRoutine(StatsPanelCurrentGalaxyUpdate);
        else if (tab == LegacyTab) StartRoutine(StatsPanelLegacyUpdate);
        else StatsPanelPastGalaxiesUpdate();
    }

    public void StatsPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = statsPanelOpenBool = false;
        StopAllRoutines();
        // The finds card lies over this panel and would otherwise stay behind when it closes.
        game.FindsPanel.Close();
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    /// <summary>
    /// StatsPanelClose is the backdrop's own callback and leaves the backdrop alone, so this way
    /// out closes that as well.
    /// </summary>
    public void CloseByHand()
    {
        game.Backdrop.Close();
        StatsPanelClose();
    }

    public void StatsSwitchToCurrentGalaxy() => SwitchTo(CurrentTab);

    public void StatsSwitchToLegacy() => SwitchTo(LegacyTab);

    public void StatsSwitchToPastGalaxies() => SwitchTo(PastTab);

    protected override StatsView CreateView() => new(this);

    /// <summary>
    /// A span of 1 day, 2 hours, 3 minutes and 4 seconds gives 1:02:03:04. Custom formats drop the
    /// minus sign, so callers pass only spans above zero.
    /// </summary>
    static string Duration(TimeSpan span) => span.ToString(@"d\:hh\:mm\:ss");

    /// <summary>
    /// The flags must be set before StatsPanelOpen, which chooses the page from them.
    /// </summary>
    void SwitchTo(int tab)
    {
        (statsCurrentGalaxyPanelOpen, statsLegacyPanelOpen) = (tab == CurrentTab, tab == LegacyTab);
        StatsPanelOpen();
        // It has been closed and opened again, but should not seem so.
        View.KillTweens(complete: true);
    }

    Routine StatsPanelCurrentGalaxyUpdate()
    {
        // The last entry of the history is the galaxy being played, so the list must not be empty
        // here.
        var founded = prestige.previousGalaxiesData[^1].galaxyFoundedDate;
        View.current.galaxyFoundedDateText.Text = game.LocalisationUtils.LongDate(founded, "MMMMM dd yyyy");
        while (true)
        {
            ShowValues(View.current);
            ShowFinds(View.current);
            // Before the first sale there is no sale to count from, so the founding date takes its
            // place and the age runs from there. The value is stored in the shared prestige data,
            // not just used here.
            if (prestige.galaxiesSold <= 0) prestige.mostRecentGalaxySoldDate = founded;
            var age = Clock.Now - prestige.mostRecentGalaxySoldDate;
            // If the clock stands before the stored date, the text keeps what it had.
            if (age > TimeSpan.Zero) View.current.statsGalaxyAgeText.Text = Duration(age);
            yield return Wait.Seconds(1);
        }
    }

    void ShowValues(CurrentGalaxyPage page)
    {
        // Recalculated on each pass, before the total is read below.
        game.GalaxyValue.CalculateGalaxyTotalValue();
        page.galaxyTotalValueText.Text = Cash(home.galaxyTotalValue);
        page.allOresValueText.Text = Cash(home.allOresValue);
        page.allAlloysValueText.Text = Cash(home.allAlloysValue);
        page.allItemsValueText.Text = Cash(home.allItemsValue);
        page.allResourcesValueText.Text = Cash(home.allResourcesValue);
        page.statsPlanetsValueText.Text = Cash(home.cashSpentUnlockingPlanets + home.cashSpentOnPlanetUpgradesTotal);
        page.statsProjectsValueText.Text = Cash(home.projectsUnlockedValueTotalThisGalaxy);
        page.statsColonyValueText.Text = Cash(home.colonizationValueTotalThisGalaxy);
        page.statsSmeltingValueText.Text = Cash(home.cashSpentUnlockingSmelters + home.cashSpentUnlockingAlloyRecipes);
        page.statsCraftingValueText.Text = Cash(home.cashSpentUnlockingCrafters + home.cashSpentUnlockingCraftingRecipes);
        page.statsPlanetsColonizedThisGalaxyText.Text = $"{game.Colonize.colonizeUpgradeThisGalaxyCount}";
    }

    void ShowFinds(CurrentGalaxyPage page)
    {
        var finds = game.FindsPanel;
        // This part of the bonus is common to asteroids and debris; only the research factor
        // differs. With perks 1, room 2, station 1.5 and research 1.69 the page shows the product,
        // 5.07.
        float bonus = game.PerksManager.GetPerksBonus(Perk.AsteroidsValue) * prestige.prestigeRewardBenefit[Room.Asteroid]
            * game.StationProjects.asteroidsDebrisBonus;
        page.statsAsteroidsMinedThisGalaxyText.Text = $"{game.Asteroid.asteroidsMinedThisGalaxy}";
        page.statsAsteroidsValueThisGalaxyText.Text = Cash(game.Asteroid.asteroidsValueThisGalaxy);
        page.statsAsteroidsBonusValueText.Text = finds.Times(bonus * finds.AsteroidResearchFactor);
        // The second project replaces the first one's 30 with 50, so the two are not added.
        page.statsAsteroidBonusTimeText.Text =
            "- " + game.LocalisationUtils.GetFormattedPercentageString(game.Projects.Has(Research.AsteroidFrequency2) ? 50 : game.Projects.Has(Research.AsteroidFrequency1) ? 30 : 0);
        page.statsDebrisMinedThisGalaxyText.Text = $"{game.AsteroidDebris.debrisMinedThisGalaxy}";
        page.statsDebrisValueThisGalaxyText.Text = Cash(game.AsteroidDebris.debrisValueThisGalaxy);
        page.statsDebrisBonusValueText.Text = finds.Times(bonus * finds.DebrisResearchFactor);
    }

    Routine StatsPanelLegacyUpdate()
    {
        var (page, challenge) = (View.legacy, game.Challenge);
        // These figures are written once per opening; those in the loop are renewed every second.
        ShowTotals(page);
        while (true)
        {
            // Both calculations come before allGalaxiesValue is read, and the badge count likewise
            // before its two figures.
            game.GalaxyValue.CalculateGalaxyTotalValue();
            game.GalaxyCredits.AllGalaxiesValueCalc();
            page.statsAllGalaxiesValue.Text = Cash(prestige.allGalaxiesValue);
            page.statsNextChallengeTimeText.Text = NextChallenge();
            challenge.CalculateTotalBadges();
            page.statsChallengeBadgesText.Text = $"{challenge.totalBadgesEarned}";
            page.statsChallengeBestTierText.Text = $"{challenge.bestChallengeTier}";
            page.statsDailyTasksCompleteText.Text = $"{game.DailyTasks.dailyTasksCompleted}";
            page.statsDebrisMinedTotalText.Text = Whole(game.AsteroidDebris.debrisMined);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// The format groups thousands, and its closing 0 makes a count of zero appear as 0 and not as
    /// an empty text.
    /// </summary>
    string Whole(double count) => game.LocalisationUtils.GetFormattedDecimal(count, "#,###0");

    void ShowTotals(LegacyPage page)
    {
        page.statsGameStartedText.Text = game.LocalisationUtils.LongDate(prestige.galaxyFoundedDate[0], "MMMMM dd yyyy");
        page.statsGalaxiesSold.Text = Whole(prestige.galaxiesSold);
        page.asteroidsMinedText.Text = Whole(game.Asteroid.asteroidsMined);
        page.statsPlanetsColonized.Text = Whole(game.Colonize.colonizeUpgradeTotalCount);
        page.statsCreditsEarned.Text = Whole(prestige.prestigePointsEarned);
        // Dividing by 60.0 keeps the fraction for Math.Round, which takes halves to the even
        // number: 5400 gives 90, and 5430 gives 90.5, also shown as 90.
        page.statsMaxIdleTimeText.Text = $"{Math.Round(game.TimeAway.maxIdleTime / 60.0):f0}{(Stage.Texts.CurrentLanguage == "FRENCH" ? " min" : " Min")}";
        game.GalaxyCredits.MostValuableGalaxySoldCalc();
        page.statsMostValuableGalaxyText.Text = Cash(prestige.mostValuableGalaxySold);
        int league = game.TournamentManager.leagueInt;
        // A league number outside the table leaves the label as it was.
        if (league >= 0 && league < Leagues.Length) page.statsTournamentLeagueText.Text = Leagues[league];
    }

    /// <summary>
    /// The cases are tested in order: fewer than two sales hides any waiting time, a wait above
    /// zero is shown as a duration, and only then does it matter whether a challenge is running.
    /// </summary>
    Words NextChallenge()
    {
        if (prestige.galaxiesSold < 2) return Terms.Stats.BeginsAfterSecondSale;
        var wait = game.Challenge.timespanUntilNextChallengeAvailable;
        if (wait > TimeSpan.Zero) return Duration(wait);
        return game.Challenge.challengeActiveBool ? Terms.Stats.RunningNow : Terms.Stats.AvailableNow;
    }

    void StatsPanelPastGalaxiesUpdate()
    {
        var history = prestige.previousGalaxiesData;
        // The galaxy being played is the last entry and is left out, hence the count less one.
        View.statsPastGalaxyTile.Show(Math.Min(history.Count - 1, PastGalaxiesListed));
        foreach (var (row, tile) in View.statsPastGalaxyTile.Index())
        {
            // Row 0 takes the entry before the last, the latest sale, and later rows go back in
            // time. With four entries and three sold, rows 0 to 2 read indices 2, 1 and 0 and are
            // numbered 3, 2 and 1.
            var galaxy = history[^(row + 2)];
            tile.Show(prestige.galaxiesSold - row, game.LocalisationUtils.ShortDate(galaxy.galaxySoldDate), Cash(galaxy.galaxyValue));
        }
    }
}
