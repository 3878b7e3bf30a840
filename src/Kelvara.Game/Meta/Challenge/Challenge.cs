namespace Kelvara.Game;

/// <summary>The galaxy challenge: a timed run whose final value pays dark matter and resource stars.</summary>
[NotBuilt]
public sealed class Challenge : GameComponent
{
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

    /// <summary>How many stars the next pick hands out.</summary>
    public int badgeRewardCount;

    /// <summary>The stars of each resource. Developers play with a copy of their own.</summary>
    public int[] GetResourceStars() => game.PlayfabMisc.isDev == 1 ? debugResourceBadges : resourceBadges;

    public int totalBadgesEarned;
    public TimeSpan timespanUntilNextChallengeAvailable;

    public void CalculateTotalBadges() => totalBadgesEarned = GetResourceStars().Sum();

    public void CancelRewards() { }

    public void ChallengeButtonTap() { }

    public void ActivateChallengeButton() { }

    public void MoveForward24Hours() { }
}
