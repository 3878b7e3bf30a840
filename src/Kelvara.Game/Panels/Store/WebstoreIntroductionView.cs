/*
 * Lays out the introduction: a title with a close button, a picture, a text and a button to the
 * web store, the last two actions being handled by WebstoreIntroductionPanel.
 */
namespace Kelvara.Game;

/// <summary>What the web store offers, and the way there.</summary>
public sealed class WebstoreIntroductionView : Modal
{
    public WebstoreIntroductionView(WebstoreIntroductionPanel panel) => Content = Column(
        Header(Terms.Store.WebTitle, panel.WebstoreIntroductionPanelClose, "webstore-close"),
        new Showcase(170, StoreArt.Gems[5], Theme.DarkMatter),
        Body(Terms.Store.WebText).Centered(),
        TextButton(Terms.Store.WebOpen, panel.OpenWebstore, ButtonStyles.Violet, Icon.Globe).Id("webstore-open")).Gap(12);
}
