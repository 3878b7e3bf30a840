namespace Kelvara.Game;

/// <summary>The asteroids that drift up to the mothership, and those that probes and surges leave beside planets.</summary>
[NotBuilt]
public sealed class Asteroid : GameComponent
{
    public const int LogLength = 10;

    public DateTime nextAsteroidSpawnDate;
    public int asteroidsMined;
    public int asteroidsMinedThisGalaxy;
    public int asteroidsMinedWhileIdle;
    public double asteroidsValueTotal;
    public double asteroidsValueThisGalaxy;

    /// <summary>0 when none is pending, 1 for an ordinary one, 2 for a special one.</summary>
    public int lastNotMinedAsteroidType;

    // The latest finds, newest first.
    public bool[] asteroidLogsBool = new bool[LogLength];
    public double[] asteroidLogsValues = new double[LogLength];
    public int[] asteroidLogsResourceIds = new int[LogLength];

    public float[] asteroidsPlanetsResources = new float[Planets.Count];
    public List<int> planetsToMineAsteroidsAutomatically = [];

    public void ClearLog()
    {
        Array.Clear(asteroidLogsBool);
        Array.Clear(asteroidLogsValues);
        Array.Clear(asteroidLogsResourceIds);
    }

    public void HideSpots() { }

    public void AsteroidSpawn() { }

    public void AsteroidMine() { }

    public void AsteroidIdleMine() { }

    public void RecalculateBaseRewardValue() { }

    public void CalculateAsteroidSpawnTime() { }

    public void StartAsteroidSpawnRoutine() { }

    public void AutoMineFunctionStart() { }

    public void SpawnAsteroidPlanet(int planetId, float resourcesCount, bool isIdleCalc) { }

    public void ShowPlanetAsteroid(int planetId, bool checkForAutomine) { }

    public void HideAsteroidPlanet(int planetId) => asteroidsPlanetsResources[planetId] = 0;

    public void PlanetAsteroidMine() { }

    public void InitializeAsteroidPlanets() { }

    public void debug() { }
}
