using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Kelvara.Engine;

/// <summary>
/// Straight lines and turning bitmaps written into a raster canvas's own pixels. Skia fills a thick line through its general
/// path filler and blends a smooth hairline one call for every pair of pixels; with dozens of long lines in a frame, that
/// was half of the cost of drawing the galaxy. Its smooth sampling of a turned bitmap costs some twenty times a plain copy.
/// These put down the same pixels, to the eye, for a fraction of it.
/// </summary>
public readonly unsafe partial struct PixelWriter
{
    const int MostHoles = 8, RowsAhead = 6;

    readonly uint* pixels;
    readonly int stride;
    readonly bool redFirst;

    /// <summary>The pixels that may be painted, right and bottom excluded.</summary>
    readonly int left, top, right, bottom;

    /// <summary>
    /// Whole-pixel rectangles inside those that must be left alone, the first so many of the list. They lie under opaque
    /// cards, so any beyond the first few are simply painted and then covered.
    /// </summary>
    readonly List<SKRect>? holes;
    readonly int holeCount;

    /// <summary>If set, only these rectangles are painted, as when a frame redraws only what changed.</summary>
    internal IReadOnlyList<SKRectI>? Areas { get; init; }

    /// <summary>Mixes every pixel of a picture one at a time, as at the bitmap's edges, so that mixing four at a time can be held to it.</summary>
    internal bool Scalar { get; init; }

    public PixelWriter(SKPixmap pixmap, SKRect visible, List<SKRect>? holes, int holeCount)
        : this(Raster.Of(pixmap), visible, holes, holeCount)
    {
    }

    public PixelWriter(in Raster target, SKRect visible, List<SKRect>? holes, int holeCount)
    {
        pixels = target.Pixels;
        stride = target.RowLength;
        redFirst = target.ColorType == SKColorType.Rgba8888;
        (this.holes, this.holeCount) = (holes, Math.Min(holeCount, MostHoles));
        // A clip that is not smoothed keeps the pixels whose middles it holds, as rounding each edge does.
        left = Math.Max(0, Round(visible.Left));
        top = Math.Max(0, Round(visible.Top));
        right = Math.Min(target.Width, Round(visible.Right));
        bottom = Math.Min(target.Height, Round(visible.Bottom));
    }

    PixelWriter(in PixelWriter whole, int left, int top, int right, int bottom, bool keepHoles = false)
    {
        pixels = whole.pixels;
        if (keepHoles) (holes, holeCount) = (whole.holes, whole.holeCount);
        (stride, redFirst, Scalar) = (whole.stride, whole.redFirst, whole.Scalar);
        (this.left, this.top, this.right, this.bottom) = (left, top, right, bottom);
    }

    /// <summary>Whether lines can be written into these pixels: four bytes each, with colours multiplied by their alpha, or opaque.</summary>
    public static bool CanWrite(SKPixmap pixmap) => CanWrite(Raster.Of(pixmap));

    public static bool CanWrite(in Raster target) =>
        target.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888 && target.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque
        && target.Pixels != null;

    /// <summary>A line with square ends and hard edges, <paramref name="width"/> pixels across.</summary>
    public void Band(Vector2 a, Vector2 b, float width, Color color) => Paint(new BandJob(a, b, width, color));

    /// <summary>A smooth line one pixel across.</summary>
    public void Hairline(Vector2 a, Vector2 b, Color color) => Paint(new HairlineJob(a, b, color));

    /// <summary>Something drawn piece by piece, so that it goes around the holes. A struct, so that each kind is compiled on its own.</summary>
    interface IJob
    {
        void Into(in PixelWriter piece);

        /// <summary>The pixels that the job may touch, or more: what lies outside need not be offered to it.</summary>
        (int Left, int Top, int Right, int Bottom) Reach { get; }
    }

    readonly record struct BandJob(Vector2 A, Vector2 B, float Width, Color Color) : IJob
    {
        public void Into(in PixelWriter piece) => piece.BandInside(A, B, Width, Color);

        public (int Left, int Top, int Right, int Bottom) Reach => Around(A, B, Width / 2);
    }

    readonly record struct HairlineJob(Vector2 A, Vector2 B, Color Color) : IJob
    {
        public void Into(in PixelWriter piece) => piece.HairlineInside(A, B, Color);

        public (int Left, int Top, int Right, int Bottom) Reach => Around(A, B, 0);
    }

    /// <summary>
    /// The whole pixels within <paramref name="beyond"/> and two more of the box around a line: a line's pixels lie within
    /// half its width of it, and a hairline shares each step between the two pixels across it. Anything not finite reaches
    /// everywhere.
    /// </summary>
    static (int Left, int Top, int Right, int Bottom) Around(Vector2 a, Vector2 b, float beyond)
    {
        const int Everywhere = 1 << 30;
        float margin = beyond + 2;
        float l = MathF.Min(a.X, b.X) - margin, t = MathF.Min(a.Y, b.Y) - margin, r = MathF.Max(a.X, b.X) + margin, d = MathF.Max(a.Y, b.Y) + margin;
        if (!(float.IsFinite(l) && float.IsFinite(t) && float.IsFinite(r) && float.IsFinite(d) && MathF.Abs(l) < 1 << 24 && MathF.Abs(t) < 1 << 24
            && MathF.Abs(r) < 1 << 24 && MathF.Abs(d) < 1 << 24))
            return (-Everywhere, -Everywhere, Everywhere, Everywhere);
        return ((int)MathF.Floor(l), (int)MathF.Floor(t), (int)MathF.Ceiling(r), (int)MathF.Ceiling(d));
    }

    /// <summary>Draws the job into the whole of what may be painted, or, with holes, into each piece that misses them.</summary>
    /// <remarks>
    /// Each pixel is worked out from the whole job, however the pixels are cut, so the job is offered only what it can reach:
    /// a line across the window meets most of a pass's rectangles, and each offer cuts around the holes anew.
    /// </remarks>
    void Paint<T>(in T job) where T : struct, IJob
    {
        var (reachLeft, reachTop, reachRight, reachBottom) = job.Reach;
        int l0 = Math.Max(left, reachLeft), t0 = Math.Max(top, reachTop), r0 = Math.Min(right, reachRight), b0 = Math.Min(bottom, reachBottom);
        if (l0 >= r0 || t0 >= b0)
            return;
        if (Areas is not { } areas)
        {
            new PixelWriter(this, l0, t0, r0, b0, keepHoles: true).PaintAround(job);
            return;
        }
        for (int i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            int l = Math.Max(l0, area.Left), t = Math.Max(t0, area.Top), r = Math.Min(r0, area.Right), b = Math.Min(b0, area.Bottom);
            if (l < r && t < b) new PixelWriter(this, l, t, r, b, keepHoles: true).PaintAround(job);
        }
    }

    void PaintAround<T>(in T job) where T : struct, IJob
    {
        if (!AnyHoleMet())
        {
            job.Into(this);
            return;
        }
        Cut(job);
    }

    /// <summary>Whether one of the holes reaches into what may be painted: the others cut nothing from it.</summary>
    bool AnyHoleMet()
    {
        for (int i = 0; i < holeCount; i++)
        {
            var hole = holes![i];
            if (!(hole.Left >= right || hole.Right <= left || hole.Top >= bottom || hole.Bottom <= top || hole.Left >= hole.Right))
                return true;
        }
        return false;
    }

    // The pieces are each written before they are read, and clearing them cost more than cutting.
    [SkipLocalsInit]
    void Cut<T>(in T job) where T : struct, IJob
    {
        Span<Piece> pieces = stackalloc Piece[(2 * MostHoles + 1) * (MostHoles + 1)];
        foreach (var piece in Pieces(pieces))
            job.Into(new PixelWriter(this, piece.Left, piece.Top, piece.Right, piece.Bottom));
    }

    readonly record struct Piece(int Left, int Top, int Right, int Bottom);

    /// <summary>
    /// Cuts what may be painted into rectangles that miss every hole, row band by row band, so that each line is drawn
    /// into each rectangle in turn. Every pixel is worked out from the whole line, so the pieces meet without a seam.
    /// </summary>
    ReadOnlySpan<Piece> Pieces(Span<Piece> into)
    {
        Span<int> edges = stackalloc int[2 * MostHoles + 2];
        int edgeCount = 0, count = 0;
        edges[edgeCount++] = top;
        edges[edgeCount++] = bottom;
        for (int i = 0; i < holeCount; i++)
        {
            edges[edgeCount++] = Math.Clamp((int)holes![i].Top, top, bottom);
            edges[edgeCount++] = Math.Clamp((int)holes[i].Bottom, top, bottom);
        }
        edges = edges[..edgeCount];
        edges.Sort();

        Span<int> cuts = stackalloc int[2 * MostHoles];
        for (int band = 0; band + 1 < edges.Length; band++)
        {
            int from = edges[band], to = edges[band + 1];
            if (from == to)
                continue;
            // The holes across this band, as pairs of left and right, in order from the left.
            int cutCount = 0;
            for (int i = 0; i < holeCount; i++)
            {
                var hole = holes![i];
                if (hole.Top > from || hole.Bottom < to || hole.Left >= hole.Right)
                    continue;
                int at = cutCount;
                while (at > 0 && cuts[at - 2] > hole.Left)
                {
                    (cuts[at], cuts[at + 1]) = (cuts[at - 2], cuts[at - 1]);
                    at -= 2;
                }
                (cuts[at], cuts[at + 1]) = ((int)hole.Left, (int)hole.Right);
                cutCount += 2;
            }
            int x = left;
            for (int i = 0; i < cutCount; i += 2)
            {
                if (cuts[i] > x) into[count++] = new Piece(x, from, Math.Min(cuts[i], right), to);
                x = Math.Max(x, cuts[i + 1]);
            }
            if (x < right) into[count++] = new Piece(x, from, right, to);
        }
        return into[..count];
    }

    void BandInside(Vector2 a, Vector2 b, float width, Color color)
    {
        var along = b - a;
        float length = along.Length();
        if (!(length > 0 && width > 0) || !float.IsFinite(length) || left >= right || top >= bottom)
            return;
        uint source = Scale(Opaque(color), Strength(color.A));
        if (source >> 24 == 0)
            return;
        var unit = along / length;
        var normal = new Vector2(-unit.Y, unit.X);
        float half = width / 2, reach = half * MathF.Abs(normal.Y);
        float highest = MathF.Max(MathF.Min(a.Y, b.Y) - reach, top), lowest = MathF.Min(MathF.Max(a.Y, b.Y) + reach, bottom);

        // A pixel is filled when its middle lies inside the band, between both pairs of sides. On each row, each pair
        // leaves a stretch whose ends move evenly from row to row.
        var (sidesFrom, sidesTo, sidesSlope) = Sides(normal, a, -half, half);
        var (endsFrom, endsTo, endsSlope) = Sides(unit, a, 0, length);
        if (sidesSlope != 0)
        {
            // Only the rows where the band is between the left and the right, give or take a row.
            float atLeft = (left - sidesTo) / sidesSlope, atRight = (right - sidesFrom) / sidesSlope;
            highest = MathF.Max(highest, MathF.Min(atLeft, atRight) - 1);
            lowest = MathF.Min(lowest, MathF.Max(atLeft, atRight) + 1);
        }
        uint keep = 256 - (source >> 24);
        for (int y = (int)MathF.Ceiling(highest - 0.5f), end = (int)MathF.Ceiling(lowest - 0.5f); y < end; y++)
        {
            float middle = y + 0.5f;
            float from = MathF.Max(MathF.Max(sidesFrom + middle * sidesSlope, endsFrom + middle * endsSlope), left);
            float to = MathF.Min(MathF.Min(sidesTo + middle * sidesSlope, endsTo + middle * endsSlope), right);
            if (!(from < to))
                continue;
            int x = (int)MathF.Ceiling(from - 0.5f), stop = (int)MathF.Ceiling(to - 0.5f);
            // The rows lie a window's width apart in memory, and each row's pixels are seldom still in the cache: asking
            // for one a few rows ahead lets the wait for it overlap the work on this one.
            if (Sse.IsSupported && y + RowsAhead < bottom)
                Sse.Prefetch0(pixels + (long)(y + RowsAhead) * stride + x);
            for (uint* pixel = pixels + (long)y * stride + x, last = pixel + (stop - x); pixel < last; pixel++)
                *pixel = source + Scale(*pixel, keep);
        }
    }

    void HairlineInside(Vector2 a, Vector2 b, Color color)
    {
        var along = b - a;
        float length = along.Length();
        if (!(length > 0) || !float.IsFinite(length) || !(color.A > 0) || left >= right || top >= bottom)
            return;

        // Stepped one pixel at a time along the line's longer direction, sharing each step between the two pixels across it.
        bool steep = MathF.Abs(along.Y) >= MathF.Abs(along.X);
        var (first, last) = steep ? (new Vector2(a.Y, a.X), new Vector2(b.Y, b.X)) : (a, b);
        if (first.X > last.X)
            (first, last) = (last, first);
        float slope = (last.Y - first.Y) / (last.X - first.X);
        float start = MathF.Max(first.X, steep ? top : left), stop = MathF.Min(last.X, steep ? bottom : right);
        int acrossLow = steep ? left : top, acrossHigh = steep ? right : bottom;
        if (slope != 0)
        {
            // Only where the line is within a pixel of the window across its way too.
            float enter = first.X + (acrossLow - 1 - first.Y) / slope, leave = first.X + (acrossHigh + 1 - first.Y) / slope;
            start = MathF.Max(start, MathF.Min(enter, leave));
            stop = MathF.Min(stop, MathF.Max(enter, leave));
        }
        else if (first.Y < acrossLow - 1 || first.Y > acrossHigh + 1)
        {
            return;
        }

        uint opaque = Opaque(color);
        float strength = color.A * 255;
        for (int step = (int)MathF.Floor(start), end = (int)MathF.Ceiling(stop); step < end; step++)
        {
            float from = MathF.Max(step, first.X), to = MathF.Min(step + 1, last.X), cover = to - from;
            if (!(cover > 0))
                continue;
            float across = first.Y + ((from + to) / 2 - first.X) * slope - 0.5f;
            if (!(across >= acrossLow - 1 && across < acrossHigh))
                continue;
            int below = (int)MathF.Floor(across);
            float share = across - below, weight = strength * cover;
            uint far = (uint)(weight * share + 0.5f), near = (uint)(weight + 0.5f) - far;
            if (steep)
            {
                if (Sse.IsSupported && step + RowsAhead < bottom)
                    Sse.Prefetch0(pixels + (long)(step + RowsAhead) * stride + Math.Clamp(below, left, right - 1));
                Dot(below, step, opaque, near);
                Dot(below + 1, step, opaque, far);
            }
            else
            {
                Dot(step, below, opaque, near);
                Dot(step, below + 1, opaque, far);
            }
        }
    }

    /// <summary>
    /// On the row through y, the points whose distance from a along the direction lies within [low, high] run from
    /// from + y × slope to to + y × slope.
    /// </summary>
    static (float From, float To, float Slope) Sides(Vector2 direction, Vector2 a, float low, float high)
    {
        const float Everywhere = 1e9f;
        if (MathF.Abs(direction.X) < 1e-6f)
            return (-Everywhere, Everywhere, 0);
        if (direction.X < 0)
            (low, high) = (high, low);
        return (a.X + (low + a.Y * direction.Y) / direction.X, a.X + (high + a.Y * direction.Y) / direction.X, -direction.Y / direction.X);
    }

    static int Round(float edge) => (int)Math.Clamp(MathF.Floor(edge + 0.5f), -1, 1 << 16);

    /// <summary>The colour at full strength, in the order of the pixels' bytes.</summary>
    uint Opaque(Color color)
    {
        uint r = Channel(color.R), g = Channel(color.G), b = Channel(color.B);
        return redFirst ? 0xFF000000 | b << 16 | g << 8 | r : 0xFF000000 | r << 16 | g << 8 | b;
    }

    static uint Channel(float value) => (uint)Math.Clamp((int)(value * 255 + 0.5f), 0, 255);

    /// <summary>An alpha from 0 to 1 as a factor from 0 to 256.</summary>
    static uint Strength(float alpha)
    {
        uint a = Channel(alpha);
        return a + (a >> 7);
    }

    /// <summary>All four bytes times <paramref name="by"/> / 256.</summary>
    static uint Scale(uint pixel, uint by) =>
        ((pixel & 0xFF00FF) * by >> 8 & 0xFF00FF) | (((pixel >> 8) & 0xFF00FF) * by & 0xFF00FF00);

    /// <summary>The colour at an alpha from 0 to 255 over one pixel, if it is on the canvas.</summary>
    void Dot(int x, int y, uint opaque, uint alpha)
    {
        if (alpha == 0 || x < left || x >= right || y < top || y >= bottom)
            return;
        alpha = Math.Min(alpha, 255);
        uint source = Scale(opaque, alpha + (alpha >> 7));
        uint* pixel = pixels + (long)y * stride + x;
        *pixel = source + Scale(*pixel, 256 - (source >> 24));
    }
}
