using Probes;

namespace Kelvara.Game;

/// <summary>The page that a probe's panel shows.</summary>
public enum ProbeUpgradeCategory { none, scan, passive, utility, bonusSelection, preferedPlanets }

/// <summary>One of the nine things that can be raised on a probe. Every step costs the same number of holo-bolts.</summary>
public sealed record ProbeUpgrade(ProbeUpgradeCategory Category, int Cost, int MaxLevel, ProbeUpgrade.LevelField Level)
{
    public delegate ref int LevelField(ProbeData probe);

    const ProbeUpgradeCategory Scan = ProbeUpgradeCategory.scan, Passive = ProbeUpgradeCategory.passive, Utility = ProbeUpgradeCategory.utility;

    public static readonly ProbeUpgrade
        //                          page     cost  highest level
        PlanetBonus           = new(Scan,    130,  99,  probe => ref probe.PlanetBonusLevel),
        SecondaryManagerBonus = new(Scan,    150,  41,  probe => ref probe.SecondaryManagerBonusLevel),
        PlanetBoostBonus      = new(Scan,    500,  6,   probe => ref probe.PlanetBoostBonusLevel),
        ScanTimeReduction     = new(Utility, 80,   171, probe => ref probe.ScanTimeReductionLevel),
        AsteroidsChance       = new(Utility, 130,  50,  probe => ref probe.AsteroidsChanceLevel),
        AsteroidSize          = new(Utility, 30,   201, probe => ref probe.AsteroidsSizeLevel),
        PlanetBoostDuration   = new(Passive, 200,  11,  probe => ref probe.PlanetBoostDurationLevel),
        PrimaryManagerBonus   = new(Passive, 250,  21,  probe => ref probe.PrimaryManagerBonusLevel),
        ColonyBonus           = new(Passive, 200,  11,  probe => ref probe.ColonyBonusLevel);

    public bool IsMax(ProbeData probe) => Level(probe) >= MaxLevel;
}
