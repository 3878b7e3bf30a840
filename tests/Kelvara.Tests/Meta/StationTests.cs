/*
 * Checks the station's project tree: what a step costs, what it opens, how its bonuses reach the
 * game, and what outlasts a restart, a sale or a clearing. Most tests start from WithStation,
 * which makes three sales and grants a number of energy cells, and then buy through the map. Where
 * a test needs an earlier project, it writes that project's step count directly. The table and the
 * layout are also checked by themselves.
 */
namespace Kelvara.Tests;

public sealed class StationTests
{
    [Theory]
    [InlineData(0, new[] { 5, 10, 21, 43 })]
    [InlineData(59, new[] { 200, 209, 220, 231 })]
    [InlineData(188, new[] { 50, 55 })]
    [InlineData(259, new[] { 430 })]
    [InlineData(273, new[] { 231, 0 })]
    public void Each_step_costs_more_and_is_cut_down_to_whole_cells(int project, int[] costs)
    {
        // The cost needs no running game, only the table and the steps taken, so raising the count
        // by hand stands for a purchase.
        var station = new StationProjects();
        foreach (int cost in costs)
        {
            Assert.Equal(cost, station.ComputeProjectNextStepCost(project));
            station.projectSteps[project]++;
        }
    }

    [Fact]
    public void One_step_opens_the_next_project_and_the_bonus_outlasts_a_restart_and_a_sale()
    {
        // Two levels cost 5 and 10 and leave 1 of the 16 cells; the third would cost 21, so the
        // button is disabled at level 2 of 4.
        using var play = WithStation(cells: 16).Tap("station");
        Assert.False(play.Tap("station-project-1").CanTap("station-buy"));
        Assert.Equal("Buy a level of Mining 1 first.", play.TextOf("station-lock"));

        play.Escape().Tap("station-project-0").Tap("station-buy").Tap("station-buy");
        Assert.True(play.Says("x1.04") && play.Says("Level 2/4"));
        Assert.False(play.CanTap("station-buy"));
        Assert.Equal("1", play.TextOf("energy-cells"));
        // One level of project 0 is enough to open project 1; it need not be complete.
        Assert.Equal(TreeNodeState.Available, play.Find<TreeNode>("station-project-1").State);

        play.Restart().Game.GalaxySale.SellGalaxy();
        Assert.Equal((1.04f, 1), (play.Game.StationProjects.miningBonuses, play.Game.Homebase.energyCell));
    }

    [Theory]
    [InlineData(21)]
    [InlineData(23)]
    public void A_market_or_manager_step_counts_at_once_in_prices_and_batches(int project)
    {
        using var play = Playtest.Mid();
        var game = play.Game;
        game.Homebase.energyCell = 100;
        CrewProgress.Give(play, stars: 5, secondBuff: SecondBuff.Smelting, planet: 7);
        // Settles the bonuses with the new crew first, so that the difference measured below comes
        // from the purchase alone.
        game.StationProjects.ComputeBonuses();
        var before = Figures();

        // ProjectUnlock takes no argument: it buys the project selected here.
        game.IntSelect.stationProjectSelectInt = project;
        game.StationProjects.ProjectUnlock();
        var bought = Figures();
        // Computes the managers' bonuses once more. If that still moved a figure, the purchase had
        // left part of its effect undone.
        game.StationProjects.UpdateManagersBonuses();

        Assert.NotEqual(before, bought);
        Assert.Equal(Figures(), bought);

        // Ore 5 is in demand.
        (double, DateTime) Figures() => (game.Homebase.resourceActualValue[5], game.Smelting.smelterEndDate[2]);
    }

    [Fact]
    public void A_gateway_reveals_its_projects_and_the_surge_gateway_needs_a_room()
    {
        using var play = WithStation(cells: 500);
        // Stands in for the earlier purchase that project 261 needs.
        play.Game.StationProjects.projectSteps[22] = 1;
        Assert.False(play.Tap("station").IsShown("station-project-171"));

        play.Tap("station-project-261").Tap("station-buy").Tap("station-detail-close");
        // A gateway reveals its own branch only: 262 appears, while 188 stays hidden.
        Assert.True(play.IsShown("station-project-262") && !play.IsShown("station-project-188"));
        play.Tap("station-project-171").Tap("station-buy").Escape();
        Assert.True(play.Game.StationProjects.projectUnlockedBool[171]);

        // No room has been built in this game, so the cells alone do not open the surge gateway.
        Assert.False(play.Tap("station-project-266").CanTap("station-buy"));
        Assert.True(play.Says("surge room first"));
    }

    [Fact]
    public void A_star_project_gives_its_stars_once_and_they_outlast_a_restart_a_sale_and_a_reset()
    {
        using var play = WithStation(cells: 6);
        var game = play.Game;
        game.StationProjects.projectSteps[13] = 1;
        int[] stars = game.Challenge.GetResourceStars();
        // The number is copied because the array is read again after the purchase, and the test
        // expects to find the five new stars in it.
        int before = stars[Resource.FirstOre];
        double value = game.Homebase.resourceActualValue[Resource.FirstOre];

        play.Tap("station").Tap("station-project-260").Tap("station-buy").Tap("station-detail-close");
        play.Tap("station-project-85").Tap("station-buy");
        Assert.Equal((before + 5, 0), (stars[Resource.FirstOre], game.Homebase.energyCell));
        Assert.True(game.Homebase.resourceActualValue[Resource.FirstOre] > value);
        Assert.False(play.IsShown("station-buy"));

        game = play.Restart().Game;
        game.GalaxySale.SellGalaxy();
        game.StationProjects.ClearAll();
        // Exactly five more: the stars are neither lost by the restart, the sale and the clearing,
        // nor given a second time.
        Assert.Equal(before + 5, game.Challenge.GetResourceStars()[Resource.FirstOre]);
    }

    [Fact]
    public void A_surge_branch_bought_from_the_research_tree_needs_the_cells_and_completes_its_research()
    {
        using var play = WithStation(cells: 79).Researched(Research.Telescope3);
        var game = play.Game;
        (game.StationProjects.projectSteps[266], game.StationProjects.projectUnlockedBool[266]) = (1, true);
        game.ProjectPanel.ProjectPanelOpen();
        // The detail panel shows the selected research, so the selection comes before it opens.
        game.IntSelect.projectSelectInt = Research.SurgeBranch1;
        game.ProjectDetailPanel.ProjectDetailPanelOpen();
        Assert.False(play.CanTap("station-buy-branch"));

        // The branch costs 80 cells: 79 are too few, and 80 leave none. The short run lets the
        // open panel take notice.
        game.Homebase.energyCell++;
        play.Run(0.2).Tap("station-buy-branch");

        Assert.Equal((true, 0), (game.Projects.Has(Research.SurgeBranch1), game.Homebase.energyCell));
    }

    [Fact]
    public void The_whole_tree_adds_up_survives_a_restart_and_can_be_cleared()
    {
        using var play = WithStation(cells: 0);
        foreach (var row in StationTable.Rows) play.Game.StationProjects.projectSteps[row.Id] = row.Steps;
        Array.Fill(play.Game.StationProjects.projectUnlockedBool, true);
        // Project 1 is left unfinished although its flag says unlocked; the load must work the
        // flag out again from the steps.
        play.Game.StationProjects.projectSteps[1] = 2;

        // The restart runs first, so the texts come from the restarted game as well.
        var (station, texts) = (play.Restart().Game.StationProjects, play.Game.StationProjectTexts);

        Assert.Equal((false, true), (station.projectUnlockedBool[1], station.projectUnlockedBool[273]));
        Assert.Equal(2.5f, station.smeltBonuses, 4);
        Assert.Equal(7.5f, station.planetUpgradesCostBonus);
        Assert.EndsWith(" -0.5%", texts.Description(61));
        Assert.Contains("World Seed", texts.Description(273));
        Assert.Equal("-0.25% per level", texts.ComputePerLevelBonusText(67));
        // A brace left in a text would be a placeholder that was never filled.
        Assert.All(StationTable.Rows, row => Assert.DoesNotContain("{", texts.Name(row.Id) + texts.Description(row.Id)));

        station.ClearAll();
        // Clearing is followed by a new look at what can be bought, which leaves a single project
        // to start from.
        station.DetermineAvailableProjects();
        Assert.Equal((1f, 1), (station.smeltBonuses, station.projectAvailableBool.Count(available => available)));
    }

    [Fact]
    public void No_two_projects_overlap_on_the_map()
    {
        Assert.Equal(Enumerable.Range(0, StationTable.Count), StationTable.Rows.Select(row => row.Id));
        var places = StationTable.Rows.Select(row => StationLayout.PlaceOf(row.Id)).ToList();
        // Each place finds itself at distance zero, so exactly one match means that no other lies
        // within a node's side plus 20.
        Assert.All(places, place => Assert.Single(places, other => (other - place).Length() < TreeNode.Side + 20));
    }

    /// <summary>
    /// Three sales bring the station whatever the galaxy is worth. The station is initialized last,
    /// once the sales, the tutorial flag and the cells are in place.
    /// </summary>
    static Playtest WithStation(int cells)
    {
        var play = Playtest.NewGame().SkipIntroduction();
        PrestigeProgress.Sell(play, [1e7, 1e8, 1e9]);
        play.Game.Dialogue.spaceStationTutorialComplete = true;
        play.Game.Homebase.energyCell = cells;
        play.Game.BundleShips.InitializeStationAfterPrestigeLoad();
        return play;
    }
}
