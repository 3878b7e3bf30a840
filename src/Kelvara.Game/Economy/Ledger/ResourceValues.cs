/*
 * Multiplies a resource's base value by its bonuses and stores the price in
 * Homebase.resourceActualValue. Both sweeps run through CalculateUpTo and CalculateBlock to
 * CalculateResourceActualValue, which takes the lasting factors from ComputeResourcesBonuses and
 * adds stars, market and perks. Stored prices do not follow their inputs, so a changed bonus shows
 * only after another calculation. The sweeps rely on the highest ids that
 * Homebase.CalculateMaxResources sets.
 */
namespace Kelvara.Game;

/// <summary>The lasting factors of one resource's price.</summary>
public readonly record struct ResourceBonuses(
    float resourceBonusFromProjects, float resourceBonusFromPrestige, float resourceBonusFromStation, float resourceBonusFromMerchant);

/// <summary>Works out what one unit of each resource sells for.</summary>
public sealed class ResourceValues : GameComponent
{
    const float BonusPerStar = 0.2f;
    const int MarketSlots = 4;

    /// <summary>
    /// Ids above the highest discovered in this galaxy keep their earlier price; undiscovered ids
    /// below it are priced too.
    /// </summary>
    public void CalculateResourceActualValueAllActive()
    {
        var home = game.Homebase;
        CalculateUpTo(home.maxOreUnlocked, home.maxAlloyUnlocked, home.maxItemUnlocked);
    }

    public void CalculateResourceActualValueAllActiveEver()
    {
        var home = game.Homebase;
        CalculateUpTo(home.maxOreUnlockedOnce, home.maxAlloyUnlockedOnce, home.maxItemUnlockedOnce);
    }

    void CalculateUpTo(int lastOre, int lastAlloy, int lastItem)
    {
        CalculateBlock(Resource.FirstOre, lastOre);
        CalculateBlock(Resource.FirstAlloy, lastAlloy);
        CalculateBlock(Resource.FirstItem, lastItem);
    }

    void CalculateBlock(int first, int last)
    {
        for (var resource = first; resource <= last; resource++)
            CalculateResourceActualValue(resource);
    }

    public void CalculateResourceActualValue(int resource)
    {
        var (projects, prestige, station, merchant) = ComputeResourcesBonuses(resource);
        var baseValue = game.Homebase.GetResourceBaseValues()[resource];
        var stars = game.Challenge.GetResourceStars()[resource] * BonusPerStar + 1;
        var onMarket = game.Market.marketResourceChangeBool[resource];
        // An unaffected resource needs 1 here, as the 0 that ComputeMarketResourceBonus returns
        // for it would wipe out the price.
        var market = onMarket ? ComputeMarketResourceBonus(resource) : 1;
        // Alloy 30 with two stars, the first research, the merchant bundle and no other bonus:
        // 1450 * 1.4 * 1.2 * 2, about 4872.
        var value = baseValue * stars * market * projects * prestige * merchant * station * PerkFactor(resource);
        game.Homebase.resourceActualValue[resource] = onMarket && value == 0 ? baseValue : value;
    }

    public ResourceBonuses ComputeResourcesBonuses(int resource)
    {
        var merchant = game.Homebase.merchantBundleUnlockedBool ? 2 : 1;
        if (Resource.IsOre(resource))
            return new(1, 1, 1, merchant);

        var research = Resource.IsAlloy(resource)
            ? ResearchFactor(Research.AlloyValue1, Research.AlloyValue2)
            : ResearchFactor(Research.ItemValue1, Research.ItemValue2);
        var room = game.Prestige.prestigeRewardUnlockedBool[Room.ResourceValue] ? game.Prestige.prestigeRewardBenefit[Room.ResourceValue] : 1;
        return new(research, room, game.StationProjects.alloyAndItemBonuses, merchant);
    }

    float ResearchFactor(int first, int second)
    {
        var done = game.Projects.projectUnlockedBool;
        if (!done[first])
            return 1;

        // The second step replaces the first, 1.44 being 1.2 * 1.2, and counts only once the first
        // is done.
        return done[second] ? 1.44f : 1.2f;
    }

    float PerkFactor(int resource) => game.PerksManager.GetPerksBonus(
        Resource.IsOre(resource) ? Perk.OresValue : Resource.IsAlloy(resource) ? Perk.AlloysValue : Perk.ItemsValue);

    /// <summary>The factor that the market event puts on a resource, or 0 when it leaves it alone.</summary>
    public float ComputeMarketResourceBonus(int resource)
    {
        var market = game.Market;
        if (!market.marketResourceChangeBool[resource])
            return 0;

        for (var slot = 0; slot < MarketSlots && slot < market.marketChangesInt[0]; slot++)
        {
            if (market.marketResourceInt[slot, 0] == resource)
                return market.marketResourceBonusAmount[slot, 0];
        }

        // A resource flagged as changed but found in none of the searched slots takes the first
        // slot's bonus.
        return market.marketResourceBonusAmount[0, 0];
    }
}
