using static Kelvara.Tests.Foundry;

namespace Kelvara.Tests;

public sealed class ResourceFlowTests
{
    [Fact]
    public void The_panel_shows_an_hour_of_a_chain_and_leaves_the_stock_alone()
    {
        using var play = Open(Research.ResourceDetails, Research.Overdrive1).Stock(Ore, 151_500).Stock(Ingot, 0);
        play.Tap("building-overdrive-0").Choose(0).Tap("production-tab-1").Choose(0);

        play.Tap("tab-sell").Tap("sell-details").FinishFlowSimulation().Tap("detail-page-1");

        // The ore lasts for 100 overdriven batches: 150,000 in the hour.
        Assert.Equal(150_000, play.Game.Homebase.resourceTransformedOutAtSimulationPerHours[Ore]);
        Assert.Equal(["0", "-42", "-42"], Rows(play, "production", 3));
        Assert.Equal(["100", "-100", "0"], Rows(play.Tap("sell-tab-1").Tap("resource-30"), "production", 3));
        Assert.Equal(["20", "-", "+20"], Rows(play.Tap("sell-tab-2").Tap("resource-70"), "production", 3));
        Assert.Equal((150_000, 0), (play.Held(Ore), play.Held(Coil)));
        Assert.False(play.IsShown("detail-page-2"));
    }

    [Fact]
    public void Auto_sell_takes_its_share_of_ores_and_products_and_progress_comes_in_steps()
    {
        using var play = Playtest.NewGame();
        var home = play.Game.Homebase;
        (home.resourceInPerSec[Ore], home.resourceAutoSellActive[Ore], home.resourceAutoSellActive[Ingot]) = (2, true, true);
        (home.resourceAdvancedAutoSellMode[Ore], home.resourceAdvancedAutoSellIncomingPercent[Ore]) = (1, 0.25f);
        var run = new ResourceSimulation([new(Ingot, [new(Ore, 1000)], timeSec: 20)], home, tickCount: 35_999);
        var reports = new List<int>();
        run.OnNewPercent += percent => reports.Add((int)percent);

        run.Compute();

        Assert.Equal(1800, run.AutoSell[Ore], 0.1);
        Assert.Equal(6800, run.Outs[Ore], 0.1);
        Assert.Equal(400, run.Stocks[Ore], 0.1);
        Assert.Equal((5, 5, 0), (run.Ins[Ingot], run.AutoSell[Ingot], run.Stocks[Ingot]));
        Assert.Equal([0, 10, 30, 50, 70, 90, 0], reports);
    }

    [Fact]
    public void Closing_the_sell_sheet_ends_a_long_run_and_the_panel_comes_back_with_the_sheet()
    {
        using var play = Open(Research.ResourceDetails).Stock(Ore, 1e9f);
        play.Game.StationProjects.smeltBonuses = 1e6f;
        var simulation = play.Choose(0).Tap("tab-sell").Tap("sell-details").Game.ResourceDetailSimulation;
        var worker = simulation.LastSimulationThread!;
        Assert.True(worker.IsBackground);

        play.Tap("sell-close");
        worker.Join();

        Assert.False(simulation.TransferSimulationResultsToHomebase());
        Assert.False(play.Frame().IsShown("detail-close"));
        Assert.True(play.Logged("Cancelled"));
        Assert.False(play.Tap("tab-sell").Tap("detail-close").IsShown("detail-close"));
    }

    [Fact]
    public void The_value_page_lists_the_factors_of_the_selected_resource()
    {
        using var play = Open(Research.ResourceDetails, Research.AlloyValue1);
        (play.Game.StationProjects.alloyAndItemBonuses, play.Game.Challenge.resourceBadges[Ingot]) = (1.5f, 5);
        play.Tap("tab-sell").Tap("sell-details").Tap("detail-page-1");
        Assert.Equal(["$1", "-", "x1.00", "-", "-", "-", "-", "$1"], Rows(play, "value", 8));

        play.Tap("sell-tab-1").Tap("resource-30");

        Assert.Equal(["$1.45K", "-", "x2.00", "x1.20", "-", "-", "x1.50", "$5.22K"], Rows(play, "value", 8));
    }

    static string[] Rows(Playtest play, string block, int count) =>
        [.. Enumerable.Range(0, count).Select(row => play.TextOf($"detail-{block}-{row}"))];
}
