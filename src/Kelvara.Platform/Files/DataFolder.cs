using System.Runtime.InteropServices;

namespace Kelvara.Platform;

/// <summary>The folder that holds everything the game keeps. A file in it is either the old one or the new one, never a mixture.</summary>
public partial class DataFolder(string path)
{
    public string Path { get; } = System.IO.Path.GetFullPath(path);

    public string PathOf(string name) => System.IO.Path.Join(Path, name);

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
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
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

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
