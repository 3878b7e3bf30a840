namespace Kelvara.Game;

/// <summary>Keeps a copy of the save in the platform's game services.</summary>
[NotBuilt]
public sealed class CloudSave : GameComponent
{
    public void CloudAutoSave() { }

    public void LoadFromCloud() { }

    public void TrySaveToCloudManual() { }

    public void SaveToCloudManualConfirmed() { }

    public void EnableDisableDebugPanel(bool show, string message, bool allowClose) { }
}
