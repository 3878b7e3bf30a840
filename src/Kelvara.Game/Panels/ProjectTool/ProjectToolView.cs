/*
 * Lays out the tool's three pages and draws the project tree once, in the constructor. The tree's
 * value labels are kept in badges by project number, and ProjectTool.Open writes their texts. A
 * tap on a node goes through Compare, which loads that project into the first holder and switches
 * page. ProjectTool owns the zoom level; buttons and wheel only call it.
 */
namespace Kelvara.Game;

/// <summary>Three pages: the tree with a value on each node, two projects one over the other, and the form for a new one.</summary>
public sealed class ProjectToolView : Modal
{
    const float PageHeight = 640;

    /// <summary>
    /// The limit lies below the tool's smallest zoom step, 0.25.
    /// </summary>
    public readonly PanCanvas projectZoomablePanel = new() { MinZoom = 0.1f };
    public readonly Dictionary<int, Label> badges = [];
    public readonly ProjectToolHolder[] holders;
    public readonly ProjectToolCrafter crafter;

    readonly Tabs tabs;
    readonly Node[] pages;

    public ProjectToolView(ProjectTool tool)
    {
        holders = [new(tool, "balance-first"), new(tool, "balance-second")];
        crafter = new(tool);
        DrawTree();
        projectZoomablePanel.WheelStep = closer => (closer ? tool.ProjectPanelZoomIn : (Action)tool.ProjectPanelZoomOut)();
        var zoom = Column(
            IconButton(Icon.Plus, tool.ProjectPanelZoomIn).Id("balance-zoom-in"),
            IconButton(Icon.Minus, tool.ProjectPanelZoomOut).Id("balance-zoom-out"));
        // The order matters: the tabs and Compare choose pages by their index here.
        pages = [Stack(projectZoomablePanel, zoom.Anchor(Align.End, Align.End).Margin(8)).Skin(Skins.Well), Column(holders), crafter];
        tabs = new(
            "balance-tab",
            (Terms.ProjectTool.Tree, () => ShowPage(0)),
            (Terms.ProjectTool.Compare, () => ShowPage(1)),
            (Terms.ProjectTool.New, () => ShowPage(2)));
        Content = Column(Header(Terms.Dev.Balancing, tool.Close, "balance-close"), tabs, Stack(pages).Height(PageHeight)).Gap(10);
        ShowPage(0);
    }

    void ShowPage(int page)
    {
        // Set here because Compare changes the page without a tap on a tab.
        tabs.Selected = page;
        pages.ShowOnly(pages[page]);
    }

    void DrawTree()
    {
        // ToDictionary throws if two places name the same project.
        var places = ProjectMap.Places.Where(place => place.Project < ProjectTool.projectsNumber).ToDictionary(place => place.Project);
        var points = places.Values.Select(place => place.Position).ToList();
        projectZoomablePanel.Extent = new(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));
        foreach (var place in places.Values)
        {
            // A link whose earlier project was filtered out is dropped, since looking up its
            // position would throw.
            var earlier = ProjectMap.LinkedFrom(place.Project).Where(places.ContainsKey);
            projectZoomablePanel.Content.Add(earlier.Select(project => new TreeLink(places[project].Position, place.Position)));
        }
        // A second loop, so that the links all precede the nodes in the canvas's content.
        foreach (var place in places.Values)
        {
            var node = new TreeNode(place.Icon, () => Compare(place.Project)) { State = TreeNodeState.Available };
            node.AddCaption(badges[place.Project] = Figure().Color(Theme.Cash));
            projectZoomablePanel.Content.Add(node.At(place.Position).Id($"balance-node-{place.Project}"));
        }
    }

    void Compare(int project)
    {
        // The second holder keeps its project, so tapping node after node compares each with the
        // same one.
        holders[0].Choose(project);
        ShowPage(1);
    }
}
