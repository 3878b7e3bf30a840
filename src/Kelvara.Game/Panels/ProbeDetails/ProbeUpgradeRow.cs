/*
 * Pairs upgrades with a title, an icon and a delegate that words the upgrade's present value. The
 * delegates receive the game and the probe when called, so the shared list holds no probe state
 * and a text is as fresh as the call. Bonuses hold the part above one, which Factor adds back
 * before formatting, while asteroid chance, asteroid size and scan time reduction are worded from
 * the bare value.
 */
using Probes;
using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

/// <summary>How one upgrade is listed: its name, its picture and the wording of its present value.</summary>
public sealed record ProbeUpgradeRow(ProbeUpgrade Upgrade, Term Title, Picture Icon, Func<GameScene, ProbeData, Words> Describe)
{
    /// <summary>
    /// The rows stand in three groups of three. A scan time reduction of zero takes its own branch
    /// and is worded as a plain 0 percent, without the two decimals.
    /// </summary>
    public static readonly IReadOnlyList<ProbeUpgradeRow> All =
    [
        new(ProbeUpgrade.PlanetBonus, PlanetBonus, Game.Icon.Planet, (game, probe) => FactorPerScan.With(Factor(game, probe.GetPlanetBonus(), "f2"))),
        new(ProbeUpgrade.SecondaryManagerBonus, SecondaryManagerBonus, Game.Icon.Crew, (game, probe) => "x" + Factor(game, probe.GetSecondaryManagerBonus(), "f4")),
        new(ProbeUpgrade.PlanetBoostBonus, PlanetBoostBonus, Game.Icon.Boosts, (game, probe) => FactorPerScan.With(Factor(game, probe.GetPlanetBoostBonus(), "f3"))),

        new(ProbeUpgrade.PlanetBoostDuration, PlanetBoostDuration, Game.Icon.Hourglass, (game, probe) => "x" + Factor(game, probe.GetPlanetBoostDurationBonus(), "f3")),
        new(ProbeUpgrade.PrimaryManagerBonus, PrimaryManagerBonus, Game.Icon.Managers, (game, probe) => "x" + Factor(game, probe.GetPrimaryManagerBonus(), "f2")),
        new(ProbeUpgrade.ColonyBonus, ColonyBonus, Game.Icon.Colony, (game, probe) => "x" + Factor(game, probe.GetColonyBonus(), "f2")),

        new(ProbeUpgrade.ScanTimeReduction, ScanTimeReduction, Game.Icon.Timer,
            (game, probe) => probe.GetScanTimeReduction() > 0 ? game.LocalisationUtils.Percent(Decimal(game, probe.GetScanTimeReduction(), "N2")) : game.LocalisationUtils.GetFormattedPercentageString(0)),
        new(ProbeUpgrade.AsteroidsChance, AsteroidChance, Game.Icon.Dice, (game, probe) => PercentFigure.With(Decimal(game, probe.GetAsteroidChance(), "f2"))),
        new(ProbeUpgrade.AsteroidSize, AsteroidSize, Game.Icon.Asteroid, (game, probe) => game.Converter.GetNumberIntoString(probe.GetAsteroidSize())),
    ];

    /// <summary>
    /// A bonus of 0.25 becomes the factor 1.25, and a bonus of 0 becomes 1, which means no change.
    /// </summary>
    static string Factor(GameScene game, float bonus, string format) => Decimal(game, bonus + 1, format);

    static string Decimal(GameScene game, float value, string format) => game.LocalisationUtils.GetFormattedDecimal(value, format);
}
