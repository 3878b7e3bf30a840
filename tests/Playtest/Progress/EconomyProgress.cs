/*
 * Writes planets, upgrades, ore stock and money directly into the game, in amounts that grow from
 * Early to Late. Prepare owns and upgrades the planets, then stocks the ores up to maxOreUnlocked,
 * and only then has the game work out its rates and start the trips.
 */
namespace Kelvara.Testing;

/// <summary>The planets, stock and money of the prepared games. It goes first, so that other areas find the planets there.</summary>
public sealed class EconomyProgress : IPreparation
{
    public int Order => -10;

    public void Prepare(Playtest play, Progress progress)
    {
        var game = play.Game;
        var home = game.Homebase;
        var (planets, topLevel, stock) = progress switch
        {
            Progress.Early => (3, 12, 420f),
            Progress.Mid => (20, 38, 86_000f),
            _ => (Planets.Count, 90, 4.2e8f),
        };
        (home.cash, home.darkMatter, home.playTime) = progress switch
        {
            Progress.Early => (842.5, 120, 600f),
            Progress.Mid => (6.4e7, 850, 150_000f),
            _ => (3.1e28, 12_400, 4e6f),
        };

        for (var planet = 0; planet < planets; planet++)
        {
            Own(game, planet);
            // Levels fall evenly from the first planet to the last and stay above 6: Early gives
            // 12, 10 and 8.
            Upgrade(game.Planets, planet, topLevel - planet * (topLevel - 6) / planets);
            if (Telescopes.OfPlanet(planet) is > 0 and var telescope)
                game.Projects.projectUnlockedBool[Telescopes.Project(telescope)] = true;
        }

        // Runs after the ownership loop, since Own marks the ores as discovered and recalculates
        // the maximum. Stock shrinks with the square of the ore number: Early holds 420, 210, 84,
        // 42 and so on.
        for (var ore = 0; ore <= home.maxOreUnlocked; ore++)
            Stock(home, ore, MathF.Round(stock / (1 + ore * ore)));

        game.Planets.PlanetsInitialization();
        game.PlanetRates.AllPlanetCalcs();
        // Trips begin only after the rates have been calculated from the new levels.
        for (var planet = 0; planet < planets; planet++)
            game.Trips.BeginTrip(planet);

        game.Trips.Timers();
    }

    /// <summary>Hands a planet over, with none of a purchase's panels and milestones.</summary>
    public static void Own(GameScene game, int planet)
    {
        // The flag is set before the best planet is worked out and copied into the record.
        game.Planets.planetUnlocked[planet] = true;
        game.Planets.BestPlanetUnlockedCalc();
        game.Planets.bestPlanetUnlockedEver = game.Planets.bestPlanetUnlocked;
        game.Shipping.SetDefaultPriority(planet);
        foreach (var (ore, _) in PlanetTable.Rows[planet].Ores)
            game.Homebase.resourceDiscovered[ore] = true;

        game.Homebase.CalculateMaxResources();
        game.ResourceValues.CalculateResourceActualValueAllActive();
    }

    static void Upgrade(Planets planets, int planet, int level)
    {
        (planets.miningSpeedLevel[planet], planets.speedLevel[planet], planets.cargoLevel[planet]) = (level, level * 3 / 4, level * 2 / 3);
        // The sum of a price that grows by 1.3 a level, read from the levels just set. Level 1 has
        // cost nothing; level 3 has cost 1 + 1.3 = 2.3 times the base.
        planets.cashSpentOnPlanetUpgrades[planet] = Enum.GetValues<PlanetStat>()
            .Sum(stat => planets.UpgradeCostBase(planet) * (Math.Pow(1.3, planets.Levels(stat)[planet] - 1) - 1) / 0.3);
    }

    /// <summary>As if twice as much again had been gathered and sold.</summary>
    static void Stock(Homebase home, int ore, float count)
    {
        var value = (float)(2 * count * home.resourceBaseValue[ore]);
        home.resourceCount[ore] = count;
        // One part is held and two are sold, so 420 in stock means 840 sold and 1260 gathered.
        home.RecordGathered(ore, 3 * count);
        home.resourceSoldTotal[ore] = home.resourceSoldThisGalaxy[ore] = 2 * count;
        home.resourceSoldValueTotal[ore] = home.resourceSoldValueThisGalaxy[ore] = value;
        // The figures for each ore are overwritten, but these totals add up over the ores, so
        // stocking an ore twice would count its sales twice.
        home.oresSoldValueTotal += value;
        home.oresSoldValueTotalThisGalaxy += value;
    }
}
