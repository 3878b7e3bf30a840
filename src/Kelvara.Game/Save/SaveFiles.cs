using System.Security.Cryptography;

namespace Kelvara.Game;

/// <summary>
/// The save files in the data folder, each with a check of its exact bytes in a file beside it. The save stays the stream that other
/// programs read; a save without a check, or one that another program has written again, is trusted as far as its values pass.
/// A save that failed to load is never replaced or deleted before it has been copied or moved aside.
/// </summary>
public sealed class SaveFiles(DataFolder folder, Log log)
{
    public const string MainName = "playerInfo.dat";
    public const string BackupName = "playerInfoBackup.dat";

    readonly HashSet<string> awaitingCopy = [];

    // The entry of the bytes that each file is known to hold, so that a write which stops halfway leaves a check that still knows them.
    readonly Dictionary<string, string> known = [];

    // The files whose bytes this run has read. What is on disk speaks for itself only in a file that was never read: one that was
    // read and refused must not be named in a check.
    readonly HashSet<string> read = [];

    public static string CheckName(string name) => name + ".check";

    public string PathOf(string name) => folder.PathOf(name);

    /// <summary>An empty file is what a new game leaves until its first save, so it counts as none.</summary>
    public bool HasSave(string name) => new FileInfo(PathOf(name)) is { Exists: true, Length: > 0 };

    public bool IsEmpty(string name) => new FileInfo(PathOf(name)) is { Exists: true, Length: 0 };

    /// <summary>The bytes of a save. A save whose check shows it damaged is refused.</summary>
    /// <exception cref="InvalidDataException">The file was damaged.</exception>
    public byte[] Read(string name)
    {
        known.Remove(name);
        read.Add(name);
        byte[] bytes = SaveFormat.ReadFile(PathOf(name));
        var (verdict, entry) = FileCheck.Judge(FileCheck.Parse(ReadCheck(name)), bytes);
        Require.That(verdict != CheckVerdict.Damaged, $"{name} is not the file that was written");
        if (verdict == CheckVerdict.Unchecked)
            log.Info($"SaveLoad: {name} has no check of its own and is trusted as far as its values go");
        known[name] = entry ?? FileCheck.EntryOf(bytes);
        return bytes;
    }

    /// <summary>Writes the check first, naming both the new bytes and those in the file now, and then the save.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        // A folder in the save's place would refuse every write.
        if (Directory.Exists(PathOf(name)))
            awaitingCopy.Add(name);
        CopyIfAwaited(name);
        // A folder in the check's place would refuse every write as well. It holds no check, so it only goes aside.
        if (Directory.Exists(PathOf(CheckName(name))))
            MoveAside(CheckName(name));
        string entry = FileCheck.EntryOf(bytes);
        // Until the save is in place, the file holds the bytes it held before, and the check still names them, unless they were refused.
        string? now = known.TryGetValue(name, out string? held) ? held : read.Contains(name) ? null : EntryOnDisk(name);
        folder.Write(CheckName(name), FileCheck.Compose(now is not null && now != entry ? [entry, now] : [entry]));
        folder.Write(name, bytes);
        known[name] = entry;
    }

    public void Delete(string name)
    {
        CopyIfAwaited(name);
        foreach (string file in new[] { name, CheckName(name) })
            if (folder.Exists(file))
                folder.Delete(file);
        known.Remove(name);
    }

    /// <summary>Keeps a copy of a file that failed to load. If that cannot be done now, it is tried again before the file is touched.</summary>
    public void KeepDamaged(string name)
    {
        known.Remove(name);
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
        if (!awaitingCopy.Contains(name))
            return;
        string path = PathOf(name);
        if (File.Exists(path) && new FileInfo(path).Length is > 0 and <= SaveFormat.MaxBytes)
        {
            byte[] damaged = File.ReadAllBytes(path);
            // Named after its content, so that a second start with the same file adds no copy and another file replaces none.
            string copy = DamagedName(name, damaged);
            folder.Write(copy, damaged);
            log.Info($"SaveLoad: Kept {name} as {copy}");
        }
        else if (Directory.Exists(path) || File.Exists(path) && new FileInfo(path).Length > 0)
            MoveAside(name);
        awaitingCopy.Remove(name);
    }

    // Too large to copy, or a folder: it goes aside whole, and if even that cannot be done it stays, and the save goes on without it.
    void MoveAside(string name)
    {
        string aside = DamagedName(name, System.Text.Encoding.UTF8.GetBytes($"{name} {Directory.GetLastWriteTimeUtc(PathOf(name)).Ticks}"));
        try
        {
            folder.MoveAside(name, aside);
            log.Info($"SaveLoad: Moved {name} aside as {aside}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Warning($"SaveLoad: {name} could neither be copied nor moved aside, and is left alone: {failure.Message}");
        }
    }

    static string DamagedName(string name, byte[] content) =>
        $"{Path.GetFileNameWithoutExtension(name)}-damaged-{Convert.ToHexStringLower(SHA256.HashData(content), 0, 6)}{Path.GetExtension(name)}";

    string? EntryOnDisk(string name)
    {
        try
        {
            string path = PathOf(name);
            return File.Exists(path) && new FileInfo(path).Length is > 0 and <= SaveFormat.MaxBytes ? FileCheck.EntryOf(File.ReadAllBytes(path)) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    byte[]? ReadCheck(string name)
    {
        try
        {
            string path = PathOf(CheckName(name));
            return File.Exists(path) && new FileInfo(path).Length <= 1 << 20 ? File.ReadAllBytes(path) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
