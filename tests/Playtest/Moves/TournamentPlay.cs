namespace Kelvara.Testing;

/// <summary>The player's ways into and through a tournament.</summary>
public static class TournamentPlay
{
    /// <summary>From a prepared game's Wednesday noon to Saturday noon.</summary>
    public static readonly TimeSpan UntilSaturday = TimeSpan.FromDays(3);

    /// <summary>Comes back after that long, and plays until the tournament button has had its first check.</summary>
    public static Playtest Return(this Playtest play, TimeSpan away) => play.Restart(away).Run(2.5, 0.25).DismissWelcome();

    public static Playtest OpenTournament(this Playtest play) => play.Tap("hud-tournament");

    public static Playtest OnSaturday(this Playtest play, int league = League.Copper)
    {
        (play.Game.TournamentManager.leagueInt, play.Game.Challenge.challengeActiveBool) = (league, false);
        return play.Return(UntilSaturday);
    }

    public static Playtest OpenEntrySale(this Playtest play) => play.OpenTournament().Tap("tournament-join").Tap("entry-confirm");

    public static Playtest JoinTournament(this Playtest play) => play.OpenEntrySale().Tap("entry-sell").Run(0.2);

    /// <summary>With the panel open, plays until the board has been told of this much cash.</summary>
    public static Playtest Report(this Playtest play, double cash)
    {
        play.Game.Homebase.cash = cash;
        return play.Run(23, 0.5);
    }

    /// <summary>Closes the game over the end of the race, and plays until the result is in.</summary>
    public static Playtest FinishTournament(this Playtest play, double hoursAway = 49) =>
        play.Return(TimeSpan.FromHours(hoursAway)).RunUntil(() => !play.Game.TournamentManager.tournamentPlay, frame: 0.25).Run(0.2);
}
