using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

/// <summary>One perk. An importance of 5 makes it a major perk, 1 to 4 a minor one, and 0 keeps it out of every event.</summary>
public sealed record PerkRow(Term Title, float Value, int Importance, Picture Icon);

/// <summary>The perks, in the order of their codes.</summary>
public static class PerkTable
{
    public const int MajorImportance = 5;

    public static readonly IReadOnlyList<PerkRow> Rows =
    [
        new(m105,  1.3f,  5, Icon.Mining),
        new(m106,  1.5f,  3, Icon.Speed),
        new(m107,  1.5f,  3, Icon.Cargo),
        new(m108,  1.2f,  4, Icon.Smelter),
        new(m109,  1.2f,  4, Icon.Crafter),
        new(m110,  1.1f,  5, Icon.Ore),
        new(m111,  1.1f,  3, Icon.Ingot),
        new(m112,  1.1f,  3, Icon.Item),
        new(m113,  1.15f, 5, Icon.Asteroid),
        new(m114,  1.2f,  5, Icon.Colony),
        new(m115,  1.15f, 5, Icon.Managers),
        new(m182,  1.15f, 0, Icon.Blocked),
        new(m116,  1.2f,  3, Icon.Coins),
        new(m1150, 1.2f,  2, Icon.Timer),
        new(m1160, 1.15f, 3, Icon.Factory),
        new(m218,  10f,   2, Icon.Percent),
        new(m219,  1.25f, 4, Icon.FastForward),
        new(m197,  1.2f,  5, Icon.Planet),
        new(m198,  1.5f,  1, Icon.Hourglass),
        new(m225,  1.2f,  5, Icon.Galaxy),
    ];
}
