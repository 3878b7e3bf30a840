/*
 * Sells one, five or ten levels of a rate at a time for the planet selected in IntSelect.
 * CalculateCost stores a price in Planets, and Buy charges that stored price, raises the level,
 * has PlanetRates work out the planet again, and then prices and redraws the row. The stored price
 * must therefore be renewed whenever the level, the multiplier or a discount changes.
 */
namespace Kelvara.Game;

/// <summary>Prices and sells the levels of the selected planet.</summary>
public sealed class PlanetUpgrades : GameComponent
{
    const float PriceGrowth = 1.3f;
    const float DiscountPerColonyLevel = 0.05f;

    Planets planets => game.Planets;

    public void MiningSpeedUpgrade() => Buy(PlanetStat.Mining);

    public void TravelSpeedUgrade() => Buy(PlanetStat.Speed);

    public void CargoUgrade() => Buy(PlanetStat.Cargo);

    /// <summary>Prices as many levels as one tap buys.</summary>
    public void CalculateCost(PlanetStat stat)
    {
        var planet = game.IntSelect.planetSelectInt;
        // The station bonus is a percentage: 10 gives a factor of 0.9.
        var station = 1 - game.StationProjects.planetUpgradesCostBonus / 100f;
        var sum = 0.0;
        for (var step = 0; step < planets.buyMultAmount; step++)
        {
            // Each level costs 1.3 times the one before, and the step from level 1 costs the base.
            // With base 100 and no discounts, five levels from level 1 cost 100 + 130 + 169 +
            // 219.7 + 285.61 = 904.31.
            sum += planets.UpgradeCostBase(planet)
                * Math.Pow(PriceGrowth, planets.Levels(stat)[planet] - 1 + step)
                * game.Prestige.prestigeRewardBenefit[Room.UpgradeDiscount]
                * ColonyDiscount(planet, Research.ColonyDiscount1)
                * ColonyDiscount(planet, Research.ColonyDiscount2)
                * ColonyDiscount(planet, Research.ColonyDiscount3)
                * station;
        }

        planets.UpgradeCosts(stat)[planet] = sum;
    }

    /// <summary>
    /// Each finished project applies the same discount again by multiplication: at colony level 3
    /// one gives 0.85 and two give 0.7225.
    /// </summary>
    float ColonyDiscount(int planet, int project) =>
        game.Projects.Has(project) ? 1 - DiscountPerColonyLevel * game.Colonize.planetColonyLevel[planet] : 1;

    /// <summary>The stored price, less the event perk's discount.</summary>
    public double PriceToPay(PlanetStat stat, int planet)
    {
        var price = planets.UpgradeCosts(stat)[planet];
        var perks = game.PerksManager;
        // The perk value is a percentage taken off at payment, and the stored price stays whole:
        // 500 with a value of 20 costs 400.
        return perks.IsPerkUnlocked(Perk.PlanetUpgradeCost) ? price + price * (-perks.Values[Perk.PlanetUpgradeCost] / 100f) : price;
    }

    public void Buy(PlanetStat stat)
    {
        game.Sounds.Play(Clip.Upgrade);
        var planet = game.IntSelect.planetSelectInt;
        // When the cash falls short, nothing but the sound has happened yet.
        if (!TryPay(planet, PriceToPay(stat, planet)))
            return;

        // Has to be the same amount that CalculateCost summed over, or the player would pay for a
        // different number of levels.
        var levels = planets.buyMultAmount;
        planets.Levels(stat)[planet] += levels;
        // Missions receive the rate as its number in PlanetStat, 0 for mining, 1 for speed and 2
        // for cargo, so reordering the enum changes what they are told.
        game.MiningEvent.Missions.OnPlanetUpgraded(planet, levels, game.PlanetRates.PlanetScannedByRoverCalc(planet), (int)stat);
        game.PlanetRates.SinglePlanetCalc(planet);
        // Follows the level increase, so the row shows the price of the next levels and not of
        // those just bought.
        CalculateCost(stat);
        RefreshRow(stat);
        // Of the three rates, speed is the one that enters the trip time.
        if (stat == PlanetStat.Speed)
            game.Trips.RecalculateSpecificRouteTimer(planet);

        game.Colonize.ColonizeAvailableCheck(planet);
        game.PlanetPanel.ShowActions(planet);
        game.Tasks.Report(TaskId.BuyLevels1, levels);
        game.Tasks.Report(TaskId.BuyLevels2, levels);
        game.Tasks.ReportFirstReady(levels, TaskId.DailyBuyLevels);
        game.PlanetPanel.PlanetCheckLimits();
    }

    bool TryPay(int planet, double price)
    {
        if (!game.Homebase.DeductCash(price))
            return false;

        // Counts the price actually paid, after the perk, and only once the cash has been taken.
        planets.cashSpentOnPlanetUpgrades[planet] += price;
        return true;
    }

    void RefreshRow(PlanetStat stat)
    {
        switch (stat)
        {
            case PlanetStat.Mining:
                game.PlanetPanel.MiningSpeedUpgradeUpdate();
                break;
            case PlanetStat.Speed:
                game.PlanetPanel.TravelSpeedUpgradeUpdate();
                break;
            case PlanetStat.Cargo:
                game.PlanetPanel.CargoUpgradeUpdate();
                break;
        }
    }

    public void BuyMultiplierUpdate() => planets.buyMultAmount = planets.buyMultiplierInt switch
    {
        0 => 1,
        1 => 5,
        _ => 10,
    };

    public void BuyMultiplierChange()
    {
        game.Sounds.Play(Clip.Click);
        // Steps 0, 1, 2 and back to 0, which stand for 1, 5 and 10 levels; any other value also
        // returns to 0.
        planets.buyMultiplierInt = planets.buyMultiplierInt is 0 or 1 ? planets.buyMultiplierInt + 1 : 0;
        if (game.PlanetPanel.planetPanelOpenBool)
            BuyMultiplierUpdate();

        // Each row's refresh enables all three buttons by their prices, so the prices come first.
        var stats = Enum.GetValues<PlanetStat>();
        Array.ForEach(stats, CalculateCost);
        Array.ForEach(stats, RefreshRow);
    }
}
