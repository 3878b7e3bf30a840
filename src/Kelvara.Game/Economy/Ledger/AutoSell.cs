/*
 * Sells marked stock in a routine that passes over the ore, alloy and item blocks every second. A
 * resource is sold whole when it is marked and either the advanced modes are still locked or its
 * mode is All. Those set to Incoming are passed over here. The two switches only write the
 * player's choice into Homebase, which the next pass reads.
 */
namespace Kelvara.Game;

/// <summary>What auto-sell takes: the whole stock every second, or a share of each arrival.</summary>
public enum AdvancedAutoSellMode
{
    /// <summary>
    /// Zero, so a mode that was never set reads as All.
    /// </summary>
    All,
    Incoming,
}

/// <summary>Sells the whole stock of the resources that the player has marked, once a second.</summary>
public sealed class AutoSell : GameComponent
{
    /// <summary>Switches auto-sell for the resource whose tile is held.</summary>
    public void ResourceAutoSellChange()
    {
        var home = game.Homebase;
        // Takes the held tile, whereas SwitchAdvancedAutoSellMode takes the selected one.
        var resource = game.IntSelect.resourceSelectLongHoldInt;
        home.resourceAutoSellActive[resource] = !home.resourceAutoSellActive[resource];
        // Once set it stays set here, even when auto-sell is switched off again.
        home.autoSellResourceCompletedOnceBool |= home.resourceAutoSellActive[resource];
        game.ResourcePanel.ResourcePanelUpdate();
    }

    public void SwitchAdvancedAutoSellMode(int mode)
    {
        var resource = game.IntSelect.resourceSelectInt;
        game.Homebase.resourceAdvancedAutoSellMode[resource] = mode;
        // Sells now instead of at the next tick. The call covers all marked resources, not just
        // this one.
        if (mode == (int)AdvancedAutoSellMode.All && game.Homebase.resourceAutoSellActive[resource])
            ResourceAutoSellFunctionDirectCall();
    }

    public void ResourceAutoSellFunctionStart() => RestartRoutine(ResourceAutoSellFunction);

    Routine ResourceAutoSellFunction()
    {
        while (true)
        {
            ResourceAutoSellFunctionDirectCall();
            yield return Wait.Seconds(1);
        }
    }

    public void ResourceAutoSellFunctionDirectCall()
    {
        SellBlock(Resource.FirstOre, game.Homebase.maxOreUnlockedOnce);
        SellBlock(Resource.FirstAlloy, game.Homebase.maxAlloyUnlockedOnce);
        SellBlock(Resource.FirstItem, game.Homebase.maxItemUnlockedOnce);
    }

    void SellBlock(int first, int last)
    {
        var home = game.Homebase;
        for (var resource = first; resource <= last; resource++)
        {
            var stock = home.resourceCount[resource];
            if (stock > 0 && SellsWholeStock(resource))
            {
                // The price must be refreshed before SaleValue reads it on the next line. Empty
                // stocks are skipped and cost no recalculation.
                game.ResourceValues.CalculateResourceActualValue(resource);
                game.Sales.Sell(resource, stock, Homebase.SaleValue(home.resourceActualValue[resource], stock));
            }
        }
    }

    bool SellsWholeStock(int resource)
    {
        var home = game.Homebase;
        // The stored mode counts only once the advanced modes are unlocked; until then the mark
        // alone decides.
        return home.resourceAutoSellActive[resource]
            && (!home.IsAdvancedAutoSellUnlocked() || home.resourceAdvancedAutoSellMode[resource] == (int)AdvancedAutoSellMode.All);
    }
}
