using static Kelvara.Game.PlanetarySurge;
using Text = Kelvara.Game.Terms.Surges;

namespace Kelvara.Game;

/// <summary>One kind of surge: how likely it is, and its strength in each of the four classes.</summary>
public sealed record SurgeRow(PlanetarySurge Kind, int Weight, int[] Values, Term Name, Term Description, Term Effect)
{
    /// <summary>It pays once, when it is revealed, and has no classes.</summary>
    public bool IsOneTime => Kind is DarkMatterCache or StorageFacility or DecommissionedBoltFactory;
}

/// <summary>The kinds of surge, and the research that strengthens them.</summary>
public static class SurgeTable
{
    public const int Classes = 4, TelescopesPerBranch = 4;

    /// <summary>In the order in which a pick walks them. Values are percent unless the row says otherwise.</summary>
    public static readonly IReadOnlyList<SurgeRow> Rows =
    [
        new(WormHole, 100, [10, 20, 35, 50], Text.s1_name, Text.s1_desc, Text.s1_effect),
        new(HighPurityOre, 100, [5, 10, 20, 30], Text.s2_name, Text.s2_desc, Text.s2_effect),
        new(LooselyPackedOre, 100, [10, 20, 35, 50], Text.s3_name, Text.s3_desc, Text.s3_effect),
        new(DarkMatterCache, 2, [10, 10, 10, 10], Text.s4_name, Text.s4_desc, Text.s4_effect), // dark matter
        new(CreditsFactory, 10, [1, 2, 3, 4], Text.s5_name, Text.s5_desc, Text.s5_effect),
        new(AbandonedSmelter, 25, [500_000, 300_000, 200_000, 100_000], Text.s6_name, Text.s6_desc, Text.s6_effect), // ore for an alloy
        new(ElectricalStorms, 50, [10, 15, 20, 25], Text.s7_name, Text.s7_desc, Text.s7_effect),
        new(ZiggleZots, 30, [5, 10, 20, 30], Text.s10_name, Text.s10_desc, Text.s10_effect),
        new(UnUsuallySmooth, 50, [20, 30, 40, 50], Text.s11_name, Text.s11_desc, Text.s11_effect),
        new(InterstellarGate, 50, [1, 2, 3, 4], Text.s14_name, Text.s14_desc, Text.s14_effect), // colonies
        new(StorageFacility, 2, [5, 5, 5, 5], Text.s12_name, Text.s12_desc, Text.s12_effect), // energy cells
        new(SurfaceInstability, 60, [1200, 900, 600, 420], Text.s15_name, Text.s15_desc, Text.s15_effect), // seconds for an asteroid
        new(DecommissionedBoltFactory, 2, [5, 5, 5, 5], Text.s13_name, Text.s13_desc, Text.s13_effect), // holo bolts
    ];

    public static readonly int TotalWeight = Rows.Sum(row => row.Weight);

    /// <summary>Each branch's project for class 2. Those for classes 3 and 4 have the next two ids.</summary>
    public static readonly IReadOnlyList<int> FirstClassProjects =
    [
        Research.SurgeBranch1Class2, Research.SurgeBranch2Class2, Research.SurgeBranch3Class2,
        Research.SurgeBranch4Class2, Research.SurgeBranch5Class2, Research.SurgeBranch6Class2,
    ];

    static readonly Dictionary<PlanetarySurge, SurgeRow> ByKind = Rows.ToDictionary(row => row.Kind);

    public static SurgeRow Of(PlanetarySurge kind) => ByKind[kind];

    /// <summary>The kind that a draw below <see cref="TotalWeight"/> falls on.</summary>
    public static SurgeRow At(int draw)
    {
        foreach (var row in Rows)
        {
            draw -= row.Weight;
            if (draw < 0) return row;
        }
        return Of(WormHole);
    }
}
