using System.Diagnostics;
using static Kelvara.Tests.SaveBench;

namespace Kelvara.Tests;

/// <summary>A disk that takes a write and never answers, as a hung network folder or a stuck device does.</summary>
public sealed class StalledWriteTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [SkippableFact]
    public void A_write_into_a_pipe_that_nobody_reads_shows_the_panel_and_holds_the_end_of_the_game_for_five_seconds_at_most()
    {
        Skip.If(OperatingSystem.IsWindows(), "Needs a named pipe in the folder.");
        using var play = Playtest.Mid();
        string main = play.Files.PathOf(Main), pipe = play.Files.PathOf(DataFolder.TemporaryName(Main));
        byte[] before = File.ReadAllBytes(main);
        int darkMatter = play.Game.Homebase.darkMatter;
        Process.Start("mkfifo", pipe).WaitForExit();
        try
        {
            Stall(play, main, pipe, before);
        }
        finally
        {
            // Opened both ways, the pipe lets a writer that still waits for a reader go on, and never waits itself.
            if (File.Exists(pipe)) new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
            play.Game.SaveLoad.WaitForWriter();
        }
        File.Delete(pipe);

        Assert.Equal(darkMatter, play.PowerCut().Game.Homebase.darkMatter);
        Assert.Empty(Directory.GetFiles(play.Files.Path, "*-damaged-*"));
    }

    static void Stall(Playtest play, string main, string pipe, byte[] before)
    {
        play.Game.Homebase.darkMatter += 500;
        play.Game.SaveLoad.Save();
        var stalled = Stopwatch.StartNew();
        FramesUntil(play, () => play.Game.SaveErrorPanel.IsShown);
        Assert.InRange(stalled.Elapsed, TimeSpan.FromSeconds(4.5), Patience);
        Assert.Contains(Main, play.TextOf("save-error-reason"));

        bool? told = null;
        play.Game.SaveLoad.Save(written => told = written);
        var quitting = Stopwatch.StartNew();
        play.Stage.Quit();

        Assert.InRange(quitting.Elapsed, TimeSpan.FromSeconds(4.5), TimeSpan.FromSeconds(8));
        Assert.False(told);
        Assert.True(play.Logged($"{Main} was not written"));
        Assert.Equal(before, File.ReadAllBytes(main));

        // Someone reads the pipe at last: what it took is no save, and it must not take the save's place.
        using (var reader = new FileStream(pipe, FileMode.Open, FileAccess.Read)) reader.CopyTo(Stream.Null);
        play.Game.SaveLoad.WaitForWriter();
        Assert.Equal(before.Length, new FileInfo(main).Length);
        Assert.Equal(before, File.ReadAllBytes(main));
    }

    [Fact]
    public void A_write_that_lands_late_closes_the_panel_that_its_stall_opened()
    {
        using var play = Playtest.Mid();
        using var hold = new ManualResetEventSlim();
        play.Files.FailsToWrite = name =>
        {
            if (name == Main) Assert.True(hold.Wait(Patience), "The test let the write go");
            return false;
        };
        bool? told = null;
        play.Game.Homebase.darkMatter = 4321;

        play.Game.SaveLoad.Save(written => told = written);
        FramesUntil(play, () => play.Game.SaveErrorPanel.IsShown);
        Assert.Contains(Main, play.TextOf("save-error-reason"));
        Assert.Null(told);
        hold.Set();
        play.Frame().Frame();

        Assert.False(play.Game.SaveErrorPanel.IsShown);
        Assert.True(told);
        play.Files.FailsToWrite = null;
        Assert.Equal(4321, play.PowerCut().Game.Homebase.darkMatter);
    }

    // The test's frames wait for the writer, and these must not.
    static void FramesUntil(Playtest play, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, "The panel never showed");
            Thread.Sleep(TimeSpan.FromMilliseconds(50));
            play.Time.Advance(TimeSpan.FromSeconds(0.05));
            play.Stage.Frame();
        }
    }
}
