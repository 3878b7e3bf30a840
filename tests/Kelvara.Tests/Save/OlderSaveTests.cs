/*
 * Loads records stamped with older version numbers and checks which migration steps the game
 * applies to them. A table of gates names, for each step, the last version it applies to and a
 * check on the game afterwards, with optional changes to the record and a stored preference. Each
 * gate is loaded twice, at its version and at the next one, and its check must hold the first time
 * and fail the second, which pins the step's boundary from both sides. All gates share one bench
 * and its running game, so leftovers from an earlier load can decide a later result. Two more
 * tests cover a gift that must not be paid twice and a record with most later members missing.
 */
namespace Kelvara.Tests;

public sealed class OlderSaveTests : IDisposable
{
    /// <summary>What a record of that version loads as, and one of the next version does not.</summary>
    static readonly Gate[] Gates =
    [
        new(35, game => game.Beacon is { tokens: 25, tokensSpent: 0 }),
        new(48, game => game.Managers.startLevel[0] == 0),
        new(53, game => game.Prestige.galaxyFoundedDate[200] == default, data => data.galaxiesSold = 0),
        new(58, game => !game.Homebase.resourceAutoSellActive[0]),
        new(138, game => game.Planets.cashSpentOnPlanetUpgrades[0] == 0.5),
        new(180, game => game.DailyTasks.dailyTasksCompleted == 0),
        new(229, game => !game.TournamentManager.retiredBool && game.PlayfabMisc.cheaterBool == 0, Preferred: ("tournamentPlay", "1")),
        new(239, game => game.Colonize.colonyRerollTime[0] != game.Stage.Clock.Now),
        new(268, game => game.Challenge.resourceBadges[52] == 5, data => data.resourceBadges = [4, 7, .. new int[118]]),
        new(281, game => game.Rovers.roverPlanet[0] == 18, data => data.roverName[0] = "Survey of PARNITHA"),
        new(282, game => game.Planets.planetResourceAlchemy[0, 0] == 0),
        new(292, game => game.Managers.leaderInt == -1),
        new(299, game => game.Homebase.resourceAsteroidTotal[0] == 0),
        new(303, game => !game.Asteroid.asteroidLogsBool[9] && !game.AsteroidDebris.debrisLogsBool[9]),
        new(304, game => game.ManagerList.SortMethod == 0),
        new(305, game => game.Managers.seniorLeaderInt == -1),
        new(306, game => !game.Smelting.overdrivesBool[0], data => data.overdriveBool = false),
        new(309, game => game.StationProjects.projectSteps[5] == 0),
        new(412, game => game.Crafting.smelterOriginalEndDate[0] == game.Stage.Clock.Now.AddSeconds(3), IdleCrafterWithMinuteBatch),
        new(413, game => game.Homebase.resourceAdvancedAutoSellMode[0] == 0),
        new(414, game => game.Crafting.secondsCompleted[0] == 57, IdleCrafterWithMinuteBatch),
        new(455, game => game.Homebase.maxItemUnlockedOnce == 70, data => Array.Clear(data.resourceDiscovered)),
        new(463, game => game.Homebase.energyCell == 9),
        new(465, game => game.Homebase.darkMatter == 201),
        new(467, game => !game.ProbesManager.probesData[0].IsUnlocked && game.ProbesManager.MiningBonuses[0] == 0),
        new(467, game => !game.SkinsManager.UnlockedSkins[5]),
        new(469, game => game.MiningEvent is { _playerLevel: 10, FreeRewards: [_, _, { IsUnlocked: true }, ..] }, AtEventLevel(3)),
        new(470, game => !game.Homebase.minerPassesBackup[0] && game.Homebase.minerPassesBackup[game.MiningEvent._localEventId]),
        new(475, game => game.ProbesManager.allowProbeNotification,
            data => data.allowProbeNotification = data.notificationScheduledOnLastSession = false),
        new(477, game => game.TournamentManager.tournamentTitle == "Old" && !game.Services.Preferences.HasKey("tournamentTitle"),
            Preferred: ("tournamentTitle", "Old")),
        new(477, game => game.TournamentManager.tournamentEndTime == new DateTime(2026, 3, 9, 17, 0, 0),
            Preferred: ("tournamentEndTime", "3/9/2026 5:00:00 PM")),
        new(478, game => game.ProbesManager.probesData[0].RandomBonusPickEnabled, data => data.probes[0].RandomBonusPickEnabled = false),
        new(480, game => game.StationProjects.projectUnlockedBool[260] && !game.StationProjects.projectUnlockedBool[261],
            OwnStarsAndOnlyProbesGateway),
        new(487, game => game.Homebase.debugResourceBaseValue[0] != 2.25),
        new(488, game => game.Homebase.holidayBundlesBought == 0),
        new(490, game => game.Prestige.previousGalaxiesData is [{ galaxyValue: 2.25 }, _, _, _, { galaxyValue: 0 } running]
            && running.galaxyFoundedDate.Year == 2020, data => data.mostRecentGalaxySoldDate = new DateTime(2020, 1, 1)),
        new(491, game => game.PlayfabMisc.pushLatestSaveOnCloud),
        new(491, game => game.MiningEvent is var miningEvent && miningEvent.FreeRewards[8].IsClaimed
            && (miningEvent.FreeRewards[9], miningEvent.MinerRewards[15]) is ({ Type: RewardType.Relic, IsClaimed: false }, { Type: RewardType.Relic, IsClaimed: false }),
            ClaimedRelicRungs),
        new(492, game => game.PlayfabMisc.cheaterBool == 0, data => data.cheaterBool = 107),
    ];

    readonly SaveBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Assert.All goes through the whole table and reports the failing gates together. For the gate
    /// at 465, a record stamped 465 must end with 201 dark matter and one stamped 466 must not.
    /// Nothing is reset between the two loads, so a gate's check has to be one that the second
    /// record turns false again.
    /// </summary>
    [Fact]
    public void Each_migration_ends_with_its_version() => Assert.All(Gates, gate =>
    {
        // What an older record lacks stays as the running game has it, so each gate begins with a new game's values.
        bench.Game.NewGame.ResetInMemory();
        // NewGameTests lists both of these among the values that may outlast a reset, so they are
        // zeroed by hand. The gates at 48 and 304 expect to find 0 in them after the older record
        // loads.
        bench.Game.ManagerList.SortMethod = bench.Game.Managers.startLevel[0] = 0;

        Assert.True(Migrated(gate, gate.Version), $"Version {gate.Version} was not migrated");
        Assert.False(Migrated(gate, gate.Version + 1), $"Version {gate.Version + 1} was migrated");
    });

    [Fact]
    public void A_gift_is_paid_once_also_when_the_old_record_is_loaded_during_play()
    {
        var game = bench.Game;
        Assert.True(game.SaveLoad.Load(bench.Record(data => data.versionNumber = 465)));
        // The stamp is what stops a second payment: if the save still said 465, the next start
        // would migrate it again and add the gift to a balance that already has it.
        Assert.Equal(SaveLoad.FormatVersion, bench.Saved().versionNumber);

        Assert.Equal(201, bench.Start().Homebase.darkMatter);
    }

    [Fact]
    public void The_oldest_record_needs_none_of_the_members_that_came_later()
    {
        // These are fragments of member names, matched with case, which is why "surge" and "Surge"
        // are both here. A fragment hits wherever it occurs, so a short one added here can blank
        // more members than intended.
        string[] later =
        [
            "surge", "Surge", "surface", "interstellar", "abandoned", "Abandoned", "probes", "relics", "debug", "station", "Logs",
            "cluster", "BonusLevel", "AutoSell", "Filters", "hireDate", "startLevel", "managerBio", "gender", "dailyTask", "Original",
            "SecondsCompleted", "Alchemy", "Dbl", "minerPass", "overdrives", "Reroll", "roverPlanet", "roverMissionPlanet", "Skin",
            "resourceAsteroid", "asteroidsPlanets", "planetsToMine", "previousGalaxiesData", "missionsData", "RewardsClaimed",
        ];
        bench.StartFrom(data =>
        {
            // Lies below the table's lowest gate, 35.
            data.versionNumber = 30;
            data.isLocalEventRunning = false;
            // Members of value types are passed over because they can't be null; the rest that
            // match are blanked, so the load must cope with null arrays and strings.
            foreach (var member in Records.Members.Where(member => !member.FieldType.IsValueType && later.Any(member.Name.Contains)))
                member.SetValue(data, null);
        });

        // Reading the count back from the save shows that the record got through loading and
        // saving in spite of its gaps.
        Assert.Equal(4, bench.Saved().galaxiesSold);
    }

    bool Migrated(Gate gate, int version)
    {
        // The gate at 491 expects this flag to be set by the load. Without clearing it, a true
        // left by the first load would make the second one look migrated too.
        bench.Game.PlayfabMisc.pushLatestSaveOnCloud = false;
        // The pattern matches only when the gate has a pair. It is stored again before each load,
        // because the title gate at 477 expects its key to be gone after migration, and the load
        // at 478 must find it present.
        if (gate.Preferred is var (key, value))
            bench.Game.Services.Preferences.SetString(key, value);
        var data = bench.Record(gate.Prepare);
        // Stamped after the gate's own changes, so the version under test is the one that gets
        // loaded.
        data.versionNumber = version;
        // Only a record at exactly 492 carries its history as plain text here; other versions keep
        // the compressed text. This applies to the second load of the gates at 491 and the first
        // load of the gate at 492.
        if (version == 492)
            data.previousGalaxiesDataString = HistoryText.DecompressString(data.previousGalaxiesDataString!);

        // A refused record fails here with the bench's errors, so it can't pass for one that was
        // loaded but not migrated.
        Assert.True(bench.Game.SaveLoad.Load(data), bench.Errors);
        return gate.Migrated(bench.Game);
    }

    /// <summary>
    /// Leaves crafter 0 idle with a batch of 60 seconds. The gate at 412 expects an end 3 seconds
    /// from now and the gate at 414 expects 57 seconds completed, which agree: 60 - 3 = 57.
    /// </summary>
    static void IdleCrafterWithMinuteBatch(PlayerData data)
    {
        data.crafterOn[0] = data.craftRecipeSelectedBool[0] = false;
        data.crafterOriginalEndDate[0] = data.crafterStartDate[0].AddSeconds(60);
    }

    /// <summary>
    /// Returns the change instead of making it, so that a table entry can fix the level. The gate
    /// at 469 starts from level 3 and expects level 10 after migration.
    /// </summary>
    static Action<PlayerData> AtEventLevel(int level) => data => (data.localEventId, data.playerLevel, data.playerXP) = (26, level, 0);

    /// <summary>
    /// Marks rungs 0 to 19 of both reward tracks as claimed. The gate at 491 then expects free rung
    /// 8 to stay claimed, while the relics at free rung 9 and miner rung 15 come back unclaimed.
    /// </summary>
    static void ClaimedRelicRungs(PlayerData data)
    {
        AtEventLevel(20)(data);
        data.freeRewardsClaimed = [.. Enumerable.Repeat(true, 20)];
        data.minerPassRewardsClaimed = [.. Enumerable.Repeat(true, 20)];
    }

    /// <summary>
    /// Clearing the arrays first means that no other unlocked project can explain the result: the
    /// record has 261 and not 260, and the gate at 480 expects 260 and not 261.
    /// </summary>
    static void OwnStarsAndOnlyProbesGateway(PlayerData data)
    {
        Array.Clear(data.stationProjectUnlockedBool);
        Array.Clear(data.stationProjectSteps);
        data.stationProjectUnlockedBool[111] = data.stationProjectUnlockedBool[261] = true;
        data.stationProjectSteps[111] = data.stationProjectSteps[261] = 1;
    }

    /// <summary>
    /// Version is the last one that still migrates. Several gates may share a version, each
    /// checking a separate effect, and Prepare runs for both loads, so it must give the same result
    /// each time.
    /// </summary>
    sealed record Gate(int Version, Func<GameScene, bool> Migrated, Action<PlayerData>? Prepare = null, (string, string)? Preferred = null);
}
