namespace Kelvara.Engine;

public enum Key { Escape, Enter, Backspace }

/// <summary>How a press ended: released over its node, released elsewhere, or cut short by a drag or by being hidden.</summary>
public enum PressEnd { Inside, Outside, Cancelled }

/// <summary>Turns the mouse and the keys into presses, drags and typing. Positions come in as pixels of the window.</summary>
public sealed class Input
{
    const float DragThreshold = 8;

    // Nobody sees what a box uncovered and aims at it within a quarter of a second: a press that soon was meant for the box.
    const double AimSeconds = 0.25;

    readonly Stage stage;
    readonly List<Node> path = [];
    readonly List<Gone> gone = [];
    Node? hovered, pressed, dragTaker;
    Vector2 pressedAt, reportedAt;
    bool dragging, hoverIsStale;
    Answering answering;

    internal Input(Stage stage) => this.stage = stage;

    /// <summary>Escape, unless it only left a text field.</summary>
    public event Action? BackPressed;

    /// <summary>Every press, with the node that takes it, before that node hears of it.</summary>
    public event Action<Node?>? Pressed;

    /// <summary>In units from the centre of the window.</summary>
    public Vector2 Pointer { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether the pointer is over something that a click would work.</summary>
    public bool OverControl => hovered is Button { Interactable: true, Responds: true } or Slider;

    /// <summary>The field that typing goes to.</summary>
    public TextField? Focus
    {
        get;
        set
        {
            var left = field;
            field = value;
            if (left != value) stage.Guard(left?.OnEndEdit);
        }
    }

    /// <summary>The node that a press at this point would go to.</summary>
    public Node? NodeAt(Vector2 point)
    {
        stage.Screen.Layout();
        path.Clear();
        return stage.Screen.Root.HitTest(point, path) ? path[0] : null;
    }

    /// <summary>Whether a press at this point now would be taken as meant for something that has only just gone from there.</summary>
    public bool IsMeantForWhatWent(Vector2 point) => WasAimedAtWhatWent(point, NodeAt(point));

    public void PointerMove(Vector2 pixel) => (Pointer, hoverIsStale) = (stage.Screen.FromPixels(pixel), true);

    public void PointerDown(Vector2 pixel) => Answer(Answering.Pointer, () =>
    {
        CancelPress();
        PointerMove(pixel);
        var target = NodeAt(Pointer);
        if (WasAimedAtWhatWent(Pointer, target))
        {
            target = null;
            path.Clear();
        }
        pressed = target;
        dragTaker = path.Find(node => node.TakesDrag);
        (IsDown, pressedAt, reportedAt) = (true, Pointer, Pointer);
        if (target != Focus) Focus = null;
        Pressed?.Invoke(target);
        (dragTaker as CameraView)?.NotePress();
        if (dragTaker != target) dragTaker?.OnPress(Local(dragTaker));
        pressed?.OnPress(Local(pressed));
    });

    public void PointerUp(Vector2 pixel) => Answer(Answering.Pointer, () =>
    {
        PointerMove(pixel);
        if (IsDown && Pointer != reportedAt) ReportDrag();
        EndPress(pressed != null && NodeAt(Pointer) == pressed ? PressEnd.Inside : PressEnd.Outside);
    });

    /// <summary>The pointer has left the window.</summary>
    public void PointerLeave()
    {
        hoverIsStale = false;
        Hover(null);
    }

    public void Wheel(float notches) => stage.Guard(() =>
    {
        NodeAt(Pointer);
        hoverIsStale = true;
        foreach (var node in path.ToArray())
        {
            if (node.OnWheel(Local(node), notches)) return;
        }
    });

    public void KeyDown(Key key) => Answer(Answering.Key, () =>
    {
        if (key == Key.Backspace) Focus?.Erase();
        else if (Focus != null) Focus = null;
        else if (key == Key.Escape) BackPressed?.Invoke();
    });

    /// <summary>Typed or pasted text.</summary>
    public void TextInput(string text) => stage.Guard(() => Focus?.Type(text));

    public void CancelPress() => EndPress(PressEnd.Cancelled);

    internal void Update()
    {
        try
        {
            if (hoverIsStale && !IsDown)
            {
                hoverIsStale = false;
                Hover(NodeAt(Pointer));
            }
            if (!IsDown) return;
            ReportDrag();
            (pressed as Button)?.CountHold(stage.RealDeltaTime);
        }
        catch (Exception error) when (stage.Survives(error))
        {
        }
    }

    /// <summary>Lets go of a node that has been hidden.</summary>
    internal void Forget(Node node)
    {
        if (node == hovered) Hover(null);
        if (node == Focus) Focus = null;
        if (node == pressed) Release(PressEnd.Cancelled);
        if (node == dragTaker) EndDrag();
        NoteGone(node);
    }

    // Only the top of what was hidden is kept, and only in the interface, where boxes come and go over one another.
    void NoteGone(Node node)
    {
        if (node.InWorld || node.Parent is not { Shown: true } || !(node.TakesPointer || ChildTakesPresses(node))) return;
        for (int i = gone.Count - 1; i >= 0; i--)
        {
            if (gone[i].Node == node || HasLapsed(gone[i])) gone.RemoveAt(i);
        }
        // What the player's own press or key closed holds all over until the next frame. After that a key's close is seen,
        // but a press that soon on the same spot is the second of two quick clicks, and was aimed at the box as well.
        var (wholeUntil, near) = answering switch
        {
            Answering.Pointer => (stage.FrameCount, (Vector2?)Pointer),
            Answering.Key => (stage.FrameCount, null),
            _ => (long.MaxValue, null),
        };
        gone.Add(new(node, node.ToRoot().Map(node.Rect), stage.RealTime, stage.FrameCount, wholeUntil, near));
    }

    // A slow frame stretches the moment: what the player did while it was drawn comes in the next one.
    bool HasLapsed(Gone entry) =>
        entry.Node.Shown || entry.Node.Parent == null || stage.RealTime > entry.At + AimSeconds && stage.FrameCount > entry.Frame + 1
        || stage.FrameCount > entry.WholeUntil && entry.Near == null;

    bool Covers(Gone entry, Vector2 point) =>
        entry.Bounds.Contains(point.X, point.Y)
        && (stage.FrameCount <= entry.WholeUntil || entry.Near is { } near && Vector2.Distance(near, point) <= DragThreshold);

    static bool ChildTakesPresses(Node node)
    {
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true } child && (child.TakesPointer || ChildTakesPresses(child))) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the press lands where something that took presses lay over the target a moment ago. The window may not have
    /// shown it gone yet, or the player aimed at it while it went: either way the press was meant for it, and what it
    /// uncovered must not take it.
    /// </summary>
    bool WasAimedAtWhatWent(Vector2 point, Node? target)
    {
        bool aimed = false;
        for (int i = gone.Count - 1; i >= 0; i--)
        {
            var entry = gone[i];
            if (HasLapsed(entry)) gone.RemoveAt(i);
            // What came up as it went, as the next dialog does, lay under nothing, and takes the press.
            else if (Covers(entry, point) && target?.ShownAt < entry.At && LiesOver(entry.Node, target)) aimed = true;
        }
        return aimed;
    }

    /// <summary>Whether a node is drawn over another, by their places in the tree. The world lies where its view does.</summary>
    bool LiesOver(Node top, Node? below)
    {
        if (below is { InWorld: true }) below = stage.Screen.MainView;
        if (below == null) return true;
        for (var upper = top; upper.Parent is { } parent; upper = parent)
        {
            for (var lower = below; lower.Parent is { } other; lower = other)
            {
                if (other == parent) return IndexIn(parent, upper) > IndexIn(parent, lower);
            }
            if (parent == below) return true;
        }
        return false;
    }

    static int IndexIn(Node parent, Node child)
    {
        var children = parent.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] == child) return i;
        }
        return -1;
    }

    void Answer(Answering by, Action handler)
    {
        answering = by;
        try
        {
            stage.Guard(handler);
        }
        finally
        {
            answering = Answering.None;
        }
    }

    Vector2 Local(Node node) => stage.Screen.ToLocal(node, Pointer);

    void Hover(Node? node)
    {
        if (node == hovered) return;
        hovered?.OnHover(false);
        hovered = node;
        hovered?.OnHover(true);
    }

    void ReportDrag()
    {
        if (dragTaker == null) return;
        if (!dragging)
        {
            float threshold = (pressed as Button)?.DragThreshold(dragTaker) ?? DragThreshold;
            if (dragTaker is not Slider && Vector2.Distance(Pointer, pressedAt) < threshold) return;
            dragging = true;
            Hover(null);
            Release(PressEnd.Cancelled);
            dragTaker?.OnDragStart();
        }
        var moved = Pointer - reportedAt;
        reportedAt = Pointer;
        dragTaker?.OnDrag(Local(dragTaker), moved);
    }

    void EndPress(PressEnd end)
    {
        IsDown = false;
        EndDrag();
        Release(end);
    }

    void EndDrag()
    {
        var ended = dragging ? dragTaker : null;
        (dragTaker, dragging) = (null, false);
        ended?.OnDragEnd();
    }

    void Release(PressEnd end)
    {
        var released = pressed;
        pressed = null;
        released?.OnRelease(end);
    }

    enum Answering { None, Pointer, Key }

    /// <summary>
    /// A box that was hidden, where it lay and when (in real time and in frames), the last frame in which a press anywhere
    /// on it is still meant for it, and, if a click closed it, where that click was.
    /// </summary>
    readonly record struct Gone(Node Node, SKRect Bounds, double At, long Frame, long WholeUntil, Vector2? Near);
}
