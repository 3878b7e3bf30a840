/*
 * Carries one player's game between the running components and the saved bytes, and consists of
 * fields alone. The local save and the cloud copy share this layout, because CloudSave commits the
 * very bytes that a local save has just produced. SaveFormat.Read turns such bytes back into a
 * record, and CloudSummary.Of takes ten plain values from it to judge which game is further on.
 * Much of the state lies in parallel arrays, where one index means the same thing across a group:
 * 73 slots for planets, 120 for resources, 110 for managers. Those lengths are repeated as
 * literals, so a group has to be resized together.
 */
using Probes;

namespace Kelvara.Game;

/// <summary>
/// The save record: every value that survives a restart. These fields, with their names, types and order, are the file format,
/// so the unused and the misspelt ones stay. A record that was read never ran its initialisers: whatever its file lacked is
/// zero or null until the loader has repaired or refused it.
/// </summary>
[Serializable]
public sealed class PlayerData
{
    // Home base
    public double cash;
    public int darkMatter;
    public int energyCell;
    public int holoBolts;
    public int totalEnergyCell;
    public int totalHoloBolts;
    public int lastMinerPassOwned;
    public bool[] minerPassesBackup = [];
    public int isDev;
    public bool homebaseDebugValuesLoaded;
    public int prestigeCurrency;
    public int maxOreUnlockedOnce;
    /// <summary>
    /// A new record starts this at 30 and the next field at 70, while maxOreUnlockedOnce starts at
    /// 0. A record read from a file that lacks them holds 0 in both, so the starting values cannot
    /// be relied on after a load.
    /// </summary>
    public int maxAlloyUnlockedOnce = 30;
    public int maxItemUnlockedOnce = 70;
    /// <summary>
    /// The resource arrays share one index from 0 to 119. A loop over them can use a single bound,
    /// but an array that the file lacked is null and has to be given its 120 slots before such a
    /// loop reaches it.
    /// </summary>
    public bool[] resourceDiscovered = new bool[120];
    public float[] resourceCount = new float[120];
    public double[] debugResourceBaseValue = new double[120];
    public double[] debugResourceProfit = new double[120];
    /// <summary>
    /// One slot per galaxy, 400 in all, with the same length as previousGalaxyValueDouble and
    /// previousGalaxySoldDate further down. Together the three hold what a GalaxyData holds in one
    /// object: founding date, sale date and value.
    /// </summary>
    public DateTime[] galaxyFoundedDate = new DateTime[400];
    public float[] resourceGatheredTotal = new float[120];
    public float[] resourceGatheredThisGalaxy = new float[120];
    public float[] resourceSoldTotal = new float[120];
    public float[] resourceSoldThisGalaxy = new float[120];
    /// <summary>
    /// A float keeps about seven digits, so a large running total stops taking in small amounts:
    /// 16,777,216 + 1 is still 16,777,216. The three category totals below are doubles and can
    /// therefore drift away from the sum of these slots.
    /// </summary>
    public float[] resourceSoldValueTotal = new float[120];
    public float[] resourceSoldValueThisGalaxy = new float[120];
    public float[] resourceAsteroidThisGalaxy = new float[120];
    public float[] resourceAsteroidTotal = new float[120];
    public float[] resourceAbandonedSmelterTotal = new float[120];
    public float[] resourceAbandonedSmelterThisGalaxy = new float[120];
    /// <summary>
    /// The cloud check compares these three totals when galaxies sold or credits are equal, and one
    /// total that is no higher is enough to call the copy behind. With equal galaxies, a copy with
    /// ores 500, alloys 900 and items 900 is behind a game with 600, 100 and 100, because 500 &lt;=
    /// 600.
    /// </summary>
    public double oresSoldValueTotal;
    public double alloysSoldValueTotal;
    public double itemsSoldValueTotal;
    public double oresSoldValueTotalThisGalaxy;
    public double alloysSoldValueTotalThisGalaxy;
    public double itemsSoldValueTotalThisGalaxy;
    public double projectsUnlockedValueTotalThisGalaxy;
    public double colonizationValueTotalThisGalaxy;
    public bool appsflyerPrestige1;
    public bool appsflyerPrestige5;
    public bool appsflyerPrestige30;
    public bool appsflyerPlanet7;
    public bool appsflyerAdsWatched5;
    public bool appsflyerAdsWatched100;
    /// <summary>
    /// CloudSummary.IsBehind treats a lower play time as behind whatever the other values say. A
    /// copy with 5 galaxies and a play time of 100 is behind a game with 4 galaxies and 101, so
    /// resetting or rescaling this value would change which save may be overwritten.
    /// </summary>
    public float playTime;
    public int darkMatterEarnedFromTapjoy;
    public int darkMatterEarnedFromDailyRewards;
    public int darkMatterEarnedFromRovers;
    public int darkMatterPurchased;
    public int energyCellPurchased;
    public int energyCellEarnedTournament;
    public int darkMatterEarnedFromTasks;
    public int darkMatterEarnedFromAchievements;
    public int holoBoltsPurchased;

    // Planets, and what the probes have added to them
    public int[] miningSpeedLevel = new int[73];
    public int[] speedLevel = new int[73];
    public int[] cargoLevel = new int[73];
    public bool[] planetUnlocked = new bool[73];
    public float[] secondsToCompleteTripTotal = new float[73];
    public TimeSpan[] timespanToCompleteTripCurrent = new TimeSpan[73];
    public DateTime[] tripStartDate = new DateTime[73];
    public DateTime[] tripEndDate = new DateTime[73];
    public int[] planetResourcePriority1 = new int[73];
    public int[] planetResourcePriority2 = new int[73];
    public int[] planetResourcePriority3 = new int[73];
    public float[] cashSpentOnPlanetUpgrades = new float[73]; // until version 138
    /// <summary>
    /// Holds the same 73 slots as the float array above with a wider range: 1E+39 fits here, but
    /// would become infinity in a float, whose limit is about 3.4E+38. A file written before this
    /// field existed leaves it null, not filled with zeros.
    /// </summary>
    public double[] cashSpentOnPlanetUpgradesDbl = new double[73];
    public float[,] planetResourceCount = new float[73, 3]; // never read back
    /// <summary>
    /// Counts from zero. CloudSave.CanAutoSave asks for at least 6 in the running game's value of
    /// this name, so 5 (the sixth planet) is not enough unless a galaxy has been sold.
    /// </summary>
    public int bestPlanetUnlockedEver;
    public int buyMultiplierInt;
    /// <summary>
    /// A rectangular array, not an array of arrays: 73 rows of 3 lie in one block with the last
    /// index running fastest, so [2, 1] is element 2 * 3 + 1 = 7. Changing it to int[][] would be a
    /// different type, and so a different format.
    /// </summary>
    public int[,] planetResourceAlchemy = new int[73, 3];
    public float[] probesMiningBonuses = new float[73];
    public float[] probesShipSpeedBonuses = new float[73];
    public float[] probesCargoBonuses = new float[73];
    public bool[] surgePanelToShowOnPlanet = new bool[73];
    public bool doNotShowSurgePanelSelected;
    public float[] probesPlanetBonuses = new float[73];
    public float[] probesPlanetBoostBonuses = new float[73];
    /// <summary>
    /// This array and probesPrimarySkillBonus have 110 slots, like the manager arrays, while their
    /// neighbours have 73. A loop bounded by 73 would miss slots 73 to 109 here, and one bounded by
    /// 110 would run off the end of the planet arrays.
    /// </summary>
    public float[] probesSecondarySkillBonus = new float[110];
    public float[] probesAsteroidChances = new float[73];
    public float[] probesAsteroidSizes = new float[73];
    public float[] probesPassiveColonizationBonuses = new float[73];
    public float[] probesPrimarySkillBonus = new float[110];
    public float[] probesPlanetBoostDurationBonuses = new float[73];

    // Research and station projects
    public bool[] projectAvailableBool = [];
    /// <summary>
    /// Starts with no slots at all, so even index 0 throws on a new record until an array of the
    /// right length has been assigned. The same holds for projectAvailableBool and the two station
    /// arrays below.
    /// </summary>
    public bool[] projectUnlockedBool = [];
    /// <summary>
    /// The pick in progress is kept apart from these: TerraformingPick has
    /// terraformingProjectIntTemp and terraformingUpgradesLeftTemp, and neither has a field here,
    /// so a restart does not bring them back.
    /// </summary>
    public int terraformingUpgradesLeft;
    public int terraformingPlanetInt;
    public int terraformingPlanetFirstChoice;
    public bool[] stationProjectAvailableBool = [];
    public bool[] stationProjectUnlockedBool = [];
    /// <summary>
    /// Has its 300 slots from the start, unlike the two station flag arrays above it. An index that
    /// is valid here can still be out of range there, so each array needs its own length checked.
    /// </summary>
    public int[] stationProjectSteps = new int[300];

    // Smelters and crafters
    public int smeltersUnlocked;
    public bool[] recipeUnlocked = new bool[30];
    public int craftersUnlocked;
    public bool craftingDebugValuesLoaded;
    public bool[] craftRecipeUnlocked = new bool[40];
    public int[,] debugIngredient = new int[40, 3];
    public float[,] debugIngredientCountRequiredBase = new float[40, 3];
    public float[] debugSecondsRequired = new float[40];
    public bool[] smeltRecipeSelectedBool = new bool[10];
    /// <summary>
    /// Starts at zero, which is also a valid index into recipeUnlocked, so the number alone cannot
    /// show whether a recipe was chosen. The flag in smeltRecipeSelectedBool at the same index
    /// carries that. The crafter pair below is built the same way.
    /// </summary>
    public int[] smeltRecipeNumber = new int[10];
    public DateTime[] smelterStartDate = new DateTime[10];
    public DateTime[] smelterEndDate = new DateTime[10];
    public DateTime[] smelterOriginalEndDate = new DateTime[10];
    public TimeSpan[] smelterTimespanLeft = new TimeSpan[10];
    public double[] smelterSecondsCompleted = new double[10];
    public bool[] smelterOn = new bool[10];
    public bool[] craftRecipeSelectedBool = new bool[10];
    public int[] craftRecipeNumber = new int[10];
    public DateTime[] crafterStartDate = new DateTime[10];
    public DateTime[] crafterEndDate = new DateTime[10];
    public DateTime[] crafterOriginalEndDate = new DateTime[10];
    public TimeSpan[] crafterTimespanLeft = new TimeSpan[10];
    public double[] crafterSecondsCompleted = new double[10];
    public bool[] crafterOn = new bool[10];
    public bool overdriveBool; // until version 306
    public bool[] overdrivesBool = new bool[3];

    // Time of the save, and settings
    public DateTime oldDate; // where the time away starts
    public bool musicMutedBool;
    public bool soundMutedBool;
    public bool engNotationBool;
    public bool colorBlindActiveBool; // unused
    public int projectPanelZoomInt;
    public int stationProjectPanelZoomInt;

    // Asteroids and debris
    public DateTime nextAsteroidSpawnDate;
    public int asteroidsMined;
    public int asteroidsMinedThisGalaxy;
    public double asteroidsValueTotal;
    public double asteroidsValueThisGalaxy;
    public int lastNotMinedAsteroidType;
    public bool[] asteroidLogsBool = new bool[10];
    public double[] asteroidLogsValues = new double[10];
    public int[] asteroidLogsResourceIds = new int[10];
    public float[] asteroidsPlanetsResources = new float[73];
    /// <summary>
    /// An empty list in a new record, but null in one read from a file without it, so adding to it
    /// straight after a read can throw. The same goes for surgePanelToShowOnAlreadyUnlockedPlanet.
    /// </summary>
    public List<int> planetsToMineAsteroidsAutomatically = [];
    public DateTime nextDebrisSpawnDate;
    public int debrisMined;
    public int debrisMinedThisGalaxy;
    public double debrisValueTotal;
    public double debrisValueThisGalaxy;
    public bool[] debrisLogsBool = new bool[10];
    public double[] debrisLogsValues = new double[10];
    public int[] debrisLogsResourceIds = new int[10];

    // Boosts
    public int[] boostsUsed = new int[5];
    public float darkMatterSpentOnBoosts;
    public bool planetBoostSelectActive; // unused
    public bool planetBoostActive;
    /// <summary>
    /// Has meaning only together with planetBoostActive. Unset, it is the first day of year 1, and
    /// the time elapsed since then would come out at about two thousand years. The other boost
    /// start dates depend on their flags in the same way.
    /// </summary>
    public DateTime planetBoostStartDate;
    public int planetBoostedInt;
    public bool productionBoostActive;
    public DateTime productionBoostStartDate;
    public bool adBoostActive;
    public DateTime adBoostStartDate;
    public int[] freeBoostsRemaining = new int[5];

    // Shipments: written, never read back
    public float[] rawResourcesValue = new float[3];
    public float[] shipmentBonus = new float[3];
    public float[] shipmentValue = new float[3];
    public int[,] ingredient = new int[3, 3];
    public float[,] ingredientCountRequired = new float[3, 3];
    public bool[] shipmentAvailable = new bool[3];
    public bool[] shipmentUnlocked = new bool[3];
    public DateTime[] lastShipmentSentDate = new DateTime[3]; // unused
    public DateTime[] nextShipmentAvailableDate = new DateTime[3];
    public int shipmentsCompleted;
    public float cashEarnedFromShipments;

    // Achievements and ads
    public int[] achievementTier = new int[10];
    public DateTime lastAdWatchedDate;
    public int adsWatched;
    public int arksClaimed;
    public int pendingRewardType;
    public bool rewardIsDarkMatterBool;
    public bool gdprConsentAcquired;
    public bool arkRewardReadyToClaim;

    // Guide
    public bool tutorialCompleteBool1;
    public bool tutorialCompleteBool2;
    public bool tutorialCompleteBool3;
    public bool tutorialCompleteBool4;
    public bool tutorialCompleteBool5;
    public bool tutorialCompleteBool6;
    public bool tutorialCompleteBool7;
    public bool[] dialogueShownSavebool = new bool[100];
    public bool tutorialFirstShopDailyGiftOpened;
    public bool spaceStationTutorialComplete;

    // Managers
    public int[] managerLevel = new int[110];
    public bool[] managerOwnedBool = new bool[110];
    public int[] managerClass = new int[110];
    public int[] managerPlanetInt = new int[110];
    public bool[] managerActiveBool = new bool[110];
    /// <summary>
    /// The array exists in a new record, but its 110 elements are null, although the element type
    /// is not marked nullable and the compiler gives no warning. Code that reads a name has to
    /// allow for null. roverName and roverMissionName start the same way.
    /// </summary>
    public string[] managerName = new string[110];
    public int maxSlots;
    public int[] freeManagers = new int[3];
    public int[] managerFaceInt = new int[110];
    public int managersPromoted;
    public int[] manager2ndBuffInt = new int[110];
    public int managersHiredTotal;
    public int managersHiredTotalTier1;
    public int managersHiredTotalTier2;
    public int managersHiredTotalTier3;
    public int highestLevelManagerOwnedOnce;
    public bool hideAssignedManagersBool; // unused
    /// <summary>
    /// Starts at -1, which lies outside the manager slots 0 to 109 and so cannot be taken for one
    /// of them. A file without this field, or without seniorLeaderInt, gives 0 instead, which is a
    /// valid slot.
    /// </summary>
    public int leaderInt = -1;
    public int seniorLeaderInt = -1;
    public DateTime[] hireDate = new DateTime[110];
    public int[] startLevel = new int[110];
    public int[] managerBioInt = new int[110];
    public int[] gender = new int[110];
    /// <summary>
    /// This array and the next have a slot per planet, not per manager, and run the opposite way to
    /// managerPlanetInt, which has a slot per manager. A change of assignment touches both
    /// directions. As 0 is a valid manager slot, the flag is needed to tell an empty planet from
    /// one held by manager 0.
    /// </summary>
    public bool[] managerAssignedBool = new bool[73];
    public int[] managerAssignedInt = new int[73];
    public bool[] BonusActiveFiltersBool = new bool[8];
    public bool[] StarsActiveFiltersBool = new bool[7];
    public bool[] AssignedActiveFiltersBool = new bool[2];
    public int SortMethod;

    // Colonies
    public int[,] colonizeIngredient = new int[73, 4];
    /// <summary>
    /// Matches colonizeIngredient cell by cell: [planet, n] here is the amount for the ingredient
    /// at [planet, n] there, with four cells to a planet. Filling or clearing one without the other
    /// would pair an amount with the wrong ingredient.
    /// </summary>
    public float[,] colonizeIngredientCountRequired = new float[73, 4];
    public int[] colonizeMineBonusCount = new int[73];
    public int[] colonizeSpeedBonusCount = new int[73];
    public int[] colonizeCargoBonusCount = new int[73];
    public int[] colonizeIngredientsRequired = new int[73];
    public bool[] colonizeRequestReady = new bool[73];
    public bool[] colonizeRewardReady = new bool[73];
    public int colonyUpgradeTotalCount;
    public int colonyUpgradeThisGalaxyCount;
    public int colonizeCountForPermanentTasks;
    public DateTime[] colonyRerollTime = new DateTime[73];

    // Daily gift and notifications
    public int dailyGiftsCollected;
    public int dailyGiftDay;
    public DateTime dailyGiftLastCollectedTime;
    public bool dailyGiftReadyBool;
    public bool dailyGiftAdWatchedBool;
    public bool notificationsBool;
    public bool notificationScheduledOnLastSession;
    public bool allowProbeNotification;

    // Rovers
    public bool[] roverScanningBool = new bool[3];
    public DateTime[] roverScanStartTime = new DateTime[3];
    public string[] roverName = new string[3];
    public int[] roverPlanet = new int[3];
    public int[] roverDifficulty = new int[3];
    public float[] roverTimeRequired = new float[3];
    public int[,] roverBonusInt = new int[3, 3];
    public int[,] roverRewardChance = new int[3, 3];
    public int[,] roverRewardAmount = new int[3, 3];
    public bool[,] roverRewardWinBool = new bool[3, 3];
    public int[,] roverRewardWinPercent = new int[3, 3];
    public bool[] roverRewardReady = new bool[3];
    /// <summary>
    /// From here to roverMissionRewardAmount the fields repeat the shapes of the rover fields
    /// above, so one slot can be copied to the other set index by index. The scan flag, scan start,
    /// win results and ready flag have no counterpart in this set.
    /// </summary>
    public string[] roverMissionName = new string[3];
    public int[] roverMissionPlanet = new int[3];
    public int[] roverMissionDifficulty = new int[3];
    public float[] roverMissionTimeRequired = new float[3];
    public int[,] roverMissionBonusInt = new int[3, 3];
    public int[,] roverMissionRewardChance = new int[3, 3];
    public int[,] roverMissionRewardAmount = new int[3, 3];
    public int roverMissionsCompleted;

    // Station rooms, galaxy history and surges
    public int prestigeRewardsUnlocked; // unused
    public bool[] prestigeRewardUnlockedBool = new bool[25];
    public int[] prestigeRewardLevel = new int[25];
    /// <summary>
    /// CloudSummary.Of takes this as the copy's credits. CloudSummary.Lead tests credits before
    /// galaxies, so a copy ahead in both is reported to the player as having more credits.
    /// </summary>
    public int prestigePointsEarned;
    public int galaxiesSold;
    /// <summary>
    /// Null in a new record, which Convert.FromBase64String rejects, so test for it before calling
    /// HistoryText.DecompressString. That method also refuses a history of more than 1,048,576
    /// bytes once unpacked, however short the packed text is.
    /// </summary>
    public string? previousGalaxiesDataString; // JSON, gzipped, as base64
    public double[] previousGalaxyValueDouble = new double[400];
    public DateTime[] previousGalaxySoldDate = new DateTime[400];
    public DateTime[] surfaceInstabilityNextAsteroidSpawnDate = new DateTime[73];
    public int[] surfaceInstabilityAsteroidCount = new int[73];
    public int[] surfaceInstabilitySpecialAsteroidCount = new int[73];
    public int[] surfaceInstabilitySpecialAsteroidPercentage = new int[73];
    public int[] interstellarGateColoniesAddedOnPlanet = new int[73];
    public float[,] abandonedSmelterPlanetResourceCount = new float[73, 3];
    public double mostRecentGalaxyValue;
    public DateTime mostRecentGalaxySoldDate;
    public double mostValuableGalaxySold;
    public bool newHighGalaxyBool;
    public int[] activeSurgeOnPlanets = new int[73];
    public int[] currentSurgeClass = new int[73];
    public float[] surgeMiningBonus = new float[73];
    public float[] surgeShipSpeedBonus = new float[73];
    public float[] surgeCargoBonus = new float[73];
    public float[] surgePlanetBoostBonus = new float[73];
    public float[] surgeProbeSpeedBonus = new float[73];
    public float[] surgeManagerEffeciencyBonus = new float[73];
    public int[] surgeCreditsFactoryBonus = new int[73];
    public bool[] surgeAbandonedSmelterActiveOnPlanet = new bool[73];
    /// <summary>
    /// Has 14 slots where maxSurgeClassDiscovered has 20, so the two cannot share a loop bound:
    /// index 14 is valid there and throws here.
    /// </summary>
    public bool[] surgeDiscovered = new bool[14];
    public int[] maxSurgeClassDiscovered = new int[20];
    public List<int> surgePanelToShowOnAlreadyUnlockedPlanet = [];

    // Relics
    public float[] relicsShipSpeedBonus = new float[73];
    public float[] relicsMiningBonus = new float[73];
    public float[] relicsCargoBonus = new float[73];

    // Market
    public int[] marketChangesInt = new int[4];
    /// <summary>
    /// Four rows of two, the same shape as marketResourceDemandInt, so the demand for the resource
    /// at [3, 1] stands at [3, 1] there. The row count also matches the length of marketChangesInt.
    /// </summary>
    public int[,] marketResourceInt = new int[4, 2];
    public int[,] marketResourceDemandInt = new int[4, 2];
    public DateTime marketCurrentEventStartTime;
    public int marketAccelerationsLeftInt;

    // Purchases
    public int gemPurchaseCount1;
    /// <summary>
    /// The six purchase counts are separate fields and cannot be reached by index. A seventh would
    /// be a new field, and it would read as zero from files written before it existed.
    /// </summary>
    public int gemPurchaseCount2;
    public int gemPurchaseCount3;
    public int gemPurchaseCount4;
    public int gemPurchaseCount5;
    public int gemPurchaseCount6;
    public bool starterBundleUnlockedBool;
    public bool epicBundleUnlockedBool;
    public bool exodusBundleUnlockedBool;
    public bool merchantBundleUnlockedBool;
    public bool auroraBundleUnlockedBool;
    public bool cellsPackUnlockedBool;
    public DateTime lastCellPackUnlockDate;
    public bool thunderhorseBundleUnlockedBool;
    public bool enigmaBundleUnlockedBool;
    public bool disableAdsUnlockedBool;
    public bool starterPackDiscountUnlockedBool;
    public bool webstoreIntroduced;
    public DateTime starterPackDiscountUnlockDate;
    public bool starterpackDiscountedBool;
    public DateTime starterpackDiscountStartedDate;
    public DateTime starterpackDiscountEndedDate;
    public int holidayBundlesBought;

    // Tasks
    public bool[] taskReady = new bool[150];
    public bool[] taskComplete = new bool[150];
    public bool[] taskRewardClaimed = new bool[150];
    /// <summary>
    /// Progress and its maximum are both doubles at the same index, so they can be compared without
    /// rounding. The cash reward in taskRewardCashAmount2 is a float, and a double stored there
    /// keeps only about seven digits.
    /// </summary>
    public double[] taskCurrentProgress2 = new double[150];
    public double[] taskMaxProgress2 = new double[150];
    public float[] taskRewardCashAmount2 = new float[150];
    public bool newTaskAcknowledgedBool;
    public int dailyTasksCompleted;
    public bool dailyTasksIntroductionBool;
    public bool[] dailyTaskCompleteBool = new bool[2];
    public int[] dailyTaskInt = new int[2];
    public DateTime dailyTaskLastDate;

    // Galaxy challenge
    public int[] resourceBadges = new int[120];
    public int[] debugResourceBadges = new int[120];
    public int challengesCompleted;
    public bool challengeActiveBool;
    public bool challengeRewardReady;
    public int bestChallengeTier;
    public DateTime challengeEndTime;
    public DateTime lastChallengeStartedTime;
    public DateTime lastChallengeFinishedTime;
    public double challengeEndGalaxyValue;
    public double bestChallengeValue;
    public bool debugResourceBadgesLoaded;
    /// <summary>
    /// CloudSummary.LoadObstacle uses this when a challenge or tournament is running: a copy with
    /// false here is turned away until the player leaves it. A file without the field reads as
    /// false, so it is turned away as well.
    /// </summary>
    public bool saveDuringChallengeOrTournament; // for the cloud copy

    // Beacon
    public int tokens;
    public int tokensSpent;
    /// <summary>
    /// The four beacon arrays share an index from 0 to 23, so the mine, speed and cargo levels at
    /// index 5 belong with clusterLevel[5].
    /// </summary>
    public int[] clusterLevel = new int[24];
    public int[] mineBonusLevel = new int[24];
    public int[] speedBonusLevel = new int[24];
    public int[] cargoBonusLevel = new int[24];
    public bool beaconUnlockedOnceBool;

    // Settings and versions
    public bool batterySaverBool;
    public bool gdprAcceptBool;
    public bool googlePlayNoAutoSignIn;
    public bool gameCenterNoAutoSignIn;
    /// <summary>
    /// Becomes CloudSummary.cloudSaveVersion. During tournament play, a copy whose number is below
    /// SaveLoad.minCloudSaveTournamentVersionNumber may not be loaded, and an equal number passes.
    /// A number that stayed the same across a change of format would let older copies through this
    /// test.
    /// </summary>
    public int versionNumber;
    public int storeVersionNumber;
    public int minVersionToPlay;
    public bool storeVersionChecked;

    // Auto-sell
    public bool[] resourceAutoSellActive = new bool[120];
    public bool autoSellResourceCompletedOnceBool;
    public int[] resourceAdvancedAutoSellMode = new int[120];
    public float[] resourceAdvancedAutoSellIncomingPercent = new float[120];

    // Rewards, backups and marks
    public bool betaRewardClaimedBool;
    public bool managerPackPurchasedBool;
    public int managerPackManagerInt;
    public bool managerPackFreeFromRestoreBool;
    /// <summary>
    /// CloudSummary.Of copies this into cloudSaveTimestamp, but neither IsBehind nor Lead looks at
    /// it: which save is ahead is decided by progress, not by date.
    /// </summary>
    public DateTime saveTimestamp; // never read back
    public DateTime tenDaySlotBackupDate;
    public DateTime threeDaySlotBackupDate;
    public bool corruptedDataUploadedOnPlayfab;
    /// <summary>
    /// An int in spite of its name, like cheaterBoolManual and isDev, so nothing here limits it to
    /// 0 and 1. Turning it into a bool would change its type in the format.
    /// </summary>
    public int cheaterBool;
    public int cheaterBoolManual;
    public bool ratedGameBool;
    public bool galaxyValueVisibleBool;
    public DateTime lastPlayfabUpdate;

    // Tournaments
    public int tournamentPoints;
    public bool tournamentPlay;
    public string? tournamentTitle;
    public string? myTournamentID;
    public int joinedLeagueInt;
    public DateTime tournamentEndTime;
    public int tournamentsJoined;
    public int bestTournamentRank;
    public bool retiredBool;
    public DateTime lastTimeRetireDate;
    public DateTime lastTimeJoinedDate;
    public int highestRankThisTournament;
    public bool nameChangedFirstTimeBool;
    public bool bannedFromChangingName;
    public string? username;
    public bool displayNameChangeFirstTimeBool; // unused
    public int leagueInt;
    public int highestLeagueInt;
    public int clockNegativeCountTotal;
    public int clockNegativeCountThisTournament;
    public int myPrizeIndex;
    public bool prizeAvailableNotClaimed;
    public int mineBoostUsedInTournament;
    public int planetBoostUsedInTournament;
    public int cashWindfallUsedInTournament;
    public int productionBoostUsedInTournament;
    public int timeWarpUsedInTournament;
    public int lastTournamentRank;

    // Relics and probes
    public string? relicsDiscoveredString; // JSON
    public ProbeData[] probes = [];

    // Mining event
    public bool isLocalEventRunning;
    /// <summary>
    /// Starts at -1, but reads as 0 from a file that lacks it. Check isLocalEventRunning before
    /// taking the number for an event.
    /// </summary>
    public int localEventId = -1;
    public DateTime localEventCloseTime;
    public string? localGlobalId;
    public string? lastClosedLocalEventGlobalId;
    public int localMissionsShownCount;
    public int playerXP;
    public int playerLevel;
    public bool isMinerPassActivated;
    /// <summary>
    /// Null even in a new record, unlike the lists above that start empty, so both reward lists and
    /// missionsData need a null check in either case. An index is valid only up to the list's
    /// current count, since no length is set here.
    /// </summary>
    public List<bool>? freeRewardsClaimed;
    public List<bool>? minerPassRewardsClaimed;
    /// <summary>
    /// The array can be null, and so can each dictionary in it, because a new array of dictionaries
    /// starts with null elements. Values are stored as text, so a number kept here has to be parsed
    /// again after a load.
    /// </summary>
    public Dictionary<string, string>[]? missionsData;

    // Skins
    public bool[] unlockedSkins = new bool[39];
    public string? currentlySelectedSkin;
}
