using static Kelvara.Game.PlanetarySurge;
using static Kelvara.Game.ScriptLocalization.Surges;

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
        new(WormHole, 100, [10, 20, 35, 50], s1_name, s1_desc, s1_effect),
        new(HighPurityOre, 100, [5, 10, 20, 30], s2_name, s2_desc, s2_effect),
        new(LooselyPackedOre, 100, [10, 20, 35, 50], s3_name, s3_desc, s3_effect),
        new(DarkMatterCache, 2, [10, 10, 10, 10], s4_name, s4_desc, s4_effect), // dark matter
        new(CreditsFactory, 10, [1, 2, 3, 4], s5_name, s5_desc, s5_effect),
        new(AbandonedSmelter, 25, [500_000, 300_000, 200_000, 100_000], s6_name, s6_desc, s6_effect), // ore for an alloy
        new(ElectricalStorms, 50, [10, 15, 20, 25], s7_name, s7_desc, s7_effect),
        new(ZiggleZots, 30, [5, 10, 20, 30], s10_name, s10_desc, s10_effect),
        new(UnUsuallySmooth, 50, [20, 30, 40, 50], s11_name, s11_desc, s11_effect),
        new(InterstellarGate, 50, [1, 2, 3, 4], s14_name, s14_desc, s14_effect), // colonies
        new(StorageFacility, 2, [5, 5, 5, 5], s12_name, s12_desc, s12_effect), // energy cells
        new(SurfaceInstability, 60, [1200, 900, 600, 420], s15_name, s15_desc, s15_effect), // seconds for an asteroid
        new(DecommissionedBoltFactory, 2, [5, 5, 5, 5], s13_name, s13_desc, s13_effect), // holo bolts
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
