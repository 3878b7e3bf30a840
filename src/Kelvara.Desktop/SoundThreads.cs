using System.Runtime.InteropServices;

namespace Kelvara.Desktop;

/// <summary>
/// On Linux, the sound library talks to PulseAudio through threads of its own in the game's process: the device's thread,
/// which the library raises above the others, and a main loop and a watcher for new devices, which it leaves at normal and
/// at the lowest priority. All three take one lock. On a busy machine a low thread that holds it keeps the device's thread
/// waiting until the loudspeaker runs dry, and the music drops out. Where the system allows it, those two threads are
/// given the device thread's priority.
/// </summary>
static partial class SoundThreads
{
    const string DeviceThread = "SDLAudioP";
    static readonly string[] Helpers = ["PulseMainloop", "PulseHotplug"];

    /// <summary>What was raised, or why nothing was; null where there was nothing to do.</summary>
    public static string? Raise()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var threads = Directory.GetDirectories("/proc/self/task")
                .Select(task => (Id: int.Parse(Path.GetFileName(task)), Name: File.ReadAllText(Path.Join(task, "comm")).TrimEnd('\n')))
                .ToList();
            var device = threads.FirstOrDefault(thread => thread.Name.StartsWith(DeviceThread, StringComparison.Ordinal));
            var helpers = threads.Where(thread => Helpers.Contains(thread.Name)).ToList();
            if (device.Name is null || helpers.Count == 0)
                return null;

            // The device's thread raises itself as it starts, which may not have happened yet.
            int wanted = NiceOf(device.Id);
            for (int tries = 0; wanted >= 0 && tries < 20; tries++)
            {
                Thread.Sleep(5);
                wanted = NiceOf(device.Id);
            }

            var raised = new List<string>();
            foreach (var (id, name) in helpers)
            {
                if (NiceOf(id) <= wanted)
                    continue;
                if (SetPriority(ProcessPriority, id, wanted) != 0)
                    return $"The sound threads keep their priorities (error {Marshal.GetLastPInvokeError()}): the music may drop out on a busy machine";
                raised.Add(name);
            }

            return raised.Count == 0 ? null : $"Sound threads {string.Join(", ", raised)} raised to the device thread's priority ({wanted})";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            return $"The sound threads keep their priorities: {error.Message}";
        }
    }

    /// <summary>A thread's nice value: the nineteenth field of its stat line, counted after the name in brackets.</summary>
    static int NiceOf(int thread)
    {
        string stat = File.ReadAllText($"/proc/self/task/{thread}/stat");
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return int.Parse(fields[16]);
    }

    const int ProcessPriority = 0;

    [LibraryImport("libc", EntryPoint = "setpriority", SetLastError = true)]
    private static partial int SetPriority(int which, int who, int priority);
}
