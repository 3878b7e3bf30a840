namespace Kelvara.Game;

/// <summary>The developers' aid to balancing research: what each project costs in resource value, and a form for a new one.</summary>
public sealed class ProjectTool : Panel<ProjectToolView>
{
    public const int projectsNumber = Research.Count;

    const int LastListedItem = 102;

    static readonly float[] ZoomLevels = [1, 0.75f, 0.5f, 0.25f];

    /// <summary>The resources that the tool knows. Any other counts as worthless.</summary>
    public static readonly IReadOnlyList<int> Resources = [.. ResourceTable.Rows.Select(row => row.Id).Where(id => id <= LastListedItem)];

    int projectPanelZoomInt = 1;

    // Few games ever open it, so its view waits until then.
    public override void Build() { }

    public void Open()
    {
        game.Sounds.Play(Clip.Click);
        View.Active = true;
        foreach (var (project, text) in View.badges) text.Text = Number(ValueOf(project));
        foreach (var holder in View.holders) holder.UpdateData();
        View.crafter.UpdateResourcesNumber();
        ProjectPanelZoomCheck();
    }

    public void Close()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    public void ProjectPanelZoomIn() => Zoom(-1);

    public void ProjectPanelZoomOut() => Zoom(1);

    public double ValueOf(int resource, double count) =>
        resource <= LastListedItem ? Math.Floor(game.Homebase.resourceBaseValue[resource]) * count : 0;

    public double ValueOf(int project) => CostOf(project).Sum(cost => ValueOf(cost.Resource, cost.Count));

    public IEnumerable<(int Resource, float Count)> CostOf(int project) => Enumerable.Range(0, game.Projects.resourcesRequired[project])
        .Select(row => (game.Projects.resourceNumber[project, row], game.Projects.resourceCountRequiredBase[project, row]));

    protected override ProjectToolView CreateView()
    {
        var view = new ProjectToolView(this);
        game.UIManager.ClaimBackKey(view, Close);
        return view;
    }

    void Zoom(int step)
    {
        projectPanelZoomInt = Math.Clamp(projectPanelZoomInt + step, 0, ZoomLevels.Length - 1);
        ProjectPanelZoomCheck();
    }

    void ProjectPanelZoomCheck() => View.projectZoomablePanel.Zoom = ZoomLevels[projectPanelZoomInt];
}
