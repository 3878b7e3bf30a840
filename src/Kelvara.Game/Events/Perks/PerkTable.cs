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
        new(MiningSpeed,  1.3f,  5, Icon.Mining),
        new(ShipSpeed,  1.5f,  3, Icon.Speed),
        new(Cargo,  1.5f,  3, Icon.Cargo),
        new(SmeltSpeed,  1.2f,  4, Icon.Smelter),
        new(CraftSpeed,  1.2f,  4, Icon.Crafter),
        new(OresValue,  1.1f,  5, Icon.Ore),
        new(AlloysValue,  1.1f,  3, Icon.Ingot),
        new(ItemsValue,  1.1f,  3, Icon.Item),
        new(AsteroidsAndDebrisValue,  1.15f, 5, Icon.Asteroid),
        new(ColonisationBonuses,  1.2f,  5, Icon.Colony),
        new(ManagersBonuses,  1.15f, 5, Icon.Managers),
        new(NoPerk,  1.15f, 0, Icon.Blocked),
        new(CashWindfallValue,  1.2f,  3, Icon.Coins),
        new(ProductionBoostDuration, 1.2f,  2, Icon.Timer),
        new(ProductionBoostValue, 1.15f, 3, Icon.Factory),
        new(PlanetUpgradeCost,  10f,   2, Icon.Percent),
        new(TimeWarpDuration,  1.25f, 4, Icon.FastForward),
        new(PlanetBoostBonus,  1.2f,  5, Icon.Planet),
        new(PlanetBoostDuration,  1.5f,  1, Icon.Hourglass),
        new(CreditsReward,  1.2f,  5, Icon.Galaxy),
    ];
}
