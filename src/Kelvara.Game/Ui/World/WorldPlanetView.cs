namespace Kelvara.Game;

/// <summary>One planet in the galaxy, with its name, its price while it is for sale, and its markers. It shows what it is told.</summary>
public sealed class WorldPlanetView : WorldButtonView
{
    const float MarkerSize = 2.15f, MarkerGap = 2.25f;

    static readonly Color _lockedColor = Color.Hex(0x646A85);

    public readonly Label _priceText = new(WorldArt.PriceStyle);
    public readonly Node _manager, _surge;
    public readonly PlanetAsteroidGroup _asteroid;

    /// <summary>The camera size at which the planet fills a close-up.</summary>
    public readonly float _cameraOrtho;

    readonly Image globe;
    readonly Node _pressedLayer, _particles;
    readonly WorldTag _lockedLayer;

    public WorldPlanetView(GameScene game, int planet)
    {
        float radius = PlanetArt.RadiusOf(planet), markerHeight = radius + 2;
        PriceTag = new(game, _priceText);
        _cameraOrtho = PlanetArt.WidthOf(planet) / 2;
        Position = GalaxyLayout.Planet(planet);
        CullRadius = 18;

        // What can be tapped keeps to the side that faces the mothership, clear of the buttons at the screen's edge.
        var asteroidPlace = new Vector2(Inward * (radius + 2.6f), MathF.CopySign(1.5f, Position.Y));
        Add(
            _pressedLayer = Pic(WorldArt.Halo, 2 * radius + 2.4f).Hidden(),
            Body = new Node([globe = Pic(PlanetArt.Of(planet), PlanetArt.WidthOf(planet)), _particles = MiningDust(planet, radius)]),
            NameTag = new WorldTag(new Label(WorldArt.NameStyle, PlanetTable.Rows[planet].Name).At(0, -0.9f))
            {
                GivesWayTo = game.Galaxy.Controls,
                Crowd = game.Galaxy.Names,
            }.At(0, -radius - 0.5f),
            _lockedLayer = new WorldTag(PriceTag) { NeverFades = true, GivesWayTo = game.Galaxy.Controls },
            _manager = Pic(WorldArt.Manager, MarkerSize).At(0, markerHeight).Hidden(),
            _surge = Pic(WorldArt.Surge, MarkerSize).Hidden(),
            Button = new WorldButton(this, 2 * radius + 2, () => game.Galaxy.PlanetTapped(planet)).Id($"planet-{planet}"),
            ColonizeButtonView = new WorldColonizeButtonView(game, planet).At(Inward * 3.4f, markerHeight - 0.6f).Hidden(),
            _asteroid = new PlanetAsteroidGroup(game, planet).At(asteroidPlace));
        SetLocked();
    }

    /// <summary>The globe and its dust without the name and the markers, for a close-up.</summary>
    public Node Body { get; }

    public WorldButton Button { get; }

    /// <summary>The planet's name, under it.</summary>
    public WorldTag NameTag { get; }

    public PriceTag PriceTag { get; }

    /// <summary>The price, over the planet while it is for sale.</summary>
    public WorldTag PriceLayer => _lockedLayer;

    public WorldColonizeButtonView ColonizeButtonView { get; }

    public bool IsLocked => _lockedLayer.Active;

    float Inward => -MathF.CopySign(1, Position.X);

    public override void SetPressed() => _pressedLayer.Active = true;

    public override void SetUnpressed() => _pressedLayer.Active = false;

    public void SetPrice(double price) => PriceTag.SetPrice(price);

    /// <summary>Answers a tap that the cash does not cover.</summary>
    public void RefusePurchase() => PriceTag.Shake(12);

    public void SetLocked() => ShowLock(true);

    public void SetUnlocked() => ShowLock(false);

    public void StartUnlockAnimation()
    {
        SetUnlocked();
        Swell();
    }

    /// <summary>Shows that something has just been done to the planet.</summary>
    public void Swell() => Body.Punch(0.22f, 0.6f);

    public void SetManagerActives(bool isActive)
    {
        _manager.Active = isActive;
        UpdateSurgeIconPosition();
    }

    public void SetSurgeActives(bool isActive)
    {
        _surge.Active = isActive;
        _surge.KillTweens();
        if (isActive)
            _surge.RotateBy(360, 6).Ease(Ease.Linear).Loops(-1);
        UpdateSurgeIconPosition();
    }

    void UpdateSurgeIconPosition()
    {
        if (_surge.Active)
            _surge.Position = _manager.Position - new Vector2(_manager.Active ? Inward * MarkerGap : 0, 0);
    }

    void ShowLock(bool locked)
    {
        _lockedLayer.Active = locked;
        _particles.Active = !locked;
        globe.Color = locked ? _lockedColor : Color.White;
    }

    static ParticleSystem MiningDust(int planet, float radius) => new(WorldArt.Glow, count: 5)
    {
        Loops = true,
        Lifetime = 4,
        StartRadius = radius * 0.9f,
        Reach = 2,
        SparkSize = 0.6f,
        Seed = planet,
        Color = ResourceArt.ColorOf(PlanetTable.Rows[planet].Ores[0].Ore).Lighter(0.5f),
    };
}
