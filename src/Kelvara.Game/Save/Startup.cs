namespace Kelvara.Game;

/// <summary>Begins a run with the saved game or a new one, and keeps it saved: on a timer, at a pause and at the end.</summary>
public sealed class Startup : GameComponent
{
    public const float AutosaveSeconds = 45;
    const int OldestCloudSaveForTournaments = 438;

    // A disk that does not answer holds the end of the game no longer than this.
    static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(5);

    // It shows while the window is still opening, and the player may not be looking yet.
    const float BackupNoticeSeconds = 12;

    /// <summary>There was no main save when this run began.</summary>
    public bool firstTimeLoad;

    /// <summary>There was no backup either, so this run began with a new game.</summary>
    public bool foundNoSave;

    SaveLoad saves => game.SaveLoad;

    public override void Awake()
    {
        game.Notifications.InitializeUTNotifications();
        game.MiningEvent.InitializeDefaultState();
        LoadOrBegin();
        game.LoadingScreen.Hide();
        if (!game.Homebase.gdprAcceptedBool)
        {
            Log.Info("SaveLoad: The terms have not been accepted yet");
            game.ConsentPanel.GDPRPanelOpen();
        }

        saves.versionNumber = SaveLoad.FormatVersion;
        saves.minCloudSaveTournamentVersionNumber = OldestCloudSaveForTournaments;
        game.BatterySaver.Apply();
        game.Attribution.StartService(game.Services.Settings.AttributionKey, game.Services.Settings.StoreId);
        if (!saves.dataCorruptedInProcess) saves.PrepareToSave();
        StartRoutine(AutoSaveFunction);
    }

    public override void OnApplicationPause(bool paused)
    {
        if (paused) Leave();
        else Return();
    }

    public override void OnApplicationQuit()
    {
        // The pause has saved already, and saving again would forget the time that has passed since.
        if (!Stage.Paused) saves.Save();
        // Whatever is still being written must land before the game ends, unless the disk has stopped answering.
        saves.FinishWriting(QuitWait);
        game.Notifications.NewPushNotificationScheduled();
        game.GalaxyValue.CalculateGalaxyTotalValue();
        game.PlayfabMisc.SetStats();
    }

    void LoadOrBegin()
    {
        firstTimeLoad = !saves.HasMainSave;
        foundNoSave = firstTimeLoad && !saves.HasBackupSave;
        if (!firstTimeLoad && saves.Load()) return;
        // A file that could not be read may be whole and newer than the backup, so the backup must not take its place.
        if (saves.lastReadFailed) GiveUpLoading();
        // An empty main file alone is a new game that stopped before its first save; two empty files are saves that were lost.
        else if (foundNoSave && saves.BothFilesEmpty) GiveUpLoading();
        else if (foundNoSave) game.NewGame.Reset();
        else if (saves.HasBackupSave) FallBackOnBackup();
        else GiveUpLoading();
    }

    void FallBackOnBackup()
    {
        Log.Info("SaveLoad: Backup Load()");
        if (saves.LoadBackupSave()) game.Notice.Show(Terms.Save.LoadedBackup, BackupNoticeSeconds);
        else GiveUpLoading();
    }

    // A fresh game runs behind the panel so that everything else can start, but it must never replace the player's files.
    void GiveUpLoading()
    {
        Log.Error(saves.HasBackupSave ? "SaveLoad: Data got corrupted on load" : "No backup!");
        saves.dataCorruptedInProcess = true;
        game.SaveErrorPanel.Hide();
        if (saves.lastReadFailed) game.LoadErrorPanel.ShowUnreadable();
        else game.LoadErrorPanel.Show();
        game.NewGame.ResetInMemory();
    }

    Routine AutoSaveFunction()
    {
        while (true)
        {
            yield return Wait.Seconds(AutosaveSeconds);
            // Guarded, so that a fault in a task check cannot end the saving.
            if (!saves.dataCorruptedInProcess) Stage.Guard(Autosave);
        }
    }

    void Autosave()
    {
        // A game that has hardly begun is not worth an older backup. The backup is written only once the main file has been.
        if (game.Planets.bestPlanetUnlocked > 0 && game.Homebase.cash > 0) saves.Save(SaveFiles.MainName, SaveFiles.BackupName);
        else saves.Save();
        game.DailyTasks.DailyTaskStartCheck();
        game.DailyTasks.DailyTaskNewDayChecker();
    }

    void Leave()
    {
        game.TimeAway.idleCalcFromSaveLoadBool = false;
        saves.Save();
        game.GalaxyValue.CalculateGalaxyTotalValue();
        game.Notifications.NewPushNotificationScheduled();
    }

    void Return()
    {
        if (game.TimeAway.idleCalcFromSaveLoadBool)
        {
            game.TimeAway.idleCalcFromSaveLoadBool = false;
            return;
        }
        game.TimeAway.IdleCalcFromGameLoad();
        game.Notifications.CancelNotifications();
        if (game.PlayfabMisc.playfabLoginSuccessful && game.DailyGiftPanel.dailyGiftPanelOpenBool)
        {
            // The clock may have been changed meanwhile, so the gift on show can no longer be trusted.
            game.DailyGiftPanel.DailyGiftPanelClose();
            game.ServerTime.GetCurrentTime();
        }
    }
}
