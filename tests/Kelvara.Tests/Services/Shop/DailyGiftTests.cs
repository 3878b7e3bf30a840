/*
 * Follows the daily gift from the store button to the payout: the seven-day cycle, the hour at
 * which the next gift is ready, the server's part in a claim, and the hints around the first gift.
 * Most tests call DailyGiftFirstTime to make the first gift available and then go through the
 * store as a player would. Gained wraps an action and returns what it added to five balances, so a
 * test states the gain and not the totals.
 */
namespace Kelvara.Tests;

public sealed class DailyGiftTests : IDisposable
{
    readonly Playtest play = Playtest.Early().Run(0.5);

    GameScene game => play.Game;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Seven_gifts_are_claimed_on_seven_days_and_then_the_week_begins_again()
    {
        game.DailyGift.DailyGiftFirstTime();
        // The first gift is claimed directly; the six after it each need a video.
        Assert.Equal((10, 0, 0, 0, 1), Gained(() => play.Tap("hud-store").Tap("store-gift-claim").Run(0.6)));

        (int, int, int, int, int)[] laterGifts =
            [(0, 1, 0, 0, 1), (20, 0, 0, 0, 1), (0, 0, 1, 0, 1), (30, 0, 0, 0, 1), (0, 0, 0, 1, 1), (40, 0, 0, 0, 1)];
        foreach (var gift in laterGifts)
        {
            Assert.False(play.IsShown("gift-claim") || play.IsShown("gift-video"));
            // 25 hours are more than a full day, so the gift is ready whatever the hour of the
            // last claim.
            play.Restart(TimeSpan.FromHours(25)).Run(6, frame: 0.25).DismissWelcome().Tap("hud-store").Tap("store-gift-video");
            Assert.Equal("daily_gift", ((LocalVideos)play.Services.Videos).Playing);
            Assert.Equal(gift, Gained(() => play.WatchVideo().Tap("gift-claim").Run(0.6)));
        }

        // The total goes on to 7 while the day of the week has gone back to 1.
        Assert.Equal((7, 1), (game.DailyGift.dailyGiftsCollected, game.DailyGift.dailyGiftDay));
        Assert.Equal(7, Covers());
        // The waits add up: some covers are left after 1.4 seconds and none after 2.9, so they go
        // one after another and not all at once.
        Assert.InRange(Covers(after: 1.4), 2, 5);
        Assert.Equal(0, Covers(after: 1.5));
        Assert.True(play.Tap("gift-close").CanTap("store-gift"));

        int Covers(double after = 0) => play.Run(after).ShownNodes.Count(node => node.Id?.StartsWith("gift-cover") == true);
    }

    /// <summary>
    /// With the task done, a gift is ready from 08:00 on the next day, even nine hours after the
    /// last. Without it a full day must pass: 23 hours are too few, 24 hours and a minute are
    /// enough. The last row has the task done but no new morning since 08:30.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31 23:00", "2027-01-01 07:59", true, false)]
    [InlineData("2026-12-31 23:00", "2027-01-01 08:00", true, true)]
    [InlineData("2026-12-31 23:00", "2027-01-01 22:00", false, false)]
    [InlineData("2026-12-31 03:00", "2027-01-01 03:01", false, true)]
    [InlineData("2027-01-01 08:30", "2027-01-01 23:00", true, false)]
    public void A_gift_is_ready_the_next_morning_or_after_a_full_day(string last, string now, bool taskDone, bool ready)
    {
        game.DailyGift.dailyGiftLastCollectedTime = DateTime.Parse(last);
        game.Tasks.taskComplete[TaskId.OpensDailyGift] = taskDone;
        // Leaves for just the difference, so the clock lands on the given time. The six seconds
        // after it keep 07:59 short of 08:00.
        play.Leave(DateTime.Parse(now) - play.Stage.Clock.Now).Run(6, frame: 0.5);
        Assert.Equal(ready, game.DailyGift.dailyGiftReadyBool);
    }

    [Fact]
    public void A_claim_that_the_server_does_not_confirm_pays_nothing_and_can_be_tried_again()
    {
        var backend = (LocalBackend)play.Services.Backend;
        game.DailyGift.DailyGiftFirstTime();
        // With adverts disabled the claim is worth 25 tokens instead of 1, as the successful
        // attempt below shows.
        game.Homebase.disableAdsUnlockedBool = backend.Unreachable = true;
        // The default tuple is five zeros. The 7.5 seconds give the claim time to fail and show
        // its error.
        Assert.Equal(default, Gained(() => play.Tap("hud-store").Tap("store-gift-claim").Run(7.5, frame: 0.25)));
        Assert.Contains("could not be confirmed", play.TextOf("gift-error"));

        backend.Unreachable = false;
        Assert.Equal((10, 0, 0, 0, 25), Gained(() => play.Escape().Tap("store-gift-claim").Run(0.6)));
        Assert.True(play.IsShown("gift-tokens") && !play.IsShown("gift-error"));
    }

    [Fact]
    public void A_clock_set_forward_brings_an_explanation_and_no_gift()
    {
        game.DailyGift.DailyGiftFirstTime();
        ((LocalBackend)play.Services.Backend).TimeShift = TimeSpan.FromDays(-1);
        // Asks for the time again, so that the shift of a day is noticed now and not at some later
        // check.
        game.ServerTime.GetCurrentTime();
        play.Frame().Tap("hud-store").Tap("store-gift-why");
        Assert.Contains("clock does not match", play.TextOf("gift-error"));
        Assert.False(play.CanTap("gift-claim"));
    }

    [Fact]
    public void The_first_gift_is_pointed_out_and_leads_to_the_starter_advert()
    {
        game.DailyGift.DailyGiftFirstTime();
        // Set by hand so that closing the gift panel brings up the starter offer, whose purchase
        // is then reported as coming from the advert.
        game.DailyGiftPanel.starterPackAdActivateOnNextCloseBool = true;
        play.Run(10, frame: 1);
        Assert.Equal((1, true), (game.Hud.Store.Count, game.Hud.Store.Arrow));
        play.Tap("hud-store").Tap("store-gift").Tap("gift-claim").Run(0.6);
        Assert.Equal((0, false), (game.Hud.Store.Count, game.Hud.Store.Arrow));
        play.TapOutside().Tap("store-close").Run(2.2, frame: 0.2).Tap("hud-starter").Buy("pack-buy");
        Assert.Contains("Starter Pack From Ad", File.ReadAllText(play.Files.PathOf(LocalReports.FileName)));
    }

    /// <summary>Dark matter, planet boosts, managers, time warps and tokens.</summary>
    (int, int, int, int, int) Gained(Action action)
    {
        // Taken before the action runs. The order in Held must match the tuple, as the gains are
        // paired by position.
        int[] before = Held();
        action();
        int[] gain = [.. Held().Zip(before, (now, then) => now - then)];
        return (gain[0], gain[1], gain[2], gain[3], gain[4]);

        int[] Held() =>
        [
            game.Homebase.darkMatter, game.Boosts.freeBoostsRemaining[BoostIndex.PlanetBoost], game.Managers.freeManagers[0],
            game.Boosts.freeBoostsRemaining[BoostIndex.TimeWarp], game.Beacon.tokens,
        ];
    }
}
