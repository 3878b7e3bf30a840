namespace Kelvara.Testing;

/// <summary>What must be true of a game whatever has been done to it.</summary>
public static class Health
{
    // A few short routines may overlap themselves; one that is started again and again and never ends soon passes this.
    const int MostOfOneRoutine = 12;

    public static void Check(Playtest play)
    {
        var home = play.Game.Homebase;
        Balance("Cash", home.cash);
        Balance("Dark matter", home.darkMatter);
        Balance("Credits", home.prestigeCurrency);
        Balance("Energy cells", home.energyCell);
        Balance("Holo bolts", home.holoBolts);
        for (int resource = 0; resource < Resource.Count; resource++)
        {
            if (!IsSound(home.resourceCount[resource])) Balance($"Resource {resource}", home.resourceCount[resource]);
        }
        foreach (var ((owner, name), count) in play.Stage.RunningRoutines.CountBy(routine => routine))
        {
            if (count > MostOfOneRoutine) throw new PlaytestException($"{owner.GetType().Name}.{name} runs {count} times over.");
        }
        if (play.Game.SaveErrorPanel.View.Shown) throw new PlaytestException($"Saving has stopped: {LastError(play)}");
    }

    /// <summary>What the player owns. A restart with no time away lowers none of it.</summary>
    public static Dictionary<string, double> Holdings(GameScene game) => game.SaveLoad.dataCorruptedInProcess ? [] : new()
    {
        ["cash"] = game.Homebase.cash,
        ["dark matter"] = game.Homebase.darkMatter,
        ["credits"] = game.Homebase.prestigeCurrency,
        ["energy cells"] = game.Homebase.energyCell,
        ["holo bolts"] = game.Homebase.holoBolts,
        ["planets"] = game.Homebase.planetsUnlocked,
        ["planet levels"] = Enum.GetValues<PlanetStat>().Sum(stat => game.Planets.Levels(stat).Sum()),
        ["research"] = game.Projects.projectUnlockedBool.Count(done => done),
        ["galaxies sold"] = game.Prestige.galaxiesSold,
    };

    public static void CheckNothingLost(Dictionary<string, double> before, Dictionary<string, double> after)
    {
        foreach (var (name, had) in before)
        {
            if (after.GetValueOrDefault(name) < had) throw new PlaytestException($"A restart lost {name}: {had} became {after.GetValueOrDefault(name)}.");
        }
    }

    static bool IsSound(double amount) => double.IsFinite(amount) && amount >= 0;

    static void Balance(string name, double amount)
    {
        if (!IsSound(amount)) throw new PlaytestException($"{name} stands at {amount}.");
    }

    static string? LastError(Playtest play) => play.Stage.Log.Recent.LastOrDefault(line => line.Level == LogLevel.Error).Text;
}
