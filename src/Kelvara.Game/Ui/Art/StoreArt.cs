/*
 * Holds the store's pictures in static fields, each fetched once when the class is initialised and
 * then shared by its users; the two lists hold pictures that come in numbered sizes.
 */
namespace Kelvara.Game;

/// <summary>The pictures of the store, the gifts and the offers.</summary>
public static class StoreArt
{
    /// <summary>Heaps of dark matter, from the smallest.</summary>
    public static readonly IReadOnlyList<Picture> Gems = [.. Enumerable.Range(1, 6).Select(size => Art.Get($"store/dark-matter-{size}"))];
    /// <summary>
    /// Indexes start at 0 but the file numbers at 1, so cells-1 is at index 0, just as
    /// dark-matter-6 is at index 5 of Gems.
    /// </summary>
    public static readonly IReadOnlyList<Picture> Cells = [Art.Get("store/cells-1"), Art.Get("store/cells-2")];

    public static readonly Picture Ark = Art.Get("store/ark");
    public static readonly Picture Cash = Art.Get("store/cash");
    public static readonly Picture NoVideos = Art.Get("store/no-videos");
    public static readonly Picture Robot = Art.Get("store/robot");
    public static readonly Picture Holiday = Art.Get("store/holiday");
    public static readonly Picture Offers = Art.Get("store/offers");
    public static readonly Picture FreeManager = Art.Get("store/free-manager");
    public static readonly Picture Rays = Art.Get("store/rays");
    public static readonly Picture Stars = Art.Get("store/stars");
}
