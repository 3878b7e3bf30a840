/*
 * Plays rover missions from the offer to the claimed reward by tapping through a scripted game and
 * then reading its state. Several tests first pin the opening offer with Offer, because drawn
 * rewards would vary, then send rover 0 off from the garage and end the mission by time away or by
 * RoverCheatComplete. The others write start times, lengths or room levels straight into the
 * game's arrays and check the text or the recalculated offers. An offer has to be set before the
 * tap that takes it, and balances are read before the claim so that the gain can be measured.
 */
using static Kelvara.Testing.CrewShots;

namespace Kelvara.Tests;

public sealed class RoverTests
{
    [Fact]
    public void A_rover_finishes_while_the_game_is_closed_and_pays_once()
    {
        using var play = Playtest.Early();
        Offer(play, difficulty: 1, (1, 4, 100), (12, 1, 100));
        Garage(play).Tap("rover-0").Tap("rover-offer-0");
        Assert.Equal("0/1", play.Game.Hud.Rovers.Caption);
        Assert.False(play.Tap("rover-rewards-0").Run(6).CanTap("rover-claim"));

        // Offer fixes the mission at 14400 seconds, four hours, so five hours with the game closed
        // are enough to end it.
        play.Restart(TimeSpan.FromHours(5)).RunUntil(() => play.Game.Rovers.roverRewardReady[0]).Game.UIManager.CloseAll();
        var before = play.Game.Homebase.darkMatter;
        Garage(play).Tap("rover-0").RunUntil(() => play.CanTap("rover-claim"), within: 8).Tap("rover-claim");
        // Claims once more past the button. Dark matter may still rise by 6 only, the 2 of slot 0
        // plus the 4 of slot 1, so a second payment would show.
        play.Game.Rovers.RewardClaim();
        play.Run(2).Restart();
        Assert.Equal(before + 6, play.Game.Homebase.darkMatter);
        Assert.Equal((0, 1, false), (play.Game.Managers.freeManagers[0], play.Game.Rovers.roverMissionsCompleted, play.Game.Rovers.roverRewardReady[0]));
    }

    [Fact]
    public void Hard_missions_pay_boosts_and_hires()
    {
        using var play = Playtest.Early();
        Offer(play, difficulty: 4, (10, 2, 100), (20, 1, 100));
        var warps = play.Game.Boosts.freeBoostsRemaining[BoostIndex.TimeWarp];
        Garage(play).Tap("rover-0").Tap("rover-offer-0").Game.Rovers.RoverCheatComplete();
        play.Run(1.1).Tap("rover-0").RunUntil(() => play.CanTap("rover-claim"), within: 9).Tap("rover-claim");
        // The slot (10, 2, 100) accounts for the two time warps, and (20, 1, 100) for the free
        // manager at index 2.
        Assert.Equal((warps + 2, 1), (play.Game.Boosts.freeBoostsRemaining[BoostIndex.TimeWarp], play.Game.Managers.freeManagers[2]));
    }

    [Fact]
    public void Stars_are_paid_by_their_kind_and_the_rovers_keep_their_backdrop()
    {
        using var play = Playtest.Early();
        Offer(play, difficulty: 4, (18, 7, 100), (17, 7, 100));
        var before = play.Game.Challenge.GetResourceStars().Sum();
        Garage(play).Tap("rover-0").Tap("rover-offer-0").Game.Rovers.RoverCheatComplete();
        play.Run(1.1).Tap("rover-0").RunUntil(() => play.CanTap("rover-claim"), within: 9).Tap("rover-claim");
        play.Run(3).Tap("stars-close");
        // The slots offer 7 and 7, yet the stars over all resources rise by 6, not by 14.
        Assert.Equal(before + 6, play.Game.Challenge.GetResourceStars().Sum());
        Assert.True(play.IsShown("backdrop"));
    }

    [Fact]
    public void A_recalled_rover_takes_its_rate_bonus_along()
    {
        using var play = Playtest.Early().Researched(Research.RoverRates1);
        var planet = play.Game.RoverOffers.roverMissionPlanet[0];
        // Has to be read before departure, since the rate goes up as soon as the rover is sent.
        var plain = play.Game.Planets.miningSpeedVisible[planet];
        Garage(play).Tap("rover-0").Tap("rover-offer-0");
        Assert.True(play.Game.Planets.miningSpeedVisible[planet] > plain);

        play.Tap("rover-cancel-0").Tap("rover-cancel-confirm");
        // The recall must restore exactly the earlier rate, and the counter goes back from 0/1 to
        // 1/1.
        Assert.Equal((plain, "1/1"), (play.Game.Planets.miningSpeedVisible[planet], play.Game.Hud.Rovers.Caption));
    }

    [Fact]
    public void A_clock_set_forward_finishes_no_mission()
    {
        using var play = Playtest.Early();
        Garage(play).Tap("rover-0").Tap("rover-offer-0");
        ((LocalBackend)play.Services.Backend).TimeShift = TimeSpan.FromMinutes(-11);
        // Makes the mission look three days old on the local side while the backend's time is
        // shifted by 11 minutes; the mission must stay open all the same.
        play.Game.Rovers.roverScanStartTime[0] -= TimeSpan.FromDays(3);
        Assert.True(play.Run(3).IsShown("rover-cover"));
        Assert.False(play.Game.Rovers.roverRewardReady[0]);
    }

    /// <summary>
    /// A negative rest shows nothing, while zero still shows 0s. Hours never roll over into days:
    /// 169209 seconds are 47 * 3600 + 9.
    /// </summary>
    [Theory]
    [InlineData(-3, "")]
    [InlineData(0, "0s")]
    [InlineData(60, "1m 0s")]
    [InlineData(3600, "1h 0m 0s")]
    [InlineData(169_209, "47h 0m 9s")]
    public void The_time_left_reads_plainly(int seconds, string text)
    {
        using var play = Playtest.Early();
        Garage(play).Tap("rover-0").Tap("rover-offer-0").Game.Rovers.roverScanTimeLeft[0] = TimeSpan.FromSeconds(seconds);
        // Called directly, with no frame run in between, so that the panel shows the value just
        // written and not a fresh countdown.
        play.Game.RoverPanel.RoverUpdate();
        Assert.Equal(text, play.TextOf("rover-time-0"));
    }

    /// <summary>
    /// Minutes are rounded and carried into the hours: 14399 seconds, one short of four hours, read
    /// 4 Hrs 0 Min and not 3 Hrs 60 Min.
    /// </summary>
    [Theory]
    [InlineData(12_960, "3 Hrs 36 Min")]
    [InlineData(14_399, "4 Hrs 0 Min")]
    [InlineData(43_200, "12 Hrs 0 Min")]
    public void A_mission_reads_its_own_length(float seconds, string text)
    {
        using var play = Playtest.Early();
        play.Game.RoverOffers.roverMissionTimeRequired[0] = seconds;
        Assert.Equal(text, Garage(play).Tap("rover-0").TextOf("rover-offer-time-0"));
    }

    [Fact]
    public void A_third_offer_still_follows_the_room_after_a_restart()
    {
        using var play = Playtest.Early().Researched(Research.RoverExtraMission);
        Garage(play).Tap("rover-0").Tap("rover-offer-0").Restart();
        var offers = play.Game.RoverOffers;
        var before = offers.roverMissionTimeRequired[2];
        // Half of zero is zero, so an empty third offer would pass the comparison below without
        // this check.
        Assert.NotEqual(0, before);
        play.Game.Prestige.prestigeRewardBenefit[Room.Rover] /= 2;
        offers.RoverMissionTimesRecalculateOnPrestigeUpgrade();
        Assert.Equal(before / 2, offers.roverMissionTimeRequired[2], 1);
    }

    [Fact]
    public void Offers_follow_the_room_and_the_reward_table()
    {
        using var play = Playtest.Early().Researched(Research.RoverRewardChance);
        var (game, offers) = (play.Game, play.Game.RoverOffers);
        (game.Prestige.prestigeRewardLevel[Room.Rover], game.Prestige.prestigeRewardBenefit[Room.Rover]) = (4, 0.86f);
        game.StationProjects.roverTimeBonus = 10;
        var drawn = Enumerable.Range(0, 1000).Select(_ =>
        {
            // Each renewal overwrites the same arrays, so the values are copied into a tuple
            // before the next draw.
            offers.MissionsRenew();
            return (Difficulty: offers.roverMissionDifficulty[0], Bonus: offers.roverMissionBonusInt[0, 1],
                Chance: offers.roverMissionRewardChance[0, 1], Seconds: offers.roverMissionTimeRequired[0]);
        }).ToLookup(offer => offer.Difficulty);

        // The band is centred on 150, which is 15 percent of the 1000 draws.
        Assert.InRange(drawn[4].Count(), 115, 185);
        // Equality works both ways: no other bonus may turn up at difficulty 1, and each of these
        // seven must be drawn at least once.
        Assert.Equal([0, 1, 3, 6, 9, 12, 14], drawn[1].Select(offer => offer.Bonus).Distinct().Order());
        Assert.Equal(100, drawn[4].First(offer => offer.Bonus == 1).Chance);
        // Matches 43200 seconds less 10 percent, times the room's 0.86: 33436.8, rounded to 33437.
        Assert.Equal(33437, drawn[2].First().Seconds);
    }

    /// <summary>
    /// Overwrites the first offer in place with a four-hour mission and 2 in reward slot 0. Bonus
    /// slots that are not passed keep what was drawn for them.
    /// </summary>
    static void Offer(Playtest play, int difficulty, params (int Bonus, int Amount, int Chance)[] slots)
    {
        var offers = play.Game.RoverOffers;
        (offers.roverMissionDifficulty[0], offers.roverMissionTimeRequired[0], offers.roverMissionRewardAmount[0, 0]) = (difficulty, 14400, 2);
        // Starts at 1 because slot 0 holds the base reward, hence the shift by one when reading
        // the zero-based slots.
        for (var slot = 1; slot <= slots.Length; slot++)
            (offers.roverMissionBonusInt[0, slot], offers.roverMissionRewardAmount[0, slot], offers.roverMissionRewardChance[0, slot]) = slots[slot - 1];
    }
}
