using System.Diagnostics;
using System.Runtime;

namespace Kelvara.Tools;

/// <summary>Measures the late game, and prints one "name value" line for each figure.</summary>
public static class BenchCommand
{
    const int Repeats = 15;

    public static Command Create()
    {
        var scenes = new Option<bool>("--scenes") { Description = "Print each scene's frame time and each tab's still cost too, and stop after them" };
        var memory = new Option<bool>("--memory") { Description = "Measure only the memory, in this process", Hidden = true };
        var saveLate = new Option<DirectoryInfo?>("--save-late") { Description = "Write the late game's data folder there, and stop", Hidden = true };
        var command = new Command("bench", "Measure frames, saving, loading and memory") { scenes, memory, saveLate };
        command.SetAction(given =>
        {
            if (given.GetValue(saveLate) is { } folder)
            {
                SaveLate(folder);
                return;
            }
            if (given.GetValue(memory))
            {
                Memory();
                return;
            }
            if (!given.GetValue(scenes)) MemoryApart();
            Frames(eachScene: given.GetValue(scenes));
            StillScreens(eachTab: given.GetValue(scenes));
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

    static readonly string[] Tabs = ["tab-production", "tab-research", "tab-managers", "tab-boosts", "tab-rooms", "tab-sell"];

    /// <summary>What the late game costs left alone, drawing only what changed, against drawing every frame whole.</summary>
    static void StillScreens(bool eachTab)
    {
        // The first frames drawn either way pay for compiling the code that draws them, which would count against that way.
        CpuOf(_ => { }, changesOnly: true, frames: 600);
        CpuOf(_ => { }, changesOnly: false, frames: 600);
        Print("idle_cpu_ratio", CpuOf(_ => { }, changesOnly: true) / CpuOf(_ => { }, changesOnly: false));
        var tabs = Tabs.Select(tab =>
        {
            void Open(Playtest play) => play.Tap(tab).Run(1);
            return (Name: tab["tab-".Length..], Ratio: CpuOf(Open, changesOnly: true) / CpuOf(Open, changesOnly: false));
        }).ToList();
        if (eachTab) tabs.ForEach(tab => Print($"still_{tab.Name}_cpu_ratio", tab.Ratio));
        Print("still_tab_cpu_ratio", tabs.Single(tab => tab.Name == "research").Ratio);
        Print("still_tab_worst_cpu_ratio", tabs.Max(tab => tab.Ratio));
    }

    /// <summary>Processor time for a minute of frames at 60 a second, each played and drawn as the window would.</summary>
    static double CpuOf(Action<Playtest> arrange, bool changesOnly, int frames = 3600)
    {
        using var play = Playtest.Late();
        using var surface = SKSurface.Create(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        play.Stage.Screen.Resize(540, 960);
        play.Stage.Screen.DrawsChangesOnly = changesOnly;
        arrange(play);
        for (int frame = 0; frame < 120; frame++) play.Frame().Stage.Screen.Draw(surface);
        SettleCompiler(play, surface);
        var before = Process.GetCurrentProcess().TotalProcessorTime;
        for (int frame = 0; frame < frames; frame++) play.Frame().Stage.Screen.Draw(surface);
        return (Process.GetCurrentProcess().TotalProcessorTime - before).TotalMilliseconds;
    }

    /// <summary>
    /// Plays on until the runtime has stopped compiling code again. Each figure builds a game of its own, and the code that builds
    /// it is compiled again, faster, in the background once it has run often enough, which may be during the minute measured:
    /// that is the cost of building the game, which a player pays once at the start, and not of the screen left alone.
    /// </summary>
    static void SettleCompiler(Playtest play, SKSurface surface)
    {
        for (int round = 0; round < 50; round++)
        {
            long compiled = JitInfo.GetCompiledMethodCount();
            for (int frame = 0; frame < 30; frame++) play.Frame().Stage.Screen.Draw(surface);
            Thread.Sleep(200);
            if (JitInfo.GetCompiledMethodCount() == compiled) return;
        }
    }

    /// <summary>
    /// Measures the memory in a process of its own, which holds the late game and nothing that the other figures leave behind,
    /// and runs as the game does (the tools import the game's runtime settings).
    /// </summary>
    static void MemoryApart() => Apart("bench", "--memory");

    /// <summary>Runs the tools again in a process of their own, and waits for it to end.</summary>
    static void Apart(params string[] arguments)
    {
        var self = Environment.ProcessPath ?? throw new PlaytestException("The bench cannot find its own program.");
        var start = new ProcessStartInfo(self) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        using var apart = Process.Start(start) ?? throw new PlaytestException("The bench could not start itself again.");
        apart.WaitForExit();
        if (apart.ExitCode != 0) throw new PlaytestException($"\"{string.Join(" ", arguments)}\" ended with status {apart.ExitCode}.");
    }

    static void SaveLate(DirectoryInfo folder)
    {
        folder.Create();
        foreach (var (name, bytes) in PreparedGames.FilesOf(Progress.Late)) File.WriteAllBytes(Path.Combine(folder.FullName, name), bytes);
    }

    /// <summary>
    /// The late game as a player starts it: from its data folder. The folder is written by another process, since playing through
    /// to the late game leaves behind what a game started from its save never has: about 12 MB of objects that only a full
    /// collection takes, the code compiled for playing through, and the system's cryptography library, which a first start
    /// loads to make the player's id. That was about 15 MB more resident after the tabs, and 4 MB more once minimised.
    /// </summary>
    static Playtest LateFromItsSave()
    {
        var folder = Directory.CreateTempSubdirectory("bench-");
        try
        {
            Apart("bench", "--save-late", folder.FullName);
            var files = folder.GetFiles().ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));
            // A first start in a data folder that already holds a game is that game's next start.
            return Playtest.NewGame(new Setup { Files = files }).Run(0.25);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The memory of the late game, started from its save, in a window of the size it opens at, after every tab has been seen,
    /// and once it is minimised.
    /// </summary>
    static void Memory()
    {
        const int Width = 540, Height = 960;
        using var play = LateFromItsSave();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var screen = play.Stage.Screen;
        screen.Resize(Width, Height);
        screen.DrawsChangesOnly = true;
        void Frames(double seconds)
        {
            for (double left = seconds; left > 0; left -= 1 / 60.0) play.Frame().Stage.Screen.Draw(surface);
        }
        Frames(2);
        foreach (var tab in Tabs)
        {
            play.Tap(tab);
            Frames(2);
            play.Escape();
            Frames(1);
        }
        // A few seconds on the galaxy, as a player would look at it after the tabs.
        Frames(3);
        Print("pss_mb", Megabytes("Pss"));
        Print("rss_mb", Megabytes("Rss"));
        // Left there for a minute longer, what only the tabs drew has gone.
        Frames(65);
        Print("pss_settled_mb", Megabytes("Pss"));
        Print("rss_settled_mb", Megabytes("Rss"));
        // The player turns to another window and leaves the game running behind it.
        play.Stage.SetFocus(false);
        Frames(1);
        Print("pss_unfocused_mb", Megabytes("Pss"));
        Print("rss_unfocused_mb", Megabytes("Rss"));
        play.Stage.Pause();
        screen.Rest();
        Print("pss_minimised_mb", Megabytes("Pss"));
        Print("rss_minimised_mb", Megabytes("Rss"));
    }

    /// <summary>
    /// The memory that the process uses, as the system counts it; zero where that is not to be had. Its share (Pss) splits the
    /// pages that it shares with other processes, so it falls as more of them run; all that it has in memory (Rss) does not.
    /// </summary>
    static double Megabytes(string kind)
    {
        const string Rollup = "/proc/self/smaps_rollup";
        if (!File.Exists(Rollup)) return 0;
        var line = File.ReadLines(Rollup).FirstOrDefault(line => line.StartsWith(kind + ":", StringComparison.Ordinal));
        return line == null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture) / 1024.0;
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
    /// The longest frame that an autosave of the late game causes: the frame that makes it, and those that run while its two files are
    /// being written. Only the frames' own work is timed, not their drawing, and the files are flushed to the disk as in the game. The
    /// figure is the middle one of five autosaves, so that a frame which the shared machine happened to hold up does not count as one.
    /// The first autosave is left out: on the test clock its 45 s take no real time, so it finds the code not yet readied as the game's
    /// would be, and it is also when the backend's backup copies, due only every few days, are renewed.
    /// </summary>
    static void Autosaves()
    {
        const int Saves = 5;
        using var play = Playtest.Late();
        play.Files.FlushesFolder = true;
        int making = 0, written = 0;
        play.Stage.Log.Written += line =>
        {
            if (line.Text.StartsWith("SaveLoad: Data is being saved", StringComparison.Ordinal)) Interlocked.Increment(ref making);
            if (line.Text == "SaveLoad: Game Saved") Interlocked.Increment(ref written);
        };
        play.Run(Startup.AutosaveSeconds, frame: 1);
        double lastAutosave = Startup.AutosaveSeconds;
        List<double> longest = [];
        for (int save = 0; save < Saves; save++)
        {
            // The frames run faster than the clock while the files are written, so the next autosave is timed from the last.
            play.Run(lastAutosave + Startup.AutosaveSeconds - 1 - play.Stage.Time, frame: 1);
            int made = Volatile.Read(ref making), landed = Volatile.Read(ref written);
            double hitch = 0;
            // From the frame that makes the save until both files are written, or a second after it.
            for (int frame = 0, after = 0; Volatile.Read(ref written) < landed + 2 && after < 60; frame++)
            {
                if (frame > 10 * 60) throw new PlaytestException("The late game did not autosave.");
                play.Time.Advance(TimeSpan.FromSeconds(1 / 60.0));
                double cost = Milliseconds(play.Stage.Frame);
                if (Volatile.Read(ref making) == made) continue;
                if (after++ == 0) lastAutosave = play.Stage.Time;
                hitch = Math.Max(hitch, cost);
            }
            longest.Add(hitch);
            play.Game.SaveLoad.WaitForWriter();
        }
        Print("autosave_frame_ms", longest.Order().ElementAt(Saves / 2));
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
