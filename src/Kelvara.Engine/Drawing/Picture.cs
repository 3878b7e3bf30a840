using Svg.Skia;

namespace Kelvara.Engine;

/// <summary>
/// A piece of art. It never changes and can be shared by any number of games: it only knows how to paint itself, and
/// each stage keeps bitmaps of it at the sizes in use. Bitmaps are found by <see cref="Name"/>, so one name is one look.
/// </summary>
public sealed class Picture
{
    static readonly Lock SvgParser = new();

    readonly Action<SKCanvas, SKSize> paint;
    readonly Lazy<SKPicture?>? vector;
    readonly float aspect;

    // Measured when first asked for: asking the vector each time costs a call into Skia, for every picture in every frame.
    float measured = float.NaN;

    Picture(string name, float aspect, Action<SKCanvas, SKSize> paint) => (Name, this.aspect, this.paint) = (name, aspect, paint);

    Picture(string name, Func<string?> svg)
    {
        Name = name;
        vector = new(() => Parse(svg()));
        paint = PaintVector;
    }

    public string Name { get; }

    /// <summary>Width over height.</summary>
    public float Aspect
    {
        get
        {
            if (vector == null) return aspect;
            if (float.IsNaN(measured)) measured = vector.Value is { } drawn ? drawn.CullRect.Width / drawn.CullRect.Height : 1;
            return measured;
        }
    }

    public bool IsMissing => vector is { Value: null };

    /// <summary>Art written as SVG. The source is asked for once, when the picture is first drawn.</summary>
    public static Picture FromSvg(string name, Func<string?> svg) => new(name, svg);

    /// <summary>Art painted by code, into a canvas of the given size in pixels.</summary>
    public static Picture Painted(string name, Action<SKCanvas, SKSize> paint, float aspect = 1) => new(name, aspect, paint);

    public void Paint(SKCanvas canvas, SKSize size) => paint(canvas, size);

    /// <summary>Paints into part of a canvas, for pictures that are composed of others.</summary>
    public void Paint(SKCanvas canvas, SKRect place, Color? tint = null)
    {
        using var filter = tint is { } color ? SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate) : null;
        using var layer = new SKPaint { ColorFilter = filter };
        int saved = filter == null ? canvas.Save() : canvas.SaveLayer(layer);
        canvas.Translate(place.Left, place.Top);
        paint(canvas, place.Size);
        canvas.RestoreToCount(saved);
    }

    public override string ToString() => Name;

    void PaintVector(SKCanvas canvas, SKSize size)
    {
        if (vector!.Value is not { } drawn) return;
        var fit = SKMatrix.CreateScale(size.Width / drawn.CullRect.Width, size.Height / drawn.CullRect.Height);
        canvas.DrawPicture(drawn, in fit);
    }

    static SKPicture? Parse(string? svg)
    {
        if (svg == null) return null;
        lock (SvgParser) return new SKSvg().FromSvg(svg);
    }
}
