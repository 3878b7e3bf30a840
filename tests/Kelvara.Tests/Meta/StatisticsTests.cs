/*
 * Checks the statistics panel: its live figures, its dates and durations, the list of past
 * galaxies and the log of asteroid finds. Each test prepares the game's state, opens the panel
 * from the main screen and compares the texts shown.
 */
namespace Kelvara.Tests;

public sealed class StatisticsTests
{
    [Fact]
    public void The_figures_follow_the_game_and_the_past_opens_with_the_first_sale()
    {
        using var play = Playtest.NewGame().SkipIntroduction().Tap("hud-stats");
        Assert.False(play.CanTap("stats-tab-2"));

        play.Game.Homebase.cash = 5000;
        // Just over a second lets the open panel refresh and the galaxy's age reach 0:00:00:01.
        play.Run(1.1);
        Assert.Equal(("$5.00K", true), (play.TextOf("stats-value"), play.Says("0:00:00:01")));

        play.Game.AsteroidDebris.debrisMined = 1234;
        Assert.Equal("1,234", play.Tap("stats-tab-1").TextOf("stats-debris"));
        Assert.False(play.Tap("stats-close").Game.Backdrop.IsShown);
    }

    [Fact]
    public void French_writes_the_founding_date_as_its_other_dates_and_has_its_own_minutes()
    {
        using var play = Playtest.Mid();
        play.Stage.Texts.CurrentLanguage = "FRENCH";

        // The text "09 juin 2026" would also contain the first string, so the second check is what
        // rules out the leading zero.
        Assert.True(play.Tap("hud-stats").Says("9 juin 2026") && !play.Says("09 juin"));
        Assert.True(play.Tap("stats-tab-1").Says("120 min"));
    }

    [Fact]
    public void The_list_holds_the_last_98_sales_with_the_latest_first()
    {
        using var play = Playtest.NewGame().SkipIntroduction();
        // Galaxy 150 sells for 150 times 1e7, shown as $1.50B. It takes index 0, and 98 entries
        // end at index 97.
        PrestigeProgress.Sell(play, [.. Enumerable.Range(1, 150).Select(galaxy => galaxy * 1e7)]);

        Assert.True(play.Tap("hud-stats").Says("1:07:12:00"));
        play.Tap("stats-tab-2");

        Assert.Equal("Galaxy 150 Jun 09 2026 $1.50B", play.TextOf("past-galaxy-0"));
        Assert.True(play.IsShown("past-galaxy-97") && !play.IsShown("past-galaxy-98"));
    }

    [Fact]
    public void The_log_stops_at_its_first_gap_and_closes_with_the_panel()
    {
        using var play = Playtest.NewGame().SkipIntroduction().Researched(Research.AsteroidValue1, Research.AsteroidValue2);
        // Entries 0 and 2 are filled and 1 is left empty, so the log must show the first alone.
        var asteroid = play.Game.Asteroid;
        (asteroid.asteroidLogsBool[0], asteroid.asteroidLogsValues[0], asteroid.asteroidLogsBool[2]) = (true, 1500, true);

        Assert.Equal("x 1.69", play.Tap("hud-stats").Tap("stats-asteroids-bonus").TextOf("finds-research"));
        Assert.Equal("<b>+1.50K</b> Ferrox", play.Tap("finds-close").Tap("stats-asteroids-log").TextOf("finds-log"));
        Assert.False(play.Escape().IsShown("finds-log"));
    }
}
