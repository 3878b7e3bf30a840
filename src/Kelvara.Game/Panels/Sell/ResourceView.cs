/*
 * Builds the sell sheet: a tile for each row of the resource table, a grid for each kind, the tabs
 * and the selling foot. Taps on the tabs go straight to ResourcePanel, which decides what is shown
 * and calls ShowList to bring one list forward. The numeric value of ResourceKind ties the parts
 * together, as the index into both tabs.Buttons and lists.
 */
namespace Kelvara.Game;

/// <summary>The sheet that lists the stock, one kind at a time, above the controls that sell it.</summary>
public sealed class ResourceView : Sheet
{
    public readonly Tabs tabs;
    public readonly ScrollView[] lists;
    public readonly ResourceLayout[] tiles;
    public readonly SellArea sellArea;
    public readonly Button detailButton;
    public readonly HintArrow resourcePanelAlloyButtonArrow = new();

    public ResourceView(ResourcePanel panel)
    {
        // The tiles must exist before the lists, because ListOf picks its tiles from this array.
        tiles = [.. ResourceTable.Rows.Select(row => new ResourceLayout(row.Id, panel))];
        lists = [.. Enum.GetValues<ResourceKind>().Select(ListOf)];
        // Same order as the enum, or (int)kind would reach the wrong tab.
        tabs = new Tabs("sell-tab",
            (Terms.Sell.Ores, () => panel.SwitchTo(ResourceKind.Ore)),
            (Terms.Sell.Alloys, () => panel.SwitchTo(ResourceKind.Alloy)),
            (Terms.Sell.Items, () => panel.SwitchTo(ResourceKind.Item)));
        tabs.Buttons[(int)ResourceKind.Alloy].Add(resourcePanelAlloyButtonArrow);

        Content = Column(
            Row(
                tabs.Grow(),
                IconButton(Icon.Statistics, panel.game.ResourceDetail.ResourceDetailButtonTap).Id("sell-details").As(out detailButton),
                CloseButton(panel.ResourcePanelClose).Id("sell-close")),
            Stack(lists).Grow(),
            Row(Glyph(Icon.Tap, Theme.Quiet, 16), Caption(Terms.Sell.HoldHint)).Gap(6).Justify(Align.Center),
            new SellArea(panel.game.SellControls).As(out sellArea)).Height(436);
    }

    /// <summary>
    /// Changes the display alone; the caller keeps ShownKind in step.
    /// </summary>
    public void ShowList(ResourceKind kind)
    {
        tabs.Selected = (int)kind;
        lists.ShowOnly(lists[(int)kind]);
    }

    ScrollView ListOf(ResourceKind kind) => Scroll(Grid(2, tiles.Where(tile => tile.Kind == kind))).Id($"sell-list-{(int)kind}");
}

/// <summary>The three lists of the sell sheet, in the order of their tabs.</summary>
public enum ResourceKind
{
    Ore,
    Alloy,
    Item,
}
