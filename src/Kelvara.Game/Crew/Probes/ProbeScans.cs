/*
 * Runs the scans of all deployed probes from the frame clock or from a longer stretch of time
 * passed to Tick. A finished scan pays its bonuses into the planet, may spawn an asteroid, and
 * starts the next scan on the same planet. StartScan settles the bonus type, and
 * ComputeScanTotalTime then sets the length, using up an instant scan if one is left.
 */
using Probes;
using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

/// <summary>The endless cycle of scans: how long each takes, and what it leaves on the planet.</summary>
public sealed class ProbeScans : GameComponent
{
    /// <summary>Twice as long for every ten planets.</summary>
    static readonly float[] _planetsScanTimeMinutes = [.. Enumerable.Range(0, Planets.Count).Select(planet => 50 * MathF.Pow(2, planet / 10f))];

    ProbesManager manager => game.ProbesManager;

    public override void Update()
    {
        foreach (var probe in manager.probesData) Tick(probe, Stage.DeltaTime, isIdleCalcs: false);
    }

    public void Tick(ProbeData probe, float delta, bool isIdleCalcs)
    {
        if (!probe.IsUnlocked || !probe.IsDeployed) return;
        // A negative delta counts as 0, so time never runs backwards.
        probe.AddElapsed(Math.Max(delta, 0));
        // One long delta can finish several scans. The surplus carries over: 3100 seconds on a
        // scan of 3000 leave 100 for the next. Instant scans last 0 seconds and so finish within
        // this same loop.
        while (probe.ScanIsDue)
        {
            probe.AddElapsed(-probe.ScanTotalTime);
            OnProbeScanComplete(probe, isIdleCalcs);
        }
    }

    public void StartScan(ProbeData probe, int planetId)
    {
        if (!probe.IsUnlocked) return;
        // The first scan after a dispatch keeps the type already set. Later ones take over the
        // announced type before a new one is drawn, so the player gets what was shown as next.
        if (probe.ConsecutiveScans > 0)
        {
            probe.CurrentPlanetBonusType = probe.NextPlanetBonusType;
            probe.PickNextPlanetBonus(Chance);
        }
        (probe.IsDeployed, probe.CurrentPlanet) = (true, planetId);
        ComputeScanTotalTime(probe);
        manager.CalculateBonuses(probe);
    }

    public void ComputeScanTotalTime(ProbeData probe)
    {
        probe.IsCurrentScanInstant = probe._instantScanCount > 0;
        // Each start uses up one: with a count of 2, this scan and the next take no time and the
        // third is timed.
        if (probe.IsCurrentScanInstant) probe._instantScanCount--;
        probe.ScanTotalTime = probe.IsCurrentScanInstant ? 0 : GetCalculatedScanTime(probe, probe.CurrentPlanet);
    }

    /// <summary>
    /// Level 1 already takes off 0.5%, so a first scan on planet 0 without a surge bonus lasts
    /// 0.995 * 50 * 60 = 2985 seconds.
    /// </summary>
    public float GetCalculatedScanTime(ProbeData probe, int planetID) =>
        ScanSeconds(0.5f * probe.ScanTimeReductionLevel, planetID, probe.ConsecutiveScans);

    /// <summary>For display: it goes by the reduction that the upgrade page shows.</summary>
    public float GetNextConsecutiveScanTime(ProbeData probe) =>
        ScanSeconds(probe.GetScanTimeReduction(), probe.CurrentPlanet, probe.ConsecutiveScans + 1);

    /// <summary>In every language it begins with a lead-in of four characters, which the scan confirmation cuts off.</summary>
    public string GetPlanetBoostTypeString(ProbeData probe) => BonusText(probe, probe.CurrentPlanetBonusType, [NowMiningRateX, NowShipSpeedX, NowCargoX]);

    public string GetNextPlanetBoostTypeString(ProbeData probe) => BonusText(probe, probe.NextPlanetBonusType, [NextMiningRateX, NextShipSpeedX, NextCargoX]);

    /// <summary>The rate that a scan of this type raises. A type that is not known counts as mining.</summary>
    public static PlanetStat StatOf(int bonusType) => Enum.IsDefined((PlanetStat)bonusType) ? (PlanetStat)bonusType : PlanetStat.Mining;

    /// <summary>
    /// The terms must stand in the order of the bonus types. A type outside them, such as -1, shows
    /// a dash.
    /// </summary>
    string BonusText(ProbeData probe, int bonusType, ReadOnlySpan<Term> terms) =>
        bonusType >= 0 && bonusType < terms.Length ? Tr(terms[bonusType], Factor(probe.GetPlanetBonus())) : "-";

    /// <summary>
    /// Turns a share into a multiplier: 0.04 is shown as 1.04.
    /// </summary>
    string Factor(float bonus) => game.LocalisationUtils.GetFormattedDecimal(bonus + 1, "f2");

    /// <summary>
    /// Each scan already done adds a tenth of the base time, so the third in a row takes 1.2 times
    /// as long as the first.
    /// </summary>
    float ScanSeconds(float percentOff, int planet, int scansDone) =>
        (1 - percentOff / 100) * _planetsScanTimeMinutes[planet] * (1 + 0.1f * scansDone) * (1 - game.Prestige.surgeProbeSpeedBonus[planet]) * 60;

    void OnProbeScanComplete(ProbeData probe, bool isIdleCalcs)
    {
        AddBonuses(probe);
        // The cast drops any fraction. A chance of 5 succeeds on rolls of 1 to 5.
        bool asteroidFound = (int)probe.GetAsteroidChance() >= Chance.Range(1, 101);
        if (asteroidFound) game.Asteroid.SpawnAsteroidPlanet(probe.CurrentPlanet, probe.GetAsteroidSize(), isIdleCalcs);
        // Has to come before StartScan, which overwrites both the instant flag and the bonus type.
        if (!probe.IsCurrentScanInstant) Announce(probe, asteroidFound);

        // Raised before the restart, so that the new scan is longer and moves on to the next bonus
        // type.
        probe.ConsecutiveScans++;
        StartScan(probe, probe.CurrentPlanet);
        game.ProbesPanelUI.UpdateCompletePanel();
    }

    void AddBonuses(ProbeData probe)
    {
        int planet = probe.CurrentPlanet;
        // Added to what earlier scans left on this planet, so the bonuses pile up.
        manager.BonusesOf(StatOf(probe.CurrentPlanetBonusType))[planet] += probe.GetPlanetBonus();
        game.MiningEvent.Missions.OnProbeScanCompleted(planet, probe.ConsecutiveScans, probe.CurrentPlanetBonusType);
        manager.SetSecondaryManagerSkill(planet, manager.SecondarySkillBonus[planet] + probe.GetSecondaryManagerBonus());
        manager.SetPlanetBoostBonus(planet, manager.PlanetBoostBonuses[planet] + probe.GetPlanetBoostBonus());
        manager.CalculateBonuses(probe);
        // Comes last, once the new bonuses are in place.
        game.PlanetRates.SinglePlanetCalc(planet);
    }

    void Announce(ProbeData probe, bool asteroidFound)
    {
        int planet = probe.CurrentPlanet;
        var stat = StatOf(probe.CurrentPlanetBonusType);
        string scan = Tr(ProbeScannedPlanet, probe.ProbeID + 1, game.Planets.planetName[planet], planet + 1);
        // Shows the planet's whole bonus from scans, including the one that AddBonuses has just
        // added.
        string bonus = Tr(stat switch { PlanetStat.Cargo => CargoFromScansX, PlanetStat.Speed => ShipSpeedFromScansX, _ => MiningRateFromScansX }, Factor(manager.BonusesOf(stat)[planet]));

        var notices = game.InGameNotificationManager;
        if (game.WelcomeBackPanel.welcomeBackPanelOpenBool) notices.showGroupedCountNotification = true;
        notices.AddInGameNotification(new(probe.ProbeID, planet, scan, bonus, asteroidFound, showTickMark: true));
    }
}
