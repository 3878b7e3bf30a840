/*
 * Controls the details of one probe, which is kept as an index and looked up again in the probes
 * manager at each use. OpenUI sets that index and draws everything through UpdateState, while
 * smaller methods redraw just the bonus or the autopilot. The current page is remembered, so the
 * back key first returns to the base page and closes the panel only from there. Purchases,
 * launches and recalls are handed to other game components along with the index.
 */
using Probes;
using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

/// <summary>One probe: its scan, its autopilot, its choice of bonus and its upgrades.</summary>
public sealed class ProbeDetailsUI : Panel<ProbeDetailsView>
{
    /// <summary>
    /// Raised by ProbePreferredSelectionHandler just before it starts the planet picker for a slot.
    /// </summary>
    public bool isPickingPreferredPlanet;
    public bool isDeployingProbe;

    int _probeId;
    ProbeUpgradeCategory page;

    public ProbeData Probe => game.ProbesManager.probesData[_probeId];

    bool HasPreferredSlots => Probe.MaxPreferredPlanetsLength > 0;

    public override void Build() => game.UIManager.ClaimBackKey(View, GoBack);

    public void OpenUI(int probeId)
    {
        Log.Info($"OpenUI: {probeId}");
        // Set before the rest, because all that follows reads the probe through this index.
        _probeId = probeId;
        View.Active = true;
        // Comes before the redraw, which asks the same component whether the probe can redeploy.
        game.ProbeAbilities.RefreshProbesAbilities();
        OpenProbeBaseUpgradeCategory();
    }

    public void CloseDetailsPanelUI()
    {
        game.Sounds.Play(Clip.Close);
        (View.Active, game.ProbesPanelUI.View.Active) = (false, true);
        // Brings the list of probes up to date with what was changed here, as it is now visible
        // again.
        game.ProbesPanelUI.UpdateCompletePanel();
    }

    public void UpdateState()
    {
        Log.Info($"UpdateState: {Stage.DeltaTime}");
        var probe = Probe;
        View._probeName.Text = ProbeNumbered.With(_probeId + 1);
        View._holoBoltsCount.Count = game.Homebase.holoBolts;
        View.ShowProbe(_probeId, probe.IsDeployed);
        View._nextPlanetTime.Text = probe.IsDeployed ? (Words)ProbesPanelUI.TimeText(game.ProbeScans.GetNextConsecutiveScanTime(probe)) : NotScheduled;
        UpdatePreferredSelectionState();
        UpdateBonusText();
        View.ShowRedeploy(probe.RedeploymentEnabled, game.ProbeAbilities.CanRedeploy(probe));
        Log.Info($"UpdateUI for [{_probeId}]");
        foreach (var entry in View.upgrades) UpdateEntry(entry);
    }

    public override void Update()
    {
        // Between full redraws only the time in the status is kept running, and only while the
        // panel is open.
        if (View.Active) ProbesPanelUI.UpdateTime(View.status, Probe);
    }

    public void OpenProbeBaseUpgradeCategory()
    {
        game.Sounds.Play(Clip.Close);
        // Redraws before the base page returns, since a bonus or an upgrade may have changed on
        // the page being left.
        UpdateState();
        OpenProbeUpgradeCategory(ProbeUpgradeCategory.none);
    }

    public void OpenProbeUpgradeCategory(ProbeUpgradeCategory category)
    {
        View.Page = page = category;
        // UpdateState does not draw the slots, so their page is filled each time it opens.
        if (category == ProbeUpgradeCategory.preferedPlanets) game.ProbePreferredSelectionHandler.UpdateUI();
        // The way back to the base page stays silent here, because OpenProbeBaseUpgradeCategory
        // has already played its own sound.
        if (category != ProbeUpgradeCategory.none) game.Sounds.Play(Clip.Click);
    }

    public void OpenPreferredPlanets()
    {
        if (HasPreferredSlots) OpenProbeUpgradeCategory(ProbeUpgradeCategory.preferedPlanets);
        else ShowAutoDeploymentNotAvailable();
    }

    public void SelectManualBonusForProbe(int bonusType)
    {
        game.ProbeUpgrades.SelectManualBonusForProbe(_probeId, bonusType);
        // A tap does not change the tiles by itself, so the outcome is read back from the probe.
        UpdateBonusText();
    }

    public void Buy(ProbeUpgrade upgrade) => game.ProbeUpgrades.TryUpgrade(_probeId, upgrade);

    /// <summary>The autopilot goes off too, or it would send the probe out again.</summary>
    public void Recall()
    {
        var deployment = game.ProbeDeployment;
        deployment.ManuallyStopProbeScan(_probeId, autoShift: false);
        deployment.EnableDisableAutoDeployment(_probeId, false);
        // Comes last, so that the planet is announced as available when this probe's autopilot is
        // already off.
        deployment.OnPlanetBecomesAvailable(Probe.CurrentPlanet, _probeId);
    }

    public void TryRedeployProbe()
    {
        // The button can be tapped out of range too, so the range is tested here. A redeployment
        // is a move to the planet that the probe already has as its current one.
        if (game.ProbeAbilities.CanRedeploy(Probe)) game.ProbeDeployment.Move(_probeId, Probe.CurrentPlanet);
        else game.ConfirmDialog.Tell(Terms.Probes.RedeployTitle, RedeployLimit.With(game.ProbeAbilities.RedeploySteps(Probe)));
    }

    public void EnableDisableAutoDeployment()
    {
        if (!HasPreferredSlots)
        {
            ShowAutoDeploymentNotAvailable();
            return;
        }
        // Derived from the probe's stored state and not from how the toggle looks: a stored true
        // becomes false.
        bool enabled = !Probe.AutoDeplymentEnabled;
        game.Sounds.Play(enabled ? Clip.Click : Clip.Close);
        game.ProbeDeployment.EnableDisableAutoDeployment(_probeId, enabled);
        game.ProbeDeployment.OnAutoDeploymentStateChanged(_probeId);
        Log.Info($"auto deployment enabled: {enabled}");
    }

    public void UpdateProbeDeploymentToggle(bool autoDeploymentEnabled)
    {
        View._autoDeploymentToggle.IsOn = autoDeploymentEnabled;
        View.autoDeploymentState.Text = autoDeploymentEnabled ? Terms.Probes.AutopilotOn : Terms.Probes.AutopilotOff;
    }

    protected override ProbeDetailsView CreateView() => new(this);

    void GoBack()
    {
        if (page == ProbeUpgradeCategory.none) CloseDetailsPanelUI();
        else OpenProbeBaseUpgradeCategory();
    }

    void ShowAutoDeploymentNotAvailable() => game.ConfirmDialog.Tell(Terms.Probes.Autopilot, Terms.Probes.AutopilotNote);

    void UpdatePreferredSelectionState()
    {
        // The slots count as empty when all hold NoPlanet, and also when the list has no entries,
        // as TrueForAll is then true. One planet among them makes it false.
        View.ShowAutoDeployment(HasPreferredSlots, listIsEmpty: Probe.AutoDeploymentPlanetIds.TrueForAll(planet => planet == ProbeData.NoPlanet));
        UpdateProbeDeploymentToggle(Probe.AutoDeplymentEnabled);
    }

    void UpdateBonusText()
    {
        var probe = Probe;
        game.ProbesPanelUI.ShowStatus(View.status, probe);
        View._nextPlanetBonus.Text = game.ProbeScans.GetNextPlanetBoostTypeString(probe);
        // The random pick is tested first, because NameOf knows only the three stats.
        View._selectedBonusTypeText.Text = probe.RandomBonusPickEnabled ? RandomBonus : ProbeBonusSelectionUI.NameOf(probe.NextPlanetBonusType);
        View._probeBonusSelectionUI.UpdateUI(probe);
    }

    void UpdateEntry(ProbeUpgradeEntryUI entry)
    {
        var (row, probe) = (entry.Row, Probe);
        var upgrade = row.Upgrade;

        // Two of the titles also name perks, which are written in capitals.
        string title = Tr(row.Title);
        entry._title.Text = PerksManager.InSentenceCase(title);
        entry._description.Text = row.Describe(game, probe);
        entry.level.Text = Terms.Probes.Level.With(upgrade.Level(probe), upgrade.MaxLevel);
        // Needs both the means to pay and a level left to buy. At the highest level SetMax also
        // replaces the button with a tile.
        entry._button.Interactable = game.ProbeUpgrades.CanPay(upgrade.Cost) && !upgrade.IsMax(probe);
        entry.SetMax(upgrade.IsMax(probe));
    }
}
