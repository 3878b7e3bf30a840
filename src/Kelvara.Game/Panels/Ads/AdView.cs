/*
 * Shows the ark's offer in one of two states, asking for a video or ready to pay. AdPanel sets the
 * reward through ShowCash or ShowDarkMatter and then calls ShowButtons, which picks the buttons
 * and the wording.
 */
namespace Kelvara.Game;

/// <summary>The ark, what it carries, and the way to get it.</summary>
public sealed class AdView : Popup
{
    public readonly Button claimObject;

    readonly Image rewardPicture = Pic(StoreArt.Cash, 64);
    readonly Label rewardText = new Label(TextStyles.Huge with { Size = 26 }).Id("ark-reward");
    readonly Label wording = Quiet().Centered();
    readonly Button yesObject, disableAdsButtonObject, closeButton;

    /// <summary>
    /// Each As hands a button out of the tree into its field, where ShowButtons can reach it later.
    /// </summary>
    public AdView(AdPanel panel) => Content = Column(
        Row(Title(Terms.Ark.Title).Grow(), CloseButton(panel.AdPanelClose).Id("ark-close").As(out closeButton)).MinHeight(Theme.Target),
        new Showcase(170, StoreArt.Ark, Theme.Cash),
        wording,
        CardRow(rewardPicture, Column(rewardText, Caption(Terms.Ark.Token)).Gap(0).Grow()),
        TextButton(Terms.Ark.Watch, panel.game.Ads.ShowArkVideo, icon: Icon.Video).Id("ark-watch").As(out yesObject),
        TextButton(Terms.Common.Claim, panel.ClaimReward, ButtonStyles.Gold).Id("ark-claim").As(out claimObject),
        TextButton(Terms.Ark.SkipVideos, panel.StoreOpenFromAdPanelChange, ButtonStyles.Plain, Icon.NoVideo)
            .Id("ark-no-videos").As(out disableAdsButtonObject)).Gap(12);

    /// <summary>
    /// Picture, text and colour change together, because the same view serves both rewards and
    /// would otherwise keep part of the last one's look.
    /// </summary>
    public void ShowCash(string amount) => (rewardPicture.Picture, rewardText.Text, rewardText.Color) = (StoreArt.Cash, amount, Theme.Cash);

    public void ShowDarkMatter(int amount) =>
        (rewardPicture.Picture, rewardText.Text, rewardText.Color) = (StoreArt.Gems[1], Terms.Products.DarkMatter.With(amount), Theme.DarkMatter);

    /// <summary>
    /// Either flag leaves the claim button alone; with neither, the watch, store and close buttons
    /// show instead. If both are set, the wording is the one for videos bought off.
    /// </summary>
    public void ShowButtons(bool videosBoughtOff, bool earned)
    {
        claimObject.Active = videosBoughtOff || earned;
        yesObject.Active = disableAdsButtonObject.Active = closeButton.Active = !claimObject.Active;
        wording.Text = videosBoughtOff ? Terms.Ark.NoVideoNeeded : earned ? Terms.Ark.Earned : Terms.Ark.Offer;
    }
}
