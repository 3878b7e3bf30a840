namespace Kelvara.Testing;

/// <summary>A data folder of its own for one test. It does not wait for the disk, and its writes can be made to fail.</summary>
public sealed class TestFolder() : DataFolder(Directory.CreateTempSubdirectory("kelvara-").FullName), IDisposable
{
    /// <summary>Given a file's name, says whether the disk fills up while it is written.</summary>
    public Predicate<string>? FailsToWrite { get; set; }

    /// <summary>Flushes the folder to the disk after a move, as the game does, for a measurement that must pay what the game pays.</summary>
    public bool FlushesFolder { get; set; }

    /// <summary>Says, after each move into place, whether the folder then fails to reach the disk.</summary>
    public Func<bool>? FailsToFlushFolder { get; set; }

    /// <summary>Runs once the way to a file's temporary is clear, just before the temporary is made: another program may take the name then.</summary>
    public Action<string>? AfterClearing { get; set; }

    public Dictionary<string, byte[]> Snapshot() => new DirectoryInfo(Path).GetFiles().ToDictionary(file => file.Name, file => Read(file.Name)!);

    public void Dispose() => Directory.Delete(Path, recursive: true);

    protected override void ClearTemporary(string name)
    {
        base.ClearTemporary(name);
        AfterClearing?.Invoke(name);
    }

    protected override void FlushFolder()
    {
        if (FailsToFlushFolder?.Invoke() == true) throw new IOException("Input/output error");
        if (FlushesFolder) base.FlushFolder();
    }

    protected override void Flush(FileStream file)
    {
        if (FailsToWrite?.Invoke(System.IO.Path.GetFileNameWithoutExtension(file.Name)) != true) return;
        file.SetLength(file.Length / 2);
        throw new IOException("No space left on device");
    }
}
