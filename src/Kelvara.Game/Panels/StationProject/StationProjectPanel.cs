/*
 * Shows the station's projects as a zoomable tree and keeps the state of each node current while
 * it is open. Opening starts a routine that calls Refresh once a second; Refresh has the station
 * work out what is available and passes the result to the nodes. Select stores the chosen project
 * in the shared IntSelect, from which the detail card reads it, and the card calls Refresh in turn
 * when it closes. The open flag guards both refresh methods, so they do nothing while the panel is
 * closed.
 */
namespace Kelvara.Game;

/// <summary>The space station's upgrade tree.</summary>
public sealed class StationProjectPanel : Panel<StationProjectView>
{
    const int FarthestZoom = 2;

    public bool stationProjectPanelOpenBool;
    public int stationProjectPanelZoomInt;

    StationProjects station => game.StationProjects;

    /// <summary>The map is large and out of reach for the first galaxies, so it is made when first opened.</summary>
    public override void Build() { }

    public void StationProjectPanelOpen()
    {
        if (game.UIManager.IsPickingPlanet) return;
        // A second call while the panel is open closes it, so the same button can serve for both.
        if (stationProjectPanelOpenBool)
        {
            StationProjectPanelClose();
            return;
        }

        game.UIManager.CloseAll();
        game.Sounds.Play(Clip.Click);
        game.UIManager.EnergyCellUpdate();
        // The flag must be set before the refreshes below, which return at once while it is false.
        View.Active = stationProjectPanelOpenBool = true;
        if (!station.dataUpdatedAtLeastOnce) station.ProjectInitializationDataUpdate();
        RefreshStationProjectGatewayTrees();
        RestartRoutine(StationProjectPanelUpdate);
        game.UIManager.CloseAllOtherMainPanels(MainPanel.StationResearch);
        StationProjectPanelZoomCheck();
    }

    public void StationProjectPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        var detail = game.StationProjectDetailPanel;
        // The card goes first, while this panel still counts as open, so that the Refresh at the
        // end of its closing still clears the selected node.
        if (detail.stationProjectDetailPanelOpenBool) detail.StationProjectDetailPanelClose();
        View.Active = stationProjectPanelOpenBool = false;
        StopRoutine(StationProjectPanelUpdate);
    }

    public void StationProjectPanelZoomIn()
    {
        if (stationProjectPanelZoomInt > 0) stationProjectPanelZoomInt--;
        StationProjectPanelZoomCheck();
    }

    public void StationProjectPanelZoomOut()
    {
        if (stationProjectPanelZoomInt < FarthestZoom) stationProjectPanelZoomInt++;
        StationProjectPanelZoomCheck();
    }

    /// <summary>
    /// The order matters: the card's routine reads the stored index when it starts, and Refresh
    /// marks a node as selected only once the card's open flag is set.
    /// </summary>
    public void Select(int project)
    {
        game.IntSelect.stationProjectSelectInt = project;
        game.StationProjectDetailPanel.StationProjectDetailPanelOpen();
        View.LiftAboveCard(View.stationProjectNodes[project]);
        Refresh();
    }

    public void RefreshStationProjectGatewayTrees()
    {
        if (!stationProjectPanelOpenBool) return;
        // What lies behind a gateway shows only when that gateway is fully unlocked. Span comes
        // afterwards because it takes the positions of the shown nodes alone.
        foreach (var (gateway, (lines, projects)) in View.subTrees) lines.Active = projects.Active = station.projectUnlockedBool[gateway];
        View.Span([.. View.stationProjectNodes.Where(node => node.Shown).Select(node => node.Position)]);
    }

    /// <summary>Brings every node's colour and steps up to date.</summary>
    public void Refresh()
    {
        if (!stationProjectPanelOpenBool) return;
        // This must precede the loop, since StateOf reads the availability flags.
        station.DetermineAvailableProjects();
        bool hasCard = game.StationProjectDetailPanel.stationProjectDetailPanelOpenBool;
        for (int project = 0; project < StationTable.Count; project++)
        {
            var node = View.stationProjectNodes[project];
            node.Show(StateOf(project), station.projectSteps[project], StationTable.Rows[project].Steps);
            node.Selected = hasCard && project == game.IntSelect.stationProjectSelectInt;
        }
    }

    protected override StationProjectView CreateView() => new(this);

    /// <summary>
    /// The first match wins: a finished project is never tested for its price, and an affordable
    /// one does not fall through to merely available.
    /// </summary>
    TreeNodeState StateOf(int project) =>
        station.projectUnlockedBool[project] ? TreeNodeState.Done
        : station.CanBuyStep(project) ? TreeNodeState.Affordable
        : station.projectAvailableBool[project] ? TreeNodeState.Available
        : TreeNodeState.Locked;

    /// <summary>
    /// The switch binds tighter than the product, so levels 0, 1 and 2 give 1.7 times 0.75, 0.5 and
    /// 0.35: 1.275, 0.85 and 0.595.
    /// </summary>
    void StationProjectPanelZoomCheck() =>
        View.Canvas.Zoom = StationProjectView.Magnification * stationProjectPanelZoomInt switch { 0 => 0.75f, 1 => 0.5f, _ => 0.35f };

    Routine StationProjectPanelUpdate()
    {
        Log.Info("StationProjects: StationProjectPanelUpdate: ....");
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(1);
        }
    }
}
