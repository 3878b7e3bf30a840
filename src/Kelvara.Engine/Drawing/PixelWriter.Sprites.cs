using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Kelvara.Engine;

public readonly unsafe partial struct PixelWriter
{
    /// <summary>
    /// A bitmap laid over the pixels as it stands, its top left corner on pixel (<paramref name="x"/>, <paramref name="y"/>):
    /// what Skia does for an upright image at whole pixels. Skia's own path costs a couple of microseconds a call before it
    /// touches a pixel, and a frame has a hundred small sprites; this goes straight to the pixels, eight at a time.
    /// </summary>
    public void Sprite(in Raster bitmap, int x, int y, float alpha) => Paint(new SpriteJob(bitmap, x, y, alpha));

    readonly record struct SpriteJob(Raster Bitmap, int X, int Y, float Alpha) : IJob
    {
        public void Into(in PixelWriter piece) => piece.SpriteInside(Bitmap, X, Y, Alpha);

        public (int Left, int Top, int Right, int Bottom) Reach =>
            (X, Y, (int)Math.Min(int.MaxValue, (long)X + Bitmap.Width), (int)Math.Min(int.MaxValue, (long)Y + Bitmap.Height));
    }

    void SpriteInside(in Raster bitmap, int x, int y, float alpha)
    {
        uint strength = Strength(alpha);
        int from = Math.Max(left, x), to = (int)Math.Min(right, (long)x + bitmap.Width);
        int first = Math.Max(top, y), end = (int)Math.Min(bottom, (long)y + bitmap.Height);
        if (strength == 0 || from >= to || first >= end)
            return;
        var source = bitmap.Pixels;
        int rowLength = bitmap.RowLength, count = to - from;
        bool wide = Avx2.IsSupported;
        for (int row = first; row < end; row++)
        {
            uint* pixel = pixels + (long)row * stride + from, ink = source + (long)(row - y) * rowLength + (from - x);
            // The window's rows are seldom still in the cache, and a sprite's row is too short for the processor to see the
            // run coming: ask for the whole row a few rows ahead, a cache line at a time.
            if (Sse.IsSupported && row + RowsAhead < end)
                for (int ahead = 0; ahead < count; ahead += 16)
                    Sse.Prefetch0(pixel + (long)RowsAhead * stride + ahead);
            int done = wide ? Over8(pixel, ink, count, strength) : 0;
            for (int i = done; i < count; i++)
            {
                uint mixed = ink[i];
                if (mixed == 0)
                    continue;
                if (strength != 256)
                    mixed = Scale(mixed, strength);
                pixel[i] = mixed + Scale(pixel[i], 256 - (mixed >> 24));
            }
        }
    }

    /// <summary>
    /// The same blend as the single pixels get, in sixteen-bit lanes, for as many whole groups of eight as the row holds.
    /// Clear groups are passed over and opaque ones copied, which is most of a sprite. Returns how many pixels it did.
    /// </summary>
    static int Over8(uint* pixel, uint* ink, int count, uint strength)
    {
        var alphaOf = Vector256.Create((byte)6, 0x80, 6, 0x80, 6, 0x80, 6, 0x80, 14, 0x80, 14, 0x80, 14, 0x80, 14, 0x80,
            6, 0x80, 6, 0x80, 6, 0x80, 6, 0x80, 14, 0x80, 14, 0x80, 14, 0x80, 14, 0x80);
        var full = Vector256.Create((ushort)256);
        var by = Vector256.Create((ushort)strength);
        bool faded = strength != 256;
        int i = 0;
        for (; i + 8 <= count; i += 8)
        {
            var mixed = Avx.LoadVector256(ink + i);
            if (Avx.TestZ(mixed, mixed))
                continue;
            if (!faded && Avx2.MoveMask(Avx2.CompareEqual(mixed | Vector256.Create(0x00FFFFFFu), Vector256<uint>.AllBitsSet).AsByte()) == -1)
            {
                Avx.Store(pixel + i, mixed);
                continue;
            }
            var zero = Vector256<byte>.Zero;
            var (inkLow, inkHigh) = (Avx2.UnpackLow(mixed.AsByte(), zero).AsUInt16(), Avx2.UnpackHigh(mixed.AsByte(), zero).AsUInt16());
            if (faded)
            {
                (inkLow, inkHigh) = (Avx2.ShiftRightLogical(Avx2.MultiplyLow(inkLow, by), 8), Avx2.ShiftRightLogical(Avx2.MultiplyLow(inkHigh, by), 8));
                mixed = Avx2.PackUnsignedSaturate(inkLow.AsInt16(), inkHigh.AsInt16()).AsUInt32();
            }
            var under = Avx.LoadVector256(pixel + i).AsByte();
            var keepLow = Avx2.Subtract(full, Avx2.Shuffle(inkLow.AsByte(), alphaOf).AsUInt16());
            var keepHigh = Avx2.Subtract(full, Avx2.Shuffle(inkHigh.AsByte(), alphaOf).AsUInt16());
            var low = Avx2.ShiftRightLogical(Avx2.MultiplyLow(Avx2.UnpackLow(under, zero).AsUInt16(), keepLow), 8);
            var high = Avx2.ShiftRightLogical(Avx2.MultiplyLow(Avx2.UnpackHigh(under, zero).AsUInt16(), keepHigh), 8);
            Avx.Store((byte*)(pixel + i), Avx2.Add(Avx2.PackUnsignedSaturate(low.AsInt16(), high.AsInt16()), mixed.AsByte()));
        }
        return i;
    }
}
