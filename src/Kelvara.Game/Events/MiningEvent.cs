namespace Kelvara.Game;

/// <summary>Runs the timed mining events: their schedule, their levels and their rewards.</summary>
[NotBuilt]
public sealed class MiningEvent : GameComponent
{
    /// <summary>Replaced by every load and every new event, so never keep it.</summary>
    public EventMissions Missions = new();
    public List<Reward> FreeRewards = [];
    public List<Reward> MinerRewards = [];

    public bool _isLocalEventRunning;
    public int _localEventId = -1;
    public string _localGlobalId = "";
    public string _lastClosedLocalEventGlobalId = "";
    public DateTime LocalEventCloseTime;
    public int _localMissionsShownCount = 5;
    public int _playerLevel;
    public int _playerXpInLevel;
    public bool _isMinerPassActivated;
    public int minEventForRelics = 26;

    /// <summary>Set while the time away is being turned into production.</summary>
    public bool _isIdleCalc;

    public bool CanShowEvent => game.Prestige.galaxiesSold > 3;

    public bool canShowRelics => _localEventId >= minEventForRelics;

    public int maxMiningEventLevels => canShowRelics ? 22 : 20;

    public bool PerkAvailableInCurrentEvent(int perkID) => false;

    public void InitializeDefaultState()
    {
        Missions = new();
        _localEventId = -1;
        _localGlobalId = "";
        _playerLevel = 0;
        _playerXpInLevel = 0;
        _isMinerPassActivated = false;
        _isLocalEventRunning = false;
        _localMissionsShownCount = 5;
    }

    public void InitializeEmptyOneTime() => InitializeDefaultState();

    /// <summary>Builds both reward tracks, a rung for each level.</summary>
    public void PopulateEventRewards(int eventId)
    {
        FreeRewards = EmptyTrack();
        MinerRewards = EmptyTrack();

        List<Reward> EmptyTrack() => [.. Enumerable.Range(0, maxMiningEventLevels).Select(_ => new Reward(RewardType.None))];
    }

    /// <summary>After a start or a load: names the event, fills its panel and reveals its missions.</summary>
    public void ShowLocalEvent() { }

    public void ProcessReward(Reward reward) { }

    public void ActivateMinerPass() { }

    public void JumpToLevel(int level) { }

    public void StopLocalEventAndClaimRewards() { }

    public void OnEndOfIdleCalcAfterLaunchingTheGame() { }
}
