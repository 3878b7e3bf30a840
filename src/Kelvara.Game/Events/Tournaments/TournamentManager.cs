using System.Globalization;

namespace Kelvara.Game;

/// <summary>The player's standing in the weekly tournaments and their leagues.</summary>
[NotBuilt]
public sealed class TournamentManager : GameComponent
{
    /// <summary>The machine's own culture, taken before the stage switches to its fixed one. Old preferences hold dates in it.</summary>
    public readonly CultureInfo DeviceCulture = CultureInfo.CurrentCulture;

    // The tournament in play
    public bool tournamentOpenToJoin;
    public TimeSpan nextTournamentStartTimespan;

    public bool tournamentPlay;
    public bool retiredBool;
    public string tournamentTitle = "";
    public string myTournamentID = "";
    public int joinedLeagueInt;
    public DateTime tournamentEndTime;
    public DateTime lastTimeJoinedDate;
    public DateTime lastTimeRetireDate;
    public int highestRankThisTournament = -1;
    public int clockNegativeCountThisTournament;
    public int mineBoostUsedInTournament;
    public int planetBoostUsedInTournament;
    public int cashWindfallUsedInTournament;
    public int productionBoostUsedInTournament;
    public int timeWarpUsedInTournament;

    // Its prize
    public int myPrizeIndex = -1;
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

    public void ValidateTournamentBoostUsed(BoostType boostType) { }

    public void OnTournamentFinished() { }

    public void LoadTournamentBackupPrize(int rank) { }
}
