/*
 * Checks how levels and bonuses turn into a planet's mining, ship speed, cargo, upgrade price and
 * share of the galaxy total. Most tests build a game around the planets they name, write levels or
 * bonus fields straight into it, have PlanetRates or PlanetUpgrades recompute, and read the arrays
 * at that planet's index. The order matters, because a bonus written after the recompute is not
 * yet in the rates. Many expected numbers build on planet 0 at level 1: 0.25 mined a second, a
 * shown speed of 1 and a cargo of 5.
 */
using static Kelvara.Tests.EconomyFixtures;

namespace Kelvara.Tests;

public sealed class PlanetRateTests
{
    /// <summary>
    /// The trip time follows from the shown speed alone: 18 / 1 = 18 s at level 1 and 18 /
    /// 1.2133334 = 14.84 s at level 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f, 1f, 5f)]
    [InlineData(2, 0.367f, 1.2133334f, 7.1f)]
    [InlineData(10, 2.527f, 3.88f, 31.1f)]
    public void Rates_follow_their_level_curves(int level, float mining, float speed, float cargo)
    {
        using var play = Owning(0);
        var game = play.Game;
        game.SetLevels(0, level, level, level);
        Assert.Equal(mining, game.Planets.miningSpeed[0], 1e-6f);
        Assert.Equal(speed, game.Planets.speedVisible[0], 1e-6f);
        Assert.Equal(cargo, game.Planets.cargo[0], 1e-5f);
        Assert.Equal(18 / speed, game.Planets.secondsToCompleteTripTotal[0], 1e-4f);
    }

    [Fact]
    public void The_opening_speed_up_is_hidden_from_the_shown_rates()
    {
        using var play = Owning(0);
        var game = play.Game;
        var planets = game.Planets;
        // With one planet owned the opening factor is 3.8, so 0.25 mined becomes 0.95. The working
        // speed also carries a factor of 2 that the shown speed lacks: 1 × 2 × 3.8 = 7.6. Cargo
        // gets neither.
        planets.ChangeBeginningTimerAdjustment();
        game.PlanetRates.AllPlanetCalcs();
        Assert.Equal((0.95f, 7.6f, 5f), (planets.miningSpeed[0], planets.speed[0], planets.cargo[0]));
        Assert.Equal((0.25f, 1f, 5f), (planets.miningSpeedVisible[0], planets.speedVisible[0], planets.cargoVisible[0]));
    }

    /// <summary>
    /// Each row pairs a change to the game with the factors it must put on planet 0, where 1 means
    /// untouched. The fields come in two kinds: some hold the factor itself, so 2 gives 2, while
    /// others hold the gain over 1, so 2 gives 3. Check which kind a field is before adding a row.
    /// </summary>
    static readonly Dictionary<string, (Action<GameScene> Apply, float Mining, float Speed, float Cargo)> Bonuses = new()
    {
        ["first research"] = (game => ResearchProgress.Grant(game, Research.Mining1, Research.Cargo1), 1.25f, 1, 1.25f),
        ["both research"] = (game => ResearchProgress.Grant(game, Research.ShipSpeed1, Research.ShipSpeed2), 1, 1.5f, 1),
        ["second research alone"] = (game => ResearchProgress.Grant(game, Research.Mining2, Research.ShipSpeed2, Research.Cargo2), 1, 1, 1),
        ["starter bundle"] = (game => game.Homebase.starterBundleUnlockedBool = true, 1.5f, 1.25f, 1.25f),
        ["epic bundle"] = (game => game.Homebase.epicBundleUnlockedBool = true, 2, 1.5f, 1.5f),
        ["ad boost"] = (game => game.Boosts.adBoostActive = true, 1.2f, 1, 1),
        ["perks"] = (game => Array.Fill(game.PerksManager.perksUnlocked, true, 0, 3), 1.3f, 1.5f, 1.5f),
        ["rover"] = (game => Scan(game, 60, Research.RoverRates1), 2.5f, 2.5f, 2.5f),
        ["better rover"] = (game => Scan(game, 60, Research.RoverRates1, Research.RoverRates2), 5, 5, 5),
        ["finished rover"] = (game => Scan(game, 0, Research.RoverRates1), 1, 1, 1),
        ["station"] = (game =>
            (game.StationProjects.miningBonuses, game.StationProjects.shipBonuses, game.StationProjects.cargoBonuses) = (2, 3, 4), 2, 3, 4),
        ["rooms"] = (game => new float[] { 2, 3, 4 }.CopyTo(game.Prestige.prestigeRewardBenefit, 0), 2, 3, 4),
        ["planet boost"] = (game =>
            Set(game.Boosts.boostMiningSpeedBonus, game.Boosts.boostShipSpeedBonus, game.Boosts.boostCargoBonus), 2, 3, 4),
        ["beacon"] = (game => Set(game.Beacon.planetMineBonus, game.Beacon.planetSpeedBonus, game.Beacon.planetCargoBonus), 2, 3, 4),
        ["surge"] = (game =>
            Set(game.Prestige.surgeMiningBonus, game.Prestige.surgeShipSpeedBonus, game.Prestige.surgeCargoBonus), 3, 4, 5),
        ["probe"] = (game =>
            Set(game.ProbesManager.MiningBonuses, game.ProbesManager.ShipSpeedBonuses, game.ProbesManager.CargoBonuses), 3, 4, 5),
        ["relics"] = (game => Set(
            game.RelicsManager.relicsMiningBonus, game.RelicsManager.relicsShipSpeedBonus, game.RelicsManager.relicsCargoBonus), 3, 4, 5),
        ["skins"] = (game => game.SkinsManager.UnlockSkinsBulk([1, 2, 3]), 1.06f, 1, 1),
        ["colony"] = (Settle, 1.3f, 2.2f, 2.8f),
        ["colony under a probe"] = (game =>
        {
            // The counts 1, 2 and 3 give 1 + 0.3 × 1, 1 + 0.6 × 2 and 1 + 0.6 × 3. The probe then
            // doubles the gain and not the whole factor, so 1.3 becomes 1.6 and not 2.6.
            Settle(game);
            game.ProbesManager.ColonizationBonuses[0] = 1;
        }, 1.6f, 3.4f, 4.6f),
        ["managers' second skills"] = (game =>
        {
            // These totals are gains over 1, and they count without a manager being assigned to
            // the planet.
            var crew = game.Managers;
            (crew.managerGlobalMineRateTotal, crew.managerGlobalShipSpeedTotal, crew.managerGlobalCargoTotal) = (2, 3, 4);
        }, 3, 4, 5),
        ["unassigned manager"] = (game => Set(game.Managers.mineRate, game.Managers.shipSpeed, game.Managers.cargo), 1, 1, 1),
        ["manager"] = (game =>
        {
            // The row before writes the same values and gets a factor of 1. Only the assignment
            // flag below brings them into force.
            Set(game.Managers.mineRate, game.Managers.shipSpeed, game.Managers.cargo);
            game.Planets.managerAssignedBool[0] = true;
        }, 3, 4, 5),
    };

    /// <summary>
    /// Only the names go to the theory, because a delegate cannot be serialized as test data. The
    /// test looks the row up again by its name.
    /// </summary>
    public static TheoryData<string> BonusNames => [.. Bonuses.Keys];

    /// <summary>
    /// Three different values make a mix-up between mining, speed and cargo show in the result.
    /// </summary>
    static void Set(float[] mining, float[] speed, float[] cargo) => (mining[0], speed[0], cargo[0]) = (2, 3, 4);

    static void Settle(GameScene game) =>
        (game.Colonize.mineBonusCount[0], game.Colonize.speedBonusCount[0], game.Colonize.cargoBonusCount[0]) = (1, 2, 3);

    /// <summary>
    /// Sends rover 1 to planet 0. The scanning flag stays true even with 0 seconds left, so the
    /// "finished rover" row proves that the remaining time decides too.
    /// </summary>
    static void Scan(GameScene game, int secondsLeft, params int[] research)
    {
        ResearchProgress.Grant(game, research);
        (game.Rovers.roverScanningBool[1], game.Rovers.roverPlanet[1]) = (true, 0);
        game.Rovers.roverScanTimeLeft[1] = TimeSpan.FromSeconds(secondsLeft);
    }

    [Theory]
    [MemberData(nameof(BonusNames))]
    public void Each_bonus_multiplies_its_own_rates(string name)
    {
        using var play = Owning(0);
        var game = play.Game;
        var (apply, mining, speed, cargo) = Bonuses[name];
        apply(game);
        game.PlanetRates.AllPlanetCalcs();
        // The bases are the level-1 rates without the opening speed-up. Speed starts from 2, the
        // shown 1 times the fixed factor of 2.
        Assert.Equal(0.25f * mining, game.Planets.miningSpeed[0], 1e-5f);
        Assert.Equal(2 * speed, game.Planets.speed[0], 1e-5f);
        Assert.Equal(5 * cargo, game.Planets.cargo[0], 1e-5f);
    }

    /// <summary>Rates and prices are not saved: a load must have every bonus in place before it works them out for the last time.</summary>
    [Theory]
    [InlineData(Progress.Mid)]
    [InlineData(Progress.Late)]
    public void Every_bonus_is_in_force_as_soon_as_a_game_is_loaded(Progress progress)
    {
        using var play = Playtest.At(progress);
        play.Game.StationProjects.ComputeBonuses();
        var before = RatesAndPrices(play.Game);
        // The arrays are compared without a tolerance, so a bonus that is applied late or left out
        // during the load fails here.
        Assert.Equal(before, RatesAndPrices(play.Restart().Game));

        // Cast flattens the two-dimensional array, which is not a generic sequence. Resources not
        // yet discovered are left out of the comparison.
        static double[] RatesAndPrices(GameScene game) =>
        [
            .. game.Planets.miningSpeed, .. game.Planets.speed, .. game.Planets.cargo, .. game.Planets.planetResourcePerSec.Cast<float>(),
            game.Planets.allPlanetActualValuePerSec,
            .. game.Homebase.resourceActualValue.Where((_, resource) => game.Homebase.resourceDiscovered[resource]),
        ];
    }

    [Fact]
    public void A_developer_speed_drives_ships_and_smelters_until_one_times_puts_both_back()
    {
        using var play = SettingsShots.OpenDevPanel(Playtest.Early());
        var (planets, smelting, crafting) = (play.Game.Planets, play.Game.Smelting, play.Game.Crafting);
        // Taken before the first tap, so that the last assertion can prove the way back is exact
        // and leaves no rounding behind.
        var workshops = (smelting.smeltSpeedBonusTotal, crafting.smeltSpeedBonusTotal);

        play.Tap("dev-speed-8");
        Assert.True(planets.gameSpeedCheatActiveBool);
        Assert.Equal(planets.miningSpeedVisible[0] * 8, planets.miningSpeed[0], 1e-5f);
        // 16 is the developer factor of 8 times the fixed 2 between shown and working speed.
        Assert.Equal(planets.speedVisible[0] * 16, planets.speed[0], 1e-5f);
        Assert.Equal((workshops.Item1 * 8, workshops.Item2 * 8), (smelting.smeltSpeedBonusTotal, crafting.smeltSpeedBonusTotal));

        play.Tap("dev-speed-1");
        Assert.False(planets.gameSpeedCheatActiveBool);
        Assert.Equal((1f, planets.miningSpeedVisible[0]), (planets.gameSpeed, planets.miningSpeed[0]));
        Assert.Equal(workshops, (smelting.smeltSpeedBonusTotal, crafting.smeltSpeedBonusTotal));
    }

    [Fact]
    public void A_planet_counts_its_value_when_mining_limits_it_and_its_quantity_when_shipping_does()
    {
        using var play = Owning(5);
        var game = play.Game;
        // A level-1 mine under a level-10 ship makes mining the limit, and the total is 0.25 mined
        // times 4, which is 1.
        game.SetLevels(5, 1, 10, 10);
        Assert.True(game.Planets.planetMineLimited[5]);
        Assert.Equal(0.25 * 4, game.Planets.allPlanetActualValuePerSec);

        // With the levels swapped the ship is the limit. The total is a load of 5 over a trip of
        // 21 s, about 0.238, with no price in it.
        game.SetLevels(5, 10, 1, 1);
        Assert.True(game.Planets.planetShippingLimited[5]);
        Assert.Equal(5 / 21f, game.Planets.allPlanetActualValuePerSec);
    }

    [Fact]
    public void A_locked_planet_adds_nothing_from_the_galaxy_before()
    {
        using var play = Owning(2);
        var game = play.Game;
        var before = (game.Planets.allPlanetActualValuePerSec, game.Planets.allPlanetActualOreQuantityPerSec);
        // Plants huge leftovers on planet 1, which is not owned. Recomputing planet 2 sums the
        // galaxy again, and a sum that skipped the ownership check would jump by 1e9.
        game.Planets.planetActualValuePerSec[1] = game.Planets.planetShippingValuePerSec[1] = 1e9f;
        game.PlanetRates.SinglePlanetCalc(2);
        Assert.Equal(before, (game.Planets.allPlanetActualValuePerSec, game.Planets.allPlanetActualOreQuantityPerSec));
    }

    [Fact]
    public void Prices_grow_by_level_and_fall_with_each_discount()
    {
        using var play = Owning(0);
        var game = play.Game;
        Assert.Equal(5.000000074505806, PriceOf(levels: 1));
        // Five levels cost the sum of five prices, each about 1.3 times the one before: 5 × (1 +
        // 1.3 + 1.69 + 2.197 + 2.8561) = 45.2155.
        Assert.Equal(45.21549651145201, PriceOf(levels: 5));

        // The three researches and colony level 10 together divide the price by 8.
        ResearchProgress.Grant(game, Research.ColonyDiscount1, Research.ColonyDiscount2, Research.ColonyDiscount3);
        game.Colonize.planetColonyLevel[0] = 10;
        Assert.Equal(5.000000074505806 / 8, PriceOf(levels: 1));

        game.Prestige.prestigeRewardBenefit[Room.UpgradeDiscount] = 0.5f;
        // This bonus is a percentage, so 25 leaves 0.75 of the price. It multiplies with the other
        // discounts instead of adding to them.
        game.StationProjects.planetUpgradesCostBonus = 25;
        Assert.Equal(5.000000074505806 / 8 * 0.5 * 0.75, PriceOf(levels: 1));

        // Recomputes on every call, so a discount set between two calls shows in the second.
        double PriceOf(int levels)
        {
            game.Planets.buyMultAmount = levels;
            game.PlanetUpgrades.CalculateCost(PlanetStat.Cargo);
            return game.Planets.cargoUpgradeCost[0];
        }
    }

    [Fact]
    public void A_purchase_pays_the_perk_price_and_counts_its_levels_for_the_tasks()
    {
        using var play = Owning(0);
        var game = play.Game;
        int[] ready = [TaskId.BuyLevels1, TaskId.BuyLevels2, 106, 107];
        Array.ForEach(ready, task => game.Tasks.taskReady[task] = true);
        game.PerksManager.perksUnlocked[Perk.PlanetUpgradeCost] = true;
        (game.Planets.buyMultAmount, game.Planets.miningSpeedUpgradeCost[0]) = (10, 100);

        // The perk lowers the price of 100 to 90, so 89 is just too little. NaN needs its own case
        // because every ordering comparison with it is false, and a check for too little cash
        // alone would let it pass.
        foreach (var tooLittle in new[] { 89, double.NaN })
        {
            game.Homebase.cash = tooLittle;
            game.PlanetUpgrades.MiningSpeedUpgrade();
            Assert.Equal(1, game.Planets.miningSpeedLevel[0]);
        }

        game.Homebase.cash = 95;
        game.PlanetUpgrades.MiningSpeedUpgrade();
        // The total of 13 is the bought level 11 plus the two other stats, still at level 1.
        Assert.Equal((11, 13), (game.Planets.miningSpeedLevel[0], game.Planets.planetTotalLevel[0]));
        Assert.Equal(5, game.Homebase.cash, 1e-5);
        Assert.Equal(90, game.Planets.cashSpentOnPlanetUpgrades[0], 1e-5);
        // Progress grows by the ten levels bought and not by one per purchase. The last of the
        // four tasks is ready as well but must not move.
        Assert.Equal([10, 10, 10, 0], ready.Select(task => game.Tasks.taskCurrentProgress2[task]));
    }
}
