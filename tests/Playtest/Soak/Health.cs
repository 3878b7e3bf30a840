using System.Reflection;

namespace Kelvara.Testing;

/// <summary>What must be true of a game whatever has been done to it.</summary>
public static class Health
{
    // A few short routines may overlap themselves; one that is started again and again and never ends soon passes this.
    const int MostOfOneRoutine = 6;

    /// <summary>Saved members that are no holdings: a start works them out anew, or may rightly move them on.</summary>
    static readonly string[] MayFall =
    [
        "stationProjectAvailableBool", "cellsPackUnlockedBool", "marketChangesInt", "marketResourceInt", "marketResourceDemandInt",
        "planetResourcePriority1", "planetResourcePriority2", "planetResourcePriority3", "smelterOn", "crafterOn",
    ];

    static readonly string[] DailyDraw = [nameof(PlayerData.dailyTaskInt), nameof(PlayerData.dailyTaskCompleteBool)];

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
        if (play.Game.PlanetPanel.planetPanelOpenBool && !play.Game.Planets.planetUnlocked[play.Game.IntSelect.planetSelectInt])
            throw new PlaytestException("The planet sheet sells upgrades for a planet that is not owned.");
        if (play.Game.SaveErrorPanel.View.Shown) throw new PlaytestException($"Saving has stopped: {LastError(play)}");
        // A save sets such a value right before it writes it, so no panel shows it; but play should never reach it.
        if (play.Stage.Log.Recent.LastOrDefault(line => line.Text.StartsWith("The save's ")).Text is { } mended)
            throw new PlaytestException($"A save had to set a value right: {mended}");
    }

    /// <summary>The running game as it would be saved now, or null while saving is blocked.</summary>
    public static PlayerData? Record(Playtest play)
    {
        play.Game.SaveLoad.Save();
        play.Game.SaveLoad.FinishWriting();
        return play.Game.SaveLoad.dataCorruptedInProcess || !play.Game.SaveLoad.saveSuccessfullBool ? null : SaveFormat.Read(File.ReadAllBytes(play.Game.SaveLoad.defaultlSaveLocation));
    }

    /// <summary>The boosts whose time is up though their routine has not yet ended them: a load ends them at once.</summary>
    public static IReadOnlyList<string> RunOut(Playtest play)
    {
        var boosts = play.Game.Boosts;
        (string Name, bool Over)[] timed =
        [
            (nameof(PlayerData.planetBoostActive), boosts.planetBoostActive && boosts.planetBoostTimeLeft <= TimeSpan.Zero),
            (nameof(PlayerData.productionBoostActive), boosts.productionBoostActive && boosts.productionBoostTimeLeft <= TimeSpan.Zero),
            (nameof(PlayerData.adBoostActive), boosts.adBoostActive && boosts.adBoostTimeLeft <= TimeSpan.Zero),
        ];
        return [.. timed.Where(boost => boost.Over).Select(boost => boost.Name)];
    }

    /// <summary>A restart with no time away lowers neither the cash nor any saved count or flag, but for boosts that had run out.</summary>
    public static void CheckNothingLost(PlayerData? before, PlayerData? after, IReadOnlyList<string>? runOut = null)
    {
        if (before == null) return;
        if (after == null) throw new PlaytestException("The save could not be loaded.");
        // A start that finds the draw hour past deals the new day's tasks in place of the last day's, as the task panel would.
        bool newDay = after.dailyTaskLastDate > before.dailyTaskLastDate;
        // A start that finds the galaxy worth enough offers the task to sell it, which the player has then not yet seen.
        // No other task that a start makes ready, nor a new day's draw, marks a task as unseen.
        bool offered = after.taskReady[TaskId.SellGalaxy] && !before.taskReady[TaskId.SellGalaxy];
        bool mayFall(string name) => MayFall.Contains(name) || runOut?.Contains(name) == true || newDay && DailyDraw.Contains(name)
            || offered && name == nameof(PlayerData.newTaskAcknowledgedBool);
        object? kept(FieldInfo member, PlayerData data) => newDay && member.Name is nameof(PlayerData.taskReady) or nameof(PlayerData.taskComplete)
            ? ((bool[])member.GetValue(data)!)[..DailyTaskTable.First]
            : member.GetValue(data);
        var lost = typeof(PlayerData).GetFields().Where(member => !mayFall(member.Name) && Fell(kept(member, before), kept(member, after)));
        string names = string.Join(", ", lost.Select(member => member.Name));
        if (names != "" || after.cash < before.cash) throw new PlaytestException($"A restart lost {(names == "" ? "cash" : names)}.");
    }

    static bool Fell(object? before, object? after) => (before, after) switch
    {
        (int had, int has) => has < had,
        (bool had, bool has) => had && !has,
        (Array had, Array has) => had.Cast<object>().Zip(has.Cast<object>()).Any(pair => Fell(pair.First, pair.Second)),
        _ => false,
    };

    static bool IsSound(double amount) => double.IsFinite(amount) && amount >= 0;

    static void Balance(string name, double amount)
    {
        if (!IsSound(amount)) throw new PlaytestException($"{name} stands at {amount}.");
    }

    static string? LastError(Playtest play) => play.Stage.Log.Recent.LastOrDefault(line => line.Level == LogLevel.Error).Text;
}
