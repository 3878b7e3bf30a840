/*
 * Shows a summary card above a scrolled column that holds all pages, of which Page leaves one
 * active. The constructor makes the upgrade entries and the two selection parts first, then the
 * pages that contain them, and last the content that gathers the pages. The panel fills the public
 * labels and calls the Show methods, which swap paired elements such as the deploy button and the
 * row for a deployed probe. Taps go to the panel, except that deploying starts the planet picker
 * directly and the slots report to their own handler.
 */
namespace Kelvara.Game;

/// <summary>A probe's state above one of its pages.</summary>
public sealed class ProbeDetailsView : Modal
{
    /// <summary>
    /// The least height of the scrolled column, so that a change from a long page to a short one
    /// does not shrink it below this.
    /// </summary>
    const float PageHeight = 310;

    public readonly Label _probeName = Title(), _nextPlanetBonus = Caption(), _nextPlanetTime = Small().Color(Theme.Quiet);
    public readonly Label _selectedBonusTypeText = Caption(), autoDeploymentState = Caption();
    public readonly HoloBoltCount _holoBoltsCount = new();
    public readonly ProbeStatus status = new();
    public readonly Toggle _autoDeploymentToggle;
    /// <summary>
    /// Holds the entries of all categories in the order of ProbeUpgradeRow.All. Each upgrade page
    /// picks out its own.
    /// </summary>
    public readonly ProbeUpgradeEntryUI[] upgrades;
    public readonly ProbeBonusSelectionUI _probeBonusSelectionUI;
    public readonly ProbePreferredSelectionUI _preferredPlanetsPanel;

    readonly ProbeDetailsUI panel;
    readonly Dictionary<ProbeUpgradeCategory, Node> pages = [];
    readonly ColumnBox summary;
    readonly RowBox _deployedSummaryTile, _autoDeploymentContentPanel;
    readonly Button _deployButton, _redeploymentButtonObject, _preferredPlanetSelectionButton, lockedAutoDeployment;

    public ProbeDetailsView(ProbeDetailsUI panel)
    {
        // AddPage binds its back button to this field while the constructor is still running, so
        // it must be set before the pages are made.
        this.panel = panel;
        var game = panel.game;
        // The index serves only the entry's id, so the first row becomes probe-upgrade-0.
        upgrades = [.. ProbeUpgradeRow.All.Select((row, index) => new ProbeUpgradeEntryUI(row, index, () => panel.Buy(row.Upgrade)))];
        _probeBonusSelectionUI = new(panel.SelectManualBonusForProbe);
        _preferredPlanetsPanel = new(game.ProbePreferredSelectionHandler);

        summary = Card(
            status,
            Row(_nextPlanetBonus.Grow(), Glyph(Icon.Clock, Theme.Quiet, 15), _nextPlanetTime).Gap(5).Padding(10, 6).Skin(Skins.Well),
            TextButton(Terms.Probes.Deploy, game.ProbePicker.StartPickingPlanet, icon: Icon.Target).Id("probe-deploy").As(out _deployButton),
            Row(
                TextButton(Terms.Probes.Redeploy, panel.TryRedeployProbe, icon: Icon.Repeat).Grow().Id("probe-redeploy")
                    .As(out _redeploymentButtonObject),
                TextButton(Terms.Probes.Recall, panel.Recall, ButtonStyles.Plain, Icon.Home).Grow().Id("probe-recall"))
                .As(out _deployedSummaryTile));

        // Both forms of the autopilot row are built here, and ShowAutoDeployment leaves one of
        // them active. The locked form can still be tapped: OpenPreferredPlanets then explains the
        // autopilot instead of opening the slots.
        pages[ProbeUpgradeCategory.none] = Column(
            Link(Icon.Radar, Theme.Info, Terms.Probes.BonusChoice, _selectedBonusTypeText, Icon.Right, Opens(ProbeUpgradeCategory.bonusSelection))
                .Id("probe-bonus"),
            CardRow(
                IconTile(Icon.Robot, Theme.Info),
                Column(Strong(Terms.Probes.Autopilot), autoDeploymentState).Gap(2).Grow(),
                TextButton(Terms.Probes.Preferred, panel.OpenPreferredPlanets).Id("probe-preferred").As(out _preferredPlanetSelectionButton),
                Switch(panel.EnableDisableAutoDeployment).Id("probe-auto").As(out _autoDeploymentToggle)).As(out _autoDeploymentContentPanel),
            Link(Icon.Robot, Theme.Quiet, Terms.Probes.Autopilot, Caption(Terms.Probes.AutopilotLocked), Icon.Lock, panel.OpenPreferredPlanets)
                .Skin(Skins.Empty).Id("probe-auto-locked").As(out lockedAutoDeployment),
            Heading(Terms.Probes.Upgrades).Margin(0, 8, 0, 0),
            Grid(3,
                Category(ProbeUpgradeCategory.scan, Icon.Radar, Terms.Probes.Scan),
                Category(ProbeUpgradeCategory.passive, Icon.Orbit, Terms.Probes.Passive),
                Category(ProbeUpgradeCategory.utility, Icon.Wrench, Terms.Probes.Utility)));
        // An upgrade shows only on the page of its own category, so a new category needs a call
        // like these, and a tile on the base page to open it.
        AddUpgradePage(ProbeUpgradeCategory.scan, Terms.Probes.ScanTitle, Terms.Probes.ScanHelp);
        AddUpgradePage(ProbeUpgradeCategory.passive, Terms.Probes.PassiveTitle, Terms.Probes.PassiveHelp);
        AddUpgradePage(ProbeUpgradeCategory.utility, Terms.Probes.UtilityTitle, Terms.Probes.UtilityHelp);
        AddPage(ProbeUpgradeCategory.bonusSelection, Heading(Terms.Probes.BonusChoice), Caption(Terms.Probes.BonusHelp), _probeBonusSelectionUI);
        AddPage(
            ProbeUpgradeCategory.preferedPlanets,
            Row(_preferredPlanetsPanel.title.Grow(), _preferredPlanetsPanel.slotsCount), _preferredPlanetsPanel.description, _preferredPlanetsPanel);

        // Gathers the pages from the dictionary, so each must have been added by now.
        Content = Column(
            Header(_probeName, panel.CloseDetailsPanelUI, "probe-details-close", _holoBoltsCount),
            summary,
            Scroll(Column(pages.Values).MinHeight(PageHeight))).Gap(12);
    }

    public ProbeUpgradeCategory Page
    {
        set
        {
            // Goes through all pages, so showing one also hides the one before. A category without
            // a page would hide them all.
            foreach (var (category, page) in pages) page.Active = category == value;
        }
    }

    /// <summary>
    /// Shared by the category tiles and the upgrade entries, so that their colours agree. Anything
    /// but scan and passive, such as utility, gets the cash colour.
    /// </summary>
    public static Color ColorOf(ProbeUpgradeCategory category) =>
        category switch { ProbeUpgradeCategory.scan => Theme.Go, ProbeUpgradeCategory.passive => Theme.DarkMatter, _ => Theme.Cash };

    /// <summary>
    /// The probe's index picks the accent colour, so ProbeArt.Colors needs an entry for each probe.
    /// </summary>
    public void ShowProbe(int probeID, bool deployed) =>
        (summary.Skin, _deployedSummaryTile.Active, _deployButton.Active) = (Skins.Accent(ProbeArt.Colors[probeID]), deployed, !deployed);

    /// <summary>Out of range it is only dimmed, since a tap explains why.</summary>
    public void ShowRedeploy(bool owned, bool inRange) =>
        (_redeploymentButtonObject.Active, _redeploymentButtonObject.Style) =
            (owned, inRange ? ButtonStyles.Info : ButtonStyles.Plain with { Ink = Theme.DisabledInk });

    public void ShowAutoDeployment(bool owned, bool listIsEmpty)
    {
        (_autoDeploymentContentPanel.Active, lockedAutoDeployment.Active) = (owned, !owned);
        // The button is gold as long as no slot holds a planet, and takes the chosen style from
        // the first planet on.
        _preferredPlanetSelectionButton.Style = listIsEmpty ? ButtonStyles.Gold : ButtonStyles.Chosen;
    }

    /// <summary>
    /// Returns an action instead of opening the page at once, so it can be given to a button while
    /// the view is being built.
    /// </summary>
    Action Opens(ProbeUpgradeCategory category) => () => panel.OpenProbeUpgradeCategory(category);

    static Button Link(Picture icon, Color color, Term name, Label state, Picture mark, Action open) =>
        CardButton(open, Row(IconTile(icon, color), Column(Strong(name), state).Gap(2).Grow(), Glyph(mark, Theme.Quiet)).Gap(12)).Padding(12, 8);

    Button Category(ProbeUpgradeCategory category, Picture icon, Term name) =>
        CardButton(Opens(category), Column(Emblem(icon, ColorOf(category)), Heading(name).Centered()))
            .Skin(Skins.Accent(ColorOf(category))).Padding(8, 18).Id($"probe-page-{category}");

    /// <summary>
    /// Filters the finished entries, so it can be called only after the upgrades array is filled.
    /// </summary>
    void AddUpgradePage(ProbeUpgradeCategory category, Term title, Term help) =>
        AddPage(category, Heading(title), Caption(help), Column(upgrades.Where(entry => entry.Row.Upgrade.Category == category)));

    /// <summary>
    /// Gives a page its back button and heading, and files it under its category. A second page for
    /// the same category would replace the first in the dictionary.
    /// </summary>
    void AddPage(ProbeUpgradeCategory category, Node title, Label help, Node content) => pages[category] = Column(
        Row(IconButton(Icon.Left, panel.OpenProbeBaseUpgradeCategory).Id("probe-back"), Column(title, help).Gap(2).Grow()).Gap(12),
        content).Gap(12);
}

/// <summary>One upgrade with its value, its level and its price.</summary>
public sealed class ProbeUpgradeEntryUI : RowBox
{
    public readonly Label _title = Caption(), _description = Figure(), level = Small().Color(Theme.Quiet);
    public readonly Button _button;

    /// <summary>
    /// As wide as the price button it replaces, so the text beside it keeps its room when the last
    /// level is bought.
    /// </summary>
    readonly Node _isMaxTile = Stack(Chip(Strong(Terms.Common.Max), Theme.Go)).Width(96);

    public ProbeUpgradeEntryUI(ProbeUpgradeRow row, int index, Action buy)
    {
        Row = row;
        // The price is written once, here. A later refresh changes the texts and whether the
        // button can be pressed, but not this number.
        _button = PriceButton(Icon.HoloBolt, $"{row.Upgrade.Cost}", buy).Width(96).Id($"probe-upgrade-{index}");
        this.Holding(
            IconTile(row.Icon, ProbeDetailsView.ColorOf(row.Upgrade.Category)),
            Column(_title, _description, level).Gap(1).Grow(), _button, _isMaxTile).Gap(12).Padding(12, 9).Skin(Skins.Card);
    }

    public ProbeUpgradeRow Row { get; }

    /// <summary>
    /// Shows either the tile or the price button, so the two do not stand side by side.
    /// </summary>
    public void SetMax(bool isMax) => (_isMaxTile.Active, _button.Active) = (isMax, !isMax);
}
