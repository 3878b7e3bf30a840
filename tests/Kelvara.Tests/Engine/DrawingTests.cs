/*
 * Checks that an exception during layout ends in the stage's log instead of escaping Draw, and
 * that Painter.Blit gives the same pixels as Skia's DrawImage. The second test builds one picture
 * twice over identical noise, through a Painter and through plain canvas calls, then compares
 * snapshots. A clip or rectangle changed on one side must be changed on the other too.
 */
using SkiaSharp;

namespace Kelvara.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void A_failure_while_laying_out_is_logged_and_the_game_goes_on()
    {
        var stage = new BareStage().Stage;
        stage.FailOnError = false;
        stage.Screen.Root.Add(new Unmeasurable());
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));

        stage.Screen.Draw(surface);

        // Single also fails if the error is logged twice or anything else joins it.
        Assert.Equal(LogLevel.Error, Assert.Single(stage.Log.Recent).Level);
    }

    // A bitmap copied into some rectangles of a pass, hanging off the window's edges or not, under a clip with holes or
    // without, comes out as Skia copies it.
    [Theory]
    [InlineData(-20, -10, false, false)]
    [InlineData(70, 50, false, true)]
    [InlineData(10, 5, true, false)]
    [InlineData(30, 25, true, true)]
    public void A_bitmap_copied_into_a_pass_s_rectangles_is_copied_as_Skia_copies_it(int x, int y, bool holes, bool clipped)
    {
        var info = new SKImageInfo(100, 80, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        // The rectangles leave gaps, such as x 32 to 64 above y 32, where the backdrop must
        // survive even though the image at 10, 5 reaches across.
        SKRectI[] areas = [new(0, 0, 32, 32), new(64, 0, 100, 32), new(32, 32, 64, 80), new(64, 64, 100, 80)];
        List<SKRect> cut = [new(20, 20, 40, 30), new(80, 70, 90, 75), new(66, 40, 90, 60)];
        // Fractional edges make both sides agree on rounding; the image at 70, 50 runs past the
        // right and bottom ones.
        var visible = new SKRect(3.4f, 2.6f, 97.5f, 77.5f);
        // A seed other than the backdrop's, so a pixel wrongly copied or left out shows up.
        using var image = Noise(new SKImageInfo(60, 50, SKImageInfo.PlatformColorType, SKAlphaType.Opaque), 1);
        using var copied = SKSurface.Create(info);
        using var drawn = SKSurface.Create(info);
        using var behind = Noise(info, 2);
        copied.Canvas.DrawImage(behind, 0, 0, SKSamplingOptions.Default);
        drawn.Canvas.DrawImage(behind, 0, 0, SKSamplingOptions.Default);

        var painter = new Painter();
        painter.Begin(copied, new Vector2(100, 80), Matrix3x2.Identity, still: false, areas, sameFrame: true);
        using (holes ? painter.Exclude(cut, cut.Count) : default)
        using (clipped ? painter.Clip(visible) : default)
            painter.Blit(image, x, y);

        var canvas = drawn.Canvas;
        if (holes)
        {
            foreach (var hole in cut) canvas.ClipRect(hole, SKClipOperation.Difference);
        }
        if (clipped) canvas.ClipRect(visible);
        foreach (var area in areas)
        {
            // Clips only ever narrow, so without Save and Restore the second rectangle would meet
            // the first and leave nothing to draw.
            canvas.Save();
            canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width, area.Height));
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.Restore();
        }
        using var a = copied.Snapshot();
        using var b = drawn.Snapshot();
        Assert.Equal(b.PeekPixels().GetPixelSpan<uint>().ToArray(), a.PeekPixels().GetPixelSpan<uint>().ToArray());

        static SKImage Noise(SKImageInfo info, int seed)
        {
            var random = new Random(seed);
            using var bitmap = new SKBitmap(info);
            for (int row = 0; row < info.Height; row++)
            {
                for (int column = 0; column < info.Width; column++)
                    bitmap.SetPixel(column, row, new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)));
            }
            return SKImage.FromBitmap(bitmap);
        }
    }

    sealed class Unmeasurable : Node
    {
        protected override Vector2 MeasureContent(float width) => throw new FormatException();
    }
}
