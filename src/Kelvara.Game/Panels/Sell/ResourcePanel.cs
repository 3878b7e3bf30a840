namespace Kelvara.Game;

/// <summary>The sheet that lists the stock.</summary>
[NotBuilt]
public sealed class ResourcePanel : GameComponent
{
    public bool resourcePanelOpenBool;

    public void ResourcePanelOpen() { }

    public void ResourcePanelClose() { }

    public void ResourcePanelUpdate() { }

    public void DisableResourceTiles() { }

    public void Initialization() { }

    public void RefreshTabs() { }

    public void ShowAlloyHint() { }
}
