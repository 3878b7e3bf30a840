/*
 * Pairs the asteroid and debris state of the save with the two live objects that hold it, so that
 * one list of fields serves both saving and loading. Upgrade supplies arrays and a list that older
 * saves lack, and CheckValues holds stored ids to the ranges of resources and planets. Load then
 * starts the automatic mining of both objects.
 */
namespace Kelvara.Game;

/// <summary>Asteroids and debris: when the next comes, what was mined, and what waits at the planets.</summary>
sealed class AsteroidsSection(GameScene scene) : SaveSection(scene)
{
    /// <summary>
    /// The live arrays and the list are handed over without ref, so the copier can change their
    /// contents but cannot put other objects in their place; the save's side is passed by ref and
    /// can be replaced.
    /// </summary>
    protected override void Pair(PlayerData data, Copier copy)
    {
        var asteroid = game.Asteroid;
        copy.Date(ref data.nextAsteroidSpawnDate, ref asteroid.nextAsteroidSpawnDate);
        copy.Value(ref data.asteroidsMined, ref asteroid.asteroidsMined);
        copy.Value(ref data.asteroidsMinedThisGalaxy, ref asteroid.asteroidsMinedThisGalaxy);
        copy.Value(ref data.asteroidsValueTotal, ref asteroid.asteroidsValueTotal);
        copy.Value(ref data.asteroidsValueThisGalaxy, ref asteroid.asteroidsValueThisGalaxy);
        copy.Value(ref data.lastNotMinedAsteroidType, ref asteroid.lastNotMinedAsteroidType);
        copy.Table(ref data.asteroidLogsBool, asteroid.asteroidLogsBool);
        copy.Table(ref data.asteroidLogsValues, asteroid.asteroidLogsValues);
        copy.Table(ref data.asteroidLogsResourceIds, asteroid.asteroidLogsResourceIds);
        copy.Table(ref data.asteroidsPlanetsResources, asteroid.asteroidsPlanetsResources);
        copy.List(ref data.planetsToMineAsteroidsAutomatically, asteroid.planetsToMineAsteroidsAutomatically);

        var debris = game.AsteroidDebris;
        copy.Date(ref data.nextDebrisSpawnDate, ref debris.nextDebrisSpawnDate);
        copy.Value(ref data.debrisMined, ref debris.debrisMined);
        copy.Value(ref data.debrisMinedThisGalaxy, ref debris.debrisMinedThisGalaxy);
        copy.Value(ref data.debrisValueTotal, ref debris.debrisValueTotal);
        copy.Value(ref data.debrisValueThisGalaxy, ref debris.debrisValueThisGalaxy);
        copy.Table(ref data.debrisLogsBool, debris.debrisLogsBool);
        copy.Table(ref data.debrisLogsValues, debris.debrisLogsValues);
        copy.Table(ref data.debrisLogsResourceIds, debris.debrisLogsResourceIds);
    }

    public override void Upgrade(PlayerData data)
    {
        // Depends on null and not on the version, so a list that is present is kept.
        data.planetsToMineAsteroidsAutomatically ??= [];
        // The two version limits overlap: version 300 gets the planet array and all six logs,
        // version 400 only the planet array, and version 468 neither. What those fields held
        // before is discarded.
        if (data.versionNumber <= 467)
            data.asteroidsPlanetsResources = new float[Planets.Count];
        if (data.versionNumber <= 303)
        {
            data.asteroidLogsBool = new bool[Asteroid.LogLength];
            data.asteroidLogsValues = new double[Asteroid.LogLength];
            data.asteroidLogsResourceIds = new int[Asteroid.LogLength];
            data.debrisLogsBool = new bool[Asteroid.LogLength];
            data.debrisLogsValues = new double[Asteroid.LogLength];
            data.debrisLogsResourceIds = new int[Asteroid.LogLength];
        }
    }

    public override void Load(PlayerData data)
    {
        base.Load(data);
        // A save that is loaded during play may have the auto-miner where the game before it had none.
        game.Asteroid.AutoMineFunctionStart();
        game.AsteroidDebris.AutoMineFunctionStart();
    }

    protected override void CheckValues(PlayerData data)
    {
        Require.Amounts(data.asteroidsPlanetsResources);
        // Ids are indexes, so the highest one allowed is the count less one.
        Require.Between(data.asteroidLogsResourceIds, 0, Resource.Count - 1);
        Require.Between(data.debrisLogsResourceIds, 0, Resource.Count - 1);
        Require.Between(data.planetsToMineAsteroidsAutomatically, 0, Planets.Count - 1);
    }
}
