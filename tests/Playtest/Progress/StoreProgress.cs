namespace Kelvara.Testing;

/// <summary>Gifts and videos from the middle game on, and the whole fleet in the late one. No ark or gift is due at the start.</summary>
public sealed class StoreProgress : IPreparation
{
    public void Prepare(Playtest play, Progress progress)
    {
        var game = play.Game;
        game.Ads.lastAdWatchedDate = play.Stage.Clock.Now;
        if (progress == Progress.Early) return;

        (game.DailyGift.dailyGiftsCollected, game.DailyGift.dailyGiftDay) = (10, 4);
        game.Dialogue.tutorialFirstShopDailyGiftOpened = true;
        (game.Ads.adsWatched, game.Ads.arksClaimed) = (24, 15);
        if (progress == Progress.Mid) return;

        var home = game.Homebase;
        home.starterBundleUnlockedBool = home.epicBundleUnlockedBool = home.exodusBundleUnlockedBool = true;
        home.merchantBundleUnlockedBool = home.auroraBundleUnlockedBool = true;
        home.thunderhorseBundleUnlockedBool = home.enigmaBundleUnlockedBool = true;
        home.gemPurchaseCount2 = 3;
    }
}
