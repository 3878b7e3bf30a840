/*
 * Takes the hangar and its probes from the first unlock to a finished scan. Late shots open a
 * probe that the saved progress already has, whereas the Mid shots need the hangar added through
 * WithHangar and a probe unlocked by tapping; First bundles those steps. Scripts that go back to
 * the galaxy close the hangar before they move on.
 */
namespace Kelvara.Testing;

/// <summary>The hangar and its probes.</summary>
public sealed class ProbeShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("probe-world", Progress.Late, play => play.OpenProbe(2).Deploy(2).CloseHangar().Run(7).Game.PanZoom.MoveTo(GalaxyLayout.ProbesHangar)),
        new("probe-hangar-first", Progress.Mid, play => play.WithHangar(140).Tap("probe-hangar").Tap("probe-unlock-0")),
        new("probe-hangar", Progress.Late, play => play.Tap("probe-hangar")),
        new("probe-idle", Progress.Mid, play => First(play)),
        new("probe-auto-locked", Progress.Mid, play => First(play).Tap("probe-auto-locked")),
        new("probe-bonus-locked", Progress.Mid, play => First(play).Tap("probe-bonus")),
        new("probe-scanning", Progress.Late, play => play.OpenProbe(0)),
        new("probe-redeploy-far", Progress.Late, play => play.OpenProbe(0).Tap("probe-redeploy")),
        new("probe-upgrades-scan", Progress.Late, play => play.OpenProbe(0).Tap("probe-page-scan")),
        new("probe-upgrades-passive", Progress.Late, play => play.OpenProbe(0).Tap("probe-page-passive")),
        new("probe-upgrades-utility", Progress.Late, play => play.OpenProbe(0).Tap("probe-page-utility")),
        new("probe-bonus", Progress.Late, play => play.OpenProbe(0).Tap("probe-bonus").Tap("probe-bonus-cargo")),
        new("probe-preferred", Progress.Late, play => play.OpenProbe(0).Tap("probe-preferred").Tap("probe-mute")),
        new("probe-pick", Progress.Late, play => play.OpenProbe(0).Tap("probe-preferred").Tap("probe-slot-0").Tap("planet-45")),
        new("probe-confirm", Progress.Late, play => play.OpenProbe(0).Tap("probe-recall").Tap("probe-deploy").Tap("planet-12")),
        new("probe-summary", Progress.Late, play => play.Tap("planet-45").Tap("planet-probe")),
        new("probe-notice", Progress.Late, play =>
        {
            // The elapsed scan time is made equal to the total, so that nothing of the scan is
            // left when the game next runs. The run has to follow both assignments, since it gives
            // the game time to react to them.
            var probe = play.Game.ProbesManager.probesData[0];
            probe.CurrentScanTimeElapsed = probe.ScanTotalTime;
            play.Game.InGameNotificationManager.shouldShowAsteroidNotifier = true;
            play.Run(1);
        }),
        new("probe-notice-grouped", Progress.Mid, play => First(play).Deploy(0).CloseHangar().Leave(TimeSpan.FromHours(2)).DismissWelcome().Run(1)),
    ];

    /// <summary>
    /// The order matters: the hangar must exist before it can be tapped, and probe 0 must be
    /// unlocked before it is opened. The probe's panel is left open, so callers can tap its buttons
    /// or deploy it directly.
    /// </summary>
    static Playtest First(Playtest play) => play.WithHangar(400).Tap("probe-hangar").Tap("probe-unlock-0").Tap("probe-0");
}
