namespace Kelvara.Game;

/// <summary>Shows the bought ships and the stations around the mothership, and flies them in.</summary>
[NotBuilt]
public sealed class BundleShips : GameComponent
{
    public void PurchasesInitialization() { }

    public void InitializeStationAfterPrestigeLoad()
    {
        game.Galaxy.stationObject.Active = game.TournamentManager.CanShowTournament;
        game.Galaxy.eventStationObject.Active = game.Galaxy.probesHangarObject.Active = game.MiningEvent.CanShowEvent;
    }

    public void ArrivePending() { }

    public void ArrivePending(Bundle bundle) { }

    public void TeleportIn(Bundle bundle) { }

    public void StationTeleportIn() => game.Galaxy.stationFlyIn.FlyIn();

    public void EventStationTeleportIn() { }

    public void ProbesHangarTeleportIn(bool autoDeploymentEnabled) { }
}
