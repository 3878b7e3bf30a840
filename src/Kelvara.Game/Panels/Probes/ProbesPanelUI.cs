/*
 * Opens, closes and refreshes the hangar, and words the state of a probe. IsShown covers the whole
 * visit, including the time when details or picker replace the tiles, while View.Active covers the
 * tiles alone. UpdateCompletePanel rewrites the tiles after a change, and Update moves the bars
 * and times per frame. A probe's place in the list must match its tile's, since the two are paired
 * by position.
 */
using Probes;
using static Kelvara.Game.ScriptLocalization.EventPassMissions;

namespace Kelvara.Game;

/// <summary>The probe hangar. While it is open it shows one thing at a time: its tiles, one probe's details, or the picker bar.</summary>
public sealed class ProbesPanelUI : Panel<ProbesView>
{
    /// <summary>Also true while the hangar has stepped aside for a planet pick.</summary>
    public bool IsShown { get; private set; }

    List<ProbeData> probes => game.ProbesManager.probesData;

    public override void Build() => game.UIManager.ClaimBackKey(View, game.ProbesManager.ClosePanel);

    public void OpenProbesPanelUI()
    {
        // The hangar can be tapped during a pick, which goes on.
        if (IsShown) return;
        // IsShown must be set first, because UpdateCompletePanel returns at once without it.
        IsShown = View.Active = true;
        UpdateCompletePanel();
    }

    public void ClosePanelUI()
    {
        IsShown = View.Active = game.ProbeDetailsUI.View.Active = false;
        // Abandon ends a running pick without bringing the details back, as Cancel would.
        game.ProbePicker.Abandon();
    }

    public void OpenProbeDetails(int probeId)
    {
        game.Sounds.Play(Clip.Click);
        View.Active = false;
        game.ProbeDetailsUI.OpenUI(probeId);
    }

    public void UpdateCompletePanel()
    {
        if (!IsShown) return;
        View._holoBoltsCount.Count = game.Homebase.holoBolts;
        bool offered = true;
        foreach (var (probe, tile) in probes.Zip(View._summaries))
        {
            // Set before the probe's own state is counted, so the first locked probe is still
            // offered and those after it are hidden. With the first probe unlocked and the other
            // ones locked, the first two tiles show.
            tile.Active = offered;
            offered &= probe.IsUnlocked;
            tile.Unlocked = probe.IsUnlocked;
            tile._unlockButton.Interactable = game.ProbeUpgrades.CanPay(ProbeUpgrades._unlockCosts[probe.ProbeID]);
            ShowStatus(tile.status, probe);
        }
        if (game.ProbeDetailsUI.View.Active) game.ProbeDetailsUI.UpdateState();
    }

    public void ShowStatus(ProbeStatus status, ProbeData probe)
    {
        // A null planet tells the status to show the probe parked.
        status.Show(probe.ProbeID, probe.IsDeployed ? probe.CurrentPlanet : null, ProbeScans.StatOf(probe.CurrentPlanetBonusType));
        status._state.Text = probe.IsDeployed ? ScanningPlanet.With(game.Planets.planetName[probe.CurrentPlanet]) : ReadyToDeploy;
        status._bonus.Text = game.ProbeScans.GetPlanetBoostTypeString(probe);
        status._consecutiveScan.Text = ScanPlanet.With(probe.ConsecutiveScans + 1);
        UpdateTime(status, probe);
    }

    public static void UpdateTime(ProbeStatus status, ProbeData probe)
    {
        if (!probe.IsDeployed) return;
        // A total of zero gives a full bar instead of a division by zero. With 30 of 120 seconds
        // elapsed the bar stands at 0.25.
        status.progress.Fill = probe.ScanTotalTime > 0 ? probe.CurrentScanTimeElapsed / probe.ScanTotalTime : 1;
        // The bar moves at each call, but the text is rebuilt when the whole second changes: 12.7
        // and 12.2 both count as 12.
        if (status._scanTime.Changed(MathF.Floor(probe.RemainingSeconds))) status._scanTime.Text = TimeText(probe.RemainingSeconds);
    }

    /// <summary>
    /// Time that has run below zero is shown as zero.
    /// </summary>
    public static string TimeText(float seconds) => Utilities.FormatTime(Math.Max(seconds, 0), FormatTimeType.ShowAtLeastSeconds);

    public override void Update()
    {
        for (int id = 0; View.Active && id < probes.Count; id++) UpdateTime(View._summaries[id].status, probes[id]);
    }

    protected override ProbesView CreateView() => new(this);
}
