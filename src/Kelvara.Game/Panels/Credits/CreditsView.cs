/*
 * Lays out the credited roles, a line of thanks and a website button once in the constructor;
 * nothing is updated later, and the buttons only call the panel's close method and the link in
 * game.Links.
 */
namespace Kelvara.Game;

/// <summary>The roles and the names.</summary>
public sealed class CreditsView : Popup
{
    public CreditsView(CreditsPanel panel) => Content = Column(
        Header(Terms.Settings.Credits, panel.CreditsPanelClose, "credits-close"),
        Card(
            Feature(Icon.Mothership, Theme.Cash, Terms.Credits.Game, Terms.Credits.GameRole),
            Feature(Icon.Edit, Theme.DarkMatter, Terms.Credits.Type, Terms.Credits.TypeRole),
            Feature(Icon.Code, Theme.Info, Terms.Credits.Tools, Terms.Credits.ToolsRole)).Gap(14).Padding(14),
        Body(Terms.Credits.Thanks).Centered().Margin(0, 4),
        TextButton(Terms.Credits.Website, panel.game.Links.OrlanWebsiteLink, ButtonStyles.Plain, Icon.Link).Id("credits-website")).Gap(12);
}
