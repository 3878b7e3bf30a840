/*
 * Copies purchases between the saved record and the live Homebase and StarterDiscount objects.
 * Pair names both sides of every field once, and the copier's direction decides which side is
 * written, so saving and loading share the same list. Upgrade adjusts records of older versions.
 * Load brings the record into the game first and then has BundleShips and PerksManager set
 * themselves up.
 */
namespace Kelvara.Game;

/// <summary>What the player has bought in the shop, and the starter pack's discount.</summary>
sealed class PurchasesSection(GameScene scene) : SaveSection(scene)
{
    /// <summary>
    /// A field added to the shop needs a line here, or it is neither saved nor restored. Dates go
    /// through copy.Date instead of copy.Value.
    /// </summary>
    protected override void Pair(PlayerData data, Copier copy)
    {
        var homebase = game.Homebase;
        copy.Value(ref data.gemPurchaseCount1, ref homebase.gemPurchaseCount1);
        copy.Value(ref data.gemPurchaseCount2, ref homebase.gemPurchaseCount2);
        copy.Value(ref data.gemPurchaseCount3, ref homebase.gemPurchaseCount3);
        copy.Value(ref data.gemPurchaseCount4, ref homebase.gemPurchaseCount4);
        copy.Value(ref data.gemPurchaseCount5, ref homebase.gemPurchaseCount5);
        copy.Value(ref data.gemPurchaseCount6, ref homebase.gemPurchaseCount6);
        copy.Value(ref data.starterBundleUnlockedBool, ref homebase.starterBundleUnlockedBool);
        copy.Value(ref data.epicBundleUnlockedBool, ref homebase.epicBundleUnlockedBool);
        copy.Value(ref data.exodusBundleUnlockedBool, ref homebase.exodusBundleUnlockedBool);
        copy.Value(ref data.merchantBundleUnlockedBool, ref homebase.merchantBundleUnlockedBool);
        copy.Value(ref data.auroraBundleUnlockedBool, ref homebase.auroraBundleUnlockedBool);
        copy.Value(ref data.cellsPackUnlockedBool, ref homebase.cellsPackUnlockedBool);
        copy.Date(ref data.lastCellPackUnlockDate, ref homebase.lastCellPackUnlockDate);
        copy.Value(ref data.thunderhorseBundleUnlockedBool, ref homebase.thunderhorseBundleUnlockedBool);
        copy.Value(ref data.enigmaBundleUnlockedBool, ref homebase.enigmaBundleUnlockedBool);
        copy.Value(ref data.disableAdsUnlockedBool, ref homebase.disableAdsUnlockedBool);
        copy.Value(ref data.starterPackDiscountUnlockedBool, ref homebase.starterPackDiscountUnlockedBool);
        copy.Value(ref data.webstoreIntroduced, ref homebase.webstoreIntroduced);
        copy.Date(ref data.starterPackDiscountUnlockDate, ref homebase.starterPackDiscountUnlockDate);
        copy.Value(ref data.holidayBundlesBought, ref homebase.holidayBundlesBought);

        // These three live on StarterDiscount and spell starterpack with a small p, unlike the two
        // starterPackDiscountUnlock fields above, which live on Homebase.
        var discount = game.StarterDiscount;
        copy.Value(ref data.starterpackDiscountedBool, ref discount.starterpackDiscountedBool);
        copy.Date(ref data.starterpackDiscountStartedDate, ref discount.starterpackDiscountStartedDate);
        copy.Date(ref data.starterpackDiscountEndedDate, ref discount.starterpackDiscountEndedDate);
    }

    /// <summary>
    /// The count restarts at zero for any record up to version 488, whatever it holds; from 489 on
    /// the stored count stands.
    /// </summary>
    public override void Upgrade(PlayerData data)
    {
        if (data.versionNumber <= 488)
            data.holidayBundlesBought = 0;
    }

    public override void Load(PlayerData data)
    {
        // PurchasesInitialization is given no record, so the purchases must already be in the game
        // when it runs.
        base.Load(data);
        game.BundleShips.PurchasesInitialization();
        // Perks are not stored: the event's claimed rewards unlock them again.
        game.PerksManager.Initialize();
    }
}
