namespace Kelvara.Game;

/// <summary>How a room's benefit grows with its level, and how it is worded.</summary>
public enum RoomKind { Factor, Discount, SignedDiscount, Seconds, Surge }

/// <param name="BenefitBase">The benefit at level 1. For a discount it only serves the text.</param>
/// <param name="Rank">Its place in the order of construction.</param>
public sealed record RoomRow(
    Term Name, Term Benefit, RoomKind Kind, float BenefitBase, float PerLevel, int MaxLevel,
    float BaseUpgradeCost, float CostIncreaseFactor, int Rank, Words PerUpgrade);

/// <summary>The rooms, by their number.</summary>
public static class RoomTable
{
    const RoomKind Factor = RoomKind.Factor, Discount = RoomKind.Discount, Signed = RoomKind.SignedDiscount;
    const RoomKind Seconds = RoomKind.Seconds, Surge = RoomKind.Surge;

    static readonly Term Watches = Terms.Surges.surge_info_3;

    public static readonly IReadOnlyList<RoomRow> Rows =
    [
        //  name        benefit     kind      base   step   max  price terms  rank  per upgrade
        new(Terms._329, Terms._348, Factor,   1.25f, 0.15f, 60,  2,    2,     0,    "+.15"),
        new(Terms._330, Terms._349, Factor,   1.5f,  0.25f, 60,  2,    2,     2,    "+.25"),
        new(Terms._331, Terms._350, Factor,   1.5f,  0.25f, 60,  2,    2,     4,    "+.25"),
        new(Terms._332, Terms._351, Factor,   1.2f,  0.1f,  60,  2,    2,     1,    "+.10"),
        new(Terms._333, Terms._352, Factor,   1.2f,  0.1f,  60,  2,    2,     5,    "+.10"),
        new(Terms._334, Terms._353, Discount, 1.1f,  0.04f, 11,  1,    13,    3,    "-4%"),
        new(Terms._335, Terms._354, Discount, 1.1f,  0.04f, 11,  1,    13,    6,    "-4%"),
        new(Terms._336, Terms._355, Factor,   1.15f, 0.05f, 60,  3,    3,     8,    "+.05"),
        new(Terms._337, Terms._356, Discount, 1.1f,  0.04f, 11,  5,    11,    7,    "-4%"),
        new(Terms._338, Terms._357, Seconds,  1800,  1800,  44,  6,    5,     9,    Terms.Rooms.MoreMinutes),
        new(Terms._339, Terms._358, Discount, 1.1f,  0.04f, 11,  5,    5,     10,   "-.04"),
        new(Terms._340, Terms._359, Signed,   1.1f,  0.04f, 11,  5,    5,     11,   "-.04"),
        new(Terms._341, Terms._360, Signed,   1.1f,  0.04f, 11,  6,    5,     12,   "-.04"),
        new(Terms._342, Terms._361, Factor,   1.15f, 0.05f, 60,  9,    5.1f,  14,   "+.05"),
        new(Terms._343, Terms._362, Factor,   1.15f, 0.05f, 60,  28,   5.6f,  15,   "+.05"),
        new(Terms._344, Terms._363, Factor,   1.3f,  0.1f,  60,  22,   5,     16,   "+.10"),
        new(Terms._345, Terms._364, Factor,   1.25f, 0.1f,  60,  40,   5.7f,  17,   "+.10"),
        new(Terms._346, Terms._365, Factor,   1.25f, 0.1f,  60,  40,   6,     18,   "+.10"),
        new(Terms._1002, Watches,   Surge,    0,     1,     24,  1,    35,    13,   Terms.Rooms.MoreTelescopes),
        new(Terms._1003, Watches,   Surge,    0,     1,     24,  1.5f, 40,    19,   Terms.Rooms.MoreTelescopes),
        new(Terms._1004, Watches,   Surge,    0,     1,     24,  2,    45,    20,   Terms.Rooms.MoreTelescopes),
    ];

    /// <summary>The rooms in the order in which they are offered.</summary>
    public static readonly IReadOnlyList<int> ConstructionOrder = [.. Enumerable.Range(0, Room.Count).OrderBy(room => Rows[room].Rank)];

    /// <summary>The chance, in percent, with which a surge room finds a surge.</summary>
    public static int SurgeChance(int room) => room switch
    {
        Room.PlanetarySurge1 => 50,
        Room.PlanetarySurge2 => 20,
        _ => 10,
    };
}
