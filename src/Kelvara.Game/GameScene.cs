/*
 * Builds the game's web of parts: the property initializers create the components, then the
 * constructor makes the stage and adds them to it in the order of declaration. A component reaches
 * the others through GameComponent.game, which casts the owner of its stage to GameScene, so calls
 * between parts pass through these properties. That link needs a stage, so work that involves
 * another part belongs in hooks such as Build and Start, not in a component's constructor. Moving
 * a property also moves its component's turn in the hooks. A small private component, added ahead
 * of the rest, delivers the replies of the services on every Update.
 */
namespace Kelvara.Game;

/// <summary>The whole game: one of each component, on one stage. Their hooks run in the order in which they stand here.</summary>
public sealed class GameScene
{
    /// <summary>
    /// The property initializers have run by the time this body starts, in textual order and with
    /// no stage in sight, so a component whose constructor throws ends the whole construction
    /// before a stage exists. The loop below reads every public property through a Func that
    /// returns object. Such a delegate accepts a getter of any reference type but does not box, so
    /// a public property of type int or bool on this class would make the constructor throw.
    /// </summary>
    public GameScene(Services services, TimeProvider time, int seed, Log log)
    {
        Services = services;
        // Owner must be this scene before any component uses its game property. Left null, the
        // cast there would still pass, and the failure would show up later, at the first member
        // read from game.
        Stage = new Stage(time, seed, log, new Localization(Languages.All)) { Owner = this };
        // Needs the stage to be set already, because a get-only property without an initializer is
        // null until the constructor assigns it.
        Layers = new Layers(Stage.Screen);
        // Added by hand because no property holds it, so the loop cannot find it. Coming first
        // gives it the first turn in each Update: replies that it delivers are known to the other
        // components in the same round.
        Stage.Add(new ServiceReplies());
        foreach (var property in typeof(GameScene).GetProperties().OrderBy(property => property.MetadataToken))
        {
            // Read through a delegate bound to the getter: a read through reflection may make a method at run time.
            var read = property.GetMethod!.CreateDelegate<Func<GameScene, object>>();
            // Reflection promises no order for GetProperties, so the sort by metadata token
            // restores the order of declaration: SaveLoad, for example, is added before
            // BackendBackups. The pattern passes over whatever is no Component, and over a
            // component that already has a stage, so that none is added a second time. A component
            // kept in a field or in a non-public property is not found here and would never get a
            // stage from this loop.
            if (read(this) is Component { Stage: null } component) Stage.Add(component);
        }
    }

    /// <summary>
    /// Assigned once, in the constructor, and shared by all components added there. Its Owner is
    /// the way back from a component to this scene.
    /// </summary>
    public Stage Stage { get; }

    /// <summary>
    /// ServiceReplies reads this through game on every Update, so it must be set before the stage
    /// first runs.
    /// </summary>
    public Services Services { get; }

    /// <summary>
    /// Built on the stage's screen, so it belongs to this one stage and cannot be made ahead of it.
    /// </summary>
    public Layers Layers { get; }

    // Selection, formats and sound
    public IntSelect IntSelect { get; } = new();
    /// <summary>
    /// GameComponent.Number and GameComponent.Cash both format through this part, so a change to
    /// its notation shows wherever a component uses those helpers.
    /// </summary>
    public Converter Converter { get; } = new();
    public LocalisationUtils LocalisationUtils { get; } = new();
    public Sounds Sounds { get; } = new();
    public Music Music { get; } = new();

    // Saving, starting up and time away
    public SaveLoad SaveLoad { get; } = new();
    public BackendBackups BackendBackups { get; } = new();
    public Startup Startup { get; } = new();
    public NewGame NewGame { get; } = new();
    public OldGame OldGame { get; } = new();
    public GalaxyReset GalaxyReset { get; } = new();
    public TimeAway TimeAway { get; } = new();
    public OfflineBalance OfflineBalance { get; } = new();
    public OfflineProduction OfflineProduction { get; } = new();
    public ServerTime ServerTime { get; } = new();
    public WorldTimeAPI WorldTimeAPI { get; } = new();

    // Screens of the start
    public LoadingScreen LoadingScreen { get; } = new();
    public LoadErrorPanel LoadErrorPanel { get; } = new();
    public SaveErrorPanel SaveErrorPanel { get; } = new();
    public BetaRewardPanel BetaRewardPanel { get; } = new();
    public BetaRatePanel BetaRatePanel { get; } = new();

    // The ledger
    public Homebase Homebase { get; } = new();
    public LedgerRepair LedgerRepair { get; } = new();
    public Sales Sales { get; } = new();
    public AutoSell AutoSell { get; } = new();
    /// <summary>
    /// After a tournament's stars are handed out, TournamentPrizes has these values calculated
    /// first and the total of GalaxyValue second. Keep the two calls in that order.
    /// </summary>
    public ResourceValues ResourceValues { get; } = new();
    /// <summary>
    /// AchievementCheck asks for this calculation before it measures anything, since one
    /// achievement reads Homebase.galaxyTotalValue. The interval of that check, five seconds,
    /// therefore also limits how old the total can get while the checker runs.
    /// </summary>
    public GalaxyValue GalaxyValue { get; } = new();
    public Shipments Shipments { get; } = new();

    // Planets and their ships
    public Planets Planets { get; } = new();
    public PlanetRates PlanetRates { get; } = new();
    public PlanetUpgrades PlanetUpgrades { get; } = new();
    public Trips Trips { get; } = new();
    public Mining Mining { get; } = new();
    public Shipping Shipping { get; } = new();

    // Asteroids and debris
    public Asteroid Asteroid { get; } = new();
    /// <summary>
    /// Debris and asteroids count together for one achievement: 3 pieces in debrisMined and 2 in
    /// Asteroid.asteroidsMined make 5, which is enough for its first tier.
    /// </summary>
    public AsteroidDebris AsteroidDebris { get; } = new();
    public MineAsteroidAnimationManager MineAsteroidAnimationManager { get; } = new();

    // Prompts and small watchers
    public Consent Consent { get; } = new();
    public BatterySaver BatterySaver { get; } = new();
    public PlayTime PlayTime { get; } = new();
    public Milestones Milestones { get; } = new();
    public AdRetry AdRetry { get; } = new();
    public Attribution Attribution { get; } = new();

    // The economy's dialogs
    public AlchemyPanel AlchemyPanel { get; } = new();
    public RatePromptPanel RatePromptPanel { get; } = new();
    public AdWaitingPanel AdWaitingPanel { get; } = new();
    public AdErrorPanel AdErrorPanel { get; } = new();

    // Production
    public Smelting Smelting { get; } = new();
    public Crafting Crafting { get; } = new();
    public ResourceDetailSimulation ResourceDetailSimulation { get; } = new();
    public Colonize Colonize { get; } = new();
    public ColonyRequests ColonyRequests { get; } = new();
    /// <summary>
    /// AchievementCheck calls BoostsUsedTotalCalc before it reads boostsUsedTotal. Other readers
    /// that want a current total should make the same call first.
    /// </summary>
    public Boosts Boosts { get; } = new();
    public Market Market { get; } = new();

    // Managers
    public Managers Managers { get; } = new();
    public ManagerStats ManagerStats { get; } = new();
    public ManagerHiring ManagerHiring { get; } = new();
    public ManagerAssignment ManagerAssignment { get; } = new();
    public ManagerPromotion ManagerPromotion { get; } = new();
    public ManagerTutorial ManagerTutorial { get; } = new();
    public ManagerList ManagerList { get; } = new();

    // Rovers
    public Rovers Rovers { get; } = new();
    public RoverOffers RoverOffers { get; } = new();
    public RoverPayout RoverPayout { get; } = new();

    // Probes
    public ProbesManager ProbesManager { get; } = new();
    public ProbeScans ProbeScans { get; } = new();
    public ProbeDeployment ProbeDeployment { get; } = new();
    public ProbeAbilities ProbeAbilities { get; } = new();
    public ProbeUpgrades ProbeUpgrades { get; } = new();
    public ProbeFleet ProbeFleet { get; } = new();

    // Research, the station and tasks
    public Projects Projects { get; } = new();
    public ResearchEffects ResearchEffects { get; } = new();
    public TerraformingPick TerraformingPick { get; } = new();
    public AlchemyPick AlchemyPick { get; } = new();
    public StationProjects StationProjects { get; } = new();
    public StationProjectTexts StationProjectTexts { get; } = new();
    public Tasks Tasks { get; } = new();
    public DailyTasks DailyTasks { get; } = new();

    // Selling the galaxy, rooms, surges and the challenge
    public Prestige Prestige { get; } = new();
    public Rooms Rooms { get; } = new();
    public GalaxyCredits GalaxyCredits { get; } = new();
    public GalaxySale GalaxySale { get; } = new();
    public Surges Surges { get; } = new();
    public SurgeRolls SurgeRolls { get; } = new();
    public SurgeEffects SurgeEffects { get; } = new();
    /// <summary>
    /// badgeRewardCount is shared with tournaments. TournamentPrizes writes the number of badges of
    /// its prize here, then opens StarPanel and calls ResourceStars.BadgesPick, so the count has to
    /// be set before those two calls and replaces whatever stood here.
    /// </summary>
    public Challenge Challenge { get; } = new();
    public ResourceStars ResourceStars { get; } = new();

    // What lasts from galaxy to galaxy
    public Beacon Beacon { get; } = new();
    public RelicsManager RelicsManager { get; } = new();
    public SkinsManager SkinsManager { get; } = new();
    /// <summary>
    /// The class overrides no hook, so its checker runs only after another part calls
    /// AchievementInitialization. The first check follows at once and the next ones every five
    /// seconds. A claim takes its achievement from IntSelect.achievementSelectInt, which must be
    /// set beforehand, and needs a tier below 8, because the rewards end at index 7.
    /// </summary>
    public Achievements Achievements { get; } = new();
    public GameServices GameServices { get; } = new();
    public DailyGift DailyGift { get; } = new();
    public GalaxyWipe GalaxyWipe { get; } = new();

    // The cloud copy and the backend
    public CloudSave CloudSave { get; } = new();
    /// <summary>
    /// OnStart is the signal for parts that need the database. TournamentSchedule subscribes to it
    /// in Build, and on the event it attaches its listener and makes its first read.
    /// </summary>
    public FirebaseManager FirebaseManager { get; } = new();
    public PlayfabMisc PlayfabMisc { get; } = new();
    public SupportCommands SupportCommands { get; } = new();
    public VersionInfo VersionInfo { get; } = new();
    public Webstore Webstore { get; } = new();

    // The store and the videos
    public Purchaser Purchaser { get; } = new();
    public ProductGrants ProductGrants { get; } = new();
    public StorePrices StorePrices { get; } = new();
    public Bundles Bundles { get; } = new();
    public BundleShips BundleShips { get; } = new();
    public SaleCalendar SaleCalendar { get; } = new();
    public PackAdverts PackAdverts { get; } = new();
    public StarterDiscount StarterDiscount { get; } = new();
    public Ads Ads { get; } = new();
    public GDPRHandler GDPRHandler { get; } = new();

    // Reports and notifications
    public Analytics Analytics { get; } = new();
    public Notifications Notifications { get; } = new();
    public NotificationManager NotificationManager { get; } = new();
    public InGameNotificationManager InGameNotificationManager { get; } = new();

    // Mining events
    public PerksManager PerksManager { get; } = new();
    public MiningEvent MiningEvent { get; } = new();
    public OnlineEvent OnlineEvent { get; } = new();
    public EventRewards EventRewards { get; } = new();
    public EventCheats EventCheats { get; } = new();

    // Tournaments
    public TournamentManager TournamentManager { get; } = new();
    /// <summary>
    /// A good read stores the open flag in TournamentManager and restarts the refresh of
    /// TournamentBoard; a failed one is repeated after 4 seconds, with a single retry waiting at a
    /// time. The listener's calls do nothing until one read has succeeded. Joining lasts 24 hours
    /// from lastOpenTime: 30 hours after the opening TimeLeftToJoin is minus 6 hours, and coming
    /// back from a pause then reads the schedule again if the flag still says open.
    /// </summary>
    public TournamentSchedule TournamentSchedule { get; } = new();
    public TournamentJoinCheck TournamentJoinCheck { get; } = new();
    public TournamentJoin TournamentJoin { get; } = new();
    /// <summary>
    /// RestartRefresh is called after every successful read of the schedule, so it can come many
    /// times in one session and not just at the start.
    /// </summary>
    public TournamentBoard TournamentBoard { get; } = new();
    public TournamentFinish TournamentFinish { get; } = new();
    /// <summary>
    /// Has to stand after TournamentManager, because its Start picks the prize table from the
    /// league fields kept there. When a prize is collected, its row is read before ClearPrize runs:
    /// clearing resets the index and may replace the table with that of another league.
    /// </summary>
    public TournamentPrizes TournamentPrizes { get; } = new();
    public TournamentDevTools TournamentDevTools { get; } = new();

    // The galaxy on screen
    public GalaxyView Galaxy { get; } = new();
    public PanZoom PanZoom { get; } = new();
    public SheetFraming SheetFraming { get; } = new();
    public FirstDiscovery FirstDiscovery { get; } = new();
    public Spaceships Spaceships { get; } = new();

    // The main screen
    public UIManager UIManager { get; } = new();
    /// <summary>
    /// The property's name differs from that of its type, as with Galaxy and SkinTool. Other parts
    /// use the property's name, and the turn in the hooks follows the property's place.
    /// </summary>
    public ClosingPanelTransparentBackground Backdrop { get; } = new();
    /// <summary>
    /// AchievementCheck writes the dot of the Achievements button on each run: on while at least
    /// one reward can be claimed, off again once none is left.
    /// </summary>
    public Hud Hud { get; } = new();
    public CurrencyDisplay CurrencyDisplay { get; } = new();
    public CurrencyFlight CurrencyFlight { get; } = new();
    public BottomBar BottomBar { get; } = new();
    public Tooltips Tooltips { get; } = new();
    public Notice Notice { get; } = new();
    public Links Links { get; } = new();
    public ConfirmDialog ConfirmDialog { get; } = new();

    // Screens: settings
    public SettingsPanel SettingsPanel { get; } = new();
    public LanguagePanel LanguagePanel { get; } = new();
    public HelpPanel HelpPanel { get; } = new();
    public ChangeLogPanel ChangeLogPanel { get; } = new();
    public CreditsPanel CreditsPanel { get; } = new();
    public OtherGamesPanel OtherGamesPanel { get; } = new();
    public ResetPanel ResetPanel { get; } = new();

    // Screens: the developer's tools
    public DevPanel DevPanel { get; } = new();
    public DebugConsole DebugConsole { get; } = new();
    public Cheats Cheats { get; } = new();
    public ProjectTool ProjectTool { get; } = new();
    public SaveImport SaveImport { get; } = new();

    // Screens: leaving, updates and the terms
    public ExitScreen ExitScreen { get; } = new();
    public UpdateAvailablePanel UpdateAvailablePanel { get; } = new();
    public UpdateNotesPanel UpdateNotesPanel { get; } = new();
    public ConsentPanel ConsentPanel { get; } = new();

    // The guide
    public Dialogue Dialogue { get; } = new();

    // Screens: a planet, and selling
    public PlanetPurchase PlanetPurchase { get; } = new();
    public OrePriority OrePriority { get; } = new();
    public PlanetPick PlanetPick { get; } = new();
    public PlanetPanel PlanetPanel { get; } = new();
    public ResourcePanel ResourcePanel { get; } = new();
    public SellControls SellControls { get; } = new();

    // Screens: production and trade
    public SmeltPanel SmeltPanel { get; } = new();
    public SpecialistPopUp SpecialistPopUp { get; } = new();
    public RecipePanel RecipePanel { get; } = new();
    public ResourceDetail ResourceDetail { get; } = new();
    public ColonizePanel ColonizePanel { get; } = new();
    public BoostPanel BoostPanel { get; } = new();
    public OfferwallCredit OfferwallCredit { get; } = new();
    public WelcomeBackPanel WelcomeBackPanel { get; } = new();
    public MarketPanel MarketPanel { get; } = new();

    // Screens: managers
    public ManagerPanel ManagerPanel { get; } = new();
    public ManagerDetailPanel ManagerDetailPanel { get; } = new();
    public ManagerRecruitPanel ManagerRecruitPanel { get; } = new();
    public ManagerSlotPanel ManagerSlotPanel { get; } = new();
    public ManagerPromotePanel ManagerPromotePanel { get; } = new();
    public ManagerDiscardPanel ManagerDiscardPanel { get; } = new();
    public ManagerPackPanel ManagerPackPanel { get; } = new();
    public ManagerRenamePanel ManagerRenamePanel { get; } = new();
    public ManagerBonusesPanel ManagerBonusesPanel { get; } = new();

    // Screens: rovers
    public RoverPanel RoverPanel { get; } = new();
    public RoverMissionPanel RoverMissionPanel { get; } = new();
    public RoverRewardPanel RoverRewardPanel { get; } = new();
    public RoverCancelPanel RoverCancelPanel { get; } = new();
    public RoverLockedPanel RoverLockedPanel { get; } = new();

    // Screens: probes
    public ProbesPanelUI ProbesPanelUI { get; } = new();
    public ProbeDetailsUI ProbeDetailsUI { get; } = new();
    public ProbePreferredSelectionHandler ProbePreferredSelectionHandler { get; } = new();
    public ProbePicker ProbePicker { get; } = new();
    public ProbePlanetConfirmationUI ProbePlanetConfirmationUI { get; } = new();
    public InGameNotificationUI InGameNotificationUI { get; } = new();
    public ProbePlanetPanelUI ProbePlanetPanelUI { get; } = new();

    // Screens: research and tasks
    public ProjectPanel ProjectPanel { get; } = new();
    public ProjectDetailPanel ProjectDetailPanel { get; } = new();
    public StationProjectPanel StationProjectPanel { get; } = new();
    public StationProjectDetailPanel StationProjectDetailPanel { get; } = new();
    public TaskPanel TaskPanel { get; } = new();
    public ItemToolUpdateItemsUI ItemToolUpdateItemsUI { get; } = new();

    // Screens: records, rooms and surges
    public StatsPanel StatsPanel { get; } = new();
    public FindsPanel FindsPanel { get; } = new();
    /// <summary>
    /// A claim passes the centre of this panel's title as the place for the dark matter's
    /// animation, so the view must exist by then. The panel is refreshed after the tier has gone up
    /// and AchievementCheck has run, so that it shows the new tier.
    /// </summary>
    public AchievementsPanel AchievementsPanel { get; } = new();
    public PrestigePanel PrestigePanel { get; } = new();
    public PrestigeRewardPanel PrestigeRewardPanel { get; } = new();
    public ConstructRoomPanel ConstructRoomPanel { get; } = new();
    public RecordBanner RecordBanner { get; } = new();
    public RoomDetailPanel RoomDetailPanel { get; } = new();
    public SurgePanel SurgePanel { get; } = new();
    public SurgeDatabasePanel SurgeDatabasePanel { get; } = new();

    // Screens: the store, gifts and videos
    public StorePanel StorePanel { get; } = new();
    public OfferwallSalePanel OfferwallSalePanel { get; } = new();
    public WebstoreIntroductionPanel WebstoreIntroductionPanel { get; } = new();
    public DailyGiftPanel DailyGiftPanel { get; } = new();
    public PackPanel PackPanel { get; } = new();
    public ShipDetailPanel ShipDetailPanel { get; } = new();
    public HolidayBundlePanel HolidayBundlePanel { get; } = new();
    public AdPanel AdPanel { get; } = new();
    public AdBoostPanel AdBoostPanel { get; } = new();
    public DisableAdsBoughtPanel DisableAdsBoughtPanel { get; } = new();
    public RewardClaimPopup RewardClaimPopup { get; } = new();
    public CheckoutDialog CheckoutDialog { get; } = new();
    public VideoPlayer VideoPlayer { get; } = new();
    public OfferWallPanel OfferWallPanel { get; } = new();

    // Screens: the beacon and the challenge
    public BeaconPanel BeaconPanel { get; } = new();
    public ChallengeStartPanel ChallengeStartPanel { get; } = new();
    public ChallengeProgressPanel ChallengeProgressPanel { get; } = new();
    public ChallengePrizePanel ChallengePrizePanel { get; } = new();
    /// <summary>
    /// TournamentPrizes opens this panel too, so it must not take a running challenge for granted.
    /// </summary>
    public StarPanel StarPanel { get; } = new();

    // Screens: the cloud copy and rankings
    public CloudSavePanel CloudSavePanel { get; } = new();
    public CloudOfferPanel CloudOfferPanel { get; } = new();
    public CloudMessagePanel CloudMessagePanel { get; } = new();
    public PlatformScreen PlatformScreen { get; } = new();
    public GameServicesPanel GameServicesPanel { get; } = new();
    public LeaderboardPanel LeaderboardPanel { get; } = new();

    // Screens: tournaments
    public TournamentPanel TournamentPanel { get; } = new();
    public TournamentSalePanel TournamentSalePanel { get; } = new();
    public TournamentNamePanel TournamentNamePanel { get; } = new();
    public LeaguePromotionPanel LeaguePromotionPanel { get; } = new();
    public ClockCheatPanel ClockCheatPanel { get; } = new();

    // Screens: mining events, relics and skins
    public MiningEventPanel MiningEventPanel { get; } = new();
    public MinerPassPanel MinerPassPanel { get; } = new();
    public BuyLevelPanel BuyLevelPanel { get; } = new();
    public EndOfEventPanel EndOfEventPanel { get; } = new();
    public RelicsCollectionPanel RelicsCollectionPanel { get; } = new();
    public RelicDetailPanel RelicDetailPanel { get; } = new();
    public SkinsPanel SkinsPanel { get; } = new();
    /// <summary>
    /// Last to be added, so its hooks come after those of the components above. A new component
    /// should be declared after the ones whose hooks it depends on.
    /// </summary>
    public MODSkinSelectionManager SkinTool { get; } = new();

    /// <summary>
    /// Has no property on the scene, since no other part needs to reach it. It derives from
    /// GameComponent to get at the services through game.
    /// </summary>
    sealed class ServiceReplies : GameComponent
    {
        /// <summary>
        /// Kept because turning the method Stage.Guard into a delegate creates a new object each
        /// time, which would happen on every Update. It is filled on first use, as there is no
        /// stage yet when the component is constructed.
        /// </summary>
        Action<Action>? guard;

        /// <summary>
        /// Replies are handed out here, within the stage's own Update, so their handlers take their
        /// turn with the components.
        /// </summary>
        public override void Update() => game.Services.Replies.Deliver(guard ??= Stage.Guard);
    }
}
