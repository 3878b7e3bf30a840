/*
 * Checks the round trip of a ship, which loads half way, delivers at the end and sets out again,
 * and how priorities, upgrades, time away and very short trips alter it. Each test gets a game
 * from Owning and writes its state straight into the arrays of game.Planets. It then lets time
 * pass with play.Run or calls a single step, such as Trips.Timers, by hand. A step called by hand
 * moves no clock, so those tests shift tripEndDate instead. Planet 0 takes 18 s a trip, from which
 * many expected numbers follow.
 */
using static Kelvara.Tests.EconomyFixtures;

namespace Kelvara.Tests;

public sealed class TripTests
{
    /// <summary>Yields ores 2, 1 and 0, in that order of value, on a trip of 20 s.</summary>
    const int ThreeOres = 4;

    [Fact]
    public void A_ship_loads_half_way_and_delivers_at_the_end()
    {
        using var play = Owning(0);
        var game = play.Game;
        // Half of the 18 s is 9 s, so at 8.8 s nothing is aboard, at 17.6 s the ore is loaded but
        // not yet home, and at 18.1 s it has been delivered.
        play.Run(seconds: 8.8);
        Assert.False(game.Planets.resourcesPickedUpBool[0]);

        play.Run(seconds: 8.8);
        Assert.Equal((2, 0), (game.Planets.resourceCountOnShip[0, 0], game.Homebase.resourceCount[0]));

        play.Run(seconds: 0.5);
        Assert.Equal((2, 2), (game.Homebase.resourceCount[0], game.Homebase.resourceGatheredTotal[0]));
        Assert.Equal((0, false), (game.Planets.resourceCountOnShip[0, 0], game.Planets.resourcesPickedUpBool[0]));
    }

    /// <summary>
    /// An ore that fits is loaded as a whole number, halves going to the even one, and leaves
    /// nothing behind: 2.5 loads 2 and 3.5 loads 4. One that does not fit takes exactly the room
    /// left. In the third row slot 2 goes first and loads 1, slot 0 loads 4, and slot 1 gets 7.5 -
    /// 1 - 4 = 2.5 of its 3.
    /// </summary>
    [Theory]
    [InlineData(20f, 0, new[] { 2.5f, 3.5f, 1f }, new[] { 2f, 4f, 1f }, new[] { 0f, 0f, 0f })]
    [InlineData(7.5f, 0, new[] { 9f, 3f, 1f }, new[] { 7.5f, 0f, 0f }, new[] { 1.5f, 3f, 1f })]
    [InlineData(7.5f, 2, new[] { 4f, 3f, 1.25f }, new[] { 4f, 2.5f, 1f }, new[] { 0f, 0.5f, 0f })]
    [InlineData(5f, 1, new[] { 9f, 3f, 1f }, new[] { 2f, 3f, 0f }, new[] { 7f, 0f, 1f })]
    [InlineData(4.75f, 0, new[] { 4.625f, 3f, 1f }, new[] { 5f, -0.25f, 0f }, new[] { 0f, 3.25f, 1f })]
    [InlineData(2f, 1, new[] { 9f, 3f, 1f }, new[] { 0f, 2f, 0f }, new[] { 9f, 1f, 1f }, -0.25f)]
    public void The_hold_is_filled_in_order_of_priority(
        float cargo, int first, float[] waiting, float[] loaded, float[] left, float leftAboard = 0)
    {
        using var play = Owning(ThreeOres);
        var game = play.Game;
        var planets = game.Planets;
        planets.planetResourcePriority1[ThreeOres] = first;
        // Only the first priority is set above; this call puts the other two slots behind it, the
        // lower slot first.
        game.Shipping.SetNewPriorities(ThreeOres);
        planets.cargo[ThreeOres] = cargo;
        for (var slot = 0; slot < Planets.Slots; slot++)
            planets.planetResourceCount[ThreeOres, slot] = waiting[slot];
        planets.resourceCountOnShip[ThreeOres, first] = leftAboard;
        // Leaves 9 s of the 20 s trip, just past half way, so that Timers loads without
        // delivering.
        planets.tripEndDate[ThreeOres] -= TimeSpan.FromSeconds(11);

        game.Trips.Timers();

        Assert.Equal(loaded, planets.resourceCountOnShip.SlotsOf(ThreeOres));
        Assert.Equal(left, planets.planetResourceCount.SlotsOf(ThreeOres));
    }

    [Theory]
    [InlineData(-1, 3)]
    [InlineData(11, 0)]
    public void An_overdue_trip_delivers_at_once_and_an_impossibly_long_one_just_restarts(int hoursLeft, float delivered)
    {
        using var play = Owning(0);
        var game = play.Game;
        game.Planets.planetResourceCount[0, 0] = 3;
        game.Planets.tripEndDate[0] += TimeSpan.FromHours(hoursLeft);
        // With the end an hour past, this one call both loads the 3 waiting and delivers them.
        // Either way the new trip is counted from now, not from the old end.
        game.Trips.Timers();
        Assert.Equal(delivered, game.Homebase.resourceCount[0]);
        Assert.Equal(18, SecondsLeft(game, 0), 1e-3);
    }

    [Fact]
    public void A_faster_ship_keeps_its_start_and_ends_one_new_round_trip_later()
    {
        using var play = Owning(0);
        var game = play.Game;
        var start = game.Planets.tripStartDate[0];
        play.Run(seconds: 10.8);
        game.Homebase.cash = 6;
        game.PlanetUpgrades.CalculateCost(PlanetStat.Speed);
        game.PlanetUpgrades.TravelSpeedUgrade();
        Assert.Equal(start, game.Planets.tripStartDate[0]);
        // The new trip takes about 14.84 s from the old start, so after 10.8 s some 4 s remain
        // instead of 7.2.
        Assert.Equal(18 / 1.2133334, (game.Planets.tripEndDate[0] - start).TotalSeconds, 1e-3);
    }

    /// <summary>
    /// An absence at least as long as the time left ends the trip, and the remainder is then the
    /// share of a new one still to fly: 0.25 of 18 s is 4.5 s. A shorter absence leaves the end
    /// date alone.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 0.25f, 4.5)]
    [InlineData(10, 46, 0f, 0)]
    [InlineData(10, 9, 0.25f, 10)]
    [InlineData(2001, 9, 0.25f, 18)]
    public void Time_away_settles_the_trip(int left, float away, float remainder, double leftAfter)
    {
        using var play = Owning(0);
        var game = play.Game;
        game.Planets.timespanToCompleteTripCurrent[0] = TimeSpan.FromSeconds(left);
        game.Planets.tripEndDate[0] = game.Stage.Clock.Now.AddSeconds(left);
        (game.TimeAway.secondsSinceClose, game.TimeAway.idleProgressRemainder[0]) = (away, remainder);
        game.Trips.StartTrips();
        Assert.Equal(leftAfter, SecondsLeft(game, 0), 1e-3);
    }

    [Fact]
    public void A_trip_under_a_quarter_second_becomes_a_beam_that_pays_every_second()
    {
        using var play = Owning(0);
        var game = play.Game;
        // 18 s / 72 is exactly 0.25 s, which is still a trip; 18 / 73 is just below it.
        SetShipBonus(72);
        Assert.False(game.Planets.planetSpeedPastMax[0]);

        SetShipBonus(73);
        Assert.True(game.Planets.planetSpeedPastMax[0]);
        // Starts the count between two whole seconds, so that the 4 s below hold four payments.
        play.Run(seconds: 2.5);
        var before = game.Homebase.resourceCount[0];
        play.Run(seconds: 4);
        Assert.Equal(before + 4 * 0.25f, game.Homebase.resourceCount[0]);

        SetShipBonus(1);
        Assert.False(game.Planets.planetSpeedPastMax[0]);

        void SetShipBonus(float bonus)
        {
            game.StationProjects.shipBonuses = bonus;
            game.PlanetRates.AllPlanetCalcs();
        }
    }

    /// <summary>
    /// The expected order lists slots, not ores, and of two equal values the lower slot goes first.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5.0, 7, 7 }, new[] { 1, 2, 0 })]
    [InlineData(new[] { 7.0, 5, 7 }, new[] { 0, 2, 1 })]
    [InlineData(new[] { 7.0, 7, 7 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 1.0, 2, 3 }, new[] { 2, 1, 0 })]
    public void A_new_planet_ships_its_best_ore_first(double[] slotValues, int[] order)
    {
        using var play = Owning();
        var game = play.Game;
        var planets = game.Planets;
        for (var slot = 0; slot < Planets.Slots; slot++)
            game.Homebase.resourceBaseValue[planets.planetResource[ThreeOres, slot]] = slotValues[slot];

        game.Shipping.SetDefaultPriority(ThreeOres);

        int[][] priorities = [planets.planetResourcePriority1, planets.planetResourcePriority2, planets.planetResourcePriority3];
        Assert.Equal(order, priorities.Select(priority => priority[ThreeOres]));
    }

    /// <summary>
    /// Each row adds up to 0.25 a second, or 5 in a trip of 20 s. At level 2 the best ore takes
    /// 0.1835, which leaves 0.0665 for the middle one and nothing for the worst.
    /// </summary>
    [Theory]
    [InlineData(1, 0.125f, 0.075f, 0.05f)]
    [InlineData(2, 0.1835f, 0.0665f, 0f)]
    [InlineData(10, 0.25f, 0f, 0f)]
    public void A_ship_that_cannot_keep_up_gives_its_room_to_the_first_ores(int miningLevel, float best, float middle, float worst)
    {
        using var play = Owning(ThreeOres);
        var game = play.Game;
        game.SetLevels(ThreeOres, miningLevel, 1, 1);
        play.Run(seconds: 2.1);
        Assert.Equal([worst, middle, best], game.Homebase.resourceInPerSec[..3], (a, b) => Math.Abs(a - b) < 1e-5);
    }

    static double SecondsLeft(GameScene game, int planet) => (game.Planets.tripEndDate[planet] - game.Stage.Clock.Now).TotalSeconds;
}
