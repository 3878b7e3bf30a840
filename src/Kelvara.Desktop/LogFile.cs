using System.Globalization;
using System.Text;

namespace Kelvara.Desktop;

/// <summary>
/// Copies the game's log into the data folder. The lines go to kelvara.log; once it holds a megabyte it becomes kelvara_1.log, the one
/// before it kelvara_2.log, and an older one is deleted. Each line is on disk before the call returns, so the last lines before a crash
/// are kept. A line that does not fit on a full disk is dropped.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "kelvara";

    /// <summary>How many logs are kept besides the one being written.</summary>
    const int Kept = 2;

    readonly Engine.Log log;
    readonly string folder;
    readonly long limit;
    readonly Lock gate = new();
    FileStream? file;

    LogFile(Engine.Log log, string folder, long limit)
    {
        (this.log, this.folder, this.limit) = (log, folder, limit);
        log.Written += Write;
    }

    public static LogFile Attach(Engine.Log log, DataFolder folder, long limit = 1 << 20) => new(log, folder.PathOf(""), limit);

    /// <summary>The file that is written now.</summary>
    public string CurrentPath => PathOf(0);

    public void Dispose()
    {
        log.Written -= Write;
        lock (gate)
        {
            Close();
        }
    }

    void Write(LogLine line)
    {
        string level = line.Level switch { LogLevel.Error => "ERR", LogLevel.Warning => "WRN", _ => "INF" };
        string text = $"{DateTimeOffset.Now.ToString("yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture)} [{level}] {line.Text}{Environment.NewLine}";
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        lock (gate)
        {
            try
            {
                file ??= Open();
                if (file.Length > 0 && file.Length + bytes.Length > limit) file = Roll(file);
                file.Write(bytes);
                file.Flush();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Nowhere is left to say so. The next line tries again, in a file opened afresh.
                Close();
            }
        }
    }

    void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk may hold back a line. The game has saved by then, so that is no reason to end in a failure.
            Console.Error.WriteLine($"A line of the log could not be written: {failure.Message}");
        }
        file = null;
    }

    FileStream Open()
    {
        var opened = OpenCurrent();
        return opened.Length < limit ? opened : Roll(opened);
    }

    FileStream OpenCurrent() => new(CurrentPath, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    // Each older log moves one number up, the oldest going first. A move that fails leaves the lines where they were, and the log
    // goes on in the file it has.
    FileStream Roll(FileStream full)
    {
        full.Dispose();
        try
        {
            for (int number = Kept; number > 0; number--)
                if (File.Exists(PathOf(number - 1))) File.Move(PathOf(number - 1), PathOf(number), overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log could not be moved aside: {failure.Message}");
        }
        return OpenCurrent();
    }

    string PathOf(int number) => Path.Combine(folder, number == 0 ? $"{Name}.log" : $"{Name}_{number}.log");
}
