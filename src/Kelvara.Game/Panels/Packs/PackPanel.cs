namespace Kelvara.Game;

/// <summary>Offers one pack.</summary>
[NotBuilt]
public sealed class PackPanel : GameComponent
{
    public Bundle? openPack;

    public void PackPanelOpen(Bundle bundle) { }

    public void PackPanelClose() { }
}
