/*
 * Watches for the end of a race and closes it. The routine polls every few seconds, and once time
 * is up it asks the board again for a final rank, falling back on an older or assumed one.
 * OnTournamentFinished then fixes the prize row, the records and the new league, or drops the
 * prize if the claim window has passed. Clearing tournamentPlay is what marks a race as settled.
 */
namespace Kelvara.Game;

/// <summary>Notices the end of the race, settles the rank and moves the player between the leagues.</summary>
public sealed class TournamentFinish : GameComponent
{
    /// <summary>
    /// The league decides what this means: 25 is promoted in Copper and Silver, stays in Gold and
    /// is demoted in Platinum.
    /// </summary>
    const int AssumedRank = 25;

    /// <summary>
    /// Five tries with 22 seconds of waiting in all.
    /// </summary>
    static readonly float[] RetrySeconds = [3, 3, 3, 5, 8];

    TournamentManager tournament => game.TournamentManager;

    Label ErrorText => game.TournamentPanel.View.tournamentRewardErrorText;

    bool IsOver => tournament.tournamentPlay && tournament.timeLeftTimeSpan < TimeSpan.Zero;

    public override void Start() => StartRoutine(CheckTournamentFinish);

    public void OnTournamentFinished()
    {
        if (!tournament.tournamentPlay) return;
        // Cleared before anything else, so a second call stops at the check above and the league
        // moves once per race.
        tournament.tournamentPlay = false;
        if (tournament.IsWithinClaimWindow)
        {
            tournament.myPrizeIndex = ShowTournamentFinished();
            tournament.prizeAvailableNotClaimed = true;
            int rank = tournament.myRank;
            if (rank >= 1 && (tournament.bestTournamentRank <= 0 || rank < tournament.bestTournamentRank)) tournament.bestTournamentRank = rank;
            // Comes after ShowTournamentFinished, so the statistics sent there still carry the
            // league that was played.
            MoveLeague(rank);
        }
        else
        {
            game.TournamentPrizes.ClearPrize();
            game.TournamentPanel.Hide();
            Log.Info("Cannot claim prize due to opening game too long after tournament ended");
        }
        game.SaveLoad.Save();
        game.UIManager.BackgroundPick();
    }

    /// <summary>Shows and reports the result, and returns the row of its prize.</summary>
    public int ShowTournamentFinished()
    {
        int row = game.TournamentPrizes.GetCurrentPrizeIndex(tournament.myRank);
        game.TournamentPanel.ShowFinished(row);
        tournament.lastTournamentRank = tournament.myRank;
        tournament.SetTournamentStatsOnPlayFab();
        return row;
    }

    Routine CheckTournamentFinish()
    {
        yield return Wait.Seconds(5);
        while (true)
        {
            // Hidden during a race only, so a message from AssumeRank stays up after the finish.
            if (tournament.tournamentPlay) ErrorText.Active = false;
            if (IsOver)
            {
                foreach (var wait in AwaitFinalRank()) yield return wait;
                // Meanwhile the race may have been ended in another way.
                if (IsOver) Stage.Guard(Finish);
            }
            yield return Wait.Seconds(4);
            yield return Wait.NextFrame;
        }
    }

    // The last rank read is hours old if the game rested over the end.
    Routine AwaitFinalRank()
    {
        bool found = false;
        foreach (float seconds in RetrySeconds)
        {
            // A failed read does not run the callback, so found stays false and the next try
            // follows.
            game.TournamentBoard.GetTournamentLeaderboard(() => found = tournament.myRank >= 0);
            for (double until = Stage.Time + seconds; !found && Stage.Time < until;) yield return Wait.NextFrame;
            if (found) yield break;
        }
    }

    void Finish()
    {
        // A rank from an earlier read is kept even if all the tries failed.
        if (tournament.myRank < 0) AssumeRank();
        OnTournamentFinished();
    }

    void AssumeRank()
    {
        bool seen = tournament.highestRankThisTournament >= 1;
        tournament.myRank = seen ? tournament.highestRankThisTournament : AssumedRank;
        (ErrorText.Text, ErrorText.Active) = (seen ? Terms.Tournament.FinalRankNotFound : Terms.Tournament.RankNotFound, true);
        Log.Info(seen
            ? "Failed to find rank at finish, using highestRankThisTournament"
            : "Failed to find rank at finish, and highestRankThisTournament, myRank = 25");
    }

    void MoveLeague(int rank)
    {
        int move = League.Of(tournament.leagueInt).MoveFor(rank);
        // Rank 20 in Silver gives 1, so 2 becomes 3; the highest league follows upwards and does
        // not drop on a demotion.
        tournament.leagueInt += move;
        (tournament.promotionBool, tournament.demotionBool) = (move > 0, move < 0);
        tournament.highestLeagueInt = Math.Max(tournament.highestLeagueInt, tournament.leagueInt);
    }
}
