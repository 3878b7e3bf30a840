/*
 * Runs a scripted player through a whole game, or random actions through many games, under a time
 * limit. Both commands start the game as a separate task and wait for it from outside, so that a
 * hang can be reported as well as an exception. They return 0 only when nothing was found.
 */
using System.Collections.Concurrent;

namespace Kelvara.Tools;

/// <summary>Long runs that look for what short tests miss.</summary>
public static class SoakCommand
{
    const int ActionsPerGame = 2000;

    /// <summary>
    /// The limits are for one game, not for the whole command: the first for a monkey's game, the
    /// second for the full play.
    /// </summary>
    static readonly TimeSpan HangsAfter = TimeSpan.FromMinutes(3), PlayHangsAfter = TimeSpan.FromMinutes(10);

    public static Command Create() => new("soak", "Play for a long time") { PlayCommand(), MonkeyCommand() };

    static Command PlayCommand()
    {
        var seed = new Option<int>("--seed") { Description = "The game's luck and its first day", DefaultValueFactory = _ => 1 };
        var command = new Command("play", "Play from a new game to the fifth galaxy, using every feature on the way") { seed };
        command.SetAction(given => Play(given.GetValue(seed)));
        return command;
    }

    static int Play(int seed)
    {
        using var player = new Player(seed, Console.WriteLine);
        var run = Task.Factory.StartNew(player.Run, TaskCreationOptions.LongRunning);
        // WaitAny gives -1 when time runs out and, unlike Wait, does not throw when the task has
        // failed. The failure is therefore read from the task, whose AggregateException wraps the
        // real one.
        string? fault = Task.WaitAny([run], PlayHangsAfter) < 0 ? "It hangs." : run.Exception?.InnerException?.ToString();
        if (fault != null) Console.WriteLine(fault);
        foreach (var goal in player.Missed) Console.WriteLine($"Missed: {goal.Name}");
        Console.WriteLine($"{Goals.All.Count - player.Missed.Count} of {Goals.All.Count} goals, in {player.Visits} visits and {player.Taps} taps");
        // A run that ends without an exception still fails if it missed a goal.
        return fault == null && player.Missed.Count == 0 ? 0 : 1;
    }

    static Command MonkeyCommand()
    {
        var seed = new Option<int>("--seed") { Description = "The first game's seed; each further game takes the next", DefaultValueFactory = _ => 1 };
        var actions = new Option<int>("--actions") { Description = $"How many in all, {ActionsPerGame} to a game", DefaultValueFactory = _ => 8000 };
        var jobs = new Option<int>("--jobs") { Description = "Games played side by side", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Throw random actions at new, early, mid and late games") { seed, actions, jobs };
        command.SetAction(given => RunMonkeys(given.GetValue(seed), given.GetValue(actions), given.GetValue(jobs)));
        return command;
    }

    static int RunMonkeys(int firstSeed, int actions, int jobs)
    {
        var touched = new ConcurrentDictionary<string, bool>();
        // Rounds up so that a remainder gets its own game: 4500 actions make 3 games, the last
        // with 500.
        int games = (actions + ActionsPerGame - 1) / ActionsPerGame, done = 0, findings = 0;
        Parallel.For(0, games, new ParallelOptions { MaxDegreeOfParallelism = jobs }, game =>
        {
            // Seeds follow the game's index, not the order of finishing, so a run from seed 5
            // plays its third game with seed 7 whatever the number of jobs.
            int seed = firstSeed + game;
            var progress = Monkey.ProgressFor(seed);
            using var monkey = new Monkey(progress, seed);
            var run = Task.Factory.StartNew(() => monkey.Run(Math.Min(ActionsPerGame, actions - game * ActionsPerGame)), TaskCreationOptions.LongRunning);
            string? finding = Task.WaitAny([run], HangsAfter) < 0 ? $"It hangs after {monkey.Done} actions." : run.Exception?.InnerException?.Message;
            // Games end on several threads at once, so the shared totals need interlocked updates
            // and the touched controls a concurrent dictionary.
            Interlocked.Add(ref done, monkey.Done);
            // A hung game may still be changing its set, so only a run that has ended, well or
            // badly, is read.
            if (run.IsCompleted) monkey.Touched.ToList().ForEach(id => touched[id] = true);
            if (finding == null) return;
            Interlocked.Increment(ref findings);
            Console.WriteLine($"Seed {seed} ({progress}): {finding}\n");
        });
        Console.WriteLine($"{done} actions in {games} games, on {touched.Count} controls: {findings} findings");
        return findings == 0 ? 0 : 1;
    }
}
