/*
 * Holds two pages in one modal, of which Open shows exactly one. The panel calls Open first and
 * then fills the page, through the row pool for a log or the two figures for a bonus.
 */
namespace Kelvara.Game;

/// <summary>A log of finds with the newest on top, or the two factors of their bonus.</summary>
public sealed class FindsView : Modal
{
    public readonly Label stationText = Figure(), projectsText = Figure().Id("finds-research");
    public readonly Label nothingFound = Quiet(Terms.Stats.NothingFound).Centered();
    public readonly Pool<FindRow> log;

    readonly Label title = Title();
    readonly Node logPage, bonusPage;

    public FindsView(FindsPanel panel) : base(Layer.Popup)
    {
        logPage = Card(nothingFound).Gap(6).Id("finds-log");
        // A row's brightness is fixed when the pool makes it, by its index, so the newest find
        // must be shown in row 0.
        log = new(logPage, entry => new FindRow(isNewest: entry == 0));
        bonusPage = Column(
            CardRow(IconTile(Icon.Station, Theme.Info), Strong(Terms.Sale.Station).Grow(), stationText),
            CardRow(IconTile(Icon.Research, Theme.Go), Strong(Terms.Tabs.Research).Grow(), projectsText));
        Content = Column(Header(title, panel.Close, "finds-close"), logPage, bonusPage).Gap(12);
    }

    /// <summary>
    /// One flag drives both pages in opposite directions, so they can't be visible together.
    /// </summary>
    public void Open(Term heading, bool isLog) => (title.Text, logPage.Active, bonusPage.Active, Active) = (heading, isLog, !isLog, true);

    public sealed class FindRow : RowBox
    {
        readonly Image picture = Pic(null, 30);
        readonly Label line = Body();

        public FindRow(bool isNewest) => Add(picture, line.Color(isNewest ? Theme.Text : Theme.Quiet).Grow());

        /// <summary>
        /// The picture is null until this is called, so a row needs it before it has anything to
        /// show.
        /// </summary>
        public void Show(Picture resource, string text) => (picture.Picture, line.Text) = (resource, text);
    }
}
