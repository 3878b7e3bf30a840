namespace Kelvara.Game;

/// <summary>Offers the cloud copy to a player who starts with no save on this computer.</summary>
public sealed class CloudOfferPanel : Panel<CloudOfferView>
{
    public bool cloudSaveOnStartPanelOpenBool => View.Active;

    public override void Start()
    {
        if (!game.Startup.foundNoSave || !game.Services.GameServices.IsSignedIn) return;
        game.CloudSave.ReadFromCloud(read =>
        {
            if (read == CloudRead.Copy) CloudSaveOnStartPanelOpen();
        });
    }

    /// <summary>Starts without the copy.</summary>
    public void CloudSaveOnStartPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        Hide();
        game.NewGame.Reset();
        if (!game.Homebase.gdprAcceptedBool) game.ConsentPanel.GDPRPanelOpen();
    }

    public void Hide()
    {
        View.Active = false;
        StopRoutine(CloudSaveOnStartPanelUpdateFunction);
    }

    /// <summary>Takes down what greets a first start, now that an older game has been brought back.</summary>
    public void StepAsideForLoadedGame()
    {
        Hide();
        if (game.Homebase.gdprAcceptedBool) game.ConsentPanel.Hide();
    }

    protected override CloudOfferView CreateView() => new(this);

    void CloudSaveOnStartPanelOpen()
    {
        View.Active = true;
        RestartRoutine(CloudSaveOnStartPanelUpdateFunction);
    }

    Routine CloudSaveOnStartPanelUpdateFunction()
    {
        while (true)
        {
            game.CloudSave.ReadFromCloud();
            game.CloudSave.CheckIfCloudSaveIsBehind();
            View.copy.Show(game);
            yield return Wait.Seconds(1);
        }
    }
}
