/*
 * Puts one area of the game at a time back to where a galaxy begins, by writing into the fields of
 * the other components. GalaxyWipe and NewGame call these steps and add what only a sale or only a
 * new game needs. No public step calls another, so their order is the caller's to keep. Lifetime
 * totals are left alone here, since a sale must not lose them; NewGame clears those itself.
 */
namespace Kelvara.Game;

/// <summary>The steps that a new game shares with the sale of a galaxy. Each puts one area back to where a galaxy begins.</summary>
public sealed class GalaxyReset : GameComponent
{
    public const double StartingCash = 180;
    const int PlanetsInView = 4;

    public void EndPlanetBoost()
    {
        game.Boosts.EndPlanetPick();
        game.Boosts.planetBoostActive = false;
    }

    /// <summary>
    /// Clears the whole of resourceDiscovered and then marks only FirstAlloy. A caller that wants
    /// another resource known must mark it after this call, as GalaxyWipe does with FirstOre.
    /// </summary>
    public void EmptyLedger()
    {
        var home = game.Homebase;
        home.cash = StartingCash;
        home.planetsUnlocked = 0;
        Array.Clear(home.resourceCount);
        Array.Clear(home.resourceDiscovered);
        home.resourceDiscovered[Resource.FirstAlloy] = true;
        home.maxOreUnlocked = Resource.FirstOre;
        home.maxAlloyUnlocked = Resource.FirstAlloy;
        home.maxItemUnlocked = Resource.FirstItem;

        home.cashSpentOnPlanetUpgradesTotal = 0;
        home.projectsUnlockedValueTotalThisGalaxy = 0;
        home.colonizationValueTotalThisGalaxy = 0;
        Array.Clear(home.resourceGatheredThisGalaxy);
        Array.Clear(home.resourceAsteroidThisGalaxy);
        Array.Clear(home.resourceSoldThisGalaxy);
        Array.Clear(home.resourceSoldValueThisGalaxy);
        Array.Clear(home.resourceAbandonedSmelterThisGalaxy);
    }

    /// <summary>
    /// planetUnlocked has to be cleared before PlanetsInitialization runs at the end: that call
    /// resets the levels of locked planets, so a planet still marked as unlocked would keep its old
    /// one.
    /// </summary>
    public void LockPlanets()
    {
        var planets = game.Planets;
        Array.Clear(planets.planetUnlocked);
        Array.Clear(planets.cashSpentOnPlanetUpgrades);
        Array.Clear(planets.planetResourceCount);
        Array.Clear(planets.resourceCountOnShip);
        Array.Clear(planets.resourceInPerSecPlanet);
        Array.Clear(planets.planetSpeedPastMax);
        Array.Clear(planets.planetResourceAlchemy);
        Array.Clear(planets.surgePanelToShowOnPlanet);
        planets.bestPlanetUnlocked = 0;
        if (game.PlanetPanel.planetPanelOpenBool) game.PlanetPanel.PlanetPanelClose();
        for (int planet = 0; planet < Planets.Count; planet++) ShowAsLocked(planet);

        // This also puts the levels of the locked planets back to 1, and their ores back to the table's.
        planets.PlanetsInitialization();
    }

    /// <summary>
    /// The asteroid miner is marked after the clearing, so it is the one project on offer at the
    /// start: available, but not yet unlocked.
    /// </summary>
    public void ForgetResearch()
    {
        var projects = game.Projects;
        Array.Clear(projects.projectAvailableBool);
        Array.Clear(projects.projectUnlockedBool);
        projects.projectAvailableBool[Research.AsteroidMiner] = true;
        projects.terraformingUpgradesLeft = 0;
        projects.terraformingPlanetFirstChoice = Projects.NoPlanet;
    }

    /// <summary>
    /// Both workshops get their arrays and counts back before either initialization runs, so that
    /// neither is set up from the sold galaxy's buildings.
    /// </summary>
    public void ResetWorkshops()
    {
        Array.Clear(game.Smelting.overdrivesBool);
        KeepOneIdleBuilding(game.Smelting);
        KeepOneIdleBuilding(game.Crafting);
        game.Homebase.cashSpentUnlockingSmelters = 0;
        game.Homebase.cashSpentUnlockingCrafters = 0;
        game.Smelting.SmeltingInitialization();
        game.Crafting.CraftingInitialization();
    }

    /// <summary>
    /// Restarts both spawn routines but resets no counts or spawn dates. Callers set theirs before
    /// this call, so the routines start with the new values.
    /// </summary>
    public void ClearAsteroids()
    {
        var asteroid = game.Asteroid;
        asteroid.HideSpots();
        asteroid.StartAsteroidSpawnRoutine();
        asteroid.lastNotMinedAsteroidType = 0;
        asteroid.ClearLog();
        for (int planet = 0; planet < Planets.Count; planet++) asteroid.HideAsteroidPlanet(planet);

        var debris = game.AsteroidDebris;
        debris.HideSpots();
        debris.StartAsteroidDebriSpawnRoutine();
        debris.ClearLog();
    }

    /// <summary>
    /// An assignment is held on both sides, in the managers' active flags and in the planets' two
    /// arrays. They are cleared together so that no planet points to a manager who is no longer
    /// active.
    /// </summary>
    public void UnassignManagers()
    {
        game.Managers.DisableLeader();
        Array.Clear(game.Managers.managerActiveBool);
        Array.Clear(game.Planets.managerAssignedBool);
        Array.Clear(game.Planets.managerAssignedInt);
    }

    /// <summary>
    /// The levels are calculated last, when the bonus counts are already zero. The lifetime count
    /// of colony upgrades stays.
    /// </summary>
    public void ClearColonies()
    {
        var colonize = game.Colonize;
        Array.Clear(colonize.mineBonusCount);
        Array.Clear(colonize.speedBonusCount);
        Array.Clear(colonize.cargoBonusCount);
        Array.Clear(colonize.requestReady);
        Array.Clear(colonize.rewardReady);
        colonize.colonizeUpgradeThisGalaxyCount = 0;
        colonize.colonizeAvailableRequests = 0;
        colonize.colonizeAvailableRequestsMax = Colonize.BaseRequestLimit;
        colonize.ColonyRerollTimerReset();
        colonize.ColonyLevelCalcAll();
    }

    /// <summary>
    /// Stops the change checker before its arrays are emptied. Prices are not restored here: each
    /// caller does that with ResourceValuesBackToNormal, the new game only in BeginPlay.
    /// </summary>
    public void CloseMarket()
    {
        var market = game.Market;
        market.MarketChangeCheckerStop();
        Array.Clear(market.marketChangesInt);
        Array.Clear(market.marketResourceBonusAmount);
        Array.Clear(market.marketResourceDemandInt);
        Array.Clear(market.marketResourceChangeBool);
        market.accelerationsSinceDailyTaskActivated = 0;
        game.Hud.Market.Active = false;
    }

    void ShowAsLocked(int planet)
    {
        var galaxy = game.Galaxy;
        // With PlanetsInView at 4, planets 0 to 3 are shown as locked and those from 4 on are
        // hidden.
        galaxy.planetObject[planet].Active = planet < PlanetsInView;
        galaxy.planetButton[planet].SetInteractable(true);
        galaxy.shipSlider[planet].Active = false;
        galaxy.shipSlider[planet].Reset();
        galaxy.planetViews[planet].SetLocked();
        galaxy.planetViews[planet].SetPrice(game.Planets.planetUnlockPrice[planet]);
        galaxy.planetViews[planet].SetManagerActives(false);
        galaxy.planetViews[planet].ColonizeButtonView.Active = false;
    }

    /// <summary>
    /// Serves smelting and crafting alike, so for the latter smeltersUnlocked counts crafters. One
    /// building is left, switched off and with no recipe selected, and only recipe 0 is unlocked.
    /// </summary>
    static void KeepOneIdleBuilding(Workshop workshop)
    {
        workshop.smeltersUnlocked = 1;
        Array.Clear(workshop.recipeSelectedBool);
        Array.Clear(workshop.smelterOn);
        Array.Clear(workshop.recipeUnlocked);
        workshop.recipeUnlocked[0] = true;
    }
}
