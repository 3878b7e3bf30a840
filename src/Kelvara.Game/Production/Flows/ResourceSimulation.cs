namespace Kelvara.Game;

/// <summary>One simulated hour of production. It copies all that it needs when it is made, so it can run on any thread.</summary>
public sealed class ResourceSimulation(ActiveRecipe[] recipes, Homebase home, int tickCount)
{
    public const float SimulationTimeSec = 3600;

    /// <summary>For an ore, its income per second. For an alloy or item, the units made so far.</summary>
    public readonly double[] Ins = [.. home.resourceInPerSec.Select((rate, id) => Resource.IsOre(id) ? (double)rate : 0)];

    // What has left the stock: in all, by auto-sell, and as ingredients.
    public readonly double[] Outs = new double[Resource.Count];
    public readonly double[] AutoSell = new double[Resource.Count];
    public readonly double[] Transformed = new double[Resource.Count];

    public readonly double[] Stocks = [.. home.resourceCount];
    public readonly int TickCount = tickCount;
    public readonly double Delta = SimulationTimeSec / tickCount;
    public volatile bool CancelCurrentSimulation;
    public double TotalSec;

    /// <summary>How often a building found too little stock to start.</summary>
    public int Miss;

    readonly float[] soldShare = [.. Enumerable.Range(0, Resource.Count).Select(id => SoldShare(home, id))];

    public event Action<float>? OnNewPercent;

    /// <summary>For debugging: gets the set-up and the totals of the run.</summary>
    public Action<string>? Verbose { get; init; }

    /// <summary>For debugging: gets every start, use and product.</summary>
    public Action<string>? VerboseDetailed { get; init; }

    public void Compute()
    {
        Verbose?.Invoke($"Simulation Time: {SimulationTimeSec} Tick: {TickCount} Delta Time: {Delta}");
        foreach (var recipe in recipes) Verbose?.Invoke(recipe.ToString());
        OnNewPercent?.Invoke(0);
        double lastPercent = 0;
        for (int tick = 0; tick < TickCount; tick++)
        {
            if (CancelCurrentSimulation) return;
            TotalSec += Delta;
            GeneratePlanetsOreStocks();
            SmeltOreAndAlloysStocks();
            lastPercent = UpdateLastPercent(tick, lastPercent);
        }
        OnNewPercent?.Invoke(0);
        if (Verbose != null) LogTotals(Verbose);
    }

    static float SoldShare(Homebase home, int id) =>
        !home.resourceAutoSellActive[id] ? 0
        : home.resourceAdvancedAutoSellMode[id] == (int)AdvancedAutoSellMode.All ? 1
        : home.resourceAdvancedAutoSellIncomingPercent[id];

    void GeneratePlanetsOreStocks()
    {
        for (int ore = 0; ore < Resource.FirstAlloy; ore++)
        {
            double arrived = Ins[ore] * Delta, sold = arrived * soldShare[ore];
            AutoSell[ore] += sold;
            Outs[ore] += sold;
            Stocks[ore] += arrived - sold;
        }
    }

    void SmeltOreAndAlloysStocks()
    {
        foreach (var recipe in recipes)
        {
            if (!recipe.IsRunning) TryStart(recipe);
            if (recipe.Tick(Delta)) ResourceProduced(recipe.Product);
        }
    }

    void TryStart(ActiveRecipe recipe)
    {
        if (!recipe.CanStart(Stocks))
        {
            Miss++;
            return;
        }
        recipe.IsRunning = true;
        VerboseDetailed?.Invoke($"Starting: {recipe.Product}");
        ConsumeIngredients(recipe.Ingredients);
    }

    void ConsumeIngredients(ResourceCount[] ingredients)
    {
        foreach (var (id, count) in ingredients)
        {
            VerboseDetailed?.Invoke($"{TotalSec} + Consuming: {id} Stock: {Stocks[id]} -> {Stocks[id] - count}");
            Outs[id] += count;
            Transformed[id] += count;
            Stocks[id] -= count;
        }
    }

    void ResourceProduced(int id)
    {
        VerboseDetailed?.Invoke($"{TotalSec} + Producing: {id} Stock: {Stocks[id]} -> {Stocks[id] + 1} Ins: {Ins[id]} -> {Ins[id] + 1}");
        AutoSell[id] += soldShare[id];
        Outs[id] += soldShare[id];
        Ins[id]++;
        Stocks[id] += 1 - soldShare[id];
    }

    /// <summary>Reports once a whole step of ten lies between the last report and now.</summary>
    double UpdateLastPercent(double tick, double lastPercent)
    {
        float percent = (float)(tick * 100 / TickCount);
        if (percent < (Math.Ceiling(lastPercent / 10) + 1) * 10) return lastPercent;
        OnNewPercent?.Invoke(percent);
        return percent;
    }

    void LogTotals(Action<string> log)
    {
        for (int id = 0; id < Resource.Count; id++)
        {
            if (Ins[id] != 0 || Outs[id] != 0) log($"{id}: IN {Ins[id]} OUT: {Outs[id]}");
        }
        log($"TIME SEC SIM: {TotalSec}");
        log($"MISS: {Miss}");
    }
}
