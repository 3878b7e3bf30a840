/*
 * Holds the state of the crew as parallel arrays, in which one index means the same manager
 * throughout. An index is a place and not an identity: managerOwnedBool tells whether the place is
 * taken, and a later hire can fill it again. Hiring, assignment, promotion and the statistics
 * write these fields directly, so whoever changes a flag must also bring the figures derived from
 * it up to date.
 */
namespace Kelvara.Game;

/// <summary>The roster of managers, and what they add to planets, smelters and crafters.</summary>
[NotBuilt]
public sealed class Managers : GameComponent
{
    /// <summary>
    /// The list's order and the promotion choices are sized by this too, so that they share the
    /// roster's indices.
    /// </summary>
    public const int RosterSize = 110;
    public const int BaseSlots = 2;
    /// <summary>
    /// Lies outside the roster, so comparing a manager's index with a vacant role is never true.
    /// </summary>
    public const int NoLeader = -1;

    public readonly bool[] managerOwnedBool = new bool[RosterSize];
    public readonly bool[] managerActiveBool = new bool[RosterSize];
    public readonly int[] managerLevel = new int[RosterSize];
    public readonly int[] managerClass = new int[RosterSize];
    public readonly int[] manager2ndBuffInt = new int[RosterSize];
    /// <summary>
    /// Says which planet, but not that the posting still stands. ManagerStats also checks that the
    /// planet names this manager in return.
    /// </summary>
    public readonly int[] managerPlanetInt = new int[RosterSize];
    public readonly int[] managerFaceInt = new int[RosterSize];
    public readonly int[] managerBioInt = new int[RosterSize];
    public readonly int[] gender = new int[RosterSize];
    public readonly int[] startLevel = new int[RosterSize];
    /// <summary>
    /// Filled with empty strings because a new string array holds nulls, and sorting by name reads
    /// all places, taken or not.
    /// </summary>
    public readonly string[] managerName = [.. Enumerable.Repeat("", RosterSize)];
    public readonly string[] managerStatString0 = [.. Enumerable.Repeat("", RosterSize)];
    public readonly string[] classString = ["", "", "", ""];
    public readonly DateTime[] hireDate = new DateTime[RosterSize];

    // The share that each manager adds to the rates of the planet they work on.
    public readonly float[] mineRate = new float[RosterSize];
    public readonly float[] shipSpeed = new float[RosterSize];
    public readonly float[] cargo = new float[RosterSize];

    // The second bonuses of all assigned managers, summed by kind.
    public float managerGlobalMineRateTotal;
    public float managerGlobalShipSpeedTotal;
    public float managerGlobalCargoTotal;
    public float managerGlobalSmeltSpeedTotal;
    public float managerGlobalCraftSpeedTotal;

    /// <summary>Free hires by school: public, private, brilliant.</summary>
    public int[] freeManagers = new int[3];
    public int maxSlotsBought = BaseSlots;
    public int leaderInt = NoLeader;
    public int seniorLeaderInt = NoLeader;

    public int managersOwned;
    public int managersCurrentlyAssigned;
    public int managersPromoted;
    public int highestLevelManagerOwnedOnce;
    public int managersHiredTotal;
    public int managersHiredTotalTier1;
    public int managersHiredTotalTier2;
    public int managersHiredTotalTier3;

    public bool managerPackPurchasedBool;
    public bool managerPackFreeFromRestoreBool;
    public int managerPackManagerInt;

    public Picture PortraitOf(int manager) => Icon.Managers;

    /// <summary>
    /// Only vacates the roles. Bonuses already worked out keep the leader's factor until they are
    /// calculated again.
    /// </summary>
    public void DisableLeader()
    {
        leaderInt = NoLeader;
        seniorLeaderInt = NoLeader;
    }

    /// <summary>
    /// Counts the flags afresh instead of following each change, so it has to run after
    /// managerActiveBool has changed.
    /// </summary>
    public void ManagersCurrentlyAssignedCalc() => managersCurrentlyAssigned = managerActiveBool.AsSpan().Count(true);

    public void ManagersInitialization()
    {
    }

    public void CalculateManagerStatsAll()
    {
    }

    public void ShowTutorialArrows()
    {
    }

    public void ManagerSpaceIconCheck()
    {
    }
}
