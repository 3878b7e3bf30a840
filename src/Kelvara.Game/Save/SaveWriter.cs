using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kelvara.Game;

/// <summary>
/// Writes the saves in the background, one writer at a time, so that a frame pays only for making their bytes. The writes go one at a time, in the order
/// in which they were handed over, and each one's outcome waits in <see cref="TakeOutcome"/> for the main thread.
/// </summary>
sealed class SaveWriter(SaveFiles files, Log log, Action written)
{
    /// <summary>A file that has taken this long is reported as stalled: a hung network folder or a stuck device may never answer.</summary>
    public static readonly TimeSpan StallAfter = TimeSpan.FromSeconds(5);

    /// <summary>
    /// A write that landed (no failure), or the failure that stopped it. The last of a save carries what is to follow it. A stalled one
    /// says only that the file has not been written yet: its write goes on, and its outcome follows.
    /// </summary>
    public readonly record struct Outcome(string File, Exception? Failure, Action<bool>? Then, bool Stalled = false);

    sealed class Job(string[] files, byte[] bytes, Action<bool>? then)
    {
        public readonly string[] Files = files;
        public readonly byte[] Bytes = bytes;
        public readonly Action<bool>? Then = then;

        /// <summary>The file that is written now, or next.</summary>
        public int Next;

        /// <summary>Its outcome has been given already, and what comes of it now is no longer told.</summary>
        public bool GivenUp;
    }

    readonly object gate = new();
    readonly Queue<Job> waiting = new();
    readonly ConcurrentQueue<Outcome> outcomes = new();
    Job? current;
    bool busy;

    /// <summary>
    /// Writes the bytes to each file in turn. A file is written only once the one before it has been. <paramref name="then"/> comes with
    /// the last outcome, and hears whether every file was written.
    /// </summary>
    public void Write(string[] names, byte[] bytes, Action<bool>? then = null)
    {
        lock (gate)
        {
            waiting.Enqueue(new(names, bytes, then));
            if (busy)
                return;
            busy = true;
        }
        // A pool thread only while there is something to write: starting a thread of its own would cost the frame more, and a game left
        // behind would leave a thread behind.
        ThreadPool.UnsafeQueueUserWorkItem(_ => WriteAll(), null);
    }

    /// <summary>Returns once every write handed over so far has landed or failed.</summary>
    public void Wait()
    {
        lock (gate)
            while (busy)
                Monitor.Wait(gate);
    }

    /// <summary>
    /// Waits at most <paramref name="limit"/> for every write handed over so far. What is not written by then is given up: the saves
    /// still waiting are dropped, and each save that did not land comes out as a failure naming its file. The file under way is left to
    /// its write, which keeps the file as it was until it is done. Says whether everything was written.
    /// </summary>
    public bool Finish(TimeSpan limit)
    {
        var started = Stopwatch.GetTimestamp();
        lock (gate)
        {
            while (busy)
            {
                var left = limit - Stopwatch.GetElapsedTime(started);
                if (left <= TimeSpan.Zero)
                    break;
                Monitor.Wait(gate, left);
            }
            if (!busy)
                return true;
            Job[] unfinished = current is { GivenUp: false } ? [current, .. waiting] : [.. waiting];
            foreach (var job in unfinished)
            {
                job.GivenUp = true;
                string name = job.Files[job.Next];
                var failure = new TimeoutException($"{name} was not written: the disk did not answer within {limit.TotalSeconds:0} s");
                outcomes.Enqueue(new(name, failure, job.Then));
            }
            waiting.Clear();
        }
        return false;
    }

    public bool TakeOutcome(out Outcome outcome) => outcomes.TryDequeue(out outcome);

    void WriteAll()
    {
        while (true)
        {
            Job job;
            lock (gate)
            {
                if (!waiting.TryDequeue(out job!))
                {
                    (busy, current) = (false, null);
                    Monitor.PulseAll(gate);
                    return;
                }
                current = job;
            }
            while (true)
            {
                lock (gate)
                    if (job.GivenUp)
                        break;
                var outcome = WriteOne(job);
                bool last = job.Next == job.Files.Length - 1 || outcome.Failure != null;
                lock (gate)
                {
                    if (job.GivenUp)
                        break;
                    outcomes.Enqueue(last ? outcome with { Then = job.Then } : outcome);
                    if (last)
                    {
                        // Told in full: a quit that gives up now must not tell of this save a second time.
                        current = null;
                        break;
                    }
                    job.Next++;
                }
            }
            written();
        }
    }

    Outcome WriteOne(Job job)
    {
        string name = job.Files[job.Next];
        bool done = false;
        // A write that does not end is told of while it goes on, and always before its own outcome.
        using var watch = new Timer(_ =>
        {
            lock (gate)
            {
                if (done || job.GivenUp)
                    return;
                outcomes.Enqueue(new(name, null, null, Stalled: true));
            }
            log.Warning($"SaveLoad: {name} has not been written after {StallAfter.TotalSeconds:0} s: the disk or the folder does not answer");
            written();
        }, null, StallAfter, Timeout.InfiniteTimeSpan);
        try
        {
            files.Write(name, job.Bytes);
            log.Info("SaveLoad: Game Saved");
            return new(name, null, null);
        }
        catch (Exception failure)
        {
            return new(name, failure, null);
        }
        finally
        {
            lock (gate)
                done = true;
        }
    }
}
