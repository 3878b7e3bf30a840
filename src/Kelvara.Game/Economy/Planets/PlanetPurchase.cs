namespace Kelvara.Game;

/// <summary>Buys a planet.</summary>
[NotBuilt]
public sealed class PlanetPurchase : GameComponent
{
    public bool rateGameOnNextCloseBool;

    public void PlanetUnlock() { }

    public void ResourceDiscoveredCheck(int planet) { }

    public void PlanetPricesUpdate() { }
}
