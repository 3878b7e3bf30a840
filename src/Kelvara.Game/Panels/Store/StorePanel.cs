namespace Kelvara.Game;

/// <summary>The store: dark matter, packs and the daily gift.</summary>
[NotBuilt]
public sealed class StorePanel : GameComponent
{
    public bool storePanelOpenBool;

    public void StorePanelOpen() { }

    public void StorePanelClose() { }

    public void StorePanelUpdate() { }

    public void RestartStoreNotifications() { }

    public void HandleWebstoreTiles() { }
}
