/*
 * Checks how an absence is turned into delivered ore: the time away becomes whole trips, and a
 * share that depends on its length is paid. SmallGalaxy gives most tests planet 0 one second into
 * a trip, then Away minimises or restarts the game and the stock is read before another frame
 * runs. Boosts, events, clock changes and time warps are set up beforehand, so the tests show
 * which part of the absence they may affect.
 */
namespace Kelvara.Tests;

public sealed class TimeAwayTests
{
    /// <summary>
    /// The second already travelled counts: 601 / 4.737 gives 126 full trips, times 4.5 is 567, and
    /// a fifth of that is 113.4, paid as 113.
    /// </summary>
    [Theory]
    [InlineData(10, 9)] // 2 trips, in full
    [InlineData(600, 113)] // 126 trips, a fifth
    [InlineData(36000, 1368)] // the 1520 trips of two hours, a fifth
    public void An_absence_pays_the_same_whether_the_game_was_minimised_or_closed(double seconds, float ore)
    {
        foreach (bool closed in new[] { false, true })
        {
            using var play = SmallGalaxy.With([0]).Away(seconds, closed);
            Assert.Equal(ore, play.Game.Homebase.resourceCount[0]);
            Assert.Equal(ore, play.Game.Homebase.resourceGatheredTotal[0]);
        }
    }

    [Fact]
    public void Short_absences_and_time_warps_pay_a_larger_share()
    {
        using var play = SmallGalaxy.With([0]);
        // Up to 20 s are paid in full, below 300 s a quarter, and from 300 s a fifth. The pairs
        // sit on both sides of the two limits.
        foreach (var (seconds, share) in new[] { (20, 1f), (20.5, 0.25f), (299, 0.25f), (300, 0.2f) })
            Assert.Equal(share, play.Away(seconds).Game.TimeAway.idleReducerFraction);

        Warp(play);
        Assert.Equal((3600f, 0.7f), (play.Game.TimeAway.secondsSinceClose, play.Game.TimeAway.idleReducerFraction));
    }

    [Fact]
    public void The_first_pause_after_a_load_is_paid()
    {
        using var play = SmallGalaxy.With([0]).Restart().Away(600);
        Assert.Equal(113, play.Game.Homebase.resourceCount[0], tolerance: 1);
    }

    [Fact]
    public void Closing_a_minimised_game_keeps_the_time_since_the_pause()
    {
        using var play = SmallGalaxy.With([0]);
        play.Stage.Pause();
        // Nine minutes minimised and one minute closed make the 600 s that pay 113. Counting from
        // the closing alone would see only 60 s.
        play.Time.Advance(TimeSpan.FromMinutes(9));
        play.Restart(TimeSpan.FromMinutes(1));
        Assert.Equal(113, play.Game.Homebase.resourceCount[0]);
    }

    [Fact]
    public void A_ship_that_is_still_under_way_delivers_nothing_and_the_ore_waits()
    {
        using var play = SmallGalaxy.With([0]);
        float waiting = play.Game.Planets.planetResourceCount[0, 0];
        // One second travelled plus 3 away is less than the 4.737 s of a trip. The mine's 2.85 is
        // added to the waiting ore as 3.
        play.Away(3);
        Assert.Equal(0, play.Game.Homebase.resourceCount[0]);
        Assert.Equal(waiting + 3, play.Game.Planets.planetResourceCount[0, 0]);
    }

    /// <summary>
    /// A fifth of 1000 s counts, so the slots mine 600, 200 and 400. A capacity of 5 carries 1000:
    /// slot 2 takes its 400, slot 1 its 200, and slot 0 gets the remaining 400. A capacity of 1
    /// carries 200, all from slot 2.
    /// </summary>
    [Theory]
    [InlineData(10, 600, 200, 400)]
    [InlineData(5, 400, 200, 400)]
    [InlineData(2.5f, 0, 100, 400)]
    [InlineData(1, 0, 0, 200)]
    public void The_ship_is_filled_by_priority_and_the_rest_piles_up(float capacity, params int[] delivered)
    {
        const int planet = 4;
        using var play = SmallGalaxy.With([planet]);
        var planets = play.Game.Planets;
        float[] rates = [3, 1, 2];
        for (int slot = 0; slot < rates.Length; slot++) planets.planetResourcePerSec[planet, slot] = rates[slot];
        planets.planetResourcePriority1[planet] = 2;
        planets.planetResourcePriority2[planet] = 1;
        planets.planetResourcePriority3[planet] = 0;
        planets.planetShippingValuePerSec[planet] = capacity;
        planets.secondsToCompleteTripTotal[planet] = 10;
        // Ore from the first second of play would otherwise add to the amounts left behind.
        Array.Clear(planets.planetResourceCount);

        play.Away(1000);

        for (int slot = 0; slot < rates.Length; slot++)
        {
            Assert.Equal(delivered[slot], play.Game.Homebase.resourceCount[planets.planetResource[planet, slot]]);
            Assert.Equal(rates[slot] * 200 - delivered[slot], planets.planetResourceCount[planet, slot]);
        }
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_and_the_second_time_ends_a_tournament()
    {
        using var play = SmallGalaxy.With([0]).Away(-60);
        var tournament = play.Game.TournamentManager;
        // The set-back counts in the total but not for a tournament, as none is being played yet.
        Assert.Equal((1, 0), (tournament.clockNegativeCountTotal, tournament.clockNegativeCountThisTournament));

        tournament.tournamentPlay = true;
        play.Away(-60);
        // One set-back during a tournament is tolerated, and the next one ends it.
        Assert.True(tournament.tournamentPlay);
        play.Away(-60);
        Assert.False(tournament.tournamentPlay);
        Assert.Equal(0, play.Game.Homebase.resourceCount[0]);
    }

    [Theory]
    [InlineData("2026-03-29T00:55Z", 600)] // into summer time
    [InlineData("2026-10-24T23:55Z", 7000)] // across the hour that comes twice
    [InlineData("2026-10-25T00:55Z", 600)] // from its first pass into its second
    [InlineData("2026-10-25T01:10Z", 600)] // within its second pass
    public void A_change_of_summer_time_neither_adds_nor_takes_an_hour(string leftAt, float seconds)
    {
        var setup = new Setup { Start = DateTimeOffset.Parse(leftAt), Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin") };
        using var play = SmallGalaxy.With([0], setup).Away(seconds, closed: true);
        // The length must come from universal time. In the first case the local clock runs from
        // 01:55 to 03:05, which would read as 70 minutes instead of 10.
        Assert.Equal(seconds, play.Game.TimeAway.secondsSinceClose);
    }

    [Theory]
    [InlineData(400, 400, 600)]
    [InlineData(-50, 0, 1000)]
    public void An_event_that_closed_meanwhile_splits_the_absence(int closesIn, int before, int after)
    {
        using var play = SmallGalaxy.With([0]);
        play.Game.MiningEvent._isLocalEventRunning = true;
        play.Game.MiningEvent._localEventId = 1;
        // An event that closed 50 s before the absence leaves an empty first part, and the whole
        // 1000 s fall into the second.
        play.Game.MiningEvent.LocalEventCloseTime = play.Stage.Clock.UtcNow.AddSeconds(closesIn);

        play.Away(1000);

        Assert.True(play.Logged($"1st - Idle calcs for : {before} sec"));
        Assert.Equal(after, play.Game.TimeAway.secondsSinceClose);
        // The total stays near a fifth of 211 trips, 189.9, however the time is split. The
        // tolerance covers the rounding of the parts.
        Assert.Equal(190, play.Game.Homebase.resourceCount[0], tolerance: 2);
        // A closing time before the pause must not be mistaken for a clock set back.
        Assert.Equal(0, play.Game.TournamentManager.clockNegativeCountTotal);
    }

    [Fact]
    public void An_ad_boost_that_ran_out_meanwhile_does_not_multiply_the_absence()
    {
        using var play = SmallGalaxy.With([0]);
        (play.Game.Boosts.adBoostActive, play.Game.Boosts.adBoostStartDate) = (true, play.Stage.Clock.Now);
        // Puts the boosted rate in force before leaving. If it were still used for the payment,
        // the result would exceed the 1368 of an unboosted absence.
        play.Game.PlanetRates.AllPlanetCalcs();

        play.Away(36000);

        Assert.False(play.Game.Boosts.adBoostActive);
        Assert.Equal(1368, play.Game.Homebase.resourceCount[0]);
    }

    // A boosted trip carries 9, and the rest of the boost is counted in trips of the ordinary length.
    [Theory]
    [InlineData(120, false, 38)]
    [InlineData(120, true, 38)]
    [InlineData(310, false, 0)]
    public void A_planet_boost_that_ran_out_meanwhile_pays_only_its_rest(int age, bool closed, int boostedTrips)
    {
        using var play = SmallGalaxy.With([0]);
        BoostPlanet(play, age);
        // Another planet is selected on purpose: working through the boost of planet 0 must not
        // leave the player's selection changed.
        play.Game.IntSelect.planetSelectInt = 2;

        play.Away(600, closed);

        // The boost lasts 300 s, so at an age of 120 s it has 180 left, and 180 / 4.737 makes 38
        // trips. At 310 s nothing is left and only the usual 113 are paid.
        Assert.Equal(113 + boostedTrips * 9, play.Game.Homebase.resourceCount[0], tolerance: 1);
        Assert.False(play.Game.Boosts.planetBoostActive);
        Assert.Equal(0.95f, play.Game.Planets.miningSpeed[0], tolerance: 0.001f);
        if (!closed) Assert.Equal(2, play.Game.IntSelect.planetSelectInt);
    }

    [Fact]
    public void A_time_warp_does_not_pay_a_spent_planet_boost_again()
    {
        using var play = SmallGalaxy.With([0]);
        (play.Game.Boosts.planetBoostActive, play.Game.Boosts.planetBoostStartDate) = (true, play.Stage.Clock.Now.AddSeconds(-300.5));
        Warp(play);
        // The hour holds 760 trips of 4.5, which is 3420, and a warp pays 0.7 of it. The boost ran
        // out half a second earlier and adds nothing.
        Assert.Equal(2394, play.Game.Homebase.resourceCount[0]);
    }

    static void BoostPlanet(Playtest play, int age)
    {
        var boosts = play.Game.Boosts;
        (boosts.planetBoostActive, boosts.planetBoostedInt, boosts.planetBoostStartDate) = (true, 0, play.Stage.Clock.Now.AddSeconds(-age));
        // The factors must be written before the recompute on the next line, which reads them.
        boosts.ApplyPlanetBoostFactors(0);
        play.Game.PlanetRates.SinglePlanetCalc(0);
    }

    /// <summary>
    /// Moves the last-seen time back by an hour and runs the catch-up under the warp flag, which
    /// selects the larger share. The flag is cleared afterwards so that later absences are paid
    /// normally.
    /// </summary>
    static void Warp(Playtest play)
    {
        play.Game.TimeAway.oldDate = play.Stage.Clock.Now.AddHours(-1);
        play.Game.Boosts.timeWarpActiveBool = true;
        play.Game.TimeAway.IdleCalcsForTimeWarp();
        play.Game.Boosts.timeWarpActiveBool = false;
    }
}
