/*
 * Lists gallery shots that follow a tournament from its closed panel through entry, race and
 * result to promotion. Most steps come from the TournamentPlay extensions: OnSaturday restarts the
 * game three days on, JoinTournament enters, Report sets the cash and FinishTournament returns
 * after the race. State that a restart or OnSaturday would overwrite is therefore set after those
 * calls and before the panel opens. Two private ways of tapping near a button's edges serve the
 * tooltip shots.
 */
namespace Kelvara.Testing;

/// <summary>A tournament from the way in to the prize.</summary>
public sealed class TournamentShots : IShots
{
    /// <summary>
    /// Shots that stay on the prepared day first run 2.5 seconds in steps of 0.25, the same wait
    /// that Return uses, so that the tournament button has had its first check before it is tapped.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("tournament-closed", Progress.Late, play => play.Run(2.5, 0.25).OpenTournament()),
        new("tournament-closed-tooltip", Progress.Late, play => play.Run(2.5, 0.25).OpenTournament().TapSwitchedOff("tournament-join")),
        new("tournament-closed-tooltip-edge", Progress.Late, play => TapTopEdge(play.Run(2.5, 0.25).OpenTournament(), "tournament-join")),
        new("tournament-closed-tooltip-left", Progress.Late, play => TapNearEnd(play.Run(2.5, 0.25).OpenTournament().Run(0.5), "tournament-join", -1)),
        new("tournament-closed-tooltip-right", Progress.Late, play => TapNearEnd(play.Run(2.5, 0.25).OpenTournament().Run(0.5), "tournament-join", 1)),
        new("tournament-open", Progress.Mid, play => play.OnSaturday().OpenTournament()),
        new("tournament-refused", Progress.Mid, play =>
        {
            // The challenge is switched on after OnSaturday, which itself sets this flag to false
            // before it restarts the game.
            play.OnSaturday(League.Gold).Game.Challenge.challengeActiveBool = true;
            play.OpenTournament();
        }),
        new("tournament-name", Progress.Mid, play =>
            play.Run(2.5, 0.25).OpenTournament().Tap("tournament-rename").Type("name-field", "Ada!").Tap("name-confirm")),
        new("tournament-prizes", Progress.Mid, play => play.Run(2.5, 0.25).OpenTournament().Tap("tournament-prizes").Tap("prizes-tab-3")),
        new("tournament-question", Progress.Mid, play => play.OnSaturday().OpenTournament().Tap("tournament-join")),
        new("tournament-sale", Progress.Late, play => play.OnSaturday().OpenEntrySale()),
        new("tournament-double", Progress.Late, play => play.OnSaturday().OpenEntrySale().Tap("entry-double")),
        new("tournament-race", Progress.Mid, play =>
            play.OnSaturday(League.Silver).JoinTournament().Return(TimeSpan.FromHours(9)).OpenTournament().Report(4e9)),
        new("tournament-retire", Progress.Mid, play => play.OnSaturday().JoinTournament().Tap("tournament-retire")),
        new("tournament-finished", Progress.Mid, play => play.OnSaturday().JoinTournament().Report(1e30).FinishTournament()),
        new("tournament-assumed", Progress.Mid, play =>
        {
            // From Saturday noon, 49 hours lead to Monday at 13:00. The database is cut off only
            // after that return, so joining still reaches it but the wait for the result below
            // does not.
            play.OnSaturday(League.Silver).JoinTournament().Return(TimeSpan.FromHours(49));
            ((LocalDatabase)play.Services.Database).Unreachable = true;
            play.RunUntil(() => !play.Game.TournamentManager.tournamentPlay, frame: 0.25).Run(0.2);
        }),
        new("tournament-cheating", Progress.Mid, play =>
        {
            // With the exemptions emptied no player id is spared the cheat handling, and both the
            // list and the flags are set before the panel opens.
            play.OnSaturday().Services.Settings.ExemptPlayerIds.Clear();
            (play.Game.PlayfabMisc.cheaterBool, play.Game.PlayfabMisc.cheaterBoolManual) = (CheatCode.RichEarlyInTournament, 0);
            play.OpenTournament();
        }),
        new("tournament-waiting", Progress.Mid, play =>
            play.OnSaturday(League.Gold).JoinTournament().Report(1e30).FinishTournament().Escape().OpenTournament()),
        new("tournament-promotion", Progress.Mid, play =>
        {
            (play.Game.TournamentManager.leagueInt, play.Game.TournamentManager.promotionBool) = (League.Platinum, true);
            // The panel is opened directly, after the league and the promotion flag are set, so no
            // race has to be played for it.
            play.Game.LeaguePromotionPanel.LeaguePromotionPanelOpen();
        }),
        new("tournament-clock", Progress.Mid, play => play.Game.ClockCheatPanel.ClockCheatPanelOpen()),
    ];

    /// <summary>Taps a switched-off button just inside its top edge, as a hurried player does.</summary>
    static Playtest TapTopEdge(Playtest play, string id)
    {
        // Screen Y grows downwards, so subtracting moves up. A button 60 high is tapped 24 above
        // its centre, which is 6 inside the top edge.
        var node = play.Find(id);
        return play.TapAt(play.Stage.Screen.CenterOf(node) - new Vector2(0, node.Size.Y / 2 - 6));
    }

    /// <summary>Taps a wide button near its left (-1) or right (1) end, where a note has the least room beside it.</summary>
    public static Playtest TapNearEnd(Playtest play, string id, int side)
    {
        // The tap lands 12 inside the chosen end: a button 400 wide is tapped 188 to the left for
        // -1 and 188 to the right for 1.
        var node = play.Find(id);
        return play.TapAt(play.Stage.Screen.CenterOf(node) + new Vector2(side * (node.Size.X / 2 - 12), 0));
    }
}
