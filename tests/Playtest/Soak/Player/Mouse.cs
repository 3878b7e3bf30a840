namespace Kelvara.Testing;

/// <summary>A control did not come within reach, however long the player waited for it.</summary>
public sealed class OutOfReachException(string message) : Exception(message);

/// <summary>The player's only hold on the game. It drags a control into view, waits for it, and finds the way out of any screen.</summary>
public sealed class Mouse(Playtest play)
{
    const int Patience = 40;
    const float LongestDrag = 180, ShortestDrag = 24;
    const double Glance = 0.5;

    static readonly string[] WaysOut = ["reward-claim", "-close", "-no", "-cancel", "-back", "-ok"];

    public int Taps { get; private set; }

    Screen Screen => play.Stage.Screen;

    /// <summary>At the left edge, clear of any pop-up.</summary>
    Vector2 Outside => new(Screen.Window.Left + 4, 0);

    /// <summary>Whether the control is shown and switched on, in view or not.</summary>
    public bool Sees(string id) => Shown(id) is not (null or Button { Interactable: false });

    public Mouse Tap(params ReadOnlySpan<string> ids)
    {
        foreach (string id in ids) Tap(Reach(id));
        return this;
    }

    public Mouse Buy(string id) => Tap(id, "checkout-confirm").Wait(Glance);

    public Mouse Slide(string id, float value)
    {
        Reach(id);
        play.Slide(id, value);
        return this;
    }

    public Mouse Wait(double seconds)
    {
        play.Run(seconds, frame: Glance);
        return this;
    }

    /// <summary>Closes screen after screen, until the galaxy takes taps again.</summary>
    public Mouse BackOut()
    {
        for (int tries = 0; !play.OnMainScreen; tries++)
        {
            if (tries == Patience) throw new PlaytestException($"There is no way out of {OpenScreens()}, under \"{At(Vector2.Zero)}\".");
            if (WayOut() is { } button) Tap(button);
            else if (Shown("backdrop") is { } backdrop && At(Outside) == backdrop) play.TapAt(Outside);
            else LetTheGuideFinish();
        }
        return this;
    }

    void Tap(Node node)
    {
        Taps++;
        play.Tap(node);
    }

    void LetTheGuideFinish()
    {
        if (Shown("guide") is { } guide && Takes(guide)) Tap(guide);
        Wait(Glance);
    }

    Node? At(Vector2 point) => play.Stage.Input.NodeAt(point);

    Node? Shown(string id) => play.ShownNodes.LastOrDefault(node => node.Id == id);

    string OpenScreens() => string.Join(", ", play.OpenScreens.Select(view => view.GetType().Name).DefaultIfEmpty("the main screen"));

    bool Takes(Node node) => node is not Button { Interactable: false } && play.IsInReach(node);

    Node Reach(string id)
    {
        for (int tries = 0; tries < Patience; tries++)
        {
            var node = Shown(id);
            if (node != null && Takes(node)) return node;
            if (node != null && !play.IsInReach(node) && DragIntoView(node)) continue;
            LetTheGuideFinish();
        }
        string state = Shown(id) switch
        {
            null => "is not shown",
            Button { Interactable: false } => "is switched off",
            var node => $"lies under \"{At(Screen.CenterOf(node))}\"",
        };
        throw new OutOfReachException($"\"{id}\" {state} on {OpenScreens()}.");
    }

    /// <summary>Pulls the list, the map or the galaxy that holds the node. False if that does not move it.</summary>
    bool DragIntoView(Node node)
    {
        var before = Screen.CenterOf(node);
        if (Grip(node) is not { } grip || Vector2.Distance(grip, before) < ShortestDrag) return false;
        play.Drag(grip, Vector2.Clamp(grip - before, new(-LongestDrag), new(LongestDrag)));
        return Vector2.Distance(Screen.CenterOf(node), before) > 1;
    }

    Vector2? Grip(Node node)
    {
        if (node.InWorld) return At(Vector2.Zero) is { } hit && (hit.InWorld || hit == Screen.MainView) ? Vector2.Zero : null;
        var holder = node.Parent;
        while (holder is not (null or ScrollView or PanCanvas)) holder = holder.Parent;
        return holder != null && At(Screen.CenterOf(holder))?.IsWithin(holder) == true ? Screen.CenterOf(holder) : null;
    }

    /// <summary>The frontmost screen's own way out, or else the tab that opened it.</summary>
    Node? WayOut()
    {
        var buttons = play.ShownNodes.OfType<View>().Reverse().SelectMany(view => WaysOut.SelectMany(ending =>
            view.SelfAndDescendants().Where(node => node is Button { Shown: true } && node.Id?.EndsWith(ending) == true)));
        var tabs = play.Game.BottomBar.Tabs.Where(tab => tab.Selected).SelectMany(tab => tab.Children.OfType<Button>());
        return buttons.Concat(tabs).FirstOrDefault(Takes);
    }
}
