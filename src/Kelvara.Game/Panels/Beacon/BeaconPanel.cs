namespace Kelvara.Game;

/// <summary>Sells the beacon's levels, cluster by cluster.</summary>
[NotBuilt]
public sealed class BeaconPanel : GameComponent
{
    public bool beaconPanelOpenBool;

    public void BeaconPanelOpen() { }

    public void BeaconPanelClose() { }
}
