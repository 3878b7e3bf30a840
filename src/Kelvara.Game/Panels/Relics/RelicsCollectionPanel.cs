namespace Kelvara.Game;

/// <summary>The relics discovered so far.</summary>
[NotBuilt]
public sealed class RelicsCollectionPanel : GameComponent
{
    public bool relicsCollectionPanelOpenBool;

    public void RelicsCollectionPanelOpen() { }

    public void RelicsCollectionPanelClose() { }
}
