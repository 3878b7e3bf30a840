/*
 * Plays the game through a Playtest, with taps and simulated seconds, and checks which guide line
 * is on screen, when the guide's box shows and what can be tapped meanwhile. Some tests begin a
 * new game, where the tutorial starts once the terms are accepted; others raise lines by hand on
 * the game's Dialogue, often in a game from Talkative. Line reads a single moment, while Listen
 * steps through a stretch of time and collects the lines in order of appearance. Playtest calls
 * chain, so taps and runs happen in the order in which they are read.
 */
using SkiaSharp;

namespace Kelvara.Tests;

public sealed class GuideTests
{
    [Fact]
    public void The_tutorial_leads_from_the_welcome_to_the_first_sale()
    {
        using var play = Playtest.NewGame().AcceptTerms().Run(2.5);
        Assert.Equal(GuideLine.Welcome, Line(play));
        // Both stay locked until the first planet is bought, so the player cannot wander off; they
        // open below, right after the tap on planet-0.
        Assert.False(play.CanTap("tab-sell") || play.CanTap("mothership"));

        Assert.Equal(GuideLine.BuyFirstPlanet, Line(play.Tap("guide").Run(1)));
        // The second tap must change nothing: this line waits for the purchase, not for a tap.
        Assert.Equal(GuideLine.BuyFirstPlanet, Line(play.Tap("guide").Run(1)));

        Assert.Equal(GuideLine.ShipHaulsOre, Line(play.Tap("planet-0")));
        Assert.True(play.CanTap("tab-sell") && play.CanTap("mothership"));
        Assert.Equal(GuideLine.BuyUpgrade, Line(play.Run(25).Tap("guide")));

        Assert.Equal(GuideLine.OpenSell, Line(play.Tap("upgrade-mining").Run(1.5)));
        Assert.Equal(GuideLine.SellOre, Line(play.Tap("tab-sell").Run(1)));
        // Read with no time run after the tap, so the sale itself has to bring the next line.
        Assert.Equal(GuideLine.BuyNextPlanet, Line(play.Tap("sell-button")));
        Assert.False(play.Run(6).IsShown("guide"));
    }

    // Her box would stand over the dialog's title and its close button: she waits behind it, and says the same line after,
    // however long the dialog stayed, for the time the line has.
    [Fact]
    public void A_dialog_opened_while_she_speaks_hides_her_until_it_closes()
    {
        using var play = Playtest.NewGame().AcceptTerms().Run(2.5).Tap("hud-settings").Run(0.5);
        Assert.Equal((false, true), (play.IsShown("guide"), play.CanTap("settings-close")));

        // Eight seconds would use the welcome up if its time ran on behind the dialog, since the
        // five seconds run below are enough to bring the next line by themselves.
        play.Run(8).Tap("settings-close").Run(0.5);
        Assert.Equal((true, GuideLine.Welcome), (play.IsShown("guide"), Line(play)));
        Assert.Equal(GuideLine.BuyFirstPlanet, Line(play.Run(5)));
    }

    [Fact]
    public void A_quick_purchase_skips_the_welcome()
    {
        // The welcome needs a moment to appear, so a purchase straight after the terms comes
        // before it.
        using var play = Playtest.NewGame().AcceptTerms().Tap("planet-0").Run(3);

        Assert.Equal(GuideLine.ShipHaulsOre, Line(play));
    }

    [Fact]
    public void Nothing_is_said_before_the_terms_are_accepted()
    {
        using var play = Playtest.NewGame();

        play.Game.Dialogue.Raise(GuideLine.Research);

        Assert.False(play.Run(3).IsShown("guide"));
        // The line must not be marked as said either, or the player would never get to see it.
        Assert.DoesNotContain(true, play.Game.Dialogue.dialogueShownSaveBool);
    }

    [Fact]
    public void A_line_is_said_once_in_a_game()
    {
        using var play = Talkative();
        play.Game.Dialogue.Raise(GuideLine.Research);
        Assert.Equal(GuideLine.Research, Line(play.Run(1)));

        // The game is read again from the playtest after the restart, because the Dialogue fetched
        // before it belongs to the earlier run.
        play.Restart().Game.Dialogue.Raise(GuideLine.Research);

        Assert.False(play.Run(1).IsShown("guide"));
    }

    [Fact]
    public void A_line_and_its_chain_finish_before_the_last_line_raised_meanwhile()
    {
        using var play = Talkative();
        var guide = play.Game.Dialogue;
        guide.dialogueShownSaveBool[GuideLine.Tasks] = true;

        // The first is still in its delay when the others come, and the last has been said before.
        Array.ForEach([GuideLine.Boosts, GuideLine.Managers, GuideLine.Asteroids, GuideLine.Tasks], guide.Raise);

        // Boosts brings its chained DarkMatter with it. One raised line waits behind them:
        // Asteroids replaces Managers, while Tasks, already marked as said, does not replace
        // Asteroids.
        Assert.Equal([GuideLine.Boosts, GuideLine.DarkMatter, GuideLine.Asteroids], Listen(play, 25));
        // A line pushed out of the wait stays unsaid, so it can still be raised later.
        Assert.False(guide.dialogueShownSaveBool[GuideLine.Managers]);
    }

    [Fact]
    public void A_tap_ends_a_line_only_once_it_is_typed()
    {
        using var play = Talkative();
        play.Game.Dialogue.Raise(GuideLine.GalaxyForSale);

        play.Run(0.2).Tap("guide");
        // The upper bound is one short of the full text: the early tap neither closes the box nor
        // completes the typing.
        Assert.InRange(play.Game.Dialogue.View.dialogueText.VisibleLetters, 1, play.TextOf("guide").Length - 1);
        Assert.True(play.IsShown("guide"));

        Assert.False(play.Run(1).Tap("guide").IsShown("guide"));
    }

    [Fact]
    public void A_save_loaded_over_the_tutorial_ends_it()
    {
        // Without a tap or a purchase the tutorial is still under way here, so its locks are in
        // force when the save is loaded.
        using var play = Playtest.NewGame().AcceptTerms().Run(8);

        Assert.True(play.Game.SaveLoad.Load(PreparedGames.FilesOf(Progress.Early)["playerInfo.dat"]));

        Assert.False(play.Run(2).IsShown("guide"));
        Assert.True(play.CanTap("tab-sell") && play.CanTap("mothership"));
    }

    [Fact]
    public void The_guide_does_not_cover_the_recruit_button_that_she_speaks_of()
    {
        using var play = GuideProgress.Forget(Playtest.Mid());
        play.Game.Dialogue.Raise(GuideLine.Managers);
        play.Run(1).Tap("tab-managers").Run(0.5);
        // The box must still be showing, or being able to tap the button would prove nothing.
        Assert.True(play.IsShown("guide") && play.CanTap("manager-recruit"));
    }

    // She lies over the map and pushes nothing aside: what the player is about to tap stays where it was.
    [Fact]
    public void Over_the_research_map_the_guide_comes_and_goes_without_moving_the_map()
    {
        using var play = Talkative().Tap("tab-research");
        var screen = play.Stage.Screen;
        var map = play.Game.ProjectPanel.View.Canvas;
        var nodes = play.ShownNodes.OfType<TreeNode>().ToArray();
        // Measures afresh at each call, over a list of nodes fixed beforehand, so the arrays
        // compare the same nodes in the same order.
        SKRect[] Places() => [screen.BoundsOf(map), .. nodes.Select(screen.BoundsOf)];
        var before = Places();

        play.Game.Dialogue.Raise(GuideLine.Research);
        Assert.True(play.Run(2).IsShown("guide"));
        Assert.Equal(before, Places());

        Assert.False(play.Run(10).IsShown("guide"));
        Assert.Equal(before, Places());
    }

    // The player aims at her box; it goes as the press comes, at the end of its time or at the first of two quick taps
    // (in one frame, or a tenth of a second apart). The press is hers, and the project that her box uncovered does not open.
    [Theory]
    [InlineData(null)]
    [InlineData(0.0)]
    [InlineData(0.1)]
    public void A_press_on_her_box_as_it_closes_does_not_open_the_project_under_it(double? secondTapAfter)
    {
        using var play = Talkative().Tap("tab-research");
        var (screen, input) = (play.Stage.Screen, play.Stage.Input);
        play.Game.Dialogue.Raise(GuideLine.Research);
        var box = screen.BoundsOf(play.Run(2).Find("guide"));
        // Y grows downwards, so this point lies 12 units inside the lower edge of the box.
        var point = new Vector2(box.MidX, box.Bottom - 12);
        var canvas = play.Game.ProjectPanel.View.Canvas;
        var node = play.ShownNodes.OfType<TreeNode>().MinBy(node => Vector2.Distance(screen.CenterOf(node), point))!;
        // Pans the map until the node's centre lies under the point. The distance on screen is
        // divided by the zoom to get map units: at zoom 2, a node 60 units to the right needs the
        // focus moved by 30.
        canvas.Focus += (screen.CenterOf(node) - point) / canvas.Zoom;
        Assert.Equal("guide", input.NodeAt(point)?.Id);

        if (secondTapAfter is not { } wait)
        {
            // Short frames stop the run on the first one without the box, so the press lands just
            // as it has gone.
            play.RunUntil(() => !play.IsShown("guide"), frame: 1 / 60.0);
            play.Press(point).Release();
        }
        else
        {
            // The taps go straight to the input, so with a wait of 0 no frame runs between them
            // and both are handled by the single Frame below.
            for (int tap = 0; tap < 2; tap++)
            {
                if (tap == 1 && wait > 0) play.Run(wait, frame: 1 / 60.0);
                input.PointerDown(screen.ToPixels(point));
                input.PointerUp(screen.ToPixels(point));
            }
            play.Frame();
        }
        // The node now lies on top at that point, so only the rule about the closing box kept the
        // press from it.
        Assert.Equal((false, node), (play.IsShown("guide"), input.NodeAt(point)));
        Assert.False(play.Run(1).Game.ProjectDetailPanel.projectDetailPanelOpenBool);

        // A tap of its own, once the player has seen it, opens the project.
        Assert.True(play.TapAt(point).Game.ProjectDetailPanel.projectDetailPanelOpenBool);
    }

    [Fact]
    public void A_tab_s_arrow_waits_behind_a_sheet_on_the_bar_and_comes_back_when_it_closes()
    {
        using var play = Playtest.Early();
        var tab = play.Game.BottomBar[Tab.Rooms];
        var arrow = tab.SelfAndDescendants().OfType<HintArrow>().Single();
        tab.Arrow = true;
        Assert.True(play.Frame().Tap("planet-0").Frame().IsShown("planet-close"));
        // The request for the arrow stays set while the arrow itself is hidden; that is how it can
        // come back without being asked for again.
        Assert.True(tab.Arrow && !arrow.Shown);

        play.Tap("planet-close").Run(1);
        Assert.True(arrow.Shown);
    }

    [Fact]
    public void The_station_is_introduced_once_after_the_third_sale_with_eight_cells()
    {
        using var play = Talkative();
        var (guide, cells) = (play.Game.Dialogue, play.Game.Homebase.energyCell);
        play.Game.Prestige.galaxiesSold = 2;
        Assert.False(guide.CanShowTutorialSpaceStation);
        play.Game.Prestige.galaxiesSold = 3;
        Assert.True(guide.CanShowTutorialSpaceStation);

        guide.TutorialSpaceStation();

        // The second tap falls in the pause before the next line, and must not skip it unread.
        play.Run(2).Tap("guide").Tap("guide");
        // Listen reads LineOnScreen without asking whether the box shows, so the line just tapped
        // away is still heard during the pause.
        Assert.Equal([GuideLine.SpaceStation, GuideLine.EnergyCells], Listen(play, 3));
        Assert.Equal(cells + 8, play.Game.Homebase.energyCell);
        Assert.False(guide.CanShowTutorialSpaceStation);
    }

    static Playtest Talkative() => GuideProgress.Forget(Playtest.Early());

    /// <summary>
    /// Null while the box is hidden, whatever line the Dialogue still holds.
    /// </summary>
    static int? Line(Playtest play) => play.IsShown("guide") ? play.Game.Dialogue.LineOnScreen : null;

    /// <summary>The lines that appear in that time, in their order.</summary>
    static List<int> Listen(Playtest play, int seconds)
    {
        var heard = new List<int>();
        for (int tenth = 0; tenth < seconds * 10; tenth++)
        {
            // Looks ten times a second, so 25 seconds make 250 looks. A line is noted at its first
            // appearance only, and a repeat would not show in the list.
            if (play.Run(0.1).Game.Dialogue.LineOnScreen is { } line && !heard.Contains(line)) heard.Add(line);
        }
        return heard;
    }
}
