/*
 * Keeps the managers in the save: who is owned, their traits, the planets they work on, the hiring
 * statistics and the filters of their list. Pair spreads over three objects of the game, Managers,
 * Planets and ManagerList, and leaves out groups of fields that a file's version does not have
 * yet. CheckValues repeats the same version gates, so that it does not test what was not paired.
 * Load copies and then starts the managers from the result.
 */
namespace Kelvara.Game;

/// <summary>The roster of managers, where they work, and how their list is filtered.</summary>
sealed class ManagersSection(GameScene scene) : SaveSection(scene)
{
    /// <summary>
    /// The highest values below are inclusive bounds: a HighestClass of 3 allows the four classes 0
    /// to 3. A new class, face or biography needs its bound raised, or files that use it fall
    /// outside the range in CheckValues.
    /// </summary>
    const int FirstVersionWithHireDetails = 49;
    const int FirstVersionWithFilters = 305;
    const int HighestClass = 3;
    const int HighestSecondBuff = 4;
    const int HighestFace = 35;
    const int HighestBiography = 9;
    const int HighestSortMethod = 3;

    protected override void Pair(PlayerData data, Copier copy)
    {
        var managers = game.Managers;
        // The table of owned managers comes first because the other arrays of the roster are
        // copied through what it returns, and so follow its extent.
        var roster = copy.Table(ref data.managerOwnedBool, managers.managerOwnedBool);
        roster.Entries(ref data.managerLevel, managers.managerLevel);
        roster.Entries(ref data.managerClass, managers.managerClass);
        roster.Entries(ref data.managerPlanetInt, managers.managerPlanetInt);
        roster.Entries(ref data.managerActiveBool, managers.managerActiveBool);
        roster.Texts(ref data.managerName, managers.managerName);
        roster.Entries(ref data.managerFaceInt, managers.managerFaceInt);
        roster.Entries(ref data.manager2ndBuffInt, managers.manager2ndBuffInt);
        // The version is read from the data in every direction, also when writing. It must
        // therefore be set before this runs, or the hire details are left out of the save.
        if (data.versionNumber >= FirstVersionWithHireDetails)
        {
            roster.Entries(ref data.hireDate, managers.hireDate);
            roster.Entries(ref data.startLevel, managers.startLevel);
            roster.Entries(ref data.managerBioInt, managers.managerBioInt);
            roster.Entries(ref data.gender, managers.gender);
        }

        copy.Value(ref data.maxSlots, ref managers.maxSlotsBought);
        copy.Entries(ref data.freeManagers, managers.freeManagers);
        copy.Value(ref data.managersPromoted, ref managers.managersPromoted);
        copy.Value(ref data.managersHiredTotal, ref managers.managersHiredTotal);
        copy.Value(ref data.managersHiredTotalTier1, ref managers.managersHiredTotalTier1);
        copy.Value(ref data.managersHiredTotalTier2, ref managers.managersHiredTotalTier2);
        copy.Value(ref data.managersHiredTotalTier3, ref managers.managersHiredTotalTier3);
        copy.Value(ref data.highestLevelManagerOwnedOnce, ref managers.highestLevelManagerOwnedOnce);
        copy.Value(ref data.leaderInt, ref managers.leaderInt);
        copy.Value(ref data.seniorLeaderInt, ref managers.seniorLeaderInt);
        copy.Value(ref data.managerPackPurchasedBool, ref managers.managerPackPurchasedBool);
        copy.Value(ref data.managerPackManagerInt, ref managers.managerPackManagerInt);
        copy.Value(ref data.managerPackFreeFromRestoreBool, ref managers.managerPackFreeFromRestoreBool);

        // The assignments have one entry per planet, so the stored planet table gives their number
        // and not the roster. It must be present by now, as its length is read here;
        // PlanetsSection is the one that pairs it with the game.
        var planets = copy.First(data.planetUnlocked.Length);
        planets.Entries(ref data.managerAssignedBool, game.Planets.managerAssignedBool);
        planets.Entries(ref data.managerAssignedInt, game.Planets.managerAssignedInt);

        if (data.versionNumber >= FirstVersionWithFilters)
        {
            var list = game.ManagerList;
            copy.Entries(ref data.BonusActiveFiltersBool, list.BonusActiveFiltersBool);
            copy.Entries(ref data.StarsActiveFiltersBool, list.StarsActiveFiltersBool);
            copy.Entries(ref data.AssignedActiveFiltersBool, list.AssignedActiveFiltersBool);
            copy.Value(ref data.SortMethod, ref list.SortMethod);
        }
    }

    /// <summary>
    /// Whatever an older file holds as leader is replaced by the mark for none. The tests overlap:
    /// a file of version 292 loses both leaders, one of 300 just the senior leader, and one of 306
    /// keeps both.
    /// </summary>
    public override void Upgrade(PlayerData data)
    {
        if (data.versionNumber <= 292)
            data.leaderInt = Managers.NoLeader;
        if (data.versionNumber <= 305)
            data.seniorLeaderInt = Managers.NoLeader;
    }

    protected override void CheckValues(PlayerData data)
    {
        // Managers are numbered from 0, so the last one is one less than the size of the roster.
        // The leaders may also hold NoLeader, and the pack's manager -1, as these can be unset.
        const int lastManager = Managers.RosterSize - 1;
        Require.NotNegative(data.managerLevel);
        Require.Between(data.managerClass, 0, HighestClass);
        Require.Between(data.manager2ndBuffInt, 0, HighestSecondBuff);
        Require.Between(data.managerFaceInt, 0, HighestFace);
        Require.Between(data.managerPlanetInt, data.managerActiveBool, 0, Planets.Count - 1);
        Require.Between(data.managerAssignedInt, data.managerAssignedBool, 0, lastManager);
        Require.Between(ref data.leaderInt, Managers.NoLeader, lastManager);
        Require.Between(ref data.seniorLeaderInt, Managers.NoLeader, lastManager);
        Require.Between(ref data.managerPackManagerInt, -1, lastManager);
        // Older files were not paired for these arrays, so testing them would refuse a file for
        // lacking what its version did not know.
        if (data.versionNumber >= FirstVersionWithHireDetails)
        {
            Require.Between(data.managerBioInt, 0, HighestBiography);
            Require.Between(data.gender, 0, 1);
        }
        if (data.versionNumber >= FirstVersionWithFilters)
            Require.Between(ref data.SortMethod, 0, HighestSortMethod);
    }

    public override void Load(PlayerData data)
    {
        // ManagersInitialization works from the roster, so the copying has to be done by then.
        base.Load(data);
        game.Managers.ManagersInitialization();
    }
}
