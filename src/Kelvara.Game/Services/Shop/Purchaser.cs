namespace Kelvara.Game;

/// <summary>Sells the store's products and grants what was bought.</summary>
[NotBuilt]
public sealed class Purchaser : GameComponent
{
    public void IAPPriceChecks() { }

    public void RestorePurchases() { }

    public void TapJoyOfferWallOpen() { }
}
