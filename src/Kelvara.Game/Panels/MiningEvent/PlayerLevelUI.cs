/*
 * Shows the current level and the next as two discs with the XP gauge between them. Set rewrites
 * all of it from the numbers given and keeps no state of its own.
 */
namespace Kelvara.Game;

/// <summary>The event level, and the gauge that leads to the next.</summary>
public sealed class PlayerLevelUI : RowBox
{
    static readonly Skin Reached = Skins.Solid(Theme.Go), Ahead = Skins.Track with { Edge = Theme.Edge, EdgeWidth = 2 };

    readonly Label _currentLevel = Heading().Color(Theme.DarkInk).Centered().Id("event-level");
    readonly Label _nextLevel = Heading().Centered().Id("event-next-level");
    readonly Label _xpProgression = Small().Id("event-xp");
    readonly Bar _gauge = ProgressBar().Height(12);
    readonly Box nextDisc;
    readonly Node xpLine, topLevelNote = Small(Terms.Event.TopLevel).Color(Theme.Go).Centered();

    public PlayerLevelUI() => this.Gap(10).Add(
        Stack(_currentLevel).Size(40).Skin(Reached),
        Column(
            xpLine = Row(Glyph(Icon.Sparkle, Theme.Go, 14), Small(Terms.Event.Xp).Color(Theme.Quiet).Grow(), _xpProgression).Gap(4),
            topLevelNote,
            _gauge).Gap(4).Grow(),
        nextDisc = Stack(_nextLevel).Size(40));

    public void Set(int level, int xp, int needed, int maxLevel)
    {
        bool atTheTop = level >= maxLevel;
        // At the top there is no next level, so the discs stop one short: with 30 levels, level 30
        // shows 29 and 30, both lit. Level 4 shows 4 and 5.
        int left = Math.Min(level, maxLevel - 1);
        _currentLevel.Text = left.ToString();
        _nextLevel.Text = (left + 1).ToString();
        _xpProgression.Text = $"{xp}/{needed}";
        // Full at the top whatever the XP, since the panel passes 0 there.
        _gauge.Fill = atTheTop ? 1 : (float)xp / needed;
        (nextDisc.Skin, _nextLevel.Color) = atTheTop ? (Reached, Theme.DarkInk) : (Ahead, Theme.Text);
        xpLine.Active = !atTheTop;
        topLevelNote.Active = atTheTop;
    }
}
