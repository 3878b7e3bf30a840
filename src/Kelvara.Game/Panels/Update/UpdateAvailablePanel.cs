namespace Kelvara.Game;

/// <summary>Tells of a newer version.</summary>
[NotBuilt]
public sealed class UpdateAvailablePanel : GameComponent
{
    public void UpdateAvailablePanelOpen(bool allowCloseBtn) { }
    public void UpdateAvailablePanelClose() { }
}
