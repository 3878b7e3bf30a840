/*
 * Shows rewarded videos and makes the timed ark offer. Start settles consent, after which
 * InitializeAds begins the checker routine and hooks up the video events. The checker calls
 * TriggerAd, which chooses cash or dark matter and brings up the ark's button. When a video has
 * earned its reward, two purpose flags decide whether a boost, the daily gift or the ark receives
 * it. Paying and dismissing both close through EndOffer, which restarts the wait for the next ark.
 */
namespace Kelvara.Game;

/// <summary>Rewarded videos, and the ark that offers cash or dark matter for one.</summary>
public sealed class Ads : GameComponent
{
    public const int ArkDarkMatter = 5;

    const int NoOffer = 0, CashOffer = 1, DarkMatterOffer = 2;
    const int PlanetsForArk = 3, ClaimsBeforeArkMoves = 10;

    /// <summary>
    /// Marks when the last offer ended, whether it was paid, dismissed or reset. Finishing a video
    /// does not move it, and the checker measures its wait from here.
    /// </summary>
    public DateTime lastAdWatchedDate;
    public int adsWatched;
    public int arksClaimed;
    public bool gdprConsentAcquired;

    /// <summary>0 no ark offer, 1 a cash offer, 2 a dark matter offer.</summary>
    public int pendingRewardType;
    /// <summary>
    /// Set by TriggerAd and left alone when the offer ends, so PayOffer and DismissOffer both act
    /// on the latest roll.
    /// </summary>
    public bool rewardIsDarkMatterBool;
    public bool arkRewardReadyToClaim;

    /// <summary>The cash that the ark's panel shows, and that a claim pays.</summary>
    public double rewardAmount;

    public bool adAvailableBool;
    public bool adFailedBool;
    public bool adStartedFromBoost;

    /// <summary>Arks claimed since the window last lost the focus.</summary>
    public int AdsConsecutiveClick;

    /// <summary>Switching it off hides the ark's button until the next offer.</summary>
    public bool AdsAllowed
    {
        get;
        set
        {
            field = value;
            if (!value) game.Hud.Ark.Active = false;
        }
    } = true;

    /// <summary>
    /// The least wait in seconds between the end of one offer and the next: four minutes, or six
    /// with disableAdsUnlockedBool set.
    /// </summary>
    int nextAdSeconds => game.Homebase.disableAdsUnlockedBool ? 360 : 240;

    IRewardedVideos Videos => game.Services.Videos;

    public override void Start()
    {
        // Consent kept in the save skips the form. Otherwise InitializeAds is handed over as a
        // callback and runs once the question is settled, even when consent was not given.
        if (gdprConsentAcquired)
        {
            Log.Info("GDPR Consent state found in savedata");
            InitializeAds();
        }
        else game.GDPRHandler.InitializeGDPR(InitializeAds);
    }

    public override void OnApplicationPause(bool isPaused) => Videos.SetPaused(isPaused);

    public override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) AdsConsecutiveClick = 0;
    }

    /// <summary>A desktop has no tracking permission to ask for.</summary>
    public void CheckATTIronSource() { }

    /// <summary>
    /// The boost flag outranks the gift flag, in the same order as in RewardedVideoAdCompleted.
    /// Keep the two in step, or a video is shown for one purpose and rewarded for another.
    /// </summary>
    public void ShowRewardedAd() =>
        Videos.Show(adStartedFromBoost ? "mine_boost" : game.DailyGift.dailyGiftAdBool ? "daily_gift" : "cash_gem_reward");

    /// <summary>An abandoned video leaves its purpose behind, which would take the ark's reward.</summary>
    public void ShowArkVideo()
    {
        ClearPurpose();
        ShowRewardedAd();
    }

    public void TriggerAd()
    {
        int roll = Chance.Range(0, 100);
        arkRewardReadyToClaim = true;
        // A pending cash offer stays cash whatever the roll. After no offer or a dark matter one,
        // 70 or more brings dark matter and 69 brings cash.
        rewardIsDarkMatterBool = pendingRewardType != CashOffer && roll >= 70;
        pendingRewardType = rewardIsDarkMatterBool ? DarkMatterOffer : CashOffer;
        EnableArkAdButton();
    }

    public void ResetArkTimer()
    {
        EndOffer();
        Log.Info($"ResetArkTimer: LastAdWatchedDate: [{lastAdWatchedDate}]");
    }

    public void CalculateCashRewardAmount()
    {
        // The galaxy's total must be brought up to date first, because the next line reads it.
        game.GalaxyValue.CalculateGalaxyTotalValue();
        rewardAmount = ArkCash.Of(game.Homebase.galaxyTotalValue, game.Planets.bestPlanetUnlocked, game.Homebase.cash);
    }

    /// <summary>Pays the offer. Dark matter flies from the given point.</summary>
    public void PayOffer(Vector2 source)
    {
        // Back to no offer, so that a paid cash offer does not force the next one to be cash as
        // well.
        pendingRewardType = NoOffer;
        AdsConsecutiveClick++;
        if (rewardIsDarkMatterBool)
        {
            game.Homebase.AddDarkMatter(ArkDarkMatter, true, source);
            game.Analytics.VideoAdDMRewardYes();
        }
        else
        {
            // An amount under 1 means that no worthwhile sum has been worked out yet, so it is
            // done now, before paying.
            if (rewardAmount < 1) CalculateCashRewardAmount();
            game.Homebase.AddCash(rewardAmount);
            game.Analytics.VideoAdCashRewardYes();
        }
        arksClaimed++;
        EndOffer();
        game.Beacon.tokens++;
        game.Beacon.TokenEarnedAnimationStart();
    }

    /// <summary>The kind of offer stays, so that turning cash down brings cash again.</summary>
    public void DismissOffer()
    {
        if (rewardIsDarkMatterBool) game.Analytics.VideoAdDMRewardNo();
        else game.Analytics.VideoAdCashRewardNo();
        EndOffer();
    }

    void InitializeAds()
    {
        Log.Info("ADS: InitializeAds");
        StartRoutine(AdCheckerFunction);
        Videos.Start(game.Services.Settings.VideoAppKey);
        Videos.Opened += OnOpened;
        Videos.Closed += game.AdRetry.AdLoopStop;
        Videos.AvailabilityChanged += available => adAvailableBool = available;
        Videos.Rewarded += RewardedVideoAdCompleted;
        Videos.Failed += OnFailed;
    }

    Routine AdCheckerFunction()
    {
        Log.Info("ADS: AdCheckerFunction");
        yield return Wait.Seconds(3);
        while (true)
        {
            // The wait must be exceeded, not just reached: at exactly 240 seconds the ark is not
            // yet due.
            bool due = (Clock.Now - lastAdWatchedDate).TotalSeconds > nextAdSeconds && game.Homebase.planetsUnlocked >= PlanetsForArk;
            // Once due, each pass takes its own chance, so the ark appears at an irregular moment.
            // No offer starts while the ad panel is open.
            if (due && Chance.Range(0, 100) >= 51 && !game.AdPanel.adPanelOpenBool) TriggerAd();
            yield return Wait.Seconds(6);
        }
    }

    void EnableArkAdButton()
    {
        // An unanswered offer remains due and later passes come here again. Returning early keeps
        // them from moving the ark and repeating the alert.
        if (game.Hud.Ark.Active) return;
        // Ten claims in a row leave the ark where it is, and the eleventh moves it. Losing the
        // focus sets the count back to zero.
        game.Hud.ShowArk(nearTheFoot: AdsConsecutiveClick > ClaimsBeforeArkMoves);
        game.Sounds.Play(Clip.Alert);
    }

    void EndOffer()
    {
        lastAdWatchedDate = Clock.Now;
        arkRewardReadyToClaim = false;
    }

    void OnOpened()
    {
        Log.Info("Rewarded video ad started successfully");
        adFailedBool = false;
        game.AdRetry.AdLoopStop();
    }

    /// <summary>
    /// A failure starts the retry loop, which stops when a video opens or closes.
    /// </summary>
    void OnFailed(string error)
    {
        Log.Info("Video Ad Failed To Load = " + error);
        adFailedBool = true;
        game.AdRetry.AdLoopStart();
    }

    void RewardedVideoAdCompleted()
    {
        adsWatched++;
        // Both flags are read before ClearPurpose wipes them, as the branches below still need to
        // know what the video was for.
        bool forBoost = adStartedFromBoost, forGift = game.DailyGift.dailyGiftAdBool;
        ClearPurpose();
        if (forBoost) game.Boosts.AdBoostContinue();
        else if (forGift)
        {
            game.DailyGift.dailyGiftAdWatchedBool = true;
            game.DailyGiftPanel.NewDailyGiftPanelOpenFromStore();
        }
        else game.AdPanel.OfferClaim();
    }

    void ClearPurpose() => adStartedFromBoost = game.DailyGift.dailyGiftAdBool = false;
}
