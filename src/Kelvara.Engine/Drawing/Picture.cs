using System.Runtime.CompilerServices;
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
    readonly Func<string?>? svg;
    readonly Lazy<SKPicture?>? vector;
    readonly float aspect;

    // Measured when first asked for: asking the vector each time costs a call into Skia, for every picture in every frame.
    float measured = float.NaN;

    Picture(string name, float aspect, Action<SKCanvas, SKSize> paint) => (Name, this.aspect, this.paint) = (name, aspect, paint);

    Picture(string name, Func<string?> svg, PicturePack pack)
    {
        Name = name;
        this.svg = svg;
        vector = new(() => Load(pack));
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

    /// <summary>Whether the picture was read from a pack rather than parsed from its SVG (once it has been drawn).</summary>
    internal bool IsPacked { get; private set; }

    /// <summary>
    /// Art written as SVG. The source is asked for once, when the picture is first drawn; the pack's recording of it is drawn
    /// when the pack has one of that name and that source, and the SVG is parsed only otherwise.
    /// </summary>
    public static Picture FromSvg(string name, Func<string?> svg, PicturePack? pack = null) => new(name, svg, pack ?? PicturePack.Empty);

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

    // The SVG parser's types stay out of this method: compiling a method loads the assemblies that it names, and those of the
    // parser take several megabytes that a game whose pictures all come from the pack never needs.
    SKPicture? Load(PicturePack pack)
    {
        if (svg!() is not { } source) return null;
        if (pack.Find(Name, source) is { } packed)
        {
            IsPacked = true;
            return packed;
        }
        return Parse(source);
    }

    /// <summary>The picture's name, its SVG and the recording that the SVG gives, for a pack; null for a picture with no SVG.</summary>
    internal (string Name, string Svg, byte[] Recording)? Record()
    {
        if (svg?.Invoke() is not { } source || Parse(source) is not { } drawn) return null;
        using var data = drawn.Serialize();
        return (Name, source, data.ToArray());
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static SKPicture? Parse(string svg)
    {
        lock (SvgParser) return new SKSvg().FromSvg(svg);
    }
}
