namespace Kelvara.Tests;

public sealed class BackKeyTests
{
    // A screen that replaced another is left for the galaxy; one that opened over another goes back to it.
    [Theory, MemberData(nameof(GalleryTests.Screens), MemberType = typeof(GalleryTests))]
    public void The_back_key_takes_every_screen_one_step_back_to_where_it_was_opened(string name)
    {
        var shot = Gallery.All.Single(shot => shot.Name == name);
        using var play = shot.Play();
        string here = play.Place;
        if (!play.OpenScreens.Any() || play.Game.ExitScreen.exitScreenOpenBool || play.OpenScreens.Any(screen => GalleryTests.MustBeAnswered(play, screen)))
            return;
        // The step before, or the screen beneath when the last step swapped one main screen for another.
        int arrival = play.Trail.ToList().LastIndexOf(here);
        string before = arrival > 0 ? play.Trail[arrival - 1] : play.Trail.LastOrDefault(place => place != here) ?? "";
        string cameFrom = play.Trail.LastOrDefault(place => Beneath(place, here)) ?? "";

        // While the player types, the first press only leaves the field.
        if (play.Stage.Input.Focus != null) play.Escape();
        play.Escape().Run(0.3);

        Assert.True(play.Place == before || play.Place == cameFrom || ClosesInto(here, play.Place),
            $"Back from [{here}] came to [{play.Place}], not to [{before}] or [{cameFrom}]");
    }

    // Each chain is walked to its end: the cards and modes opened over the roster step back to it, and the roster to the
    // galaxy, also when it was opened from a planet's sheet, which its opening closes.
    [Theory]
    [InlineData("tab-managers; hold manager-1; esc:card-gone; esc:galaxy")]
    [InlineData("tab-managers; hold manager-1; manager-detail-close; manager-close:galaxy")]
    [InlineData("tab-managers; hold manager-1; manager-discard; discard-confirm:galaxy")]
    [InlineData("tab-managers; hold manager-1; manager-discard; esc:card; esc:card-gone; esc:galaxy")]
    [InlineData("tab-managers; hold manager-1; manager-promote; esc:card; esc:card-gone; esc:galaxy")]
    [InlineData("tab-managers; hold manager-1; manager-promote; manager-close:card; manager-detail-close; esc:galaxy")]
    [InlineData("tab-managers; manager-top-promote; esc:card-gone; esc:galaxy")]
    [InlineData("planet-1; planet-manager; esc:galaxy")]
    [InlineData("planet-1; planet-manager; hold manager-1; esc:card-gone; esc:galaxy")]
    [InlineData("tab-managers; manager-sort; esc:card-gone; esc:galaxy")]
    [InlineData("planet-1; planet-manager; hold manager-1; manager-promote; restart:galaxy; tab-managers; hold manager-1; esc:card-gone; esc:galaxy")]
    public void Every_chain_through_the_managers_steps_back_to_the_galaxy(string chain)
    {
        using var play = Playtest.Mid().Researched(Research.Managers);
        play.Game.BottomBar[Tab.Managers].Interactable = true;
        foreach (var step in chain.Split("; "))
        {
            var (move, expect) = step.IndexOf(':') is var colon and > 0 ? (step[..colon], step[(colon + 1)..]) : (step, "");
            if (move == "esc") play.Escape();
            else if (move == "restart") play.Restart();
            else if (move.StartsWith("hold ", StringComparison.Ordinal)) play.Hold(move[5..]);
            else play.Tap(move);
            play.Run(0.3);

            bool arrived = expect switch
            {
                "galaxy" => play.OnMainScreen,
                "card" => play.IsShown("manager-detail-close") && play.IsShown("manager-close") && !play.IsShown("manager-promote-mode"),
                "card-gone" => play.IsShown("manager-close") && !play.IsShown("manager-detail-close") && !play.IsShown("manager-promote-mode")
                    && !play.IsShown("manager-sort-close"),
                _ => true,
            };
            Assert.True(arrived, $"After \"{step}\" of \"{chain}\" the player stands at [{play.Place}]");
        }
    }

    // The bar stays in reach below the greeting, and a tab's screen closes it first, as it closes any other.
    [Theory]
    [InlineData("tab-sell", "ResourceView")]
    [InlineData("tab-managers", "ManagerView")]
    public void A_tab_taken_over_the_welcome_back_closes_it_and_leaves_nothing_of_it_behind(string tab, string screen)
    {
        using var play = Playtest.Mid().Researched(Research.Managers);
        play.Game.BottomBar[Tab.Managers].Interactable = true;
        play.Restart(TimeSpan.FromHours(1)).Run(1);
        Assert.True(play.IsShown("welcome-close"));

        play.Tap(tab).Run(0.3);
        Assert.Equal((false, false, true), (play.Game.WelcomeBackPanel.welcomeBackPanelOpenBool, play.IsShown("welcome-close"), play.Place.Contains(screen)));
    }

    // The greeting's close may offer a pack, which then stands over the screen that the tab opened.
    [Fact]
    public void A_pack_offered_over_a_tab_s_screen_is_left_first()
    {
        using var play = Playtest.Mid().Researched(Research.Managers);
        play.Game.BottomBar[Tab.Managers].Interactable = true;
        play.Game.Homebase.starterBundleUnlockedBool = false;
        for (int visit = 0; visit < 40 && play.Game.PackPanel.openPack == null; visit++)
            play.Escape().Restart(TimeSpan.FromHours(1)).Run(1).Tap("tab-managers").Run(0.3);
        Assert.True(play.IsShown("pack-close") && play.IsShown("manager-close"));

        play.Escape().Run(0.3);
        Assert.Equal((false, true), (play.IsShown("pack-close"), play.IsShown("manager-close")));
    }

    // The daily gift hands the player on to the store when it closes, and the tester's reward to the request for a review.
    static bool ClosesInto(string here, string there) =>
        (here.StartsWith("DailyGiftView", StringComparison.Ordinal) && there.StartsWith("StoreView", StringComparison.Ordinal))
        || (here == "BetaRewardView" && there.StartsWith("BetaRateView", StringComparison.Ordinal));

    /// <summary>Whether every part of one place is still there, in the same order, in a larger one.</summary>
    static bool Beneath(string lower, string upper)
    {
        string[] parts = lower.Split(' ', StringSplitOptions.RemoveEmptyEntries), over = upper.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int next = 0;
        foreach (string part in over)
            if (next < parts.Length && parts[next] == part) next++;
        return next == parts.Length && parts.Length < over.Length;
    }
}
