/*
 * Follows probes in a running game from purchase through scans, bonuses, autopilot and notices to
 * the sale of the galaxy. xUnit builds a new instance for each test case, so the shared play field
 * starts fresh and Dispose ends it. Tests act through taps or write straight into the game's data,
 * and the helpers at the end do the common steps: Unlock buys probes, FinishScan ends a scan in
 * one frame, Build sets a station project and Prefer fills autopilot slots. Game, Manager and
 * Fleet are looked up at each use, so they follow play.Game after a restart.
 */
using Probes;

namespace Kelvara.Tests;

public sealed class ProbeTests : IDisposable
{
    /// <summary>
    /// Indexes into the station's project arrays, passed to Build.
    /// </summary>
    const int FirstInstantScan = 188, Redeploy = 263;

    /// <summary>
    /// The project that opens a probe's autopilot slots, by probe id; the numbers are not in rising
    /// order. Its step count is the number of open slots.
    /// </summary>
    static readonly int[] PreferredSlots = [187, 185, 186];

    readonly Playtest play = Playtest.Early().WithHangar(holoBolts: 5000);

    GameScene Game => play.Game;
    ProbesManager Manager => Game.ProbesManager;
    List<ProbeData> Fleet => Manager.probesData;
    /// <summary>
    /// One entry for each probe in id order. A probe that is not deployed gives -1, whatever
    /// CurrentPlanet holds.
    /// </summary>
    int[] Places => [.. Fleet.Select(probe => probe.IsDeployed ? probe.CurrentPlanet : -1)];

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_probe_is_bought_deployed_upgraded_and_recalled_and_the_planet_follows()
    {
        play.Tap("probe-hangar");
        // The second probe is not on offer while the first is still locked.
        Assert.False(play.IsShown("probe-unlock-1"));
        play.Tap("probe-unlock-0").Tap("probe-0").Tap("probe-deploy").Tap("planet-0");
        Assert.True(play.Says("Mining rate x1.04"));
        play.Tap("probe-confirm");
        Assert.Equal(2985, Fleet[0].ScanTotalTime, 0.01);

        play.Tap("probe-page-scan").Tap("probe-upgrade-0").Tap("probe-back").Tap("probe-page-passive").Tap("probe-upgrade-5").Tap("probe-back");
        // One unlock and two upgrades are paid for: 5000 - 430 = 4570. The colonization bonus
        // counts at once, without waiting for a scan.
        Assert.Equal((5000 - 100 - 130 - 200, 0.03f), (Game.Homebase.holoBolts, Manager.ColonizationBonuses[0]));

        double rate = Game.Planets.miningSpeed[0];
        // Another planet is selected while the scan on planet 0 ends. The bonus has to go to the
        // probe's own planet, and the selection must still be 2 afterwards.
        Game.IntSelect.planetSelectInt = 2;
        FinishScan(0);
        // The upgrades were bought while the scan was running and already count: 1.06, not the
        // 1.04 announced at deployment.
        Assert.Equal(1.06, Game.Planets.miningSpeed[0] / rate, 0.0001);
        // Each further scan in a row adds a tenth of the base time: 2985 × 1.1 = 3283.5.
        Assert.Equal(3283.5, Fleet[0].ScanTotalTime, 0.01);
        Assert.Equal(2, Game.IntSelect.planetSelectInt);

        play.Restart().OpenProbe(0).Tap("probe-page-utility").Tap("probe-upgrade-6").Tap("probe-back");
        // The upgrade takes 15 s off the base, and the running scan is shortened with it: 2970 ×
        // 1.1 = 3267.
        Assert.Equal(3267, Fleet[0].ScanTotalTime, 0.01);
        play.Tap("probe-recall").CloseHangar();
        // The colonization bonus leaves with the probe, while the 1.06 earned by scanning stays on
        // the planet.
        Assert.Equal((false, 0, 0f), (Fleet[0].IsDeployed, Fleet[0].ConsecutiveScans, Manager.ColonizationBonuses[0]));
        Assert.True(play.Tap("planet-0").Tap("planet-probe").Says("Mining Speed: x1.06"));
    }

    // The scan has yet to start: the bonus goes without the language's own word for "now", and each upgrade takes the language's colon.
    [Theory]
    [InlineData("ENGLISH", "Mining rate x1.04", "Planet Boost bonus: x")]
    [InlineData("FRENCH", "Extraction x1,04", "Bonus du boost planète\u00a0: x")]
    [InlineData("JAPANESE", "採掘速度 x1.04", "惑星ブーストの効果：x")]
    [InlineData("Traditional CHINESE", "採礦速度x1.04", "行星增益效果：x")]
    public void The_scan_confirmation_words_the_bonus_in_the_players_language(string language, string bonus, string upgrade)
    {
        Unlock(1)[0].PlanetBoostBonusLevel = 2;
        play.Stage.Texts.CurrentLanguage = language;

        var lines = play.OpenProbe(0).Tap("probe-deploy").Tap("planet-0").Game.ProbePlanetConfirmationUI.View.SelfAndDescendants().OfType<ProbeBonusLine>();

        // Hidden lines are left out, so the planet's bonus comes first and the upgrade second.
        string[] texts = [.. lines.Where(line => line.Shown).Select(line => line.text.Value)];
        Assert.Equal(bonus, texts[0]);
        // Only the beginning is compared: wording, colon and spacing matter here, not the amount.
        Assert.StartsWith(upgrade, texts[1], StringComparison.Ordinal);
    }

    [Fact]
    public void An_upgrade_needs_its_price_and_stops_at_its_highest_level()
    {
        Unlock(1)[0].PlanetBoostBonusLevel = 5;
        Game.Homebase.holoBolts = 630;
        // The tap lifts the level from 5 to 6, the highest, which closes button 2.
        play.OpenProbe(0).Tap("probe-page-scan").Tap("probe-upgrade-2");
        Assert.Equal((true, false, false), (play.CanTap("probe-upgrade-0"), play.CanTap("probe-upgrade-1"), play.CanTap("probe-upgrade-2")));

        Game.Homebase.holoBolts = 500;
        // Called past the button: at level 6 it must neither raise the level nor take bolts.
        Game.ProbeUpgrades.TryUpgrade(0, ProbeUpgrade.PlanetBoostBonus);
        Assert.Equal((6, 500), (Fleet[0].PlanetBoostBonusLevel, Game.Homebase.holoBolts));
    }

    [Theory]
    [InlineData("open", 1000)]
    [InlineData("minimised", 1000)]
    [InlineData("closed", 1000)]
    [InlineData("minimised", 9000)]
    public void The_same_span_gives_the_same_scans(string state, double seconds)
    {
        // The fastest probe: 435 s, 478.5 s, then 522 s. An absence counts only up to the cap.
        Unlock(1)[0].ScanTimeReductionLevel = 171;
        Game.TimeAway.maxIdleTime = 1000;
        play.OpenProbe(0).Deploy(0).CloseHangar();
        if (state == "open") play.Run(seconds, frame: 2);
        else play.Away(seconds, closed: state == "closed");

        // The first two scans take 435 + 478.5 = 913.5 s, which leaves 86.5 s of the 1000 for the
        // third. The absence of 9000 s is cut to 1000 and ends the same way.
        Assert.Equal(2, Fleet[0].ConsecutiveScans);
        Assert.Equal(86.5, Fleet[0].CurrentScanTimeElapsed, 0.2);
        // A scan may add to any of the three bonuses, so only their sum is known: 2 × 0.04.
        Assert.Equal(0.08, Manager.MiningBonuses[0] + Manager.ShipSpeedBonuses[0] + Manager.CargoBonuses[0], 0.0001);
    }

    /// <summary>
    /// At 524,288, which is 2 to the power of 19, neighbouring float values lie 0.0625 apart. A
    /// frame of 1/60 s, about 0.017, would be rounded away if it were added to a float; the 120
    /// frames here must still make 2 s.
    /// </summary>
    [Fact]
    public void A_scan_of_many_days_goes_on_frame_by_frame()
    {
        var probe = Unlock(1)[0];
        Game.ProbeDeployment.SendProbeToPlanet(0, 0);
        (probe.ScanTotalTime, probe.CurrentScanTimeElapsed) = (530_000, 524_288);
        play.Run(2, frame: 1 / 60.0);
        Assert.Equal(524_290, probe.CurrentScanTimeElapsed, 0.1);
    }

    [Fact]
    public void An_idle_probe_leaves_the_bonuses_of_another_alone()
    {
        Unlock(2)[1].ColonyBonusLevel = 3;
        // The upgrade is bought for probe 0, which is not deployed, so it must not touch planet 0,
        // where probe 1 works.
        play.OpenProbe(1).Deploy(0).Tap("probe-details-close").Tap("probe-0").Tap("probe-page-passive").Tap("probe-upgrade-5");
        // Each level above the first is worth 0.03, so level 3 gives 0.06.
        Assert.Equal(0.06f, Manager.ColonizationBonuses[0]);
    }

    [Fact]
    public void A_pick_refuses_held_and_locked_planets_and_can_be_left()
    {
        Unlock(2)[1].CurrentPlanetBonusType = 7;
        play.OpenProbe(0).Deploy(1).Tap("probe-details-close").Tap("probe-1").Tap("probe-deploy").Tap("planet-3");
        Assert.False(play.IsShown("probe-pick-error") || play.IsShown("probe-confirm"));
        // The second tap starts the message's time again: it is still there 7.5 s after the first
        // tap, 4.5 s after the second, and gone one second later.
        Assert.True(play.Tap("planet-1").Run(3).Tap("planet-1").Run(4.5).IsShown("probe-pick-error"));
        Assert.False(play.Run(1).IsShown("probe-pick-error"));

        // Backs out at each stage, confirmation, pick and hangar, without sending probe 1
        // anywhere.
        play.Tap("planet-0").Tap("probe-confirm-close").Tap("probe-pick-cancel").Escape().Escape();
        Assert.Equal([1, -1, -1], Places);
        Assert.True(play.OnMainScreen);
    }

    [Fact]
    public void A_chosen_bonus_starts_with_the_next_scan()
    {
        var probe = Unlock(1)[0];
        Build(171, steps: 1, complete: true);
        play.OpenProbe(0).Deploy(0).Tap("probe-bonus");
        Assert.False(play.CanTap("probe-bonus-speed"));
        play.Tap("probe-bonus-cargo");
        // The first scan was under way when cargo was chosen and keeps its mining bonus of 0.04.
        // The other two give cargo, 2 × 0.04 = 0.08.
        for (int scan = 0; scan < 3; scan++) FinishScan(0);
        Assert.Equal((0.04f, 0f, 0.08f), (Manager.MiningBonuses[0], Manager.ShipSpeedBonuses[0], Manager.CargoBonuses[0]));

        play.Tap("probe-bonus-random");
        Assert.Equal((true, probe.RandomBonusTypePicked), (probe.RandomBonusPickEnabled, probe.NextPlanetBonusType));
    }

    [Fact]
    public void Preferred_planets_are_edited_by_taps_and_the_autopilot_takes_the_farthest()
    {
        Unlock(1);
        Build(PreferredSlots[0], steps: 2);
        // The same planet in a second slot is refused with a message; the pick stays open, so the
        // tap on planet 0 below can still fill the slot.
        play.OpenProbe(0).Tap("probe-preferred").Tap("probe-slot-0").Tap("planet-2").Tap("probe-slot-1").Tap("planet-2");
        Assert.True(play.IsShown("probe-pick-error"));
        Assert.Equal("2/2", play.Tap("planet-0").TextOf("probe-slots-count"));
        Assert.False(play.CanTap("probe-slot-2"));

        play.Tap("probe-back").Tap("probe-auto").Run(0.5);
        // Of the preferred planets 2 and 0, the farther one is taken. The notice counts from 1 and
        // calls it 3.
        Assert.Equal([2, -1, -1], Places);
        Assert.StartsWith("Probe deployed on 3. ", play.TextOf("probe-notice"));

        play.Tap("probe-preferred").Tap("probe-slot-0").Tap("probe-pick-remove").Tap("probe-slot-1").Tap("planet-1").Restart();
        Assert.Equal([1, -1, -1], Places);
        // An emptied slot holds -1 and the later ones do not move up. With planet 2 off the list,
        // the probe has moved to planet 1.
        Assert.Equal([-1, 1, -1], Fleet[0].AutoDeploymentPlanetIds[..3]);
    }

    /// <summary>
    /// Buying planet 3 draws probe 1 away from planet 1. Probe 0 wants planet 1 as well, but its
    /// turn has passed, so probe 2 gets it.
    /// </summary>
    [Fact]
    public void A_freed_planet_is_offered_only_to_later_probes()
    {
        Unlock(3);
        Prefer(0, 1);
        Prefer(1, 1, 3);
        Prefer(2, 1);
        Game.ProbeDeployment.SendProbeToPlanet(1, 1);
        play.BuyPlanets(3).Tap("planet-close");
        Assert.Equal([-1, 3, 1], Places);

        play.OpenProbe(2).Tap("probe-recall");
        Assert.Equal([-1, 3, -1], Places);
        // A recall also switches the probe's autopilot off, or it would fly straight back to
        // planet 1.
        Assert.False(Fleet[2].AutoDeplymentEnabled);
    }

    [Fact]
    public void Instant_scans_are_granted_once_and_without_a_notice()
    {
        var probe = Unlock(1)[0];
        Build(FirstInstantScan, steps: 2);
        Build(Redeploy, steps: 1);
        play.OpenProbe(0).Deploy(0).Run(0.5);
        Assert.Equal((2, false), (probe.ConsecutiveScans, play.IsShown("probe-notice")));
        play.Tap("probe-redeploy").Run(0.5);
        // The two instant scans were already given on this planet, so the redeployed probe starts
        // again from 0.
        Assert.Equal(0, probe.ConsecutiveScans);

        Build(FirstInstantScan, steps: 6);
        Assert.False(play.Run(0.5).IsShown("probe-notice"));
        Assert.Equal(2, probe.ConsecutiveScans);
        Build(FirstInstantScan, steps: 7);
        Assert.True(play.Run(0.5).IsShown("probe-notice"));
        Assert.Equal(3, probe.ConsecutiveScans);

        probe.CurrentPlanet = 4;
        Assert.False(Game.ProbeAbilities.CanRedeploy(probe));
    }

    [Fact]
    public void A_sale_clears_the_scans_keeps_the_upgrades_and_starts_the_autopilot()
    {
        var probe = Unlock(2)[0];
        probe.ColonyBonusLevel = 4;
        Prefer(0, 0);
        // Prefer switched the autopilot on. It is turned off again so that only the sale can be
        // what starts it later.
        probe.AutoDeplymentEnabled = false;
        Build(FirstInstantScan, steps: 1);
        // The sale comes while the player is still picking a planet for probe 1, so that
        // unfinished pick has to end without a deployment.
        play.OpenProbe(0).Deploy(1).Tap("probe-details-close").Tap("probe-1").Tap("probe-deploy");

        Game.GalaxySale.SellGalaxy();
        Assert.Equal([-1, -1, -1], Places);
        Assert.Equal((0f, 0f, 0), (Manager.MiningBonuses[1], Manager.ColonizationBonuses[1], probe.instantScansDuringJourney[1]));

        play.BuyPlanets(0).Run(2);
        Assert.Equal([0, -1, -1], Places);
        // Colony level 4 outlives the sale: three levels above the first, 3 × 0.03 = 0.09.
        Assert.Equal(0.09f, Manager.ColonizationBonuses[0], 0.0001f);
        Assert.True(Game.Prestige.flyInAnimationInProgress && Game.ProbeFleet.hangerProbesView[0].Shown);
    }

    [Fact]
    public void A_probe_flies_when_the_hangar_closes_and_turns_back_when_recalled()
    {
        Unlock(1);
        var view = Game.ProbeFleet.hangerProbesView[0];
        // Four seconds with the hangar open must not move the probe; the flight starts when it
        // closes.
        play.OpenProbe(0).Deploy(1).Run(4);
        Assert.InRange(Vector2.Distance(view.WorldPosition, GalaxyLayout.ProbesHangar), 0, 5.1);
        play.CloseHangar().Run(8);
        // The distance is measured in camera sizes of the planet, as the probe stops beside the
        // planet and not at its centre.
        Assert.InRange(Vector2.Distance(view.WorldPosition, GalaxyLayout.Planet(1)) / Game.Galaxy.planetViews[1]._cameraOrtho, 0.85, 1.01);
        play.OpenProbe(0).Tap("probe-recall").CloseHangar().Run(1.1);
        Assert.InRange(Vector2.Distance(view.WorldPosition, GalaxyLayout.ProbesHangar), 0, 5.1);
    }

    [Fact]
    public void Notices_follow_one_another_and_those_of_an_absence_are_counted_after_the_welcome()
    {
        foreach (var probe in Unlock(2))
        {
            probe.ScanTimeReductionLevel = 171;
            Game.ProbeDeployment.SendProbeToPlanet(probe.ProbeID, probe.ProbeID);
            FinishScan(probe.ProbeID);
        }
        Assert.Equal("Probe 1 scanned 1. BALOR Mining rate from scans: x1.04", play.Run(3.5).TextOf("probe-notice"));
        Assert.StartsWith("Probe 2 scanned", play.Run(1).TextOf("probe-notice"));
        // The absence of 600 s holds one scan for each probe: the second takes 478.5 s and a third
        // would need 522 s more. Nothing is shown while the welcome is open.
        Assert.False(play.Run(4).Away(600, closed: true).Run(1).IsShown("probe-notice"));
        Assert.StartsWith("2 probe scans finished", play.DismissWelcome().Run(0.5).TextOf("probe-notice"));
        Assert.False(play.Run(4.5).IsShown("probe-notice"));
    }

    [Fact]
    public void An_absence_that_begins_during_a_notice_is_counted_after_the_welcome_and_no_later()
    {
        Unlock(1)[0].ScanTimeReductionLevel = 171;
        Game.ProbeDeployment.SendProbeToPlanet(0, 0);
        FinishScan(0);
        Assert.StartsWith("Probe 1 scanned", play.Run(1).TextOf("probe-notice"));

        // The next scans take 478.5 s, 522 s and 565.5 s.
        play.Away(1600).DismissWelcome();
        // Three scans fit into the 1600 s: 478.5 + 522 + 565.5 = 1566. The count must not be lost
        // to the notice that was showing when the absence began.
        Assert.StartsWith("3 probe scans finished", play.Run(4).TextOf("probe-notice"));
        Assert.False(play.Run(4).IsShown("probe-notice"));
        // A scan finished after the return gets its own notice again and is not added to the
        // count.
        FinishScan(0);
        Assert.StartsWith("Probe 1 scanned", play.Run(1).TextOf("probe-notice"));
    }

    [Fact]
    public void The_welcome_waits_until_a_hangar_left_open_is_closed()
    {
        Unlock(1);
        play.OpenProbe(0).Away(600, closed: false);
        Assert.False(play.Run(1).IsShown("welcome-close"));
        Assert.True(play.CloseHangar().Run(0.2).CanTap("welcome-close"));
        Assert.False(play.Escape().IsShown("welcome-close"));
    }

    [Fact]
    public void Escape_closes_a_screen_opened_during_a_pick_before_it_ends_the_pick()
    {
        Unlock(1);
        play.OpenProbe(0).Tap("probe-deploy");
        Game.ManagerPanel.ManagerPanelOpen();
        play.Escape();
        // One Escape closes only the manager panel; the pick below it is still open and can be
        // cancelled.
        Assert.Equal((false, true), (Game.ManagerPanel.managerPanelOpenBool, play.CanTap("probe-pick-cancel")));
    }

    [Fact]
    public void A_scan_can_turn_up_an_asteroid_and_its_notice_says_so()
    {
        // More than can be bought, so that the roll cannot miss.
        Unlock(1)[0].AsteroidsChanceLevel = 100;
        play.OpenProbe(0).Deploy(0).CloseHangar();
        FinishScan(0);
        // Set back before more time passes, so that the certain find applies to this one scan.
        Fleet[0].AsteroidsChanceLevel = 1;
        Assert.Equal(1000, Game.Asteroid.asteroidsPlanetsResources[0]);
        Assert.True(play.Run(1).IsShown("probe-notice-asteroid"));
    }

    [Fact]
    public void A_time_warp_finishes_scans_and_holds_their_notices_until_it_ends()
    {
        Unlock(1);
        play.OpenProbe(0).Deploy(0).CloseHangar();
        Game.Boosts.freeBoostsRemaining[BoostIndex.TimeWarp] = 1;
        Game.BoostPanel.BoostPanelOpen();
        // The scan is already counted during the warp, as the next line shows; only its notice is
        // held back.
        Assert.False(play.Tap("boost-0").Run(1.5).IsShown("probe-notice"));
        Assert.Equal(1, Fleet[0].ConsecutiveScans);
        Assert.StartsWith("Probe 1 scanned", play.Run(1.5).TextOf("probe-notice"));
    }

    [Fact]
    public void Notices_by_probe_survive_another_probe_reporting_meanwhile()
    {
        Game.InGameNotificationManager.showMinimalistNotification = true;
        foreach (var probe in Unlock(2))
        {
            Game.ProbeDeployment.SendProbeToPlanet(probe.ProbeID, probe.ProbeID);
            FinishScan(probe.ProbeID);
            // The text is the same in both rounds: the report of probe 2 must not replace or add
            // to the notice of probe 1.
            Assert.Equal("Reports from probe 1: 1", play.Run(1).TextOf("probe-notice"));
        }
        Assert.False(play.Run(3).IsShown("probe-notice"));
    }

    /// <summary>
    /// The two cases lie on either side of 300 s. After 299 s the reminder is still to come and is
    /// planned again; after 301 s it has been given.
    /// </summary>
    [Theory]
    [InlineData(299, true)]
    [InlineData(301, false)]
    public void The_reminder_of_an_idle_probe_is_planned_again_only_if_it_never_came(int away, bool again)
    {
        Unlock(1);
        play.Away(away, closed: true);
        Assert.Equal(again, Manager.ShouldSceheduleNotification());
    }

    /// <summary>
    /// Buys in id order, as a probe is offered only after the one before it, and pays from the
    /// bolts of the play. The returned list is new but holds the fleet's own probes, so a level set
    /// on one counts in the game.
    /// </summary>
    List<ProbeData> Unlock(int count)
    {
        for (int id = 0; id < count; id++) Game.ProbeUpgrades.TryUnlockProbe(id);
        return Fleet[..count];
    }

    /// <summary>
    /// The elapsed time is set to the full length and one frame is run, in which the game itself
    /// finishes the scan with its bonus and notice.
    /// </summary>
    void FinishScan(int id)
    {
        Fleet[id].CurrentScanTimeElapsed = Fleet[id].ScanTotalTime;
        play.Frame();
    }

    void Build(int project, int steps, bool complete = false)
    {
        (Game.StationProjects.projectSteps[project], Game.StationProjects.projectUnlockedBool[project]) = (steps, complete);
        // Runs after both arrays are written, because the abilities are worked out from them. The
        // upgrade call then gets the project's index, whichever project it is.
        Game.ProbeAbilities.RefreshProbesAbilities();
        Game.ProbeAbilities.OnInstantScanUpgraded(project);
    }

    /// <summary>
    /// Opens as many slots as there are planets before filling them in the order given. The
    /// autopilot goes on last, when the list is complete.
    /// </summary>
    void Prefer(int id, params int[] planets)
    {
        Build(PreferredSlots[id], planets.Length);
        foreach (var (slot, planet) in planets.Index()) Fleet[id].AutoDeploymentPlanetIds[slot] = planet;
        Fleet[id].AutoDeplymentEnabled = true;
    }
}
