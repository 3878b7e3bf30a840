namespace Kelvara.Game;

/// <summary>Two more tasks each day, drawn at eight in the morning.</summary>
[NotBuilt]
public sealed class DailyTasks : GameComponent
{
    public const int Count = 2;

    public readonly int[] dailyTaskInt = new int[Count];
    public readonly bool[] dailyTaskCompleteBool = new bool[Count];
    public bool dailyTasksIntroductionBool;
    public int dailyTasksCompleted;
    public DateTime dailyTaskLastDate;

    public void DailyTaskStartCheck()
    {
    }

    public void DailyTaskNewDayChecker()
    {
    }

    public void NewDailyTasks()
    {
    }
}
