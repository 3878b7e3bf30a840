/*
 * Holds the permanent tasks, which Tasks.TasksDataInitializationUpdate copies into an array by id.
 * The chains take the ids 0 to 29, 30 to 59, 60 to 78 and 80 to 92, and because a claim opens the
 * id plus one, the numbering within a chain is its order of play. The place of a row in the list
 * has no effect, but a repeated id would replace the earlier row, and ids have to stay below 100,
 * where the daily tasks begin. Claiming task 4 also starts the second chain, and claiming task 8
 * the fourth.
 */
using static Kelvara.Game.TaskGoal;
using static Kelvara.Game.TaskReward;

namespace Kelvara.Game;

/// <summary>The four chains of permanent tasks. Claiming one opens the next id.</summary>
public static class TaskTable
{
    //  id, description, what is counted, target, reward. The largest targets are in single precision on purpose.
    public static IReadOnlyList<TaskRow> Rows { get; } =
    [
        // Planets, research and colonies
        new(0, Terms.Tasks.Gather50Palite, Total(1), 50, Cash(150)),
        new(1, Terms.Tasks.BuyThirdPlanet, ThirdPlanet, 1, Cash(250)),
        new(2, Terms.Tasks.ResearchManagers, Researched(Research.Managers), 1, Cash(300)),
        new(3, Terms.Tasks.AssignManagerEarly, ManagerPlaced, 1, DarkMatter(20)),
        new(4, Terms.Tasks.ResearchSmelter, Researched(Research.Smelter), 1, Cash(400)),
        new(5, Terms.Tasks.Gather100Azurine, Total(2), 100, Cash(500)),
        new(6, Terms.Tasks.ResearchTelescope.With(1), Researched(Research.Telescope1), 1, DarkMatter(10)),
        new(7, Terms.Tasks.Buy20PlanetUpgrades, LevelsBought, 20, Cash(1_000)),
        new(8, Terms.Tasks.ResearchColonisation, Researched(Research.Colonization), 1, Cash(2_500)),
        new(9, Terms.Tasks.MakeColonyUpgrade, ColonyUpgrades, 1, Cash(4_000)),
        new(10, Terms.Tasks.Own7Planets, PlanetsOwned, 7, DarkMatter(10)),
        new(11, Terms.Tasks.RaiseGalaxyValue15Percent, ValueOfGalaxy, TaskRow.SetOnOpening, Cash(7_500), ProgressText.Money),
        new(12, Terms.Tasks.ResearchTelescope.With(2), Researched(Research.Telescope2), 1, Cash(10_000)),
        new(13, Terms.Tasks.SellAlloysWorth100k, AlloySales, 100_000, Cash(20_000), ProgressText.Money),
        new(14, Terms.Tasks.ResearchAnyProject, ProjectsResearched, 1, DarkMatter(10)),
        new(15, Terms.Tasks.Make3ColonyUpgradesInAll, ColonyUpgrades, 3, Cash(30_000)),
        new(16, Terms.Tasks.MiningRate25, BestMiningRate, 25, Cash(40_000), ProgressText.TwoDecimals),
        new(17, Terms.Tasks.ResearchTelescope.With(4), Researched(Research.Telescope4), 1, DarkMatter(10)),
        new(18, Terms.Tasks.SpendBeaconTokens.With(15), TokensSpent, 15, DarkMatter(10)),
        new(19, Terms.Tasks.ResearchHotterFurnaces, Researched(Research.SmeltSpeed1), 1, DarkMatter(10)),
        new(20, Terms.Tasks.Buy25PlanetUpgrades, LevelsBought, 25, DarkMatter(5)),
        new(21, Terms.Tasks.ResearchTelescope.With(6), Researched(Research.Telescope6), 1, DarkMatter(15)),
        new(22, Terms.Tasks.SpendBeaconTokens.With(25), TokensSpent, 25, DarkMatter(15)),
        new(23, Terms.Tasks.ResearchTelescope.With(8), Researched(Research.Telescope8), 1, DarkMatter(15)),
        new(24, Terms.Tasks.ResearchTelescope.With(10), Researched(Research.Telescope10), 1, DarkMatter(15)),
        new(25, Terms.Tasks.ColonyUpgradesCount.With(10), ColonyUpgradesMade, 10, DarkMatter(5)),
        new(26, Terms.Tasks.ResearchTelescope.With(12), Researched(Research.Telescope12), 1, DarkMatter(15)),
        new(27, Terms.Tasks.ColonyUpgradesCount.With(15), ColonyUpgradesMade, 15, DarkMatter(15)),
        new(28, Terms.Tasks.ResearchTelescope.With(14), Researched(Research.Telescope14), 1, DarkMatter(15)),
        new(29, Terms.Tasks.ResearchTelescope.With(16), Researched(Research.Telescope16), 1, DarkMatter(20)),

        // Smelting and crafting
        new(30, Terms.Tasks.SmeltFerroxIngot, Total(30), 1, Cash(400)),
        new(31, Terms.Tasks.SmeltPaliteIngot, Total(31), 1, Cash(1_000)),
        new(32, Terms.Tasks.ResearchCrafter, Researched(Research.Crafter), 1, Cash(1_500)),
        Make(33, resource: 70, count: 3, Cash(2_000)),
        Make(34, resource: 32, count: 5, Cash(3_000)),
        new(35, Terms.Tasks.SellFerroxIngotsWorth30k, FirstAlloySold, 30_000, Cash(4_000), ProgressText.Money),
        new(36, Terms.Tasks.OwnSmelter, OwnsSmelter, 1, Cash(10_000)),
        new(37, Terms.Tasks.CraftElectromagnet, Total(72), 1, Cash(15_000)),
        Make(38, resource: 33, count: 5, Cash(20_000)),
        new(39, Terms.Tasks.CraftRockDrill, Total(73), 1, Cash(30_000)),
        Make(40, resource: 71, count: 25, Cash(50_000)),
        Make(41, resource: 74, count: 3, Cash(75_000)),
        new(42, Terms.Tasks.SellItemsWorth500k, ItemSales, 500_000, Cash(80_000), ProgressText.Money),
        new(43, Terms.Tasks.Own2Crafters, Crafters, 2, DarkMatter(10)),
        new(44, Terms.Tasks.Smelt200Alloys, AlloysSmelted, 200, Cash(100_000)),
        Make(45, resource: 75, count: 3, Cash(150_000)),
        new(46, Terms.Tasks.SellAlloysWorth750k, AlloySales, 750_000, Cash(175_000), ProgressText.Money),
        Make(47, resource: 76, count: 3, Cash(200_000)),
        Make(48, resource: 34, count: 50, Cash(200_000)),
        Make(49, resource: 77, count: 3, Cash(300_000)),
        Make(50, resource: 35, count: 50, Cash(300_000)),
        Make(51, resource: 78, count: 3, Cash(350_000)),
        Make(52, resource: 32, count: 200, DarkMatter(5)),
        Make(53, resource: 79, count: 3, DarkMatter(5)),
        Make(54, resource: 37, count: 5, DarkMatter(5)),
        Make(55, resource: 80, count: 3, DarkMatter(6)),
        Make(56, resource: 38, count: 5, DarkMatter(6)),
        Make(57, resource: 81, count: 3, DarkMatter(6)),
        Make(58, resource: 39, count: 5, DarkMatter(7)),
        Make(59, resource: 82, count: 3, DarkMatter(7)),

        // Galaxies and rooms
        new(60, Terms.Tasks.SellYourGalaxy, GalaxiesSold, 1, DarkMatter(20)),
        new(61, Terms.Tasks.BuildMothershipRooms.With(2), RoomsBuilt, 2, DarkMatter(20)),
        new(62, Terms.Tasks.UpgradeDrillBayToLevel.With(3), FirstRoomLevel, 3, DarkMatter(20)),
        new(63, Terms.Tasks.ColonyUpgradesCount.With(3), ColoniesCounted, 3, DarkMatter(20)),
        new(64, Record(new Dollars(100e6)), BestGalaxy, 100_000_000, DarkMatter(25), ProgressText.Money),
        new(65, Terms.Tasks.ColonyUpgradesCount.With(5), ColoniesCounted, 5, DarkMatter(25)),
        new(66, Terms.Tasks.AnyRoomLevel.With(5), BestRoomLevel, 5, DarkMatter(30)),
        new(67, Record(new Dollars(10e9)), BestGalaxy, 10_000_000_000, DarkMatter(30), ProgressText.Money),
        new(68, Terms.Tasks.ColonyUpgradesCount.With(7), ColoniesCounted, 7, DarkMatter(30)),
        new(69, Record(new Dollars(1e12)), BestGalaxy, 1e12f, DarkMatter(30), ProgressText.Money),
        new(70, Terms.Tasks.AnyRoomLevel.With(15), BestRoomLevel, 15, DarkMatter(30)),
        new(71, Record(new Dollars(100e12)), BestGalaxy, 1e14f, DarkMatter(30), ProgressText.Money),
        new(72, Terms.Tasks.AnyRoomLevel.With(25), BestRoomLevel, 25, DarkMatter(30)),
        new(73, Terms.Tasks.ColonyUpgradesCount.With(10), ColoniesCounted, 10, DarkMatter(30)),
        new(74, Record(new Dollars(1e15)), BestGalaxy, 1e15f, DarkMatter(30), ProgressText.Money),
        new(75, Terms.Tasks.AnyRoomLevel.With(35), BestRoomLevel, 35, DarkMatter(30)),
        new(76, Record(new Dollars(100e15)), BestGalaxy, 1e17f, DarkMatter(30), ProgressText.Money),
        new(77, Terms.Tasks.ColonyUpgradesCount.With(14), ColoniesCounted, 14, DarkMatter(30)),
        new(78, Record(new Dollars(10e18)), BestGalaxy, 1e19f, DarkMatter(40), ProgressText.Money),

        // Managers
        new(80, Terms.Tasks.Recruit2Managers, ManagersHired, 2, DarkMatter(15)),
        new(81, Terms.Tasks.Have3ManagersAssignedAtOnce, ManagersAssigned, 3, DarkMatter(20)),
        new(82, Terms.Tasks.RecruitManagersInAll.With(5), ManagersHired, 5, DarkMatter(20)),
        new(83, Terms.Tasks.PromoteManager, Promotions, 1, DarkMatter(25)),
        new(84, Terms.Tasks.RecruitManagersInAll.With(10), ManagersHired, 10, DarkMatter(30)),
        new(85, Terms.Tasks.OwnManagerWithStars.With(4), BestManager, 4, DarkMatter(30)),
        new(86, Terms.Tasks.RecruitManagersInAll.With(15), ManagersHired, 15, DarkMatter(30)),
        new(87, Terms.Tasks.PromoteManagersTimesInAll.With(3), Promotions, 3, DarkMatter(40)),
        new(88, Terms.Tasks.OwnManagerWithStars.With(5), BestManagerOrPack, 5, DarkMatter(40)),
        new(89, Terms.Tasks.RecruitManagersInAll.With(25), ManagersHired, 25, DarkMatter(50)),
        new(90, Terms.Tasks.PromoteManagersTimesInAll.With(15), Promotions, 15, DarkMatter(60)),
        new(91, Terms.Tasks.OwnManagerWithStars.With(6), BestManager, 6, DarkMatter(75)),
        new(92, Terms.Tasks.RecruitManagersInAll.With(60), ManagersHired, 60, DarkMatter(75)),
    ];

    /// <summary>
    /// These are the highest ids of the four chains. Tasks.NewTask returns on them before it opens
    /// anything, so claiming 28 opens 29, but claiming 29 does not open 30, which belongs to the
    /// next chain and is opened by claiming 4. In the same way 59 must not lead on to 60. After 78
    /// and 92 come 79 and 93, ids without a row. To lengthen a chain, its number here has to move
    /// to the new last id, or the added tasks would not open.
    /// </summary>
    public static bool EndsChain(int task) => task is 29 or 59 or 78 or 92;

    /// <summary>The task after each of these counts colonies from zero.</summary>
    public static bool PrecedesColonyCount(int task) => task is 62 or 64 or 67 or 72 or 76;

    /// <summary>In some old saves, claiming one of these did not open the next.</summary>
    public static ReadOnlySpan<int> OnceStuck => [16, 45, 24, 69, 51];

    /// <summary>
    /// Builds a row for making a number of one resource, with the wording, goal and target all
    /// taken from the same arguments so that they agree. Make(33, resource: 70, count: 3,
    /// Cash(2_000)) asks for 3 of resource 70 and is met when its total reaches 3. That total is
    /// not counted from the opening of the task: tasks 34 and 52 both read resource 32, so the 5
    /// that complete the first also count towards the 200 of the second. Task 44 differs, as its
    /// goal counts what is reported while it is open.
    /// </summary>
    static TaskRow Make(int id, int resource, int count, TaskReward reward)
    {
        // Whatever is not an alloy is described as crafted, so this method suits resources that
        // are made. Tasks 0 and 5, which ask the player to gather something, are written out with
        // wording of their own.
        var verb = Resource.IsAlloy(resource) ? Terms.Tasks.Smelt : Terms.Tasks.Craft;
        return new(id, Terms.Tasks.Make.With(verb, count, ResourceNames.Of(resource)), Total(resource), count, reward);
    }

    /// <summary>
    /// Writes the figure that the player reads, while the target stands separately in the row, so
    /// the two have to be changed together. Row 64 gives 100e6 here and 100_000_000 as its target.
    /// From row 69 on the targets are floats widened to double, which can differ a little from the
    /// figure shown: 1e12f becomes 999,999,995,904, so that task is met 4,096 below the written
    /// trillion.
    /// </summary>
    static Words Record(Dollars value) => Terms.Tasks.WithFigure.With(Terms.Tasks.GrowGalaxyValue, value);
}
