/*
 * Pairs each achievement with a test on the running game that says whether it has been earned.
 * GameServices filters the list by that test and reports those that pass, under the id from IdIn.
 * No record is kept here of what was reported before.
 */
using System.Collections.Immutable;

namespace Kelvara.Game;

/// <summary>An achievement that the platform's game services keep. Its name stands for it in the log and in the settings.</summary>
public sealed record PlatformAchievement(string Name, Term Title, Term Description, Func<GameScene, bool> IsEarned)
{
    public static readonly ImmutableArray<PlatformAchievement> All =
    [
        new("Delegation", Terms.Badges.Managers, Terms.Badges.ManagersGoal, game => game.Projects.Has(Research.Managers)),
        new("1000 Deg C", Terms.Badges.Smelter, Terms.Badges.SmelterGoal, game => game.Projects.Has(Research.Smelter)),
        new("Growing Galaxy", Terms.Badges.Telescope1, Terms.Badges.Telescope1Goal, game => game.Projects.Has(Research.Telescope1)),
        new("Vast Galaxy", Terms.Badges.Telescope5, Terms.Badges.Telescope5Goal, game => game.Projects.Has(Research.Telescope5)),
        new("Massive Galaxy", Terms.Badges.Telescope9, Terms.Badges.Telescope9Goal, game => game.Projects.Has(Research.Telescope9)),
        new("Crafter", Terms.Badges.Crafter, Terms.Badges.CrafterGoal, game => game.Projects.Has(Research.Crafter)),
        new("Moving On Up", Terms.Badges.Promotion, Terms.Badges.PromotionGoal, game => game.Managers.managersPromoted > 0),
    ];

    /// <summary>
    /// Looks the name up in the settings and falls back on the name itself when they hold no id, so
    /// renaming an achievement cuts it off from its entry.
    /// </summary>
    public string IdIn(Settings settings) => settings.AchievementIds.GetValueOrDefault(Name) ?? Name;
}
