namespace Kelvara.Engine;

public enum Key { Escape, Enter, Backspace }

/// <summary>How a press ended: released over its node, released elsewhere, or cut short by a drag or by being hidden.</summary>
public enum PressEnd { Inside, Outside, Cancelled }

/// <summary>Turns the mouse and the keys into presses, drags and typing. Positions come in as pixels of the window.</summary>
public sealed class Input
{
    const float DragThreshold = 8;

    readonly Stage stage;
    readonly List<Node> path = [];
    Node? hovered, pressed, dragTaker;
    Vector2 pressedAt, reportedAt;
    bool dragging, hoverIsStale;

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

    public void PointerMove(Vector2 pixel) => (Pointer, hoverIsStale) = (stage.Screen.FromPixels(pixel), true);

    public void PointerDown(Vector2 pixel) => stage.Guard(() =>
    {
        CancelPress();
        PointerMove(pixel);
        var target = pressed = NodeAt(Pointer);
        dragTaker = path.Find(node => node.TakesDrag);
        (IsDown, pressedAt, reportedAt) = (true, Pointer, Pointer);
        if (target != Focus) Focus = null;
        Pressed?.Invoke(target);
        (dragTaker as CameraView)?.NotePress();
        if (dragTaker != target) dragTaker?.OnPress(Local(dragTaker));
        pressed?.OnPress(Local(pressed));
    });

    public void PointerUp(Vector2 pixel) => stage.Guard(() =>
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

    public void KeyDown(Key key) => stage.Guard(() =>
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
}
