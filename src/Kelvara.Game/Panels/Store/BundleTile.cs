/*
 * Shows at its right edge a buy button, a discount button or an owned mark, depending on two
 * inputs that StorePanel sets: Owned and ShowDiscount. Each reads what the other left behind, so
 * the normal buy button appears only when the item is neither owned nor discounted, whichever is
 * set last.
 */
namespace Kelvara.Game;

/// <summary>The store's tile for something that is bought once: its picture, what it does, and its price or the word that it is owned.</summary>
public sealed class BundleTile : RowBox
{
    /// <summary>
    /// Shared by both buttons and the owned mark, so the text column keeps its width when one
    /// replaces another.
    /// </summary>
    const float ButtonWidth = 92;

    readonly Button buyButton;
    readonly Node purchasedObject = Column(Kit.Glyph(Icon.Check, Theme.Go), Small(Terms.Store.Owned).Color(Theme.Go).Centered())
        .Gap(2).Items(Align.Center).Width(ButtonWidth).Hidden();
    readonly Button? discountButton;
    readonly Label countdown = Small().Color(Theme.Cash).Id("store-countdown").Hidden();

    public BundleTile(Picture picture, Color color, Words name, Words text, Button buyButton, Button? discountButton = null)
    {
        (this.buyButton, this.discountButton) = (buyButton.Width(ButtonWidth), discountButton?.Width(ButtonWidth).Hidden());
        this.Holding(
                Stack(Kit.Glyph(WorldArt.Glow, color.WithAlpha(0.5f), 72), Pic(picture, 68)).Size(72),
                Column(Heading(name), Caption(text), countdown).Gap(2).Grow(),
                buyButton, discountButton, purchasedObject)
            .Gap(10).Skin(Skins.Accent(color)).Padding(8, 8, 10, 8);
    }

    public bool Owned
    {
        get;
        set
        {
            purchasedObject.Active = field = value;
            // A visible countdown means that a discount is running, in which case the discount
            // button stands in for this one.
            buyButton.Active = !value && !countdown.Active;
        }
    }

    /// <summary>
    /// Call it only on a tile built with a discount button, even to pass null. Null means no
    /// discount; a zero time still counts as one.
    /// </summary>
    public void ShowDiscount(TimeSpan? timeLeft)
    {
        discountButton!.Active = countdown.Active = timeLeft != null;
        buyButton.Active = timeLeft == null && !Owned;
        if (timeLeft is { } left) countdown.Text = Terms.Packs.DiscountEnds.With(Utilities.FormatClock(left));
    }
}
