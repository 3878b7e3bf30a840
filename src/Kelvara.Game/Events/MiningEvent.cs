/*
 * Runs one timed event at a time: StartNewEvent resets the state and fills it, Update feeds time
 * to the missions until the close time is reached, and StopLocalEventAndClaimRewards pays out what
 * is still unclaimed. Mission XP goes through ClaimMissionXp and AddXp to LevelUp, which unlocks
 * the same rung in both reward lists. The XP curve depends on _localEventId, so the id must be set
 * before anything reads levels or relics. The flags _isIdleCalc and
 * _isClosingLocalEventWhileBackFromIdle hold back panel updates while work is done in bulk.
 */
namespace Kelvara.Game;

/// <summary>This game's copy of the running mining event: its start and close, its level and its pass.</summary>
public sealed class MiningEvent : GameComponent
{
    public const int LevelPrice = 50;

    const int GalaxiesBeforeEvents = 3, FirstMissions = 5;

    // What the top level "needs", so that no gauge divides by zero.
    const int XpAtTheTop = 10000;

    /// <summary>Replaced by every load and every new event, so never keep it.</summary>
    public EventMissions Missions;

    // A rung for each level.
    public List<Reward> FreeRewards = [];
    public List<Reward> MinerRewards = [];

    public List<int> PerksSelection = [];
    public List<int> RelicSelection = [];

    public bool _isLocalEventRunning;
    /// <summary>
    /// Holds -1 when there is no event. The id also picks the skin and, from minEventForRelics up,
    /// the XP curve with relics.
    /// </summary>
    public int _localEventId = -1;
    public string _localGlobalId = "";
    public string _lastClosedLocalEventGlobalId = "";
    public DateTime LocalEventCloseTime;
    public int _localMissionsShownCount = FirstMissions;
    /// <summary>
    /// Counts the levels reached, so it is also the index of the next level's XP and rung: at level
    /// 0 the next rung is 0.
    /// </summary>
    public int _playerLevel;
    public int _playerXpInLevel;
    public bool _isMinerPassActivated;
    public int minEventForRelics = 26;

    /// <summary>Set while the time away is being turned into production.</summary>
    public bool _isIdleCalc;

    /// <summary>Set during any close, which claims and grants without a word to the panel.</summary>
    public bool _isClosingLocalEventWhileBackFromIdle;

    public MiningEvent() => Missions = new(this);

    /// <summary>Events run for everyone; this decides whether they are shown and whether missions count.</summary>
    public bool CanShowEvent => game.Prestige.galaxiesSold > GalaxiesBeforeEvents;

    public bool canShowRelics => _localEventId >= minEventForRelics;

    public int maxMiningEventLevels => eventXPPerLevel.Count;

    public SkinConfiguration Skin => game.SkinsManager.GetMotherShipSkin(_localEventId);

    public string _eventName => Tr(Terms.EventPassMissions.ExpeditionName, Skin.Name);

    IReadOnlyList<int> eventXPPerLevel => canShowRelics ? RewardTracks.XpPerLevels : RewardTracks.XpPerLevelsNoRelicsEvent;

    MiningEventPanel Panel => game.MiningEventPanel;

    public bool PerkAvailableInCurrentEvent(int perkID) => PerksSelection.Contains(perkID);

    public override void Update()
    {
        if (!_isLocalEventRunning) return;
        if (Clock.UtcNow >= LocalEventCloseTime) StopLocalEventAndClaimRewards();
        else Missions.UpdateTime(Stage.DeltaTime);
    }

    public void InitializeDefaultState()
    {
        // A new instance is needed because PickNewMissions only appends. The reward and selection
        // lists and the close time keep their values here.
        Missions = new(this);
        _localEventId = -1;
        _localGlobalId = "";
        _playerLevel = 0;
        _playerXpInLevel = 0;
        _isMinerPassActivated = false;
        _isLocalEventRunning = false;
        _localMissionsShownCount = FirstMissions;
    }

    public void ResetEvent()
    {
        Log.Info("Event Reset");
        InitializeDefaultState();
        game.PerksManager.LockAllPerks();
    }

    /// <summary>Drops the event before a load or a new game. The schedule is then read again.</summary>
    public void InitializeEmptyOneTime()
    {
        ResetEvent();
        game.OnlineEvent.Forget();
        Panel.OnEventGone();
    }

    public void OnEndOfIdleCalcAfterLaunchingTheGame()
    {
        // Tiers completed during the idle calculation raise no badge, so the badge is worked out
        // here from the missions themselves.
        UpdateMissionsToClaimNotification();
        game.OnlineEvent.StartChecking();
    }

    public void StartNewEvent(int eventId, int missionCount, DateTime closeTime, string globalId)
    {
        Log.Info($"Starting event {eventId}");
        // Must come first, because it sets the id to -1, the level to 0 and the missions to an
        // empty set, and would wipe what the next lines assign.
        ResetEvent();
        _localGlobalId = globalId;
        _localEventId = eventId;
        _isLocalEventRunning = true;
        _localMissionsShownCount = missionCount;
        LocalEventCloseTime = closeTime;
        Missions.PickNewMissions(eventId);
        MiningEventConfigurations.PopulateEventRewards(eventId, this);
        ShowLocalEvent();
    }

    /// <summary>After a start or a load: announces the event's relics, fills its panel and reveals its missions.</summary>
    public void ShowLocalEvent()
    {
        if (canShowRelics)
        {
            foreach (int relic in RelicSelection) game.RelicsManager.HandleRelicDiscovered(relic, _localEventId);
        }
        Panel.PopulateData();
        UpdateMissionsShownCount();
    }

    public void UpdateMissionsShownCount()
    {
        // Take accepts a count above the number of missions. A lower count than before hides
        // nothing, since the flag is only ever set to true here.
        foreach (var mission in Missions.Missions.Take(_localMissionsShownCount))
        {
            mission.IsLaunched = true;
            if (Panel.IsShown && !_isClosingLocalEventWhileBackFromIdle) Panel.UpdateMissionUI(mission);
        }
    }

    /// <summary>Ends the event, and grants all that was earned and not yet claimed. Its state stays until the next reset.</summary>
    public void StopLocalEventAndClaimRewards()
    {
        Log.Info($"Stopping local event {_localEventId}");
        _isClosingLocalEventWhileBackFromIdle = true;
        _isLocalEventRunning = false;
        // Mission XP is claimed before the unclaimed rewards are computed, as it can still unlock
        // rungs. Each claim takes one tier and may complete the next from its surplus, hence the
        // inner loop.
        foreach (var mission in Missions.Missions)
        {
            while (mission.IsRewardToClaimAvailable()) ClaimMissionXp(mission);
        }

        var unclaimed = game.EventRewards.ComputeListOfUnclaimedRewards();
        unclaimed.ForEach(game.EventRewards.ProcessReward);
        Log.Info($"Unclaimed rewards {unclaimed.Count}");
        if (_playerLevel > 0) game.EndOfEventPanel.ShowEndOfEventRewards(unclaimed);

        _lastClosedLocalEventGlobalId = _localGlobalId;
        _isClosingLocalEventWhileBackFromIdle = false;
        UpdateMissionsToClaimNotification();
        Panel.OnEventGone();
    }

    public void ClaimMissionXp(BaseEventMission mission)
    {
        // The tier is claimed even at the top level, where its XP is dropped. Otherwise it would
        // stay available and the loop that closes the event would not end.
        int xp = mission.ClaimReward();
        if (_playerLevel < maxMiningEventLevels) AddXp(xp);
        if (_isClosingLocalEventWhileBackFromIdle || _isIdleCalc) return;
        UpdateMissionsToClaimNotification();
        Panel.UpdateMissionUI(mission);
    }

    public void UpdateMissionsToClaimNotification() =>
        Panel.ShowBadges(_isLocalEventRunning && Missions.Missions.Exists(mission => mission.IsRewardToClaimAvailable()));

    /// <summary>
    /// Entry n of the curve is the XP that leads from level n to level n + 1, so the top level has
    /// no entry of its own.
    /// </summary>
    public int GetPlayerXpForCurrentTier() => _playerLevel < maxMiningEventLevels ? eventXPPerLevel[_playerLevel] : XpAtTheTop;

    public void AddXp(int xp)
    {
        // Surplus XP carries over, and one call can pass several levels. With steps of 100 and
        // 150, adding 120 at level 0 gives level 1 with 20 XP, while adding 260 gives level 2 with
        // 10.
        _playerXpInLevel += xp;
        while (_playerLevel < maxMiningEventLevels && _playerXpInLevel >= GetPlayerXpForCurrentTier()) LevelUp();
        if (!_isClosingLocalEventWhileBackFromIdle) Panel.UpdatePlayerLevel();
    }

    /// <summary>Sells the next level, and only that one, for dark matter.</summary>
    public void OnLevelUpForDarkMatterRequest(int level)
    {
        // Both checks stand before the payment, so a stale or repeated request for a level already
        // reached costs nothing.
        if (level != _playerLevel + 1 || level > maxMiningEventLevels) return;
        if (!game.Homebase.DeductDarkMatter(LevelPrice)) return;
        game.Sounds.Play(Clip.Click);
        // Only the missing XP is added: at 30 of 100 this is 70, and the new level starts at 0.
        AddXp(GetPlayerXpForCurrentTier() - _playerXpInLevel);
    }

    public void JumpToLevel(int level)
    {
        Log.Info($"Jumping to level {level}");
        if (level > maxMiningEventLevels || level <= _playerLevel) return;
        // Goes up through AddXp one step at a time, so that every rung on the way is unlocked and
        // logged. XP already gained in the level counts towards the first step.
        while (_playerLevel < level)
        {
            Log.Info($"Player level {_playerLevel}");
            int missing = GetPlayerXpForCurrentTier() - _playerXpInLevel;
            Log.Info($"Missing XP {missing}");
            AddXp(missing);
            Log.Info($"Player level Now {_playerLevel}");
        }
        Log.Info("End.");
    }

    public void ActivateMinerPass()
    {
        Log.Info("ActivateMinerPass");
        if (_isMinerPassActivated) return;
        game.Sounds.Play(Clip.Close);
        _isMinerPassActivated = true;
        RecordPassOwned();
        Panel.UnlockMinerPassCeremony();
    }

    public void RecordPassOwned()
    {
        var homebase = game.Homebase;
        homebase.lastMinerPassOwned = _localEventId;
        // An id outside the array is still noted as the last pass owned, but gets no backup entry.
        if (_localEventId >= 0 && _localEventId < homebase.minerPassesBackup.Length) homebase.minerPassesBackup[_localEventId] = true;
    }

    void LevelUp()
    {
        // The XP is taken off before the level rises, because the step's size is looked up by the
        // current level.
        _playerXpInLevel -= GetPlayerXpForCurrentTier();
        int rung = _playerLevel++;
        game.FirebaseManager.LogCustomEvent($"mining_event_level_{_playerLevel}");
        FreeRewards[rung].IsUnlocked = MinerRewards[rung].IsUnlocked = true;
        if (!_isClosingLocalEventWhileBackFromIdle) Panel.UpdateRung(rung);
    }
}
