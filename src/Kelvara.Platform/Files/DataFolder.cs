namespace Kelvara.Platform;

/// <summary>The folder that holds everything the game keeps. A file in it is either the old one or the new one, never a mixture.</summary>
public class DataFolder(string path)
{
    public string Path { get; } = System.IO.Path.GetFullPath(path);

    public string PathOf(string name) => System.IO.Path.Join(Path, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's bytes, or null if there is no such file.</summary>
    public byte[]? Read(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    /// <summary>Writes the whole file beside its place, flushes it to disk and moves it in.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        string temporary = PathOf(name + ".tmp");
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            Flush(file);
        }
        File.Move(temporary, PathOf(name), overwrite: true);
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    protected virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);
}
