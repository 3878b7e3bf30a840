/*
 * Runs the research tree: opens and closes it, sets its zoom and passes the state of the projects
 * on to the nodes. While the tree is open, a routine calls RefreshNodes once a second, which works
 * out availability first, then shows each node's state, and leaves the surge gates to the end.
 * That order matters, because showing a node also colours its lines, and the gates then put their
 * own colours over that.
 */
namespace Kelvara.Game;

/// <summary>The research tree.</summary>
public sealed class ProjectPanel : Panel<ProjectView>
{
    public bool projectPanelOpenBool;

    /// <summary>
    /// Index into ZoomLevels: 0 is full size, and higher numbers are further out.
    /// </summary>
    public int projectPanelZoomInt;

    static ReadOnlySpan<float> ZoomLevels => [1, 0.75f, 0.5f, 0.4f];

    Projects projects => game.Projects;

    /// <summary>
    /// Works as a toggle: a second call while the tree is open closes it.
    /// </summary>
    public void ProjectPanelOpen()
    {
        if (game.Boosts.planetBoostSelectActive)
            return;

        if (projectPanelOpenBool)
        {
            ProjectPanelClose();
            return;
        }

        game.UIManager.CloseAll();
        game.Sounds.Play(Clip.Click);
        projectPanelOpenBool = View.Active = game.BottomBar[Tab.Research].Selected = true;
        // StateOf reads the station projects' availability for the gates, but RefreshNodes asks
        // only the research projects to work out theirs, so the station's is brought up to date
        // here.
        game.StationProjects.DetermineAvailableProjects();
        projects.ProjectCostCalcAll();
        RestartRoutine(ProjectPanelUpdate);
        game.UIManager.CloseAllOtherMainPanels(MainPanel.Research);
        game.BottomBar[Tab.Research].Arrow = false;
        ProjectPanelZoomCheck();
        View.ZoomButtons.Active = game.Prestige.galaxiesSold > 0;
    }

    public void ProjectPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        if (game.ProjectDetailPanel.projectDetailPanelOpenBool)
            game.ProjectDetailPanel.ProjectDetailPanelClose();

        // A gate of the surge branch opens the station's card over this tree.
        if (game.StationProjectDetailPanel.stationProjectDetailPanelOpenBool && !game.StationProjectPanel.stationProjectPanelOpenBool)
            game.StationProjectDetailPanel.StationProjectDetailPanelClose();

        game.Homebase.RoundAllResourceCounts();
        projectPanelOpenBool = View.Active = game.BottomBar[Tab.Research].Selected = false;
        // The routine loops without end, so closing has to stop it.
        StopRoutine(ProjectPanelUpdate);
        game.SurgePanel.CheckConditionforForSurgePanelOnUnlockedPlanets();
    }

    public void ProjectPanelZoomIn()
    {
        if (projectPanelZoomInt > 0)
            projectPanelZoomInt--;

        ProjectPanelZoomCheck();
    }

    public void ProjectPanelZoomOut()
    {
        if (projectPanelZoomInt < ZoomLevels.Length - 1)
            projectPanelZoomInt++;

        ProjectPanelZoomCheck();
    }

    /// <summary>
    /// The cast turns a negative index into a huge number, so one comparison catches both ends: -1
    /// and 4 both fall back to the last level, 0.4.
    /// </summary>
    public void ProjectPanelZoomCheck() =>
        View.Zoom = (uint)projectPanelZoomInt < ZoomLevels.Length ? ZoomLevels[projectPanelZoomInt] : ZoomLevels[^1];

    public void Select(int project)
    {
        game.IntSelect.projectSelectInt = project;
        game.ProjectDetailPanel.ProjectDetailPanelOpen();
    }

    public void RefreshNodes()
    {
        projects.DetermineAvailableProjects();
        foreach (var (project, node) in View.projectNodes)
            node.Show(StateOf(project));

        RefreshSurgeBranch();
    }

    protected override ProjectView CreateView() => new(this);

    public override void LateUpdate()
    {
        if (View.Shown) View.ThinOutNames();
    }

    Routine ProjectPanelUpdate()
    {
        while (true)
        {
            RefreshNodes();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// The order of the checks decides: bought comes before locked, and a gate is judged by its
    /// station project before any price is looked at, so a gate is never merely Available.
    /// </summary>
    TreeNodeState StateOf(int project)
    {
        if (projects.Has(project))
            return TreeNodeState.Done;

        if (!projects.projectAvailableBool[project])
            return TreeNodeState.Locked;

        if (projects.surgeBranchNodeSpaceSationDependency.TryGetValue(project, out var stationProject))
            return game.StationProjects.projectAvailableBool[stationProject] ? TreeNodeState.Affordable : TreeNodeState.Locked;

        return projects.CanAfford(project) ? TreeNodeState.Affordable : TreeNodeState.Available;
    }

    /// <summary>
    /// Walks the gates in order of their number, each handing on whether it is open. If the first
    /// and third are bought but the second is not, the second gate shows and the third branch stays
    /// hidden.
    /// </summary>
    void RefreshSurgeBranch()
    {
        var bought = game.StationProjects.projectUnlockedBool;
        var reached = game.Surges.isAnyPlanetarySurgeRoomUnlocked() && bought[Projects.SurgeGateway];
        foreach (var branch in View.surgeBranchNodes)
        {
            var gate = branch.surgeBranchNodeID;
            branch.Show(reached, bought[projects.surgeBranchNodeSpaceSationDependency[gate]]);
            reached = branch.branchUnlocked;
            foreach (var line in branch.branchLines)
                line.Color = LineColorOf(branch);
        }
    }

    Color LineColorOf(SurgeBranchNode branch)
    {
        // Once the gate has made way, its line is the first half of the line to the project behind it.
        var first = projects.surgeBranchNodeProjectsDependency[branch.surgeBranchNodeID];
        if (branch.branchUnlocked)
            return projects.Has(first) ? TreeLink.Done : TreeLink.Dormant;

        return projects.surgeBranchRootProjectUnlocked ? TreeLink.Done
            : projects.projectAvailableBool[first] ? TreeLink.Started
            : TreeLink.Dormant;
    }
}
