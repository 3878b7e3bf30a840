namespace Kelvara.Engine;

// A press goes to the topmost node that takes the pointer. Drags and the wheel go to the nearest parent that wants them.
public partial class Node
{
    /// <summary>Whether a press on it stops here instead of reaching what lies behind.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>When, in real time, it last came into sight.</summary>
    internal double ShownAt { get; private set; }

    protected internal virtual bool TakesDrag => false;

    /// <summary>Whether its children are cut off at its edges.</summary>
    protected internal virtual bool Clips => false;

    protected internal virtual void OnHover(bool over) { }

    /// <summary>The point is in its own space.</summary>
    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnRelease(PressEnd end) { }

    protected internal virtual void OnDragStart() { }

    /// <summary>At most once a frame: the pointer in its own space, and how far it moved in interface units.</summary>
    protected internal virtual void OnDrag(Vector2 point, Vector2 moved) { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>Notches are positive away from the player. Returns whether it used them.</summary>
    protected internal virtual bool OnWheel(Vector2 point, float notches) => false;

    /// <summary>Adds the node under a point of the parent's space to the path, then each of its parents.</summary>
    internal bool HitTest(Vector2 point, List<Node> path)
    {
        if (!active || !Matrix3x2.Invert(LocalMatrix(), out var inverse)) return false;
        point = Vector2.Transform(point, inverse);
        bool inside = Rect.Contains(point.X, point.Y);
        if (Clips && !inside) return false;
        if (!HitChildren(point, path) && !(inside && TakesPointer)) return false;
        path.Add(this);
        return true;
    }

    internal virtual bool HitChildren(Vector2 point, List<Node> path)
    {
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point, path)) return true;
        }
        return false;
    }
}
