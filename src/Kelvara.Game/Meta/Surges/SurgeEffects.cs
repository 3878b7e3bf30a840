/*
 * Runs two background routines and pays the one-time finds, all on top of the surge state that
 * Surges keeps in Prestige. Ore delivered to a smelter planet gathers per resource slot, and a
 * routine started by the first delivery turns it into alloys. A second routine watches the due
 * dates of unstable planets and throws asteroids. OnRevealed is the entry for a surge that has
 * just been shown: it sets the first due date or pays the find.
 */
using static Kelvara.Game.PlanetarySurge;

namespace Kelvara.Game;

/// <summary>The surges that do more than set a number: abandoned smelters, unstable surfaces and the finds that pay once.</summary>
public sealed class SurgeEffects : GameComponent
{
    /// <summary>
    /// Keeps later deliveries from starting a second smelter routine.
    /// </summary>
    bool abandonedSmelterStarted;

    Prestige state => game.Prestige;

    Planets planets => game.Planets;

    Surges surges => game.Surges;

    public void AddAbandonedSmelterResource(int planetID, int resourceID, float resourceCount)
    {
        // Ore is held by the planet's resource slot, not by resource id. The search goes down from
        // the last available slot and ends at slot 0, so the planet needs at least one available
        // resource.
        int slot = planets.planetResourcesAvailable[planetID] - 1;
        while (slot > 0 && planets.planetResource[planetID, slot] != resourceID) slot--;
        state.abandonedSmelterPlanetResourceCount[planetID, slot] += resourceCount;
        if (abandonedSmelterStarted) return;
        abandonedSmelterStarted = true;
        StartRoutine(ProcessAbandonedSmelterResources);
    }

    /// <summary>The next delivery to one starts them again.</summary>
    public void StopAbandonedSmelters()
    {
        StopRoutine(ProcessAbandonedSmelterResources);
        // Without this reset the next delivery would return early and the smelters would stay
        // idle. Ore already held is kept.
        abandonedSmelterStarted = false;
    }

    /// <summary>
    /// Restarting also begins the routine's opening wait of six seconds again.
    /// </summary>
    public void RestartSurfaceInstability() => RestartRoutine(SurfaceInstabilityAsteroidSpawnRoutine);

    /// <summary>Reveals a newly bought planet's surge to a player who hides the announcements.</summary>
    public void SilentlyProcessPlanetarySurgeReward(int selectedPlanetID)
    {
        planets.surgePanelToShowOnPlanet[selectedPlanetID] = false;
        OnRevealed(selectedPlanetID);
    }

    /// <summary>What happens once in a surge's life: a find is paid, and an unstable surface starts its timer.</summary>
    public void OnRevealed(int planet)
    {
        if (surges.SurgeOn(planet) == SurfaceInstability) TimeNextAsteroid(planet);
        else PayFind(planet, flyDarkMatter: true);
    }

    /// <summary>
    /// Other kinds, and a planet without a surge, fall through and pay nothing. No record of the
    /// payment is made here, so each call pays again. The strength is read inside the cases because
    /// the table has no row for None.
    /// </summary>
    public void PayFind(int planet, bool flyDarkMatter)
    {
        switch (surges.SurgeOn(planet))
        {
            case DarkMatterCache:
                game.Homebase.AddDarkMatter(surges.ValueOn(planet), flyDarkMatter, PlaceOf(game.SurgePanel.View.surgeImage));
                break;
            case StorageFacility:
                game.Homebase.AddEnergyCell(surges.ValueOn(planet), true, PlaceOf(game.AdPanel.View.claimObject));
                break;
            case DecommissionedBoltFactory:
                game.Homebase.AddHolobolts(surges.ValueOn(planet), true, PlaceOf(game.AdPanel.View.claimObject));
                break;
        }
    }

    /// <summary>What is hidden counts as standing in the middle of the window.</summary>
    Vector2 PlaceOf(Node node) => node.Shown ? Stage.Screen.CenterOf(node) : Vector2.Zero;

    /// <summary>
    /// Counts from now, by the planet's class: 1200 seconds at class 1, 420 at class 4.
    /// </summary>
    void TimeNextAsteroid(int planet) => state.surfaceInstabilityNextAsteroidSpawnDate[planet] = Clock.Now.AddSeconds(surges.ValueOn(planet));

    Routine ProcessAbandonedSmelterResources()
    {
        Log.Info("Starting abandoned smelter processor");
        while (true)
        {
            for (int planet = 0; planet < Planets.Count; planet++)
            {
                if (state.surgeAbandonedSmelterActiveOnPlanet[planet]) Smelt(planet);
                // One planet is handled per frame, idle ones included, so a round takes
                // Planets.Count frames and then a second.
                yield return Wait.EndOfFrame;
            }
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// At class 3 an alloy costs 200,000 ore, so 1,250,000 held makes 6 alloys and leaves 50,000
    /// for a later round.
    /// </summary>
    void Smelt(int planet)
    {
        var (home, held) = (game.Homebase, state.abandonedSmelterPlanetResourceCount);
        float orePerAlloy = SurgeTable.Of(AbandonedSmelter).Values[state.currentSurgeClass[planet]];
        for (int slot = 0; slot < planets.planetResourcesAvailable[planet]; slot++)
        {
            float ore = held[planet, slot];
            // The negated test also skips NaN, which a plain "less than" would let through.
            if (!(ore >= orePerAlloy)) continue;
            held[planet, slot] = ore % orePerAlloy;
            float made = MathF.Floor(ore / orePerAlloy);
            int alloy = Resource.AlloyOf(planets.planetResource[planet, slot]);
            home.AddIncomingResources(alloy, made);
            home.resourceAbandonedSmelterThisGalaxy[alloy] += made;
            home.resourceAbandonedSmelterTotal[alloy] += made;
        }
    }

    Routine SurfaceInstabilityAsteroidSpawnRoutine()
    {
        yield return Wait.Seconds(6);
        while (true)
        {
            for (int planet = 0; planet < Planets.Count; planet++)
            {
                bool unstable = planets.planetUnlocked[planet] && surges.SurgeOn(planet) == SurfaceInstability;
                if (unstable && Clock.Now >= state.surfaceInstabilityNextAsteroidSpawnDate[planet]) ThrowAsteroid(planet);
            }
            yield return Wait.Seconds(2);
        }
    }

    /// <summary>One asteroid, however long it is overdue.</summary>
    void ThrowAsteroid(int planet)
    {
        // The new date is set from the present, not from the missed one, so time away does not
        // build up a backlog.
        TimeNextAsteroid(planet);
        // The draw runs from 1 to 100, as the upper bound is exclusive. With a percentage of 1
        // only a draw of 1 gives a special asteroid; 0 would give none.
        if (state.surfaceInstabilitySpecialAsteroidPercentage[planet] < Chance.Range(1, 101)) state.surfaceInstabilityAsteroidCount[planet]++;
        else state.surfaceInstabilitySpecialAsteroidCount[planet]++;
        game.Asteroid.ShowPlanetAsteroid(planet, checkForAutomine: true);
    }
}
