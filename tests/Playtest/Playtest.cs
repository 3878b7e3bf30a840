using Microsoft.Extensions.Time.Testing;

namespace Kelvara.Testing;

/// <summary>The circumstances in which a test's game starts.</summary>
public sealed record Setup
{
    /// <summary>A Wednesday, so that no tournament is running.</summary>
    public DateTimeOffset Start { get; init; } = new(2026, 6, 10, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public int Seed { get; init; } = 1;

    /// <summary>The system's language, which a first start follows.</summary>
    public string SystemLanguage { get; init; } = "en-US";

    /// <summary>What the data folder holds before the first start.</summary>
    public IReadOnlyDictionary<string, byte[]> Files { get; init; } = new Dictionary<string, byte[]>();

    /// <summary>Changes the services before each start of the game.</summary>
    public Action<Services>? PrepareServices { get; init; }

    /// <summary>The loudspeaker; by default one that only keeps time.</summary>
    public IAudio? Audio { get; init; }
}

/// <summary>The real game with no window, on a clock that the test turns and with a data folder of its own.</summary>
public sealed partial class Playtest : IDisposable
{
    readonly Setup setup;
    int starts;
    bool servicesFailing;

    Playtest(Setup setup)
    {
        this.setup = setup;
        Time = new FakeTimeProvider(setup.Start);
        Time.SetLocalTimeZone(setup.Zone);
        Host.SystemLanguage = setup.SystemLanguage;
        foreach (var (name, bytes) in setup.Files) Files.Write(name, bytes);
        Launch();
    }

    /// <summary>The running game. Each restart makes a new one.</summary>
    public GameScene Game { get; private set; } = null!;

    public Stage Stage => Game.Stage;

    public Services Services => Game.Services;

    public FakeTimeProvider Time { get; }

    public TestFolder Files { get; } = new();

    public TestHost Host { get; } = new();

    /// <summary>Hears every line that the game logs, in this start and every later one, from its first line.</summary>
    public event Action<LogLine>? LogWritten;

    /// <summary>A first start, standing at the terms.</summary>
    public static Playtest NewGame(Setup? setup = null) => new(setup ?? new Setup());

    /// <summary>A prepared game, past the terms and the tutorial.</summary>
    public static Playtest At(Progress progress, Setup? setup = null) => progress == Progress.New
        ? NewGame(setup)
        : new Playtest((setup ?? new Setup()) with { Files = PreparedGames.FilesOf(progress) }).Run(0.25);

    public static Playtest Early() => At(Progress.Early);

    public static Playtest Mid() => At(Progress.Mid);

    public static Playtest Late() => At(Progress.Late);

    public Playtest AcceptTerms() => Tap("terms-check").Tap("terms-accept");

    /// <summary>Runs after every frame, as a window would draw.</summary>
    public Action<Playtest>? EachFrame { get; set; }

    public Playtest Frame(double seconds = 1 / 60.0)
    {
        Time.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Frame();
        // The saves are written in the background, and each test frame lets them land, so that the files are the same in every run.
        Game.SaveLoad.WaitForWriter();
        EachFrame?.Invoke(this);
        return this;
    }

    /// <summary>Plays on. Long stretches go faster in frames of a second or so; five would count as sleep.</summary>
    public Playtest Run(double seconds, double frame = 0.05)
    {
        for (double left = seconds; left > 1e-7; left -= frame) Frame(Math.Min(frame, left));
        return this;
    }

    /// <summary>Plays until the condition holds, and fails if that takes too long.</summary>
    public Playtest RunUntil(Func<bool> condition, double within = 60, double frame = 0.05)
    {
        for (double passed = 0; !condition(); passed += frame)
        {
            if (passed > within) throw new PlaytestException($"Still waiting after {within} s.");
            Frame(frame);
        }
        return this;
    }

    /// <summary>Minimises the window, and comes back to it later.</summary>
    public Playtest Leave(TimeSpan away)
    {
        Stage.Pause();
        Time.Advance(away);
        Stage.Resume();
        return Frame();
    }

    /// <summary>Closes the game and opens it again, at once or later.</summary>
    public Playtest Restart(TimeSpan away = default, Action? whileClosed = null)
    {
        Stage.Quit();
        return PowerCut(away, whileClosed);
    }

    /// <summary>As <see cref="Restart"/>, but the game gets no chance to save.</summary>
    public Playtest PowerCut(TimeSpan away = default, Action? whileClosed = null)
    {
        // Planned reminders end with the process. What was already handed to the writer lands first, so that the files are known.
        Services.Notifications.CancelAll();
        Game.SaveLoad.WaitForWriter();
        Time.AdjustTime(Time.GetUtcNow() + away);
        whileClosed?.Invoke();
        Launch();
        return this;
    }

    /// <summary>Cuts the connection to every outside service, or restores it. A cut outlasts a restart.</summary>
    public Playtest SetServicesFailing(bool failing)
    {
        servicesFailing = failing;
        ((LocalBackend)Services.Backend).Unreachable = failing;
        ((LocalDatabase)Services.Database).Unreachable = failing;
        ((LocalGameServices)Services.GameServices).Unreachable = failing;
        ((LocalStore)Services.Store).Unreachable = failing;
        ((LocalVideos)Services.Videos).Failing = failing;
        ((LocalOfferWall)Services.OfferWall).IsConnected = !failing;
        ((LocalConsentForms)Services.ConsentForms).Error = failing ? "There is no connection." : null;
        return this;
    }

    public bool Logged(string text) => Stage.Log.Recent.Any(line => line.Text.Contains(text));

    /// <summary>Whatever a test has played must be fit to save: a state that is not would stop all saving for a player.</summary>
    public void Dispose()
    {
        Game.SaveLoad.WaitForWriter();
        Files.Dispose();
        Game.SaveLoad.RequireSavable();
    }

    void Launch()
    {
        var log = new Log();
        log.Written += line => LogWritten?.Invoke(line);
        Game = new GameScene(Services.Local(Files, Host, Time, log.Warning, setup.Audio), Time, setup.Seed + starts++, log);
        SetServicesFailing(servicesFailing);
        setup.PrepareServices?.Invoke(Services);
        Stage.FailOnError = true;
        Stage.Start();
    }
}

/// <summary>The player could not do what a test asked, or found the game unsound.</summary>
public sealed class PlaytestException(string message, Exception? inner = null) : Exception(message, inner);
