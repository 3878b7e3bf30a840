/*
 * Drives a playtest with random deeds, drawn by weight from one seeded generator. Run repeats a
 * cycle: do a deed, restart if the game asked to quit, now and then back out to the main screen,
 * then have Health check the game. Note keeps the latest deeds in a short queue, which Run puts
 * into the error when something throws. Deeds on the screen find their targets through AnyControl
 * or AnyPoint; others act on the clock, the window, the services or the process. Adding or moving
 * a random draw changes what a given seed plays.
 */
namespace Kelvara.Testing;

/// <summary>Does anything that a player, a clock or a bad connection could do to a game, and checks it after each deed.</summary>
public sealed class Monkey : IDisposable
{
    const int DeedsBetweenReturns = 150, DeedsRemembered = 25;

    static readonly string[] Typed = ["", "0", "7", "-5", "1e39", "NaN", "2147483648", "Ada", "<b>{0}", "  ", "日本語 😀", new('W', 200)];
    static readonly (int Width, int Height)[] Windows = [(540, 960), (540, 960), (1600, 900), (300, 900), (720, 1280), (64, 48)];

    readonly Playtest play;
    readonly Random random;
    readonly (int Weight, Action Deed)[] deeds;
    readonly Queue<string> lately = new();

    public Monkey(Progress progress, int seed)
    {
        random = new Random(seed);
        play = Playtest.At(progress, new Setup { Seed = seed });
        deeds =
        [
            (560, TapControl), (40, HoldControl), (50, TapAnywhere), (40, Drag), (25, Wheel), (50, Escape), (20, Type),
            (170, PlayOn), (4, Draw), (3, Resize), (8, Leave), (3, JumpClock), (4, SwitchServices), (4, Restart), (1, PowerCut),
        ];
    }

    /// <summary>The game that it plays.</summary>
    public Playtest Play => play;

    /// <summary>The ids of the controls that it has worked.</summary>
    public HashSet<string> Touched { get; } = [];

    public int Done { get; private set; }

    /// <summary>Most seeds play the later games, where there is most to break.</summary>
    public static Progress ProgressFor(int seed) => (seed & 7) switch
    {
        0 => Progress.New,
        4 => Progress.Early,
        2 or 5 or 6 => Progress.Mid,
        _ => Progress.Late,
    };

    /// <summary>
    /// The count is a total over all calls, since Done is not reset: Run(100) and then Run(250)
    /// plays 150 more.
    /// </summary>
    public void Run(int count)
    {
        try
        {
            while (Done < count)
            {
                PickDeed()();
                if (play.Host.QuitAsked) Restart();
                if (++Done % DeedsBetweenReturns == 0) ReturnToMainScreen();
                Health.Check(play);
            }
        }
        catch (Exception error)
        {
            throw new PlaytestException($"After {Done} actions: {error}\nThe last were: {string.Join("; ", lately)}", error);
        }
    }

    public void Dispose() => play.Files.Dispose();

    Action PickDeed()
    {
        int roll = random.Next(deeds.Sum(deed => deed.Weight));
        // Takes weights off the roll until it falls below zero. The weights sum to 982; a roll of
        // 600 goes to 40, then 0, then -50, which picks TapAnywhere.
        return deeds.First(deed => (roll -= deed.Weight) < 0).Deed;
    }

    void Note(string deed)
    {
        if (lately.Count == DeedsRemembered) lately.Dequeue();
        lately.Enqueue(deed);
    }

    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    Vector2 AnyPoint()
    {
        var column = play.Stage.Screen.Column;
        // Points are measured from the middle of the column, so each coordinate spans half its
        // size either way.
        return new((random.NextSingle() - 0.5f) * column.X, (random.NextSingle() - 0.5f) * column.Y);
    }

    /// <summary>A control that can be reached. It is drawn by screen first, so that a long list does not crowd out a small dialog.</summary>
    T? AnyControl<T>() where T : Node
    {
        var screens = play.ShownNodes.OfType<T>().GroupBy(ScreenOf).Select(screen => screen.ToArray()).ToList();
        while (screens.Count > 0)
        {
            // The frontmost screens are the likeliest to be what a player looks at.
            var controls = random.Next(2) == 0 ? screens.LastOrDefault(each => !each[0].InWorld && ScreenOf(each[0]) is View) ?? Any(screens) : Any(screens);
            random.Shuffle(controls);
            // Tries at most 12 controls of the shuffled screen. If none of them can be tapped, the
            // screen is dropped, so the loop ends after one pass per screen at the latest.
            if (controls.Take(12).FirstOrDefault(play.CanTap) is { } control) return control;
            screens.Remove(controls);
        }
        // TapControl and HoldControl then do nothing, though Run still counts the deed.
        return null;
    }

    /// <summary>
    /// Climbs to the nearest View at or above the node, or to the root if there is none.
    /// </summary>
    static Node ScreenOf(Node node) => node.Parent == null || node is View ? node : ScreenOf(node.Parent);

    void TapControl()
    {
        if (AnyControl<Button>() is not { } button) return;
        Note($"tap {button}");
        if (button.Id != null) Touched.Add(button.Id);
        play.Tap(button).Run(Any([0, 0, 0.2]), frame: 0.2);
    }

    void HoldControl()
    {
        if (AnyControl<Button>() is not { } button) return;
        Note($"hold {button}");
        play.Press(play.Stage.Screen.CenterOf(button)).Run(Any([0.3, 0.7, 1.5]), frame: 0.1).Release();
    }

    void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap {play.Stage.Input.NodeAt(point)} at {point:0}");
        play.TapAt(point);
    }

    void Drag()
    {
        var from = random.Next(3) == 0 && AnyControl<Slider>() is { } slider ? play.Stage.Screen.CenterOf(slider) : AnyPoint();
        Note($"drag {play.Stage.Input.NodeAt(from)}");
        play.Press(from).MoveTo(AnyPoint()).MoveTo(AnyPoint()).Release();
    }

    void Wheel()
    {
        Note("wheel");
        play.Wheel(AnyPoint(), random.Next(-6, 7));
    }

    void Escape()
    {
        Note("escape");
        play.Escape();
    }

    void Type()
    {
        // The keys below are sent even if no field was found.
        if (AnyControl<TextField>() is { } field) play.Tap(field);
        string text = Any(Typed);
        Note($"type \"{text[..Math.Min(text.Length, 12)]}\"");
        for (int erase = random.Next(30); erase > 0; erase--) play.Stage.Input.KeyDown(Key.Backspace);
        play.Stage.Input.TextInput(text);
        if (random.Next(2) == 0) play.Stage.Input.KeyDown(Key.Enter);
        play.Frame();
    }

    void PlayOn()
    {
        double seconds = Any([0.05, 0.3, 0.3, 1, 1, 3, 3, 10, 40]);
        Note($"play {seconds} s");
        // Splits the time into four frames, but keeps each between 0.05 s and 2 s: 3 s asks for
        // frames of 0.75 s, and 40 s for frames of 2 s.
        play.Run(seconds, frame: Math.Clamp(seconds / 4, 0.05, 2));
    }

    void Draw()
    {
        var size = play.Stage.Screen.PixelSize;
        play.Screenshot((int)size.X, (int)size.Y).Dispose();
    }

    void Resize()
    {
        var (width, height) = Any(Windows);
        Note($"resize to {width} x {height}");
        play.Stage.Screen.Resize(width, height);
        play.Frame();
    }

    /// <summary>
    /// The factor runs from 1 to just under 2, so an absence lies between 1 s and almost seven
    /// days.
    /// </summary>
    TimeSpan AnyAbsence() => TimeSpan.FromSeconds(Any([1, 25, 400, 4000, 30_000, 100_000, 300_000]) * (1 + random.NextDouble()));

    void Leave()
    {
        var away = AnyAbsence();
        Note($"leave for {away}");
        play.Leave(away);
    }

    void JumpClock()
    {
        var jump = AnyAbsence() * Any([-1, 1]);
        Note($"move the clock by {jump}");
        play.Time.AdjustTime(play.Time.GetUtcNow() + jump);
        play.Frame();
    }

    void SwitchServices()
    {
        bool failing = random.Next(3) == 0;
        Note(failing ? "services fail" : "services answer");
        play.SetServicesFailing(failing);
    }

    void Restart()
    {
        Note("restart");
        // Cleared first, since Run and ReturnToMainScreen restart whenever they find it set.
        play.Host.QuitAsked = false;
        // Both must be taken before play.Restart, which the next line calls while working out its
        // arguments. A null record, as when saving is blocked, skips the comparison but not the
        // restart.
        var (before, runOut) = (Health.Record(play), Health.RunOut(play));
        Health.CheckNothingLost(before, Health.Record(play.Restart()), runOut);
    }

    void PowerCut()
    {
        var away = AnyAbsence();
        Note($"power cut for {away}");
        play.PowerCut(away);
    }

    /// <summary>Backs out of whatever is open, answering what must be answered.</summary>
    void ReturnToMainScreen()
    {
        Note("return to the main screen");
        play.Stage.Screen.Resize(540, 960);
        // Three escapes are followed by one random tap, so a dialog that ignores Escape can still
        // be answered, and every tenth try gives the game 5 s more. After 80 tries it throws, and
        // Run adds the latest deeds to the error.
        for (int tries = 0; tries < 80; tries++)
        {
            if (play.Host.QuitAsked) Restart();
            if (play.Run(0.2, frame: 0.2).OnMainScreen) return;
            if (play.CanTap("terms-accept")) play.Tap("terms-accept");
            // The terms come back after a power cut that follows a new game, and Accept waits for the tick.
            else if (play.CanTap("terms-check")) play.Tap("terms-check");
            else if (tries % 4 < 3) Escape();
            else TapControl();
            if (tries % 10 == 9) play.Run(5, frame: 1);
        }
        throw new PlaytestException($"There is no way back from {string.Join(", ", play.OpenScreens.Select(view => view.GetType().Name))}.");
    }
}
