/*
 * Runs two endless routines over the planets up to the best one unlocked, skipping those still
 * locked. The fast one adds mined ore to the piles in Planets. The slow one serves planets whose
 * ship has become a beam: it credits a second's ore through Deliver, lowers the pile and begins a
 * new trip. Both rely on rates already stored in Planets.
 */
namespace Kelvara.Game;

/// <summary>Digs the ore that waits on each planet, and beams it home where no ship flies.</summary>
public sealed class Mining : GameComponent
{
    /// <summary>
    /// Serves as both the wait and the time credited, so the two stay in step: a rate of 2 a second
    /// adds 0.1 a pass.
    /// </summary>
    const float TickSeconds = 0.05f;

    Planets planets => game.Planets;

    public void StartPlanetMineFunction() => RestartRoutine(PlanetMineFunction);

    public void PlanetSpeedFunctionStart() => RestartRoutine(PlanetSpeedMaxFunction);

    public void PlanetSpeedFunctionStop() => StopRoutine(PlanetSpeedMaxFunction);

    Routine PlanetMineFunction()
    {
        while (true)
        {
            for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
            {
                if (planets.planetUnlocked[planet])
                    Dig(planet);
            }

            yield return Wait.Seconds(TickSeconds);
        }
    }

    void Dig(int planet)
    {
        for (var slot = 0; slot < planets.planetResourcesAvailable[planet]; slot++)
            planets.planetResourceCount[planet, slot] += planets.planetResourcePerSec[planet, slot] * TickSeconds;
    }

    Routine PlanetSpeedMaxFunction()
    {
        while (true)
        {
            for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
            {
                if (planets.planetSpeedPastMax[planet] && planets.planetUnlocked[planet])
                    Beam(planet);
            }

            // Beam moves a whole second's ore per call, so a different wait here would change the
            // income.
            yield return Wait.Seconds(1);
        }
    }

    void Beam(int planet)
    {
        for (var slot = 0; slot < planets.planetResourcesAvailable[planet]; slot++)
        {
            var count = planets.resourceInPerSecPlanet[planet, slot];
            Deliver(planet, slot, count);
            // The pile stops at 0 when it holds less than was delivered: 3 waiting and 5 delivered
            // leaves 0, not -2.
            planets.planetResourceCount[planet, slot] = MathF.Max(0, planets.planetResourceCount[planet, slot] - count);
        }

        game.Trips.BeginTrip(planet);
        planets.timespanToCompleteTripCurrent[planet] = planets.tripEndDate[planet] - planets.tripStartDate[planet];
    }

    /// <summary>Credits ore that has come home from a planet, by ship or by beam.</summary>
    public void Deliver(int planet, int slot, float count)
    {
        var ore = planets.planetResource[planet, slot];
        game.Homebase.AddIncomingResources(ore, count);
        game.Homebase.RecordGathered(ore, count);
        if (game.Prestige.surgeAbandonedSmelterActiveOnPlanet[planet])
            game.SurgeEffects.AddAbandonedSmelterResource(planet, ore, count);
    }
}
