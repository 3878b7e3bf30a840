namespace Kelvara.Game;

/// <summary>Holds the prize table in force, and pays the prize that waits.</summary>
public sealed class TournamentPrizes : GameComponent
{
    public IReadOnlyList<TournamentPrizeEntry> tournamentPrizes = [];

    TournamentManager tournament => game.TournamentManager;

    public override void Start() => AssignPrizes();

    /// <summary>A prize comes from the league in which it was won, though the finish may have moved the player since.</summary>
    public void AssignPrizes()
    {
        if (tournament.leagueInt == 0) tournament.leagueInt = League.Copper;
        bool joined = tournament.tournamentPlay || tournament.prizeAvailableNotClaimed;
        tournamentPrizes = League.Of(joined ? tournament.joinedLeagueInt : tournament.leagueInt).Prizes;
    }

    public int GetCurrentPrizeIndex(int rank)
    {
        if (tournamentPrizes.Count == 0 || rank < 0) Log.Info("prize error");
        for (int row = 0; row < tournamentPrizes.Count; row++)
        {
            if (rank >= tournamentPrizes[row].startRank && rank <= tournamentPrizes[row].endRank) return row;
        }
        return TournamentManager.NoPrize;
    }

    public void CollectTournamentPrize()
    {
        if (tournament.myPrizeIndex == TournamentManager.NoPrize || !tournament.prizeAvailableNotClaimed) return;
        var (prize, home) = (tournamentPrizes[tournament.myPrizeIndex], game.Homebase);

        // Handing out the stars saves the game. They come last, so that no save holds them beside a prize that still waits.
        ClearPrize();
        home.energyCellEarnedTournament += prize.energyCells;
        home.AddDarkMatter(prize.gems);
        home.AddEnergyCell(prize.energyCells);
        ChallengeBadgeReward(prize.badges);
        game.SaveLoad.Save();
    }

    /// <summary>After this no prize waits: it has been paid, or is forfeited.</summary>
    public void ClearPrize()
    {
        tournament.prizeAvailableNotClaimed = false;
        tournament.myPrizeIndex = TournamentManager.NoPrize;
        tournament.highestRankThisTournament = TournamentManager.NoRank;
        AssignPrizes();
    }

    /// <summary>Gives a waiting prize that has no row the row of the rank that the backend knows.</summary>
    public void LoadTournamentBackupPrize(int rank)
    {
        if (!tournament.prizeAvailableNotClaimed || tournament.myPrizeIndex != TournamentManager.NoPrize) return;
        (tournament.myRank, tournament.myPrizeIndex) = (rank, GetCurrentPrizeIndex(rank));
    }

    void ChallengeBadgeReward(int stars)
    {
        game.Challenge.badgeRewardCount = stars;
        game.StarPanel.StarPanelOpen();
        game.ResourceStars.BadgesPick();
        game.ResourceValues.CalculateResourceActualValueAllActive();
        game.GalaxyValue.CalculateGalaxyTotalValue();
    }
}
