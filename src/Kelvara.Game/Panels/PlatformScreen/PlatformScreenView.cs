/*
 * Draws a modal list whose rows come from outside, so that one view serves both achievements and
 * saved games. The panel makes its rows with the static line methods and passes them to Fill
 * together with the heading.
 */
namespace Kelvara.Game;

/// <summary>A plain list with a close button.</summary>
public sealed class PlatformScreenView : Modal
{
    readonly Label title = Title().Plain();
    readonly ColumnBox list = Column();

    public PlatformScreenView(PlatformScreen panel) => Content = Column(Header(title, panel.Close, "platform-close"), Scroll(list)).Gap(12);

    public static Node AchievementLine(PlatformAchievement achievement, bool earned) =>
        CardRow(
            Pic(OnlineArt.Trophy, 40).Alpha(earned ? 1 : 0.25f),
            Column(Strong(achievement.Title), Caption(achievement.Description)).Gap(2).Grow(),
            earned ? Glyph(Icon.Check, Theme.Go).Id("platform-earned") : Glyph(Icon.Lock, Theme.DisabledInk))
        .Skin(earned ? Skins.Done : Skins.Card);

    public static Node SavedGameLine(string name, Action choose) =>
        CardButton(choose, Row(Glyph(Icon.Save, Theme.Info), Strong(name).Plain().Grow())).Id("platform-saved-game");

    public void Fill(Words heading, IEnumerable<Node> lines)
    {
        title.Text = heading;
        // The view is filled again for each showing, so without this the rows of the last list
        // would stay.
        list.Clear();
        list.Add(lines);
    }
}
