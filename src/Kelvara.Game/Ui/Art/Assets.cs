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
    static readonly IReadOnlyDictionary<string, Picture> Pictures = Assets.Names
        .Where(file => file.StartsWith("art/", StringComparison.Ordinal))
        .Select(file => Picture.FromSvg(file["art/".Length..^".svg".Length], () => Assets.ReadText(file)))
        .ToDictionary(picture => picture.Name);

    public static IEnumerable<Picture> All => Pictures.Values;

    /// <summary>A picture by its path, such as "icons/left". One that is not there draws nothing and fails the layout audit.</summary>
    public static Picture Get(string name) => Pictures.GetValueOrDefault(name) ?? Picture.FromSvg(name, () => null);
}
