namespace Kelvara.Game;

/// <summary>The files of the assets folder, which are built into the game.</summary>
public static class Assets
{
    public static IEnumerable<string> Names => typeof(Assets).Assembly.GetManifestResourceNames();

    public static string? ReadText(string name)
    {
        using var stream = typeof(Assets).Assembly.GetManifestResourceStream(name);
        return stream == null ? null : new StreamReader(stream).ReadToEnd();
    }
}

/// <summary>The pictures of assets/art.</summary>
public static class Art
{
    /// <summary>
    /// The pictures of assets/art and the ships of the game's tables, read ahead of time into assets/pictures.pack by the
    /// tools' pictures command, so that the game parses no SVG.
    /// </summary>
    public static readonly PicturePack Pack = PicturePack.Read(typeof(Assets).Assembly.GetManifestResourceStream("pictures.pack"));

    static readonly IReadOnlyDictionary<string, Picture> Pictures = Assets.Names
        .Where(file => file.StartsWith("art/", StringComparison.Ordinal))
        .Select(file => Picture.FromSvg(file["art/".Length..^".svg".Length], () => Assets.ReadText(file), Pack))
        .ToDictionary(picture => picture.Name);

    public static IEnumerable<Picture> All => Pictures.Values;

    /// <summary>A picture by its path, such as "icons/left". One that is not there draws nothing and fails the layout audit.</summary>
    public static Picture Get(string name) => Pictures.GetValueOrDefault(name) ?? Picture.FromSvg(name, () => null);
}
