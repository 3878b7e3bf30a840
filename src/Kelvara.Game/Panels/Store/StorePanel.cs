/*
 * Opens and closes the store and keeps its tiles in step with the game's state. While the store is
 * open, a routine refreshes every tile once a second and ends by itself after the view is hidden.
 * A second routine, started through RestartStoreNotifications, runs whether or not the store is
 * open and keeps the badge and arrow on the HUD's store button up to date.
 */
namespace Kelvara.Game;

/// <summary>The store: dark matter, packs and the daily gift. It opens over whatever is shown.</summary>
public sealed class StorePanel : Panel<StoreView>
{
    const float BadgeSeconds = 10;

    public bool storePanelOpenBool => View.Active;

    /// <summary>
    /// Does nothing while a planet is being picked.
    /// </summary>
    public void StorePanelOpen()
    {
        if (game.UIManager.IsPickingPlanet) return;
        game.Sounds.Play(Clip.Click);
        game.Purchaser.IAPPriceChecks();
        // Must come before the update routine starts, because that routine's loop runs only while
        // the view is active.
        View.Active = true;
        View.BringToFront();
        HandleWebstoreTiles();
        game.Backdrop.WrapPanel(View, StorePanelClose);
        if (game.OfferwallSalePanel.IsShown) game.OfferwallSalePanel.TapjoySalePanelClose();
        game.Purchaser.TapJoyReadCheck();
        View.tapjoySaleTextObject.Active = game.OfferwallSalePanel.offerwallSaleAvailableBool;
        if (game.ManagerRecruitPanel.managerRecruitPanelOpenBool) game.ManagerRecruitPanel.Hide();
        RestartRoutine(StorePanelUpdateFunction);
        // Only the login attempt may follow this return; a step that every opening needs has to
        // stand above it.
        if (game.PlayfabMisc.playfabLoginSuccessful) return;
        Log.Error("Wasn't logged into playfab when store panel opened, trying to login");
        game.Purchaser.Login();
    }

    public void StorePanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
        game.PackPanel.starterPackFromAdBool = false;
        game.AdPanel.storeOpenedFromAdPanel = false;
        // Closing the store may free the screen for a surge that is waiting in the queue.
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    public void CloseByHand()
    {
        game.Backdrop.Close();
        ClosingOrder.CloseStore(game);
    }

    public void StorePanelUpdate()
    {
        var home = game.Homebase;
        StoreUpdateDailyGiftTile();
        View.starter.Owned = home.starterBundleUnlockedBool;
        ShowDiscount();
        View.epic.Owned = home.epicBundleUnlockedBool;
        View.disableAds.Owned = home.disableAdsUnlockedBool;
        View.managerPack.Owned = game.Managers.managerPackPurchasedBool;
        // The exodus tile appears only once both the starter and the epic bundle are owned.
        View.exodus.Active = home.starterBundleUnlockedBool && home.epicBundleUnlockedBool;
        View.exodus.Owned = home.exodusBundleUnlockedBool;
    }

    /// <summary>
    /// Null tells the tile that there is no discount, which brings back the normal price unless the
    /// bundle is owned.
    /// </summary>
    public void ShowDiscount() =>
        View.starter.ShowDiscount(game.StarterDiscount.IsOnOffer ? game.StarterDiscount.timeUntilStarterPackDiscountEnds : null);

    public void StoreUpdateDailyGiftTile()
    {
        var (gift, tile) = (game.DailyGift, View.storeDailyGiftTile);
        bool ready = gift.dailyGiftReadyBool;
        tile.Active = ready || game.Dialogue.tutorialFirstShopDailyGiftOpened;
        // With no gift ready, the tile shows the day before the coming one: day 5 shows 4, and day
        // 1 wraps round to the last day of the table.
        int lastClaimed = gift.dailyGiftDay > 1 ? gift.dailyGiftDay - 1 : GiftTable.Days;
        tile.ShowDay(ready ? gift.dailyGiftDay : lastClaimed, ready);
        if (ready) StoreUpdateAvailableGiftTile(gift, tile);
        else tile.ShowButton(null);
    }

    public void RestartStoreNotifications() => RestartRoutine(UpdateStoreNotifications);

    public void UpdateStoreNotificationDirect()
    {
        bool giftReady = game.DailyGift.dailyGiftReadyBool;
        // The arrow guides the player to the first gift only, so it goes once the tutorial flag is
        // set.
        game.Hud.Store.Arrow = View.storeDailyGiftTile.arrow.Active = giftReady && !game.Dialogue.tutorialFirstShopDailyGiftOpened;
        // Adds one for a running discount and one for a waiting gift, so the count is 0, 1 or 2.
        game.Hud.Store.Count = (game.StarterDiscount.IsOnOffer ? 1 : 0) + (giftReady ? 1 : 0);
    }

    /// <summary>The web store has no tile in any country yet, so there is nothing to show or hide.</summary>
    public void HandleWebstoreTiles() => Log.Info($"HandleWebstoreTiles: country retrieved [{game.PlayfabMisc.playfabCountryRetrievedSuccessful}]");

    protected override StoreView CreateView() => new(this);

    static void StoreUpdateAvailableGiftTile(DailyGift gift, GiftTile tile)
    {
        // A distrusted clock outranks the other cases, so neither claim button is offered then,
        // video or not.
        var button = !gift.ClockIsTrusted ? tile.cantClaimButton : gift.NeedsVideo ? tile.adClaimButton : tile.directClaimButton;
        tile.ShowButton(button);
        if (!gift.ClockIsTrusted) gift.LogDistrust();
    }

    Routine StorePanelUpdateFunction()
    {
        while (storePanelOpenBool)
        {
            // Runs before the refresh, so the tiles drawn in the same pass already reflect its
            // outcome.
            if (!game.Homebase.starterPackDiscountUnlockedBool) game.StarterDiscount.StarterpackDiscountChecker();
            StorePanelUpdate();
            yield return Wait.Seconds(1);
        }
    }

    Routine UpdateStoreNotifications()
    {
        while (true)
        {
            UpdateStoreNotificationDirect();
            yield return Wait.Seconds(BadgeSeconds);
        }
    }
}
