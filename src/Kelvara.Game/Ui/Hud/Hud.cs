namespace Kelvara.Game;

/// <summary>The buttons down both sides of the main screen. Each feature shows and marks its own.</summary>
public sealed class Hud : GameComponent
{
    const float EventCheckSeconds = 3;

    readonly Box newTaskNote = Stack(Small(Terms.Hud.NewTask).Color(Theme.DarkInk)).Skin(Skins.Solid(Theme.Cash)).Padding(12, 6).Hidden();

    // A click meant for one side button must never land on another that has just come or gone. The buttons that are always
    // there stand at the head of each column; the ark keeps a place under the shop, and the ad boost's offer and its timer
    // one under the tasks. Every other button that comes and goes takes, when it comes, the room that one which went left
    // empty, or else joins the end of what shows; its place stays kept while anything under it shows. The ark after a long
    // run of claims always joins the end, away from where a pointer would be waiting for it.
    readonly KeptPlace arkPlace = Place("hud-ark-place"), arkFootPlace = Place("hud-ark-foot-place", joinsAtTheEnd: true);
    readonly KeptPlace boostPlace = Place("hud-boost-place");
    readonly SideColumn leftColumn, rightColumn;

    public Hud()
    {
        Settings = new("hud-settings", Icon.Settings, () => game.SettingsPanel.OpenSettingsPanel());
        Store = new("hud-store", Icon.Store, () => game.StorePanel.StorePanelOpen());
        Stats = new("hud-stats", Icon.Statistics, () => game.StatsPanel.StatsPanelOpen());
        Achievements = new("hud-achievements", Icon.Trophy, () => game.AchievementsPanel.AchievementsPanelOpen());
        Tournament = Later("hud-tournament", Icon.Tournament, () => game.TournamentPanel.TournamentPanelOpen());
        Event = Later("hud-event", Icon.Event, () => game.MiningEventPanel.OpenEventPanel());
        Relics = Later("hud-relics", Icon.Relic, () => game.RelicsCollectionPanel.RelicsCollectionPanelOpen());
        Ark = Later("hud-ark", Icon.Ark, () => game.AdPanel.AdPanelOpen(), Theme.Cash);

        StarterAdvert = Advert("hud-starter", Icon.Ship, Bundle.Starter, Theme.Go);
        MerchantAdvert = Advert("hud-merchant", Icon.Coins, Bundle.Merchant, Theme.Cash);
        AuroraAdvert = Advert("hud-aurora", Icon.Crew, Bundle.Aurora, Theme.Info);
        ThunderhorseAdvert = Advert("hud-thunderhorse", Icon.Factory, Bundle.Thunderhorse, Theme.Danger);
        EnigmaAdvert = Advert("hud-enigma", Icon.Radar, Bundle.Enigma, Theme.DarkMatter);
        CellsAdvert = Advert("hud-cells", Icon.Battery, Bundle.Cells, Theme.Go);
        HolidayAdvert = Later("hud-holiday", Icon.Gift, () => game.HolidayBundlePanel.HolidayBundlePanelOpen(), Theme.Danger);

        Tasks = LaterOnRight("hud-tasks", Icon.Tasks, () => game.TaskPanel.TaskPanelOpen());
        Rovers = LaterOnRight("hud-rovers", Icon.Rover, () => game.RoverPanel.RoverPanelOpen());
        Market = LaterOnRight("hud-market", Icon.Market, () => game.MarketPanel.MarketPanelOpen());
        Challenge = LaterOnRight("hud-challenge", Icon.Challenge, () => game.Challenge.ChallengeButtonTap());
        AdBoostOffer = LaterOnRight("hud-boost-offer", Icon.Video, () => game.AdBoostPanel.AdPanel2Open());
        AdBoostRunning = LaterOnRight("hud-boost-running", Icon.Mining, () => game.BoostPanel.BoostPanelOpen());
        AdBoostRunning.Tone = ButtonTone.Lit;
        OfferwallSale = LaterOnRight("hud-offers", Icon.Offers, () => game.OfferwallSalePanel.TapjoySalePanelOpen(), Theme.DarkMatter);
        Tasks.AddNote(newTaskNote);

        LeftColumn =
        [
            Settings, Store, Ark, Stats, Achievements, Tournament, Event, Relics,
            StarterAdvert, MerchantAdvert, AuroraAdvert, ThunderhorseAdvert, EnigmaAdvert, CellsAdvert, HolidayAdvert,
        ];
        // The ad boost's offer and its running timer take turns in one place.
        RightColumn = [Tasks, Rovers, Market, AdBoostOffer, AdBoostRunning, Challenge, OfferwallSale];
        SideButtons = [.. LeftColumn, .. RightColumn];
        arkPlace.Add(Ark);
        boostPlace.Add(AdBoostOffer, AdBoostRunning);
        leftColumn = new([Settings, Store, arkPlace, Stats, Achievements, .. Joining(LeftColumn.Skip(5)), arkFootPlace]);
        rightColumn = new([Tasks, boostPlace, .. Joining([Rovers, Market, Challenge, OfferwallSale])]);
    }

    public SideButton Settings { get; }
    public SideButton Store { get; }
    public SideButton Stats { get; }
    public SideButton Achievements { get; }
    public SideButton Tournament { get; }
    public SideButton Event { get; }
    public SideButton Relics { get; }
    public SideButton Ark { get; }
    public SideButton StarterAdvert { get; }
    public SideButton MerchantAdvert { get; }
    public SideButton AuroraAdvert { get; }
    public SideButton ThunderhorseAdvert { get; }
    public SideButton EnigmaAdvert { get; }
    public SideButton CellsAdvert { get; }
    public SideButton HolidayAdvert { get; }
    public SideButton Tasks { get; }
    public SideButton Rovers { get; }
    public SideButton Market { get; }
    public SideButton Challenge { get; }
    public SideButton AdBoostOffer { get; }
    public SideButton AdBoostRunning { get; }
    public SideButton OfferwallSale { get; }

    public GameModeIconUI GameModeIcon { get; } = new();

    public bool NewTaskNote { get => newTaskNote.Active; set => Tasks.ShowHint(newTaskNote, value); }

    public IReadOnlyList<SideButton> LeftColumn { get; }

    public IReadOnlyList<SideButton> RightColumn { get; }

    /// <summary>Both columns, left first: read every frame by what keeps the galaxy clear of them.</summary>
    public IReadOnlyList<SideButton> SideButtons { get; }

    public override void Build() => game.Layers[Layer.Hud].Add(
        Stack(
            GameModeIcon.Anchor(Align.Center, Align.Start),
            leftColumn.Anchor(Align.Start, Align.Start),
            rightColumn.Anchor(Align.End, Align.Start)).Padding(12, Theme.TopBarHeight + 4, 12, Theme.BottomBarHeight));

    public void WatchEventButtons() => RestartRoutine(CheckForRelics);

    /// <summary>
    /// Shows the ark's button in the place kept for it, the third in the column; or, after a long run of claims, at the end
    /// of the column, so that a pointer left clicking on one spot misses it.
    /// </summary>
    public void ShowArk(bool nearTheFoot)
    {
        (nearTheFoot ? arkFootPlace : arkPlace).Add(Ark);
        Ark.Active = true;
    }

    static KeptPlace Place(string id, bool joinsAtTheEnd = false, bool fillsGaps = false) =>
        new KeptPlace { JoinsAtTheEnd = joinsAtTheEnd, FillsGaps = fillsGaps }.Width(Theme.Target).MinHeight(Theme.Target).Id(id);

    static IEnumerable<KeptPlace> Joining(IEnumerable<SideButton> buttons) => buttons.Select(button =>
        Place($"{button.Children.OfType<Button>().Single().Id}-place", joinsAtTheEnd: true, fillsGaps: true).Holding(button));

    static SideButton Later(string id, Picture icon, Action onClick, Color? color = null) =>
        new SideButton(id, icon, onClick, onRight: false, color).Hidden();

    static SideButton LaterOnRight(string id, Picture icon, Action onClick, Color? color = null) =>
        new SideButton(id, icon, onClick, onRight: true, color).Hidden();

    SideButton Advert(string id, Picture icon, Bundle bundle, Color color) => Later(id, icon, () => game.PackPanel.PackPanelOpen(bundle), color);

    Routine CheckForRelics()
    {
        while (true)
        {
            Event.Active = game.MiningEvent.CanShowEvent;
            Relics.Active = game.MiningEvent.CanShowEvent && game.MiningEvent.canShowRelics;
            yield return Wait.Seconds(EventCheckSeconds);
        }
    }
}
