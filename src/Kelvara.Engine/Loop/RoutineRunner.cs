/*
 * Drives iterators that yield a Wait, one MoveNext at a time, for the behaviours that own them.
 * Start runs the first step at once; Schedule then files the routine by the Wait it yielded, in a
 * frame queue or on the scaled or real timeline. In a frame the stage calls Advance, then RunDue,
 * and RunEndOfFrame last. byOwner holds the live routines, while the queues may still hold stopped
 * ones, which Step passes over.
 */
namespace Kelvara.Engine;

/// <summary>Steps named routines when they are due. A wait counts from the time its step was due, so loops do not drift.</summary>
sealed class RoutineRunner(Stage stage)
{
    sealed class Running(Behaviour owner, string name, IEnumerator<Wait> steps)
    {
        public readonly Behaviour Owner = owner;
        public readonly string Name = name;
        public readonly IEnumerator<Wait> Steps = steps;
        public bool Stopped;
    }

    sealed class Timeline
    {
        /// <summary>
        /// Order breaks ties, since a PriorityQueue promises no order among equal priorities: steps
        /// due at the same tick run in the order they were scheduled.
        /// </summary>
        public readonly PriorityQueue<Running, (long Due, long Order)> Waiting = new();
        public long Now;

        /// <summary>How far the step that is running lies behind <see cref="Now"/>.</summary>
        public long Lag;
    }

    readonly Dictionary<Behaviour, List<Running>> byOwner = [];
    readonly Timeline scaled = new(), real = new();
    readonly Queue<(Running Routine, long Frame)> nextFrame = new();
    readonly Queue<Running> endOfFrame = new();
    long order;
    /// <summary>
    /// Counts stops since the last sweep, not entries still queued; it only decides when a sweep is
    /// worth its cost.
    /// </summary>
    int stoppedInQueues;

    public int Count => byOwner.Values.Sum(list => list.Count);

    public IEnumerable<(Behaviour Owner, string Name)> All =>
        byOwner.Values.SelectMany(list => list).Select(running => (running.Owner, running.Name));

    public void Start(Behaviour owner, string name, IEnumerable<Wait> routine)
    {
        var running = new Running(owner, name, routine.GetEnumerator());
        if (!byOwner.TryGetValue(owner, out var list)) byOwner[owner] = list = [];
        // Listed before its first step, so that the step can stop its own routine and Step can
        // remove it if it ends at once.
        list.Add(running);
        Step(running);
    }

    /// <summary>Stops the owner's routines of that name, or all of them for null.</summary>
    public void Stop(Behaviour owner, string? name)
    {
        if (!byOwner.TryGetValue(owner, out var list)) return;
        // Backwards, so that RemoveAt shifts only entries already looked at.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (name != null && list[i].Name != name) continue;
            list[i].Stopped = true;
            list.RemoveAt(i);
            stoppedInQueues++;
        }
        if (name == null) byOwner.Remove(owner);
    }

    public int CountOf(Behaviour owner, string name)
    {
        if (!byOwner.TryGetValue(owner, out var list)) return 0;
        int count = 0;
        foreach (var running in list)
        {
            if (running.Name == name) count++;
        }
        return count;
    }

    public void Advance(long scaledTicks, long realTicks)
    {
        scaled.Now += scaledTicks;
        real.Now += realTicks;
    }

    public void RunDue()
    {
        while (nextFrame.TryPeek(out var waiting) && waiting.Frame < stage.FrameCount) Step(nextFrame.Dequeue().Routine);
        RunDue(scaled);
        RunDue(real);
        if (stoppedInQueues > 1000) DropStopped();
    }

    public void RunEndOfFrame()
    {
        // The count is taken first, so a routine that yields EndOfFrame again waits for the next
        // frame instead of looping here.
        for (int left = endOfFrame.Count; left > 0; left--) Step(endOfFrame.Dequeue());
    }

    void RunDue(Timeline line)
    {
        while (line.Waiting.TryPeek(out var running, out var at) && at.Due <= line.Now)
        {
            line.Waiting.Dequeue();
            // Due at 100 but run at 130 gives a lag of 30. Another wait of 100 then falls due at
            // 130 - 30 + 100 = 200, not 230.
            line.Lag = line.Now - at.Due;
            Step(running);
        }
        // Routines started outside this loop must count from Now itself.
        line.Lag = 0;
    }

    // A long wait that is restarted again and again would otherwise pile up until each copy falls due.
    void DropStopped()
    {
        stoppedInQueues = 0;
        foreach (var line in (ReadOnlySpan<Timeline>)[scaled, real])
        {
            // Copied out before Clear, because UnorderedItems is a live view. Each pair keeps its
            // priority, so due times and ties survive.
            var alive = line.Waiting.UnorderedItems.Where(item => !item.Element.Stopped).ToArray();
            line.Waiting.Clear();
            line.Waiting.EnqueueRange(alive);
        }
    }

    void Step(Running running)
    {
        if (running.Stopped) return;
        bool goesOn = false;
        try
        {
            goesOn = running.Steps.MoveNext();
        }
        catch (Exception error) when (stage.Survives(error))
        {
        }
        // The step may have stopped its own routine, which is then off its list, and the owner's
        // entry may be gone too.
        if (running.Stopped) return;
        if (goesOn) Schedule(running, running.Steps.Current);
        else byOwner[running.Owner].Remove(running);
    }

    void Schedule(Running running, Wait wait)
    {
        switch (wait.Kind)
        {
            case Wait.Kinds.NextFrame:
                // Stamped with this frame's number, so RunDue leaves it until FrameCount has moved
                // on.
                nextFrame.Enqueue((running, stage.FrameCount));
                break;
            case Wait.Kinds.EndOfFrame:
                endOfFrame.Enqueue(running);
                break;
            default:
                var line = wait.Kind == Wait.Kinds.Scaled ? scaled : real;
                line.Waiting.Enqueue(running, (line.Now - line.Lag + wait.Ticks, order++));
                break;
        }
    }
}
