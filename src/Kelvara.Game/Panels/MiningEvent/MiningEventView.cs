/*
 * Builds the whole tree of the event's sheet once and leaves its contents to MiningEventPanel,
 * which writes to the public labels and rows. Two panels share the sheet: one for the running
 * event, with banner, tabs and pass offer, and one that frames the waiting tiles. ShowOnly
 * switches between them, and the panel's Focus switches between the tab tiles. Presses go back to
 * the panel through the callbacks handed out in the constructor.
 */
namespace Kelvara.Game;

/// <summary>The event's sheet. It covers both bars' tabs and leaves only the currencies in sight.</summary>
public sealed class MiningEventView : View
{
    public readonly Label _eventName = Title();
    public readonly Label _deadline = Strong().Color(Theme.Cash);
    public readonly Label _nextMissionTime = Caption().Centered();
    public readonly Label _nextEventTime = new Label(TextStyles.Huge).Color(Theme.Cash).Centered();
    public readonly Image ship = Pic(null, 76);
    public readonly PlayerLevelUI _playerLevelUI = new();
    public readonly Badge _missionToClaimNavbarNotification = new Badge().At(-4, 2).Id("event-missions-badge");
    public readonly PassRequiredMsgUI _passRequiredMsg = new();
    public readonly PerkEntryUI[] _perks =
        [.. Enumerable.Range(0, MiningEventConfigurations.PerksPerEvent).Select(place => new PerkEntryUI(place))];
    public readonly MissionEntryUI[] _missionsUIs;
    public readonly RewardsLadder _rewardsLadder;
    public readonly Tabs _navbar;
    public readonly Node[] tabTiles;
    /// <summary>
    /// Hidden by the panel once the pass is active; it lies below the tabs and so is offered on all
    /// three.
    /// </summary>
    public readonly Node _eventPanel, _openMinerPassGO;
    public readonly Node _nextEventTbdTile, _nextEventTimeTile, _nextEventMinVersionTile, _verifyInternetConnectionTile;

    readonly Box sheet;
    readonly Node _noEventPanel;
    /// <summary>
    /// The pages among which ShowOnly chooses. A new waiting tile must be listed here too, or it
    /// would not be hidden with the others.
    /// </summary>
    readonly Node[] states;

    /// <summary>
    /// The rows and the ladder must exist before tabTiles, which places them. The panel is used
    /// here only for callbacks; nothing of its state is read while the tree is built.
    /// </summary>
    public MiningEventView(MiningEventPanel panel) : base(Layer.Modal)
    {
        _missionsUIs = [.. Enumerable.Range(0, MissionDraw.MissionCount).Select(row => new MissionEntryUI(row, panel.OnMissionClaimed))];
        _rewardsLadder = new(panel);
        // The buttons stand in the order of EventTab, because both the badge below and the panel's
        // Focus find them by the enum's value.
        _navbar = new Tabs("event-tab",
            (Terms.Event.Missions, () => panel.OnTabClicked(EventTab.Missions)),
            (Terms.Event.Rewards, () => panel.OnTabClicked(EventTab.Rewards)),
            (Terms.Event.Perks, () => panel.OnTabClicked(EventTab.Perks)));
        _navbar.Buttons[(int)EventTab.Missions].Add(_missionToClaimNavbarNotification);
        // One tile for each EventTab value, in the same order. They are stacked in one place, and
        // Focus leaves one of them active.
        tabTiles =
        [
            Column(_nextMissionTime.Id("event-next-missions"), Scroll(_missionsUIs).Grow()),
            Column(TrackHeads(), _rewardsLadder.Grow()),
            Scroll([Quiet(Terms.Event.PerksHelp).Centered().Margin(12, 4), .. _perks]),
        ];

        _eventPanel = Column(
            Banner(panel),
            _navbar,
            Stack(tabTiles).Grow(),
            _openMinerPassGO = PassOffer(() => panel.game.MinerPassPanel.OpenMinerPassPanel())).Gap(10).Id("event-running");

        Node[] waitingTiles =
        [
            _nextEventTimeTile = Waiting("event-countdown", Icon.Calendar, Terms.Event.NextTitle, Terms.Event.NextText, _nextEventTime),
            _nextEventTbdTile = Waiting("event-tbd", Icon.Telescope, Terms.Event.TbdTitle, Terms.Event.TbdText),
            _nextEventMinVersionTile = Waiting("event-version", Icon.Download, Terms.Event.VersionTitle, Terms.Event.VersionText),
            _verifyInternetConnectionTile = Waiting("event-offline", Icon.Cloud, Terms.Event.OfflineTitle, Terms.Event.OfflineText),
        ];
        // Has a header and close button of its own, because the banner that carries the other
        // close button is hidden along with _eventPanel.
        _noEventPanel = Column(
            Header(Terms.Event.Title, panel.CloseEventPanel, "event-close"),
            Spacer(),
            EventArt.Outpost(220).AlignX(Align.Center),
            Stack(waitingTiles),
            Spacer()).Gap(16);
        states = [_eventPanel, .. waitingTiles];

        // The top margin keeps the sheet below the top bar, where the currencies stay visible.
        sheet = Stack(_eventPanel, _noEventPanel).Skin(Skins.Sheet).Padding(Theme.Gutter, 14).Margin(0, Theme.TopBarHeight, 0, 0);
        // The shade goes in first, to lie behind the sheet, and the bubble last, to lie above the
        // rewards it points at.
        Add(Stack().Skin(Skins.Shade).Blocking().SpanWindow(), sheet, _passRequiredMsg);
    }

    /// <summary>Shows the running event, or one of the waiting tiles.</summary>
    public void ShowOnly(Node state)
    {
        states.ShowOnly(state);
        // The waiting tiles are children of this panel, so it must be active for the chosen tile
        // to be seen.
        _noEventPanel.Active = state != _eventPanel;
    }

    protected override void OnShown()
    {
        base.OnShown();
        RiseIn(sheet);
    }

    /// <summary>
    /// The gap in the middle is as wide as the ladder's spine, which keeps both headings above
    /// their tracks.
    /// </summary>
    static RowBox TrackHeads() => Row(
        Strong(Terms.Event.FreeTrack).Color(Theme.Quiet).Centered().Grow(),
        Space(1).Width(RewardsLadderLevel.SpineWidth),
        Row(Glyph(Icon.Pass, Theme.Cash, 18), Strong(Terms.Event.Pass).Color(Theme.Cash)).Gap(6).Justify(Align.Center).Grow());

    static RowBox PassOffer(Action open) => CardRow(
        Pic(EventArt.Ticket, 56),
        Column(Strong(Terms.Event.Pass).Color(Theme.Cash), Caption(Terms.Event.PassPitch)).Gap(2).Grow(),
        TextButton(Terms.Event.GetPass, open, ButtonStyles.Gold).Width(116).Id("event-pass-open")).Skin(Skins.Accent(Theme.Cash));

    /// <summary>
    /// The figure is the countdown's label; the tiles that have nothing to count leave it null.
    /// </summary>
    static ColumnBox Waiting(string id, Picture icon, Term title, Term text, Node? figure = null) => Card(
        Row(Glyph(icon, Theme.Info), Heading(title)).Justify(Align.Center),
        figure,
        Quiet(text).Centered()).Padding(20).Gap(10).Id(id);

    ColumnBox Banner(MiningEventPanel panel) => Card(
        Row(
            EventArt.Haloed(ship, Theme.Info, 84),
            Column(_eventName, Row(Glyph(Icon.Clock, Theme.Cash, 16), _deadline.Grow().Id("event-deadline")).Gap(6)).Gap(4).Grow(),
            CloseButton(panel.CloseEventPanel).AlignY(Align.Start).Id("event-close")).Gap(10),
        _playerLevelUI).Gap(4).Padding(12, 8, 12, 12).Skin(Skins.Accent(Theme.Info));
}
