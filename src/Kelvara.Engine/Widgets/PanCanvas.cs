namespace Kelvara.Engine;

/// <summary>A map that is dragged and zoomed. Things go into <see cref="Content"/>, each at its own position.</summary>
public sealed class PanCanvas : Box
{
    const float ZoomPerNotch = 1.15f;

    float notchesLeftOver;

    public PanCanvas()
    {
        TakesPointer = true;
        Add(Content);
    }

    public Node Content { get; } = new();

    /// <summary>The part of the map that can be brought to the middle.</summary>
    public SKRect Extent { get; set; } = new(-1000, -1000, 1000, 1000);

    public float MinZoom { get; set; } = 0.35f;

    public float MaxZoom { get; set; } = 1.5f;

    public float Zoom { get => Content.Scale.X; set => Look(Focus, value); }

    /// <summary>The point of the map that is in the middle.</summary>
    public Vector2 Focus { get => -Content.Position / Zoom; set => Look(value, Zoom); }

    /// <summary>For a map with fixed zoom levels: runs for each notch in place of the free zoom, with true for closer.</summary>
    public Action<bool>? WheelStep { get; set; }

    protected internal override bool TakesDrag => true;

    protected internal override bool Clips => true;

    internal override bool Yields => Height == null;

    public void CenterOn(Node node) => Focus = Stage.Screen.ToLocal(Content, Stage.Screen.CenterOf(node));

    protected internal override void OnDrag(Vector2 point, Vector2 moved) => Focus -= moved / Zoom;

    protected internal override bool OnWheel(Vector2 point, float notches)
    {
        var underPointer = Focus + point / Zoom;
        if (WheelStep == null) Zoom *= MathF.Pow(ZoomPerNotch, notches);
        else Step(notches);
        Focus = underPointer - point / Zoom;
        return true;
    }

    // A touchpad sends fractions of a notch.
    void Step(float notches)
    {
        for (notchesLeftOver += notches; Math.Abs(notchesLeftOver) >= 1; notchesLeftOver -= Math.Sign(notchesLeftOver))
            WheelStep!(notchesLeftOver > 0);
    }

    void Look(Vector2 focus, float zoom)
    {
        zoom = Math.Clamp(zoom, MinZoom, MaxZoom);
        Content.Scale = new(zoom);
        Content.Position = -Vector2.Clamp(focus, new(Extent.Left, Extent.Top), new(Extent.Right, Extent.Bottom)) * zoom;
    }
}
