namespace Kelvara.Engine;

/// <summary>A container whose children follow one another.</summary>
public abstract class Flow(IEnumerable<Node?> children) : Box(children)
{
    public float Gap { get; set => Change(ref field, value); } = 8;

    public Align Justify { get; set => Change(ref field, value); }

    public Align Items { get; set => Change(ref field, value); }

    protected float Lead(float spare) => Justify switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };
}

/// <summary>Children side by side, centred in height. When they are too wide, the widest without a fixed width give way.</summary>
public class RowBox(params IEnumerable<Node?> children) : Flow(children)
{
    // A child that grows keeps at least this much, if it has a use for it.
    const float LeastForGrowing = 48;

    protected override Vector2 MeasureInner(float width)
    {
        Span<float> widths = stackalloc float[Children.Count];
        float used = Share(width, widths), height = 0;
        for (int i = 0; i < widths.Length; i++)
        {
            if (InFlow(Children[i])) height = Math.Max(height, Children[i].Measure(widths[i]).Y);
        }
        return new(used, height);
    }

    protected override void ArrangeInner(SKRect room)
    {
        Span<float> widths = stackalloc float[Children.Count];
        float x = room.Left + Lead(room.Width - Share(room.Width, widths));
        for (int i = 0; i < widths.Length; i++)
        {
            if (!InFlow(Children[i])) continue;
            Children[i].Place(new(x, room.Top, x + widths[i], room.Bottom), Align.Stretch, Items == Align.Auto ? Align.Center : Items);
            x += widths[i] + Gap;
        }
    }

    /// <summary>Gives each child its width and returns the sum, gaps included.</summary>
    float Share(float room, Span<float> widths)
    {
        float used = -Gap, shares = 0, reserved = 0;
        for (int i = 0; i < widths.Length; i++)
        {
            var child = Children[i];
            if (!InFlow(child)) continue;
            float wanted = child.Measure(float.PositiveInfinity).X;
            bool grows = child.Grow > 0 && float.IsFinite(room);
            widths[i] = grows ? 0 : wanted;
            used += widths[i] + Gap;
            if (!grows) continue;
            shares += child.Grow;
            reserved += Math.Max(child.MinWidth, Math.Min(wanted, Math.Max(LeastForGrowing, room * 0.3f)));
        }
        if (used + reserved > room + 0.01f) used -= Squeeze(widths, used + reserved - room);
        if (shares == 0) return Math.Max(0, used);
        for (int i = 0; i < widths.Length; i++)
        {
            if (InFlow(Children[i]) && Children[i].Grow > 0) widths[i] = Math.Max(0, room - used) * Children[i].Grow / shares;
        }
        return Math.Max(room, used);
    }

    /// <summary>Lowers a common ceiling on the widths until the excess is gone, and returns what that saved.</summary>
    float Squeeze(Span<float> widths, float excess)
    {
        float low = LeastForGrowing / 2, high = 8192;
        while (high - low > 0.05f)
        {
            float middle = (low + high) / 2;
            if (Cap(widths, middle, apply: false) >= excess) low = middle;
            else high = middle;
        }
        return Cap(widths, low, apply: true);
    }

    float Cap(Span<float> widths, float ceiling, bool apply)
    {
        float saved = 0;
        for (int i = 0; i < widths.Length; i++)
        {
            float capped = Children[i].Width == null ? Math.Min(widths[i], Math.Max(ceiling, Children[i].MinWidth)) : widths[i];
            saved += widths[i] - capped;
            if (apply) widths[i] = capped;
        }
        return saved;
    }
}

/// <summary>Children from top to bottom, each as wide as the column. When they are too tall, scrolling lists give way.</summary>
public class ColumnBox(params IEnumerable<Node?> children) : Flow(children)
{
    protected override Vector2 MeasureInner(float width)
    {
        var size = new Vector2(0, -Gap);
        for (int i = 0; i < Children.Count; i++)
        {
            if (!InFlow(Children[i])) continue;
            var child = Children[i].Measure(width);
            size = new(Math.Max(size.X, child.X), size.Y + child.Y + Gap);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeInner(SKRect room)
    {
        float used = -Gap, shares = 0, yielding = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!InFlow(child)) continue;
            float height = Basis(child, room.Width);
            used += height + Gap;
            shares += child.Grow;
            if (child.Yields) yielding += height;
        }
        float spare = room.Height - used, y = room.Top + (shares > 0 ? 0 : Lead(Math.Max(0, spare)));
        for (int i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!InFlow(child)) continue;
            float height = Basis(child, room.Width);
            if (spare > 0 && shares > 0) height += spare * child.Grow / shares;
            else if (spare < 0 && yielding > 0 && child.Yields) height = Math.Max(0, height + spare * height / yielding);
            child.Place(new(room.Left, y, room.Right, y + height), Items == Align.Auto ? Align.Stretch : Items, Align.Stretch);
            y += height + Gap;
        }
    }

    static float Basis(Node child, float width) => child.Grow > 0 && child.Yields ? 0 : child.Measure(width).Y;
}

/// <summary>Children in rows of equal cells. Each row is as tall as its tallest child; Justify places a last row that is not full.</summary>
public class GridBox(int columns, params IEnumerable<Node?> children) : Flow(children)
{
    public int Columns { get; set => Change(ref field, value); } = columns;

    protected override Vector2 MeasureInner(float width)
    {
        if (float.IsInfinity(width)) width = (base.MeasureInner(width).X + Gap) * Columns - Gap;
        float height = -Gap;
        for (int next = 0; NextRow(ref next, CellWidth(width)) is { Count: > 0 } row;) height += row.Height + Gap;
        return new(width, Math.Max(0, height));
    }

    protected override void ArrangeInner(SKRect room)
    {
        float cell = CellWidth(room.Width), y = room.Top;
        for (int next = 0, i = 0; NextRow(ref next, cell) is { Count: > 0 } row; y += row.Height + Gap)
        {
            for (float x = room.Left + Lead((Columns - row.Count) * (cell + Gap)); i < next; i++)
            {
                if (!InFlow(Children[i])) continue;
                Children[i].Place(new(x, y, x + cell, y + row.Height), Align.Stretch, Items == Align.Auto ? Align.Stretch : Items);
                x += cell + Gap;
            }
        }
    }

    float CellWidth(float width) => (width + Gap) / Columns - Gap;

    (int Count, float Height) NextRow(ref int next, float cell)
    {
        (int count, float height) = (0, 0);
        for (; next < Children.Count && count < Columns; next++)
        {
            if (InFlow(Children[next])) (count, height) = (count + 1, Math.Max(height, Children[next].Measure(cell).Y));
        }
        return (count, height);
    }
}
