/*
 * Checks what loading and saving do with damaged, odd or half-written files: which records are
 * refused, which are reshaped or mended, and when a file is kept aside. Three tables of spoiled
 * records are loaded straight into a running game, while most other tests put files in the bench's
 * folder and start the game on them. Dark matter is the usual marker, with different amounts in
 * the main file and the backup telling which one was loaded. Save may leave writing under way, so
 * FinishWriting comes before a test reads what was written or lifts a failure it had set.
 */
using Probes;
using static Kelvara.Tests.SaveBench;

namespace Kelvara.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>Records of a shape that no game writes: each is given the game's shape, padded with defaults or cut to its tables.</summary>
    static readonly (string Name, Action<PlayerData> Spoil)[] Reshaped =
    [
        ("a missing array", data => data.taskComplete = null!),
        ("a short array", data => data.resourceCount = new float[119]),
        ("more planets than there are", data => data.planetUnlocked = new bool[74]),
        ("a narrow grid", data => data.colonizeIngredient = new int[73, 3]),
        ("a missing probe", data => data.probes[1] = null!),
        ("more probes than there are", data => data.probes = [.. data.probes, .. data.probes]),
        ("no probes at all", data => data.probes = null!),
        ("more preferred planets than a probe has", data => data.probes[0].AutoDeploymentPlanetIds = [.. Enumerable.Repeat(4, 12)]),
        ("fewer availability flags than research flags", data => data.projectAvailableBool = new bool[3]),
    ];

    /// <summary>Records that cannot be used: an older one that lacks what its own upgrade reads.</summary>
    static readonly (string Name, Action<PlayerData> Spoil)[] Refused =
    [
        ("an old record without its rovers' planets", data => (data.versionNumber, data.roverName) = (281, null!)),
        ("an old record without its planets' spending", data => (data.versionNumber, data.cashSpentOnPlanetUpgrades) = (138, null!)),
    ];

    /// <summary>Values that no game writes, each with what the game holds once it is loaded.</summary>
    static readonly (string Name, Action<PlayerData> Spoil, Func<GameScene, object> Loaded, object Expected)[] Mended =
    [
        ("an unknown recipe", data => data.craftRecipeNumber[9] = 40, game => game.Crafting.recipeNumber[9], Crafting.craftMaxResourceInt),
        ("an unknown manager on a planet", data => data.managerAssignedInt[5] = 110, game => game.Planets.managerAssignedInt[5], 109),
        ("a scan that takes no time", data => data.probes[2].ScanTimeReductionLevel = 200, game => game.ProbesManager.probesData[2].ScanTimeReductionLevel,
            ProbeUpgrade.ScanTimeReduction.MaxLevel),
        ("an endless scan time", data => data.probes[0].CurrentScanTimeElapsed = float.PositiveInfinity,
            game => game.ProbesManager.probesData[0].CurrentScanTimeElapsed < float.MaxValue, true),
        ("cash that is not a number", data => data.cash = double.NaN, game => double.IsFinite(game.Homebase.cash), true),
        ("a statistic that is not a number", data => data.resourceSoldValueTotal[3] = float.NaN, game => game.Homebase.resourceSoldValueTotal[3], 0f),
        ("a surge bonus beyond any surge", data => data.surgeMiningBonus[0] = 1e30f, game => game.Prestige.surgeMiningBonus[0], 10_000f),
        ("a planet level beyond any balance", data => data.cargoLevel[3] = 2_000_000, game => game.Planets.cargoLevel[3], 100_000),
        ("a name beyond its rename limit", data => data.username = new string('a', 3_000_000), game => game.TournamentManager.username.Length, 24),
        ("a probe that scans no planet", data => (data.probes[0].IsDeployed, data.probes[0].CurrentPlanet) = (true, -1),
            game => game.ProbesManager.probesData[0].CurrentPlanet, 0),
        ("an unknown relic", data => data.relicsDiscoveredString = """[{"relicID":12}]""", game => game.RelicsManager.relicsDiscovered.Any(relic => relic.relicID >= 12), false),
        ("a broken history text", data => data.previousGalaxiesDataString = "not base64", game => game.Prestige.previousGalaxiesData.Count > 0, true),
        ("a history that inflates without end", data => data.previousGalaxiesDataString = HistoryText.CompressString("[]".PadRight(2 << 20)),
            game => game.Prestige.previousGalaxiesData.Count > 0, true),
    ];

    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so each starts with its own
    /// bench and no files from another.
    /// </summary>
    readonly SaveBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_refused_record_changes_nothing_in_a_running_game()
    {
        var saves = bench.Game.SaveLoad;
        // Taken before and after the refused loads. Comparing whole records catches a field that a
        // load copied before it gave up.
        var before = bench.Saved();

        // The lowered version number makes the load run the upgrade for that age, which then meets
        // the null array.
        Assert.All(Refused, refused => Assert.False(saves.Load(bench.Record(refused.Spoil)), refused.Name));
        Assert.False(saves.LoadBackupSave());

        Assert.Empty(Records.Differences(before, bench.Saved()));
        Assert.False(bench.Game.SaveErrorPanel.IsShown || bench.Game.LoadErrorPanel.IsShown);
    }

    [Fact]
    public void A_record_of_another_shape_is_given_the_games_and_loads_and_saves_as_the_game_writes()
    {
        var saves = bench.Game.SaveLoad;
        int mends = 0;
        // Counts the log lines that report a mended shape. The counter is shared by all rows, so
        // it is set to zero before each load that is judged by it.
        bench.Play.LogWritten += line => mends += line.Text.StartsWith("The save's ") ? 1 : 0;
        Assert.All(Reshaped, reshaped =>
        {
            mends = 0;
            if (!saves.Load(bench.Record(data =>
            {
                // The marker is set beside the damage: finding 31 in the game shows that the rest
                // of the record came in and not just the repaired part.
                data.darkMatter = 31;
                reshaped.Spoil(data);
            })))
                Assert.Fail($"{reshaped.Name}: {bench.LastFailure}");
            Assert.Equal(31, bench.Game.Homebase.darkMatter);
            Assert.True(mends > 0, $"{reshaped.Name} was not logged");
            // Whether the record had no probes or twice as many, the game ends up with its full
            // number, and twelve preferred planets are cut to the slots a probe has.
            Assert.Equal(ProbesManager.MaxProbesCount, bench.Game.ProbesManager.probesData.Count);
            Assert.Equal(ProbeData.PreferredSlots, bench.Game.ProbesManager.probesData[0].AutoDeploymentPlanetIds.Count);

            // Saving the repaired game and loading the result must need no mending, or the odd
            // shape would come back with every load.
            var written = bench.Saved();
            mends = 0;
            Assert.True(saves.Load(written), reshaped.Name);
            Assert.True(mends == 0, $"{reshaped.Name} was written back in another shape");
        });
    }

    [Fact]
    public void A_value_out_of_bounds_is_set_right_and_the_rest_of_the_record_loads()
    {
        var saves = bench.Game.SaveLoad;
        // Limits replace what lies beyond them: a level of 2,000,000 becomes 100,000 and a surge
        // bonus of 1e30 becomes 10,000. Where a row expects true or false, only the property
        // counts, so cash that was not a number may become any finite amount.
        Assert.All(Mended, mended =>
        {
            Assert.True(saves.Load(bench.Record(data =>
            {
                data.darkMatter = 31;
                mended.Spoil(data);
            })), mended.Name);
            Assert.Equal(31, bench.Game.Homebase.darkMatter);
            Assert.Equal(mended.Expected, mended.Loaded(bench.Game));
        });
    }

    [Fact]
    public void What_the_game_can_write_or_repairs_is_accepted()
    {
        // Several oddities share one record, so one that made the load fail would fail the whole
        // test. Those without an assertion below only have to be accepted.
        var game = bench.StartFrom(data =>
        {
            data.secondsToCompleteTripTotal[0] = float.PositiveInfinity;
            data.leaderInt = data.myPrizeIndex = data.roverPlanet[2] = -1;
            data.terraformingPlanetFirstChoice = 1000;
            data.smeltersUnlocked = 12;
            data.probes[0].PlanetBonusLevel = -3;
            data.probes[0].CurrentScanTimeElapsed = 1e30f;
            data.probes[1].AutoDeploymentPlanetIds = null!;
            (data.probes[2].IsDeployed, data.probes[2].CurrentPlanet) = (false, -1);
            data.probesPlanetBoostBonuses[0] = 99;
            // What months of scans on one planet build up.
            data.probesMiningBonuses[0] = 20_000;
            data.surgeDiscovered = [.. Enumerable.Repeat(true, 10)];
            data.maxSurgeClassDiscovered = new int[14];
            data.abandonedSmelterPlanetResourceCount = new float[120, 3];
            data.relicsMiningBonus = null!;
            data.surfaceInstabilitySpecialAsteroidPercentage = null!;
            data.managerName[3] = null!;
            // A locked planet with a level of 50 contradicts itself. The lock wins: the level goes
            // back to 1 and the planet's mining bonus to 0, as the assertions show.
            data.planetUnlocked[4] = false;
            data.miningSpeedLevel[4] = 50;
        });

        Assert.Equal(10, game.Smelting.smeltersUnlocked);
        Assert.Equal(1, game.ProbesManager.probesData[0].PlanetBonusLevel);
        // A missing list is filled with nine entries of -1 and not with zeros, since 0 is the
        // number of a planet.
        Assert.Equal(Enumerable.Repeat(-1, 9), game.ProbesManager.probesData[1].AutoDeploymentPlanetIds);
        Assert.Equal(0, game.ProbesManager.probesData[2].CurrentPlanet);
        Assert.Equal(5, game.ProbesManager.PlanetBoostBonuses[0]);
        Assert.Equal(20_000, game.ProbesManager.MiningBonuses[0]);
        // Ten flags were given where the game holds more: the tenth keeps its value and the
        // padding after it is false.
        Assert.Equal((true, false), (game.Prestige.surgeDiscovered[9], game.Prestige.surgeDiscovered[10]));
        // This missing array is filled with ones, so the default for a number is not zero
        // everywhere.
        Assert.Equal(1, game.Prestige.surfaceInstabilitySpecialAsteroidPercentage[72]);
        Assert.Equal((1, 0f), (game.Planets.miningSpeedLevel[4], game.ProbesManager.MiningBonuses[4]));
        // What was accepted must also be fit to be written again.
        bench.Saved();
    }

    [Fact]
    public void A_picked_file_is_reported_as_loaded_only_when_it_was()
    {
        var saves = bench.Game.SaveLoad;
        // Written by a serializer other than the game's own, so a picked file need not match the
        // game's bytes.
        bench.Disk.Write("good.dat", IndependentSerializer.Write(bench.Record(data => data.darkMatter = 77)));
        bench.Disk.Write("refused.dat", SaveFormat.Write(bench.Record())[..5000]);
        List<bool> answers = [];

        // The good file comes before the refused one, so finding 77 at the end also shows that the
        // refusal left the loaded game alone. The answers are compared right after the loop, so
        // each has to arrive before its call returns.
        foreach (string name in new[] { "missing.dat", "good.dat", "refused.dat" })
            saves.OnCustomSaveFilePicked(bench.Disk.PathOf(name), answers.Add);

        Assert.Equal([false, true, false], answers);
        Assert.Equal(77, bench.Saved().darkMatter);
    }

    [Fact]
    public void A_damaged_main_file_gives_way_to_the_backup_and_is_not_replaced_before_a_copy_is_kept()
    {
        byte[] damaged = SaveFormat.Write(bench.Record())[..5000];
        bench.Disk.Write(Main, damaged);
        bench.Disk.Write(Backup, SaveFormat.Write(bench.Record(data => data.darkMatter = 77)));
        // With every write failing, the start can read the backup but cannot keep a copy of the
        // damaged file.
        bench.Disk.FailsToWrite = _ => true;
        bench.Start();
        Assert.Empty(KeptCopies());

        bench.Disk.FailsToWrite = null;

        // Now that writes succeed, this save may replace the main file, but only after the damaged
        // bytes have been copied aside.
        Assert.Equal(77, bench.Saved().darkMatter);
        Assert.Equal(damaged, Assert.Single(KeptCopies()));
    }

    [Fact]
    public void Two_damaged_files_outlast_any_number_of_starts_and_a_new_game()
    {
        // Two different single bytes, neither of them a save, so that the kept copies can be told
        // apart at the end.
        bench.Disk.Write(Main, [1]);
        bench.Disk.Write(Backup, [2]);
        // Nothing could be loaded, so this save must not write over the only remains of the
        // player's files.
        bench.Start().SaveLoad.Save();
        Assert.Equal([1], bench.Disk.Read(Main)!);
        Assert.True(bench.Start().LoadErrorPanel.IsShown);

        // Starting a new game is what lets saving go on, and both damaged files have to be kept
        // aside first.
        bench.Game.NewGame.Reset();

        bench.Saved();
        // The order in which a folder lists its files is not fixed, hence the sorting.
        Assert.Equal([1, 2], KeptCopies().Select(copy => (int)copy.Single()).Order());
    }

    [Fact]
    public void A_load_that_fails_halfway_is_never_saved()
    {
        var game = bench.StartFrom();
        byte[] earlier = bench.Disk.Read(Main)!;
        // The settings come in halfway through the copying, and say so by applying the mute.
        game.Music.MuteApplied += () => throw new InvalidOperationException();

        Assert.False(game.SaveLoad.Load(bench.Record(data => data.galaxiesSold = 9)));
        // The game now holds a mixture of two records. Saving it would destroy the good file, so
        // Save must show its error and leave the bytes as they were.
        game.SaveLoad.Save();

        Assert.True(game.SaveErrorPanel.IsShown);
        Assert.Equal(earlier, bench.Disk.Read(Main));
    }

    [Fact]
    public void A_file_cut_short_anywhere_is_rejected()
    {
        byte[] whole = SaveFormat.Write(bench.Record());
        // The fixed seed gives the same lengths in every run. Next leaves out its upper bound, so
        // each piece lacks at least one byte, and it may be empty.
        var random = new Random(1);
        for (int i = 0; i < 1000; i++)
            Assert.Throws<InvalidDataException>(() => SaveFormat.Read(whole[..random.Next(whole.Length)]));
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void Every_changed_byte_of_a_small_save_is_noticed()
    {
        var game = bench.StartFrom();
        game.SaveLoad.Save();
        game.SaveLoad.FinishWriting();
        byte[] whole = bench.Disk.Read(Main)!;
        var entries = FileCheck.Parse(bench.Disk.Read(SaveFiles.CheckName(Main)));
        // The untouched file has to pass first, or the verdicts below would say nothing about the
        // changes.
        Assert.Equal(CheckVerdict.Intact, FileCheck.Judge(entries, whole).Verdict);

        byte[] bytes = [.. whole];
        int noticed = 0;
        for (int offset = 0; offset < bytes.Length; offset++)
        {
            // Flips one bit, a different one from byte to byte: at offset 10 it is bit 2, a change
            // of 4. A flipped bit can never leave the byte as it was.
            bytes[offset] ^= (byte)(1 << offset % 8);
            if (FileCheck.Judge(entries, bytes).Verdict == CheckVerdict.Damaged)
                noticed++;
            // Put back before the next round, so that exactly one byte differs at a time.
            bytes[offset] = whole[offset];
        }
        Assert.Equal(whole.Length, noticed);
        // So are a few changed bytes far apart, as a failing disk leaves them.
        foreach (int count in new[] { 2, 3, 4 })
        {
            byte[] spoilt = [.. whole];
            // Spreads the changes evenly: in a file of 800 bytes, four of them fall at 7, 207, 407
            // and 607.
            for (int index = 0; index < count; index++)
                spoilt[whole.Length * index / count + 7] ^= 0x10;
            Assert.Equal(CheckVerdict.Damaged, FileCheck.Judge(entries, spoilt).Verdict);
        }
        // Added or missing bytes, anywhere, are the written file damaged too.
        foreach (int offset in new[] { 0, 1, whole.Length / 2, whole.Length - 1, whole.Length })
        {
            Assert.Equal(CheckVerdict.Damaged, FileCheck.Judge(entries, [.. whole[..offset], 0x41, .. whole[offset..]]).Verdict);
            // At the very end a byte can be added but there is none to take away.
            if (offset < whole.Length)
                Assert.Equal(CheckVerdict.Damaged, FileCheck.Judge(entries, [.. whole[..offset], .. whole[(offset + 1)..]]).Verdict);
        }
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void A_late_save_with_a_changed_byte_is_refused_and_kept_aside()
    {
        using var late = new SaveBench(Progress.Late);
        var saves = late.Game.SaveLoad;
        saves.Save();
        saves.FinishWriting();
        byte[] whole = late.Disk.Read(Main)!;
        var before = SaveFormat.Read(whole);
        var random = new Random(2);
        int refused = 0, attempts = 2000;
        for (int attempt = 0; attempt < attempts; attempt++)
        {
            byte[] bytes = [.. whole];
            int offset = random.Next(bytes.Length);
            // Adds 1 to 255 and wraps around, so the byte always changes: 250 plus 10 becomes 4.
            bytes[offset] = (byte)(bytes[offset] + random.Next(1, 256));
            File.WriteAllBytes(late.Disk.PathOf(Main), bytes);

            // A load that did go through would have to give the same values, which tells a
            // harmless change from a wrong one. The count after the loop still demands that none
            // goes through.
            if (!saves.Load())
                refused++;
            else
                Assert.Empty(Records.Differences(before, SaveFormat.Read(bytes)));
            Assert.False(saves.dataCorruptedInProcess, late.LastFailure);
        }
        Assert.Equal(attempts, refused);
        // Take(1) turns this into "at least one": the number of copies kept over so many attempts
        // is left open.
        Assert.Single(Directory.GetFiles(late.Disk.Path, "playerInfo-damaged-*.dat").Take(1));
    }

    [Fact]
    public void Bytes_after_the_end_of_the_stream_are_refused_with_a_check_or_without()
    {
        byte[] whole = SaveFormat.Write(bench.Record());
        // Both inputs begin with a complete stream, so a reader that stopped at its end would
        // accept them. Read has to make sure that nothing follows.
        Assert.Throws<InvalidDataException>(() => SaveFormat.Read([.. whole, 0]));
        Assert.Throws<InvalidDataException>(() => SaveFormat.Read([.. whole, .. whole]));
    }

    [Fact]
    public void A_save_that_another_program_wrote_again_beside_the_stale_check_loads_by_its_values()
    {
        bench.StartFrom(data => data.darkMatter = 10).SaveLoad.Save();
        bench.Game.SaveLoad.FinishWriting();
        byte[] check = bench.Disk.Read(SaveFiles.CheckName(Main))!;
        var rewritten = SaveFormat.Read(bench.Disk.Read(Main)!);
        rewritten.darkMatter = 77;
        // The same record with other dark matter, in the bytes of another serializer. The check
        // beside it still describes the earlier save. The same edit written by SaveFormat counts
        // as damage, as the test of a save edited in place shows.
        bench.Disk.Write(Main, IndependentSerializer.Write(rewritten));

        Assert.Equal(check, bench.Disk.Read(SaveFiles.CheckName(Main)));
        Assert.Equal(77, bench.Start().Homebase.darkMatter);
        Assert.Empty(KeptCopies());
        // The next save is the game's own again, with a check of its own.
        Assert.Equal(77, bench.Saved().darkMatter);
        Assert.Equal(CheckVerdict.Intact,
            FileCheck.Judge(FileCheck.Parse(bench.Disk.Read(SaveFiles.CheckName(Main))), bench.Disk.Read(Main)).Verdict);
    }

    [Fact]
    public void A_save_cut_off_between_its_check_and_its_bytes_still_loads()
    {
        var game = bench.StartFrom(data => data.darkMatter = 10);
        game.SaveLoad.Save();
        game.Homebase.darkMatter = 20;
        // Only the save's own name fails. The check has another name and is still written, which
        // leaves a new check beside the old bytes.
        bench.Disk.FailsToWrite = name => name == Main;
        game.SaveLoad.Save();
        // The second failed save writes the check once more. What it says of the bytes still on
        // the disk, those with 10, must outlast both.
        game.SaveLoad.Save();
        game.SaveLoad.FinishWriting();
        bench.Disk.FailsToWrite = null;

        Assert.Equal(10, bench.Start().Homebase.darkMatter);
        Assert.Empty(KeptCopies());
    }

    [Fact]
    public void A_backup_cut_off_between_its_check_and_its_bytes_still_loads_in_a_run_that_never_read_it()
    {
        using var early = new SaveBench(Progress.Early);
        var saves = early.Game.SaveLoad;
        saves.Save(Backup);
        // The new run loads the main file and has no reason to read the backup, so it has to learn
        // from the disk what the old backup's check said.
        saves = early.Start().SaveLoad;
        early.Play.Run(0.5);
        early.Disk.FailsToWrite = name => name == Backup;
        saves.Save(Backup);
        saves.FinishWriting();
        early.Disk.FailsToWrite = null;
        // With the main file spoiled, the next start depends on the backup. No error panel means
        // that it was accepted.
        early.Disk.Write(Main, [1, 2, 3]);

        Assert.False(early.Start().LoadErrorPanel.IsShown);
    }

    [Fact]
    public void A_refused_main_file_is_still_refused_after_a_write_cut_off_between_the_check_and_the_bytes()
    {
        var game = bench.StartFrom(data => data.darkMatter = 10);
        game.SaveLoad.Save();
        game.SaveLoad.Save(Backup);
        game.SaveLoad.FinishWriting();
        // One changed byte, in the dark matter.
        var changed = SaveFormat.Read(bench.Disk.Read(Main)!);
        changed.darkMatter = 11;
        // Written in the game's own format but not matching the check, so the start below turns to
        // the backup, which holds 10.
        byte[] spoilt = SaveFormat.Write(changed);
        bench.Disk.Write(Main, spoilt);
        game = bench.Start();
        bench.Disk.FailsToWrite = name => name == Main;
        // The check is written again while the refused bytes stay in place. The new check must not
        // vouch for them, or the next start would load 11.
        game.SaveLoad.Save();
        game.SaveLoad.FinishWriting();
        bench.Disk.FailsToWrite = null;

        Assert.Equal(spoilt, bench.Disk.Read(Main));
        Assert.Equal(10, bench.Start().Homebase.darkMatter);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a file too large to copy")]
    public void A_main_file_that_cannot_be_copied_aside_is_moved_aside_and_saving_goes_on(string obstacle)
    {
        bench.StartFrom(data => data.darkMatter = 10).Homebase.cash = 100;
        // The backup is what the game falls back on once the main file has been replaced by the
        // obstacle.
        bench.Game.SaveLoad.Save(Backup);
        bench.Game.SaveLoad.FinishWriting();
        string main = bench.Disk.PathOf(Main);
        File.Delete(main);
        // Setting the length makes a file one byte over the limit without writing its contents.
        if (obstacle == "a folder")
            Directory.CreateDirectory(main);
        else
            using (var file = File.Create(main))
                file.SetLength(SaveFormat.MaxBytes + 1);

        var game = bench.Start();
        Assert.Equal(10, game.Homebase.darkMatter);
        game.Homebase.darkMatter = 30;

        Assert.Equal(30, bench.Saved().darkMatter);
        Assert.False(game.SaveErrorPanel.IsShown);
        // GetFileSystemEntries lists folders as well as files, so one assertion covers both
        // obstacles.
        Assert.Single(Directory.GetFileSystemEntries(bench.Disk.Path, "playerInfo-damaged-*.dat"));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_check_goes_aside_and_saving_goes_on()
    {
        bench.StartFrom(data => data.darkMatter = 10).SaveLoad.Save();
        bench.Game.SaveLoad.FinishWriting();
        string check = bench.Disk.PathOf(SaveFiles.CheckName(Main));
        File.Delete(check);
        // The save itself is whole. Without a readable check it must still load, so 10 is expected
        // from the main file.
        Directory.CreateDirectory(check);

        var game = bench.Start();
        Assert.Equal(10, game.Homebase.darkMatter);
        game.Homebase.darkMatter = 30;

        Assert.Equal(30, bench.Saved().darkMatter);
        Assert.False(game.SaveErrorPanel.IsShown);
        Assert.Single(Directory.GetDirectories(bench.Disk.Path, "playerInfo.dat-damaged-*.check"));
        // One more start shows that the save and the check written after the folder was moved fit
        // together.
        Assert.Equal(30, bench.Start().Homebase.darkMatter);
    }

    [Theory]
    [InlineData("playerInfo.dat.tmp")]
    [InlineData("playerInfo.dat.check.tmp")]
    [InlineData("playerInfoBackup.dat.tmp")]
    [InlineData("playerInfoBackup.dat.check.tmp")]
    public void A_folder_where_a_save_is_written_before_it_moves_in_goes_aside_and_saving_goes_on(string name)
    {
        var game = bench.StartFrom(data => data.darkMatter = 10);
        string folder = bench.Disk.PathOf(name);
        Directory.CreateDirectory(folder);
        // The folder is not empty, so the test can see that it was moved with its contents and not
        // deleted.
        File.WriteAllText(Path.Join(folder, "notes.txt"), "mine");
        game.Homebase.darkMatter = 30;

        // Saving both files in one call uses all four temporary names, so whichever one the folder
        // blocks is met.
        game.SaveLoad.Save(Main, Backup);
        game.SaveLoad.FinishWriting();

        Assert.False(game.SaveErrorPanel.IsShown);
        Assert.Equal(30, SaveFormat.Read(bench.Disk.Read(Backup)!).darkMatter);
        Assert.Equal("mine", File.ReadAllText(Path.Join(Assert.Single(Directory.GetDirectories(bench.Disk.Path, "*-damaged-*")), "notes.txt")));
        Assert.Equal(30, bench.Start().Homebase.darkMatter);
    }

    [SkippableTheory]
    [InlineData("a pipe", "playerInfo.dat.tmp")]
    [InlineData("a pipe", "playerInfo.dat.check.tmp")]
    [InlineData("a link to another file", "playerInfo.dat.tmp")]
    [InlineData("a link to nothing", "playerInfo.dat.tmp")]
    [InlineData("a file that a crash cut short", "playerInfo.dat.tmp")]
    public void Whatever_stands_where_a_save_is_written_before_it_moves_in_is_replaced_and_every_later_save_lands(string what, string name)
    {
        // An ordinary leftover file needs neither a pipe nor a link, so that case runs on Windows
        // too.
        bool plain = what.StartsWith("a file");
        Skip.If(!plain && OperatingSystem.IsWindows(), "Needs a named pipe or a link in the folder.");
        var game = bench.StartFrom(data => data.darkMatter = 10);
        string path = bench.Disk.PathOf(name), other = bench.Disk.PathOf("notes.txt"), nowhere = bench.Disk.PathOf("nowhere");
        // The target of the link. A save written through the link would replace this text.
        File.WriteAllText(other, "mine");
        if (what == "a pipe") System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
        else if (what == "a link to another file") File.CreateSymbolicLink(path, other);
        else if (what == "a link to nothing") File.CreateSymbolicLink(path, nowhere);
        else File.WriteAllBytes(path, bench.Disk.Read(Main)![..100]);
        try
        {
            // The first save has to clear the obstacle away, and the second shows that the place
            // stays usable.
            foreach (int darkMatter in new[] { 30, 40 })
            {
                game.Homebase.darkMatter = darkMatter;
                game.SaveLoad.Save();
                // A write that waits for the pipe's reader is given up, and fails the test rather than holding it.
                game.SaveLoad.FinishWriting(TimeSpan.FromSeconds(10));
                Assert.False(game.SaveErrorPanel.IsShown, bench.Errors);
                Assert.Equal(darkMatter, SaveFormat.Read(bench.Disk.Read(Main)!).darkMatter);
            }
        }
        finally
        {
            // Opened both ways, a pipe lets a writer that still waits for a reader go on.
            if (what == "a pipe" && File.Exists(path)) new FileStream(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
        }

        // A link moved into place would leave the main file pointing elsewhere. It has to be a
        // file of its own.
        Assert.Null(new FileInfo(bench.Disk.PathOf(Main)).LinkTarget);
        Assert.Equal("mine", File.ReadAllText(other));
        Assert.False(File.Exists(nowhere));
        // Removing a pipe or a link is logged, once over both saves. A plain leftover is replaced
        // without a word.
        Assert.Equal(plain ? 0 : 1, bench.Play.Stage.Log.Recent.Count(line => line.Text.StartsWith($"Removed {name} ")));
        Assert.Equal(40, bench.Start().Homebase.darkMatter);
    }

    [SkippableFact]
    public void A_pipe_that_takes_the_temporary_name_once_it_is_clear_is_refused_at_once_and_the_next_save_lands()
    {
        Skip.If(OperatingSystem.IsWindows(), "Needs a named pipe in the folder.");
        var game = bench.StartFrom(data => data.darkMatter = 10);
        string pipe = bench.Disk.PathOf(DataFolder.TemporaryName(Main));
        byte[] before = bench.Disk.Read(Main)!;
        // The hook runs after the temporary name has been cleared and before the save is written
        // there, so the pipe appears in just that gap.
        bench.Disk.AfterClearing = name =>
        {
            if (name == Main) System.Diagnostics.Process.Start("mkfifo", pipe).WaitForExit();
        };
        try
        {
            game.Homebase.darkMatter = 30;
            game.SaveLoad.Save();
            var took = System.Diagnostics.Stopwatch.StartNew();
            game.SaveLoad.FinishWriting(TimeSpan.FromSeconds(10));
            // Opened, the pipe would have held the write until the writer was given up.
            Assert.InRange(took.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
            // This save is lost, but the player is told and the earlier main file keeps its bytes.
            Assert.True(game.SaveErrorPanel.IsShown);
            Assert.Equal(before, bench.Disk.Read(Main));
        }
        finally
        {
            // Taken out so that the next save meets only the pipe already there. Opening that pipe
            // both ways frees a writer that still waits on it.
            bench.Disk.AfterClearing = null;
            if (File.Exists(pipe)) new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
        }

        game.Homebase.darkMatter = 40;
        game.SaveLoad.Save();
        game.SaveLoad.FinishWriting(TimeSpan.FromSeconds(10));
        Assert.Equal(40, SaveFormat.Read(bench.Disk.Read(Main)!).darkMatter);
    }

    [Fact]
    public void A_check_that_is_not_one_never_sets_a_save_aside()
    {
        bench.StartFrom(data => data.darkMatter = 10).SaveLoad.Save();
        bench.Game.SaveLoad.FinishWriting();
        byte[] check = bench.Disk.Read(SaveFiles.CheckName(Main))!;
        string text = System.Text.Encoding.UTF8.GetString(check);
        // The second line of the check is an entry, used below to build checks that are almost
        // right.
        string entry = text.Split('\n')[1];
        // Besides a few hand-made cases, this holds the real check cut at every length short of
        // the whole.
        byte[][] broken =
        [
            [], "\n"u8.ToArray(), "\n\n"u8.ToArray(), [0xFF, 0xFE, 0x0A], [.. check[..^1], (byte)'x', (byte)'\n'],
            .. Enumerable.Range(0, check.Length).Select(length => check[..length]),
            // Sealed as the game seals its checks, but with entries that are no entries.
            FileCheck.Compose([""]), FileCheck.Compose(["1 2 3"]), FileCheck.Compose([entry.Replace(' ', '\t')]),
            FileCheck.Compose([$"{int.MaxValue} {entry[(entry.IndexOf(' ') + 1)..]}"]), FileCheck.Compose([entry[..^8]]),
        ];

        // Parse answers with no entries instead of throwing, so a spoiled check counts for as much
        // as a missing one.
        Assert.All(broken, bytes => Assert.Empty(FileCheck.Parse(bytes)));
        // Starting the game is slow, and all these checks parse to the same empty list, so five of
        // them stand for the rest.
        foreach (byte[] bytes in broken.Take(5))
        {
            File.WriteAllBytes(bench.Disk.PathOf(SaveFiles.CheckName(Main)), bytes);
            Assert.Equal(10, bench.Start().Homebase.darkMatter);
        }
        Assert.Empty(KeptCopies());
    }

    [Fact]
    public void A_backup_copied_over_the_main_file_loads_as_the_intact_file_it_is()
    {
        var game = bench.StartFrom(data => data.darkMatter = 10);
        game.SaveLoad.Save(Main, Backup);
        game.Homebase.darkMatter = 20;
        game.SaveLoad.Save();
        game.SaveLoad.FinishWriting();

        // Only the save is copied, not its check. The check last written for the main file came
        // with the save that holds 20, yet the older bytes must load without a notice.
        File.Copy(bench.Disk.PathOf(Backup), bench.Disk.PathOf(Main), overwrite: true);

        Assert.Equal(10, bench.Start().Homebase.darkMatter);
        Assert.False(bench.Game.Notice.View.Active);
        Assert.Empty(KeptCopies());
    }

    [Fact]
    public void A_save_edited_in_place_gives_way_to_the_backup_unless_its_check_is_deleted()
    {
        var game = bench.StartFrom(data => data.darkMatter = 10);
        game.SaveLoad.Save(Main, Backup);
        game.SaveLoad.FinishWriting();
        var edited = SaveFormat.Read(bench.Disk.Read(Main)!);
        edited.darkMatter = 99;
        File.WriteAllBytes(bench.Disk.PathOf(Main), SaveFormat.Write(edited));
        Assert.Equal(10, bench.Start().Homebase.darkMatter);
        // Written again because the start above refused the edited file and may have moved it.
        File.WriteAllBytes(bench.Disk.PathOf(Main), SaveFormat.Write(edited));

        // With no check there is nothing for the bytes to disagree with, so deleting it is how an
        // edit is accepted.
        File.Delete(bench.Disk.PathOf(SaveFiles.CheckName(Main)));

        Assert.Equal(99, bench.Start().Homebase.darkMatter);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_tried_again_and_then_neither_set_aside_nor_written_over()
    {
        var game = bench.StartFrom(data => data.darkMatter = 10);
        // The backup holds 10 and the main file will hold 20, so falling back on the backup would
        // lose progress that is only locked.
        game.SaveLoad.Save(Main, Backup);
        game.Homebase.darkMatter = 20;
        game.SaveLoad.Save();
        game.SaveLoad.FinishWriting();
        var files = SavesOnDisk();
        // FileShare.None keeps the game from opening the file for as long as this stream lives.
        var locked = new FileStream(bench.Disk.PathOf(Main), FileMode.Open, FileAccess.Read, FileShare.None);
        try
        {
            game = bench.Start();
            Assert.True(game.LoadErrorPanel.IsShown);
            Assert.Contains("another program", bench.Play.TextOf("load-error-message"));
            Assert.False(game.Notice.View.Active);
            // Runs past the time of an autosave and then restarts, so both get the chance to write
            // over or move the files.
            bench.Play.Run(Startup.AutosaveSeconds + 1, frame: 1).Restart();
            Assert.True(bench.Game.LoadErrorPanel.IsShown);
        }
        finally
        {
            locked.Dispose();
        }
        // Compared only after the lock is released, since reading the main file would fail before
        // that.
        Assert.Equal(files, SavesOnDisk());

        // A lock that is let go of while the game tries again costs nothing.
        locked = new FileStream(bench.Disk.PathOf(Main), FileMode.Open, FileAccess.Read, FileShare.None);
        // The message about the first failed attempt is the cue to release the lock, so a later
        // attempt in the same start finds the file free.
        bench.Play.LogWritten += line =>
        {
            if (line.Text.Contains("could not be read (1 of")) locked.Dispose();
        };
        Assert.Equal(20, bench.Start().Homebase.darkMatter);
    }

    /// <summary>
    /// The prefix takes in the saves, their checks, temporary files and copies kept aside, so a
    /// file that was added shows up as well as one that changed.
    /// </summary>
    Dictionary<string, byte[]> SavesOnDisk() => bench.Disk.Snapshot().Where(file => file.Key.StartsWith("playerInfo")).ToDictionary();

    /// <summary>
    /// Matches damaged saves only: a check that was set aside ends in .check and is not counted.
    /// </summary>
    byte[][] KeptCopies() => [.. Directory.GetFiles(bench.Disk.Path, "*-damaged-*.dat").Select(File.ReadAllBytes)];
}
