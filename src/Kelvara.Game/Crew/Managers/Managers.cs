/*
 * Keeps the manager roster as parallel arrays: one index, from 0 to 109, means the same manager in
 * each of them. ManagersInitialization brings the derived values and the planets' icons into line
 * with the owned and assigned flags. The stat methods first have ManagerStats compute the
 * managers, then sum the second bonuses of those at work into five totals. Counts, slots and
 * prices are cached in fields, so each is only as fresh as the last call of the method that sets
 * it.
 */
namespace Kelvara.Game;

/// <summary>The roster of managers, and what they add to planets, smelters and crafters.</summary>
public sealed class Managers : GameComponent
{
    public const int RosterSize = 110;
    public const int BaseSlots = 2;
    /// <summary>
    /// Not 0, because 0 is a valid roster index.
    /// </summary>
    public const int NoLeader = -1;
    public const int MostStars = 7;

    const int PricePerSlotBought = 50;

    public readonly bool[] managerOwnedBool = new bool[RosterSize];
    public readonly bool[] managerActiveBool = new bool[RosterSize];
    public readonly int[] managerLevel = new int[RosterSize];
    public readonly int[] managerClass = new int[RosterSize];
    /// <summary>
    /// Picks the column of managerGlobalBonus. A number outside the kinds means no second bonus,
    /// which HasSecondBuff checks.
    /// </summary>
    public readonly int[] manager2ndBuffInt = new int[RosterSize];
    public readonly int[] managerPlanetInt = new int[RosterSize];
    public readonly int[] managerFaceInt = new int[RosterSize];
    public readonly int[] managerHeadInt = new int[RosterSize];
    public readonly int[] managerClothesInt = new int[RosterSize];
    public readonly int[] managerBioInt = new int[RosterSize];
    public readonly int[] gender = new int[RosterSize];
    public readonly int[] startLevel = new int[RosterSize];
    /// <summary>
    /// Filled by hand because a new string array holds nulls.
    /// </summary>
    public readonly string[] managerName = [.. Enumerable.Repeat("", RosterSize)];
    public readonly string[] managerStatString0 = [.. Enumerable.Repeat("", RosterSize)];
    public readonly string[] managerStatString1 = [.. Enumerable.Repeat("", RosterSize)];
    public readonly string[] managerStatString2 = [.. Enumerable.Repeat("", RosterSize)];
    public readonly string[] classString = ["", "", "", ""];
    public readonly DateTime[] hireDate = new DateTime[RosterSize];

    // The share that each manager adds to the rates of the planet they work on.
    public readonly float[] mineRate = new float[RosterSize];
    public readonly float[] shipSpeed = new float[RosterSize];
    public readonly float[] cargo = new float[RosterSize];

    /// <summary>By manager and <see cref="SecondBuff"/> kind. All but the manager's own kind are 0.</summary>
    public readonly float[,] managerGlobalBonus = new float[RosterSize, SecondBuff.Count];

    // The second bonuses of all assigned managers, summed by kind.
    public float managerGlobalMineRateTotal;
    public float managerGlobalShipSpeedTotal;
    public float managerGlobalCargoTotal;
    public float managerGlobalSmeltSpeedTotal;
    public float managerGlobalCraftSpeedTotal;

    /// <summary>Free hires by school: public, private, brilliant.</summary>
    public int[] freeManagers = new int[3];
    /// <summary>
    /// Includes the two base slots, so it starts at 2 and not at 0.
    /// </summary>
    public int maxSlotsBought = BaseSlots;
    public int currentSlots;
    public int slotIncreasePrice;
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

    /// <summary>
    /// Evaluated anew on each enumeration, so it follows the ownership flags as they stand at that
    /// moment.
    /// </summary>
    public IEnumerable<int> Owned => Enumerable.Range(0, RosterSize).Where(manager => managerOwnedBool[manager]);

    /// <summary>
    /// The purchase flag is tested first because the index is 0 by default, which is also a real
    /// manager.
    /// </summary>
    public bool IsPackManager(int manager) => managerPackPurchasedBool && manager == managerPackManagerInt;

    /// <summary>
    /// The range test also guards the callers that use the kind as an array index.
    /// </summary>
    public bool HasSecondBuff(int manager) =>
        managerLevel[manager] >= SecondBuff.FromStars && manager2ndBuffInt[manager] is >= 0 and < SecondBuff.Count;

    public Picture PortraitOf(int manager) => CrewArt.Portrait(managerFaceInt[manager], managerHeadInt[manager], managerClothesInt[manager]);

    public void ManagersInitialization()
    {
        CalculateManagerStatsAll();
        ManagerSpaceIconCheck();
        ManagerPlanetIntCheck();
        // Raises a smaller stored count to the base slots and leaves a larger one alone.
        maxSlotsBought = Math.Max(maxSlotsBought, BaseSlots);
        for (var manager = 0; manager < RosterSize; manager++)
            managerLevel[manager] = Math.Min(managerLevel[manager], MostStars);
        game.ManagerTutorial.HideAll();
        game.ManagerList.UpdateFilters();
    }

    /// <summary>Planets and machines keep their old rates until the caller recomputes them.</summary>
    public void CalculateManagerStatsAll()
    {
        ClassNames();
        // Counted afresh from the flags, which corrects any drift in the running count that Remove
        // lowers.
        managersOwned = managerOwnedBool.AsSpan().Count(true);
        foreach (var manager in Owned)
            game.ManagerStats.Compute(manager);
        CalculateManagerGlobalBuffs();
    }

    /// <summary>
    /// Computes one manager but sums the totals over the whole roster, since they hold no separate
    /// share that could be swapped.
    /// </summary>
    public void CalculateManagerStats(int manager)
    {
        game.ManagerStats.Compute(manager);
        CalculateManagerGlobalBuffs();
    }

    /// <summary>The planets' side is the authority on who works where.</summary>
    public void ManagerPlanetIntCheck()
    {
        var planets = game.Planets;
        // The bound is inclusive, as bestPlanetUnlocked is itself an index. Managers without a
        // planet keep their old managerPlanetInt, so it means something only while they are
        // assigned.
        for (var planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
        {
            if (planets.managerAssignedBool[planet])
                managerPlanetInt[planets.managerAssignedInt[planet]] = planet;
        }
    }

    public void ManagerSpaceIconCheck()
    {
        // Visits planets without a manager too, so that their icons are switched off.
        for (var planet = 0; planet < Planets.Count; planet++)
            game.Galaxy.planetViews[planet].SetManagerActives(game.Planets.managerAssignedBool[planet]);
    }

    /// <summary>
    /// Counts managers by their own active flag, whereas CalculateSlots counts planets by theirs.
    /// Code that assigns or removes a manager has to keep both flags in step.
    /// </summary>
    public void ManagersCurrentlyAssignedCalc() => managersCurrentlyAssigned = managerActiveBool.AsSpan().Count(true);

    public int ResearchSlots => (game.Projects.Has(Research.ManagerSlot1) ? 1 : 0) + (game.Projects.Has(Research.ManagerSlot2) ? 1 : 0);

    /// <summary>
    /// With 3 slots in maxSlotsBought and one of the two research projects done, this gives 4.
    /// </summary>
    public int GetTotalMaxSlots() => maxSlotsBought + ResearchSlots;

    public void CalculateSlots() => currentSlots = game.Planets.managerAssignedBool.AsSpan().Count(true);

    /// <summary>
    /// Grows with the slots already held: 2 slots make the next cost 100, and 3 make it 150. Call
    /// it again after maxSlotsBought changes.
    /// </summary>
    public void SlotsIncreasePriceCalc() => slotIncreasePrice = PricePerSlotBought * maxSlotsBought;

    /// <summary>
    /// A record that only rises: after a 5 it stays 5, even if this manager has 3.
    /// </summary>
    public void NoteStarsReached(int manager) => highestLevelManagerOwnedOnce = Math.Max(highestLevelManagerOwnedOnce, managerLevel[manager]);

    /// <summary>Takes the manager off their planet, out of their role and off the roster.</summary>
    public void Remove(int manager)
    {
        var planets = game.Planets;
        for (var planet = 0; planet < Planets.Count; planet++)
        {
            // Only the flag is cleared and the manager's number stays behind, so
            // managerAssignedInt must be read together with managerAssignedBool.
            if (planets.managerAssignedInt[planet] == manager)
                planets.managerAssignedBool[planet] = false;
        }

        managerOwnedBool[manager] = managerActiveBool[manager] = false;
        // Lowered without a check, so the manager must be owned when Remove is called.
        managersOwned--;
        DropRoles(manager);
    }

    public void DropRoles(int manager)
    {
        // Each role is compared separately, so a role held by somebody else is untouched.
        if (leaderInt == manager) leaderInt = NoLeader;
        if (seniorLeaderInt == manager) seniorLeaderInt = NoLeader;
    }

    public void DisableLeader() => leaderInt = seniorLeaderInt = NoLeader;

    public void ShowTutorialArrows() => game.ManagerTutorial.ShowAll();

    void ClassNames()
    {
        // Runs by the length of classString, so CrewArt.ClassNames needs at least as many entries.
        for (var i = 0; i < classString.Length; i++)
            classString[i] = Tr(CrewArt.ClassNames[i]);
    }

    void CalculateManagerGlobalBuffs()
    {
        Span<float> totals = stackalloc float[SecondBuff.Count];
        for (var manager = 0; manager < RosterSize; manager++)
        {
            // Managers who are idle or not owned add nothing. Two working managers with mining
            // bonuses of 0.1 and 0.2 give a mining total of 0.3.
            if (managerOwnedBool[manager] && managerActiveBool[manager] && HasSecondBuff(manager))
                totals[manager2ndBuffInt[manager]] += managerGlobalBonus[manager, manager2ndBuffInt[manager]];
        }

        managerGlobalMineRateTotal = totals[SecondBuff.Mining];
        managerGlobalShipSpeedTotal = totals[SecondBuff.ShipSpeed];
        managerGlobalCargoTotal = totals[SecondBuff.Cargo];
        managerGlobalSmeltSpeedTotal = totals[SecondBuff.Smelting];
        managerGlobalCraftSpeedTotal = totals[SecondBuff.Crafting];
    }
}
