/*
 * Pins down what an event consists of: its missions, perks, reward tracks and dates. The draws are
 * called directly with an event's number, and 200 events are checked for the rules they share. The
 * tracks are read from a running game whose schedule names the event, and the calendar is asked
 * about chosen moments on either side of its limits.
 */
namespace Kelvara.Tests;

public sealed class EventContentTests
{
    [Fact]
    public void An_event_is_the_same_on_every_machine()
    {
        // Literal results for event 26, so a change to the generator, or to the order in which it
        // is asked, shows up here even if the rules below still hold.
        Assert.Equal("8,1,4,31,43,6,20,48,3,21,42,7,25,56,2,24,49,9,29,54,5,23,47", string.Join(",", MissionDraw.FillMissionIDs(26, new Log())));
        Assert.Equal("5,1,6,3,17", string.Join(",", MiningEventConfigurations.GeneratePerks(26)));
    }

    [Fact]
    public void Every_event_draws_nine_everyday_seven_farm_and_seven_haul_missions()
    {
        var draws = Enumerable.Range(1, 200).Select(id => MissionDraw.FillMissionIDs(id, new Log())).ToList();

        Assert.All(draws, ids =>
        {
            Assert.Equal(23, ids.Distinct().Count());
            // IDs below 20, from 20 to 40 and from 41 up form the three groups; 9 + 7 + 7 make the
            // 23 counted as distinct above.
            Assert.Equal((9, 7, 7), (ids.Count(id => id < 20), ids.Count(id => id is >= 20 and < 41), ids.Count(id => id >= 41)));
            Assert.InRange(ids.IndexOf(MissionCatalogue.DailyGifts), 0, 2);
        });
        // Both positions must occur among the 200 draws. Counted from zero, they lie beyond the 5
        // missions that the calendar gives for the opening day and within the 8 of the day after.
        Assert.Equal([5, 6], draws.Select(ids => ids.IndexOf(MissionCatalogue.Tournament)).Distinct().Order());
        Assert.Equal(MissionCatalogue.Kinds.Select(kind => kind.Id), draws.SelectMany(ids => ids).Distinct().Order());
    }

    [Fact]
    public void Perks_are_a_major_three_minors_and_a_major_but_in_three_early_events()
    {
        int[] major = [0, 5, 8, 9, 10, 17, 19];
        foreach (int id in Enumerable.Range(1, 200).Where(id => id != 10))
        {
            var perks = MiningEventConfigurations.GeneratePerks(id);
            // Distinct comes first, so a perk drawn twice would leave fewer than five entries and
            // fail. Event 10 is left out because its fixed list below begins with a perk that is
            // not major.
            Assert.Equal([true, false, false, false, true], perks.Distinct().Select(perk => major.Contains(perk)));
            Assert.DoesNotContain(Perk.None, perks);
            if (id is 11 or 12) Assert.Equal(Perk.CreditsReward, perks[0]);
        }
        Assert.Equal([15, 12, 3, 4, 5], MiningEventConfigurations.GeneratePerks(10));
    }

    [Theory]
    [InlineData(1, 900, "5:2 0:0 1:20 0:0 3:40 0:0 5:1 0:0 3:50 0:0 3:60 0:0 2:20 0:0 1:20 0:0 1:30 0:0 2:30 0:0",
        "7:1 2:60 1:60 3:30 3:40 1:80 3:40 6:1 3:60 6:3 6:0 3:35 3:40 3:45 3:80")]
    [InlineData(26, 1020, "5:2 0:0 1:20 0:0 3:40 0:0 5:1 0:0 3:50 8:0 3:60 0:0 2:10 0:0 1:20 0:0 1:30 0:0 2:30 0:0 0:0 0:0",
        "7:26 2:60 1:60 3:30 3:40 1:80 3:40 6:1 3:60 8:1 8:2 6:3 6:0 3:35 3:40 3:45 3:80")]
    public void The_tracks_and_their_cost_depend_on_whether_the_event_has_relics(long id, int totalXp, string free, string passButPerks)
    {
        using var play = EventPlay.Start().Schedule(("eventNumber", id), ("globalID", "scripted")).OpenEvent();
        var miningEvent = play.Game.MiningEvent;

        Assert.Equal(free, Listed(miningEvent.FreeRewards));
        Assert.Equal(passButPerks, Listed(miningEvent.MinerRewards.Where(reward => reward.Type != RewardType.Perk)));
        // The perks left out above sit at indices 10 to 14, which are rungs 11 to 15 of the pass,
        // in the order of the selection.
        Assert.Equal(miningEvent.PerksSelection, miningEvent.MinerRewards[10..15].Select(reward => reward.CountId));
        // Event 1 has 20 rungs on each track and event 26 has 22, so rung 21 tells them apart.
        Assert.Equal(id == 26, play.IsShown("event-rung-21"));

        // One XP short of the total leaves the player a level below the top; the next one
        // completes it.
        miningEvent.AddXp(totalXp - 1);
        Assert.Equal(miningEvent.FreeRewards.Count - 1, miningEvent._playerLevel);
        miningEvent.AddXp(1);
        Assert.Equal(miningEvent.FreeRewards.Count, miningEvent._playerLevel);

        static string Listed(IEnumerable<Reward> track) => string.Join(" ", track.Select(reward => $"{(int)reward.Type}:{reward.CountId}"));
    }

    /// <summary>
    /// An event takes 26 of its 28 days: the one of 21 December ends as 16 January begins. Missions
    /// start at 5 and grow by 3 at midnight, up to 23. Two events in a row can share a number, as
    /// the rows with 26 show, and then differ only in their globalID.
    /// </summary>
    [Theory]
    [InlineData("2026-12-20T23:59:59Z", false, 26, "event-2026-11-23", 23)]
    [InlineData("2026-12-21T00:00:00Z", true, 26, "event-2026-12-21", 5)]
    [InlineData("2026-12-22T00:00:00Z", true, 26, "event-2026-12-21", 8)]
    [InlineData("2027-01-15T23:59:59Z", true, 26, "event-2026-12-21", 23)]
    [InlineData("2027-01-16T00:00:00Z", false, 26, "event-2026-12-21", 23)]
    [InlineData("2027-01-18T00:00:00Z", true, 27, "event-2027-01-18", 5)]
    public void The_calendar_opens_an_event_every_four_weeks(string time, bool open, long number, string globalId, long missions)
    {
        var now = DateTimeOffset.Parse(time);
        var info = EventSchedule.At(now.UtcDateTime);

        Assert.Equal([open, number, globalId, missions], [info["open"], info["eventNumber"], info["globalID"], info["missionCount"]]);
        Assert.Equal(open, (long)info["closeEventTime"]! > now.ToUnixTimeMilliseconds());
        // At the very moment of an opening the next one is a full 28 days away, not zero.
        Assert.InRange((long)info["nextEventTime"]! - now.ToUnixTimeMilliseconds(), 1, 28 * TimeSpan.MillisecondsPerDay);
    }
}
