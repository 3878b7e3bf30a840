/*
 * Lays out the holiday popup once, from the product's table entry. The countdown label and the buy
 * button are public because the panel's routine writes their texts each second while the popup is
 * open.
 */
namespace Kelvara.Game;

/// <summary>A parcel of three currencies, and the time left to buy it.</summary>
public sealed class HolidayBundleView : Popup
{
    public readonly Label holidayBundleTimeRemainingText = Figure().Color(Theme.Cash).Id("holiday-countdown");
    public readonly Button buyButton;

    public HolidayBundleView(HolidayBundlePanel panel)
    {
        // The title, the three amounts and the id sent to the purchaser come from this one entry,
        // so the parcel on show is the parcel that is bought.
        var bundle = ProductTable.Of(ProductId.Holiday);
        Content = Column(
            Header(bundle.Title, panel.HolidayBundlePanelClose, "holiday-close"),
            new Showcase(180, StoreArt.Holiday, Theme.Danger),
            Quiet(Terms.Packs.HolidayStory).Centered(),
            Column(
                EffectRow.Holding(Icon.DarkMatter, Terms.Products.DarkMatter.With(bundle.DarkMatter)),
                EffectRow.Holding(Icon.EnergyCell, Terms.Products.EnergyCells.With(bundle.Cells)),
                EffectRow.Holding(Icon.HoloBolt, Terms.Products.HoloBolts.With(bundle.HoloBolts))).Gap(6),
            StatLine(Terms.Packs.TimeLeft, holidayBundleTimeRemainingText),
            TextButton(Terms.Common.Buy, () => panel.game.Purchaser.BuyProductID(bundle.Id)).Id("holiday-buy").As(out buyButton)).Gap(12);
    }
}
