namespace Kelvara.Game;

/// <summary>How a task writes its progress.</summary>
public enum ProgressText { Whole, Money, TwoDecimals }

/// <summary>What a task pays: cash or dark matter.</summary>
public readonly record struct TaskReward(float Amount, bool IsDarkMatter)
{
    public static TaskReward Cash(float amount) => new(amount, false);

    public static TaskReward DarkMatter(int amount) => new(amount, true);
}

/// <summary>One task: what it asks for and what it pays.</summary>
public sealed record TaskRow(int Id, Words Description, TaskGoal Goal, double Target, TaskReward Reward, ProgressText Type = ProgressText.Whole)
{
    /// <summary>The target of a task that gets its own when it opens, in <see cref="Tasks.taskMaxProgress2"/>.</summary>
    public const double SetOnOpening = -1;
}
