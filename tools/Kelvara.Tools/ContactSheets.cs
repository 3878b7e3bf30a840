/*
 * Splits the pictures into groups of ten and draws each group onto a surface of its own, which is
 * saved as PNG. A short last group still gets a sheet, and an empty input gives no sheets and an
 * empty list.
 */
namespace Kelvara.Tools;

/// <summary>Lays pictures out side by side under their names, ten to a sheet.</summary>
public static class ContactSheets
{
    const int Columns = 5, Rows = 2;
    const int Width = 378, Height = 672, Gap = 12, Caption = 28;

    /// <summary>Writes the sheets as STEM-01.png and so on, and returns their file names.</summary>
    public static List<string> Write(IEnumerable<string> pictures, string stem) =>
    [
        .. pictures.Chunk(Columns * Rows).Select((group, number) => WriteSheet(group, $"{stem}-{number + 1:00}.png")),
    ];

    static string WriteSheet(string[] pictures, string path)
    {
        // The sheet shrinks to what it holds: three pictures take 3 columns and 1 row, seven take
        // 5 columns and 2 rows.
        int columns = Math.Min(pictures.Length, Columns), rows = (pictures.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Gap + columns * (Width + Gap), rows * (Caption + Height) + Gap));
        using var font = new SKFont(Fonts.Typeface(Weight.SemiBold), 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xFF30333D));
        foreach (var (i, picture) in pictures.Index())
        {
            // The caption sits in the band above this corner. Picture 7 falls in column 2, row 1,
            // so its corner is at 12 + 2 * 390 = 792 and 28 + 700 = 728.
            var corner = new SKPoint(Gap + i % Columns * (Width + Gap), Caption + i / Columns * (Caption + Height));
            using var image = SKImage.FromEncodedData(picture);
            // The smaller ratio keeps the whole picture inside its cell undistorted: 540 x 960
            // scales by 0.7 to exactly 378 x 672.
            float scale = Math.Min((float)Width / image.Width, (float)Height / image.Height);
            var place = SKRect.Create(corner, new SKSize(image.Width * scale, image.Height * scale));
            surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(picture), corner.X, corner.Y - 7, SKTextAlign.Left, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, png.ToArray());
        return Path.GetFileName(path);
    }
}
