using System.Text;

namespace Kelvara.Desktop;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system lifts the lock however the process ends. While the game
/// runs, the lock file names its process; a game that ends as it should empties it, so a start that finds it full knows that the
/// last run was cut short.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream file;

    DataFolderLock(FileStream file, string? cutShort) => (this.file, CutShort) = (file, cutShort);

    /// <summary>What the last run wrote when it started, if it never ended as it should.</summary>
    public string? CutShort { get; }

    /// <summary>Creates the folder if need be, checks that it can be written, and holds it until the result is disposed.</summary>
    public static DataFolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var probe = File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
            var file = Lock(folder);
            string left = new StreamReader(file, Encoding.UTF8, leaveOpen: true).ReadToEnd().Trim();
            file.SetLength(0);
            file.Write(Encoding.UTF8.GetBytes($"process {Environment.ProcessId}, started {DateTimeOffset.Now:O}"));
            file.Flush(flushToDisk: true);
            return new DataFolderLock(file, left.Length > 0 ? left : null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Kelvara cannot write to its data folder {folder}: {error.Message}");
        }
    }

    /// <summary>Says that this run ended as it should. Without it, the next start hears that it was cut short.</summary>
    public void EndedCleanly()
    {
        try
        {
            file.SetLength(0);
            file.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // On a full disk the next start may wrongly report a cut-short run, which does no harm.
        }
    }

    public void Dispose() => file.Dispose();

    static FileStream Lock(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, "kelvara.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Kelvara is already running with the data folder {folder}.");
        }
    }
}
