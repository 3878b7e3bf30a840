/*
 * Keeps a loading order for each planet's ore slots and turns it, with the mining and shipping
 * speeds, into the ore per second that comes home. The priority methods write the order into
 * Planets, where the rate code here, Trips and OfflineBalance read it. A repeating routine
 * recalculates the rates, so a new order affects them only on its next pass.
 */
namespace Kelvara.Game;

/// <summary>Decides which ores a ship takes first, and from that how much of each reaches home in a second.</summary>
public sealed class Shipping : GameComponent
{
    Planets planets => game.Planets;

    /// <summary>A new planet ships its most valuable ore first.</summary>
    public void SetDefaultPriority(int planet)
    {
        if (planets.planetResourcesAvailable[planet] > 1)
            planets.planetResourcePriority1[planet] = SlotsByValue(planet).First();

        SetNewPriorities(planet);
    }

    /// <summary>Lines the other slots up behind the first, by value.</summary>
    public void SetNewPriorities(int planet)
    {
        // The stored first slot stays first even if it is not the most valuable. With slots worth
        // 5, 9 and 7 and slot 0 first, this leaves 1, then 2. Equal values keep slot order,
        // because the sort is stable.
        var rest = SlotsByValue(planet).Where(slot => slot != planets.planetResourcePriority1[planet]).ToArray();
        if (planets.planetResourcesAvailable[planet] > 1)
            planets.planetResourcePriority2[planet] = rest[0];
        if (planets.planetResourcesAvailable[planet] > 2)
            planets.planetResourcePriority3[planet] = rest[1];
    }

    IEnumerable<int> SlotsByValue(int planet)
    {
        var values = game.Homebase.GetResourceBaseValues();
        return Enumerable.Range(0, planets.planetResourcesAvailable[planet])
            .OrderByDescending(slot => values[planets.planetResource[planet, slot]]);
    }

    public void RestartShippingRates() => RestartRoutine(ResourceRealShippingPlanetCalc);

    Routine ResourceRealShippingPlanetCalc()
    {
        while (true)
        {
            for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
                CalculateIncomingRates(planet);

            game.Homebase.ResourceInPerSecCalc();
            yield return Wait.Seconds(2);
        }
    }

    void CalculateIncomingRates(int planet)
    {
        var mineLimited = planets.planetMineLimited[planet];
        // When shipping is the limit, the slots must start at zero: ShareThroughput returns early
        // and would leave old rates in those it does not reach.
        for (var slot = 0; slot < planets.planetResourcesAvailable[planet]; slot++)
            planets.resourceInPerSecPlanet[planet, slot] = mineLimited ? planets.planetResourcePerSec[planet, slot] : 0;

        if (!mineLimited)
            ShareThroughput(planet);
    }

    void ShareThroughput(int planet)
    {
        var (mined, incoming) = (planets.planetResourcePerSec, planets.resourceInPerSecPlanet);
        var slots = planets.planetResourcesAvailable[planet];
        var throughput = planets.planetShippingValuePerSec[planet];
        var (first, second) = (planets.planetResourcePriority1[planet], planets.planetResourcePriority2[planet]);

        incoming[planet, first] = MathF.Min(throughput, mined[planet, first]);
        if (slots == 1 || throughput < mined[planet, first])
            return;

        // With throughput 10 and slots that mine 6, 3 and 4, the first two ship in full and the
        // third gets 1. With throughput 8, the second gets 2 and the third stays at 0.
        var secondFits = throughput >= mined[planet, first] + mined[planet, second];
        incoming[planet, second] = secondFits ? mined[planet, second] : throughput - mined[planet, first];
        if (slots == 3 && secondFits)
            incoming[planet, planets.planetResourcePriority3[planet]] = throughput - mined[planet, first] - mined[planet, second];
    }
}
