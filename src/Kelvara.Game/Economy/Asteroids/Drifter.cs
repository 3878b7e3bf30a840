/*
 * Runs the life of one drifting find at a time. Start mends the spawn date and starts the spawn
 * routine, which waits for the date, shows one spot, fixes its worth and ends. Mining pays through
 * PayOne and Credit, sets the next date and starts the routine again, so nothing new comes while
 * one waits. AsteroidIdleMine pays for absences without any spots. Subclasses supply the numbers,
 * the draw and the records, while asteroidPicked and baseRewardValue carry the current find
 * between the steps.
 */
namespace Kelvara.Game;

/// <summary>
/// What asteroids and debris share: one turns up near the mothership when its time has come, waits to be mined,
/// and pays resources that are worth so many seconds of the galaxy's income.
/// </summary>
public abstract class Drifter : GameComponent
{
    /// <summary>
    /// Push moves this many entries, so no log array may be shorter.
    /// </summary>
    public const int LogLength = 10;

    const float BonusPerResearch = 1.3f, ShareFoundWhileAway = 0.5f;

    /// <summary>No real date is older than this.</summary>
    static readonly DateTime EarliestDate = new(2018, 1, 1);

    /// <summary>
    /// Index into Spots, set by a spawn and again by MineSpot, so that the animation plays at the
    /// spot that was mined.
    /// </summary>
    public int asteroidPicked;
    /// <summary>
    /// Worth of the next find in value, not units. PayOne divides it by the base value of the
    /// resource drawn.
    /// </summary>
    public double baseRewardValue;
    public float asteroidSpawnTime;
    public int asteroidsMinedWhileIdle;

    public IReadOnlyList<DrifterSpot> Spots { get; private set; } = [];

    protected abstract string SpotName { get; }

    protected abstract IReadOnlyList<Vector2> Places { get; }

    protected abstract ref DateTime NextSpawnDate { get; }

    /// <summary>
    /// Needed to mine, but not to spawn: without it the find appears and a click shows the missing
    /// research.
    /// </summary>
    protected abstract int MiningResearch { get; }

    protected abstract ReadOnlySpan<int> ValueResearch { get; }

    protected abstract double SecondsOfIncome { get; }

    protected abstract double SpawnCheckSeconds { get; }

    protected abstract bool NoneMinedYet { get; }

    protected virtual bool MaySpawn => true;

    protected virtual bool MayRepairEmptyDate => true;

    protected float asteroidBonus
    {
        // The researches multiply: all three give 1.3 * 1.3 * 1.3 = 2.197.
        get
        {
            float bonus = 1;
            foreach (int project in ValueResearch)
            {
                if (game.Projects.Has(project)) bonus *= BonusPerResearch;
            }
            return bonus;
        }
    }

    public override void Build()
    {
        // The place's index becomes the spot number, which mining and the animation manager use as
        // an array index.
        Spots = [.. Places.Select((place, spot) => new DrifterSpot($"{SpotName}-{spot}", () => MineSpot(spot)).At(place))];
        game.Galaxy.Fleet.Add(Spots);
    }

    public override void Start()
    {
        // The waits set by mining are far shorter than a day, so a date further off than that
        // would hold up spawning for no good reason. The repair makes the find due now.
        if (Clock.Now.AddDays(1) < NextSpawnDate) RepairDate("Asteroid Time Fix 1");
        if (NextSpawnDate < EarliestDate && MayRepairEmptyDate) RepairDate("Asteroid Time Fix 2");
        StartAsteroidSpawnRoutine();
        if (game.Projects.Has(Research.AsteroidAutoMiner)) AutoMineFunctionStart();
        CalculateAsteroidSpawnTime();
    }

    public abstract void CalculateAsteroidSpawnTime();

    public void StartAsteroidSpawnRoutine() => RestartRoutine(AsteroidSpawnRoutine);

    public void AutoMineFunctionStart() => RestartRoutine(AutoMineFunction);

    public void HideSpots()
    {
        foreach (var spot in Spots) spot.Active = false;
    }

    public virtual void AsteroidSpawn()
    {
        asteroidPicked = Chance.Range(0, Spots.Count);
        Spots[asteroidPicked].Active = true;
        Spots[asteroidPicked].Button.SetInteractable(true);
        // Comes after the pick, because ChooseKind dresses the picked spot.
        NextAsteroidBaseRewardValueCalc();
    }

    public void NextAsteroidBaseRewardValueCalc()
    {
        game.PlanetRates.AllPlanetsValuePerSec();
        // The kind must be settled before the worth, since SecondsOfIncome can depend on it.
        ChooseKind(Spots[asteroidPicked]);
        RecalculateBaseRewardValue();
    }

    public void RecalculateBaseRewardValue() =>
        baseRewardValue = game.Planets.allPlanetActualValuePerSec * SecondsOfIncome * asteroidBonus
            * game.Prestige.prestigeRewardBenefit[Room.Asteroid] * game.StationProjects.asteroidsDebrisBonus
            * game.PerksManager.GetPerksBonus(Perk.AsteroidsValue);

    public void AsteroidMine()
    {
        if (!game.Projects.Has(MiningResearch)) return;
        // The worth normally stays as it was at the spawn. The very first find is valued again at
        // the moment of mining.
        if (NoneMinedYet) RecalculateBaseRewardValue();
        // Payment comes before OnMined, which forgets the kind that DrawResource reads.
        var (resource, count) = PayOne();
        OnMined();
        CalculateAsteroidSpawnTime();
        // Counted from the mining, not from the spawn, and only after asteroidSpawnTime has been
        // brought up to date.
        NextSpawnDate = Clock.Now.AddSeconds(asteroidSpawnTime);
        StartAsteroidSpawnRoutine();
        game.MineAsteroidAnimationManager.StartMineAnimation(this, asteroidPicked, ResourceArt.Of(resource), count);
    }

    /// <summary>Pays half of what would have turned up during an absence, all at one worth.</summary>
    public void AsteroidIdleMine()
    {
        // Must come first, as the count below divides by asteroidSpawnTime.
        CalculateAsteroidSpawnTime();
        NextAsteroidBaseRewardValueCalc();
        // 6,000 seconds away at one per 600 gives 10, and half of that is 5. Halves round to the
        // even number, so 600 seconds give 0 and 1,800 give 2.
        asteroidsMinedWhileIdle = (int)MathF.Round((float)game.TimeAway.secondsSinceClose / asteroidSpawnTime * ShareFoundWhileAway);
        for (int find = 0; find < asteroidsMinedWhileIdle; find++) PayOneWhileAway();
    }

    /// <summary>Puts a find at the head of a log. The oldest drops out.</summary>
    protected static void Push(bool[] used, int[] resources, double[] counts, int resource, float count)
    {
        // Array.Copy handles overlapping ranges correctly, so entries 0 to 8 move to 1 to 9 and
        // the old entry 9 is lost.
        Array.Copy(used, 0, used, 1, LogLength - 1);
        Array.Copy(resources, 0, resources, 1, LogLength - 1);
        Array.Copy(counts, 0, counts, 1, LogLength - 1);
        (used[0], resources[0], counts[0]) = (true, resource, count);
    }

    /// <summary>
    /// Callers that round first get 1 for anything that rounded down to zero.
    /// </summary>
    protected static float AtLeastSomething(float count) => count == 0 ? 1 : count;

    /// <summary>Settles what the next one is, and gives the spot its look.</summary>
    protected abstract void ChooseKind(DrifterSpot spot);

    protected abstract int DrawResource();

    /// <summary>Takes the edge off large counts.</summary>
    protected abstract double Damp(double count);

    /// <summary>Enters a find in the log and the counters.</summary>
    protected abstract void Record(int resource, float count, double value);

    /// <summary>
    /// Called for a mined spot only, not for finds paid during an absence.
    /// </summary>
    protected virtual void OnMined() { }

    protected virtual void PayOneWhileAway() => PayOne();

    /// <summary>What the auto-miner does on each pass after the spots.</summary>
    protected virtual Routine MineElsewhere() => [];

    protected int DrawDiscovered(int first, int last)
    {
        var discovered = game.Homebase.resourceDiscovered;
        // Without this test the loop below would never end when nothing in the range is
        // discovered. An empty range also returns first.
        if (!discovered.AsSpan(first..(last + 1)).Contains(true)) return first;
        while (true)
        {
            // Last is included. Undiscovered draws are thrown away, so each discovered resource
            // has the same chance.
            int resource = Chance.Range(first, last + 1);
            if (discovered[resource]) return resource;
        }
    }

    protected void Credit(int resource, float count)
    {
        var home = game.Homebase;
        // The only way by which finds are paid, which keeps stock, totals and log in step.
        home.AddIncomingResources(resource, count);
        home.resourceAsteroidThisGalaxy[resource] += count;
        home.resourceAsteroidTotal[resource] += count;
        Record(resource, count, count * home.resourceActualValue[resource]);
    }

    (int Resource, float Count) PayOne()
    {
        int resource = DrawResource();
        // A worth of 12,000 at a base value of 40 is 300 units before damping; asteroids keep 300,
        // debris gets 105.
        float count = AtLeastSomething(MathF.Round((float)Damp(baseRewardValue / game.Homebase.GetResourceBaseValues()[resource])));
        Credit(resource, count);
        return (resource, count);
    }

    void MineSpot(int spot)
    {
        asteroidPicked = spot;
        if (game.Projects.Has(MiningResearch)) AsteroidMine();
        else game.Tooltips.MissingResearchTooltip(MiningResearch);
    }

    void RepairDate(string logLine)
    {
        NextSpawnDate = Clock.Now;
        Log.Info(logLine);
    }

    Routine AsteroidSpawnRoutine()
    {
        yield return Wait.Seconds(6);
        // Polls instead of sleeping until the date, because the planets and the research can
        // change meanwhile. At least two planets must be unlocked.
        while (Clock.Now < NextSpawnDate || game.Homebase.planetsUnlocked <= 1 || !MaySpawn)
            yield return Wait.Seconds(SpawnCheckSeconds);
        AsteroidSpawn();
    }

    Routine AutoMineFunction()
    {
        yield return Wait.Seconds(3);
        while (game.Projects.Has(Research.AsteroidAutoMiner))
        {
            for (int spot = 0; spot < Spots.Count; spot++)
            {
                // One that the beam is flying to is still shown, but has been paid.
                if (Spots[spot] is { Active: true, Button.Interactable: true }) MineSpot(spot);
            }
            // Passes the inner waits on, so the planets are finished before the next pass over the
            // spots begins.
            foreach (var wait in MineElsewhere()) yield return wait;
            yield return Wait.Seconds(4);
        }
    }
}
