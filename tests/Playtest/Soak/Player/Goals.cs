/*
 * Lists the conditions that end a play-through, each read straight from the game's own state.
 * Player copies the list when it is built, tests the goals still open after each chore and drops
 * those that are met, so a condition has to hold at one such check only and may lapse later. The
 * run ends when no goal is open or the visits run out, and what is left counts as missed.
 */
namespace Kelvara.Testing;

/// <summary>Something that the player has to get done. Only the game's own state can say that it is.</summary>
public sealed record Goal(string Name, Func<GameScene, bool> IsMet);

/// <summary>What a whole play-through covers.</summary>
public static class Goals
{
    /// <summary>
    /// Tycoon makes no plain sale from this galaxy on, so the number sets both how far the player
    /// sells and how many galaxy goals there are.
    /// </summary>
    public const int LastGalaxy = 5;

    /// <summary>
    /// The range at the end yields four numbers from 2, so galaxies 2 to 5. Galaxy 3 is reached
    /// once two are sold, since 2 + 1 &gt;= 3.
    /// </summary>
    public static readonly IReadOnlyList<Goal> All =
    [
        new("Sold ore", game => game.Homebase.oresSoldValueTotal > 0),
        new("Bought a pack in the store", game => game.Homebase.starterBundleUnlockedBool),
        new("Claimed a task", game => game.Tasks.taskRewardClaimed.Contains(true)),
        new("Researched a project", game => game.Projects.projectUnlockedBool.Contains(true)),
        new("Put a manager on a planet", game => game.Planets.managerAssignedBool.Contains(true)),
        new("Smelted an alloy", game => game.Homebase.resourceGatheredTotal[Resource.FirstAlloy] >= 1),
        new("Crafted an item", game => game.Homebase.resourceGatheredTotal[Resource.FirstItem] >= 1),
        new("Founded a colony", game => game.Colonize.colonizeUpgradeTotalCount > 0),
        new("Brought a rover home", game => game.Rovers.roverMissionsCompleted > 0),
        new("Used a boost", game => game.Boosts.boostsUsedTotal > 0),
        new("Raised the beacon", game => game.Beacon.planetMineBonus.Any(bonus => bonus > 1)),
        new("Claimed the daily gift", game => game.DailyGift.dailyGiftsCollected > 0),
        new("Built a room", game => game.Prestige.roomsBuilt > 0),
        new("Completed a challenge", game => game.Challenge.challengesCompleted > 0 && game.Challenge.resourceBadges.Sum() > 0),
        new("Bought a station project", game => game.StationProjects.miningBonuses > 1),
        new("Joined a tournament", game => game.TournamentManager.tournamentPlay),
        new("Claimed a tournament's prize", game =>
            game.TournamentManager is { bestTournamentRank: > 0, prizeAvailableNotClaimed: false, IsWithinClaimWindow: true }),
        new("Claimed an event's mission", game => game.MiningEvent.Missions.Missions.Any(mission => mission.CurrentTierRewardReady > 0)),
        new("Claimed an event's reward", game =>
            game.MiningEvent.FreeRewards.Any(reward => reward.IsClaimed && reward.Type != RewardType.None)),
        new("Scanned a planet with a probe", game =>
            Enum.GetValues<PlanetStat>().Any(stat => game.ProbesManager.BonusesOf(stat).Sum() > 0)),
        .. Enumerable.Range(2, LastGalaxy - 1)
            .Select(galaxy => new Goal($"Reached galaxy {galaxy}", game => game.Prestige.galaxiesSold + 1 >= galaxy)),
    ];
}
