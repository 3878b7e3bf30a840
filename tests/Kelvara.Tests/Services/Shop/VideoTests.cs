/*
 * Follows the reward videos from the offer to the payout: the ark on the main screen, the boost
 * offer, the consent step and the purchase that turns videos off. LocalVideos stands in for the
 * video service, so a test can see what is playing or make it fail. Most ark tests begin with
 * OpenDarkMatterArk(), which fixes the reward, and then watch, leave or claim. xUnit builds a new
 * instance for each test case, so no two share a Playtest.
 */
namespace Kelvara.Tests;

public sealed class VideoTests : IDisposable
{
    readonly Playtest play = Playtest.Early();

    /// <summary>
    /// Asks play each time instead of keeping the scene, so that it gives the current one after a
    /// Restart().
    /// </summary>
    GameScene game => play.Game;

    LocalVideos Videos => (LocalVideos)play.Services.Videos;

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The ark's share falls as the value grows: 107.1 of 1,000 is 10.71 percent, 25,500 of 1e6
    /// only 2.55. Cash in hand can outweigh it, as 1e8 lifts that last reward to 4,750,000.
    /// Dividing by the expected reward makes the tolerance relative, so one precision serves 1e2
    /// and 1e20 alike.
    /// </summary>
    [Theory]
    [InlineData(10_000, 2, 0, 867.0000081)]
    [InlineData(1_000, 3, 0, 107.1)]
    [InlineData(30_000, 6, 0, 1377)]
    [InlineData(1e6, 10, 0, 25_500)]
    [InlineData(1e6, 10, 1e8, 4_750_000)]
    [InlineData(1e13, 10, 0, 2.295e11)]
    [InlineData(1e22, 10, 0, 2.18025e20)]
    public void The_arks_cash_follows_the_galaxys_value(double value, int bestPlanet, double cash, double reward) =>
        Assert.Equal(1, ArkCash.Of(value, bestPlanet, cash) / reward, 6);

    [Fact]
    public void An_ark_comes_four_minutes_after_the_last_and_pays_what_it_showed()
    {
        game.Ads.pendingRewardType = 1;
        Assert.False(play.Run(235, frame: 1).IsShown("hud-ark"));
        play.RunUntil(() => game.Hud.Ark.Active, within: 120, frame: 1).Tap("hud-ark").Tap("ark-watch");
        Assert.Equal("cash_gem_reward", Videos.Playing);

        // Taken before the claim, while the panel's amount is still the one on offer. The restart
        // below then proves that the payout was saved.
        double expected = game.Homebase.cash + game.Ads.rewardAmount;
        Assert.False(play.WatchVideo().IsShown("ark-close"));
        play.Tap("ark-claim").Restart();
        Assert.Equal((expected, 1, 1, 1), (game.Homebase.cash, game.Beacon.tokens, game.Ads.adsWatched, game.Ads.arksClaimed));
        Assert.False(play.Run(60, frame: 1).IsShown("hud-ark"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_panel_after_the_video_claims_the_reward(bool byKey)
    {
        int before = game.Homebase.darkMatter;
        OpenDarkMatterArk().Tap("ark-watch").WatchVideo();
        _ = byKey ? play.Escape() : play.TapOutside();
        Assert.Equal((before + 5, false), (game.Homebase.darkMatter, game.AdPanel.adPanelOpenBool));
    }

    [Fact]
    public void An_abandoned_video_pays_nothing_and_leaves_the_offer_open()
    {
        OpenDarkMatterArk().Tap("ark-watch").Run(2).Escape().Tap("ark-watch").Run(2).Tap("video-leave").WatchVideo().Tap("ark-close");
        Assert.Equal((0, 0, 0), (game.Ads.adsWatched, game.Ads.arksClaimed, game.Beacon.tokens));
        Assert.True(play.CanTap("hud-store"));
    }

    [Fact]
    public void The_boost_video_starts_the_boost_and_an_abandoned_one_does_not_take_the_arks_reward()
    {
        Array.Clear(game.Boosts.freeBoostsRemaining);
        game.Hud.AdBoostOffer.Active = true;
        play.Tap("hud-boost-offer").Tap("boost-offer-watch").Tap("video-leave");
        OpenDarkMatterArk().Tap("ark-watch").WatchVideo().Tap("ark-claim");
        // The ark's finished video must not be credited to the boost whose video was left before
        // it.
        Assert.False(game.Boosts.adBoostActive);

        game.Hud.AdBoostOffer.Active = true;
        play.Tap("hud-boost-offer").Tap("boost-offer-watch");
        Assert.Equal("mine_boost", Videos.Playing);
        Assert.True(play.WatchVideo().Game.Boosts.adBoostActive);
    }

    [Fact]
    public void A_video_that_fails_is_tried_again()
    {
        Videos.Failing = true;
        OpenDarkMatterArk().Tap("ark-watch").Run(2);
        Assert.True(game.AdWaitingPanel.View.Active);
        // Nothing is tapped again: the waiting panel has to start the video by itself within three
        // seconds.
        Videos.Failing = false;
        Assert.True(play.RunUntil(() => Videos.Playing != null, within: 3).WatchVideo().CanTap("ark-claim"));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(16)]
    public void Giving_up_on_a_video_by_key_keeps_the_arks_offer(double waited)
    {
        play.SetServicesFailing(true);
        OpenDarkMatterArk().Tap("ark-watch").Run(1).Escape().Run(waited, frame: 0.1).Escape();
        Assert.True(play.CanTap("ark-watch"));
    }

    [Fact]
    public void The_arks_button_moves_after_many_claims_in_a_row()
    {
        var (hud, screen) = (game.Hud, play.Stage.Screen);
        // The spread runs the cases in order in one game, 10 claims and then 11, so each pass has
        // to close the ark again. The ark counts as last when every other shown button of the
        // column ends at or above its top.
        bool[] atTheFoot = [.. ((int[])[10, 11]).Select(claims =>
        {
            game.Ads.AdsConsecutiveClick = claims;
            game.Ads.TriggerAd();
            var ark = screen.BoundsOf(play.Frame().Find("hud-ark"));
            bool last = hud.LeftColumn.Where(button => button != hud.Ark && button.Shown).All(button => screen.BoundsOf(button).Bottom <= ark.Top);
            OpenDarkMatterArk().Tap("ark-close");
            return last;
        })];
        Assert.Equal([false, true], atTheFoot);
    }

    [Fact]
    public void Buying_the_videos_off_from_the_ark_leads_straight_to_its_claim()
    {
        OpenDarkMatterArk().Tap("ark-no-videos").Buy("store-no-videos").Tap("no-videos-close").Tap("ark-claim");
        // The claim opens without a video, hence 0 watched.
        Assert.Equal((0, 26), (game.Ads.adsWatched, game.Beacon.tokens));
        Assert.Contains("Disable Ads From Ad Panel", File.ReadAllText(play.Files.PathOf(LocalReports.FileName)));
    }

    [Theory]
    [InlineData(ConsentStatus.NotRequired, null, true)]
    [InlineData(ConsentStatus.Obtained, null, true)]
    [InlineData(ConsentStatus.Required, null, true)]
    [InlineData(ConsentStatus.Undetermined, null, false)]
    [InlineData(ConsentStatus.Required, "offline", false)]
    public void The_videos_start_however_the_consent_step_ends(ConsentStatus status, string? error, bool consent)
    {
        using var first = Playtest.NewGame(new Setup { PrepareServices = Answer }).Run(0.5);
        Assert.True(first.Game.Ads.adAvailableBool);
        Assert.Equal((consent, consent), (first.Game.Ads.gdprConsentAcquired, ((LocalVideos)first.Services.Videos).HasConsent));

        void Answer(Services services)
        {
            var forms = (LocalConsentForms)services.ConsentForms;
            (forms.Status, forms.Error) = (status, error);
        }
    }

    Playtest OpenDarkMatterArk()
    {
        // The reward is set after TriggerAd(), so that nothing chosen there replaces it, and
        // before the tap that opens the panel.
        game.Ads.TriggerAd();
        (game.Ads.rewardIsDarkMatterBool, game.Ads.pendingRewardType) = (true, 2);
        return play.Tap("hud-ark");
    }
}
