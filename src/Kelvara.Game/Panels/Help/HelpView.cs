/*
 * Turns a fixed table of topics into a scrolling list of cards.
 */
namespace Kelvara.Game;

/// <summary>One card for each part of the game.</summary>
public sealed class HelpView : Popup
{
    /// <summary>
    /// The cards appear in the order of these rows, so a new topic needs only a row here. Titles
    /// and texts are stored as terms, not as finished strings.
    /// </summary>
    static readonly (Picture Icon, Color Color, Term Title, Term Text)[] Topics =
    [
        (Icon.Mining, Theme.Mining, Terms.Help.MineTitle, Terms.Help.Mine),
        (Icon.Sell, Theme.Go, Terms.Help.SellTitle, Terms.Help.Sell),
        (Icon.Produce, Theme.Danger, Terms.Help.ProduceTitle, Terms.Help.Produce),
        (Icon.Research, Theme.Info, Terms.Help.ResearchTitle, Terms.Help.Research),
        (Icon.Managers, Theme.DarkMatter, Terms.Help.ManagersTitle, Terms.Help.Managers),
        (Icon.Galaxy, Theme.Cash, Terms.Help.GalaxyTitle, Terms.Help.Galaxy),
        (Icon.Moon, Theme.Info, Terms.Help.AwayTitle, Terms.Help.Away),
        (Icon.Tap, Theme.Go, Terms.Help.ControlsTitle, Terms.Help.Controls),
    ];

    /// <summary>
    /// Each row becomes one Feature inside a Card; the close button goes back to the panel.
    /// </summary>
    public HelpView(HelpPanel panel) => Content = Column(
        Header(Terms.Help.Title, panel.HelpPanelClose, "help-close"),
        Scroll(Topics.Select(topic => Card(Feature(topic.Icon, topic.Color, topic.Title, topic.Text))))).Gap(12);
}
