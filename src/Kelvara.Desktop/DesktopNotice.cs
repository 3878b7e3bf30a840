using System.ComponentModel;
using System.Diagnostics;

namespace Kelvara.Desktop;

/// <summary>Shows a notification through the system's own command. The words go as arguments, never through a shell or a script.</summary>
public static class DesktopNotice
{
    /// <summary>Waits for the command, so call it off the main thread. False if the system could show nothing.</summary>
    public static bool TryShow(string title, string text)
    {
        if (OperatingSystem.IsLinux()) return Run("notify-send", "--app-name=Kelvara", "--", title, text);
        return OperatingSystem.IsMacOS() && Run(
            "osascript", "-e", "on run argv", "-e", "display notification (item 2 of argv) with title (item 1 of argv)",
            "-e", "end run", "--", title, text);
    }

    static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true });
            return process is not null && process.WaitForExit(TimeSpan.FromSeconds(5)) && process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
