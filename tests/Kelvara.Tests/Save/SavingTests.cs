/*
 * Follows the game's state through saving, loading and restarting, and through writes that fail,
 * wait or are refused. Most tests mark a save by its dark matter, so that the number read back
 * tells which write reached which file. Saves are written in the background: FinishWriting,
 * WaitForWriter or a quit has to come before the disk is judged. The disk's fault hooks choose
 * which write fails, and must be cleared before a later save can succeed.
 */
using static Kelvara.Tests.SaveBench;

namespace Kelvara.Tests;

public sealed class SavingTests : IDisposable
{
    /// <summary>The members that no part of the game has, or that are written and never read back.</summary>
    static readonly string[] Skipped =
    [
        "colorBlindActiveBool", "planetBoostSelectActive", "lastShipmentSentDate", "hideAssignedManagersBool", "prestigeRewardsUnlocked",
        "displayNameChangeFirstTimeBool", "cashSpentOnPlanetUpgrades", "overdriveBool", "planetResourceCount", "stationProjectAvailableBool",
        "rawResourcesValue", "shipmentBonus", "shipmentValue", "ingredient", "ingredientCountRequired", "shipmentAvailable",
        "shipmentUnlocked", "nextShipmentAvailableDate", "shipmentsCompleted", "cashEarnedFromShipments",
    ];

    /// <summary>The members that starting to play works out anew.</summary>
    static readonly string[] Recomputed =
    [
        "managerPlanetInt", "roverMissionTimeRequired",
        "playTime", "taskReady", "notificationScheduledOnLastSession", "planetsToMineAsteroidsAutomatically",
    ];

    /// <summary>Those that follow from the rooms, the history and the levels. Only a made-up record can disagree with these.</summary>
    static readonly string[] Derived = ["prestigePointsEarned", "mostValuableGalaxySold", "secondsToCompleteTripTotal"];

    /// <summary>A load dates each beam and each running batch from the present. What must hold of them has its own test.</summary>
    static readonly string[] Redated =
    [
        "tripStartDate", "tripEndDate", "timespanToCompleteTripCurrent",
        "smelterStartDate", "smelterEndDate", "smelterTimespanLeft", "crafterStartDate", "crafterEndDate", "crafterTimespanLeft",
    ];

    readonly SaveBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Every_member_comes_back_from_a_load()
    {
        // The expected record and the file that the game starts from get the same clearing.
        // Otherwise entries that the game has no room for would count as lost.
        var stored = bench.Record(ClearUnusedEntries);
        bench.StartFrom(ClearUnusedEntries);

        AssertNone(Records.Differences(stored, bench.Saved()).Except([.. Skipped, .. Recomputed, .. Derived, .. Redated]));
    }

    [Theory]
    [InlineData(Progress.New)]
    [InlineData(Progress.Mid)]
    [InlineData(Progress.Late)]
    public void A_game_is_the_same_after_a_restart(Progress progress)
    {
        using var played = new SaveBench(progress);
        played.Play.Run(seconds: 1);
        var before = played.Saved();

        played.Start();

        // Derived is not exempt here: the state comes from a game that was played, so those values
        // must agree with what they follow from.
        AssertNone(Records.Differences(before, played.Saved()).Except([.. Skipped, .. Recomputed, .. Redated]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Ships_batches_and_beams_keep_their_pace_over_a_restart_with_the_stations_bonuses(int secondsAway)
    {
        using var play = Playtest.Mid();
        // The first 24 station projects go to step 1. Filling the steps alone does not bring the
        // bonuses up to date, so they are computed before the game runs on.
        Array.Fill(play.Game.StationProjects.projectSteps, 1, 0, 24);
        play.Game.StationProjects.ComputeBonuses();
        // The old game stays readable after the restart, so its dates can be compared. Being away
        // for 3 seconds puts back 4 seconds past the present, and trips or batches that end before
        // then are left out because they may have given way to new ones.
        var (old, back) = (play.Run(seconds: 3).Game, play.Stage.Clock.Now.AddSeconds(secondsAway + 1));

        var game = play.Restart(away: TimeSpan.FromSeconds(secondsAway)).Game;

        var planets = Enumerable.Range(0, Planets.Count).Where(planet => old.Planets.planetUnlocked[planet]).ToList();
        var ships = planets.Where(planet => !old.Planets.planetSpeedPastMax[planet] && old.Planets.tripEndDate[planet] > back).ToList();
        // Without a ship still under way, the comparison of two empty lists would pass and prove
        // nothing.
        Assert.NotEmpty(ships);
        Assert.Equal(ships.Select(ship => Trip(old, ship)), ships.Select(ship => Trip(game, ship)));
        Assert.Equal(old.Planets.planetSpeedPastMax, game.Planets.planetSpeedPastMax);
        AssertSameEnds(old.Smelting, game.Smelting);
        AssertSameEnds(old.Crafting, game.Crafting);
        Assert.Equal(old.Planets.resourceInPerSecPlanet, play.Run(seconds: 2.1).Game.Planets.resourceInPerSecPlanet);

        static (DateTime, DateTime) Trip(GameScene game, int planet) => (game.Planets.tripStartDate[planet], game.Planets.tripEndDate[planet]);

        // The seconds done are saved as of the last tick.
        void AssertSameEnds(Workshop before, Workshop after)
        {
            // Smelting and crafting share the Workshop type, so the members named after smelters
            // hold the crafters' batches as well when Crafting is passed in.
            var slots = Enumerable.Range(0, Workshop.SlotCount).Where(slot => before.smelterOn[slot] && before.smelterEndDate[slot] > back);
            Assert.NotEmpty(slots);
            Assert.All(slots, slot =>
                Assert.Equal(before.smelterEndDate[slot], after.smelterEndDate[slot], TimeSpan.FromSeconds(2 * Workshop.TickSeconds)));
        }
    }

    [Fact]
    public void The_first_galaxy_keeps_its_founding_date()
    {
        // Taken before the day away, so a date set anew by the load would be a day late.
        var founded = bench.Now;

        var prestige = bench.Play.Restart(away: TimeSpan.FromDays(1)).Game.Prestige;

        Assert.Equal(founded, prestige.galaxyFoundedDate[0]);
        Assert.Equal(founded, Assert.Single(prestige.previousGalaxiesData).galaxyFoundedDate);
    }

    [Fact]
    public void A_load_shows_the_bought_planets_ships_and_the_planets_up_to_the_first_missing_telescope()
    {
        var game = bench.StartFrom();

        // Only planets 0 and 1 stay bought and the third telescope is missing. The planets shown
        // therefore end at index 9, while ships appear for the two bought planets alone.
        game.SaveLoad.Load(bench.Record(data =>
        {
            data.projectUnlockedBool[Research.Telescope3] = false;
            Array.Clear(data.planetUnlocked, 2, Planets.Count - 2);
        }));

        var planets = Enumerable.Range(0, Planets.Count);
        Assert.Equal(Enumerable.Range(0, 10), planets.Where(planet => game.Galaxy.planetObject[planet].Active));
        Assert.Equal([0, 1], planets.Where(planet => game.Galaxy.shipSlider[planet].Active));
    }

    [Fact]
    public void A_save_with_the_sound_on_unmutes_a_muted_game()
    {
        var game = bench.StartFrom(data => data.soundMutedBool = data.musicMutedBool = true);
        // Makes sure that the mute is really on, or the load would have nothing to undo.
        Assert.True(game.Sounds.Source.Mute && game.Music.Source.Mute);

        game.SaveLoad.Load(bench.Record(data => data.soundMutedBool = data.musicMutedBool = false));

        Assert.False(game.Sounds.Source.Mute || game.Music.Source.Mute);
    }

    [Fact]
    public void A_save_to_the_backup_leaves_the_main_file_and_loading_the_backup_redirects_no_later_save()
    {
        var game = bench.StartFrom(data => data.darkMatter = 10);
        // The backup keeps 10 while the main file goes on to 20, so the value loaded later shows
        // which of the two was read.
        game.SaveLoad.Save(Backup);
        game.Homebase.darkMatter = 20;
        Assert.Equal(20, bench.Saved().darkMatter);

        Assert.True(game.SaveLoad.LoadBackupSave());

        // The game now holds the backup's 10, and the ordinary save after it must land in the main
        // file again.
        Assert.Equal(10, bench.Saved().darkMatter);
    }

    [Theory]
    [InlineData("the disk is full", "no space left")]
    public void A_failed_write_keeps_the_earlier_save_and_the_next_one_tries_again(string fault, string told)
    {
        var game = bench.StartFrom(data => data.darkMatter = 10);
        byte[] earlier = bench.Disk.Read(Main)!;
        // The hook is asked for each file by name. It ignores the name here, so the check and the
        // save fail alike.
        bench.Disk.FailsToWrite = _ => fault.Contains("full");
        game.Homebase.darkMatter = 20;

        game.SaveLoad.Save();
        // FinishWriting also brings the outcome back to the game: the panel is up without another
        // frame.
        game.SaveLoad.FinishWriting();
        Assert.True(game.SaveErrorPanel.IsShown);
        Assert.Contains(told, bench.Play.TextOf("save-error-reason"), StringComparison.OrdinalIgnoreCase);
        // Compares the bytes themselves, so even a partly replaced main file would show.
        Assert.Equal(earlier, bench.Disk.Read(Main));
        // Whatever the failed write left lying about is no obstacle to a start.
        Assert.Equal(10, SaveFormat.Read(bench.Disk.Read(Main)!).darkMatter);

        bench.Disk.FailsToWrite = null;
        game.SaveLoad.Save();
        game.SaveLoad.FinishWriting();

        Assert.True(game.SaveLoad.saveSuccessfullBool);
        Assert.False(game.SaveErrorPanel.IsShown);
        bench.Start();
        Assert.Equal(20, bench.Saved().darkMatter);
    }

    [Fact]
    public void A_backup_that_cannot_be_written_stops_neither_the_main_saves_nor_its_own_next_try()
    {
        using var play = Playtest.Mid();
        // Only the backup's own name fails. Its check and the main file are still written.
        play.Files.FailsToWrite = name => name == Backup;
        play.Run(Startup.AutosaveSeconds + 1, frame: 1);
        Assert.True(play.Game.SaveErrorPanel.IsShown);
        play.Files.FailsToWrite = null;
        byte[] main = play.Files.Read(Main)!;

        play.Game.Homebase.darkMatter = 4321;
        // One more interval brings the next autosave, which must write both files and take the
        // panel down.
        play.Run(Startup.AutosaveSeconds, frame: 1);

        Assert.False(play.Game.SaveErrorPanel.IsShown);
        Assert.NotEqual(main, play.Files.Read(Main));
        Assert.Equal(4321, SaveFormat.Read(play.Files.Read(Backup)!).darkMatter);
    }

    [Fact]
    public void A_backup_that_never_can_be_written_sends_no_save_away_from_the_main_file()
    {
        using var play = Playtest.Mid();
        play.Files.FailsToWrite = name => name == Backup;
        for (int autosave = 1; autosave <= 3; autosave++)
        {
            play.Game.Homebase.darkMatter = 1000 + autosave;
            play.Run(Startup.AutosaveSeconds, frame: 1);
            // Checked after each round, since a failed backup must not turn the following save
            // away from the main file either.
            Assert.Equal(1000 + autosave, SaveFormat.Read(play.Files.Read(Main)!).darkMatter);
        }
        play.Game.Homebase.darkMatter = 2000;

        play.Restart();

        // The value was set after the last autosave, so it can only have come through the save
        // that the restart makes.
        Assert.Equal(2000, play.Game.Homebase.darkMatter);
    }

    [Fact]
    public void An_autosave_is_written_after_its_frame_main_file_first_and_a_quit_waits_for_every_write()
    {
        using var play = Playtest.Mid();
        using var hold = new ManualResetEventSlim();
        List<string> written = [];
        // The hook serves as a gate and not as a fault: it notes the name, holds the writer until
        // the test lets go, and then returns false to let the write go on.
        play.Files.FailsToWrite = name =>
        {
            if (!name.StartsWith("playerInfo", StringComparison.Ordinal)) return false;
            // The writer's thread adds to the list while the test's thread reads it, so both take
            // the lock.
            lock (written) written.Add(name);
            // Were the frame to wait for the disk, the test would never reach hold.Set, and the
            // time limit turns that deadlock into a failure.
            Assert.True(hold.Wait(TimeSpan.FromSeconds(10)), "The frame waited for the disk");
            return false;
        };
        // Stops one second short of the autosave, so that the single frame below is the one that
        // sets it off.
        play.Run(Startup.AutosaveSeconds - 1, frame: 1).Game.Homebase.darkMatter = 1234;
        byte[] before = play.Files.Read(Main)!;

        play.Time.Advance(TimeSpan.FromSeconds(1));
        play.Stage.Frame();
        Assert.Equal(before, play.Files.Read(Main));
        // Set after the autosave took its data but before any byte was written. The autosave must
        // still carry 1234, and only the save on quitting may carry 5678.
        play.Game.Homebase.darkMatter = 5678;
        hold.Set();
        play.Stage.Quit();

        string[] check = [SaveFiles.CheckName(Main), Main, SaveFiles.CheckName(Backup), Backup];
        // Six names in all: check and file for the main save, the same for the backup, and then
        // check and main file once more for the quit, which leaves the backup alone.
        lock (written) Assert.Equal([.. check, .. check[..2]], written);
        Assert.Equal(1234, SaveFormat.Read(play.Files.Read(Backup)!).darkMatter);
        Assert.Equal(5678, play.Restart().Game.Homebase.darkMatter);
    }

    [Fact]
    public void A_write_that_fails_in_the_background_writes_no_backup_and_shows_the_panel_with_the_next_frame()
    {
        using var play = Playtest.Mid();
        byte[]? backup = play.Files.Read(Backup);
        play.Files.FailsToWrite = name => name == Main;

        // The names are written in the order given, so a main file that fails must stop the backup
        // from being overwritten.
        play.Game.SaveLoad.Save(Main, Backup);
        // WaitForWriter only waits for the thread. Unlike FinishWriting it does not report the
        // outcome, which is why the panel appears only with the next frame.
        play.Game.SaveLoad.WaitForWriter();
        Assert.False(play.Game.SaveErrorPanel.IsShown);
        play.Frame();

        Assert.True(play.Game.SaveErrorPanel.IsShown);
        Assert.Equal(backup, play.Files.Read(Backup));
    }

    [Fact]
    public void A_save_that_is_in_place_is_known_to_be_there_even_when_the_folder_then_fails_to_reach_the_disk()
    {
        var game = bench.StartFrom(data => data.darkMatter = 10);
        game.Homebase.darkMatter = 20;
        int moves = 0;
        // The check goes into place first, and then the save.
        bench.Disk.FailsToFlushFolder = () => ++moves == 2;
        game.SaveLoad.Save();
        game.SaveLoad.FinishWriting();
        Assert.True(game.SaveErrorPanel.IsShown);
        bench.Disk.FailsToFlushFolder = null;
        // The next write is cut off between its check and its bytes, so the check must still name the bytes in place.
        game.Homebase.darkMatter = 30;
        // The check for 30 goes into place and the save itself does not, so the bytes with 20 now
        // lie beside a newer check. They are still accepted only if that check names them as well.
        bench.Disk.FailsToWrite = name => name == Main;
        game.SaveLoad.Save();
        game.SaveLoad.FinishWriting();
        bench.Disk.FailsToWrite = null;

        Assert.Equal(20, bench.Start().Homebase.darkMatter);
        Assert.Empty(Directory.GetFiles(bench.Disk.Path, "*-damaged-*"));
    }

    [Fact]
    public void A_write_adds_the_time_played_and_hands_its_bytes_to_a_cloud_save()
    {
        var saves = bench.StartFrom(data => data.playTime = 100).SaveLoad;
        saves.timeSinceLastSave = 45;
        bench.Saved();
        Assert.Null(saves.byteData);

        saves.cloudSaveInProgressBool = true;

        // 100 seconds and the 45 since the last save make 145. Two saves have been made by now, so
        // the 45 must have been cleared by the first, or this would be 190.
        Assert.Equal(145, bench.Saved().playTime);
        // The bytes are handed over only while a cloud save is under way; the save before it left
        // byteData null.
        Assert.Equal(bench.Disk.Read(Main), saves.byteData);
    }

    [Fact]
    public void A_callback_handed_to_a_save_hears_once_whether_or_not_anything_was_written()
    {
        var saves = bench.StartFrom().SaveLoad;
        List<bool> heard = [];
        saves.Save(heard.Add);
        saves.FinishWriting();
        bench.Disk.FailsToWrite = _ => true;
        saves.Save(heard.Add);
        saves.FinishWriting();
        bench.Disk.FailsToWrite = null;

        // This save is refused before anything is written, and its callback must hear of it all
        // the same.
        saves.dataCorruptedInProcess = true;
        saves.Save(heard.Add);
        saves.dataCorruptedInProcess = false;
        // The settings come in halfway through the copying, and say so by applying the mute.
        bench.Game.Music.MuteApplied += () => saves.Save(heard.Add);
        Assert.True(saves.Load(bench.Record()));
        bench.Play.Frame();

        // In order: written, failed on the disk, refused as corrupted, refused during the load. A
        // fifth entry would mean that a callback was called twice.
        Assert.Equal([true, false, false, false], heard);
    }

    static void AssertNone(IEnumerable<string> changed) => Assert.False(changed.Any(), $"Changed: {string.Join(", ", changed)}");

    // The record has room for more than the game has.
    static void ClearUnusedEntries(PlayerData data)
    {
        // The auto-miner would mine the planets' asteroids as they are loaded.
        data.projectUnlockedBool[Research.AsteroidAutoMiner] = false;
        data.maxSlots = Managers.BaseSlots + 1;

        // The probes take their abilities from the station: a choice of bonus, and two preferred planets each.
        data.stationProjectSteps.AsSpan(171, 9).Fill(1);
        // Entries 171 to 179 are unlocked to go with the step they were just given, so the two
        // arrays tell the same story.
        data.stationProjectUnlockedBool.AsSpan(171, 9).Fill(true);
        data.stationProjectSteps.AsSpan(185, 3).Fill(2);
        // Has to agree with the step of 2 set above for entries 185 to 187, or the probes would
        // come back with a different number.
        foreach (var probe in data.probes) probe.MaxPreferredPlanetsLength = 2;

        // The present galaxy is founded but not yet sold, so the founding dates keep one entry
        // more than the sales. After 3 sales, indices 0 to 3 stay here and 0 to 2 in the two
        // arrays below.
        ClearFrom(data.galaxyFoundedDate, data.galaxiesSold + 1);
        ClearFrom(data.previousGalaxySoldDate, data.galaxiesSold);
        ClearFrom(data.previousGalaxyValueDouble, data.galaxiesSold);
        ClearFrom(data.probesPrimarySkillBonus, Planets.Count);
        ClearFrom(data.probesSecondarySkillBonus, Planets.Count);
        // Clearing starts one before the capacity, so the last project's entry goes too.
        ClearFrom(data.stationProjectUnlockedBool, StationProjects.Capacity - 1);
        ClearFrom(data.stationProjectSteps, StationProjects.Capacity - 1);
        ClearFrom(data.prestigeRewardUnlockedBool, Room.Count);
        ClearFrom(data.prestigeRewardLevel, Room.Count);
        ClearFrom(data.maxSurgeClassDiscovered, Surges.KindCount);
        ClearFrom(data.marketChangesInt, 2);

        // Sets the rest of the array to its type's default. A start equal to the length clears
        // nothing, and one beyond it throws.
        static void ClearFrom<T>(T[] array, int start) => array.AsSpan(start).Clear();
    }
}
