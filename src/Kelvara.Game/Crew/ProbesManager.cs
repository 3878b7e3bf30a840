/*
 * Keeps the probes and, for each planet, the bonuses they leave, with clamped setters, a reset and
 * lookups by planet. IsPlanetScanned rests on GetPlanetProbe, and ShouldSceheduleNotification
 * combines two flags with a search for an idle probe. Selling the galaxy clears the bonus arrays
 * only; the methods with empty bodies leave this state untouched.
 */
using Probes;

namespace Kelvara.Game;

/// <summary>The three probes, and the bonuses that their scans leave on planets.</summary>
[NotBuilt]
public sealed class ProbesManager : GameComponent
{
    public const int MaxProbesCount = 3;
    public const float planetBoostBonusLimit = 5f;
    public const float secondaryManagerBonusLimit = 4f;

    /// <summary>Seconds after leaving until the player is reminded of an idle probe.</summary>
    public const float NotificationTimeDuration = 300f;

    /// <summary>
    /// Filled at construction, so the probes exist before Initialize runs; an entry's index equals
    /// its ProbeID.
    /// </summary>
    public readonly List<ProbeData> probesData = [.. NewProbes()];

    // By planet.
    public readonly float[] MiningBonuses = new float[Planets.Count];
    public readonly float[] ShipSpeedBonuses = new float[Planets.Count];
    public readonly float[] CargoBonuses = new float[Planets.Count];
    public readonly float[] PlanetBonuses = new float[Planets.Count];
    public readonly float[] PlanetBoostBonuses = new float[Planets.Count];
    public readonly float[] AsteroidChances = new float[Planets.Count];
    public readonly float[] AsteroidSizes = new float[Planets.Count];
    public readonly float[] ColonizationBonuses = new float[Planets.Count];
    public readonly float[] PlanetBoostDurationBonuses = new float[Planets.Count];

    // Also by planet, although saves keep them as long as the roster.
    public readonly float[] PrimarySkillBonus = new float[Managers.RosterSize];
    public readonly float[] SecondarySkillBonus = new float[Managers.RosterSize];

    public bool notificationScheduledOnLastSession;
    public bool allowProbeNotification;
    public bool allowNormalProbeHangarFlyInAnimation;

    public void Initialize()
    {
        // Without the clear, the list would grow to six probes, with each id twice.
        probesData.Clear();
        probesData.AddRange(NewProbes());
    }

    public void SetPlanetBoostBonus(int planet, float value) => PlanetBoostBonuses[planet] = Math.Clamp(value, 0f, planetBoostBonusLimit);

    /// <summary>
    /// Keeps the bonus within 0 to 4, so 4.5 is stored as 4. The planet index must be below
    /// Managers.RosterSize, the array's length.
    /// </summary>
    public void SetSecondaryManagerSkill(int planet, float value) =>
        SecondarySkillBonus[planet] = Math.Clamp(value, 0f, secondaryManagerBonusLimit);

    public void ResetBonuses()
    {
        Array.Clear(MiningBonuses);
        Array.Clear(ShipSpeedBonuses);
        Array.Clear(CargoBonuses);
        Array.Clear(PlanetBonuses);
        Array.Clear(PlanetBoostBonuses);
        Array.Clear(AsteroidChances);
        Array.Clear(AsteroidSizes);
        Array.Clear(ColonizationBonuses);
        Array.Clear(PlanetBoostDurationBonuses);
        Array.Clear(PrimarySkillBonus);
        Array.Clear(SecondarySkillBonus);
    }

    public bool IsPlanetScanned(int planet) => GetPlanetProbe(planet) != null;

    public ProbeData? GetPlanetProbe(int planet)
    {
        foreach (var probe in probesData)
        {
            // Both tests are needed: an idle probe still has a CurrentPlanet value, which may
            // equal the planet asked for.
            if (probe.IsDeployed && probe.CurrentPlanet == planet)
                return probe;
        }
        // Null means that no deployed probe stands there, which IsPlanetScanned reports as false.
        return null;
    }

    /// <summary>
    /// A locked probe does not count as idle, so a player with none unlocked gets no reminder.
    /// </summary>
    public bool ShouldSceheduleNotification() =>
        allowProbeNotification && !notificationScheduledOnLastSession && probesData.Exists(probe => probe.IsUnlocked && !probe.IsDeployed);

    public bool CanSelectPreferredPlanet(int planet) => false;

    public void HandleGalaxySold() => ResetBonuses();

    public void IdleCals(float delta)
    {
    }

    public void StopAllProbes()
    {
    }

    public void UpdateProbeViews()
    {
    }

    public void RefreshProbesAbilities()
    {
    }

    public void OnInstantScanUpgraded(int projectID)
    {
    }

    public void OnPlanetBecomesAvailable(int planetID, int excludeProbeID)
    {
    }

    public void PlanetPickedForPreferredSlot(int planet)
    {
    }

    public void PlanetPickedError(PlanetPickedErrorType error)
    {
    }

    public void ShowProbeConfirmation(int planet)
    {
    }

    public void OpenProbesPanelUI()
    {
    }

    /// <summary>
    /// Select is lazy; the field's spread and AddRange each enumerate it and get their own new
    /// probes.
    /// </summary>
    static IEnumerable<ProbeData> NewProbes() => Enumerable.Range(0, MaxProbesCount).Select(id => new ProbeData { ProbeID = id });
}
