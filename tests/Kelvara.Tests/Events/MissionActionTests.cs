/*
 * Performs the game's real actions, such as buying, smelting or sending a rover, and checks that
 * each advances the missions listed beside it. One play carries the whole list, so stock, managers
 * and rovers from an earlier action are there for a later one. Progress is taken before and after
 * each action, and once more across a restart. The helpers prepare what an action needs, mostly by
 * setting the selection that the game's methods read, and then call the same method as the game.
 */
namespace Kelvara.Tests;

/// <summary>Holds the game's own actions against the missions that they feed.</summary>
public sealed class MissionActionTests
{
    /// <summary>
    /// Far enough out for missions 45, 46 and 47, which do not count an upgrade, a rover or a
    /// colony on planets near the start.
    /// </summary>
    const int FarPlanet = 24;

    /// <summary>In order: some actions need what an earlier one has built.</summary>
    static readonly (string Name, int[] Advances, Action<Playtest> Act)[] Actions =
    [
        ("buy a planet", [26, 29], play => play.BuyPlanets(FarPlanet).Tap("planet-close")),
        ("research the smelter", [21, 22, 24, 27, 30], play => Complete(play, Research.Smelter)),
        ("research the crafter", [21, 23, 25, 28, 31], play => Complete(play, Research.Crafter)),
        ("buy a smelter", [22, 27], play => BuyBuilding(play.Game, play.Game.Smelting)),
        ("buy a crafter", [23, 28], play => BuyBuilding(play.Game, play.Game.Crafting)),
        ("buy an alloy's recipe", [24, 30], play => BuyRecipe(play.Game, play.Game.Smelting)),
        ("buy an item's recipe", [25, 31], play => BuyRecipe(play.Game, play.Game.Crafting)),
        ("smelt", [8, 41], play => MakeOne(play, play.Game.Smelting)),
        ("craft", [9], play => MakeOne(play, play.Game.Crafting)),
        ("mine an asteroid", [7, 42], play => play.Researched(Research.AsteroidMiner).Game.Asteroid.AsteroidMine()),
        ("sell into a good market", [43], SellIntoAGoodMarket),
        ("hire", [1], play => play.Game.ManagerHiring.Hire(School.Private)),
        ("assign", [44], play => OnFarPlanet(play).ManagerAssignment.ManagerAssign()),
        ("promote", [2], Promote),
        ("colonize", [5, 47], play => Repeat(4, () => play.Game.Colonize.AddRandomColonyOnPlanet(FarPlanet))),
        ("boost a planet", [3, 48], play => OnFarPlanet(play).Boosts.PlanetsBoostStart()),
        ("send a rover", [46], SendRover),
        ("upgrade mining", [6, 45, 51], play => OnFarPlanet(play).PlanetUpgrades.Buy(PlanetStat.Mining)),
        ("upgrade the ship", [6, 45, 52], play => OnFarPlanet(play).PlanetUpgrades.Buy(PlanetStat.Speed)),
        ("upgrade cargo", [6, 45, 53], play => OnFarPlanet(play).PlanetUpgrades.Buy(PlanetStat.Cargo)),
        ("claim a rover", [50], ClaimRover),
        ("collect an ark", [49], play => play.Game.AdPanel.ClaimReward()),
        ("collect the daily gift", [4], CollectGift),
        ("scan with a probe", [54, 55, 56, 57, 58], ScanForEachBonus),
        ("join a tournament", [20], play => play.Game.TournamentJoin.OnTournamentJoined()),
    ];

    [Fact]
    public void Every_mission_advances_through_the_game_and_keeps_its_progress_across_a_restart()
    {
        using var play = EventPlay.Start();
        var miningEvent = play.Game.MiningEvent;
        // The event's own 23 missions give way to one of each kind, all revealed, as a mission
        // that is not launched ignores what happens.
        miningEvent.Missions.Missions.Clear();
        foreach (var kind in MissionCatalogue.Kinds) miningEvent.Missions.Add(MissionCatalogue.LoadMissionType(play.Game, kind.Id)!);
        miningEvent.Missions.Missions.ForEach(mission => mission.IsLaunched = true);
        (play.Game.Homebase.cash, play.Game.Homebase.darkMatter) = (1e30, 1000);
        // A kind added to the catalogue fails here until some action is listed as advancing it.
        Assert.Equal(MissionCatalogue.Kinds.Select(kind => kind.Id), Actions.SelectMany(action => action.Advances).Distinct().Order());

        foreach (var (name, advances, act) in Actions)
        {
            var before = ProgressOf(play);
            act(play);
            var after = ProgressOf(play);
            // The names of the missions that stood still are joined into the text, so a failure
            // tells the action and the IDs at once. Missions that advance without being listed are
            // not reported.
            Assert.Equal($"{name}: ", $"{name}: {string.Join(" ", advances.Where(id => after[id] <= before[id]))}");
        }

        var saved = ProgressOf(play);
        Assert.Equal(saved, ProgressOf(play.Restart()));
    }

    /// <summary>
    /// Adds the completed tiers to the progress within a tier: two tiers done and a quarter of the
    /// next give 2.25. An action that finishes a tier thus still raises the figure if the progress
    /// itself starts again.
    /// </summary>
    static Dictionary<int, float> ProgressOf(Playtest play) => play.Game.MiningEvent.Missions.Missions
        .ToDictionary(MissionCatalogue.GetMissionId, mission => mission.TierCompleted.Count(done => done) + mission.GetProgress());

    static void Repeat(int times, Action act) => Repeat(times, _ => act());

    static void Repeat(int times, Action<int> act)
    {
        for (int time = 0; time < times; time++) act(time);
    }

    /// <summary>
    /// Selects the planet and manager 0, the one hired earlier in the list, because the calls that
    /// follow take their target from the selection and not from an argument.
    /// </summary>
    static GameScene OnFarPlanet(Playtest play)
    {
        (play.Game.IntSelect.planetSelectInt, play.Game.IntSelect.managerSelectInt) = (FarPlanet, 0);
        return play.Game;
    }

    static void Complete(Playtest play, int project)
    {
        // The project's cost has to be in stock before the unlock, which takes no argument and
        // goes by the selected project.
        play.StockFor(project).Game.IntSelect.projectSelectInt = project;
        play.Game.Projects.ProjectUnlock();
    }

    static void BuyBuilding(GameScene game, Workshop workshop)
    {
        // The number unlocked so far is also the index of the next one: with 2 built, at 0 and 1,
        // this selects 2.
        game.IntSelect.smelterSelectInt = workshop.smeltersUnlocked;
        workshop.SmelterUnlock();
    }

    static void BuyRecipe(GameScene game, Workshop workshop)
    {
        game.IntSelect.recipeSelectInt = 1;
        workshop.RecipeUnlock();
    }

    static void MakeOne(Playtest play, Workshop workshop)
    {
        // Stocks the first ingredient of recipe 0, the recipe selected for the building at index
        // 0.
        play.Stock(workshop.ingredient[0, 0], 1e5f);
        workshop.recipeSelectedBool[0] = true;
        workshop.SmeltRestart(0);
        // Two seconds beyond the batch, one whole frame of this run, so that the batch is sure to
        // end within it.
        play.Run(workshop.BatchSeconds(0) + 2, frame: 2);
    }

    static void SellIntoAGoodMarket(Playtest play)
    {
        var market = play.Game.Market;
        (market.marketResourceChangeBool[0], market.marketResourceBonusAmount[0, 0]) = (true, 2);
        // The sale must come after the market has been given its bonus on resource 0, or the
        // mission would not count it.
        play.Stock(0, 100).Game.Sales.Sell(resource: 0, amount: 100, value: 200);
    }

    static void Promote(Playtest play)
    {
        play.Game.IntSelect.managerPromoteSelectInt = 0;
        play.Game.ManagerPromotion.PromoteManager();
        play.Run(1.5, frame: 0.5).Game.UIManager.CloseAll();
    }

    static void SendRover(Playtest play)
    {
        var game = play.Researched(Research.Rover).Game;
        game.Rovers.RoversInitialization();
        // The renewal comes before the offer's planet is set below; the other way round it could
        // replace the planet with one of its own.
        game.RoverOffers.MissionsRenew();
        (game.IntSelect.roverSelectInt, game.IntSelect.roverMissionSelectInt, game.RoverOffers.roverMissionPlanet[0]) = (0, 0, FarPlanet);
        game.Rovers.ScanStart();
    }

    static void ClaimRover(Playtest play)
    {
        // Completes the trip begun by the earlier action that sent a rover; without that one there
        // would be no reward to claim.
        play.Game.Rovers.RoverCheatComplete();
        play.Game.Rovers.RewardClaim();
    }

    static void CollectGift(Playtest play)
    {
        // Makes the gift due without letting a day pass for the rest of the game.
        play.Game.DailyGift.DailyGiftTimeForward();
        play.Game.DailyGift.DailyGiftClaim();
        play.Run(3, frame: 0.25);
    }

    static void ScanForEachBonus(Playtest play)
    {
        var probe = play.Game.ProbesManager.probesData[2];
        probe.IsUnlocked = true;
        play.Game.ProbeDeployment.SendProbeToPlanet(probe.ProbeID, 8);
        // Missions 55, 56 and 57 each want one of the three bonuses on planet 8. The bonus is set
        // before each tick, and a tick as long as the whole scan completes exactly that scan.
        Repeat(3, bonus =>
        {
            probe.CurrentPlanetBonusType = bonus;
            play.Game.ProbeScans.Tick(probe, probe.ScanTotalTime, isIdleCalcs: false);
        });
    }
}
