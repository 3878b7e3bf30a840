/*
 * Draws a batch of log lines into reusable label rows, or a notice when there are none.
 */
namespace Kelvara.Game;

/// <summary>The log's lines, the newest on top.</summary>
public sealed class DebugConsoleView : Modal
{
    const int LongestLine = 400;

    readonly Label empty = Quiet(Terms.Dev.ConsoleEmpty).Centered();
    readonly Pool<Label> rows;

    public DebugConsoleView(DebugConsole console)
    {
        var list = Column().Gap(6);
        rows = new(list, _ => Caption().Plain());
        Content = Column(
            Header(Terms.Dev.Console, console.Close, "console-close"),
            Stack(Scroll(empty, list)).Skin(Skins.Well).Padding(12).MinHeight(400)).Gap(12);
    }

    public void Show(LogLine[] lines)
    {
        empty.Active = lines.Length == 0;
        // Sets the number of rows first, since the loop below indexes them.
        rows.Show(lines.Length);
        for (int i = 0; i < lines.Length; i++)
        {
            var (level, text) = lines[i];
            // A cut line has 400 characters and the ellipsis; the level prefix comes on top of
            // that.
            if (text.Length > LongestLine) text = text[..LongestLine] + "…";
            rows[i].Text = level == LogLevel.Info ? text : $"{level}: {text}";
            // Rows are reused, so the colour is set for ordinary lines too, or an earlier error's
            // red would remain.
            rows[i].Color = level switch
            {
                LogLevel.Error => Theme.Danger,
                LogLevel.Warning => Theme.Cash,
                _ => Theme.Quiet,
            };
        }
    }
}
