/*
 * Runs two routines while the card is open: one asks for the cloud copy every three seconds, the
 * other redraws the copy card every second from the summary already held. OnRead redraws as soon
 * as an answer arrives. Saving and loading are handed to game.CloudSave; Load and AskToOverwrite
 * put a confirmation in front, LoadNow does not.
 */
namespace Kelvara.Game;

/// <summary>Shows the cloud copy, and saves this game over it or loads it.</summary>
public sealed class CloudSavePanel : Panel<CloudSaveView>
{
    const float ReadSeconds = 3;

    int secondsToNextAttempt;

    public bool cloudSavePanelOpenBool => View.Active;

    public override void Build()
    {
        base.Build();
        game.Layers[Layer.Overlay].Add(View.CloudSavePerformed);
    }

    public void CloudSavePanelOpen()
    {
        game.Sounds.Play(Clip.Click);
        View.Active = true;
        game.Backdrop.WrapPanel(View, CloudSavePanelClose);
        // ShowNextAttempt writes its label only while the card is open, so the last number it was
        // given is kept and replayed here, after View.Active has been set.
        ShowNextAttempt(secondsToNextAttempt);
        RestartRoutine(CloudSavePanelUpdateFunction);
        RestartRoutine(CloudSavePanelTextUpdater);
    }

    public void CloudSavePanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
        StopAllRoutines();
        game.SettingsPanel.TakeBackdrop();
    }

    public void Save()
    {
        game.Sounds.Play(Clip.Click);
        game.CloudSave.TrySaveToCloudManual();
    }

    /// <summary>Asks first, as loading the backup does: the copy replaces the game being played.</summary>
    public void Load()
    {
        game.Sounds.Play(Clip.Click);
        game.ConfirmDialog.Ask(Terms.Cloud.LoadTitle, Terms.Cloud.LoadQuestion, Terms.Cloud.LoadConfirm, game.CloudSave.LoadFromCloud);
    }

    /// <summary>For the offer at a start that found no save: there is no game yet that the copy would replace.</summary>
    public void LoadNow()
    {
        game.Sounds.Play(Clip.Click);
        game.CloudSave.LoadFromCloud();
    }

    public void AskToOverwrite() => game.ConfirmDialog.Ask(
        Terms.Cloud.Ahead, Terms.Cloud.OverwriteQuestion, Terms.Cloud.Overwrite, game.CloudSave.SaveToCloudManualConfirmed);

    public void ShowNextAttempt(int seconds)
    {
        secondsToNextAttempt = seconds;
        if (View.Active) View.NextCloudSaveAttemptText.Text = Terms.Cloud.NextAttempt.With(seconds);
    }

    public void ShowSavePerformed()
    {
        View.FlashSavePerformed();
        // Reads the copy back at once, so that an open card does not show the old figures until
        // the next three-second round. A closed card reads when it opens.
        if (View.Active) game.CloudSave.ReadFromCloud(OnRead);
    }

    protected override CloudSaveView CreateView() => new(this);

    Routine CloudSavePanelUpdateFunction()
    {
        while (true)
        {
            game.CloudSave.CheckIfCloudSaveIsBehind();
            game.CloudSave.ReadFromCloud(OnRead);
            yield return Wait.Seconds(ReadSeconds);
        }
    }

    Routine CloudSavePanelTextUpdater()
    {
        while (true)
        {
            View.copy.Show(game);
            yield return Wait.Seconds(1);
        }
    }

    void OnRead(CloudRead read)
    {
        game.CloudSave.CheckIfCloudSaveIsBehind();
        View.copy.Show(game);
    }
}
