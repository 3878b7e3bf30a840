/*
 * Unlocks the probes and puts two of them in the middle of a scan, for Late only. Prepare sets the
 * upgrades and currency first, then calls the local function Station for each of the two, which
 * starts the scan and writes the planet's bonuses.
 */
namespace Kelvara.Testing;

/// <summary>The late game has two probes on far planets, with hours to go, and a third in the hangar. Earlier games have no hangar yet.</summary>
public sealed class ProbeProgress : IPreparation
{
    public void Prepare(Playtest play, Progress progress)
    {
        if (progress != Progress.Late) return;
        var game = play.Game;
        var probes = game.ProbesManager.probesData;
        foreach (var probe in probes) probe.IsUnlocked = true;
        // Level returns a reference, so this writes into the first probe; levels stop at 8 or at
        // the upgrade's own maximum.
        foreach (var row in ProbeUpgradeRow.All) row.Upgrade.Level(probes[0]) = Math.Min(row.Upgrade.MaxLevel, 8);
        (probes[0].AutoDeploymentPlanetIds[0], probes[0].AutoDeploymentPlanetIds[1], probes[0].AutoDeplymentEnabled) = (20, 45, true);
        (game.Homebase.holoBolts, game.Homebase.totalHoloBolts) = (340, 14_000);

        Station(0, planet: 45, scansDone: 3);
        Station(1, planet: 38, scansDone: 1);

        void Station(int id, int planet, int scansDone)
        {
            var probe = probes[id];
            (probe.ConsecutiveScans, probe.NextPlanetBonusType) = (scansDone, id + 1);
            game.ProbeScans.StartScan(probe, planet);
            // Set after StartScan, to leave the scan 40% done.
            probe.CurrentScanTimeElapsed = probe.ScanTotalTime * 0.4f;
            // Each bonus is the probe's bonus for one scan times the scans done, so planet 45 gets
            // three times and planet 38 once.
            game.ProbesManager.MiningBonuses[planet] = scansDone * probe.GetPlanetBonus();
            game.ProbesManager.SetSecondaryManagerSkill(planet, scansDone * probe.GetSecondaryManagerBonus());
            game.ProbesManager.SetPlanetBoostBonus(planet, scansDone * probe.GetPlanetBoostBonus());
        }
    }
}
