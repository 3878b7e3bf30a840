using System.Runtime.InteropServices;

namespace Kelvara.Desktop;

/// <summary>
/// On Linux, the sound library talks to PulseAudio through threads of its own in the game's process: the device's thread,
/// which the library raises above the others, and a main loop and a watcher for new devices, which it leaves at normal and
/// at the lowest priority. All three take one lock. On a busy machine a low thread that holds it keeps the device's thread
/// waiting until the loudspeaker runs dry, and the music drops out. Where the system allows it, those two threads are
/// given the device thread's priority.
/// </summary>
public static partial class SoundThreads
{
    const string DeviceThread = "SDLAudioP";
    static readonly string[] Helpers = ["PulseMainloop", "PulseHotplug"];

    /// <summary>What was raised, or why nothing was; null where there was nothing to do. Never throws: sound at the
    /// priorities the library chose is better than no game.</summary>
    public static string? Raise() => Raise(DeviceThread, Helpers);

    /// <summary>Gives the threads named <paramref name="helpers"/> the priority of the first thread whose name starts
    /// with <paramref name="device"/>, if it is higher.</summary>
    public static string? Raise(string device, IReadOnlyCollection<string> helpers)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var threads = Threads();
            var (deviceId, deviceName) = threads.FirstOrDefault(thread => thread.Name.StartsWith(device, StringComparison.Ordinal));
            var found = threads.Where(thread => helpers.Contains(thread.Name)).ToList();
            if (deviceName is null || found.Count == 0)
                return null;

            // The device's thread raises itself as it starts, which may not have happened yet.
            int wanted = NiceOf(deviceId);
            for (int tries = 0; wanted >= 0 && tries < 20; tries++)
            {
                Thread.Sleep(5);
                wanted = NiceOf(deviceId);
            }

            var raised = new List<string>();
            var kept = new List<string>();
            int refusal = 0;
            foreach (var (id, name) in found)
            {
                if (NiceOf(id) <= wanted)
                    continue;
                if (SetPriority(ProcessPriority, id, wanted) == 0)
                {
                    raised.Add(name);
                    continue;
                }
                refusal = Marshal.GetLastPInvokeError();
                kept.Add(name);
            }

            string? up = raised.Count == 0 ? null : $"Sound threads {string.Join(", ", raised)} raised to the device thread's priority ({wanted})";
            string? down = kept.Count == 0 ? null : $"Sound threads {string.Join(", ", kept)} keep their priorities, as the system refused to raise them (error {refusal}): the music may drop out on a busy machine";
            return up is null ? down : down is null ? up : $"{up}; {down}";
        }
        catch (Exception error)
        {
            return $"The sound threads keep their priorities: {error.Message}";
        }
    }

    static List<(int Id, string Name)> Threads()
    {
        var threads = new List<(int Id, string Name)>();
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            // A thread that ends while the list is read leaves nothing to read; it is none of the sound library's.
            if (!int.TryParse(Path.GetFileName(task), out int id))
                continue;
            try
            {
                threads.Add((id, File.ReadAllText(Path.Join(task, "comm")).TrimEnd('\n')));
            }
            catch (IOException) { }
        }
        return threads;
    }

    /// <summary>A thread's nice value: the nineteenth field of its stat line, counted after the name in brackets (the
    /// last closing bracket, as the name may hold one).</summary>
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
