/*
 * Plays the boosts of an early game through its buttons: what each costs, what it changes, how
 * long it lasts, and whether it survives a restart. The tests set up balances, free charges or
 * station bonuses directly, tap through the boosts tab that Open unlocks, then let game time run.
 * Related rewards are covered too: the offer wall, the starter pack and the greeting after an
 * absence. Game, Boosts and Rate look up the running game on each use, so values kept across a
 * restart must be read into locals first.
 */
namespace Kelvara.Tests;

public sealed class BoostTests : IDisposable
{
    readonly Playtest play = Playtest.Early();

    GameScene Game => play.Game;

    Boosts Boosts => Game.Boosts;

    float Rate => Game.Planets.planetResourcePerSec[1, 0];

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_free_time_warp_produces_an_hour_behind_an_overlay_that_takes_every_click()
    {
        (Game.Homebase.darkMatter, Boosts.freeBoostsRemaining[BoostIndex.TimeWarp]) = (0, 1);
        // Read before the warp, so that the hour's yield can be told from what was there.
        float stock = Game.Homebase.resourceCount[0];
        Assert.Equal("Free (1)", Open().TextOf("boost-0"));
        Assert.False(play.Tap("boost-0").CanTap("tab-sell"));
        Assert.False(play.Run(2.3).IsShown("time-warp"));

        Assert.True(Game.Homebase.resourceCount[0] > stock + 1000);
        // The warp is worked out as an absence of 3600 seconds at a fraction of 0.7, yet must not
        // bring up the greeting for a returning player.
        Assert.Equal((3600f, 0.7f), (Game.TimeAway.secondsSinceClose, Game.TimeAway.idleReducerFraction));
        // A free charge takes no dark matter, but its worth of 40 still counts as spent on boosts.
        Assert.Equal((0, 40f), (Game.Homebase.darkMatter, Boosts.darkMatterSpentOnBoosts));
        Assert.False(play.CanTap("boost-0") || play.IsShown("welcome-close"));
    }

    [Fact]
    public void A_time_warp_brings_the_next_shipment_an_hour_closer()
    {
        // The shipment is due in three hours, so the warp must leave it two hours away.
        var (shipments, due) = (Game.Shipments, play.Stage.Clock.Now.AddHours(3));
        (shipments.shipmentUnlocked[0], shipments.shipmentAvailable[0], shipments.nextShipmentAvailableDate[0]) = (true, false, due);
        Open().Tap("boost-0").Run(2.3);
        Assert.Equal(due.AddHours(-1), shipments.nextShipmentAvailableDate[0]);
    }

    [Fact]
    public void Leaving_the_window_cancels_the_planet_pick_for_free()
    {
        // The first tap only begins the pick. Nothing is paid until a planet is chosen, so the
        // balance is still 120.
        Open().Tap("boost-2").Game.Boosts.OnApplicationFocus(false);
        Assert.Equal((120, false, true), (Game.Homebase.darkMatter, play.IsShown("boost-pick-cancel"), play.CanTap("planet-3")));
    }

    // The prompt stands on the bar where the lowest home planet is drawn: the galaxy makes room above it.
    [Fact]
    public void Every_home_planet_can_be_picked_for_a_boost_above_the_prompt()
    {
        using var mid = Playtest.Mid();
        mid.Game.BottomBar[Tab.Boosts].Interactable = true;
        mid.Tap("tab-boosts").Tap("boost-2").Run(0.5);

        var prompt = mid.Stage.Screen.BoundsOf(mid.OpenScreens.OfType<PickHint>().Single());
        Assert.All(mid.Game.Galaxy.planetViews.Take(4), planet =>
        {
            Assert.True(mid.CanTap(planet.Button), $"{planet.Button.Id} is out of reach");
            Assert.False(planet.NameTag.Place.IsEmpty || planet.NameTag.Place.IntersectsWith(prompt), $"the name of {planet.Button.Id} cannot be read");
        });
        // Choosing a planet must also end the pick.
        Assert.False(mid.Tap("planet-3").Game.Boosts.planetBoostSelectActive);
    }

    [Fact]
    public void The_windfall_pays_a_share_of_the_galaxy_s_value()
    {
        Open();
        // Both are read before the tap, since the payment changes the cash.
        var (cash, value) = (Game.Homebase.cash, Game.Homebase.galaxyTotalValue);
        play.Tap("boost-1");
        Assert.Equal(cash + value * 0.16f, Game.Homebase.cash, 3);
        // The windfall costs 30 of the 120.
        Assert.Equal((90, 1), (Game.Homebase.darkMatter, Boosts.boostsUsedTotal));
    }

    [Theory]
    [InlineData(BoostIndex.TimeWarp)]
    [InlineData(BoostIndex.CashWindfall)]
    [InlineData(BoostIndex.PlanetBoost)]
    [InlineData(BoostIndex.ProductionBoost)]
    public void A_stale_button_sells_nothing(int boost)
    {
        play.Researched(Research.Smelter);
        // The buttons were drawn with 120 in hand, and the balance drops behind their back. At 19,
        // one short of the planet boost's price of 20, the sale itself has to refuse.
        Open().Game.Homebase.darkMatter = 19;
        play.Tap($"boost-{boost}");
        // A planet boost is paid for at the pick, so the pick is tried as well.
        if (boost == BoostIndex.PlanetBoost) play.Tap("planet-1");
        Assert.Equal((19, 0, false), (play.Run(1).Game.Homebase.darkMatter, Boosts.boostsUsedTotal, Boosts.planetBoostSelectActive));
    }

    [Fact]
    public void A_planet_boost_lasts_five_minutes_across_a_restart()
    {
        float plain = Rate;
        Open().Tap("boost-2");
        Assert.False(play.CanTap("planet-3"));
        play.Tap("boost-pick-cancel");
        Assert.True(play.CanTap("planet-3"));

        Open().Tap("boost-2").Tap("planet-1");
        Assert.Equal(100, Game.Homebase.darkMatter);
        Assert.Equal(plain * 10, Rate, 2);
        // Of the 300 seconds about 6 are left. The boost still holds after 5 more, and is over
        // after a further 2.2.
        play.Restart(TimeSpan.FromSeconds(294)).DismissWelcome();
        Assert.Equal("5s", Open().TextOf("boost-timer-2"));
        Assert.Equal(plain * 10, play.Run(5).Game.Planets.planetResourcePerSec[1, 0], 2);
        Assert.True(play.Run(2.2).CanTap("boost-2"));
        Assert.Equal(plain, Rate);
    }

    [Fact]
    public void The_production_boost_needs_a_smelter_and_follows_the_station_s_bonuses()
    {
        Assert.False(Open().Tap("boost-1").CanTap("boost-3"));
        (Game.StationProjects.productionBoostDurationBonus, Game.StationProjects.productionBoostValueBonus) = (2, 1.5f);
        // The base of 5 minutes is doubled to 10 by the duration bonus, and the value bonus of 1.5
        // turns a tenfold boost into the factor of 15 checked below.
        play.Researched(Research.Smelter).Run(1.1).Tap("boost-3");
        Assert.Equal("10m 0s", play.TextOf("boost-timer-3"));
        // Taken while the boost runs. Dividing by the totals after its end leaves the boost's
        // factor alone.
        var (smelting, crafting) = (Game.Smelting.smeltSpeedBonusTotal, Game.Crafting.smeltSpeedBonusTotal);
        // 598 of the 600 seconds pass away from the game, and the 3.2 that follow use up the rest.
        Assert.True(play.Leave(TimeSpan.FromSeconds(598)).Game.Boosts.productionBoostActive);
        Assert.False(play.Run(3.2).Game.Boosts.productionBoostActive);
        Assert.Equal(15, smelting / Game.Smelting.smeltSpeedBonusTotal, tolerance: 0.001);
        Assert.Equal(15, crafting / Game.Crafting.smeltSpeedBonusTotal, tolerance: 0.001);
    }

    [Fact]
    public void A_production_boost_that_the_station_lengthens_keeps_its_length_across_a_restart()
    {
        // A finished station project of ten steps: 1.3% longer each.
        const int project = 57;
        var station = Game.StationProjects;
        (station.projectSteps[project], station.projectUnlockedBool[project]) = (10, true);
        // The steps were set by hand, so the bonuses have to be worked out again before the boost
        // starts.
        station.ProjectInitializationDataUpdate();
        play.Researched(Research.Smelter);
        Open().Tap("boost-3");
        // Ten steps of 1.3% make 13%, and 300 × 1.13 = 339 seconds.
        Assert.Equal("5m 39s", play.TextOf("boost-timer-3"));

        // 320 seconds is past the plain 300 but short of 339, and 20 more passes the end.
        Assert.True(play.Restart(TimeSpan.FromSeconds(320)).DismissWelcome().Game.Boosts.productionBoostActive);
        Assert.False(play.Run(20).Game.Boosts.productionBoostActive);
    }

    [Fact]
    public void The_mining_boost_lasts_an_hour_earns_a_token_and_is_then_offered_again()
    {
        float plain = Rate;
        Boosts.freeBoostsRemaining[BoostIndex.AdBoost] = 1;
        Open().Tap("boost-4");
        Assert.Equal(plain * 1.2, Rate, 3);
        // The mining boost earns a beacon token and stays out of the total of boosts used.
        Assert.Equal((1, 0), (Game.Beacon.tokens, Boosts.boostsUsedTotal));
        Assert.Equal("59m 59s", play.Tap("hud-boost-running").TextOf("boost-timer-4"));

        // Three seconds of the hour are left after the restart, and the 4.2 below outlast them.
        Assert.True(play.Restart(TimeSpan.FromSeconds(3597)).Game.Hud.AdBoostRunning.Active);
        play.Run(4.2);
        Assert.Equal((plain, false, true), (Rate, Game.Hud.AdBoostRunning.Active, Game.Hud.AdBoostOffer.Active));
    }

    [Fact]
    public void Without_a_free_charge_the_mining_boost_waits_for_the_end_of_a_video()
    {
        Open().Tap("boost-4");
        // The tap alone grants nothing, as the boost begins once the video has been watched.
        Assert.False(Boosts.adBoostActive);
        Assert.True(play.WatchVideo().Game.Boosts.adBoostActive);
    }

    [Fact]
    public void A_watched_mining_boost_is_counted_but_left_out_of_the_achievement_whose_goal_says_so()
    {
        (Game.Homebase.darkMatter, Boosts.freeBoostsRemaining[BoostIndex.TimeWarp]) = (0, 1);
        Open().Tap("boost-4").WatchVideo();
        Assert.True(Boosts.adBoostActive);
        // The boosts screen may or may not still be open after the video, so it is opened only
        // when its button is not shown.
        if (!play.IsShown("boost-0")) Open();
        play.Tap("boost-0").Run(2.3).Escape();

        // Each boost has its own count of 1, but the total is 1 and not 2, because the mining
        // boost is left out of it.
        Assert.Equal((1, 1, 1), (Boosts.boostsUsed[BoostIndex.TimeWarp], Boosts.boostsUsed[BoostIndex.AdBoost], Boosts.boostsUsedTotal));
        AssertRow();
        // AssertRow opens the achievements from the main screen, so they are closed first. The
        // second look, after the restart, reads what was saved.
        play.Tap("achievements-close").Restart();
        AssertRow();

        void AssertRow()
        {
            string row = play.Tap("hud-achievements").TextOf("achievement-5");
            Assert.Contains("Use boosts other than the Mining Boost", row);
            Assert.Contains("1 / 3", row);
        }
    }

    [Fact]
    public void Offer_wall_balances_are_credited_once_and_shown_as_one_sum()
    {
        var wall = (LocalOfferWall)play.Services.OfferWall;
        wall.Complete(0, factor: 1);
        int earned = wall.Balance;
        play.Run(3.2);
        wall.Complete(1, factor: 1);
        // The game has collected the first balance during the run above, so this adds only the
        // second offer's.
        earned += wall.Balance;
        Assert.Equal($"{earned}", play.Run(3.2).TextOf("offer-credit"));
        play.Tap("offer-credit-close").Run(7).Restart().Run(1);
        // The starting 120 plus both offers, once each: neither the restart nor the time after it
        // may credit them again.
        Assert.Equal((120 + earned, false), (Game.Homebase.darkMatter, play.IsShown("offer-credit")));
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void Only_a_player_who_has_come_far_enough_is_offered_the_starter_pack(int bestPlanet, bool offered)
    {
        Game.Planets.bestPlanetUnlockedEver = bestPlanet;
        // The pack need not open at the first close of the greeting, so up to 40 are tried. For
        // planet 7 none of the 40 may open it.
        for (int visit = 0; visit < 40 && Game.PackPanel.openPack == null; visit++) Game.WelcomeBackPanel.WelcomePanelClose();
        Assert.Equal(offered ? Bundle.Starter : null, Game.PackPanel.openPack);
    }

    /// <summary>
    /// The battery lasts 120 minutes: 60 away leave half its charge, 121 leave none and show as
    /// more than 120. An absence of 119 seconds is too short for a greeting.
    /// </summary>
    [Theory]
    [InlineData(119, null, 0)]
    [InlineData(3600, " 60 Min", 0.5)]
    [InlineData(7260, " >120 Min", 0)]
    public void A_longer_absence_is_greeted_and_the_battery_refills(int seconds, string? away, double charge)
    {
        play.Restart(TimeSpan.FromSeconds(seconds));
        Assert.Equal(away != null, play.IsShown("welcome-close"));
        if (away == null) return;

        var battery = Game.WelcomeBackPanel.View.welcomeBackBatterySlider;
        Assert.Equal((away, "120 Min"), (play.TextOf("welcome-away"), play.TextOf("welcome-most")));
        Assert.Equal(charge, battery.Fill, 2);
        // The battery fills up while the greeting is open, and has to be full by the time it is
        // closed.
        play.Run(3.2).Tap("welcome-close");
        Assert.Equal((1f, false), (battery.Fill, play.IsShown("welcome-close")));
    }

    [Fact]
    public void A_production_boost_that_the_station_lengthens_outlasts_a_restart()
    {
        var station = Game.StationProjects;
        // Each project that lengthens the boost is finished, for the longest duration that the
        // station can give.
        foreach (var row in StationTable.Rows.Where(row => row.Type == StationProjectBonusType.ProductionBoostDurationBonus))
            station.projectSteps[row.Id] = row.Steps;
        station.ComputeBonuses();
        Open();
        play.Researched(Research.Smelter).Run(1.1).Tap("boost-3");
        float lasts = Boosts.productionBoostDurationSec;
        // At least a minute must be gained, or the absence below, 30 seconds past the base time,
        // would not fall inside the lengthened boost.
        Assert.InRange(lasts, Boosts.productionBoostBaseTimeDuration + 60, float.MaxValue);

        var boosts = play.Restart(away: TimeSpan.FromSeconds(Boosts.productionBoostBaseTimeDuration + 30)).Run(1.1).Game.Boosts;
        Assert.True(boosts.productionBoostActive);
        // The length itself must come back after the restart, and not only the fact that the boost
        // is active.
        Assert.Equal(lasts, boosts.productionBoostDurationSec);
    }

    Playtest Open()
    {
        // Unlocks the tab whatever the game's progress, and is repeated at each call because a
        // restart may have locked it again.
        Game.BottomBar[Tab.Boosts].Interactable = true;
        return play.Tap("tab-boosts");
    }
}
