namespace Kelvara.Engine;

/// <summary>
/// The part of a bitmap that has something to show, when that is a ring or a disc: a square with its corners cut off, less a
/// hole in the middle. A turning ring is shaded pixel by pixel, so leaving out its empty pixels makes it much cheaper.
/// </summary>
sealed class Hollow : IDisposable
{
    // Smooth sampling reads a pixel's neighbours too, so the outline keeps this many pixels clear of anything visible.
    const float Margin = 2;

    Hollow(SKPath outline, SKShader shader, (float, float) radii) => (Outline, Shader, Radii) = (outline, shader, radii);

    /// <summary>In the bitmap's own pixels.</summary>
    public SKPath Outline { get; }

    /// <summary>Shades the bitmap as drawing it would.</summary>
    public SKShader Shader { get; }

    /// <summary>From the bitmap's middle, in its pixels: how near and how far there may be something to see.</summary>
    public (float Inner, float Outer) Radii { get; }

    public static Hollow? Of(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is not { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul }) return null;
        var (near, far) = Reach(pixels);
        if (far == 0) return null;
        var half = new Vector2(pixels.Width, pixels.Height) / 2;
        float inner = near - Margin, cut = MathF.Max((far + Margin) * MathF.Sqrt(2), MathF.Max(half.X, half.Y));
        bool hole = inner > Math.Min(half.X, half.Y) / 4;

        // The sides of the cut square are drawn a little differently from the sides of the bitmap, which only an empty edge hides.
        bool corners = far + Margin + 1 < Math.Min(half.X, half.Y) && cut < 0.9f * (half.X + half.Y);
        if (!hole && !corners) return null;
        if (!corners) cut = half.X + half.Y;

        // Everything within the outer circle lies inside the square with its corners cut where |x| + |y| = cut.
        float across = Math.Clamp(cut - half.Y, 0, half.X), down = Math.Clamp(cut - half.X, 0, half.Y);
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        builder.AddPoly(
        [
            new(half.X + across, 2 * half.Y), new(2 * half.X, half.Y + down), new(2 * half.X, half.Y - down), new(half.X + across, 0),
            new(half.X - across, 0), new(0, half.Y - down), new(0, half.Y + down), new(half.X - across, 2 * half.Y),
        ], true);
        if (hole) builder.AddCircle(half.X, half.Y, inner);
        var shader = SKShader.CreateImage(image, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        return new Hollow(builder.Detach(), shader, (hole ? inner : 0, far + Margin));
    }

    public void Dispose()
    {
        Outline.Dispose();
        Shader.Dispose();
    }

    /// <summary>The least and the greatest distance from the centre of a pixel that is not quite clear.</summary>
    static (float Near, float Far) Reach(SKPixmap pixels)
    {
        var colors = pixels.GetPixelSpan<uint>();
        int stride = pixels.RowBytes / 4;
        var center = new Vector2(pixels.Width, pixels.Height) / 2;
        float near = float.MaxValue, far = 0;
        for (int y = 0; y < pixels.Height; y++)
        {
            for (int x = 0; x < pixels.Width; x++)
            {
                // Premultiplied, so a pixel with no alpha has no colour either.
                if (colors[y * stride + x] >> 24 == 0) continue;
                float distance = Vector2.Distance(new(x + 0.5f, y + 0.5f), center);
                (near, far) = (Math.Min(near, distance), Math.Max(far, distance));
            }
        }
        return (near, far);
    }
}
