namespace Kelvara.Game;

/// <summary>The units of one ingredient that a batch takes.</summary>
public readonly record struct ResourceCount(int Id, float Count)
{
    public override string ToString() => $"Ing: {Id}, {Count}";
}

/// <summary>One working smelter or crafter, as the flow simulation sees it.</summary>
public sealed class ActiveRecipe(int product, ResourceCount[] ingredients, double timeSec)
{
    public readonly int Product = product;
    public readonly ResourceCount[] Ingredients = ingredients;
    public readonly double TimeSec = timeSec;
    public bool IsRunning;
    public double CurrentTimeSec;

    public bool CanStart(double[] stocks)
    {
        foreach (var (id, count) in Ingredients)
        {
            if (stocks[id] < count) return false;
        }
        return true;
    }

    /// <summary>Returns whether this step finished the batch. What it overran counts towards the next.</summary>
    public bool Tick(double delta)
    {
        if (!IsRunning) return false;
        CurrentTimeSec += delta;
        if (CurrentTimeSec < TimeSec) return false;
        CurrentTimeSec -= TimeSec;
        IsRunning = false;
        return true;
    }

    public override string ToString() => $"Recipe: Product: {Product} Ing: {string.Join(",", Ingredients)} Time: {TimeSec}";
}
