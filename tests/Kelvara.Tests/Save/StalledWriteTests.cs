using System.Diagnostics;
using static Kelvara.Tests.SaveBench;

namespace Kelvara.Tests;

/// <summary>A disk that takes a write and never answers, as a hung network folder or a stuck device does.</summary>
public sealed class StalledWriteTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void A_write_that_the_disk_does_not_answer_shows_the_panel_and_holds_the_end_of_the_game_for_five_seconds_at_most()
    {
        using var play = Playtest.Mid();
        using var answer = new ManualResetEventSlim();
        string main = play.Files.PathOf(Main);
        byte[] before = File.ReadAllBytes(main);
        int darkMatter = play.Game.Homebase.darkMatter;
        // The disk takes the save and holds on to it, and when it answers at last, it is with a failure.
        play.Files.FailsToWrite = name =>
        {
            if (name != Main) return false;
            answer.Wait(Patience);
            return true;
        };
        try
        {
            Stall(play, main, answer, before);
        }
        finally
        {
            answer.Set();
            play.Game.SaveLoad.WaitForWriter();
            play.Files.FailsToWrite = null;
        }

        Assert.Equal(darkMatter, play.PowerCut().Game.Homebase.darkMatter);
        Assert.Empty(Directory.GetFiles(play.Files.Path, "*-damaged-*"));
    }

    static void Stall(Playtest play, string main, ManualResetEventSlim answer, byte[] before)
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

        // The disk answers at last: what it took of the save is no save, and it must not take the save's place.
        answer.Set();
        play.Game.SaveLoad.WaitForWriter();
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
