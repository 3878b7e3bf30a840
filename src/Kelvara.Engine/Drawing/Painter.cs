namespace Kelvara.Engine;

/// <summary>Draws in a node's own space. Pictures and skins that stand still are copied from bitmaps, pixel for pixel.</summary>
public sealed partial class Painter
{
    const int LargestBitmap = 4096;

    // How far beyond its bounds a node may paint, in pixels: badges, shadows, glows.
    internal const float Overhang = 32;

    static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest), Linear = new(SKFilterMode.Linear);

    readonly BitmapCache bitmaps = new();

    readonly Dictionary<(Skin, SKSize), SKShader?> shades = [];
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly SKPaint brush = new() { IsAntialias = true }, pen = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round }, copy = new();
    readonly SKPaint band = new() { IsStroke = true, StrokeCap = SKStrokeCap.Butt };
    readonly SKPixmap pixels = new(), bitmap = new();
    readonly SKFont font = new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    Matrix3x2? canvasMatrix;
    SKSurface surface = null!;
    SKSizeI window;

    // The holes that the clip has for the cards in front: the first so many of the list.
    List<SKRect>? holes;
    int holeCount;

    // What the holes come to, which decides how what lies behind the cards is smoothed.
    int holesLook;

    /// <summary>The canvas as it is. To draw on it in the node's space, take it from <see cref="Prepare()"/>.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the node's space to pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    public float Alpha { get; set; }

    /// <summary>The pixels that can still be painted.</summary>
    public SKRect Visible { get; private set; }

    /// <summary>The view through which the world is being drawn, if it is.</summary>
    public CameraView? View { get; internal set; }

    /// <summary>Whether this is a single picture, in which nothing should be caught halfway.</summary>
    public bool Still { get; private set; }

    /// <summary>Pixels to a unit of the node's space.</summary>
    public Vector2 PixelScale => new(float.Hypot(Matrix.M11, Matrix.M12), float.Hypot(Matrix.M21, Matrix.M22));

    internal SKTextBlobBuilder Blobs { get; } = new();

    /// <summary>The node being drawn.</summary>
    internal Node? Drawing { get; set; }

    bool Upright => Matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>The canvas, set to the node's space. Leave its matrix as you find it.</summary>
    public SKCanvas Prepare() => Prepare(Matrix);

    /// <summary>The canvas, set to draw in pixels.</summary>
    public SKCanvas PreparePixels() => Prepare(Matrix3x2.Identity);

    /// <summary>A shared paint that fills in this colour, faded as the node is.</summary>
    public SKPaint Brush(Color color)
    {
        brush.Color = color.WithAlpha(color.A * Alpha);
        return brush;
    }

    public SKPaint Pen(Color color, float width)
    {
        (pen.Color, pen.StrokeWidth) = (color.WithAlpha(color.A * Alpha), width);
        return pen;
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        if (!Surveying) Prepare().DrawLine(from.X, from.Y, to.X, to.Y, Pen(color, width));
    }

    /// <summary>A line with square ends and hard edges.</summary>
    public void Band(Vector2 from, Vector2 to, float width, Color color)
    {
        if (Surveying) return;
        color = color.WithAlpha(color.A * Alpha);
        if (Pixels() is { } lines)
        {
            lines.Band(Vector2.Transform(from, Matrix), Vector2.Transform(to, Matrix), width * PixelScale.X, color);
            return;
        }
        (band.Color, band.StrokeWidth) = (color, width);
        Prepare().DrawLine(from.X, from.Y, to.X, to.Y, band);
    }

    /// <summary>A smooth line one pixel wide, however far it is zoomed, with round ends.</summary>
    public void Hairline(Vector2 from, Vector2 to, Color color)
    {
        if (Surveying) return;
        if (Pixels() is { } lines) lines.Hairline(Vector2.Transform(from, Matrix), Vector2.Transform(to, Matrix), color.WithAlpha(color.A * Alpha));
        else Prepare().DrawLine(from.X, from.Y, to.X, to.Y, Pen(color, 0));
    }

    public void Disc(Vector2 center, float radius, Color color)
    {
        if (!Surveying) Prepare().DrawCircle(center.X, center.Y, radius, Brush(color));
    }

    public void Draw(Picture picture, SKRect rect, Color tint, bool smooth = false)
    {
        var pixels = PixelScale * new Vector2(rect.Width, rect.Height);
        if (Surveying || !(pixels.X >= 0.5f && pixels.Y >= 0.5f)) return;
        var key = KeyOf(picture.Name, pixels, tint);
        var exact = Math.Max(pixels.X, pixels.Y) > LargestBitmap ? null
            : bitmaps.Find(key) ?? (Still || bitmaps.HasSettled(key) ? Bake(picture, key) : null);
        if (exact != null && Upright && !smooth) Copy(exact, rect, tint.A);
        else if (exact != null) Stretch(exact.Image, rect, Color.White.WithAlpha(tint.A), bitmaps.HollowOf(key));
        else
        {
            // Until it is baked at its exact size, a later frame will draw it better.
            if (Math.Max(pixels.X, pixels.Y) <= LargestBitmap) Unsettled();
            Stretch(StandIn(picture, pixels), rect, tint);
        }
    }

    public void Draw(Skin skin, SKRect rect, Color tint)
    {
        if (Surveying) return;
        if (skin.IsFlat)
        {
            // A shade across the window is blended only over what this pass keeps, where it has no edge to smooth.
            var bounds = Matrix.Map(rect);
            if (areas is [var area] && Matrix is { M12: 0, M21: 0 } && bounds.Left <= area.Left - 1 && bounds.Top <= area.Top - 1
                && bounds.Right >= area.Right + 1 && bounds.Bottom >= area.Bottom + 1)
            {
                var canvas = PreparePixels();
                canvas.Save();
                canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width, area.Height));
                canvas.DrawRect(bounds, Brush(skin.Fill * tint));
                canvas.Restore();
                return;
            }
            Prepare().DrawRect(rect, Brush(skin.Fill * tint));
            return;
        }
        var pixels = PixelScale * new Vector2(rect.Width, rect.Height);
        if (!(pixels.X >= 0.5f && pixels.Y >= 0.5f)) return;
        var key = KeyOf(skin, pixels, tint);
        var exact = !Upright || Math.Max(pixels.X, pixels.Y) > LargestBitmap ? null
            : bitmaps.Find(key) ?? (Still || bitmaps.HasSettled(key) ? Bake(skin, key, rect.Size) : null);
        if (exact != null) Copy(exact, rect, tint.A);
        else
        {
            if (Upright && Math.Max(pixels.X, pixels.Y) <= LargestBitmap) Unsettled();
            PaintSkin(skin, rect, rect.Width, tint);
        }
    }

    /// <summary>The left part of a skin, shaded as if it were whole.</summary>
    public void DrawPart(Skin skin, SKRect rect, float share)
    {
        if (!Surveying) PaintSkin(skin, rect, Math.Max(rect.Width * share, Math.Min(rect.Height, rect.Width)), Color.White);
    }

    /// <summary>Fills this pass's rectangles, or the whole window, with a colour.</summary>
    internal void Clear(Color color)
    {
        var canvas = PreparePixels();
        if (areas == null)
        {
            canvas.Clear(color);
            return;
        }
        for (int i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            canvas.Save();
            canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width, area.Height));
            canvas.Clear(color);
            canvas.Restore();
        }
    }

    /// <summary>Keeps drawing inside the rectangle until the result is disposed.</summary>
    public Clipping Clip(SKRect rect)
    {
        var clipping = new Clipping(this, Visible, holeCount, holesLook);
        Visible = SKRect.Intersect(Visible, Matrix.Map(rect));
        PreparePixels().Save();
        Canvas.ClipRect(Visible);
        return clipping;
    }

    /// <summary>Leaves the first so many rectangles, in pixels, undrawn until the result is disposed.</summary>
    internal Clipping Exclude(List<SKRect> pixels, int count)
    {
        if (count == 0) return default;
        var clipping = new Clipping(this, Visible, holeCount, holesLook);
        (holes, holeCount) = (pixels, count);
        var look = new HashCode();
        for (int i = 0; i < count; i++) look.Add(HashCode.Combine(pixels[i].Left, pixels[i].Top, pixels[i].Right, pixels[i].Bottom));
        holesLook = look.ToHashCode();
        PreparePixels().Save();
        for (int i = 0; i < count; i++) Canvas.ClipRect(pixels[i], SKClipOperation.Difference);
        return clipping;
    }

    /// <summary>
    /// Paints into a layer the size of the window, as if into the window with nothing in front, and lists in
    /// <paramref name="inside"/> what kept pictures of its own for the painting.
    /// </summary>
    internal void PaintInto(SKSurface layer, Action<Painter> paint, List<IRests> inside)
    {
        var (canvas, target, visible, shut, shutCount, shutLook, set, only) = (Canvas, surface, Visible, holes, holeCount, holesLook, canvasMatrix, areas);
        var outer = keptInside;
        (Canvas, surface, holes, holeCount, holesLook, canvasMatrix, areas, keptInside) = (layer.Canvas, layer, null, 0, 0, null, null, inside);
        Visible = SKRect.Create(window.Width, window.Height);
        try
        {
            paint(this);
        }
        finally
        {
            (Canvas, surface, Visible, holes, holeCount, holesLook, canvasMatrix, areas, keptInside) = (canvas, target, visible, shut, shutCount, shutLook, set, only, outer);
        }
        outer?.AddRange(inside);
    }

    internal SKFont Font(SKTypeface face, float size)
    {
        (font.Typeface, font.Size) = (face, size);
        return font;
    }

    static BitmapKey KeyOf(object source, Vector2 pixels, Color tint) =>
        new(source, Math.Max(1, (int)(pixels.X + 0.5f)), Math.Max(1, (int)(pixels.Y + 0.5f)), (uint)(SKColor)tint.WithAlpha(1));

    SKCanvas Prepare(Matrix3x2 m)
    {
        if (canvasMatrix != m) Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        canvasMatrix = m;
        return Canvas;
    }

    /// <summary>A bitmap at the next power of two, which serves while the size or the tint is changing.</summary>
    SKImage StandIn(Picture picture, Vector2 pixels)
    {
        static float Up(float side) => Math.Min(BitOperations.RoundUpToPowerOf2((uint)side + 1), LargestBitmap / 2);
        var key = KeyOf(picture.Name, new(Up(pixels.X), Up(pixels.Y)), Color.White);
        return (bitmaps.Find(key) ?? Bake(picture, key)).Image;
    }

    Baked Bake(Picture picture, BitmapKey key) =>
        bitmaps.Bake(key, (picture, size: new SKSize(key.Width, key.Height)), static (canvas, job) => job.picture.Paint(canvas, job.size));

    Baked Bake(Skin skin, BitmapKey key, SKSize size) => bitmaps.Bake(key, (skin, key, size), static (canvas, job) =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shade = job.skin.Shade(job.size);
        canvas.Scale(job.key.Width / job.size.Width, job.key.Height / job.size.Height);
        job.skin.Paint(canvas, job.size, paint, 1, shade);
    });

    void PaintSkin(Skin skin, SKRect rect, float width, Color tint)
    {
        if (!shades.TryGetValue((skin, rect.Size), out var shade)) shades[(skin, rect.Size)] = shade = skin.Shade(rect.Size);
        brush.ColorFilter = FilterFor(tint);
        skin.Paint(Prepare(Matrix3x2.CreateTranslation(rect.Left, rect.Top) * Matrix), new(width, rect.Height), brush, Alpha * tint.A, shade);
        brush.ColorFilter = null;
    }

    void Copy(Baked baked, SKRect rect, float alpha)
    {
        var image = baked.Image;
        var center = Vector2.Transform(new(rect.MidX, rect.MidY), Matrix);
        float x = MathF.Floor(center.X - image.Width / 2f + 0.49f), y = MathF.Floor(center.Y - image.Height / 2f + 0.49f);
        if (Math.Abs(x) < 1 << 24 && Math.Abs(y) < 1 << 24 && baked.Pixels is { } sprite && Pixels() is { } writer && writer.CanRead(sprite))
        {
            writer.Sprite(sprite, (int)x, (int)y, Alpha * alpha);
            return;
        }
        copy.Color = Color.White.WithAlpha(Alpha * alpha);
        PreparePixels().DrawImage(image, x, y, Nearest, copy);
    }

    void Stretch(SKImage image, SKRect rect, Color tint, Hollow? hollow = null)
    {
        // Skia samples a turned bitmap a pixel at a time, at many times the cost of a stretched one, which it keeps.
        if (Matrix is not { M12: 0, M21: 0 } && tint.WithAlpha(1) == Color.White && image.PeekPixels(bitmap) && Pixels() is { } writer
            && writer.CanRead(bitmap))
        {
            var toPixels = Matrix3x2.CreateScale(rect.Width / image.Width, rect.Height / image.Height) * Matrix3x2.CreateTranslation(rect.Left, rect.Top);
            writer.Picture(bitmap, toPixels * Matrix, Alpha * tint.A, hollow?.Radii);
            return;
        }
        (copy.Color, copy.ColorFilter) = (Color.White.WithAlpha(Alpha * tint.A), FilterFor(tint));
        var canvas = Prepare();
        if (hollow == null) canvas.DrawImage(image, rect, Linear, copy);
        else
        {
            // Shaded as DrawImage would, from the bitmap's pixels to the rectangle, but only where there is something to see.
            canvas.Save();
            canvas.Concat(SKMatrix.CreateScaleTranslation(rect.Width / image.Width, rect.Height / image.Height, rect.Left, rect.Top));
            copy.Shader = hollow.Shader;
            canvas.DrawPath(hollow.Outline, copy);
            copy.Shader = null;
            canvas.Restore();
        }
        copy.ColorFilter = null;
    }

    SKColorFilter? FilterFor(Color tint)
    {
        uint rgb = (uint)(SKColor)tint.WithAlpha(1);
        if (rgb == uint.MaxValue) return null;
        if (!tints.TryGetValue(rgb, out var filter)) tints[rgb] = filter = SKColorFilter.CreateBlendMode(new SKColor(rgb), SKBlendMode.Modulate);
        return filter;
    }

    /// <summary>The canvas's own pixels, when they are in memory and lines can be written into them.</summary>
    PixelWriter? Pixels()
    {
        if (Surveying || !surface.PeekPixels(pixels)) return null;
        var target = Raster.Of(pixels);
        return PixelWriter.CanWrite(target) ? new PixelWriter(target, Visible, holes, holeCount) { Areas = areas } : null;
    }

    void Unsettled()
    {
        if (Drawing is not { Restless: false } node) return;
        node.Restless = true;
        restless.Add(node);
    }

    public readonly struct Clipping(Painter? painter, SKRect outer, int outerHoles, int outerLook) : IDisposable
    {
        public void Dispose()
        {
            if (painter == null) return;
            painter.Canvas.Restore();
            (painter.Visible, painter.canvasMatrix, painter.holeCount, painter.holesLook) = (outer, null, outerHoles, outerLook);
        }
    }
}
