/*
 * Fills the card of the project whose index stands in IntSelect, and explains why its next step
 * can't be bought. Opening restarts a routine that reads the index once, writes the texts that
 * stay the same, calls UpdateStationProjectDetailButtons for everything that depends on the
 * project's state, and then repeats only ShowNextStep until the project is unlocked. The index
 * must therefore be set before the card opens. Closing stops the routine and refreshes the tree
 * behind the card.
 */
using static Kelvara.Game.StationProjectBonusType;

namespace Kelvara.Game;

/// <summary>One station project and the price of its next step. The research tree opens it too, for its surge branches.</summary>
public sealed class StationProjectDetailPanel : Panel<StationProjectDetailView>
{
    public bool stationProjectDetailPanelOpenBool;

    StationProjects station => game.StationProjects;

    public void StationProjectDetailPanelOpen()
    {
        game.Sounds.Play(Clip.Click);
        View.Active = stationProjectDetailPanelOpenBool = true;
        game.Backdrop.WrapPanel(View, StationProjectDetailPanelClose);
        // Restarting, rather than starting, lets the card move to another project while it is
        // open, since the routine reads the selection only at its start.
        RestartRoutine(StationProjectDetailPanelUpdate);
    }

    public void StationProjectDetailPanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = stationProjectDetailPanelOpenBool = false;
        View.stationProjectDetailUnlockButton.Interactable = false;
        game.Backdrop.Close();
        StopRoutine(StationProjectDetailPanelUpdate);
        // The open flag is already false here, so the tree draws no node as selected. If the card
        // was opened from research with the tree closed, this does nothing.
        game.StationProjectPanel.Refresh();
    }

    /// <summary>
    /// Sets all that depends on whether the project is locked, open or done. The routine calls it
    /// once per opening, so a change of that state shows only when it is called again.
    /// </summary>
    public void UpdateStationProjectDetailButtons(int project)
    {
        var type = StationTable.Rows[project].Type;
        bool done = station.projectUnlockedBool[project], available = station.projectAvailableBool[project];
        // Picks between two ways to buy: a surge branch seen from the open research panel gets the
        // station button with its cost line, anything else the resource tile with the usual
        // button. A finished project shows neither pair.
        bool fromResearch = type == SurgeBranch && game.ProjectPanel.projectPanelOpenBool;

        View.Description.Text = game.StationProjectTexts.Description(project);
        View.stationProjectDetailBottomText.Active = type is ProbeInstantScan_1 or ProbeInstantScan_2 or SurgeBranch;
        View.stationProjectDetailBottomText.Text =
            type == SurgeBranch ? Terms.StationProjects.surge_branch_project_bottom : Terms.StationProjects.instant_scan_project_bottom;
        // This gateway has a condition beyond its prerequisites, an unlocked surge room, and the
        // line shows only while that is what is missing.
        View.stationProjectDetailExtraRequirementsText.Active =
            type == Gateway_4 && !available && !game.Surges.isAnyPlanetarySurgeRoomUnlocked();
        ExplainLock(project, locked: !done && !available);

        View.stationProjectDetailResourceTile.Active = View.stationProjectDetailUnlockButton.Active = !done && !fromResearch;
        View.unlockFromSpaceStationBtn.Active = View.unlockFromSpaceStationCostText.Active = !done && fromResearch;
        View.unlockFromSpaceStationCostText.Text = Terms.StationProjects.project_cost_desc.With(station.ComputeProjectNextStepCost(project));
        View.stationProjectDetailProjectResearchedObject.Active = done;
        View.stationProjectDetailUnlockButton.Text = available ? Terms.StationProjects.upgrade : Terms.Research.Locked;
        ShowNextStep(project);
    }

    protected override StationProjectDetailView CreateView() => new(this);

    public override void Build()
    {
        // Both buttons share one explanation, as only one of them is visible at a time.
        foreach (var button in (Button[])[View.stationProjectDetailUnlockButton, View.unlockFromSpaceStationBtn])
            game.Tooltips.ExplainWhenRefused(button, WhyNoStep);
    }

    /// <summary>A locked project names what opens it, as the card does; an open one wants more energy cells.</summary>
    Words WhyNoStep()
    {
        // The selection is read when the player asks, because the explanation is registered once
        // and serves every project.
        int project = game.IntSelect.stationProjectSelectInt;
        if (station.projectAvailableBool[project]) return Terms.Locked.NotEnoughEnergyCells;
        var (row, texts) = (StationTable.Rows[project], game.StationProjectTexts);
        // The surge room is named before any prerequisite, since without this case the answer
        // would list only the projects.
        if (row.Type == Gateway_4 && !game.Surges.isAnyPlanetarySurgeRoomUnlocked()) return Terms.StationProjects.sp_gateway_branch_req;
        // Two prerequisites are worded as alternatives. Any number other than one or two gets the
        // general text for locked projects.
        return row.After switch
        {
            [var one, var other] => Terms.StationProjects.needsEither.With(texts.Name(one), texts.Name(other)),
            [var one] => Terms.StationProjects.needs.With(texts.Name(one)),
            _ => Terms.Research.Locked,
        };
    }

    void ExplainLock(int project, bool locked)
    {
        var (after, texts) = (StationTable.Rows[project].After, game.StationProjectTexts);
        // The reason shows only while no prerequisite has a single step: with steps 0 and 1 it
        // stays hidden. The length check is needed because All is true for an empty array, and
        // after[0] below would then fail.
        View.lockReason.Active = locked && after.Length > 0 && after.All(prerequisite => station.projectSteps[prerequisite] == 0);
        if (!View.lockReason.Active) return;
        View.lockReason.Text = after is [var one, var other]
            ? Terms.StationProjects.needsEither.With(texts.Name(one), texts.Name(other))
            : Terms.StationProjects.needs.With(texts.Name(after[0]));
    }

    void ShowNextStep(int project)
    {
        View.Subtitle.Text = $"{Tr(Terms.Common.Level)} {station.projectSteps[project]}/{StationTable.Rows[project].Steps}";
        View.stationProjectDetailResourceTile.Show(game.Converter, game.Homebase.energyCell, station.ComputeProjectNextStepCost(project));
        // Both buttons follow the same test, so it does not matter which is showing.
        View.stationProjectDetailUnlockButton.Interactable = View.unlockFromSpaceStationBtn.Interactable = station.CanBuyStep(project);
    }

    Routine StationProjectDetailPanelUpdate()
    {
        Log.Info("StationProjects: StationProjectDetailPanelUpdate()");
        int project = game.IntSelect.stationProjectSelectInt;
        var (picture, color, tinted) = StationProjectNode.LookOf(project);
        string perLevel = game.StationProjectTexts.ComputePerLevelBonusText(project);
        View.Name.Text = game.StationProjectTexts.Name(project);
        View.ShowIcon(picture, color, tinted);
        (View.stationBonusPerLevelText.Text, View.stationBonusPerLevelText.Active) = (perLevel, perLevel != "");
        UpdateStationProjectDetailButtons(project);
        // The first step was already drawn by the call above, so the loop waits before drawing
        // again. Frequent repeats keep the button in line with the energy cells held. An unlocked
        // project skips the loop altogether.
        while (!station.projectUnlockedBool[project])
        {
            yield return Wait.Seconds(0.1f);
            ShowNextStep(project);
        }
    }
}
