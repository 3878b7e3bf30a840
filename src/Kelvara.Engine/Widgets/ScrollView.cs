namespace Kelvara.Engine;

/// <summary>A window on content that is longer than it. Only what shows is drawn.</summary>
public class ScrollView : Box
{
    const float WheelStep = 90, Friction = 5;

    static readonly Skin Thumb = new(Color.White.WithAlpha(0.22f)) { Radius = 2 };

    readonly Node content;
    float offset, speed;
    bool dragging;

    public ScrollView(Node content, bool horizontal = false) : base(content) => (this.content, Horizontal, TakesPointer) = (content, horizontal, true);

    public bool Horizontal { get; }

    /// <summary>How far it is scrolled from the start.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Stage?.Screen.Layout();
            speed = 0;
            MoveTo(value);
        }
    }

    public float MaxOffset => Math.Max(0, Along(content.Size + content.Margin.Size + Padding.Size - Size));

    protected internal override bool TakesDrag => MaxOffset > 0;

    protected internal override bool Clips => true;

    internal override bool Yields => !Horizontal && Height == null;

    /// <summary>Scrolls a node inside it to the middle, or as near as it goes.</summary>
    public void CenterOn(Node node) => Offset = offset + Along(Stage.Screen.ToLocal(this, Stage.Screen.CenterOf(node)));

    public override void Update()
    {
        if (dragging || speed == 0) return;
        MoveTo(offset + speed * Stage.RealDeltaTime);
        speed = Math.Abs(speed) < 10 ? 0 : speed * MathF.Exp(-Friction * Stage.RealDeltaTime);
    }

    protected internal override void OnPress(Vector2 point) => speed = 0;

    protected internal override void OnDragStart() => dragging = true;

    protected internal override void OnDrag(Vector2 point, Vector2 moved)
    {
        MoveTo(offset - Along(moved));
        speed = float.Lerp(speed, -Along(moved) / Math.Max(Stage.RealDeltaTime, 1 / 120f), 0.6f);
    }

    protected internal override void OnDragEnd() => dragging = false;

    protected internal override bool OnWheel(Vector2 point, float notches)
    {
        Offset -= notches * WheelStep;
        return MaxOffset > 0;
    }

    protected override Vector2 MeasureInner(float width)
    {
        var size = content.Measure(Horizontal ? float.PositiveInfinity : width);
        return size with { X = Math.Min(size.X, width) };
    }

    protected override void ArrangeInner(SKRect room)
    {
        if (Horizontal) room.Right = room.Left + Math.Max(room.Width, content.Measure(float.PositiveInfinity).X);
        else room.Bottom = room.Top + content.Measure(room.Width).Y;
        content.Place(room, Align.Stretch, Align.Stretch);
        MoveTo(offset);
    }

    // The thumb is drawn beside the view, within the overhang that every node may paint into.
    protected override bool Describe(ref HashCode look)
    {
        look.Add(offset);
        look.Add(MaxOffset);
        return base.Describe(ref look);
    }

    protected override void DrawChildren(Painter painter)
    {
        base.DrawChildren(painter);
        if (MaxOffset < 1) return;
        float track = Along(Size), length = Math.Max(32, track * track / (track + MaxOffset));
        float start = (track - length) * offset / MaxOffset - track / 2;
        var thumb = Horizontal ? SKRect.Create(start, Rect.Bottom + 2, length, 4) : SKRect.Create(Rect.Right + 4, start, 4, length);
        painter.Draw(Thumb, thumb, Color.White);
    }

    float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;

    void MoveTo(float value)
    {
        offset = Math.Clamp(value, 0, MaxOffset);
        content.Position = Horizontal ? new(-offset, 0) : new(0, -offset);
    }
}
