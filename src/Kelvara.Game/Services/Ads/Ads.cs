namespace Kelvara.Game;

/// <summary>Rewarded videos, and the ark that offers cash or dark matter for one.</summary>
[NotBuilt]
public sealed class Ads : GameComponent
{
    public DateTime lastAdWatchedDate;
    public int adsWatched;
    public int arksClaimed;
    public bool gdprConsentAcquired;

    /// <summary>0 no ark offer, 1 a cash offer, 2 a dark matter offer.</summary>
    public int pendingRewardType;
    public bool rewardIsDarkMatterBool;
    public bool arkRewardReadyToClaim;

    public bool adAvailableBool;
    public bool adFailedBool;
    public bool adStartedFromBoost;

    public void ShowRewardedAd() { }

    public void TriggerAd() { }

    public void ResetArkTimer() { }

    public void CheckATTIronSource() { }
}
