namespace Kelvara.Game;

/// <summary>The ledger: cash, currencies, the stock of every resource, what has been bought, and the statistics of it all.</summary>
public sealed class Homebase : GameComponent
{
    const int SalesForAdvancedAutoSell = 4;
    const int MinerPassSlots = 256;

    // Money.
    public double cash;
    public int darkMatter;
    public int prestigeCurrency;
    public int energyCell;
    public int totalEnergyCell;
    public int holoBolts;
    public int totalHoloBolts;
    public int tournamentPoints;

    // Where the currencies came from; whoever grants them counts them.
    public int darkMatterEarnedFromTapjoy;
    public int darkMatterEarnedFromDailyRewards;
    public int darkMatterEarnedFromRovers;
    public int darkMatterEarnedFromTasks;
    public int darkMatterEarnedFromAchievements;
    public int darkMatterPurchased;
    public int energyCellPurchased;
    public int energyCellEarnedTournament;
    public int holoBoltsPurchased;

    // Resources, by id.
    public string[] resourceName = [.. Enumerable.Repeat("", Resource.Count)];
    public float[] resourceCount = new float[Resource.Count];
    public bool[] resourceDiscovered = new bool[Resource.Count];
    public double[] resourceActualValue = new double[Resource.Count];
    public double[] resourceBaseValue = new double[Resource.Count];
    public double[] resourceProfit = new double[Resource.Count];
    public double[] debugResourceBaseValue = new double[Resource.Count];
    public double[] debugResourceProfit = new double[Resource.Count];
    public bool homebaseDebugValuesLoaded;

    // The highest discovered id of each block, in this galaxy and ever.
    public int maxOreUnlocked = Resource.FirstOre;
    public int maxAlloyUnlocked = Resource.FirstAlloy;
    public int maxItemUnlocked = Resource.FirstItem;
    public int maxOreUnlockedOnce = Resource.FirstOre;
    public int maxAlloyUnlockedOnce = Resource.FirstAlloy;
    public int maxItemUnlockedOnce = Resource.FirstItem;
    public int totalResourcesUnlocked;
    public int planetsUnlocked;

    // Statistics.
    public float[] resourceGatheredTotal = new float[Resource.Count];
    public float[] resourceGatheredThisGalaxy = new float[Resource.Count];
    public float[] resourceAsteroidTotal = new float[Resource.Count];
    public float[] resourceAsteroidThisGalaxy = new float[Resource.Count];
    public float[] resourceAbandonedSmelterTotal = new float[Resource.Count];
    public float[] resourceAbandonedSmelterThisGalaxy = new float[Resource.Count];
    public float[] resourceSoldTotal = new float[Resource.Count];
    public float[] resourceSoldThisGalaxy = new float[Resource.Count];
    public float[] resourceSoldValueTotal = new float[Resource.Count];
    public float[] resourceSoldValueThisGalaxy = new float[Resource.Count];
    public double oresSoldValueTotal;
    public double alloysSoldValueTotal;
    public double itemsSoldValueTotal;
    public double oresSoldValueTotalThisGalaxy;
    public double alloysSoldValueTotalThisGalaxy;
    public double itemsSoldValueTotalThisGalaxy;
    public float playTime;

    // Flows. The ores' income is kept up here; the rest comes from the flow simulation.
    public float[] resourceInPerSec = new float[Resource.Count];
    public float[] resourceOutPerSec = new float[Resource.Count];
    public float[] resourceInMinusOutPerSec = new float[Resource.Count];
    public float[] resourceInPerHours = new float[Resource.Count];
    public float[] resourceOutPerHours = new float[Resource.Count];
    public float[] resourceInMinusOutPerHours = new float[Resource.Count];
    public float[] resourceTransformedOutAtSimulationPerHours = new float[Resource.Count];
    public float[] resourceAutoSellOutAtSimulationPerHours = new float[Resource.Count];

    // Auto-sell.
    public bool[] resourceAutoSellActive = new bool[Resource.Count];
    public int[] resourceAdvancedAutoSellMode = new int[Resource.Count];
    public float[] resourceAdvancedAutoSellIncomingPercent = new float[Resource.Count];
    public bool autoSellResourceCompletedOnceBool;

    // The galaxy's value and its parts.
    public double galaxyTotalValue;
    public double allOresValue;
    public double allAlloysValue;
    public double allItemsValue;
    public double allResourcesValue;
    public double cashSpentOnPlanetUpgradesTotal;
    public double cashSpentUnlockingPlanets;
    public double cashSpentUnlockingSmelters;
    public double cashSpentUnlockingCrafters;
    public double cashSpentUnlockingAlloyRecipes;
    public double cashSpentUnlockingCraftingRecipes;
    public double projectsUnlockedValueTotalThisGalaxy;
    public double colonizationValueTotalThisGalaxy;

    // Purchases.
    public int gemPurchaseCount1;
    public int gemPurchaseCount2;
    public int gemPurchaseCount3;
    public int gemPurchaseCount4;
    public int gemPurchaseCount5;
    public int gemPurchaseCount6;
    public bool starterBundleUnlockedBool;
    public bool epicBundleUnlockedBool;
    public bool exodusBundleUnlockedBool;
    public bool merchantBundleUnlockedBool;
    public bool auroraBundleUnlockedBool;
    public bool thunderhorseBundleUnlockedBool;
    public bool enigmaBundleUnlockedBool;
    public bool cellsPackUnlockedBool;
    public DateTime lastCellPackUnlockDate;
    public bool disableAdsUnlockedBool;
    public bool starterPackDiscountUnlockedBool;
    public DateTime starterPackDiscountUnlockDate;
    public bool webstoreIntroduced;

    /// <summary>While set, a pack is granted without its currency. Off in normal play.</summary>
    public bool restorePurchaseBool;

    /// <summary>The web store is not open yet.</summary>
    public bool canShowWebstore;

    public int holidayBundlesBought;
    public int lastMinerPassOwned;
    public bool[] minerPassesBackup = new bool[MinerPassSlots];

    // The player's choices, and the milestones already reported.
    public bool gdprAcceptedBool;
    public bool batterySaverBool;
    public bool ratedGameBool;
    public bool appsflyerPlanet7;
    public bool appsflyerPrestige1;
    public bool appsflyerPrestige5;
    public bool appsflyerPrestige30;
    public bool appsflyerAdsWatched5;
    public bool appsflyerAdsWatched100;

    public int totalPacksPurchasedCount =>
        gemPurchaseCount1 + gemPurchaseCount2 + gemPurchaseCount3 + gemPurchaseCount4 + gemPurchaseCount5 + gemPurchaseCount6;

    public void HomebaseInitialization()
    {
        CalculateMaxResources();
        ResourceNamesUpdate();
        foreach (var row in ResourceTable.Rows)
        {
            resourceBaseValue[row.Id] = row.BaseValue;
            resourceProfit[row.Id] = row.Profit;
        }

        InitializeDebugResourceValues();
        RoundAllResourceCounts();
    }

    public void ResourceNamesUpdate()
    {
        foreach (var row in ResourceTable.Rows)
            resourceName[row.Id] = Tr(ResourceNames.Of(row.Id));
    }

    /// <summary>The base values in force: a developer plays with their own copy.</summary>
    public double[] GetResourceBaseValues() => game.PlayfabMisc.isDev == 1 ? debugResourceBaseValue : resourceBaseValue;

    /// <summary>Copies the table once for each save, so that a developer's edits last.</summary>
    void InitializeDebugResourceValues()
    {
        Log.Info($"Calculating.. DebugResourceProfit :[{homebaseDebugValuesLoaded}]");
        if (homebaseDebugValuesLoaded)
            return;

        resourceBaseValue.CopyTo(debugResourceBaseValue, 0);
        resourceProfit.CopyTo(debugResourceProfit, 0);
        Log.Info("Calculating.. DebugResourceProfit outside");
        homebaseDebugValuesLoaded = true;
    }

    public void RoundAllResourceCounts()
    {
        for (var resource = 0; resource < resourceCount.Length; resource++)
            resourceCount[resource] = MathF.Round(resourceCount[resource]);
    }

    public void CalculateMaxResources()
    {
        totalResourcesUnlocked = resourceDiscovered.AsSpan().Count(true);
        maxOreUnlocked = HighestDiscovered(Resource.FirstOre, Resource.FirstAlloy);
        maxAlloyUnlocked = HighestDiscovered(Resource.FirstAlloy, Resource.FirstItem);
        maxItemUnlocked = HighestDiscovered(Resource.FirstItem, Resource.Count);
        maxOreUnlockedOnce = Math.Max(maxOreUnlockedOnce, maxOreUnlocked);
        maxAlloyUnlockedOnce = Math.Max(maxAlloyUnlockedOnce, maxAlloyUnlocked);
        maxItemUnlockedOnce = Math.Max(maxItemUnlockedOnce, maxItemUnlocked);
    }

    int HighestDiscovered(int first, int end) => first + Math.Max(0, resourceDiscovered.AsSpan(first..end).LastIndexOf(true));

    // The ledger: for each balance one verb that spends and one that earns. Each change is then announced, and the
    // counters at the top follow it, so that a rule that spends or earns leaves them alone. They are redrawn by hand where a
    // figure changes past the verbs, as with a new number form, a repair at the start, a galaxy sale or the developer's cheats.

    /// <summary>Raised once a balance has changed.</summary>
    public event Action<Balance>? Changed;

    /// <summary>Takes the price when the cash covers it, and says whether it did. Nothing is taken otherwise.</summary>
    public bool DeductCash(double price)
    {
        if (!(cash >= price))
            return false;
        cash -= price;
        Changed?.Invoke(Balance.Cash);
        return true;
    }

    public void AddCash(double amount)
    {
        // Past the largest balance there can be, cash stays there rather than become a number that no save holds.
        cash = Math.Min(cash + amount, double.MaxValue);
        Changed?.Invoke(Balance.Cash);
    }

    public bool CanBuy(CurrencyType currencyType, int amount) => currencyType switch
    {
        CurrencyType.DarkMatter => darkMatter >= amount,
        CurrencyType.PrestigeCredits => prestigeCurrency >= amount,
        CurrencyType.EnergyCells => energyCell >= amount,
        CurrencyType.HoloBolts => holoBolts >= amount,
        _ => false,
    };

    public void AddDarkMatter(int amount, bool playAnimation = false, Vector2 sourcePosition = default)
    {
        darkMatter = Grant(darkMatter, amount);
        Collect(CurrencyType.DarkMatter, playAnimation, sourcePosition, () =>
        {
            Log.Info($"Adding Dark Matter::: [{Clock.Now}] darkMatter: [{darkMatter}]");
            Changed?.Invoke(Balance.DarkMatter);
        });
    }

    public void AddEnergyCell(int amount, bool playAnimation = false, Vector2 sourcePosition = default)
    {
        energyCell = Grant(energyCell, amount);
        totalEnergyCell = Grant(totalEnergyCell, amount);
        Collect(CurrencyType.EnergyCells, playAnimation, sourcePosition, () =>
        {
            Log.Info($"Adding Energy Cell::: [{Clock.Now}] Energy Cell: [{energyCell}]");
            Changed?.Invoke(Balance.EnergyCells);
        });
    }

    public void AddHolobolts(int amount, bool playAnimation = false, Vector2 sourcePosition = default)
    {
        holoBolts = Grant(holoBolts, amount);
        totalHoloBolts = Grant(totalHoloBolts, amount);
        Collect(CurrencyType.HoloBolts, playAnimation, sourcePosition, () =>
        {
            Log.Info($"Adding Holobolts::: [{Clock.Now}] Holobolts: [{holoBolts}]");
            Changed?.Invoke(Balance.HoloBolts);
        });
    }

    public void AddPrestigeCurrency(int amount)
    {
        prestigeCurrency = Grant(prestigeCurrency, amount);
        Changed?.Invoke(Balance.Credits);
    }

    /// <summary>A grant stops at the largest balance there can be, where a plain sum would wrap round to a debt.</summary>
    static int Grant(int balance, int amount) => (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);

    /// <summary>The balance has changed already; only its counter waits for the flying coin.</summary>
    void Collect(CurrencyType currency, bool playAnimation, Vector2 source, Action arrived)
    {
        if (playAnimation)
            game.UIManager.PlayCurrencyCollectionAnimation(source, currency, arrived);
        else
            arrived();
    }

    /// <summary>As <see cref="DeductCash"/>: the price is taken only when the balance covers it.</summary>
    public bool DeductDarkMatter(int amount) => Take(ref darkMatter, amount, Balance.DarkMatter);

    public bool DeductPrestigeCurrency(int amount) => Take(ref prestigeCurrency, amount, Balance.Credits);

    public bool DeductEnergyCell(int amount) => Take(ref energyCell, amount, Balance.EnergyCells);

    public bool DeductHolobolts(int amount) => Take(ref holoBolts, amount, Balance.HoloBolts);

    /// <summary>Gives back the energy cells that the station has taken, after its projects have been cleared.</summary>
    public void RefundEnergyCells()
    {
        energyCell = Math.Max(energyCell, totalEnergyCell);
        Changed?.Invoke(Balance.EnergyCells);
    }

    /// <summary>Sets cash that cannot stand to what replaces it, and tells the counter.</summary>
    public void RepairCash(double replacement)
    {
        cash = replacement;
        Changed?.Invoke(Balance.Cash);
    }

    /// <summary>A currency below zero, which older versions could reach, is set at zero and announced. Says whether any was.</summary>
    public bool RepairDebts()
    {
        bool repaired = false;
        ReadOnlySpan<(Balance, string)> currencies =
            [(Balance.DarkMatter, "Dark matter"), (Balance.Credits, "Credits"), (Balance.EnergyCells, "Energy cells"), (Balance.HoloBolts, "Holo bolts")];
        foreach (var (balance, name) in currencies)
        {
            ref int held = ref BalanceOf(balance);
            if (held >= 0)
                continue;
            Log.Info($"{name} stood at {held}, set at 0");
            held = 0;
            repaired = true;
            Changed?.Invoke(balance);
        }
        return repaired;
    }

    ref int BalanceOf(Balance balance)
    {
        switch (balance)
        {
            case Balance.DarkMatter: return ref darkMatter;
            case Balance.Credits: return ref prestigeCurrency;
            case Balance.EnergyCells: return ref energyCell;
            default: return ref holoBolts;
        }
    }

    bool Take(ref int balance, int amount, Balance which)
    {
        if (amount < 0 || balance < amount)
            return false;
        balance -= amount;
        Changed?.Invoke(which);
        return true;
    }

    public bool IsAdvancedAutoSellUnlocked() => game.Prestige.galaxiesSold >= SalesForAdvancedAutoSell;

    /// <summary>The one way in for every resource. Where a share of each arrival is to be sold, that happens here.</summary>
    public void AddIncomingResources(int resource, float count)
    {
        // A stock stops at the largest that there can be, where a sum would run out of numbers.
        resourceCount[resource] = Math.Min(resourceCount[resource] + count, float.MaxValue);
        if (!resourceAutoSellActive[resource] || !IsAdvancedAutoSellUnlocked())
            return;
        if (resourceAdvancedAutoSellMode[resource] != (int)AdvancedAutoSellMode.Incoming)
            return;

        var sold = resourceAdvancedAutoSellIncomingPercent[resource] * count;
        if (sold >= 1)
            game.Sales.SellIncoming(resource, sold);
    }

    public void RecordGathered(int resource, float count)
    {
        resourceGatheredThisGalaxy[resource] += count;
        resourceGatheredTotal[resource] += count;
    }

    /// <summary>Prices are rounded to single precision, as far as that reaches.</summary>
    public static double SaleValue(double unitValue, float count)
    {
        var value = unitValue * count;
        return float.IsFinite((float)value) ? (float)value : value;
    }

    /// <summary>Adds up, for each ore, what the planets' ships bring home in a second.</summary>
    public void ResourceInPerSecCalc()
    {
        var planets = game.Planets;
        Array.Clear(resourceInPerSec, Resource.FirstOre, Resource.FirstAlloy);
        for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
        {
            if (!planets.planetUnlocked[planet])
                continue;

            for (var slot = 0; slot < planets.planetResourcesAvailable[planet]; slot++)
                resourceInPerSec[planets.planetResource[planet, slot]] += planets.resourceInPerSecPlanet[planet, slot];
        }
    }

    /// <summary>Insists on an update below the minimum version, and offers a newer one once.</summary>
    public void ValidateGameVersion()
    {
        var save = game.SaveLoad;
        if (save.versionNumber < save.minVersionToPlay)
        {
            game.UpdateAvailablePanel.UpdateAvailablePanelOpen(false);
        }
        else if (save.versionNumber > save.minVersionToPlay && save.versionNumber < save.storeVersionNumber && !save.storeVersionChecked)
        {
            game.UpdateAvailablePanel.UpdateAvailablePanelOpen(true);
            save.storeVersionChecked = true;
        }
    }
}
