namespace Kelvara.Desktop;

/// <summary>
/// Writes an exception that no code catches, on any thread, into the log before the process ends. A fault inside the runtime
/// itself ends the process with no exception, and so leaves no line.
/// </summary>
public sealed class CrashLog : IDisposable
{
    readonly Log log;

    CrashLog(Log log)
    {
        this.log = log;
        AppDomain.CurrentDomain.UnhandledException += Record;
    }

    public static CrashLog Attach(Log log) => new(log);

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= Record;

    public void Record(object? sender, UnhandledExceptionEventArgs crash)
    {
        var thread = Thread.CurrentThread;
        string where = thread.Name is { Length: > 0 } name ? $"the thread \"{name}\"" : $"thread {thread.ManagedThreadId}";
        log.Error($"Kelvara crashed on {where}, on an exception that nothing caught: {crash.ExceptionObject}");
    }
}
