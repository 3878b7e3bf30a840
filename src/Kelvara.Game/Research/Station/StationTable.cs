/*
 * Defines the space station's upgrade tree as fixed data: what each project gives, how many steps
 * it has, what they cost and what opens it. Irregular projects are written out in Bonuses and
 * Abilities, while stars, instant scans and surge branches are generated by Chain from a first id
 * and a list of costs. Rows joins them all and sorts by id, and other code reads Rows by using the
 * id as an index. Nothing here changes during play; StationProjects keeps the steps bought in
 * arrays under the same ids.
 */
using static Kelvara.Game.StationProjectBonusType;

namespace Kelvara.Game;

/// <param name="Version">Counts the projects of one type from 1.</param>
/// <param name="After">One step of any of these opens it.</param>
public sealed record StationRow(
    int Id, StationProjectBonusType Type, int Version, int Steps, float StepBonus, int BaseCost, float Growth, int[] After);

/// <summary>The projects of the space station, by their id.</summary>
public static class StationTable
{
    /// <summary>
    /// Kept by hand and must equal the length of Rows, because DetermineAvailableProjects loops up
    /// to it while indexing Rows. The ids run from 0 to 273 without a gap. StationProjects.Capacity
    /// must stay above it.
    /// </summary>
    public const int Count = 274;
    /// <summary>
    /// Ids that other rows or classes refer to. Root has no prerequisite, so
    /// DetermineAvailableProjects opens it directly. The gateways are the starting points of the
    /// generated chains, and FirstSurgeBranch is also the base of the link to research projects.
    /// Changing one means moving its row as well.
    /// </summary>
    public const int Root = 0, StarsGateway = 260, ProbesGateway = 261, ScansGateway = 262, SurgeGateway = 266, FirstSurgeBranch = 267;

    const StationProjectBonusType MiningRate = StationProjectBonusType.Mining;
    /// <summary>
    /// The first two are ids of rows in Bonuses that open gateways and probe projects.
    /// TelescopeCount is the length of each scan chain, so raising it would run one chain into the
    /// ids of the next. StarsPerProject becomes the StepBonus, which is cast to int when the stars
    /// are given, so it should stay whole.
    /// </summary>
    const int FirstCredits = 22, SecondMining = 13, TelescopeCount = 24, StarsPerProject = 5;

    /// <summary>
    /// A step costs BaseCost times Growth to the power of the steps already bought, cut to a whole
    /// number. Id 0 costs 5, 10, 21 and 43 for its four steps, which together add 0.08 to the
    /// mining factor. A growth such as 1.0001 keeps the price level: id 79 costs 250 at each of its
    /// six steps. Bonuses of one type are added, not multiplied. Ids and versions need not rise
    /// together: id 43 is version 3 and id 45 is version 2.
    /// </summary>
    static readonly StationRow[] Bonuses =
    [
        //  id   type                      version  steps bonus   cost  growth   after
        new(0,   MiningRate,                   1,  4,    0.02f,  5,    2.05f,   []),
        new(1,   Ship,                         1,  9,    0.1f,   2,    1.35f,   [0]),
        new(2,   Smelt,                        1,  5,    0.01f,  5,    1.6f,    [1]),
        new(3,   Craft,                        1,  5,    0.01f,  5,    1.6f,    [1]),
        new(4,   Cargo,                        1,  9,    0.1f,   2,    1.35f,   [1]),
        new(5,   Craft,                        2,  10,   0.01f,  6,    1.4f,    [4]),
        new(6,   Smelt,                        2,  10,   0.01f,  6,    1.4f,    [4]),
        new(7,   Ship,                         2,  16,   0.06f,  5,    1.1f,    [4]),
        new(8,   Smelt,                        3,  15,   0.01f,  10,   1.15f,   [7]),
        new(9,   Craft,                        3,  15,   0.01f,  10,   1.15f,   [7]),
        new(10,  Cargo,                        2,  16,   0.06f,  5,    1.1f,    [7]),
        new(11,  Craft,                        4,  20,   0.02f,  15,   1.08f,   [10]),
        new(12,  Smelt,                        4,  20,   0.02f,  15,   1.08f,   [10]),
        new(13,  MiningRate,                   2,  25,   0.1f,   26,   1.094f,  [0]),
        new(14,  Ship,                         3,  30,   0.03f,  15,   1.01f,   [13]),
        new(15,  Cargo,                        3,  30,   0.03f,  15,   1.01f,   [13]),
        new(16,  Ship,                         4,  50,   0.04f,  20,   1.02f,   [14]),
        new(17,  Cargo,                        4,  50,   0.04f,  20,   1.02f,   [15]),
        new(18,  Smelt,                        5,  20,   0.04f,  30,   1.03f,   [16]),
        new(19,  Craft,                        5,  20,   0.04f,  30,   1.03f,   [17]),
        new(20,  AlloyAndItem,                 1,  5,    0.036f, 10,   1.24f,   [4]),
        new(21,  MarketBonus,                  1,  5,    0.04f,  10,   1.24f,   [4]),
        new(22,  Credits,                      1,  5,    0.036f, 15,   1.03f,   [20]),
        new(23,  ManagerBonus,                 1,  5,    0.012f, 15,   1.03f,   [21]),
        new(24,  AlloyAndItem,                 2,  5,    0.08f,  50,   1.08f,   [18]),
        new(25,  AlloyAndItem,                 3,  5,    0.08f,  50,   1.08f,   [18]),
        new(26,  MarketBonus,                  2,  5,    0.05f,  50,   1.08f,   [19]),
        new(27,  MarketBonus,                  3,  5,    0.05f,  50,   1.08f,   [19]),
        new(28,  AlloyAndItem,                 4,  4,    0.02f,  100,  1.1f,    [24]),
        new(29,  MarketBonus,                  4,  4,    0.05f,  100,  1.1f,    [25]),
        new(30,  AlloyAndItem,                 5,  4,    0.02f,  100,  1.1f,    [26]),
        new(31,  MarketBonus,                  5,  4,    0.05f,  100,  1.1f,    [27]),
        new(32,  AlloyAndItem,                 6,  2,    0.075f, 200,  1.03f,   [28]),
        new(33,  AlloyAndItem,                 7,  2,    0.075f, 200,  1.03f,   [29]),
        new(34,  MarketBonus,                  6,  2,    0.175f, 200,  1.03f,   [30]),
        new(35,  MarketBonus,                  7,  2,    0.175f, 200,  1.03f,   [31]),
        new(36,  Credits,                      2,  4,    0.04f,  250,  1.1f,    [32]),
        new(37,  Credits,                      3,  4,    0.04f,  250,  1.1f,    [33]),
        new(38,  ManagerBonus,                 2,  4,    0.055f, 250,  1.1f,    [34]),
        new(39,  ManagerBonus,                 3,  4,    0.055f, 250,  1.1f,    [35]),
        new(40,  ColonizingBonus,              1,  5,    0.01f,  15,   1.24f,   [11]),
        new(41,  AsteroidsDebrisBonus,         1,  5,    0.01f,  15,   1.24f,   [12]),
        new(42,  ColonizingBonus,              2,  6,    0.025f, 20,   1.001f,  [40]),
        new(43,  AsteroidsDebrisBonus,         3,  5,    0.02f,  50,   1.08f,   [42]),
        new(44,  ColonizingBonus,              3,  5,    0.02f,  50,   1.08f,   [45]),
        new(45,  AsteroidsDebrisBonus,         2,  6,    0.025f, 20,   1.001f,  [41]),
        new(46,  AsteroidsDebrisBonus,         4,  5,    0.04f,  80,   1.1f,    [42]),
        new(47,  ColonizingBonus,              5,  5,    0.06f,  150,  1.2f,    [43]),
        new(48,  ProductionBoostValueBonus,    1,  4,    0.01f,  80,   1.01f,   [47, 49]),
        new(49,  AsteroidsDebrisBonus,         5,  5,    0.06f,  150,  1.2f,    [44]),
        new(50,  ColonizingBonus,              4,  5,    0.04f,  80,   1.1f,    [45]),
        new(51,  ColonizingBonus,              6,  5,    0.08f,  200,  1.2f,    [47]),
        new(52,  ProductionBoostValueBonus,    2,  4,    0.01f,  150,  1.03f,   [48]),
        new(53,  AsteroidsDebrisBonus,         6,  5,    0.08f,  200,  1.2f,    [49]),
        new(54,  ProductionBoostDurationBonus, 2,  3,    0.01f,  200,  1.01f,   [51]),
        new(55,  ProductionBoostDurationBonus, 1,  4,    0.01f,  200,  1.01f,   [51]),
        new(56,  ProductionBoostDurationBonus, 3,  2,    0.025f, 240,  1.96f,   [54]),
        new(57,  ProductionBoostDurationBonus, 4,  10,   0.013f, 50,   1.26f,   [56, 58]),
        new(58,  ProductionBoostValueBonus,    5,  2,    0.025f, 240,  2.8f,    [60]),
        new(59,  ProductionBoostValueBonus,    3,  4,    0.01f,  200,  1.05f,   [53]),
        new(60,  ProductionBoostValueBonus,    4,  3,    0.01f,  240,  1.25f,   [53]),
        new(61,  PlanetUpgradesCost,           1,  1,    0.5f,   150,  1.0001f, [0]),
        new(62,  PlanetUpgradesCost,           2,  2,    0.25f,  75,   1.0001f, [0]),
        new(63,  ColonizationCost,             2,  2,    0.25f,  75,   1.0001f, [0]),
        new(64,  ColonizationCost,             1,  1,    0.5f,   150,  1.0001f, [0]),
        new(65,  Credits,                      4,  4,    0.005f, 30,   1.33f,   [66, 61]),
        new(66,  PlanetUpgradesCost,           3,  3,    0.5f,   100,  1.6f,    [62, 61]),
        new(67,  RoverTimeBonus,               1,  4,    0.25f,  40,   1.4f,    [66, 68]),
        new(68,  ColonizationCost,             3,  3,    0.5f,   100,  1.6f,    [63, 64]),
        new(69,  ManagerBonus,                 4,  4,    0.005f, 30,   1.33f,   [64]),
        new(70,  ManagerBonus,                 5,  6,    0.005f, 25,   1.33f,   [61]),
        new(71,  PlanetUpgradesCost,           4,  4,    0.5f,   150,  1.05f,   [66]),
        new(72,  PlanetUpgradesCost,           5,  4,    0.75f,  230,  1.05f,   [71]),
        new(73,  RoverTimeBonus,               2,  8,    0.25f,  60,   1.1f,    [72, 74]),
        new(74,  ColonizationCost,             5,  4,    0.75f,  230,  1.05f,   [75]),
        new(75,  ColonizationCost,             4,  4,    0.5f,   150,  1.05f,   [68]),
        new(76,  Credits,                      5,  6,    0.005f, 25,   1.33f,   [64]),
        new(77,  Credits,                      6,  8,    0.005f, 20,   1.33f,   [71]),
        new(78,  ManagerBonus,                 7,  1,    0.06f,  600,  1.0001f, [72]),
        new(79,  RoverTimeBonus,               3,  6,    0.75f,  250,  1.0001f, [78, 80]),
        new(80,  Credits,                      7,  1,    0.06f,  600,  1.0001f, [74]),
        new(81,  ManagerBonus,                 6,  8,    0.005f, 20,   1.33f,   [75]),
        new(82,  ManagerBonus,                 8,  10,   0.005f, 15,   1.33f,   [78]),
        new(83,  CashWindfallBoostBonus,       1,  10,   0.05f,  25,   1.4655f, [79]),
        new(84,  Credits,                      8,  10,   0.005f, 15,   1.33f,   [80]),
        new(180, Credits,                      9,  5,    0.02f,  100,  1.32f,   [172]),
        new(181, Credits,                      10, 5,    0.02f,  100,  1.32f,   [176]),
        new(182, Credits,                      11, 6,    0.03f,  120,  1.27f,   [181, 183]),
        new(183, Credits,                      12, 6,    0.03f,  120,  1.27f,   [176]),
        new(184, Credits,                      13, 2,    0.07f,  700,  1.1429f, [178]),
    ];

    /// <summary>
    /// Growth 0 is for projects with one step: zero to the power of zero is 1 in Math.Pow, so that
    /// step costs BaseCost. With more steps, the later ones would cost nothing. FirstCredits opens
    /// three probe lines, each running from cargo to speed, mining and auto deployment, as in 171,
    /// 172, 173, 187. Id 266 has a further condition outside this table: DetermineAvailableProjects
    /// skips it until a planetary surge room is unlocked.
    /// </summary>
    static readonly StationRow[] Abilities =
    [
        new(171, ProbeCargoSelection,          1,  1,    1,      50,   0,       [FirstCredits]),
        new(172, ProbeSpeedSelection,          1,  1,    1,      50,   0,       [171]),
        new(173, ProbeMiningSelection,         1,  1,    1,      100,  0,       [172]),
        new(174, ProbeCargoSelection,          2,  1,    1,      80,   0,       [FirstCredits]),
        new(175, ProbeSpeedSelection,          2,  1,    1,      80,   0,       [174]),
        new(176, ProbeMiningSelection,         2,  1,    1,      170,  0,       [175]),
        new(177, ProbeCargoSelection,          3,  1,    1,      110,  0,       [FirstCredits]),
        new(178, ProbeSpeedSelection,          3,  1,    1,      110,  0,       [177]),
        new(179, ProbeMiningSelection,         3,  1,    1,      210,  0,       [178]),
        new(185, ProbeAutoDeployment,          2,  9,    1,      5,    1.65f,   [176]),
        new(186, ProbeAutoDeployment,          3,  9,    1,      10,   1.61f,   [179]),
        new(187, ProbeAutoDeployment,          1,  9,    1,      15,   1.63f,   [173]),
        new(260, Gateway_1,                    1,  1,    1,      1,    0,       [SecondMining]),
        new(261, Gateway_2,                    2,  1,    1,      1,    0,       [FirstCredits]),
        new(262, Gateway_3,                    3,  1,    1,      1,    0,       [ProbesGateway]),
        new(263, ProbeRedeploy,                1,  24,   1,      20,   1.105f,  [ScansGateway]),
        new(264, ProbeRedeploy,                2,  24,   1,      20,   1.105f,  [ScansGateway]),
        new(265, ProbeRedeploy,                3,  24,   1,      20,   1.105f,  [ScansGateway]),
        new(266, Gateway_4,                    5,  1,    1,      20,   0,       [FirstCredits]),
    ];

    /// <summary>
    /// The length sets the number of projects and the position sets the resource. Position 1
    /// becomes id 86, version 2, cost 7, opened by id 85. The 26 entries fill ids 85 to 110, so
    /// another would collide with the first alloy project.
    /// </summary>
    static readonly int[] OreStarCosts =
        [5, 7, 9, 11, 13, 15, 17, 22, 27, 32, 37, 42, 47, 52, 59, 66, 73, 80, 87, 94, 101, 110, 119, 128, 137, 148];

    /// <summary>
    /// The 27 entries fill ids 111 to 137, right up to the first item project. Position 0 stands
    /// for Resource.FirstAlloy.
    /// </summary>
    static readonly int[] AlloyStarCosts =
        [5, 8, 11, 14, 17, 20, 23, 28, 33, 38, 43, 48, 53, 58, 63, 70, 77, 84, 91, 98, 105, 112, 121, 130, 139, 148, 158];

    /// <summary>
    /// The 33 entries fill ids 138 to 170. Since 171 is taken by a probe project, the 34th item
    /// project is appended to Rows by itself as id 273, with 170 as its prerequisite.
    /// </summary>
    static readonly int[] ItemStarCosts =
    [
        5, 9, 13, 17, 21, 25, 29, 35, 40, 45, 50, 55, 60, 65, 70, 75, 81, 87, 93, 99, 105, 113, 121, 131, 141, 151, 161, 171, 181, 191,
        201, 211, 221,
    ];

    /// <summary>
    /// Sorting by id puts each row at the index equal to its id, which each Rows[id] depends on. A
    /// missing or repeated id would shift all later rows without an error here. Static fields are
    /// initialized in the order they are written, so this must stay below the arrays it reads,
    /// which would otherwise still be null.
    /// </summary>
    public static readonly IReadOnlyList<StationRow> Rows =
    [
        .. Bonuses.Concat(Abilities)
            .Concat(Chain(85, OreStars, StarsGateway, OreStarCosts, bonus: StarsPerProject))
            .Concat(Chain(111, AlloyStars, StarsGateway, AlloyStarCosts, bonus: StarsPerProject))
            .Concat(Chain(138, ItemStars, StarsGateway, ItemStarCosts, bonus: StarsPerProject))
            .Append(new(273, ItemStars, 34, 1, StarsPerProject, 231, 0, [170]))
            .Concat(Scans(188, ProbeInstantScan_1, firstCost: 50))
            .Concat(Scans(212, ProbeInstantScan_2, firstCost: 130))
            .Concat(Scans(236, ProbeInstantScan_3, firstCost: 200))
            .Concat(Chain(FirstSurgeBranch, SurgeBranch, SurgeGateway, [80, 160, 250, 300, 360, 400], growth: 1.105f))
            .OrderBy(row => row.Id),
    ];

    /// <summary>The research project that each surge branch project completes.</summary>
    public static readonly IReadOnlyDictionary<int, int> surgeBranchNodeProjectsDependency =
        Enumerable.Range(0, 6).ToDictionary(branch => FirstSurgeBranch + branch, branch => Research.SurgeBranch1 + branch);

    /// <summary>
    /// Gateways give no bonus of their own. StationProjects uses this to refresh the gateway trees
    /// instead of recomputing totals, and StationProjectTexts to leave out the version. Gateway_4
    /// is caught by an earlier case there, since it also updates the research projects.
    /// </summary>
    public static bool IsGatewayNode(StationProjectBonusType type) => type is Gateway_1 or Gateway_2 or Gateway_3 or Gateway_4 or Gateway_5;

    /// <summary>The resource of a star project; for any other, its version counted from 0.</summary>
    public static int GetIndexFromProjectVersion(StationProjectBonusType type, int version) => version - 1 + type switch
    {
        AlloyStars => Resource.FirstAlloy,
        ItemStars => Resource.FirstItem,
        _ => 0,
    };

    /// <summary>
    /// Makes one two-step project per telescope, each costing 10 more than the one before. With a
    /// first cost of 50 the first steps run from 50 to 280, and the growth makes the second step of
    /// the first project cost 55. The first project opens from ScansGateway, each later one after a
    /// single step of its predecessor.
    /// </summary>
    static IEnumerable<StationRow> Scans(int firstId, StationProjectBonusType type, int firstCost) =>
        Chain(firstId, type, ScansGateway, Enumerable.Range(0, TelescopeCount).Select(i => firstCost + 10 * i), steps: 2, growth: 1.1f);

    /// <summary>Projects of one type, each after the one before.</summary>
    static IEnumerable<StationRow> Chain(
        int firstId, StationProjectBonusType type, int gateway, IEnumerable<int> costs, int steps = 1, float bonus = 1, float growth = 0) =>
        costs.Select((cost, i) => new StationRow(firstId + i, type, i + 1, steps, bonus, cost, growth, [i == 0 ? gateway : firstId + i - 1]));
}
