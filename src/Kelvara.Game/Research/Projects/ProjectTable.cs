/*
 * Holds the research tree as data: each row names the projects that open it, its price and its
 * texts. ByTheme groups the rows for reading, and Rows sorts them by id. The sort closes no gaps,
 * so an index into Rows equals the project id only while the ids run from 0 without a gap or a
 * duplicate. ByTheme has to stay above Rows, because static initializers run from top to bottom
 * and Rows would otherwise sort null. No row has more than three prices, which is the width of the
 * price arrays in Projects.
 */
using static Kelvara.Game.Research;
using Kind = Kelvara.Game.Projects.ProjectType;

namespace Kelvara.Game;

/// <summary>One research project. Any one of the projects in <paramref name="After"/> opens it.</summary>
public sealed record ProjectRow(int Id, Kind Type, int[] After, (int Resource, float Count)[] Cost, Words Name, Words Description);

/// <summary>Every research project, with its price before the discount of the station rooms.</summary>
public static class ProjectTable
{
    /// <summary>
    /// Shortens the rows for classes 2 to 4 of each surge branch; the gates at the head of the
    /// branches have the type SurgeBranchNode instead. Within a branch each class opens the next.
    /// Class 2 is opened by its own gate, except in branch 1, where Telescope3 opens both the gate
    /// and class 2. Branch 2 follows the last class of branch 1, while branches 3 to 6 all follow
    /// the last class of branch 2, so those four do not wait for one another.
    /// </summary>
    const Kind Surge = Kind.SurgeClassEnhancement;

    //  project, type, opened by, price as (resource, count), name, description
    static readonly ProjectRow[] ByTheme =
    [
        // Smelters
        new(Smelter, Kind.Smelting, [Telescope1], [(0, 600), (1, 250)], Terms.Projects.Smelter, Terms.Projects.SmelterAbout),
        new(SmeltSpeed1, Kind.Smelting, [], [(74, 3), (34, 10)], Terms.Projects.HotterFurnaces, Terms.Projects.HotterFurnacesAbout),
        new(SmeltSpeed2, Kind.Smelting, [AlloyValue1, SmeltEfficiency], [(41, 5), (40, 20), (39, 50)], Terms.Projects.ArcFurnaces, Terms.Projects.ArcFurnacesAbout),
        new(SmeltEfficiency, Kind.Smelting, [SmeltSpeed1], [(37, 200)], Terms.Projects.SlagRecovery, Terms.Projects.SlagRecoveryAbout),
        new(AlloyValue1, Kind.Smelting, [SmeltSpeed1], [(75, 3), (35, 10)], Terms.Projects.PureAlloys, Terms.Projects.PureAlloysAbout),
        new(AlloyValue2, Kind.Smelting, [AlloyValue1], [(7, 250_000), (77, 30)], Terms.Projects.FlawlessAlloys, Terms.Projects.PureAlloysAbout),
        new(SmeltSpecialist, Kind.Smelting, [AlloyValue1], [(78, 5), (81, 2)], Terms.Projects.MasterSmelter, Terms.Projects.MasterSmelterAbout),
        new(CheaperBuildings, Kind.Smelting, [SmeltSpeed2], [(71, 200), (73, 75), (75, 40)], Terms.Projects.PrefabWorkshops, Terms.Projects.PrefabWorkshopsAbout),
        new(Overdrive1, Kind.Smelting, [SmeltSpeed2], [(43, 20), (85, 1)], Terms.Projects.Overdrive, Terms.Projects.OverdriveAbout),
        new(Overdrive2, Kind.Smelting, [Overdrive1], [(48, 200), (85, 20), (91, 2)], Terms.Projects.p105, Terms.Projects.desc105),
        new(Overdrive3, Kind.Smelting, [Overdrive2], [(50, 300), (85, 100), (98, 2)], Terms.Projects.p106, Terms.Projects.desc106),
        new(OverdriveSpeed, Kind.Smelting, [Overdrive1], [(44, 40), (45, 20), (82, 10)], Terms.Projects.Redline, Terms.Projects.RedlineAbout),
        new(OverdriveEfficiency, Kind.Smelting, [Overdrive1], [(41, 200), (89, 1)], Terms.Projects.HeatRecovery, Terms.Projects.HeatRecoveryAbout),

        // Crafters
        new(Crafter, Kind.Crafting, [], [(2, 5000), (31, 5)], Terms.Projects.Crafter, Terms.Projects.CrafterAbout),
        new(CraftSpeed1, Kind.Crafting, [Crafter], [(76, 5), (36, 50)], Terms.Projects.PowerTools, Terms.Projects.PowerToolsAbout),
        new(CraftSpeed2, Kind.Crafting, [ItemValue1, CraftEfficiency], [(82, 2), (81, 10), (80, 20)], Terms.Projects.AssemblyLines, Terms.Projects.AssemblyLinesAbout),
        new(CraftEfficiency, Kind.Crafting, [CraftSpeed1], [(79, 30)], Terms.Projects.LeanBlueprints, Terms.Projects.LeanBlueprintsAbout),
        new(ItemValue1, Kind.Crafting, [CraftSpeed1], [(76, 1), (35, 5)], Terms.Projects.FineFinish, Terms.Projects.FineFinishAbout),
        new(ItemValue2, Kind.Crafting, [ItemValue1], [(42, 200), (80, 25)], Terms.Projects.LuxuryFinish, Terms.Projects.FineFinishAbout),
        new(CraftSpecialist, Kind.Crafting, [ItemValue1], [(81, 3), (83, 2)], Terms.Projects.MasterCrafter, Terms.Projects.MasterCrafterAbout),

        // Planets
        new(Mining1, Kind.Misc, [Rover], [(72, 5), (34, 20)], Terms.Projects.HardenedDrills, Terms.Projects.HardenedDrillsAbout.With(new Times(1.25))),
        new(Mining2, Kind.Misc, [ShipSpeed1, Cargo1], [(80, 10), (39, 25)], Terms.Projects.PlasmaDrills, Terms.Projects.HardenedDrillsAbout.With(new Times(1.25))),
        new(ShipSpeed1, Kind.Misc, [Mining1], [(74, 2), (36, 10)], Terms.Projects.TunedEngines, Terms.Projects.TunedEnginesAbout.With(new Times(1.25))),
        new(ShipSpeed2, Kind.Misc, [Mining2], [(81, 4)], Terms.Projects.FusionEngines, Terms.Projects.TunedEnginesAbout.With(new Times(1.25))),
        new(Cargo1, Kind.Misc, [Mining1], [(73, 5), (35, 25)], Terms.Projects.WiderHolds, Terms.Projects.WiderHoldsAbout.With(new Times(1.25))),
        new(Cargo2, Kind.Misc, [Mining2], [(40, 50)], Terms.Projects.FoldedHolds, Terms.Projects.WiderHoldsAbout.With(new Times(1.25))),
        new(OreTargeting, Kind.OreTargetting, [Telescope4], [(34, 10), (75, 3)], Terms.Projects.OrePriority, Terms.Projects.OrePriorityAbout),
        new(OreTargetYield1, Kind.OreTargetting, [OreTargeting], [(73, 100), (72, 50)], Terms.Projects.VeinMapping, Terms.Projects.VeinMappingAbout),
        new(OreTargetYield2, Kind.OreTargetting, [OreTargetYield1], [(78, 100), (82, 15)], Terms.Projects.VeinTracking, Terms.Projects.VeinTrackingAbout),
        new(Alchemy1, Kind.OreTargetting, [Telescope4], [(36, 50), (76, 6)], Terms.Projects.Alchemy, Terms.Projects.AlchemyAbout.With(1)),
        new(Alchemy2, Kind.OreTargetting, [Alchemy1], [(5, 50_000), (78, 6), (9, 25_000)], Terms.Projects.DeepAlchemy, Terms.Projects.AlchemyAbout.With(2)),
        new(Alchemy3, Kind.OreTargetting, [Alchemy2], [(42, 400), (43, 200), (83, 5)], Terms.Projects.GrandAlchemy, Terms.Projects.AlchemyAbout.With(3)),
        new(MineLimits, Kind.LoadBalancing, [ResourceDetails], [(40, 5), (39, 25), (38, 50)], Terms.Projects.BottleneckFinder, Terms.Projects.BottleneckFinderAbout),
        new(ResourceDetails, Kind.LoadBalancing, [Telescope2], [(72, 3)], Terms.Projects.ResourceLedger, Terms.Projects.ResourceLedgerAbout),
        new(Research.Beacon, Kind.Beacon, [Telescope1], [(31, 15)], Terms.Projects.Beacon, Terms.Projects.BeaconAbout),

        // Asteroids and debris
        new(AsteroidMiner, Kind.Asteroids, [], [(0, 400), (1, 100)], Terms.Projects.AsteroidMiner, Terms.Projects.AsteroidMinerAbout),
        new(SpecialAsteroids, Kind.Asteroids, [Telescope3], [(33, 40), (32, 80)], Terms.Projects.RichAsteroids, Terms.Projects.RichAsteroidsAbout),
        new(AsteroidValue1, Kind.Asteroids, [SpecialAsteroids], [(31, 400), (75, 5)], Terms.Projects.FocusedBeam, Terms.Projects.FocusedBeamAbout),
        new(AsteroidValue2, Kind.Asteroids, [AsteroidValue1], [(93, 1), (85, 50)], Terms.Projects.CuttingBeam, Terms.Projects.CuttingBeamAbout),
        new(AsteroidValue3, Kind.Asteroids, [AsteroidValue2], [(94, 10), (47, 300), (45, 600)], Terms.Projects.ShatterBeam, Terms.Projects.ShatterBeamAbout),
        new(AsteroidFrequency1, Kind.Asteroids, [AsteroidValue1], [(82, 30), (84, 5)], Terms.Projects.AsteroidLure, Terms.Projects.AsteroidLureAbout),
        new(AsteroidFrequency2, Kind.Asteroids, [AsteroidFrequency1], [(87, 150)], Terms.Projects.GravityWell, Terms.Projects.GravityWellAbout),
        new(AsteroidAutoMiner, Kind.Asteroids, [AsteroidValue1], [(83, 20), (79, 100)], Terms.Projects.AutoMiner, Terms.Projects.AutoMinerAbout),
        new(Debris, Kind.Asteroids, [AsteroidValue2], [(95, 1), (96, 8)], Terms.Projects.DebrisScanner, Terms.Projects.DebrisScannerAbout),
        new(DebrisValue1, Kind.Asteroids, [Debris], [(48, 250), (46, 1200)], Terms.Projects.SalvageNets, Terms.Projects.SalvageNetsAbout),
        new(DebrisValue2, Kind.Asteroids, [DebrisValue1], [(49, 250), (47, 1200)], Terms.Projects.SalvageDrones, Terms.Projects.SalvageDronesAbout),
        new(DebrisValue3, Kind.Asteroids, [DebrisValue2], [(51, 300), (50, 1400)], Terms.Projects.SalvageYard, Terms.Projects.SalvageYardAbout),

        // Colonies
        new(Colonization, Kind.Colonize, [Research.Managers], [(30, 20), (31, 10)], Terms.Projects.Colonisation, Terms.Projects.ColonisationAbout),
        new(ColonyRequests1, Kind.Colonize, [Colonization], [(71, 15)], Terms.Projects.SiteScouts, Terms.Projects.SiteScoutsAbout),
        new(ColonyRequests2, Kind.Colonize, [ColonyRequests1], [(35, 60)], Terms.Projects.OrbitalSurveys, Terms.Projects.OrbitalSurveysAbout),
        new(ColonyRequests3, Kind.Colonize, [ColonyRequests2], [(7, 50_000)], Terms.Projects.FarFrontier, Terms.Projects.FarFrontierAbout),
        new(ColonyEfficiency1, Kind.Colonize, [Colonization], [(35, 15), (73, 10)], Terms.Projects.PackedSupplies, Terms.Projects.PackedSuppliesAbout),
        new(ColonyEfficiency2, Kind.Colonize, [ColonyEfficiency1], [(38, 40), (77, 10)], Terms.Projects.ModularHabitats, Terms.Projects.ModularHabitatsAbout),
        new(ColonyEfficiency3, Kind.Colonize, [ColonyEfficiency2], [(42, 50), (80, 15)], Terms.Projects.ClosedLoopLiving, Terms.Projects.ClosedLoopLivingAbout),
        new(ColonyDiscount1, Kind.Colonize, [ColonyEfficiency1, ColonyRequests1], [(34, 60)], Terms.Projects.LocalLabour, Terms.Projects.LocalLabourAbout),
        new(ColonyDiscount2, Kind.Colonize, [ColonyDiscount1], [(37, 60)], Terms.Projects.LocalWorkshops, Terms.Projects.LocalWorkshopsAbout),
        new(ColonyDiscount3, Kind.Colonize, [ColonyDiscount2], [(42, 60)], Terms.Projects.LocalIndustry, Terms.Projects.LocalWorkshopsAbout),
        new(ColonyReroll, Kind.Colonize, [ColonyEfficiency1], [(37, 100), (73, 400)], Terms.Projects.FreshOrders, Terms.Projects.FreshOrdersAbout),
        new(Terraforming1, Kind.Colonize, [ColonyEfficiency2], [(7, 20_000), (82, 10)], Terms.Projects.Terraforming, Terms.Projects.TerraformingAbout),
        new(Terraforming2, Kind.Colonize, [Terraforming1], [(88, 10)], Terms.Projects.WorldShaping, Terms.Projects.WorldShapingAbout),

        // Managers
        new(Research.Managers, Kind.Managers, [Telescope1], [(0, 400), (1, 50)], Terms.Projects.Managers, Terms.Projects.ManagersAbout),
        new(ManagerTraining1, Kind.Managers, [Telescope6], [(80, 1), (38, 50)], Terms.Projects.ManagerTraining, Terms.Projects.ManagerTrainingAbout),
        new(ManagerTraining2, Kind.Managers, [ManagerTraining1], [(83, 2), (81, 10)], Terms.Projects.ManagerAcademy, Terms.Projects.ManagerTrainingAbout),
        new(ManagerTraining3, Kind.Managers, [ManagerTraining2], [(44, 200)], Terms.Research.SuperiorManagerTraining, Terms.Projects.ManagerTrainingAbout),
        new(ManagerSlot1, Kind.Managers, [ManagerTraining1], [(78, 20), (75, 20), (40, 25)], Terms.Projects.CrewQuarters, Terms.Projects.CrewQuartersAbout),
        new(ManagerSlot2, Kind.Managers, [ManagerSlot1], [(83, 10), (82, 10)], Terms.Projects.OfficerDeck, Terms.Projects.CrewQuartersAbout),
        new(Leader1, Kind.Managers, [ManagerTraining2], [(84, 5), (44, 60)], Terms.Projects.Leadership, Terms.Projects.LeadershipAbout),
        new(Leader2, Kind.Managers, [Leader1], [(89, 10), (87, 10), (47, 200)], Terms.Projects.BoldLeadership, Terms.Projects.BoldLeadershipAbout),
        new(Leader3, Kind.Managers, [SeniorLeader], [(95, 50), (96, 20), (53, 200)], Terms.Projects.p100, Terms.Projects.desc100),
        new(SeniorLeader, Kind.Managers, [Leader2], [(97, 10)], Terms.Projects.p102, Terms.Projects.desc102),
        new(SecondBonus1, Kind.Managers, [ManagerTraining2], [(89, 3), (45, 300)], Terms.Projects.p103, Terms.Projects.desc103),
        new(SecondBonus2, Kind.Managers, [SecondBonus1], [(90, 2), (47, 100)], Terms.Projects.p104, Terms.Projects.desc104),
        new(SecondBonus3, Kind.Managers, [SecondBonus2], [(51, 800)], Terms.Projects.p101, Terms.Projects.desc101),

        // Rovers
        new(Rover, Kind.Rovers, [AsteroidMiner], [(70, 10)], Terms.Projects.Rover, Terms.Projects.RoverAbout),
        new(ThirdRover, Kind.Smelting, [ColonyEfficiency3], [(41, 10), (80, 5)], "Rover 3", "Unlocks 3rd rover"),
        new(RoverExtraMission, Kind.Rovers, [Telescope5], [(37, 20), (72, 20), (76, 10)], Terms.Projects.MissionControl, Terms.Projects.MissionControlAbout),
        new(RoverRewardChance, Kind.Rovers, [RoverExtraMission], [(34, 100), (78, 1)], Terms.Projects.ScanningModule, Terms.Projects.ScanningModuleAbout),
        new(RoverRates1, Kind.Rovers, [RoverExtraMission], [(79, 1), (80, 1), (39, 6)], Terms.Projects.RoverUplink, Terms.Projects.RoverUplinkAbout),
        new(RoverRates2, Kind.Rovers, [RoverRates1], [(81, 10), (85, 6), (44, 25)], Terms.Projects.DeepUplink, Terms.Projects.DeepUplinkAbout),

        // The market
        new(MarketForecast, Kind.Market, [Telescope4], [(35, 20), (73, 10)], Terms.Projects.MarketForecast, Terms.Projects.MarketForecastAbout),
        new(MarketOdds, Kind.Market, [MarketForecast], [(38, 25), (76, 10)], Terms.Projects.TradeEnvoys, Terms.Projects.TradeEnvoysAbout),
        new(MarketDemand4x, Kind.Market, [MarketOdds], [(36, 15_000), (7, 30_000), (78, 10)], Terms.Projects.BuyingFrenzy, Terms.Projects.BuyingFrenzyAbout),
        new(MarketDemand5x, Kind.Market, [MarketDemand4x], [(87, 5), (83, 10), (46, 100)], Terms.Projects.MarketMania, Terms.Projects.MarketManiaAbout),
        new(MarketAcceleration1, Kind.Market, [MarketOdds], [(89, 1), (41, 400)], Terms.Projects.MarketAccelerator, Terms.Projects.MarketAcceleratorAbout),
        new(MarketAcceleration2, Kind.Market, [MarketAcceleration1], [(96, 1), (45, 115)], Terms.Projects.FlashTrading, Terms.Projects.FlashTradingAbout),

        // Telescopes
        Telescope(Telescope1, after: Research.Managers, [(1, 1500), (30, 3)]),
        Telescope(Telescope2, after: Telescope1, [(32, 5), (3, 500)]),
        Telescope(Telescope3, after: Telescope2, [(71, 10), (33, 15)]),
        Telescope(Telescope4, after: Telescope3, [(73, 5), (34, 20)]),
        Telescope(Telescope5, after: Telescope4, [(75, 3), (36, 10)]),
        Telescope(Telescope6, after: Telescope5, [(77, 3), (37, 25)]),
        Telescope(Telescope7, after: Telescope6, [(79, 3), (39, 20)]),
        Telescope(Telescope8, after: Telescope7, [(80, 3), (40, 10)]),
        Telescope(Telescope9, after: Telescope8, [(81, 3), (41, 10)]),
        Telescope(Telescope10, after: Telescope9, [(82, 3), (42, 10)]),
        Telescope(Telescope11, after: Telescope10, [(83, 3), (43, 10)]),
        Telescope(Telescope12, after: Telescope11, [(84, 3), (44, 10)]),
        Telescope(Telescope13, after: Telescope12, [(86, 3), (45, 10)]),
        Telescope(Telescope14, after: Telescope13, [(88, 3), (46, 10)]),
        Telescope(Telescope15, after: Telescope14, [(89, 5), (47, 10)]),
        Telescope(Telescope16, after: Telescope15, [(90, 3), (48, 10)]),
        Telescope(Telescope17, after: Telescope16, [(91, 3), (49, 10)]),
        Telescope(Telescope18, after: Telescope17, [(92, 4), (50, 10)]),
        Telescope(Telescope19, after: Telescope18, [(94, 4), (51, 12)]),
        Telescope(Telescope20, after: Telescope19, [(95, 5), (52, 15)]),
        Telescope(Telescope21, after: Telescope20, [(96, 5), (53, 20)]),
        Telescope(Telescope22, after: Telescope21, [(97, 6), (54, 24)]),
        Telescope(Telescope23, after: Telescope22, [(98, 6), (55, 30)]),

        // Surges
        Gate(SurgeBranch1, after: Telescope3, branch: 1, lastTelescope: 3),
        new(SurgeBranch1Class2, Surge, [Telescope3], [(72, 4), (32, 8)], Terms.Projects.p108, Terms.Projects.desc108),
        new(SurgeBranch1Class3, Surge, [SurgeBranch1Class2], [(73, 8), (33, 12)], Terms.Projects.p109, Terms.Projects.desc109),
        new(SurgeBranch1Class4, Surge, [SurgeBranch1Class3], [(74, 10), (34, 20)], Terms.Projects.p110, Terms.Projects.desc110),
        Gate(SurgeBranch2, after: SurgeBranch1Class4, branch: 2, lastTelescope: 7),
        new(SurgeBranch2Class2, Surge, [SurgeBranch2], [(75, 10), (35, 15)], Terms.Projects.p111, Terms.Projects.desc111),
        new(SurgeBranch2Class3, Surge, [SurgeBranch2Class2], [(76, 12), (36, 25)], Terms.Projects.p112, Terms.Projects.desc112),
        new(SurgeBranch2Class4, Surge, [SurgeBranch2Class3], [(77, 15), (37, 40)], Terms.Projects.p113, Terms.Projects.desc113),
        Gate(SurgeBranch3, after: SurgeBranch2Class4, branch: 3, lastTelescope: 11),
        new(SurgeBranch3Class2, Surge, [SurgeBranch3], [(78, 15), (38, 25)], Terms.Projects.p114, Terms.Projects.desc114),
        new(SurgeBranch3Class3, Surge, [SurgeBranch3Class2], [(79, 20), (39, 40)], Terms.Projects.p115, Terms.Projects.desc115),
        new(SurgeBranch3Class4, Surge, [SurgeBranch3Class3], [(80, 40), (40, 60)], Terms.Projects.p116, Terms.Projects.desc116),
        Gate(SurgeBranch4, after: SurgeBranch2Class4, branch: 4, lastTelescope: 15),
        new(SurgeBranch4Class2, Surge, [SurgeBranch4], [(81, 20), (41, 35)], Terms.Projects.p123, Terms.Projects.desc123),
        new(SurgeBranch4Class3, Surge, [SurgeBranch4Class2], [(82, 35), (42, 55)], Terms.Projects.p124, Terms.Projects.desc124),
        new(SurgeBranch4Class4, Surge, [SurgeBranch4Class3], [(83, 60), (43, 80)], Terms.Projects.p125, Terms.Projects.desc125),
        Gate(SurgeBranch5, after: SurgeBranch2Class4, branch: 5, lastTelescope: 19),
        new(SurgeBranch5Class2, Surge, [SurgeBranch5], [(84, 30), (44, 45)], Terms.Projects.p126, Terms.Projects.desc126),
        new(SurgeBranch5Class3, Surge, [SurgeBranch5Class2], [(85, 50), (45, 70)], Terms.Projects.p127, Terms.Projects.desc127),
        new(SurgeBranch5Class4, Surge, [SurgeBranch5Class3], [(86, 80), (47, 100)], Terms.Projects.p128, Terms.Projects.desc128),
        Gate(SurgeBranch6, after: SurgeBranch2Class4, branch: 6, lastTelescope: 23),
        new(SurgeBranch6Class2, Surge, [SurgeBranch6], [(87, 40), (48, 55)], Terms.Projects.p129, Terms.Projects.desc129),
        new(SurgeBranch6Class3, Surge, [SurgeBranch6Class2], [(88, 65), (49, 85)], Terms.Projects.p130, Terms.Projects.desc130),
        new(SurgeBranch6Class4, Surge, [SurgeBranch6Class3], [(89, 100), (50, 120)], Terms.Projects.p131, Terms.Projects.desc131),
    ];

    /// <summary>By project id.</summary>
    public static IReadOnlyList<ProjectRow> Rows { get; } = [.. ByTheme.OrderBy(row => row.Id)];

    /// <summary>
    /// Builds a telescope row, which has a single opener: Research.Managers for the first
    /// telescope, and the telescope before it for each later one. The number in the name comes from
    /// the id through Telescopes.OfProject, not from the row's place in the list, and the
    /// description is the same for them all. A cost of [(1, 1500), (30, 3)] asks for 1500 of
    /// resource 1 and 3 of resource 30. This runs while ByTheme is being filled, when Rows is still
    /// null, so nothing called from here may read Rows.
    /// </summary>
    static ProjectRow Telescope(int id, int after, (int, float)[] cost) =>
        new(id, Kind.Telescope, [after], cost, Terms.Projects.TelescopeNumbered.With(Telescopes.OfProject(id)), Terms.Projects.TelescopeAbout);

    /// <summary>
    /// Builds the row at the head of a surge branch, with one opener and an empty price, so there
    /// is no resource to pay. The branch number goes only into the name and lastTelescope only into
    /// the description; neither affects what opens the row. The gate of branch 2, for example, is
    /// opened by SurgeBranch1Class4, and 7 appears just in its text. The callers pass 3, 7, 11, 15,
    /// 19 and 23, which is four times the branch number less one, and a change to the telescopes
    /// has to be carried into these numbers by hand.
    /// </summary>
    static ProjectRow Gate(int id, int after, int branch, int lastTelescope) => new(
        id, Kind.SurgeBranchNode, [after], [],
        Terms.Research.Numbered.With(Terms.StationProjects.bonus_surge_branches, branch),
        Terms.StationProjects.desc_surge_branches.With(lastTelescope));
}
