namespace Kelvara.Game;

/// <summary>The galaxy challenge: a timed run whose final value pays dark matter and resource stars.</summary>
public sealed class Challenge : GameComponent
{
    const double FirstOfferValue = 1e7;
    const ButtonTone challengeAvailableColor = ButtonTone.Plain;
    const ButtonTone challengeActiveColor = ButtonTone.Alert;
    const ButtonTone challengeCompleteColor = ButtonTone.Ready;

    static readonly TimeSpan Duration = TimeSpan.FromHours(24), Rest = TimeSpan.FromHours(72);

    public bool challengeActiveBool;
    public bool challengeRewardReady;
    public DateTime challengeEndTime;
    public DateTime lastChallengeStartedTime;
    public DateTime lastChallengeFinishedTime;
    public int challengesCompleted;
    public int bestChallengeTier;
    public double bestChallengeValue;
    public double endGalaxyValue;

    public int[] resourceBadges = new int[Resource.Count];
    public int[] debugResourceBadges = new int[Resource.Count];
    public bool debugResourceBadgesLoaded;

    /// <summary>The stars of the tier reached, and also how many the next pick hands out, whoever asks for it.</summary>
    public int badgeRewardCount;
    public int darkMatterRewardCount;
    public int currentChallengeTier;
    public int totalBadgesEarned;
    public TimeSpan timespanUntilNextChallengeAvailable;

    /// <summary>The value that the reward goes by: the galaxy's own until the challenge ends, and from then on the final one.</summary>
    public double ScoredValue => challengeRewardReady ? endGalaxyValue : game.Homebase.galaxyTotalValue;

    SideButton HudButton => game.Hud.Challenge;

    public override void Start()
    {
        StartRoutine(ChallengeCheckerFunction);
        ResumeClock();
        game.ResourceStars.InitializeDebugBadgeValues();
        game.ResourceStars.CheckForDevStats();
    }

    /// <summary>A save has replaced the game. The old game's offer goes with it; the checker makes the new one's.</summary>
    public void OnLoaded()
    {
        HudButton.Active = false;
        ResumeClock();
    }

    /// <summary>The stars of each resource. Developers play with a copy of their own.</summary>
    public int[] GetResourceStars() => game.PlayfabMisc.isDev == 1 ? debugResourceBadges : resourceBadges;

    public void CalculateTotalBadges() => totalBadgesEarned = GetResourceStars().Sum();

    public void ChallengeButtonTap()
    {
        if (game.Boosts.planetBoostSelectActive) return;
        if (challengeActiveBool || challengeRewardReady) game.ChallengeProgressPanel.ChallengeProgressPanelOpen();
        else game.ChallengeStartPanel.ChallengeStartPanelOpen();
        HudButton.Dot = false;
    }

    /// <summary>Sells the galaxy for the credits that the confirmation page worked out, and starts the clock.</summary>
    public void StartChallenge()
    {
        var offer = game.ChallengeStartPanel;
        var from = offer.ConfirmPoint;
        challengeEndTime = Clock.Now + Duration;
        challengeActiveBool = true;
        RestartRoutine(ChallengeFunction);
        offer.ChallengeStartAreYouSureClose();
        offer.ChallengeStartPanelClose();
        game.ChallengeProgressPanel.ChallengeProgressPanelOpen();
        lastChallengeStartedTime = Clock.Now;
        game.Sounds.Play(Clip.Click);

        if (offer.doubleCreditsBool) game.GalaxySale.SellGalaxyDouble();
        else game.GalaxySale.SellGalaxy();
        game.UIManager.PlayCurrencyCollectionAnimation(from, CurrencyType.PrestigeCredits);
        offer.DoubleCreditsFalse();
        HudButton.Tone = challengeActiveColor;

        // The page opened on the galaxy that has just been sold.
        game.ChallengeProgressPanel.ChallengeProgressPanelUpdate();
    }

    public void ChallengeEnd()
    {
        StopRoutine(ChallengeFunction);
        (challengeActiveBool, challengeRewardReady) = (false, true);
        game.UIManager.BackgroundPick();
        game.GalaxyValue.CalculateGalaxyTotalValue();
        endGalaxyValue = game.Homebase.galaxyTotalValue;
        if (endGalaxyValue > bestChallengeValue) bestChallengeValue = endGalaxyValue;
        CalculateChallengeReward();

        var panel = game.ChallengeProgressPanel;
        if (!panel.challengeProgressPanelOpen) return;
        panel.ChallengeEndEarlyAreYouSurePanelClose();
        panel.ChallengeProgressPanelUpdate();
    }

    public void CalculateChallengeReward()
    {
        game.GalaxyValue.CalculateGalaxyTotalValue();
        if (double.IsNaN(ScoredValue)) return;
        badgeRewardCount = currentChallengeTier = ChallengeTiers.TierOf(ScoredValue);
        darkMatterRewardCount = ChallengeTiers.DarkMatter(currentChallengeTier);
    }

    public void RewardCollect()
    {
        Log.Info("Challenge: RewardCollect");
        var panel = game.ChallengeProgressPanel;
        game.Homebase.AddDarkMatter(darkMatterRewardCount, true, Stage.Screen.CenterOf(panel.View.challengeRewardClaimButtonObject));
        // Before the pick, which saves: the reward must not reach the disk without the wait that follows it.
        Finish();
        panel.ChallengeProgressPanelClose();
        game.StarPanel.StarPanelOpen();
        game.ResourceStars.BadgesPick();
        game.Backdrop.Close();
    }

    /// <summary>Gives up a waiting reward. The challenge and its tier still count.</summary>
    public void CancelRewards()
    {
        if (!challengeRewardReady) return;
        // The tier is not saved.
        CalculateChallengeReward();
        Finish();
    }

    public void ActivateChallengeButton() => ShowButton(challengeAvailableColor);

    public void MoveForward24Hours() =>
        (challengeEndTime, lastChallengeFinishedTime) = (DayBefore(challengeEndTime), DayBefore(lastChallengeFinishedTime));

    static DateTime DayBefore(DateTime date) => date.Ticks < TimeSpan.TicksPerDay ? date : date.AddDays(-1);

    void Finish()
    {
        challengeRewardReady = HudButton.Active = false;
        challengesCompleted++;
        bestChallengeTier = Math.Max(bestChallengeTier, currentChallengeTier);
        lastChallengeFinishedTime = Clock.Now;
    }

    void ShowButton(ButtonTone tone) => (HudButton.Active, HudButton.Tone) = (true, tone);

    void ResumeClock()
    {
        if (!challengeActiveBool) return;
        ShowButton(challengeActiveColor);
        RestartRoutine(ChallengeFunction);
    }

    Routine ChallengeFunction()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (!challengeActiveBool) yield break;
            if (Clock.Now > challengeEndTime) break;
        }
        ChallengeEnd();
    }

    Routine ChallengeCheckerFunction()
    {
        while (true)
        {
            CheckForOffer();
            yield return Wait.Seconds(game.StatsPanel.statsPanelOpenBool ? 2 : 5);
        }
    }

    void CheckForOffer()
    {
        int sold = game.Prestige.galaxiesSold;
        if (!challengeActiveBool && !challengeRewardReady && sold > 1)
        {
            timespanUntilNextChallengeAvailable = lastChallengeFinishedTime - Clock.Now + Rest;
            if (timespanUntilNextChallengeAvailable < TimeSpan.Zero) HudButton.Active = true;
        }
        if (challengeRewardReady)
        {
            ShowButton(challengeCompleteColor);
            HudButton.Dot = true;
        }
        if (sold == 1 && game.Homebase.galaxyTotalValue >= FirstOfferValue) HudButton.Active = true;
    }
}
