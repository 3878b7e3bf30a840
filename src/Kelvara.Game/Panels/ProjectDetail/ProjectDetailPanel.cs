/*
 * Shows the card of the project selected in IntSelect, or hands over to the station's card when
 * that project is a surge gate. Opening starts a routine that fills the card once and then, every
 * tenth of a second until the project is bought, refreshes the amounts held and whether the button
 * can be pressed. Closing stops the routine and takes the selection off the node in the tree.
 */
namespace Kelvara.Game;

/// <summary>One research project: what it does and what it costs.</summary>
public sealed class ProjectDetailPanel : Panel<ProjectDetailView>
{
    public bool projectDetailPanelOpenBool;

    /// <summary>
    /// The node now marked as selected in the tree, kept so that the next project shown, or
    /// closing, can unmark it; null until a first project is shown.
    /// </summary>
    ProjectNode? shownNode;

    Projects projects => game.Projects;

    /// <summary>
    /// Takes no argument: the caller sets projectSelectInt first, as ProjectPanel.Select does.
    /// </summary>
    public void ProjectDetailPanelOpen()
    {
        var project = game.IntSelect.projectSelectInt;
        if (projects.surgeBranchNodeSpaceSationDependency.TryGetValue(project, out var stationProject))
        {
            game.IntSelect.stationProjectSelectInt = stationProject;
            game.StationProjectDetailPanel.StationProjectDetailPanelOpen();
            return;
        }

        game.Sounds.Play(Clip.Click);
        projectDetailPanelOpenBool = View.Active = true;
        game.Homebase.RoundAllResourceCounts();
        game.Backdrop.WrapPanel(View, () => ProjectDetailPanelClose());
        // The routine takes an argument, so it goes by name; closing must stop it by the same
        // name.
        RestartRoutine(nameof(ProjectDetailPanelUpdate), ProjectDetailPanelUpdate(project));
    }

    public void ProjectDetailPanelClose(bool playSound = true)
    {
        if (playSound)
            game.Sounds.Play(Clip.Close);

        projectDetailPanelOpenBool = View.Active = View.projectDetailUnlockButton.Interactable = false;
        shownNode?.Selected = false;
        game.Backdrop.Close();
        StopRoutine(nameof(ProjectDetailPanelUpdate));
    }

    public void NameCost(int slot)
    {
        game.IntSelect.tooltipSelectInt = slot;
        game.Tooltips.ProjectPanelResourceTooltip();
    }

    protected override ProjectDetailView CreateView() => new(this);

    public override void Build() => game.Tooltips.ExplainWhenRefused(View.projectDetailUnlockButton, WhyNoResearch);

    /// <summary>A locked project names a project that opens it; an open one wants more of what it costs.</summary>
    Words WhyNoResearch()
    {
        // Read when the explanation is asked for, not when Build hooks it up, so it fits the
        // project then selected.
        int project = game.IntSelect.projectSelectInt;
        return projects.projectAvailableBool[project] ? Terms.Locked.NotEnoughResources : game.Tooltips.ResearchFirst(Projects.OpenedBy(project));
    }

    /// <summary>An arrow up marks a higher tier, and one down a lower cost.</summary>
    static Picture? CornerBadge(int project) => project switch
    {
        Research.ColonyRequests2 or Research.ColonyRequests3 or Research.ColonyDiscount2 or Research.ColonyDiscount3
            or Research.OreTargetYield2 or Research.OverdriveSpeed or Research.Terraforming2 => Icon.Promote,
        Research.ColonyEfficiency1 or Research.ColonyEfficiency2 or Research.ColonyEfficiency3
            or Research.SmeltEfficiency or Research.CraftEfficiency or Research.OverdriveEfficiency => Icon.ArrowDown,
        _ => null,
    };

    /// <summary>
    /// For a project already bought, the card is filled once and the loop body never runs.
    /// </summary>
    Routine ProjectDetailPanelUpdate(int project)
    {
        ShowProject(project);
        while (!projects.Has(project))
        {
            for (var slot = 0; slot < projects.resourcesRequired[project]; slot++)
            {
                var held = game.Homebase.resourceCount[projects.resourceNumber[project, slot]];
                View.projectDetailResourceTile[slot].Show(game.Converter, held, projects.resourceCountRequired[project, slot]);
            }

            View.projectDetailUnlockButton.Interactable = projects.CanBuy(project);
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>
    /// Needs the project to have a node in the tree, since the card borrows its picture and accent
    /// from there.
    /// </summary>
    void ShowProject(int project)
    {
        var tree = game.ProjectPanel.View;
        shownNode?.Selected = false;
        shownNode = tree.projectNodes[project];
        shownNode.Selected = true;
        tree.LiftAboveCard(shownNode);

        View.Name.Text = projects.projectName[project];
        View.Subtitle.Text = ProjectThemes.Of(project).Name;
        View.Describe(projects.projectDescription[project].In(Stage.Texts));
        View.ShowIcon(shownNode.Picture, shownNode.Accent);
        View.ShowCorner(CornerBadge(project));
        View.price.Active = !projects.Has(project);
        View.projectDetailProjectResearchedObject.Active = projects.Has(project);
        View.projectDetailUnlockButton.Text = projects.projectAvailableBool[project] ? Terms.Research.ResearchButton : Terms.Research.Locked;
        // Goes through all the slots, not just those in use, so that rows left from the last
        // project are hidden: with two resources required, slots 0 and 1 show and the rest go.
        for (var slot = 0; slot < Projects.CostSlots; slot++)
        {
            var (tile, resource) = (View.projectDetailResourceTile[slot], projects.resourceNumber[project, slot]);
            tile.Active = slot < projects.resourcesRequired[project];
            (tile.Image.Picture, tile.Name.Text) = (ResourceArt.Of(resource), ResourceNames.Of(resource));
        }
    }
}
