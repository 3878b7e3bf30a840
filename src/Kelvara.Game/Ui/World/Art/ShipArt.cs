/*
 * Builds a ship's picture as SVG text from tables of path strings. A ShipDesign picks one entry
 * from each table and gives the three colours; Of asks Half for the left side twice, once as it is
 * and once darker and mirrored, and hands the text to Picture.FromSvg. The tables are indexed by
 * the numeric value of Hull, Wings and Crest, so entries and enum members must keep the same order
 * and number.
 */
namespace Kelvara.Game;

/// <summary>The bodies that ships are composed from.</summary>
public enum Hull { Spire, Arrow, Whale, Fork, Anvil, Kite, Saucer, Hex, Manta }

/// <summary>The wings that ships are composed from.</summary>
public enum Wings { Pods, Swept, Forward, Delta, Crescent, Panels, Feathers, Cross, Fins }

/// <summary>An ornament behind the hull.</summary>
public enum Crest { None, Halo, Horns, Streamers, Rays, Orbs, Shards }

/// <summary>What a large ship looks like. Any hull takes any wings and any three colours, given as 0xRRGGBB.</summary>
public sealed record ShipDesign(Hull Hull, Wings Wings, uint Plating, uint Trim, uint Glass, Crest Crest = Crest.None);

/// <summary>Composes large ships, nose up, from shared pieces: the mothership, its skins and its escorts.</summary>
public static class ShipArt
{
    // Each piece is its left half on a sheet of 100 x 100. The right half is its mirror image, in shadow.
    static readonly (string Outline, string Ridge, string Stripe)[] Hulls =
    [
        ("M50 3 39 25 35 44 36 76 42 84H50Z", "M50 3 43 27 42 78 45 84H50Z", "M35.6 62H50V67H35.7Z"),
        ("M50 2 44 22 31 72 40 84H50Z", "M50 2 46 26 43 84H50Z", "M33.6 62 50 54V60L31.7 69Z"),
        ("M50 7C37 7 31 24 31 42S36 72 41 84H50Z", "M50 7C43 11 41 26 41 42L45 84H50Z", "M32 54H50V58H32.8ZM33.6 61H50V64H34.4Z"),
        ("M50 24 44 20 41 3 33 26 34 70 41 84H50Z", "M50 24 44 20 42 44 45 84H50Z", "M33.2 34 38 30V62L33.9 66Z"),
        ("M50 8H40L29 17V28L40 35 38 74 42 84H50Z", "M50 8H45L43 35 45 84H50Z", "M29 20H43V24H29ZM38.5 64H50V69H38.3Z"),
        ("M50 2 29 40 41 70 40 84H50Z", "M50 2 41 40 46 84H50Z", "M29 40 50 54V60L32 48Z"),
        ("M50 10A25 25 0 0 0 41 58L42 84H50Z", "M50 19A16 16 0 0 0 45 50L46 84H50Z", "M27 35A23 23 0 0 0 38 54L40 50A18 18 0 0 1 32 35Z"),
        ("M50 6 33 18V40L40 46 33 54V74L42 84H50Z", "M50 6 42 22V40L46 47 42 56 45 84H50Z", "M50 56 43 60V68L50 72Z"),
        ("M50 14 42 6 39 20 22 44 38 58 42 84H50Z", "M50 14 43 24 40 46 46 84H50Z", "M36 29 27 43 31 46 38 35ZM40 66H50V71H40.5Z"),
    ];

    /// <summary>
    /// The roots stop at x = 42, short of the centre line, and the hull is painted over them. The
    /// tip is a second shape laid on the outline in the trim colour.
    /// </summary>
    static readonly (string Outline, string Tip)[] WingShapes =
    [
        ("M42 54H32L29 44 25 54V76L29 81 33 76V70H42Z", "M25 54 29 44 32 54Z"),
        ("M42 38 12 72V86L42 70Z", "M19 64 12 72V86L19 82.3Z"),
        ("M42 56 22 46 15 24 12 56 42 78Z", "M15 24 22 46 12 56Z"),
        ("M42 28 10 78H42Z", "M14 72 10 78H42V72Z"),
        ("M42 56C26 56 17 44 18 24 6 44 10 74 42 76Z", "M18 24C13 32 11 42 12 50L21 44C18 38 17.7 31 18 24Z"),
        ("M42 55H26V38H12V80H26V63H42Z", "M14 41H24V51H14ZM14 54H24V64H14ZM14 67H24V77H14Z"),
        ("M42 46 5 28 11 46 20 51 8 52 17 64 26 64 18 71 29 79 42 72Z", "M5 28 11 46 20 51 16 33.4ZM8 52 17 64 22 64 18 51.2Z"),
        ("M42 46 16 22 10 30 34 57 9 82 16 90 42 70Z", "M16 22 10 30 17 38 24 29.4ZM9 82 16 90 25 83 17 74Z"),
        ("M42 50C24 50 12 64 12 92 20 78 30 74 42 76Z", "M16 69C13 76 12 84 12 92 15 87 18 83 23 80Z"),
    ];

    /// <summary>
    /// The empty first entry stands for Crest.None and keeps the others in step with the enum; Half
    /// skips it and draws no path.
    /// </summary>
    static readonly string[] Crests =
    [
        "",
        "M50 6A42 42 0 0 0 50 90V86.5A38.5 38.5 0 0 1 50 9.5Z",
        "M42 40C26 36 20 20 27 3 28 18 34 25 44 28Z",
        "M38 66C28 78 36 86 26 99 40 90 36 82 43 74ZM30 62C18 74 26 84 14 96 30 86 26 78 36 68Z",
        "M42 30 27 5 34 34ZM38 36 10 14 34 44ZM36 46 1 42 36 55ZM36 62 2 72 38 70Z",
        "M21 9A6 6 0 1 0 21.1 9ZM7 27A4 4 0 1 0 7.1 27ZM32 88A3.5 3.5 0 1 0 32.1 88Z",
        "M27 3 21 13 28 24 31 12ZM9 12 7 22 15 28 15 18ZM33 82 28 90 32 99 36 90Z",
    ];

    static readonly Color Shadow = Color.Hex(0x27325A);

    public static readonly ShipDesign Standard = new(Hull.Spire, Wings.Pods, 0xEEF3FF, 0xFFC857, 0x3F9BFF);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Standard, or Of
    /// would be given null.
    /// </summary>
    public static readonly Picture Mothership = Of(Standard);

    /// <summary>
    /// The name holds the design's record text, which lists all its properties, so designs that
    /// differ in a single colour get different names. The mirror maps x to 99.7 - x rather than 100
    /// - x: the centre line at 50 lands on 49.7, and the halves overlap by 0.3 instead of leaving a
    /// hairline between them.
    /// </summary>
    public static Picture Of(ShipDesign design) => Picture.FromSvg($"ship/{design}", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100">
          {Half(design, shade: 0)}
          <g transform="matrix(-1 0 0 1 99.7 0)">{Half(design, shade: 0.3f)}</g>
        </svg>
        """, Art.Pack);

    static string Half(ShipDesign design, float shade)
    {
        // An enum member without an entry in its table would throw here.
        var hull = Hulls[(int)design.Hull];
        var wings = WingShapes[(int)design.Wings];
        // Later pieces cover earlier ones: the crest lies at the back, the nozzle hides the top of
        // both flames, and the hull covers the wing roots and the nozzle's upper edge before the
        // window goes on last.
        return (design.Crest == Crest.None ? "" : Piece(Crests[(int)design.Crest], design.Glass, 0.1f))
            + Piece("M50 86H44L50 100Z", design.Glass, 0)
            + Piece("M50 86H47L50 95Z", 0xFFFFFF, 0)
            + Piece("M50 82H42L43 88H50Z", design.Plating, 0.75f)
            + Piece(wings.Outline, design.Plating, 0.32f)
            + Piece(wings.Tip, design.Trim, 0.05f)
            + Piece(hull.Outline, design.Plating, 0.13f)
            + Piece(hull.Ridge, design.Plating, 0)
            + Piece(hull.Stripe, design.Trim, 0)
            + Piece("M50 26 45 37 45.5 45H50Z", design.Glass, 0);

        // Darkens twice towards Shadow, first by the piece's own depth and then by the shade of
        // its half. A wing at 0.32 on the right side keeps 0.68 * 0.7, or about 0.48, of its
        // plating colour.
        string Piece(string path, uint colour, float depth) =>
            $"""<path d="{path}" fill="{Color.Lerp(Color.Lerp(Color.Hex(colour), Shadow, depth), Shadow, shade)}"/>""";
    }
}
