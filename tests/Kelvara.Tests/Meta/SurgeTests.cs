/*
 * Plays the game through Playtest to check how planetary surges are drawn, placed, strengthened,
 * revealed, paid and listed. Tests set up saved arrays or test switches directly, act by taps or
 * calls, then read the state back, fetching play.Game again after a Restart(). The surge and class
 * arrays are indexed by planet, the discovery arrays by kind, and classes count from zero, so 2 is
 * the third class. Galaxy() gives the usual starting point, and Measure reduces the effect of a
 * kind to one number so that different kinds can be compared as ratios.
 */
using static Kelvara.Game.PlanetarySurge;

namespace Kelvara.Tests;

public sealed class SurgeTests
{
    /// <summary>
    /// Rows sit on both sides of a boundary: 99 still gives WormHole and 100 gives HighPurityOre,
    /// as with 578 and 579. Reweighting or reordering a kind moves the boundaries behind it.
    /// </summary>
    [Theory]
    [InlineData(99, WormHole)]
    [InlineData(100, HighPurityOre)]
    [InlineData(301, DarkMatterCache)]
    [InlineData(467, InterstellarGate)]
    [InlineData(578, SurfaceInstability)]
    [InlineData(579, DecommissionedBoltFactory)]
    public void A_draw_walks_the_weights_in_their_own_order(int draw, PlanetarySurge kind) => Assert.Equal(kind, SurgeTable.At(draw).Kind);

    [Fact]
    public void A_room_rolls_for_a_telescope_only_when_it_both_watches_it_and_it_is_researched()
    {
        using var play = Galaxy();
        var game = play.Game;
        // One telescope number per surged planet, in planet order: [1, 2, 2, 2] is one surge under
        // telescope 1 and three under telescope 2.
        int[] Surged() => [.. Enumerable.Range(0, Planets.Count).Where(game.Surges.IsSurgeActiveOnPlanet).Select(Telescopes.OfPlanet)];
        (game.Prestige.prestigeRewardUnlockedBool[18], game.Prestige.prestigeRewardLevel[18]) = (true, 1);
        (game.SurgeRolls.testPlanetarySurges, game.Homebase.prestigeCurrency, game.BottomBar[Tab.Rooms].Interactable) = (true, 99_999, true);
        game.Rooms.PrestigeInitialization();
        game.SurgeRolls.OnTelescopeUnlocked(Telescopes.Project(1));
        Assert.Empty(Surged());

        play.Researched(Telescopes.Project(1)).Tap("tab-rooms").Tap("room-upgrade-18").Tap("room-upgrade-18");
        Assert.Equal([1], Surged());
        // Four rolls meet only three free planets under telescope 2, so one finds none and logs
        // that instead of failing.
        for (int roll = 0; roll < 4; roll++) game.SurgeRolls.OnTelescopeUnlocked(Telescopes.Project(2));
        Assert.Equal([1, 2, 2, 2], Surged());
        Assert.True(play.Logged("No planet available"));

        // The sale wipes the old surges and rolls afresh, which leaves one under telescope 0.
        game.GalaxySale.SellGalaxy();
        Assert.Equal([0], Surged());
    }

    /// <summary>
    /// The expected shares are 0.495, 0.192 and 0.091. Over 4000 rolls the standard deviation is at
    /// most about 0.008, so a margin of 0.03 absorbs chance and still tells the rooms apart.
    /// </summary>
    [Theory]
    [InlineData(Room.PlanetarySurge1, 49)]
    [InlineData(Room.PlanetarySurge2, 19)]
    [InlineData(Room.PlanetarySurge3, 9)]
    public void Each_room_has_its_own_odds(int room, int timesIn99)
    {
        const int Rolls = 4000;
        using var play = Galaxy();
        var game = play.Game;
        (game.Prestige.prestigeRewardUnlockedBool[room], game.Prestige.prestigeRewardLevel[room]) = (true, 3);
        (game.SurgeRolls.testSpecificSurge, game.SurgeRolls.planetarySurgeToTest) = (true, CreditsFactory);
        int surges = 0;
        for (int roll = 0; roll < Rolls; roll++)
        {
            game.SurgeRolls.OnTelescopeUnlocked(Telescopes.Project(2));
            surges += game.Prestige.activeSurgeOnPlanets.Count(kind => kind != 0);
            // Frees the planets for the next roll, since a surged planet takes no second surge,
            // and keeps each count to its own roll.
            Array.Clear(game.Prestige.activeSurgeOnPlanets);
        }
        Assert.Equal(timesIn99 / 99.0, (double)surges / Rolls, 0.03);
    }

    [Fact]
    public void A_sale_and_a_telescope_bought_by_taps_roll_for_every_built_room()
    {
        using var play = Playtest.Late();
        var game = play.Game;
        int[] Surged() => [.. Enumerable.Range(0, Planets.Count).Where(game.Surges.IsSurgeActiveOnPlanet).Select(Telescopes.OfPlanet)];
        // Sets three neighbouring rooms to level 2, so each event below must add three surges, one
        // per room.
        Array.Fill(game.Prestige.prestigeRewardLevel, 2, Room.PlanetarySurge1, 3);
        (game.SurgeRolls.testPlanetarySurges, game.SurgeRolls.testSpecificSurge) = (true, true);

        play.Tap("tab-rooms").Tap("rooms-sell").Tap("sale-sell").Tap("sale-confirm").Run(1).Tap("tab-rooms");
        Assert.Equal([0, 0, 0], Surged());
        play.Game.BottomBar[Tab.Research].Interactable = true;
        play.Research(Telescopes.Project(1));
        Assert.Equal([0, 0, 0, 1, 1, 1], Surged());
    }

    /// <summary>
    /// A branch is three consecutive projects, one per class: 111, 112 and 113 bring planets 13 to
    /// 24 to 1, 2 and 3 while the others stay at 0.
    /// </summary>
    [Theory]
    [InlineData(108, 0, 12)]
    [InlineData(111, 13, 24)]
    [InlineData(114, 25, 36)]
    [InlineData(123, 37, 48)]
    [InlineData(126, 49, 60)]
    [InlineData(129, 61, 72)]
    public void Each_branch_of_research_strengthens_the_surges_of_its_own_planets(int firstProject, int firstPlanet, int lastPlanet)
    {
        using var play = ResearchShots.OpenSurges(Playtest.Early(), branches: 6);
        var game = play.Game;
        // Placed before the research and on the last planet of the range, so each unlock has to
        // refresh a surge that is already active.
        game.Surges.ApplySurgeOnPlanet([lastPlanet], WormHole);
        foreach (var (step, bonus) in new[] { 0.2f, 0.35f, 0.5f }.Index())
        {
            // The assignment in the argument selects the project first; ProjectUnlock then buys
            // the selected one.
            play.StockFor(game.IntSelect.projectSelectInt = firstProject + step).Game.Projects.ProjectUnlock();
            var classes = Enumerable.Range(0, Planets.Count).Select(planet => planet >= firstPlanet && planet <= lastPlanet ? step + 1 : 0);
            Assert.Equal(classes, game.Prestige.currentSurgeClass);
            Assert.Equal(bonus, game.Prestige.surgeShipSpeedBonus[lastPlanet]);
        }
    }

    /// <summary>
    /// The numbers are ratios to the plain value at class 0 and class 2. One credit gives 101 / 100
    /// = 1.01, colony level 1 gives 2 / 1 = 2, and a probe bonus of 0.2 gives 1 - 0.2 = 0.8, so
    /// that ratio falls as the surge grows.
    /// </summary>
    [Theory]
    [InlineData(WormHole, 1.1, 1.35)]
    [InlineData(HighPurityOre, 1.05, 1.2)]
    [InlineData(LooselyPackedOre, 1.1, 1.35)]
    [InlineData(ZiggleZots, 1.05, 1.2)]
    [InlineData(ElectricalStorms, 1.1, 1.2)]
    [InlineData(UnUsuallySmooth, 0.8, 0.6)]
    [InlineData(CreditsFactory, 1.01, 1.03)]
    [InlineData(InterstellarGate, 2, 4)]
    public void A_surge_works_at_once_grows_with_its_class_and_lasts_one_galaxy(PlanetarySurge kind, double first, double third)
    {
        using var play = Galaxy();
        CrewProgress.Give(play, stars: 3, planet: 0);
        play.Game.Planets.Levels(PlanetStat.Cargo)[0] = 100;
        play.Game.PlanetRates.AllPlanetCalcs();
        double plain = Measure(play.Game, kind);

        play.Game.Surges.ApplySurgeOnPlanet([0], kind);
        Assert.Equal(first, Measure(play.Game, kind) / plain, 0.004);
        play.Game.Surges.OnSurgeEnhancementProjectUnlocked(Research.SurgeBranch1Class3);
        // Planet 12 ends the first branch and planet 13 lies just beyond it.
        Assert.Equal([2, 0], play.Game.Prestige.currentSurgeClass[12..14]);
        // Galaxy() leaves planet 1 selected, and the recalculation must not move the player's
        // selection.
        Assert.Equal(1, play.Game.IntSelect.planetSelectInt);
        // Read before a full recalculation and compared after it: equality shows that the research
        // had already brought the rate up to date.
        float rate = play.Game.Planets.miningSpeedVisible[0];
        play.Game.PlanetRates.AllPlanetCalcs();
        Assert.Equal(play.Game.Planets.miningSpeedVisible[0], rate);
        // Measuring after a restart also proves that the surge and its class are saved.
        Assert.Equal(third, Measure(play.Restart().Game, kind) / plain, 0.004);
        Assert.True(play.Game.Galaxy.planetViews[0]._surge.Active);

        play.Game.GalaxySale.SellGalaxy();
        Assert.False(play.Game.Surges.IsSurgeActiveOnPlanet(0) || play.Game.Galaxy.planetViews[0]._surge.Active);
        Assert.Equal(2, play.Game.Prestige.maxSurgeClassDiscovered[(int)kind]);
    }

    [Fact]
    public void An_abandoned_smelter_makes_whole_alloys_from_deliveries_and_keeps_the_rest()
    {
        using var play = Galaxy();
        var (home, held) = (play.Game.Homebase, play.Game.Prestige.abandonedSmelterPlanetResourceCount);
        play.Game.Surges.ApplySurgeOnPlanet([0], AbandonedSmelter);
        // An alloy takes 500,000 ore, so this makes 2 and leaves 250,000. The extra 100 allowed
        // below covers ore delivered meanwhile.
        held[0, 0] = 1_250_000;
        play.RunUntil(() => home.resourceCount[Resource.FirstAlloy] > 0);
        Assert.Equal((2, 2), (home.resourceCount[Resource.FirstAlloy], home.resourceAbandonedSmelterTotal[Resource.FirstAlloy]));
        Assert.InRange(held[0, 0], 250_000, 250_100);
    }

    [Fact]
    public void An_unstable_surface_is_timed_from_its_reveal_and_throws_one_asteroid_however_late()
    {
        using var play = Galaxy();
        var waiting = play.Game.Prestige.surfaceInstabilityAsteroidCount;
        // Planet 2 is not owned yet; the 20 minutes count only from the purchase that reveals the
        // surge.
        play.Game.Surges.ApplySurgeOnPlanet([2], SurfaceInstability);
        Assert.Equal(0, play.Run(9, 1).Game.Prestige.surfaceInstabilityAsteroidCount[2]);
        Assert.Contains("20", play.BuyPlanets(2).TextOf("surge-effect"));
        play.Tap("surge-ok").Leave(TimeSpan.FromMinutes(19)).Run(3, 1);
        Assert.Equal(0, waiting[2]);
        // Three hours hold nine periods of 20 minutes, yet just one asteroid may be waiting.
        play.Leave(TimeSpan.FromHours(3)).Run(5, 1);
        Assert.Equal((1, true), (waiting[2], play.Game.Galaxy.planetViews[2]._asteroid._object.Active));

        // Makes the next asteroid certain to be special; it has its own count, and the ordinary
        // one stays at 1.
        play.Game.Prestige.surfaceInstabilitySpecialAsteroidPercentage[2] = 100;
        play.Leave(TimeSpan.FromMinutes(21)).Run(5, 1);
        Assert.Equal((1, 1), (waiting[2], play.Game.Prestige.surfaceInstabilitySpecialAsteroidCount[2]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_find_on_a_planet_for_sale_pays_once_at_the_purchase(bool hidden)
    {
        using var play = Galaxy();
        play.Game.Planets.doNotShowSurgePanelSelected = hidden;
        play.Game.Surges.ApplySurgeOnPlanet([2], DarkMatterCache);
        int before = play.Game.Homebase.darkMatter;
        // The restart falls between placing the find and buying the planet, so an unclaimed find
        // must survive it. The setting decides whether the panel appears, not whether the find
        // pays.
        Assert.Equal(!hidden, play.Restart().Frame().BuyPlanets(2).IsShown("surge-name"));
        if (!hidden) play.Tap("surge-close").Tap("planet-2");
        // Looks at the surge again from the sheet: a gain of exactly 10 shows that a second look
        // pays nothing.
        play.Tap("planet-surge").Tap("surge-close");
        Assert.Equal((before + 10, true), (play.Game.Homebase.darkMatter, play.Game.PlanetPanel.planetPanelOpenBool));
    }

    [Theory]
    [InlineData("shown")]
    [InlineData("hidden midway")]
    [InlineData("hidden")]
    public void The_queue_runs_in_planet_order_and_pays_whether_or_not_it_is_shown(string panels)
    {
        using var play = Galaxy();
        // Applied to planet 1 before planet 0, so the order seen below cannot come from the order
        // of arrival.
        play.Game.Surges.ApplySurgeOnPlanet([1], StorageFacility);
        play.Game.Surges.ApplySurgeOnPlanet([0], DecommissionedBoltFactory);
        play.Game.Planets.doNotShowSurgePanelSelected = panels == "hidden";
        play.Restart().Frame().Tap("planet-0").Tap("planet-close").Frame();
        if (panels != "hidden") Assert.StartsWith("1 - ", play.TextOf("surge-planet"));
        if (panels == "shown") Assert.StartsWith("2 - ", play.Run(0.2).TapOutside().TextOf("surge-planet"));
        if (panels == "hidden midway") play.Tap("surge-hide");
        if (panels != "hidden") play.Tap("surge-close");

        // A second round must find the queue empty; 5 and 5 show that both finds were paid, even
        // one whose panel was never shown.
        play.Tap("planet-0").Tap("planet-close").Frame();
        Assert.False(play.IsShown("surge-name"));
        Assert.Equal((5, 5), (play.Game.Homebase.energyCell, play.Game.Homebase.holoBolts));
        Assert.True(play.Restart().Game.Prestige.surgeDiscovered[(int)StorageFacility]);
    }

    [Fact]
    public void The_database_counts_classes_among_the_kinds_discovered()
    {
        using var play = Playtest.Late();
        var prestige = play.Game.Prestige;
        Array.Clear(prestige.maxSurgeClassDiscovered);
        Assert.Equal("30%", SurgeShots.OpenDatabase(play).TextOf("surge-database-percent"));
        Assert.Contains("1,2,3 or 4", play.TextOf("surge-tile-12"));

        // The percentage covers discovered kinds alone: with kind 13 as the sole discovery, at its
        // highest class, it reads 100% although tile 1 is still unknown.
        Array.Clear(prestige.surgeDiscovered);
        (prestige.surgeDiscovered[13], prestige.maxSurgeClassDiscovered[13]) = (true, 3);
        play.Escape().Tap("room-18").Tap("room-surge-database").Run(0.8);
        Assert.Equal(("100%", "Not discovered yet"), (play.TextOf("surge-database-percent"), play.TextOf("surge-tile-1")));
        Assert.Contains("20/15/10/7", play.TextOf("surge-tile-13"));
    }

    /// <summary>
    /// Planet 2 stays unowned for the tests that need a surge waiting for its purchase.
    /// </summary>
    static Playtest Galaxy() => Playtest.NewGame().SkipIntroduction().BuyPlanets(0, 1).Tap("planet-close").Frame();

    /// <summary>
    /// The result is used as a divisor, so kinds whose plain value is zero get an offset: 100 for
    /// credits, 1 for the colony level.
    /// </summary>
    static double Measure(GameScene game, PlanetarySurge kind)
    {
        // The cargo boost is read between applying and clearing the factors, so that they do not
        // linger in the game being measured.
        game.Boosts.ApplyPlanetBoostFactors(0);
        float boost = game.Boosts.boostCargoBonus[0];
        game.Boosts.ClearPlanetBoostFactors(0);
        return kind switch
        {
            WormHole => game.Planets.speedVisible[0],
            LooselyPackedOre => game.Planets.cargoVisible[0],
            ZiggleZots => game.Managers.mineRate[0],
            ElectricalStorms => boost,
            UnUsuallySmooth => 1 - game.Prestige.surgeProbeSpeedBonus[0],
            CreditsFactory => 100 + game.Surges.GetCreditsFactoryCount(),
            InterstellarGate => 1 + game.Colonize.planetColonyLevel[0],
            _ => game.Planets.miningSpeedVisible[0],
        };
    }
}
