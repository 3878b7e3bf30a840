/*
 * Holds the tournament state that the board, join, join check and finish code read and change,
 * along with the rules for names, retiring and boost counts. A join sets tournamentPlay and the
 * finish clears it, and much of the code here acts only in between. After a finish the prize
 * fields carry the result until it is claimed. OnLoaded has to run once a saved game is in place,
 * because it rebuilds the rank and the league message from the saved values.
 */
using System.Globalization;

namespace Kelvara.Game;

/// <summary>The player's standing in the weekly tournaments and their leagues.</summary>
public sealed class TournamentManager : GameComponent
{
    public const int NoRank = -1, NoPrize = -1;

    public static readonly TimeSpan ClaimWindow = TimeSpan.FromDays(3);

    /// <summary>The machine's own culture, taken before the stage switches to its fixed one. Old preferences hold dates in it.</summary>
    public readonly CultureInfo DeviceCulture = CultureInfo.CurrentCulture;

    // The calendar
    public bool tournamentOpenToJoin;
    public TimeSpan nextTournamentStartTimespan;

    // The tournament in play
    public bool tournamentPlay;
    public bool retiredBool;
    public string tournamentTitle = "";
    public string myTournamentID = "";
    /// <summary>
    /// The league of the board being played. It stays put when leagueInt moves at the finish, and
    /// OnLoaded compares the two.
    /// </summary>
    public int joinedLeagueInt;
    public DateTime tournamentEndTime;
    public DateTime lastTimeJoinedDate;
    public DateTime lastTimeRetireDate;
    public int myRank = NoRank;
    /// <summary>
    /// The best rank seen, which is the lowest number. It stands in at the finish if no final rank
    /// can be read.
    /// </summary>
    public int highestRankThisTournament = NoRank;
    public int clockNegativeCountThisTournament;
    public int mineBoostUsedInTournament;
    public int planetBoostUsedInTournament;
    public int cashWindfallUsedInTournament;
    public int productionBoostUsedInTournament;
    public int timeWarpUsedInTournament;

    // Its prize
    public int myPrizeIndex = NoPrize;
    /// <summary>
    /// While this is set, lastTournamentRank is the rank that the prize belongs to.
    /// </summary>
    public bool prizeAvailableNotClaimed;
    public bool promotionBool;
    public bool demotionBool;

    // The player's record
    public string username = "";
    public bool nameChangedFirstTimeBool;
    public bool bannedFromChangingName;
    public int leagueInt;
    public int highestLeagueInt;
    public int tournamentsJoined;
    public int bestTournamentRank;
    public int lastTournamentRank;
    public int clockNegativeCountTotal;

    public bool CanShowTournament =>
        game.Prestige.galaxiesSold > 2 || (game.Prestige.galaxiesSold == 2 && game.Homebase.galaxyTotalValue >= 1e7);

    public bool tournamentEndTimeCorrectlyLoaded => tournamentEndTime != DateTime.MinValue;

    public int totalBoostUsedInTournament => mineBoostUsedInTournament + planetBoostUsedInTournament + cashWindfallUsedInTournament
        + productionBoostUsedInTournament + timeWarpUsedInTournament;

    /// <summary>
    /// Negative once the race is over, which the finish and the claim window rely on. An end time
    /// that was never set lies so far back that the claim window counts as closed.
    /// </summary>
    public TimeSpan timeLeftTimeSpan => tournamentEndTime - Clock.UtcNow;

    /// <summary>It is not yet too late for the last tournament's prize.</summary>
    public bool IsWithinClaimWindow => -timeLeftTimeSpan <= ClaimWindow;

    public override void Start()
    {
        // No real rank is below 0, so a 0 left here would keep this race's best rank from being
        // recorded.
        if (highestRankThisTournament == 0) highestRankThisTournament = NoRank;
        Log.Info("TournamentManager: Start()");
    }

    public override void OnApplicationPause(bool paused)
    {
        if (paused && tournamentPlay) SetTournamentStatsOnPlayFab();
    }

    public override void OnApplicationQuit()
    {
        if (tournamentPlay) SetTournamentStatsOnPlayFab();
    }

    /// <summary>Takes up the tournament or the prize of a game that has just been loaded.</summary>
    public void OnLoaded()
    {
        game.TournamentPrizes.AssignPrizes();
        // Restored before MoveFor needs it below. Without a waiting prize the rank is left alone.
        if (prizeAvailableNotClaimed) myRank = lastTournamentRank;

        // The league moved at the finish, but the player hears of it only with the prize.
        int move = prizeAvailableNotClaimed ? League.Of(joinedLeagueInt).MoveFor(myRank) : 0;
        // Joined in Silver, 2, and finished at rank 20, the move is 1. If leagueInt is now 3 the
        // promotion is announced; if the numbers do not match, neither flag is set.
        bool moved = leagueInt == joinedLeagueInt + move;
        (promotionBool, demotionBool) = (moved && move > 0, moved && move < 0);
        if (game.TournamentSchedule.isInitialized) game.TournamentBoard.RestartRefresh();
    }

    /// <summary>The name on the boards.</summary>
    public string getPlayerName()
    {
        // A name with other signs than letters, digits and spaces, such as Star_1, is accepted
        // during a race but gives way to the id outside one. A ban or a banned word rules a name
        // out at any time.
        bool usable = !string.IsNullOrEmpty(username) && !bannedFromChangingName && !HoldsBannedWord(username)
            && (tournamentPlay || IsPlainName(username));
        string id = game.PlayfabMisc.MyPlayfabID;
        return usable ? username : id != "" ? id : game.Services.GameServices.UserName;
    }

    /// <summary>
    /// True for an empty name as well, so callers have to test for that themselves.
    /// </summary>
    public static bool IsPlainName(string name) => name.All(letter => letter == ' ' || char.IsLetterOrDigit(letter));

    /// <summary>
    /// Spaces are taken out of the name first, so a word cannot be hidden by spreading its letters.
    /// Empty words are skipped because every name contains them.
    /// </summary>
    public bool HoldsBannedWord(string name) => game.Services.Settings.BannedNameWords
        .Any(word => !string.IsNullOrEmpty(word) && name.Replace(" ", "").Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>Stops the player's value where it is. They stay on the board, and get the prize of the rank that they end at.</summary>
    public void Retire()
    {
        Log.Info("Retiring from tournament");
        game.Sounds.Play(Clip.Click);
        retiredBool = true;
        // Outside a race the date is not recorded, and the next pass of TournamentJoinCheck works
        // retiredBool out again from the old date. In a race tournamentPlay stays true, so the
        // finish still comes; the board routine stops sending the value because of retiredBool.
        if (!tournamentPlay || getPlayerName() == "" || !game.FirebaseManager.Started) return;

        game.TournamentPanel.ShowJustRetired();
        lastTimeRetireDate = Clock.Now;
        game.SaveLoad.Save();
        game.UIManager.BackgroundPick();
    }

    public void ValidateTournamentBoostUsed(BoostType boostType)
    {
        // Boosts used outside a race do not count towards the total that the fair play check
        // compares with its limit.
        if (!tournamentPlay) return;
        if (boostType == BoostType.AdMineBoost) mineBoostUsedInTournament++;
        else if (boostType == BoostType.PlanetBoost) planetBoostUsedInTournament++;
        else if (boostType == BoostType.CashWindfall) cashWindfallUsedInTournament++;
        else if (boostType == BoostType.ProductionBoost) productionBoostUsedInTournament++;
        else if (boostType == BoostType.TimeWarp) timeWarpUsedInTournament++;
    }

    public void ResetTournamentPlayfabStats()
    {
        mineBoostUsedInTournament = planetBoostUsedInTournament = cashWindfallUsedInTournament = 0;
        productionBoostUsedInTournament = timeWarpUsedInTournament = 0;
        // OnLoaded takes the rank of a waiting prize from this field, so a reset before the prize
        // is claimed would lose that rank.
        lastTournamentRank = NoRank;
    }

    public void SetTournamentStatsOnPlayFab()
    {
        // Without a login the figures are dropped, not queued. A later call sends the values of
        // that moment.
        if (!game.PlayfabMisc.playfabLoginSuccessful) return;
        Statistic[] statistics =
        [
            new("TournamentRank", myRank),
            new("MineBoostUsedInTournament", mineBoostUsedInTournament),
            new("PlanetBoostUsedInTournament", planetBoostUsedInTournament),
            new("CashWindfallUsedInTournament", cashWindfallUsedInTournament),
            new("ProductionBoostUsedInTournament", productionBoostUsedInTournament),
            new("TimeWarpUsedInTournament", timeWarpUsedInTournament),
            new("TournamentLeague", leagueInt),
        ];
        game.Services.Backend.UpdateStatistics(
            statistics, () => Log.Info("User Tournament statistics updated"), error => Log.Error(error.Report));
    }
}
