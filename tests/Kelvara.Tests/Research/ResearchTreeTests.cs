/*
 * Tests the research tree from purchase to picture: prices, prerequisites and discount, the map's
 * sky, names and zoom, the surge gates, and the layout and texts of the projects. The tests drive
 * a Playtest, save for the layout test, which works on ProjectMap alone. OnOffer lists the
 * projects open for purchase and serves ResearchEffectTests too, while Named lists the names drawn
 * on the map, so that two plays can be compared.
 */
using SkiaSharp;

namespace Kelvara.Tests;

public sealed class ResearchTreeTests
{
    [Fact]
    public void A_project_is_paid_for_opens_the_next_and_survives_a_restart()
    {
        using var play = Playtest.Early();
        var home = play.Game.Homebase;
        Array.Clear(home.resourceCount);
        play.Tap("tab-research").Tap("project-15");
        Assert.False(play.CanTap("project-unlock") || play.IsShown("project-cost-2"));
        Assert.Equal("Ferrox 0 / 400", play.TextOf("project-cost-0"));
        Assert.Equal("Palite", play.Tap("project-cost-1").TextOf("tooltip"));

        (home.resourceCount[0], home.resourceCount[1]) = (405, 50);
        // The short run lets the open panel take in the new stock before the tap.
        play.Run(0.1).Tap("project-unlock");

        Assert.Equal((5, 0), (home.resourceCount[0], home.resourceCount[1]));
        Assert.Equal(400 * home.resourceActualValue[0] + 50 * home.resourceActualValue[1], home.projectsUnlockedValueTotalThisGalaxy);
        Assert.Equal(TreeNodeState.Done, play.Find<ProjectNode>("project-15").State);
        Assert.Equal(1, play.Game.Managers.freeManagers[0]);
        Assert.True(play.CanTap("tab-managers"));
        // Project 3 was on offer from the start; project 15 opens 1 and 21.
        Assert.Equal([1, 3, 21], OnOffer(play));

        play.Restart().Tap("tab-research").Tap("project-15");
        Assert.True(play.IsShown("project-done") && !play.IsShown("project-unlock"));
        Assert.Equal([1, 3, 21], OnOffer(play));
    }

    // Both trees paint one sky tile, which goes while the game rests: the station's tree is seen after the research tree.
    [Theory]
    [InlineData("research-map")]
    [InlineData("station-map")]
    public void A_tree_s_sky_that_rested_out_of_sight_is_painted_again_as_it_was(string map)
    {
        using var play = Playtest.Late();
        using var surface = SKSurface.Create(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var screen = play.Stage.Screen;
        screen.Resize(540, 960);
        screen.DrawsChangesOnly = true;
        void Frames()
        {
            for (int frame = 0; frame < 10; frame++) play.Frame().Stage.Screen.Draw(surface);
        }
        play.Tap("tab-research");
        Frames();
        if (map == "station-map")
        {
            play.Escape().Tap("station");
            Frames();
        }
        Assert.True(play.IsShown(map));
        using var before = surface.Snapshot();

        screen.Rest();
        // Only changes are drawn, so whatever the screen failed to repaint after its rest would
        // stay red and differ from the first picture. Only Draw is called from here on, without a
        // frame of the game, so that nothing moves between the two pictures.
        surface.Canvas.Clear(SKColors.Red);
        for (int frame = 0; frame < 3; frame++) screen.Draw(surface);

        using var after = surface.Snapshot();
        Assert.Equal(before.PeekPixels().GetPixelSpan<uint>().ToArray(), after.PeekPixels().GetPixelSpan<uint>().ToArray());
    }

    /// <summary>
    /// Project 0 opens after 3 in the second row and after 1 in the third, so either is enough.
    /// Projects already done leave the offer, and 13 with 14 open nothing, which leaves the two
    /// that a new game offers.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 3, 15 })]
    [InlineData(new[] { 3 }, new[] { 0, 12, 15 })]
    [InlineData(new[] { 15, 1 }, new[] { 0, 3, 4, 21, 49 })]
    [InlineData(new[] { 3, 0 }, new[] { 2, 12, 15, 16 })]
    [InlineData(new[] { 20 }, new[] { 3, 15, 34 })]
    [InlineData(new[] { 13, 14 }, new[] { 3, 15 })]
    [InlineData(new[] { 9 }, new[] { 3, 10, 15, 48, 117 })]
    public void Any_one_prerequisite_opens_a_project(int[] done, int[] offered)
    {
        using var play = Playtest.NewGame();
        ResearchProgress.Grant(play.Game, done);

        Assert.Equal(offered, OnOffer(play));
        Assert.False(play.Game.Projects.Has(Research.ThirdRover));
    }

    [Fact]
    public void Nothing_is_bought_that_is_locked_or_whose_price_has_just_left_the_stock()
    {
        using var play = Playtest.Early();
        // The price is in stock, so only the missing prerequisite keeps the button closed.
        play.StockFor(Research.Rover).Tap("tab-research").Tap("project-12");
        Assert.Equal("Locked", play.TextOf("project-unlock"));
        Assert.False(play.CanTap("project-unlock"));

        play.Tap("project-close").StockFor(Research.Managers).Tap("project-15").Run(0.2);
        // The stock drops with no Run before the tap, after the panel has shown the price as
        // covered, so the purchase must look at the stock again.
        play.Game.Homebase.resourceCount[0] = 10;
        play.Tap("project-unlock");

        Assert.False(play.Game.Projects.Has(Research.Managers));
        // At least 10 and not exactly 10, since mining may add to the stock meanwhile.
        Assert.True(play.Game.Homebase.resourceCount[0] >= 10);
    }

    [Fact]
    public void The_discount_rounds_to_even_and_never_below_one()
    {
        using var play = Playtest.NewGame();
        var projects = play.Game.Projects;
        play.Game.Prestige.prestigeRewardBenefit[Room.ResearchDiscount] = 0.5f;
        projects.ProjectCostCalcAll();

        // Five, three and one at full price.
        int[] halved = [Research.Telescope2, Research.Telescope5, Research.ItemValue1];
        // Half of 5 is 2.5 and goes to 2, half of 3 is 1.5 and goes to 2 as well, and half of 1 is
        // 0.5, which would go to 0 but is held at 1.
        Assert.Equal([2, 2, 1], halved.Select(project => projects.resourceCountRequired[project, 0]));
    }

    [Fact]
    public void The_red_dot_counts_what_can_be_bought_once_the_lab_is_open()
    {
        // Rover's price is in stock too, but the project is still locked, so the badge counts 2
        // and not 3.
        using var play = Playtest.NewGame().StockFor(Research.Managers).StockFor(Research.AsteroidMiner).StockFor(Research.Rover);
        play.Game.Projects.DetermineAvailableProjects();
        Assert.Equal(0, play.Run(3.1).Game.BottomBar[Tab.Research].Badge);

        play.Game.Tasks.taskComplete[TaskId.OpensResearch] = true;
        Assert.Equal(2, play.Run(3.1).Game.BottomBar[Tab.Research].Badge);
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(-3)]
    public void Zoomed_out_the_map_keeps_many_names_readable_and_apart_and_a_hidden_one_comes_back_closer_in(float notches)
    {
        using var play = Playtest.At(Progress.Mid).Tap("tab-research");
        var (screen, map) = (play.Stage.Screen, play.Find<PanCanvas>("research-map"));
        var nodes = play.Game.ProjectPanel.View.projectNodes.Values;
        play.Wheel(Vector2.Zero, notches).Run(0.1);
        Assert.True(map.Zoom < 0.6f);

        var inView = nodes.Where(node => node.Shown && screen.BoundsOf(map).Contains(screen.CenterOf(node).X, screen.CenterOf(node).Y)).ToList();
        var named = inView.Where(node => node.NamePlate.Parent!.Alpha > 0).ToList();
        // At least a quarter of the nodes in view, and at least 8, must keep their names: 60 in
        // view need 15, while 20 need 8.
        Assert.InRange(named.Count, Math.Max(8, inView.Count / 4), inView.Count);
        var label = (Label)named[0].NamePlate.Children[0];
        Assert.InRange(screen.BoundsOf(label).Height * screen.PixelScale, 9, 40);
        var plates = named.Select(node => screen.BoundsOf(node.NamePlate)).ToList();
        for (int i = 0; i < plates.Count; i++)
        {
            for (int j = i + 1; j < plates.Count; j++)
                Assert.False(plates[i].IntersectsWith(plates[j]), $"{named[i].Id} runs into {named[j].Id}");
        }

        // The alpha of the plate's parent tells whether a name is drawn, and 0 marks a hidden one.
        // Centring on its node keeps it in view while the same number of notches zooms back in.
        var hidden = inView.First(node => node.NamePlate.Parent!.Alpha == 0);
        map.CenterOn(hidden);
        play.Wheel(Vector2.Zero, -notches).Run(0.1);
        Assert.Equal(1, hidden.NamePlate.Parent!.Alpha);
    }

    // The names give way again only when the map or a name has moved or changed: after such a change, those drawn are the
    // ones that the tree, opened afresh in the same state, draws. A drag or a new size of the window moves all alike, and
    // leaves the same names drawn.
    [Theory]
    [InlineData("zoomed")]
    [InlineData("de")]
    [InlineData("researched")]
    [InlineData("dragged")]
    [InlineData("resized")]
    public void Names_left_alone_give_way_again_as_soon_as_the_map_or_their_words_change(string change)
    {
        var progress = change == "researched" ? Progress.Mid : Progress.Late;
        using var seen = Playtest.At(progress);
        // This play is put in the state that the other reaches by the change, and opens its tree
        // only then, except for the drag, which needs an open map. Its names thus owe nothing to
        // an earlier layout.
        using var fresh = Playtest.At(progress, new() { SystemLanguage = change == "de" ? "de" : "en-US" });
        seen.Tap("tab-research").Wheel(Vector2.Zero, -3).Run(1);
        var before = Named(seen);
        if (change == "de") seen.Game.LanguagePanel.Choose(Languages.Of("de"));
        else if (change == "zoomed") seen.Wheel(Vector2.Zero, 1);
        else if (change == "dragged") seen.Drag("research-map", new(120, -80));
        else if (change == "resized") seen.Stage.Screen.Resize(900, 700);
        // What it opens moves nothing on the map, but a project on offer now names itself before the locked ones.
        else ResearchProgress.Grant(seen.Game, Research.AsteroidValue1);

        if (change == "researched") ResearchProgress.Grant(fresh.Game, Research.AsteroidValue1);
        if (change == "resized") fresh.Stage.Screen.Resize(900, 700);
        // Three notches out and one in come to two out, so both maps stand at the same zoom.
        fresh.Tap("tab-research").Wheel(Vector2.Zero, change == "zoomed" ? -2 : -3).Run(1);
        if (change == "dragged") fresh.Drag("research-map", new(120, -80));
        Assert.Equal(Named(fresh), Named(seen.Run(1.1)));
        // The run in the assertion above has already brought the names up to date, so this
        // compares those before the change with those after it.
        if (change is "dragged" or "resized") Assert.Equal(before, Named(seen));
        else Assert.NotEqual(before, Named(seen));
    }

    static string Named(Playtest play) =>
        string.Join(" ", play.Game.ProjectPanel.View.projectNodes.Values.Where(node => node.NamePlate.Parent!.Alpha > 0).Select(node => node.Id));

    [Fact]
    public void The_wheel_steps_through_the_zoom_levels_and_the_buttons_come_with_the_first_sale()
    {
        using var play = Playtest.Early().Tap("tab-research");
        Assert.False(play.IsShown("research-zoom-out"));
        float[] notches = [1, -1, -0.5f, -0.5f, -1, -1];
        // The query is lazy, so each wheel turn happens as the assertion walks the list, in order.
        // Two half notches make one step: the first leaves 0.75 and the second gives 0.5. The
        // lowest level is 0.4, where a further turn changes nothing.
        var zooms = notches.Select(notch => play.Wheel(Vector2.Zero, notch).Find<PanCanvas>("research-map").Zoom);
        Assert.Equal([1, 0.75f, 0.75f, 0.5f, 0.4f, 0.4f], zooms);

        play.Restart().Game.Prestige.galaxiesSold = 1;
        // The zoom of 0.4 was kept over the restart, so one step in gives 0.5.
        Assert.Equal(0.5f, play.Tap("tab-research").Tap("research-zoom-in").Find<PanCanvas>("research-map").Zoom);
    }

    [Fact]
    public void A_newly_made_node_can_stand_in_for_an_old_one_and_be_taken_away_again()
    {
        using var play = Playtest.Early().Tap("tab-research");
        var (panel, tools) = (play.Game.ProjectPanel, new ProjectsPanelUI());
        var (old, node) = (panel.View.projectNodes[Research.Smelter], new ProjectNode(ProjectMap.Places[0], panel.Select));
        node.projectLinesSprites.AddRange(Enumerable.Range(0, 3).Select(_ => new TreeLink(default, default)));
        tools.existingNodes.Add(old);
        tools.newNodes.Add(node);

        tools.HandleNewNodes();
        // The old node goes before the tap, so that the tap can reach only the new one, which must
        // now answer to the old one's id.
        old.Remove();
        Assert.Equal(Research.Smelter, play.Tap($"project-{Research.Smelter}").Game.IntSelect.projectSelectInt);
        Assert.Equal([true, true, false], node.projectLinesSprites.Select(line => line.Shown));
        Assert.Same(panel.View, node.FetchLinesSprites(play.Stage.Log));

        tools.DeleteNewNodes();
        Assert.False(node.Shown || node.projectLinesSprites[0].Shown || tools.newNodes.Any());
    }

    [Fact]
    public void The_surge_branch_shows_one_gate_at_a_time()
    {
        using var play = Playtest.Early();
        var surgeProjects = Enumerable.Range(108, 24);
        int[] Shown() => [.. surgeProjects.Where(project => play.IsShown($"project-{project}"))];
        play.Tap("tab-research");
        Assert.Empty(Shown());

        ResearchShots.OpenSurges(play, branches: 0).Run(1.1);
        Assert.Equal([117], Shown());

        // With two branches open, six surge projects show beside the next gate, 119, and the
        // earlier gate 117 is gone from the map.
        ResearchShots.OpenSurges(play, branches: 2).Run(1.1);
        Assert.Equal([108, 109, 110, 111, 112, 113, 119], Shown());
        // A gate leads to its project in the station instead of opening a detail panel.
        Assert.Equal(269, play.Tap("project-119").Game.IntSelect.stationProjectSelectInt);
        Assert.False(play.Game.ProjectDetailPanel.projectDetailPanelOpenBool || play.Game.Projects.Has(Research.SurgeBranch1));

        play.Tap("tab-research").Research(Research.Telescope3);
        Assert.Equal([117, 118], surgeProjects.Where(play.Game.Projects.Has));
        Assert.Contains(Research.SurgeBranch1Class2, OnOffer(play));
    }

    [Fact]
    public void Every_project_has_a_place_of_its_own_and_no_line_crosses_a_node_or_another_line()
    {
        var places = ProjectMap.Places.ToDictionary(place => place.Project, place => place.Position);
        var links = places.Keys.SelectMany(to => ProjectMap.LinkedFrom(to).Select(from => (From: places[from], To: places[to]))).ToList();

        Assert.Equal(Enumerable.Range(0, Research.Count).Except([Research.ThirdRover]), places.Keys.Order());
        // Each place finds itself at distance 0, so a single match means that no other lies within
        // one and a half node sides.
        Assert.All(places.Values, place => Assert.Single(places.Values, other => Vector2.Distance(place, other) < 1.5f * TreeNode.Side));
        Assert.All(links, link =>
        {
            var along = Enumerable.Range(0, 21).Select(step => Vector2.Lerp(link.From, link.To, step / 20f));
            // The link is sampled at 21 points. The two places that it touches are its own ends,
            // and a third would be a node under the line.
            Assert.Equal(2, places.Values.Count(place => along.Any(point => Vector2.Distance(place, point) < TreeNode.Side / 2)));
            // Both directions are needed, as ends on different sides of the endless line do not
            // prove that the two links meet. Links from a shared node give a product of 0, and the
            // bound of -1 in Parts keeps rounding from counting them as crossed.
            Assert.DoesNotContain(links, other => Parts(link, other) && Parts(other, link));
        });
    }

    [Fact]
    public void Every_project_has_a_name_of_its_own_and_a_finished_description()
    {
        using var play = Playtest.NewGame();
        var names = play.Game.Projects.projectName.Select(name => name.In(play.Stage.Texts)).ToList();
        var descriptions = play.Game.Projects.projectDescription.Select(text => text.In(play.Stage.Texts));

        Assert.Distinct(names);
        // The pattern wants text that is not empty and holds neither { nor ⟪, so a placeholder in
        // braces left unfilled fails.
        Assert.All(names.Concat(descriptions), text => Assert.Matches(@"^[^{⟪]+$", text));
    }

    /// <summary>Whether the other line's ends lie on different sides of this one.</summary>
    static bool Parts((Vector2 From, Vector2 To) line, (Vector2 From, Vector2 To) other) =>
        Vector2.Cross(line.To - line.From, other.From - line.From) * Vector2.Cross(line.To - line.From, other.To - line.From) < -1;

    /// <summary>
    /// A completed project is left out even if its available flag is still set. Ids come in
    /// ascending order, which the expected lists in the tests rely on.
    /// </summary>
    internal static int[] OnOffer(Playtest play) =>
        [.. Enumerable.Range(0, Research.Count).Where(id => play.Game.Projects.projectAvailableBool[id] && !play.Game.Projects.Has(id))];
}
