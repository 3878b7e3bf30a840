namespace Kelvara.Game;

/// <summary>The developer's short cuts through a mining event.</summary>
public sealed class EventCheats : GameComponent
{
    MiningEvent Event => game.MiningEvent;

    public void ShowMissions()
    {
        Event._localMissionsShownCount += 3;
        Event.UpdateMissionsShownCount();
        Log.Info("Updating 1 hour.");
    }

    public void NewMissions() =>
        Event.StartNewEvent(Event._localEventId + 1, MissionDraw.MissionCount, Clock.UtcNow.AddSeconds(600_000), "debug event Id");

    public void IncreaseXp()
    {
        Event.Missions.OnDailyRewardCollected();
        Event.Missions.OnPlanetUpgraded(planetId: 1, amount: 10, hasRover: true, (int)PlanetStat.Mining);
        game.Rovers.RoverCheatComplete();
        game.Cheats.CheatCashTri();
        game.Cheats.CheatAddAllResources10B();
        if (Event._isLocalEventRunning) Event.AddXp(10);
    }

    /// <summary>Raises the event level step by step, as its rewards would be reached in play. Between events there are no rewards to reach.</summary>
    public void TestAllJumps()
    {
        if (!Event._isLocalEventRunning) return;
        for (int level = 1; level <= 5; level++) Event.JumpToLevel(level);
    }
}
