/*
 * Plays events through the user interface, from the opening through missions, purchases and claims
 * to the close and its payout. Time is moved either with the game open, by JumpTo, or with it
 * closed, by a restart after some time away, because both ways must reach the same state. The play
 * starts inside event 26, and a test that needs other conditions overrides single values of the
 * schedule. The helpers here return the play, so steps can be chained.
 */
namespace Kelvara.Tests;

public sealed class EventLifeTests
{
    static readonly DateTimeOffset Opening = new(2026, 6, 8, 0, 0, 0, TimeSpan.Zero), NextOpening = Opening.AddDays(28);

    /// <summary>
    /// Takes an instant and turns it into a time away, measured from the play's own clock, so it
    /// works whatever has run before. The instant has to lie ahead of that clock.
    /// </summary>
    static void JumpTo(Playtest play, DateTimeOffset time) => play.Leave(time - play.Time.GetUtcNow()).DismissWelcome();

    static int Revealed(Playtest play) => play.Game.MiningEvent.Missions.Missions.Count(mission => mission.IsLaunched);

    /// <summary>Leaves 10 XP waiting in the first mission.</summary>
    static Playtest CompleteATier(Playtest play)
    {
        // The first tier of mission 6 takes 200 upgrades: 20 taps at ten apiece. The huge sum of
        // cash keeps a tap from failing for want of money. The reward is left unclaimed, which the
        // callers rely on.
        play.WithOnlyMission(6).Game.Homebase.cash = 1e40;
        play.Tap("planet-0").Game.Planets.buyMultAmount = 10;
        for (int tap = 0; tap < 20; tap++) play.Tap(tap % 2 == 0 ? "upgrade-speed" : "upgrade-cargo");
        return play.Tap("planet-close");
    }

    /// <summary>
    /// The popup's button cannot be tapped at once after a claim, so the play runs until it can.
    /// </summary>
    static Playtest ClaimPopup(Playtest play, string button = "reward-claim") =>
        play.RunUntil(() => play.CanTap(button), within: 3).Run(1.2).Tap(button).Run(0.5);

    [Fact]
    public void An_event_is_played_from_its_opening_to_its_close_with_the_game_open()
    {
        using var play = EventPlay.Start();
        var (home, miningEvent) = (play.Game.Homebase, play.Game.MiningEvent);
        // The panel is opened about 4.5 seconds before the opening and stays open; the 8 seconds
        // that follow must turn its countdown into the running event without another tap.
        JumpTo(play, NextOpening.AddSeconds(-6));
        play.Run(1.5, frame: 0.25).Game.MiningEventPanel.OpenEventPanel();
        Assert.True(play.IsShown("event-countdown"));
        play.Run(8, frame: 0.25);
        Assert.Equal((true, 5), (play.IsShown("event-running"), Revealed(play)));

        CompleteATier(play.Tap("event-close"));
        Assert.True(play.Game.Hud.Event.Dot);
        play.OpenEvent(EventTab.Missions).Tap("event-mission-claim-0");
        // The claimed 10 XP stand against the 15 that the first level costs.
        Assert.Equal(("10/15", false), (play.TextOf("event-xp"), play.IsShown("event-missions-badge")));

        // Just enough for three levels at the price they have here. The 10 XP earned before do not
        // carry over, so both the XP and the dark matter end at 0 and a fourth level cannot be
        // confirmed.
        home.darkMatter = 150;
        play.Tap("event-tab-1");
        for (int level = 1; level <= 3; level++) play.Tap($"event-buy-level-{level}").Tap("buy-level-confirm");
        Assert.False(play.Tap("event-buy-level-4").CanTap("buy-level-confirm"));
        Assert.Equal((3, 0, 0), (miningEvent._playerLevel, miningEvent._playerXpInLevel, home.darkMatter));

        // Read before rung 1 is claimed: the 3 boosts found at the end then show that the claim
        // paid them and the close did not pay them again.
        int boosts = play.Game.Boosts.freeBoostsRemaining[BoostIndex.PlanetBoost];
        ClaimPopup(play.Tap("buy-level-cancel").Tap("event-free-1-claim"));
        Assert.True(play.Tap("event-pass-3-claim").IsShown("event-pass-required"));
        Assert.False(play.Run(3.1).IsShown("event-pass-required"));

        JumpTo(play, NextOpening.AddDays(26).AddSeconds(-2));
        // Read just before the close, so the difference is the payout alone. At level 3 the free
        // track has only rung 3 left to give, 20 dark matter, since rung 1 is claimed and rung 2
        // is empty.
        int darkMatter = home.darkMatter;
        play.Run(3, frame: 0.25);
        Assert.Equal(("20 Dark Matter", false), (play.TextOf("event-end-reward-0"), play.IsShown("event-end-reward-1")));
        Assert.Equal((darkMatter + 20, boosts + 3), (home.darkMatter, play.Game.Boosts.freeBoostsRemaining[BoostIndex.PlanetBoost]));
        Assert.False(play.Tap("event-end-close").IsShown("event-end-level"));
    }

    [Fact]
    public void A_bought_pass_survives_restarts_and_pays_out_when_the_event_closes_while_the_game_is_closed()
    {
        using var play = EventPlay.Start();
        play.Game.MiningEvent.JumpToLevel(11);
        play.OpenEvent().Tap("event-pass-open").Buy("pass-buy").ClaimRewards();
        Assert.False(play.IsShown("event-pass-open") || play.IsShown("pass-buy") || play.IsShown("event-pass-1-lock"));
        // Rung 1 of the pass gives the event's skin, whose popup is answered by equipping it; rung
        // 11 below gives the first of the selected perks.
        ClaimPopup(play.Tap("event-pass-1-claim"), "reward-equip");
        ClaimPopup(play.Tap("event-pass-11-claim"));
        CompleteATier(play.Tap("event-close")).Restart().Run(3.5, frame: 0.25);

        var miningEvent = play.Game.MiningEvent;
        Assert.Equal((11, true, 26), (miningEvent._playerLevel, miningEvent._isMinerPassActivated, play.Game.Homebase.lastMinerPassOwned));
        Assert.True(play.Game.PerksManager.IsPerkUnlocked(miningEvent.PerksSelection[0]) && play.Game.SkinsManager.UnlockedSkins[26]);
        Assert.Equal((true, miningEvent.Skin.Name), (play.Game.Hud.Event.Dot, play.Game.SkinsManager.CurrentSkinName));
        // A claim must survive the restart as well: rung 11 is not offered again, while rung 2,
        // reached but not claimed, still is.
        Assert.Equal((false, true), (play.OpenEvent().IsShown("event-pass-11-claim"), play.IsShown("event-pass-2-claim")));

        // With the 10 XP that wait, the close reaches level 12.
        miningEvent.AddXp(50);
        int holoBolts = play.Game.Homebase.holoBolts;
        // Day 27 lies after the close on day 26, so the event ends while nothing runs and has to
        // be settled at the next start.
        play.Restart(away: Opening.AddDays(27) - play.Time.GetUtcNow()).Run(3.5, frame: 0.25);

        Assert.Equal(("Lv. 12", false), (play.TextOf("event-end-level"), play.Game.Hud.Event.Dot));
        // Free rungs 5, 9 and 11 pay 40, 50 and 60, which makes 150. Pass rungs 4, 5, 7 and 9 pay
        // 30, 40, 40 and 60, which makes 170.
        Assert.Equal(holoBolts + 150 + 170, play.Game.Homebase.holoBolts);
        Assert.False(play.IsShown("reward-claim"));
        // Another start must neither pay the 320 a second time nor leave a perk of the ended event
        // unlocked.
        play.Restart().Run(3.5, frame: 0.25);
        Assert.Equal((holoBolts + 320, false), (play.Game.Homebase.holoBolts, play.Game.PerksManager.perksUnlocked.Contains(true)));
    }

    [Fact]
    public void Once_every_mission_is_out_the_missions_tab_says_that_no_more_will_come()
    {
        using var play = EventPlay.Start().Restart(away: TimeSpan.FromDays(9)).Run(3.5, frame: 0.25).DismissWelcome();
        Assert.Equal(23, Revealed(play));

        Assert.Equal("No more missions to come: finish these before the event ends", play.OpenEvent(EventTab.Missions).TextOf("event-next-missions"));
    }

    [Fact]
    public void Missions_are_revealed_at_midnight_also_when_the_game_was_closed()
    {
        using var play = EventPlay.Start();
        // The play begins around noon, two midnights after the opening: 5 missions of the first
        // day and twice 3 more make 11.
        Assert.Equal(11, Revealed(play));
        Assert.Equal("New missions in 11h 59m", play.OpenEvent(EventTab.Missions).TextOf("event-next-missions"));

        JumpTo(play, Opening.AddDays(3));
        Assert.True(play.Run(1.5, frame: 0.25).IsShown("event-mission-13"));
        // A schedule that names fewer missions than are already out takes none of them back: the
        // 14 stay.
        Assert.Equal(14, Revealed(play.Schedule(("missionCount", 6L)).Run(1.5, frame: 0.25)));
        var drawn = Ids(play);
        Assert.Equal(23, Revealed(play.Restart(away: TimeSpan.FromDays(9)).Run(3.5, frame: 0.25)));
        // The restart loads the missions from the save, so both their IDs and their order are
        // compared.
        Assert.Equal(drawn, Ids(play));

        static int[] Ids(Playtest play) => [.. play.Game.MiningEvent.Missions.Missions.Select(MissionCatalogue.GetMissionId)];
    }

    [Fact]
    public void A_closed_event_never_starts_again()
    {
        using var play = EventPlay.Start().CloseEvent().Restart().Run(3.5, frame: 0.25);

        Assert.False(play.Game.MiningEvent._isLocalEventRunning);
        // The log shows that the event was turned down because the save remembers its close, and
        // not for some other reason that would also keep it from running.
        Assert.True(play.Logged("already closed"));
    }

    [Theory]
    [InlineData("event-pass-open", "pass-buy")]
    [InlineData("event-buy-level-1", "buy-level-confirm")]
    public void The_close_takes_down_what_is_on_sale(string opener, string seller)
    {
        using var play = EventPlay.Start().OpenEvent().Tap(opener);

        // The offer is still open at this moment; left standing, it would sell something for an
        // event that has ended.
        play.CloseEvent();

        Assert.Equal((false, true), (play.IsShown(seller), play.IsShown("event-countdown")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_event_comes_back_after_a_new_game_or_the_load_of_a_game_without_one(bool load)
    {
        using var play = EventPlay.Start();
        play.Game.SaveLoad.Save();
        // The save has to be completely written before the file is read back.
        play.Game.SaveLoad.FinishWriting();
        var withoutEvent = SaveFormat.Read(play.Files.Read(SaveFiles.MainName)!);
        withoutEvent.isLocalEventRunning = false;
        // Progress made after the save: level 0 at the end proves that a fresh event began and the
        // old one was not simply kept.
        play.Game.MiningEvent.JumpToLevel(4);

        if (load) Assert.True(play.Game.SaveLoad.Load(withoutEvent));
        else play.Game.NewGame.Reset();

        Assert.Equal((true, 0), (play.Run(0.25).Game.MiningEvent._isLocalEventRunning, play.Game.MiningEvent._playerLevel));
    }

    [Fact]
    public void A_skin_beyond_the_last_wraps_round_and_speeds_up_mining_at_once()
    {
        using var play = EventPlay.Start().Schedule(("eventNumber", 41L), ("globalID", "far ahead"));
        var miningEvent = play.Game.MiningEvent;
        float before = play.Game.Planets.miningSpeed[0];
        // The skin on rung 1 of the pass can be claimed only with level 1 reached and the pass
        // active.
        miningEvent.JumpToLevel(1);
        miningEvent.ActivateMinerPass();

        play.OpenEvent().Tap("event-pass-1-claim");

        Assert.True(play.Game.SkinsManager.UnlockedSkins[3]);
        // One skin adds 2 percent, which must reach the planet's speed without a restart or a
        // recalculation asked for by the test.
        Assert.Equal(before * 1.02f, play.Game.Planets.miningSpeed[0], tolerance: 1e-3f);
    }

    /// <summary>
    /// Each row changes one value of a schedule that otherwise announces another event. A next time
    /// of 0, or a number that is text or negative, leaves an event running although the panel has
    /// no date to show; open set to false, or the versionMin given, leaves none running.
    /// </summary>
    [Theory]
    [InlineData("nextEventTime", 0L, "event-tbd", true)]
    [InlineData("open", false, "event-countdown", false)]
    [InlineData("versionMin", 494L, "event-version", false)]
    [InlineData("eventNumber", "27", "event-tbd", true)]
    [InlineData("eventNumber", -4L, "event-tbd", true)]
    [InlineData("eventNumber", 27L, "event-running", true)]
    public void The_panel_follows_the_schedule(string key, object value, string tile, bool runs)
    {
        using var play = EventPlay.Start().Schedule((key, value), ("globalID", "another"));

        Assert.Equal((true, runs), (play.Tap("hud-event").IsShown(tile), play.Game.MiningEvent._isLocalEventRunning));
    }

    [Fact]
    public void A_developer_can_reveal_missions_start_the_next_event_and_earn_its_xp()
    {
        using var play = EventPlay.Start();
        var miningEvent = play.Game.MiningEvent;
        play.Game.PlayfabMisc.isDev = 1;

        // The button reveals as many as a midnight does: 11 + 3.
        Assert.Equal(14, Revealed(play.Tap("hud-settings").Run(2).Tap("settings-dev").Tap("dev-event-missions")));
        play.Tap("dev-event-next").Tap("dev-event-xp").Tap("dev-skin-random");

        Assert.Equal((27, 23, 10), (miningEvent._localEventId, Revealed(play), miningEvent._playerXpInLevel));
        Assert.Equal(0.02f, play.Game.SkinsManager.GetTotalMiningBoost());

        play.Tap("dev-event-levels");
        Assert.Equal(5, miningEvent._playerLevel);
    }

    [Fact]
    public void The_station_opens_the_panel_but_not_while_a_planet_is_being_picked()
    {
        using var play = EventPlay.Start().Restart().Run(0.25);
        play.Game.Boosts.planetBoostSelectActive = true;
        Assert.False(play.Tap("event-station").IsShown("event-running"));

        // The same tap is repeated with only this flag changed, so nothing else can account for
        // the difference.
        play.Game.Boosts.planetBoostSelectActive = false;

        Assert.True(play.Tap("event-station").IsShown("event-running"));
    }
}
