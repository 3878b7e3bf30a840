using System.Security.Cryptography;

namespace Kelvara.Game;

/// <summary>The save files in the data folder. One that failed to load is never replaced or deleted before a copy lies beside it.</summary>
public sealed class SaveFiles(DataFolder folder, Log log)
{
    public const string MainName = "playerInfo.dat";
    public const string BackupName = "playerInfoBackup.dat";

    readonly HashSet<string> awaitingCopy = [];

    public string PathOf(string name) => folder.PathOf(name);

    /// <summary>An empty file is what a new game leaves until its first save, so it counts as none.</summary>
    public bool HasSave(string name) => new FileInfo(PathOf(name)) is { Exists: true, Length: > 0 };

    public byte[] Read(string name) => SaveFormat.ReadFile(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        CopyIfAwaited(name);
        folder.Write(name, bytes);
    }

    public void Delete(string name)
    {
        CopyIfAwaited(name);
        if (folder.Exists(name))
            folder.Delete(name);
    }

    /// <summary>Keeps a copy of a file that failed to load. If that cannot be done now, it is tried again before the file is touched.</summary>
    public void KeepDamaged(string name)
    {
        awaitingCopy.Add(name);
        try
        {
            CopyIfAwaited(name);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Warning($"SaveLoad: No copy of {name} could be kept yet: {failure.Message}");
        }
    }

    void CopyIfAwaited(string name)
    {
        if (awaitingCopy.Contains(name) && folder.Read(name) is { Length: > 0 } damaged)
        {
            // Named after its content, so that a second start with the same file adds no copy and another file replaces none.
            string mark = Convert.ToHexStringLower(SHA256.HashData(damaged), 0, 6);
            string copy = $"{Path.GetFileNameWithoutExtension(name)}-damaged-{mark}.dat";
            folder.Write(copy, damaged);
            log.Info($"SaveLoad: Kept {name} as {copy}");
        }
        awaitingCopy.Remove(name);
    }
}
