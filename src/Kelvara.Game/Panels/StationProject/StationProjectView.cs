namespace Kelvara.Game;

/// <summary>The map of the station's projects. What lies behind a gateway is hidden until that is bought.</summary>
public sealed class StationProjectView : TreeView
{
    /// <summary>The nodes are drawn this much larger than the research tree's, so that they can be read from the farthest zoom.</summary>
    public const float Magnification = 1.7f;

    public readonly StationProjectNode[] stationProjectNodes;

    /// <summary>By gateway: its outgoing lines, and the projects behind it.</summary>
    public readonly Dictionary<int, (Node Lines, Node Projects)> subTrees = [];

    public StationProjectView(StationProjectPanel panel) : base(
        "station", Terms.StationProjects.title, panel.StationProjectPanelClose,
        panel.StationProjectPanelZoomIn, panel.StationProjectPanelZoomOut, CellCounter(panel.game))
    {
        stationProjectNodes = [.. StationTable.Rows.Select(row => new StationProjectNode(row.Id, () => panel.Select(row.Id)))];
        Node lines = new(), projects = new();
        foreach (var part in StationTable.Rows.GroupBy(row => StationLayout.GatewayOver(row.Id), row => stationProjectNodes[row.Id]))
        {
            var group = (Lines: new Node(part.SelectMany(node => node.stationProjectLinesSprites)), Projects: new Node(part));
            lines.Add(group.Lines);
            projects.Add(group.Projects);
            if (part.Key is { } gateway) subTrees[gateway] = group;
        }
        Map.Add(lines, projects);
    }

    static RowBox CellCounter(GameScene game) =>
        Row(Pic(Icon.EnergyCell, 26), game.CurrencyDisplay.energyCellText).Gap(4).Skin(Skins.Well).Padding(10, 0, 14, 0).Height(Theme.Target);
}
