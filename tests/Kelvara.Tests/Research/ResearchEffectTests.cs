namespace Kelvara.Tests;

public sealed class ResearchEffectTests
{
    static readonly Dictionary<string, Func<GameScene, double>> Figures = new()
    {
        ["mining"] = game => game.Planets.miningSpeed[0],
        ["ship speed"] = game => game.Planets.speed[0],
        ["cargo"] = game => game.Planets.cargo[0],
        ["alloy value"] = game => game.Homebase.resourceActualValue[Resource.FirstAlloy],
        ["item value"] = game => game.Homebase.resourceActualValue[Resource.FirstItem],
        ["first ore's yield"] = game => game.Planets.planetResourceYield[1, game.Planets.planetResourcePriority1[1]],
    };

    [Theory]
    [InlineData("mining", 1.25, Research.Mining1)]
    [InlineData("mining", 1.5, Research.Mining1, Research.Mining2)]
    [InlineData("ship speed", 1, Research.ShipSpeed2)]
    [InlineData("ship speed", 1.5, Research.ShipSpeed1, Research.ShipSpeed2)]
    [InlineData("cargo", 1.5, Research.Cargo1, Research.Cargo2)]
    [InlineData("alloy value", 1.44, Research.AlloyValue1, Research.AlloyValue2)]
    [InlineData("item value", 1.44, Research.ItemValue1, Research.ItemValue2)]
    [InlineData("first ore's yield", 50 / 20.0, Research.OreTargetYield1, Research.OreTargetYield2)]
    public void A_bonus_holds_from_the_moment_it_is_bought_and_after_a_restart(string figure, double factor, params int[] projects)
    {
        using var play = Playtest.Early().Research(Research.AsteroidMiner).Research(Research.Smelter).Research(Research.Crafter).Restart();
        var before = Figures[figure](play.Game);

        Array.ForEach(projects, project => play.Research(project));

        // Some figures are rounded to whole numbers.
        Assert.Equal(factor, Figures[figure](play.Game) / before, tolerance: 0.02);
        Assert.Equal(factor, Figures[figure](play.Restart().Game) / before, tolerance: 0.02);
    }

    [Theory]
    [InlineData(Research.Telescope1, 4)]
    [InlineData(Research.Telescope19, 58)]
    [InlineData(Research.Telescope23, 70)]
    public void A_telescope_reveals_its_three_planets(int project, int first)
    {
        using var play = Playtest.Early().Research(project);

        Assert.Equal([0, 1, 2, 3, first, first + 1, first + 2], Enumerable.Range(0, Planets.Count).Where(planet => play.IsShown($"planet-{planet}")));
    }

    [Fact]
    public void The_smelter_opens_the_alloy_tab_and_the_crafter_the_item_tab()
    {
        using var play = Playtest.Early();
        (bool Alloys, bool Items) Tabs()
        {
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

        while (Enumerable.Range(0, Research.Count).FirstOrDefault(id => game.Projects.projectAvailableBool[id] && !game.Projects.Has(id), -1) is >= 0 and var next)
        {
            play.StockFor(game.IntSelect.projectSelectInt = next).Game.Projects.ProjectUnlock();
        }

        Assert.Equal([Research.ThirdRover], Enumerable.Range(0, Research.Count).Where(id => !game.Projects.Has(id)));
        Assert.Equal((6, 3, 2), (game.Colonize.colonizeAvailableRequestsMax, game.RoverOffers.roverMissionsAvailable, game.Market.accelerationsLeftInt));
        Assert.True(game.Beacon.beaconUnlockedOnceBool && game.Hud.Rovers.Active);
    }
}
