/*
 * Lays out the sale popup around a date label that stays blank until OfferwallSalePanel fills it
 * on opening; its main button goes straight to the offer wall through the Purchaser.
 */
namespace Kelvara.Game;

/// <summary>Says that offers pay double, and until when.</summary>
public sealed class OfferwallSaleView : Popup
{
    public readonly Label offerwallSaleDateText = Strong().Color(Theme.Cash).Centered().Id("offers-sale-date");

    public OfferwallSaleView(OfferwallSalePanel panel) => Content = Column(
        Header(Terms.OfferWall.SaleTitle, panel.TapjoySalePanelClose, "offers-sale-close"),
        new Showcase(170, StoreArt.Offers, Theme.DarkMatter),
        Body(Terms.OfferWall.SaleText).Centered(),
        offerwallSaleDateText,
        TextButton(Terms.OfferWall.See, panel.game.Purchaser.TapJoyOfferWallOpen, ButtonStyles.Violet).Id("offers-sale-open")).Gap(12);
}
