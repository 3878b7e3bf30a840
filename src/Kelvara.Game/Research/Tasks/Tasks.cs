/*
 * Runs the life of each task: open, complete, claimed. The arrays share the task id as their
 * index, with permanent tasks below 100 and daily ones from there on. TasksInitialization builds
 * the rows, repairs the chains and starts a routine that checks progress every three seconds. Each
 * check measures the open tasks, marks the finished ones and fills the panel's tiles, and
 * ClaimReward pays for a finished one and opens what follows.
 */
namespace Kelvara.Game;

/// <summary>The chains of goals that lead the player through the game.</summary>
public sealed class Tasks : GameComponent
{
    public const int Count = 150;

    /// <summary>The panel has this many tiles for permanent tasks, and then one for each daily task.</summary>
    public const int PermanentTiles = 5;
    public const int Tiles = PermanentTiles + DailyTasks.Count;

    const float GrowthTarget = 1.15f;

    /// <summary>
    /// A task is open while taskReady is true. A permanent task closes for good once
    /// taskRewardClaimed is set; daily tasks leave that flag alone, because their ids can be drawn
    /// again.
    /// </summary>
    public readonly bool[] taskReady = new bool[Count];
    public readonly bool[] taskComplete = new bool[Count];
    public readonly bool[] taskRewardClaimed = new bool[Count];

    /// <summary>Progress that the rest of the game reports.</summary>
    public readonly double[] taskCurrentProgress2 = new double[Count];

    /// <summary>Targets that are fixed when the task opens.</summary>
    public readonly double[] taskMaxProgress2 = new double[Count];

    /// <summary>Only saved and restored.</summary>
    public readonly float[] taskRewardCashAmount2 = new float[Count];

    /// <summary>Progress as the last check found it.</summary>
    public readonly double[] taskCurrentProgress = new double[Count];

    /// <summary>The task behind each tile.</summary>
    public readonly int[] panelTaskInt = new int[Tiles];

    public int tasksAvailable;
    public int taskRewardsReady;
    public bool newTaskAcknowledgedBool;

    readonly TaskRow?[] rows = new TaskRow?[Count];

    /// <summary>Null for an id that no task has.</summary>
    public TaskRow? RowOf(int task) => rows[task];

    public double TargetOf(TaskRow row) => row.Target == TaskRow.SetOnOpening ? taskMaxProgress2[row.Id] : row.Target;

    public bool CanClaim(int task) => taskReady[task] && taskComplete[task] && !taskRewardClaimed[task];

    /// <summary>Progress counts only while its task is open.</summary>
    public void Report(int task, double amount)
    {
        if (taskReady[task])
            taskCurrentProgress2[task] += amount;
    }

    /// <summary>
    /// Credits one task at most, the first open one in the order given, and drops the amount when
    /// none is open.
    /// </summary>
    public void ReportFirstReady(double amount, params ReadOnlySpan<int> tasks)
    {
        foreach (var task in tasks)
        {
            if (!taskReady[task])
                continue;
            taskCurrentProgress2[task] += amount;
            return;
        }
    }

    /// <summary>After a load or a new game. A day that has turned is left to the time away, when the stock has its value.</summary>
    public void TasksInitialization()
    {
        game.DailyTasks.dailyTaskInt.CopyTo(panelTaskInt, PermanentTiles);
        TasksDataInitializationUpdate();
        // Comes before the count, which reads the flags that the repair changes.
        RepairChains();
        CalculateTasksAvailable();
        // Without this, a second load would leave two checking loops running.
        StopAllRoutines();
        game.Hud.Tasks.Count = 0;
        game.Hud.Tasks.Arrow = false;
        game.Hud.Tasks.Active = game.Homebase.planetsUnlocked > 0 || game.Prestige.galaxiesSold > 0;
        if (game.Hud.Tasks.Active)
            StartRoutine(CheckTasksProgressFunction);
    }

    public void TasksDataInitializationUpdate()
    {
        foreach (var row in TaskTable.Rows)
            rows[row.Id] = row;

        for (var task = DailyTaskTable.First; task <= DailyTaskTable.Last; task++)
            rows[task] = DailyTaskTable.Row(task, game.Prestige.prestigePointsEarned);
    }

    public void TasksStart() => RestartRoutine(TaskStartDelay);

    public void CalculateTasksAvailable() => tasksAvailable = taskReady.AsSpan(0, DailyTaskTable.First).Count(true);

    public void CheckTasksProgress()
    {
        var tile = 0;
        taskRewardsReady = 0;
        foreach (var row in rows)
        {
            if (row == null || !taskReady[row.Id])
                continue;

            // A measured value replaces the last one. Reported progress is used where the goal has
            // no measure.
            taskCurrentProgress[row.Id] = row.Goal.Measure?.Invoke(game) ?? taskCurrentProgress2[row.Id];
            if (taskCurrentProgress[row.Id] >= TargetOf(row))
            {
                // Is not taken back here if a measured value falls again, so a reward once earned
                // stays claimable.
                taskComplete[row.Id] = true;
                taskRewardsReady++;
            }

            // Rows come in ascending id, so the five lowest open ids get the tiles. Tiles beyond
            // the number of open tasks keep their old id, which CanClaim refuses once that task is
            // closed.
            if (tile < PermanentTiles)
                panelTaskInt[tile++] = row.Id;
        }

        game.Hud.Tasks.Count = taskRewardsReady;
    }

    public void ClaimReward()
    {
        // A check or a draw may have put another task behind the tile since it was drawn.
        var tile = game.IntSelect.taskRewardSelectInt;
        var task = panelTaskInt[tile];
        if (!CanClaim(task) || rows[task] is not { } row)
            return;

        game.Sounds.Play(Clip.Click);
        Pay(row.Reward);
        // Has to precede the check below, which would otherwise still count this reward as ready.
        taskReady[task] = false;
        if (task >= DailyTaskTable.First)
        {
            game.DailyTasks.MarkClaimed(task);
        }
        else
        {
            taskRewardClaimed[task] = true;
            NewTask(task);
        }

        // Shows the task just opened at once instead of at the next three-second check.
        CheckTasksProgress();
        game.TaskPanel.TaskPanelUpdate();
    }

    public void ClearDailyProgress()
    {
        taskCurrentProgress.AsSpan(DailyTaskTable.First).Clear();
        taskCurrentProgress2.AsSpan(DailyTaskTable.First).Clear();
        taskComplete.AsSpan(DailyTaskTable.First).Clear();
        taskReady.AsSpan(DailyTaskTable.First).Clear();
    }

    void Pay(TaskReward reward)
    {
        var home = game.Homebase;
        if (reward.IsDarkMatter)
        {
            home.AddDarkMatter((int)reward.Amount, playAnimation: true, Stage.Screen.CenterOf(game.TaskPanel.View.taskTitleText));
            home.darkMatterEarnedFromTasks += (int)reward.Amount;
        }
        else
        {
            home.AddCash(reward.Amount);
        }
    }

    void NewTask(int claimed)
    {
        if (TaskTable.EndsChain(claimed))
            return;

        Open(claimed + 1);
        if (TaskTable.PrecedesColonyCount(claimed))
            game.Colonize.colonizeCountForPermanentTasks = 0;

        switch (claimed)
        {
            case TaskId.OpensResearch:
                Introduce(Tab.Research, GuideLine.Research);
                break;
            case TaskId.OpensBoosts:
                Introduce(Tab.Boosts, GuideLine.Boosts);
                break;
            case TaskId.OpensProductionChain:
                Open(TaskId.FirstOfProduction);
                game.DailyGift.DailyGiftFirstTime();
                game.DailyGiftPanel.starterPackAdActivateOnNextCloseBool = true;
                break;
            case TaskId.OpensManagerChain:
                Open(TaskId.FirstOfManagers);
                break;
            case TaskId.GrowGalaxy - 1:
                // Claiming task 10 opens task 11, whose target is fixed here because its row has
                // none. A galaxy worth 1,000,000 gives about 1,150,000.
                taskMaxProgress2[TaskId.GrowGalaxy] = game.Homebase.galaxyTotalValue * GrowthTarget;
                break;
        }
    }

    /// <summary>
    /// Leaves a task closed if its reward was already claimed, so opening it twice cannot pay
    /// twice.
    /// </summary>
    void Open(int task) => taskReady[task] = !taskRewardClaimed[task];

    void Introduce(Tab tab, int guideLine)
    {
        game.BottomBar[tab].Interactable = true;
        game.BottomBar[tab].Arrow = true;
        game.Dialogue.Raise(guideLine);
    }

    void RepairChains()
    {
        // If 16 is claimed and 17 is not complete, 17 is opened.
        foreach (var task in TaskTable.OnceStuck)
            taskReady[task + 1] |= taskRewardClaimed[task] && !taskComplete[task + 1];

        taskReady[TaskId.First] |= !taskComplete[TaskId.First];
        // Runs last, so that nothing claimed stays open after the steps above.
        for (var task = 0; task < Count; task++)
            taskReady[task] &= !taskRewardClaimed[task];
    }

    Routine TaskStartDelay()
    {
        yield return Wait.Seconds(3);
        Open(TaskId.First);
        CalculateTasksAvailable();
        game.Hud.Tasks.Active = true;
        game.Hud.NewTaskNote = true;
        newTaskAcknowledgedBool = false;
        // Restarts the loop, so its first check sees the task just opened.
        RestartRoutine(CheckTasksProgressFunction);
    }

    Routine CheckTasksProgressFunction()
    {
        while (true)
        {
            CheckTasksProgress();
            yield return Wait.Seconds(3);
        }
    }
}
