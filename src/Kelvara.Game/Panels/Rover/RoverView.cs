/*
 * Holds the rover tiles and a cover that takes their place when rovers are unavailable. RoverPanel
 * drives it on each refresh: ShowOwned swaps the second tile with a locked row, and Covered swaps
 * the whole list with the explanation.
 */
namespace Kelvara.Game;

/// <summary>A tile for each rover, or the reason why none can be sent.</summary>
public sealed class RoverView : Popup
{
    public readonly RoverTile[] tiles;
    public readonly Label roversUnavailableDescriptionText = Quiet().Centered();

    readonly ColumnBox garage, roversUnavailablePanel;
    readonly RowBox roverTileLock1;

    public RoverView(RoverPanel panel)
    {
        tiles = [.. Enumerable.Range(0, Rovers.MostOwned).Select(rover => new RoverTile(panel, rover))];
        Content = Column(
            Header(Terms.Rovers.Title, panel.CloseByHand, "rover-close"),
            Column([
                .. tiles,
                CardRow(
                    Pic(CrewArt.Rover, 72).Alpha(0.35f),
                    Column(Strong(Terms.Rovers.Second), Quiet(Terms.Rovers.SecondHelp)).Gap(2).Grow(),
                    Glyph(Icon.Lock, Theme.Quiet)).Skin(Skins.Empty).As(out roverTileLock1)]).Gap(12).As(out garage),
            Card(Emblem(Icon.Clock, Theme.Cash), Heading(Terms.Rovers.Unavailable).Centered(), roversUnavailableDescriptionText)
                .Gap(12).Padding(24).Id("rover-cover").As(out roversUnavailablePanel)).Gap(12);
    }

    public bool Covered
    {
        // One value sets both sides in opposite ways, so the list and the cover are never set to
        // show together.
        set => (roversUnavailablePanel.Active, garage.Active) = (value, !value);
    }

    /// <summary>
    /// The first tile is not switched here. The index 1 requires Rovers.MostOwned to be at least 2.
    /// </summary>
    public void ShowOwned(int rovers) => (tiles[1].Active, roverTileLock1.Active) = (rovers > 1, rovers <= 1);
}
