/*
 * Checks that SoundThreads.Raise lifts a named helper thread to the priority of the device thread.
 * Two live threads stand in for the real ones and are held until Raise has run, then the helper
 * reports its own nice value. What is expected depends on MayRaise, since the system may refuse.
 */
using System.Runtime.InteropServices;
using Kelvara.Desktop;

namespace Kelvara.Tests;

public sealed partial class SoundThreadsTests
{
    [Fact]
    public void A_low_thread_is_given_the_device_threads_priority_whatever_their_names_hold()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var ready = new CountdownEvent(2);
        using var done = new ManualResetEventSlim();
        // Lies outside the nice range of -20 to 19, so it cannot pass for a value that was read.
        int helperNice = int.MinValue;
        // Brackets and spaces in a name must not shift the fields of its stat line.
        var device = new Thread(() => { ready.Signal(); done.Wait(); }) { Name = "Dev) (x", IsBackground = true };
        var helper = new Thread(() =>
        {
            // On Linux a who of 0 means the calling thread, so only the helper is lowered, and it
            // must also read its own value afterwards.
            SetPriority(0, 0, 19);
            ready.Signal();
            done.Wait();
            helperNice = GetPriority(0, 0);
        })
        { Name = "Low helper", IsBackground = true };
        device.Start();
        helper.Start();
        ready.Wait();

        Assert.Null(SoundThreads.Raise("No such thread", ["Low helper"]));
        // The device thread is asked for by the beginning of its name, "Dev) " for "Dev) (x".
        string? said = SoundThreads.Raise("Dev) ", ["Low helper"]);
        done.Set();
        helper.Join();

        int own = GetPriority(0, 0);
        if (MayRaise())
        {
            Assert.Equal($"Sound threads Low helper raised to the device thread's priority ({own})", said);
            Assert.Equal(own, helperNice);
        }
        else
        {
            Assert.StartsWith("Sound threads Low helper keep their priorities, as the system refused", said);
            Assert.Equal(19, helperNice);
        }
    }

    /// <summary>Whether this process may raise a thread it lowered (as root, with the right, or with a nice limit).</summary>
    static bool MayRaise()
    {
        bool may = false;
        // Tried on a thread of its own, because without the right to rise again it would stay at
        // 19.
        var probe = new Thread(() =>
        {
            int own = GetPriority(0, 0);
            may = SetPriority(0, 0, 19) == 0 && SetPriority(0, 0, own) == 0;
        });
        probe.Start();
        probe.Join();
        return may;
    }

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);

    [LibraryImport("libc", EntryPoint = "getpriority")]
    private static partial int GetPriority(int which, int who);
}
