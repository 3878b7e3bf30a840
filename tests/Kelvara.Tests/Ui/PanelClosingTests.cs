/*
 * Checks how panels and dialogs are left: by their close button, a tap outside, the back key, or
 * another main panel taking their place. Each test plays its own session, and Escape stands for
 * the back key. Taps and presses return the session, so many of them sit inside the asserts; the
 * parts of a tuple run from left to right, and a later part sees what an earlier one did. Moving a
 * call within an assert can therefore change what is tested.
 */
namespace Kelvara.Tests;

public sealed class PanelClosingTests
{
    [Fact]
    public void The_terms_block_the_game_until_they_are_ticked_and_accepted()
    {
        using var play = Playtest.NewGame();
        Assert.False(play.CanTap("terms-accept") || play.CanTap("hud-settings") || play.IsShown("terms-close"));
        // Two taps tick the box and clear it again, so the button must be off once more.
        Assert.False(play.Tap("terms-check").Tap("terms-check").CanTap("terms-accept"));
        // Even here the back key offers to quit, and staying must lead back to the terms.
        Assert.True(play.Escape().Tap("exit-stay").IsShown("terms-check"));

        // The restart shows that the acceptance was kept and the terms do not come back.
        play.AcceptTerms().Restart();

        Assert.True(play.CanTap("hud-settings"));
    }

    [Fact]
    public void The_back_key_closes_one_panel_at_a_time_and_then_offers_to_quit()
    {
        using var play = Playtest.Early().Tap("hud-settings").Tap("settings-language");

        Assert.Equal((false, true), (play.Escape().IsShown("language-close"), play.IsShown("settings-close")));
        // This press closes only the settings; the question about quitting must wait for the next
        // one.
        Assert.Equal((false, false), (play.Escape().IsShown("settings-close"), play.IsShown("exit-quit")));
        Assert.True(play.Escape().IsShown("exit-quit"));
        Assert.False(play.Escape().IsShown("exit-quit"));
        // The press before closed the question, so this one brings it up again for the quit
        // button.
        Assert.True(play.Escape().Tap("exit-quit").Host.QuitAsked);
    }

    [Theory]
    [InlineData("language")]
    [InlineData("help")]
    [InlineData("change-log")]
    [InlineData("credits")]
    [InlineData("other-games")]
    public void However_a_page_is_left_the_next_tap_outside_closes_the_settings(string page)
    {
        using var play = Playtest.Early();
        // Kept as actions so that each way out runs in its own round, once the page is open.
        Action[] waysOut = [() => play.TapOutside(), () => play.Escape(), () => play.Tap($"{page}-close")];
        foreach (var leave in waysOut)
        {
            play.Tap("hud-settings").Tap($"settings-{page}");
            // The page must cover the settings, or closing it would prove nothing about what lies
            // beneath.
            Assert.False(play.CanTap("settings-close"));

            leave();

            Assert.Equal((false, true), (play.IsShown($"{page}-close"), play.CanTap("settings-close")));
            // A single tap must be enough: a backdrop left over from the page would swallow it. It
            // also clears the screen for the next round.
            Assert.False(play.TapOutside().IsShown("settings-close"));
        }
    }

    [Fact]
    public void The_backdrop_spans_the_window_but_spares_the_tabs_and_goes_with_its_panel()
    {
        using var play = Playtest.Early().Tap("hud-settings");
        play.Stage.Screen.Resize(1600, 960);
        // Positions count from the middle. Half of 1600 by 960 is 800 by 480, so these points lie
        // 20 from the side edge and, in the second case, 10 from a corner's other edge.
        Assert.Equal("backdrop", play.Stage.Input.NodeAt(new(-780, 0))?.Id);
        Assert.Equal("backdrop", play.Stage.Input.NodeAt(new(-780, 470))?.Id);
        Assert.True(play.CanTap("tab-sell"));

        // Closed by a direct call instead of a tap, since the backdrop must go with the panel
        // however it is closed.
        play.Game.SettingsPanel.CloseSettingsPanel();

        Assert.True(play.CanTap("hud-settings"));
    }

    [Fact]
    public void A_question_takes_the_back_key_from_the_panel_beneath_it()
    {
        using var play = Playtest.Early().Tap("hud-settings").Tap("settings-backup").Escape();

        Assert.Equal((false, true), (play.IsShown("confirm-yes"), play.CanTap("settings-close")));
    }

    [Fact]
    public void The_back_key_leaves_the_screens_of_events_and_collections_from_front_to_back()
    {
        using var play = Playtest.Late();

        Leaves(play.Tap("hud-relics").Tap("relic-3"), "relic-close", "relics-close");
        // The last id is a button on the rooms screen, so its going shows that the screen itself
        // was left.
        Leaves(play.Tap("tab-rooms").Tap("rooms-skins"), "skins-close", "rooms-skins");
        Leaves(play.OpenEvent().Tap("event-pass-open"), "pass-close");
        // The event's own screen is still open here, because the step before closed only the pass.
        Leaves(play.Tap("event-buy-level-4"), "buy-level-cancel", "event-close");
        play.Game.HolidayBundlePanel.HolidayBundlePanelOpen();
        Leaves(play.Tap("hud-relics").CloseEvent(), "event-end-close", "relics-close", "holiday-close");

        static void Leaves(Playtest play, params string[] frontToBack)
        {
            // Each id must be shown before its press and gone after it, with no question about
            // quitting. The id stands on both sides only so that a failure names it.
            foreach (string id in frontToBack)
                Assert.Equal((id, true, false, false), (id, play.IsShown(id), play.Escape().IsShown(id), play.IsShown("exit-quit")));
        }
    }

    [Fact]
    public void The_back_key_leaves_the_manager_pack_before_the_screen_under_it()
    {
        using var play = Playtest.Mid();
        CrewShots.Roster(play).Tap("manager-recruit").Tap("recruit-pack").Escape();

        // One press takes away the pack alone: its button can be tapped again and the managers'
        // panel is still open.
        Assert.True(play.CanTap("recruit-pack") && play.Game.ManagerPanel.managerPanelOpenBool);
    }

    [Fact]
    public void The_welcome_waits_for_a_dialog_left_open_and_then_takes_the_back_key_first()
    {
        using var play = Playtest.Early().Tap("hud-settings").Tap("settings-backup").Leave(TimeSpan.FromMinutes(10)).Run(1);
        Assert.False(play.IsShown("welcome-close"));

        // Once the question is gone, a short run gives the waiting welcome time to appear, over
        // settings that are still open.
        Assert.True(play.Escape().Run(0.2).CanTap("welcome-close"));

        Assert.Equal((false, true), (play.Escape().IsShown("welcome-close"), play.IsShown("settings-close")));
    }

    [Fact]
    public void Only_another_main_panel_closes_the_one_that_is_open()
    {
        using var play = Playtest.Early().Tap("tab-sell");

        // Naming the open panel itself must leave it alone, with its tab still selected.
        play.Game.UIManager.CloseAllOtherMainPanels(MainPanel.Sell);
        Assert.True(play.IsShown("sell-close") && play.Game.BottomBar[Tab.Sell].Selected && !play.Game.UIManager.allPanelsAreClosed);

        play.Game.UIManager.CloseAllOtherMainPanels(MainPanel.Boosts);
        Assert.False(play.IsShown("sell-close") || play.Game.BottomBar[Tab.Sell].Selected);
    }

    [Fact]
    public void The_settings_stay_shut_while_a_planet_is_being_picked()
    {
        using var play = Playtest.Early();
        // Set directly, so the picking is on while the settings button can still be tapped.
        play.Game.Boosts.planetBoostSelectActive = true;

        Assert.False(play.Tap("hud-settings").IsShown("settings-close"));
    }

    [Fact]
    public void A_required_update_cannot_be_dismissed()
    {
        using var play = Playtest.Early();
        play.Game.UpdateAvailablePanel.UpdateAvailablePanelOpen(allowCloseBtn: false);
        // The button beneath must stay out of reach after every way of leaving has been tried, the
        // back key twice.
        Assert.False(play.TapOutside().Escape().Escape().CanTap("hud-settings") || play.IsShown("update-close"));

        // Opened again over itself, the panel must now take the new setting and show its close
        // button.
        play.Game.UpdateAvailablePanel.UpdateAvailablePanelOpen(allowCloseBtn: true);
        Assert.True(play.Tap("update-close").CanTap("hud-settings"));
    }
}
