namespace Kelvara.Tests;

public sealed class MarketTests
{
    // In the prepared game it is noon. Ore 5 sells threefold now; ore 6 falls to a third at four o'clock.
    const int Rising = 5, Falling = 6;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_forecast_comes_true_at_the_end_of_the_block(bool closed)
    {
        using var play = Playtest.Mid();
        var (high, usual) = (Value(play, Rising), Value(play, Falling));
        float factor = play.Game.Market.marketResourceBonusAmount[0, Market.Current];
        Assert.True(factor >= 3);

        var away = TimeSpan.FromSeconds(4 * 3600 - 3);
        (closed ? play.Restart(away + TimeSpan.FromSeconds(10)) : play.Leave(away)).DismissWelcome().Tap("hud-market");
        if (!closed) Assert.Equal("4:00 PM 00:00:02", play.TextOf("market-countdown"));
        play.Run(9, 0.5);

        Assert.StartsWith("12:00 AM 07:59", play.TextOf("market-countdown"));
        Assert.Contains("Value x 0.33", play.TextOf("market-now"));
        Assert.Equal(high / factor, Value(play, Rising), 1.0);
        Assert.Equal(usual * 0.33, Value(play, Falling), 1.0);
    }

    [Fact]
    public void An_open_market_counts_down_to_the_next_change_across_midnight()
    {
        using var play = Playtest.Mid();
        var now = play.Stage.Clock.Now;
        // The four o'clock change comes within the checker's five seconds of the return.
        play.Leave(now.Date.AddDays(1) - now - TimeSpan.FromSeconds(20)).DismissWelcome().Run(6).Tap("hud-market");
        Assert.StartsWith("12:00 AM 00:00:1", play.TextOf("market-countdown"));

        play.Run(25, 0.5);
        Assert.StartsWith("8:00 AM 07:59:", play.TextOf("market-countdown"));
        Assert.Equal(play.Stage.Clock.Now.Date, play.Game.Market.marketCurrentEventStartTime);
    }

    [Fact]
    public void A_forecast_whose_block_has_passed_is_dropped()
    {
        using var play = Playtest.Mid();
        TradeProgress.SetEvent(play.Game.Market, Market.Upcoming, (103, 1));
        play.Restart(TimeSpan.FromHours(21));
        Assert.False(play.Game.Market.marketResourceChangeBool[103]);
        Assert.Equal(play.Stage.Clock.Now.Date.AddHours(8), play.Game.Market.marketCurrentEventStartTime);
    }

    [Fact]
    public void An_acceleration_brings_the_forecast_forward_and_returns_with_the_next_block()
    {
        using var play = Playtest.Mid().Researched(Research.MarketAcceleration1);
        var market = play.Game.Market;
        market.ResetMarketAccelerations();
        Assert.Equal("1 / 1", play.Tap("hud-market").TextOf("market-accelerate"));
        play.Tap("market-accelerate");
        Assert.True(market.marketResourceChangeBool[Falling]);
        Assert.Equal((8, false), (market.marketCurrentEventStartTime.Hour, play.CanTap("market-accelerate")));

        Assert.True(play.Tap("market-odds").IsShown("market-odds-0"));
        Assert.False(play.Escape().IsShown("market-odds-0"));
        Assert.Equal(1, play.Restart(TimeSpan.FromHours(5)).Game.Market.accelerationsLeftInt);
    }

    // One change now and one to come, and the next roll brings three: the panel and its button stay where they were.
    [Fact]
    public void An_acceleration_leaves_the_panel_and_its_button_in_place()
    {
        using var play = Playtest.Mid().Researched(Research.MarketAcceleration1, Research.MarketForecast);
        var market = play.Game.Market;
        market.ResetMarketAccelerations();
        (market.marketChangesInt[Market.Current], market.marketChangesInt[Market.Upcoming]) = (1, 1);
        var screen = play.Stage.Screen;
        var before = screen.BoundsOf(play.Tap("hud-market").Run(0.5).Find("market-accelerate"));

        play.Tap("market-accelerate").Run(0.5);

        Assert.Equal((1, 3), (market.marketChangesInt[Market.Current], market.marketChangesInt[Market.Upcoming]));
        Assert.Equal(before, screen.BoundsOf(play.Find("market-accelerate")));
    }

    [Fact]
    public void Rolls_name_each_traded_resource_once_and_keep_to_the_researched_demands()
    {
        using var play = Playtest.NewGame().Researched(Research.MarketDemand4x);
        var market = play.Game.Market;
        play.Game.Homebase.totalResourcesUnlocked = 8;
        var seen = new List<(int Resource, int Demand)>();
        for (int roll = 0; roll < 500; roll++)
        {
            market.NewMarketPrediction();
            var changes = Enumerable.Range(0, market.marketChangesInt[Market.Upcoming])
                .Select(row => (market.marketResourceInt[row, Market.Upcoming], market.marketResourceDemandInt[row, Market.Upcoming])).ToArray();
            Assert.Distinct(changes.Select(change => change.Item1));
            seen.AddRange(changes);
        }
        Assert.Equal([0, 1, 2, 3, 30, 31, 32, 70, 71], seen.Select(change => change.Resource).Distinct().Order());
        Assert.Equal([-2, -1, 1, 2, 3], seen.Select(change => change.Demand).Distinct().Order());
        Assert.DoesNotContain(seen, change => change is (0, < 0));
        Assert.InRange(seen.Count / 500.0, 1.9, 2.25);
    }

    static double Value(Playtest play, int resource) => play.Game.Homebase.resourceActualValue[resource];
}
