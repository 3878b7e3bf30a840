namespace Kelvara.Game;

/// <summary>What each planet may ask for, and how a large basket is thinned out.</summary>
public static class ColonyTables
{
    // The range of the dearest alloy and item that a planet may ask for. The last row serves all further planets.
    static readonly (int MinAlloy, int MaxAlloy, int MinItem, int MaxItem)[] Ceilings =
    [
        (31, 34, 70, 73), (31, 35, 71, 74), (32, 35, 72, 75), (32, 36, 73, 76), (33, 36, 74, 77),
        (33, 37, 75, 77), (34, 38, 75, 78), (34, 38, 75, 78), (35, 39, 75, 79), (35, 40, 75, 80),
        (36, 69, 76, 119),
    ];

    // The cheapest alloy and item that the planets up to each id may ask for.
    static readonly (int LastPlanet, int Alloy, int Item)[] Floors =
    [
        (8, 30, 70), (12, 31, 71), (15, 32, 72), (18, 33, 73), (21, 34, 74), (24, 35, 75), (28, 36, 76),
        (32, 37, 77), (36, 38, 78), (38, 39, 79), (42, 40, 80), (46, 41, 81), (50, 42, 82), (51, 42, 83),
        (54, 43, 83), (57, 44, 84), (60, 45, 85), (63, 46, 86), (66, 47, 87), (69, 48, 88), (72, 49, 89),
    ];

    // A count takes the factor of the last rung that it reaches.
    static readonly (float From, float Factor)[] EveryResource = [(100, 0.85f), (250, 0.7f), (500, 0.55f), (1000, 0.45f), (50_000, 0.35f)];

    static readonly (float From, float Factor)[] Items =
    [
        (100, 0.8f), (250, 0.65f), (500, 0.5f), (1000, 0.4f), (5000, 0.28f), (10_000, 0.22f),
        (40_000, 0.17f), (1e7f, 0.14f), (1e8f, 0.13f), (1e9f, 0.11f),
    ];

    static readonly (float From, float Factor)[] Alloys =
    [
        (100, 0.9f), (250, 0.8f), (500, 0.7f), (1000, 0.65f), (5000, 0.53f), (10_000, 0.35f),
        (40_000, 0.25f), (1e7f, 0.2f), (1e8f, 0.18f), (1e9f, 0.16f), (1e10f, 0.14f),
    ];

    static readonly (float From, float Factor)[] RerolledItems =
        [(100, 0.8f), (250, 0.65f), (500, 0.5f), (1000, 0.4f), (5000, 0.3f), (10_000, 0.25f), (40_000, 0.2f)];

    public static (int MinAlloy, int MaxAlloy, int MinItem, int MaxItem) CeilingOf(int planet) =>
        Ceilings[Math.Min(planet, Ceilings.Length - 1)];

    public static (int LastPlanet, int Alloy, int Item) FloorOf(int planet) => Floors.First(row => planet <= row.LastPlanet);

    public static float Thinned(int resource, float count, bool rerolled)
    {
        if (resource <= 1 && count > 12_000) count *= count > 18_000 ? 0.5f : 0.65f;
        count = Climb(EveryResource, count);
        if (Resource.IsItem(resource)) return Climb(rerolled ? RerolledItems : Items, count);
        return Resource.IsAlloy(resource) && !rerolled ? Climb(Alloys, count) : count;
    }

    static float Climb((float From, float Factor)[] ladder, float count) =>
        count * ladder.LastOrDefault(rung => count >= rung.From, (From: 0, Factor: 1)).Factor;
}
