namespace Kelvara.Engine;

/// <summary>
/// Where a bitmap's pixels lie in memory and how they are laid out, read from Skia in one go. Each of a pixmap's own
/// properties is a call into Skia, and a frame asks for them a thousand times.
/// </summary>
public readonly unsafe struct Raster
{
    public readonly uint* Pixels;
    public readonly int RowLength, Width, Height;
    public readonly SKColorType ColorType;
    public readonly SKAlphaType AlphaType;

    Raster(uint* pixels, int rowLength, SKImageInfo info)
    {
        Pixels = pixels;
        (RowLength, Width, Height, ColorType, AlphaType) = (rowLength, info.Width, info.Height, info.ColorType, info.AlphaType);
    }

    public static Raster Of(SKPixmap pixmap) => new((uint*)pixmap.GetPixels(), pixmap.RowBytes / 4, pixmap.Info);
}
