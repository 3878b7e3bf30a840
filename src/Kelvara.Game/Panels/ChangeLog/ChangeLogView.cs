/*
 * Builds the scrolling list of releases from fixed texts, once, with nothing to refresh later.
 * Cards appear in the order written, so a new Release belongs above the existing ones.
 */
namespace Kelvara.Game;

/// <summary>A card for each version, the newest first.</summary>
public sealed class ChangeLogView : Popup
{
    public ChangeLogView(ChangeLogPanel panel) => Content = Column(
        Header(Terms.Settings.ChangeLog, panel.ChangeLogClose, "change-log-close"),
        Scroll(
            Release("1.0", Terms.ChangeLog.FirstTitle,
                Change(Icon.Planet, Terms.ChangeLog.Planets),
                Change(Icon.Ingot, Terms.ChangeLog.Resources),
                Change(Icon.Crew, Terms.ChangeLog.Crew),
                Change(Icon.Station, Terms.ChangeLog.Station),
                Change(Icon.Trophy, Terms.ChangeLog.Events)))).Gap(12);

    /// <summary>
    /// The title grows to fill its row, which pushes the version chip to the far end; the changes
    /// follow beneath.
    /// </summary>
    static ColumnBox Release(string version, Term title, params Node[] changes) =>
        Card([Row(Heading(title).Grow(), Chip(Small(version), Theme.Go)), .. changes]).Gap(14).Padding(16);

    static RowBox Change(Picture icon, Term text) => Row(Glyph(icon, Theme.Info), Body(text).Grow()).Gap(12);
}
