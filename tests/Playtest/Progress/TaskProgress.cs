namespace Kelvara.Testing;

/// <summary>How far the prepared games are along each chain of tasks. It goes last, since a daily task takes the galaxy's value.</summary>
public sealed class TaskProgress : IPreparation
{
    public int Order => 50;

    public void Prepare(Playtest play, Progress progress)
    {
        var game = play.Game;
        int[] open = progress switch
        {
            Progress.Early => [2],
            Progress.Mid => [20, 48, 64, 84],
            _ => [27, 59, 77, 92],
        };
        foreach (var task in open)
            Reach(game, task);

        game.Tasks.newTaskAcknowledgedBool = true;
        if (progress == Progress.Early)
            return;

        game.Tasks.Report(open[0], 9);
        game.DailyTasks.NewDailyTasks();
        game.DailyTasks.dailyTasksCompleted = progress == Progress.Mid ? 6 : 140;
    }

    /// <summary>Opens a task, as if all before it in its chain had been claimed.</summary>
    public static void Reach(GameScene game, int task)
    {
        var tasks = game.Tasks;
        var first = new[] { TaskId.First, TaskId.FirstOfProduction, TaskId.SellGalaxy, TaskId.FirstOfManagers }.Last(start => start <= task);
        for (var id = first; id == first || !TaskTable.EndsChain(id - 1); id++)
        {
            tasks.taskComplete[id] = tasks.taskRewardClaimed[id] = id < task;
            tasks.taskReady[id] = id == task;
        }
    }
}
