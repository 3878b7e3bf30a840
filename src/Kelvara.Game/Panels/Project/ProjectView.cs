namespace Kelvara.Game;

/// <summary>The research tree as a map. The surge branch starts hidden.</summary>
public sealed class ProjectView : TreeView
{
    const int ProjectsInSurgeBranch = 3;

    // Any smaller, and the names could not be read.
    const float SmallestZoomWithNames = 0.7f;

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
                node.NameShown = value >= SmallestZoomWithNames;
        }
    }

    SurgeBranchNode Branch(int gate, int firstProject)
    {
        var projects = Enumerable.Range(firstProject, ProjectsInSurgeBranch).Select(project => projectNodes[project]);
        var branch = new SurgeBranchNode(projectNodes[gate], gate, [.. projects]);
        branch.Show(reached: false, bought: false);
        return branch;
    }
}
