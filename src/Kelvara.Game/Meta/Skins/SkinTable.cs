/*
 * Lists every mothership hull in one fixed order, where a row's position is the skin's id.
 * SkinsManager reads the rows through MothershipsSkins: it wears a skin by looking up its name,
 * and turns an event number into a position. Ownership is kept by position as well, in the
 * UnlockedSkins array and in the bits that SkinBits packs for the backend. The rows are built
 * once, when the type is first used, each through Row except the default, which takes its picture
 * ready made.
 */
namespace Kelvara.Game;

/// <summary>The skins by id: the default, then one for each mining event. The names are save keys: never change or translate them.</summary>
public static class SkinTable
{
    /// <summary>
    /// Add new skins at the end: inserting, removing or moving a row would shift the ids after it,
    /// and saved ownership would then point at other hulls. SkinsManager.SKIN_ARRAY_SIZE has to
    /// equal the number of rows, now 39, because events wrap by it: event 38 gives Daybreak, and
    /// event 39 gives Rustbucket again. Names have to differ, since the lookup takes the first
    /// match. SkinBits has room for ids up to 61.
    /// </summary>
    public static readonly IReadOnlyList<SkinConfiguration> Rows =
    [
        new("Pathfinder", ShipArt.Mothership),
        Row("Rustbucket", Hull.Anvil, Wings.Panels, 0xC98A5E, 0x6E4A38, 0x9BE8D8),
        Row("Frostline", Hull.Arrow, Wings.Swept, 0xDFF6FF, 0x6FD3FF, 0xB8F0FF, Crest.Shards),
        Row("Emberwake", Hull.Spire, Wings.Fins, 0x6B5560, 0xFF6B3D, 0xFFC04D, Crest.Streamers),
        Row("Verdigris", Hull.Whale, Wings.Crescent, 0x6FCFB0, 0xD98E4A, 0xFFF0B8),
        Row("Nightjar", Hull.Manta, Wings.Feathers, 0x6A6F9E, 0xC9D4F2, 0xFFD166), // 5
        Row("Honeycomb", Hull.Hex, Wings.Panels, 0xFFD25E, 0x8A5A1E, 0xFFF6D6, Crest.Orbs),
        Row("Hexdrive", Hull.Hex, Wings.Cross, 0x7C8BB0, 0x3FE0E8, 0x7DFFF0, Crest.Halo),
        Row("Coral Queen", Hull.Saucer, Wings.Fins, 0xFFA69E, 0xFFF1E6, 0x4FE0D0, Crest.Horns),
        Row("Ironclad", Hull.Anvil, Wings.Delta, 0x9AA5B8, 0xE0484F, 0xFFB347),
        Row("Moth Lantern", Hull.Kite, Wings.Feathers, 0xE8D9B8, 0xA9784F, 0xFFE066, Crest.Orbs), // 10
        Row("Tidecaller", Hull.Whale, Wings.Fins, 0x4F9BE8, 0xE6FBFF, 0x7DFFD0, Crest.Streamers),
        Row("Red Shift", Hull.Arrow, Wings.Forward, 0xF0525E, 0xFFFFFF, 0x58B6FF),
        Row("Moss Giant", Hull.Whale, Wings.Pods, 0x8FB85E, 0x5A4A32, 0xFFD98A, Crest.Horns),
        Row("Quicksilver", Hull.Spire, Wings.Crescent, 0xD5DCEA, 0x8894B0, 0xFFFFFF, Crest.Streamers),
        Row("Dune Skipper", Hull.Manta, Wings.Pods, 0xE8C48A, 0xC4622D, 0x58D6FF), // 15
        Row("Amethyst", Hull.Kite, Wings.Cross, 0xB884F5, 0xF3E2FF, 0xFF9BE8, Crest.Shards),
        Row("Wasp Nest", Hull.Fork, Wings.Swept, 0xFFD83D, 0x2B2B3A, 0xFF6B4A),
        Row("Lighthouse", Hull.Spire, Wings.Panels, 0xFFFFFF, 0xF0525E, 0xFFE680, Crest.Rays),
        Row("Deep Diver", Hull.Saucer, Wings.Pods, 0xFFB02E, 0x2F5E9E, 0x9BF0FF, Crest.Orbs),
        Row("Thornback", Hull.Fork, Wings.Fins, 0x5EAF78, 0xE8F5A0, 0xFF7AA8, Crest.Horns), // 20
        Row("Paper Crane", Hull.Kite, Wings.Forward, 0xFFF8F0, 0xF0525E, 0xFFB8B0),
        Row("Stormglass", Hull.Hex, Wings.Swept, 0x7FA8D9, 0xFFF27A, 0xD6F2FF, Crest.Shards),
        Row("Black Opal", Hull.Saucer, Wings.Delta, 0x575C85, 0x5EF0C8, 0xFF8AD8),
        Row("Candy Comet", Hull.Arrow, Wings.Pods, 0xFFB3DE, 0xFFFFFF, 0x7DE8FF, Crest.Streamers),
        Row("Old Admiral", Hull.Anvil, Wings.Swept, 0x4A6BC4, 0xFFD166, 0xF1F5FF, Crest.Halo), // 25
        Row("Sunforge", Hull.Kite, Wings.Delta, 0xFFC24D, 0xE8532E, 0xFFF0A8, Crest.Rays),
        Row("Glacier Crown", Hull.Hex, Wings.Forward, 0xC9F0FF, 0x4F8FF0, 0x8AF0FF, Crest.Shards),
        Row("Firebird", Hull.Spire, Wings.Feathers, 0xFF7043, 0xFFD84D, 0xFFB02E, Crest.Streamers),
        Row("Jade Serpent", Hull.Manta, Wings.Fins, 0x3FD69B, 0xFFE08A, 0xC8FFE0, Crest.Horns),
        Row("Moon Harp", Hull.Saucer, Wings.Crescent, 0xE4E0FF, 0x9B8AF0, 0xFFF3C4, Crest.Orbs), // 30
        Row("Void Warden", Hull.Fork, Wings.Cross, 0x6B5CA8, 0xFF5CC8, 0xC58BFF, Crest.Halo),
        Row("Brass Beetle", Hull.Whale, Wings.Cross, 0xD9A04F, 0x2FA89B, 0xA8FFF0, Crest.Horns),
        Row("Starling", Hull.Arrow, Wings.Feathers, 0x4FC4D9, 0xB884F5, 0xFFFFFF, Crest.Orbs),
        Row("Magma Ram", Hull.Anvil, Wings.Forward, 0x70606B, 0xFF5A2E, 0xFF9F3D, Crest.Horns),
        Row("Lotus Drift", Hull.Saucer, Wings.Feathers, 0xFFC2DC, 0x5ED6A0, 0xFFF0A8, Crest.Halo), // 35
        Row("Neon Ray", Hull.Manta, Wings.Cross, 0x4F5A9E, 0xB6FF3D, 0x3FF0FF, Crest.Streamers),
        Row("Ghost Galleon", Hull.Fork, Wings.Panels, 0xB8E8DC, 0x5E8A8F, 0x8AFFC8, Crest.Shards),
        Row("Daybreak", Hull.Hex, Wings.Feathers, 0xFFFFFF, 0xFFC857, 0xFF9F7A, Crest.Rays),
    ];

    /// <summary>
    /// Plating, trim and glass are plain numbers of the same type, so swapping two of them compiles
    /// and only shows in the picture. A row that names no crest, such as Rustbucket, gets
    /// Crest.None.
    /// </summary>
    static SkinConfiguration Row(string name, Hull hull, Wings wings, uint plating, uint trim, uint glass, Crest crest = Crest.None) =>
        new(name, ShipArt.Of(new(hull, wings, plating, trim, glass, crest)));
}
