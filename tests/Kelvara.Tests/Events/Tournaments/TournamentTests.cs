/*
 * Plays the tournament through its screens against a local server: joining by selling the galaxy,
 * the 48-hour race, the finish, the prize and the change of league. OnSaturday comes before a join
 * because entry is closed on other days. Leave, Return and FinishTournament move time on, after
 * which Run or RunUntil gives the game the frames in which it reacts. Outages and odd replies are
 * made by setting Database.Unreachable or by defining joinTournament anew. Other tests change
 * fields of the game directly to reach states that would take long to play into.
 */
namespace Kelvara.Tests;

public sealed class TournamentTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so a test starts from its own game and Dispose
    /// ends it.
    /// </summary>
    readonly Playtest play = Playtest.Mid();

    /// <summary>
    /// Looked up at each use, so that after a restart a test reads the current game and not a
    /// manager kept from before.
    /// </summary>
    TournamentManager tournament => play.Game.TournamentManager;

    Homebase home => play.Game.Homebase;

    LocalDatabase Database => (LocalDatabase)play.Services.Database;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_player_joins_climbs_finishes_while_away_and_claims_the_prize_of_the_league_they_left()
    {
        play.OnSaturday().OpenEntrySale();
        // The offer is read before the sale, because the sale itself changes the balance it is
        // added to.
        int credits = home.prestigeCurrency + int.Parse(play.TextOf("entry-credits"));
        Assert.True(credits > home.prestigeCurrency);
        play.Tap("entry-sell").Run(0.2);
        Assert.Equal((3, credits, 1, 100), (play.Game.Prestige.galaxiesSold, home.prestigeCurrency, tournament.tournamentsJoined, tournament.myRank));
        Assert.Equal(48, tournament.timeLeftTimeSpan.TotalHours, 0.01);

        play.Report(1e30);
        Assert.StartsWith("1 Captain Ada $ ", play.TextOf("listing-own"));
        Assert.False(play.IsShown("prize-next"));

        Assert.True(play.FinishTournament().Says("You finished at rank 1!"));
        Assert.Equal((League.Silver, League.Silver, 1), (tournament.leagueInt, tournament.highestLeagueInt, tournament.bestTournamentRank));
        // The statistics keep the league the race was run in, although the player has already
        // moved up to Silver.
        Assert.Equal((1, League.Copper), (play.Statistics()["TournamentRank"], play.Statistics()["TournamentLeague"]));

        play.Return(TimeSpan.FromHours(1)).OpenTournament();
        // These are the prizes for first place in Copper. Silver's first prize, read further down,
        // has 300 dark matter, so paying by the new league would fail here.
        var paid = (home.darkMatter + 200, home.energyCell + 15, Stars() + 20);
        Assert.True(play.Says("You finished at rank 1!"));
        play.Tap("tournament-claim");
        Assert.Equal(paid, (home.darkMatter, home.energyCell, Stars()));
        Assert.True(play.Tap("stars-close").Says("PROMOTION"));

        // The power cut comes straight after the claim, so the payment must already have been
        // saved.
        play.PowerCut().Run(2.5, 0.25).OpenTournament();
        Assert.StartsWith("30 Resource Stars 300 Dark Matter 70", play.TextOf("tournament-first-prize"));
        // Finishing a second time must neither pay again nor promote again.
        play.Tap("tournament-close").Game.TournamentFinish.OnTournamentFinished();
        Assert.Equal(paid, (home.darkMatter, home.energyCell, Stars()));
        Assert.Equal((League.Silver, false), (tournament.leagueInt, tournament.prizeAvailableNotClaimed));

        int Stars()
        {
            // The total is a stored number, so it has to be counted afresh before it is read.
            play.Game.Challenge.CalculateTotalBadges();
            return play.Game.Challenge.totalBadgesEarned;
        }
    }

    [Fact]
    public void The_final_rank_is_read_afresh_after_a_rest_and_gains_after_the_end_do_not_count()
    {
        play.OnSaturday(League.Silver).JoinTournament().Report(1e5);
        Assert.Equal(1, tournament.myRank);
        // After 49 hours the 48-hour race is over, so the huge values set next come too late to
        // count.
        play.Leave(TimeSpan.FromHours(49)).DismissWelcome();
        home.cash = 1e30;
        play.Game.TournamentBoard.UpdateLevel(1e30);
        play.RunUntil(() => !tournament.tournamentPlay, frame: 0.25);
        // The rank of 1 seen early on gives way to 100, the rank on the final board, and that
        // demotes the player from Silver.
        Assert.Equal((100, League.Copper), (tournament.lastTournamentRank, tournament.leagueInt));

        int darkMatter = home.darkMatter;
        play.Tap("tournament-claim");
        Assert.Equal(darkMatter + 10, home.darkMatter);
        Assert.True(play.Tap("stars-close").Says("DEMOTION"));
        Assert.False(play.Tap("league-close").IsShown("league-close"));
    }

    [Fact]
    public void Just_after_a_start_the_board_hears_the_value_of_the_moment()
    {
        // An hour has passed since the join, and the new value must still show in the player's own
        // row at once.
        play.OnSaturday().JoinTournament().Return(TimeSpan.FromHours(1)).OpenTournament().Report(1e30);
        Assert.Equal("1 Captain Ada $ 1.00N", play.TextOf("listing-own"));
    }

    [Fact]
    public void A_race_whose_board_is_never_read_does_not_inherit_the_last_race_rank()
    {
        play.OnSaturday().JoinTournament().Report(1e30).Leave(TimeSpan.FromHours(49)).DismissWelcome();
        play.RunUntil(() => !tournament.tournamentPlay, frame: 0.25).Escape();
        // This rank of 1 is what the next race must not pick up.
        Assert.Equal(1, tournament.lastTournamentRank);

        // The server takes the player in, and then the connection drops for good.
        Database.Define("joinTournament", _ =>
        {
            var now = play.Time.GetUtcNow();
            // Set while the reply is being built, so this answer still arrives and later calls
            // fail.
            Database.Unreachable = true;
            // The id holds the league, six date and time numbers and a last number, joined by
            // underscores; an id whose date parts are not numbers is refused as an error after
            // joining.
            return new Dictionary<string, object?> { ["tournamentID"] = $"Silver_{now:yyyy_M_d_H_m_s}_1", ["joinedTime"] = now.ToUnixTimeMilliseconds() };
        });
        // The 49 hours before and these five days make 169 hours, one hour more than a week, so it
        // is Saturday again and entry is open.
        play.Leave(TimeSpan.FromDays(5)).DismissWelcome().Run(2.5, 0.25).JoinTournament();
        Assert.True(tournament.tournamentPlay);
        play.Leave(TimeSpan.FromHours(49)).DismissWelcome().RunUntil(() => !tournament.tournamentPlay, frame: 0.25);
        // With no board read and no rank seen in this race, 25 is given instead of the old 1.
        Assert.Equal(25, tournament.lastTournamentRank);
        Assert.Contains("given rank 25", play.TextOf("tournament-rank-error"));
    }

    [Fact]
    public void A_double_sale_that_the_balance_no_longer_covers_when_the_reply_comes_sells_once()
    {
        play.OnSaturday().OpenEntrySale();
        home.darkMatter = 150;
        // The expected credits are those of the single sale, since the double one must fall back
        // to it.
        int credits = home.prestigeCurrency + int.Parse(play.TextOf("entry-credits"));
        play.Tap("entry-double");
        // Spent after the offer was made, before the server's yes.
        home.darkMatter = 50;
        play.Tap("entry-double-confirm").Run(0.2);

        // The double sale costs 100, which 50 cannot cover: the join still goes through, the
        // credits are not doubled and the dark matter stays untouched.
        Assert.Equal((1, 50, credits), (tournament.tournamentsJoined, home.darkMatter, home.prestigeCurrency));
        Assert.Equal(50, play.Restart().Game.Homebase.darkMatter);
    }

    /// <summary>
    /// A best rank of -1 means that none was seen. Both 7 and 25 lie within Copper's 25 promoted
    /// places, so either way the player reaches Silver.
    /// </summary>
    [Theory]
    [InlineData(7, 7, "best rank")]
    [InlineData(-1, 25, "given rank 25")]
    public void With_no_board_the_best_rank_seen_counts_or_else_25(int best, int rank, string notice)
    {
        play.OnSaturday().JoinTournament();
        tournament.highestRankThisTournament = best;
        play.Return(TimeSpan.FromHours(49));
        Database.Unreachable = true;
        // The game keeps asking for the board for a while before it settles for a substitute:
        // still racing after a run of 22, finished after 6 more.
        Assert.True(play.Run(22, 0.5).Game.TournamentManager.tournamentPlay);
        play.Run(6, 0.5);
        Assert.Equal((rank, League.Silver), (tournament.lastTournamentRank, tournament.leagueInt));
        Assert.Contains(notice, play.TextOf("tournament-rank-error"));
    }

    /// <summary>
    /// The limit is 72 hours after the 48-hour race. In the first row the finish itself comes at 73
    /// hours, so prize and promotion are both lost. In the second it comes at 71, which promotes,
    /// but the panel opens 2 hours later, at 73, and the prize is gone.
    /// </summary>
    [Theory]
    [InlineData(48 + 73, 0, League.Copper)]
    [InlineData(48 + 71, 2, League.Silver)]
    public void A_prize_is_forfeited_three_days_after_the_end(int hoursToFinish, int hoursToOpen, int league)
    {
        play.OnSaturday().JoinTournament().Report(1e30).FinishTournament(hoursToFinish).Return(TimeSpan.FromHours(hoursToOpen)).OpenTournament();
        Assert.Equal((false, false, league), (play.IsShown("tournament-claim"), tournament.prizeAvailableNotClaimed, tournament.leagueInt));
        Assert.Same(League.Of(league).Prizes, play.Game.TournamentPrizes.tournamentPrizes);
    }

    [Fact]
    public void A_retired_player_stays_at_their_last_value_and_still_gets_its_prize()
    {
        play.OnSaturday().JoinTournament().Report(1e9).Tap("tournament-retire").Tap("retire-cancel");
        Assert.False(tournament.retiredBool);
        string line = play.Tap("tournament-retire").Tap("retire-confirm").TextOf("listing-own");
        // The row must read the same after a far larger value is reported, so retiring freezes it.
        Assert.Equal(line, play.Report(1e30).TextOf("listing-own"));
        Assert.False(play.CanTap("tournament-retire") || play.IsShown("mode-tournament"));

        play.FinishTournament();
        // Had the later 1e30 counted, the rank would be 1; had the 1e9 been lost, it would be
        // last.
        Assert.InRange(tournament.lastTournamentRank, 2, 99);
        Assert.True(tournament.prizeAvailableNotClaimed);
    }

    /// <summary>
    /// The replies stand for a call that fails, an id with no content, and an id that arrives but
    /// whose date cannot be read. The last gets a message of its own because the server had already
    /// answered.
    /// </summary>
    [Theory]
    [InlineData("unreachable", "Error trying to join a tournament")]
    [InlineData("", "Error trying to join a tournament")]
    [InlineData("T_a_b_c_d_e_f_g", "Error after tournament joined")]
    public void A_failed_join_says_so_and_costs_nothing_then_or_later(string reply, string message)
    {
        play.OnSaturday();
        home.darkMatter = 150;
        Database.Unreachable = reply == "unreachable";
        Database.Define("joinTournament", _ => new Dictionary<string, object?> { ["tournamentID"] = reply, ["joinedTime"] = 0L });
        play.OpenEntrySale().Tap("entry-double").Tap("entry-double-confirm").Run(0.2);
        Assert.Equal(message, play.TextOf("tournament-error"));
        // Nothing is sold or charged unless the join succeeds, and ads are allowed again as
        // outside a race.
        Assert.Equal((2, 150, false, true), (play.Game.Prestige.galaxiesSold, home.darkMatter, tournament.tournamentPlay, play.Game.Ads.AdsAllowed));

        Database.Unreachable = false;
        LocalServer.Install(Database);
        // This time the plain sale is chosen. The double sale picked before the failure must be
        // forgotten, or 100 of the 150 dark matter would go now.
        play.Tap("tournament-join").Tap("entry-confirm").Tap("entry-sell").Run(0.2);
        Assert.Equal((150, true), (home.darkMatter, tournament.tournamentPlay));
    }

    [Fact]
    public void The_double_sale_needs_and_takes_100_dark_matter_and_each_step_can_be_left()
    {
        play.OnSaturday();
        // One short of the price, so the button must be off; at exactly 100 it works.
        home.darkMatter = 99;
        Assert.False(play.OpenEntrySale().CanTap("entry-double"));
        home.darkMatter = 100;
        play.Tap("entry-back").Tap("entry-cancel").Tap("tournament-prizes").Tap("prizes-tab-3");
        Assert.Equal("Rank 25 - 30 6 Resource Stars 40 Dark Matter 10 Energy Cell", play.TextOf("prize-9"));
        // Going back from the double step and entering it again must not charge anything, as the
        // final balance of 0 shows.
        play.Tap("tournament-close").Tap("tournament-join").Tap("entry-confirm").Tap("entry-double").Tap("entry-back").Tap("entry-double");

        int credits = home.prestigeCurrency + int.Parse(play.TextOf("entry-doubled"));
        play.Tap("entry-double-confirm").Run(0.2);
        Assert.Equal((0, credits), (home.darkMatter, home.prestigeCurrency));
    }

    [Fact]
    public void Joining_opens_and_closes_with_Saturday_and_a_refusal_gives_its_reason()
    {
        Assert.False(play.Run(2.5, 0.25).OpenTournament().CanTap("tournament-join"));
        Assert.StartsWith("Next Tournament Begins: 2d 11h", play.TextOf("tournament-time"));
        play.Escape().Leave(TournamentPlay.UntilSaturday).DismissWelcome().Run(2, 0.25);
        Assert.True(play.OpenTournament().CanTap("tournament-join"));

        (Action Cause, string Reason)[] refusals =
        [
            (() => tournament.lastTimeRetireDate = play.Stage.Clock.Now.AddHours(-47), "retired"),
            (() => play.Game.TournamentSchedule.tournamentEnabled = 0, "switched off"),
            (() => tournament.lastTimeJoinedDate = play.Stage.Clock.Now.AddHours(-24), "too recently"),
            (() => play.Game.Challenge.challengeActiveBool = true, "challenge"),
            (() => play.Game.TournamentSchedule.versionMin = 9999, "Update"),
        ];
        // The causes are not undone between rounds, so each is tested with the earlier ones still
        // in force. Reordering the list can therefore change which reason is shown.
        foreach (var (cause, reason) in refusals)
        {
            cause();
            // The panel is closed and opened again because opening it is what repeats the check.
            Assert.False(play.Escape().OpenTournament().CanTap("tournament-join"));
            Assert.Contains(reason, play.TextOf("tournament-error"));
        }
        // Half a day later the window to join has closed.
        Assert.False(play.Leave(TimeSpan.FromHours(12)).Run(2, 0.25).Game.TournamentManager.tournamentOpenToJoin);
    }

    [Fact]
    public void An_outage_keeps_one_retry_of_the_schedule_which_reads_it_once_the_service_answers()
    {
        var schedule = play.OnSaturday().Game.TournamentSchedule;
        play.SetServicesFailing(true);
        // Cleared by hand, so that finding it true at the end proves the schedule was read again.
        tournament.tournamentOpenToJoin = false;
        // Three failing loads must share one waiting retry and not start three.
        for (int call = 0; call < 3; call++) schedule.LoadTournamentInfo();
        play.Run(13, 0.25);
        Assert.Equal(1, Retries());

        play.SetServicesFailing(false).Run(5, 0.25);
        Assert.Equal((0, true), (Retries(), tournament.tournamentOpenToJoin));

        // Counts running routines by name, so renaming the routine in the game means changing the
        // text here too.
        int Retries() => play.Stage.RunningRoutines.Count(routine => routine.Name == "TryToLoadAgain");
    }

    [Fact]
    public void A_rest_from_one_Saturday_to_the_next_brings_the_new_time_to_join()
    {
        play.OnSaturday().Leave(TimeSpan.FromDays(7)).DismissWelcome().Run(2, 0.25).OpenTournament();
        // The time left belongs to the new Saturday; the window of the first one closed days ago.
        Assert.StartsWith("Time left to join: 11h", play.TextOf("tournament-time"));
    }

    [Fact]
    public void The_name_is_asked_for_once_and_only_a_fit_one_is_kept()
    {
        tournament.nameChangedFirstTimeBool = false;
        play.Run(2.5, 0.25).OpenTournament();
        (string Name, string Reason)[] refused =
        [
            ("Al", "at least 3"), ("Seventeen letters", "at most 16"), ("<b>Al", "special"), ("_", "underscore"),
            ("a Moderator", "Please change"), ("Offi cial", "Please change"),
        ];
        // Each name breaks a rule, and the order of the checks shows: the lone underscore is also
        // too short, yet is refused for the underscore. A space inside a barred word does not hide
        // it.
        foreach (var (name, reason) in refused) Assert.Contains(reason, play.Type("name-field", name).Tap("name-confirm").TextOf("name-error"));
        Assert.Equal("Captain Ada", tournament.username);

        // Three letters are the least allowed, and a letter outside plain ASCII is accepted.
        play.Type("name-field", "Zoë").Tap("name-confirm").Return(TimeSpan.Zero).OpenTournament();
        Assert.Equal(("User Name: Zoë", false), (play.TextOf("tournament-name"), play.IsShown("name-field")));
    }

    [Fact]
    public void A_second_clock_rollback_ends_the_race_with_no_prize()
    {
        // The first step back of an hour is let pass and the race goes on; the second, two lines
        // down, ends it.
        play.OnSaturday().JoinTournament().Return(TimeSpan.FromHours(-1));
        Assert.True(tournament.tournamentPlay && play.IsShown("mode-tournament"));
        play.Return(TimeSpan.FromHours(-1)).Tap("clock-cheat-close").Run(8, 0.5);
        Assert.False(tournament.tournamentPlay || tournament.prizeAvailableNotClaimed || play.IsShown("mode-tournament"));
    }

    [Fact]
    public void An_end_more_than_100_hours_ahead_takes_the_player_out_of_the_race()
    {
        // 48 hours were left at the join, and turning the clock back 53 puts the end 101 hours
        // ahead, just over the limit.
        play.OnSaturday().JoinTournament().Return(TimeSpan.FromHours(-53)).Run(3, 0.25);
        Assert.Equal((false, true, false), (tournament.tournamentPlay, tournament.retiredBool, tournament.prizeAvailableNotClaimed));
    }

    /// <summary>
    /// What counts as impossible depends on time and boosts: 1e36 is too much after 2 hours but not
    /// after 24, and 1e71 after 24 hours passes with 100 time warps but not with 99. A code of 0
    /// means that no mark is set.
    /// </summary>
    [Theory]
    [InlineData(2, 1e36, 0, 108)]
    [InlineData(24, 1e36, 0, 0)]
    [InlineData(24, 1e71, 99, 109)]
    [InlineData(24, 1e71, 100, 0)]
    public void Impossible_wealth_marks_and_retires_a_player_who_is_not_exempt(int hours, double value, int boosts, int code)
    {
        play.OnSaturday().JoinTournament().Escape().Leave(TimeSpan.FromHours(hours));
        // A player on this list would not be marked, so it is emptied before the check runs.
        play.Services.Settings.ExemptPlayerIds.Clear();
        (play.Game.PlayfabMisc.cheaterBoolManual, play.Game.PlayfabMisc.cheaterBool) = (0, 0);
        for (int boost = 0; boost < boosts; boost++) tournament.ValidateTournamentBoostUsed(BoostType.TimeWarp);
        home.galaxyTotalValue = value;
        play.Game.TournamentJoinCheck.TournamentButtonFunctionOneTime();
        Assert.Equal(code, play.Game.PlayfabMisc.cheaterBool);
        Assert.Equal(code != 0, play.Run(5, 0.25).Game.TournamentManager.retiredBool);
    }

    [Fact]
    public void A_new_game_during_a_race_stays_on_the_board_that_was_joined()
    {
        play.OnSaturday(League.Platinum).JoinTournament().Escape().Game.NewGame.Reset();
        // Wiped so that the 30 below must come from a new reading of the board. It is the last
        // place in Platinum, so the new game has not fallen back to another league's board.
        tournament.myRank = -1;
        play.Game.TournamentBoard.GetTournamentLeaderboard();
        Assert.Equal(30, play.Frame().Game.TournamentManager.myRank);
        // Rank 31 lies beyond the board and so has no prize row.
        Assert.Equal((8, 9, -1), (Row(25), Row(26), Row(31)));

        int Row(int rank) => play.Game.TournamentPrizes.GetCurrentPrizeIndex(rank);
    }
}
