/*
 * Saves and restores the mining event, whose parts depend on each other more than plain values do.
 * Pair copies the single values, and when writing also gathers the missions and the claims of both
 * reward tracks. Load takes the opposite way in steps: an empty event, the missions, the values,
 * the rewards that belong to the event's id, and then the unlocks and claims on them. The flag
 * isLocalEventRunning in the data steers it all: without it, Pair, CheckValues and Load stop
 * early.
 */
namespace Kelvara.Game;

/// <summary>The running event with its missions and claimed rewards. Without one, only the id of the last is kept.</summary>
sealed class MiningEventSection(GameScene scene) : SaveSection(scene)
{
    const int LevelGivenBefore470 = 10;

    // Far beyond the 23 missions of an event.
    const int MaxMissions = 100;

    protected override void Pair(PlayerData data, Copier copy)
    {
        var miningEvent = game.MiningEvent;
        copy.Text(ref data.lastClosedLocalEventGlobalId, ref miningEvent._lastClosedLocalEventGlobalId);
        // When loading, the flag comes from the file and is left alone. The game's own flag is not
        // set here but near the end of Load, after the event is built up.
        if (copy.IsWriting)
            data.isLocalEventRunning = miningEvent._isLocalEventRunning;
        if (!data.isLocalEventRunning)
            return;

        copy.Value(ref data.localEventId, ref miningEvent._localEventId);
        copy.Date(ref data.localEventCloseTime, ref miningEvent.LocalEventCloseTime);
        copy.Text(ref data.localGlobalId, ref miningEvent._localGlobalId);
        copy.Value(ref data.localMissionsShownCount, ref miningEvent._localMissionsShownCount);
        copy.Value(ref data.playerXP, ref miningEvent._playerXpInLevel);
        copy.Value(ref data.playerLevel, ref miningEvent._playerLevel);
        copy.Value(ref data.isMinerPassActivated, ref miningEvent._isMinerPassActivated);
        // Loading has no counterpart here, since missions and claims cannot be put back by plain
        // copying. Load hands the missions over itself, and RestoreTracks sets the claims once the
        // rewards exist.
        if (copy.IsWriting)
        {
            miningEvent.Missions.Save(data);
            data.freeRewardsClaimed = [.. miningEvent.FreeRewards.Select(reward => reward.IsClaimed)];
            data.minerPassRewardsClaimed = [.. miningEvent.MinerRewards.Select(reward => reward.IsClaimed)];
        }
    }

    protected override void CheckValues(PlayerData data)
    {
        if (!data.isLocalEventRunning)
            return;
        Require.Between(ref data.localEventId, 0, int.MaxValue);
        Require.Between(ref data.playerLevel, 0, int.MaxValue);
        // A file without missions counts as having 0 and passes.
        Require.Between(data.missionsData?.Length ?? 0, 0, MaxMissions);
    }

    public override void Load(PlayerData data)
    {
        var miningEvent = game.MiningEvent;
        // These steps run with or without an event, so that the game has an empty one to fall back
        // on.
        miningEvent.InitializeEmptyOneTime();
        game.PerksManager.UpdateManagers();
        if (data.isLocalEventRunning)
            miningEvent.Missions.Load(data);
        base.Load(data);
        if (!data.isLocalEventRunning)
            return;

        // The level is capped before the tracks are unlocked by it. A file with level 40 in an
        // event of 30 levels goes on at 30.
        miningEvent._playerLevel = Math.Min(miningEvent._playerLevel, miningEvent.maxMiningEventLevels);
        // The rewards are built from the event's id, which base.Load has just restored, and
        // RestoreTracks needs them in their lists.
        MiningEventConfigurations.PopulateEventRewards(miningEvent._localEventId, miningEvent);
        RestoreTracks(data);
        miningEvent.ShowLocalEvent();
        miningEvent._isLocalEventRunning = true;
        MakeUpForOlderVersions(data);
    }

    void RestoreTracks(PlayerData data)
    {
        var miningEvent = game.MiningEvent;
        // Level 3 unlocks the first three rewards of the track, at indexes 0 to 2; level 0 unlocks
        // none. Both tracks follow the same level, whether or not the miner pass is active.
        foreach (var reward in miningEvent.FreeRewards.Take(miningEvent._playerLevel))
            reward.IsUnlocked = true;
        foreach (var reward in miningEvent.MinerRewards.Take(miningEvent._playerLevel))
            reward.IsUnlocked = true;

        // Without both lists of claims the unlocks stand, and the rewards keep the unclaimed state
        // they were built with.
        if (data.freeRewardsClaimed is null || data.minerPassRewardsClaimed is null)
            return;
        RestoreClaims(miningEvent.FreeRewards, data.freeRewardsClaimed, data.versionNumber);
        RestoreClaims(miningEvent.MinerRewards, data.minerPassRewardsClaimed, data.versionNumber);
        // Claimed perks of the miner track are put into effect again. Other claimed rewards just
        // keep their mark, as processing them would hand them out a second time.
        foreach (var perk in miningEvent.MinerRewards.Where(reward => reward is { IsClaimed: true, Type: RewardType.Perk }))
            game.EventRewards.ProcessReward(perk);
    }

    static void RestoreClaims(List<Reward> track, List<bool> claims, int version)
    {
        // Zip ends with the shorter side: with 8 rewards and 5 claims, the last 3 rewards are not
        // touched.
        foreach (var (reward, claimed) in track.Zip(claims))
        {
            // A relic claimed in a file of version 491 or older can be claimed once more. The same
            // claim in a file of version 492 stays claimed.
            bool offeredAgain = version <= 491 && reward.Type == RewardType.Relic;
            reward.IsClaimed = claimed && !offeredAgain;
        }
    }

    void MakeUpForOlderVersions(PlayerData data)
    {
        // The limits differ by one: a file of version 469 takes both steps, and one of exactly 470
        // just the second. The pass is recorded again because HomebaseSection empties the backup
        // of passes for the same versions.
        if (data.versionNumber < 470)
        {
            Log.Info("SAVE UNDER 470 PATCHING IT!");
            game.MiningEvent.JumpToLevel(LevelGivenBefore470);
        }
        if (data.versionNumber <= 470 && data.isMinerPassActivated)
            game.MiningEvent.RecordPassOwned();
    }
}
