namespace Kelvara.Engine;

/// <summary>A track that fills from the left.</summary>
public class Bar : Box
{
    public required Skin FillSkin { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    protected override bool Describe(ref HashCode look)
    {
        look.Add(FillSkin);
        look.Add(Fill);
        return base.Describe(ref look);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Fill > 0) painter.DrawPart(FillSkin, Rect, Fill);
    }
}

/// <summary>A knob on a track.</summary>
public sealed class Slider : Node
{
    const float Knob = 26, Track = 10;

    public Slider() => (TakesPointer, Height, MinWidth) = (true, 44, 88);

    public required Skin TrackSkin { get; init; }

    public required Skin FillSkin { get; init; }

    public required Skin KnobSkin { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>Runs whenever the value changes, by hand or from code.</summary>
    public Action? OnChanged { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Math.Max(Min, Max));
            if (value == field || float.IsNaN(value)) return;
            field = value;
            OnChanged?.Invoke();
        }
    }

    protected internal override bool TakesDrag => true;

    /// <summary>How far right of the centre the knob stands at a value.</summary>
    public float OffsetOf(float value) => ((Max > Min ? (value - Min) / (Max - Min) : 0) - 0.5f) * (Size.X - Knob);

    protected internal override void OnPress(Vector2 point)
    {
        if (Interactable) Value = float.Lerp(Min, Max, point.X / (Size.X - Knob) + 0.5f);
    }

    protected internal override void OnDrag(Vector2 point, Vector2 moved) => OnPress(point);

    protected override bool Describe(ref HashCode look)
    {
        look.Add(HashCode.Combine(TrackSkin, FillSkin, KnobSkin, Min, Max, Value, Interactable));
        return true;
    }

    protected override void Draw(Painter painter)
    {
        float x = OffsetOf(Value);
        var track = new SKRect(Rect.Left, -Track / 2, Rect.Right, Track / 2);
        if (!Interactable) painter.Alpha *= 0.45f;
        painter.Draw(TrackSkin, track, Color.White);
        painter.DrawPart(FillSkin, track, x / Size.X + 0.5f);
        painter.Draw(KnobSkin, SKRect.Create(x - Knob / 2, -Knob / 2, Knob, Knob), Color.White);
    }
}

/// <summary>A switch. A tap flips it and runs the handler; setting it from code does not run the handler.</summary>
public sealed class Toggle : Button
{
    float knob;
    long steppedIn = -1;

    public Toggle(Action onToggled) : base(null)
    {
        (Width, Height) = (56, 44);
        OnClick = () =>
        {
            IsOn = !IsOn;
            onToggled();
        };
    }

    public required Skin OnSkin { get; init; }

    public required Skin OffSkin { get; init; }

    public required Skin KnobSkin { get; init; }

    public bool IsOn { get; set; }

    // The knob slides over in the frames that draw it.
    protected override bool Describe(ref HashCode look)
    {
        look.Add(HashCode.Combine(OnSkin, OffSkin, KnobSkin, IsOn, knob, Interactable));
        return base.Describe(ref look) && knob == (IsOn ? 1 : -1);
    }

    protected override void Draw(Painter painter)
    {
        float target = IsOn ? 1 : -1, step = painter.Still ? 2 : Stage.RealDeltaTime * 16;
        // Once a frame, however many passes draw it.
        if (painter.Still || painter.Frame != steppedIn) knob += Math.Clamp(target - knob, -step, step);
        steppedIn = painter.Frame;
        if (!Interactable) painter.Alpha *= 0.45f;
        painter.Draw(IsOn ? OnSkin : OffSkin, new(-26, -15, 26, 15), Color.White);
        painter.Draw(KnobSkin, SKRect.Create(knob * 11 - 12, -12, 24, 24), Color.White);
    }
}
