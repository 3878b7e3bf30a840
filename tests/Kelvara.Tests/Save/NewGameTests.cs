/*
 * Checks what a new game starts with and what a reset leaves behind. The central test compares the
 * saved record of a first start with that of a used game after its reset, and sorts the members
 * that differ by two word lists. Members in the first list must differ, and a differing member
 * must match a word of either list, so a newly added member that a reset forgets fails the test
 * until it is cleared or listed. The other tests look at the starting values, the scene, the save
 * files and the running routines.
 */
using System.Text.RegularExpressions;

namespace Kelvara.Tests;

public sealed class NewGameTests
{
    // What a new game keeps on purpose.
    const string Kept = """
        stationProjectUnlockedBool stationProjectSteps relicsDiscoveredString enigmaBundleUnlockedBool cellsPackUnlockedBool
        tournamentPlay gdprAcceptBool totalEnergyCell totalHoloBolts
        """;

    // Patterns for the rest of what may survive: preferences, lifetime counts, and values that mean nothing once their flag is cleared.
    const string MaySurvive = """
        isDev debug.* craftingDebug.* .*[mM]inerPass.* energyCell(Purchased|EarnedTournament) resource(Asteroid|AbandonedSmelter)Total
        (ores|alloys|items)SoldValue.* (asteroids|debris)(Value.*|MinedThisGalaxy) planetsToMine.* secondsToCompleteTripTotal
        timespanToComplete.* trip.*Date planetResourcePriority. buyMultiplierInt doNotShowSurge.* terraformingPlanetInt stationProject.*Bool
        (smelt|craft)RecipeNumber (smelter|crafter)(.*Date|TimespanLeft|SecondsCompleted) .*BoostStartDate planetBoostedInt
        pendingRewardType rewardIsDarkMatterBool arkRewardReadyToClaim gdprConsentAcquired
        manager(Class|PlanetInt|Name|FaceInt|PackManagerInt) hireDate startLevel gender .*FiltersBool SortMethod colonizeIngredient.*
        allowProbeNotification rover(?!ScanningBool|RewardReady|MissionsCompleted).* mostRecentGalaxySoldDate .*[sS]urge(Class)?Discovered
        relics.*Bonus marketResourceInt marketCurrentEventStartTime lastCellPackUnlockDate webstoreIntroduced
        taskMaxProgress2 taskRewardCashAmount2 dailyTask(Int|LastDate) saveDuring.* gameCenterNoAutoSignIn storeVersion.* minVersionToPlay
        resourceAdvancedAutoSell.* betaRewardClaimedBool .*SlotBackupDate corruptedData.* tournament(Points|Title|EndTime) myTournamentID
        joinedLeagueInt lastTimeJoinedDate myPrizeIndex prizeAvailableNotClaimed .*UsedInTournament lastTournamentRank
        lastClosedLocalEvent.* starter[pP]ackDiscount.*Date
        """;

    [Fact]
    public void A_first_start_has_180_cash_one_building_of_each_kind_and_nothing_else()
    {
        using var play = Playtest.NewGame();
        var game = play.Game;
        Assert.Equal(180, game.Homebase.cash);
        Assert.Equal([30], Indexes(game.Homebase.resourceDiscovered));
        Assert.Equal([Research.AsteroidMiner], Indexes(game.Projects.projectAvailableBool));
        Assert.Equal([0], Indexes(game.Crafting.recipeUnlocked));
        Assert.Equal((1, 1, 2), (game.Smelting.smeltersUnlocked, game.Crafting.smeltersUnlocked, game.Managers.maxSlotsBought));
        // Assert.Single fails on none or several and returns the one entry, so this checks both
        // the length of the history and its date.
        Assert.Equal(play.Stage.Clock.Now, Assert.Single(game.Prestige.previousGalaxiesData).galaxyFoundedDate);
    }

    [Fact]
    public void A_new_game_over_a_full_one_is_a_first_start_but_for_what_is_meant_to_last()
    {
        using var first = new SaveBench();
        first.Start();
        using var used = new SaveBench();
        used.StartFrom().NewGame.Reset();

        var survivors = Records.Differences(first.Saved(), used.Saved());

        // This holds only while the used game's values for these members differ from a first
        // start's; equal values would look as if the reset had cleared them.
        Assert.All(Words(Kept), member => Assert.Contains(member, survivors));
        // The anchors make a word cover the whole member name: "debug.*" allows names that begin
        // with debug, while "isDev" allows just itself. The space between the lists keeps the last
        // word of one from merging with the first of the other. Words are split at white space, so
        // a pattern can't contain any.
        var allowed = new Regex($"^({string.Join('|', Words($"{Kept} {MaySurvive}"))})$");
        Assert.DoesNotContain(survivors, member => !allowed.IsMatch(member));
    }

    [Fact]
    public void A_new_game_empties_the_sky_the_ships_and_the_save_files()
    {
        using var play = Playtest.Late();
        var game = play.Game;
        // Writes a backup first, so that its absence after the reset means something.
        game.SaveLoad.Save(SaveFiles.BackupName);
        game.Planets.resourceCountOnShip[1, 0] = 50;
        game.Planets.planetUnlocked[5] = false;

        game.NewGame.Reset();

        Assert.Equal([0, 1, 2, 3], Indexes([.. game.Galaxy.planetObject.Select(planet => planet.Active)]));
        Assert.DoesNotContain(game.Galaxy.shipSlider, ship => ship.Active);
        Assert.Equal(0, game.Planets.resourceCountOnShip[1, 0]);
        Assert.Equal(180, game.Homebase.galaxyTotalValue);
        Assert.False(game.SaveLoad.HasMainSave || game.SaveLoad.HasBackupSave);
    }

    [Fact]
    public void New_games_leave_no_routines_behind()
    {
        using var play = SmallGalaxy.With([0]);
        play.Game.NewGame.Reset();
        // Counted after the first reset, so routines that a reset itself starts are in the
        // baseline. If each reset left one more running, the second count would be higher by one.
        int routines = play.Stage.RoutineCount;
        play.Game.NewGame.Reset();
        Assert.Equal(routines, play.Stage.RoutineCount);
    }

    /// <summary>
    /// Gives the positions of the set flags in rising order: true, false, true gives 0 and 2, and
    /// no set flag gives an empty array.
    /// </summary>
    static int[] Indexes(bool[] flags) => [.. Enumerable.Range(0, flags.Length).Where(index => flags[index])];

    /// <summary>
    /// A null separator splits at white space, line breaks included, and the cast picks the
    /// overload for characters. Dropping empty entries matters, since an empty word would become a
    /// pattern that matches an empty name.
    /// </summary>
    static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
