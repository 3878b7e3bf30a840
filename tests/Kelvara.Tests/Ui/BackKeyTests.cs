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

    [Fact]
    public void The_planet_sheet_comes_back_after_a_manager_is_picked_for_it_or_a_menu_is_left()
    {
        using var play = Playtest.Mid().Researched(Research.Managers);
        play.Tap("planet-1").Tap("planet-manager");
        Assert.True(play.Escape().IsShown("planet-close"));

        CrewShots.Roster(play).Tap("manager-sort").Escape();
        Assert.Equal((false, true), (play.IsShown("manager-sort-close"), play.IsShown("manager-close")));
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
