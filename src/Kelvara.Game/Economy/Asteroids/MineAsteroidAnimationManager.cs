/*
 * Plays the mining effects after Drifter or Asteroid has credited the find, so nothing here
 * changes the stock. Both entry points go through Fire, which flies the single beam from the
 * mothership and, on landing, hides the target, plays the explosion and shows the pop-up. Spots
 * use the shared arrays here, whereas a planet's group brings its own effects.
 */
namespace Kelvara.Game;

/// <summary>Shows a find that has been paid already: the beam, the explosion and the pop-up.</summary>
public sealed class MineAsteroidAnimationManager : GameComponent
{
    /// <summary>Well under the second that the auto-miner leaves between two planets.</summary>
    const float _beamDuration = 0.4f;

    readonly MiningBeam _beam = new();

    // One for each spot number, shared by asteroids and debris.
    ParticleSystem[] _explosions = [];
    /// <summary>
    /// Sized by the asteroid places, so every spot number of either kind has to fall within that
    /// count.
    /// </summary>
    ResourcesDropOffAnimation[] _dropOffAnimations = [];

    public override void Build()
    {
        _explosions = [.. GalaxyLayout.Asteroids.Select((_, spot) => DrifterSpot.Explosion(seed: spot))];
        _dropOffAnimations = [.. GalaxyLayout.Asteroids.Select(_ => new ResourcesDropOffAnimation(game.Converter))];
        game.Galaxy.Effects.Add([_beam, .. _explosions, .. _dropOffAnimations]);
    }

    public void StartMineAnimation(Drifter kind, int asteroidInt, Picture resource, float quantity)
    {
        var spot = kind.Spots[asteroidInt];
        var (explosion, popUp) = (_explosions[asteroidInt], _dropOffAnimations[asteroidInt]);
        // Done at launch, not on landing: the auto-miner skips spots with a dead button, so the
        // same find is not paid twice while the beam flies.
        spot.Button.SetInteractable(false);
        Fire(spot, explosion, () =>
        {
            explosion.Position = popUp.Position = spot.WorldPosition;
            popUp.ShowResources(quantity, resource);
        });
    }

    public void StartMinePlanetAsteroidAnimation(PlanetAsteroidGroup asteroid, AsteroidFind[] finds)
    {
        // The pop-up takes exactly three rows, so missing ones are filled in by RowOf.
        var (first, second, third) = (RowOf(finds, 0), RowOf(finds, 1), RowOf(finds, 2));
        Fire(asteroid._object, asteroid._explosion, () => asteroid._dropOffAnimation.ShowResources(
            first.Count, first.Icon, first.Surge, second.Count, second.Icon, second.Surge, third.Count, third.Icon, third.Surge));
    }

    /// <summary>
    /// A count of -1 with no icon stands for an absent row.
    /// </summary>
    static (float Count, Picture? Icon, bool Surge) RowOf(AsteroidFind[] finds, int row) =>
        row < finds.Length ? (finds[row].Count, ResourceArt.Of(finds[row].Resource), finds[row].FromSurge) : (-1, null, false);

    void Fire(Node target, ParticleSystem explosion, Action showPopUp)
    {
        // Both ends are read once at launch, so the beam keeps its path even if the target moves.
        var (from, to) = (game.Galaxy.motherShipObject.WorldPosition, target.WorldPosition);
        _beam.Launch(from);
        // InQuad starts slowly: halfway through the time, the beam has covered a quarter of the
        // distance.
        game.Galaxy.Effects.Animate(_beamDuration, t => _beam.Position = Vector2.Lerp(from, to, t)).Ease(Ease.InQuad).OnComplete(() =>
        {
            target.Active = _beam.Active = false;
            explosion.Active = true;
            explosion.Play();
            game.Sounds.Play(Clip.AsteroidMined);
            showPopUp();
        });
    }
}
