/*
 * Lays out the research tree as plain data: where each project stands, what icon and rank it
 * shows, and which projects its lines come from. ProjectView reads it while it is being built. It
 * makes one node for each place, then asks LinkedFrom for the sources of that node and draws a
 * line from each source's position to the node's own. A source is looked up among the nodes just
 * made, so each project that LinkedFrom returns needs a place here too, or building the view
 * throws.
 */
using static Kelvara.Game.Research;

namespace Kelvara.Game;

/// <summary>A project's place, in steps right and up from the start. The rank tells it from those that share its icon.</summary>
public sealed record ProjectPlace(int Project, float X, float Y, Picture Icon, int Rank = 0)
{
    /// <summary>
    /// The size of one step, in the units of the map. A name plate asks for a width of 124, so two
    /// neighbours one column apart keep 8 between them at full zoom, and still fit with the 2 that
    /// ThinOutNames adds on each side (128 against 132). At zoom 0.5 the names are drawn 0.75 / 0.5
    /// = 1.5 times their size, 186 wide, so neighbours collide and some give way. A narrower column
    /// would bring that about at full zoom as well.
    /// </summary>
    const float ColumnWidth = 132, RowHeight = 138;

    /// <summary>
    /// Turns steps into map units. Y changes sign because places count upwards while the map's y
    /// grows downwards: Telescope2 at (0, 2.25) lands at (0, -310.5), above the start, and Mining1
    /// at (-1, -2) lands at (-132, 276), below it. The nodes, the ends of their lines and the span
    /// of the map are worked out from this one value, so they stay in step when a place is moved.
    /// </summary>
    public Vector2 Position => new(X * ColumnWidth, -Y * RowHeight);
}

/// <summary>Where each research project stands in the tree, and the lines between them.</summary>
public static class ProjectMap
{
    /// <summary>
    /// One entry for each project in the tree, made once and shared. A project may appear only
    /// once, because ProjectView keys its nodes by project and a duplicate throws. The order
    /// counts: among names of equal standing, ThinOutNames places the earlier entry first, so a
    /// later one gives way. A rank above 0 is drawn as a small number on the node, and the default
    /// 0 draws none. For each surge gate, ProjectView takes three projects with consecutive
    /// numbers, starting from the gate's first, so all three need an entry here.
    /// </summary>
    public static IReadOnlyList<ProjectPlace> Places { get; } =
    [
        // Telescopes: a spine that climbs from the start and then winds back and forth
        new(Telescope1, 0, 1, Icon.Telescope, 1),
        new(Telescope2, 0, 2.25f, Icon.Telescope, 2),
        new(Telescope3, 0, 3.5f, Icon.Telescope, 3),
        new(Telescope4, 0, 5, Icon.Telescope, 4),
        new(Telescope5, 0, 6.5f, Icon.Telescope, 5),
        new(Telescope6, 0, 8, Icon.Telescope, 6),
        new(Telescope7, 0, 9, Icon.Telescope, 7),
        new(Telescope8, 1, 9, Icon.Telescope, 8),
        new(Telescope9, 2, 9, Icon.Telescope, 9),
        new(Telescope10, 3, 9, Icon.Telescope, 10),
        new(Telescope11, 3, 10, Icon.Telescope, 11),
        new(Telescope12, 2, 10, Icon.Telescope, 12),
        new(Telescope13, 1, 10, Icon.Telescope, 13),
        new(Telescope14, 0, 10, Icon.Telescope, 14),
        new(Telescope15, 0, 11, Icon.Telescope, 15),
        new(Telescope16, 1, 11, Icon.Telescope, 16),
        new(Telescope17, 2, 11, Icon.Telescope, 17),
        new(Telescope18, 3, 11, Icon.Telescope, 18),
        new(Telescope19, 3, 12, Icon.Telescope, 19),
        new(Telescope20, 2, 12, Icon.Telescope, 20),
        new(Telescope21, 1, 12, Icon.Telescope, 21),
        new(Telescope22, 0, 12, Icon.Telescope, 22),
        new(Telescope23, 0, 13, Icon.Telescope, 23),

        // The beacon and the statistics
        new(Research.Beacon, 1, 1, Icon.Beacon),
        new(ResourceDetails, 1, 2, Icon.Statistics),
        new(MineLimits, 2, 1.5f, Icon.Scales),

        // Asteroids and debris
        new(AsteroidMiner, -1, 0, Icon.Asteroid),
        new(SpecialAsteroids, 1, 3, Icon.Gem),
        new(AsteroidValue1, 2, 3, Icon.Drill, 1),
        new(AsteroidValue2, 3, 3, Icon.Drill, 2),
        new(AsteroidValue3, 4, 2, Icon.Drill, 3),
        new(AsteroidAutoMiner, 3, 2, Icon.Robot),
        new(AsteroidFrequency1, 3, 4, Icon.Magnet, 1),
        new(AsteroidFrequency2, 4, 4, Icon.Magnet, 2),
        new(Debris, 4, 3, Icon.Debris),
        new(DebrisValue1, 5, 3, Icon.Wrench, 1),
        new(DebrisValue2, 6, 3, Icon.Wrench, 2),
        new(DebrisValue3, 7, 3, Icon.Wrench, 3),

        // Smelters
        new(Smelter, -1, 1, Icon.Smelter),
        new(SmeltSpeed1, -2, 1.5f, Icon.Produce, 1),
        new(SmeltSpeed2, -4, 1.5f, Icon.Produce, 2),
        new(SmeltEfficiency, -3, 1, Icon.Percent),
        new(AlloyValue1, -3, 2, Icon.Ingot, 1),
        new(AlloyValue2, -3, 3, Icon.Ingot, 2),
        new(SmeltSpecialist, -4, 2.5f, Icon.Dice),
        new(CheaperBuildings, -5, 0.5f, Icon.Factory),
        new(Overdrive1, -5, 1.5f, Icon.Gauge, 1),
        new(Overdrive2, -6, 1.5f, Icon.Gauge, 2),
        new(Overdrive3, -7, 1.5f, Icon.Gauge, 3),
        new(OverdriveSpeed, -6, 0.5f, Icon.FastForward),
        new(OverdriveEfficiency, -6, 2.5f, Icon.Battery),

        // Crafters
        new(Crafter, -2, 0, Icon.Crafter),
        new(CraftSpeed1, -3, -1, Icon.Gear, 1),
        new(CraftSpeed2, -5, -1, Icon.Gear, 2),
        new(CraftEfficiency, -4, -0.5f, Icon.Recipe),
        new(ItemValue1, -4, -1.5f, Icon.Item, 1),
        new(ItemValue2, -4, -2.5f, Icon.Item, 2),
        new(CraftSpecialist, -5, -2, Icon.Sparkle),

        // Mining, ships and cargo
        new(Mining1, -1, -2, Icon.Mining, 1),
        new(Mining2, -1, -4, Icon.Mining, 2),
        new(ShipSpeed1, -1.6f, -3, Icon.Speed, 1),
        new(ShipSpeed2, -1.6f, -5, Icon.Speed, 2),
        new(Cargo1, -0.4f, -3, Icon.Cargo, 1),
        new(Cargo2, -0.4f, -5, Icon.Cargo, 2),

        // Ores
        new(OreTargeting, -1, 5, Icon.Target),
        new(OreTargetYield1, -2, 5, Icon.Ore, 1),
        new(OreTargetYield2, -3, 5, Icon.Ore, 2),
        new(Alchemy1, -1, 6, Icon.Alchemy, 1),
        new(Alchemy2, -2, 6, Icon.Alchemy, 2),
        new(Alchemy3, -3, 6, Icon.Alchemy, 3),

        // Colonies
        new(Colonization, 1, -1, Icon.Colony),
        new(ColonyRequests1, 1, -2, Icon.Radar, 1),
        new(ColonyRequests2, 1, -3, Icon.Radar, 2),
        new(ColonyRequests3, 1, -4, Icon.Radar, 3),
        new(ColonyEfficiency1, 2, -1.5f, Icon.Layers, 1),
        new(ColonyEfficiency2, 3, -2, Icon.Layers, 2),
        new(ColonyEfficiency3, 4, -1.5f, Icon.Layers, 3),
        new(ColonyDiscount1, 2, -2.5f, Icon.Coins, 1),
        new(ColonyDiscount2, 2, -3.5f, Icon.Coins, 2),
        new(ColonyDiscount3, 2, -4.5f, Icon.Coins, 3),
        new(ColonyReroll, 3, -1, Icon.Refresh),
        new(Terraforming1, 4, -2.5f, Icon.Terraform, 1),
        new(Terraforming2, 5, -3, Icon.Terraform, 2),

        // Managers
        new(Research.Managers, 1, 0, Icon.Managers),
        new(ManagerTraining1, -1, 8, Icon.Training, 1),
        new(ManagerTraining2, -2, 8.5f, Icon.Training, 2),
        new(ManagerTraining3, -3, 8.5f, Icon.Training, 3),
        new(ManagerSlot1, -2, 7.25f, Icon.Recruit, 1),
        new(ManagerSlot2, -3, 7.25f, Icon.Recruit, 2),
        new(Leader1, -3, 9.5f, Icon.Crown, 1),
        new(Leader2, -3, 10.5f, Icon.Crown, 2),
        new(SeniorLeader, -3, 11.5f, Icon.Medal),
        new(Leader3, -3, 12.5f, Icon.Crown, 3),
        new(SecondBonus1, -2, 9.5f, Icon.Crew, 1),
        new(SecondBonus2, -2, 10.5f, Icon.Crew, 2),
        new(SecondBonus3, -2, 11.5f, Icon.Crew, 3),

        // Rovers
        new(Rover, -1, -1, Icon.Rover),
        new(RoverExtraMission, 1, 7, Icon.List),
        new(RoverRewardChance, 2, 6.5f, Icon.Gift),
        new(RoverRates1, 2, 7.5f, Icon.Beam, 1),
        new(RoverRates2, 3, 7.5f, Icon.Beam, 2),

        // The market
        new(MarketForecast, 1, 5, Icon.Eye),
        new(MarketOdds, 2, 5, Icon.Market),
        new(MarketDemand4x, 3, 5, Icon.TrendUp, 1),
        new(MarketDemand5x, 4, 5, Icon.TrendUp, 2),
        new(MarketAcceleration1, 3, 6, Icon.Hourglass, 1),
        new(MarketAcceleration2, 4, 6, Icon.Hourglass, 2),

        // Surges
        new(SurgeBranch1, -1, 3.75f, Icon.Gateway, 1),
        new(SurgeBranch1Class2, -2, 4, Icon.Surge, 2),
        new(SurgeBranch1Class3, -3, 4, Icon.Surge, 3),
        new(SurgeBranch1Class4, -4, 4, Icon.Surge, 4),
        new(SurgeBranch2, -5, 4, Icon.Gateway, 2),
        new(SurgeBranch2Class2, -6, 4, Icon.Surge, 2),
        new(SurgeBranch2Class3, -7, 4, Icon.Surge, 3),
        new(SurgeBranch2Class4, -7, 5, Icon.Surge, 4),
        new(SurgeBranch3, -8.5f, 6, Icon.Gateway, 3),
        new(SurgeBranch3Class2, -8.5f, 7, Icon.Surge, 2),
        new(SurgeBranch3Class3, -8.5f, 8, Icon.Surge, 3),
        new(SurgeBranch3Class4, -8.5f, 9, Icon.Surge, 4),
        new(SurgeBranch4, -7.5f, 6, Icon.Gateway, 4),
        new(SurgeBranch4Class2, -7.5f, 7, Icon.Surge, 2),
        new(SurgeBranch4Class3, -7.5f, 8, Icon.Surge, 3),
        new(SurgeBranch4Class4, -7.5f, 9, Icon.Surge, 4),
        new(SurgeBranch5, -6.5f, 6, Icon.Gateway, 5),
        new(SurgeBranch5Class2, -6.5f, 7, Icon.Surge, 2),
        new(SurgeBranch5Class3, -6.5f, 8, Icon.Surge, 3),
        new(SurgeBranch5Class4, -6.5f, 9, Icon.Surge, 4),
        new(SurgeBranch6, -5.5f, 6, Icon.Gateway, 6),
        new(SurgeBranch6Class2, -5.5f, 7, Icon.Surge, 2),
        new(SurgeBranch6Class3, -5.5f, 8, Icon.Surge, 3),
        new(SurgeBranch6Class4, -5.5f, 9, Icon.Surge, 4),
    ];

    /// <summary>The projects that a line comes from. Those round the start follow the rules of availability, not only the table.</summary>
    public static int[] LinkedFrom(int project) => project switch
    {
        Research.Managers => [],
        Smelter => [Telescope1, AsteroidMiner],
        Crafter or SmeltSpeed1 => [Smelter],
        // Its line carries on from the one that leads from the telescope to the gate.
        SurgeBranch1Class2 => [SurgeBranch1],
        _ => ProjectTable.Rows[project].After,
    };
}
