/*
 * Carries out the purchase of the selected planet in one fixed sequence, then reacts to how many
 * planets are now owned. PlanetUnlock raises the counts, starts the ship, marks the planet as
 * owned and pays, and then opens a panel, discovers ores and passes milestones. The sequence
 * matters because the opening speed-up reads the planet count and the galaxy totals skip planets
 * not yet marked as unlocked.
 */
namespace Kelvara.Game;

/// <summary>Buys a planet, and opens what the number of planets unlocks.</summary>
public sealed class PlanetPurchase : GameComponent
{
    const int PlanetsForTasks = 2, PlanetsForTaskHint = 4, PlanetsForMarket = 6, PlanetsForRating = 7;

    public bool rateGameOnNextCloseBool;

    Planets planets => game.Planets;

    /// <summary>Buys the selected planet. The caller has made sure of the cash.</summary>
    public void PlanetUnlock()
    {
        var planet = game.IntSelect.planetSelectInt;
        game.Sounds.Play(Clip.Click);
        // Must come before LaunchShip, which picks the game speed from this count: in the first
        // galaxy the second planet lowers it from 3.8 to 3.
        game.Homebase.planetsUnlocked++;
        planets.bestPlanetUnlocked = Math.Max(planets.bestPlanetUnlocked, planet);
        LaunchShip(planet);

        planets.planetUnlocked[planet] = true;
        game.Homebase.DeductCash(planets.planetUnlockPrice[planet]);
        game.MiningEvent.Missions.OnPlanetUnlocked();
        game.ProbeDeployment.OnPlanetBecomesAvailable(planet, -1);

        planets.resourcesPickedUpBool[planet] = false;
        game.Trips.Timers();
        game.Galaxy.planetViews[planet].StartUnlockAnimation();
        game.OrePriority.SetDefault(planet);
        game.Surges.SurgeSpaceIconUpdate();
        Present(planet);

        ResourceDiscoveredCheck(planet);
        // LaunchShip summed the totals while this planet was still locked and so left it out; this
        // second sum brings it in.
        game.PlanetRates.SinglePlanetValuePerSec(planet);
        PassMilestone(game.Homebase.planetsUnlocked);
        NoteFarthestEver(planet);
        game.Milestones.AppsflyerChecks();
    }

    public void ResourceDiscoveredCheck(int planet)
    {
        var home = game.Homebase;
        for (var slot = 0; slot < planets.planetResourcesAvailable[planet]; slot++)
        {
            var ore = planets.planetResource[planet, slot];
            // An ore already known from another planet, or from an earlier slot, needs no new
            // maximum or value.
            if (home.resourceDiscovered[ore])
                continue;

            home.resourceDiscovered[ore] = true;
            home.CalculateMaxResources();
            game.ResourceValues.CalculateResourceActualValue(ore);
        }
    }

    public void PlanetPricesUpdate()
    {
        for (var planet = 0; planet < Planets.Count; planet++)
            game.Galaxy.planetViews[planet].SetPrice(planets.planetUnlockPrice[planet]);
    }

    void LaunchShip(int planet)
    {
        game.Galaxy.shipSlider[planet].Active = true;
        game.Galaxy.shipSlider[planet].Reset();
        // Starts from the ship state, so that the check inside SinglePlanetCalc sees a change and
        // shows the beam if the trip is already short enough.
        planets.planetSpeedPastMax[planet] = false;
        // The rates below are multiplied by the game speed, so it has to be brought up to date
        // first.
        planets.ChangeBeginningTimerAdjustment();
        game.PlanetRates.SinglePlanetCalc(planet);
        game.Trips.RestartTrip(planet);
    }

    /// <summary>A surge that waited for the purchase shows in place of the planet's sheet, unless the player hides those.</summary>
    void Present(int planet)
    {
        var surgeWaits = planets.surgePanelToShowOnPlanet[planet];
        if (surgeWaits && !planets.doNotShowSurgePanelSelected)
        {
            game.SurgePanel.PlanetSurgePanelOpen();
            return;
        }

        game.PlanetPanel.PlanetPanelOpen();
        // The player hides surge panels, so the waiting surge is processed here without one.
        if (surgeWaits)
            game.SurgeEffects.SilentlyProcessPlanetarySurgeReward(planet);
    }

    void PassMilestone(int planetsOwned)
    {
        var firstGalaxy = game.Prestige.galaxiesSold == 0;
        // Matches the exact count, so a milestone acts on the purchase that reaches it and not on
        // later ones. Counts 2 and 4 act in the first galaxy alone, 6 and 7 in any galaxy.
        switch (planetsOwned)
        {
            case PlanetsForTasks when firstGalaxy:
                game.Tasks.TasksStart();
                break;
            case PlanetsForTaskHint when firstGalaxy && !game.Tasks.taskComplete[TaskId.First]:
                game.Hud.Tasks.Arrow = true;
                break;
            case PlanetsForMarket:
                game.Hud.Market.Active = true;
                game.Market.FirstMarketEvent();
                break;
            case PlanetsForRating:
                rateGameOnNextCloseBool = true;
                break;
        }
    }

    void NoteFarthestEver(int planet)
    {
        // Buying planet 3 when 5 is already the farthest reports nothing and keeps the 5.
        if (planet <= planets.bestPlanetUnlockedEver)
            return;

        planets.bestPlanetUnlockedEver = planet;
        if (planet == 1)
            game.Dialogue.Raise(GuideLine.Tasks);

        game.Analytics.PlanetUnlockedFirstTime();
    }
}
