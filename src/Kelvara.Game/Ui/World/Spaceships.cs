namespace Kelvara.Game;

/// <summary>Makes the cargo ships and beams follow their trips, and shows what they deliver.</summary>
public sealed class Spaceships : GameComponent
{
    static readonly Vector2 PopUpRoom = new(5.5f, 4.6f);

    // How far beyond the dock a pop-up starts, so that its counts stand clear of the mothership's ring.
    const float RingClearance = 1.5f;

    int _nextDropOffAnimationInstance;

    public ShipSlider[] shipSlider => game.Galaxy.shipSlider;

    Planets planets => game.Planets;

    public override void Start()
    {
        for (int planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
        {
            if (planets.planetUnlocked[planet] && planets.planetSpeedPastMax[planet])
                ShowBeam(planet, true);
        }
        StartRoutine(BeamColorChange);
    }

    public override void Update()
    {
        for (int planet = 0; planet < Planets.Count; planet++)
        {
            if (!planets.planetUnlocked[planet])
                continue;
            float done = planets.tripPercentComplete[planet];
            float along = done <= 0.5f ? 2 * done : 2 * (1 - done);
            if (done >= 0)
                shipSlider[planet].SetPercent(planet, along, planets.speed[planet]);
        }
    }

    public void TurnShipTowardMotherShip(int shipId) => shipSlider[shipId].TurnShipTowardMotherShip(planets.secondsToPlanet[shipId]);

    public void TurnShipTowardPlanet(int shipId) => shipSlider[shipId].TurnShipTowardPlanet(planets.secondsToPlanet[shipId]);

    public void ShowBeam(int planet, bool beam)
    {
        shipSlider[planet].SetShipActive(!beam);
        shipSlider[planet].SetBeamActive(beam);
    }

    /// <summary>Raises the next pop-up where the planet's ship docks. A count below 0 means that the slot brought nothing.</summary>
    public void ShowDelivery(int planet, float count0, float count1, float count2)
    {
        if (IsCrowded(shipSlider[planet].StartAnchor))
            return;
        var pool = game.Galaxy.dropOffPool;
        var popUp = pool[_nextDropOffAnimationInstance];
        _nextDropOffAnimationInstance = (_nextDropOffAnimationInstance + 1) % pool.Length;
        popUp.Outward = Vector2.Normalize(shipSlider[planet].StartAnchor);
        popUp.Position = shipSlider[planet].StartAnchor + popUp.Outward * RingClearance;
        popUp.ShowResources(count0, OreIcon(planet, 0), false, count1, OreIcon(planet, 1), false, count2, OreIcon(planet, 2), false);
    }

    /// <summary>Dozens of ships dock in a second late in the game, and that many pop-ups would bury each other and the mothership.</summary>
    bool IsCrowded(Vector2 place)
    {
        var room = PopUpRoom * WorldTag.GrowthAt(game.PanZoom.CameraZoom);
        foreach (var other in game.Galaxy.dropOffPool)
        {
            if (other.Active && Vector2.LessThanAll(Vector2.Abs(other.Position - place), room))
                return true;
        }
        return false;
    }

    Picture OreIcon(int planet, int slot) => ResourceArt.Of(planets.planetResource[planet, slot]);

    Routine BeamColorChange()
    {
        while (true)
        {
            for (int planet = 0; planet <= planets.bestPlanetUnlocked; planet++)
            {
                if (planets.planetUnlocked[planet])
                    shipSlider[planet].SetBeamColor(ResourceArt.ColorOf(planets.planetResource[planet, planets.planetResourcePriority1[planet]]));
            }
            yield return Wait.Seconds(2);
        }
    }
}
