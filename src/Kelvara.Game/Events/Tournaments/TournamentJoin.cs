/*
 * Asks the server for a place in a tournament and starts the race once there is one.
 * JoinTournament sends the request, and OnReply stores the id, the time and the league before it
 * calls back. OnTournamentJoined then sets the end time, sells the galaxy, resets the ranks and
 * saves, while JoinFailed undoes the preparations. Ads are off from the request until one of these
 * two has run, so the callbacks have to lead to them.
 */
namespace Kelvara.Game;

/// <summary>Enters the player in a tournament. The galaxy is sold only once the server has said yes.</summary>
public sealed class TournamentJoin : GameComponent
{
    const float DURATION_HOURS = 48;
    const string ff_joinTournament = "joinTournament";

    /// <summary>The player chose the double sale for this join.</summary>
    public bool doublePrestigeBool;

    TournamentManager tournament => game.TournamentManager;

    public void JoinTournament(Action successfulCallback, Action<Term> failedCallback)
    {
        game.Ads.AdsAllowed = false;
        tournament.myTournamentID = game.PlayfabMisc.MyPlayfabID;
        if (tournament.myTournamentID == "")
        {
            Log.Warning("Playfab ID empty. Can't join tournament.");
            failedCallback(Terms.Tournament.JoinErrorNoId);
            return;
        }

        // A number outside the leagues is pulled into range, so 0 becomes Copper. The local copy
        // goes along to OnReply, which records the league that was asked for even if leagueInt has
        // changed since.
        int league = tournament.leagueInt = Math.Clamp(tournament.leagueInt, League.Copper, League.Platinum);
        // With no title the board counts as not connected, so nothing is read or written under the
        // old tournament while the reply is awaited.
        tournament.tournamentTitle = "";
        var request = new Dictionary<string, object?>
        {
            ["playerID"] = tournament.myTournamentID,
            ["name"] = tournament.getPlayerName(),
            ["level"] = 1,
            ["league"] = league,
        };
        game.FirebaseManager.CallFunctionAsync(
            ff_joinTournament, request, result => OnReply(result, league, successfulCallback, failedCallback));
    }

    public void OnTournamentJoined()
    {
        var start = GetTournamentStartedDateTime(tournament.tournamentTitle);
        // The race runs for 48 hours from the start in the id, not from the moment of joining. If
        // the id is too short to read, the last opening time is used instead.
        tournament.tournamentEndTime = (start == DateTime.MinValue ? game.TournamentSchedule.lastOpenTime : start).AddHours(DURATION_HOURS);
        if (doublePrestigeBool) game.GalaxySale.SellGalaxyDouble();
        else game.GalaxySale.SellGalaxy();

        doublePrestigeBool = false;
        tournament.clockNegativeCountThisTournament = 0;
        // Without this the last race's best rank would count for the new one.
        tournament.myRank = tournament.highestRankThisTournament = TournamentManager.NoRank;
        // Has to be set before the leaderboard is requested below, because the board ignores
        // requests outside a race.
        tournament.tournamentPlay = true;
        game.TournamentBoard.RestartRefresh();
        game.TournamentPrizes.AssignPrizes();
        tournament.tournamentsJoined++;
        game.SaveLoad.Save();

        game.TournamentBoard.GetTournamentLeaderboard();
        game.TournamentPanel.TournamentPanelUpdate();
        game.UIManager.BackgroundPick();
        game.Ads.AdsAllowed = true;
        game.MiningEvent.Missions.EnterTournament();
    }

    public void JoinFailed(Term errorMessage)
    {
        game.Ads.AdsAllowed = true;
        doublePrestigeBool = false;
        // OnReply also reports an exception from the success callback as a failure. If the race
        // had already begun by then, the failure page is held back.
        if (!tournament.tournamentPlay) game.TournamentPanel.ShowJoinFailed(errorMessage);
    }

    /// <summary>The start, in UTC, that an id spells out from its second field on.</summary>
    public DateTime GetTournamentStartedDateTime(string tournamentTitle)
    {
        string[] fields = tournamentTitle.Split('_');
        if (fields.Length < 8)
        {
            Log.Error($"Failed to parse tournament tile - {tournamentTitle}");
            return DateTime.MinValue;
        }
        // Fields 1 to 6 are year, month, day, hour, minute and second. A field that is not a whole
        // number throws here rather than giving MinValue.
        int[] parts = [.. fields[1..7].Select(int.Parse)];
        return new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
    }

    void OnReply(CallResult? result, int league, Action successfulCallback, Action<Term> failedCallback)
    {
        if (result?.Data == null)
        {
            Log.Warning("Returned null from Join tournament. " + (result == null ? "Result is null" : "Result data is null"));
            failedCallback(Terms.Tournament.JoinError);
            return;
        }

        try
        {
            var reply = (IReadOnlyDictionary<string, object?>)result.Data;
            tournament.tournamentTitle = (string?)reply["tournamentID"] ?? "";
            if (tournament.tournamentTitle == "")
            {
                failedCallback(Terms.Tournament.JoinError);
                return;
            }
            tournament.lastTimeJoinedDate = Utilities.TimestampToDateTime((long)reply["joinedTime"]!);
            tournament.joinedLeagueInt = league;
            successfulCallback();
        }
        catch (Exception error)
        {
            Log.Error($"Error parsing new joined tournament. {error}");
            failedCallback(Terms.Tournament.JoinErrorAfter);
        }
    }
}
