namespace Kelvara.Game;

/// <summary>
/// The save files in the data folder, each with a check of its exact bytes in a file beside it. The save stays the stream that other
/// programs read; a save without a check, or one that another program has written again, is loaded by its values, each one
/// out of bounds set right.
/// A save that failed to load is never replaced or deleted before it has been copied or moved aside.
/// </summary>
public sealed class SaveFiles(DataFolder folder, Log log)
{
    public const string MainName = "playerInfo.dat";
    public const string BackupName = "playerInfoBackup.dat";

    // How often, and how far apart, a read is tried before the file counts as unreadable: long enough for another program to let go of it.
    const int ReadTries = 4;
    static readonly TimeSpan ReadPause = TimeSpan.FromMilliseconds(150);

    // The writer runs on a thread of its own, and loads on the main thread.
    readonly Lock gate = new();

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
    /// <exception cref="UnreadableSaveException">The file could not be read, even after a few tries.</exception>
    public byte[] Read(string name)
    {
        lock (gate)
        {
            known.Remove(name);
            read.Add(name);
            byte[] bytes = ReadTrying(name);
            var (verdict, entry) = Judge(name, bytes);
            Require.That(verdict != CheckVerdict.Damaged, $"{name} is not the file that was written");
            if (verdict == CheckVerdict.Unchecked)
                log.Info($"SaveLoad: {name} has no check of its own and is loaded by its values");
            known[name] = entry ?? FileCheck.EntryOf(bytes);
            return bytes;
        }
    }

    /// <summary>
    /// The bytes of a save whose check does not show it damaged, or null when there are none to trust. Unlike <see cref="Read"/>, the
    /// file is not marked as read: a damaged one is still kept before it is written over, once its own load has refused it.
    /// </summary>
    public byte[]? ReadSound(string name)
    {
        lock (gate)
        {
            try
            {
                if (!HasSave(name))
                    return null;
                byte[] bytes = SaveFormat.ReadFile(PathOf(name));
                return Judge(name, bytes).Item1 == CheckVerdict.Damaged ? null : bytes;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                return null;
            }
        }
    }

    /// <summary>Writes the check first, naming both the new bytes and those in the file now, and then the save.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        lock (gate)
        {
            // A folder in the save's place would refuse every write.
            if (Directory.Exists(PathOf(name)))
                awaitingCopy.Add(name);
            CopyIfAwaited(name);
            // So would a folder where the check or either temporary file goes. None of them holds a save, so they only go aside.
            foreach (string obstacle in new[] { CheckName(name), DataFolder.TemporaryName(name), DataFolder.TemporaryName(CheckName(name)) })
                if (Directory.Exists(PathOf(obstacle)))
                    MoveAside(obstacle);
            string entry = FileCheck.EntryOf(bytes);
            // Until the save is in place, the file holds the bytes it held before, and the check still names them, unless they were refused.
            string? now = known.TryGetValue(name, out string? held) ? held : read.Contains(name) ? null : EntryOnDisk(name);
            folder.Write(CheckName(name), FileCheck.Compose(now is not null && now != entry ? [entry, now] : [entry]));
            // Once the move is done the file holds the new bytes, even if the folder then fails to reach the disk.
            folder.Write(name, bytes, moved: () => known[name] = entry);
        }
    }

    public void Delete(string name)
    {
        lock (gate)
        {
            CopyIfAwaited(name);
            foreach (string file in new[] { name, CheckName(name) })
                if (folder.Exists(file))
                    folder.Delete(file);
            known.Remove(name);
        }
    }

    /// <summary>Keeps a copy of a file that failed to load. If that cannot be done now, it is tried again before the file is touched.</summary>
    public void KeepDamaged(string name)
    {
        lock (gate)
        {
            KeepBeforeWriting(name);
            try
            {
                CopyIfAwaited(name);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                log.Warning($"SaveLoad: No copy of {name} could be kept yet: {failure.Message}");
            }
        }
    }

    /// <summary>Makes sure that a copy of a file that could not be loaded is kept before anything is written in its place.</summary>
    public void KeepBeforeWriting(string name)
    {
        lock (gate)
        {
            known.Remove(name);
            awaitingCopy.Add(name);
        }
    }

    byte[] ReadTrying(string name)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return SaveFormat.ReadFile(PathOf(name));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                log.Warning($"SaveLoad: {name} could not be read ({attempt} of {ReadTries}): {failure.Message}");
                if (attempt == ReadTries)
                    throw new UnreadableSaveException(name, failure);
                // The load runs before the first frame, so there is no routine to wait in.
                Thread.Sleep(ReadPause);
            }
        }
    }

    // A file that the player has copied over the other one, the usual way back, is as whole as the file it was copied from.
    (CheckVerdict, string?) Judge(string name, byte[] bytes)
    {
        var own = FileCheck.Judge(FileCheck.Parse(ReadCheck(name)), bytes);
        if (own.Verdict == CheckVerdict.Intact)
            return own;
        var copied = FileCheck.Judge(FileCheck.Parse(ReadCheck(name == MainName ? BackupName : MainName)), bytes);
        return copied.Verdict == CheckVerdict.Intact ? copied : own;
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
        $"{Path.GetFileNameWithoutExtension(name)}-damaged-{Convert.ToHexStringLower(Sha256.HashData(content), 0, 6)}{Path.GetExtension(name)}";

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

/// <summary>A save that could not be read at all, which says nothing of whether it is whole.</summary>
public sealed class UnreadableSaveException(string name, Exception failure) : IOException($"{name} could not be read: {failure.Message}", failure);
