using SkiaSharp;

namespace Kelvara.Game;

/// <summary>The research tree as a map. The surge branch starts hidden.</summary>
public sealed class ProjectView : TreeView
{
    const int ProjectsInSurgeBranch = 3;

    // The names are never drawn smaller than at this zoom, below which they could not be read.
    const float SmallestZoomOfNames = 0.75f;

    // Air between two names, in the interface's units.
    const float NameGap = 4;

    readonly ProjectNode[] nodesInTurn;
    readonly SKRect[] takenByNames;

    // What the names were last thinned out from: each node's bounds and its plate's, whether it is shown and its state. The
    // map is left alone for most frames, and then the same names give way again.
    readonly SKRect[] thinnedFrom, bounds;
    readonly Node[] nodesAndNames;
    readonly int[] thinnedStates;
    bool thinned;

    // When the screen was last asked whether the nodes and their names may have moved: only then are their bounds worked out.
    long askedIfMoved;

    public readonly Dictionary<int, ProjectNode> projectNodes;
    public readonly SurgeBranchNode[] surgeBranchNodes;

    public ProjectView(ProjectPanel panel)
        : base("research", Terms.Research.Title, panel.ProjectPanelClose, panel.ProjectPanelZoomIn, panel.ProjectPanelZoomOut)
    {
        projectNodes = ProjectMap.Places.ToDictionary(place => place.Project, place => new ProjectNode(place, panel.Select));
        foreach (var (project, node) in projectNodes)
        {
            foreach (var from in ProjectMap.LinkedFrom(project))
                node.projectLinesSprites.Add(new TreeLink(projectNodes[from].Position, node.Position));

            Map.Add(node.projectLinesSprites);
        }

        Map.Add(projectNodes.Values);
        nodesInTurn = [.. ProjectMap.Places.Select(place => projectNodes[place.Project])];
        takenByNames = new SKRect[2 * nodesInTurn.Length];
        thinnedFrom = new SKRect[2 * nodesInTurn.Length];
        bounds = new SKRect[2 * nodesInTurn.Length];
        nodesAndNames = [.. nodesInTurn.SelectMany(node => new[] { node, node.NamePlate })];
        thinnedStates = new int[nodesInTurn.Length];
        Span([.. ProjectMap.Places.Select(place => place.Position)]);
        var gates = panel.game.Projects.surgeBranchNodeProjectsDependency;
        surgeBranchNodes = [.. gates.OrderBy(gate => gate.Key).Select(gate => Branch(gate.Key, gate.Value))];
        ZoomButtons.Active = false;
    }

    public float Zoom
    {
        set
        {
            Canvas.Zoom = value;
            foreach (var node in projectNodes.Values)
                node.NameScale = Math.Max(value, SmallestZoomOfNames) / value;
        }
    }

    /// <summary>
    /// Lets a name that would run into one already placed, or over a hexagon, give way, so that those drawn can all be read: the projects on
    /// offer or bought before the locked ones, and then in the order of the map, from the start. Zooming in brings the rest back.
    /// </summary>
    public void ThinOutNames()
    {
        if (!ThinnedFromChanged(Stage.Screen)) return;
        int taken = 0;
        // The hexagons first: a name never hides another project.
        for (int i = 0; i < nodesInTurn.Length; i++)
        {
            if (nodesInTurn[i].Shown) takenByNames[taken++] = SKRect.Inflate(thinnedFrom[2 * i], -NameGap, -NameGap);
        }

        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < nodesInTurn.Length; i++)
            {
                var node = nodesInTurn[i];
                if ((node.State == TreeNodeState.Locked) != (pass == 1)) continue;
                var place = SKRect.Inflate(thinnedFrom[2 * i + 1], NameGap / 2, NameGap / 2);
                bool free = node.Shown && !place.IsEmpty;
                for (int other = 0; other < taken && free; other++) free = !takenByNames[other].IntersectsWith(place);
                node.NameShown = free;
                if (free) takenByNames[taken++] = place;
            }
        }
    }

    /// <summary>Notes where the nodes and their names now stand, and whether that differs from the last thinning.</summary>
    bool ThinnedFromChanged(Screen screen)
    {
        bool changed = !thinned;
        if (screen.MayHaveMoved(Map, nodesAndNames, ref askedIfMoved) || !thinned)
        {
            screen.BoundsOf(Map, nodesAndNames, bounds);
            for (int i = 0; i < bounds.Length; i++)
            {
                changed |= bounds[i] != thinnedFrom[i];
                thinnedFrom[i] = bounds[i];
            }
        }

        for (int i = 0; i < nodesInTurn.Length; i++)
        {
            int state = nodesInTurn[i].Shown ? 1 + (int)nodesInTurn[i].State : 0;
            changed |= state != thinnedStates[i];
            thinnedStates[i] = state;
        }

        thinned = true;
        return changed;
    }

    SurgeBranchNode Branch(int gate, int firstProject)
    {
        var projects = Enumerable.Range(firstProject, ProjectsInSurgeBranch).Select(project => projectNodes[project]);
        var branch = new SurgeBranchNode(projectNodes[gate], gate, [.. projects]);
        branch.Show(reached: false, bought: false);
        return branch;
    }
}
