/*
 * Stores encoded copies of the save with the backend and loads one back when support asks for it.
 * CheckForPlayfabBackup renews the slots that are due, one upload at a time. OnPlayerIdRetrieved
 * sends the files of a save that could not be loaded, and InitiateRecoveryModule fetches the two
 * dated slots and tries them in turn. The slot dates sit on SaveLoad and are themselves part of
 * the save.
 */
namespace Kelvara.Game;

/// <summary>The copies of the save that the backend keeps, and the recovery from them that the support team can start.</summary>
public sealed class BackendBackups : GameComponent
{
    public const string THREE_DAY_SLOT_KEY = "ThreeDaySave", TEN_DAY_SLOT_KEY = "TenDaySave", LATEST_SAVE = "LatestSave";
    public const string BACKUP_DATE = "BackupDate";
    public const string CORRUPTED_SAVE_NORMAL_KEY = "CorruptedSaveNormal", CORRUPTED_SAVE_BACKUP_KEY = "CorruptedSaveBackup";

    /// <summary>
    /// True from just before an upload until its answer, and CheckForPlayfabBackup does nothing
    /// meanwhile. Every way out of an upload must clear it, or no further copies are made in this
    /// run.
    /// </summary>
    bool checkingForBackup;

    /// <summary>
    /// The uploaded flag is set only on success, so a failed upload is tried again the next time
    /// the player's id arrives.
    /// </summary>
    bool shouldUploadCorruptedSave => saves.dataCorruptedInProcess && !saves.corruptedDataUploadedOnPlayfab;

    SaveLoad saves => game.SaveLoad;

    /// <summary>Renews the copies that are due from the record that was just written.</summary>
    public void CheckForPlayfabBackup(PlayerData data)
    {
        if (!game.PlayfabMisc.playfabLoginSuccessful || checkingForBackup) return;
        try
        {
            RenewDueSlots(data, Clock.Now);
        }
        catch (Exception error)
        {
            // An exception from the request itself may mean that neither callback will run, so the
            // flag is cleared here too.
            checkingForBackup = false;
            Log.Error($"Exception Caught. [{error.Message}\n{error.StackTrace}]");
        }
    }

    public void OnPlayerIdRetrieved()
    {
        if (shouldUploadCorruptedSave) SaveCorruptedDataToBackend();
    }

    /// <summary>If no copy loads, the command stays set and the next pass tries again.</summary>
    public void InitiateRecoveryModule(Action failCallback)
    {
        game.Services.Backend.GetUserData(
            [THREE_DAY_SLOT_KEY, TEN_DAY_SLOT_KEY], null, data => LoadBackupDataFromPlayfab(data, failCallback), OnFailed);

        void OnFailed(BackendError error)
        {
            Log.Error("PlayFab error: " + error.Report);
            failCallback();
        }
    }

    void RenewDueSlots(PlayerData data, DateTime now)
    {
        // Days drops the fraction, so 9 days and 23 hours count as 9 and are not due, while ten
        // full days are. A date that was never set lies so far back that its slot is due at once.
        bool tenDayDue = (now - saves.tenDaySlotBackupDate).Days > 9;
        bool threeDayDue = (now - saves.threeDaySlotBackupDate).Days > 2;
        bool latestDue = game.PlayfabMisc.pushLatestSaveOnCloud;
        if (!tenDayDue && !threeDayDue && !latestDue) return;

        // Encoded once, after the check that anything is due, and shared by all the slots being
        // renewed. The record was filled before the dates move below, so the copies carry the
        // previous slot dates.
        string text = BackupText.Encode(SaveFormat.Write(data));
        var entries = new Dictionary<string, string>();
        if (threeDayDue) (entries[THREE_DAY_SLOT_KEY], saves.threeDaySlotBackupDate) = (text, now);
        if (tenDayDue) (entries[TEN_DAY_SLOT_KEY], saves.tenDaySlotBackupDate) = (text, now);
        if (latestDue) entries[LATEST_SAVE] = text;
        // Both dates go into the summary even if only one slot, or neither, is renewed. The
        // invariant format keeps the month names the same whatever the player's language.
        var (threeDay, tenDay) = (saves.threeDaySlotBackupDate, saves.tenDaySlotBackupDate);
        entries[BACKUP_DATE] = FormattableString.Invariant($"ThreeDay: [{threeDay:dd MMMM yyyy}] TenDay: [{tenDay:dd MMMM yyyy}]");
        // Set before the request, so that an answer arriving at once still leaves it cleared.
        checkingForBackup = true;
        game.Services.Backend.UpdateUserData(entries, isPublic: false, OnStored, OnFailed);

        void OnStored()
        {
            checkingForBackup = false;
            // The support command is reported as handled only once the copy is stored. A failure
            // does not touch it, so the next check can try again.
            if (latestDue) game.SupportCommands.HandleLatestDataUpdateOnPlayfab();
            Log.Info($"SaveLoad: CheckForPlayfabBackup: Updated backup slots: shouldUpdateTenDaySlot:[{tenDayDue}] "
                + $"shouldUpdateThreeDaySlot:[{threeDayDue}] tenDaySlot: [{(now - tenDay).Days}] threeDaySlot:[{(now - threeDay).Days}] "
                + $"tenDaySlotBackupDate:[{tenDay}] threeDaySlotBackupDate:[{threeDay}]");
        }

        void OnFailed(BackendError error)
        {
            checkingForBackup = false;
            Log.Info($"Playfab Error saving into dev save. {error.Report}");
        }
    }

    // The files go as they are: they could not be read as saves, which is why support wants them.
    void SaveCorruptedDataToBackend()
    {
        var entries = new Dictionary<string, string>();
        AddFile(CORRUPTED_SAVE_NORMAL_KEY, saves.defaultlSaveLocation);
        AddFile(CORRUPTED_SAVE_BACKUP_KEY, saves.backupSaveLocation);
        // With neither file found or readable there is nothing to send, and the uploaded flag
        // stays unset.
        if (entries.Count == 0) return;
        game.Services.Backend.UpdateUserData(
            entries, isPublic: false, () => saves.corruptedDataUploadedOnPlayfab = true, error => LogFailure(error.Report));

        void AddFile(string key, string path)
        {
            // Each file has its own guard, so that one which cannot be read does not keep the
            // other from being sent.
            try
            {
                if (File.Exists(path)) entries[key] = BackupText.Encode(SaveFormat.ReadFile(path));
            }
            catch (Exception error)
            {
                LogFailure(error.Message);
            }
        }

        void LogFailure(string reason) => Log.Error($"Error saving into dev save. {reason}");
    }

    void LoadBackupDataFromPlayfab(UserData data, Action failCallback)
    {
        // The three-day slot comes first, and the ten-day slot is tried only if that one is
        // missing or does not load. No entries at all counts as failure.
        if (data.Entries is not { } slots || !(TryProcessSlot(slots, THREE_DAY_SLOT_KEY) || TryProcessSlot(slots, TEN_DAY_SLOT_KEY)))
        {
            failCallback();
            return;
        }
        if (game.WelcomeBackPanel.welcomeBackPanelOpenBool) game.WelcomeBackPanel.WelcomePanelClose();
        game.CloudOfferPanel.StepAsideForLoadedGame();
        game.CloudSave.EnableDisableDebugPanel(show: true, Terms.Cloud.Recovered, allowClose: false);
        // Reached only after a slot has loaded, because the failures return above.
        game.SupportCommands.HandleRecoveryModuleUsed();
    }

    /// <summary>Says whether the slot's copy is now the running game.</summary>
    bool TryProcessSlot(IReadOnlyDictionary<string, string> slots, string slotKey)
    {
        if (!slots.TryGetValue(slotKey, out string? text)) return false;
        // The guard spans decoding, reading and loading, so a damaged copy gives false and the
        // caller can go on to the next slot.
        try
        {
            if (ReadData(BackupText.Decode(text)) is not { } record) return false;
            Log.Info($"TryProcessSlot: Data Processed for slot: [{slotKey}]");
            return saves.Load(record);
        }
        catch (Exception error)
        {
            Log.Error($"TryProcessSlot: [{slotKey}] processing failed: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Gives null for an empty copy or one that is not a valid save. Other exceptions pass up to
    /// TryProcessSlot, which also treats them as a failed slot.
    /// </summary>
    PlayerData? ReadData(byte[] loadedData)
    {
        Log.Info("Reading save data");
        try
        {
            return loadedData.Length == 0 ? null : SaveFormat.Read(loadedData);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"Error reading save data. {error}");
            return null;
        }
    }
}
