using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Kelvara.Engine;

public readonly unsafe partial struct PixelWriter
{
    /// <summary>Fractions of a pixel in the sampling's fixed point.</summary>
    const int Fraction = 16;

    /// <summary>Whether a bitmap can be read as these pixels are written: the same four bytes each, premultiplied.</summary>
    public bool CanRead(SKPixmap bitmap) => CanRead(Raster.Of(bitmap));

    public bool CanRead(in Raster bitmap) =>
        bitmap.ColorType == (redFirst ? SKColorType.Rgba8888 : SKColorType.Bgra8888) && bitmap.AlphaType == SKAlphaType.Premul
        && bitmap.Pixels != null && bitmap.Width is > 0 and < 1 << 14 && bitmap.Height is > 0 and < 1 << 14;

    /// <summary>
    /// A bitmap laid over the pixels through a matrix from its own pixels to these, as Skia draws a smoothly sampled image
    /// into a turned or stretched rectangle: each pixel whose middle falls inside takes the mix of the four bitmap pixels
    /// around the point that it comes from. For a ring or a disc, <paramref name="reach"/> gives the radii in the bitmap's
    /// pixels within and beyond which it is clear, and those pixels are not visited.
    /// </summary>
    /// <remarks>
    /// Each row is sampled in steps from its first pixel, so that where a row starts decides its last bits: in a pass over
    /// part of the window it is drawn whole, as in a whole frame, rather than cut to the pass's rectangles.
    /// </remarks>
    public void Picture(SKPixmap bitmap, Matrix3x2 toPixels, float alpha, (float Inner, float Outer)? reach = null) =>
        PaintAround(new PictureJob(bitmap, toPixels, alpha, reach));

    readonly record struct PictureJob(SKPixmap Bitmap, Matrix3x2 ToPixels, float Alpha, (float Inner, float Outer)? Reach) : IJob
    {
        public void Into(in PixelWriter piece) => piece.PictureInside(Bitmap, ToPixels, Alpha, Reach);

        // Drawn whole, never offered to a pass's rectangles one by one.
        (int Left, int Top, int Right, int Bottom) IJob.Reach => (int.MinValue, int.MinValue, int.MaxValue, int.MaxValue);
    }

    void PictureInside(SKPixmap bitmap, Matrix3x2 toPixels, float alpha, (float Inner, float Outer)? reach)
    {
        uint strength = Strength(alpha);
        if (strength == 0 || left >= right || top >= bottom || !Matrix3x2.Invert(toPixels, out var back)
            || !float.IsFinite(back.M11 + back.M12 + back.M21 + back.M22 + back.M31 + back.M32))
            return;
        var size = new Vector2(bitmap.Width, bitmap.Height);
        Vector2 a = Vector2.Transform(Vector2.Zero, toPixels), b = Vector2.Transform(new(size.X, 0), toPixels);
        Vector2 c = Vector2.Transform(new(0, size.Y), toPixels), d = Vector2.Transform(size, toPixels);
        float highest = MathF.Max(MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), top);
        float lowest = MathF.Min(MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)), bottom);

        // A circle stays a circle only when the matrix turns and scales alike in both directions.
        var middle = Vector2.Transform(size / 2, toPixels);
        float across = float.Hypot(toPixels.M11, toPixels.M12), down = float.Hypot(toPixels.M21, toPixels.M22);
        bool round = reach != null && MathF.Abs(across - down) < 1e-3f * across
            && MathF.Abs(toPixels.M11 * toPixels.M21 + toPixels.M12 * toPixels.M22) < 1e-3f * across * down;
        // A pixel further out than the bitmap's is never more than a pixel away from its mixing point.
        float outer = round ? reach!.Value.Outer * across + 1 : float.MaxValue, inner = round ? reach!.Value.Inner * across - 1 : 0;

        var source = (uint*)bitmap.GetPixels();
        int rowLength = bitmap.RowBytes / 4;
        for (int y = (int)MathF.Ceiling(highest - 0.5f), end = (int)MathF.Ceiling(lowest - 0.5f); y < end; y++)
        {
            float centre = y + 0.5f;
            // Where on this row the middles of pixels come from inside the bitmap.
            float uRow = centre * back.M21 + back.M31, vRow = centre * back.M22 + back.M32;
            float from = left + 0.5f, to = right - 0.5f;
            Within(ref from, ref to, uRow, back.M11, size.X);
            Within(ref from, ref to, vRow, back.M12, size.Y);
            float gapFrom = 0, gapTo = 0;
            if (round)
            {
                float rise = centre - middle.Y, rise2 = rise * rise;
                if (rise2 >= outer * outer)
                    continue;
                float half = MathF.Sqrt(outer * outer - rise2);
                (from, to) = (MathF.Max(from, middle.X - half), MathF.Min(to, middle.X + half));
                if (rise2 < inner * inner)
                {
                    float hole = MathF.Sqrt(inner * inner - rise2);
                    (gapFrom, gapTo) = (middle.X - hole, middle.X + hole);
                }
            }
            if (!(from <= to))
                continue;
            int first = (int)MathF.Ceiling(from - 0.5f), last = (int)MathF.Floor(to - 0.5f) + 1;
            if (Sse.IsSupported && y + RowsAhead < bottom)
                Sse.Prefetch0(pixels + (long)(y + RowsAhead) * stride + first);
            if (gapTo > gapFrom)
            {
                int gapFirst = Math.Max(first, (int)MathF.Ceiling(gapFrom - 0.5f));
                int gapLast = Math.Min(last, (int)MathF.Floor(gapTo - 0.5f) + 1);
                Row(source, rowLength, size, back, y, first, Math.Min(last, gapFirst), strength);
                Row(source, rowLength, size, back, y, Math.Max(first, gapLast), last, strength);
            }
            else
            {
                Row(source, rowLength, size, back, y, first, last, strength);
            }
        }
    }

    /// <summary>Narrows [from, to] to the points x for which at + x × slope lies in [0, size).</summary>
    static void Within(ref float from, ref float to, float at, float slope, float size)
    {
        if (slope == 0)
        {
            if (!(at >= 0 && at < size))
                (from, to) = (1, 0);
            return;
        }
        float zero = -at / slope, full = (size - at) / slope;
        (from, to) = slope > 0 ? (MathF.Max(from, zero), MathF.Min(to, full)) : (MathF.Max(from, full), MathF.Min(to, zero));
    }

    void Row(uint* source, int rowLength, Vector2 size, Matrix3x2 back, int y, int first, int last, uint strength)
    {
        if (first >= last)
            return;
        // The point that the pixel's middle comes from, less half a pixel: the first of the four pixels to mix is its whole part.
        float x = first + 0.5f, centre = y + 0.5f;
        const float One = 1 << Fraction;
        int u = (int)MathF.Round((x * back.M11 + centre * back.M21 + back.M31 - 0.5f) * One);
        int v = (int)MathF.Round((x * back.M12 + centre * back.M22 + back.M32 - 0.5f) * One);
        int du = (int)MathF.Round(back.M11 * One), dv = (int)MathF.Round(back.M12 * One);
        int widest = (int)size.X - 1, tallest = (int)size.Y - 1;
        uint* pixel = pixels + (long)y * stride + first, end = pixel + (last - first);
        if (Avx2.IsSupported && !Scalar)
        {
            // The pixels whose four lie wholly inside the bitmap are one unbroken stretch of the row, as a line crosses a
            // rectangle once: those before it are mixed one at a time, and it four at a time.
            for (; pixel < end && !Inside(u, v, widest, tallest); pixel++, u += du, v += dv)
                Blend(pixel, source, rowLength, u, v, widest, tallest, strength);
            int count = Stretch(u, v, du, dv, (int)(end - pixel), widest, tallest);
            if (count >= 4)
            {
                Fours(pixel, count, source, rowLength, u, v, du, dv, strength);
                pixel += count;
                (u, v) = (u + count * du, v + count * dv);
            }
        }
        for (; pixel < end; pixel++, u += du, v += dv)
            Blend(pixel, source, rowLength, u, v, widest, tallest, strength);
    }

    /// <summary>Whether all four pixels to mix for the point (u, v) lie inside the bitmap, so that each pair is side by side.</summary>
    static bool Inside(int u, int v, int widest, int tallest) => (uint)(u >> Fraction) < (uint)widest && (uint)(v >> Fraction) < (uint)tallest;

    /// <summary>How many of the next <paramref name="count"/> points from (u, v), inside, stay inside before the first that leaves.</summary>
    static int Stretch(int u, int v, int du, int dv, int count, int widest, int tallest)
    {
        if (count == 0 || Inside(u + (count - 1) * du, v + (count - 1) * dv, widest, tallest))
            return count;
        int inside = 0, outside = count - 1;
        while (outside - inside > 1)
        {
            int middle = (inside + outside) / 2;
            if (Inside(u + middle * du, v + middle * dv, widest, tallest))
                inside = middle;
            else
                outside = middle;
        }
        return inside + 1;
    }

    /// <summary>The bitmap's mix for the point (u, v) laid over one pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Blend(uint* pixel, uint* source, int rowLength, int u, int v, int widest, int tallest, uint strength)
    {
        int column = u >> Fraction, line = v >> Fraction;
        uint nw, ne, sw, se;
        if ((uint)column < (uint)widest && (uint)line < (uint)tallest)
        {
            // Inside, the two pixels of each pair lie side by side and are read at once.
            uint* above = source + (long)line * rowLength + column;
            ulong upper = *(ulong*)above, lower = *(ulong*)(above + rowLength);
            if ((upper | lower) == 0)
                return;
            (nw, ne, sw, se) = ((uint)upper, (uint)(upper >> 32), (uint)lower, (uint)(lower >> 32));
        }
        else
        {
            // At the edges the bitmap's outermost pixels repeat.
            int west = Math.Clamp(column, 0, widest), east = Math.Clamp(column + 1, 0, widest);
            uint* above = source + (long)Math.Clamp(line, 0, tallest) * rowLength, below = source + (long)Math.Clamp(line + 1, 0, tallest) * rowLength;
            (nw, ne, sw, se) = (above[west], above[east], below[west], below[east]);
            if ((nw | ne | sw | se) == 0)
                return;
        }
        uint across = (uint)(u >> (Fraction - 8)) & 0xFF, down = (uint)(v >> (Fraction - 8)) & 0xFF;
        uint mixed = Mix(Mix(nw, ne, across), Mix(sw, se, across), down);
        if (strength != 256)
            mixed = Scale(mixed, strength);
        *pixel = mixed + Scale(*pixel, 256 - (mixed >> 24));
    }

    /// <summary>
    /// A stretch of at least four pixels, four at a time, each byte in a 16-bit lane, where every four to mix lie inside the
    /// bitmap. Each step is the one above, byte for byte, to the same rounding: no byte's sum ever reaches 16 bits, and the
    /// last sum is taken over whole pixels, as there, should a bitmap's colours ever outweigh its alpha.
    /// </summary>
    static void Fours(uint* pixel, int count, uint* source, int rowLength, int u, int v, int du, int dv, uint strength)
    {
        var us = Vector256.Create(u, u + du, u + 2 * du, u + 3 * du, u, u + du, u + 2 * du, u + 3 * du);
        var vs = Vector256.Create(v, v + dv, v + 2 * dv, v + 3 * dv, v, v + dv, v + 2 * dv, v + 3 * dv);
        var shape = new Shape(source, rowLength, strength);
        // A stretch that is not a whole number of fours ends on four that overlap the last whole four. They are worked out
        // first, from the pixels as they were, and put down last over the same values.
        uint* last = pixel + count - 4;
        var lastFour = Vector128<uint>.Zero;
        bool lastShows = count % 4 != 0
            && Four(last, us + Vector256.Create((count - 4) * du), vs + Vector256.Create((count - 4) * dv), shape, out lastFour);
        Vector256<int> stepU = Vector256.Create(4 * du), stepV = Vector256.Create(4 * dv);
        for (uint* stop = pixel + (count & ~3); pixel < stop; pixel += 4, us += stepU, vs += stepV)
        {
            if (Four(pixel, us, vs, shape, out var four))
                Sse2.Store(pixel, four);
        }
        if (lastShows)
            Sse2.Store(last, lastFour);
    }

    /// <summary>What the four-at-a-time mixing needs of the bitmap, and its constants.</summary>
    readonly struct Shape(uint* source, int rowLength, uint strength)
    {
        public readonly uint* Source = source;
        public readonly Vector128<int> Rows = Vector128.Create(rowLength);
        public readonly int RowLength = rowLength;
        public readonly Vector256<ushort> Strength = Vector256.Create((ushort)strength);
        public readonly bool Faded = strength != 256;
    }

    /// <summary>Four pixels from the points (u, v) in both halves of <paramref name="us"/> and <paramref name="vs"/>, unless all four are clear.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Four(uint* pixel, Vector256<int> us, Vector256<int> vs, in Shape shape, out Vector128<uint> four)
    {
        var at = Sse41.MultiplyLow(vs.GetLower() >> Fraction, shape.Rows) + (us.GetLower() >> Fraction);
        uint* source = shape.Source;
        int rowLength = shape.RowLength;
        uint* a0 = source + at.GetElement(0), a1 = source + at.GetElement(1), a2 = source + at.GetElement(2), a3 = source + at.GetElement(3);
        var upper = Vector256.Create(*(ulong*)a0, *(ulong*)a1, *(ulong*)a2, *(ulong*)a3);
        var lower = Vector256.Create(*(ulong*)(a0 + rowLength), *(ulong*)(a1 + rowLength), *(ulong*)(a2 + rowLength), *(ulong*)(a3 + rowLength));
        var any = upper | lower;
        if (Avx.TestZ(any, any))
        {
            four = default;
            return false;
        }
        var whole = Vector256.Create((ushort)256);
        // Each of a lane's two pixels takes its own fraction, the second byte of its point, in all four of its bytes.
        const byte No = 0x80;
        var fractions = Vector256.Create((byte)1, No, 1, No, 1, No, 1, No, 5, No, 5, No, 5, No, 5, No, 9, No, 9, No, 9, No, 9, No, 13, No, 13, No, 13, No, 13, No);
        var across = Avx2.Shuffle(us.AsByte(), fractions).AsUInt16();
        var down = Avx2.Shuffle(vs.AsByte(), fractions).AsUInt16();
        // West pixels to the low half of each lane, east to the high, then widened to 16 bits.
        var above = Avx2.Shuffle(upper.AsUInt32(), 0b11_01_10_00).AsByte();
        var below = Avx2.Shuffle(lower.AsUInt32(), 0b11_01_10_00).AsByte();
        var top = Mix(Avx2.UnpackLow(above, default).AsUInt16(), Avx2.UnpackHigh(above, default).AsUInt16(), across);
        var bottom = Mix(Avx2.UnpackLow(below, default).AsUInt16(), Avx2.UnpackHigh(below, default).AsUInt16(), across);
        var mixed = Mix(top, bottom, down);
        if (shape.Faded)
            mixed = Avx2.MultiplyLow(mixed, shape.Strength) >> 8;
        // Each pixel keeps 256 less its mix's alpha, in all four of its bytes.
        var alphas = Vector256.Create((byte)6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15, 6, 7, 6, 7, 6, 7, 6, 7, 14, 15, 14, 15, 14, 15, 14, 15);
        var keep = whole - Avx2.Shuffle(mixed.AsByte(), alphas).AsUInt16();
        var kept = Avx2.MultiplyLow(Avx2.ConvertToVector256Int16((byte*)pixel).AsUInt16(), keep) >> 8;
        // The mixes to the low half, what is kept of the pixels to the high, each in pixel order.
        var packed = Avx2.Permute4x64(Avx2.PackUnsignedSaturate(mixed.AsInt16(), kept.AsInt16()).AsUInt64(), 0b11_01_10_00).AsUInt32();
        four = packed.GetLower() + packed.GetUpper();
        return true;
    }

    /// <summary>From <paramref name="a"/> towards <paramref name="b"/> by <paramref name="share"/> / 256 in every lane, rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Mix(Vector256<ushort> a, Vector256<ushort> b, Vector256<ushort> share) =>
        (Avx2.MultiplyLow(a, Vector256.Create((ushort)256) - share) + Avx2.MultiplyLow(b, share) + Vector256.Create((ushort)128)) >> 8;

    /// <summary>From <paramref name="a"/> towards <paramref name="b"/> by <paramref name="share"/> / 256, in all four bytes, rounded.</summary>
    static uint Mix(uint a, uint b, uint share)
    {
        uint rest = 256 - share;
        uint redBlue = ((a & 0xFF00FF) * rest + (b & 0xFF00FF) * share + 0x800080) >> 8 & 0xFF00FF;
        uint alphaGreen = (((a >> 8) & 0xFF00FF) * rest + ((b >> 8) & 0xFF00FF) * share + 0x800080) & 0xFF00FF00;
        return redBlue | alphaGreen;
    }
}
