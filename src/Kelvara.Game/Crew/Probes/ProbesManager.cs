/*
 * Holds the probes and one array for each kind of bonus, indexed by planet. CalculateBonuses
 * copies a probe's figures to its planet, and has to run again when the probe leaves or a passive
 * or utility upgrade changes them. IdleCals feeds time away to ProbeScans, and HandleGalaxySold
 * clears the bonuses but keeps the probes. Two flags and the probes' own state decide whether a
 * reminder may be scheduled.
 */
using Probes;

namespace Kelvara.Game;

/// <summary>The three probes, and the bonuses that their scans leave on planets.</summary>
public sealed class ProbesManager : GameComponent
{
    public const int MaxProbesCount = 3;
    public const float planetBoostBonusLimit = 5f;
    public const float secondaryManagerBonusLimit = 4f;

    /// <summary>Seconds after leaving until the player is reminded of an idle probe.</summary>
    public const float NotificationTimeDuration = 300f;

    /// <summary>
    /// NewProbes numbers from 0, so a probe's ProbeID is also its index here, which lets
    /// ProbeUpgrades look it up by position.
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

    /// <summary>
    /// While true it blocks another reminder. IdleCals clears it after an absence shorter than 300
    /// seconds, say 120, and a galaxy sale clears it too.
    /// </summary>
    public bool notificationScheduledOnLastSession;
    public bool allowProbeNotification;
    public bool allowNormalProbeHangarFlyInAnimation;
    public bool probeHangarAnimationInterrupted;

    public void Initialize()
    {
        // The list is refilled rather than replaced, so code that holds it sees the new probes.
        // The bonus arrays are left as they are.
        probesData.Clear();
        probesData.AddRange(NewProbes());
        game.ProbeFleet.Initialize();
        game.ProbesPanelUI.ClosePanelUI();
    }

    /// <summary>
    /// Hands out the live array, not a copy, so a write to it changes the bonus. Stats other than
    /// Speed and Cargo land on mining.
    /// </summary>
    public float[] BonusesOf(PlanetStat stat) => stat switch
    {
        PlanetStat.Speed => ShipSpeedBonuses,
        PlanetStat.Cargo => CargoBonuses,
        _ => MiningBonuses,
    };

    /// <summary>Writes at the probe's planet what it gives while it stands there, or takes that away once it has left.</summary>
    public void CalculateBonuses(ProbeData probe)
    {
        int planet = probe.CurrentPlanet;
        // The probe has left, but another one may already stand on the same planet. Writing this
        // probe's figures would then wipe out the other's bonuses.
        if (!probe.IsDeployed && IsPlanetScanned(planet)) return;

        PlanetBonuses[planet] = probe.GetPlanetBonus();
        AsteroidChances[planet] = probe.GetAsteroidChance();
        AsteroidSizes[planet] = probe.GetAsteroidSize();
        ColonizationBonuses[planet] = probe.GetPassiveColonyBonus();
        PrimarySkillBonus[planet] = probe.GetPassivePrimaryManagerBonus();
        PlanetBoostDurationBonuses[planet] = probe.GetPassivePlanetBoostDurationBonus();
        game.StationProjects.UpdateManagersBonuses();
    }

    /// <summary>
    /// Stores 5 for a value of 6.5 and 0 for a negative one.
    /// </summary>
    public void SetPlanetBoostBonus(int planet, float value) => PlanetBoostBonuses[planet] = Math.Clamp(value, 0f, planetBoostBonusLimit);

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
            // CurrentPlanet still names a planet after the probe has left, as CalculateBonuses
            // relies on, so the planet alone could also match an idle probe.
            if (probe.IsDeployed && probe.CurrentPlanet == planet)
                return probe;
        }
        return null;
    }

    public bool ShouldSceheduleNotification() =>
        allowProbeNotification && !notificationScheduledOnLastSession && probesData.Exists(probe => probe.IsUnlocked && !probe.IsDeployed);

    /// <summary>Catches up on time away, at the full rate.</summary>
    public void IdleCals(float delta)
    {
        foreach (var probe in probesData) game.ProbeScans.Tick(probe, delta, isIdleCalcs: true);
        game.ProbeFleet.UpdateProbeViews();

        // The player came back before the reminder was due, so it can be planned again.
        if (delta < NotificationTimeDuration && notificationScheduledOnLastSession)
            (notificationScheduledOnLastSession, allowProbeNotification) = (false, true);
    }

    public void HandleGalaxySold()
    {
        ResetBonuses();
        game.ProbeFleet.ResetProbeViews();
        foreach (var probe in probesData)
        {
            Array.Clear(probe.instantScansDuringJourney);
            // A probe needs at least one preferred planet slot to start the new galaxy with
            // automatic deployment on.
            probe.AutoDeplymentEnabled = probe.MaxPreferredPlanetsLength > 0;
        }
        (notificationScheduledOnLastSession, allowProbeNotification) = (false, true);
        (allowNormalProbeHangarFlyInAnimation, probeHangarAnimationInterrupted) = (true, false);

        // A pick left over from the sold galaxy would swallow the tap that buys the first planet.
        game.ProbesPanelUI.ClosePanelUI();
    }

    public void StopAllProbes()
    {
        foreach (var probe in probesData) game.ProbeDeployment.ManuallyStopProbeScan(probe.ProbeID, autoShift: false);
    }

    public void OpenProbesPanelUI()
    {
        if (game.Boosts.planetBoostSelectActive) return;
        game.Sounds.Play(Clip.Click);
        game.ProbesPanelUI.OpenProbesPanelUI();
    }

    public void ClosePanel()
    {
        // Closing this way also sends probes out, while Initialize and HandleGalaxySold close the
        // panel directly.
        game.ProbeFleet.HandleProbeDispatchToPlanets();
        game.ProbesPanelUI.ClosePanelUI();
        game.Sounds.Play(Clip.Close);
    }

    /// <summary>
    /// Lazy, so each enumeration makes fresh probes, with ids 0, 1 and 2. It is static because the
    /// field initializer of probesData cannot call an instance method.
    /// </summary>
    static IEnumerable<ProbeData> NewProbes() => Enumerable.Range(0, MaxProbesCount).Select(id => new ProbeData { ProbeID = id });
}
