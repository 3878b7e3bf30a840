using static Kelvara.Tests.SaveBench;

namespace Kelvara.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    static readonly (string Name, Action<PlayerData> Spoil)[] Refused =
    [
        ("a missing array", data => data.taskComplete = null!),
        ("a short array", data => data.resourceCount = new float[119]),
        ("more planets than there are", data => data.planetUnlocked = new bool[74]),
        ("a narrow grid", data => data.colonizeIngredient = new int[73, 3]),
        ("an unknown recipe", data => data.craftRecipeNumber[9] = 40),
        ("an unknown manager on a planet", data => data.managerAssignedInt[5] = 110),
        ("a scan that takes no time", data => data.probes[2].ScanTimeReductionLevel = 200),
        ("a surge that stops the scan clock", data => data.surgeProbeSpeedBonus[0] = 1),
        ("an endless scan time", data => data.probes[0].CurrentScanTimeElapsed = float.PositiveInfinity),
        ("a probe that scans no planet", data => (data.probes[0].IsDeployed, data.probes[0].CurrentPlanet) = (true, -1)),
        ("a missing probe", data => data.probes[1] = null!),
        ("an unknown relic", data => data.relicsDiscoveredString = """[{"relicID":12}]"""),
        ("a broken relic text", data => data.relicsDiscoveredString = "[{"),
        ("a broken history text", data => data.previousGalaxiesDataString = "not base64"),
        ("a history that inflates without end", data => data.previousGalaxiesDataString = HistoryText.CompressString("[]".PadRight(2 << 20))),
    ];

    readonly SaveBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_refused_record_changes_nothing_in_a_running_game()
    {
        var saves = bench.Game.SaveLoad;
        var before = bench.Saved();

        Assert.All(Refused, refused => Assert.False(saves.Load(bench.Record(refused.Spoil)), refused.Name));
        Assert.False(saves.LoadBackupSave());

        Assert.Empty(Records.Differences(before, bench.Saved()));
        Assert.False(bench.Game.SaveErrorPanel.IsShown || bench.Game.LoadErrorPanel.IsShown);
    }

    [Fact]
    public void What_the_game_can_write_or_repairs_is_accepted()
    {
        var game = bench.StartFrom(data =>
        {
            data.cash = double.NaN;
            data.secondsToCompleteTripTotal[0] = float.PositiveInfinity;
            data.leaderInt = data.myPrizeIndex = data.roverPlanet[2] = -1;
            data.terraformingPlanetFirstChoice = 1000;
            data.smeltersUnlocked = 12;
            data.probes[0].PlanetBonusLevel = -3;
            data.probes[0].CurrentScanTimeElapsed = 1e30f;
            data.probes[1].AutoDeploymentPlanetIds = null!;
            (data.probes[2].IsDeployed, data.probes[2].CurrentPlanet) = (false, -1);
            data.probesPlanetBoostBonuses[0] = 99;
            data.surgeDiscovered = [.. Enumerable.Repeat(true, 10)];
            data.maxSurgeClassDiscovered = new int[14];
            data.abandonedSmelterPlanetResourceCount = new float[120, 3];
            data.relicsMiningBonus = null!;
            data.surfaceInstabilitySpecialAsteroidPercentage = null!;
            data.managerName[3] = null!;
            data.planetUnlocked[4] = false;
            data.miningSpeedLevel[4] = 50;
        });

        Assert.Equal(10, game.Smelting.smeltersUnlocked);
        Assert.Equal(1, game.ProbesManager.probesData[0].PlanetBonusLevel);
        Assert.Equal(Enumerable.Repeat(-1, 9), game.ProbesManager.probesData[1].AutoDeploymentPlanetIds);
        Assert.Equal(0, game.ProbesManager.probesData[2].CurrentPlanet);
        Assert.Equal(5, game.ProbesManager.PlanetBoostBonuses[0]);
        Assert.Equal((true, false), (game.Prestige.surgeDiscovered[9], game.Prestige.surgeDiscovered[10]));
        Assert.Equal(1, game.Prestige.surfaceInstabilitySpecialAsteroidPercentage[72]);
        Assert.Equal((1, 0f), (game.Planets.miningSpeedLevel[4], game.ProbesManager.MiningBonuses[4]));
        bench.Saved();
    }

    [Fact]
    public void A_picked_file_is_reported_as_loaded_only_when_it_was()
    {
        var saves = bench.Game.SaveLoad;
        bench.Disk.Write("good.dat", IndependentSerializer.Write(bench.Record(data => data.darkMatter = 77)));
        bench.Disk.Write("refused.dat", SaveFormat.Write(bench.Record(data => data.dailyGiftDay = 8)));
        List<bool> answers = [];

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
        bench.Disk.FailsToWrite = _ => true;
        bench.Start();
        Assert.Empty(KeptCopies());

        bench.Disk.FailsToWrite = null;

        Assert.Equal(77, bench.Saved().darkMatter);
        Assert.Equal(damaged, Assert.Single(KeptCopies()));
    }

    [Fact]
    public void Two_damaged_files_outlast_any_number_of_starts_and_a_new_game()
    {
        bench.Disk.Write(Main, [1]);
        bench.Disk.Write(Backup, [2]);
        bench.Start().SaveLoad.Save();
        Assert.Equal([1], bench.Disk.Read(Main)!);
        Assert.True(bench.Start().LoadErrorPanel.IsShown);

        bench.Game.NewGame.Reset();

        bench.Saved();
        Assert.Equal([1, 2], KeptCopies().Select(copy => (int)copy.Single()).Order());
    }

    [Fact]
    public void A_load_that_fails_halfway_is_never_saved()
    {
        var game = bench.StartFrom();
        byte[] earlier = bench.Disk.Read(Main)!;
        game.Stage.Log.Written += line => _ = line.Text == "LOADDDDDING" ? throw new InvalidOperationException() : 0;

        Assert.False(game.SaveLoad.Load(bench.Record(data => data.galaxiesSold = 9)));
        game.SaveLoad.Save();

        Assert.True(game.SaveErrorPanel.IsShown);
        Assert.Equal(earlier, bench.Disk.Read(Main));
    }

    [Fact]
    public void A_file_cut_short_anywhere_is_rejected()
    {
        byte[] whole = SaveFormat.Write(bench.Record());
        var random = new Random(1);
        for (int i = 0; i < 1000; i++)
            Assert.Throws<InvalidDataException>(() => SaveFormat.Read(whole[..random.Next(whole.Length)]));
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void A_late_save_with_changed_bytes_is_refused_or_plays()
    {
        using var late = new SaveBench(Progress.Late);
        var saves = late.Game.SaveLoad;
        byte[] whole = late.Disk.Read(Main)!;
        var random = new Random(2);
        int loaded = 0;
        for (int attempt = 0; attempt < 1000; attempt++)
        {
            byte[] bytes = [.. whole];
            for (int changes = random.Next(1, 4); changes > 0; changes--)
                bytes[random.Next(bytes.Length)] = (byte)(random.Next(2) == 0 ? random.Next(256) : 0x7F);

            long allocated = GC.GetAllocatedBytesForCurrentThread();
            bool accepted = saves.Load(bytes);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 32 << 20);
            if (saves.dataCorruptedInProcess)
                Assert.Fail($"Attempt {attempt} passed the check and then failed: {late.LastFailure}");
            if (!accepted)
                continue;
            loaded++;
            late.Play.Frame(seconds: 0.01);
        }
        Assert.InRange(loaded, 100, 900);
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void An_extreme_value_in_any_member_is_refused_or_plays_and_saves()
    {
        object[] extremes =
        [
            int.MinValue, int.MaxValue, float.NaN, float.PositiveInfinity, float.MinValue, double.NaN, double.PositiveInfinity,
            double.MinValue, DateTime.MinValue, DateTime.MaxValue, TimeSpan.MinValue, TimeSpan.MaxValue,
        ];
        var saves = bench.StartFrom().SaveLoad;
        var cases = from member in Records.Members
                    from extreme in extremes
                    where extreme.GetType() == (member.FieldType.GetElementType() ?? member.FieldType)
                    select (member, extreme);

        Assert.All(cases, spoilt =>
        {
            var data = bench.Record(data => data.oldDate = data.oldDate.AddMinutes(-10));
            var (member, extreme) = spoilt;
            member.SetValue(data, member.GetValue(data) is Array array ? Records.FilledArray(array, extreme) : extreme);
            saves.dataCorruptedInProcess = false;
            if (saves.Load(data))
            {
                bench.Play.Frame();
                saves.Save();
            }
            if (saves.dataCorruptedInProcess)
                Assert.Fail($"It passed the check and then failed: {bench.LastFailure}");
        });
    }

    byte[][] KeptCopies() => [.. Directory.GetFiles(bench.Disk.Path, "*-damaged-*.dat").Select(File.ReadAllBytes)];
}
