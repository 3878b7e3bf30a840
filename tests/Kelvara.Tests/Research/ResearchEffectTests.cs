/*
 * Measures what research projects change in the game: speeds, values, counts, bonuses, planets
 * shown and tabs opened. The first two theories look a reading up in Figures by name, take it
 * before and after a purchase and compare the ratio, so they fix no absolute value. Restart loads
 * the game anew, which separates effects that hold at once from those that must survive a load.
 * The last test buys its way through the tree with the help of ResearchTreeTests.OnOffer.
 */
namespace Kelvara.Tests;

public sealed class ResearchEffectTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the theories pass a name and find the reading
    /// here. Times are turned into speeds by 1 / seconds: a step from 10 to 8 seconds reads as
    /// 1.25.
    /// </summary>
    static readonly Dictionary<string, Func<GameScene, double>> Figures = new()
    {
        ["mining"] = game => game.Planets.miningSpeed[0],
        ["ship speed"] = game => game.Planets.speed[0],
        ["cargo"] = game => game.Planets.cargo[0],
        ["alloy value"] = game => game.Homebase.resourceActualValue[Resource.FirstAlloy],
        ["item value"] = game => game.Homebase.resourceActualValue[Resource.FirstItem],
        ["smelting speed"] = game => 1 / game.Smelting.secondsRequiredAfterBonus[0],
        ["crafting speed"] = game => 1 / game.Crafting.secondsRequiredAfterBonus[0],
        ["smelting need"] = game => game.Smelting.ingredientCountRequired[0, 0],
        ["crafting need"] = game => game.Crafting.ingredientCountRequired[0, 0],
        ["asteroid interval"] = game => game.Asteroid.asteroidSpawnTime,
        ["first ore's yield"] = game => game.Planets.planetResourceYield[1, game.Planets.planetResourcePriority1[1]],
        ["asteroid worth"] = game => WorthOf(game.Asteroid),
        ["debris worth"] = game => WorthOf(game.AsteroidDebris),
        ["manager bonus"] = game => game.Managers.mineRate[0],
        ["leader bonus"] = game => game.Managers.mineRate[game.Managers.leaderInt],
        ["second bonus"] = game => game.Managers.managerGlobalMineRateTotal,
        ["manager slots"] = game => game.Managers.GetTotalMaxSlots(),
        ["colony requests"] = game => game.Colonize.colonizeAvailableRequestsMax,
        ["colony basket"] = OreInNewBasket,
    };

    /// <summary>
    /// The factor is for all the listed projects together and shows how they combine: mining goes
    /// from 1.25 to 1.5 by adding, while alloy value multiplies 1.2 by 1.2 to 1.44. ShipSpeed2
    /// alone gives 1, because it has no effect without ShipSpeed1.
    /// </summary>
    [Theory]
    [InlineData("mining", 1.25, Research.Mining1)]
    [InlineData("mining", 1.5, Research.Mining1, Research.Mining2)]
    [InlineData("ship speed", 1, Research.ShipSpeed2)]
    [InlineData("ship speed", 1.5, Research.ShipSpeed1, Research.ShipSpeed2)]
    [InlineData("cargo", 1.5, Research.Cargo1, Research.Cargo2)]
    [InlineData("alloy value", 1.44, Research.AlloyValue1, Research.AlloyValue2)]
    [InlineData("item value", 1.44, Research.ItemValue1, Research.ItemValue2)]
    [InlineData("smelting speed", 1.44, Research.SmeltSpeed1, Research.SmeltSpeed2)]
    [InlineData("crafting speed", 1.44, Research.CraftSpeed1, Research.CraftSpeed2)]
    [InlineData("smelting need", 0.8, Research.SmeltEfficiency)]
    [InlineData("crafting need", 0.8, Research.CraftEfficiency)]
    [InlineData("asteroid interval", 294 / 600.0, Research.AsteroidFrequency1, Research.AsteroidFrequency2)]
    [InlineData("first ore's yield", 50 / 20.0, Research.OreTargetYield1, Research.OreTargetYield2)]
    public void A_bonus_holds_from_the_moment_it_is_bought_and_after_a_restart(string figure, double factor, params int[] projects)
    {
        using var play = Playtest.Early().Research(Research.AsteroidMiner).Research(Research.Smelter).Research(Research.Crafter).Restart();
        var before = Figures[figure](play.Game);

        Array.ForEach(projects, project => play.Research(project));

        // Some figures are rounded to whole numbers.
        Assert.Equal(factor, Figures[figure](play.Game) / before, tolerance: 0.02);
        // Compared with the same first reading as above: for Mining1, a bonus lost at the load
        // would give 1, and one applied twice 1.5625 instead of 1.25.
        Assert.Equal(factor, Figures[figure](play.Restart().Game) / before, tolerance: 0.02);
    }

    /// <summary>
    /// Each number is the ratio to the reading just before, not to the start. The leader bonus
    /// grows as 1, 2, 3, 4 and so by 2, 3/2 and 4/3; the manager slots grow as 2, 3, 4, and
    /// SeniorLeader adds none, hence 1.
    /// </summary>
    [Theory]
    [InlineData("asteroid worth", 1.3, 1.3, 1.3, Research.AsteroidValue1, Research.AsteroidValue2, Research.AsteroidValue3)]
    [InlineData("debris worth", 1.3, 1.3, 1.3, Research.DebrisValue1, Research.DebrisValue2, Research.DebrisValue3)]
    [InlineData("manager bonus", 1.1, 1.1, 1.1, Research.ManagerTraining1, Research.ManagerTraining2, Research.ManagerTraining3)]
    [InlineData("second bonus", 1.05, 1.05, 1.05, Research.SecondBonus1, Research.SecondBonus2, Research.SecondBonus3)]
    [InlineData("leader bonus", 2, 3 / 2.0, 4 / 3.0, Research.Leader1, Research.Leader2, Research.Leader3)]
    [InlineData("manager slots", 3 / 2.0, 4 / 3.0, 1, Research.ManagerSlot1, Research.ManagerSlot2, Research.SeniorLeader)]
    [InlineData("colony requests", 4 / 3.0, 5 / 4.0, 6 / 5.0, Research.ColonyRequests1, Research.ColonyRequests2, Research.ColonyRequests3)]
    [InlineData("colony basket", 0.8, 0.8, 0.8, Research.ColonyEfficiency1, Research.ColonyEfficiency2, Research.ColonyEfficiency3)]
    public void Each_project_of_a_series_adds_its_own_step(string figure, double first, double second, double third, params int[] projects)
    {
        using var play = Playtest.Early().Research(Research.Managers).Research(Research.Colonization);
        // Give returns the index of the new manager, who becomes the leader, so that the manager
        // and leader readings have someone to act on.
        play.Game.Managers.leaderInt = CrewProgress.Give(play, stars: 4, planet: 0);
        var before = Figures[figure](play.Restart().Game);

        foreach (var (project, step) in projects.Zip([first, second, third]))
        {
            var after = Figures[figure](play.Research(project).Restart().Game);
            Assert.Equal(step, after / before, tolerance: 0.01);
            before = after;
        }
    }

    /// <summary>
    /// No restart comes between purchase and reading, so the purchase itself must bring the
    /// planet's mining speed up to date. Leader1 is bought and a leader set beforehand, so that
    /// Leader2 has a bonus to raise.
    /// </summary>
    [Theory]
    [InlineData(Research.SecondBonus1)]
    [InlineData(Research.ManagerTraining1)]
    [InlineData(Research.Leader2)]
    public void Manager_research_reaches_the_planet_at_once(int project)
    {
        using var play = Playtest.Early().Research(Research.Managers).Research(Research.Leader1);
        play.Game.Managers.leaderInt = CrewProgress.Give(play, stars: 4, planet: 0);
        var before = play.Restart().Game.Planets.miningSpeed[0];

        Assert.True(play.Research(project).Game.Planets.miningSpeed[0] > before);
    }

    [Theory]
    [InlineData(Research.Telescope1, 4)]
    [InlineData(Research.Telescope19, 58)]
    [InlineData(Research.Telescope23, 70)]
    public void A_telescope_reveals_its_three_planets(int project, int first)
    {
        using var play = Playtest.Early().Research(project);

        // No earlier telescope is bought, so only the first four planets and the project's own
        // three show. With three to a telescope from planet 4 on, Telescope19 starts at 4 + 18 * 3
        // = 58.
        var shown = Enumerable.Range(0, Planets.Count).Where(planet => play.IsShown($"planet-{planet}"));
        Assert.Equal([0, 1, 2, 3, first, first + 1, first + 2], shown);
    }

    [Fact]
    public void The_smelter_opens_the_alloy_tab_and_the_crafter_the_item_tab()
    {
        using var play = Playtest.Early();
        (bool Alloys, bool Items) Tabs()
        {
            // A tuple is evaluated from left to right: the first element opens the sell panel, and
            // the second is read while it is open. The tap after it closes the panel again for the
            // next call.
            var open = (play.Tap("tab-sell").CanTap("sell-tab-1"), play.CanTap("sell-tab-2"));
            play.Tap("tab-sell");
            return open;
        }

        play.Research(Research.AsteroidMiner);
        Assert.Equal((false, false), Tabs());
        Assert.True(play.Research(Research.Smelter).CanTap("tab-production") && play.Game.BottomBar[Tab.Production].Arrow);
        Assert.Equal((true, false), Tabs());
        play.Research(Research.Crafter);
        Assert.Equal((true, true), Tabs());
    }

    [Fact]
    public void Every_project_of_the_tree_can_be_reached_and_completed()
    {
        using var play = Playtest.Early();
        var game = play.Game;
        ResearchShots.OpenSurges(play, branches: 6);

        game.Projects.DetermineAvailableProjects();
        // The offer is read afresh in each round, since a purchase can open further projects, and
        // the loop ends when it is empty. The assignment also selects the project that
        // ProjectUnlock then buys.
        while (ResearchTreeTests.OnOffer(play) is [var next, ..])
            play.StockFor(game.IntSelect.projectSelectInt = next).Game.Projects.ProjectUnlock();

        Assert.Equal([Research.ThirdRover], Enumerable.Range(0, Research.Count).Where(id => !game.Projects.Has(id)));
        Assert.Equal((6, 3), (game.Colonize.colonizeAvailableRequestsMax, game.RoverOffers.roverMissionsAvailable));
        Assert.Equal(2, game.Market.accelerationsLeftInt);
        Assert.True(game.Beacon.beaconUnlockedOnceBool && game.Hud.Rovers.Active);
    }

    static double WorthOf(Drifter kind)
    {
        // The calculation stores its result in baseRewardValue, so it must run before the field is
        // read.
        kind.NextAsteroidBaseRewardValueCalc();
        return kind.baseRewardValue;
    }

    static double OreInNewBasket(GameScene game)
    {
        // A dear ore, because large counts are thinned out.
        game.Homebase.maxOreUnlocked = 2;
        // Draws requests until the first ingredient is ore 2, so that the counts before and after
        // the research are of the same ore.
        do game.ColonyRequests.NewRequest(0);
        while (game.Colonize.ingredient[0, 0] != 2);
        return game.Colonize.ingredientCountRequired[0, 0];
    }
}
