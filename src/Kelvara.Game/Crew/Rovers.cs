/*
 * Stores each rover's mission in parallel arrays that share the rover index, with a second index
 * for the reward slot where one is needed, beside a few counters. The methods have empty bodies,
 * so calling them changes none of it.
 */
namespace Kelvara.Game;

/// <summary>The rovers, and the missions that they are out on.</summary>
[NotBuilt]
public sealed class Rovers : GameComponent
{
    /// <summary>Saves have room for three rovers; a player owns one or two.</summary>
    public const int Count = 3;
    public const int RewardSlots = 3;

    public readonly bool[] roverScanningBool = new bool[Count];
    public readonly bool[] roverRewardReady = new bool[Count];
    public readonly DateTime[] roverScanStartTime = new DateTime[Count];
    public readonly TimeSpan[] roverScanTimeLeft = new TimeSpan[Count];
    /// <summary>
    /// The other arrays can start from their zero defaults, but strings would start as null.
    /// </summary>
    public readonly string[] roverName = [.. Enumerable.Repeat("", Count)];
    public readonly int[] roverPlanet = new int[Count];
    public readonly int[] roverDifficulty = new int[Count];
    public readonly float[] roverTimeRequired = new float[Count];

    // By rover and reward slot.
    public readonly int[,] roverBonusInt = new int[Count, RewardSlots];
    public readonly int[,] roverRewardChance = new int[Count, RewardSlots];
    public readonly int[,] roverRewardAmount = new int[Count, RewardSlots];
    public readonly int[,] roverRewardWinPercent = new int[Count, RewardSlots];
    /// <summary>
    /// Has the same shape as the arrays above, so one rover and slot pair addresses a reward's id,
    /// chance, amount and outcome.
    /// </summary>
    public readonly bool[,] roverRewardWinBool = new bool[Count, RewardSlots];

    public int roversUnlocked;
    public int roversAvailable;
    public int roverMissionsCompleted;

    public void RoversInitialization()
    {
    }

    public void RoversAvailableCheck()
    {
    }

    public void UpdateRoversProgress()
    {
    }

    public void RoverCheatComplete()
    {
    }
}
