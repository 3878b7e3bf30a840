/*
 * Checks the daily tasks, from their first appearance through claim and renewal to the targets
 * they set. The tests set the game's fields directly in a Playtest and then run time or call
 * NewDailyTasks, while the last one reads rows of DailyTaskTable. The daily tasks are those
 * numbered from 100 up, and a draw puts two of them in dailyTaskInt.
 */
namespace Kelvara.Tests;

public sealed class DailyTaskTests
{
    [Fact]
    public void They_come_after_the_second_sale_and_a_claim_hides_its_tile_until_eight_the_next_morning()
    {
        using var play = Playtest.At(Progress.Early, new Setup { Start = new(2026, 6, 11, 7, 0, 0, TimeSpan.Zero) }).DismissWelcome();
        (play.Game.Homebase.cash, play.Game.Prestige.galaxiesSold) = (1e6, 1);
        Assert.False(play.Run(46, frame: 1).Game.DailyTasks.dailyTasksIntroductionBool);

        play.Game.Prestige.galaxiesSold = 2;
        play.RunUntil(() => play.Game.Hud.Tasks.Arrow, frame: 1).Tap("hud-tasks");
        Assert.Equal([101, 105], play.Game.DailyTasks.dailyTaskInt);
        // The clock started at 7:00 and has run for over a minute, so eight the next morning is 25
        // hours less that minute away.
        Assert.StartsWith("24:58:", play.TextOf("task-countdown"));
        Assert.StartsWith("Increase your galaxy value by 100%", play.TextOf("task-5"));

        play.Game.Homebase.cash *= 3;
        play.RunUntil(() => play.CanTap("task-claim-5"), within: 10).Tap("task-claim-5");
        Assert.Equal((124, 1), (play.Game.Homebase.darkMatter, play.Game.DailyTasks.dailyTasksCompleted));

        // About 7:01 plus 24 hours 54 minutes is 7:55, short of the renewal, so the claimed tile
        // is still hidden; five more minutes pass eight.
        play.Restart(away: TimeSpan.FromHours(24.9)).DismissWelcome().Game.TaskPanel.TaskPanelOpen();
        Assert.True(!play.IsShown("task-5") && play.IsShown("task-6"));
        Assert.True(play.Run(5 * 60, frame: 2).IsShown("task-5"));
    }

    [Fact]
    public void A_draw_at_a_load_takes_the_whole_value_of_the_galaxy()
    {
        using var play = Playtest.Early();
        play.Game.Homebase.resourceCount[0] = 1e9f;
        play.Game.DailyTasks.NewDailyTasks();
        play.Game.Homebase.resourceCount[0] = 5e9f;

        // Two days away pass the renewal, so the load draws anew, and the target must be twice the
        // value with all 5e9 counted.
        var game = play.Restart(away: TimeSpan.FromDays(2)).Run(9).Game;

        Assert.Equal(2, game.Tasks.taskMaxProgress2[101] / game.Homebase.galaxyTotalValue, tolerance: 0.01);
        Assert.False(game.Tasks.taskComplete[101]);
    }

    [Theory]
    [InlineData(Research.Telescope12, 115)]
    [InlineData(Research.Telescope13, 112)]
    [InlineData(Research.MarketAcceleration2, 116)]
    public void A_draw_keeps_to_what_the_player_can_do_and_never_repeats_a_kind(int project, int highest)
    {
        using var play = Playtest.Early();
        var daily = play.Game.DailyTasks;
        ResearchProgress.Grant(play.Game, project);
        daily.dailyTasksCompleted = 1;
        int[] firstOfKind = [100, 105, 109, 113, 116];
        SortedSet<int> seen = [];

        for (var day = 0; day < 200; day++)
        {
            daily.NewDailyTasks();
            seen.UnionWith(daily.dailyTaskInt);
            // The last first number not above a task gives its kind: 107 falls to 105, and so may
            // not be drawn beside 105 or 108.
            Assert.Distinct(daily.dailyTaskInt.Select(task => firstOfKind.Last(first => first <= task)));
            Assert.Equal(2, play.Game.Tasks.taskReady.Skip(100).Count(ready => ready));
        }

        Assert.Equal(Enumerable.Range(100, highest - 99), seen);
    }

    [Theory]
    [InlineData(999, 109, "Make a colony upgrade")]
    [InlineData(1000, 109, "Make 2 colony upgrades")]
    [InlineData(49_999, 108, "Buy 150 planet upgrades")]
    [InlineData(50_000, 102, "Increase your galaxy value by 300%")]
    public void Targets_grow_with_the_credits_ever_earned(int credits, int task, string description)
    {
        // The bound itself belongs to the larger target: 1000 credits already ask for 2 upgrades,
        // 999 for one.
        using var play = Playtest.NewGame();

        Assert.Equal(description, DailyTaskTable.Row(task, credits).Description.In(play.Stage.Texts));
    }
}
