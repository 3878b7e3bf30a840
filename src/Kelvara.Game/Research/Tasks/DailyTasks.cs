/*
 * Introduces daily tasks once the player is far enough, then replaces the pair whenever the next
 * draw is due. A draw wipes the old pair's state in Tasks, picks two ids from DailyTaskTable,
 * opens them and puts them behind the last tiles of the task panel. Tasks pays the reward and
 * reports back through MarkClaimed, whose count ends the fixed beginner's pair.
 */
namespace Kelvara.Game;

/// <summary>Two more tasks each day, drawn at eight in the morning.</summary>
public sealed class DailyTasks : GameComponent
{
    public const int Count = 2;

    const int DrawHour = 8;
    const double IntroductionGalaxyValue = 1e5;

    public readonly int[] dailyTaskInt = new int[Count];

    /// <summary>The reward is claimed.</summary>
    public readonly bool[] dailyTaskCompleteBool = new bool[Count];
    public bool dailyTasksIntroductionBool;
    public int dailyTasksCompleted;
    public DateTime dailyTaskLastDate;

    /// <summary>
    /// Counts from the calendar day of the last draw, not from its hour. A draw on Monday at 23:00
    /// is followed by one on Tuesday at 08:00, but after a draw on Tuesday at 02:00 the next is due
    /// on Wednesday at 08:00.
    /// </summary>
    public DateTime dailyTaskNextDate => dailyTaskLastDate.Date.AddDays(1).AddHours(DrawHour);

    public void DailyTaskStartCheck()
    {
        // Needs two galaxies sold and a current galaxy worth at least 100,000. The flag keeps the
        // introduction from repeating.
        if (dailyTasksIntroductionBool || game.Homebase.galaxyTotalValue < IntroductionGalaxyValue || game.Prestige.galaxiesSold <= 1)
            return;

        Log.Info("Introducing Daily Tasks");
        DailyTasksIntroduction();
        game.Dialogue.Raise(GuideLine.DailyTasks);
        NewDailyTasks();
    }

    public void DailyTasksIntroduction()
    {
        dailyTasksIntroductionBool = true;
        game.Hud.Tasks.Arrow = true;
    }

    public void DailyTaskNewDayChecker()
    {
        if (dailyTasksIntroductionBool && Clock.Now >= dailyTaskNextDate)
            NewDailyTasks();
    }

    public void NewDailyTasks()
    {
        dailyTaskLastDate = Clock.Now;
        dailyTasksIntroductionBool = true;
        Array.Clear(dailyTaskCompleteBool);
        // Has to come before Open, which marks the new tasks ready in the same range that this
        // clears.
        game.Tasks.ClearDailyProgress();

        // Until the player has claimed one, they are always the same gentle pair.
        dailyTaskInt[0] = dailyTasksCompleted == 0 ? TaskId.FirstDailyGrowth : Draw(other: null);
        dailyTaskInt[1] = dailyTasksCompleted == 0 ? TaskId.FirstDailyLevels : Draw(other: DailyTaskTable.GoalOf(dailyTaskInt[0]));
        foreach (var task in dailyTaskInt)
            Open(task);

        dailyTaskInt.CopyTo(game.Tasks.panelTaskInt, Tasks.PermanentTiles);
    }

    public void MarkClaimed(int task)
    {
        for (var index = 0; index < Count; index++)
            dailyTaskCompleteBool[index] |= dailyTaskInt[index] == task;

        dailyTasksCompleted++;
    }

    int Draw(TaskGoal? other)
    {
        // Draws again until a task is allowed. The chance of a goal follows its number of rows, 5
        // of 17 for galaxy value. Growth, levels and colony upgrades have no condition, so the
        // second draw still finds a goal after the first has used one, and the loop can end.
        while (true)
        {
            var task = Chance.Range(DailyTaskTable.First, DailyTaskTable.Last + 1);
            var goal = DailyTaskTable.GoalOf(task);
            if (goal == TaskGoal.ProjectsResearched && game.Projects.Has(Research.Telescope13))
                Log.Info("Dont allow research task");
            else if (goal == TaskGoal.MarketAccelerations && !game.Projects.Has(Research.MarketAcceleration2))
                Log.Info("Dont allow Market Accelerator Task");
            else if (goal != other)
                return task;
        }
    }

    void Open(int task)
    {
        var goal = DailyTaskTable.GoalOf(task);
        game.Tasks.taskReady[task] = true;
        // The goal reads this counter directly, so accelerations from before the draw would
        // otherwise count.
        if (goal == TaskGoal.MarketAccelerations)
            game.Market.accelerationsSinceDailyTaskActivated = 0;

        if (goal != TaskGoal.ValueOfGalaxy)
            return;

        // The target is a multiple of this value, so it is brought up to date first. At 200,000,
        // task 101 in the lowest tier gets a target of 400,000.
        game.GalaxyValue.CalculateGalaxyTotalValue();
        game.Tasks.taskMaxProgress2[task] = game.Homebase.galaxyTotalValue * DailyTaskTable.SizeOf(task, game.Prestige.prestigePointsEarned);
    }
}
