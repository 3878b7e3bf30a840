/*
 * Drives named routines on a bare stage and counts what they do, mostly through the owner's loop,
 * which waits first and then adds a pass. Time moves only when a test calls Frame or Run, and Run
 * makes 50 frames a second, so the expected counts are exact. The last two tests cover errors
 * thrown inside a routine and awaited calls that finish on another thread.
 */
namespace Kelvara.Tests;

public sealed class RoutineTests
{
    readonly BareStage bare = new();

    BareStage.Diary Owner => bare.Owner;

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(1 / 30.0)]
    [InlineData(0.007, 0.31, 0.023)]
    public void A_loop_keeps_its_rate_at_any_frame_rate(params double[] frameSeconds)
    {
        Owner.StartRoutine("tick", Owner.Loop(Wait.Seconds(0.05f)));
        // Ends on the stage's time, not on a number of frames. A frame of 0.31 seconds holds about
        // six waits of 0.05, so the loop must pass several times in one frame and carry the rest
        // over.
        for (int i = 0; bare.Stage.Time < 60; i++) bare.Frame(frameSeconds[i % frameSeconds.Length]);
        Assert.Equal((int)(bare.Stage.Time * 20), Owner.Passes);
    }

    [Fact]
    public void A_second_start_adds_an_instance_and_a_stop_ends_all_of_that_name_only()
    {
        Owner.StartRoutine("tick", Owner.Loop(Wait.Seconds(1)));
        Owner.StartRoutine("tick", Owner.Loop(Wait.Seconds(1)));
        Owner.StartRoutine("other", Owner.Loop(Wait.Seconds(1)));
        bare.Run(1);
        Assert.Equal(3, Owner.Passes);

        Owner.StopRoutine("tick");
        bare.Run(1);
        // The first second gave one pass for each of three instances. Stopping the name ends two
        // of them, so the next second adds one.
        Assert.Equal(4, Owner.Passes);
    }

    [Fact]
    public void A_routine_runs_its_first_step_at_once_and_may_restart_its_own_name()
    {
        int starts = 0;
        IEnumerable<Wait> Relay()
        {
            starts++;
            yield return Wait.Seconds(0.25);
            // Restarting runs the new instance's first step at once, inside this call, and stops
            // the instance that is making it. This one still gets as far as its next yield but
            // must not wake from it.
            Owner.RestartRoutine("relay", Relay());
            yield return Wait.Seconds(0.1);
            Assert.Fail("A stopped instance went on.");
        }

        Owner.StartRoutine("relay", Relay());
        Assert.Equal(1, starts);
        bare.Run(10);
        // One start and 40 restarts, 10 / 0.25. At 50 frames a second a wait of 0.25 ends between
        // frames; counted from the frame at 0.26 instead, only 38 restarts would fit.
        Assert.Equal((41, 1), (starts, bare.Stage.RoutineCount));
    }

    [Fact]
    public void Only_scaled_waits_follow_the_time_scale_and_no_time_at_all_lasts_a_frame()
    {
        bare.Stage.TimeScale = 4;
        int PassesInASecond(Wait wait)
        {
            int before = Owner.Passes;
            // Restarting replaces the loop of the call before, so just one kind of wait is
            // counted.
            Owner.RestartRoutine("tick", Owner.Loop(wait));
            bare.Run(1);
            return Owner.Passes - before;
        }

        // At four times the speed a second holds 4 / 0.5 = 8 scaled waits but 1 / 0.5 = 2 real
        // ones. A wait of 0 passes once in each of the 50 frames and does not spin within one.
        Assert.Equal(8, PassesInASecond(Wait.Seconds(0.5)));
        Assert.Equal(2, PassesInASecond(Wait.RealSeconds(0.5)));
        Assert.Equal(50, PassesInASecond(Wait.Seconds(0)));
        Assert.Equal(50, PassesInASecond(Wait.EndOfFrame));
    }

    [Fact]
    public void A_failing_routine_fails_a_test_but_in_the_game_is_only_logged()
    {
        static IEnumerable<Wait> Faulty()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("broken gear");
        }

        bare.Stage.FailOnError = false;
        Owner.StartRoutine(Faulty);
        Owner.StartRoutine("tick", Owner.Loop(Wait.NextFrame));
        bare.Run(1);
        // The other loop must keep its pass in every frame, the one with the error included.
        Assert.Equal(50, Owner.Passes);
        Assert.Contains("broken gear", Assert.Single(bare.Stage.Log.Recent).Text);

        bare.Stage.FailOnError = true;
        Owner.StartRoutine(Faulty);
        Assert.Throws<InvalidOperationException>(() => bare.Frame());
    }

    [Fact]
    public void An_awaited_call_resumes_in_a_frame_on_the_main_thread()
    {
        var work = new TaskCompletionSource();
        Thread? resumedOn = null;
        async void Await()
        {
            await work.Task;
            resumedOn = Thread.CurrentThread;
        }

        // An await captures the synchronization context that is current when it begins, so the
        // call must start inside Enter to be brought back to the stage.
        using (bare.Stage.Enter()) Await();
        var worker = new Thread(work.SetResult);
        worker.Start();
        // After the join the result is surely set, so a null here shows that the rest of the call
        // is waiting for a frame and did not run on the worker.
        worker.Join();
        Assert.Null(resumedOn);
        bare.Frame();
        Assert.Same(Thread.CurrentThread, resumedOn);
    }
}
