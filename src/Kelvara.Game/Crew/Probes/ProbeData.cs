using Kelvara.Game;

// Saves name this class "Probes.ProbeData".
namespace Probes;

/// <summary>One probe's state. It is saved whole: the names, types and order of these fields are the file format.</summary>
[Serializable]
public sealed class ProbeData
{
    public const int PreferredSlots = 9;
    public const int NoPlanet = -1;

    /// <summary>Stands for a bonus type when the probe is left to draw its own.</summary>
    public const int RandomBonus = -1;

    public bool IsUnlocked;
    public bool IsDeployed;
    public int ProbeID;
    public int NextPlanetBonusType;
    public int RandomBonusTypePicked;
    public int ConsecutiveScans;
    public int CurrentPlanet;
    public int CurrentPlanetBonusType;
    public float ScanTotalTime;
    public float CurrentScanTimeElapsed;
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
    public List<int> AutoDeploymentPlanetIds = [.. Enumerable.Repeat(NoPlanet, PreferredSlots)];
    public int MaxPreferredPlanetsLength;
    public bool AutoDeploymentNotificationDisabled;
    public int _instantScanCount;
    public bool IsCurrentScanInstant;
    public bool RedeploymentEnabled;
    public int[] instantScansDuringJourney = new int[Planets.Count];

    // A float stops growing by a frame's length after six days, and the far planets take longer than that.
    [NonSerialized] double exactElapsed;

    public float RemainingSeconds => ScanTotalTime - CurrentScanTimeElapsed;
    public bool ScanIsDue => ScanTotalTime <= exactElapsed;

    // A bonus is worth its first figure at level 1 (nothing where it has one figure), and each further level adds the last.
    // Bonuses are fractions (0.04 is 4%); the asteroid chance is in percent a scan, and its size is the asteroid's.
    public float GetPlanetBonus() => 0.04f + 0.02f * (PlanetBonusLevel - 1);
    public float GetSecondaryManagerBonus() => 0.0025f * (SecondaryManagerBonusLevel - 1);
    public float GetPlanetBoostBonus() => 0.02f * (PlanetBoostBonusLevel - 1);
    public float GetAsteroidChance() => 1f + (AsteroidsChanceLevel - 1);
    public float GetAsteroidSize() => 1000f + 24995f * (AsteroidsSizeLevel - 1);
    public float GetPlanetBoostDurationBonus() => 0.05f * (PlanetBoostDurationLevel - 1);
    public float GetPrimaryManagerBonus() => 0.01f * (PrimaryManagerBonusLevel - 1);
    public float GetColonyBonus() => 0.03f * (ColonyBonusLevel - 1);
    public float GetPassivePlanetBoostDurationBonus() => IsDeployed ? GetPlanetBoostDurationBonus() : 0;
    public float GetPassivePrimaryManagerBonus() => IsDeployed ? GetPrimaryManagerBonus() : 0;
    public float GetPassiveColonyBonus() => IsDeployed ? GetColonyBonus() : 0;

    /// <summary>The percentage that the player has bought. A real scan is one step shorter still.</summary>
    public float GetScanTimeReduction() => 0.5f * (ScanTimeReductionLevel - 1);

    public int ScanUtilityUpgradesDoneCount() => Raised(AsteroidsSizeLevel) + Raised(AsteroidsChanceLevel);
    public int PassiveUpgradeDoneCount() => Raised(ColonyBonusLevel) + Raised(PrimaryManagerBonusLevel) + Raised(PlanetBoostDurationLevel);

    public bool CanSelect(PlanetStat stat) => stat switch
    {
        PlanetStat.Mining => CanSelectMiningSpeedBonus,
        PlanetStat.Speed => CanSelectShipSpeedBonus,
        _ => CanSelectCargoSpeedBonus,
    };

    /// <summary>A deployed probe only ever moves outwards by itself.</summary>
    public bool CanAutoDeployToPlanet(int planetID) =>
        AutoDeplymentEnabled && AutoDeploymentPlanetIds.Contains(planetID) && (!IsDeployed || CurrentPlanet < planetID);

    public void AddElapsed(double seconds)
    {
        // The saved field holds wherever it has been set since, as by a load.
        if ((float)exactElapsed != CurrentScanTimeElapsed) exactElapsed = CurrentScanTimeElapsed;
        exactElapsed += seconds;
        CurrentScanTimeElapsed = (float)exactElapsed;
    }

    public void StopScan() => (IsDeployed, CurrentScanTimeElapsed, ConsecutiveScans) = (false, 0, 0);

    public void PickNextPlanetBonus(Chance chance)
    {
        if (RandomBonusPickEnabled) NextPlanetBonusType = RandomBonusTypePicked = chance.Range(0, StatLook.Stats.Count);
    }

    static int Raised(int level) => level > 1 ? 1 : 0;
}
