/*
 * Holds the offered missions as parallel arrays, where one offer index reads the same mission in
 * each and some add a reward slot; its methods have empty bodies and leave that state unchanged.
 */
namespace Kelvara.Game;

/// <summary>The two or three missions that a rover can be sent on.</summary>
[NotBuilt]
public sealed class RoverOffers : GameComponent
{
    public const int Count = 3;

    /// <summary>
    /// Filled with empty strings because a new string array holds nulls.
    /// </summary>
    public readonly string[] roverMissionName = [.. Enumerable.Repeat("", Count)];
    public readonly int[] roverMissionPlanet = new int[Count];
    public readonly int[] roverMissionDifficulty = new int[Count];
    public readonly float[] roverMissionTimeRequired = new float[Count];

    // By offer and reward slot.
    public readonly int[,] roverMissionBonusInt = new int[Count, Rovers.RewardSlots];
    public readonly int[,] roverMissionRewardChance = new int[Count, Rovers.RewardSlots];
    public readonly int[,] roverMissionRewardAmount = new int[Count, Rovers.RewardSlots];

    /// <summary>
    /// Starts one below Count, so the third entry exists but is not on offer.
    /// </summary>
    public int roverMissionsAvailable = 2;

    public void MissionsRenew()
    {
    }

    public void ProjectUnlockIncreaseChanceForCurrentMission()
    {
    }

    public void EnigmaUnlockIncreaseChanceForCurrentMission()
    {
    }

    public void RoverMissionTimesRecalculateOnPrestigeUnlock()
    {
    }

    public void RoverMissionTimesRecalculateOnPrestigeUpgrade()
    {
    }
}
