using Serilog;
using Serilog.Events;

namespace Kelvara.Desktop;

/// <summary>Copies the game's log into the data folder, where it never takes more than two files of a megabyte.</summary>
public static class LogFile
{
    public static IDisposable Attach(Engine.Log log, DataFolder folder)
    {
        var file = new LoggerConfiguration()
            .WriteTo.File(folder.PathOf("kelvara.log"), fileSizeLimitBytes: 1 << 20, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
            .CreateLogger();
        log.Written += line => file.Write(LevelOf(line), "{Text:l}", line.Text);
        return new Closing(file);
    }

    static LogEventLevel LevelOf(LogLine line) => line.Level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Information,
    };

    /// <summary>The last lines may not fit on a full disk. The game has saved by then, so that is no reason to end in a failure.</summary>
    sealed class Closing(Serilog.Core.Logger file) : IDisposable
    {
        public void Dispose()
        {
            try
            {
                file.Dispose();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"The end of the log could not be written: {failure.Message}");
            }
        }
    }
}
