namespace Kelvara.Game;

/// <summary>The player's switches.</summary>
[NotBuilt]
public sealed class SettingsPanel : GameComponent
{
    public bool settingsPanelOpenBool;
    public void OpenSettingsPanel() { }
    public void CloseSettingsPanel() { }
    public void ResetPanelOpen() { }
    public void ResetPanelClose() { }
}
