/*
 * Plays the game through taps and checks the tasks: when they first show, what their tiles read,
 * what a claim pays and opens, and what a restart or a new game leaves of them. Many tests bring
 * the game to a task with TaskProgress.Reach, set the number it looks at, and open the panel from
 * the HUD before touching a tile. Permanent tiles are named by position and not by task, so the
 * position is looked up in panelTaskInt after the panel has filled. Claim and Measure bundle those
 * steps for tests that go through several tasks.
 */
namespace Kelvara.Tests;

public sealed class TaskTests
{
    [Fact]
    public void Tasks_arrive_three_seconds_after_the_second_planet()
    {
        using var play = Playtest.NewGame().AcceptTerms();
        new GuideProgress().Prepare(play, Progress.Early);
        play.Game.Homebase.cash = 1000;
        // Four seconds with only the first planet open are longer than the delay, so the button
        // staying away shows that the wait does not begin there.
        Assert.False(play.Tap("planet-0").Tap("planet-close").Run(4).IsShown("hud-tasks"));
        // The two runs add up to 3.1 seconds and so straddle the three-second mark.
        Assert.False(play.Tap("planet-1").Run(2.8).IsShown("hud-tasks"));
        Assert.True(play.Run(0.3).Game.Hud.NewTaskNote);

        play.Tap("hud-tasks");
        Assert.Equal("Gather 50 Palite Reward: $ 150 Claim 0 / 50", play.TextOf("task-0"));
        // Opening the panel puts out the note. At 0 of 50 nothing can be claimed, and neither a
        // second tile nor the daily countdown is there yet.
        Assert.False(play.Game.Hud.NewTaskNote || play.CanTap("task-claim-0") || play.IsShown("task-1") || play.IsShown("task-countdown"));
        Assert.False(play.TapOutside().Game.TaskPanel.taskPanelOpenBool);
    }

    [Fact]
    public void Money_on_the_tiles_takes_the_form_of_the_language()
    {
        using var play = Playtest.At(Progress.Mid, new() { SystemLanguage = "de" }).Tap("hud-tasks");
        // A tile without a row gives null and is passed over. First throws if no money task is
        // open at this progress, so the test cannot pass without having read one.
        var money = play.Game.Tasks.panelTaskInt.Take(Tasks.PermanentTiles).Index()
            .First(tile => play.Game.Tasks.RowOf(tile.Item)?.Type == ProgressText.Money).Index;

        // German puts the currency sign after the amount, on both sides of the slash.
        Assert.Matches(@" \d\S* \$ / \d\S* \$$", play.TextOf($"task-{money}"));
    }

    /// <summary>
    /// Each row is a chain: its first and last task, then the cash and dark matter that all its
    /// claims pay together.
    /// </summary>
    [Theory]
    [InlineData(0, 29, 116_600, 215)]
    [InlineData(30, 59, 2_066_900, 57)]
    [InlineData(60, 78, 0, 530)]
    [InlineData(80, 92, 0, 510)]
    public void Each_task_waits_for_its_measure_pays_and_opens_the_next(int first, int last, double cash, int darkMatter)
    {
        using var play = Playtest.Early();
        var (game, tasks) = (play.Game, play.Game.Tasks);
        (game.Homebase.cash, game.Homebase.darkMatter) = (0, 0);
        // With the other tasks closed, what is open afterwards comes from Reach and from the
        // claims.
        Array.Clear(tasks.taskReady);
        TaskProgress.Reach(game, first);
        play.Tap("hud-tasks");

        for (var task = first; task <= last; task++)
        {
            var target = tasks.TargetOf(tasks.RowOf(task)!);
            // Just short of the goal: a target of 50 is tried at 49, one of 1000 at 990.
            Measure(game, task, target > 100 ? target * 0.99 : target - 1);
            // Tasks such as 80 and 82 share a number, so the flag is cleared to make the update
            // judge the value just set.
            tasks.taskComplete[task] = false;
            game.TaskPanel.TaskPanelUpdate();
            var claim = $"task-claim-{Array.IndexOf(tasks.panelTaskInt, task)}";
            Assert.False(play.CanTap(claim), $"Task {task} is done too soon.");

            Measure(game, task, target);
            game.TaskPanel.TaskPanelUpdate();
            // Claiming task 4 also opens 30, which is last + 1 in the first row. Cleared before
            // each claim, the flag shows in the final round whether claiming 29 opens it.
            tasks.taskReady[last + 1] = false;
            play.Tap(claim);
            Assert.Equal((true, false, task < last), (tasks.taskRewardClaimed[task], tasks.taskReady[task], tasks.taskReady[task + 1]));
        }

        // The balances started at zero, so they now equal the sum of the rewards, and the tally of
        // earned dark matter has to agree.
        Assert.Equal((cash, darkMatter, darkMatter), (game.Homebase.cash, game.Homebase.darkMatter, game.Homebase.darkMatterEarnedFromTasks));
    }

    [Fact]
    public void Some_claims_open_more_than_the_next_task()
    {
        using var play = Playtest.Early();
        var (game, tasks) = (play.Game, play.Game.Tasks);
        // A count left over from before, so that the zero further down shows that a claim has
        // reset it.
        game.Colonize.colonizeCountForPermanentTasks = 9;

        Claim(play, 3);
        Assert.True(play.CanTap("tab-boosts"));
        Claim(play, 4);
        Assert.True(tasks.taskReady[5] && tasks.taskReady[30] && game.DailyGiftPanel.starterPackAdActivateOnNextCloseBool);
        Claim(play, 8);
        Assert.True(tasks.taskReady[80]);
        game.Homebase.galaxyTotalValue = 1e6;
        Claim(play, 10);
        Claim(play, 62);
        Assert.Equal(0, game.Colonize.colonizeCountForPermanentTasks);
        // The goal of task 11 is 15% above the galaxy's value when 10 was claimed, 1e6 * 1.15, and
        // is read after a restart to show that it was saved.
        Assert.Equal(1.15e6, play.Restart().Game.Tasks.taskMaxProgress2[11], tolerance: 0.1);
    }

    [Fact]
    public void A_tile_that_has_changed_hands_since_it_was_drawn_pays_nothing()
    {
        using var play = Playtest.Early();
        var (game, tasks) = (play.Game, play.Game.Tasks);
        TaskProgress.Reach(game, 80);
        game.Managers.managersHiredTotal = 2;
        play.Tap("hud-tasks").Run(0.2);

        // The tile was drawn for another task. This changes which task holds it before the tap
        // lands on the old button.
        tasks.taskReady[TaskId.SellGalaxy] = true;
        tasks.CheckTasksProgress();
        play.Tap("task-claim-1");

        // A claim would have closed task 60 and opened 61, so these flags show that the tap
        // claimed nothing.
        Assert.Equal((120, true, false), (game.Homebase.darkMatter, tasks.taskReady[60], tasks.taskReady[61]));
    }

    [Fact]
    public void Reported_progress_outlasts_a_restart_but_not_a_new_game()
    {
        using var play = Playtest.Early();
        TaskProgress.Reach(play.Game, TaskId.BuyLevels1);
        play.Game.DailyTasks.NewDailyTasks();
        play.Game.Homebase.cash = 1e6;
        // The two upgrades count for a permanent and a daily task alike, and the restart comes
        // before either is read.
        play.Tap("planet-0").Tap("upgrade-mining").Tap("upgrade-cargo").Restart().Tap("hud-tasks");
        Assert.EndsWith("2 / 20", play.TextOf("task-0"));
        Assert.EndsWith("2 / 25", play.TextOf("task-6"));

        play.Tap("task-close").Game.NewGame.Reset();
        Assert.False(play.IsShown("hud-tasks"));
        TaskProgress.Reach(play.Game, TaskId.BuyLevels1);
        play.Game.TaskPanel.TaskPanelOpen();
        Assert.EndsWith("0 / 20", play.TextOf("task-0"));
        Assert.False(play.IsShown("task-6") || play.IsShown("task-countdown"));
    }

    /// <summary>
    /// Counts round to the nearest, 12.6 to 13, unless that would show the goal too early: 49.6
    /// reads 49 and 99,999 reads 99.99K. Beyond the goal, the tile stays at the goal.
    /// </summary>
    [Theory]
    [InlineData(TaskId.First, 6310.0, true, "Claim 50 / 50")]
    [InlineData(TaskId.First, 49.6, false, "Claim 49 / 50")]
    [InlineData(TaskId.First, 12.6, false, "Claim 13 / 50")]
    [InlineData(TaskId.BuyLevels1, 108.0, true, "Claim 20 / 20")]
    [InlineData(TaskId.SellAlloys1, 250_000.0, true, "Claim $ 100.00K / $ 100.00K")]
    [InlineData(TaskId.SellAlloys1, 99_999.0, false, "Claim $ 99.99K / $ 100.00K")]
    [InlineData(TaskId.FirstDailyLevels, 57.0, true, "Claim 25 / 25")]
    public void A_tile_reads_its_goal_once_reached_and_never_before(int task, double count, bool claimable, string reads)
    {
        using var play = Playtest.Early();
        var game = play.Game;
        TaskProgress.Reach(game, task);
        game.DailyTasks.NewDailyTasks();
        // The first task reads the gathered total of resource 1, the others here their own
        // progress slot.
        if (task == TaskId.First) game.Homebase.resourceGatheredTotal[1] = (float)count;
        else game.Tasks.taskCurrentProgress2[task] = count;

        play.Tap("hud-tasks");
        var tile = task < 100 ? $"task-{Array.IndexOf(game.Tasks.panelTaskInt, task)}" : "task-6";
        Assert.EndsWith(reads, play.TextOf(tile));
        Assert.Equal(claimable, play.CanTap(tile.Replace("task-", "task-claim-")));
        Assert.EndsWith(reads, play.Restart().Tap("hud-tasks").TextOf(tile));
    }

    [Fact]
    public void A_chain_that_an_old_save_left_stuck_goes_on()
    {
        using var play = Playtest.Early();
        TaskProgress.Reach(play.Game, 17);
        (play.Game.Tasks.taskReady[16], play.Game.Tasks.taskReady[17]) = (true, false);

        // Comparing the full list of open tasks shows that 16 was closed as well as 17 opened.
        Assert.Equal([17], Open(play.Restart()));
    }

    static int[] Open(Playtest play) => [.. Enumerable.Range(0, Tasks.Count).Where(task => play.Game.Tasks.taskReady[task])];

    /// <summary>
    /// Marks the task complete without its measure, and closes the panel so that the next call can
    /// open it from the HUD again.
    /// </summary>
    static void Claim(Playtest play, int task)
    {
        TaskProgress.Reach(play.Game, task);
        play.Game.Tasks.taskComplete[task] = true;
        play.Tap("hud-tasks").Tap($"task-claim-{Array.IndexOf(play.Game.Tasks.panelTaskInt, task)}").Tap("task-close");
    }

    /// <summary>Sets the one thing that the task should be looking at.</summary>
    static void Measure(GameScene game, int task, double value)
    {
        var (home, prestige, managers, count) = (game.Homebase, game.Prestige, game.Managers, (int)value);
        // Task number to the project it waits for: task 2 is met once project 15 is unlocked, and
        // a count of 0 locks it again.
        Dictionary<int, int> research = new()
        {
            [2] = 15,
            [4] = 0,
            [6] = 1,
            [8] = 21,
            [12] = 4,
            [17] = 10,
            [19] = 16,
            [21] = 26,
            [23] = 28,
            [24] = 37,
            [26] = 39,
            [28] = 41,
            [29] = 43,
            [32] = 2,
        };
        Dictionary<int, int> gathered = new()
        {
            [0] = 1,
            [5] = 2,
            [30] = 30,
            [31] = 31,
            [33] = 70,
            [34] = 32,
            [37] = 72,
            [38] = 33,
            [39] = 73,
            [40] = 71,
            [41] = 74,
            [45] = 75,
            [47] = 76,
            [48] = 34,
            [49] = 77,
            [50] = 35,
            [51] = 78,
            [52] = 32,
            [53] = 79,
            [54] = 37,
            [55] = 80,
            [56] = 38,
            [57] = 81,
            [58] = 39,
            [59] = 82,
        };
        // Task 3 gets its manager on planet 4 when short of the goal, so a manager on the wrong
        // planet must not count. Tasks without an arm report into their own progress slot.
        Action set = task switch
        {
            _ when research.TryGetValue(task, out var project) => () => game.Projects.projectUnlockedBool[project] = count > 0,
            _ when gathered.TryGetValue(task, out var resource) => () => home.resourceGatheredTotal[resource] = count,
            1 => () => home.planetsUnlocked = 2 + count,
            3 => () => game.Planets.managerAssignedBool[count > 0 ? 3 : 4] = true,
            9 or 15 => () => game.Colonize.colonizeUpgradeTotalCount = count,
            10 => () => (home.planetsUnlocked, home.galaxyTotalValue) = (count, 5000),
            11 => () => home.galaxyTotalValue = value,
            16 => () => Array.Fill(game.Planets.miningSpeed, game.Planets.highestCurrentMineRate = count),
            35 => () => home.resourceSoldValueTotal[30] = count,
            36 => () => game.Smelting.smeltersUnlocked = count,
            43 => () => game.Crafting.smeltersUnlocked = count,
            60 => () => prestige.galaxiesSold = count,
            61 => () => Array.Fill(prestige.prestigeRewardUnlockedBool, true, 0, prestige.roomsBuilt = count),
            62 => () => prestige.prestigeRewardLevel[0] = count,
            63 or 65 or 68 or 73 or 77 => () => game.Colonize.colonizeCountForPermanentTasks = count,
            64 or 67 or 69 or 71 or 74 or 76 or 78 => () => prestige.mostValuableGalaxySold = home.galaxyTotalValue = value,
            66 or 70 or 72 or 75 => () => prestige.roomHighestLevel = prestige.prestigeRewardLevel[1] = count,
            80 or 82 or 84 or 86 or 89 or 92 => () => managers.managersHiredTotal = count,
            81 => () => Array.Fill(managers.managerActiveBool, true, 0, count),
            83 or 87 or 90 => () => managers.managersPromoted = count,
            85 or 91 => () => managers.highestLevelManagerOwnedOnce = count,
            88 => () => managers.managerPackPurchasedBool = count == 5,
            _ => () => game.Tasks.taskCurrentProgress2[task] = value,
        };
        set();
    }
}
