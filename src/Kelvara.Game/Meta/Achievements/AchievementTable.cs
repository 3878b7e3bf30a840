/*
 * Defines the achievements as data: each row joins a function that measures progress in the
 * running game with eight requirements and eight rewards. AchievementCheck measures every row and
 * compares the result with the requirement at the player's tier; a claim pays the reward at the
 * same index and raises the tier.
 */
using System.Collections.Immutable;

namespace Kelvara.Game;

/// <summary>One achievement: what it counts, and for each tier what it asks and the dark matter that it pays.</summary>
public sealed record AchievementRow(
    Term Name, Term Description, Func<GameScene, double> Measure, ImmutableArray<double> Requirements, ImmutableArray<int> Rewards);

/// <summary>The ten achievements, in the order of the saved tiers.</summary>
public static class AchievementTable
{
    /// <summary>
    /// Must stay above Rows: static initializers run in textual order, and placed below it the rows
    /// would copy an array not yet set, which throws when indexed.
    /// </summary>
    static readonly ImmutableArray<int> Usual = [5, 6, 7, 8, 9, 10, 11, 12];

    /// <summary>
    /// Needs Achievements.Count rows with Achievements.Tiers entries in both arrays, since the
    /// check and the claim index them by those constants. Add no row in the middle, or saved tiers
    /// would pass to other achievements. In the first row, a bestPlanetUnlockedEver of 3 measures
    /// 4, which meets tier 0 and pays 5.
    /// </summary>
    public static readonly ImmutableArray<AchievementRow> Rows =
    [
        new(Terms.Achievements.Planets, Terms.Achievements.PlanetsGoal, game => game.Planets.bestPlanetUnlockedEver + 1,
            [4, 10, 20, 30, 40, 50, 60, 70], [5, 6, 7, 8, 9, 10, 11, 15]),
        new(Terms.Achievements.Value, Terms.Achievements.ValueGoal, game => game.Homebase.galaxyTotalValue,
            [1e4, 2.5e5, 2.5e7, 1e9, 1e11, 1e13, 1e15, 1e17], Usual),
        new(Terms.Achievements.Asteroids, Terms.Achievements.AsteroidsGoal,
            game => game.AsteroidDebris.debrisMined + game.Asteroid.asteroidsMined,
            [5, 25, 100, 250, 500, 1000, 2000, 4000], Usual),
        new(Terms.Achievements.Shipments, Terms.Achievements.ShipmentsGoal, game => game.Shipments.shipmentsCompleted,
            [5, 25, 50, 100, 500, 1000, 2500, 5000], Usual),
        new(Terms.Achievements.Colonies, Terms.Achievements.ColoniesGoal, game => game.Colonize.colonizeUpgradeTotalCount,
            [1, 5, 10, 25, 50, 100, 250, 500], Usual),
        new(Terms.Achievements.Boosts, Terms.Achievements.BoostsGoal, game => game.Boosts.boostsUsedTotal,
            [3, 10, 25, 50, 100, 250, 500, 1000], Usual),
        new(Terms.Achievements.Rovers, Terms.Achievements.RoversGoal, game => game.Rovers.roverMissionsCompleted,
            [1, 5, 10, 25, 50, 100, 200, 400], Usual),
        new(Terms.Achievements.Sales, Terms.Achievements.SalesGoal, game => game.Prestige.galaxiesSold,
            [1, 3, 5, 10, 15, 25, 50, 100], Usual),
        new(Terms.Achievements.Rooms, Terms.Achievements.RoomsGoal, game => game.Prestige.prestigeRewardUpgradesPurchased,
            [10, 25, 50, 100, 250, 500, 1000, 2000], Usual),
        new(Terms.Achievements.DailyTasks, Terms.Achievements.DailyTasksGoal, game => game.DailyTasks.dailyTasksCompleted,
            [3, 10, 20, 40, 75, 100, 150, 200], Usual),
    ];
}
