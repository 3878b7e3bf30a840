namespace Kelvara.Game;

/// <summary>Tells what a bought ship does.</summary>
[NotBuilt]
public sealed class ShipDetailPanel : GameComponent
{
    public Bundle? openShip;

    public void ShipDetailPanelOpen(Bundle bundle) { }

    public void ShipDetailPanelClose() { }
}
