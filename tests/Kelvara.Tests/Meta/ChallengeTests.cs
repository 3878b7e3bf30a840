/*
 * Checks the day-long challenge: its tiers and labels, the offer, the sale that starts it, the
 * claim, the wait until the next one, and the stars it pays out. StartChallenge and EndEarly bring
 * a game into or out of a challenge at a given galaxy value. Moving time by Restart or Leave
 * covers both a closed game and a resting one, and the Run that follows lets the game notice the
 * change. Other tests look at what a sale, a new game, a load or a running tournament does to a
 * challenge.
 */
using static Kelvara.Testing.SurgeShots;

namespace Kelvara.Tests;

public sealed class ChallengeTests
{
    /// <summary>
    /// A tier is the power of ten less 5, and 0 below a million: 9e14 has power 14 and so tier 9.
    /// The label gives the tier's lower bound, here 100.00T, and not the value itself.
    /// </summary>
    [Theory]
    [InlineData(999_999, 0, 0, "$ 0", "$ 1E+06")]
    [InlineData(1e6, 1, 5, "$ 1.00M", "$ 1E+07")]
    [InlineData(9e14, 9, 60, "$ 100.00T", "$ 1E+15")]
    [InlineData(1e23, 18, 180, "$ 100.00s", "$ 1E+24")]
    [InlineData(1e32, 27, 200, "$ 100.00N", "$ 1E+33")]
    public void Each_power_of_ten_is_a_tier_written_as_the_rest_of_the_game_writes_money(double value, int tier, int darkMatter, string label, string next)
    {
        using var play = Playtest.NewGame();
        string Text(Words words) => words.In(play.Stage.Texts);
        string shown = Text(ChallengeTiers.Label(tier, play.Game.Converter));
        // Switched after the first label was taken, so one row covers both ways of writing money.
        play.Game.UIManager.engNotationBool = true;
        Assert.Equal((tier, darkMatter, label, next),
            (ChallengeTiers.TierOf(value), ChallengeTiers.DarkMatter(tier), shown, Text(ChallengeTiers.NextLabel(tier, play.Game.Converter))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_challenge_is_offered_in_the_second_galaxy_and_starts_with_its_sale(bool doubled)
    {
        using var play = Playtest.Early();
        var home = play.Game.Homebase;
        PrestigeProgress.Sell(play, [2e7]);
        Assert.False(play.Run(6, 1).IsShown("hud-challenge"));
        (home.cash, home.darkMatter) = (5e9, 100);
        // The cash was set directly, so the galaxy's value must be worked out again before the
        // offer is read.
        play.Game.GalaxyValue.CalculateGalaxyTotalValue();
        int credits = int.Parse(play.Run(6, 1).Tap("hud-challenge").Tap("challenge-sell").TextOf("challenge-credits"));

        // Both cases enter the double step; the plain one leaves it with Escape, which must return
        // to the single sale without charging.
        play.Tap("challenge-double");
        if (doubled) play.Tap("challenge-double-confirm");
        else play.Escape().Tap("challenge-confirm");

        Assert.True(credits > 0);
        Assert.Equal(doubled ? (2 * credits, 0) : (credits, 100), (home.prestigeCurrency, home.darkMatter));
        Assert.Equal(("24:00:00", 2, true), (play.TextOf("challenge-time"), play.Game.Prestige.galaxiesSold, play.IsShown("mode-challenge")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_challenge_ends_after_a_day_pays_once_and_the_next_comes_three_days_later(bool closed)
    {
        using var play = StartChallenge(Playtest.Mid(), 2e25).Tap("challenge-progress-close");
        int darkMatter = play.Game.Homebase.darkMatter, stars = play.Game.Challenge.resourceBadges.Sum();
        // At 23.9 hours the challenge still runs; the further hour makes 24.9 and ends it.
        Assert.True(play.Restart(TimeSpan.FromHours(23.9)).Run(2, 1).Game.Challenge.challengeActiveBool);
        if (closed) play.Restart(TimeSpan.FromHours(1));
        else play.Leave(TimeSpan.FromHours(1));
        // Cash gained after the end must not count: the 2e25 at the start gives tier 20, while
        // 1e30 would give 25.
        play.Run(2, 1).DismissWelcome().Game.Homebase.cash = 1e30;
        play.Tap("hud-challenge").Tap("challenge-claim").Run(3);
        Assert.Equal(8, Enumerable.Range(0, 8).Count(tile => play.TextOf($"star-tile-{tile}").Contains(" x")));

        // The power cut right after the claim must neither lose the prize nor leave it to be
        // claimed again.
        var (challenge, home) = (play.PowerCut().Run(6, 1).Game.Challenge, play.Game.Homebase);
        Assert.Equal((darkMatter + 200, stars + 20, 20), (home.darkMatter, challenge.resourceBadges.Sum(), challenge.bestChallengeTier));
        // Stars go only to resources up to index 74 or to the highest item unlocked, whichever is
        // further.
        Assert.DoesNotContain(challenge.resourceBadges[(Math.Max(74, home.maxItemUnlockedOnce) + 1)..], count => count > 0);
        // The wait is 72 hours: 71.9 is too short, and the 0.2 added next makes 72.1.
        Assert.False(play.Leave(TimeSpan.FromHours(71.9)).Run(6, 1).IsShown("hud-challenge"));
        Assert.True(play.Leave(TimeSpan.FromHours(0.2)).Run(6, 1).IsShown("hud-challenge"));
    }

    [Fact]
    public void A_sale_after_a_restart_forfeits_the_reward_but_records_its_tier()
    {
        using var play = EndEarly(StartChallenge(Playtest.Mid(), 2e12)).Restart().Run(1);
        var (challenge, darkMatter) = (play.Game.Challenge, play.Game.Homebase.darkMatter);
        play.Tap("tab-rooms").Tap("rooms-sell").Tap("sale-sell").Tap("sale-confirm").Run(6, 1);
        // The value of 2e12 is recorded as tier 7 (12 less 5), but the dark matter stays the same
        // because selling gave up the unclaimed reward.
        Assert.Equal((2, 7, darkMatter), (challenge.challengesCompleted, challenge.bestChallengeTier, play.Game.Homebase.darkMatter));
        Assert.False(challenge.challengeRewardReady || play.IsShown("hud-challenge"));
    }

    [Fact]
    public void The_clock_stops_for_a_new_game_and_runs_again_for_a_loaded_challenge()
    {
        using var play = StartChallenge(Playtest.Mid(), 2e12).Tap("challenge-progress-close");
        play.Game.SaveLoad.Save();
        // The file is read next, so writing has to be finished before the snapshot is taken.
        play.Game.SaveLoad.FinishWriting();
        byte[] record = play.Files.Snapshot().Single(file => file.Key.EndsWith("playerInfo.dat")).Value;
        play.Game.NewGame.Reset();
        // With the challenge gone, time in the new game must not make a reward ready.
        Assert.False(play.Run(3, 1).Game.Challenge.challengeRewardReady);

        Assert.True(play.Game.SaveLoad.Load(record) && play.IsShown("hud-challenge"));
        play.Game.Challenge.MoveForward24Hours();
        Assert.True(play.Run(2, 1).Game.Challenge.challengeRewardReady);
    }

    [Fact]
    public void No_challenge_can_start_during_a_tournament()
    {
        using var play = Playtest.Late().OnSaturday().JoinTournament();
        play.Game.UIManager.CloseAll();
        // Called directly, and the panel still opens, but it can then only be closed.
        play.Game.Challenge.ChallengeButtonTap();
        Assert.True(play.Run(0.5).CanTap("challenge-close"));
        Assert.False(play.CanTap("challenge-sell"));
    }

    [Fact]
    public void Escape_closes_the_prizes_and_the_stars_before_anything_beneath_them()
    {
        // Escape takes away one layer at a time, so the prize details go first and the challenge
        // beneath is still there to end.
        using var play = StartChallenge(Playtest.Mid(), 2e12).Tap("challenge-prizes").Escape();
        Assert.False(play.Game.ChallengePrizePanel.challengePrizeDetailsPanelOpen);
        Assert.True(EndEarly(play).Tap("challenge-claim").IsShown("stars-close"));
        Assert.False(play.Escape().IsShown("stars-close"));
    }

    [Fact]
    public void A_new_resource_starts_with_a_share_of_its_blocks_average()
    {
        using var play = Playtest.Early();
        var stars = play.Game.Challenge.resourceBadges;
        (stars[0], stars[70]) = (72, 320);
        // One large count in each block sets its average; index 25 draws on the 72 at index 0, and
        // index 103 on the 320 at index 70, of which it takes the 0.75 share.
        play.Game.ResourceStars.AssignNewOreAvgStars(25);
        play.Game.ResourceStars.AssignNewItemAvgStars(103, 0.75f);
        Assert.Equal((2, 8), (stars[25], stars[103]));
    }
}
