namespace Kelvara.Game;

/// <summary>Shows the bought ships and the stations around the mothership, and flies them in.</summary>
public sealed class BundleShips : GameComponent
{
    const float HangarArrivalSeconds = 1.7f;

    readonly Dictionary<Bundle, WorldShip> ships = [];
    readonly SortedSet<Bundle> teleportInReady = [];

    /// <summary>In the order in which they arrive.</summary>
    public IEnumerable<Bundle> OwnedShips => BundleTable.Ships.Select(ship => ship.Bundle).Where(game.Bundles.Owns);

    public override void Build()
    {
        foreach (var (row, place) in BundleTable.Ships.Zip(game.Galaxy.shipObjects))
        {
            var ship = new WorldShip(game.Sounds, row.Picture, row.Length, Vector2.Zero, () => game.ShipDetailPanel.ShipDetailPanelOpen(row.Bundle));
            ship.Button.Id = $"ship-{row.Bundle.ToString().ToLowerInvariant()}";
            place.Add(ships[row.Bundle] = ship);
        }
    }

    public void PurchasesInitialization()
    {
        foreach (var (bundle, ship) in ships) ship.Parent!.Active = game.Bundles.Owns(bundle);
        // A loaded game may own what the one before it was being offered.
        foreach (var bundle in OwnedShips) game.PackAdverts.Hide(bundle);
        // An arrival that was pending in another game would bring a ship that this one lacks.
        teleportInReady.RemoveWhere(bundle => !game.Bundles.Owns(bundle));
    }

    public void InitializeStationAfterPrestigeLoad()
    {
        var galaxy = game.Galaxy;
        galaxy.stationObject.Active = game.TournamentManager.CanShowTournament;
        galaxy.eventStationObject.Active = galaxy.probesHangarObject.Active = game.MiningEvent.CanShowEvent;
    }

    /// <summary>
    /// After two sales the station stands on the galaxy's value, which the rooms' load cannot know yet: it still holds the
    /// value of the game before, or none. The load asks again once play has started, and that answer holds.
    /// </summary>
    public void ShowStationOnceValued() => game.Galaxy.stationObject.Active = game.TournamentManager.CanShowTournament;

    public void Show(Bundle bundle) => ships[bundle].Parent!.Active = true;

    /// <summary>Empties the sky of ships and stations, for them to fly in again.</summary>
    public void HideAll()
    {
        var galaxy = game.Galaxy;
        foreach (var place in galaxy.shipObjects) place.Active = false;
        galaxy.stationObject.Active = galaxy.eventStationObject.Active = galaxy.probesHangarObject.Active = false;
    }

    /// <summary>The ship will fly in when the panel that hides the galaxy closes.</summary>
    public void ExpectArrival(Bundle bundle) => teleportInReady.Add(bundle);

    public void ArrivePending()
    {
        foreach (var bundle in teleportInReady.ToArray()) ArrivePending(bundle);
    }

    public void ArrivePending(Bundle bundle)
    {
        if (teleportInReady.Remove(bundle)) TeleportIn(bundle);
    }

    public void TeleportIn(Bundle bundle)
    {
        Show(bundle);
        ships[bundle].FlyInAnimation.FlyIn();
    }

    public void StationTeleportIn() => game.Galaxy.stationFlyIn.FlyIn();

    public void EventStationTeleportIn() => game.Galaxy.eventStationFlyIng.FlyIn();

    public void ProbesHangarTeleportIn(bool autoDeploymentEnabled)
    {
        game.Galaxy.probesHangarFlyIng.FlyIn();
        StartRoutine(nameof(HandleProbeHangerFlyRoutine), HandleProbeHangerFlyRoutine(autoDeploymentEnabled));
    }

    Routine HandleProbeHangerFlyRoutine(bool autoDeploymentEnabled)
    {
        yield return Wait.Seconds(autoDeploymentEnabled ? 0 : HangarArrivalSeconds);
        game.ProbeFleet.UpdateProbeViews();
    }
}
