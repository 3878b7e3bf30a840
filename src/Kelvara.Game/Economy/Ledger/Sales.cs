namespace Kelvara.Game;

/// <summary>Turns stock into cash, and tells the statistics, tasks and missions.</summary>
public sealed class Sales : GameComponent
{
    /// <summary>The statistics draw the line before the first item's id. No resource lies in between.</summary>
    const int FirstCountedAsItem = 60;

    /// <summary>A sale from the stock, by hand or by auto-sell.</summary>
    public void Sell(int resource, float amount, double value)
    {
        if (game.ResourceValues.ComputeMarketResourceBonus(resource) > 1)
            game.MiningEvent.Missions.OnResourcePositivelyAffectedByMarketSold(resource);

        Settle(resource, amount, value);
    }

    /// <summary>A sale of part of what has just arrived.</summary>
    public void SellIncoming(int resource, float amount) =>
        Settle(resource, amount, Homebase.SaleValue(game.Homebase.resourceActualValue[resource], amount));

    void Settle(int resource, float amount, double value)
    {
        var home = game.Homebase;
        var left = home.resourceCount[resource] - amount;
        home.resourceCount[resource] = left > 0 ? left : 0;
        home.AddCash(value);
        RecordSale(resource, amount, value);
        if (game.PlanetPanel.planetPanelOpenBool)
            game.PlanetPanel.PlanetUpgradeButtonLockUnlock();
    }

    void RecordSale(int resource, float amount, double value)
    {
        var home = game.Homebase;
        AddCapped(ref home.resourceSoldTotal[resource], amount);
        AddCapped(ref home.resourceSoldThisGalaxy[resource], amount);
        AddCapped(ref home.resourceSoldValueTotal[resource], value);
        AddCapped(ref home.resourceSoldValueThisGalaxy[resource], value);

        if (Resource.IsOre(resource))
        {
            home.oresSoldValueTotal += value;
            home.oresSoldValueTotalThisGalaxy += value;
        }
        else if (resource < FirstCountedAsItem)
        {
            home.alloysSoldValueTotal += value;
            home.alloysSoldValueTotalThisGalaxy += value;
            game.Tasks.Report(TaskId.SellAlloys1, value);
            game.Tasks.Report(TaskId.SellAlloys2, value);
        }
        else
        {
            home.itemsSoldValueTotal += value;
            home.itemsSoldValueTotalThisGalaxy += value;
            game.Tasks.Report(TaskId.SellItems, value);
        }
    }

    static void AddCapped(ref float total, double amount) => total = (float)Math.Min(total + amount, float.MaxValue);
}
