using Microsoft.Extensions.Time.Testing;

namespace Kelvara.Tests;

/// <summary>A data folder whose files a test lays out by hand, on a disk that can fail, and the game started from it.</summary>
sealed class SaveBench : IDisposable
{
    public const string Main = SaveFiles.MainName;
    public const string Backup = SaveFiles.BackupName;

    // East of Greenwich, where the zero date has no UTC time.
    static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East");

    readonly FakeTimeProvider time = new(new DateTimeOffset(2026, 3, 4, 2, 0, 0, TimeSpan.Zero));

    public SaveBench() => time.SetLocalTimeZone(Zone);

    public FaultyDisk Disk { get; } = new(Directory.CreateTempSubdirectory("kelvara-").FullName);

    public GameScene Game { get; private set; } = null!;

    public DateTime Now => DateTime.SpecifyKind(time.GetLocalNow().DateTime, DateTimeKind.Local);

    public string Errors => string.Join('\n', Game.Stage.Log.Recent.Where(line => line.Level == LogLevel.Error).Select(line => line.Text));

    public string LastFailure => Game.Stage.Log.Recent.Last(line => line.Level == LogLevel.Error && line.Text.Contains("Exception")).Text;

    /// <summary>A record that loads, changed as the test needs.</summary>
    public PlayerData Record(Action<PlayerData>? change = null)
    {
        var data = Records.Full(Now);
        change?.Invoke(data);
        return data;
    }

    public void Put(string name, byte[] bytes) => File.WriteAllBytes(Disk.PathOf(name), bytes);

    public byte[] Bytes(string name) => File.ReadAllBytes(Disk.PathOf(name));

    /// <summary>Starts the game from the files as they are. The run before it ends as in a power cut.</summary>
    public GameScene Start()
    {
        var log = new Log();
        Game = new GameScene(Services.Local(Disk, new TestHost(), time, log.Warning), time, seed: 1, log);
        Game.Stage.FailOnError = true;
        Game.Stage.Start();
        return Game;
    }

    public GameScene StartFrom(Action<PlayerData>? change = null)
    {
        Put(Main, SaveFormat.Write(Record(change)));
        Start();
        Assert.Equal("", Errors);
        return Game;
    }

    /// <summary>Saves, and reads the main file.</summary>
    public PlayerData Saved()
    {
        Game.SaveLoad.Save();
        Assert.True(Game.SaveLoad.saveSuccessfullBool, Errors);
        return SaveFormat.Read(Bytes(Main));
    }

    public void Frame(double seconds = 0.05)
    {
        time.Advance(TimeSpan.FromSeconds(seconds));
        Game.Stage.Frame();
    }

    public void Dispose() => Directory.Delete(Disk.Path, recursive: true);

    public sealed class FaultyDisk(string path) : DataFolder(path)
    {
        /// <summary>A write gets half its bytes onto the disk, and fails.</summary>
        public bool Full { get; set; }

        protected override void Flush(FileStream file)
        {
            if (!Full)
                return;
            file.SetLength(file.Length / 2);
            throw new IOException("No space left on device");
        }
    }
}
