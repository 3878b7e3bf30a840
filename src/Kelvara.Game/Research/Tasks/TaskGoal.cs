/*
 * Joins the picture of a goal to the way its progress is found. Tasks.CheckTasksProgress calls
 * Measure with the running game, and where it is null it takes the amount gathered by Report and
 * ReportFirstReady instead. A measured goal can therefore be met by what happened before its task
 * opened, while a reported one starts with what arrives afterwards. The goals are shared and hold
 * no progress themselves.
 */
namespace Kelvara.Game;

/// <summary>What a task counts. Without a measure, the rest of the game reports its progress while it is open.</summary>
/// <param name="Tinted">False for a picture that keeps its own colours.</param>
public sealed record TaskGoal(Picture Picture, Func<GameScene, double>? Measure = null, bool Tinted = true)
{
    /// <summary>
    /// Equals the target of task 88, so owning the pack is enough to complete it.
    /// </summary>
    const int PackManagerStars = 5;

    /// <summary>
    /// Records compare by value, and these differ in their picture alone. If two had the same one,
    /// the goal comparisons in DailyTaskTable and DailyTasks would treat them as equal.
    /// </summary>
    public static readonly TaskGoal
        LevelsBought = new(Icon.Promote),
        AlloySales = new(Icon.Ingot),
        ItemSales = new(Icon.Item),
        ProjectsResearched = new(Icon.Research),
        TokensSpent = new(Icon.Beacon),
        ColonyUpgradesMade = new(Icon.Colony),
        AlloysSmelted = new(Icon.Smelter);

    /// <summary>
    /// Two of these read counters that are set back to zero elsewhere: Tasks.NewTask does it for
    /// ColoniesCounted and DailyTasks.Open for MarketAccelerations. ColonyUpgrades reads a separate
    /// total that neither of them touches.
    /// </summary>
    public static readonly TaskGoal
        ThirdPlanet = Once(Icon.Planet, game => game.Homebase.planetsUnlocked > 2),
        PlanetsOwned = new(Icon.Planet, game => game.Homebase.planetsUnlocked),
        BestMiningRate = After(Icon.Mining, game => game.PlanetRates.CalculateHighMineRatePlanet(), game => game.Planets.highestCurrentMineRate),
        ValueOfGalaxy = new(Icon.Galaxy, game => game.Homebase.galaxyTotalValue),
        ColonyUpgrades = new(Icon.Colony, game => game.Colonize.colonizeUpgradeTotalCount),
        ColoniesCounted = new(Icon.Colony, game => game.Colonize.colonizeCountForPermanentTasks),
        FirstAlloySold = new(Icon.Sell, game => game.Homebase.resourceSoldValueTotal[Resource.FirstAlloy]),
        OwnsSmelter = Once(Icon.Smelter, game => game.Smelting.smeltersUnlocked > 0),
        Crafters = new(Icon.Crafter, game => game.Crafting.smeltersUnlocked),
        MarketAccelerations = new(Icon.Market, game => game.Market.accelerationsSinceDailyTaskActivated);

    public static readonly TaskGoal
        GalaxiesSold = new(Icon.Galaxy, game => game.Prestige.galaxiesSold),
        BestGalaxy = After(Icon.Galaxy, game => game.GalaxyCredits.MostValuableGalaxySoldCalc(), game => game.Prestige.mostValuableGalaxySold),
        RoomsBuilt = After(Icon.Rooms, game => game.Rooms.RoomsBuiltCalc(), game => game.Prestige.roomsBuilt),
        FirstRoomLevel = new(Icon.Rooms, game => game.Prestige.prestigeRewardLevel[Room.MiningSpeed]),
        BestRoomLevel = After(Icon.Rooms, game => game.Rooms.RoomHighestLevelCalc(), game => game.Prestige.roomHighestLevel);

    /// <summary>
    /// ManagerPlaced looks at the first four assignment slots. BestManagerOrPack serves task 88,
    /// whereas task 91 uses BestManager, so the pack does not count towards its six stars.
    /// </summary>
    public static readonly TaskGoal
        ManagerPlaced = Once(Icon.Managers, game => game.Planets.managerAssignedBool.AsSpan(0, 4).Contains(true)),
        ManagersHired = new(Icon.Recruit, game => game.Managers.managersHiredTotal),
        ManagersAssigned = After(Icon.Crew, game => game.Managers.ManagersCurrentlyAssignedCalc(),
            game => game.Managers.managersCurrentlyAssigned),
        Promotions = new(Icon.Training, game => game.Managers.managersPromoted),
        BestManager = new(Icon.StarOutline, game => game.Managers.highestLevelManagerOwnedOnce),
        BestManagerOrPack = new(Icon.StarOutline, game =>
            game.Managers.managerPackPurchasedBool ? PackManagerStars : game.Managers.highestLevelManagerOwnedOnce);

    /// <summary>All that was ever gathered or made of a resource.</summary>
    public static TaskGoal Total(int resource) =>
        new(ResourceArt.Of(resource), game => game.Homebase.resourceGatheredTotal[resource], Tinted: false);

    public static TaskGoal Researched(int project) =>
        Once(Research.Telescopes.Contains(project) ? Icon.Telescope : Icon.Research, game => game.Projects.Has(project));

    /// <summary>
    /// Yields 1 or 0, so a row with such a goal needs a target of 1; a higher one could not be
    /// reached.
    /// </summary>
    static TaskGoal Once(Picture picture, Func<GameScene, bool> isMet) => new(picture, game => isMet(game) ? 1 : 0);

    /// <summary>
    /// The measure reads a stored figure, so the calculation has to run first. It is repeated at
    /// each check of an open task, which makes its cost matter.
    /// </summary>
    static TaskGoal After(Picture picture, Action<GameScene> recalculate, Func<GameScene, double> measure) => new(picture, game =>
    {
        recalculate(game);
        return measure(game);
    });
}
