/*
 * Lists the other games, one card each, with a button that runs the game's action from Links.
 */
namespace Kelvara.Game;

/// <summary>A row for each game, with the way to its store page.</summary>
public sealed class OtherGamesView : Popup
{
    public OtherGamesView(OtherGamesPanel panel) => Content = Column(
        Header(Terms.Settings.OtherGames, panel.OtherGamesPanelClose, "other-games-close"),
        Quiet(Terms.OtherGames.Intro),
        Entry("pellgrove", Icon.Terraform, Theme.Go, Terms.OtherGames.Pellgrove, panel.game.Links.PellgroveLink),
        Entry("lumashi", Icon.Sun, Theme.Cash, Terms.OtherGames.Lumashi, panel.game.Links.LumashiLink),
        Entry("zorvik", Icon.Robot, Theme.DarkMatter, Terms.OtherGames.Zorvik, panel.game.Links.ZorvikLink));

    /// <summary>
    /// The action is handed over uncalled and runs at a press. The id becomes part of the button's
    /// own, so it must differ from card to card.
    /// </summary>
    static RowBox Entry(string id, Picture icon, Color color, Term name, Action open) =>
        CardRow(
            IconTile(icon, color, 52),
            Heading(name).Grow(),
            TextButton(Terms.OtherGames.Open, open, ButtonStyles.Info).Id($"other-games-{id}"));
}
