namespace Kelvara.Game;

/// <summary>Shows what the galaxy would sell for, and asks before selling it.</summary>
[NotBuilt]
public sealed class PrestigePanel : GameComponent
{
    public bool prestigePanelOpenBool;
    public bool prestigeConfirmPanelOpenBool;

    public void PrestigePanelOpen() { }

    public void PrestigePanelClose() { }

    public void PrestigePanelConfirmClose() { }
}
