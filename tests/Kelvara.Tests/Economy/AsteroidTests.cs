/*
 * Checks when asteroids and debris appear, what they pay and how the auto miner, time away and
 * restarts treat them. Tests steer the spawn date, the stored type or the reward value, let the
 * stage run for some seconds, and then tap the waiting asteroid or call the mining method
 * directly. Payment is read from the Homebase totals and the asteroid logs. The timings matter:
 * the run lengths are chosen to fall just before or after a spawn, a beam's arrival or a step of
 * the auto miner.
 */
namespace Kelvara.Tests;

public sealed class AsteroidTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no game is shared, and Dispose
    /// ends it even when an assertion fails.
    /// </summary>
    readonly Playtest play = Playtest.Early();

    /// <summary>
    /// This and the properties below ask play.Game anew on each use, so they stay right after a
    /// Restart.
    /// </summary>
    Asteroid Asteroid => play.Game.Asteroid;

    AsteroidDebris Debris => play.Game.AsteroidDebris;

    Homebase Home => play.Game.Homebase;

    double Income => play.Game.Planets.allPlanetActualValuePerSec;

    /// <summary>
    /// Follows asteroidPicked, so it names the spot of the latest asteroid at the moment it is
    /// used.
    /// </summary>
    string Waiting => $"asteroid-{Asteroid.asteroidPicked}";

    public void Dispose() => play.Dispose();

    [Fact]
    public void An_asteroid_waits_for_the_research_pays_once_and_the_next_comes_ten_minutes_later()
    {
        Asteroid.nextAsteroidSpawnDate = play.Stage.Clock.Now;
        // Without the research the tap only names what is missing: nothing is mined and the
        // asteroid stays for the second tap.
        Assert.Equal("Asteroid Miner", play.Run(6.5).Tap(Waiting).TextOf("tooltip"));
        Assert.Equal((0, 210 * Income), (Asteroid.asteroidsMined, Asteroid.baseRewardValue));

        play.Researched(Research.AsteroidMiner).Tap(Waiting);
        int ore = Asteroid.asteroidLogsResourceIds[0];
        // The reward is worth 210 seconds of income, turned into whole units of the ore that was
        // picked.
        float paid = MathF.Round((float)(210 * Income / Home.resourceBaseValue[ore]));
        Assert.Equal((paid, paid), (Home.resourceAsteroidTotal[ore], Asteroid.asteroidLogsValues[0]));
        // During the beam's flight the asteroid is still drawn but takes no second tap.
        Assert.Equal((true, false), (play.IsShown(Waiting), play.CanTap(Waiting)));
        Assert.False(play.Run(0.5).IsShown(Waiting));

        // With the half second above this makes 597.5 seconds since the tap, just short of ten
        // minutes; the five below bring it to 602.5.
        play.Restart(TimeSpan.FromSeconds(588)).Run(9);
        Assert.DoesNotContain(Asteroid.Spots, spot => spot.Shown);
        Assert.True(play.Run(5).IsShown(Waiting));
        Assert.Equal(1, Asteroid.asteroidsMined);
    }

    /// <summary>
    /// The factor applies to the whole find and not only to the part above a threshold, so slightly
    /// more can pay less: 10000 pays in full, but 10001 * 0.8 gives 8001. Debris is damped much
    /// sooner, with 51 * 0.5 = 25.5 paying 26. A find worth less than one unit still pays 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0.2, 1)]
    [InlineData(false, 10_000, 10_000)]
    [InlineData(false, 10_001, 8001)]
    [InlineData(false, 20_001, 14_001)]
    [InlineData(false, 30_001, 18_001)]
    [InlineData(true, 50, 50)]
    [InlineData(true, 51, 26)]
    [InlineData(true, 1000, 350)]
    [InlineData(true, 19_996, 4999)]
    [InlineData(true, 20_000, 1250)]
    [InlineData(true, 4_000_000, 62_500)]
    public void Large_finds_are_damped(bool debris, double worth, float paid)
    {
        play.Researched(Research.AsteroidMiner, Research.Debris);
        (Home.maxOreUnlocked, Asteroid.asteroidsMined, Debris.debrisMined) = (0, 1, 1);
        var (kind, resource) = debris ? ((Drifter)Debris, Resource.FirstItem) : (Asteroid, Resource.FirstOre);
        float before = Home.resourceCount[resource];
        // Multiplying by the base value makes worth a number of units, so the rows can compare
        // units with units.
        kind.baseRewardValue = worth * Home.resourceBaseValue[resource];

        kind.AsteroidMine();

        Assert.Equal(paid, Home.resourceCount[resource] - before);
    }

    [Fact]
    public void A_special_asteroid_stays_special_through_a_restart_and_a_new_bonus_and_pays_an_alloy()
    {
        (Asteroid.lastNotMinedAsteroidType, Asteroid.nextAsteroidSpawnDate) = (2, play.Stage.Clock.Now);
        play.Restart().Run(6.5).Researched(Research.AsteroidMiner, Research.AsteroidValue1);

        Asteroid.RecalculateBaseRewardValue();
        // The factor 1900 instead of 210 shows that the type outlived the restart and the
        // recalculation; 1.3 comes from the new research.
        Assert.Equal(Income * 1900 * 1.3f, Asteroid.baseRewardValue);

        play.Tap(Waiting);
        Assert.Equal((Resource.FirstAlloy, 0), (Asteroid.asteroidLogsResourceIds[0], Asteroid.lastNotMinedAsteroidType));
    }

    [Fact]
    public void The_auto_miner_takes_debris_but_not_an_asteroid_that_the_beam_is_flying_to()
    {
        play.Researched(Research.AsteroidMiner, Research.Debris, Research.AsteroidAutoMiner).Restart().Run(2.8);
        Asteroid.AsteroidSpawn();
        Debris.AsteroidSpawn();

        play.Tap(Waiting).Run(1);

        // A count of 2 asteroids would mean that the miner had also taken the one already tapped.
        Assert.Equal((1, 1), (Asteroid.asteroidsMined, Debris.debrisMined));
        Assert.DoesNotContain(Debris.Spots, spot => spot.Shown);
    }

    /// <summary>
    /// At one per ten minutes, 1800 and 5400 seconds hold 3 and 9 asteroids. Half is 1.5 and 4.5,
    /// and the expected 2 and 4 are these rounded half to even.
    /// </summary>
    [Theory]
    [InlineData(540, false, 0, 0)]
    [InlineData(1800, false, 2, 1)]
    [InlineData(5400, false, 4, 2)]
    [InlineData(3600, true, 6, 1)]
    public void An_absence_pays_half_of_what_would_have_come(int seconds, bool frequent, int asteroids, int debris)
    {
        play.Researched(Research.AsteroidAutoMiner, Research.Debris);
        if (frequent) play.Researched(Research.AsteroidFrequency2);

        play.Away(seconds, closed: true);

        Assert.Equal((asteroids, debris), (Asteroid.asteroidsMinedThisGalaxy, Debris.debrisMinedThisGalaxy));
        Assert.Equal(asteroids, Asteroid.asteroidLogsBool.Count(used => used));
    }

    [Fact]
    public void Debris_pays_discovered_items_below_the_best()
    {
        play.Stock(70, 0).Stock(72, 0).Stock(73, 0).Game.TimeAway.secondsSinceClose = 2600 * 40;

        Debris.AsteroidIdleMine();

        // Item 73 is the best one and is left out, and 71 was never stocked. The long absence
        // brings enough debris for both others to turn up.
        Assert.Equal([70, 72], Enumerable.Range(0, Resource.Count).Where(id => Home.resourceAsteroidTotal[id] > 0));
    }

    [Fact]
    public void A_date_far_ahead_is_repaired_at_the_start()
    {
        Asteroid.nextAsteroidSpawnDate = play.Stage.Clock.Now.AddDays(2);

        Assert.True(play.Restart().Run(6.5).IsShown(Waiting));
    }

    [Fact]
    public void A_planets_asteroid_survives_a_restart_and_pays_with_its_surge_asteroids_in_one_tap()
    {
        Asteroid.SpawnAsteroidPlanet(0, 900, isIdleCalc: false);
        // Replaces the 900 of the first spawn instead of adding to it, as the payment below is
        // built on 500.
        Asteroid.SpawnAsteroidPlanet(0, 500, isIdleCalc: false);
        var game = play.Researched(Research.AsteroidMiner).Restart().Game;
        (game.Prestige.surfaceInstabilityAsteroidCount[0], game.Prestige.surfaceInstabilitySpecialAsteroidCount[0]) = (2, 1);

        play.Tap("planet-asteroid-0").Run(0.5);

        Assert.Equal(500 + game.Planets.planetResourcePerSecVisible[0, 0] * 60, Home.resourceAsteroidTotal[0], 0.01);
        Assert.Equal((1, 3), (Home.resourceAsteroidTotal[Resource.FirstAlloy], Asteroid.asteroidsMined));
        var rows = game.Galaxy.planetViews[0]._asteroid._dropOffAnimation.Rows;
        Assert.Equal([true, true], rows.Where(row => row.Shown).Select(row => row.SurgeMark.Active));
        Assert.False(play.Restart().IsShown("planet-asteroid-0"));
    }

    [Fact]
    public void The_auto_miner_works_off_waiting_planets_a_second_apart_and_takes_later_ones_at_once()
    {
        Asteroid.SpawnAsteroidPlanet(1, 10, isIdleCalc: false);
        Asteroid.SpawnAsteroidPlanet(0, 10, isIdleCalc: false);
        play.Researched(Research.AsteroidAutoMiner).Game.Asteroid.AutoMineFunctionStart();

        play.Run(3.5);
        // Planet 1 was queued first and is already empty, while planet 0 still waits: the order is
        // that of arrival, not of index.
        Assert.Equal([10, 0], Asteroid.asteroidsPlanetsResources[..2]);
        play.Run(2);
        Assert.Empty(Asteroid.planetsToMineAsteroidsAutomatically);

        Asteroid.SpawnAsteroidPlanet(2, 10, isIdleCalc: true);
        Assert.Equal((3, false), (Asteroid.asteroidsMined, play.IsShown("planet-asteroid-2")));
    }
}
