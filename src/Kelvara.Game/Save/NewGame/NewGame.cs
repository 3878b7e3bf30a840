/*
 * Takes the whole game back to a first start. Reset deals with the save files and calls
 * ResetInMemory, which goes through the game area by area and ends in BeginPlay. Where a sale
 * clears the same things, the step comes from GalaxyReset, and the methods here add the lifetime
 * totals, purchases and settings that a sale keeps. All state lives in the components reached
 * through game, so a field that nobody writes here or in a called method carries over into the new
 * game.
 */
namespace Kelvara.Game;

/// <summary>Puts the game back to a first start. Station projects, relics, the consent and a few purchases outlast it.</summary>
public sealed class NewGame : GameComponent
{
    Homebase home => game.Homebase;

    GalaxyReset galaxy => game.GalaxyReset;

    /// <summary>Gives up the old game, on disk too. The new one gets there with the next save.</summary>
    public void Reset()
    {
        Log.Info("SaveLoad: Reset");
        var saves = game.SaveLoad;
        saves.dataCorruptedInProcess = false;
        game.LoadErrorPanel.Hide();
        game.SaveErrorPanel.Hide();

        // The result decides only about the backup. Memory is reset either way, so after a failure
        // the player is in a new game while the old one is still on disk, until the next save
        // replaces it.
        bool emptied = saves.CreateEmptySaveFile();
        ResetInMemory();
        // If the main file could not be emptied, the player has been told that their last save is whole, and the backup stays too.
        if (emptied) saves.DeleteBackupSave();
        Log.Info("Game Reset");
    }

    /// <summary>Begins a new game and touches no file. The order matters: each area is set up from those before it.</summary>
    public void ResetInMemory()
    {
        // Comes before the resets below, while the components still hold the old game's values.
        game.OldGame.PutAway();
        game.PerksManager.Initialize();
        game.RelicsManager.Initialize();
        game.MiningEvent.InitializeEmptyOneTime();
        game.ProbesManager.Initialize();

        ResetRooms();
        ResetBoosts();
        ResetHistory();
        ResetLedger();
        ResetPlanets();
        galaxy.ForgetResearch();
        ResetBeacon();
        galaxy.ResetWorkshops();
        ResetAsteroids();
        ResetAchievements();
        ResetSettings();
        ResetAds();
        ResetGuide();
        ResetRovers();
        ResetManagers();
        ResetColonies();
        ResetDailyGift();
        ResetNotifications();
        ResetMarket();
        ResetTasks();
        ResetChallenge();
        ResetPurchases();
        ResetAutoSell();
        ResetOnlineRecord();
        // A new array of bools is all false, so no skin is marked, and the default one is passed
        // by name.
        game.SkinsManager.initSkins(new bool[SkinsManager.SKIN_ARRAY_SIZE], game.SkinsManager.DefaultSkin.Name);
        BeginPlay();
    }

    /// <summary>
    /// Clears the counters of past sales before the surges and the rooms are set up, so that both
    /// start from zero galaxies sold. OnGalaxySold is called here although nothing was sold.
    /// </summary>
    void ResetRooms()
    {
        var prestige = game.Prestige;
        prestige.prestigeRoomsUnlocked = 0;
        prestige.prestigePointsEarned = 0;
        prestige.galaxiesSold = 0;
        prestige.mostRecentGalaxyValue = 0;
        prestige.mostValuableGalaxySold = 0;
        prestige.newHighGalaxyBool = false;
        Array.Clear(prestige.prestigeRewardUnlockedBool);
        Array.Clear(prestige.prestigeRewardLevel);
        game.Surges.OnGalaxySold();
        game.Rooms.PrestigeInitialization();
        // A new game has no rooms, and its tab stays locked until the first sale.
        if (game.PrestigeRewardPanel.prestigeRewardPanelOpenBool) game.PrestigeRewardPanel.PrestigeRewardPanelClose();
    }

    /// <summary>
    /// disableAdsUnlockedBool is a purchase, yet it is reset here and not in ResetPurchases, which
    /// runs long after BoostInitialization has read it.
    /// </summary>
    void ResetBoosts()
    {
        var boosts = game.Boosts;
        galaxy.EndPlanetBoost();
        boosts.productionBoostActive = false;
        boosts.adBoostActive = false;
        boosts.darkMatterSpentOnBoosts = 0;
        Array.Clear(boosts.freeBoostsRemaining);
        Array.Clear(boosts.boostsUsed);
        game.Hud.AdBoostRunning.Active = false;
        // Ahead of the other purchases, or the new game would be given a mining boost with no end.
        home.disableAdsUnlockedBool = false;
        boosts.BoostInitialization();
    }

    /// <summary>
    /// The founding date of the current galaxy is kept twice: in entry 0 of galaxyFoundedDate and
    /// in the single record of the new list. Both must be set, or the two histories would disagree
    /// about when the first galaxy began.
    /// </summary>
    void ResetHistory()
    {
        var prestige = game.Prestige;
        Array.Clear(prestige.previousGalaxyValue);
        Array.Clear(prestige.previousGalaxySoldDate);
        Array.Clear(prestige.galaxyFoundedDate);
        prestige.galaxyFoundedDate[0] = Clock.Now;
        prestige.previousGalaxiesData = [new GalaxyData { galaxyFoundedDate = Clock.Now }];
    }

    /// <summary>
    /// EmptyLedger covers only the galaxy in play. What follows it are currencies, lifetime totals
    /// and the highest resources ever unlocked, which a sale leaves alone. The balances and unlocks
    /// are in place before HomebaseInitialization runs.
    /// </summary>
    void ResetLedger()
    {
        galaxy.EmptyLedger();
        home.darkMatter = home.prestigeCurrency = home.energyCell = home.holoBolts = 0;
        home.maxOreUnlockedOnce = Resource.FirstOre;
        home.maxAlloyUnlockedOnce = Resource.FirstAlloy;
        home.maxItemUnlockedOnce = Resource.FirstItem;
        Array.Clear(home.resourceGatheredTotal);
        Array.Clear(home.resourceSoldTotal);
        Array.Clear(home.resourceSoldValueTotal);
        home.HomebaseInitialization();
        game.ResourcePanel.DisableResourceTiles();

        home.playTime = 0;
        home.holoBoltsPurchased = home.darkMatterPurchased = 0;
        home.darkMatterEarnedFromTasks = home.darkMatterEarnedFromAchievements = 0;
        home.darkMatterEarnedFromTapjoy = home.darkMatterEarnedFromDailyRewards = home.darkMatterEarnedFromRovers = 0;
        home.appsflyerPrestige1 = home.appsflyerPrestige5 = home.appsflyerPrestige30 = false;
        home.appsflyerPlanet7 = home.appsflyerAdsWatched5 = home.appsflyerAdsWatched100 = false;
    }

    /// <summary>
    /// LockPlanets resets bestPlanetUnlocked, but not the lifetime record bestPlanetUnlockedEver,
    /// which is therefore reset here. The probe bonuses go first, so that the planets are not set
    /// up with those of the old game.
    /// </summary>
    void ResetPlanets()
    {
        game.ProbesManager.ResetBonuses();
        game.Planets.bestPlanetUnlockedEver = 0;
        galaxy.LockPlanets();
        game.Surges.SurgeSpaceIconUpdate();
    }

    /// <summary>
    /// Tokens and bonus levels go only with a new game. A sale merely hides the beacon object and
    /// runs the same initialization, so the levels last from galaxy to galaxy.
    /// </summary>
    void ResetBeacon()
    {
        var beacon = game.Beacon;
        beacon.tokens = beacon.tokensSpent = 0;
        beacon.beaconUnlockedOnceBool = false;
        Array.Clear(beacon.clusterLevel);
        Array.Clear(beacon.mineBonusLevel);
        Array.Clear(beacon.speedBonusLevel);
        Array.Clear(beacon.cargoBonusLevel);
        beacon.BeaconInitialization();
    }

    /// <summary>
    /// Both spawn dates are set before ClearAsteroids, because that call restarts the spawn
    /// routines. Set afterwards, they would come too late for routines already started with the old
    /// game's dates.
    /// </summary>
    void ResetAsteroids()
    {
        game.Asteroid.asteroidsMined = 0;
        game.Asteroid.nextAsteroidSpawnDate = Clock.Now;
        game.AsteroidDebris.debrisMined = 0;
        game.AsteroidDebris.nextDebrisSpawnDate = Clock.Now;
        galaxy.ClearAsteroids();
    }

    /// <summary>
    /// The tiers are cleared before the initialization, which would otherwise start from the old
    /// game's progress.
    /// </summary>
    void ResetAchievements()
    {
        Array.Clear(game.Achievements.achievementTier);
        game.Hud.Achievements.Dot = false;
        game.Achievements.AchievementInitialization();
    }

    /// <summary>
    /// Changing a mute flag is not enough by itself: GameStartCheckIfMuted is called after each one
    /// so that the music and the sounds follow it.
    /// </summary>
    void ResetSettings()
    {
        game.Music.musicMutedBool = false;
        game.Music.GameStartCheckIfMuted();
        game.Sounds.soundMutedBool = false;
        game.Sounds.GameStartCheckIfMuted();
        game.UIManager.engNotationBool = false;
        game.UIManager.galaxyValueVisibleBool = false;
        game.ProjectPanel.projectPanelZoomInt = 0;
        game.StationProjectPanel.stationProjectPanelZoomInt = 2;
        home.ratedGameBool = false;
        // The flag is not assigned here. Switching the battery saver off is left to
        // ChangeFrameRate, which is called only if the saver is on.
        if (home.batterySaverBool) game.BatterySaver.ChangeFrameRate();

        // Closing makes a sound, which a first start must not.
        if (game.SettingsPanel.settingsPanelOpenBool)
        {
            game.ResetPanel.ResetPanelClose();
            game.SettingsPanel.CloseSettingsPanel();
        }
        game.LoadingScreen.Hide();
    }

    void ResetAds()
    {
        // Long enough ago that no cool-down is running.
        game.Ads.lastAdWatchedDate = Clock.Now.AddMinutes(-45);
        game.Ads.adsWatched = game.Ads.arksClaimed = 0;
    }

    /// <summary>
    /// The flags and the list of dialogues shown are cleared first, so that DialogueInitialization
    /// finds a player who has seen nothing.
    /// </summary>
    void ResetGuide()
    {
        var guide = game.Dialogue;
        guide.tutorialCompleteBool1 = guide.tutorialCompleteBool2 = guide.tutorialCompleteBool3 = guide.tutorialCompleteBool4 = false;
        guide.tutorialCompleteBool5 = guide.tutorialCompleteBool6 = guide.tutorialCompleteBool7 = false;
        guide.tutorialFirstShopDailyGiftOpened = guide.spaceStationTutorialComplete = false;
        Array.Clear(guide.dialogueShownSaveBool);
        guide.DialogueInitialization();
    }

    /// <summary>
    /// The rovers are set up before their missions are renewed, so the new offers are drawn when no
    /// rover is unlocked or scanning.
    /// </summary>
    void ResetRovers()
    {
        var rovers = game.Rovers;
        rovers.roversUnlocked = rovers.roversAvailable = rovers.roverMissionsCompleted = 0;
        Array.Clear(rovers.roverScanningBool);
        Array.Clear(rovers.roverRewardReady);
        rovers.RoversInitialization();
        game.RoverOffers.MissionsRenew();
    }

    /// <summary>
    /// Assignments are dropped before ownership and levels, so no planet is left with a manager
    /// whom the player no longer owns. The slots go back to BaseSlots and not to zero.
    /// ManagersInitialization comes last and sees the cleared arrays.
    /// </summary>
    void ResetManagers()
    {
        var managers = game.Managers;
        galaxy.UnassignManagers();
        managers.managerPackPurchasedBool = managers.managerPackFreeFromRestoreBool = false;
        Array.Clear(managers.managerLevel);
        Array.Clear(managers.managerOwnedBool);
        Array.Clear(managers.manager2ndBuffInt);
        Array.Clear(managers.managerBioInt);
        Array.Clear(managers.freeManagers);
        managers.maxSlotsBought = Managers.BaseSlots;
        managers.managersPromoted = managers.highestLevelManagerOwnedOnce = managers.managersHiredTotal = 0;
        managers.managersHiredTotalTier1 = managers.managersHiredTotalTier2 = managers.managersHiredTotalTier3 = 0;
        managers.ManagersInitialization();
    }

    /// <summary>
    /// ClearColonies already recalculates the levels. The two counts here span galaxies, so only a
    /// new game clears them, ahead of the initialization.
    /// </summary>
    void ResetColonies()
    {
        galaxy.ClearColonies();
        game.Colonize.colonizeUpgradeTotalCount = game.Colonize.colonizeCountForPermanentTasks = 0;
        game.Colonize.ColonizeInitialization();
    }

    /// <summary>
    /// The day counts from 1 while the number collected counts from 0. With the last collection set
    /// to now and the ready flag off, the new game does not begin with a gift waiting.
    /// </summary>
    void ResetDailyGift()
    {
        var gift = game.DailyGift;
        gift.dailyGiftsCollected = 0;
        gift.dailyGiftDay = 1;
        gift.dailyGiftLastCollectedTime = Clock.Now;
        gift.dailyGiftReadyBool = gift.dailyGiftAdWatchedBool = false;
    }

    /// <summary>
    /// The flag is turned on before the check that goes by it. Cancelling comes last, so that
    /// reminders from the old game do not outlive it.
    /// </summary>
    void ResetNotifications()
    {
        game.Notifications.notificationsBool = true;
        game.Notifications.GameStartCheckNotificationsEnabled();
        game.Notifications.CancelNotifications();
    }

    /// <summary>
    /// Prices are still the old game's after this. BeginPlay puts them back to normal, so no value
    /// should be worked out from them in between.
    /// </summary>
    void ResetMarket()
    {
        galaxy.CloseMarket();
        game.Market.accelerationsLeftInt = 0;
    }

    /// <summary>
    /// Daily tasks are cleared before TasksInitialization, so that it runs with both kinds of task
    /// empty. newTaskAcknowledgedBool is set to true because a new game has no new task waiting to
    /// be noticed.
    /// </summary>
    void ResetTasks()
    {
        var tasks = game.Tasks;
        Array.Clear(tasks.taskReady);
        Array.Clear(tasks.taskComplete);
        Array.Clear(tasks.taskRewardClaimed);
        Array.Clear(tasks.taskCurrentProgress2);
        tasks.newTaskAcknowledgedBool = true;

        var daily = game.DailyTasks;
        Array.Clear(daily.dailyTaskCompleteBool);
        daily.dailyTasksCompleted = 0;
        daily.dailyTasksIntroductionBool = false;
        tasks.TasksInitialization();
    }

    /// <summary>
    /// The three times are set to one and the same moment, with the active and reward flags off, so
    /// no challenge is running and none is waiting to be claimed.
    /// </summary>
    void ResetChallenge()
    {
        var challenge = game.Challenge;
        Array.Clear(challenge.resourceBadges);
        challenge.challengesCompleted = challenge.bestChallengeTier = 0;
        challenge.challengeActiveBool = challenge.challengeRewardReady = false;
        challenge.challengeEndTime = challenge.lastChallengeStartedTime = challenge.lastChallengeFinishedTime = Clock.Now;
        challenge.endGalaxyValue = challenge.bestChallengeValue = 0;
        game.Hud.Challenge.Active = false;
    }

    // The enigma bundle and the cells pack are kept.
    void ResetPurchases()
    {
        // The flags are cleared before the two BundleShips calls, which then set up the ships and
        // the station for a player without these bundles.
        home.gemPurchaseCount1 = home.gemPurchaseCount2 = home.gemPurchaseCount3 = 0;
        home.gemPurchaseCount4 = home.gemPurchaseCount5 = home.gemPurchaseCount6 = 0;
        home.starterBundleUnlockedBool = home.epicBundleUnlockedBool = home.exodusBundleUnlockedBool = false;
        home.merchantBundleUnlockedBool = home.auroraBundleUnlockedBool = home.thunderhorseBundleUnlockedBool = false;
        home.starterPackDiscountUnlockedBool = game.StarterDiscount.starterpackDiscountedBool = false;
        home.holidayBundlesBought = 0;
        game.BundleShips.PurchasesInitialization();
        game.BundleShips.InitializeStationAfterPrestigeLoad();
    }

    /// <summary>
    /// A sale clears only the array of active sales. The flag that auto-sell was once completed is
    /// lost only here.
    /// </summary>
    void ResetAutoSell()
    {
        Array.Clear(home.resourceAutoSellActive);
        home.autoSellResourceCompletedOnceBool = false;
    }

    // A tournament in play goes on.
    void ResetOnlineRecord()
    {
        var tournament = game.TournamentManager;
        tournament.tournamentsJoined = tournament.bestTournamentRank = 0;
        tournament.retiredBool = tournament.nameChangedFirstTimeBool = tournament.bannedFromChangingName = false;
        // Set three days back, so that the time since the last retirement is already three days
        // when the game begins. lastPlayfabUpdate below is set one day back in the same way.
        tournament.lastTimeRetireDate = Clock.Now.AddDays(-3);
        tournament.highestRankThisTournament = -1;
        tournament.username = "";
        tournament.leagueInt = tournament.highestLeagueInt = 0;
        tournament.clockNegativeCountThisTournament = tournament.clockNegativeCountTotal = 0;
        game.TournamentPrizes.AssignPrizes();

        game.Achievements.googlePlayNoAutoSignIn = false;
        // Both are numbers in spite of their names, so they are cleared with 0 and not with false.
        game.PlayfabMisc.cheaterBool = game.PlayfabMisc.cheaterBoolManual = 0;
        game.PlayfabMisc.lastPlayfabUpdate = Clock.Now.AddDays(-1);
    }

    /// <summary>
    /// Runs once all areas are reset, since everything here is worked out from them. Probes stop
    /// before the planet rates are calculated, and rates and prices are ready before mining starts.
    /// The auto-sell routine starts after the market's values are back to normal, so it cannot sell
    /// at the old game's prices.
    /// </summary>
    void BeginPlay()
    {
        game.ProbesManager.StopAllProbes();
        game.PlanetRates.AllPlanetCalcs();
        game.PlanetPurchase.PlanetPricesUpdate();
        game.Mining.StartPlanetMineFunction();
        // The interface opens the rooms tab by this value, which is still the old galaxy's.
        game.GalaxyValue.CalculateGalaxyTotalValue();
        // Set just before the call, so that the interface treats this as a first start. A sale
        // calls the same Initialization without setting it.
        game.UIManager.firstTimeInitializationBool = true;
        game.UIManager.Initialization();
        game.Market.ResourceValuesBackToNormal();
        game.Mining.PlanetSpeedFunctionStart();
        game.GalaxyCredits.CalculateTotalCreditsEarned();
        game.AutoSell.ResourceAutoSellFunctionStart();
        game.MiningEvent.OnEndOfIdleCalcAfterLaunchingTheGame();
    }
}
