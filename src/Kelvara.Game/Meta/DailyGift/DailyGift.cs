/*
 * Decides when a gift is due, confirms the time with the server and pays the gift of the current
 * calendar day. A routine started in Start checks every five seconds and raises
 * dailyGiftReadyBool. DailyGiftClaim starts a second routine that requests the time until
 * timeVerified is set from outside this class or the tries run out, and only then does
 * DailyGiftClaimVerified pay and move the calendar on.
 */
namespace Kelvara.Game;

/// <summary>A gift for each day of a seven-day calendar. It is paid only once the server has confirmed the clock.</summary>
public sealed class DailyGift : GameComponent
{
    public const int TokensWithoutAds = 25;

    /// <summary>
    /// At half a second per request, 14 requests give the server about seven seconds to answer.
    /// </summary>
    const int MorningHour = 8, TimeRequests = 14;

    public int dailyGiftsCollected;

    /// <summary>The day whose gift comes next, from 1.</summary>
    public int dailyGiftDay;
    public DateTime dailyGiftLastCollectedTime;
    public bool dailyGiftReadyBool;
    public bool dailyGiftAdWatchedBool;

    /// <summary>The video now showing was started for the gift.</summary>
    public bool dailyGiftAdBool;

    /// <summary>The server's last answer confirmed the device's clock.</summary>
    public bool timeVerified;

    /// <summary>
    /// Stays true while a claim waits for the server, so that a second tap cannot start another
    /// claim.
    /// </summary>
    bool _isDailyGiftProcessing;

    public bool ClockIsTrusted => game.PlayfabMisc.playfabLoginSuccessful && game.ServerTime.serverTimeVerified;

    /// <summary>The very first gift needs no video, and neither does any once the videos are bought off.</summary>
    public bool NeedsVideo => !game.Homebase.disableAdsUnlockedBool && dailyGiftsCollected != 0 && !(dailyGiftAdWatchedBool && ClockIsTrusted);

    DailyGiftPanel Panel => game.DailyGiftPanel;

    public override void Start()
    {
        if (dailyGiftDay == 0) dailyGiftDay = 1;
        // A date never set has year 1. Two days ago passes the 24-hour test, so the gift can come
        // due at the first check, which starts below.
        if (dailyGiftLastCollectedTime.Year < 2018)
        {
            Log.Info("Super early last gift dateTime detected, resetting to now");
            dailyGiftLastCollectedTime = Clock.Now.AddDays(-2);
        }
        StartRoutine(DailyRewardCheckRoutine);
    }

    /// <summary>
    /// Raises the flag directly, without the checks on time, task and login.
    /// </summary>
    public void DailyGiftFirstTime()
    {
        dailyGiftReadyBool = true;
        game.StorePanel.StoreUpdateDailyGiftTile();
    }

    public void DailyGiftTimeForward() => dailyGiftLastCollectedTime = dailyGiftLastCollectedTime.AddHours(-24);

    public void DailyGiftAdStart()
    {
        // Both flags are set before the video starts, so that they already say what it is for.
        game.Ads.adStartedFromBoost = false;
        dailyGiftAdBool = true;
        game.Ads.ShowRewardedAd();
    }

    public void DailyGiftClaim()
    {
        if (!_isDailyGiftProcessing) StartRoutine(DailyGiftClaimFunction);
    }

    /// <summary>Writes to the log why the clock is not trusted.</summary>
    public void LogDistrust() => Log.Info(game.PlayfabMisc.playfabLoginSuccessful
        ? "Daily Gift Error: Server time not verified"
        : "Daily Gift Error: Not logged into playfab");

    Routine DailyRewardCheckRoutine()
    {
        while (true)
        {
            DailyRewardReadyCheck();
            yield return Wait.Seconds(5);
        }
    }

    void DailyRewardReadyCheck()
    {
        var (now, last) = (Clock.Now, dailyGiftLastCollectedTime);
        // Once the task is complete, a gift taken at 22:00 is followed by the next at 08:00, ten
        // hours later. Before that, more than 24 hours must pass.
        bool newMorning = now.Hour >= MorningHour && game.Tasks.taskComplete[TaskId.OpensDailyGift] && last.Date < now.Date;
        // The flag is only raised here; a paid claim lowers it.
        if ((newMorning || (now - last).TotalHours > 24) && ClockIsTrusted) dailyGiftReadyBool = true;
    }

    Routine DailyGiftClaimFunction()
    {
        _isDailyGiftProcessing = true;
        Panel.DailyGiftPanelFunctionStop();
        Panel.DisableButtons();
        // Cleared first, so that an answer to an earlier claim cannot count for this one.
        timeVerified = false;
        for (int tries = 0; !timeVerified && tries < TimeRequests; tries++)
        {
            game.ServerTime.GetCurrentTime();
            yield return Wait.Seconds(0.5);
        }
        if (timeVerified) DailyGiftClaimVerified();
        Panel.ShowError(timeVerified ? default(Words) : Terms.Gift.TimeNotConfirmed);
        timeVerified = _isDailyGiftProcessing = false;
    }

    void DailyGiftClaimVerified()
    {
        // Uses up the watched video, so it pays for one gift only.
        dailyGiftAdWatchedBool = false;
        // Must come before the day moves on, because the reward is chosen by dailyGiftDay.
        DailyGiftReward();
        // Day 7 wraps to 1, and so does any larger number.
        if (dailyGiftDay >= GiftTable.Days)
        {
            dailyGiftDay = 1;
            Panel.ClearWeek();
        }
        else dailyGiftDay++;
        dailyGiftsCollected++;
        game.Sounds.Play(Clip.Click);
        dailyGiftLastCollectedTime = Clock.Now;
        dailyGiftReadyBool = false;
        // One token for players who still have ads; the others get TokensWithoutAds in
        // DailyGiftReward.
        if (!game.Homebase.disableAdsUnlockedBool)
        {
            game.Beacon.tokens++;
            game.Beacon.TokenEarnedAnimationStart();
        }
        Panel.DailyGiftPanelFunctionStart();
        game.Dialogue.tutorialFirstShopDailyGiftOpened = true;
        game.StorePanel.UpdateStoreNotificationDirect();
        game.StorePanel.StoreUpdateDailyGiftTile();
    }

    void DailyGiftReward()
    {
        switch (dailyGiftDay)
        {
            case GiftTable.PlanetBoostDay:
                game.Boosts.freeBoostsRemaining[BoostIndex.PlanetBoost]++;
                break;
            case GiftTable.ManagerDay:
                game.Managers.freeManagers[0]++;
                game.Managers.managersHiredTotal++;
                break;
            case GiftTable.TimeWarpDay:
                game.Boosts.freeBoostsRemaining[BoostIndex.TimeWarp]++;
                break;
            default:
                // Days 1, 3, 5 and 7 pay 10, 20, 30 and 40. The amount also counts towards
                // darkMatterPurchased, although it is a gift.
                int amount = GiftTable.Of(dailyGiftDay).DarkMatter;
                game.Homebase.AddDarkMatter(amount, true, Panel.ClaimPoint);
                game.Homebase.darkMatterPurchased += amount;
                break;
        }
        if (game.Homebase.disableAdsUnlockedBool) game.Beacon.tokens += TokensWithoutAds;
        game.MiningEvent.Missions.OnDailyRewardCollected();
    }
}
