/*
 * Paints each sky once as a small periodic grid of noise, caches it, and stretches it to whatever
 * size a caller asks for. Paint picks the cached clouds by sky and draws them through a repeating
 * shader.
 */
using SkiaSharp;

namespace Kelvara.Game;

/// <summary>The three skies: the everyday one, and those of a tournament and of a challenge.</summary>
public enum Sky { Normal, Tournament, Challenge }

/// <summary>Paints a sky's nebula as a square tile whose opposite edges meet.</summary>
public static class NebulaPainter
{
    // Clouds have no sharp detail, so they are worked out on a coarse grid and stretched.
    const int Grid = 256;

    /// <summary>
    /// Indexed by the value of Sky, so the rows must keep the order of that enum.
    /// </summary>
    static readonly (SKColor Dark, SKColor Dusk, SKColor Cloud, SKColor Wisp)[] Palettes =
    [
        (0xFF070A1A, 0xFF0C112C, 0xFF2F1456, 0xFF06364E),
        (0xFF0E0816, 0xFF190D24, 0xFF4A132C, 0xFF4C240E),
        (0xFF040E16, 0xFF081B26, 0xFF09403A, 0xFF16275E),
    ];

    /// <summary>
    /// Kept for reuse by later calls, so Paint must not dispose these images; the caller gets a
    /// separate snapshot to dispose.
    /// </summary>
    static readonly Lazy<SKImage>[] Clouds = [.. Enum.GetValues<Sky>().Select(sky => new Lazy<SKImage>(() => PaintClouds(sky)))];

    public static SKImage Paint(Sky sky, int pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        var stretch = SKMatrix.CreateScale((float)pixels / Grid, (float)pixels / Grid);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        // Repeat lets the linear filter blend edge pixels with the opposite edge, which keeps the
        // seam hidden; for 1024 pixels the scale is 4.
        using var shader = Clouds[(int)sky].Value.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, smooth, stretch);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }

    static SKImage PaintClouds(Sky sky)
    {
        var (dark, dusk, cloud, wisp) = Palettes[(int)sky];
        // The seeds differ by sky (11 and 53, 18 and 60, 25 and 67), while the swirl is shared.
        Noise first = new(11 + 7 * (int)sky), second = new(53 + 7 * (int)sky), swirl = new(97);
        return Pixels.Paint(Grid, Grid, SKAlphaType.Opaque, (column, row) =>
        {
            float x = (float)column / Grid, y = (float)row / Grid;
            float drift = swirl.Tiled(x, y, 5, 3);
            // Drift repeats across the tile and Tiled wraps positions outside 0 to 1, so the
            // warped clouds still meet at the edges.
            x += 0.12f * drift;
            y -= 0.09f * drift;
            var colour = Vector4.Lerp(Channels(dark), Channels(dusk), Noise.Step(0.3f, 0.8f, drift));
            colour = Vector4.Lerp(colour, Channels(wisp), 0.7f * Noise.Step(0.5f, 0.82f, second.Tiled(x, y, 4, 5)));
            // Blended last, so cloud covers wisp where both are dense, by at most 0.78.
            return Vector4.Lerp(colour, Channels(cloud), 0.78f * Noise.Step(0.5f, 0.84f, first.Tiled(x, y, 4, 5)));
        });
    }

    static Vector4 Channels(SKColor colour) => new Vector4(colour.Red, colour.Green, colour.Blue, 255) / 255;
}
