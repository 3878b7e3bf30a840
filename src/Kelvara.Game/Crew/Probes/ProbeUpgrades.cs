/*
 * Charges holo-bolts for unlocking and raising probes, and writes the result straight into the
 * shared ProbeData entries that ProbesManager holds. Both purchases run their checks before Pay,
 * change the probe only once it is paid for, and then refresh the panel. Choosing a scan bonus is
 * free.
 */
using Probes;

namespace Kelvara.Game;

/// <summary>Sells probes and their upgrades, and sets which bonus a probe scans for.</summary>
public sealed class ProbeUpgrades : GameComponent
{
    public static readonly IReadOnlyList<int> _unlockCosts = [100, 500, 750];

    List<ProbeData> probes => game.ProbesManager.probesData;

    public bool CanPay(int holoBolts) => game.Homebase.CanBuy(CurrencyType.HoloBolts, holoBolts);

    public void TryUnlockProbe(int probeIndex)
    {
        var probe = probes[probeIndex];
        // Pay stands last in the test because it takes the bolts; an unlocked probe returns before
        // it.
        if (probe.IsUnlocked || !Pay(_unlockCosts[probeIndex])) return;
        (probe.IsUnlocked, probe.RandomBonusPickEnabled) = (true, true);
        probe.PickNextPlanetBonus(Chance);
        game.ProbesPanelUI.UpdateCompletePanel();
        game.ProbesManager.allowProbeNotification = true;
        game.ProbeFleet.UpdateProbeViews();
    }

    public void TryUpgrade(int probeIndex, ProbeUpgrade upgrade)
    {
        var probe = probes[probeIndex];
        if (!probe.IsUnlocked || upgrade.IsMax(probe) || !Pay(upgrade.Cost)) return;
        // Level returns a reference, so this raises the field on the probe itself.
        upgrade.Level(probe)++;

        // What a scan adds is read when it completes; the rest takes effect now.
        if (upgrade == ProbeUpgrade.ScanTimeReduction) game.ProbeScans.ComputeScanTotalTime(probe);
        else if (upgrade.Category != ProbeUpgradeCategory.scan) game.ProbesManager.CalculateBonuses(probe);
        game.ProbesPanelUI.UpdateCompletePanel();
    }

    public void SelectManualBonusForProbe(int probeID, int bonusType)
    {
        var probe = probes[probeID];
        probe.RandomBonusPickEnabled = bonusType == ProbeData.RandomBonus;
        probe.NextPlanetBonusType = probe.RandomBonusPickEnabled ? probe.RandomBonusTypePicked : bonusType;
        // A deployed probe keeps the type it has; only its next one changes.
        if (!probe.RandomBonusPickEnabled && !probe.IsDeployed) probe.CurrentPlanetBonusType = bonusType;
    }

    bool Pay(int holoBolts)
    {
        if (!game.Homebase.DeductHolobolts(holoBolts)) return false;
        game.Sounds.Play(Clip.Click);
        return true;
    }
}
