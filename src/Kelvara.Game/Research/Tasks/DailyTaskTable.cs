/*
 * Turns a daily task id into its goal, its size and a finished TaskRow. The id's distance from
 * First is its index in Entries, and the player's lifetime credits pick one of the three sizes.
 * DailyTasks asks for the goal while it draws and for the size when it fixes a growth target, and
 * Tasks keeps the row built for each id.
 */
namespace Kelvara.Game;

/// <summary>The goals that daily tasks are drawn from. Each has three sizes, for the three tiers of lifetime credits.</summary>
public static class DailyTaskTable
{
    /// <summary>
    /// The range has to match Entries: 116 - 100 + 1 = 17 rows. An id outside it throws on the
    /// index.
    /// </summary>
    public const int First = 100, Last = 116;

    /// <summary>The two tasks of a day never share a goal.</summary>
    static readonly (TaskGoal Goal, double[] Sizes, int DarkMatter)[] Entries =
    [
        // The size of these five is a factor on the galaxy's value at the draw.
        (TaskGoal.ValueOfGalaxy, [1.5, 2, 2.5], 3),
        (TaskGoal.ValueOfGalaxy, [2, 2.5, 3], 4),
        (TaskGoal.ValueOfGalaxy, [2.5, 3, 4], 5),
        (TaskGoal.ValueOfGalaxy, [3, 4, 5], 6),
        (TaskGoal.ValueOfGalaxy, [4, 5, 6], 7),
        (TaskGoal.LevelsBought, [25, 40, 60], 3),
        (TaskGoal.LevelsBought, [40, 60, 100], 4),
        (TaskGoal.LevelsBought, [60, 100, 150], 5),
        (TaskGoal.LevelsBought, [100, 150, 250], 7),
        (TaskGoal.ColonyUpgradesMade, [1, 2, 3], 4),
        (TaskGoal.ColonyUpgradesMade, [2, 3, 4], 5),
        (TaskGoal.ColonyUpgradesMade, [3, 4, 5], 6),
        (TaskGoal.ColonyUpgradesMade, [4, 5, 7], 8),
        (TaskGoal.ProjectsResearched, [2, 3, 4], 4),
        (TaskGoal.ProjectsResearched, [3, 4, 5], 6),
        (TaskGoal.ProjectsResearched, [4, 5, 6], 8),
        (TaskGoal.MarketAccelerations, [1, 1, 1], 8),
    ];

    public static TaskGoal GoalOf(int task) => Entries[task - First].Goal;

    /// <summary>
    /// With 999 credits the first size applies, from 1,000 the second and from 50,000 the third, so
    /// task 105 asks for 25, 40 or 60 levels.
    /// </summary>
    public static double SizeOf(int task, int lifetimeCredits) =>
        Entries[task - First].Sizes[lifetimeCredits < 1000 ? 0 : lifetimeCredits < 50_000 ? 1 : 2];

    public static TaskRow Row(int task, int lifetimeCredits)
    {
        var (goal, size) = (GoalOf(task), SizeOf(task, lifetimeCredits));
        var reward = TaskReward.DarkMatter(Entries[task - First].DarkMatter);
        if (goal == TaskGoal.ValueOfGalaxy)
        {
            // A factor of 1.5 reads as a rise of 50 percent. The row carries no target, because
            // that depends on the galaxy's value when DailyTasks opens the task.
            var increase = Terms.Tasks.WithFigure.With(Terms.Tasks.DailyRaiseGalaxyValue, new Percentage((int)((size - 1) * 100)));
            return new(task, increase, goal, TaskRow.SetOnOpening, reward, ProgressText.Money);
        }

        // A single colony upgrade, as in task 109 at the lowest tier, has its own wording without
        // a count.
        Words description = goal == TaskGoal.LevelsBought ? Terms.Tasks.DailyBuyUpgrades.With(size)
            : goal == TaskGoal.ProjectsResearched ? Terms.Tasks.DailyResearchProjects.With(size)
            : goal == TaskGoal.MarketAccelerations ? Terms.Tasks.DailyAccelerateMarket
            : size == 1 ? Terms.Tasks.DailyColonyUpgrade
            : Terms.Tasks.ColonyUpgradesCount.With(size);
        return new(task, description, goal, size, reward);
    }
}
