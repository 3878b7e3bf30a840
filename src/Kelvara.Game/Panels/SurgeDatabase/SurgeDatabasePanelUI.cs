/*
 * Shows how much of the surge collection is done, as a percentage and a bar, over one tile for
 * each row of SurgeTable. The tiles are made once, in order of kind; the panel then calls
 * ShowSurgeDiscoveredProgress to count up the figure and UpdateUI to refresh the tiles.
 */
namespace Kelvara.Game;

/// <summary>The progress of the collection over a list with a tile for each kind of surge.</summary>
public sealed class SurgeDatabasePanelUI : Modal
{
    const float CountingSeconds = 0.7f;

    readonly SurgeDiscoveryTileUI[] surgeDiscoveryTiles =
        [.. SurgeTable.Rows.OrderBy(row => row.Kind).Select(row => new SurgeDiscoveryTileUI(row))];
    readonly Label surgeDiscoveredCountText = Figure().Color(Theme.Go).Id("surge-database-percent");
    readonly Bar surgeDiscoveredProgressBar = ProgressBar();

    public SurgeDatabasePanelUI(SurgeDatabasePanel panel) => Content = Column(
        Header(Terms.Rooms.SurgeDatabase, panel.SurgeDiscoveryPanelClose, "surge-database-close"),
        Column(StatLine(Terms.Surges.Progress, surgeDiscoveredCountText), surgeDiscoveredProgressBar).Gap(6),
        Scroll(surgeDiscoveryTiles)).Gap(12);

    public void UpdateUI(Prestige prestige)
    {
        foreach (var tile in surgeDiscoveryTiles) tile.UpdateUI(prestige);
    }

    public void ShowSurgeDiscoveredProgress(int percentage, LocalisationUtils forms)
    {
        // The cast drops the fraction: at share 0.5 of 75 percent the bar stands at 0.375 and the
        // text gets 37.
        void Pose(float share) =>
            (surgeDiscoveredProgressBar.Fill, surgeDiscoveredCountText.Text) = (share * percentage / 100, forms.GetFormattedPercentageString((int)(share * percentage)));

        // A count still running from an earlier opening must stop first, or both would write the
        // bar and the text.
        surgeDiscoveredProgressBar.KillTweens();
        Pose(0);
        surgeDiscoveredProgressBar.Animate(CountingSeconds, Pose).Ease(Ease.OutCubic);
    }
}
