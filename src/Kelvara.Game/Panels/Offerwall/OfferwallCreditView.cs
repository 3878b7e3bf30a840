/*
 * Shows the credited total in a small dialog, whose button closes it through the panel.
 */
namespace Kelvara.Game;

/// <summary>The dark matter that has come in from the offer wall.</summary>
public sealed class OfferwallCreditView : Modal
{
    /// <summary>
    /// Public because the panel writes the total here and also uses the label's centre as the place
    /// for the dark matter animation.
    /// </summary>
    public readonly Label tapjoyCompleteGemsText = new Label(TextStyles.Huge).Color(Theme.DarkMatter).Id("offer-credit");

    public OfferwallCreditView(OfferwallCredit panel) => Content = Column(
        Title(Terms.OfferCredit.Title).Centered(),
        Row(Pic(Icon.DarkMatter, 72), tapjoyCompleteGemsText).Gap(12).Justify(Align.Center).Skin(Skins.Accent(Theme.DarkMatter)).Padding(20),
        Quiet(Terms.OfferCredit.Text).Centered(),
        TextButton(Terms.Common.Ok, panel.TapjoyCompletePanelClose).Id("offer-credit-close")).Gap(14);
}
