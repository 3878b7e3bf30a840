using System.Runtime.InteropServices;

namespace Kelvara.Desktop;

/// <summary>
/// Turns Ctrl+C, a termination request and a closed terminal into an orderly quit. A second request, while the first is still under way,
/// is not held back: the system ends the game at once. The saves are moved into place whole, so what is on disk stays whole.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    readonly ManualResetEventSlim ended = new();
    readonly PosixSignalRegistration[] registrations;
    int asked;

    public QuitSignals(Action quit)
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, context =>
        {
            if (Interlocked.Increment(ref asked) > 1)
                return;
            context.Cancel = true;
            quit();
            // Windows ends the process as soon as this handler returns from a closed console, cancelled or not.
            if (OperatingSystem.IsWindows()) ended.Wait(TimeSpan.FromSeconds(4));
        }));
    }

    public void Dispose()
    {
        ended.Set();
        foreach (var registration in registrations) registration.Dispose();
    }
}
