namespace Kelvara.Game;

/// <summary>The wreckage that drifts up to the mothership, and pays in crafted items.</summary>
[NotBuilt]
public sealed class AsteroidDebris : GameComponent
{
    public DateTime nextDebrisSpawnDate;
    public int debrisMined;
    public int debrisMinedThisGalaxy;
    public int asteroidsMinedWhileIdle;
    public double debrisValueTotal;
    public double debrisValueThisGalaxy;

    // The latest finds, newest first.
    public bool[] debrisLogsBool = new bool[Asteroid.LogLength];
    public double[] debrisLogsValues = new double[Asteroid.LogLength];
    public int[] debrisLogsResourceIds = new int[Asteroid.LogLength];

    public void ClearLog()
    {
        Array.Clear(debrisLogsBool);
        Array.Clear(debrisLogsValues);
        Array.Clear(debrisLogsResourceIds);
    }

    public void HideSpots() { }

    public void AsteroidSpawn() { }

    public void AsteroidMine() { }

    public void AsteroidIdleMine() { }

    public void RecalculateBaseRewardValue() { }

    public void StartAsteroidDebriSpawnRoutine() { }

    public void AutoMineFunctionStart() { }
}
