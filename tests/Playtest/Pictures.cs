namespace Kelvara.Testing;

/// <summary>The pictures that the game reads from its pack: every SVG of the art and every ship of the game's tables.</summary>
public static class Pictures
{
    public const string PackFile = "assets/pictures.pack";

    /// <summary>What writes the pack anew, run from the repository's root.</summary>
    public const string Command = "dotnet run -c Release --project tools/Kelvara.Tools -- pictures";

    public static IEnumerable<Picture> Packed =>
        Art.All
            .Concat(SkinTable.Rows.Select(skin => skin.Sprite))
            .Concat(BundleTable.Ships.Select(ship => ship.Picture))
            .Append(ShipArt.Mothership)
            .DistinctBy(picture => picture.Name)
            .OrderBy(picture => picture.Name, StringComparer.Ordinal);

    /// <summary>The pack as the pictures give it now.</summary>
    public static byte[] Pack()
    {
        using var file = new MemoryStream();
        PicturePack.Write(file, Packed);
        return file.ToArray();
    }
}
