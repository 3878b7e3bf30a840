/*
 * Supplies Drifter with what is particular to debris: its places, its fixed worth and waiting
 * time, a draw among crafted items, and a much harsher damping than asteroids get. Drifter drives
 * it all, and Credit calls Record here to keep a separate log and counters. There are no special
 * kinds, so ChooseKind changes only the look and OnMined is left empty.
 */
namespace Kelvara.Game;

/// <summary>The wreckage that drifts up to the mothership, and pays in crafted items.</summary>
public sealed class AsteroidDebris : Drifter
{
    public DateTime nextDebrisSpawnDate;
    public int debrisMined;
    public int debrisMinedThisGalaxy;
    public double debrisValueTotal;
    public double debrisValueThisGalaxy;

    // The latest finds, newest first.
    public bool[] debrisLogsBool = new bool[LogLength];
    /// <summary>
    /// Units found, not worth; the worth goes into the two value totals.
    /// </summary>
    public double[] debrisLogsValues = new double[LogLength];
    public int[] debrisLogsResourceIds = new int[LogLength];

    protected override string SpotName => "debris";

    /// <summary>
    /// The animation manager makes one explosion and pop-up per asteroid place and uses them for
    /// debris too, so this list must not be longer than GalaxyLayout.Asteroids.
    /// </summary>
    protected override IReadOnlyList<Vector2> Places => GalaxyLayout.Debris;

    protected override ref DateTime NextSpawnDate => ref nextDebrisSpawnDate;

    protected override int MiningResearch => Research.Debris;

    protected override ReadOnlySpan<int> ValueResearch => [Research.DebrisValue1, Research.DebrisValue2, Research.DebrisValue3];

    protected override double SecondsOfIncome => 1700;

    protected override double SpawnCheckSeconds => 4;

    protected override bool NoneMinedYet => debrisMined == 0;

    /// <summary>
    /// The spawn routine keeps polling until this research is done, so debris does not turn up
    /// before it can be mined.
    /// </summary>
    protected override bool MaySpawn => game.Projects.Has(Research.Debris);

    public void ClearLog()
    {
        Array.Clear(debrisLogsBool);
        Array.Clear(debrisLogsValues);
        Array.Clear(debrisLogsResourceIds);
    }

    public override void CalculateAsteroidSpawnTime() => asteroidSpawnTime = 1300;

    public void StartAsteroidDebriSpawnRoutine() => StartAsteroidSpawnRoutine();

    public override void AsteroidSpawn()
    {
        Log.Info($"Spawning Asteroid : Debris: [{Clock.Now}]");
        base.AsteroidSpawn();
    }

    protected override void ChooseKind(DrifterSpot spot) => spot.ShowAs(WorldArt.Debris[Chance.Range(0, WorldArt.Debris.Count)]);

    /// <summary>Never the best item that the player can make, unless that is the first.</summary>
    protected override int DrawResource() => game.Homebase.resourceDiscovered[Resource.FirstItem]
        ? DrawDiscovered(Resource.FirstItem, Math.Max(Resource.FirstItem, game.Homebase.maxItemUnlocked - 1))
        : Resource.FirstItem;

    protected override double Damp(double count)
    {
        // The factor covers the whole count: 200 gives 100, while 400 gives about 140.
        count *= count switch
        {
            > 1000 => 0.25f,
            > 200 => 0.35f,
            > 50 => 0.5f,
            _ => 1f,
        };
        // Each threshold is compared with the count as already reduced, so the ascending order
        // matters. 1,000,000 becomes 250,000 above, then 62,500, then 15,625, which is below the
        // last threshold.
        foreach (int threshold in (ReadOnlySpan<int>)[5_000, 50_000, 500_000])
        {
            if (count >= threshold) count *= 0.25;
        }
        return count;
    }

    protected override void Record(int resource, float count, double value)
    {
        // Called by Credit after the stock has grown, for finds made during an absence as well.
        Push(debrisLogsBool, debrisLogsResourceIds, debrisLogsValues, resource, count);
        debrisMined++;
        debrisMinedThisGalaxy++;
        debrisValueTotal += value;
        debrisValueThisGalaxy += value;
    }
}
