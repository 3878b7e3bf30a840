/*
 * Drives the panels that interrupt the player, for ratings, videos, updates and alchemy, and the
 * one-time milestone log lines. The tests advance the game's clock with Run to just before and
 * just after a threshold, then tap or look for a node by its id. Repeating a call within one game,
 * or after a restart, shows whether an answer is remembered.
 */
namespace Kelvara.Tests;

public sealed class PromptTests
{
    [Fact]
    public void The_rating_prompt_returns_after_no_and_never_after_yes()
    {
        using var play = Playtest.Early();
        play.Services.Settings.StoreAddress = "https://example.com/kelvara";
        // The prompt opens about 7 s after its start: 6.9 s is too early, and the further 0.2 s on
        // the next line passes the mark.
        Assert.False(Prompts(play, after: 6.9));
        play.Run(0.2).Tap("rate-no");
        Assert.False(play.IsShown("rate-no"));

        Assert.True(Prompts(play, after: 7.1));
        play.Tap("rate-yes");
        Assert.Equal(new Uri("https://example.com/kelvara"), Assert.Single(play.Host.Opened));
        // The restart shows that the answer is saved with the game and not just held in memory.
        Assert.False(Prompts(play.Restart(), after: 7.1));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Veterans_are_not_asked_for_a_rating(int galaxiesSold, bool asked)
    {
        using var play = Playtest.Early();
        play.Game.Prestige.galaxiesSold = galaxiesSold;
        Assert.Equal(asked, Prompts(play, after: 7.1));
    }

    [Fact]
    public void The_wait_for_a_video_offers_a_way_out_half_way_and_gives_up_after_ten_tries()
    {
        using var play = Playtest.Early();
        // Ten tries over 15 s put the halfway point at 7.5 s, so the cancel button is missing at
        // 7.4 s and there at 7.6 s.
        play.AwaitVideo().Run(7.4);
        Assert.True(play.Game.AdWaitingPanel.View.Active);
        Assert.False(play.IsShown("ad-waiting-cancel"));

        // A further failure neither hides the way out nor starts a second loop.
        play.Run(0.2).AwaitVideo();
        Assert.True(play.IsShown("ad-waiting-cancel"));
        // The time now stands at 14.9 s since the first failure, and at 15.1 s after the next run.
        // A wait restarted by the second failure would not give up until much later.
        Assert.False(play.Run(7.3).IsShown("ad-error-close"));
        play.Run(0.2).Tap("ad-error-close").Run(15);
        Assert.False(play.IsShown("ad-error-close") || play.Game.AdWaitingPanel.View.Active);

        // After a cancel, 15 more seconds would be enough for a loop still running to reach its
        // error.
        play.AwaitVideo().Run(8).Tap("ad-waiting-cancel").Run(15);
        Assert.False(play.IsShown("ad-error-close") || play.Game.AdWaitingPanel.View.Active);
    }

    [Fact]
    public void Each_milestone_is_reported_once()
    {
        using var play = Playtest.Early();
        (play.Game.Prestige.galaxiesSold, play.Game.Planets.bestPlanetUnlockedEver) = (5, 6);
        play.Game.Milestones.AppsflyerChecks();
        play.Game.Milestones.AppsflyerChecks();
        Assert.Equal(["AF Planet 7 Event", "AF Prestige 1 Event", "AF Prestige 5 Event"],
            play.Stage.Log.Recent.Select(line => line.Text).Where(text => text.StartsWith("AF ")));
    }

    /// <summary>
    /// The installed version is 493. A minimum of 494 demands the update at both checks, while a
    /// lower minimum with a newer store version offers it once. A minimum equal to 493 shows
    /// nothing, even with 500 in the store.
    /// </summary>
    [Theory]
    [InlineData(493, 500, 0)]
    [InlineData(494, 500, 2)]
    [InlineData(400, 500, 1)]
    [InlineData(400, 493, 0)]
    public void An_update_is_demanded_every_time_and_offered_only_once(int minimum, int inStore, int shownInTwoChecks)
    {
        using var play = Playtest.Early();
        var (game, shown) = (play.Game, 0);
        (game.SaveLoad.versionNumber, game.SaveLoad.minVersionToPlay, game.SaveLoad.storeVersionNumber) = (493, minimum, inStore);
        for (var check = 0; check < 2; check++)
        {
            // Hidden again before each check, so that a panel left open by the first is not
            // counted twice.
            game.UpdateAvailablePanel.View.Active = false;
            game.Homebase.ValidateGameVersion();
            shown += game.UpdateAvailablePanel.View.Active ? 1 : 0;
        }

        Assert.Equal(shownInTwoChecks, shown);
    }

    [Fact]
    public void Alchemy_is_cancelled_when_its_price_has_left_the_stock()
    {
        using var play = Playtest.Mid();
        var game = play.Game;
        Array.Clear(game.Homebase.resourceCount);
        (game.IntSelect.planetSelectInt, game.AlchemyPick.alchemyProjectInt) = (1, Research.Alchemy3);
        game.Projects.projectUnlockedBool[Research.Alchemy3] = false;
        // Locked by hand, so that the last assertion proves the cancelled alchemy frees the planet
        // buttons again.
        game.Galaxy.planetButton[0].SetInteractable(false);
        game.AlchemyPanel.AlchemyPanelOpen();
        Assert.False(play.IsShown("alchemy-2"));

        play.Tap("alchemy-1");

        Assert.Equal((1, 0), (game.Planets.planetResource[1, 1], game.Planets.planetResourceAlchemy[1, 1]));
        Assert.False(game.Projects.Has(Research.Alchemy3) || game.AlchemyPanel.alchemyPanelOpenBool);
        Assert.True(play.CanTap("planet-0"));
    }

    /// <summary>
    /// Starts the prompt's wait, lets the given seconds pass and tells whether the panel is up.
    /// </summary>
    static bool Prompts(Playtest play, double after)
    {
        play.Game.RatePromptPanel.RateGamePanelFunctionStart();
        return play.Run(after).IsShown("rate-yes");
    }
}
