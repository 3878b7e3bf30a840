/*
 * Checks the pack of ready-recorded pictures against the SVG art it stands in for: that the
 * embedded pack equals a freshly built one, that packed pictures paint the same pixels as their
 * SVGs, and that damaged entries are noticed. Pixel comparisons make a Picture through Packed or
 * FromSvg and rasterise it with Drawn. The check on loaded assemblies needs a process that has not
 * yet parsed an SVG, so Apart starts this test assembly as a program, LateTour does the work
 * there, and the answer comes back as text on standard output.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Kelvara.Tests;

public sealed class PicturePackTests
{
    /// <summary>
    /// Drawn joins the pixels of all three widths into one array, so a picture that matches at one
    /// scale and differs at another still counts as different.
    /// </summary>
    static readonly int[] Widths = [17, 48, 160];

    [Fact]
    public void The_pack_in_the_game_is_what_the_art_and_the_tables_give_now()
    {
        using var built = typeof(Assets).Assembly.GetManifestResourceStream("pictures.pack");
        using var file = new MemoryStream();
        // A missing resource is null and copies nothing, so the comparison below runs against an
        // empty array instead of throwing here.
        built?.CopyTo(file);

        Assert.True(file.ToArray().AsSpan().SequenceEqual(Pictures.Pack()), $"The pack of pictures is out of date: run `{Pictures.Command}`.");
    }

    [Fact]
    public void Every_picture_of_the_pack_draws_as_its_svg_does()
    {
        var pictures = Pictures.Packed.ToList();
        // The pixel check below walks only Pictures.Packed and would not notice a surplus entry in
        // the pack, so the counts are compared first.
        Assert.Equal(pictures.Count, Art.Pack.Count);

        var unlike = pictures.Where(picture =>
        {
            var packed = Packed(picture, Art.Pack);
            // The IsPacked test is needed because a picture that fell back to its SVG would be
            // compared with itself and match.
            return Drawn(packed) is not { } pixels || !packed.IsPacked || !pixels.SequenceEqual(Drawn(FromSvg(picture))!);
        });

        Assert.Empty(unlike.Select(picture => picture.Name));
    }

    public static TheoryData<string, bool> Broken => new()
    {
        // What it holds under the name of the first picture, and whether the picture is then drawn from the pack.
        { "another picture's recording", true },
        { "a recording that cannot be read", false },
        { "the recording of an older svg", false },
        { "a pack cut short", false },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_picture_that_the_pack_holds_wrongly_is_caught_or_drawn_from_its_svg(string damage, bool drawnFromPack)
    {
        var pictures = Pictures.Packed.Take(3).Select(picture => picture.Record()!.Value).ToList();
        var (name, svg, recording) = pictures[0];
        // The halved recording keeps its name and SVG, so only reading it can show the damage. For
        // the older SVG it is the stored text that changes, so it no longer equals the text the
        // picture is asked for with. The last arm changes nothing, as the cut is made after
        // writing.
        pictures[0] = damage switch
        {
            "another picture's recording" => (name, svg, pictures[1].Recording),
            "a recording that cannot be read" => (name, svg, recording[..(recording.Length / 2)]),
            "the recording of an older svg" => (name, svg.Replace("fill=", "fill-opacity=\"0.5\" fill="), recording),
            _ => (name, svg, recording),
        };
        using var file = new MemoryStream();
        PicturePack.Write(file, pictures);
        // One missing byte at the end is expected to cost even the first picture its recording.
        if (damage == "a pack cut short") file.SetLength(file.Length - 1);
        file.Position = 0;
        var pack = PicturePack.Read(file);
        var expected = Pictures.Packed.First();

        var packed = Packed(expected, pack);
        var drawn = Drawn(packed);

        Assert.Equal(drawnFromPack, packed.IsPacked);
        // A swapped recording is readable and gets drawn, so its pixels must differ from the
        // SVG's; that difference is how the full comparison catches it. In the other cases the SVG
        // is used and the pixels agree.
        Assert.Equal(!drawnFromPack, drawn!.SequenceEqual(Drawn(FromSvg(expected))!));
    }

    [Fact]
    public void A_late_game_through_every_tab_draws_without_the_svg_parser()
    {
        // The child ends its lines as its system does.
        var loaded = Apart("late-tour").ReplaceLineEndings("\n").Split("--\n");

        Assert.DoesNotContain(loaded[0].Split('\n'), ParsesSvg);
        // The same process, once it has parsed one, names the parser's assemblies: the check above can see them.
        Assert.Contains(loaded[1].Split('\n'), ParsesSvg);
    }

    static bool ParsesSvg(string assembly) => assembly.StartsWith("Svg.", StringComparison.Ordinal) || assembly is "ExCSS" or "ShimSkiaSharp";

    /// <summary>In a process of its own: the names of the assemblies loaded after a round of the late game's tabs, then after parsing an SVG.</summary>
    internal static void LateTour()
    {
        const int Width = 540, Height = 960;
        using (var play = Playtest.Late())
        {
            using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            play.Stage.Screen.Resize(Width, Height);
            // Each frame is drawn as well as stepped, so that the pictures on the screen are
            // really painted.
            void Frames(int count)
            {
                for (int i = 0; i < count; i++) play.Frame().Stage.Screen.Draw(surface);
            }
            Frames(30);
            foreach (var tab in (string[])["tab-production", "tab-research", "tab-managers", "tab-boosts", "tab-rooms", "tab-sell"])
            {
                play.Tap(tab);
                Frames(30);
                play.Escape();
                Frames(10);
            }
        }
        // Has to come before the SVG is parsed, because a loaded assembly stays in the list. The
        // marker follows the last name directly: "A\nB--\n" splits into "A\nB" with both names
        // whole.
        Console.WriteLine(Loaded() + "--");
        Drawn(FromSvg(Art.All.First()));
        Console.WriteLine(Loaded());

        static string Loaded() => string.Join('\n', AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetName().Name));
    }

    static string Apart(string check)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(PicturePackTests).Assembly.Location);
        start.ArgumentList.Add(check);
        using var process = Process.Start(start)!;
        // Both pipes are read while the child runs. If they were read only after the wait, a child
        // that filled a pipe would block on writing and never end.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(5)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The check '{check}' did not end within five minutes.");
        }
        Assert.True(process.ExitCode == 0, $"The check ended with status {process.ExitCode}: {errors.Result}");
        // Result waits for the stream to close, so text still in the pipe when the child exits is
        // included.
        return output.Result;
    }

    /// <summary>
    /// Hands over the SVG text together with a pack; Picture decides which of the two to use and
    /// tells it through IsPacked.
    /// </summary>
    static Picture Packed(Picture picture, PicturePack pack)
    {
        var svg = picture.Record()!.Value.Svg;
        return Picture.FromSvg(picture.Name, () => svg, pack);
    }

    static Picture FromSvg(Picture picture)
    {
        var svg = picture.Record()!.Value.Svg;
        return Picture.FromSvg(picture.Name, () => svg);
    }

    /// <summary>The pixels of the picture at a few widths, or null when it draws nothing.</summary>
    static byte[]? Drawn(Picture picture)
    {
        if (picture.IsMissing) return null;
        using var all = new MemoryStream();
        foreach (int width in Widths)
        {
            // The height follows from the aspect: at width 160 an aspect of 2 gives 80. A very
            // wide picture would round to zero, so one pixel is the least.
            var info = new SKImageInfo(width, Math.Max(1, (int)MathF.Round(width / picture.Aspect)), SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info);
            surface.Canvas.Clear();
            picture.Paint(surface.Canvas, new SKSize(info.Width, info.Height));
            using var pixels = new SKBitmap(info);
            surface.ReadPixels(info, pixels.GetPixels(), info.RowBytes, 0, 0);
            all.Write(pixels.GetPixelSpan());
        }
        return all.ToArray();
    }
}
