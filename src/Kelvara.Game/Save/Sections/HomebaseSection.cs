/*
 * Carries the player's balances, resource stock and running statistics between PlayerData and the
 * game's Homebase. Pair lists the couples for both directions. For a file being loaded, Upgrade
 * fills in what older versions lack, Repair lifts negative balances to 0, and CheckValues holds
 * the numbers to their ranges. Upgrade, Repair and CheckValues work on the data alone, so Homebase
 * changes when Load runs. Load copies the values and then has the planets and Homebase work out
 * what depends on them.
 */
namespace Kelvara.Game;

/// <summary>The currencies, the stock of resources and their statistics.</summary>
sealed class HomebaseSection(GameScene scene) : SaveSection(scene)
{
    /// <summary>
    /// A field is kept by this section if it is paired here, so a new statistic needs a field on
    /// both sides and a line in this list. Single values go by ref on both sides, as either may be
    /// the one written. The game's arrays go without ref: they are filled in place, and other code
    /// that holds them keeps seeing the same array.
    /// </summary>
    protected override void Pair(PlayerData data, Copier copy)
    {
        var homebase = game.Homebase;
        copy.Value(ref data.cash, ref homebase.cash);
        copy.Value(ref data.darkMatter, ref homebase.darkMatter);
        copy.Value(ref data.energyCell, ref homebase.energyCell);
        copy.Value(ref data.holoBolts, ref homebase.holoBolts);
        copy.Value(ref data.totalEnergyCell, ref homebase.totalEnergyCell);
        copy.Value(ref data.totalHoloBolts, ref homebase.totalHoloBolts);
        copy.Value(ref data.lastMinerPassOwned, ref homebase.lastMinerPassOwned);
        copy.Table(ref data.minerPassesBackup, homebase.minerPassesBackup);
        copy.Value(ref data.prestigeCurrency, ref homebase.prestigeCurrency);

        copy.Value(ref data.maxOreUnlockedOnce, ref homebase.maxOreUnlockedOnce);
        copy.Value(ref data.maxAlloyUnlockedOnce, ref homebase.maxAlloyUnlockedOnce);
        copy.Value(ref data.maxItemUnlockedOnce, ref homebase.maxItemUnlockedOnce);
        copy.Entries(ref data.resourceDiscovered, homebase.resourceDiscovered);
        copy.Entries(ref data.resourceCount, homebase.resourceCount);
        copy.Value(ref data.homebaseDebugValuesLoaded, ref homebase.homebaseDebugValuesLoaded);
        copy.Table(ref data.debugResourceBaseValue, homebase.debugResourceBaseValue);
        copy.Table(ref data.debugResourceProfit, homebase.debugResourceProfit);

        copy.Entries(ref data.resourceGatheredTotal, homebase.resourceGatheredTotal);
        copy.Entries(ref data.resourceGatheredThisGalaxy, homebase.resourceGatheredThisGalaxy);
        copy.Entries(ref data.resourceSoldTotal, homebase.resourceSoldTotal);
        copy.Entries(ref data.resourceSoldThisGalaxy, homebase.resourceSoldThisGalaxy);
        copy.Entries(ref data.resourceSoldValueTotal, homebase.resourceSoldValueTotal);
        copy.Entries(ref data.resourceSoldValueThisGalaxy, homebase.resourceSoldValueThisGalaxy);
        copy.Entries(ref data.resourceAsteroidThisGalaxy, homebase.resourceAsteroidThisGalaxy);
        copy.Entries(ref data.resourceAsteroidTotal, homebase.resourceAsteroidTotal);
        copy.Entries(ref data.resourceAbandonedSmelterTotal, homebase.resourceAbandonedSmelterTotal);
        copy.Entries(ref data.resourceAbandonedSmelterThisGalaxy, homebase.resourceAbandonedSmelterThisGalaxy);
        copy.Value(ref data.oresSoldValueTotal, ref homebase.oresSoldValueTotal);
        copy.Value(ref data.alloysSoldValueTotal, ref homebase.alloysSoldValueTotal);
        copy.Value(ref data.itemsSoldValueTotal, ref homebase.itemsSoldValueTotal);
        copy.Value(ref data.oresSoldValueTotalThisGalaxy, ref homebase.oresSoldValueTotalThisGalaxy);
        copy.Value(ref data.alloysSoldValueTotalThisGalaxy, ref homebase.alloysSoldValueTotalThisGalaxy);
        copy.Value(ref data.itemsSoldValueTotalThisGalaxy, ref homebase.itemsSoldValueTotalThisGalaxy);
        copy.Value(ref data.projectsUnlockedValueTotalThisGalaxy, ref homebase.projectsUnlockedValueTotalThisGalaxy);
        copy.Value(ref data.colonizationValueTotalThisGalaxy, ref homebase.colonizationValueTotalThisGalaxy);

        copy.Value(ref data.appsflyerPrestige1, ref homebase.appsflyerPrestige1);
        copy.Value(ref data.appsflyerPrestige5, ref homebase.appsflyerPrestige5);
        copy.Value(ref data.appsflyerPrestige30, ref homebase.appsflyerPrestige30);
        copy.Value(ref data.appsflyerPlanet7, ref homebase.appsflyerPlanet7);
        copy.Value(ref data.appsflyerAdsWatched5, ref homebase.appsflyerAdsWatched5);
        copy.Value(ref data.appsflyerAdsWatched100, ref homebase.appsflyerAdsWatched100);
        copy.Value(ref data.gdprAcceptBool, ref homebase.gdprAcceptedBool);

        copy.Value(ref data.playTime, ref homebase.playTime);
        copy.Value(ref data.darkMatterEarnedFromTapjoy, ref homebase.darkMatterEarnedFromTapjoy);
        copy.Value(ref data.darkMatterEarnedFromDailyRewards, ref homebase.darkMatterEarnedFromDailyRewards);
        copy.Value(ref data.darkMatterEarnedFromRovers, ref homebase.darkMatterEarnedFromRovers);
        copy.Value(ref data.darkMatterPurchased, ref homebase.darkMatterPurchased);
        copy.Value(ref data.energyCellPurchased, ref homebase.energyCellPurchased);
        copy.Value(ref data.energyCellEarnedTournament, ref homebase.energyCellEarnedTournament);
        copy.Value(ref data.darkMatterEarnedFromTasks, ref homebase.darkMatterEarnedFromTasks);
        copy.Value(ref data.darkMatterEarnedFromAchievements, ref homebase.darkMatterEarnedFromAchievements);
        copy.Value(ref data.holoBoltsPurchased, ref homebase.holoBoltsPurchased);
    }

    /// <summary>
    /// Brings the data of an older file into the shape that Pair and CheckValues expect. The null
    /// tests act on what is missing, whatever the version, while the version tests overwrite what
    /// the file holds. The version tests are not exclusive: a file of version 299 passes all three,
    /// one of 460 passes just the first, and one of 471 passes none.
    /// </summary>
    public override void Upgrade(PlayerData data)
    {
        // A new array holds zeros, one for each resource. An array that the file does have is left
        // as it is, even if its length differs.
        data.debugResourceBaseValue ??= new double[Resource.Count];
        data.debugResourceProfit ??= new double[Resource.Count];
        data.resourceAbandonedSmelterTotal ??= new float[Resource.Count];
        data.resourceAbandonedSmelterThisGalaxy ??= new float[Resource.Count];
        if (data.versionNumber <= 470)
            data.minerPassesBackup = new bool[game.Homebase.minerPassesBackup.Length];
        // The highest ore, alloy and item start at the first of their kind. The three kinds share
        // one numbering, so a plain 0 would not do for alloys and items: it lies below the first
        // alloy.
        if (data.versionNumber <= 455)
        {
            data.maxOreUnlockedOnce = Resource.FirstOre;
            data.maxAlloyUnlockedOnce = Resource.FirstAlloy;
            data.maxItemUnlockedOnce = Resource.FirstItem;
        }
        // Both asteroid statistics start again from zero for these versions, also where the file
        // holds arrays for them.
        if (data.versionNumber <= 299)
        {
            data.resourceAsteroidTotal = new float[Resource.Count];
            data.resourceAsteroidThisGalaxy = new float[Resource.Count];
        }
    }

    /// <summary>The spending verbs of older versions could leave a currency below zero.</summary>
    public override bool Repair(PlayerData data)
    {
        // The array is a copy for the test alone; the corrections below go to the fields of data.
        // These are the same six balances that CheckValues bounds at 0 from below, so a balance
        // added to one list belongs in the other as well.
        int[] balances = [data.darkMatter, data.energyCell, data.holoBolts, data.prestigeCurrency, data.totalEnergyCell, data.totalHoloBolts];
        // The lowest balance decides for the whole set: with 40, 0 and -5 among them the minimum
        // is -5 and the repair goes on. False tells the caller that nothing was changed.
        if (balances.Min() >= 0)
            return false;
        // Each balance is passed through Debt, which hands back a sound one as it is. With dark
        // matter at -5 and energy cells at 12, the first becomes 0 with a line in the log, and the
        // second stays 12 without one.
        data.darkMatter = Debt(data.darkMatter, "dark matter");
        data.energyCell = Debt(data.energyCell, "energy cells");
        data.holoBolts = Debt(data.holoBolts, "holo bolts");
        data.prestigeCurrency = Debt(data.prestigeCurrency, "credits");
        data.totalEnergyCell = Debt(data.totalEnergyCell, "energy cells ever");
        data.totalHoloBolts = Debt(data.totalHoloBolts, "holo bolts ever");
        return true;
    }

    /// <summary>
    /// Forgives a balance below zero and logs the amount, so that the change can be traced. The
    /// name serves the log line alone.
    /// </summary>
    int Debt(int balance, string name)
    {
        if (balance >= 0)
            return balance;
        Log.Info($"The save holds {balance} {name}: set at 0");
        return 0;
    }

    protected override void CheckValues(PlayerData data)
    {
        // Cash or a stock that turns out not to be a number in play is repaired as the game starts and before each save; a file that
        // holds one has it set right as it loads. Nothing else can be spent or counted.
        Require.Amount(ref data.cash);
        // The values of resources divide by these.
        Require.Positive(data.debugResourceBaseValue, game.Homebase.resourceBaseValue);
        // The stock is held in fractional amounts and so needs a test for numbers that are not
        // finite or not sensible, which the whole-number balances below do not.
        Require.Amounts(data.resourceCount);
        Require.Between(ref data.darkMatter, 0, int.MaxValue);
        Require.Between(ref data.energyCell, 0, int.MaxValue);
        Require.Between(ref data.holoBolts, 0, int.MaxValue);
        Require.Between(ref data.totalEnergyCell, 0, int.MaxValue);
        Require.Between(ref data.totalHoloBolts, 0, int.MaxValue);
        Require.Between(ref data.prestigeCurrency, 0, int.MaxValue);
        // The upper bounds follow the order of the numbering: ores end before FirstAlloy, alloys
        // before FirstItem, and items at the last resource. The lower bound is 0 for the three of
        // them, so a 0 passes for alloys and items too. A change in the order of resources has to
        // be matched here and in Upgrade.
        Require.Between(ref data.maxOreUnlockedOnce, 0, Resource.FirstAlloy - 1);
        Require.Between(ref data.maxAlloyUnlockedOnce, 0, Resource.FirstItem - 1);
        Require.Between(ref data.maxItemUnlockedOnce, 0, Resource.Count - 1);
    }

    public override void Load(PlayerData data)
    {
        // The values must be in place before the two calls below, which start the planets' best
        // and Homebase from the loaded state.
        base.Load(data);
        game.Planets.BestPlanetUnlockedCalc();
        game.Homebase.HomebaseInitialization();
    }
}
