namespace Kelvara.Engine;

// How a frame is drawn: the survey of what changed, passes over some rectangles of the window, and the copies
// that keep only those rectangles.
public sealed unsafe partial class Painter
{
    readonly Damage damage = new();
    readonly List<Node> restless = [];
    readonly SKPaint outline = new() { IsStroke = true, StrokeWidth = 1, Color = new SKColor(0xFF, 0x2E, 0xC8) };
    SKSurface? scratch;
    SKImageInfo scratchInfo;
    SKNoDrawCanvas? blank;

    // While set, only these rectangles of the window are drawn; the rest keeps the frame before. They are kept in floats as
    // well, with what holds them all, for the many nodes that ask whether they can be seen.
    IReadOnlyList<SKRectI>? areas;
    SKRect[] seenAreas = [];
    SKRect seenBounds;

    // The bitmap and the canvas of a copy row by row.
    Raster copiedFrom, copiedTo;

    // The pixels of the two surfaces that a pass's rectangles are copied between.
    readonly SKPixmap outOf = new(), into = new();

    /// <summary>Whether the nodes are only saying where they would paint and how, and nothing is drawn.</summary>
    public bool Surveying { get; private set; }

    /// <summary>What the order of the children on the way down comes to, which decides what lies over what.</summary>
    internal int Branch { get; set; }

    internal Damage Damage => damage;

    /// <summary>Counts the frames drawn, for what must be worked out once a frame however many passes draw it.</summary>
    public long Frame { get; private set; }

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

    /// <summary>
    /// Records, while surveying, where the node would paint and what decides its look: what it says of itself
    /// (<paramref name="described"/>) and where it stands and how, which is kept for a survey that finds its branch unchanged.
    /// </summary>
    internal void Note(Node node, in SKRect? reach, int described, bool known, float overhang = Overhang)
    {
        var (matrix, visible) = (Matrix, Visible);
        var pixels = reach is { } rect ? SKRect.Intersect(SKRect.Inflate(matrix.Map(rect), overhang, overhang), visible) : visible;
        // Each number on its own, in as few steps as it takes. Skia smooths edges otherwise in a clip with holes, so what
        // lies behind a card that comes or goes may change.
        var (color, size) = (node.Color, node.Size);
        int where = HashCode.Combine(HashCode.Combine(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M31, matrix.M32, Alpha, Branch),
            HashCode.Combine(color.R, color.G, color.B, color.A, size.X, size.Y), HashCode.Combine(visible.Left, visible.Top, visible.Right, visible.Bottom), holesLook);
        Log(new Noting(node, pixels, where, Noting.Note));
        NoteArea(node, pixels, HashCode.Combine(described, where), known);
    }

    /// <summary>Records, while surveying, a rectangle of pixels that a node paints and what decides how it looks there.</summary>
    public void NoteArea(Node node, SKRect pixels, int look, bool known = true)
    {
        if (Surveying) damage.Note(node, pixels, look, known && !node.Restless);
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
        (this.surface, holes, holeCount, holesLook, areas, Surveying, Branch, Drawing) = (surface, null, 0, 0, null, false, 0, null);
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
        (holes, holeCount, holesLook, areas, Surveying, Branch, Drawing) = (null, 0, 0, null, true, 0, null);
        Visible = SKRect.Create(pixels.X, pixels.Y);
        blank.RestoreToCount(1);
        blank.ResetMatrix();
        // A node that drew a picture that had not settled is drawn again (it is not known how it looks), and so asks for
        // its size again in the same frames as when every frame is drawn whole; one whose picture is baked asks nothing.
        damage.Begin(window);
        NextFrame();
        BeginLog();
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
}
