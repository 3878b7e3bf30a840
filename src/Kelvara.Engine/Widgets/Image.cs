namespace Kelvara.Engine;

/// <summary>A picture, as large as fits its bounds without losing its shape.</summary>
public class Image(Picture? picture = null) : Node
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>For things that drift slowly: drawn between pixels, which is softer and dearer but does not jitter.</summary>
    public bool Smooth { get; set; }

    /// <summary>Covers its bounds whatever that does to its shape.</summary>
    public bool Fills { get; set; }

    // A picture lies within its bounds, but for a pixel of smoothing or rounding on either side.
    private protected override float SpillOf(Type drawnBy) => drawnBy == typeof(Image) ? 2 : base.SpillOf(drawnBy);

    protected override Vector2 MeasureContent(float width) => new(Width ?? Height ?? 0, Height ?? Width ?? 0);

    protected override bool Describe(ref HashCode look)
    {
        look.Add(Picture);
        look.Add(Smooth);
        look.Add(Fills);
        return true;
    }

    protected override void Draw(Painter painter)
    {
        if (Picture == null) return;
        var half = Fills ? Size / 2 : new Vector2(Picture.Aspect, 1) * Math.Min(Size.X / Picture.Aspect, Size.Y) / 2;
        painter.Draw(Picture, new(-half.X, -half.Y, half.X, half.Y), Color, Smooth);
    }
}
