using System.Runtime.Intrinsics.X86;

namespace Kelvara.Engine;

public readonly unsafe partial struct PixelWriter
{
    /// <summary>Fractions of a pixel in the sampling's fixed point.</summary>
    const int Fraction = 16;

    /// <summary>Whether a bitmap can be read as these pixels are written: the same four bytes each, premultiplied.</summary>
    public bool CanRead(SKPixmap bitmap) =>
        bitmap.ColorType == (redFirst ? SKColorType.Rgba8888 : SKColorType.Bgra8888) && bitmap.AlphaType == SKAlphaType.Premul
        && bitmap.GetPixels() != 0 && bitmap.Width is > 0 and < 1 << 14 && bitmap.Height is > 0 and < 1 << 14;

    /// <summary>
    /// A bitmap laid over the pixels through a matrix from its own pixels to these, as Skia draws a smoothly sampled image
    /// into a turned or stretched rectangle: each pixel whose middle falls inside takes the mix of the four bitmap pixels
    /// around the point that it comes from. For a ring or a disc, <paramref name="reach"/> gives the radii in the bitmap's
    /// pixels within and beyond which it is clear, and those pixels are not visited.
    /// </summary>
    public void Picture(SKPixmap bitmap, Matrix3x2 toPixels, float alpha, (float Inner, float Outer)? reach = null)
    {
        if (holeCount == 0)
        {
            PictureInside(bitmap, toPixels, alpha, reach);
            return;
        }
        Span<Piece> pieces = stackalloc Piece[(2 * MostHoles + 1) * (MostHoles + 1)];
        foreach (var piece in Pieces(pieces))
            new PixelWriter(this, piece.Left, piece.Top, piece.Right, piece.Bottom).PictureInside(bitmap, toPixels, alpha, reach);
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
                Row(bitmap, source, rowLength, back, y, first, Math.Min(last, gapFirst), strength);
                Row(bitmap, source, rowLength, back, y, Math.Max(first, gapLast), last, strength);
            }
            else
            {
                Row(bitmap, source, rowLength, back, y, first, last, strength);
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

    void Row(SKPixmap bitmap, uint* source, int rowLength, Matrix3x2 back, int y, int first, int last, uint strength)
    {
        if (first >= last)
            return;
        // The point that the pixel's middle comes from, less half a pixel: the first of the four pixels to mix is its whole part.
        float x = first + 0.5f, centre = y + 0.5f;
        const float One = 1 << Fraction;
        int u = (int)MathF.Round((x * back.M11 + centre * back.M21 + back.M31 - 0.5f) * One);
        int v = (int)MathF.Round((x * back.M12 + centre * back.M22 + back.M32 - 0.5f) * One);
        int du = (int)MathF.Round(back.M11 * One), dv = (int)MathF.Round(back.M12 * One);
        int widest = bitmap.Width - 1, tallest = bitmap.Height - 1;
        for (uint* pixel = pixels + (long)y * stride + first, end = pixel + (last - first); pixel < end; pixel++, u += du, v += dv)
        {
            int column = u >> Fraction, line = v >> Fraction;
            uint nw, ne, sw, se;
            if ((uint)column < (uint)widest && (uint)line < (uint)tallest)
            {
                // Inside, the two pixels of each pair lie side by side and are read at once.
                uint* above = source + (long)line * rowLength + column;
                ulong upper = *(ulong*)above, lower = *(ulong*)(above + rowLength);
                if ((upper | lower) == 0)
                    continue;
                (nw, ne, sw, se) = ((uint)upper, (uint)(upper >> 32), (uint)lower, (uint)(lower >> 32));
            }
            else
            {
                // At the edges the bitmap's outermost pixels repeat.
                int west = Math.Clamp(column, 0, widest), east = Math.Clamp(column + 1, 0, widest);
                uint* above = source + (long)Math.Clamp(line, 0, tallest) * rowLength, below = source + (long)Math.Clamp(line + 1, 0, tallest) * rowLength;
                (nw, ne, sw, se) = (above[west], above[east], below[west], below[east]);
                if ((nw | ne | sw | se) == 0)
                    continue;
            }
            uint across = (uint)(u >> (Fraction - 8)) & 0xFF, down = (uint)(v >> (Fraction - 8)) & 0xFF;
            uint mixed = Mix(Mix(nw, ne, across), Mix(sw, se, across), down);
            if (strength != 256)
                mixed = Scale(mixed, strength);
            *pixel = mixed + Scale(*pixel, 256 - (mixed >> 24));
        }
    }

    /// <summary>From <paramref name="a"/> towards <paramref name="b"/> by <paramref name="share"/> / 256, in all four bytes, rounded.</summary>
    static uint Mix(uint a, uint b, uint share)
    {
        uint rest = 256 - share;
        uint redBlue = ((a & 0xFF00FF) * rest + (b & 0xFF00FF) * share + 0x800080) >> 8 & 0xFF00FF;
        uint alphaGreen = (((a >> 8) & 0xFF00FF) * rest + ((b >> 8) & 0xFF00FF) * share + 0x800080) & 0xFF00FF00;
        return redBlue | alphaGreen;
    }
}
