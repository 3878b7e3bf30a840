namespace Kelvara.Tests;

/// <summary>A game whose save files a test lays out by hand.</summary>
sealed class SaveBench(Progress progress = Progress.New) : IDisposable
{
    public const string Main = SaveFiles.MainName;
    public const string Backup = SaveFiles.BackupName;

    // East of Greenwich, where the zero date has no UTC time.
    static readonly TimeZoneInfo East = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East");

    public Playtest Play { get; } = Playtest.At(progress, progress == Progress.New ? new Setup { Zone = East } : null);

    public GameScene Game => Play.Game;

    public TestFolder Disk => Play.Files;

    public DateTime Now => Play.Stage.Clock.Now;

    public string Errors => string.Join('\n', Play.Stage.Log.Recent.Where(line => line.Level == LogLevel.Error).Select(line => line.Text));

    public string LastFailure => Play.Stage.Log.Recent.Last(line => line.Level == LogLevel.Error && line.Text.Contains("Exception")).Text;

    /// <summary>A record that loads, changed as the test needs.</summary>
    public PlayerData Record(Action<PlayerData>? change = null)
    {
        var data = Records.Full(Now);
        change?.Invoke(data);
        return data;
    }

    /// <summary>Starts the game anew from the files as they are.</summary>
    public GameScene Start() => Play.PowerCut().Game;

    public GameScene StartFrom(Action<PlayerData>? change = null)
    {
        Disk.Write(Main, SaveFormat.Write(Record(change)));
        Start();
        Assert.Equal("", Errors);
        return Game;
    }

    /// <summary>Saves, and reads the main file.</summary>
    public PlayerData Saved()
    {
        Game.SaveLoad.Save();
        Game.SaveLoad.FinishWriting();
        Assert.True(Game.SaveLoad.saveSuccessfullBool, Errors);
        return SaveFormat.Read(Disk.Read(Main)!);
    }

    public void Dispose() => Play.Dispose();
}
