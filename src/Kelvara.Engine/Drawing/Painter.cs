using System.Runtime.CompilerServices;

namespace Kelvara.Engine;

/// <summary>Draws in a node's own space. Pictures and skins that stand still are copied from bitmaps, pixel for pixel.</summary>
public sealed unsafe class Painter
{
    const int LargestBitmap = 4096;

    // How far beyond its bounds a node may paint, in pixels: badges, shadows, glows.
    internal const float Overhang = 32;

    static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest), Linear = new(SKFilterMode.Linear);

    readonly BitmapCache bitmaps = new();
    readonly Damage damage = new();
    readonly List<Node> restless = [];
    readonly SKPaint outline = new() { IsStroke = true, StrokeWidth = 1, Color = new SKColor(0xFF, 0x2E, 0xC8) };
    // What keeps a picture that it can make again, with the drawn frame in which it last drew. One that has not drawn in a
    // minute of drawn frames, as under a screen in front, lets its picture go; a screen that stands still keeps it. Such a
    // picture takes a frame's time or more to paint again, so a screen that the player comes back to soon keeps it.
    const int FramesPictureKept = 60 * 60;
    readonly Dictionary<IRests, long> kept = [];
    long drawnFrames;

    // While a kept layer paints its picture, what keeps pictures of its own for it, as the nebula's tile under the sky.
    List<IRests>? keptInside;

    // A megabyte or more let go, for the C library to hand back to the system: it keeps what is freed otherwise.
    const long GiveBackFrom = 1 << 20;
    long letGo;
    SKSurface? scratch;
    SKImageInfo scratchInfo;
    SKNoDrawCanvas? blank;

    // While set, only these rectangles of the window are drawn; the rest keeps the frame before. They are kept in floats as
    // well, with what holds them all, for the many nodes that ask whether they can be seen.
    IReadOnlyList<SKRectI>? areas;
    SKRect[] seenAreas = [];
    SKRect seenBounds;
    readonly Dictionary<(Skin, SKSize), SKShader?> shades = [];
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly SKPaint brush = new() { IsAntialias = true }, pen = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round }, copy = new();
    readonly SKPaint band = new() { IsStroke = true, StrokeCap = SKStrokeCap.Butt };
    readonly SKPixmap pixels = new(), bitmap = new(), outOf = new(), into = new();
    // The bitmap and the canvas of a copy row by row.
    Raster copiedFrom, copiedTo;
    readonly SKFont font = new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    Matrix3x2? canvasMatrix;
    SKSurface surface = null!;
    SKSizeI window;

    // The holes that the clip has for the cards in front: the first so many of the list.
    List<SKRect>? holes;
    int holeCount;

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

    /// <summary>Whether the nodes are only saying where they would paint and how, and nothing is drawn.</summary>
    public bool Surveying { get; private set; }

    /// <summary>What the order of the children on the way down comes to, which decides what lies over what.</summary>
    internal int Branch { get; set; }

    /// <summary>The node being drawn.</summary>
    internal Node? Drawing { get; set; }

    internal Damage Damage => damage;

    /// <summary>Counts the frames drawn, for what must be worked out once a frame however many passes draw it.</summary>
    public long Frame { get; private set; }

    bool Upright => Matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    public bool CanSee(SKRect rect) => CanSee(rect, Overhang);

    /// <summary>Whether what paints no further than <paramref name="overhang"/> pixels beyond the rectangle shows in this pass.</summary>
    internal bool CanSee(SKRect rect, float overhang)
    {
        var pixels = SKRect.Inflate(Matrix.Map(rect), overhang, overhang);
        if (!pixels.IntersectsWith(Visible)) return false;
        if (areas == null) return true;
        if (!pixels.IntersectsWith(seenBounds)) return false;
        var seen = seenAreas.AsSpan(0, areas.Count);
        for (int i = 0; i < seen.Length; i++)
        {
            if (pixels.IntersectsWith(seen[i])) return true;
        }
        return false;
    }

    /// <summary>Whether the rectangle reaches the window at all, in a pass that draws only part of it.</summary>
    internal bool CanSeeInWindow(SKRect rect) => areas != null && SKRect.Inflate(Matrix.Map(rect), Overhang, Overhang).IntersectsWith(Visible);

    /// <summary>Records, while surveying, where the node would paint and what decides its look.</summary>
    internal void Note(Node node, in SKRect? reach, ref HashCode look, bool known, float overhang = Overhang)
    {
        var (matrix, visible) = (Matrix, Visible);
        var pixels = reach is { } rect ? SKRect.Intersect(SKRect.Inflate(matrix.Map(rect), overhang, overhang), visible) : visible;
        // Each number on its own, in as few steps as it takes: this is asked of every node that paints, in every frame.
        var (color, size) = (node.Color, node.Size);
        look.Add(HashCode.Combine(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M31, matrix.M32, Alpha, Branch));
        look.Add(HashCode.Combine(color.R, color.G, color.B, color.A, size.X, size.Y));
        look.Add(HashCode.Combine(visible.Left, visible.Top, visible.Right, visible.Bottom));
        // Skia smooths edges otherwise in a clip with holes, so what lies behind a card that comes or goes may change.
        for (int i = 0; i < holeCount; i++)
        {
            var hole = holes![i];
            look.Add(HashCode.Combine(hole.Left, hole.Top, hole.Right, hole.Bottom));
        }
        NoteArea(node, pixels, look.ToHashCode(), known);
    }

    /// <summary>Records, while surveying, a rectangle of pixels that a node paints and what decides how it looks there.</summary>
    public void NoteArea(Node node, SKRect pixels, int look, bool known = true)
    {
        if (Surveying) damage.Note(node, pixels, look, known && !node.Restless);
    }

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

    /// <summary>Copies a bitmap pixel for pixel with its corner at a whole pixel, into only what this pass keeps.</summary>
    public void Blit(SKImage image, float x, float y)
    {
        if (Surveying) return;
        var canvas = PreparePixels();
        if (areas == null)
        {
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            return;
        }
        var placed = SKRectI.Create((int)x, (int)y, image.Width, image.Height);
        bool rows = RowsCopied(image, x, y), plainClip = rows && canvas.IsClipRect;
        var clip = plainClip ? canvas.DeviceClipBounds : default;
        // Skia draws only once every row is copied: a draw may move the pixels of a surface that has a snapshot. The rows
        // still go into the pixels that such a snapshot shares, so a pass draws into a surface that has none, as the scratch.
        Span<bool> left = areas.Count <= 256 ? stackalloc bool[areas.Count] : new bool[areas.Count];
        for (int i = 0; i < areas.Count; i++)
        {
            var source = SKRectI.Intersect(placed, areas[i]);
            left[i] = !source.IsEmpty && !(rows && CopiedRows(canvas, source, placed, plainClip, clip));
        }
        for (int i = 0; i < areas.Count; i++)
        {
            if (!left[i]) continue;
            var source = SKRectI.Intersect(placed, areas[i]);
            var target = SKRect.Create(source.Left, source.Top, source.Width, source.Height);
            source.Offset(-(int)x, -(int)y);
            canvas.DrawImage(image, SKRect.Create(source.Left, source.Top, source.Width, source.Height), target, SKSamplingOptions.Default);
        }
    }

    /// <summary>
    /// Copies the rows of a rectangle that lie in the clip, unless a hole of the clip reaches into it, which Skia leaves
    /// out itself.
    /// </summary>
    bool CopiedRows(SKCanvas canvas, SKRectI area, SKRectI placed, bool plainClip, SKRectI clip)
    {
        if (!plainClip)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width, area.Height));
            bool plain = canvas.IsClipRect;
            clip = canvas.DeviceClipBounds;
            canvas.Restore();
            if (!plain) return false;
        }
        area.Intersect(clip);
        area.Intersect(SKRectI.Create(copiedTo.Width, copiedTo.Height));
        if (area.IsEmpty) return true;
        long bytes = area.Width * 4L;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            Buffer.MemoryCopy(copiedFrom.Pixels + (long)(y - placed.Top) * copiedFrom.RowLength + (area.Left - placed.Left),
                copiedTo.Pixels + (long)y * copiedTo.RowLength + area.Left, bytes, bytes);
        }
        return true;
    }

    /// <summary>
    /// Whether the bitmap can be copied into the canvas's pixels row by row, as Skia copies it: Skia copies a part of a
    /// bitmap through a sampler, a pixel at a time, where for the whole of it it moves the rows. That takes an opaque
    /// bitmap in the canvas's own layout, in memory, at a whole pixel, with nothing between it and the pixels but the clip.
    /// A layer saved on the canvas is not seen here: the rows would go under it, so nothing may blit inside one.
    /// </summary>
    bool RowsCopied(SKImage image, float x, float y)
    {
        if (Alpha < 1 || x != MathF.Floor(x) || y != MathF.Floor(y) || !(Math.Abs(x) < 1 << 24 && Math.Abs(y) < 1 << 24)) return false;
        if (!image.PeekPixels(bitmap) || !surface.PeekPixels(pixels)) return false;
        var (from, to) = (copiedFrom, copiedTo) = (Raster.Of(bitmap), Raster.Of(pixels));
        return from.AlphaType == SKAlphaType.Opaque && from.ColorType == to.ColorType && from.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888
            && to.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque && from.Pixels != null && to.Pixels != null
            && bitmap.ColorSpace == null && pixels.ColorSpace == null && Canvas.TotalMatrix.IsIdentity;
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
        var clipping = new Clipping(this, Visible, holeCount);
        Visible = SKRect.Intersect(Visible, Matrix.Map(rect));
        PreparePixels().Save();
        Canvas.ClipRect(Visible);
        return clipping;
    }

    /// <summary>Leaves the first so many rectangles, in pixels, undrawn until the result is disposed.</summary>
    internal Clipping Exclude(List<SKRect> pixels, int count)
    {
        if (count == 0) return default;
        var clipping = new Clipping(this, Visible, holeCount);
        (holes, holeCount) = (pixels, count);
        PreparePixels().Save();
        for (int i = 0; i < count; i++) Canvas.ClipRect(pixels[i], SKClipOperation.Difference);
        return clipping;
    }

    /// <summary>
    /// Starts a pass over the window, or over some rectangles of it. Skia smooths and blends a shape that a clip cuts
    /// otherwise than a whole one, so a pass clips nothing: it draws whole what reaches into its rectangles, into a surface
    /// of its own, and only the rectangles are kept. Plain copies, which come out the same however they are cut, are cut
    /// to the rectangles (<see cref="Blit"/>).
    /// </summary>
    internal void Begin(SKSurface surface, Vector2 pixels, Matrix3x2 matrix, bool still, IReadOnlyList<SKRectI>? only = null, bool sameFrame = false)
    {
        (Canvas, Matrix, Alpha, View, Still, canvasMatrix) = (surface.Canvas, matrix, 1, null, still, null);
        (this.surface, holes, holeCount, areas, Surveying, Branch, Drawing) = (surface, null, 0, null, false, 0, null);
        Visible = SKRect.Create(pixels.X, pixels.Y);
        window = new SKSizeI((int)pixels.X, (int)pixels.Y);
        areas = only;
        if (only != null) KeepAreas(only);
        drawnFrames++;
        if (!sameFrame) NextFrame();
    }

    /// <summary>Keeps the pass's rectangles in floats, as <see cref="CanSee(SKRect, float)"/> compares them, and what holds them all.</summary>
    void KeepAreas(IReadOnlyList<SKRectI> only)
    {
        if (seenAreas.Length < only.Count) seenAreas = new SKRect[Math.Max(only.Count, 2 * seenAreas.Length)];
        seenBounds = SKRect.Empty;
        for (int i = 0; i < only.Count; i++)
        {
            var area = only[i];
            seenAreas[i] = new SKRect(area.Left, area.Top, area.Right, area.Bottom);
            seenBounds = i == 0 ? seenAreas[i] : SKRect.Union(seenBounds, seenAreas[i]);
        }
    }

    // Counted in every frame, drawn or not, so that a picture settles after as many frames however much is drawn.
    void NextFrame()
    {
        Frame++;
        bitmaps.NextFrame();
        if (Frame % BitmapCache.FramesBetweenTrims == 0) LetGoOfUnused();
        if (shades.Count > 500) shades.Clear();
        if (tints.Count > 500) tints.Clear();
    }

    /// <summary>Starts a survey of the nodes, with the matrix of the window, on a canvas that draws nothing.</summary>
    internal void BeginSurvey(Vector2 pixels, Matrix3x2 matrix)
    {
        window = new SKSizeI((int)pixels.X, (int)pixels.Y);
        if (blank == null || blank.DeviceClipBounds.Size != window)
        {
            blank?.Dispose();
            blank = new SKNoDrawCanvas(window.Width, window.Height);
        }
        (Canvas, Matrix, Alpha, View, Still, canvasMatrix) = (blank, matrix, 1, null, false, null);
        (holes, holeCount, areas, Surveying, Branch, Drawing) = (null, 0, null, true, 0, null);
        Visible = SKRect.Create(pixels.X, pixels.Y);
        blank.RestoreToCount(1);
        blank.ResetMatrix();
        // A node that drew a picture that had not settled is drawn again (it is not known how it looks), and so asks for
        // its size again in the same frames as when every frame is drawn whole; one whose picture is baked asks nothing.
        damage.Begin(window);
        NextFrame();
    }

    internal void EndSurvey()
    {
        Surveying = false;
        damage.End();
        // What was drawn unsettled last frame is drawn again now, and what is still unsettled says so again.
        foreach (var node in restless) node.Restless = false;
        restless.Clear();
    }

    /// <summary>Outlines the rectangles just drawn, for a person to see what each frame redraws.</summary>
    internal void Outline(SKCanvas canvas, IReadOnlyList<SKRectI> drawn)
    {
        canvas.ResetMatrix();
        canvas.Save();
        foreach (var area in drawn) canvas.DrawRect(area.Left + 0.5f, area.Top + 0.5f, area.Width - 1, area.Height - 1, outline);
        canvas.Restore();
    }

    /// <summary>A surface like the window's, in which a pass paints beyond its rectangle, or null where the window's pixels are not in memory.</summary>
    internal SKSurface? ScratchFor(SKSurface window)
    {
        using var pixmap = window.PeekPixels();
        if (pixmap == null) return null;
        var info = pixmap.Info;
        if (scratch == null || scratchInfo != info)
        {
            scratch?.Dispose();
            scratch = SKSurface.Create(info);
            scratchInfo = info;
        }
        return scratch;
    }

    /// <summary>Lets go of all that can be made again, as when the window is minimised: the next frame is drawn whole.</summary>
    internal void Rest()
    {
        scratch?.Dispose();
        scratch = null;
        blank?.Dispose();
        blank = null;
        bitmaps.Clear();
        bitmaps.TakeLetGo();
        foreach (var shade in shades.Values) shade?.Dispose();
        shades.Clear();
        foreach (var layer in kept.Keys) layer.Rest();
        kept.Clear();
        letGo = 0;
        damage.Forget();
    }

    /// <summary>
    /// Has a kept layer, or another picture that can be made again, let go of it when the game rests, or once it has not
    /// drawn for a while. Call it in each frame that draws the picture.
    /// </summary>
    public void Keeps(IRests layer)
    {
        kept[layer] = drawnFrames;
        keptInside?.Add(layer);
    }

    /// <summary>
    /// Lets go of the kept pictures that have not drawn for a minute of drawn frames, as those of a screen that has closed, and
    /// hands what the bitmaps and pictures let go of back to the system.
    /// </summary>
    void LetGoOfUnused()
    {
        foreach (var (layer, drawn) in kept)
        {
            if (drawn >= drawnFrames - FramesPictureKept) continue;
            layer.Rest();
            kept.Remove(layer);
            letGo += GiveBackFrom;
        }
        letGo += bitmaps.TakeLetGo();
        if (letGo < GiveBackFrom) return;
        letGo = 0;
        NativeHeap.GiveBack();
    }

    /// <summary>Copies the rectangles from one surface to another of the same layout, both in memory.</summary>
    internal void CopyOut(SKSurface from, SKSurface to, IReadOnlyList<SKRectI> drawn)
    {
        if (!from.PeekPixels(outOf) || !to.PeekPixels(into)) throw new InvalidOperationException("The pixels of a pass are not in memory");
        var (source, target) = (Raster.Of(outOf), Raster.Of(into));
        var window = SKRectI.Create(Math.Min(source.Width, target.Width), Math.Min(source.Height, target.Height));
        for (int i = 0; i < drawn.Count; i++)
        {
            var area = SKRectI.Intersect(drawn[i], window);
            if (area.IsEmpty) continue;
            long bytes = area.Width * 4L;
            for (int y = area.Top; y < area.Bottom; y++)
                Buffer.MemoryCopy(source.Pixels + y * (long)source.RowLength + area.Left, target.Pixels + y * (long)target.RowLength + area.Left, bytes, bytes);
        }
    }

    /// <summary>The window's size, when its pixels are in memory rather than on the graphics card.</summary>
    internal SKSizeI? WindowPixels => !Surveying && surface.PeekPixels(pixels) ? window : null;

    /// <summary>
    /// Paints into a layer the size of the window, as if into the window with nothing in front, and lists in
    /// <paramref name="inside"/> what kept pictures of its own for the painting.
    /// </summary>
    internal void PaintInto(SKSurface layer, Action<Painter> paint, List<IRests> inside)
    {
        var (canvas, target, visible, shut, shutCount, set, only) = (Canvas, surface, Visible, holes, holeCount, canvasMatrix, areas);
        var outer = keptInside;
        (Canvas, surface, holes, holeCount, canvasMatrix, areas, keptInside) = (layer.Canvas, layer, null, 0, null, null, inside);
        Visible = SKRect.Create(window.Width, window.Height);
        try
        {
            paint(this);
        }
        finally
        {
            (Canvas, surface, Visible, holes, holeCount, canvasMatrix, areas, keptInside) = (canvas, target, visible, shut, shutCount, set, only, outer);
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

    public readonly struct Clipping(Painter? painter, SKRect outer, int outerHoles) : IDisposable
    {
        public void Dispose()
        {
            if (painter == null) return;
            painter.Canvas.Restore();
            (painter.Visible, painter.canvasMatrix, painter.holeCount) = (outer, null, outerHoles);
        }
    }
}

/// <summary>Something that holds pictures it can make again, and lets them go while the game rests.</summary>
public interface IRests
{
    void Rest();
}

public static class Geometry
{
    /// <summary>The smallest upright rectangle around the transformed one.</summary>
    /// <remarks>Asked several times for each node in every frame, so it is inlined and copies neither argument.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static SKRect Map(this in Matrix3x2 matrix, in SKRect rect)
    {
        var center = Vector2.Transform(new(rect.MidX, rect.MidY), matrix);
        float x = (Math.Abs(matrix.M11) * rect.Width + Math.Abs(matrix.M21) * rect.Height) / 2;
        float y = (Math.Abs(matrix.M12) * rect.Width + Math.Abs(matrix.M22) * rect.Height) / 2;
        return new(center.X - x, center.Y - y, center.X + x, center.Y + y);
    }
}
