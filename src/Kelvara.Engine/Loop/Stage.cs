using System.Collections.Concurrent;
using System.Globalization;

namespace Kelvara.Engine;

/// <summary>One running world: its components, its time, and the frame loop that drives them.</summary>
public sealed class Stage
{
    /// <summary>A gap between frames this long means that the machine slept.</summary>
    public static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(5);

    public static readonly CultureInfo Culture = CultureInfo.GetCultureInfo("en-US");

    readonly TimeProvider time;
    readonly List<Component> components = [];
    readonly ConcurrentQueue<Action> posted = new();
    readonly MainThread mainThread;
    long lastStamp;
    bool built, started, quit;

    public Stage(TimeProvider time, int seed, Log log, Localization texts)
    {
        this.time = time;
        Clock = new Clock(time);
        Chance = new Chance(seed);
        Log = log;
        Texts = texts;
        Routines = new RoutineRunner(this);
        Hooks = new FrameHooks(this);
        Tweens = new TweenRunner(this);
        Screen = new Screen(this);
        Input = new Input(this);
        mainThread = new MainThread(this);
    }

    /// <summary>The scene that this stage runs, through which its components find one another.</summary>
    public object? Owner { get; init; }

    public Clock Clock { get; }

    /// <summary>The randomness of the game's rules.</summary>
    public Chance Chance { get; }

    public Log Log { get; }

    public Localization Texts { get; }

    public Screen Screen { get; }

    public Input Input { get; }

    /// <summary>In tests and tools an exception fails the run; in the game it is logged and play goes on.</summary>
    public bool FailOnError { get; set; }

    public float TimeScale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public float DeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    /// <summary>Seconds of game time since the start. Pauses do not count.</summary>
    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public long FrameCount { get; private set; }

    public bool Paused { get; private set; }

    public bool Focused { get; private set; } = true;

    public int RoutineCount => Routines.Count;

    public IEnumerable<(Behaviour Owner, string Name)> RunningRoutines => Routines.All;

    public int TweenCount => Tweens.Count;

    internal RoutineRunner Routines { get; }

    internal FrameHooks Hooks { get; }

    internal TweenRunner Tweens { get; }

    /// <summary>Adds a component. One that comes late catches up on the hooks that it missed.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Join(this);
        components.Add(component);
        Hooks.Add(component);
        if (built) Guard(component.Build);
        if (started)
        {
            Guard(component.Awake);
            Guard(component.Start);
        }
        return component;
    }

    /// <summary>Builds, wakes and starts every component, each phase in the order in which they were added.</summary>
    public void Start()
    {
        using var _ = Enter();
        ForEach(component => component.Build());
        built = true;
        ForEach(component => component.Awake());
        ForEach(component => component.Start());
        started = true;
        // Loading may take a while, and that is neither play nor sleep.
        Clock.Read();
        lastStamp = time.GetTimestamp();
    }

    public void Frame()
    {
        if (Paused || quit) return;
        using var _ = Enter();
        CatchUpOnSleep();
        AdvanceTime();
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--) Guard(action);
        Input.Update();
        Hooks.Update();
        Routines.RunDue();
        Tweens.Advance();
        Hooks.LateUpdate();
        Routines.RunEndOfFrame();
        Tweens.FinishInstant();
    }

    public void Pause()
    {
        if (Paused || quit) return;
        using var _ = Enter();
        if (!Slept) Clock.Read();
        Guard(Input.CancelPress);
        Paused = true;
        ForEach(component => component.OnApplicationPause(true));
    }

    public void Resume()
    {
        if (!Paused || quit) return;
        using var _ = Enter();
        Clock.Read();
        Paused = false;
        ForEach(component => component.OnApplicationPause(false));
        lastStamp = time.GetTimestamp();
    }

    public void SetFocus(bool focused)
    {
        if (focused == Focused) return;
        using var _ = Enter();
        Focused = focused;
        if (!focused) Guard(Input.CancelPress);
        ForEach(component => component.OnApplicationFocus(focused));
        if (!focused) Screen.GiveBack();
    }

    public void Quit()
    {
        if (quit) return;
        using var _ = Enter();
        if (Slept) Pause();
        Clock.Read();
        quit = true;
        ForEach(component => component.OnApplicationQuit());
    }

    /// <summary>Runs the action on the main thread at the start of the next frame. Safe on any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs the action after so many seconds of real time.</summary>
    public Tween After(float seconds, Action action) => Screen.Root.Animate(seconds, null).RealTime().OnComplete(action);

    /// <summary>Runs a handler so that its failure does not take the game down.</summary>
    public void Guard(Action? handler)
    {
        try
        {
            handler?.Invoke();
        }
        catch (Exception error) when (Survives(error))
        {
        }
    }

    /// <summary>Gives the calling thread the game's culture, and brings awaited calls back to the frame loop.</summary>
    public Scope Enter() => new(mainThread);

    internal bool Survives(Exception error)
    {
        if (!FailOnError) Log.Error(error.ToString());
        return !FailOnError;
    }

    // By the UTC clock, because a monotonic one may stop with the machine.
    bool Slept => time.GetUtcNow().UtcDateTime - Clock.UtcNow >= SleepGap;

    void CatchUpOnSleep()
    {
        if (!Slept) return;
        Pause();
        Resume();
    }

    void AdvanceTime()
    {
        long stamp = time.GetTimestamp();
        long realTicks = Math.Clamp(time.GetElapsedTime(lastStamp, stamp).Ticks, 0, SleepGap.Ticks);
        long scaledTicks = (long)(realTicks * (double)TimeScale);
        lastStamp = stamp;
        Clock.Read();
        FrameCount++;
        RealDeltaTime = (float)((double)realTicks / TimeSpan.TicksPerSecond);
        DeltaTime = (float)((double)scaledTicks / TimeSpan.TicksPerSecond);
        RealTime += (double)realTicks / TimeSpan.TicksPerSecond;
        Time += (double)scaledTicks / TimeSpan.TicksPerSecond;
        Routines.Advance(scaledTicks, realTicks);
    }

    void ForEach(Action<Component> hook)
    {
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            Guard(() => hook(component));
        }
    }

    sealed class MainThread(Stage stage) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => stage.Post(() => callback(state));
    }

    public readonly struct Scope : IDisposable
    {
        readonly SynchronizationContext? outer;

        internal Scope(SynchronizationContext inner)
        {
            outer = SynchronizationContext.Current;
            SynchronizationContext.SetSynchronizationContext(inner);
            if (!ReferenceEquals(CultureInfo.CurrentCulture, Culture)) CultureInfo.CurrentCulture = Culture;
        }

        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }
}
