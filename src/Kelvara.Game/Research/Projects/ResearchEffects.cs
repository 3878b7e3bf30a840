/*
 * Maps the id of a completed research project to the action that must follow at once, and runs it.
 * Apply is the entry: it asks EffectOf for a delegate and invokes it. Some ids lead straight to a
 * method of another game component, others to an unlock method here that combines several calls.
 * The class holds no state of its own; it writes into components such as Homebase, Market and the
 * workshops, then calls their recalculations or refreshes, so the writes come first.
 */
namespace Kelvara.Game;

/// <summary>What happens at the moment a project is completed. Lasting effects are not here: their formulas read the project's flag.</summary>
public sealed class ResearchEffects : GameComponent
{
    /// <summary>
    /// Read afresh on each use. It gates tutorial arrows and guide lines, but also the free manager
    /// in ManagersUnlock.
    /// </summary>
    bool IsFirstGalaxy => game.Prestige.galaxiesSold == 0;

    /// <summary>
    /// A project without an immediate effect yields null, and the call then does nothing.
    /// </summary>
    public void Apply(int project) => EffectOf(project)?.Invoke();

    /// <summary>
    /// Only chooses the action; nothing runs until Apply invokes it. Telescope projects have no
    /// constants here: the guarded arm near the end asks Telescopes for a number above 0, after the
    /// named ids have failed to match. An id that matches nothing gives null without an error, so a
    /// new project with an immediate effect needs its own arm.
    /// </summary>
    Action? EffectOf(int project) => project switch
    {
        Research.Smelter => SmelterUnlock,
        Research.SmeltSpeed1 or Research.SmeltSpeed2 => game.Smelting.SmeltersChangeSpeed,
        Research.SmeltEfficiency => game.Smelting.CalculateAllIngredientCountRequired,
        Research.Crafter => CrafterUnlock,
        Research.CraftSpeed1 or Research.CraftSpeed2 => game.Crafting.SmeltersChangeSpeed,
        Research.CraftEfficiency => game.Crafting.CalculateAllIngredientCountRequired,
        Research.AlloyValue1 or Research.AlloyValue2 or Research.ItemValue1 or Research.ItemValue2 =>
            game.ResourceValues.CalculateResourceActualValueAllActiveEver,

        Research.Mining1 or Research.Mining2 or Research.ShipSpeed1 or Research.ShipSpeed2 or Research.Cargo1 or Research.Cargo2 =>
            game.PlanetRates.AllPlanetCalcs,
        Research.OreTargetYield1 => game.Projects.ActivateTargetOreBonuses,
        Research.OreTargetYield2 => game.Projects.ActivateAdvancedTargetOreBonuses,
        Research.ResourceDetails => () => game.Dialogue.Raise(GuideLine.ResourceDetails),
        Research.Beacon => BeaconUnlock,

        Research.AsteroidMiner => AsteroidMinerUnlock,
        Research.AsteroidValue1 or Research.AsteroidValue2 or Research.AsteroidValue3 => game.Asteroid.RecalculateBaseRewardValue,
        Research.AsteroidFrequency1 or Research.AsteroidFrequency2 => game.Asteroid.CalculateAsteroidSpawnTime,
        Research.AsteroidAutoMiner => AutoMinerUnlock,
        Research.DebrisValue1 or Research.DebrisValue2 or Research.DebrisValue3 => game.AsteroidDebris.RecalculateBaseRewardValue,

        Research.Colonization => ColonizationUnlock,
        Research.ColonyRequests1 => () => ColonizationScoutingUnlock(requests: 4),
        Research.ColonyRequests2 => () => ColonizationScoutingUnlock(requests: 5),
        Research.ColonyRequests3 => () => ColonizationScoutingUnlock(requests: 6),
        Research.ColonyEfficiency1 or Research.ColonyEfficiency2 or Research.ColonyEfficiency3 => game.Colonize.ColonizationEfficiencyUnlock,

        Research.Managers => ManagersUnlock,
        Research.ManagerTraining1 or Research.ManagerTraining2 or Research.ManagerTraining3 => RecalculateManagers,
        Research.Leader2 or Research.Leader3 => RecalculateManagers,
        Research.SecondBonus1 or Research.SecondBonus2 or Research.SecondBonus3 => RecalculateManagers,

        Research.Rover => RoverUnlock,
        Research.ThirdRover => game.Rovers.RoversAvailableCheck,
        Research.RoverExtraMission => RoverExtraMissionUnlock,
        Research.RoverRewardChance => game.RoverOffers.ProjectUnlockIncreaseChanceForCurrentMission,
        Research.RoverRates1 or Research.RoverRates2 => RoverRatesUnlock,

        Research.MarketAcceleration1 => () => SetMarketAccelerations(1),
        Research.MarketAcceleration2 => () => SetMarketAccelerations(game.Market.accelerationsLeftInt + 1),

        _ when Telescopes.OfProject(project) is > 0 and var telescope => () => TelescopeUnlock(telescope),
        _ => null,
    };

    void SmelterUnlock()
    {
        game.ResourcePanel.RefreshTabs();
        game.BottomBar[Tab.Production].Interactable = true;
        // Max keeps a higher alloy that is already unlocked; a plain assignment could lower it.
        game.Homebase.maxAlloyUnlocked = Math.Max(game.Homebase.maxAlloyUnlocked, Resource.FirstAlloy);
        OpenFirstBuilding(game.Smelting);
        game.GameServices.GooglePlayAchievementsCheck();
        if (IsFirstGalaxy)
        {
            game.BottomBar[Tab.Production].Arrow = true;
            game.ResourcePanel.ShowAlloyHint();
        }

        // Opening the smelter also counts as unlocking a smelting recipe, so the missions hear of
        // both.
        game.MiningEvent.Missions.OnSmelterUnlocked();
        game.MiningEvent.Missions.OnSmeltRecipeUnlocked();
    }

    void CrafterUnlock()
    {
        var home = game.Homebase;
        game.ResourcePanel.RefreshTabs();
        game.SmeltPanel.RefreshTabs();
        home.resourceDiscovered[Resource.FirstItem] = true;
        home.maxItemUnlocked = Math.Max(home.maxItemUnlocked, Resource.FirstItem);
        // Runs after the discovered flag and the highest item are set, so it works from the new
        // values.
        home.CalculateMaxResources();
        OpenFirstBuilding(game.Crafting);
        game.Crafting.CalculateAllRecipeTimes();
        game.GameServices.GooglePlayAchievementsCheck();
        game.MiningEvent.Missions.OnCrafterUnlocked();
        game.MiningEvent.Missions.OnCraftRecipeUnlocked();
    }

    /// <summary>
    /// Shared by smelting and crafting, which are both Workshops. The count is set to 1, not
    /// raised, so this belongs only to the first opening.
    /// </summary>
    static void OpenFirstBuilding(Workshop workshop)
    {
        workshop.smeltersUnlocked = 1;
        // Stopping before starting makes this a restart, even if a timer is already running.
        workshop.StopSmeltFunctionTimer();
        workshop.StartSmeltFunctionTimer();
        workshop.SmelterSpeedBonusTotalCalc();
    }

    /// <summary>
    /// Activates each planet the telescope reveals and puts its present unlock price on its view.
    /// </summary>
    void TelescopeUnlock(int telescope)
    {
        foreach (var planet in Telescopes.PlanetsOf(telescope))
        {
            game.Galaxy.planetObject[planet].Active = true;
            game.Galaxy.planetViews[planet].SetPrice(game.Planets.planetUnlockPrice[planet]);
        }

        if (telescope == 1 && IsFirstGalaxy)
            game.FirstDiscovery.Show();
        // Achievements are checked at these three telescopes only; the others skip the call.
        if (telescope is 1 or 5 or 9)
            game.GameServices.GooglePlayAchievementsCheck();
    }

    /// <summary>
    /// Initialization runs on every completion, while the arrow and guide line appear only while
    /// beaconUnlockedOnceBool is false. That flag, not IsFirstGalaxy, decides here.
    /// </summary>
    void BeaconUnlock()
    {
        var beacon = game.Beacon;
        beacon.BeaconInitialization();
        if (beacon.beaconUnlockedOnceBool)
            return;

        beacon.beaconUnlockedOnceBool = true;
        beacon.ShowHelpArrow();
        game.Dialogue.Raise(GuideLine.Beacon);
    }

    /// <summary>
    /// After the first galaxy this does nothing.
    /// </summary>
    void AsteroidMinerUnlock()
    {
        if (IsFirstGalaxy)
            game.Dialogue.Raise(GuideLine.Asteroids);
    }

    void AutoMinerUnlock()
    {
        game.Asteroid.AutoMineFunctionStart();
        game.AsteroidDebris.AutoMineFunctionStart();
    }

    /// <summary>
    /// Unlike the asteroid and manager guide lines, this one is raised in every galaxy. The
    /// requirement check is stopped and started again, so it begins afresh.
    /// </summary>
    void ColonizationUnlock()
    {
        game.Colonize.ColonizeAvailableCheckAll();
        game.Colonize.ColonyResourceRequirementCheckFunctionStopper();
        game.Colonize.ColonyResourceRequirementCheckFunctionStarter();
        game.Dialogue.Raise(GuideLine.Colonies);
    }

    /// <summary>
    /// The argument is the whole maximum, not an increase: the three projects pass 4, 5 and 6. It
    /// is stored before the availability check runs.
    /// </summary>
    void ColonizationScoutingUnlock(int requests)
    {
        game.Colonize.colonizeAvailableRequestsMax = requests;
        game.Colonize.ColonizeAvailableCheckAll();
    }

    void ManagersUnlock()
    {
        if (IsFirstGalaxy)
        {
            // Granted in the first galaxy only; the tab below opens in every galaxy.
            game.Managers.freeManagers[0] = 1;
            game.Managers.ShowTutorialArrows();
            game.Dialogue.Raise(GuideLine.Managers);
        }

        game.BottomBar[Tab.Managers].Interactable = true;
        game.GameServices.GooglePlayAchievementsCheck();
    }

    /// <summary>
    /// Manager stats come first because the planet rates build on them.
    /// </summary>
    void RecalculateManagers()
    {
        game.Managers.CalculateManagerStatsAll();
        game.PlanetRates.AllPlanetCalcs();
    }

    void RoverUnlock()
    {
        game.Hud.Rovers.Active = true;
        if (IsFirstGalaxy)
            game.Hud.Rovers.Arrow = true;
    }

    /// <summary>
    /// The new count is stored before the missions are renewed.
    /// </summary>
    void RoverExtraMissionUnlock()
    {
        game.RoverOffers.roverMissionsAvailable = 3;
        game.RoverOffers.MissionsRenew();
    }

    void RoverRatesUnlock()
    {
        game.PlanetRates.AllPlanetCalcs();
        game.RoverOffers.MissionsRenew();
    }

    /// <summary>
    /// The count replaces the old one. The first project passes 1; the second passes one more than
    /// is left, so 0 left becomes 1 and 1 left becomes 2.
    /// </summary>
    void SetMarketAccelerations(int count)
    {
        game.Market.accelerationsLeftInt = count;
        game.MarketPanel.UpdateMarketAccelerationButton();
    }
}
