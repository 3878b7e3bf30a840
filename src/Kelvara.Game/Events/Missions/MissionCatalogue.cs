/*
 * Ties each mission's id to its class, its icon and the function that makes it. LoadMissionType
 * goes from an id to a new mission bound to the game, while KindOf and GetMissionId go back from a
 * mission to its entry. Both directions search the one list, so a mission class has to be listed
 * here before it can be made by id or identified.
 */
namespace Kelvara.Game;

/// <summary>One kind of mission. It is made from the galaxy credits earned so far, by which a few choose their goals.</summary>
public sealed record MissionKind(int Id, Type Class, Picture Icon, Func<double, BaseEventMission> Create);

/// <summary>Every mission, under the id by which events draw it and saves know it.</summary>
public static class MissionCatalogue
{
    /// <summary>
    /// These repeat ids from the list below, and MissionDraw places both missions by them, so they
    /// must change together.
    /// </summary>
    public const int DailyGifts = 4, Tournament = 20;

    /// <summary>
    /// Ids and classes must each stay unique, since both lookups stop at the first match. The ids
    /// run in three blocks, 1 to 9, 20 to 31 and 41 to 58, from which MissionDraw picks by range. A
    /// gap inside a range could be drawn and would then give null here.
    /// </summary>
    public static readonly IReadOnlyList<MissionKind> Kinds =
    [
        Kind<SpendDmManagers>(1, Icon.Recruit),
        Kind<PromoteManagers>(2, Icon.Promote),
        Kind<UseBoosts>(3, Icon.Boosts),
        Kind<CollectDailyReward>(4, Icon.Gift),
        Kind<ColonizePlanets>(5, Icon.Colony),
        Kind<UpgradePlanets>(6, Icon.TrendUp),
        Kind<MineAsteroids>(7, Icon.Asteroid),
        new(8, typeof(SmeltValueOfAlloys), Icon.Ingot, credits => new SmeltValueOfAlloys(credits)),
        new(9, typeof(CraftValueOfItems), Icon.Item, credits => new CraftValueOfItems(credits)),

        Kind<EnterTournament>(20, Icon.Tournament),
        Kind<CompleteXProjects>(21, Icon.Research),
        Kind<UnlockXSmelters>(22, Icon.Smelter),
        Kind<UnlockXCrafters>(23, Icon.Crafter),
        Kind<UnlockXSmelterRecipes>(24, Icon.Recipe),
        Kind<UnlockXCraftRecipes>(25, Icon.Recipe),
        Kind<UnlockXPlanets>(26, Icon.Planet),
        Kind<UnlockXSmeltersInYDays>(27, Icon.Smelter),
        Kind<UnlockXCraftersInYDays>(28, Icon.Crafter),
        Kind<UnlockXPlanetsInYDays>(29, Icon.Planet),
        Kind<UnlockXSmelterRecipesInYDays>(30, Icon.Recipe),
        Kind<UnlockXCrafterRecipesInYDays>(31, Icon.Recipe),

        Kind<KeepSmeltersActiveForHours>(41, Icon.Produce),
        Kind<SameGalaxyDiffResourcesAsteroids>(42, Icon.Ore),
        Kind<SellXDiffResourcesMarket>(43, Icon.Market),
        Kind<AssignManagersToPlanets>(44, Icon.Managers),
        Kind<UpgradeXTimesPlanetsY>(45, Icon.Telescope),
        Kind<SendARoverOnPlanetX>(46, Icon.Rover),
        Kind<ColonizeXTimesPlanetsY>(47, Icon.Colony),
        Kind<UseBoostPlanetManagerColonies>(48, Icon.Boosts),
        Kind<SameGalaxyCollectArk>(49, Icon.Ark),
        Kind<SameGalaxyCollectRovers>(50, Icon.Rover),
        Kind<UpgradeMiningSpeedPlanetsRover>(51, Icon.Mining),
        Kind<UpgradeShipSpeedPlanetsRover>(52, Icon.Speed),
        Kind<UpgradeCargoPlanetsRover>(53, Icon.Cargo),
        Kind<ProbeScanXConsecutiveOnPlanet>(54, Icon.Radar),
        Kind<ProbeScanXTimesPlanetsYForMiningBonus>(55, Icon.Probe),
        Kind<ProbeScanXTimesPlanetsYForShipBonus>(56, Icon.Probe),
        Kind<ProbeScanXTimesPlanetsYForCargoBonus>(57, Icon.Probe),
        Kind<CompleteProbeScans>(58, Icon.Probe),
    ];

    /// <summary>A new mission of that id, or null for an id that names none.</summary>
    public static BaseEventMission? LoadMissionType(GameScene game, int id)
    {
        // The credits reach only the factories of 8 and 9; the others ignore them.
        var mission = Kinds.FirstOrDefault(kind => kind.Id == id)?.Create(game.Prestige.prestigePointsEarned);
        // Set after construction, so a mission's constructor can't use the game yet. For an
        // unknown id nothing is assigned.
        mission?.game = game;
        return mission;
    }

    /// <summary>
    /// Compares the exact class, so a subclass doesn't match its parent's entry, and an unlisted
    /// class makes First throw.
    /// </summary>
    public static MissionKind KindOf(BaseEventMission mission) => Kinds.First(kind => kind.Class == mission.GetType());

    public static int GetMissionId(BaseEventMission mission) => KindOf(mission).Id;

    /// <summary>
    /// Needs a constructor without parameters, which is why the two missions that take credits are
    /// listed with factories of their own.
    /// </summary>
    static MissionKind Kind<T>(int id, Picture icon) where T : BaseEventMission, new() => new(id, typeof(T), icon, _ => new T());
}
