namespace Kelvara.Game;

/// <summary>Grants a bought pack: its currency, its ship and its lasting effect.</summary>
[NotBuilt]
public sealed class Bundles : GameComponent
{
    public void StarterPackUnlock() { }

    public void StarterPackDiscountUnlock() { }

    public void EpicBundleUnlock() { }

    public void ExodusBundleUnlock() { }

    public void MerchantBundleUnlock() { }

    public void AuroraBundleUnlock() { }

    public void ThunderhorseBundleUnlock() { }

    public void EnigmaBundleUnlock() { }

    public void DisableAds() { }
}
