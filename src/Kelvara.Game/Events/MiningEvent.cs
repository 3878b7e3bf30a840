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
    public string? _lastClosedLocalEventGlobalId;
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

    public bool PerkAvailableInCurrentEvent(int perkID) => false;

    public void InitializeDefaultState() { }

    public void InitializeEmptyOneTime() { }

    public void StopLocalEventAndClaimRewards() { }

    public void OnEndOfIdleCalcAfterLaunchingTheGame() { }
}
