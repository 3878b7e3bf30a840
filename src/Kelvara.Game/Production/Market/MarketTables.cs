namespace Kelvara.Game;

/// <summary>The odds of a market event. Every row of chances is in percent and adds up to 100.</summary>
public static class MarketTables
{
    /// <summary>Steep fall, fall, and the four rises.</summary>
    public static readonly IReadOnlyList<int> Demands = [-2, -1, 1, 2, 3, 4];

    /// <summary>Resources that the market may name before the player has found them in this galaxy.</summary>
    public static readonly IReadOnlyList<(int GalaxiesSold, IReadOnlyList<int> Resources)> AlwaysTraded =
    [
        (0, [0, 1, 2, 3, 30, 31, 32, 70, 71]),
        (2, [4, 33, 34, 72, 73]),
        (5, [5, 35, 74]),
        (10, [6, 36, 75]),
        (15, [7, 37, 76]),
        (50, [9, 39, 78]),
    ];

    /// <summary>The chances of no change, one change and so on.</summary>
    public static int[] ChangeOdds(int resourcesDiscovered, bool firstEvent) => resourcesDiscovered switch
    {
        >= 8 => [8, 22, 35, 25, 10],
        >= 5 => firstEvent ? [0, 70, 30] : [15, 55, 30],
        >= 3 => firstEvent ? [0, 100] : [15, 85],
        _ => [100],
    };

    /// <summary>The chance of each of the <see cref="Demands"/>, by the research done.</summary>
    public static int[] DemandOdds(bool betterOdds, bool fourfold, bool fivefold) => (betterOdds, fourfold, fivefold) switch
    {
        (false, false, _) => [25, 25, 25, 25, 0, 0],
        (true, false, _) => [17, 18, 32, 33, 0, 0],
        (false, true, false) => [25, 25, 15, 13, 22, 0],
        (false, true, true) => [25, 25, 15, 13, 12, 10],
        (true, true, false) => [17, 18, 20, 19, 26, 0],
        (true, true, true) => [17, 18, 20, 19, 14, 12],
    };
}
