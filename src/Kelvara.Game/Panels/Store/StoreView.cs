/*
 * Builds the whole store list once, in its constructor, and exposes the tiles whose state
 * StorePanel updates later. Bundles take their picture, colour and title from BundleTable through
 * Ship, while the video and manager tiles are put together by hand. Purchase buttons come from
 * StoreTiles, which binds their prices.
 */
namespace Kelvara.Game;

/// <summary>The store's list: the gift, the packs, the currencies and the offer wall.</summary>
public sealed class StoreView : Popup
{
    public readonly GiftTile storeDailyGiftTile;
    public readonly BundleTile starter, epic, exodus, disableAds, managerPack;
    /// <summary>
    /// StorePanel sets its visibility each time the store opens, from the sale flag on
    /// OfferwallSalePanel.
    /// </summary>
    public readonly Node tapjoySaleTextObject = Small(Terms.OfferWall.SaleNote).Color(Theme.Cash).Id("store-offers-sale");

    readonly ScrollView list;

    public StoreView(StorePanel panel)
    {
        var game = panel.game;
        storeDailyGiftTile = new(game.DailyGiftPanel);
        // The only tile with a second, discounted button, and so the only one on which
        // ShowDiscount may be called.
        starter = Ship(Bundle.Starter, Terms.Store.Starter, Buy(PriceSlot.Starter, "starter"),
            StoreTiles.BuyButton(game, PriceSlot.StarterDiscount, "store-starter-discount", ButtonStyles.Gold));
        epic = Ship(Bundle.Epic, Terms.Store.Epic, Buy(PriceSlot.Epic, "epic"));
        exodus = Ship(Bundle.Exodus, Terms.Store.Exodus, Buy(PriceSlot.Exodus, "exodus"));
        disableAds = new(StoreArt.NoVideos, Theme.Info, Terms.Products.DisableAds, Terms.Store.DisableAds, Buy(PriceSlot.DisableAds, "no-videos"));
        // The manager is chosen on a panel of its own, and bought there.
        managerPack = new(StoreArt.Robot, Theme.Cash, Terms.Products.ManagerPack, Terms.Store.ManagerPack, StoreTiles.Priced(
            game, PriceSlot.Manager, TextButton(Terms.Common.Buy, () => game.ManagerPackPanel.ManagerPackPanelOpen()).Id("store-manager")));

        var offerWall = CardRow(
            Pic(StoreArt.Offers, 60),
            Column(Heading(Terms.OfferWall.Title), Caption(Terms.OfferWall.Tile), tapjoySaleTextObject).Gap(2).Grow(),
            TextButton(Terms.OfferWall.Open, game.Purchaser.TapJoyOfferWallOpen, ButtonStyles.Violet).Width(92).Id("store-offers"));
        list = Scroll(
            storeDailyGiftTile,
            Section(Terms.Store.Packs), starter, epic, exodus, disableAds, managerPack,
            Section(Terms.Tooltip.DarkMatter), StoreTiles.Gems(game), offerWall,
            Section(Terms.Store.Cells), StoreTiles.Cells(game, "store")).Id("store-list");
        // The margins leave room for the game's top and bottom bars.
        this.Padding(Theme.Gutter).Margin(10, Theme.TopBarHeight + 2, 10, Theme.BottomBarHeight + 8);
        Content = Column(Header(Terms.Store.Title, panel.CloseByHand, "store-close"), list, Caption(Terms.Store.NoMoney).Centered()).Gap(10);

        // Turns "epic" into the id "store-epic" and captures the game, which keeps the calls above
        // short.
        Button Buy(int slot, string name) => StoreTiles.BuyButton(game, slot, $"store-{name}");
    }

    protected override void OnShown()
    {
        base.OnShown();
        // The view is reused between openings, so without this the list would reopen where it was
        // last scrolled to.
        list.Offset = 0;
    }

    /// <summary>
    /// A null discount gives a tile that has only its normal price.
    /// </summary>
    static BundleTile Ship(Bundle bundle, Term text, Button buy, Button? discount = null)
    {
        var ship = BundleTable.Of(bundle);
        return new(ship.Picture, ship.Color, ship.Product.Title, text, buy, discount);
    }

    static Label Section(Words name) => Strong(name).Color(Theme.Quiet).Margin(2, 6, 0, 0);
}
