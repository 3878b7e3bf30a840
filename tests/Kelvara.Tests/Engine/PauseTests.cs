/*
 * Checks how the stage tells a real pause from a slow frame or a lost focus. The constructor
 * starts a loop that counts a pass per real second and runs it for two, so a test begins at
 * 12:00:02 with two passes counted. Each test then moves the clock, the stage or the focus and
 * compares the owner's dated lines, its passes or the heap compactions.
 */
namespace Kelvara.Tests;

public sealed class PauseTests
{
    readonly BareStage bare = new();

    public PauseTests()
    {
        bare.Owner.StartRoutine("tick", bare.Owner.Loop(Wait.RealSeconds(1)));
        bare.Run(2);
    }

    [Fact]
    public void A_minimised_game_runs_no_frames_and_makes_none_up()
    {
        // Calling twice must still write one line. Run(3) moves the clock from 12:00:02 to
        // 12:00:05 without a pass, so only the second after the resume adds to the first two.
        bare.Stage.Pause();
        bare.Stage.Pause();
        bare.Run(3);
        bare.Stage.Resume();
        bare.Stage.Resume();
        bare.Run(1);
        Assert.Equal(["pause 12:00:02", "resume 12:00:05"], bare.Owner.Lines);
        Assert.Equal(3, bare.Owner.Passes);
    }

    [Fact]
    public void Sleep_is_a_pause_as_of_the_last_frame_and_then_a_resume()
    {
        // One frame comes an hour after the last. The pause is dated back to 12:00:02, and the
        // loop must not make up 3600 passes.
        bare.Frame(3600);
        Assert.Equal(["pause 12:00:02", "resume 13:00:02"], bare.Owner.Lines);
        Assert.Equal(2, bare.Owner.Passes);
    }

    [Fact]
    public void A_quit_straight_after_sleep_still_pauses_as_of_the_last_frame()
    {
        bare.Time.Advance(TimeSpan.FromHours(1));
        bare.Stage.Quit();
        bare.Stage.Quit();
        Assert.Equal(["pause 12:00:02", "quit 13:00:02"], bare.Owner.Lines);
    }

    [Fact]
    public void Lost_focus_hands_the_heap_back_only_once_megabytes_of_objects_were_made_since()
    {
        var screen = bare.Stage.Screen;
        // These 5 MB are garbage at once, and KeepAlive only makes the array count as used. The
        // first blur compacts, the second finds nothing new and does not, and the third follows
        // another 5 MB, so the count goes 1, 1, 2.
        GC.KeepAlive(new byte[5 << 20]);
        bare.Stage.SetFocus(false);
        int compacted = screen.Compactions;
        bare.Stage.SetFocus(true);
        bare.Stage.SetFocus(false);
        Assert.Equal(compacted, screen.Compactions);
        GC.KeepAlive(new byte[5 << 20]);
        bare.Stage.SetFocus(true);
        bare.Stage.SetFocus(false);
        Assert.Equal([1, compacted + 1], [compacted, screen.Compactions]);
    }

    [Fact]
    public void Neither_a_slow_frame_nor_lost_focus_is_a_pause()
    {
        bare.Stage.SetFocus(false);
        bare.Frame(4);
        Assert.Equal(["blur 12:00:02"], bare.Owner.Lines);
        // Four seconds in one frame are caught up in full, so the passes go from 2 to 6.
        Assert.Equal(6, bare.Owner.Passes);
    }
}
