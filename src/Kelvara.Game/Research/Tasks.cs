namespace Kelvara.Game;

/// <summary>The chains of goals that lead the player through the game.</summary>
[NotBuilt]
public sealed class Tasks : GameComponent
{
    public const int Count = 150;

    public readonly bool[] taskReady = new bool[Count];
    public readonly bool[] taskComplete = new bool[Count];
    public readonly bool[] taskRewardClaimed = new bool[Count];

    /// <summary>Progress that the rest of the game reports.</summary>
    public readonly double[] taskCurrentProgress2 = new double[Count];

    /// <summary>Targets that are fixed when the task opens.</summary>
    public readonly double[] taskMaxProgress2 = new double[Count];

    /// <summary>Only saved and restored.</summary>
    public readonly float[] taskRewardCashAmount2 = new float[Count];

    public bool newTaskAcknowledgedBool;

    /// <summary>Progress counts only while its task is open.</summary>
    public void Report(int task, double amount)
    {
        if (taskReady[task])
            taskCurrentProgress2[task] += amount;
    }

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

    public void TasksInitialization()
    {
    }

    public void TasksDataInitializationUpdate()
    {
    }

    public void TasksStart()
    {
    }
}
