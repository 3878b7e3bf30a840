namespace Kelvara.Game;

/// <summary>What a player is given or told once, on coming from an older version of the game.</summary>
sealed class UpdateGifts(GameScene game)
{
    const int DarkMatterFor465 = 200;
    const int EnergyCellsUpTo463 = 8;
    const double TournamentGalaxyValue = 10_000_000;

    Log Log => game.Stage.Log;

    public void BeforePlay(int savedVersion)
    {
        if (savedVersion <= 491 && game.Prestige.galaxiesSold >= 3)
        {
            game.UpdateNotesPanel.UpdateNotesPanelOpen();
            game.PlayfabMisc.pushLatestSaveOnCloud = true;
        }
        if (savedVersion <= 229 && game.TournamentManager is { tournamentPlay: true, retiredBool: true } tournament)
        {
            tournament.retiredBool = false;
            tournament.lastTimeRetireDate = game.Stage.Clock.Now.AddDays(-4);
            Log.Info("One time fix retire");
        }
        if (savedVersion == 465)
        {
            Log.Info($"DM REWARD {game.Homebase.darkMatter}");
            game.Homebase.AddDarkMatter(DarkMatterFor465);
            Log.Info($"DM REWARD after {game.Homebase.darkMatter}");
        }
    }

    /// <summary>This one needs the galaxy's value, which is known only once play has started.</summary>
    public void OncePlaying(int savedVersion)
    {
        int sold = game.Prestige.galaxiesSold;
        if (savedVersion <= 463 && (sold >= 3 || sold == 2 && game.Homebase.galaxyTotalValue >= TournamentGalaxyValue))
            game.Homebase.AddEnergyCell(EnergyCellsUpTo463);
    }
}
