/*
 * Builds the grids of dark matter and energy cells, and the buy buttons that StoreView also uses
 * for its bundles. A price slot ties everything together: the same number selects the product to
 * buy and the price bound to the button's caption.
 */
namespace Kelvara.Game;

/// <summary>The tiles that sell currency.</summary>
public static class StoreTiles
{
    /// <summary>How much more each pack of dark matter gives for the money than the smallest, in per cent.</summary>
    static readonly int[] GemBonus = [0, 12, 25, 33, 40, 50];

    /// <summary>A button that shows a slot's price and buys its product.</summary>
    public static Button BuyButton(GameScene game, int slot, string id, ButtonStyle? style = null) =>
        Priced(game, slot, TextButton(Terms.Common.Buy, () => game.Purchaser.BuyProductID(PriceSlot.Products[slot]), style).Id(id));

    /// <summary>
    /// Leaves the button's action alone, so it also suits a button that doesn't buy directly. The
    /// button must have a caption.
    /// </summary>
    public static Button Priced(GameScene game, int slot, Button button)
    {
        game.StorePrices.Bind(slot, button.Caption!);
        return button;
    }

    /// <summary>
    /// Pack 2 shows 25 per cent more, buys slot FirstGems + 2 and has the id "store-gems-3". The
    /// amount comes from ProductId.Gems but the purchase from the slot, so both must list the packs
    /// in the same order.
    /// </summary>
    public static GridBox Gems(GameScene game) => Grid(3, ProductId.Gems.Select((id, pack) => Tile(
        Theme.DarkMatter,
        Pic(StoreArt.Gems[pack], 84).AlignX(Align.Center),
        Amount(Icon.DarkMatter, ProductTable.Of(id).DarkMatter),
        Small(pack == 0 ? default(Words) : Terms.Store.More.With(GemBonus[pack])).Color(Theme.Cash).Centered(),
        BuyButton(game, PriceSlot.FirstGems + pack, $"store-gems-{pack + 1}"))));

    /// <summary>
    /// The prefix keeps button ids distinct if the grid is used in more than one place.
    /// </summary>
    public static GridBox Cells(GameScene game, string idPrefix) => Grid(2, StoreArt.Cells.Select((picture, pack) =>
    {
        var product = ProductTable.Of(PriceSlot.Products[PriceSlot.FirstCells + pack]);
        return Tile(
            Theme.Go,
            Strong(product.Title).Centered(),
            Pic(picture, 96).AlignX(Align.Center),
            Row(Amount(Icon.EnergyCell, product.Cells), Amount(Icon.DarkMatter, product.DarkMatter)).Gap(14).Justify(Align.Center).Margin(0, 4),
            BuyButton(game, PriceSlot.FirstCells + pack, $"{idPrefix}-cells-{pack + 1}"));
    }));

    static ColumnBox Tile(Color color, params IEnumerable<Node?> children) => Column(children).Gap(4).Skin(Skins.Accent(color)).Padding(8);

    static RowBox Amount(Picture currency, int amount) => Row(Pic(currency, 20), Heading(Words.Figure(amount, "N0"))).Gap(4).Justify(Align.Center);
}
