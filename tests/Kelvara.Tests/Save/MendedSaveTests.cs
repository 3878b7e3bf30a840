/*
 * Puts impossible values, such as a debt, NaN cash or a name of millions of letters, into a
 * running game or a save file, and checks that saving and loading both repair them. Tests spoil a
 * live game and save it, or start a game from a spoiled record, then look at the log, the files
 * and the balances. The bench's disk outlives a single start, so a later Start reads what the
 * earlier game wrote. That second start is the real proof: a repair counts only if its result
 * loads.
 */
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
        // The name alone had 3,000,000 letters, so a file of at most 200,000 bytes shows it was
        // cut before writing, not only on the next load.
        Assert.InRange(bench.Disk.Read(Main)!.Length, 1, 200_000);
        Assert.True(bench.Play.Logged("Cash detected NaN, reset") && bench.Play.Logged("Dark matter stood at -500, set at 0"));
        Assert.True(bench.Play.Logged("The save's surgeMiningBonus[0] held") && bench.Play.Logged("The save's username held 3000000 letters"));

        game = bench.Start();
        Assert.False(game.LoadErrorPanel.IsShown);
        Assert.Equal((0, 0, 199), (game.Homebase.darkMatter, game.Homebase.holoBolts, game.Homebase.cash));
        Assert.Equal(10_000, game.Prestige.surgeMiningBonus[0]);
        Assert.Equal(new string('a', 24), game.TournamentManager.username);
        Assert.Empty(KeptCopies());
    }

    /// <summary>The save mends with the load's own repair, so what it writes loads, and the backup is written as well.</summary>
    [Fact]
    public void A_state_out_of_bounds_is_mended_in_both_files_and_loads_without_a_mend()
    {
        var game = bench.StartFrom(data => data.darkMatter = 10);
        (game.Homebase.darkMatter, game.Boosts.planetBoostedInt) = (20, 500);

        game.SaveLoad.Save(Main, Backup);
        // The files are read straight from the disk below, so writing has to be finished first.
        game.SaveLoad.FinishWriting();

        Assert.True(bench.Play.Logged("The save's planetBoostedInt held 500, outside 0 to 72: set at 72"));
        foreach (string name in new[] { Main, Backup })
            Assert.Equal((20, 72), (SaveFormat.Read(bench.Disk.Read(name)!).darkMatter, SaveFormat.Read(bench.Disk.Read(name)!).planetBoostedInt));
        game.Boosts.planetBoostedInt = 0;
        // The file now holds 72, the top of the range 0 to 72, so this load has nothing to repair
        // and shows no notice.
        Assert.False(bench.Start().Notice.View.Active);
    }

    [Fact]
    public void An_older_save_that_holds_a_debt_loads_with_the_balance_at_zero()
    {
        // Two debts stand beside a sound balance: -500 and -1 must become 0, while 7 has to come
        // through untouched.
        var game = bench.StartFrom(data => (data.darkMatter, data.energyCell, data.prestigeCurrency) = (-500, -1, 7));

        Assert.Equal((0, 0, 7), (game.Homebase.darkMatter, game.Homebase.energyCell, game.Homebase.prestigeCurrency));
        Assert.True(bench.Play.Logged("The save holds -500 dark matter: set at 0"));
        Assert.Equal(0, bench.Saved().darkMatter);
    }

    /// <summary>A file that another program wrote, with no check of its own, is loaded by its values, each mended from the backup.</summary>
    [Theory]
    [InlineData("cash")]
    [InlineData("bonus")]
    [InlineData("name")]
    public void A_file_that_no_game_writes_loads_with_its_faults_mended_from_the_backup(string spoiled)
    {
        const double Fortune = 3.1e28;
        bench.Disk.Write(Main, IndependentSerializer.Write(bench.Record(data =>
        {
            (data.cash, data.darkMatter) = (spoiled == "cash" ? double.NaN : 5, 40);
            if (spoiled == "bonus") data.probesPassiveColonizationBonuses[0] = 1e30f;
            if (spoiled == "name") data.username = new string('x', 3_000_000);
        })));
        // The backup's cash and name differ from the main file's, so the checks can tell which
        // file a value came from.
        bench.Disk.Write(Backup, SaveFormat.Write(bench.Record(data => (data.cash, data.username) = (Fortune, "Backer"))));

        var game = bench.Start();
        Assert.Equal(40, game.Homebase.darkMatter);
        // The lower bound is the loaded amount and the upper one leaves room for gains: NaN cash
        // gives 3.1e28 to 3.131e28 from the backup, a sound 5 stays below 1e9.
        Assert.InRange(game.Homebase.cash, spoiled == "cash" ? Fortune : 5, spoiled == "cash" ? 1.01 * Fortune : 1e9);
        Assert.Equal(spoiled == "name" ? "Backer" : "Ünïcode ✓", game.TournamentManager.username);
        Assert.Equal(0.5f, game.ProbesManager.ColonizationBonuses[0]);
        game.SaveLoad.Save(Main, Backup);
        game.SaveLoad.FinishWriting();

        Assert.Equal(40, SaveFormat.Read(bench.Disk.Read(Backup)!).darkMatter);
        Assert.InRange(bench.Disk.Read(Main)!.Length, 1, 200_000);
        Assert.Equal(40, bench.Start().Homebase.darkMatter);
        Assert.Empty(KeptCopies());
    }

    /// <summary>
    /// Reads the copies set aside under a "-damaged-" name; an empty result means that no file was
    /// treated as damaged.
    /// </summary>
    byte[][] KeptCopies() => [.. Directory.GetFiles(bench.Disk.Path, "*-damaged-*.dat").Select(File.ReadAllBytes)];
}
