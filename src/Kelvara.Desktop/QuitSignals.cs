using System.Runtime.InteropServices;

namespace Kelvara.Desktop;

/// <summary>Turns Ctrl+C, a termination request and a closed terminal into an orderly quit.</summary>
public sealed class QuitSignals : IDisposable
{
    readonly ManualResetEventSlim ended = new();
    readonly PosixSignalRegistration[] registrations;

    public QuitSignals(Action quit)
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, context =>
        {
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
