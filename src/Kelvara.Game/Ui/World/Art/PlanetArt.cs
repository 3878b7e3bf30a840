using SkiaSharp;
using static Kelvara.Game.PlanetKind;

namespace Kelvara.Game;

/// <summary>The pictures of the planets. Each takes its colour from its main ore and is baked when first seen.</summary>
public static class PlanetArt
{
    // Neighbours on the spiral are 3, 5, 8 and 13 ids apart, so a cycle of 11 seldom puts two of a kind side by side.
    static readonly PlanetKind[] Kinds = [Rock, Ocean, Gas, Lava, Ringed, Ice, Rock, Gas, Ocean, Ringed, Lava];

    // A size in between is scaled down from the next bake, so zooming does not run the shader again and again.
    static readonly int[] BakeSizes = [64, 128, 256, 512];

    static readonly Picture[] Pictures = [.. Enumerable.Range(0, PlanetTable.Rows.Length).Select(Create)];

    /// <summary>The planet with its air and rings, filling a square.</summary>
    public static Picture Of(int planet) => Pictures[planet];

    /// <summary>The radius of the planet's sphere in world units.</summary>
    public static float RadiusOf(int planet) => (KindOf(planet) == Ringed ? 4 : 4.4f) + 0.6f * new Noise(planet).Pick(0);

    /// <summary>The width in world units at which <see cref="Of"/> shows a sphere of that radius.</summary>
    public static float WidthOf(int planet) => 2 * RadiusOf(planet) * PlanetPainter.Reach(KindOf(planet));

    /// <summary>How much of a square a close-up should fill: rings reach its very edge, and want a little room around them.</summary>
    public static float CloseUpScale(int planet) => KindOf(planet) == Ringed ? 0.86f : 1;

    static PlanetKind KindOf(int planet) => Kinds[planet % Kinds.Length];

    static Picture Create(int planet)
    {
        // Of two equal shares the later, rarer ore sets the colour.
        int ore = PlanetTable.Rows[planet].Ores.OrderBy(slot => slot.Yield).Last().Ore;
        var surface = new PlanetSurface(KindOf(planet), planet, ResourceArt.ColorOf(ore));
        var bakes = Array.ConvertAll(BakeSizes, pixels => new Lazy<SKImage>(() => PlanetPainter.Paint(surface, pixels)));
        return Picture.Painted($"planet/{planet}", (canvas, size) =>
        {
            int fitting = Array.FindIndex(BakeSizes, pixels => pixels >= size.Width);
            var bake = bakes[fitting < 0 ? ^1 : fitting].Value;
            canvas.DrawImage(bake, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        });
    }
}
