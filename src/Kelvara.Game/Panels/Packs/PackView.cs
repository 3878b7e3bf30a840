/*
 * Shows either a ship's pack or the packs of energy cells in one popup, by switching parts of a
 * single layout on and off. The panel calls ShowShip or ShowCells first, then ShowSale, and for
 * the starter pack a routine repeats ShowDiscount each second. The popup is reused between packs,
 * so each Show method must also undo what the others left behind.
 */
namespace Kelvara.Game;

/// <summary>A ship on show with what it brings, or the two packs of energy cells.</summary>
public sealed class PackView : Popup
{
    readonly StorePrices prices;
    readonly Label title = Title().Id("pack-title"), story = Quiet().Centered();
    readonly Label saleDateText = Strong().Color(Theme.Cash).Centered().Id("pack-date");
    readonly Label discountTimeText = Strong().Color(Theme.Cash).Centered().Id("pack-countdown");
    readonly Showcase showcase = new(180);
    readonly ColumnBox contents = Column().Gap(6);
    /// <summary>
    /// At most one of the two is active: ShowDiscount swaps them, and ShowCells hides both.
    /// </summary>
    readonly Button normalButton, discountButton;
    readonly Node cells;

    public PackView(PackPanel panel)
    {
        var game = panel.game;
        prices = game.StorePrices;
        normalButton = TextButton(Terms.Common.Buy, panel.Buy).Id("pack-buy");
        discountButton = StoreTiles.BuyButton(game, PriceSlot.StarterDiscountPanel, "pack-buy-discount", ButtonStyles.Gold);
        cells = StoreTiles.Cells(game, "pack");
        Content = Column(
            Header(title, panel.CloseByHand, "pack-close"),
            showcase, story, contents, cells, saleDateText, discountTimeText, normalButton, discountButton).Gap(12);
    }

    public void ShowShip(ShipBundle ship)
    {
        (title.Text, story.Text) = (ship.Product.Title, ship.Story);
        showcase.Show(ship.Picture, ship.Color);
        // Without this the rows of the ship shown before would stay above the new ones.
        contents.Clear();
        contents.Add(EffectRow.Holding(Icon.DarkMatter, Terms.Products.DarkMatter.With(ship.Product.DarkMatter)));
        contents.Add(ship.Effects.Select(EffectRow.Of));
        contents.Add(Caption(Terms.Packs.Lasting.With(ship.ShipName)).Centered());
        prices.Bind(ship.PanelPriceSlot, normalButton.Caption!);
        (showcase.Active, contents.Active, cells.Active) = (true, true, false);
        // Brings back the normal button that ShowCells hides, and clears a discount left from an
        // earlier showing.
        ShowDiscount(null);
    }

    public void ShowCells()
    {
        (title.Text, story.Text) = (Terms.Store.Cells, Terms.Packs.CellsStory);
        // Both buy buttons go as well, so a later ShowDiscount would bring one of them back over
        // the cells.
        showcase.Active = contents.Active = normalButton.Active = discountButton.Active = discountTimeText.Active = false;
        cells.Active = true;
    }

    public void ShowSale(SaleWindow? sale, LocalisationUtils forms)
    {
        saleDateText.Active = sale != null;
        if (sale != null) saleDateText.Text = SaleTable.DateLine(sale, forms);
    }

    /// <summary>
    /// A null time means no discount: the normal button shows. Any other value, zero included,
    /// shows the discount button with its clock.
    /// </summary>
    public void ShowDiscount(TimeSpan? timeLeft)
    {
        discountButton.Active = discountTimeText.Active = timeLeft != null;
        normalButton.Active = timeLeft == null;
        if (timeLeft is { } left) discountTimeText.Text = Terms.Packs.DiscountEnds.With(Utilities.FormatClock(left));
    }
}
