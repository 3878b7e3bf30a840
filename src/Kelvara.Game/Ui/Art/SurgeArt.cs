/*
 * Looks up a surge's picture and colour in one table, using the numeric value of its kind as the
 * index.
 */
namespace Kelvara.Game;

/// <summary>The picture and the colour of each kind of surge.</summary>
public static class SurgeArt
{
    /// <summary>
    /// Rows must follow the numeric order of PlanetarySurge, from 0 to 13. Value 0 has no look: its
    /// picture is null, which callers of Of must handle, and its colour is the default one.
    /// </summary>
    static readonly (Picture? Picture, Color Color)[] surgeSprites =
    [
        default,
        Look("wormhole", Theme.Speed),
        Look("pure-ore", Theme.Mining),
        Look("loose-ore", Theme.Cargo),
        Look("dark-matter-cache", Theme.DarkMatter),
        Look("credit-mint", Theme.Info),
        Look("abandoned-smelter", Theme.Danger),
        Look("storms", Theme.Cash),
        Look("critters", Theme.Go),
        Look("smooth", Theme.Info),
        Look("cell-depot", Theme.Go),
        Look("bolt-works", Theme.DarkMatter),
        Look("gate", Theme.Info),
        Look("instability", Theme.Danger),
    ];

    public static Picture? Of(PlanetarySurge kind) => surgeSprites[(int)kind].Picture;

    public static Color ColorOf(PlanetarySurge kind) => surgeSprites[(int)kind].Color;

    static (Picture?, Color) Look(string file, Color color) => (Art.Get("surges/" + file), color);
}
