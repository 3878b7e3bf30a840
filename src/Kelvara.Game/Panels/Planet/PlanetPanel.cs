namespace Kelvara.Game;

/// <summary>The sheet that shows one planet and sells its upgrades.</summary>
[NotBuilt]
public sealed class PlanetPanel : GameComponent
{
    public bool planetPanelOpenBool;

    public void PlanetPanelOpen() { }

    public void PlanetPanelClose() { }

    public void MiningSpeedUpgradeUpdate() { }

    public void TravelSpeedUpgradeUpdate() { }

    public void CargoUpgradeUpdate() { }

    public void PlanetUpgradeButtonLockUnlock() { }

    public void PlanetCheckLimits() { }

    public void PlanetManagerInfoUpdate() { }
}
