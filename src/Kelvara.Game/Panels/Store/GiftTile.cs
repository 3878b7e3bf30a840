/*
 * Is itself a button that opens the gift calendar, and carries three smaller buttons of which at
 * most one shows. StorePanel drives it: it makes the tile visible, calls ShowDay for the picture
 * and text, then ShowButton for the action that fits, and switches the arrow separately.
 */
namespace Kelvara.Game;

/// <summary>The store's tile for the daily gift. A tap anywhere but on its buttons opens the calendar.</summary>
public sealed class GiftTile : Button
{
    public readonly Button directClaimButton, adClaimButton, cantClaimButton;
    public readonly Node arrow;

    readonly Image picture = Pic(StoreArt.Gems[0], 64);
    readonly Label text = Kit.Caption();
    readonly Node claimedMark = Kit.Glyph(Icon.Right, Theme.Quiet);

    public GiftTile(DailyGiftPanel gifts) : base(gifts.NewDailyGiftPanelOpenFromStore)
    {
        directClaimButton = TextButton(Terms.Common.Claim, gifts.NewDailyGiftClaimFromStore, ButtonStyles.Gold).Id("store-gift-claim");
        adClaimButton = TextButton(Terms.Common.Claim, gifts.NewDailyGiftAdStartFromStore, ButtonStyles.Gold, Icon.Video).Id("store-gift-video");
        // Leads to the same calendar as a tap on the tile itself, instead of claiming.
        cantClaimButton = IconButton(Icon.Warning, gifts.NewDailyGiftPanelOpenFromStore, ButtonStyles.Danger).Id("store-gift-why");
        arrow = new SideArrow(pointsRight: true).Id("store-gift-arrow");
        var words = Column(Heading(Terms.Gift.Title), text).Gap(2).Grow();
        // Starts hidden, and stays so until StorePanel turns it on.
        this.Holding(Row(picture, words, arrow, directClaimButton, adClaimButton, cantClaimButton, claimedMark).Gap(10))
            .Padding(12, 8, 10, 8).Id("store-gift").Hidden();
    }

    /// <summary>Shows that day's gift as waiting or as claimed.</summary>
    public void ShowDay(int day, bool ready)
    {
        var gift = GiftTable.Of(day);
        (picture.Picture, picture.Alpha, claimedMark.Active) = (gift.Picture, ready ? 1 : 0.5f, !ready);
        text.Text = ready ? Terms.Gift.Waiting.With(day, gift.Name) : Terms.Gift.Claimed.With(day);
        Skin = ready ? Skins.Accent(Theme.Cash) : Skins.Card;
    }

    /// <summary>Shows one of its buttons, or none.</summary>
    public void ShowButton(Button? shown) => Kit.ShowOnly([directClaimButton, adClaimButton, cantClaimButton], shown);
}
