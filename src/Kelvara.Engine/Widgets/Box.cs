namespace Kelvara.Engine;

/// <summary>A container with a background. Its children lie one over another, each filling it unless it is sized or aligned.</summary>
public class Box(params IEnumerable<Node?> children) : Node(children)
{
    public Skin? Skin { get; set; }

    public Edges Padding { get; set => Change(ref field, value); }

    public bool ClipsChildren { get; set => Looked(ref field, value); }

    /// <summary>A promise that it paints every pixel of the window, so that the layers behind it need not be drawn.</summary>
    public bool Opaque { get; set; }

    protected internal override bool Clips => ClipsChildren;

    protected SKRect Inner => Padding.Shrink(Rect);

    internal override bool Yields
    {
        get
        {
            for (int i = 0; Height == null && i < Children.Count; i++)
            {
                if (InFlow(Children[i]) && Children[i].Yields) return true;
            }
            return false;
        }
    }

    protected static bool InFlow(Node child) => child.Active && !child.Floating;

    protected sealed override Vector2 MeasureContent(float width) => MeasureInner(Math.Max(0, width - Padding.Size.X)) + Padding.Size;

    protected sealed override void ArrangeChildren()
    {
        ArrangeInner(Inner);
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Active: true, Floating: true } child) child.Place(Rect, Align.Center, Align.Center);
        }
    }

    protected virtual Vector2 MeasureInner(float width)
    {
        var size = Vector2.Zero;
        for (int i = 0; i < Children.Count; i++)
        {
            if (InFlow(Children[i])) size = Vector2.Max(size, Children[i].Measure(width));
        }
        return size;
    }

    protected virtual void ArrangeInner(SKRect room)
    {
        for (int i = 0; i < Children.Count; i++)
        {
            if (InFlow(Children[i])) Children[i].Place(room, Align.Stretch, Align.Stretch);
        }
    }

    protected override void Draw(Painter painter)
    {
        if (Skin != null) painter.Draw(Skin, Rect, Color);
    }

    // A skin never changes in place, so its hash is worked out once for each skin that the box is given.
    Skin? hashedSkin;
    int skinHash;

    protected override bool Describe(ref HashCode look)
    {
        if (!ReferenceEquals(Skin, hashedSkin)) (hashedSkin, skinHash) = (Skin, Skin?.GetHashCode() ?? 0);
        look.Add(skinHash);
        return true;
    }

    protected override void DrawChildren(Painter painter)
    {
        using var _ = Clips ? painter.Clip(Rect) : default;
        base.DrawChildren(painter);
    }
}
