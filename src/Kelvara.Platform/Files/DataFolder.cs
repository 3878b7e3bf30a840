using System.Runtime.InteropServices;

namespace Kelvara.Platform;

/// <summary>The folder that holds everything the game keeps. A file in it is either the old one or the new one, never a mixture.</summary>
public partial class DataFolder(string path)
{
    public string Path { get; } = System.IO.Path.GetFullPath(path);

    public string PathOf(string name) => System.IO.Path.Join(Path, name);

    /// <summary>Hears what a write had to clear out of its way.</summary>
    public Action<string>? Log { get; set; }

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's bytes, or null if there is no such file.</summary>
    public byte[]? Read(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    /// <summary>The file beside its place that a write fills before it moves it in.</summary>
    public static string TemporaryName(string name) => name + ".tmp";

    /// <summary>
    /// Writes the whole file beside its place, flushes it to disk, moves it in and flushes the folder, so that the move lasts. Once the move
    /// is done, <paramref name="moved"/> runs, before anything that may still fail.
    /// </summary>
    public void Write(string name, ReadOnlySpan<byte> bytes, Action? moved = null)
    {
        string temporary = PathOf(TemporaryName(name));
        ClearTemporary(name);
        // Made anew, never opened: whatever takes the name in the meantime is refused rather than written into or through.
        using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            // A pipe or a device in the temporary's place takes the bytes and keeps none of them, and must never be moved over the file.
            if (!file.CanSeek)
                throw new IOException($"{TemporaryName(name)} is not a file that can be written");
            file.Write(bytes);
            Flush(file);
        }
        File.Move(temporary, PathOf(name), overwrite: true);
        moved?.Invoke();
        FlushFolder();
    }

    /// <summary>
    /// Takes away what an earlier write left at the temporary name, without opening it: a file that a crash cut short, and also a pipe
    /// (opened for writing, it waits for a reader that may never come), a device, or a link that would send the bytes elsewhere. The name
    /// is the same for every write of the file, so one of those left there would stop them all. A folder is not touched here: it may
    /// hold someone's files, and the write then fails.
    /// </summary>
    protected virtual void ClearTemporary(string name)
    {
        string temporary = PathOf(TemporaryName(name));
        var entry = new FileInfo(temporary);
        if (entry.LinkTarget == null && !entry.Exists)
            return;
        string? kind = entry.LinkTarget != null ? "a link" : NotAFile(temporary);
        // Only the name goes: a link's target stays as it is. On Windows a link to a folder is itself a folder.
        if (OperatingSystem.IsWindows() && entry.Attributes.HasFlag(FileAttributes.Directory))
            Directory.Delete(temporary);
        else
            File.Delete(temporary);
        if (kind != null)
            Log?.Invoke($"Removed {TemporaryName(name)} before writing {name}: it was {kind}, not a file");
    }

    /// <summary>What stands at the path if it is not a plain file, read from the entry itself and never from what it leads to.</summary>
    static unsafe string? NotAFile(string path)
    {
        if (OperatingSystem.IsWindows())
            return null;
        byte* status = stackalloc byte[StatusBytes];
        try
        {
            if (LStat(path, status) != 0)
                return null;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the runtime's own status call the kind is unknown: the entry still goes, only unnamed.
            return null;
        }
        return (*(int*)(status + ModeAt) & KindMask) switch
        {
            RegularKind => null,
            PipeKind => "a named pipe",
            CharacterDeviceKind or BlockDeviceKind => "a device",
            SocketKind => "a socket",
            LinkKind => "a link",
            _ => "something else",
        };
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>Renames a file or a folder in the data folder. False if there is nothing by that name.</summary>
    public bool MoveAside(string name, string newName)
    {
        string from = PathOf(name), to = PathOf(newName);
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else if (File.Exists(from))
            File.Move(from, to, overwrite: true);
        else
            return false;
        FlushFolder();
        return true;
    }

    protected virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>On Linux and macOS a rename is only lasting once the folder itself is on disk.</summary>
    protected virtual void FlushFolder()
    {
        if (OperatingSystem.IsWindows())
            return;
        int folder = Open(Path, 0);
        if (folder < 0)
            return;
        int flushed = Fsync(folder);
        int error = Marshal.GetLastPInvokeError();
        Close(folder);
        if (flushed != 0 && error is not (EInval or ENotSup or ENotSupMac))
            throw new IOException($"The folder {Path} could not be flushed to disk (error {error})");
    }

    // Some file systems have nothing to flush for a folder, and say so.
    const int EInval = 22, ENotSup = 95, ENotSupMac = 45;

    // The runtime's status call fills the same record on every system: the kind of entry sits in the mode, the record's second field.
    const int StatusBytes = 256, ModeAt = 4, KindMask = 0xF000;
    const int PipeKind = 0x1000, CharacterDeviceKind = 0x2000, BlockDeviceKind = 0x6000, RegularKind = 0x8000, LinkKind = 0xA000, SocketKind = 0xC000;

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int LStat(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
