namespace Kelvara.Game;

public enum Hull { Spire, Arrow, Whale, Fork, Anvil, Kite }

public enum Wings { Pods, Swept, Forward, Delta, Crescent, Panels }

/// <summary>What a large ship looks like. Any hull takes any wings and any three colours, given as 0xRRGGBB.</summary>
public sealed record ShipDesign(Hull Hull, Wings Wings, uint Plating, uint Trim, uint Glass);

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
    ];

    static readonly (string Outline, string Tip)[] WingShapes =
    [
        ("M42 54H32L29 44 25 54V76L29 81 33 76V70H42Z", "M25 54 29 44 32 54Z"),
        ("M42 38 12 72V86L42 70Z", "M19 64 12 72V86L19 82.3Z"),
        ("M42 56 22 46 15 24 12 56 42 78Z", "M15 24 22 46 12 56Z"),
        ("M42 28 10 78H42Z", "M14 72 10 78H42V72Z"),
        ("M42 56C26 56 17 44 18 24 6 44 10 74 42 76Z", "M18 24C13 32 11 42 12 50L21 44C18 38 17.7 31 18 24Z"),
        ("M42 55H26V38H12V80H26V63H42Z", "M14 41H24V51H14ZM14 54H24V64H14ZM14 67H24V77H14Z"),
    ];

    static readonly Color Shadow = Color.Hex(0x27325A);

    public static readonly ShipDesign Standard = new(Hull.Spire, Wings.Pods, 0xEEF3FF, 0xFFC857, 0x3F9BFF);

    public static readonly Picture Mothership = Of(Standard);

    public static Picture Of(ShipDesign design) => Picture.FromSvg($"ship/{design}", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="0 0 100 100">
          {Half(design, shade: 0)}
          <g transform="matrix(-1 0 0 1 99.7 0)">{Half(design, shade: 0.3f)}</g>
        </svg>
        """);

    static string Half(ShipDesign design, float shade)
    {
        var hull = Hulls[(int)design.Hull];
        var wings = WingShapes[(int)design.Wings];
        return Piece("M50 86H44L50 100Z", design.Glass, 0)
            + Piece("M50 86H47L50 95Z", 0xFFFFFF, 0)
            + Piece("M50 82H42L43 88H50Z", design.Plating, 0.75f)
            + Piece(wings.Outline, design.Plating, 0.32f)
            + Piece(wings.Tip, design.Trim, 0.05f)
            + Piece(hull.Outline, design.Plating, 0.13f)
            + Piece(hull.Ridge, design.Plating, 0)
            + Piece(hull.Stripe, design.Trim, 0)
            + Piece("M50 26 45 37 45.5 45H50Z", design.Glass, 0);

        string Piece(string path, uint colour, float depth) =>
            $"""<path d="{path}" fill="{Color.Lerp(Color.Lerp(Color.Hex(colour), Shadow, depth), Shadow, shade)}"/>""";
    }
}
