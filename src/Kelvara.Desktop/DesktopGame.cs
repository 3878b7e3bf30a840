namespace Kelvara.Desktop;

/// <summary>Puts the game in a window and runs its frames until it is closed.</summary>
public sealed unsafe class DesktopGame(Stage stage, GameWindow window, DesktopHost host, SdlAudio? audio)
{
    /// <summary>How long a minimised game sleeps at a time, in case a wake-up is ever lost.</summary>
    const int RestMilliseconds = 2000;

    /// <summary>
    /// For the developer: "whole" draws every frame whole, and "outlined" outlines what each frame redraws.
    /// </summary>
    static readonly string? Drawing = Environment.GetEnvironmentVariable("KELVARA_FRAMES");

    readonly FramePacer pacer = new();
    readonly WindowInput input = new(stage, window, host);

    /// <summary>Made once, so that waiting for a frame makes nothing for the collector.</summary>
    Func<SDL_Event, bool>? handleWaiting;

    public static void Run(string dataDir)
    {
        // The first picture is slow, because it loads the SVG library. Let that overlap with opening the window.
        var icon = Art.Get("app/icon");
        Task.Run(() => icon.IsMissing);

        using var folderLock = DataFolderLock.Take(dataDir);
        var folder = new DataFolder(dataDir);
        var log = new Log();
        using var logFile = LogFile.Attach(log, folder);
        if (folderLock.CutShort is { } lastRun) log.Warning($"The last run ({lastRun}) did not end as it should: it crashed, or was killed or cut off.");
        using var crashes = CrashLog.Attach(log);
        try
        {
            Play(log, folder, icon);
        }
        catch (Exception error) when (error is not StartupException)
        {
            log.Error($"Kelvara ended on an error: {error}");
            throw;
        }
        folderLock.EndedCleanly();
    }

    static void Play(Log log, DataFolder folder, Picture icon)
    {
        using var window = new GameWindow();
        var host = new DesktopHost(window, log);
        using var signals = new QuitSignals(host.Quit);
        using var audio = SdlAudio.TryOpen();
        log.Info($"Starting on {SDL_GetCurrentVideoDriver()} with {window.Canvas.GetType().Name}, {(audio is null ? "without sound" : $"with sound at {audio.DeviceFormat.Rate} Hz")}");
        if (audio?.ThreadsRaised is { } raised) log.Info(raised);

        var services = Services.Local(folder, host, TimeProvider.System, log.Warning, audio);
        var stage = new GameScene(services, TimeProvider.System, Random.Shared.Next(), log).Stage;
        stage.Screen.Resize(window.Pixels.Width, window.Pixels.Height);
        stage.Start();
        window.Show(icon);
        new DesktopGame(stage, window, host, audio).Play();
        log.Info("Ended");
    }

    void Play()
    {
        try
        {
            while (!host.QuitAsked) Step();
        }
        finally
        {
            stage.Quit();
        }
    }

    void Step()
    {
        if (stage.Paused) SDL_WaitEventTimeout(null, RestMilliseconds);
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        host.RunWaiting(stage);
        if (stage.Paused || host.QuitAsked) return;

        stage.Frame();
        input.AfterFrame();
        Draw();
        pacer.WaitForNextFrame(stage.TargetFrameRate, handleWaiting ??= HandleWaiting);
    }

    /// <summary>Takes an event that came while the frame waited; a press, a release or a change of state is taken up at once.</summary>
    bool HandleWaiting(SDL_Event happened)
    {
        Handle(happened);
        return stage.Paused || host.QuitAsked || happened.Type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            or SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP;
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                stage.Pause();
                audio?.SetPaused(true);
                stage.Screen.Rest();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // What the display showed of the window may be lost.
                stage.Screen.Repaint();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                audio?.SetPaused(false);
                stage.Resume();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            default:
                input.Handle(happened);
                break;
        }
    }

    void Draw()
    {
        if (window.IsCovered || window.Canvas.Begin(out var pixels) is not { } surface) return;
        var screen = stage.Screen;
        screen.Resize(pixels.Width, pixels.Height);
        // On the graphics card, whose frames are not kept, a frame that changed at all is drawn whole.
        screen.DrawsChangesOnly = Drawing != "whole";
        screen.OutlinesChanges = Drawing == "outlined";
        // A frame in which nothing changed is neither drawn nor shown.
        if (screen.Draw(surface)) window.Canvas.Present(screen.Drawn);
    }
}
