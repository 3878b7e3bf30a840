/*
 * Carries one probe's place, running scan, upgrade levels and deployment choices as plain public
 * fields, which other classes read and change directly.
 */
using Kelvara.Game;

// Saves name this class "Probes.ProbeData".
namespace Probes;

/// <summary>One probe's state. It is saved whole: the names, types and order of these fields are the file format.</summary>
[Serializable]
public sealed class ProbeData
{
    public const int PreferredSlots = 9;
    public const int NoPlanet = -1;

    public bool IsUnlocked;
    public bool IsDeployed;
    public int ProbeID;
    public int NextPlanetBonusType;
    public int RandomBonusTypePicked;
    /// <summary>
    /// Scans finished since the probe was sent out. At 0 the first scan keeps its chosen bonus
    /// type.
    /// </summary>
    public int ConsecutiveScans;
    public int CurrentPlanet;
    public int CurrentPlanetBonusType;
    public float ScanTotalTime;
    public float CurrentScanTimeElapsed;
    /// <summary>
    /// Levels count from 1, which means that nothing has been bought yet.
    /// </summary>
    public int PlanetBonusLevel = 1;
    public int ScanTimeReductionLevel = 1;
    public int AsteroidsChanceLevel = 1;
    public int AsteroidsSizeLevel = 1;
    public int PlanetBoostBonusLevel = 1;
    public int SecondaryManagerBonusLevel = 1;
    public int ColonyCostReductionLevel = 1;
    public int PlanetBoostDurationLevel = 1;
    public int PrimaryManagerBonusLevel = 1;
    public int ColonyBonusLevel = 1;
    public bool RandomBonusPickEnabled = true;
    public bool CanSelectShipSpeedBonus;
    public bool CanSelectMiningSpeedBonus;
    public bool CanSelectCargoSpeedBonus;
    public bool AutoDeplymentEnabled;
    /// <summary>
    /// Free places hold NoPlanet, because 0 is the first planet.
    /// </summary>
    public List<int> AutoDeploymentPlanetIds = [.. Enumerable.Repeat(NoPlanet, PreferredSlots)];
    public int MaxPreferredPlanetsLength;
    public bool AutoDeploymentNotificationDisabled;
    public int _instantScanCount;
    public bool IsCurrentScanInstant;
    public bool RedeploymentEnabled;
    /// <summary>
    /// Instant-scan steps already granted, by planet. With 3 steps bought and 2 recorded here, only
    /// 1 more is granted.
    /// </summary>
    public int[] instantScansDuringJourney = new int[Planets.Count];
}
