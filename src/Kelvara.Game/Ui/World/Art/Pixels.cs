using SkiaSharp;

namespace Kelvara.Game;

/// <summary>Runs a shader written in C# over every pixel of a new image.</summary>
public static class Pixels
{
    /// <param name="shade">Gives red, green, blue and alpha from 0 to 1 for a column and row, already multiplied by the alpha.</param>
    public static SKImage Paint(int width, int height, SKAlphaType alphaType, Func<int, int, Vector4> shade)
    {
        var bytes = new byte[width * height * 4];
        // Blits are plain copies only in the machine's own channel order.
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alphaType);
        int red = info.ColorType == SKColorType.Bgra8888 ? 2 : 0;
        Parallel.For(0, height, row =>
        {
            for (int column = 0, at = row * width * 4; column < width; column++, at += 4)
            {
                var colour = shade(column, row);
                colour = Vector4.Clamp(colour, Vector4.Zero, new Vector4(Math.Clamp(colour.W, 0, 1))) * 255 + new Vector4(0.5f);
                bytes[at + red] = (byte)colour.X;
                bytes[at + 1] = (byte)colour.Y;
                bytes[at + 2 - red] = (byte)colour.Z;
                bytes[at + 3] = (byte)colour.W;
            }
        });
        return SKImage.FromPixelCopy(info, bytes);
    }
}
