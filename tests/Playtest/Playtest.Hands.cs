using SkiaSharp;

namespace Kelvara.Testing;

// Everything here goes through the real hit-testing, so it fails on a control that is hidden, covered or switched off.
public sealed partial class Playtest
{
    Screen Screen => Stage.Screen;

    /// <summary>All that is shown, in the interface and in the world.</summary>
    public IEnumerable<Node> ShownNodes => Shown(Screen.Root).Concat(Shown(Screen.World));

    /// <summary>The panels that are open, from back to front.</summary>
    public IEnumerable<View> OpenScreens => Game.Layers.OpenScreens;

    /// <summary>Whether nothing is open, and the galaxy takes taps.</summary>
    public bool OnMainScreen => !OpenScreens.Any() && Stage.Input.NodeAt(Vector2.Zero) is { } hit && (hit.InWorld || hit == Screen.MainView);

    /// <summary>Where the player stands: the open screens, and the menus and cards shown inside them, each known by its close, back or cancel button or by the mode it is in.</summary>
    public string Place => string.Join(" ", OpenScreens.Select(screen => screen.GetType().Name)
        .Concat(ShownNodes.Select(node => node.Id).Where(id => id != null && EndsWithAny(id, "-close", "-back", "-cancel", "-mode"))));

    static bool EndsWithAny(string id, params string[] ends) => ends.Any(end => id.EndsWith(end, StringComparison.Ordinal));

    /// <summary>The places that the taps led through, oldest first, each one differing from the one before.</summary>
    public IReadOnlyList<string> Trail => trail;

    readonly List<string> trail = [];

    /// <summary>Notes the place as the start of the trail, for a test that brought the game there without a tap.</summary>
    public Playtest Mark()
    {
        if (trail.Count == 0 || trail[^1] != Place) trail.Add(Place);
        return this;
    }

    public bool IsShown(string id) => ShownNodes.Any(node => node.Id == id);

    public Node Find(string id) => ShownNodes.LastOrDefault(node => node.Id == id) ?? throw new PlaytestException($"\"{id}\" is not shown.");

    public T Find<T>(string id) where T : Node => (T)Find(id);

    /// <summary>What the labels in a node say, joined by blanks.</summary>
    public string TextOf(string id) => string.Join(" ", Shown(Find(id)).OfType<Label>().Select(label => label.Value));

    public bool Says(string text) => ShownNodes.OfType<Label>().Any(label => label.Value.Contains(text));

    public bool CanTap(string id) => IsShown(id) && CanTap(Find(id));

    public bool CanTap(Node node) => node.Shown && node is not Button { Interactable: false } && Aim(node) != null;

    /// <summary>Whether a press can reach the node where it is now, with nothing scrolled or panned.</summary>
    public bool IsInReach(Node node) => node.Shown && PointOn(node) != null;

    public Playtest Tap(string id) => Tap(Find(id));

    public Playtest Tap(Node node) => TapAt(Reach(node));

    /// <summary>
    /// Points are in units from the centre of the window. Where something has only just gone, a player first sees what it
    /// uncovered before aiming there: so does this.
    /// </summary>
    public Playtest TapAt(Vector2 point)
    {
        while (Stage.Input.IsMeantForWhatWent(point)) Frame();
        return Press(point).Release();
    }

    /// <summary>Taps a control that is switched off, as a player does who wonders why it is grey.</summary>
    public Playtest TapSwitchedOff(string id)
    {
        var node = Find(id);
        if (node is not Button { Interactable: false }) throw new PlaytestException($"\"{node}\" is not switched off.");
        return TapAt(Aim(node) ?? throw new PlaytestException($"\"{node}\" cannot be reached."));
    }

    /// <summary>Taps the top of the window, clear of any pop-up.</summary>
    public Playtest TapOutside() => TapAt(new(0, Screen.Window.Top + 4));

    public Playtest Hold(string id, double seconds = 1) => Hold(Find(id), seconds);

    public Playtest Hold(Node node, double seconds = 1) => Run(Theme.OpenSeconds).Press(Reach(node)).Run(seconds).Release();

    public Playtest Press(Vector2 point)
    {
        Stage.Input.PointerDown(Screen.ToPixels(point));
        return this;
    }

    public Playtest MoveTo(Vector2 point)
    {
        Stage.Input.PointerMove(Screen.ToPixels(point));
        return Frame();
    }

    public Playtest Release()
    {
        Stage.Input.PointerUp(Screen.ToPixels(Stage.Input.Pointer));
        return Frame().Mark();
    }

    /// <summary>Drags and comes to rest before letting go, so that nothing is flung.</summary>
    public Playtest Drag(Vector2 from, Vector2 by)
    {
        Press(from);
        for (int step = 1; step <= 4; step++) MoveTo(from + by * step / 4);
        return Run(0.2, 1 / 60.0).Release();
    }

    public Playtest Drag(string id, Vector2 by) => Drag(Screen.CenterOf(Find(id)), by);

    public Playtest Slide(string id, float value) =>
        Run(Theme.OpenSeconds).TapAt(Reach(Find(id)) + new Vector2(Find<Slider>(id).OffsetOf(value), 0));

    public Playtest Wheel(Vector2 point, float notches)
    {
        MoveTo(point).Stage.Input.Wheel(notches);
        return Frame();
    }

    /// <summary>Replaces what a field holds and presses Enter.</summary>
    public Playtest Type(string id, string text)
    {
        var field = Tap(id).Find<TextField>(id);
        for (int left = field.Value.Length; left > 0; left--) Stage.Input.KeyDown(Key.Backspace);
        Stage.Input.TextInput(text);
        Stage.Input.KeyDown(Key.Enter);
        return Frame();
    }

    public Playtest Escape()
    {
        Stage.Input.KeyDown(Key.Escape);
        return Frame();
    }

    public SKImage Screenshot(int width = 540, int height = 960)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        Screen.Resize(width, height);
        Screen.Still = true;
        Screen.Draw(surface);
        Screen.Still = false;
        return surface.Snapshot();
    }

    public Playtest SavePng(string path, int width = 540, int height = 960)
    {
        using var image = Screenshot(width, height);
        using var png = image.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, png.ToArray());
        return this;
    }

    static IEnumerable<Node> Shown(Node root)
    {
        var waiting = new Stack<Node>([root]);
        while (waiting.TryPop(out var node))
        {
            if (!node.Shown) continue;
            yield return node;
            for (int i = node.Children.Count - 1; i >= 0; i--) waiting.Push(node.Children[i]);
        }
    }

    Vector2 Reach(Node node)
    {
        if (!node.Shown) throw new PlaytestException($"\"{node}\" is not shown.");
        if (node is Button { Interactable: false }) throw new PlaytestException($"\"{node}\" is switched off.");
        return Aim(node) ?? throw new PlaytestException(
            $"\"{node}\" cannot be reached: a tap there goes to \"{Stage.Input.NodeAt(Screen.CenterOf(node))}\".");
    }

    /// <summary>A point at which a press reaches the node, after bringing it into view as a player would.</summary>
    Vector2? Aim(Node node)
    {
        if (PointOn(node) is { } point) return point;
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
        {
            (parent as ScrollView)?.CenterOn(node);
            (parent as PanCanvas)?.CenterOn(node);
        }
        if (node.InWorld && Screen.MainView is { } view) Game.PanZoom.MoveTo(node.WorldPosition - new Vector2(0, view.Shift == default ? view.Camera.Size * 0.35f : 0));
        return PointOn(node);
    }

    Vector2? PointOn(Node node)
    {
        var bounds = Screen.BoundsOf(node);
        foreach (var offset in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, -0.3f), new(0, 0.3f), new(-0.3f, 0), new(0.3f, 0)])
        {
            var point = new Vector2(bounds.MidX, bounds.MidY) + offset * new Vector2(bounds.Width, bounds.Height);
            if (!Screen.Window.Contains(point.X, point.Y) || Stage.Input.NodeAt(point) is not { } hit) continue;
            if (hit == node || (!node.TakesPointer && (hit.IsWithin(node) || (hit is Button && node.IsWithin(hit))))) return point;
        }
        return null;
    }
}
