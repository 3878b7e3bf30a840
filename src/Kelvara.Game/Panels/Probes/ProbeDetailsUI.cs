namespace Kelvara.Game;

/// <summary>One probe: its scan, its upgrades, and the picking of planets for it.</summary>
[NotBuilt]
public sealed class ProbeDetailsUI : GameComponent
{
    public bool isPickingPreferredPlanet;
    public bool isDeployingProbe;
}
