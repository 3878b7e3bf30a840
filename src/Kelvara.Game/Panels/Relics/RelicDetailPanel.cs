namespace Kelvara.Game;

/// <summary>Tells what one relic does.</summary>
[NotBuilt]
public sealed class RelicDetailPanel : GameComponent
{
    public bool relicsDetailPanelOpenBool;

    public void ShowRelicDetail(int relicIndex) { }

    public void RelicsDetailPanelClose() { }
}
