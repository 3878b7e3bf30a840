/*
 * Builds planet and sell sheets mostly from a new game, so each script skips the introduction and
 * supplies its own research, planets and stock. EveryFeature fills one planet with a manager, a
 * rover, a colony and bonuses at once. Stocked prepares the resources and the market, with Demand
 * writing one market row, and then opens the sell tab for the shots to go on from.
 */
namespace Kelvara.Testing;

/// <summary>The planet sheet and the sell sheet.</summary>
public sealed class SheetShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("planet-first", Progress.New, play => play.SkipIntroduction().BuyPlanets(0).Run(2)),
        new("planet-second", Progress.New, play => play.SkipIntroduction().BuyPlanets(0, 1).Tap("upgrade-mining").Run(9)),
        new("planet-help", Progress.New, play => play.SkipIntroduction().BuyPlanets(0, 1).Tap("planet-info").Run(2)),
        new("planet-no-manager", Progress.New, play =>
            play.SkipIntroduction().Researched(Research.Managers, Research.Colonization).BuyPlanets(0, 2)),
        new("planet-everything", Progress.New, EveryFeature),
        new("sell-first", Progress.New, play => play.SkipIntroduction().BuyPlanets(0).Run(20).Tap("tab-sell").MoveTo(default)),
        new("sell-ores", Progress.New, play => Stocked(play).Hold("resource-1", 1.1).Tap("resource-2").Slide("sell-slider", 0.6f)),
        new("sell-alloys", Progress.New, play => Stocked(play).Tap("sell-tab-1")),
        new("sell-items-auto", Progress.New, play => Stocked(play).Tap("sell-tab-2").Hold("resource-71", 1.1)),
        new("sell-auto-all", Progress.New, play => Stocked(play, galaxiesSold: 4).Hold("resource-0", 1.1)),
        new("sell-auto-share", Progress.New, play =>
            Stocked(play, galaxiesSold: 4).Hold("resource-0", 1.1).Tap("auto-sell-mode-1").Slide("auto-sell-slider", 0.75f)),
    ];

    /// <summary>
    /// Related fields are written by hand and must agree: the manager and the rover both name the
    /// same planet that is bought and shown here.
    /// </summary>
    static void EveryFeature(Playtest play)
    {
        const int planet = 4;
        var game = play.SkipIntroduction().Researched(
            Research.Managers, Research.Colonization, Research.OreTargeting, Research.MineLimits, Research.RoverRates1).Game;
        game.Prestige.galaxiesSold = 2;
        play.BuyPlanets(0, planet);

        (game.Managers.managerOwnedBool[0], game.Managers.managerActiveBool[0], game.Managers.managerPlanetInt[0]) = (true, true, planet);
        (game.Managers.managerName[0], game.Managers.managerLevel[0]) = ("Teodor", 3);
        // The assignment is held on both sides, as a planet number on the manager and as a flag on
        // the planet.
        game.Planets.managerAssignedBool[planet] = true;
        // Runs after the manager's level and planet are set, so that the stats are computed from
        // them.
        game.Managers.CalculateManagerStatsAll();
        (game.Rovers.roverScanningBool[0], game.Rovers.roverPlanet[0], game.Rovers.roversUnlocked) = (true, planet, 1);
        (game.Rovers.roverScanStartTime[0], game.Rovers.roverTimeRequired[0]) = (play.Stage.Clock.Now, 3600);
        // With the start set to now and 3600 seconds required, a full hour is left, so the three
        // time fields agree.
        game.Rovers.roverScanTimeLeft[0] = TimeSpan.FromHours(1);
        game.Colonize.planetColonyLevel[planet] = 2;
        game.ProbesManager.MiningBonuses[planet] = 0.1f;
        game.Prestige.activeSurgeOnPlanets[planet] = (int)PlanetarySurge.WormHole;
        game.Planets.miningSpeedLevel[planet] = 24;
        game.Homebase.cash = 25_000;
        play.Tap("planet-priority-1").Tap("planet-multiplier").Run(5);
    }

    static Playtest Stocked(Playtest play, int galaxiesSold = 0)
    {
        var game = play.SkipIntroduction().Researched(Research.Smelter, Research.Crafter, Research.ResourceDetails).Game;
        // Overwrites the count even with the default of 0; the auto-sell shots pass 4.
        game.Prestige.galaxiesSold = galaxiesSold;
        // The levels are raised before the planets are bought and the game runs for a while, so
        // that planet 0 works at level 30 from the start.
        game.Planets.miningSpeedLevel[0] = game.Planets.speedLevel[0] = game.Planets.cargoLevel[0] = 30;
        play.BuyPlanets(0, 1).Run(3);
        // Stocks fall steeply along the ores: 48200 for i = 0, 24100 for 1 and about 94 for 8. The
        // alloys use whole-number division, so i = 2 gives 46 and i = 8 gives 15. With i / 3, nine
        // passes reach just three items, three times each.
        for (var i = 0; i < 9; i++)
            play.Stock(i, 48_200f / (1 + i * i * i)).Stock(Resource.FirstAlloy + i, 140 / (1 + i)).Stock(Resource.FirstItem + i / 3, 7);

        game.Challenge.resourceBadges[2] = 3;
        game.Market.marketChangesInt[Market.Current] = 2;
        Demand(game.Market, row: 0, resource: 3, demand: 3);
        Demand(game.Market, row: 1, resource: 4, demand: -1);
        return play.Tap("tab-sell");
    }

    /// <summary>
    /// Writes a resource and its demand into one row of the current market.
    /// </summary>
    static void Demand(Market market, int row, int resource, int demand)
    {
        (market.marketResourceInt[row, Market.Current], market.marketResourceDemandInt[row, Market.Current]) = (resource, demand);
        // A positive demand gives a multiplier one higher, so 3 becomes 4; zero or a negative
        // demand, such as -1, gives 0.5.
        market.marketResourceBonusAmount[row, Market.Current] = demand > 0 ? demand + 1 : 0.5f;
        market.marketResourceChangeBool[resource] = true;
    }
}
