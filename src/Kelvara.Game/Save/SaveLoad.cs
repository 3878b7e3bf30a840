namespace Kelvara.Game;

/// <summary>Writes the game to its save files and loads it from a record, wherever that came from.</summary>
public sealed class SaveLoad : GameComponent
{
    /// <summary>The version of the records that this game writes.</summary>
    public const int FormatVersion = 493;

    // It shows while the window is still opening, and the player may not be looking yet.
    const float RepairedNoticeSeconds = 12;

    /// <summary>While a record is being loaded, that record's version.</summary>
    public int versionNumber = FormatVersion;
    public int storeVersionNumber;
    public int minVersionToPlay;
    public bool storeVersionChecked;
    public int minCloudSaveTournamentVersionNumber;

    /// <summary>The last write finished.</summary>
    public bool saveSuccessfullBool;

    /// <summary>
    /// The game in memory is not the player's: a load stopped halfway, or no save could be loaded (the developer panel can set it too).
    /// Nothing is written until a load succeeds or a new game begins. A failed write does not set it (see <see cref="lastWriteFailed"/>).
    /// </summary>
    public bool dataCorruptedInProcess;

    /// <summary>The last write failed, or has not ended. Every later one tries again, and the first that succeeds clears it.</summary>
    public bool lastWriteFailed;

    /// <summary>Seconds of play that the next write adds to the play time.</summary>
    public float timeSinceLastSave;

    /// <summary>While this is set, each write leaves its bytes in <see cref="byteData"/>.</summary>
    public bool cloudSaveInProgressBool;
    public byte[]? byteData;

    public DateTime tenDaySlotBackupDate;
    public DateTime threeDaySlotBackupDate;
    public bool corruptedDataUploadedOnPlayfab;
    public bool betaRewardClaimedBool;

    /// <summary>The last file that a load tried could not be read at all. It is left as it was, and nothing is written over it.</summary>
    public bool lastReadFailed;

    SaveFiles? files;
    SaveRecords? records;
    SaveWriter? writer;
    bool loading;

    public string defaultlSaveLocation => Files.PathOf(SaveFiles.MainName);

    public string backupSaveLocation => Files.PathOf(SaveFiles.BackupName);

    public bool HasMainSave => Files.HasSave(SaveFiles.MainName);

    public bool HasBackupSave => Files.HasSave(SaveFiles.BackupName);

    public bool BothFilesEmpty => Files.IsEmpty(SaveFiles.MainName) && Files.IsEmpty(SaveFiles.BackupName);

    SaveFiles Files => files ??= new(game.Services.Files, Log);

    SaveRecords Records => records ??= new(game);

    SaveWriter Writer => writer ??= new(Files, Log, () => Stage.Post(TakeOutcomes));

    public void DeleteBackupSave()
    {
        FinishWriting();
        TryWrite(SaveFiles.BackupName, () => Files.Delete(SaveFiles.BackupName));
    }

    public bool CreateEmptySaveFile()
    {
        FinishWriting();
        return TryWrite(SaveFiles.MainName, () => Files.Write(SaveFiles.MainName, []));
    }

    /// <summary>For developers: blocks saving as a failed write does.</summary>
    public void CorruptSaveOnPurpose() => dataCorruptedInProcess = true;

    /// <summary>Writes the game to the main file.</summary>
    public void Save() => Save(SaveFiles.MainName);

    /// <summary>
    /// Writes the game to the main file, and tells <paramref name="then"/> on the main thread whether it got there: always once, and false
    /// when nothing was written (while saving is blocked, a load is under way or the write failed).
    /// </summary>
    public void Save(Action<bool> then) => Save([SaveFiles.MainName], then);

    /// <summary>
    /// Writes the game to these files, in turn, each only once the one before it has been written. The bytes are made now; the files are
    /// written in the background, and a write that fails shows the save error panel when its outcome comes back.
    /// </summary>
    public void Save(params string[] names) => Save(names, null);

    void Save(string[] names, Action<bool>? then)
    {
        // Some of the steps that a load runs ask for a save, but half a game is no game to keep.
        if (loading)
        {
            NothingWritten(then);
            return;
        }

        saveSuccessfullBool = false;
        PlayerData? written = null;
        bool tried = TryWrite(names[0], () => written = WriteRecord(names, then));
        // Once the writer has the bytes, it answers the callback itself.
        if (written is null)
            NothingWritten(then);
        if (!tried)
            return;
        timeSinceLastSave = 0;
        if (written != null)
            game.BackendBackups.CheckForPlayfabBackup(written);
    }

    // The one who waits hears so with the next frame, as it would have heard from the writer.
    void NothingWritten(Action<bool>? then)
    {
        if (then != null)
            Stage.Post(() => Stage.Guard(() => then(false)));
    }

    /// <summary>Waits until every save handed to the writer has been written or has failed, and takes in how each went.</summary>
    public void FinishWriting()
    {
        WaitForWriter();
        TakeOutcomes();
    }

    /// <summary>
    /// Waits at most <paramref name="limit"/> for the saves handed to the writer, and takes in how each went: one that is not written by
    /// then is given up as a failed write, so that a disk that does not answer cannot hold the game.
    /// </summary>
    public void FinishWriting(TimeSpan limit)
    {
        writer?.Finish(limit);
        TakeOutcomes();
    }

    /// <summary>Waits until every save handed to the writer has been written or has failed. How each went comes in with the next frame.</summary>
    public void WaitForWriter() => writer?.Wait();

    /// <summary>
    /// Makes the bytes of a save once and drops them, while the game is still starting, so that the first autosave's frame does not pay
    /// for readying the code that makes them. A state that cannot be saved is left for that save to report.
    /// </summary>
    public void PrepareToSave()
    {
        try
        {
            SaveFormat.Write(Records.Write());
        }
        catch (Exception failure)
        {
            Log.Warning($"SaveLoad: The game could not be made ready to save: {failure.Message}");
        }
    }

    /// <summary>Throws if the running game is in a state that <see cref="Save"/> would refuse to write, even once it is mended.</summary>
    public void RequireSavable()
    {
        var data = Records.Write();
        Records.Repair(data);
        Records.Mend(data, new Mending(new Log()));
        Records.Check(data);
    }

    /// <summary>Loads the main file. Every load says whether it succeeded; a missing or refused save changes nothing.</summary>
    public bool Load() => LoadFile(SaveFiles.MainName);

    public bool Load(byte[] bytes) => Load(() => SaveFormat.Read(bytes));

    public bool Load(PlayerData data) => Load(() => data);

    public bool LoadBackupSave()
    {
        Log.Info("Backup Save Loading");
        bool loaded = LoadFile(SaveFiles.BackupName);
        if (loaded)
            Log.Info("Backup Save Loaded");
        return loaded;
    }

    public void OnCustomSaveFilePicked(string path, Action<bool> callback) =>
        callback(Load(() => SaveFormat.Read(SaveFormat.ReadFile(path))));

    /// <summary>The record that was handed to the writer, or null while saving is blocked.</summary>
    PlayerData? WriteRecord(string[] names, Action<bool>? then)
    {
        game.Homebase.playTime += timeSinceLastSave;
        game.TimeAway.oldDate = Clock.Now;
        var data = Records.Write();
        Log.Info($"SaveLoad: Data is being saved.. isCorrupted :[{dataCorruptedInProcess}]");
        if (dataCorruptedInProcess)
            return null;

        data = Repaired(data);
        byte[] bytes = SaveFormat.Write(data);
        Writer.Write(names, bytes, then);
        if (cloudSaveInProgressBool)
            byteData = bytes;
        saveSuccessfullBool = true;
        return data;
    }

    /// <summary>
    /// Whatever the game has reached can be written, and loads again: the record is mended by the same repair that a load runs, each
    /// mend with a line in the log. A record that still fails the check is not written at all, and the files keep the last one that loads.
    /// </summary>
    PlayerData Repaired(PlayerData data)
    {
        if (game.LedgerRepair.RepairAmounts())
            data = Records.Write();
        Records.Repair(data);
        Records.Mend(data, new Mending(Log));
        Records.Check(data);
        return data;
    }

    // On the main thread: a write that failed shows the panel, and the first that succeeds after it closes the panel again.
    void TakeOutcomes()
    {
        while (writer != null && writer.TakeOutcome(out var outcome))
        {
            // A write that does not end keeps the files as they were, and the panel shows until it lands.
            if (outcome.Stalled)
            {
                lastWriteFailed = true;
                game.SaveErrorPanel.ShowStalledWrite(outcome.File);
                continue;
            }
            if (outcome.Failure is { } failure)
                ReportFailure(outcome.File, failure);
            else if (lastWriteFailed)
            {
                lastWriteFailed = false;
                game.SaveErrorPanel.Hide();
            }
            if (outcome.Then is { } then)
                Stage.Guard(() => then(outcome.Failure is null));
        }
    }

    // A failed write keeps the files as they were and blocks nothing: the next write tries again.
    bool TryWrite(string name, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception failure)
        {
            ReportFailure(name, failure);
            return false;
        }
    }

    void ReportFailure(string name, Exception failure)
    {
        Log.Error("ERROR SAVE");
        Log.Error(failure.ToString());
        Log.Error("ERROR SAVE AFTER");
        lastWriteFailed = true;
        saveSuccessfullBool = false;
        game.SaveErrorPanel.ShowFailedWrite(name, failure);
    }

    void StopSaving()
    {
        dataCorruptedInProcess = true;
        game.SaveErrorPanel.Show();
    }

    bool LoadFile(string name)
    {
        FinishWriting();
        lastReadFailed = false;
        string otherName = name == SaveFiles.MainName ? SaveFiles.BackupName : SaveFiles.MainName;
        bool loaded = Load(() =>
        {
            try
            {
                return SaveFormat.Read(Files.Read(name));
            }
            catch (UnreadableSaveException)
            {
                lastReadFailed = true;
                throw;
            }
        }, () => OtherRecord(otherName));
        // A file that could not be read may be whole: it is not taken for damage, but it is still never written over before a copy is kept.
        if (lastReadFailed)
            Files.KeepBeforeWriting(name);
        else if (!loaded)
            Files.KeepDamaged(name);
        return loaded;
    }

    /// <summary>
    /// The record of the other save file, brought up to date, for the values that the one being loaded holds out of bounds. Only a file
    /// whose bytes its check does not show damaged is asked, and nothing is changed or marked by reading it.
    /// </summary>
    PlayerData? OtherRecord(string name)
    {
        try
        {
            if (Files.ReadSound(name) is not { } bytes)
                return null;
            var data = SaveFormat.Read(bytes);
            Records.Upgrade(data);
            Records.Repair(data);
            return data;
        }
        catch (Exception failure)
        {
            Log.Warning($"SaveLoad: {name} has no values to lend: {failure.Message}");
            return null;
        }
    }

    bool Load(Func<PlayerData> read, Func<PlayerData?>? other = null)
    {
        Log.Info("SaveLoad: Load()");
        int mended;
        try
        {
            var data = read();
            Records.Upgrade(data);
            Records.Repair(data);
            // Values never decide whether a game is thrown away: only bytes that are not the ones written, or a record of no use at all.
            mended = Records.Mend(data, new Mending(Log, other));
            Records.Check(data);
            loading = true;
            Records.Load(data);
        }
        catch (Exception failure)
        {
            Log.Error("Load Error!");
            Log.Error(failure.ToString());
            // Once the copy has begun, what is left is a mixture of two games.
            if (loading)
                StopSaving();
            return false;
        }
        finally
        {
            loading = false;
            versionNumber = FormatVersion;
        }

        dataCorruptedInProcess = false;
        game.LoadingScreen.Hide();
        game.LoadErrorPanel.Hide();
        game.SaveErrorPanel.Hide();
        if (mended > 0)
        {
            Log.Warning($"SaveLoad: {mended} values of the save were out of bounds or missing and have been set right");
            game.Notice.Show(Terms.Save.Repaired, RepairedNoticeSeconds);
        }
        return true;
    }
}
