/*
 * Lays out the manager screen once, then changes it through a few methods that its panel can call.
 * The constructor wires most buttons straight to the game's other panels and the rest to its own
 * panel. ShowPromoting swaps the ordinary rows for the promotion rows, while ShowCards fits the
 * grid to a list of managers. Cards are cached by manager index and reused, and their taps and
 * long presses go back to the panel as CardTapped and CardHeld.
 */
namespace Kelvara.Game;

/// <summary>The manager screen: a planet, its manager and the roster. A promotion borrows it in another dress.</summary>
public sealed class ManagerView : FullScreen
{
    public readonly Image planetImage = Pic(null, 88);
    public readonly Label planetName = Heading();
    /// <summary>
    /// The place in this array is the bonus kind. Rate puts each label in its row and ShowGain
    /// writes to it by the same number, so valid kinds are 0 to 2.
    /// </summary>
    public readonly Label[] planetBonusesText =
        [.. Enumerable.Range(0, 3).Select(kind => Strong().RightAligned().Id($"manager-rate-{kind}"))];
    public readonly Label managerMaxSlotsProjectIncreaseText = Caption().RightAligned();
    public readonly Label managerNoFreeManagerSlotsTextObject = Caption(Terms.Managers.NoFreeSlot).Color(Theme.Cash);
    public readonly Label filteredManagersCountText = Small().Id("manager-count");
    public readonly Label filterActiveText = Quiet().Centered().Margin(24, 48);
    public readonly Label managerPromoteDiscardRulesText = Body().Plain();
    public readonly Label managerPromoteDiscardCountText = Title().Id("promote-count");
    public readonly HintArrow recruitArrow = new(fromBelow: true), cardArrow = new(fromBelow: true), leaveArrow = new(fromBelow: true);
    public readonly ManagerTopCard topCard;
    public readonly ManagerMenus menus;
    public readonly Button slotsButton, detailButton, promoteButton, managerPromotePanelPromoteButton;
    public readonly ColumnBox noManagerAvailableObject;

    readonly ManagerPanel panel;
    readonly Label managerMenuTitleText = Title(), managerPanelBottomCardsTitleText = Heading(), listHint = Caption();
    readonly Label managerPanelTopCardsTitleText = Heading(Terms.Managers.UpForPromotion);
    /// <summary>
    /// Keyed by manager index, not by place in the list. Entries are added by ShowCards and never
    /// removed, so a manager who drops out of the list keeps a hidden card that can be shown again.
    /// </summary>
    readonly Dictionary<int, ManagerTileUI> managerUITiles = [];
    readonly GridBox grid = Grid(3);
    readonly Button recruitButton, filterButton, quickActionsButton;
    readonly RowBox planetCard, managerPromoteStuffTile, slotNotes;

    public ManagerView(ManagerPanel panel)
    {
        this.panel = panel;
        // The handlers below are bound to their panels while the content is built, so the panels
        // reached through game must exist before this view is created.
        var game = panel.game;
        Content = Column(
            Row(
                managerMenuTitleText.Grow(),
                TextButton("", game.ManagerSlotPanel.ManagerSlotPanelOpen, ButtonStyles.Plain, Icon.Plus).Id("manager-slots").As(out slotsButton),
                TextButton(Terms.Managers.Recruit, game.ManagerRecruitPanel.ManagerRecruitPanelOpen, ButtonStyles.Info, Icon.Recruit)
                    .Id("manager-recruit").As(out recruitButton),
                CloseButton(panel.CloseByHand).Id("manager-close")),
            Row(managerNoFreeManagerSlotsTextObject, managerMaxSlotsProjectIncreaseText.Grow()).Height(18).As(out slotNotes),
            CardRow(
                IconButton(Icon.Left, panel.SwitchPlanetLeftButton).Id("manager-left"),
                planetImage,
                Column(planetName, Rate(0, Terms.Planet.Mining), Rate(1, Terms.Planet.Speed), Rate(2, Terms.Planet.Cargo)).Gap(3).Grow(),
                IconButton(Icon.Right, panel.SwitchPlanetRightButton).Id("manager-right")).Padding(8).Gap(8).As(out planetCard),
            managerPanelTopCardsTitleText,
            Row(
                new ManagerTopCard(game.ManagerAssignment.ManagerUnassign, game.ManagerDetailPanel.ManagerDetailOpenFromAssignedManager)
                    .Grow().As(out topCard),
                IconButton(Icon.Info, game.ManagerDetailPanel.ManagerDetailOpenFromAssignedManager).Id("manager-top-detail").As(out detailButton),
                IconButton(Icon.Promote, game.ManagerPromotePanel.AssignedManagerPromotePanelOpen).Id("manager-top-promote").As(out promoteButton)),
            CardRow(
                managerPromoteDiscardRulesText.Grow(),
                managerPromoteDiscardCountText,
                TextButton(Terms.Managers.Promote, game.ManagerPromotion.PromoteManager, ButtonStyles.Gold)
                    .Id("promote-confirm").As(out managerPromotePanelPromoteButton)).Padding(12).Id("manager-promote-mode").As(out managerPromoteStuffTile),
            Row(
                Column(Row(managerPanelBottomCardsTitleText, Chip(filteredManagersCountText, Theme.Quiet)), listHint).Gap(0).Grow(),
                IconButton(Icon.Statistics, game.ManagerBonusesPanel.OpenManagersGlobalBonusesPanel).Id("manager-bonuses"),
                IconButton(Icon.Boosts, panel.ManagerToggleQuickActionPanel).Id("manager-quick").As(out quickActionsButton),
                IconButton(Icon.Sort, panel.ManagerToggleSortByPanel).Id("manager-sort"),
                IconButton(Icon.Filter, panel.ManagerToggleFilterPanel).Id("manager-filter").As(out filterButton)).Gap(6),
            Stack(
                Scroll(grid, filterActiveText, NobodyYet().As(out noManagerAvailableObject)),
                Stack(cardArrow).Size(164, 186).Float(Align.Start, Align.Start)).Grow());

        // The arrows lie over the cards below their buttons, so they are added after those.
        Add(
            Stack(recruitArrow).Size(Theme.Target).Anchor(Align.End, Align.Start).At(-88, 0),
            Stack(leaveArrow).Size(Theme.Target).Anchor(Align.End, Align.Start));
        // The menus go into the game's popup layer and are not part of the content laid out above,
        // so the view keeps a reference to reach them.
        game.Layers[Layer.Popup].Add(menus = new ManagerMenus(panel));
    }

    /// <summary>
    /// Sets each switched node and text from the flag alone, so repeated calls are harmless and
    /// passing false brings the ordinary screen back. The top card and the roster are not refilled
    /// here.
    /// </summary>
    public void ShowPromoting(bool promoting)
    {
        managerMenuTitleText.Text = promoting ? Terms.Managers.Promotion : Terms.Managers.Title;
        managerPanelBottomCardsTitleText.Text = promoting ? Terms.Managers.WhoLeaves : Terms.Managers.YourCrew;
        listHint.Text = promoting ? Terms.Managers.PromoteHint : Terms.Managers.ListHint;
        managerPanelTopCardsTitleText.Active = managerPromoteStuffTile.Active = promoting;
        // These nodes serve the everyday running of a planet and leave together. Close, bonuses,
        // sort and filter are not in the list, so they work in both modes. The cast gives the
        // mixed buttons and rows a common type.
        foreach (var node in (Node[])[slotsButton, recruitButton, slotNotes, planetCard, detailButton, promoteButton, quickActionsButton])
            node.Active = !promoting;
    }

    /// <summary>
    /// The two strings are joined with nothing between them, so the caller must include any space
    /// or arrow. The old value is painted quiet, and the new one takes the Go colour only when
    /// raised is true.
    /// </summary>
    public void ShowGain(int kind, string before, string now, bool raised) =>
        planetBonusesText[kind].Text = Theme.Quiet.Paint(before) + (raised ? Theme.Go.Paint(now) : now);

    /// <summary>
    /// Changes the button's look only. The roster itself is narrowed by the list handed to
    /// ShowCards.
    /// </summary>
    public void ShowNarrowed(bool narrowed) => filterButton.Style = narrowed ? ButtonStyles.Info : ButtonStyles.Plain;

    /// <summary>A card is made when its manager is first listed.</summary>
    public void ShowCards(IReadOnlyList<int> managers, Action<ManagerTileUI, int> fill)
    {
        // Cards outside the list are hidden but stay children of the grid, so the loop below has
        // to bring the listed ones in front of them.
        foreach (var (manager, tile) in managerUITiles)
            tile.Active = managers.Contains(manager);

        // After each pass the grid's children from 0 to place match the list. With children A, B,
        // C and the list C, A, card B is hidden, C is inserted at 0 to give C, A, B, and A is then
        // already at 1. This counts on Insert moving a card that is already in the grid, and on
        // each manager being listed once.
        for (var place = 0; place < managers.Count; place++)
        {
            var manager = managers[place];
            if (!managerUITiles.TryGetValue(manager, out var tile))
                managerUITiles[manager] = tile = NewTile(manager);
            // ElementAtOrDefault gives null past the last child, so a card for a new last place is
            // inserted instead of failing on the index. A card already in its place is left alone.
            if (grid.Children.ElementAtOrDefault(place) != tile) grid.Insert(place, tile);
            // Runs for new and reused cards alike, because a reused one still shows the state from
            // its last filling.
            fill(tile, manager);
        }
    }

    static ColumnBox NobodyYet() => Column(
        Row(ManagerPortrait.Samples(96)).Justify(Align.Center),
        Heading(Terms.Managers.Nobody).Centered(),
        Quiet(Terms.Managers.NobodyHelp).Centered()).Gap(12).Margin(48, 56);

    /// <summary>
    /// Both actions capture the manager's index, so sorting or filtering the roster does not change
    /// whom a card stands for.
    /// </summary>
    ManagerTileUI NewTile(int manager) =>
        new ManagerTileUI(() => panel.CardTapped(manager), () => panel.CardHeld(manager)).Id($"manager-{manager}");

    /// <summary>
    /// The kind picks the icon, the colour and the figure's label together, so the name passed in
    /// must belong to the same kind.
    /// </summary>
    RowBox Rate(int kind, Term name) =>
        Row(Glyph(CrewArt.Bonus(kind).Icon, CrewArt.Bonus(kind).Color, 15), Caption(name), planetBonusesText[kind].Grow()).Gap(5);
}
