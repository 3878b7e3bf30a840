using System.Globalization;
using System.Text;

namespace Kelvara.Desktop;

/// <summary>
/// Copies the game's log into the data folder, where it never takes more than two files of a megabyte: kelvara.log, then
/// kelvara_001.log, kelvara_002.log and so on, the older ones deleted. Each line is on disk before the call returns, so the last
/// lines before a crash are kept. A line that does not fit on a full disk is dropped.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "kelvara";
    const int Kept = 2;

    readonly Engine.Log log;
    readonly string folder;
    readonly long limit;
    readonly Lock gate = new();
    FileStream? file;
    int sequence;

    LogFile(Engine.Log log, string folder, long limit)
    {
        (this.log, this.folder, this.limit) = (log, folder, limit);
        sequence = Sequences().DefaultIfEmpty(0).Max();
        log.Written += Write;
    }

    public static LogFile Attach(Engine.Log log, DataFolder folder, long limit = 1 << 20) => new(log, folder.PathOf(""), limit);

    /// <summary>The file that is written now.</summary>
    public string CurrentPath => PathOf(sequence);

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
        var opened = new FileStream(CurrentPath, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        return opened.Length < limit ? opened : Roll(opened);
    }

    FileStream Roll(FileStream full)
    {
        full.Dispose();
        sequence++;
        foreach (int old in Sequences().Where(old => old <= sequence - Kept)) File.Delete(PathOf(old));
        return new FileStream(CurrentPath, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    string PathOf(int number) => Path.Combine(folder, number == 0 ? $"{Name}.log" : $"{Name}_{number:000}.log");

    IEnumerable<int> Sequences() => Directory.EnumerateFiles(folder, $"{Name}*.log").Select(Path.GetFileNameWithoutExtension)
        .Select(stem => stem == Name ? 0 : stem!.StartsWith($"{Name}_") && int.TryParse(stem[(Name.Length + 1)..], out int n) && n > 0 ? n : -1)
        .Where(number => number >= 0);
}
