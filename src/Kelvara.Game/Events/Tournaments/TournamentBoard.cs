/*
 * Keeps the player's line on the shared board up to date and learns the rank from it. While a race
 * is in play, a routine checks once a second whether a refresh is due, writes the galaxy value
 * unless the player has retired, and asks for the standings. The answer comes later through a
 * callback, which fills the panel, sets the rank and updates the best rank of this race. Reads and
 * writes are dropped silently while IsConnected is false.
 */
namespace Kelvara.Game;

/// <summary>One line of a tournament's standings. The level is the galaxy value.</summary>
public readonly record struct TournamentLeaderboardEntry(int position, string playerName, double level);

/// <summary>Reports the galaxy's value to the league's board, and reads the standings and the player's rank back.</summary>
public sealed class TournamentBoard : GameComponent
{
    const int MIN_REFRESH_SECONDS = 300, MIN_REFRESH_SECONDS_WHEN_OPEN = 20;
    const double DaysOfLateWrites = 2, MostHoursLeft = 100;
    const string fp_players = "Players";

    /// <summary>
    /// So far in the past that the first check of the routine finds a refresh due.
    /// </summary>
    double timeUpdated = float.MinValue;

    TournamentManager tournament => game.TournamentManager;

    /// <summary>
    /// UpdateLevel writes under this key and ReadEntries looks for it to find the player's own
    /// rank, so both have to use the same one.
    /// </summary>
    string EntryKey => tournament.myTournamentID != "" ? tournament.myTournamentID : game.PlayfabMisc.MyPlayfabID;

    bool IsConnected => tournament.tournamentPlay && game.FirebaseManager.Started && tournament.tournamentTitle != "";

    /// <summary>
    /// Uses the league that was joined, as leagueInt may already have moved at the finish while
    /// this board is still being read.
    /// </summary>
    DatabaseReference Players =>
        game.FirebaseManager.Reference.Child(League.Of(tournament.joinedLeagueInt).Path).Child(tournament.tournamentTitle).Child(fp_players);

    public void RestartRefresh() => RestartRoutine(RefreshLeaderboardCoroutine);

    public void UpdateLevel(double level)
    {
        // The time left is negative after the end: three days past it gives 3, which is over 2,
        // and the write is dropped.
        if (-tournament.timeLeftTimeSpan.TotalDays > DaysOfLateWrites)
        {
            Log.Info("Tournament ended too long ago to update level");
            return;
        }
        if (!IsConnected || !double.IsFinite(level)) return;
        Players.Child(EntryKey).UpdateChildren(new Dictionary<string, object?> { ["name"] = tournament.getPlayerName(), ["level"] = level });
    }

    /// <summary>Renews the rank and the standings, and then runs <paramref name="answered"/>. A failed read does neither.</summary>
    public void GetTournamentLeaderboard(Action? answered = null)
    {
        if (!IsConnected) return;
        Players.GetValue(OnAnswer, _ => Log.Error("Failed to get leaderboard"));

        void OnAnswer(DataSnapshot board)
        {
            game.TournamentPanel.updateLeaderboard(ReadEntries(board));
            LeaveIfEndIsTooFar();
            timeUpdated = Stage.Time;
            int best = tournament.highestRankThisTournament;
            // A smaller number is a better rank: with a best of 12, rank 8 replaces it and rank 15
            // does not.
            if (best == TournamentManager.NoRank || (tournament.myRank > 0 && tournament.myRank < best))
                tournament.highestRankThisTournament = tournament.myRank;
            answered?.Invoke();
        }
    }

    Routine RefreshLeaderboardCoroutine()
    {
        yield return Wait.Seconds(3);
        while (tournament.tournamentPlay)
        {
            if (Stage.Time >= timeUpdated + (game.TournamentPanel.IsShown ? MIN_REFRESH_SECONDS_WHEN_OPEN : MIN_REFRESH_SECONDS))
            {
                if (!tournament.retiredBool)
                {
                    game.GalaxyValue.CalculateGalaxyTotalValue();
                    UpdateLevel(game.Homebase.galaxyTotalValue);
                    yield return Wait.NextFrame;
                    // Stamped before the answer arrives, so a failed read waits for the next
                    // interval instead of being repeated a second later.
                    timeUpdated = Stage.Time;
                }
                GetTournamentLeaderboard();
            }

            if (game.PlayfabMisc.playerIsCheating && !tournament.retiredBool)
            {
                Log.Info("Cheat bool active retiring from tournament");
                tournament.Retire();
            }
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Rank 1 first. An entry that cannot be read is left out, but keeps its place.</summary>
    List<TournamentLeaderboardEntry> ReadEntries(DataSnapshot board)
    {
        var entries = new List<TournamentLeaderboardEntry>();
        // The highest level comes first: levels 5, 9 and 7 give ranks 3, 1 and 2.
        foreach (var (index, child) in board.ChildrenOrderedBy("level").Reverse().Index())
        {
            if (child.Child("name").Value is not { } name || !double.TryParse($"{child.Child("level").Value}", out double level))
            {
                Log.Error($"Error getting leaderboard entry. \"{child.Key}\" has no name or no level.");
                continue;
            }
            entries.Add(new(index + 1, $"{name}", level));
            if (child.Key == EntryKey) tournament.myRank = index + 1;
        }
        return entries;
    }

    void LeaveIfEndIsTooFar()
    {
        if (tournament.timeLeftTimeSpan.TotalHours <= MostHoursLeft) return;
        // Retire has to come first, since it returns early, without recording the date, once
        // tournamentPlay is false.
        tournament.Retire();
        tournament.tournamentPlay = false;
        game.SaveLoad.Save();
        game.TournamentPanel.Hide();
        Log.Info("Error: Tournament end time was more than 100 hours in the future, retiring");
    }
}
