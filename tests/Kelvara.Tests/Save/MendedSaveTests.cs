using static Kelvara.Tests.SaveBench;

namespace Kelvara.Tests;

public sealed class MendedSaveTests : IDisposable
{
    readonly SaveBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void What_the_game_reaches_in_play_is_mended_and_saved_and_loads_after_a_restart()
    {
        var game = bench.StartFrom(data => data.darkMatter = 10);
        var home = game.Homebase;
        (home.darkMatter, home.holoBolts, home.cash) = (-500, -3, double.NaN);
        game.Prestige.surgeMiningBonus[0] = 1e30f;
        game.Planets.secondsToCompleteTripTotal[5] = float.PositiveInfinity;
        game.TournamentManager.username = new string('a', 3_000_000);

        game.SaveLoad.Save();

        Assert.True(game.SaveLoad.saveSuccessfullBool);
        Assert.False(game.SaveErrorPanel.IsShown);
        Assert.InRange(bench.Disk.Read(Main)!.Length, 1, 200_000);
        Assert.True(bench.Play.Logged("Cash detected NaN, reset") && bench.Play.Logged("Dark matter stood at -500, set at 0"));
        Assert.True(bench.Play.Logged("surgeMiningBonus holds") && bench.Play.Logged("username holds 3000000 letters"));

        game = bench.Start();
        Assert.False(game.LoadErrorPanel.IsShown);
        Assert.Equal((0, 0, 199), (game.Homebase.darkMatter, game.Homebase.holoBolts, game.Homebase.cash));
        Assert.Equal(10_000, game.Prestige.surgeMiningBonus[0]);
        Assert.Equal(new string('a', 24), game.TournamentManager.username);
        Assert.Empty(KeptCopies());
    }

    /// <summary>What no repair can mend still goes into the main file, but the backup keeps the last state that loads.</summary>
    [Fact]
    public void A_state_beyond_repair_is_saved_to_the_main_file_only()
    {
        var game = bench.StartFrom(data => data.darkMatter = 10);
        game.SaveLoad.Save(Backup);
        game.SaveLoad.FinishWriting();
        byte[] backup = bench.Disk.Read(Backup)!;
        (game.Homebase.darkMatter, game.Boosts.planetBoostedInt) = (20, 500);

        game.SaveLoad.Save(Main, Backup);
        game.SaveLoad.FinishWriting();

        Assert.True(bench.Play.Logged("Saved all the same: The save is refused: data.planetBoostedInt holds 500"));
        Assert.Equal(20, SaveFormat.Read(bench.Disk.Read(Main)!).darkMatter);
        Assert.Equal(backup, bench.Disk.Read(Backup));
        game.Boosts.planetBoostedInt = 0;
    }

    [Fact]
    public void An_older_save_that_holds_a_debt_loads_with_the_balance_at_zero()
    {
        var game = bench.StartFrom(data => (data.darkMatter, data.energyCell, data.prestigeCurrency) = (-500, -1, 7));

        Assert.Equal((0, 0, 7), (game.Homebase.darkMatter, game.Homebase.energyCell, game.Homebase.prestigeCurrency));
        Assert.True(bench.Play.Logged("The save holds -500 dark matter: set at 0"));
        Assert.Equal(0, bench.Saved().darkMatter);
    }

    [Theory]
    [InlineData("cash")]
    [InlineData("bonus")]
    [InlineData("name")]
    public void A_file_that_no_game_writes_gives_way_to_the_backup_which_the_next_save_keeps(string spoiled)
    {
        const double Fortune = 3.1e28;
        bench.Disk.Write(Main, IndependentSerializer.Write(bench.Record(data =>
        {
            data.cash = spoiled == "cash" ? double.NaN : 5;
            if (spoiled == "bonus") data.probesPassiveColonizationBonuses[0] = 1e30f;
            if (spoiled == "name") data.username = new string('x', 3_000_000);
        })));
        bench.Disk.Write(Backup, SaveFormat.Write(bench.Record(data => data.cash = Fortune)));

        var game = bench.Start();
        Assert.Equal(Fortune, game.Homebase.cash);
        game.SaveLoad.Save(Main, Backup);
        game.SaveLoad.FinishWriting();

        Assert.Equal(Fortune, SaveFormat.Read(bench.Disk.Read(Backup)!).cash);
        Assert.Equal(Fortune, SaveFormat.Read(bench.Disk.Read(Main)!).cash);
        Assert.InRange(bench.Disk.Read(Main)!.Length, 1, 200_000);
        Assert.Equal(Fortune, bench.Start().Homebase.cash);
        Assert.Single(KeptCopies());
    }

    byte[][] KeptCopies() => [.. Directory.GetFiles(bench.Disk.Path, "*-damaged-*.dat").Select(File.ReadAllBytes)];
}
