/*
 * Checks the sell sheet: selling a share by the slider, switching auto-sell by a long hold, and
 * the tiles and tabs that choose the resource. Each case starts with 180 in cash, so expected sums
 * are 180 plus the proceeds; Ferrox sells at 1 and Palite at 2 unless a test changes the price.
 * The slider starts at the full stock. Home and Area look up the current game on each use, which
 * keeps them valid after a Restart().
 */
namespace Kelvara.Tests;

public sealed class SellSheetTests : IDisposable
{
    const int Ferrox = 0, Palite = 1;

    readonly Playtest play = Playtest.NewGame().SkipIntroduction();

    Homebase Home => play.Game.Homebase;

    SellArea Area => play.Game.ResourcePanel.View.sellArea;

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Half of 5 is 2.5 and rounds to 2, paying 4; half of 7 is 3.5 and rounds to 4, paying 8. A
    /// share of 0 still sells one piece.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, 3, 4)]
    [InlineData(7, 0.5f, 3, 8)]
    [InlineData(7, 0, 6, 2)]
    [InlineData(7, 1, 0, 14)]
    public void The_slider_sells_its_share_rounded_half_to_even_and_at_least_one(float stock, float share, float left, double paid)
    {
        play.Stock(Palite, stock).Tap("tab-sell").Tap("resource-1");
        Area.resourceSlider.Value = share;
        Assert.Equal($"$ {paid}", Area.resourceSliderAmountValueText.Value);

        play.Tap("sell-button");
        Assert.Equal((left, 180 + paid), (Home.resourceCount[Palite], Home.cash));
        Assert.Equal(paid, Home.oresSoldValueTotal);
    }

    [Fact]
    public void A_sale_by_hand_pays_whole_dollars()
    {
        // The badge lifts the price to 1.20, so 4 pieces are worth 4.80; the fraction is cut and 4
        // is paid.
        play.Game.Challenge.resourceBadges[Ferrox] = 1;
        play.Stock(Ferrox, 4).Tap("tab-sell");
        Assert.Contains("$1.20", play.TextOf("resource-0"));

        play.Tap("sell-button");
        Assert.Equal(184, Home.cash);
    }

    [Fact]
    public void Stock_taken_since_the_offer_is_not_paid_for()
    {
        play.Stock(Ferrox, 1000).Tap("tab-sell").Run(0.2);
        // Shrinks the stock behind the open sheet: the sale must pay for the 10 that are left, not
        // for the 1000 on offer.
        Home.resourceCount[Ferrox] = 10;
        play.Tap("sell-button");
        Assert.Equal(190, Home.cash);
    }

    // With none in stock the button would sell nothing: it looks off until the stock comes in.
    [Fact]
    public void With_nothing_in_stock_the_sell_button_is_off_until_some_arrives()
    {
        play.Stock(Palite, 0).Tap("tab-sell").Tap("resource-1").TapSwitchedOff("sell-button");
        Assert.Equal(("Nothing to sell", 180d), (play.TextOf("tooltip"), Home.cash));

        Home.AddIncomingResources(Palite, 3);
        // The wait gives the sheet time to notice the new stock, drop the tooltip and switch the
        // button on.
        Assert.False(play.Run(1.1).IsShown("tooltip"));
        play.Tap("sell-button");
        Assert.Equal((0f, 180d + 6), (Home.resourceCount[Palite], Home.cash));
        Assert.False(play.CanTap("sell-button"));
    }

    [Fact]
    public void A_sale_beyond_the_range_of_a_float_pays_a_finite_sum()
    {
        // 3e38 pieces at 2 make 6e38, beyond the largest float of about 3.4e38, so the product has
        // to be worked out in double.
        play.Stock(Palite, 3e38f).Tap("tab-sell").Tap("resource-1").Tap("sell-button");
        Assert.InRange(Home.cash, 5.9e38, 6.1e38);
    }

    [Fact]
    public void Only_a_full_second_of_holding_switches_auto_sell_and_only_once()
    {
        play.Stock(Ferrox, 20).Tap("tab-sell").Hold("resource-0", 0.9);
        Assert.False(Home.resourceAutoSellActive[Ferrox]);

        // The hold spans two full seconds; switching at each of them would leave auto-sell off
        // again. Once on, it sells the stock of 20 at once, which brings cash to 200.
        play.Hold("resource-0", 2.5);
        Assert.True(Home.resourceAutoSellActive[Ferrox]);
        Assert.Equal(200, Home.cash);
        Assert.Contains("Auto", play.TextOf("resource-0"));
        Assert.False(play.CanTap("sell-button"));
        Assert.False(play.IsShown("auto-sell-mode-1"));

        // Auto-sell has sold the whole stock: the button comes on with the next that arrives.
        play.Hold("resource-0", 1.1).Stock(Ferrox, 5).Run(1.1);
        Assert.True(play.CanTap("sell-button"));
    }

    [Fact]
    public void Closing_the_sheet_during_a_hold_ends_the_hold()
    {
        play.Tap("tab-sell").Run(0.2);
        play.Press(play.Stage.Screen.CenterOf(play.Find("resource-0"))).Run(0.5).Escape();
        play.Game.ResourcePanel.ResourcePanelOpen();
        // The press was never released. Half a second before closing plus two after reopening
        // would pass the full second if the hold went on.
        play.Run(2);
        Assert.False(Home.resourceAutoSellActive[Ferrox]);
    }

    [Fact]
    public void A_wholly_sold_ore_shows_what_its_exact_rate_earns_while_the_sheet_stays_open()
    {
        play.Stock(Palite, 1).Researched(Research.ResourceDetails).Tap("tab-sell").Hold("resource-1", 1.1);
        Home.resourceInPerSec[Palite] = 2.4f;
        play.Run(0.5);
        double value = Home.resourceActualValue[Palite];
        // Guards the test itself: the rate set by hand must not have been overwritten, and 2.4 and
        // 2 must give different texts, or the last check would prove nothing.
        Assert.Equal(2.4f, Home.resourceInPerSec[Palite]);
        Assert.NotEqual(play.Game.Converter.Cash(value * 2.4f), play.Game.Converter.Cash(value * 2));

        Assert.Equal(play.Game.Converter.Cash(value * 2.4f) + "/s", play.Game.ResourcePanel.View.tiles[Palite].CountText.Value);
    }

    [Fact]
    public void The_incoming_share_is_cut_to_a_whole_percent_and_then_stays_put()
    {
        play.Game.Prestige.galaxiesSold = 4;
        // 0.567 is cut, not rounded, to 56%.
        play.Tap("tab-sell").Hold("resource-0", 1.1).Tap("auto-sell-mode-1").Slide("auto-sell-slider", 0.567f);
        Assert.Equal(0.56f, Home.resourceAdvancedAutoSellIncomingPercent[Ferrox]);
        Assert.Equal("56%", Area.incomingPercentText.Value);
        Assert.Equal(("< 1/s", "< $1/s"), (Area.incomingQuantityText.Value, Area.incomingValueText.Value));

        // A whole percent stored as a float can lie just under its true value, so cutting it again
        // at each refresh could creep down by one. Each value from 0 to 100 has to survive a
        // refresh unchanged.
        for (var percent = 0; percent <= 100; percent++)
        {
            Home.resourceAdvancedAutoSellIncomingPercent[Ferrox] = percent / 100f;
            play.Run(0.2);
            Assert.Equal(percent / 100f, Home.resourceAdvancedAutoSellIncomingPercent[Ferrox]);
        }
    }

    [Fact]
    public void A_share_chosen_before_a_restart_is_still_sold_after_it()
    {
        play.Game.Prestige.galaxiesSold = 4;
        play.Tap("tab-sell").Hold("resource-0", 1.1).Tap("auto-sell-mode-1").Slide("auto-sell-slider", 0.505f).Restart().Tap("tab-sell");
        Assert.Equal("50%", Area.incomingPercentText.Value);

        // Taken after the restart, as the baseline for the loaded game. At 50%, 10 incoming pieces
        // sell 5 at 1 each and keep 5.
        var (cash, stock) = (Home.cash, Home.resourceCount[Ferrox]);
        Home.AddIncomingResources(Ferrox, 10);
        Assert.Equal((cash + 5, stock + 5), (Home.cash, Home.resourceCount[Ferrox]));
    }

    [Fact]
    public void Tabs_open_with_their_research_and_a_switch_drops_the_selection()
    {
        play.Tap("tab-sell");
        Assert.False(play.CanTap("sell-tab-1"));

        play.Tap("sell-close").Researched(Research.Smelter).Tap("tab-sell").Tap("sell-tab-1");
        Assert.False(play.CanTap("sell-tab-2"));
        // Nothing is selected on the new tab, so the button stays off until a tile is tapped.
        Assert.False(play.CanTap("sell-button"));
        Assert.False(play.IsShown("resource-0"));
        Assert.True(play.Stock(30, 2).Tap("resource-30").CanTap("sell-button"));
    }

    [Fact]
    public void A_new_game_starts_on_the_first_ore_with_the_old_tiles_gone()
    {
        // Leaves the sheet on another tab with a late tile selected, so that the reset has
        // something to undo.
        play.Researched(Research.Smelter).Stock(Palite, 5).Tap("tab-sell").Tap("sell-tab-1").Tap("resource-30").Tap("tab-sell");
        play.Game.NewGame.Reset();
        play.Game.ResourcePanel.ResourcePanelOpen();
        Assert.False(play.IsShown("resource-1"));
        Assert.True(play.IsShown("resource-0"));
        Assert.Equal([Ferrox], play.Game.ResourcePanel.View.tiles.Where(tile => tile.Selected).Select(tile => tile.Number));
    }
}
