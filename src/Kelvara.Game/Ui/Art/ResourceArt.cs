/*
 * Maps a resource id to the picture and colour it is drawn with. Both lookups read one table,
 * which is built in full when the class is initialised, so every picture is requested then and
 * later calls only search the dictionary. Ids come in three blocks: ores from 0 to 25, alloys from
 * 30 to 56 and items from 70 to 103. An id without an entry does not throw: Of falls back to the
 * ore icon and ColorOf to white, so a resource that was left out shows up only as a plain look.
 */
namespace Kelvara.Game;

/// <summary>The picture and the colour of each resource.</summary>
public static class ResourceArt
{
    /// <summary>
    /// The keys are the resource ids themselves, so the order of the rows does not matter, but a
    /// changed key moves a look to another resource. A key written twice raises no error, because
    /// the indexer form lets the later row replace the earlier one. Alloys named after an ore
    /// repeat its colour by hand: ids 30 to 36 match the ore 30 below, and 39 to 56 the ore 31
    /// below, as 39 matches 8. A new colour for such an ore must be entered in both rows.
    /// </summary>
    static readonly Dictionary<int, Look> Looks = new()
    {
        // Ores
        [0] = new("ferrox", 0xE8863C),
        [1] = new("palite", 0xB9C4DE),
        [2] = new("azurine", 0x3F8CF5),
        [3] = new("vitrel", 0x9BE8EA),
        [4] = new("mossite", 0x5DBB55),
        [5] = new("sulvane", 0xF5CE3A),
        [6] = new("carmite", 0xE5404F),
        [7] = new("rimespar", 0xD6ECFF),
        [8] = new("violane", 0x9B62F0),
        [9] = new("nocturite", 0x67759F),
        [10] = new("coralith", 0xFF8573),
        [11] = new("tidalite", 0x1FB5B0),
        [12] = new("melzar", 0xE5A021),
        [13] = new("zestrite", 0xB4E632),
        [14] = new("orchane", 0xE04FD0),
        [15] = new("cindrite", 0xB5502E),
        [16] = new("halcyte", 0x62C4FF),
        [17] = new("ivorax", 0xEBD9B4),
        [18] = new("indrium", 0x5F62EE),
        [19] = new("rosavel", 0xFF9CC2),
        [20] = new("jadrex", 0x1FA36B),
        [21] = new("fulgane", 0xEEF06A),
        [22] = new("pyrelith", 0xFF5A26),
        [23] = new("borealine", 0x5CF2C0),
        [24] = new("voidspar", 0x6B3FB0),
        [25] = new("astralume", 0xFFEBA8),

        // Alloys
        [30] = new("ferrox-ingot", 0xE8863C),
        [31] = new("palite-ingot", 0xB9C4DE),
        [32] = new("azurine-ingot", 0x3F8CF5),
        [33] = new("vitrel-ingot", 0x9BE8EA),
        [34] = new("mossite-ingot", 0x5DBB55),
        [35] = new("sulvane-ingot", 0xF5CE3A),
        [36] = new("carmite-ingot", 0xE5404F),
        [37] = new("sunbrass", 0xD9A24A),
        [38] = new("cloudsteel", 0x8FB4E8),
        [39] = new("violane-alloy", 0x9B62F0),
        [40] = new("nocturite-alloy", 0x67759F),
        [41] = new("coralith-alloy", 0xFF8573),
        [42] = new("tidalite-alloy", 0x1FB5B0),
        [43] = new("melzar-alloy", 0xE5A021),
        [44] = new("zestrite-alloy", 0xB4E632),
        [45] = new("orchane-alloy", 0xE04FD0),
        [46] = new("cindrite-alloy", 0xB5502E),
        [47] = new("halcyte-alloy", 0x62C4FF),
        [48] = new("ivorax-alloy", 0xEBD9B4),
        [49] = new("indrium-alloy", 0x5F62EE),
        [50] = new("rosavel-alloy", 0xFF9CC2),
        [51] = new("jadrex-alloy", 0x1FA36B),
        [52] = new("fulgane-alloy", 0xEEF06A),
        [53] = new("pyrelith-alloy", 0xFF5A26),
        [54] = new("borealine-alloy", 0x5CF2C0),
        [55] = new("voidspar-alloy", 0x6B3FB0),
        [56] = new("astralume-alloy", 0xFFEBA8),

        // Items
        [70] = new("field-coil", 0xE8863C),
        [71] = new("gearwheel", 0xA9B6D8),
        [72] = new("electromagnet", 0xE5404F),
        [73] = new("rock-drill", 0x3F8CF5),
        [74] = new("vacuum-flask", 0x9BE8EA),
        [75] = new("servo-motor", 0x4FCB7A),
        [76] = new("glow-lamp", 0xFFD04A),
        [77] = new("arc-welder", 0xE5404F),
        [78] = new("gyroscope", 0xFFD04A),
        [79] = new("air-recycler", 0x7DE4FF),
        [80] = new("ion-thruster", 0xD9A24A),
        [81] = new("tractor-claw", 0x8FB4E8),
        [82] = new("cryo-capsule", 0x9B62F0),
        [83] = new("star-compass", 0xD9A24A),
        [84] = new("escape-pod", 0xE8863C),
        [85] = new("pulse-engine", 0xFF8573),
        [86] = new("hull-girder", 0x4FCB7A),
        [87] = new("holo-map", 0x7DE4FF),
        [88] = new("solar-sail", 0x1FB5B0),
        [89] = new("tunnel-borer", 0xD9A24A),
        [90] = new("gravity-anchor", 0x9B62F0),
        [91] = new("cargo-tug", 0xB4E632),
        [92] = new("core-harvester", 0xE8863C),
        [93] = new("drift-garden", 0x4FCB7A),
        [94] = new("ore-freighter", 0xE8863C),
        [95] = new("star-mirror", 0x7DE4FF),
        [96] = new("survey-cruiser", 0x3F8CF5),
        [97] = new("orbital-lift", 0xFFD04A),
        [98] = new("orbital-dock", 0xFFD04A),
        [99] = new("colony-liner", 0xFF9CC2),
        [100] = new("ring-habitat", 0x4FCB7A),
        [101] = new("jump-gate", 0x9B62F0),
        [102] = new("star-cradle", 0xFFD04A),
        [103] = new("world-seed", 0x5CF2C0),
    };

    /// <summary>An id between the blocks, which no resource has, gets a plain outline.</summary>
    public static Picture Of(int resource) => Looks.GetValueOrDefault(resource)?.Picture ?? Icon.Ore;

    /// <summary>The picture's leading colour, for planets, beams and sparks.</summary>
    public static Color ColorOf(int resource) => Looks.GetValueOrDefault(resource)?.Color ?? Color.White;

    /// <summary>
    /// One row of the table. It is a class, so a failed lookup yields null, and the fallbacks in Of
    /// and ColorOf depend on that; a struct would come back as an empty value instead.
    /// </summary>
    sealed class Look(string file, uint rgb)
    {
        /// <summary>
        /// Fetched once as the row is built, and then handed out on each lookup.
        /// </summary>
        public Picture Picture { get; } = Art.Get("resources/" + file);

        public Color Color { get; } = Color.Hex(rgb);
    }
}
