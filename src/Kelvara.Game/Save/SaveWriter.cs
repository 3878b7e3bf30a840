using System.Collections.Concurrent;

namespace Kelvara.Game;

/// <summary>
/// Writes the saves in the background, one writer at a time, so that a frame pays only for making their bytes. The writes go one at a time, in the order
/// in which they were handed over, and each one's outcome waits in <see cref="TakeOutcome"/> for the main thread.
/// </summary>
sealed class SaveWriter(SaveFiles files, Log log, Action written)
{
    /// <summary>A write that landed (no failure), or the failure that stopped it. The last of a save carries what is to follow it.</summary>
    public readonly record struct Outcome(string File, Exception? Failure, Action<bool>? Then);

    readonly object gate = new();
    readonly Queue<(string[] Files, byte[] Bytes, Action<bool>? Then)> waiting = new();
    readonly ConcurrentQueue<Outcome> outcomes = new();
    bool busy;

    /// <summary>
    /// Writes the bytes to each file in turn. A file is written only once the one before it has been. <paramref name="then"/> comes with
    /// the last outcome, and hears whether every file was written.
    /// </summary>
    public void Write(string[] names, byte[] bytes, Action<bool>? then = null)
    {
        lock (gate)
        {
            waiting.Enqueue((names, bytes, then));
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

    public bool TakeOutcome(out Outcome outcome) => outcomes.TryDequeue(out outcome);

    void WriteAll()
    {
        while (true)
        {
            (string[] Files, byte[] Bytes, Action<bool>? Then) next;
            lock (gate)
            {
                if (!waiting.TryDequeue(out next))
                {
                    busy = false;
                    Monitor.PulseAll(gate);
                    return;
                }
            }
            for (int index = 0; index < next.Files.Length; index++)
            {
                var outcome = WriteOne(next.Files[index], next.Bytes);
                bool last = index == next.Files.Length - 1 || outcome.Failure != null;
                outcomes.Enqueue(last ? outcome with { Then = next.Then } : outcome);
                if (last)
                    break;
            }
            written();
        }
    }

    Outcome WriteOne(string name, byte[] bytes)
    {
        try
        {
            files.Write(name, bytes);
            log.Info("SaveLoad: Game Saved");
            return new(name, null, null);
        }
        catch (Exception failure)
        {
            return new(name, failure, null);
        }
    }
}
