/*
 * Pairs the ad counters, flags and dates of the save with the live ads, and resets the ark timer
 * after loading older saves.
 */
namespace Kelvara.Game;

/// <summary>The rewarded ads watched, and the offer that waits.</summary>
sealed class AdsSection(GameScene scene) : SaveSection(scene)
{
    protected override void Pair(PlayerData data, Copier copy)
    {
        var ads = game.Ads;
        copy.Date(ref data.lastAdWatchedDate, ref ads.lastAdWatchedDate);
        copy.Value(ref data.adsWatched, ref ads.adsWatched);
        copy.Value(ref data.arksClaimed, ref ads.arksClaimed);
        copy.Value(ref data.pendingRewardType, ref ads.pendingRewardType);
        copy.Value(ref data.rewardIsDarkMatterBool, ref ads.rewardIsDarkMatterBool);
        copy.Value(ref data.gdprConsentAcquired, ref ads.gdprConsentAcquired);
        copy.Value(ref data.arkRewardReadyToClaim, ref ads.arkRewardReadyToClaim);
    }

    public override void Load(PlayerData data)
    {
        base.Load(data);
        // Runs after the base load, so the reset acts on the loaded state: version 482 is still
        // reset, 483 keeps what it stored.
        if (data.versionNumber <= 482)
            game.Ads.ResetArkTimer();
    }
}
