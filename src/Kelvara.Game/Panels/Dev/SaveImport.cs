/*
 * Takes a developer from a file picker to a loaded save. The host calls OnFilePicked, which checks
 * the file's name and starts a routine; that shows the loading cover, waits, and hands the path to
 * SaveLoad, which answers through OnLoaded.
 */
namespace Kelvara.Game;

/// <summary>Lets a developer load a save file from anywhere on the computer.</summary>
public sealed class SaveImport : GameComponent
{
    const float LoadDelaySeconds = 2;

    public void OpenDevPanelFilePicker() => game.Services.Host.PickFile(OnFilePicked);

    /// <summary>
    /// Only the file's own name counts, not its folders. "playerInfo_2.DAT" passes, but
    /// "playerinfo.dat" fails, since only the extension ignores case.
    /// </summary>
    static bool IsSaveFileName(string path) =>
        Path.GetFileName(path).Contains("playerInfo", StringComparison.Ordinal)
        && Path.GetExtension(path).Equals(".dat", StringComparison.OrdinalIgnoreCase);

    void OnFilePicked(string? path)
    {
        // A null path means that the picker was closed without a choice.
        if (path == null)
        {
            Log.Info("Operation cancelled");
            return;
        }
        Log.Info("Picked file: " + path);
        if (IsSaveFileName(path)) RestartRoutine(nameof(LoadCustomSaveFileRoutine), LoadCustomSaveFileRoutine(path));
        else game.ConfirmDialog.Tell(Terms.Dev.InvalidFileTitle, Terms.Dev.InvalidFile);
    }

    Routine LoadCustomSaveFileRoutine(string path)
    {
        // Shown before the wait, so that it is already up when the load begins.
        game.DevPanel.View.devPanelFileLoadingPopup.Active = true;
        yield return Wait.Seconds(LoadDelaySeconds);
        game.SaveLoad.OnCustomSaveFilePicked(path, OnLoaded);
    }

    void OnLoaded(bool passed)
    {
        string message = Tr(passed ? Terms.Dev.ImportPassed : Terms.Dev.ImportFailed);
        game.CloudSave.EnableDisableDebugPanel(show: true, message.ToUpperInvariant(), allowClose: false);
        // Runs for a failed load too, or the cover would stay over the panel.
        game.DevPanel.View.devPanelFileLoadingPopup.Active = false;
        if (game.UpdateNotesPanel.IsShown) game.UpdateNotesPanel.UpdateNotesPanelClose();
    }
}
