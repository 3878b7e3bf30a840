/*
 * Draws the same shapes twice, through Skia and through PixelWriter, and compares the two surfaces
 * byte by byte. Canvas makes a sky-coloured surface, Into puts a writer over its memory, and
 * AssertAlike allows a small step per byte, a few strays and a small drift in total light. Lines
 * without length or place are held against a blank canvas instead, and mixing four pixels at a
 * time must equal mixing one at a time exactly. The writer goes past Skia's canvas, so a clip,
 * holes or a matrix set there must be handed to the writer as well.
 */
using SkiaSharp;

namespace Kelvara.Tests;

/// <summary>The lines written straight into the pixels must look as Skia's own lines do, and stay inside the clip.</summary>
public sealed class PixelWriterTests
{
    const int Side = 120;
    static readonly SKColor Sky = new(20, 24, 60);
    /// <summary>
    /// Being translucent, it shows a pixel that is painted twice. It is also brighter than the sky,
    /// 464 against 104 over the three colours, so a fully covered pixel gains about 0.6 * 360 =
    /// 216, which the total in AssertAlike can measure.
    /// </summary>
    static readonly Color Gold = Color.Hex(0xF0B030).WithAlpha(0.6f);

    // Steep, shallow, diagonal, reaching far off the canvas at one or both ends, and short.
    public static TheoryData<float, float, float, float> Lines => new()
    {
        { 30.3f, 5.6f, 52.8f, 110.2f },
        { 4.2f, 70.7f, 115.5f, 52.1f },
        { 10, 10, 100, 100 },
        { -400.5f, -900, 70.2f, 64.9f },
        { -3000, 40.4f, 5000, 90.1f },
        { 60.5f, -50000, 61.5f, 50000 },
        { 50.2f, 50.7f, 53.9f, 51.3f },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_hairline_matches_Skia_s_smooth_hairline(float x0, float y0, float x1, float y1)
    {
        var (a, b) = (new Vector2(x0, y0), new Vector2(x1, y1));
        using var skia = Canvas();
        // A stroke width of 0 is Skia's hairline, one pixel wide under any matrix, not an
        // invisible line.
        using var pen = new SKPaint { Color = Gold, IsAntialias = true, IsStroke = true, StrokeWidth = 0, StrokeCap = SKStrokeCap.Round };
        skia.Canvas.DrawLine(a.X, a.Y, b.X, b.Y, pen);
        using var ours = Canvas();
        Into(ours).Hairline(a, b, Gold);

        AssertAlike(skia, ours, largestStep: 6);
    }

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_band_matches_Skia_s_hard_edged_stroke(float x0, float y0, float x1, float y1)
    {
        var (a, b) = (new Vector2(x0, y0), new Vector2(x1, y1));
        using var skia = Canvas();
        // Without smoothing a pixel is either painted or not, so one whose centre lies almost on
        // the edge can fall either way and differ by the full colour. That is why a band gets a
        // small step but a few strays, while the smooth hairline gets a larger step and none.
        using var pen = new SKPaint { Color = Gold, IsStroke = true, StrokeWidth = 3.4f, StrokeCap = SKStrokeCap.Butt };
        skia.Canvas.DrawLine(a.X, a.Y, b.X, b.Y, pen);
        using var ours = Canvas();
        Into(ours).Band(a, b, 3.4f, Gold);

        AssertAlike(skia, ours, largestStep: 2, strays: 6);
    }

    [Fact]
    public void A_wide_band_reaches_half_its_width_from_its_line()
    {
        using var skia = Canvas();
        using var pen = new SKPaint { Color = Gold, IsStroke = true, StrokeWidth = 30, StrokeCap = SKStrokeCap.Butt };
        using var ours = Canvas();
        var lines = Into(ours);
        // Shallow and steep, apart, each far wider than a line's usual few pixels.
        foreach (var (a, b) in new[] { (new Vector2(10.3f, 22.6f), new Vector2(110.2f, 31.1f)), (new Vector2(40.5f, 60.2f), new Vector2(52.1f, 118.8f)) })
        {
            skia.Canvas.DrawLine(a.X, a.Y, b.X, b.Y, pen);
            lines.Band(a, b, 30, Gold);
        }

        AssertAlike(skia, ours, largestStep: 2, strays: 6);
    }

    [Fact]
    public void Nothing_is_drawn_outside_the_clip_or_inside_a_hole()
    {
        var visible = new SKRect(10.4f, 12.6f, 101.2f, 108.5f);
        // The first two holes overlap, and the third lies wholly outside the visible part, so it
        // must change nothing. The second covers (60, 60), where all the rays below start.
        List<SKRect> holes = [new(30, 40, 70, 60), new(50, 20, 90, 80), new(0, 0, 5, 5)];
        using var skia = Canvas();
        skia.Canvas.ClipRect(visible);
        holes.ForEach(hole => skia.Canvas.ClipRect(hole, SKClipOperation.Difference));
        using var hairline = new SKPaint { Color = Gold, IsAntialias = true, IsStroke = true, StrokeWidth = 0, StrokeCap = SKStrokeCap.Round };
        using var band = new SKPaint { Color = Gold, IsStroke = true, StrokeWidth = 2.6f, StrokeCap = SKStrokeCap.Butt };
        using var ours = Canvas();
        var lines = Into(ours, visible, holes);

        for (int i = 0; i < 24; i++)
        {
            // The 24 rays stand 15 degrees apart and are 200 long, so each leaves the canvas. Even
            // ones are hairlines and odd ones bands, which sends both kinds through the clip and
            // the holes in many directions.
            float turn = i * MathF.PI / 12;
            var (a, b) = (new Vector2(60, 60), new Vector2(60 + 200 * MathF.Cos(turn), 60 + 200 * MathF.Sin(turn)));
            skia.Canvas.DrawLine(a.X, a.Y, b.X, b.Y, i % 2 == 0 ? hairline : band);
            if (i % 2 == 0) lines.Hairline(a, b, Gold);
            else lines.Band(a, b, 2.6f, Gold);
        }

        AssertAlike(skia, ours, largestStep: 6, strays: 40);
        using var image = ours.Snapshot();
        using var pixels = image.PeekPixels();
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                // A pixel counts by its centre. Column 10 has its centre at 10.5, right of the
                // edge at 10.4, and is in; row 12 has its centre at 12.5, above the edge at 12.6,
                // and is out. This check is exact, where AssertAlike just before it would let 40
                // strays pass.
                bool inside = x >= 10 && x < 101 && y >= 13 && y < 109 && !holes.Any(hole => hole.Contains(x + 0.5f, y + 0.5f));
                if (!inside) Assert.True(pixels.GetPixelColor(x, y) == Sky, $"({x}, {y}) was painted");
            }
        }
    }

    [Theory]
    [InlineData(float.NaN, 10)]
    [InlineData(float.PositiveInfinity, 10)]
    [InlineData(1e30f, -1e30f)]
    [InlineData(40, 40)]
    public void A_line_with_no_length_or_no_place_draws_nothing(float x, float y)
    {
        using var ours = Canvas();
        var lines = Into(ours);
        // The point is tried as the far end of both kinds of line and then as both ends of a
        // hairline. With (40, 40) the first two calls have no length either. A largest step of 0
        // and no strays mean that not one byte may change.
        lines.Hairline(new(40, 40), new(x, y), Gold);
        lines.Band(new(40, 40), new(x, y), 3, Gold);
        lines.Hairline(new(x, y), new(x, y), Gold);

        using var blank = Canvas();
        AssertAlike(blank, ours, largestStep: 0);
    }

    // Turned, turned and shrunk, turned a little and stretched, hanging off the canvas, and faded.
    public static TheoryData<float, float, float, float, float, float> Placements => new()
    {
        { 30, 1, 1, 60.3f, 58.6f, 1 },
        { 77, 0.6f, 0.6f, 40.5f, 70.2f, 1 },
        { 3, 1.7f, 0.8f, 61.2f, 60.7f, 1 },
        { 200, 1.3f, 1.3f, 112.4f, 8.9f, 1 },
        { 145, 1.1f, 1.1f, 59.6f, 61.1f, 0.6f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_picture_matches_Skia_s_smoothly_sampled_image(float degrees, float wide, float high, float x, float y, float alpha)
    {
        using var ring = Ring();
        // Matrix3x2 applies its factors from left to right: the ring's centre goes to the origin
        // first, so that scaling and turning happen about it, and only then to (x, y). In another
        // order the ring would swing round its corner.
        var toPixels = Matrix3x2.CreateTranslation(-RingSide / 2f, -RingSide / 2f) * Matrix3x2.CreateScale(wide, high)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(x, y);
        using var skia = Canvas();
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(alpha * 255 + 0.5f)) };
        // SKMatrix takes its values row by row, with the shift last in each row, while Matrix3x2
        // keeps the shift in its third row. Hence M21 comes before M12; swapping the two would
        // turn Skia's picture the other way.
        skia.Canvas.SetMatrix(new SKMatrix(toPixels.M11, toPixels.M21, toPixels.M31, toPixels.M12, toPixels.M22, toPixels.M32, 0, 0, 1));
        skia.Canvas.DrawImage(ring, SKRect.Create(RingSide, RingSide), new SKSamplingOptions(SKFilterMode.Linear), paint);
        using var ours = Canvas();
        using var whole = Canvas();
        using var pixels = ring.PeekPixels();

        // Leaving out the clear middle and corners changes nothing, bar a level where a row's first point rounds apart.
        Into(ours).Picture(pixels, toPixels, alpha, (9, 21));
        Into(whole).Picture(pixels, toPixels, alpha);

        AssertAlike(skia, ours, largestStep: 3, strays: 8);
        AssertAlike(whole, ours, largestStep: 1);
    }

    [Fact]
    public void A_picture_stays_inside_the_clip_and_out_of_the_holes()
    {
        var visible = new SKRect(22.4f, 18.6f, 96.2f, 101.5f);
        List<SKRect> holes = [new(40, 40, 70, 58), new(55, 30, 80, 90)];
        using var ring = Ring();
        using var pixels = ring.PeekPixels();
        // The ring's outer edge lands 18 * 2.6 = 46.8 from (60, 60), so it spans about 13 to 107
        // both ways and crosses all four sides of the visible part.
        var toPixels = Matrix3x2.CreateTranslation(-RingSide / 2f, -RingSide / 2f) * Matrix3x2.CreateScale(2.6f)
            * Matrix3x2.CreateRotation(0.4f) * Matrix3x2.CreateTranslation(60, 60);
        using var skia = Canvas();
        // The clip and the holes must be set before the matrix. Skia maps a clip through the
        // matrix in force when it is set, so afterwards they would be turned and scaled with the
        // picture, while the writer takes them in plain pixels.
        skia.Canvas.ClipRect(visible);
        holes.ForEach(hole => skia.Canvas.ClipRect(hole, SKClipOperation.Difference));
        skia.Canvas.SetMatrix(new SKMatrix(toPixels.M11, toPixels.M21, toPixels.M31, toPixels.M12, toPixels.M22, toPixels.M32, 0, 0, 1));
        skia.Canvas.DrawImage(ring, SKRect.Create(RingSide, RingSide), new SKSamplingOptions(SKFilterMode.Linear));
        using var ours = Canvas();

        Into(ours, visible, holes).Picture(pixels, toPixels, 1, (9, 21));

        AssertAlike(skia, ours, largestStep: 3, strays: 12);
    }

    // Inside, hanging off the left and the bottom, faded, and inside a clip with holes across it.
    public static TheoryData<int, int, float, bool> Sprites => new()
    {
        { 40, 35, 1, false },
        { -9, 93, 1, false },
        { 70, 12, 0.45f, false },
        { 30, 25, 0.8f, true },
    };

    [Theory]
    [MemberData(nameof(Sprites))]
    public void A_sprite_matches_Skia_s_upright_image(int x, int y, float alpha, bool clipped)
    {
        var visible = clipped ? new SKRect(34.4f, 28.6f, 96.2f, 61.5f) : SKRect.Create(Side, Side);
        // Only 3 pixels, 52 to 54, lie between the two holes, so the rows that cross both have a
        // run shorter than four as well as longer ones.
        List<SKRect> holes = clipped ? [new(40, 40, 52, 58), new(55, 20, 61, 90)] : [];
        // Opaque, clear and soft runs, at a width that leaves an odd few pixels at the end of each row.
        using var surface = SKSurface.Create(new SKImageInfo(RingSide - 3, RingSide, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using (var ring = Ring())
            surface.Canvas.DrawImage(ring, 0, 0, SKSamplingOptions.Default);
        using (var block = new SKPaint { Color = new SKColor(250, 200, 60) })
            surface.Canvas.DrawRect(new SKRect(4, 14, 33, 26), block);
        using var sprite = surface.Snapshot();
        using var skia = Canvas();
        skia.Canvas.ClipRect(visible);
        holes.ForEach(hole => skia.Canvas.ClipRect(hole, SKClipOperation.Difference));
        // Adding a half rounds to the nearest level: 0.45 * 255 is 114.75 and becomes 115, where
        // the cast alone would cut it to 114.
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(alpha * 255 + 0.5f)) };
        skia.Canvas.DrawImage(sprite, x, y, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        using var ours = Canvas();
        using var pixels = sprite.PeekPixels();

        Into(ours, visible, holes).Sprite(Raster.Of(pixels), x, y, alpha);

        AssertAlike(skia, ours, largestStep: 2);
    }

    [Fact]
    public void A_picture_is_the_same_mixed_four_pixels_at_a_time_as_one_at_a_time()
    {
        // The fixed seed makes a failing round come back the same on the next run. Every draw
        // shares this one sequence, so adding or moving a call changes all the pictures after it.
        var random = new Random(5);
        // Next gives 31 bits, which alone would leave the top bit of the alpha byte clear. The
        // second number, shifted by 16, fills it, so alphas from 128 up occur too.
        uint Any() => random.Next(3) == 0 ? 0 : (uint)random.Next() ^ (uint)random.Next() << 16;
        for (int round = 0; round < 60; round++)
        {
            // Any bytes at all, clear in patches, from a single pixel up; colours may even outweigh their alpha.
            using var bitmap = new SKBitmap(new SKImageInfo(random.Next(1, 48), random.Next(1, 48), SKColorType.Bgra8888, SKAlphaType.Premul));
            using var picture = bitmap.PeekPixels();
            var bytes = picture.GetPixelSpan<uint>();
            for (int i = 0; i < bytes.Length; i++)
                bytes[i] = Any();
            var toPixels = Matrix3x2.CreateTranslation(-bitmap.Width / 2f, -bitmap.Height / 2f)
                * Matrix3x2.CreateScale(random.NextSingle() * 4 + 0.2f, random.NextSingle() * 4 + 0.2f)
                * Matrix3x2.CreateRotation(random.NextSingle() * MathF.Tau)
                * Matrix3x2.CreateTranslation(random.NextSingle() * 160 - 20, random.NextSingle() * 160 - 20);
            float alpha = random.Next(2) == 0 ? 1 : random.NextSingle();
            // The inner reach is drawn from 0 to a quarter of the width and the outer from one to
            // three quarters, so the inner never passes the outer. At a width of 48 that is 0 to
            // 12 and 12 to 36, which often cuts into the picture itself.
            float side = bitmap.Width / 4f;
            (float, float)? reach = random.Next(2) == 0 ? null : (random.NextSingle() * side, side + random.NextSingle() * 2 * side);
            using var alone = Canvas();
            using var fours = Canvas();
            // This span is the surface's own memory, so filling it paints the background. Both
            // surfaces need the same noise, or they would differ before anything is drawn.
            var sky = Pixels(alone);
            for (int i = 0; i < sky.Length; i++)
                sky[i] = Any();
            sky.CopyTo(Pixels(fours));

            Into(fours).Picture(picture, toPixels, alpha, reach);
            (Into(alone) with { Scalar = true }).Picture(picture, toPixels, alpha, reach);
            // The common prefix is the whole length when all pixels agree, and otherwise the index
            // of the first that differs: 250 is reported as (10, 2), as 250 = 2 * 120 + 10.
            int same = Pixels(alone).CommonPrefixLength(Pixels(fours));
            Assert.True(same == sky.Length, $"Round {round}: ({same % Side}, {same / Side}) differs");
        }
    }

    /// <summary>
    /// Gives a view of the surface's pixels, not a copy, so the surface must outlive the span.
    /// </summary>
    static Span<uint> Pixels(SKSurface surface)
    {
        var pixels = new SKPixmap();
        Assert.True(surface.PeekPixels(pixels));
        return pixels.GetPixelSpan<uint>();
    }

    const int RingSide = 40;

    /// <summary>A soft ring in two colours, clear in the middle and at the corners, as the turning rings are.</summary>
    static SKImage Ring()
    {
        using var surface = SKSurface.Create(new SKImageInfo(RingSide, RingSide, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(RingSide, RingSide), [new SKColor(90, 220, 255, 230), new SKColor(255, 120, 40, 160)], SKShaderTileMode.Clamp);
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 6, Shader = shader };
        // Radius 15 and width 6 put colour between 12 and 18 from the centre. The tests pass a
        // reach of 9 to 21, which leaves 3 pixels to spare on each side, so a change here must
        // keep within that or change the reach too.
        surface.Canvas.DrawCircle(RingSide / 2f, RingSide / 2f, 15, pen);
        return surface.Snapshot();
    }

    static SKSurface Canvas()
    {
        var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(Sky);
        return surface;
    }

    /// <summary>
    /// Without a visible part the whole canvas may be painted, and without holes their count is 0.
    /// The assertion stops a test whose surface has no pixels to reach or a layout that the writer
    /// does not accept.
    /// </summary>
    static PixelWriter Into(SKSurface surface, SKRect? visible = null, List<SKRect>? holes = null)
    {
        var pixels = new SKPixmap();
        Assert.True(surface.PeekPixels(pixels) && PixelWriter.CanWrite(pixels));
        return new PixelWriter(pixels, visible ?? SKRect.Create(Side, Side), holes, holes?.Count ?? 0);
    }

    /// <summary>
    /// Each pixel within <paramref name="largestStep"/> of Skia's in every byte, but for a few strays where an edge rounds
    /// the other way, and as much colour laid down in all, within a twentieth and a pixel's worth.
    /// </summary>
    static void AssertAlike(SKSurface expected, SKSurface actual, int largestStep, int strays = 0)
    {
        using var want = expected.Snapshot();
        using var got = actual.Snapshot();
        using var wantPixels = want.PeekPixels();
        using var gotPixels = got.PeekPixels();
        var w = wantPixels.GetPixelSpan();
        var g = gotPixels.GetPixelSpan();
        long wantLight = 0, gotLight = 0;
        int unlike = 0, largest = 0;
        for (int i = 0; i < w.Length; i += 4)
        {
            // The step is the worst of the pixel's four bytes, so a pixel counts as one stray at
            // most. Bytes that are off by 1, 7, 2 and 0 give 7, a stray where the largest step is
            // 6.
            int step = 0;
            for (int j = i; j < i + 4; j++)
            {
                step = Math.Max(step, Math.Abs(w[j] - g[j]));
                (wantLight, gotLight) = (wantLight + w[j], gotLight + g[j]);
            }
            largest = Math.Max(largest, step);
            if (step > largestStep) unlike++;
        }
        Assert.True(unlike <= strays, $"{unlike} pixels differ, by up to {largest}");
        // The light of an untouched canvas, opaque alpha included: (20 + 24 + 60 + 255) * 14400 =
        // 5169600. Taking it away leaves only what was drawn, so the twentieth is not swamped by
        // the sky. The sum catches a drawing that is slightly too faint everywhere, which passes
        // pixel by pixel.
        long background = (Sky.Red + Sky.Green + Sky.Blue + 255L) * Side * Side;
        Assert.InRange(gotLight - background, (wantLight - background) * 0.95 - 600, (wantLight - background) * 1.05 + 600);
    }
}
