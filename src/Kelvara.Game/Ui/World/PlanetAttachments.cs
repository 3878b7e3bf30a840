namespace Kelvara.Game;

/// <summary>The button over a planet whose colony asks for resources. It is lit once the player has them.</summary>
public sealed class WorldColonizeButtonView : WorldButtonView
{
    const float Side = 3.7f;

    readonly Image _buttonSprite = Pic(WorldArt.ColonyButton, Side), _stateSprite = Pic(WorldArt.ColonyState, Side);

    // The state does not rest on colour alone.
    readonly Node readyMark = Stack(Glyph(Icon.Check, Theme.DarkInk, 1.1f)).Size(1.5f).Skin(Skins.Solid(Theme.Go)).At(1.4f, 1.4f);

    public WorldColonizeButtonView(GameScene game, int planet)
    {
        var button = new WorldButton(this, Side, () => game.Galaxy.ColonizeTapped(planet)).Id($"planet-colonize-{planet}");
        Add(_buttonSprite, _stateSprite, readyMark, button);
        SetPossible(false);
    }

    public void SetPossible(bool isPossible)
    {
        _stateSprite.Color = isPossible ? Theme.Go : Theme.Quiet;
        readyMark.Active = isPossible;
    }

    public override void SetPressed() => _buttonSprite.Color = Theme.Disabled;

    public override void SetUnpressed() => _buttonSprite.Color = Color.White;
}

/// <summary>The place beside a planet where an asteroid can turn up, with the burst and the pop-up for when it is mined.</summary>
public sealed class PlanetAsteroidGroup : Node
{
    public readonly WorldSpaceshipButtonView _object = new WorldSpaceshipButtonView(WorldArt.Asteroid, 3.2f).Hidden();
    public readonly WorldButton _worldButton;
    public readonly ResourcesDropOffAnimation _dropOffAnimation;
    public readonly ParticleSystem _explosion;

    public PlanetAsteroidGroup(GameScene game, int planet)
    {
        _worldButton = new WorldButton(_object, 4, () => game.Galaxy.PlanetAsteroidTapped(planet)).Id($"planet-asteroid-{planet}");
        _explosion = new(WorldArt.Glow, count: 22) { Lifetime = 0.7f, Reach = 4.5f, SparkSize = 1.1f, Seed = planet, Color = Theme.Cash };
        _dropOffAnimation = new(game.Converter, _resetPositionEachPlay: true);
        Add(_object.Holding(_worldButton), _explosion, _dropOffAnimation);
    }
}
