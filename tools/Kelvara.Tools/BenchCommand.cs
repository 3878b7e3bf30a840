using System.Diagnostics;

namespace Kelvara.Tools;

/// <summary>Measures the late game, and prints one "name value" line for each figure.</summary>
public static class BenchCommand
{
    const int Repeats = 15;

    public static Command Create()
    {
        var scenes = new Option<bool>("--scenes") { Description = "Print each scene's frame time too, and stop after the frames" };
        var command = new Command("bench", "Measure frames, saving, loading and memory") { scenes };
        command.SetAction(given =>
        {
            Frames(eachScene: given.GetValue(scenes));
            if (given.GetValue(scenes)) return;
            Hour();
            Absence();
            SavingAndLoading();
            Autosaves();
            Day();
        });
        return command;
    }

    static void Frames(bool eachScene)
    {
        var scenes = FrameBench.Scenes.Select(shot => (shot.Name, Cost: FrameBench.Measure(shot))).ToList();
        if (eachScene) scenes.ForEach(scene => Print($"scene_{scene.Name}_ms", scene.Cost.MedianMs));
        Print("frame_median_ms", scenes.Max(scene => scene.Cost.MedianMs));
        Print("frame_p99_ms", scenes.Max(scene => scene.Cost.P99Ms));
        Print("frame_alloc_bytes", Math.Round(scenes[0].Cost.AllocatedBytes));
    }

    static void Hour()
    {
        using var play = Playtest.Late();
        Print("hour_sim_s", Milliseconds(() => play.Run(3600, frame: 1 / 60.0)) / 1000);
    }

    static void Absence()
    {
        using var play = Playtest.Late();
        Print("away_ms", Median(() =>
        {
            play.Run(1).Stage.Pause();
            play.Time.Advance(TimeSpan.FromSeconds(play.Game.TimeAway.maxIdleTime));
            return Milliseconds(play.Stage.Resume);
        }));
    }

    static void SavingAndLoading()
    {
        using var play = Playtest.Late();
        var saves = play.Game.SaveLoad;
        // The whole of a save, with the writes that follow its frame in the background.
        Print("save_ms", Median(() => Milliseconds(() =>
        {
            saves.Save();
            saves.FinishWriting();
        })));
        Print("load_ms", Median(() => Milliseconds(() => saves.Load())));
        if (!saves.saveSuccessfullBool || !saves.Load()) throw new PlaytestException("The late game could not be saved and loaded.");
    }

    /// <summary>
    /// The longest frame in which the late game autosaves, or that runs while those saves are being written. Only the frames' own work
    /// is timed, not their drawing; the files are flushed to the disk as in the game. The first autosave is left out: on the test clock
    /// its 45 s take no real time, so it finds the code not yet readied as the game's would be, and it is also when the backend's backup
    /// copies, due only every few days, are renewed.
    /// </summary>
    static void Autosaves()
    {
        const int Saves = 5;
        using var play = Playtest.Late();
        play.Files.FlushesFolder = true;
        play.Run(Startup.AutosaveSeconds, frame: 1);
        double longest = 0;
        for (int save = 0; save < Saves; save++)
        {
            play.Run(Startup.AutosaveSeconds - 2, frame: 1);
            for (int frame = 0; frame < 4 * 60; frame++)
            {
                play.Time.Advance(TimeSpan.FromSeconds(1 / 60.0));
                longest = Math.Max(longest, Milliseconds(play.Stage.Frame));
            }
        }
        if (!play.Files.Exists(SaveFiles.BackupName)) throw new PlaytestException("The late game made no backup.");
        Print("autosave_frame_ms", longest);
    }

    static void Day()
    {
        // The first hour fills the log and the caches, which is no growth.
        using var play = Playtest.Late().Run(3600, frame: 1);
        long before = GC.GetTotalMemory(forceFullCollection: true);
        play.Run(24 * 3600, frame: 1);
        Print("day_growth_mb", (GC.GetTotalMemory(forceFullCollection: true) - before) / 1e6);
    }

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Median(Func<double> measure) => Enumerable.Range(0, Repeats).Select(_ => measure()).Order().ElementAt(Repeats / 2);

    static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
