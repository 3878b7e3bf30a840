/*
 * Values and pays the asteroids near the mothership, and keeps and mines those left beside
 * planets. Drifter runs the cycle of spawning, mining and paying for absences, and calls the
 * overrides here for kind, resource, damping and records. Planets take their own path, where
 * MineAsteroidPlanetDirect turns the stored amount and the two surge counts into finds. Both paths
 * meet in Credit, which calls Record, so planet finds fill the same log and counters.
 * specialAsteroidBool must be settled before a worth or a resource is worked out, as
 * SecondsOfIncome and DrawResource read it.
 */
namespace Kelvara.Game;

/// <summary>The asteroids that drift up to the mothership, and those that probes and surges leave beside planets.</summary>
public sealed class Asteroid : Drifter
{
    /// <summary>
    /// Both pending kinds must stay above NonePending, because ChooseKind tests for a pending one
    /// with a greater-than.
    /// </summary>
    const int NonePending = 0, OrdinaryPending = 1, SpecialPending = 2;
    /// <summary>
    /// Percentages, compared in IsSpecial with a draw from 0 to 99.
    /// </summary>
    const int SpecialChance = 11, SpecialChanceWhileAway = 10;
    const float SecondsPerSurgeAsteroid = 30;

    public DateTime nextAsteroidSpawnDate;
    public int asteroidsMined;
    public int asteroidsMinedThisGalaxy;
    public double asteroidsValueTotal;
    public double asteroidsValueThisGalaxy;

    /// <summary>0 when none is pending, 1 for an ordinary one, 2 for a special one.</summary>
    public int lastNotMinedAsteroidType;

    /// <summary>The one being valued or mined is special: it is worth nine times as much, and pays an alloy.</summary>
    public bool specialAsteroidBool;

    // The latest finds, newest first.
    public bool[] asteroidLogsBool = new bool[LogLength];
    /// <summary>
    /// Holds the number of units found, not their worth: Record pushes the count here and adds the
    /// worth to the totals.
    /// </summary>
    public double[] asteroidLogsValues = new double[LogLength];
    public int[] asteroidLogsResourceIds = new int[LogLength];

    /// <summary>
    /// Indexed by planet. Above zero means that a probe's asteroid waits there; the amount is kept
    /// without bonuses, which MineStored applies.
    /// </summary>
    public float[] asteroidsPlanetsResources = new float[Planets.Count];
    /// <summary>
    /// Planets whose asteroid came while there was no auto-miner, each listed once. MineElsewhere
    /// empties it after a full pass.
    /// </summary>
    public List<int> planetsToMineAsteroidsAutomatically = [];

    protected override string SpotName => "asteroid";

    protected override IReadOnlyList<Vector2> Places => GalaxyLayout.Asteroids;

    /// <summary>
    /// Handed out by reference, so that Drifter can write this field when it sets or repairs the
    /// date.
    /// </summary>
    protected override ref DateTime NextSpawnDate => ref nextAsteroidSpawnDate;

    protected override int MiningResearch => Research.AsteroidMiner;

    protected override ReadOnlySpan<int> ValueResearch => [Research.AsteroidValue1, Research.AsteroidValue2, Research.AsteroidValue3];

    /// <summary>
    /// Read only when the worth is recalculated, so a change of kind after that does not alter
    /// baseRewardValue.
    /// </summary>
    protected override double SecondsOfIncome => specialAsteroidBool ? 1900 : 210;

    protected override double SpawnCheckSeconds => 2;

    protected override bool NoneMinedYet => asteroidsMined == 0;

    protected override bool MayRepairEmptyDate => game.Projects.projectAvailableBool[Research.AsteroidMiner];

    bool HasAutoMiner => game.Projects.Has(Research.AsteroidAutoMiner);

    public void ClearLog()
    {
        Array.Clear(asteroidLogsBool);
        Array.Clear(asteroidLogsValues);
        Array.Clear(asteroidLogsResourceIds);
    }

    /// <summary>
    /// The stronger research is tested first, since a player may hold both. Each step is 0.7 of the
    /// one before: 600, 420, 294 seconds.
    /// </summary>
    public override void CalculateAsteroidSpawnTime() => asteroidSpawnTime =
        game.Projects.Has(Research.AsteroidFrequency2) ? 294 : game.Projects.Has(Research.AsteroidFrequency1) ? 420 : 600;

    /// <summary>Leaves an asteroid beside the planet, in place of any that a probe left before.</summary>
    public void SpawnAsteroidPlanet(int planetId, float resourcesCount, bool isIdleCalc)
    {
        // The amount has to be stored before either branch, because MinePlanet reads it back from
        // this array.
        asteroidsPlanetsResources[planetId] = resourcesCount;
        // During an absence the auto-miner collects at once, with no beam and nothing shown.
        if (isIdleCalc && HasAutoMiner)
        {
            MinePlanet(planetId, triggerAnimation: false);
            return;
        }
        ShowPlanetAsteroid(planetId, checkForAutomine: true);
        // Queued only without an auto-miner, as ShowPlanetAsteroid has otherwise mined it already.
        // The Contains test matters because a newer asteroid can replace one whose planet is still
        // listed.
        if (!isIdleCalc && !HasAutoMiner && !planetsToMineAsteroidsAutomatically.Contains(planetId))
            planetsToMineAsteroidsAutomatically.Add(planetId);
    }

    public void ShowPlanetAsteroid(int planetId, bool checkForAutomine)
    {
        SetWaiting(planetId, true);
        if (checkForAutomine && HasAutoMiner) MinePlanet(planetId, triggerAnimation: true);
    }

    public void HideAsteroidPlanet(int planetId)
    {
        asteroidsPlanetsResources[planetId] = 0;
        SetWaiting(planetId, false);
    }

    public void PlanetAsteroidMine()
    {
        // The research is checked here only; MineAsteroidPlanetDirect pays without asking, which
        // the auto-miner's path relies on.
        if (game.Projects.Has(Research.AsteroidMiner)) MineAsteroidPlanetDirect(triggerAnimation: true);
    }

    /// <summary>Mines all that waits at the selected planet: a probe's asteroid, and the ordinary and special ones of a surge.</summary>
    public void MineAsteroidPlanetDirect(bool triggerAnimation)
    {
        int planet = game.IntSelect.asteroidClickedPlanetInt;
        Log.Info($"Mining planet asteroid: {planet}");
        // Each call credits what it finds and empties its source, so a second call for the same
        // planet gets three nulls and pays nothing.
        var (stored, surge, special) = (MineStored(planet), MineSurge(planet), MineSpecialSurge(planet));
        // Merges two rows of the same ore for display only, since both are credited by now. Stored
        // 40 and surge 60 become one row of 100, marked as from a surge.
        if (stored is { } first && surge is { } second && first.Resource == second.Resource)
            (stored, surge) = (null, second with { Count = first.Count + second.Count });
        AsteroidFind[] rows = [.. new[] { stored, surge, special }.OfType<AsteroidFind>()];
        if (rows.Length == 0) return;

        var group = GroupOf(planet);
        // Only the button goes dead here. The asteroid itself stays in view until the beam lands
        // and hides it.
        group._worldButton.SetInteractable(false);
        if (triggerAnimation) game.MineAsteroidAnimationManager.StartMinePlanetAsteroidAnimation(group, rows);
    }

    public void InitializeAsteroidPlanets()
    {
        for (int planet = 0; planet < Planets.Count; planet++)
        {
            // Storing the same amount again changes nothing, but this call also shows the asteroid
            // and either mines it or queues its planet.
            if (asteroidsPlanetsResources[planet] > 0) SpawnAsteroidPlanet(planet, asteroidsPlanetsResources[planet], isIdleCalc: false);
            // One from the game that this save replaces would stay there, and pay nothing.
            else SetWaiting(planet, false);
        }
    }

    public void debug()
    {
        for (int planet = 0; planet < Planets.Count; planet++) SpawnAsteroidPlanet(planet, 1000, isIdleCalc: false);
    }

    protected override void ChooseKind(DrifterSpot spot)
    {
        // A kind that is still pending is kept, so running this again before mining cannot reroll
        // an ordinary asteroid into a special one. Only with none pending is a new kind drawn.
        specialAsteroidBool = lastNotMinedAsteroidType > NonePending ? lastNotMinedAsteroidType == SpecialPending : IsSpecial(SpecialChance);
        lastNotMinedAsteroidType = specialAsteroidBool ? SpecialPending : OrdinaryPending;
        if (specialAsteroidBool) spot.ShowAs(WorldArt.SpecialAsteroid, precious: true);
        else spot.ShowAs(WorldArt.Asteroids[Chance.Range(0, WorldArt.Asteroids.Count)]);
    }

    protected override int DrawResource()
    {
        var home = game.Homebase;
        if (!specialAsteroidBool) return DrawDiscovered(Resource.FirstOre, home.maxOreUnlocked);
        // The first alloy is paid until it is discovered, with no draw.
        if (!home.resourceDiscovered[Resource.FirstAlloy]) return Resource.FirstAlloy;
        return DrawDiscovered(Resource.FirstAlloy, home.maxAlloyUnlocked);
    }

    /// <summary>
    /// The factor applies to the whole count, not just to the part above a limit, and the limits
    /// are exclusive: 10,000 stays 10,000, 20,000 becomes 16,000 and 40,000 becomes 24,000.
    /// </summary>
    protected override double Damp(double count) => count * count switch
    {
        > 30_000 => 0.6f,
        > 20_000 => 0.7f,
        > 10_000 => 0.8f,
        _ => 1f,
    };

    protected override void Record(int resource, float count, double value)
    {
        // Runs once for each credited find, so a planet that pays three parts adds three to the
        // counters.
        game.MiningEvent.Missions.OnAsteroidMined(resource);
        Push(asteroidLogsBool, asteroidLogsResourceIds, asteroidLogsValues, resource, count);
        asteroidsMined++;
        asteroidsMinedThisGalaxy++;
        asteroidsValueTotal += value;
        asteroidsValueThisGalaxy += value;
    }

    /// <summary>
    /// Runs after the payment, which still needs the kind. Clearing the pending type lets the next
    /// spawn draw afresh.
    /// </summary>
    protected override void OnMined() => (lastNotMinedAsteroidType, specialAsteroidBool) = (NonePending, false);

    protected override void PayOneWhileAway()
    {
        // Decides only between ore and alloy. The worth was fixed once for the whole absence, so a
        // special find here is worth no more.
        specialAsteroidBool = IsSpecial(SpecialChanceWhileAway);
        base.PayOneWhileAway();
        specialAsteroidBool = false;
    }

    /// <summary>Works off the planets whose asteroid came before the auto-miner did. There is one beam, so they go a second apart.</summary>
    protected override Routine MineElsewhere()
    {
        // The loop goes by index because the list may change during the waits. Stopping early
        // leaves it whole, and planets already emptied then pay nothing when it is worked through
        // again.
        for (int next = 0; next < planetsToMineAsteroidsAutomatically.Count; next++)
        {
            // The galaxy can be sold in between, and the auto-miner with it.
            if (!HasAutoMiner) yield break;
            MinePlanet(planetsToMineAsteroidsAutomatically[next], triggerAnimation: true);
            yield return Wait.Seconds(1);
        }
        planetsToMineAsteroidsAutomatically.Clear();
    }

    /// <summary>
    /// Without the research nothing is special, and no number is drawn.
    /// </summary>
    bool IsSpecial(int percent) => game.Projects.Has(Research.SpecialAsteroids) && Chance.Range(0, 100) < percent;

    PlanetAsteroidGroup GroupOf(int planet) => game.Galaxy.planetViews[planet]._asteroid;

    void SetWaiting(int planet, bool waiting)
    {
        // Sets view and button together. Mining splits them, turning off the button first and
        // hiding the object later.
        GroupOf(planet)._object.Active = waiting;
        GroupOf(planet)._worldButton.SetInteractable(waiting);
    }

    void MinePlanet(int planet, bool triggerAnimation)
    {
        // Overwrites the player's selected planet, which is how MineAsteroidPlanetDirect learns
        // where to mine.
        game.IntSelect.asteroidClickedPlanetInt = planet;
        MineAsteroidPlanetDirect(triggerAnimation);
    }

    AsteroidFind? MineStored(int planet)
    {
        float amount = asteroidsPlanetsResources[planet];
        // Written as a negation so that NaN is refused along with zero and negative amounts.
        if (!(amount > 0)) return null;
        asteroidsPlanetsResources[planet] = 0;
        return Find(game.Planets.planetResource[planet, DrawSlot(planet)], WithBonuses(amount), fromSurge: false);
    }

    AsteroidFind? MineSurge(int planet) =>
        TakeSurge(planet, game.Prestige.surfaceInstabilityAsteroidCount) is var (ore, count) ? Find(ore, count, fromSurge: true) : null;

    /// <summary>The same worth as an ordinary one, paid in the ore's alloy.</summary>
    AsteroidFind? MineSpecialSurge(int planet)
    {
        // The pattern fails on null, so a planet with no special ones waiting leaves here.
        if (TakeSurge(planet, game.Prestige.surfaceInstabilitySpecialAsteroidCount) is not var (ore, count)) return null;
        var values = game.Homebase.GetResourceBaseValues();
        int alloy = Resource.AlloyOf(ore);
        // Converts by base value: 100 of an ore worth 12 become 20 of an alloy worth 60. The count
        // already carries the bonuses, so they must not be applied again.
        return Find(alloy, MathF.Round((float)(values[ore] * count / values[alloy])), fromSurge: true);
    }

    (int Ore, float Count)? TakeSurge(int planet, int[] waiting)
    {
        if (waiting[planet] < 1) return null;
        int slot = DrawSlot(planet);
        // All waiting asteroids are paid together in one resource. At 2 a second, three of them
        // give 2 * 30 * 3 = 180 before bonuses.
        float count = WithBonuses(game.Planets.planetResourcePerSecVisible[planet, slot] * SecondsPerSurgeAsteroid * waiting[planet]);
        waiting[planet] = 0;
        return (game.Planets.planetResource[planet, slot], count);
    }

    /// <summary>
    /// Picks one of the planet's available resource slots, each with the same chance.
    /// </summary>
    int DrawSlot(int planet) => Chance.Range(0, game.Planets.planetResourcesAvailable[planet]);

    float WithBonuses(float count) => game.PerksManager.GetPerksBonus(Perk.AsteroidsValue) * (asteroidBonus * count);

    AsteroidFind Find(int resource, float count, bool fromSurge)
    {
        // The count is raised from zero to one before crediting, so the stock, the log and the
        // pop-up agree.
        var find = new AsteroidFind(resource, AtLeastSomething(count), fromSurge);
        Credit(resource, find.Count);
        return find;
    }
}

/// <summary>One part of what a planet's asteroid paid.</summary>
public readonly record struct AsteroidFind(int Resource, float Count, bool FromSurge);
