/*
 * Checks the ledger behind the economy: balances, stocks, sales, resource values and the galaxy's
 * worth. Most tests start from Owning, which gives a game without cash, write the fields they
 * need, call the rule or let the stage run, and compare exact figures. Homebase holds the balances
 * and reports changes through its Changed event, which both the tests and the counters on screen
 * rely on. Resource values are stored results, so a test that changes a bonus has to recalculate
 * before it reads or sells.
 */
using static Kelvara.Tests.EconomyFixtures;

namespace Kelvara.Tests;

public sealed class LedgerTests
{
    /// <summary>
    /// One resource of each kind, with base values of 1, 1450 and 10000 that the expected sums
    /// below build on.
    /// </summary>
    const int Ore = 0, Alloy = 30, Item = 70;

    [Fact]
    public void Spending_a_currency_leaves_its_lifetime_total()
    {
        using var play = Owning();
        var game = play.Game;
        var home = game.Homebase;
        home.AddEnergyCell(5);
        Assert.True(home.CanBuy(CurrencyType.EnergyCells, 5));
        // The last case asks for a currency that does not exist at a price of zero, and is refused
        // although nothing would have to be paid.
        Assert.False(home.CanBuy(CurrencyType.EnergyCells, 6) || home.CanBuy(CurrencyType.HoloBolts, 1) || home.CanBuy((CurrencyType)4, 0));
        home.DeductEnergyCell(5);
        Assert.Equal((0, 5), (home.energyCell, home.totalEnergyCell));
    }

    [Fact]
    public void Cash_is_taken_only_when_it_covers_the_price()
    {
        using var play = Owning();
        var home = play.Game.Homebase;
        var told = new List<Balance>();
        home.Changed += told.Add;
        home.AddCash(100);
        // NaN needs a refusal of its own kind, because comparisons with it are false whichever way
        // they are written.
        Assert.False(home.DeductCash(100.5) || home.DeductCash(double.NaN));
        Assert.True(home.DeductCash(100));
        Assert.Equal(0, home.cash);
        // One notice for the deposit and one for the payment; the two refused payments raise none.
        Assert.Equal([Balance.Cash, Balance.Cash], told);
    }

    [Theory]
    [InlineData(Balance.DarkMatter)]
    [InlineData(Balance.Credits)]
    [InlineData(Balance.EnergyCells)]
    [InlineData(Balance.HoloBolts)]
    public void Every_currency_is_taken_only_when_it_covers_the_price(Balance balance)
    {
        using var play = Owning();
        var home = play.Game.Homebase;
        (home.darkMatter, home.prestigeCurrency, home.energyCell, home.holoBolts) = (850, 850, 850, 850);
        Func<int, bool> deduct = balance switch
        {
            Balance.DarkMatter => home.DeductDarkMatter,
            Balance.Credits => home.DeductPrestigeCurrency,
            Balance.EnergyCells => home.DeductEnergyCell,
            _ => home.DeductHolobolts,
        };
        var told = new List<Balance>();
        home.Changed += told.Add;

        // A negative price has to be refused too, as subtracting -5 would add to the balance.
        Assert.False(deduct(851) || deduct(-5));
        Assert.True(deduct(850));

        // Sorting makes one expectation fit all four cases: one balance is emptied and three are
        // untouched. The notice checked next tells which one it was.
        Assert.Equal([0, 850, 850, 850], new[] { home.darkMatter, home.prestigeCurrency, home.energyCell, home.holoBolts }.Order());
        Assert.Equal([balance], told);
    }

    /// <summary>However large a balance or a stock that loads, what comes in on top of it leaves a number that a save can hold.</summary>
    [Fact]
    public void Cash_and_a_stock_stop_at_the_largest_number_instead_of_running_out()
    {
        using var play = Owning();
        var home = play.Game.Homebase;
        (home.cash, home.resourceCount[Ore]) = (double.MaxValue, float.MaxValue);

        // Plain addition would give infinity here.
        home.AddCash(double.MaxValue);
        home.AddIncomingResources(Ore, float.MaxValue);

        Assert.Equal((double.MaxValue, float.MaxValue), (home.cash, home.resourceCount[Ore]));
        play.Game.SaveLoad.RequireSavable();
    }

    /// <summary>No rule calls the counters: each follows its balance through the ledger's notice.</summary>
    [Fact]
    public void The_counters_follow_the_ledger_by_themselves()
    {
        using var play = Owning();
        var game = play.Game;
        var home = game.Homebase;
        play.Run(0.5);
        (home.darkMatter, home.prestigeCurrency, home.energyCell) = (0, 0, 0);
        home.AddCash(80);
        home.AddDarkMatter(9);
        home.AddPrestigeCurrency(4);
        home.AddEnergyCell(5);
        Assert.True(home.DeductCash(30));
        home.DeductDarkMatter(2);
        home.DeductPrestigeCurrency(1);
        home.DeductEnergyCell(3);
        // The counters are read only after the stage has run, which gives them time to catch up:
        // 80 - 30 leaves 50, 9 - 2 leaves 7, and so on.
        play.Run(0.5);
        Assert.Equal(("$ 50", "7", "3", "2"),
            (play.TextOf("cash"), play.TextOf("dark-matter"), play.TextOf("credits"), game.CurrencyDisplay.energyCellText.Text.In(null)));
    }

    /// <summary>
    /// Only whole units are sold: 0.3 of 3 is 0.9 and sells nothing, 0.3 of 10 sells 3. With three
    /// galaxies sold the share does not apply at all.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 0)]
    [InlineData(4, 10, 3)]
    [InlineData(3, 10, 0)]
    public void A_share_of_each_arrival_is_sold_from_the_fourth_galaxy_sale_on(int galaxiesSold, float arriving, float sold)
    {
        using var play = Owning();
        var game = play.Game;
        // SellIncoming sets galaxiesSold to 4, so the case's own number has to be written after
        // this call.
        var home = SellIncoming(game, Alloy, 0.3f);
        (game.Prestige.galaxiesSold, home.cash) = (galaxiesSold, 0);
        game.Tasks.taskReady[TaskId.SellAlloys1] = true;
        home.AddIncomingResources(Alloy, arriving);
        Assert.Equal((arriving - sold, sold), (home.resourceCount[Alloy], home.resourceSoldTotal[Alloy]));
        Assert.All([home.cash, home.alloysSoldValueTotal, game.Tasks.taskCurrentProgress2[TaskId.SellAlloys1]],
            total => Assert.Equal(sold * 1450, total));
    }

    [Fact]
    public void A_sale_beyond_single_precision_pays_finite_cash()
    {
        using var play = Owning();
        var game = play.Game;
        var home = SellIncoming(game, 103, 1);
        home.AddIncomingResources(103, 1e20f);
        // The sale brings about 6.5e40, beyond the 3.4e38 that a float can hold. Cash is a double
        // and takes it, while the single-precision total stops at its maximum.
        Assert.Equal(6.5, home.cash / 1e40, 1e-5);
        Assert.Equal(float.MaxValue, home.resourceSoldValueTotal[103]);
        // 16777217 is 2^24 + 1, the first whole number that single precision cannot hold, so the
        // value comes out one lower.
        Assert.Equal(16_777_216, Homebase.SaleValue(16_777_217, 1));
    }

    [Fact]
    public void Auto_sell_empties_the_stock_each_second_unless_it_sells_by_share()
    {
        using var play = Owning(0);
        var game = play.Game;
        var home = SellIncoming(game, Alloy, 0.5f);
        (home.resourceCount[Ore], home.resourceCount[Alloy], home.resourceAutoSellActive[Ore]) = (2.5f, 2, true);
        play.Run(seconds: 1.1);
        // The 2.5 ore at 1 each are sold from the stock. The alloy sells by share of what arrives,
        // so its 2 units stay.
        Assert.Equal((2.5, 0, 2), (home.cash, home.resourceCount[Ore], home.resourceCount[Alloy]));

        // The switch takes only a mode and acts on the selected resource, so the selection comes
        // first.
        game.IntSelect.resourceSelectInt = Alloy;
        game.AutoSell.SwitchAdvancedAutoSellMode((int)AdvancedAutoSellMode.All);
        // No time is run after the switch: the 2 alloys are sold at once for 2900 on top of the
        // 2.5.
        Assert.Equal(2902.5, home.cash);
    }

    [Fact]
    public void Starting_auto_sell_again_adds_no_routine()
    {
        using var play = Owning();
        var game = play.Game;
        var routines = game.Stage.RoutineCount;
        game.AutoSell.ResourceAutoSellFunctionStart();
        Assert.Equal(routines, game.Stage.RoutineCount);
    }

    /// <summary>
    /// Maps a case name to a change in the game and the factors expected for ore, alloy and item.
    /// The two research rows belong together: ItemValue2 without ItemValue1 leaves items at 1,
    /// while both give 1.2 * 1.2 = 1.44.
    /// </summary>
    static readonly Dictionary<string, (Action<GameScene> Apply, float Ore, float Alloy, float Item)> Bonuses = new()
    {
        ["merchant"] = (game => game.Homebase.merchantBundleUnlockedBool = true, 2, 2, 2),
        ["first research"] = (game => ResearchProgress.Grant(game, Research.AlloyValue1, Research.ItemValue2), 1, 1.2f, 1),
        ["both research"] = (game => ResearchProgress.Grant(game, Research.ItemValue1, Research.ItemValue2), 1, 1, 1.44f),
        ["station"] = (game => game.StationProjects.alloyAndItemBonuses = 3, 1, 3, 3),
        ["stars"] = (game => game.Challenge.GetResourceStars()[Ore] = 2, 1.4f, 1, 1),
        ["alloy perk"] = (game => game.PerksManager.perksUnlocked[Perk.AlloysValue] = true, 1, 1.1f, 1),
        ["room"] = (game => (game.Prestige.prestigeRewardUnlockedBool[Room.ResourceValue],
            game.Prestige.prestigeRewardBenefit[Room.ResourceValue]) = (true, 1.5f), 1, 1.5f, 1.5f),
        ["market, where a slot out of use takes the first one's factor"] = (game => Demand(game, 2, 3, 4), 2, 3, 2),
        ["market at zero, which drops every bonus"] = (game =>
        {
            // The bundle doubles everything, so ore comes to 2 * 2 = 4. The alloy's market factor
            // of zero discards the doubling as well and leaves the bare base value, a factor of 1.
            game.Homebase.merchantBundleUnlockedBool = true;
            Demand(game, 2, 0, 4);
        }, 4, 1, 4),
    };

    /// <summary>
    /// Built from the keys, so a new row in Bonuses becomes a test case without further changes.
    /// </summary>
    public static TheoryData<string> BonusNames => [.. Bonuses.Keys];

    static void Demand(GameScene game, params float[] factors)
    {
        // Puts only two slots into use although three are written below; the item in the third
        // therefore gets the first slot's factor.
        game.Market.marketChangesInt[0] = 2;
        foreach (var (slot, resource) in new[] { Ore, Alloy, Item }.Index())
        {
            game.Market.marketResourceChangeBool[resource] = true;
            (game.Market.marketResourceInt[slot, 0], game.Market.marketResourceBonusAmount[slot, 0]) = (resource, factors[slot]);
        }
    }

    [Theory]
    [MemberData(nameof(BonusNames))]
    public void Each_bonus_raises_the_value_of_its_own_kinds(string name)
    {
        using var play = Owning();
        var game = play.Game;
        var (apply, ore, alloy, item) = Bonuses[name];
        apply(game);
        // The stored values do not follow a bonus by themselves in this test, so they are worked
        // out after it is applied.
        game.ResourceValues.CalculateResourceActualValueAllActive();
        var values = game.Homebase.resourceActualValue;
        Assert.Equal((ore, 1450.0 * alloy, 10000.0 * item), (values[Ore], values[Alloy], values[Item]));
    }

    [Fact]
    public void A_developers_values_apply_only_to_them_and_survive_the_table()
    {
        using var play = Owning();
        var game = play.Game;
        game.Homebase.debugResourceBaseValue[Ore] = 7;
        game.Homebase.HomebaseInitialization();
        // The override of 7 is already stored but must not show while isDev is unset.
        Assert.Equal(1, game.Homebase.GetResourceBaseValues()[Ore]);
        game.PlayfabMisc.isDev = 1;
        // Ore 1 has no override and keeps 2 from the table, and the 7 has outlived the
        // initialization.
        Assert.Equal([7, 2], game.Homebase.GetResourceBaseValues()[..2]);
    }

    [Fact]
    public void The_maxima_fall_with_a_new_galaxy_but_their_records_do_not()
    {
        using var play = Owning();
        var game = play.Game;
        var home = game.Homebase;
        home.resourceDiscovered[5] = home.resourceDiscovered[72] = true;
        home.CalculateMaxResources();
        // No alloy was marked as discovered, so that maximum rests on 30, the first alloy.
        Assert.Equal((5, 30, 72, 3), (home.maxOreUnlocked, home.maxAlloyUnlocked, home.maxItemUnlocked, home.totalResourcesUnlocked));

        Array.Clear(home.resourceDiscovered);
        home.CalculateMaxResources();
        // With nothing discovered the maxima return to the first ore and item, 0 and 70, while the
        // records keep 5 and 72.
        Assert.Equal((0, 70, 5, 72), (home.maxOreUnlocked, home.maxItemUnlocked, home.maxOreUnlockedOnce, home.maxItemUnlockedOnce));
    }

    [Fact]
    public void The_galaxy_is_worth_cash_stock_and_spending_and_opens_the_rooms_above_its_mark()
    {
        using var play = Owning(0, 1);
        var game = play.Game;
        var home = game.Homebase;
        (home.resourceCount[1], game.Planets.cashSpentOnPlanetUpgrades[0], home.colonizationValueTotalThisGalaxy) = (10, 80, 600);
        (home.cash, game.Tasks.newTaskAcknowledgedBool) = (2_499_000, true);
        game.GalaxyValue.CalculateGalaxyTotalValue();
        // Cash of 2499000, ten units of ore 1 at 2 each, 80 spent on upgrades and 600 from
        // colonization make 2499700; the other 300 must come from the two-planet set-up.
        Assert.Equal(2.5e6, home.galaxyTotalValue);
        // Exactly 2.5 million is not enough; one more unit of cash below opens both.
        Assert.False(game.Tasks.taskReady[TaskId.SellGalaxy] || game.BottomBar[Tab.Rooms].Interactable);

        home.cash += 1;
        game.GalaxyValue.CalculateGalaxyTotalValue();
        Assert.True(game.Tasks.taskReady[TaskId.SellGalaxy] && game.BottomBar[Tab.Rooms].Interactable);
    }

    /// <summary>
    /// Sets a resource to sell a share of what arrives, given as a fraction such as 0.3, and meets
    /// the condition of four galaxies sold. The value is recalculated at the end so that sales pay
    /// the current price.
    /// </summary>
    static Homebase SellIncoming(GameScene game, int resource, float share)
    {
        var home = game.Homebase;
        game.Prestige.galaxiesSold = 4;
        home.resourceAutoSellActive[resource] = true;
        home.resourceAdvancedAutoSellMode[resource] = (int)AdvancedAutoSellMode.Incoming;
        home.resourceAdvancedAutoSellIncomingPercent[resource] = share;
        game.ResourceValues.CalculateResourceActualValue(resource);
        return home;
    }
}
