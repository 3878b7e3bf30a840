namespace Kelvara.Game;

/// <summary>Short cuts for a developer, most of them on the developer panel.</summary>
public sealed class TournamentDevTools : GameComponent
{
    public void DebugShowPanel()
    {
        game.TournamentManager.myRank = 1;
        game.TournamentManager.myPrizeIndex = game.TournamentFinish.ShowTournamentFinished();
    }

    public void TestDeletePlayerPrefs()
    {
        game.Services.Preferences.DeleteAll();
        Log.Info("Player Prefs deleted");
    }
}
