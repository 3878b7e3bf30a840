/*
 * Builds the parts of a project's card and leaves nearly all their texts and visibility to the
 * panel. Both buy buttons run the same TryUnlockProject, which takes no project from here; the
 * panel decides which button shows and when either can be pressed.
 */
namespace Kelvara.Game;

/// <summary>The card of a station project: its effect so far, what a step adds, and its price in energy cells.</summary>
public sealed class StationProjectDetailView : TreeCard
{
    /// <summary>
    /// Shared by surge branches and two of the instant scans; the panel picks the wording and hides
    /// it for other kinds.
    /// </summary>
    public readonly Label stationBonusPerLevelText = Strong().Color(Theme.Go), stationProjectDetailBottomText = Caption();
    public readonly Label stationProjectDetailExtraRequirementsText = Body(Terms.StationProjects.sp_gateway_branch_req).Color(Theme.Danger);
    public readonly Label unlockFromSpaceStationCostText = Body().Color(Theme.Cash).Centered();
    public readonly Label lockReason = Body().Color(Theme.Cash).Id("station-lock");
    public readonly CostRow stationProjectDetailResourceTile;
    public readonly Button stationProjectDetailUnlockButton, unlockFromSpaceStationBtn;
    public readonly Node stationProjectDetailProjectResearchedObject = DoneMark(Terms.StationProjects.complete).Id("station-done");

    public StationProjectDetailView(StationProjectDetailPanel panel)
    {
        // The tile and the buttons need the game's tooltips and projects, so they are made here
        // and not at their fields, and must exist before Layout receives them.
        var game = panel.game;
        stationProjectDetailResourceTile = new(game.Tooltips.StationProjectPanelResourceTooltip);
        stationProjectDetailResourceTile.Name.Text = Terms.StationProjects.energyCells;
        stationProjectDetailResourceTile.Image.Picture = Icon.EnergyCell;
        // The caption starts empty because the panel sets it to upgrade or locked each time the
        // state is updated.
        stationProjectDetailUnlockButton = TextButton("", game.Projects.TryUnlockProject).Id("station-buy");
        unlockFromSpaceStationBtn =
            TextButton(Terms.StationProjects.unlock, game.Projects.TryUnlockProject, icon: Icon.Station).Id("station-buy-branch");
        // Every part is in the layout from the start, including ones that exclude each other, such
        // as the two buttons.
        Content = Layout(
            panel.StationProjectDetailPanelClose, "station-detail-close",
            stationBonusPerLevelText,
            stationProjectDetailBottomText,
            lockReason,
            stationProjectDetailExtraRequirementsText,
            stationProjectDetailResourceTile,
            stationProjectDetailUnlockButton,
            unlockFromSpaceStationCostText,
            unlockFromSpaceStationBtn,
            stationProjectDetailProjectResearchedObject);
    }
}
