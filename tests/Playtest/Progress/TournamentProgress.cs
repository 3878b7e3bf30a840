namespace Kelvara.Testing;

/// <summary>The middle game has chosen a name, and the late game has raced its way into Silver. Neither is in a race.</summary>
public sealed class TournamentProgress : IPreparation
{
    public void Prepare(Playtest play, Progress progress)
    {
        if (progress < Progress.Mid) return;
        var tournament = play.Game.TournamentManager;
        (tournament.username, tournament.nameChangedFirstTimeBool) = ("Captain Ada", true);
        if (progress != Progress.Late) return;
        (tournament.leagueInt, tournament.highestLeagueInt, tournament.joinedLeagueInt) = (League.Silver, League.Gold, League.Silver);
        (tournament.tournamentsJoined, tournament.bestTournamentRank, tournament.lastTournamentRank) = (6, 4, 31);
    }
}
