namespace Kelvara.Game;

/// <summary>How a look into the cloud slot ended.</summary>
public enum CloudRead { Copy, Empty, Failed }

/// <summary>Keeps a copy of the save in the platform's game services, and loads it on request.</summary>
public sealed class CloudSave : GameComponent
{
    public const string m_saveName = "game_save_name";

    const int AttemptSeconds = 60;

    /// <summary>What the last successful read brought.</summary>
    public CloudSummary summary = CloudSummary.None;
    public bool cloudProgressBehindCurrentBool;

    /// <summary>The next write goes ahead even over a copy that is ahead.</summary>
    bool saveOverrideBool;

    IGameServices Service => game.Services.GameServices;

    SaveLoad saves => game.SaveLoad;

    CloudSavePanel panel => game.CloudSavePanel;

    public override void Start() => StartRoutine(CloudAutoSaveFunction);

    // From the seventh planet (index 6), as the panel tells the player who is not there yet.
    public bool CanAutoSave() => (game.Homebase.cash > 1 && game.Planets.bestPlanetUnlockedEver >= 6) || game.Prestige.galaxiesSold > 0;

    public void CloudAutoSave()
    {
        if (!Service.IsSignedIn) return;
        if (CanAutoSave()) SaveToCloud();
        else ShowAutoSaveDisabledForNewPlayer();
    }

    public void TrySaveToCloudManual()
    {
        if (!Service.IsSignedIn) return;
        CheckIfCloudSaveIsBehind();
        if (cloudProgressBehindCurrentBool) SaveToCloudManualConfirmed();
        else panel.AskToOverwrite();
    }

    public void SaveToCloudManualConfirmed()
    {
        saveOverrideBool = true;
        SaveToCloud();
    }

    public void CheckIfCloudSaveIsBehind()
    {
        Log.Info("CheckIfCloudSaveIsBehind");
        cloudProgressBehindCurrentBool = summary.IsBehind(game);
        if (cloudProgressBehindCurrentBool) panel.View.cloudSaveDisabledObject.Active = false;
        else SetConflict(Terms.Cloud.Ahead, summary.Lead(game));
        Log.Info($"cloudProgressBehindCurrentBool {cloudProgressBehindCurrentBool}");
        if (!CanAutoSave()) ShowAutoSaveDisabledForNewPlayer();
        panel.View._networkState.Active = !Service.IsOnline;
    }

    /// <summary>Renews <see cref="summary"/> from the copy, and then says how that went.</summary>
    public void ReadFromCloud(Action<CloudRead>? then = null) => Fetch(bytes =>
    {
        var outcome = bytes == null ? CloudRead.Failed : bytes.Length == 0 ? CloudRead.Empty : CloudLoadInfo(bytes);
        then?.Invoke(outcome);
    });

    public void LoadFromCloud()
    {
        Log.Info("Saveload: Loading game progress from the cloud.");
        game.CloudOfferPanel.Hide();
        Fetch(SavedGameLoaded);
        game.LoadingScreen.Hide();
    }

    public void EnableDisableDebugPanel(bool show, Words message, bool allowClose) => game.CloudMessagePanel.Set(show, message, allowClose);

    /// <summary>The platform's list of saved games, which comes back until one is chosen. No control leads here.</summary>
    public void showUI()
    {
        game.PlatformScreen.ShowSavedGames(limit: 3, chosen =>
        {
            if (!chosen) showUI();
        });
        EnableDisableDebugPanel(show: true, "initial2", allowClose: true);
    }

    Routine CloudAutoSaveFunction()
    {
        while (true)
        {
            RestartRoutine(UpdateNextCloudSaveAttemptText);
            yield return Wait.Seconds(AttemptSeconds);
            CloudAutoSave();
        }
    }

    Routine UpdateNextCloudSaveAttemptText()
    {
        for (int left = AttemptSeconds - 1; left > 0; left--)
        {
            panel.ShowNextAttempt(left);
            yield return Wait.Seconds(1);
        }
    }

    void ShowAutoSaveDisabledForNewPlayer() => SetConflict(Terms.Cloud.AutoCopyLater, Terms.Cloud.AutoCopyLaterReason);

    void SetConflict(Term reason, Words msg)
    {
        Log.Info("Conflict: " + msg.In(Stage.Texts));
        panel.View.ShowDisabled(reason, msg);
    }

    void SaveToCloud()
    {
        if (Service.IsSignedIn)
        {
            ReadFromCloud(WriteIfAllowed);
            return;
        }
        saveOverrideBool = false;
        Log.Info("Not authenticated!");
        EnableDisableDebugPanel(show: true, Terms.Cloud.NotSignedIn, allowClose: true);
    }

    void WriteIfAllowed(CloudRead read)
    {
        CheckIfCloudSaveIsBehind();
        bool allowed = saveOverrideBool || read == CloudRead.Empty || (read == CloudRead.Copy && cloudProgressBehindCurrentBool);
        saveOverrideBool = false;
        if (saves.dataCorruptedInProcess) Log.Info("SaveLoad: Corrupted Data Detec ted by AutoSavetoCloud.. ");
        else if (allowed) Service.Open(m_saveName, CommitCloudSaveSnapshot);
    }

    void CommitCloudSaveSnapshot(SavedGameStatus status, SavedGame slot)
    {
        if (!Succeeded(status, "Error opening game: ")) return;
        saves.cloudSaveInProgressBool = true;
        byte[]? bytes = null;
        // The copy goes up only once the same bytes are safe on this computer.
        saves.Save(written =>
        {
            if (!written || bytes is null) return;
            Service.Commit(slot, bytes, SavedGameWritten);
            Log.Info("Saving update to cloud.");
        });
        saves.cloudSaveInProgressBool = false;
        // Only the bytes of this save, and only if they are a game that loads: what is left of an earlier save is no copy of this one.
        bytes = saves.saveSuccessfullBool ? saves.byteData : null;
    }

    void SavedGameWritten(SavedGameStatus status, SavedGame slot)
    {
        if (!Succeeded(status, "Error saving game: ")) return;
        Log.Info($"Game {slot.Description} written");
        panel.ShowSavePerformed();
    }

    /// <summary>Opens the slot and reads it. A failure is logged and gives null.</summary>
    void Fetch(Action<byte[]?> fetched) => Service.Open(m_saveName, (opened, slot) =>
    {
        if (!Succeeded(opened, "Error opening game: "))
        {
            fetched(null);
            return;
        }
        Log.Info($"Reading snapshot. Cloud: [{Clock.ToLocal(slot.LastModified)}] Local: [{game.TimeAway.oldDate}]");
        Service.Read(slot, (read, bytes) => fetched(Succeeded(read, "Error reading game: ") ? ProcessCloudData(bytes) : null));
    });

    byte[] ProcessCloudData(byte[] bytes)
    {
        if (bytes.Length == 0) Log.Info("No data saved to the cloud yet...");
        return bytes;
    }

    CloudRead CloudLoadInfo(byte[] bytes)
    {
        try
        {
            summary = CloudSummary.Of(SaveFormat.Read(bytes));
            return CloudRead.Copy;
        }
        catch (InvalidDataException error)
        {
            Log.Warning("Error reading game: " + error.Message);
            return CloudRead.Failed;
        }
    }

    void SavedGameLoaded(byte[]? bytes)
    {
        var message = bytes == null ? Terms.Cloud.Unreachable : bytes.Length == 0 ? Terms.Cloud.NothingToLoad : Load(bytes);
        EnableDisableDebugPanel(show: true, message, allowClose: true);
    }

    Term Load(byte[] bytes)
    {
        Log.Info("SaveLoad: Cloud Data loaded.. Resetting corrupted save");
        if (!saves.Load(bytes)) return Terms.Cloud.LoadFailed;
        game.CloudOfferPanel.StepAsideForLoadedGame();
        return Terms.Cloud.Loaded;
    }

    bool Succeeded(SavedGameStatus status, string complaint)
    {
        if (status != SavedGameStatus.Success) Log.Warning(complaint + status);
        return status == SavedGameStatus.Success;
    }
}
