namespace Kelvara.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lifts the lock however the process ends.</summary>
public static class DataFolderLock
{
    /// <summary>Creates the folder if need be, checks that it can be written, and holds it until the result is disposed.</summary>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var probe = File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
            return Lock(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Kelvara cannot write to its data folder {folder}: {error.Message}");
        }
    }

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
