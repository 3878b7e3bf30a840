/*
 * Builds the daily gift calendar and its claim buttons, and draws each day in one of three looks.
 * DailyGiftView makes one GiftDay per table entry and wires both claim buttons straight to the
 * game's DailyGift, while a press on a day's picture goes back through the panel. The view decides
 * nothing about which day is due: each GiftDay starts as a plain card and changes when its Show is
 * called.
 */
namespace Kelvara.Game;

/// <summary>The calendar of gifts: six small days and a wide last one.</summary>
public sealed class DailyGiftView : Popup
{
    public readonly GiftDay[] days;
    public readonly Label nextGiftTitle = Quiet(Terms.Gift.Next).Centered().MinHeight(Theme.Target).Id("gift-next");
    public readonly Label dailyGiftErrorText = Body().Color(Theme.Danger).Centered().Id("gift-error").Hidden();
    public readonly Node tokenRewardTextObject =
        EffectRow.Of(Icon.Beacon, Theme.Info, Terms.Gift.Tokens.With(DailyGift.TokensWithoutAds)).Id("gift-tokens");
    public readonly Button dailyGiftClaimButton, claimAdButton;

    public DailyGiftView(DailyGiftPanel panel)
    {
        var gift = panel.game.DailyGift;
        // Days count from 1 but the array from 0, so day 3 is days[2]. The lambda's own day
        // parameter gives each button its own number.
        days = [.. Enumerable.Range(1, GiftTable.Days).Select(day => new GiftDay(day, () => panel.ShowGiftName(day)))];
        dailyGiftClaimButton = TextButton(Terms.Common.Claim, gift.DailyGiftClaim, ButtonStyles.Gold).Id("gift-claim");
        claimAdButton = TextButton(Terms.Gift.Watch, gift.DailyGiftAdStart, ButtonStyles.Gold, Icon.Video).Id("gift-video");
        Content = Column(
            Header(Terms.Gift.Title, panel.CloseByHand, "gift-close"),
            Column(Grid(3, days[..^1]), days[^1]),
            tokenRewardTextObject, dailyGiftErrorText, nextGiftTitle, dailyGiftClaimButton, claimAdButton).Gap(12);
    }
}

/// <summary>One day of the calendar. Once it is claimed, a tick covers its gift.</summary>
public sealed class GiftDay : Box
{
    readonly Node face, cover;

    public GiftDay(int day, Action showName)
    {
        var gift = GiftTable.Of(day);
        face = Column(
            Small(Terms.Gift.DayLabel.With(Terms.Gift.Day, day)).Color(Theme.Quiet).Centered(),
            new Button(showName, Pic(gift.Picture, day == GiftTable.Days ? 88 : 68)).AlignX(Align.Center).Id($"gift-day-{day}"),
            Strong(gift.Name).Centered()).Gap(4);
        cover = Seal(Icon.Check, Theme.Go, 42, 26).Id($"gift-cover-{day}");
        this.Holding(face, cover).Padding(6, 10);
        Show(covered: false, next: false);
    }

    public void Show(bool covered, bool next)
    {
        (cover.Active, face.Alpha) = (covered, covered ? 0.4f : 1);
        // Covered is tested first, so a claimed day looks done even if next is also true.
        Skin = covered ? Skins.Done : next ? Skins.Accent(Theme.Cash) with { Edge = Theme.Cash, EdgeWidth = 2 } : Skins.Card;
    }
}
