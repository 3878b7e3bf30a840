/*
 * Checks the commands that support sends to a player as named numbers, such as currency changes,
 * packs, tournament repairs and marks. Support() with pairs delivers commands, and without any it
 * gives the game another chance to apply what it has already handled. A handled command shows as 0
 * in Statistics(), which is what keeps it from counting twice. Tests therefore often look at both
 * the game's state and that number.
 */
namespace Kelvara.Tests;

public sealed class SupportCommandTests : IDisposable
{
    readonly Playtest play = Playtest.Early();

    GameScene game => play.Game;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Currencies_change_once()
    {
        // Purse() lists the balances in the same order as the commands, since Zip pairs them by
        // position.
        int[] before = Purse();
        (string Name, int Value)[] commands =
            [("darkMatterChange", -50), ("creditsChange", 20), ("EnergyCellChange", 30), ("holoBoltChange", 40), ("beaconTokensChange", 5)];
        play.Support(commands).Run(70, 0.5).Support();
        // The differences must match exactly, so the early game has to hold at least 50 dark
        // matter; with less, the deduction would stop at zero.
        Assert.Equal(commands.Select(command => command.Value), Purse().Zip(before, (now, then) => now - then));
        Assert.All(commands, command => Assert.Equal(0, play.Statistics()[command.Name]));

        int[] Purse() =>
            [game.Homebase.darkMatter, game.Homebase.prestigeCurrency, game.Homebase.energyCell, game.Homebase.holoBolts, game.Beacon.tokens];
    }

    [Fact]
    public void A_take_away_beyond_the_balance_stops_at_zero_and_the_game_saves_it()
    {
        var before = game.Homebase;
        (before.darkMatter, before.holoBolts, before.totalHoloBolts, before.energyCell, before.totalEnergyCell) = (850, 20, 100, 30, 100);
        // int.MinValue is the hardest amount to take away: it has no positive counterpart in an
        // int, so code that merely flipped its sign would overflow.
        play.Support(("darkMatterChange", -1350), ("holoBoltChange", -30), ("creditsChange", int.MinValue), ("EnergyCellChange", -10));

        var home = game.Homebase;
        // 850 less 1,350 and 20 less 30 both stop at 0, while 30 less 10 leaves 20. Only the 20
        // bolts that were there come off their total, 100 to 80 and not 70.
        Assert.Equal((0, 0, 0, 20), (home.darkMatter, home.holoBolts, home.prestigeCurrency, home.energyCell));
        // As a grant taken back, it leaves the count of all that was ever added as well.
        Assert.Equal((80, 90), (home.totalHoloBolts, home.totalEnergyCell));
        Assert.Equal(0, play.Statistics()["darkMatterChange"]);
        // The restart shows that the emptied balances can be saved and loaded without an error
        // panel.
        play.Restart();
        Assert.False(play.Game.SaveErrorPanel.IsShown || play.Game.LoadErrorPanel.IsShown);
        Assert.Equal(0, play.Game.Homebase.darkMatter);
    }

    [Fact]
    public void Stars_and_a_skin_are_granted_once()
    {
        // Summed over all resources, because the test does not depend on which of them receives
        // the stars.
        int stars = game.Challenge.resourceBadges.Sum();
        play.Support(("badgeChangeInt", 3), ("skinChange", 7)).Support();
        Assert.Equal((stars + 3, true), (game.Challenge.resourceBadges.Sum(), game.SkinsManager.UnlockedSkins[7]));
        Assert.Equal(0, play.Statistics()["skinChange"]);
    }

    [Fact]
    public void The_newest_item_gets_its_share_of_stars()
    {
        // Array.Fill takes the value, the start and the count: 33 entries from Resource.FirstItem
        // on get 8 stars each, which makes the share expected at index 103 a known number, 6.
        Array.Fill(game.Challenge.resourceBadges, 8, Resource.FirstItem, 33);
        play.Support(("assignNewItemAvgStarsChange", 1));
        Assert.Equal((6, 0), (game.Challenge.resourceBadges[103], play.Statistics()["assignNewItemAvgStarsChange"]));
    }

    /// <summary>
    /// The tuple is evaluated from left to right, so the log is searched after the command has run.
    /// </summary>
    [Fact]
    public void The_ark_is_reset() =>
        Assert.Equal((0, true), (play.Support(("arkReset", 1)).Statistics()["arkReset"], play.Logged("ResetArkTimer")));

    [Fact]
    public void The_manager_pack_is_granted_once()
    {
        int before = game.Homebase.darkMatter;
        play.Support(("managerPackInt", 1)).Support();
        Assert.Equal((true, before + ManagerHiring.PackDarkMatter), (game.Managers.managerPackPurchasedBool, game.Homebase.darkMatter));
    }

    [Fact]
    public void A_sale_ends_the_tournament_and_a_prize_that_lost_its_rank_gets_it_back()
    {
        using var racing = Playtest.Late().OnSaturday().JoinTournament().Run(5, 0.25);
        int sold = racing.Game.Prestige.galaxiesSold;
        Assert.True(racing.Game.TournamentManager.tournamentPlay);
        var tournament = racing.Support(("SellGalaxyChange", 1)).Game.TournamentManager;
        Assert.Equal((false, true), (tournament.tournamentPlay, tournament.prizeAvailableNotClaimed));

        // Wipes the prize's rank by hand; the next command has to restore it. Prize indexes start
        // at 0, so rank 1 gives index 0. The sale count, checked once more, must not have risen
        // again.
        tournament.myPrizeIndex = TournamentManager.NoPrize;
        tournament = racing.Support(("TournamentRank", 1)).Game.TournamentManager;
        Assert.Equal((1, 0, sold + 1), (tournament.myRank, tournament.myPrizeIndex, racing.Game.Prestige.galaxiesSold));
    }

    [Fact]
    public void The_pass_and_the_level_can_be_given_apart()
    {
        var running = play.Support(("minerEventProgressChangeInt", 3)).Game.MiningEvent;
        Assert.Equal((false, 3), (running._isMinerPassActivated, running._playerLevel));
        // The number is a level to reach, not levels to add: 2 after 3 leaves the player at 3,
        // neither 5 nor 2.
        running = play.Support(("minerPassInt", 1), ("minerEventProgressChangeInt", 2)).Game.MiningEvent;
        Assert.Equal((true, 3, 0), (running._isMinerPassActivated, running._playerLevel, play.Statistics()["minerPassInt"]));
    }

    [Fact]
    public void A_pass_from_the_web_store_waits_for_an_event()
    {
        // The lambda captures the variable and not its value, so setting it to false below takes
        // effect when PrepareServices next runs.
        bool offline = true;
        using var waiting = Playtest.NewGame(new() { PrepareServices = services => ((LocalDatabase)services.Database).Unreachable = offline });
        waiting.Run(1).SetUserData("XsollaPurchases", $"{ProductId.MinerPass}, {ProductId.Gems[0]}");
        // The gems are granted and struck from the list at once; the pass stays in it, with its
        // separator, until an event can take it.
        Assert.Equal("miner_pass, ", waiting.Run(4, 0.25).UserData("XsollaPurchases"));

        offline = false;
        Assert.True(waiting.Support().Run(60, 0.5).Game.MiningEvent._isMinerPassActivated);
        Assert.Equal("", waiting.UserData("XsollaPurchases"));
    }

    [Fact]
    public void Packs_are_granted_once()
    {
        string[] packs =
        [
            "starterPackInt", "epicPackInt", "disableAdsInt", "exodusPackInt",
            "merchantPackInt", "auroraPackInt", "thunderhorsePackInt", "enigmaPackInt",
        ];
        var home = play.Support([.. packs.Select(pack => (pack, 1))]).Game.Homebase;
        Assert.All(
            [home.starterBundleUnlockedBool, home.epicBundleUnlockedBool, home.disableAdsUnlockedBool, home.exodusBundleUnlockedBool,
                home.merchantBundleUnlockedBool, home.auroraBundleUnlockedBool, home.thunderhorseBundleUnlockedBool, home.enigmaBundleUnlockedBool],
            Assert.True);
        // The first argument is read before Support() runs, so this compares the dark matter
        // before and after a second round.
        Assert.Equal(home.darkMatter, play.Support().Game.Homebase.darkMatter);
    }

    [Fact]
    public void The_galaxy_is_sold_once_for_its_worth_and_later_commands_are_not_doubled()
    {
        game.Homebase.cash = 1e9;
        // The sale stands first, so the other commands have to come through it without being
        // applied twice: 5 tokens, not 10.
        play.Support(("SellGalaxyChange", 1), ("darkMatterChange", 1), ("beaconTokensChange", 5)).Run(140, 0.5);
        Assert.Equal((1, 5), (game.Prestige.galaxiesSold, game.Beacon.tokens));
        Assert.True(game.Homebase.prestigeCurrency > 10);
    }

    [Fact]
    public void Event_commands_wait_for_an_event()
    {
        bool offline = true;
        var setup = new Setup
        {
            Start = new(2026, 12, 23, 12, 0, 0, TimeSpan.Zero),
            PrepareServices = services => ((LocalDatabase)services.Database).Unreachable = offline,
        };
        // This one command carries both the pass and the level, and has to be kept while the
        // database cannot be reached.
        using var waiting = Playtest.NewGame(setup).Run(1).Support(("minerPassAndProgressChangeInt", 4));
        Assert.False(waiting.Game.MiningEvent._isMinerPassActivated);

        offline = false;
        var running = waiting.Support().Run(65, 0.5).Game.MiningEvent;
        Assert.Equal((true, 4, 0), (running._isMinerPassActivated, running._playerLevel, waiting.Statistics()["minerPassAndProgressChangeInt"]));
    }

    [Fact]
    public void The_station_refund_returns_only_what_was_spent()
    {
        (game.Homebase.energyCell, game.Homebase.totalEnergyCell) = (30, 100);
        // 30 of 100 cells are left, so 70 were spent and come back. The total stays at 100, since
        // a refund is not new income.
        play.Support(("EnergyCellClearAllChange", 1));
        Assert.Equal((100, 100), (game.Homebase.energyCell, game.Homebase.totalEnergyCell));
    }

    [Fact]
    public void Support_can_mark_a_player_and_clear_the_mark()
    {
        // The exemptions are cleared first, so that none of them can shield this player from the
        // mark.
        using var judged = Playtest.At(Progress.Early, new() { PrepareServices = services => services.Settings.ExemptPlayerIds.Clear() });
        judged.Game.PlayfabMisc.cheaterBoolManual = 0;
        // The value selects the action: 1 marks the player, 2 lifts the mark, 3 whitelists and 4
        // bars name changes. They go one by one because they share a name.
        judged.Support(("cheaterBoolChange", 1)).Tap("hud-settings").Tap("settings-leaderboard");
        Assert.True(judged.IsShown("leaderboard-cheating"));
        Assert.False(judged.Support(("cheaterBoolChange", 2)).Game.PlayfabMisc.playerIsCheating);
        Assert.True(judged.Support(("cheaterBoolChange", 3)).Game.PlayfabMisc.IsPlayerWhitelisted);
        Assert.True(judged.Support(("cheaterBoolChange", 4)).Game.TournamentManager.bannedFromChangingName);
    }
}
