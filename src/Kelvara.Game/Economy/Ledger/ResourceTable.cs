/*
 * Holds the fixed row of each resource that exists and answers lookups by id.
 * Homebase.HomebaseInitialization walks Rows and copies each base value and profit factor into its
 * own arrays, using the row's id as the index, and prices are then worked out from those arrays,
 * not from here. An id without a row is skipped by that copy, so its entries stay as they were.
 * ById is built from Rows once, when the type is first used, and serves IsDefined and NameOf.
 */
using System.Collections.Immutable;

namespace Kelvara.Game;

/// <summary>One resource. Its base value divided by its profit factor is what its ingredients are worth.</summary>
public sealed record ResourceRow(int Id, Term Name, double BaseValue, double Profit);

/// <summary>The ores, alloys and items. A value written as a float keeps that precision: the balance depends on it.</summary>
public static class ResourceTable
{
    /// <summary>
    /// Ids run 0 to 25, 30 to 56 and 70 to 103. Each must be unique, stay below Resource.Count,
    /// because it indexes arrays of that length, and lie in the block of its kind, because Resource
    /// tells ores, alloys and items apart by id alone. The suffix f matters: 1.45f widens to about
    /// 1.4500000477, not 1.45. Alloy 30 shows the profit rule: 1450 / 1.45 puts its ingredients at
    /// about 1000. A changed figure does not reach a save whose debug copy Homebase has already
    /// made.
    /// </summary>
    public static readonly ImmutableArray<ResourceRow> Rows =
    [
        //  id   name         value      profit
        new(0,   Terms._1,    1,         1),
        new(1,   Terms._2,    2,         1),
        new(2,   Terms._3,    4,         1),
        new(3,   Terms._4,    8,         1),
        new(4,   Terms._5,    17,        1),
        new(5,   Terms._6,    36,        1),
        new(6,   Terms._7,    75,        1),
        new(7,   Terms._8,    160,       1),
        new(8,   Terms._9,    340,       1),
        new(9,   Terms._10,   730,       1),
        new(10,  Terms._11,   1600,      1),
        new(11,  Terms._12,   3500,      1),
        new(12,  Terms._13,   7800,      1),
        new(13,  Terms._14,   17500,     1),
        new(14,  Terms._15,   40000,     1),
        new(15,  Terms._16,   92000,     1),
        new(16,  Terms._17,   215000,    1),
        new(17,  Terms._18,   510000,    1),
        new(18,  Terms._19,   1.25e6,    1),
        new(19,  Terms._20,   3.2e6,     1),
        new(20,  Terms._21,   9e6,       1),
        new(21,  Terms._22,   2.8e7,     1),
        new(22,  Terms._23,   9e7,       1),
        new(23,  Terms._24,   3e8,       1),
        new(24,  Terms._25,   1.1e9,     1),
        new(25,  Terms._26,   4.3e9,     1),

        new(30,  Terms._27,   1450,      1.45f),
        new(31,  Terms._28,   3000,      1.5f),
        new(32,  Terms._29,   6100,      1.53f),
        new(33,  Terms._30,   12500,     1.56f),
        new(34,  Terms._31,   27600,     1.62f),
        new(35,  Terms._32,   60000,     1.67f),
        new(36,  Terms._33,   120000,    1.6f),
        new(37,  Terms._34,   234000,    1.74f),
        new(38,  Terms._35,   340000,    1.87f),
        new(39,  Terms._36,   780000,    1.34f),
        new(40,  Terms._37,   1.625e6,   1.36f),
        new(41,  Terms._38,   3.105e6,   1.36f),
        new(42,  Terms._39,   7e6,       1.38f),
        new(43,  Terms._40,   1.45e7,    1.31f),
        new(44,  Terms._41,   3.1e7,     1.31f),
        new(45,  Terms._42,   6.8e7,     1.26f),
        new(46,  Terms._43,   1.52e8,    1.26f),
        new(47,  Terms._44,   3.52e8,    1.27f),
        new(48,  Terms._45,   8.32e8,    1.29f),
        new(49,  Terms._46,   2.048e9,   1.32f),
        new(50,  Terms._47,   5.12e9,    1.31f),
        new(51,  Terms._48,   1.55e10,   1.45f),
        new(52,  Terms._49,   4.8e10,    1.61f),
        new(53,  Terms._50,   1.6e11,    1.71f),
        new(54,  Terms._51,   6e11f,     1.9f),
        new(55,  Terms._52,   2.4e12f,   2.03f),
        new(56,  Terms._53,   1.75e13f,  2.03f),

        new(70,  Terms._54,   10000,     1.67f),
        new(71,  Terms._55,   20000,     1.67f),
        new(72,  Terms._56,   70000,     2.03f),
        new(73,  Terms._57,   135000,    1.91f),
        new(74,  Terms._58,   220000,    1.76f),
        new(75,  Terms._59,   620000,    2.06f),
        new(76,  Terms._60,   1.1e6,     2.12f),
        new(77,  Terms._61,   3.2e6,     2.08f),
        new(78,  Terms._62,   7.6e6,     2.05f),
        new(79,  Terms._63,   1.25e7,    2.36f),
        new(80,  Terms._64,   3.1e7,     2.37f),
        new(81,  Terms._65,   3.5e7,     3.93f),
        new(82,  Terms._66,   7.15e7,    6.27f),
        new(83,  Terms._67,   1.8e8,     5.82f),
        new(84,  Terms._68,   1e9,       7.49f),
        new(85,  Terms._69,   1.15e9,    5.71f),
        new(86,  Terms._70,   1.45e9,    10.08f),
        new(87,  Terms._71,   2.7e9,     13.37f),
        new(88,  Terms._72,   3.4e9,     13.03f),
        new(89,  Terms._73,   7e9,       48.61f),
        new(90,  Terms._74,   1.2e10,    30.38f),
        new(91,  Terms._75,   2.6e10f,   19.92f),
        new(92,  Terms._76,   1.4e11f,   19.98f),
        new(93,  Terms._77,   1.8e11f,   28.97f),
        new(94,  Terms._78,   1e12f,     37.13f),
        new(95,  Terms._79,   2e12f,     40.65f),
        new(96,  Terms._80,   1.5e13f,   14.84f),
        new(97,  Terms._81,   5e13f,     59.04f),
        new(98,  Terms._82,   2.4e14f,   84.14f),
        new(99,  Terms._83,   1.8e15f,   150.82f),
        new(100, Terms._84,   4e16f,     105.26f),
        new(101, Terms._85,   1e18f,     144.66f),
        new(102, Terms._86,   2.95e19f,  142.51f),
        new(103, Terms._1017, 6.5e20f,   104.33f),
    ];

    /// <summary>
    /// Must stay below Rows: static fields are initialized in the order they are written, and above
    /// it this would read an array not yet created and fail as the type loads. Two different rows
    /// under one id fail here too, since the dictionary refuses a second value for a key.
    /// </summary>
    static readonly ImmutableDictionary<int, ResourceRow> ById = Rows.ToImmutableDictionary(row => row.Id);

    /// <summary>Each block of ids ends with a few that no resource has.</summary>
    public static bool IsDefined(int resource) => ById.ContainsKey(resource);

    /// <summary>
    /// Throws KeyNotFoundException for an id without a row, so a loop over all ids up to
    /// Resource.Count has to ask IsDefined first. The block tests in Resource are not enough:
    /// IsAlloy(57) is true, yet 57 has no row.
    /// </summary>
    public static Term NameOf(int resource) => ById[resource].Name;
}
