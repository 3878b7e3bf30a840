/*
 * Measures what perks do to a running game and how the event screens word them. A table pairs a
 * perk with its expected factor and a function that reads the figure it should move. The first
 * test walks that table over one shared game: it reads the figure, unlocks the perk, reads again,
 * locks all perks and reads a third time, so a perk that left a trace would spoil the rows after
 * it. The second test opens an event with a fixed schedule and reads its texts.
 */
namespace Kelvara.Tests;

public sealed class PerkTests
{
    /// <summary>
    /// Smelting and crafting store seconds, so their figures are inverted: a speed factor of 1.2
    /// then reads as a ratio of 1.2 like the other rows.
    /// </summary>
    static readonly (int Perk, double Factor, Func<GameScene, double> Figure)[] Effects =
    [
        (Perk.MiningSpeed, 1.3, game => game.Planets.miningSpeed[0]),
        (Perk.ShipSpeed, 1.5, game => game.Planets.speed[0]),
        (Perk.Cargo, 1.5, game => game.Planets.cargo[0]),
        (Perk.SmeltSpeed, 1.2, game => 1 / game.Smelting.secondsRequiredAfterBonus[0]),
        (Perk.CraftSpeed, 1.2, game => 1 / game.Crafting.secondsRequiredAfterBonus[0]),
        (Perk.OresValue, 1.1, game => game.Homebase.resourceActualValue[5]),
        (Perk.AlloysValue, 1.1, game => game.Homebase.resourceActualValue[Resource.FirstAlloy]),
        (Perk.ItemsValue, 1.1, game => game.Homebase.resourceActualValue[Resource.FirstItem]),
        (Perk.AsteroidsValue, 1.15, game => After(game.Asteroid.RecalculateBaseRewardValue, () => game.Asteroid.baseRewardValue)),
        (Perk.ColonyBonuses, 1.2, game => game.Colonize.BonusOf(PlanetStat.Mining)),
        (Perk.ManagerBonuses, 1.15, game => game.Managers.mineRate.Max()),
        (Perk.CashWindfallValue, 1.2, game => After(game.Boosts.CalculateCashWindfall, () => game.Boosts.cashWindfallAmount)),
        (Perk.ProductionBoostDuration, 1.2, game => game.Boosts.productionBoostDurationSec),
        (Perk.ProductionBoostValue, 1.15, game => game.Boosts.productionBoostSpeed),
        (Perk.PlanetUpgradeCost, 0.9, game => game.PlanetUpgrades.PriceToPay(PlanetStat.Cargo, 0)),
        (Perk.TimeWarpDuration, 1.25, game => game.Boosts.TimeWarpSeconds),
        (Perk.PlanetBoostBonus, 1.2, game => game.Boosts.planetBoostedBonusValue),
        (Perk.PlanetBoostDuration, 1.5, game => game.Boosts.PlanetBoostedTimeDuration(0)),
        (Perk.CreditsReward, 1.2, game => After(game.GalaxyCredits.CalculateGalaxyValue, () => game.Prestige.prestigePointsGalaxyCurrent)),
    ];

    [Fact]
    public void Every_perk_changes_what_it_names_until_it_is_locked_again()
    {
        using var play = Playtest.Mid();
        var game = play.Game;
        game.Homebase.cash = 1e15;
        game.IntSelect.planetSelectInt = 0;
        game.PlanetUpgrades.CalculateCost(PlanetStat.Cargo);
        // A perk added without a row in the table fails here, because the distinct perks must
        // number one fewer than Perk.Count.
        Assert.Equal(Perk.Count - 1, Effects.DistinctBy(effect => effect.Perk).Count());

        foreach (var (perk, factor, figure) in Effects)
        {
            // This value divides both later readings, so it must not be zero.
            double before = figure(game);
            game.PerksManager.UnlockPerk(perk);
            double raised = figure(game) / before;
            game.PerksManager.LockAllPerks();
            // The perk stands in both tuples so that a failed comparison shows which row broke.
            Assert.Equal((perk, factor, 1), (perk, Math.Round(raised, 2), Math.Round(figure(game) / before, 2)));
        }
    }

    [Fact]
    public void A_perk_is_named_with_its_value()
    {
        using var play = EventPlay.Start().Schedule(("eventNumber", 10L), ("globalID", "tenth")).OpenEvent(EventTab.Perks);

        // The cost factor 0.9 is worded as a cut of 10%, while a raising factor such as 1.2 is
        // worded as a multiplier.
        Assert.EndsWith("- 10.00%", play.TextOf("event-perk-0"));
        Assert.EndsWith("x 1.20", play.TextOf("event-perk-1"));
        Assert.Equal("Perk 1 -10% Planet upgrade cost", play.Tap("event-tab-1").TextOf("event-pass-11"));
        Assert.Equal("Perk 5 x1.1 Ores value", play.TextOf("event-pass-15"));
    }

    /// <summary>
    /// Runs the calculation first, for figures read from a field that would otherwise still hold
    /// the value from before the perk changed.
    /// </summary>
    static double After(Action compute, Func<double> figure)
    {
        compute();
        return figure();
    }
}
