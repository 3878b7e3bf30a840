/*
 * Opens and closes the settings and keeps their switches true to the game. While the view is
 * active a routine rereads the switches, the player id and the buttons that depend on the account
 * every two seconds; the mute events and a backup load refresh the switches at once. The settings
 * themselves live in other components, from which ShowSwitches copies them. The view's Active flag
 * is the open state, and the routine ends by it.
 */
namespace Kelvara.Game;

/// <summary>The player's switches, and the way to help, credits, languages and the saves.</summary>
public sealed class SettingsPanel : Panel<SettingsView>
{
    const float RefreshSeconds = 2;

    /// <summary>
    /// Blocks a second copy until the message of the first has finished and PlayCopiedMessage calls
    /// back.
    /// </summary>
    bool copiedIDInProgress;

    public bool settingsPanelOpenBool => View.Active;

    public override void Build()
    {
        base.Build();
        // Shows a mute change at once, instead of at the next pass of the routine.
        game.Sounds.MuteApplied += ShowSwitches;
        game.Music.MuteApplied += ShowSwitches;
    }

    public void OpenSettingsPanel()
    {
        if (game.UIManager.IsPickingPlanet) return;
        game.Sounds.Play(Clip.Click);
        game.UIManager.CloseAll();
        // Must be set before the routine starts, since its loop ends when the view is inactive.
        View.Active = true;
        // PlayCopiedMessage leaves this tick showing, so it is taken away at the next opening.
        View.copyBtnCopiedFrame.Active = false;
        TakeBackdrop();
        RestartRoutine(SettingsPanelFunction);
    }

    public void CloseSettingsPanel()
    {
        game.Sounds.Play(Clip.Close);
        // The routine is not stopped here; it leaves its loop at the next check, up to two seconds
        // later.
        View.Active = false;
        game.DevPanel.View.Active = false;
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    public void CloseByButton()
    {
        game.Backdrop.Close();
        ClosingOrder.CloseSettings(game);
    }

    /// <summary>The pages share this panel's backdrop, so a tap outside closes the page first and the settings next.</summary>
    /// <summary>Asks the cloud copy for an automatic save; a hire at any of the schools calls it too.</summary>
    public void UpdateCloudData()
    {
        Log.Info("CLOUDSAVE: Update Cloud Data");
        game.CloudSave.CloudAutoSave();
    }

    public void TakeBackdrop() => game.Backdrop.WrapPanel(View, game.UIManager.CloseAll);

    public void EngNotationChange()
    {
        // Cash and planet prices are rewritten at once; the sell sheet picks up the change when
        // ResourcePanelUpdate next redraws it.
        game.UIManager.engNotationBool = !game.UIManager.engNotationBool;
        game.UIManager.CashUpdate();
        game.PlanetPurchase.PlanetPricesUpdate();
    }

    public void ShowGalaxyValue()
    {
        game.Sounds.Play(Clip.Click);
        game.UIManager.galaxyValueVisibleBool = !game.UIManager.galaxyValueVisibleBool;
        game.CurrencyDisplay.ApplyGalaxyValueSwitch();
    }

    public void CopyPlayerID()
    {
        if (copiedIDInProgress) return;
        copiedIDInProgress = true;
        game.Services.Host.Clipboard = View.settingsPlayfabIDText.Value;
        View.PlayCopiedMessage(() => copiedIDInProgress = false);
    }

    public void AskToLoadBackup() => game.ConfirmDialog.Ask(Terms.Backup.Title, Terms.Backup.Message, Terms.Backup.Confirm, LoadBackupSave);

    protected override SettingsView CreateView() => new(this);

    // A load during play does not run the start hooks again, hence the advice to restart.
    void LoadBackupSave()
    {
        // The load is tried if there is a backup; a missing one and a failed load give the same
        // message.
        bool loaded = game.SaveLoad.HasBackupSave && game.SaveLoad.LoadBackupSave();
        if (loaded) game.ConfirmDialog.Tell(Terms.Backup.LoadedTitle, Terms.Backup.Loaded);
        else game.ConfirmDialog.Tell(Terms.Backup.FailedTitle, Terms.Backup.Failed);
        ShowSwitches();
    }

    void ShowSwitches()
    {
        View.musicMuteToggle.IsOn = !game.Music.musicMutedBool;
        View.soundMuteToggle.IsOn = !game.Sounds.soundMutedBool;
        View.notificationsToggle.IsOn = game.Notifications.notificationsBool;
        View.batterySaverToggle.IsOn = game.Homebase.batterySaverBool;
        View.engNotationToggle.IsOn = game.UIManager.engNotationBool;
        View.galaxyValueToggle.IsOn = game.UIManager.galaxyValueVisibleBool;
    }

    Routine SettingsPanelFunction()
    {
        while (View.Active)
        {
            ShowSwitches();
            // Read on each pass, so that an id that arrives while the settings are open still
            // appears, and the copy button with it.
            View.settingsPlayfabIDText.Text = game.PlayfabMisc.MyPlayfabID;
            View.copyBtnObject.Active = !string.IsNullOrEmpty(game.PlayfabMisc.MyPlayfabID);
            View.devButton.Active = game.PlayfabMisc.isDev == 1;
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
