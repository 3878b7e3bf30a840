/*
 * Turns a finished purchase into saved ownership and updated game values. Each ship's unlock
 * method goes through GrantShip and passes the recalculation that its effect needs; both cell
 * packs go through GrantCells. Ownership lives in flags on the Homebase, which FlagOf reaches for
 * reading and writing alike. While restorePurchaseBool is set, the flags are set as usual but
 * currency and tokens are left out, so a restored purchase doesn't pay twice.
 */
namespace Kelvara.Game;

/// <summary>Grants a bought pack: its currency, its ship and its lasting effect. The caller tests whether it is owned.</summary>
public sealed class Bundles : GameComponent
{
    public const int AdRemovalTokens = 25;

    /// <summary>About where the panels have their buy buttons: bought currency flies from here.</summary>
    public static readonly Vector2 PurchasePoint = new(0, 220);

    Homebase Home => game.Homebase;

    /// <summary>
    /// For Bundle.Cells this can turn false again: SaleCalendar clears that flag at a start of the
    /// game more than seven days after the last cell pack.
    /// </summary>
    public bool Owns(Bundle bundle) => FlagOf(bundle);

    public void StarterPackUnlock()
    {
        GrantShip(Bundle.Starter, game.PlanetRates.AllPlanetCalcs);
        // Owning the starter pack is what puts the other four ships on offer. Restarting their
        // watches makes them check now instead of at the end of their current wait.
        game.PackAdverts.ActivateShipAdverts();
    }

    public void StarterPackDiscountUnlock()
    {
        StarterPackUnlock();
        Home.starterPackDiscountUnlockedBool = true;
        Home.starterPackDiscountUnlockDate = Clock.Now;
        // GrantShip has already saved, but before the two discount fields were set, so they need a
        // save of their own.
        game.SaveLoad.Save();
    }

    public void EpicBundleUnlock() => GrantShip(Bundle.Epic, RecalculatePlanetsAndWorkshops);

    public void ExodusBundleUnlock() => GrantShip(Bundle.Exodus, game.PlanetRates.AllPlanetCalcs);

    public void MerchantBundleUnlock()
    {
        GrantShip(Bundle.Merchant, game.PlanetRates.AllPlanetCalcs);
        game.ResourceValues.CalculateResourceActualValueAllActive();
    }

    public void AuroraBundleUnlock() => GrantShip(Bundle.Aurora, () =>
    {
        game.Managers.CalculateManagerStatsAll();
        game.PlanetRates.AllPlanetCalcs();
    });

    public void ThunderhorseBundleUnlock() => GrantShip(Bundle.Thunderhorse, RecalculateEverything);

    public void EnigmaBundleUnlock()
    {
        // Set before GrantShip so that the save in there includes it. It is a fixed count, not an
        // increment, so granting the pack again on a restore leaves it at 2.
        game.Rovers.roversUnlocked = 2;
        game.RoverOffers.EnigmaUnlockIncreaseChanceForCurrentMission();
        GrantShip(Bundle.Enigma, RecalculateEverything);
    }

    public void CellsPack1Unlock() => GrantCells(ProductTable.Of(ProductId.Cells1));

    public void CellsPack2Unlock() => GrantCells(ProductTable.Of(ProductId.Cells2));

    public void DisableAds()
    {
        Home.disableAdsUnlockedBool = true;
        if (!Home.restorePurchaseBool)
        {
            game.Beacon.tokens += AdRemovalTokens;
            game.Beacon.TokenEarnedAnimationStart();
        }
        game.SaveLoad.Save();
        RefreshStore();
        KeepAdBoostOn();
        game.DisableAdsBoughtPanel.Show();
        game.Hud.AdBoostOffer.Active = false;
    }

    void GrantShip(Bundle bundle, Action recalculate)
    {
        if (!Home.restorePurchaseBool) Home.AddDarkMatter(BundleTable.Of(bundle).Product.DarkMatter, true, PurchasePoint);
        game.BundleShips.Show(bundle);
        // Writes through the reference into the Homebase. This has to come before the save, which
        // would otherwise miss it, and before the recalculation, which is meant to take the new
        // pack into account. It also stops an advert still in its delay from appearing after the
        // Hide below.
        FlagOf(bundle) = true;
        game.PackAdverts.Hide(bundle);
        game.SaveLoad.Save();
        recalculate();
        RefreshStore();
        game.BundleShips.ExpectArrival(bundle);
        // Only a purchase made from this pack's own open panel closes the panel and teleports the
        // ship in at once. Any other grant, such as one from another panel, ends with the arrival
        // merely expected.
        if (game.PackPanel.openPack != bundle) return;
        game.PackPanel.PackPanelClose();
        game.BundleShips.TeleportIn(bundle);
    }

    void GrantCells(Product pack)
    {
        if (!Home.restorePurchaseBool)
        {
            Home.AddEnergyCell(pack.Cells, true, PurchasePoint);
            Home.AddDarkMatter(pack.DarkMatter, true, PurchasePoint);
        }
        // Both cell packs share this one flag, so buying either makes both count as owned.
        Home.cellsPackUnlockedBool = true;
        game.PackAdverts.Hide(Bundle.Cells);
        if (game.PackPanel.openPack == Bundle.Cells) game.PackPanel.PackPanelClose();
        else game.Sounds.Play(Clip.Close);
        // SaleCalendar measures its seven days from this date, so it must be set before the save.
        // At exactly seven days the pack still counts as owned; only a later start of the game
        // clears it.
        Home.lastCellPackUnlockDate = Clock.Now;
        game.SaveLoad.Save();
    }

    void KeepAdBoostOn()
    {
        if (game.Boosts.adBoostActive)
        {
            game.Boosts.AdBoostFunctionStop();
            return;
        }
        game.Boosts.adBoostActive = true;
        game.PlanetRates.AllPlanetCalcs();
        game.Hud.AdBoostRunning.Active = false;
    }

    void RecalculatePlanetsAndWorkshops()
    {
        game.PlanetRates.AllPlanetCalcs();
        game.Smelting.SmelterSpeedBonusTotalCalc();
        game.Crafting.SmelterSpeedBonusTotalCalc();
    }

    void RecalculateEverything()
    {
        game.Managers.CalculateManagerStatsAll();
        RecalculatePlanetsAndWorkshops();
        game.Smelting.SmeltersChangeSpeed();
        game.Crafting.SmeltersChangeSpeed();
    }

    void RefreshStore()
    {
        if (game.StorePanel.storePanelOpenBool) game.StorePanel.StorePanelUpdate();
    }

    /// <summary>
    /// Returns a reference to the field itself, so Owns can read it and GrantShip can assign to it.
    /// The default case serves Bundle.Cells and also any pack without a case: a new ship needs its
    /// own here, or it would share the cells flag.
    /// </summary>
    ref bool FlagOf(Bundle bundle)
    {
        switch (bundle)
        {
            case Bundle.Starter: return ref Home.starterBundleUnlockedBool;
            case Bundle.Epic: return ref Home.epicBundleUnlockedBool;
            case Bundle.Exodus: return ref Home.exodusBundleUnlockedBool;
            case Bundle.Merchant: return ref Home.merchantBundleUnlockedBool;
            case Bundle.Aurora: return ref Home.auroraBundleUnlockedBool;
            case Bundle.Thunderhorse: return ref Home.thunderhorseBundleUnlockedBool;
            case Bundle.Enigma: return ref Home.enigmaBundleUnlockedBool;
            default: return ref Home.cellsPackUnlockedBool;
        }
    }
}
