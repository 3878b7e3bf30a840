/*
 * Fetches the two version numbers after login, keeps them in SaveLoad and then has Homebase
 * validate the game's version.
 */
namespace Kelvara.Game;

/// <summary>Learns from the database which version is the newest and which the oldest that may play.</summary>
public sealed class VersionInfo : GameComponent
{
    const string fp_versionInfo = "GameInfo";

    public void LoadVersionInfo() => game.FirebaseManager.GetValue(fp_versionInfo, OnVersionInfo);

    void OnVersionInfo(DataSnapshot info)
    {
        if (info.Child("GameVersion").Value is not long newest || info.Child("MinVersion").Value is not long oldest)
        {
            Log.Info("An error occurred when trying to retrieve game version data.");
            return;
        }
        var saves = game.SaveLoad;
        int storeVersion = (int)newest;
        // Compared before the old number is overwritten: with 12 both running and stored, reading
        // 13 resets the check, but reading 13 a second time does not.
        if (storeVersion != saves.storeVersionNumber && saves.versionNumber < storeVersion) saves.storeVersionChecked = false;
        saves.storeVersionNumber = storeVersion;
        saves.minVersionToPlay = (int)oldest;
        game.Homebase.ValidateGameVersion();
    }
}
