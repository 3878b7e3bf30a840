using System.Runtime.InteropServices;

namespace Kelvara.Engine;

/// <summary>The memory that native code (Skia, SDL) takes from the C library's heap.</summary>
static partial class NativeHeap
{
    /// <summary>
    /// Hands the heap's free pages back to the system. The C library keeps what was freed for the next allocation, and after the
    /// pictures of a session have come and gone that is several megabytes with nothing in them. Only the GNU C library on Linux
    /// does this; elsewhere it does nothing.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
