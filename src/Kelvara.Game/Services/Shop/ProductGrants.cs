/*
 * Turns a bought product into what the player receives. Purchaser.UnlockPurchase looks the product
 * up and calls Grant, which picks a branch by id and says whether the purchase came from the web
 * store. Some branches hand the work to the game's bundles; the others add currencies here, show
 * the reward popups and end in Finish, which plays a sound and saves. Amounts come from the
 * product's table row, save where the web store has amounts of its own.
 */
namespace Kelvara.Game;

/// <summary>Gives the player what a product holds. A pack that is owned already gives nothing.</summary>
public sealed class ProductGrants : GameComponent
{
    /// <summary>
    /// The dark matter that the web store gives with the large cell pack: a tenth more than the 450
    /// in its ProductTable row.
    /// </summary>
    const int WebCells2DarkMatter = 495;

    /// <summary>
    /// Indexed by a pack's place in ProductId.Gems, so both lists must keep the same order and
    /// length. Each amount is a tenth above the table's, rounded: 225 becomes 247.5, hence 248.
    /// </summary>
    static readonly int[] WebGems = [110, 248, 550, 880, 1540, 3300];

    Homebase Home => game.Homebase;

    /// <summary>
    /// The when guards make one-time packs grant once. An owned Starter fails its guard, matches no
    /// later case, the gem test included, and leaves the switch with nothing done. Cells, gems, the
    /// miner pass and the holiday bundles have no such guard, so each call grants them again.
    /// </summary>
    public void Grant(Product product, bool fromWebStore)
    {
        var bundles = game.Bundles;
        switch (product.Id)
        {
            case ProductId.Cells1:
                bundles.CellsPack1Unlock();
                break;
            case ProductId.Cells2:
                GrantLargeCellPack(product, fromWebStore);
                break;
            case ProductId.MinerPass:
                game.MiningEvent.ActivateMinerPass();
                Finish();
                break;
            case ProductId.Holiday or ProductId.HolidayPremium or ProductId.HolidayLegendary:
                GrantHolidayBundle(product);
                break;
            case ProductId.Starter when !Home.starterBundleUnlockedBool:
                game.Analytics.StarterPackBoughtFromAdvertisement();
                bundles.StarterPackUnlock();
                break;
            case ProductId.Epic when !Home.epicBundleUnlockedBool:
                game.Analytics.EpicPackBoughtFromAdvertisement();
                bundles.EpicBundleUnlock();
                break;
            case ProductId.Exodus when !Home.exodusBundleUnlockedBool:
                game.Analytics.ExodusPackBoughtFromAdvertisement();
                bundles.ExodusBundleUnlock();
                break;
            case ProductId.DisableAds when !Home.disableAdsUnlockedBool:
                GrantAdRemoval();
                break;
            case ProductId.ManagerPack when !game.Managers.managerPackPurchasedBool:
                GrantManagerPack();
                break;
            case ProductId.Merchant when !Home.merchantBundleUnlockedBool:
                bundles.MerchantBundleUnlock();
                break;
            case ProductId.Aurora when !Home.auroraBundleUnlockedBool:
                bundles.AuroraBundleUnlock();
                break;
            case ProductId.Thunderhorse when !Home.thunderhorseBundleUnlockedBool:
                bundles.ThunderhorseBundleUnlock();
                break;
            case ProductId.Enigma when !Home.enigmaBundleUnlockedBool:
                bundles.EnigmaBundleUnlock();
                break;
            case ProductId.StarterDiscount when !Home.starterPackDiscountUnlockedBool:
                bundles.StarterPackDiscountUnlock();
                break;
            // Gem ids are tested against the list, which a constant pattern cannot do. This also
            // ensures that GrantGems finds an index from 0 to 5.
            case var id when ProductId.Gems.Contains(id):
                GrantGems(product, fromWebStore);
                break;
        }
    }

    void GrantGems(Product product, bool fromWebStore)
    {
        int pack = Array.IndexOf([.. ProductId.Gems], product.Id);
        // The third pack has index 2: 550 from the web store, 500 from the game's own.
        int amount = fromWebStore ? WebGems[pack] : product.DarkMatter;
        Home.AddDarkMatter(amount);
        // A switch expression must yield a value, so the old count is discarded; only the
        // increment matters. The last arm stands for index 5, the sixth pack.
        _ = pack switch
        {
            0 => Home.gemPurchaseCount1++,
            1 => Home.gemPurchaseCount2++,
            2 => Home.gemPurchaseCount3++,
            3 => Home.gemPurchaseCount4++,
            4 => Home.gemPurchaseCount5++,
            _ => Home.gemPurchaseCount6++,
        };
        game.RewardClaimPopup.ShowDarkMatterReward(amount);
        Finish();
    }

    void GrantLargeCellPack(Product product, bool fromWebStore)
    {
        // The web store's pack is paid out here, 650 cells and 495 dark matter, because
        // CellsPack2Unlock takes no amounts.
        if (fromWebStore)
        {
            Home.AddEnergyCell(product.Cells);
            Home.AddDarkMatter(WebCells2DarkMatter);
            game.RewardClaimPopup.ShowEnergyCellsReward(product.Cells);
            game.RewardClaimPopup.ShowDarkMatterReward(WebCells2DarkMatter);
        }
        else game.Bundles.CellsPack2Unlock();
        Finish();
    }

    void GrantHolidayBundle(Product product)
    {
        Home.AddDarkMatter(product.DarkMatter);
        Home.AddEnergyCell(product.Cells);
        Home.AddHolobolts(product.HoloBolts);
        game.ProbesPanelUI.UpdateCompletePanel();
        // Only the plain bundle has a panel to close and a count to raise. The count goes up
        // before the advert is refreshed, so the refresh can see the new number.
        if (product.Id == ProductId.Holiday)
        {
            game.HolidayBundlePanel.HolidayBundlePanelClose();
            Home.holidayBundlesBought++;
            game.PackAdverts.RefreshHolidayAdvert();
        }
        game.RewardClaimPopup.ShowEnergyCellsReward(product.Cells);
        game.RewardClaimPopup.ShowDarkMatterReward(product.DarkMatter);
        game.RewardClaimPopup.ShowHoloBoltsReward(product.HoloBolts);
        Finish();
    }

    void GrantAdRemoval()
    {
        game.Bundles.DisableAds();
        game.Analytics.DisableAdsBoughtFromAdvertisement();
        // With the ad panel shut nothing is left to show. Otherwise the store closes and the ad
        // panel is opened anew, after the unlock above has run.
        if (!game.AdPanel.adPanelOpenBool) return;
        game.StorePanel.StorePanelClose();
        game.AdPanel.AdPanelOpen();
    }

    void GrantManagerPack()
    {
        var panel = game.ManagerPackPanel;
        // The purchase runs only once a first choice has been made on the panel. Without one, a
        // flag is set in its place. Both paths save.
        if (panel.managerPack1stChoiceBool)
        {
            if (panel.managerPackOpenFromRecruitPanelBool) game.Analytics.ManagerPackBoughtFromRecruitPanel();
            panel.ManagerPackPurchase();
        }
        else game.Managers.managerPackFreeFromRestoreBool = true;
        game.SaveLoad.Save();
    }

    /// <summary>
    /// Call this last, after the balances and counts have changed, so that the save includes them.
    /// </summary>
    void Finish()
    {
        game.Sounds.Play(Clip.Close);
        game.SaveLoad.Save();
    }
}
