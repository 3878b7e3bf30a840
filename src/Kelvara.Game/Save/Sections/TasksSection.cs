/*
 * Pairs task progress with Tasks and the daily tasks with DailyTasks, for saving and loading
 * alike. Records before version 181 take no part in most of the daily fields, neither in copying
 * nor in checking. Load copies first and initializes the tasks afterwards.
 */
namespace Kelvara.Game;

/// <summary>The progress of every task, and the two of the day.</summary>
sealed class TasksSection(GameScene scene) : SaveSection(scene)
{
    const int FirstVersionWithDailyTasks = 181;

    protected override void Pair(PlayerData data, Copier copy)
    {
        var tasks = game.Tasks;
        // The copier returned by Table is used for the other five arrays, so that they go by the
        // extent found for taskReady.
        var stored = copy.Table(ref data.taskReady, tasks.taskReady);
        stored.Entries(ref data.taskComplete, tasks.taskComplete);
        stored.Entries(ref data.taskRewardClaimed, tasks.taskRewardClaimed);
        stored.Entries(ref data.taskCurrentProgress2, tasks.taskCurrentProgress2);
        stored.Entries(ref data.taskMaxProgress2, tasks.taskMaxProgress2);
        stored.Entries(ref data.taskRewardCashAmount2, tasks.taskRewardCashAmount2);
        copy.Value(ref data.newTaskAcknowledgedBool, ref tasks.newTaskAcknowledgedBool);

        var daily = game.DailyTasks;
        copy.Date(ref data.dailyTaskLastDate, ref daily.dailyTaskLastDate);
        // The test applies when saving too, so the record needs its version number before Pair
        // runs. At 180 only the last date is copied; at 181 the rest follows.
        if (data.versionNumber >= FirstVersionWithDailyTasks)
        {
            copy.Table(ref data.dailyTaskCompleteBool, daily.dailyTaskCompleteBool);
            copy.Table(ref data.dailyTaskInt, daily.dailyTaskInt);
            copy.Value(ref data.dailyTasksCompleted, ref daily.dailyTasksCompleted);
            copy.Value(ref data.dailyTasksIntroductionBool, ref daily.dailyTasksIntroductionBool);
        }
    }

    protected override void CheckValues(PlayerData data)
    {
        // An older record may have no dailyTaskInt worth testing, as Pair ignores it.
        if (data.versionNumber >= FirstVersionWithDailyTasks)
            Require.Between(data.dailyTaskInt, 0, Tasks.Count - 1);
    }

    public override void Load(PlayerData data)
    {
        base.Load(data);
        // Initialization takes no record and relies on the progress just copied.
        game.Tasks.TasksInitialization();
    }
}
