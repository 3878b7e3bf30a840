/*
 * Turns levels and bonuses into each planet's mining speed, ship speed and cargo, and those into
 * what the planets earn. CalculateRates stores the rates in Planets; CalculateValue then compares
 * mining with shipping, and SumValues rebuilds the galaxy totals. The value-only entry points
 * reuse stored rates, so the rates must have been worked out before. The rover flag in Planets is
 * shared by all planets and describes just the last one checked. A new ship speed also renews the
 * trip time and may swap ship and beam.
 */
namespace Kelvara.Game;

/// <summary>
/// Works out the planets' mining speed, ship speed and cargo, on demand: whoever changes a bonus calls it.
/// Every product is single precision and its order is part of the balance.
/// </summary>
public sealed class PlanetRates : GameComponent
{
    const float BeamBelowSeconds = 0.25f;

    /// <summary>A shorter trip is one that has not been worked out yet.</summary>
    const float ShortestRealTrip = 1e-11f;

    Planets planets => game.Planets;

    /// <summary>
    /// Works out the rates of all unlocked planets first and the values afterwards, so the totals
    /// are summed once and not once per planet.
    /// </summary>
    public void AllPlanetCalcs()
    {
        for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
        {
            if (planets.planetUnlocked[planet])
                CalculateRates(planet);
        }

        AllPlanetsValuePerSec();
    }

    public void SinglePlanetCalc(int planet)
    {
        CalculateRates(planet);
        SinglePlanetValuePerSec(planet);
    }

    void CalculateRates(int planet)
    {
        // Has to come first: a flag left by another planet would give this one a rover bonus it
        // lacks, or withhold one it has.
        PlanetScannedByRoverCalc(planet);
        // A bad index is logged and thrown on, so ship speed, cargo and ore rates keep their
        // previous values for this planet.
        try
        {
            MiningSpeedCalc(planet);
        }
        catch (IndexOutOfRangeException error)
        {
            LogMiningFailure(planet, error);
            throw;
        }

        ShipSpeedCalc(planet);
        CargoCalc(planet);
        planets.planetTotalLevel[planet] = planets.miningSpeedLevel[planet] + planets.speedLevel[planet] + planets.cargoLevel[planet];
        for (var slot = 0; slot < planets.planetResourcesAvailable[planet]; slot++)
        {
            // The yield is a percentage of the mining speed, and the product is a float before the
            // division, so no fraction is lost: speed 0.5 at yield 60 gives 0.3 a second.
            var rate = planets.miningSpeed[planet] * planets.planetResourceYield[planet, slot] / 100;
            planets.planetResourcePerSec[planet, slot] = rate;
            planets.planetResourcePerSecVisible[planet, slot] = rate / planets.gameSpeed;
        }
    }

    /// <summary>What the rover research multiplies a scanned planet's rates by, after the first project and after the second.</summary>
    public const float RoverRates1Factor = 2.5f, RoverRates2Factor = 5;

    void MiningSpeedCalc(int planet)
    {
        // Level 1 mines 0.25 a second; n levels above it add 0.1 n + 0.017 n².
        float n = planets.miningSpeedLevel[planet] - 1;
        // At level 11, n is 10 and the base is 1 × 2.7 + 0.25 = 2.95. Bonuses followed by + 1 are
        // stored as fractions, where 0 changes nothing and 0.2 gives a fifth more; the others are
        // ready multipliers, where a 0 would stop the mine.
        planets.miningSpeed[planet] = (n * 0.1f * (n * 1.7f / 10 + 1) + 0.25f)
            * game.StationProjects.miningBonuses
            * game.Boosts.boostMiningSpeedBonus[planet]
            * ManagerFactor(planet, game.Managers.mineRate)
            * ColonyFactor(planet, game.Colonize.bonusMine, game.Colonize.mineBonusCount)
            * game.Prestige.prestigeRewardBenefit[Room.MiningSpeed]
            * MineTotalBonusCalc()
            * game.Beacon.planetMineBonus[planet]
            * (game.Prestige.surgeMiningBonus[planet] + 1)
            * (game.ProbesManager.MiningBonuses[planet] + 1)
            * (game.RelicsManager.relicsMiningBonus[planet] + 1)
            * (game.SkinsManager.GetTotalMiningBoost() + 1)
            * planets.gameSpeed;
        // Dividing the game speed out again leaves the rate without the opening speed-up.
        planets.miningSpeedVisible[planet] = planets.miningSpeed[planet] / planets.gameSpeed;
    }

    /// <summary>The likely cause is an assigned manager who does not exist, so the log gives the sizes to compare.</summary>
    void LogMiningFailure(int planet, Exception error)
    {
        Log.Error($"MiningSpeedCalc Exception: Complete Log: [C = [{planet}] managers.mineRate count = [{game.Managers.mineRate.Length}]"
            + $" managerAssignedInt count = [{planets.managerAssignedInt.Length}] miningSpeed Count: [{planets.miningSpeed.Length}]]");
        Log.Error($"MiningSpeedCalc Exception: Message: [{error.Message}]");
    }

    void ShipSpeedCalc(int planet)
    {
        // Level 1 flies at speed 1; n levels above it add 0.2 n + 0.2 n² / 15.
        float n = planets.speedLevel[planet] - 1;
        // At level 16, n is 15 and the base is 3 × 2 + 1 = 7. The last factor doubles it, so with
        // neutral bonuses and game speed 1 the stored speed is 14, while the visible one divides
        // that factor out and stays 7.
        planets.speed[planet] = (n * 0.2f * (n / 15 + 1) + 1)
            * game.StationProjects.shipBonuses
            * game.Boosts.boostShipSpeedBonus[planet]
            * ManagerFactor(planet, game.Managers.shipSpeed)
            * ColonyFactor(planet, game.Colonize.bonusSpeed, game.Colonize.speedBonusCount)
            * game.Prestige.prestigeRewardBenefit[Room.ShipSpeed]
            * SpeedTotalBonusCalc()
            * game.Beacon.planetSpeedBonus[planet]
            * (game.Prestige.surgeShipSpeedBonus[planet] + 1)
            * (game.RelicsManager.relicsShipSpeedBonus[planet] + 1)
            * (game.ProbesManager.ShipSpeedBonuses[planet] + 1)
            * (2 * planets.gameSpeed);
        planets.speedVisible[planet] = planets.speed[planet] / (2 * planets.gameSpeed);
        // The beam check reads the stored trip seconds, so the trip has to be worked out from the
        // new speed first.
        game.Trips.CalculateTripTime(planet);
        PlanetMaxSpeedCheck(planet);
    }

    void CargoCalc(int planet)
    {
        // Level 1 carries 5; n levels above it add 2 n + 0.1 n².
        float n = planets.cargoLevel[planet] - 1;
        // At level 21, n is 20 and the base is 40 × 2 + 5 = 85. The game speed is no factor here,
        // which is why the visible cargo is a plain copy.
        planets.cargo[planet] = (n * 2 * (n / 20 + 1) + 5)
            * game.StationProjects.cargoBonuses
            * game.Boosts.boostCargoBonus[planet]
            * ManagerFactor(planet, game.Managers.cargo)
            * ColonyFactor(planet, game.Colonize.bonusCargo, game.Colonize.cargoBonusCount)
            * game.Prestige.prestigeRewardBenefit[Room.Cargo]
            * game.Beacon.planetCargoBonus[planet]
            * (game.Prestige.surgeCargoBonus[planet] + 1)
            * (game.RelicsManager.relicsCargoBonus[planet] + 1)
            * (game.ProbesManager.CargoBonuses[planet] + 1)
            * CargoTotalBonusCalc();
        planets.cargoVisible[planet] = planets.cargo[planet];
    }

    float MineTotalBonusCalc()
    {
        // Mining is the one rate of the three that the ad boost raises.
        var adBoost = game.Boosts.adBoostActive ? 1.2f : 1;
        var bought = BoughtBonus(Research.Mining1, Research.Mining2, starterBundle: 1.5f, epicBundle: 2);
        return game.PerksManager.GetPerksBonus(Perk.MiningSpeed) * ((game.Managers.managerGlobalMineRateTotal + 1) * (adBoost * bought));
    }

    float SpeedTotalBonusCalc()
    {
        var bought = BoughtBonus(Research.ShipSpeed1, Research.ShipSpeed2, starterBundle: 1.25f, epicBundle: 1.5f);
        return game.PerksManager.GetPerksBonus(Perk.ShipSpeed) * ((game.Managers.managerGlobalShipSpeedTotal + 1) * bought);
    }

    float CargoTotalBonusCalc()
    {
        var bought = BoughtBonus(Research.Cargo1, Research.Cargo2, starterBundle: 1.25f, epicBundle: 1.5f);
        return game.PerksManager.GetPerksBonus(Perk.Cargo) * ((game.Managers.managerGlobalCargoTotal + 1) * bought);
    }

    /// <summary>What research and bundles give one rate. The second project counts only on top of the first.</summary>
    float BoughtBonus(int firstProject, int secondProject, float starterBundle, float epicBundle)
    {
        var done = game.Projects.projectUnlockedBool;
        var project = !done[firstProject] ? 1 : done[secondProject] ? 1.5f : 1.25f;
        var starter = game.Homebase.starterBundleUnlockedBool ? starterBundle : 1;
        var epic = game.Homebase.epicBundleUnlockedBool ? epicBundle : 1;
        // The factors multiply rather than add: for mining, both projects and both bundles without
        // a rover give 2 × 1.5 × 1.5 = 4.5.
        return epic * (starter * (RoverResupplyBonus() * project));
    }

    /// <summary>
    /// Takes no planet and trusts the shared flag, so PlanetScannedByRoverCalc must have run for
    /// the planet in question.
    /// </summary>
    float RoverResupplyBonus()
    {
        var done = game.Projects.projectUnlockedBool;
        if (!planets.planetScannedByRoverBool)
            return 1;

        // The second project's factor replaces the first's: a scanned planet gets 5, not 2.5 × 5.
        return done[Research.RoverRates2] ? RoverRates2Factor : done[Research.RoverRates1] ? RoverRates1Factor : 1;
    }

    /// <summary>
    /// The manager's id indexes the stat array, which holds fractions: 0.5 becomes 1.5. Without a
    /// manager the id is not read, so an old one does no harm.
    /// </summary>
    float ManagerFactor(int planet, float[] stat) =>
        planets.managerAssignedBool[planet] ? stat[planets.managerAssignedInt[planet]] + 1 : 1;

    /// <summary>
    /// Probes strengthen the colony bonus rather than the whole rate: a bonus of 0.1, a count of 3
    /// and a probe bonus of 0.5 give 0.1 × 3 × 1.5 + 1 = 1.45. A count of 0 gives 1.
    /// </summary>
    float ColonyFactor(int planet, float bonus, int[] count) =>
        bonus * count[planet] * (game.ProbesManager.ColonizationBonuses[planet] + 1) + 1;

    /// <summary>
    /// Returns the answer and also overwrites the shared flag, so a call made as a mere question
    /// changes what RoverResupplyBonus sees next. A rover counts while it is scanning this planet
    /// with time left; at zero it no longer does.
    /// </summary>
    public bool PlanetScannedByRoverCalc(int planet)
    {
        var rovers = game.Rovers;
        var scanned = false;
        for (var rover = 0; rover < rovers.roverScanningBool.Length; rover++)
        {
            if (rovers.roverScanningBool[rover] && rovers.roverPlanet[rover] == planet)
                scanned |= rovers.roverScanTimeLeft[rover] > TimeSpan.Zero;
        }

        return planets.planetScannedByRoverBool = scanned;
    }

    public void AllPlanetsValuePerSec()
    {
        for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
        {
            if (planets.planetUnlocked[planet])
                CalculateValue(planet);
        }

        SumValues();
    }

    /// <summary>
    /// Values one planet afresh but sums them all, since the totals are not adjusted by
    /// differences.
    /// </summary>
    public void SinglePlanetValuePerSec(int planet)
    {
        CalculateValue(planet);
        SumValues();
    }

    void CalculateValue(int planet)
    {
        var baseValues = game.Homebase.GetResourceBaseValues();
        var value = 0.0;
        var mined = 0f;
        // Goes over all three slots. CalculateRates writes no rate beyond the planet's own ores,
        // so an unused slot adds nothing while its rate is still the initial 0.
        for (var slot = 0; slot < Planets.Slots; slot++)
        {
            value += baseValues[planets.planetResource[planet, slot]] * planets.planetResourcePerSec[planet, slot];
            mined += planets.planetResourcePerSec[planet, slot];
        }

        // Cargo divided by the seconds of a trip there and back: 85 units over distance 100 at
        // speed 10 take 20 seconds, so 4.25 a second.
        var shipped = planets.cargo[planet] / (planets.planetDistance[planet] / planets.speed[planet] * 2);
        // A tie counts as limited by the mine, so exactly one of the two flags is set.
        var mineLimited = shipped >= mined;
        planets.planetValueProductionPerSec[planet] = value;
        planets.planetShippingValuePerSec[planet] = shipped;
        planets.planetMineLimited[planet] = mineLimited;
        planets.planetShippingLimited[planet] = !mineLimited;

        // A planet held back by its ship counts its ore at 1 a unit. Asteroid rewards are balanced around that.
        planets.planetActualValuePerSec[planet] = mineLimited ? (float)value : shipped;
    }

    /// <summary>Locked planets are left out: they still hold their values from the galaxy before.</summary>
    void SumValues()
    {
        // The totals start from 0 on each call, so repeated calls do not pile up.
        planets.allPlanetActualValuePerSec = 0;
        planets.allPlanetActualOreQuantityPerSec = 0;
        for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
        {
            if (!planets.planetUnlocked[planet])
                continue;

            planets.allPlanetActualValuePerSec += planets.planetActualValuePerSec[planet];
            planets.allPlanetActualOreQuantityPerSec += planets.planetShippingValuePerSec[planet];
        }
    }

    public void PlanetMaxSpeedCheckAll()
    {
        for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
            PlanetMaxSpeedCheck(planet);
    }

    /// <summary>Swaps the ship for a beam when its round trip is too short to see, and back.</summary>
    public void PlanetMaxSpeedCheck(int planet)
    {
        // Both bounds are exclusive: 0.2 seconds gives a beam, exactly 0.25 keeps the ship, and a
        // trip still at 0 does not pass for a very fast one.
        var beam = planets.secondsToCompleteTripTotal[planet] is < BeamBelowSeconds and > ShortestRealTrip;
        // The rates are worked out often; acting on a change alone keeps the display and the guide
        // from being triggered each time.
        if (beam == planets.planetSpeedPastMax[planet])
            return;

        planets.planetSpeedPastMax[planet] = beam;
        game.Spaceships.ShowBeam(planet, beam);
        if (beam)
            game.Dialogue.Raise(GuideLine.Beam);
    }

    /// <summary>
    /// Keeps a running maximum: the search starts from the stored figure, so after a 4 a best of 3
    /// leaves it at 4.
    /// </summary>
    public void CalculateHighMineRatePlanet()
    {
        for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
        {
            if (planets.miningSpeed[planet] > planets.highestCurrentMineRate)
                planets.highestCurrentMineRate = planets.miningSpeed[planet];
        }
    }
}
