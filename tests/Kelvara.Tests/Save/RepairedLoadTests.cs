/*
 * Puts saves with values outside their bounds on the bench's disk, has the game load them, and
 * checks what was kept, what was mended and that the file left behind needs no more mending. Files
 * go down through WriteAsTheGameDoes before the game starts or loads, so that each has a check
 * that matches its bytes. MendsOnLoading then works on the running game, so a start must come
 * before it. It counts the log lines that a load writes for mended values, and zero means that the
 * file on disk is sound.
 */
using System.Reflection;
using static Kelvara.Tests.SaveBench;

namespace Kelvara.Tests;

/// <summary>Files that the game itself wrote, with one value out of its bounds: the file's play is kept, and the value set right.</summary>
public sealed class RepairedLoadTests : IDisposable
{
    const float BackupPlayTime = 4_000_000;
    /// <summary>
    /// The main file has the longer play time, which makes it the newest play. Both numbers are
    /// whole and small enough for a float to hold exactly, so the comparison after the restart is
    /// not blurred by rounding.
    /// </summary>
    const float MainPlayTime = BackupPlayTime + 100_000;

    readonly SaveBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Each row names the member, the place in its array (-1 for a member that is no array, where
    /// Set ignores it), the bad value, and whether the backup is spoilt too. The value reaches the
    /// field by reflection, so its boxed type must fit: NaN is a double for cash and a float for
    /// planetResourceCount.
    /// </summary>
    public static TheoryData<string, int, object, bool> Spoilt => new()
    {
        { nameof(PlayerData.cash), -1, double.NaN, false },
        { nameof(PlayerData.cash), -1, double.NaN, true },
        { nameof(PlayerData.planetResourceCount), 0, float.NaN, false },
        { nameof(PlayerData.planetResourceCount), 0, float.NaN, true },
        { nameof(PlayerData.managerClass), 0, 99, false },
        { nameof(PlayerData.managerClass), 0, 99, true },
        { nameof(PlayerData.dailyGiftDay), -1, 999, false },
        { nameof(PlayerData.dailyGiftDay), -1, 999, true },
        { nameof(PlayerData.clusterLevel), 0, 99, false },
        { nameof(PlayerData.clusterLevel), 0, 99, true },
        { nameof(PlayerData.achievementTier), 0, 999, false },
        { nameof(PlayerData.achievementTier), 0, 999, true },
    };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void A_value_out_of_bounds_keeps_the_newest_play_and_is_set_right(string member, int index, object value, bool inBoth)
    {
        // The two files differ in dark matter and cash, so the loaded game shows which file it
        // came from: 20 means the main file, and 10 would mean a fall back to the backup.
        var backup = bench.Record(data => (data.playTime, data.darkMatter, data.cash) = (BackupPlayTime, 10, 5e9));
        var main = bench.Record(data => (data.playTime, data.darkMatter, data.cash) = (MainPlayTime, 20, 6e9));
        Set(main, member, index, value);
        // With both files spoilt there is no good value to borrow. For cash that means a result
        // near zero, where a sound backup would give its 5e9.
        if (inBoth)
            Set(backup, member, index, value);
        WriteAsTheGameDoes(Main, main);
        WriteAsTheGameDoes(Backup, backup);

        var game = bench.Start();

        Assert.False(game.LoadErrorPanel.IsShown);
        Assert.Equal(20, game.Homebase.darkMatter);
        Assert.Contains("have been set right", bench.Play.TextOf("notice"));
        Assert.True(bench.Play.Logged($"The save's {member}"));
        // The time since the save was written is paid on top.
        if (member == nameof(PlayerData.cash))
            Assert.InRange(game.Homebase.cash, inBoth ? 0 : 5e9, inBoth ? 1e9 : 6e9);
        bench.Play.Restart();

        var left = SaveFormat.Read(bench.Disk.Read(Main)!);
        Assert.InRange(left.playTime, MainPlayTime, float.MaxValue);
        // Nothing is saved first here, so a count of zero shows that the file the restart left on
        // disk already holds the mended value.
        Assert.Equal(0, MendsOnLoading());
        // A value out of bounds is not damage: no copy of the file may have been put aside under a
        // damaged name.
        Assert.Empty(Directory.GetFiles(bench.Disk.Path, "*-damaged-*"));
    }

    /// <summary>
    /// Every member, at every extreme that its type can hold, in a file that the game wrote: a record in which no member has its
    /// default, and a late game's own save.
    /// </summary>
    [Theory]
    [Trait("Category", "Slow")]
    [InlineData(Progress.New)]
    [InlineData(Progress.Late)]
    public void No_extreme_value_of_any_member_refuses_the_file_and_each_is_written_back_within_bounds(Progress progress)
    {
        // The type of each literal decides which members receive it, so -1, -1f and -1d are three
        // different extremes. Members of other types, such as bool and string, get no case.
        object[] extremes =
        [
            -1, int.MinValue, int.MaxValue,
            float.NaN, float.PositiveInfinity, float.NegativeInfinity, -1f, float.MinValue, float.MaxValue,
            double.NaN, double.PositiveInfinity, double.NegativeInfinity, -1d, double.MinValue, double.MaxValue,
            DateTime.MinValue, DateTime.MaxValue, TimeSpan.MinValue, TimeSpan.MaxValue,
        ];
        // The late game needs a bench of its own, while the new one uses the bench of the class.
        // The local name hides the field, so the helpers below must be handed this bench
        // explicitly.
        using var late = progress == Progress.Late ? new SaveBench(Progress.Late) : null;
        var bench = late ?? this.bench;
        // The record is turned to bytes once and read afresh for each case, so one spoilt member
        // cannot leak into the next case.
        byte[] original = progress == Progress.Late
            ? SaveFormat.Write(bench.Saved())
            : SaveFormat.Write(bench.Record(data => data.oldDate = data.oldDate.AddMinutes(-10)));
        var saves = (late == null ? bench.StartFrom() : bench.Game).SaveLoad;
        // An array is matched by the type of its elements. A double such as cash gets six cases,
        // from NaN to the largest double, and an int gets three.
        var cases = from member in Records.Members
                    from extreme in extremes
                    where extreme.GetType() == (member.FieldType.GetElementType() ?? member.FieldType)
                    select (member, extreme);

        int tried = 0;
        // Assert.All goes on after a failure and reports the failing cases together, so one run
        // names each member that breaks.
        Assert.All(cases, spoilt =>
        {
            var (member, extreme) = spoilt;
            var data = SaveFormat.Read(original);
            // An array has its entries overwritten in place with the extreme, while a plain member
            // is replaced outright.
            if (member.GetValue(data) is Array array)
                Records.FilledArray(array, extreme);
            else
                member.SetValue(data, extreme);
            WriteAsTheGameDoes(bench, Main, data);

            AssertLoads(bench, $"{member.Name} = {extreme}");
            // One frame runs before the balances are checked, so a bad value that spreads only
            // once the game is running is caught as well.
            bench.Play.Frame();
            AssertSoundBalances(bench.Game, $"{member.Name} = {extreme}");
            saves.Save();
            saves.FinishWriting();
            Assert.True(saves.saveSuccessfullBool, $"{member.Name} = {extreme} could not be saved: {bench.Errors}");
            Assert.True(MendsOnLoading(bench) == 0, $"{member.Name} = {extreme} was written back out of bounds");
            tried++;
        });
        // An empty query would pass Assert.All without testing anything. The range catches that,
        // and also a change that drops many members or multiplies the cases.
        Assert.InRange(tried, 900, 2000);
    }

    [Fact]
    public void A_value_that_the_backup_also_holds_out_of_bounds_goes_to_its_bound_and_a_broken_list_to_none()
    {
        // The same damage goes into both files, which leaves no good value to fall back on. It
        // covers a plain number, an index, a value inside a probe, a time span and a list whose
        // text breaks off.
        Action<PlayerData> spoil = data =>
        {
            data.tournamentPoints = int.MinValue;
            data.leaderInt = 500;
            data.probes[1].ConsecutiveScans = -7;
            data.smelterTimespanLeft[2] = TimeSpan.MaxValue;
            data.relicsDiscoveredString = "[{";
        };
        WriteAsTheGameDoes(Main, bench.Record(spoil));
        WriteAsTheGameDoes(Backup, bench.Record(spoil));

        // Read before the start, so the comparison below is with the file as it was written and
        // not with anything the game saved later.
        var saved = SaveFormat.Read(bench.Disk.Read(Main)!);
        var game = bench.Start();

        Assert.Equal(0, game.Homebase.tournamentPoints);
        // An index that is too high goes to the last manager, while the negative numbers around it
        // go to zero.
        Assert.Equal(Managers.RosterSize - 1, game.Managers.leaderInt);
        Assert.Equal(0, game.ProbesManager.probesData[1].ConsecutiveScans);
        Assert.Empty(game.RelicsManager.relicsDiscovered);
        Assert.Equal(saved.galaxiesSold, game.Prestige.galaxiesSold);
        Assert.Equal(0, MendsOnLoading(afterSaving: true));
    }

    [Fact]
    public void A_value_is_taken_from_a_backup_only_when_the_backup_is_whole()
    {
        WriteAsTheGameDoes(Main, bench.Record(data => data.dailyGiftDay = 999));
        var backup = bench.Record(data => data.dailyGiftDay = 3);
        WriteAsTheGameDoes(Backup, backup);
        Assert.Equal(3, bench.Start().DailyGift.dailyGiftDay);

        // The backup's bytes changed since it was written: its check no longer names them.
        backup.dailyGiftDay = 4;
        File.WriteAllBytes(bench.Disk.PathOf(Backup), SaveFormat.Write(backup));
        WriteAsTheGameDoes(Main, bench.Record(data => data.dailyGiftDay = 999));
        // The backup now holds 4, but its check still belongs to the bytes with 3. So 999 is
        // brought down to its bound of 7, and neither of the backup's values is used.
        Assert.Equal(7, bench.Start().DailyGift.dailyGiftDay);
        Assert.Empty(Directory.GetFiles(bench.Disk.Path, "*-damaged-*"));
    }

    [Fact]
    public void A_relic_list_too_long_to_keep_loads_with_its_whole_entries()
    {
        string relics = """{"relicID":3,"eventID":27,"relicDiscovered":true,"relicUnlocked":true}""";
        // 131,072 spaces between two entries push the text past what is kept, although the list is
        // small. Only relicID contains a 3, so the replacement changes the id to 4 and nothing
        // else.
        WriteAsTheGameDoes(Main, bench.Record(data => data.relicsDiscoveredString = $"[{relics},{new string(' ', 1 << 17)}{relics.Replace('3', '4')}]"));

        var game = bench.Start();

        Assert.Equal([3, 4], game.RelicsManager.relicsDiscovered.Select(relic => relic.relicID));
        Assert.InRange(bench.Saved().relicsDiscoveredString!.Length, 1, 1 << 16);
    }

    [Fact]
    public void A_galaxy_history_too_long_to_keep_is_cut_to_its_newest_whole_galaxies()
    {
        var game = bench.StartFrom();
        // The fixed seed makes each run the same. Random dates and values compress badly, which is
        // what makes 7000 galaxies outgrow the room for the history.
        var random = new Random(2);
        List<GalaxyData> galaxies = [.. Enumerable.Range(0, 7000).Select(_ => new GalaxyData
        {
            galaxyFoundedDate = new DateTime(random.NextInt64(DateTime.MaxValue.Ticks / 2), DateTimeKind.Local),
            galaxySoldDate = new DateTime(random.NextInt64(DateTime.MaxValue.Ticks / 2), DateTimeKind.Local),
            galaxyValue = random.NextDouble() * 1e300,
        })];
        game.Prestige.previousGalaxiesData = [.. galaxies];

        // The lower limit shows that the cut goes no further than it must: the text still fills
        // most of its 262,144 characters.
        Assert.InRange(bench.Saved().previousGalaxiesDataString!.Length, 200_000, 1 << 18);
        Assert.True(bench.Play.Logged("The save's previousGalaxiesDataString held"));

        var kept = bench.Start().Prestige.previousGalaxiesData;
        Assert.InRange(kept.Count, 1000, 6999);
        // The last entry is the newest and has to survive the cut. The values run up to 1e300, so
        // the tolerance of 1e288 still compares about twelve digits.
        Assert.Equal(galaxies[^1].galaxyValue, kept[^1].galaxyValue, 1e288);
        bench.Game.Prestige.previousGalaxiesData = [new GalaxyData()];
    }

    /// <summary>Saves what the game holds now, loads it again and says how many of its values that load had to set right.</summary>
    int MendsOnLoading(bool afterSaving = false) => MendsOnLoading(bench, afterSaving);

    /// <summary>
    /// Without afterSaving it judges the file as it lies on disk; with it, the game's present state
    /// is written first, and the write is finished before the load reads the file.
    /// </summary>
    static int MendsOnLoading(SaveBench bench, bool afterSaving = false)
    {
        var saves = bench.Game.SaveLoad;
        if (afterSaving)
        {
            saves.Save();
            saves.FinishWriting();
        }
        int mends = 0;
        void Count(LogLine line) => mends += line.Text.StartsWith("The save's ") ? 1 : 0;
        bench.Play.LogWritten += Count;
        try
        {
            AssertLoads(bench);
        }
        finally
        {
            // A refused load leaves by an exception, and a handler left behind would go on
            // counting in later calls.
            bench.Play.LogWritten -= Count;
        }
        return mends;
    }

    static void AssertLoads(SaveBench bench, string what = "The file")
    {
        if (!bench.Game.SaveLoad.Load())
            Assert.Fail($"{what} was refused: {bench.LastFailure}");
    }

    /// <summary>Writes the file with its check beside it, as the game's own writer does.</summary>
    void WriteAsTheGameDoes(string name, PlayerData data) => WriteAsTheGameDoes(bench, name, data);

    /// <summary>
    /// The writer gets a log of its own, so nothing it says can be taken for a line of the game's
    /// log.
    /// </summary>
    static void WriteAsTheGameDoes(SaveBench bench, string name, PlayerData data) =>
        new SaveFiles(bench.Disk, new Log()).Write(name, SaveFormat.Write(data));

    static void Set(PlayerData data, string member, int index, object value)
    {
        var field = typeof(PlayerData).GetField(member, BindingFlags.Public | BindingFlags.Instance)!;
        switch (field.GetValue(data))
        {
            // The grid must be matched first, because it is an Array too and a single index into
            // it would throw. The index runs row by row: with four columns, 5 means row 1, column
            // 1.
            case Array { Rank: 2 } grid:
                grid.SetValue(value, index / grid.GetLength(1), index % grid.GetLength(1));
                break;
            case Array array:
                array.SetValue(value, index);
                break;
            default:
                field.SetValue(data, value);
                break;
        }
    }

    static void AssertSoundBalances(GameScene game, string spoilt)
    {
        var home = game.Homebase;
        double[] balances = [home.cash, home.darkMatter, home.energyCell, home.holoBolts, home.prestigeCurrency, .. home.resourceCount];
        // The finite test is needed beside the sign test, since positive infinity is not below
        // zero.
        Assert.True(balances.All(balance => double.IsFinite(balance) && balance >= 0), $"{spoilt} loaded as an impossible balance");
    }
}
