/*
 * Pairs the challenge state and the stars of each resource with the live challenge. After the base
 * load, resources that are newer than the save are given stars, by the save's version and by how
 * far the homebase has unlocked ores, alloys and items. This works on the live star array, so it
 * has to follow the copying.
 */
namespace Kelvara.Game;

/// <summary>The galaxy challenge and the resource stars won in it.</summary>
sealed class ChallengeSection(GameScene scene) : SaveSection(scene)
{
    const int HighestTier = 28;

    static readonly int[] ResourcesAddedAfter268 = [21, 22, 23, 24, 52, 53, 54, 55];

    protected override void Pair(PlayerData data, Copier copy)
    {
        var challenge = game.Challenge;
        copy.Entries(ref data.resourceBadges, challenge.resourceBadges);
        copy.Table(ref data.debugResourceBadges, challenge.debugResourceBadges);
        copy.Value(ref data.debugResourceBadgesLoaded, ref challenge.debugResourceBadgesLoaded);
        copy.Value(ref data.challengesCompleted, ref challenge.challengesCompleted);
        copy.Value(ref data.challengeActiveBool, ref challenge.challengeActiveBool);
        copy.Value(ref data.challengeRewardReady, ref challenge.challengeRewardReady);
        copy.Value(ref data.bestChallengeTier, ref challenge.bestChallengeTier);
        copy.Date(ref data.challengeEndTime, ref challenge.challengeEndTime);
        copy.Date(ref data.lastChallengeStartedTime, ref challenge.lastChallengeStartedTime);
        copy.Date(ref data.lastChallengeFinishedTime, ref challenge.lastChallengeFinishedTime);
        copy.Value(ref data.challengeEndGalaxyValue, ref challenge.endGalaxyValue);
        copy.Value(ref data.bestChallengeValue, ref challenge.bestChallengeValue);
    }

    /// <summary>
    /// Only a missing array is filled, whatever the version.
    /// </summary>
    public override void Upgrade(PlayerData data) => data.debugResourceBadges ??= new int[Resource.Count];

    protected override void CheckValues(PlayerData data)
    {
        Require.Between(ref data.bestChallengeTier, 0, HighestTier);
        Require.NotNegative(data.debugResourceBadges);
    }

    public override void Load(PlayerData data)
    {
        base.Load(data);
        GiveStarsToNewResources(data);
    }

    /// <summary>A resource that came after the save was written starts with about as many stars as the others have.</summary>
    void GiveStarsToNewResources(PlayerData data)
    {
        // The version tests are not exclusive: a save of version 268 or lower passes through all
        // of them, and each later test also asks for an unlock mark.
        if (data.versionNumber <= 268)
            GiveAverageStars(ResourcesAddedAfter268);

        // The unlock marks are read from the live homebase and not from the data, so the result
        // depends on what the homebase holds when this section loads.
        var homebase = game.Homebase;
        var stars = game.ResourceStars;
        if (data.versionNumber <= 460 && homebase.maxItemUnlockedOnce >= 101)
            stars.AssignNewItemAvgStars(103, 0.75f);
        if (data.versionNumber <= 464 && homebase.maxOreUnlockedOnce >= 24)
            stars.AssignNewOreAvgStars(25);
        if (data.versionNumber <= 464 && homebase.maxAlloyUnlockedOnce >= 55)
            stars.AssignNewAlloyAvgStars(56);
        // With version 460 and item 102 unlocked, both calls for item 103 run, this one last.
        if (data.versionNumber <= 489 && homebase.maxItemUnlockedOnce >= 102)
            stars.AssignNewItemAvgStars(103, 0.2f);
    }

    void GiveAverageStars(int[] resources)
    {
        int[] stars = game.Challenge.resourceBadges;
        // Copied out as long before anything is changed: the sum of many int counts cannot
        // overflow, and stars given below do not shift the average. Resources without stars do not
        // count, so 4, 0 and 5 give 9 / 2 = 4, rounded down.
        long[] starred = [.. stars.Where(count => count > 0)];
        // With no starred resource there is no average, and the division below would fail.
        if (starred.Length == 0)
            return;
        foreach (int resource in resources)
            stars[resource] = (int)(starred.Sum() / starred.Length);
    }
}
