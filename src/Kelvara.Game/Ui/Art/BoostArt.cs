/*
 * Finds a boost's picture by its number; the tunnel stands apart.
 */
namespace Kelvara.Game;

/// <summary>The picture of each boost.</summary>
public static class BoostArt
{
    public static readonly Picture Tunnel = Art.Get("boosts/tunnel");

    /// <summary>
    /// Ordered as BoostIndex numbers them; Of throws outside 0 to 4.
    /// </summary>
    static readonly Picture[] Pictures =
    [
        Art.Get("boosts/time-warp"), Art.Get("boosts/cash-windfall"), Art.Get("boosts/planet"), Art.Get("boosts/production"),
        Art.Get("boosts/mining"),
    ];

    public static Picture Of(int boost) => Pictures[boost];
}
