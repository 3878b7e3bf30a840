/*
 * Checks what the game exchanges with its online backend: statistics with the mark for suspicious
 * wealth, leaderboard scores and lists, commands, web store purchases and the token for the store
 * page. The tests set the game's state or the backend's data, then run game time so that requests
 * are sent and answered. Statistics and user data are read back from the backend and compared with
 * the game.
 */
namespace Kelvara.Tests;

public sealed class BackendSessionTests : IDisposable
{
    /// <summary>
    /// The exempt ids are emptied before the services are in use, as the local player is on that
    /// list and would get no mark.
    /// </summary>
    readonly Playtest play = Playtest.At(Progress.Early, new() { PrepareServices = services => services.Settings.ExemptPlayerIds.Clear() });

    GameScene game => play.Game;

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Ten ads excuse what nine do not: a best sale of 2e20 (101) or 10,000 dark matter (102),
    /// which goes before the sale when both apply. 150,000 dark matter is marked even so (103). For
    /// 450,000 credits the code turns on the galaxies sold, 105 at 4 and 106 at 5. 25,000 dark
    /// matter passes in a galaxy 96 hours old and gives 107 at 95.
    /// </summary>
    [Theory]
    [InlineData(0, 9_999, 0, 0, 1e20, 96, 0)]
    [InlineData(9, 0, 0, 0, 2e20, 96, 101)]
    [InlineData(9, 10_000, 0, 0, 2e20, 96, 102)]
    [InlineData(10, 25_000, 0, 0, 2e20, 96, 0)]
    [InlineData(10, 150_000, 0, 0, 0, 96, 103)]
    [InlineData(10, 0, 30_000_000, 20, 0, 96, 104)]
    [InlineData(10, 0, 450_000, 4, 0, 96, 105)]
    [InlineData(10, 0, 450_000, 5, 0, 96, 106)]
    [InlineData(10, 25_000, 0, 0, 0, 95, 107)]
    public void Wealth_that_comes_too_easily_is_marked(int ads, int darkMatter, int credits, int sold, double bestSale, int hoursOld, int code)
    {
        (game.Ads.adsWatched, game.Homebase.darkMatter, game.Homebase.prestigeCurrency) = (ads, darkMatter, credits);
        (game.Prestige.galaxiesSold, game.Prestige.mostValuableGalaxySold) = (sold, bestSale);
        game.Prestige.galaxyFoundedDate[0] = play.Stage.Clock.Now.AddHours(-hoursOld);
        game.PlayfabMisc.SetStats();
        Assert.Equal((code, code != 0), (play.Statistics()["cheaterBool"], game.PlayfabMisc.playerIsCheating));
    }

    [Fact]
    public void The_local_player_is_exempt_unless_the_settings_say_otherwise()
    {
        using var usual = Playtest.Early();
        // More than the 150,000 that is marked in the table above, so the 0 comes from the
        // exemption.
        usual.Game.Homebase.darkMatter = 200_000;
        usual.Game.PlayfabMisc.SetStats();
        Assert.Equal((0, 1), (usual.Statistics()["cheaterBool"], usual.Game.PlayfabMisc.cheaterBoolManual));
    }

    /// <summary>
    /// The score is 1000 times the natural logarithm, cut to a whole number: ln 1000 is 6.9077,
    /// which gives 6907. A sale below 1000 scores 0.
    /// </summary>
    [Theory]
    [InlineData(999, 0)]
    [InlineData(1000, 6907)]
    [InlineData(1e10, 23025)]
    public void The_score_is_the_logarithm_of_the_best_sale(double bestSale, int score)
    {
        game.Prestige.mostValuableGalaxySold = bestSale;
        play.Tap("hud-settings").Tap("settings-leaderboard").Run(0.2);
        Assert.Equal(score, play.Statistics()[PlayfabMisc.GalaxyValueStatistic]);
        // The amount is worked back from the score, so a sale of 1000 is listed as about 999.2.
        Assert.Contains("Captain $ " + game.Converter.GetNumberIntoString(Math.Exp(score / 1000.0)), play.TextOf("listing-own"));
    }

    [Fact]
    public void Crossing_answers_leave_one_list_on_the_leaderboard()
    {
        play.Tap("hud-settings").Tap("settings-leaderboard");
        // No frame runs between the two requests, so both are under way together. The ranks must
        // still read 1 to 50 once, with neither doubles nor gaps.
        game.LeaderboardPanel.SortByYourScore();
        game.LeaderboardPanel.SortByTopScore();
        var ranks = play.Run(0.2).ShownNodes.OfType<LeaderboardListing>().Select(line => int.Parse(line.playerPositionText.Value));
        Assert.Equal(Enumerable.Range(1, 50), ranks);
    }

    [Theory]
    [InlineData(24.5, 0)]
    [InlineData(25.5, 7)]
    public void Later_on_commands_are_read_by_the_hour(double hoursAway, int granted)
    {
        play.Run(145, 0.5);
        // Placed only after the first 145 seconds, so that no earlier reading can have taken it.
        play.Services.Backend.UpdateStatistics([new("holoBoltChange", 7)], () => { }, _ => { });
        int before = game.Homebase.holoBolts;
        game.PlayfabMisc.lastPlayfabUpdate = play.Stage.Clock.Now.AddHours(-hoursAway);
        Assert.Equal(before + granted, play.Run(100, 0.5).Game.Homebase.holoBolts);
    }

    [Fact]
    public void Web_store_purchases_are_granted_once_even_if_the_write_back_fails()
    {
        int before = game.Homebase.darkMatter;
        play.SetUserData("XsollaPurchases", $"{ProductId.Gems[0]}, {ProductId.Gems[0]}");
        // While this write fails the list cannot be emptied, and its two entries are read again
        // later. A total of 220, at 110 each, shows that they were paid once.
        play.Files.FailsToWrite = name => name == LocalBackend.UserDataFile;
        Assert.True(play.Run(5, 0.25).Logged("Xsolla purchase data couldn't be saved"));
        play.Files.FailsToWrite = null;
        play.Run(125, 0.5);
        Assert.Equal((before + 220, "", "2"), (game.Homebase.darkMatter, play.UserData("XsollaPurchases"), play.UserData("XsollaClaim")));
    }

    [Fact]
    public void The_web_store_opens_once_with_its_token_escaped()
    {
        play.Services.Settings.WebstoreAddress = "https://shop.example";
        ((LocalDatabase)play.Services.Database).Define("getXsollaToken", _ => new Dictionary<string, object?> { ["token"] = "a&b#c" });
        // The second call comes before a frame has passed, and still only one page may open.
        game.Webstore.OpenWebstore();
        game.Webstore.OpenWebstore();
        // Unescaped, the & would end the token and the # would start a fragment.
        Assert.Equal("https://shop.example/?token=a%26b%23c", Assert.Single(play.Frame().Host.Opened).AbsoluteUri);
    }
}
