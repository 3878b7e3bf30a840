/*
 * Lays out the purchase question and ties its two buttons to the dialog's Cancel and Confirm,
 * which close it and pass the answer to the store.
 */
namespace Kelvara.Game;

/// <summary>The product, its price and two answers.</summary>
public sealed class CheckoutView : Modal
{
    /// <summary>
    /// Empty until CheckoutDialog.Ask fills them, which it does before showing the view.
    /// </summary>
    public readonly Label product = Heading().Id("checkout-product"), price = Figure().Color(Theme.Go).Id("checkout-price");

    public CheckoutView(CheckoutDialog dialog) : base(Layer.System) => Content = Column(
        Emblem(Icon.Store, Theme.Go),
        Title(Terms.Checkout.Title).Centered(),
        CardRow(product.Grow(), price).Padding(16),
        Quiet(Terms.Checkout.NoMoney).Centered(),
        Answers(
            CancelButton(dialog.Cancel).Id("checkout-cancel"),
            TextButton(Terms.Common.Confirm, dialog.Confirm).Id("checkout-confirm")).Margin(0, 8, 0, 0)).Gap(12);
}
