using System.Runtime.CompilerServices;

namespace Kelvara.Engine;

/// <summary>Where something sits in the room that it is given. Auto leaves it to the container.</summary>
public enum Align { Auto, Start, Center, End, Stretch }

public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public SKRect Shrink(SKRect rect) => new(rect.Left + Left, rect.Top + Top, rect.Right - Right, rect.Bottom - Bottom);
}

// Layout is lazy: a change only marks the way up to the root, and the marked nodes are measured before the next draw or tap.
public partial class Node
{
    Vector2 measured;
    float measuredFor = float.NaN;
    bool arranged;

    /// <summary>A fixed width; without one it is as wide as its content or its container.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); }

    public float MinHeight { get; set => Change(ref field, value); }

    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Its share of the room that is left in a row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    public Edges Margin { get; set => Change(ref field, value); }

    public Align AlignX { get; set => Change(ref field, value); }

    public Align AlignY { get; set => Change(ref field, value); }

    /// <summary>Takes no room: it is aligned on its parent's outer bounds, as a badge is.</summary>
    public bool Floating { get; set => Change(ref field, value); }

    /// <summary>Covers the whole window, however much wider that is than the interface. For the children of a layer.</summary>
    public bool SpansWindow { get; set => Change(ref field, value); }

    public Vector2 Size { get; private set => Placed(ref field, value); }

    /// <summary>Its bounds around its own centre.</summary>
    public SKRect Rect
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => new(-Size.X / 2, -Size.Y / 2, Size.X / 2, Size.Y / 2);
    }

    /// <summary>Where the layout put its centre, from its parent's centre.</summary>
    internal Vector2 Center { get; private set => Placed(ref field, value); }

    /// <summary>Whether it can make do with less height than it asks for, as a scrolling list can.</summary>
    internal virtual bool Yields => false;

    /// <summary>The size that it would like, margins included, when it may be this wide.</summary>
    internal Vector2 Measure(float width)
    {
        if (measuredFor == width) return measured;
        var size = Width is { } w && Height is { } h ? new(w, h) : MeasureContent(Width ?? Math.Max(0, width - Margin.Size.X));
        size = new(Width ?? Math.Max(size.X, MinWidth), Height ?? Math.Min(Math.Max(size.Y, MinHeight), MaxHeight));
        measuredFor = width;
        return measured = size + Margin.Size;
    }

    /// <summary>Aligns it in a slot of its parent. The defaults hold where it has no wish of its own.</summary>
    internal void Place(SKRect slot, Align defaultX, Align defaultY)
    {
        if (SpansWindow && Stage != null) slot = Stage.Screen.Window;
        var wanted = Measure(slot.Width) - Margin.Size;
        var room = Margin.Shrink(slot);
        if (Yields) wanted.Y = Math.Min(wanted.Y, room.Height);
        var (x, width) = Fit(room.Left, room.Width, wanted.X, AlignX, defaultX, Width != null);
        var (y, height) = Fit(room.Top, room.Height, wanted.Y, AlignY, defaultY, Height != null);
        Arrange(new(x + width / 2, y + height / 2), new(width, height));
    }

    internal void Arrange(Vector2 center, Vector2 size)
    {
        Center = center;
        if (arranged && size == Size) return;
        Size = size;
        arranged = true;
        ArrangeChildren();
    }

    internal void ForgetLayout() => (measuredFor, arranged) = (float.NaN, false);

    /// <summary>Asks for a new layout, because what it holds has changed.</summary>
    protected internal void Invalidate()
    {
        for (var node = this; node != null; node = node.active ? node.Parent : null) node.ForgetLayout();
    }

    protected virtual Vector2 MeasureContent(float width) => Vector2.Zero;

    protected virtual void ArrangeChildren()
    {
        foreach (var child in children)
        {
            if (!child.active) continue;
            if (child.Floating) child.Place(Rect, Align.Center, Align.Center);
            else child.Arrange(Vector2.Zero, child.Measure(float.PositiveInfinity) - child.Margin.Size);
        }
    }

    protected void Change<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value)) return;
        store = value;
        Invalidate();
    }

    (float Start, float Length) Fit(float start, float room, float wanted, Align own, Align usual, bool isFixed) =>
        (own == Align.Auto ? usual : own) switch
        {
            Align.Stretch when !isFixed => (start, Math.Max(0, room)),
            Align.Start => (start, wanted),
            Align.End => (start + room - wanted, wanted),
            _ => (start + (room - wanted) / 2, wanted),
        };
}
