/*
 * Runs tweens and sequences on one node of a bare stage and checks the values they leave behind
 * and the callbacks they make. The node has to be on the screen's root, which the constructor sees
 * to, and time moves only when a test asks for a frame or a run. Long frames are used on purpose,
 * to pass several steps at once.
 */
namespace Kelvara.Tests;

public sealed class TweenTests
{
    readonly BareStage bare = new();
    readonly Node node = new();

    public TweenTests() => bare.Stage.Screen.Root.Add(node);

    [Fact]
    public void Several_run_on_a_hidden_node_and_only_real_time_ones_ignore_the_time_scale()
    {
        int completed = 0;
        node.Active = false;
        bare.Stage.TimeScale = 2;
        node.MoveTo(new(100, 0), 1).OnComplete(() => completed++);
        // At time scale 2 the second below gives the move two seconds, so it ends, while this fade
        // gets one of its two and stands at 0.5.
        node.FadeTo(0, 2).Ease(Ease.Linear).RealTime();
        bare.Run(1);
        Assert.Equal((100, 1), (node.Position.X, completed));
        Assert.Equal(0.5, node.Alpha, 0.001);
    }

    [Fact]
    public void One_of_zero_length_ends_in_the_frame_in_which_it_starts()
    {
        IEnumerable<Wait> Hide()
        {
            yield return Wait.NextFrame;
            node.FadeTo(0, 0).OnComplete(() => node.Active = false);
        }

        bare.Owner.StartRoutine(Hide);
        // This single frame has to resume the routine, start the fade, finish it and run the
        // callback that hides the node.
        bare.Frame();
        Assert.Equal((0, false), (node.Alpha, node.Active));
    }

    [Fact]
    public void A_killed_one_stays_where_it_is_and_never_calls_back()
    {
        node.MoveTo(new(100, 0), 1).Ease(Ease.Linear).OnComplete(() => Assert.Fail("It was killed."));
        bare.Run(0.5);
        node.KillTweens();
        bare.Run(1);
        Assert.Equal(50, node.Position.X, 0.01);
    }

    [Fact]
    public void A_sequence_keeps_its_order_even_within_one_long_frame()
    {
        var seen = new List<float>();
        node.Sequence()
            .Append(node.MoveTo(new(10, 0), 0.5f)).AppendCallback(() => seen.Add(node.Position.X))
            .AppendInterval(0.5f)
            .Append(node.MoveTo(new(30, 0), 0.5f)).OnComplete(() => seen.Add(node.Position.X));
        // The steps last 1.5 seconds together, so this frame passes them all; the first callback
        // must still see 10 and not the final 30.
        bare.Frame(3);
        Assert.Equal([10, 30], seen);
    }

    [Fact]
    public void A_sequence_that_its_own_callback_kills_goes_no_further()
    {
        node.Sequence().AppendInterval(0.1f).AppendCallback(() => node.KillTweens()).Append(node.FadeTo(0, 0.1f))
            .OnComplete(() => Assert.Fail("It was killed."));
        // The interval ends at 0.1, the callback kills the sequence, and the 0.05 seconds left
        // over must not begin the fade.
        bare.Frame(0.15);
        bare.Frame(1);
        Assert.Equal(1, node.Alpha);
    }

    [Fact]
    public void Punches_in_quick_succession_leave_the_scale_as_it_was()
    {
        for (int i = 0; i < 5; i++)
        {
            // Each punch begins before the last one has ended. If it took the scale of that moment
            // as the one to return to, the node would end away from 1.
            node.Punch(0.2f, 0.5f);
            bare.Run(0.08);
        }
        Assert.NotEqual(1, node.Scale.X);
        bare.Run(1);
        Assert.Equal(1, node.Scale.X, 0.0001);
    }
}
