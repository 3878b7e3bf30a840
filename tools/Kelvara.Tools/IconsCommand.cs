using System.Buffers.Binary;

namespace Kelvara.Tools;

/// <summary>
/// Draws the game's icon into the files that the systems want beside a program: a Windows icon and a macOS icon set, each
/// holding the picture at several sizes as PNG.
/// </summary>
public static class IconsCommand
{
    static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>Each macOS size with the four letters that name it.</summary>
    static readonly (string Type, int Size)[] MacSizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where kelvara.ico and kelvara.icns go" };
        var command = new Command("icons", "Draw the game's icon for Windows and macOS") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    static int Run(string folder)
    {
        var icon = Art.Get("app/icon");
        if (icon.IsMissing)
        {
            Console.Error.WriteLine("The game's icon is missing.");
            return 1;
        }
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "kelvara.ico"), WindowsIcon(icon));
        File.WriteAllBytes(Path.Combine(folder, "kelvara.icns"), MacIcon(icon));
        return 0;
    }

    static byte[] Png(Picture icon, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        icon.Paint(surface.Canvas, new SKSize(size, size));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>An icon directory: a header, one entry for each size, then the pictures.</summary>
    static byte[] WindowsIcon(Picture icon)
    {
        var pictures = WindowsSizes.Select(size => Png(icon, size)).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        int offset = 6 + 16 * pictures.Count;
        for (int i = 0; i < pictures.Count; i++)
        {
            int size = WindowsSizes[i];
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }
        foreach (var picture in pictures) writer.Write(picture);
        return file.ToArray();
    }

    /// <summary>An icon set: its length, then for each size four letters, the length of the entry and the picture, all big-endian.</summary>
    static byte[] MacIcon(Picture icon)
    {
        var entries = MacSizes.Select(entry => (entry.Type, Png: Png(icon, entry.Size))).ToList();
        var file = new byte[8 + entries.Sum(entry => 8 + entry.Png.Length)];
        "icns"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), file.Length);
        int at = 8;
        foreach (var (type, png) in entries)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(file, at);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + png.Length);
            png.CopyTo(file, at + 8);
            at += 8 + png.Length;
        }
        return file;
    }
}
