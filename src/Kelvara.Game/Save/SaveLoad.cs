namespace Kelvara.Game;

/// <summary>Writes the game to its save files and loads it from a record, wherever that came from.</summary>
public sealed class SaveLoad : GameComponent
{
    /// <summary>The version of the records that this game writes.</summary>
    public const int FormatVersion = 493;

    /// <summary>While a record is being loaded, that record's version.</summary>
    public int versionNumber = FormatVersion;
    public int storeVersionNumber;
    public int minVersionToPlay;
    public bool storeVersionChecked;
    public int minCloudSaveTournamentVersionNumber;

    /// <summary>The last write finished.</summary>
    public bool saveSuccessfullBool;

    /// <summary>A write failed, or the game in memory is not one to keep: nothing more is written.</summary>
    public bool dataCorruptedInProcess;

    /// <summary>Seconds of play that the next write adds to the play time.</summary>
    public float timeSinceLastSave;

    /// <summary>While this is set, each write leaves its bytes in <see cref="byteData"/>.</summary>
    public bool cloudSaveInProgressBool;
    public byte[]? byteData;

    public DateTime tenDaySlotBackupDate;
    public DateTime threeDaySlotBackupDate;
    public bool corruptedDataUploadedOnPlayfab;
    public bool betaRewardClaimedBool;

    SaveFiles? files;
    string fileInUse = SaveFiles.MainName;

    public string defaultlSaveLocation => Files.PathOf(SaveFiles.MainName);

    public string backupSaveLocation => Files.PathOf(SaveFiles.BackupName);

    /// <summary>Where the next write goes.</summary>
    public string saveLocation => Files.PathOf(fileInUse);

    public bool HasMainSave => Files.HasSave(SaveFiles.MainName);

    public bool HasBackupSave => Files.HasSave(SaveFiles.BackupName);

    SaveFiles Files => files ??= new(game.Services.Files, Log);

    /// <summary>Sends the next write, and only that one, to the backup file.</summary>
    public void SaveLocationChangeToBackup() => fileInUse = SaveFiles.BackupName;

    public void ChangeSaveLocationToNormal() => fileInUse = SaveFiles.MainName;

    public void DeleteBackupSave() => Files.Delete(SaveFiles.BackupName);

    public void CreateEmptySaveFile() => Files.Write(SaveFiles.MainName, []);

    /// <summary>For developers: blocks saving as a failed write does.</summary>
    public void CorruptSaveOnPurpose() => dataCorruptedInProcess = true;

    public void Save() => Save(Clock.Now);

    [NotBuilt]
    public void Save(DateTime savedAt)
    {
    }

    [NotBuilt]
    public bool Load() => false;

    [NotBuilt]
    public bool Load(byte[] bytes) => false;

    [NotBuilt]
    public bool Load(PlayerData data) => false;

    [NotBuilt]
    public bool LoadBackupSave() => false;

    [NotBuilt]
    public void OnCustomSaveFilePicked(string path, Action<bool> callback) => callback(false);
}
