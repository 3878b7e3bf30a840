namespace Kelvara.Game;

/// <summary>The player's session with the backend: identity, statistics and fair-play marks.</summary>
[NotBuilt]
public sealed class PlayfabMisc : GameComponent
{
    public string MyPlayfabID = "";
    public bool playfabLoginSuccessful;
    public bool pushLatestSaveOnCloud;

    /// <summary>1 marks a developer's account.</summary>
    public int isDev;
    public int cheaterBool;
    public int cheaterBoolManual;
    public DateTime lastPlayfabUpdate;

    public int skinChange0_31;
    public int skinChange32_63;

    public bool playerIsCheating => false;

    public override void Start() => StartRoutine(SetStatsFunction);

    public void OnPlayfabLoginSuccess(LoginResult result)
    {
        MyPlayfabID = result.PlayerId;
        playfabLoginSuccessful = true;
    }

    public void GetStatistics() { }

    public void SetStats() { }

    Routine SetStatsFunction()
    {
        bool loggedIn;
        do
        {
            loggedIn = playfabLoginSuccessful;
            yield return Wait.Seconds(0.2);
        }
        while (!loggedIn);
        game.ServerTime.StartTimeCheck();
    }
}
