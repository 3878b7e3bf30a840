/*
 * Saves the probes and restores them into fresh ones that the game's ProbesManager makes. Writing
 * puts the manager's probes into the data, while loading takes three steps for each: its scan, its
 * abilities and its levels. Upgrade gives older files probes, lists and settings they lack.
 * CheckValues then mends or refuses what is out of range, depending on whether Require.Mender is
 * set. The later copying relies on the limits checked there, as it writes into lists and arrays of
 * fixed extent.
 */
using Probes;

namespace Kelvara.Game;

/// <summary>The probes, with their upgrades and their running scans.</summary>
sealed class ProbesSection(GameScene scene) : SaveSection(scene)
{
    // Each scan takes longer than the last, so centuries would not reach this; near the end of int the count would turn negative.
    const int MaxConsecutiveScans = 1_000_000;

    protected override void Pair(PlayerData data, Copier copy)
    {
        var manager = game.ProbesManager;
        copy.Value(ref data.allowProbeNotification, ref manager.allowProbeNotification);
        // The array is new, but the probes in it are the manager's own objects. A change to a
        // running probe shows in the data as well until the data is written out.
        if (copy.IsWriting)
        {
            data.probes = [.. manager.probesData];
            // What is saved is the answer at the moment of writing, not the manager's field.
            // Loading fills that field with it, so the manager can tell what held in the last
            // session.
            data.notificationScheduledOnLastSession = manager.ShouldSceheduleNotification();
            Log.Info($"Probesmanager: Notification Saved: [{data.notificationScheduledOnLastSession}]");
        }
        else
            copy.Value(ref data.notificationScheduledOnLastSession, ref manager.notificationScheduledOnLastSession);
    }

    public override void Upgrade(PlayerData data)
    {
        // Files up to this version get a full set of new probes, and whatever they held in its
        // place is dropped. The new ones still go through the steps below.
        if (data.versionNumber <= 467)
            data.probes = [.. Enumerable.Range(0, ProbesManager.MaxProbesCount).Select(_ => new ProbeData())];
        if (data.versionNumber <= 475)
            data.allowProbeNotification = true;

        // Probes that are missing are made new by the check, or refused.
        if (data.probes is null)
            return;
        // OfType passes over null entries, which are left for the check to deal with.
        foreach (var probe in data.probes.OfType<ProbeData>())
        {
            // CheckValues reads the count and the length of these two without a test for null, so
            // they must exist from here on.
            probe.AutoDeploymentPlanetIds ??= [];
            probe.instantScansDuringJourney ??= [];
            // Older files have the pick switched on, and newer ones keep their choice: a false
            // becomes true in version 478 and stays false in 479.
            probe.RandomBonusPickEnabled |= data.versionNumber <= 478;
        }
    }

    protected override void CheckValues(PlayerData data)
    {
        // With a mender, what can be put right is changed in place before the test that would
        // refuse it. Without one, the same data goes straight to the tests.
        var mender = Require.Mender;
        if (mender != null && (data.probes is null || data.probes.Length > ProbesManager.MaxProbesCount))
            mender.Reshape(ref data.probes!, ProbesManager.MaxProbesCount, nameof(data.probes));
        Require.Present(data.probes);
        // Fewer probes than the maximum are accepted, even none; Load then leaves the remaining
        // ones as the manager made them.
        Require.Between(data.probes.Length, 0, ProbesManager.MaxProbesCount);
        for (int i = 0; i < data.probes.Length; i++)
        {
            if (mender != null)
                data.probes[i] ??= mender.NewProbe(i);
            var probe = data.probes[i];
            Require.Present(probe, $"probes[{i}]");
            if (mender != null)
            {
                // Tells the mender which probe the following changes belong to. It is cleared at
                // the end of each round, so that later changes are not put down to a probe.
                mender.Probe = i;
                // Both extents are cut before the tests on them further down, and before Load
                // copies by index into targets of limited size.
                if (probe.AutoDeploymentPlanetIds.Count > ProbeData.PreferredSlots)
                    mender.Shorten(probe.AutoDeploymentPlanetIds, ProbeData.PreferredSlots, "probe.AutoDeploymentPlanetIds");
                if (probe.instantScansDuringJourney.Length > Planets.Count)
                    mender.Reshape(ref probe.instantScansDuringJourney, Planets.Count, "probe.instantScansDuringJourney");
            }
            // A deployed probe must be at a real planet, so its lowest value is 0. An idle one may
            // also hold NoPlanet.
            Require.Between(ref probe.CurrentPlanet, probe.IsDeployed ? 0 : ProbeData.NoPlanet, Planets.Count - 1);
            Require.Between(ref probe.ConsecutiveScans, 0, MaxConsecutiveScans);
            Require.Between(ref probe.ScanTotalTime, 0, float.MaxValue);
            Require.Between(ref probe.CurrentScanTimeElapsed, 0, float.MaxValue);
            Require.Between(probe.AutoDeploymentPlanetIds.Count, 0, ProbeData.PreferredSlots);
            // NoPlanet is allowed within the list, as a slot may be left empty.
            Require.Between(probe.AutoDeploymentPlanetIds, ProbeData.NoPlanet, Planets.Count - 1);
            Require.Between(probe.instantScansDuringJourney.Length, 0, Planets.Count);
            Require.Between(probe.instantScansDuringJourney, 0, StationProjectsSection.MaxSteps);
            CheckLevels(probe);
            if (mender != null)
                mender.Probe = null;
        }
    }

    // Levels below 1 are raised as they are loaded.
    static void CheckLevels(ProbeData probe)
    {
        // The lowest int as lower bound leaves just the upper limit in force. A level of -3 passes
        // here and becomes 1 in LoadLevels, while one above MaxLevel is out of range. Each limit
        // comes from the upgrade itself, so it follows when that changes.
        Require.Between(ref probe.PlanetBonusLevel, int.MinValue, ProbeUpgrade.PlanetBonus.MaxLevel);
        Require.Between(ref probe.ScanTimeReductionLevel, int.MinValue, ProbeUpgrade.ScanTimeReduction.MaxLevel);
        Require.Between(ref probe.AsteroidsChanceLevel, int.MinValue, ProbeUpgrade.AsteroidsChance.MaxLevel);
        Require.Between(ref probe.AsteroidsSizeLevel, int.MinValue, ProbeUpgrade.AsteroidSize.MaxLevel);
        Require.Between(ref probe.PlanetBoostBonusLevel, int.MinValue, ProbeUpgrade.PlanetBoostBonus.MaxLevel);
        Require.Between(ref probe.SecondaryManagerBonusLevel, int.MinValue, ProbeUpgrade.SecondaryManagerBonus.MaxLevel);
        Require.Between(ref probe.PlanetBoostDurationLevel, int.MinValue, ProbeUpgrade.PlanetBoostDuration.MaxLevel);
        Require.Between(ref probe.PrimaryManagerBonusLevel, int.MinValue, ProbeUpgrade.PrimaryManagerBonus.MaxLevel);
        Require.Between(ref probe.ColonyBonusLevel, int.MinValue, ProbeUpgrade.ColonyBonus.MaxLevel);
    }

    public override void Load(PlayerData data)
    {
        base.Load(data);
        var manager = game.ProbesManager;
        // Initialize must come before the copying, as it provides the probes that are filled. They
        // are matched by position, and Zip ends with the shorter side: with 2 stored probes, just
        // the first 2 are filled.
        manager.Initialize();
        foreach (var (stored, fresh) in data.probes.Zip(manager.probesData))
        {
            LoadScan(stored, fresh);
            LoadAbilities(stored, fresh);
            LoadLevels(stored, fresh);
        }
    }

    /// <summary>
    /// Puts back where the probe is and how far its scan has come. The elapsed time is capped at
    /// the scan's length: 75 seconds of a scan of 60 load as 60, so one scan is finished and no
    /// more.
    /// </summary>
    static void LoadScan(ProbeData stored, ProbeData probe)
    {
        probe.IsUnlocked = stored.IsUnlocked;
        probe.IsDeployed = stored.IsDeployed;
        probe.NextPlanetBonusType = stored.NextPlanetBonusType;
        probe.ConsecutiveScans = stored.ConsecutiveScans;
        probe.CurrentPlanet = Math.Max(stored.CurrentPlanet, 0); // upgrading an idle probe looks its last planet up
        probe.CurrentPlanetBonusType = stored.CurrentPlanetBonusType;
        probe.ScanTotalTime = stored.ScanTotalTime;
        // Time beyond the scan's end would be paid as scan upon scan, all in the first frame.
        probe.CurrentScanTimeElapsed = Math.Min(stored.CurrentScanTimeElapsed, stored.ScanTotalTime);
        // Fills the front of the target, and a shorter stored array leaves the rest as it was.
        // CopyTo throws if the target is too short, which is why CheckValues limits the length to
        // Planets.Count.
        stored.instantScansDuringJourney.CopyTo(probe.instantScansDuringJourney, 0);
    }

    static void LoadAbilities(ProbeData stored, ProbeData probe)
    {
        probe.RandomBonusPickEnabled = stored.RandomBonusPickEnabled;
        probe.CanSelectCargoSpeedBonus = stored.CanSelectCargoSpeedBonus;
        probe.CanSelectMiningSpeedBonus = stored.CanSelectMiningSpeedBonus;
        probe.CanSelectShipSpeedBonus = stored.CanSelectShipSpeedBonus;
        probe.AutoDeplymentEnabled = stored.AutoDeplymentEnabled;
        probe.AutoDeploymentNotificationDisabled = stored.AutoDeploymentNotificationDisabled;
        probe.RedeploymentEnabled = stored.RedeploymentEnabled;
        // Assigning by index does not lengthen a list, so the new probe must already have the
        // slots. CheckValues keeps the stored count within PreferredSlots.
        for (int slot = 0; slot < stored.AutoDeploymentPlanetIds.Count; slot++)
            probe.AutoDeploymentPlanetIds[slot] = stored.AutoDeploymentPlanetIds[slot];
    }

    static void LoadLevels(ProbeData stored, ProbeData probe)
    {
        // Levels count from 1, and a field that an older file lacks arrives as 0. Max lifts 0 or
        // less to 1 and leaves a level of 4 at 4. A new upgrade needs its line here, or its level
        // is lost on loading.
        probe.PlanetBonusLevel = Math.Max(stored.PlanetBonusLevel, 1);
        probe.ScanTimeReductionLevel = Math.Max(stored.ScanTimeReductionLevel, 1);
        probe.AsteroidsChanceLevel = Math.Max(stored.AsteroidsChanceLevel, 1);
        probe.AsteroidsSizeLevel = Math.Max(stored.AsteroidsSizeLevel, 1);
        probe.PlanetBoostBonusLevel = Math.Max(stored.PlanetBoostBonusLevel, 1);
        probe.SecondaryManagerBonusLevel = Math.Max(stored.SecondaryManagerBonusLevel, 1);
        probe.ColonyCostReductionLevel = Math.Max(stored.ColonyCostReductionLevel, 1);
        probe.PlanetBoostDurationLevel = Math.Max(stored.PlanetBoostDurationLevel, 1);
        probe.PrimaryManagerBonusLevel = Math.Max(stored.PrimaryManagerBonusLevel, 1);
        probe.ColonyBonusLevel = Math.Max(stored.ColonyBonusLevel, 1);
    }
}
