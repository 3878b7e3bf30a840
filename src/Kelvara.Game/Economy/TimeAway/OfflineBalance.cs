/*
 * Pays an absence planet by planet, then lets smelters and crafters work, and settles an
 * unfinished planet boost last. TimeAway must first have set the seconds, the reducer and the
 * shipment counts, which are read from it throughout. Hauls works out what the ships carried and
 * Deliver credits it, both for ordinary trips and for the boost. The boost overwrites the reducer
 * and one planet's shipment count, so it has to follow the ordinary deliveries.
 */
namespace Kelvara.Game;

/// <summary>Turns the seconds that <see cref="TimeAway"/> has measured into ore, alloys and items.</summary>
public sealed class OfflineBalance : GameComponent
{
    TimeAway Away => game.TimeAway;

    public void ResourceBalanceCalc()
    {
        for (int planet = 0; planet <= game.Planets.bestPlanetUnlocked; planet++)
        {
            if (!game.Planets.planetUnlocked[planet]) continue;
            // The shipment count is refreshed only for planets whose ship has arrived, so the
            // others must not reach Hauls, which would read an old one.
            if (Away.HasArrived(planet)) ShipOreHome(planet);
            else PileOreUp(planet);
        }
        // Production follows the deliveries so that ore brought home during the absence can feed
        // it.
        if (game.Projects.Has(Research.Smelter)) game.OfflineProduction.RunSmelters(Away.secondsSinceClose);
        if (game.Projects.Has(Research.Crafter)) game.OfflineProduction.RunCrafters(Away.secondsSinceClose);

        game.Boosts.PlanetBoostPartialCalcCheck();
        if (game.Boosts.planetBoostPartialCalcRequired) PayRestOfPlanetBoost();
        ClearNegativeStocks();
    }

    void ShipOreHome(int planet)
    {
        var planets = game.Planets;
        foreach (var (slot, hauled) in Hauls(planet))
        {
            float amount = Deliver(planet, slot, hauled);
            game.Homebase.RecordGathered(planets.planetResource[planet, slot], amount);

            float mined = planets.planetResourcePerSec[planet, slot] * Away.secondsSinceClose;
            // The reducer applies to what stays behind as well. With 1000 mined, 600 hauled and a
            // reducer of 0.2, 120 come home and 80 join the pile. If the ship hauled more than was
            // mined, the difference is negative and draws the pile down, to zero at the lowest.
            float waiting = planets.planetResourceCount[planet, slot] + MathF.Round((mined - hauled) * Away.idleReducerFraction);
            planets.planetResourceCount[planet, slot] = waiting > 0 ? waiting : 0;
        }
    }

    // The ship is still on its way, so the ore waits, and none of it is lost to the reducer.
    void PileOreUp(int planet)
    {
        var planets = game.Planets;
        for (int slot = 0; slot < planets.planetResourcesAvailable[planet]; slot++)
            planets.planetResourceCount[planet, slot] += MathF.Round(planets.planetResourcePerSec[planet, slot] * Away.secondsSinceClose);
    }

    /// <summary>What all of the planet's trips together carried from each ore slot, in loading order.</summary>
    (int Slot, float Hauled)[] Hauls(int planet)
    {
        var planets = game.Planets;
        ReadOnlySpan<int> loadingOrder =
            [planets.planetResourcePriority1[planet], planets.planetResourcePriority2[planet], planets.planetResourcePriority3[planet]];
        float capacity = planets.planetShippingValuePerSec[planet];
        float roundTrip = planets.secondsToCompleteTripTotal[planet];

        var hauls = new (int, float)[planets.planetResourcesAvailable[planet]];
        float demand = 0;
        for (int place = 0; place < hauls.Length; place++)
        {
            int slot = loadingOrder[place];
            float rate = planets.planetResourcePerSec[planet, slot];
            // At this point demand still holds the sum of the earlier places, so this asks whether
            // they alone overfilled the ship.
            bool shipIsFull = demand > capacity;
            demand = rate;
            for (int earlier = place - 1; earlier >= 0; earlier--) demand += planets.planetResourcePerSec[planet, loadingOrder[earlier]];
            float load = shipIsFull ? 0 : rate * roundTrip;
            // Cuts the load to the part that still fits. With capacity 10 and rates 6, 3 and 4,
            // demand reaches 13, so the third slot keeps 1 - 3/4 of its load, or 1 per second. A
            // rate of zero cannot push demand over capacity, so it is never the divisor here.
            if (!shipIsFull && demand > capacity) load *= 1 - (demand - capacity) / rate;
            hauls[place] = (slot, load * Away.idleNumberOfPlanetShipments[planet]);
        }
        return hauls;
    }

    float Deliver(int planet, int slot, float hauled)
    {
        int ore = game.Planets.planetResource[planet, slot];
        float amount = MathF.Round(hauled * Away.idleReducerFraction);
        game.Homebase.AddIncomingResources(ore, amount);
        if (game.Prestige.surgeAbandonedSmelterActiveOnPlanet[planet]) game.SurgeEffects.AddAbandonedSmelterResource(planet, ore, amount);
        return amount;
    }

    // The seconds that the boost still had when the player left are paid in full, on top of the planet's ordinary deliveries.
    void PayRestOfPlanetBoost()
    {
        var boosts = game.Boosts;
        int planet = boosts.planetBoostedInt;
        float used = (float)(Away.oldDate - boosts.planetBoostStartDate).TotalSeconds;
        // A warp's oldDate is not when the player left: whoever warps was there to see the boost end.
        float rest = boosts.timeWarpActiveBool ? 0 : Math.Max(0, boosts.PlanetBoostedTimeDuration(planet) - used);

        boosts.ApplyPlanetBoostFactors(planet);
        // Rounds to the nearest whole trip, where the ordinary count rounds down: 150 seconds left
        // at 40 a trip give 3.75, paid as 4.
        Away.idleNumberOfPlanetShipments[planet] = MathF.Round(rest / game.Planets.secondsToCompleteTripTotal[planet]);
        game.PlanetRates.SinglePlanetCalc(planet);
        // Deliver multiplies by this, so 1 pays the boost in full. It stays at 1 until IdleCalcs
        // sets it for the next payment.
        Away.idleReducerFraction = 1;
        // Unlike ShipOreHome, this leaves the ore waiting on the planet untouched and does not
        // call RecordGathered.
        foreach (var (slot, hauled) in Hauls(planet)) Deliver(planet, slot, hauled);

        boosts.ClearPlanetBoostFactors(planet);
        boosts.StartPlanetBoostFunction();
    }

    void ClearNegativeStocks()
    {
        var stock = game.Homebase.resourceCount;
        for (int resource = 0; resource < game.Homebase.maxItemUnlocked; resource++)
        {
            if (stock[resource] < 0) stock[resource] = 0;
        }
    }
}
