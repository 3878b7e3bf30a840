using SkiaSharp;

namespace Kelvara.Game;

/// <summary>Builds the galaxy that lies behind the interface, holds its pieces, and says what a tap on each of them does.</summary>
public sealed class GalaxyView : GameComponent
{
    const int PlanetsInFirstView = 4, PopUps = 40;
    const float MothershipSize = 10.4f, RingSecondsPerTurn = 50;

    public readonly WorldPlanetView[] planetViews = new WorldPlanetView[Planets.Count];
    public readonly WorldButton[] planetButton = new WorldButton[Planets.Count];
    public readonly ShipSlider[] shipSlider = new ShipSlider[Planets.Count];
    public readonly ResourcesDropOffAnimation[] dropOffPool = new ResourcesDropOffAnimation[PopUps];

    /// <summary>The places of the bought ships, in the order of <see cref="GalaxyLayout.Ships"/>.</summary>
    public readonly Node[] shipObjects = [.. GalaxyLayout.Ships.Select(Place)];

    public readonly Node stationObject = Place(GalaxyLayout.Station);
    public readonly Node eventStationObject = Place(GalaxyLayout.EventStation);
    public readonly Node probesHangarObject = Place(GalaxyLayout.ProbesHangar);
    public readonly Node beaconObject = Place(GalaxyLayout.Beacon);

    /// <summary>Whatever floats near the mothership, over the tracks and under the pop-ups.</summary>
    public Node Fleet { get; } = new();

    /// <summary>Flashes, beams and pop-ups, over everything else.</summary>
    public Node Effects { get; } = new();

    public CameraView MainView => field ??= new CameraView(game.PanZoom.Camera) { Opaque = true }.Blocking().SpanWindow().Id("galaxy");

    /// <summary>Where the side buttons, the counters and the tabs stand over the galaxy.</summary>
    public ControlRoom Controls => field ??= new(game);

    /// <summary>The planets' names, kept readable and clear of one another at every zoom.</summary>
    public NameCrowd Names => field ??= new(Stage);

    public SpaceBackground Background { get; private set; } = null!;

    public WorldShip motherShipObject { get; private set; } = null!;

    public StationFlyInAnimation stationFlyIn { get; private set; } = null!;

    public StationFlyInAnimation eventStationFlyIng { get; private set; } = null!;

    public StationFlyInAnimation probesHangarFlyIng { get; private set; } = null!;

    /// <summary>A planet's object is active once a telescope has revealed it.</summary>
    public IReadOnlyList<Node> planetObject => planetViews;

    public FlyInAnimation motherShipFlyIn => motherShipObject.FlyInAnimation;

    public WorldButton homePlanetButton => motherShipObject.Button;

    public override void Build()
    {
        Background = new SpaceBackground(game.PanZoom, shipSlider);
        BuildPlanets();
        Names.Gather(planetViews);
        BuildFleet();
        (Node, WorldTag)[] names = [.. planetViews.SelectMany(planet => new[] { (planet, planet.NameTag), (planet, planet.PriceLayer) })];
        for (int i = 0; i < PopUps; i++)
            Effects.Add(dropOffPool[i] = new ResourcesDropOffAnimation(game.Converter) { KeepsClearOf = names });
        Stage.Screen.World.Add(Background, new Node(shipSlider), new Node(planetViews), Fleet, Effects);
        game.Layers[Layer.World].Add(Stage.Screen.MainView = MainView);
    }

    /// <summary>Whether a place on screen would hide the name of a planet in sight.</summary>
    public bool CoversName(SKRect place)
    {
        foreach (var planet in planetViews)
        {
            if (planet.Shown && planet.NameTag.Place.IntersectsWith(place)) return true;
        }
        return false;
    }

    public void PlanetTapped(int planet)
    {
        game.IntSelect.planetSelectInt = planet;
        if (planet == 0)
            game.Dialogue.Tutorial2();
        game.PlanetPanel.PlanetPanelOpen();
    }

    public void ColonizeTapped(int planet)
    {
        game.IntSelect.planetSelectInt = planet;
        game.ColonizePanel.ColonizePanelOpen();
    }

    public void PlanetAsteroidTapped(int planet)
    {
        game.IntSelect.asteroidClickedPlanetInt = planet;
        game.Asteroid.PlanetAsteroidMine();
    }

    static Node Place(Vector2 position) => new Node().At(position).Hidden();

    void MothershipTapped()
    {
        game.Dialogue.Tutorial3();
        game.ResourcePanel.ResourcePanelOpen();
    }

    void BuildPlanets()
    {
        for (int planet = 0; planet < Planets.Count; planet++)
        {
            var (start, end) = GalaxyLayout.Track(planet);
            shipSlider[planet] = new ShipSlider(start, end).Hidden();
            planetViews[planet] = new WorldPlanetView(game, planet) { Active = planet < PlanetsInFirstView };
            planetButton[planet] = planetViews[planet].Button;
        }
    }

    void BuildFleet()
    {
        var ring = Pic(WorldArt.MothershipRing, 2 * GalaxyLayout.MothershipRadius);
        ring.RotateBy(360, RingSecondsPerTurn).Ease(Ease.Linear).Loops(-1);
        motherShipObject = new WorldShip(game.Sounds, ShipArt.Mothership, MothershipSize, Vector2.Zero, MothershipTapped);
        motherShipObject.Insert(0, ring);
        homePlanetButton.Id = "mothership";

        stationObject.Add(new Station(() => game.StationProjectPanel.StationProjectPanelOpen()));
        eventStationObject.Add(new EventStation(() => game.MiningEventPanel.OpenEventPanel()));
        Fleet.Add([stationObject, eventStationObject, probesHangarObject, beaconObject, .. shipObjects, motherShipObject]);
        Effects.Add(
            stationFlyIn = new(game.Sounds, stationObject),
            eventStationFlyIng = new(game.Sounds, eventStationObject),
            probesHangarFlyIng = new(game.Sounds, probesHangarObject));
    }
}
