/*
 * Covers the production sheet, its recipes, the resource details and asteroids in the world.
 * Scripts tap their way to a sheet, and the helpers add what a given Progress lacks: research, a
 * running boost, a specialist pop-up or a spawned asteroid. Helpers that return the Playtest can
 * be continued with more taps, as the recipe shots do after FirstSmelter.
 */
namespace Kelvara.Testing;

/// <summary>The production sheet, the recipes, the resource details and the asteroids.</summary>
public sealed class ProductionShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("production-first", Progress.Early, play => FirstSmelter(play)),
        new("production-smelters", Progress.Mid, play => play.Stock(1, 310).Tap("tab-production").Run(1)),
        new("production-crafters", Progress.Mid, play => play.Tap("tab-production").Tap("production-tab-1")),
        new("production-overdrive", Progress.Late, Overdrive),
        new("production-late-crafters", Progress.Late, play => play.Tap("tab-production").Tap("production-tab-1")),
        new("production-specialist", Progress.Late, play => Specialist(play.Tap("tab-production"))),
        new("production-specialist-then-sheet", Progress.Late, play => Specialist(play).Tap("planet-0")),
        new("production-recipes-first", Progress.Early, play => FirstSmelter(play).Tap("building-0")),
        new("production-recipes-alloys", Progress.Late, play => play.Tap("tab-production").Tap("building-0")),
        new("production-recipes-items", Progress.Mid, play => play.Tap("tab-production").Tap("production-tab-1").Tap("building-1")),
        new("production-detail-statistics", Progress.Mid, play => Details(play).Tap("sell-tab-1").Tap("resource-30")),
        new("production-detail-value", Progress.Mid, play => Details(play).Tap("detail-page-1")),
        new("production-detail-flow", Progress.Late, play => Details(play, galaxiesSold: 4).Tap("detail-page-2")),
        new("production-asteroids", Progress.Early, EveryLook),
        new("production-asteroid-beam", Progress.Early, play => TapAsteroid(play)),
        new("production-asteroid-mined", Progress.Early, play => TapAsteroid(play).Run(0.35)),
    ];

    /// <summary>A batch that came with an extra unit.</summary>
    static Playtest Specialist(Playtest play)
    {
        // The resource is stored before the pop-up starts, and the run of 0.4 then carries the
        // pop-up part of the way into its display.
        play.Game.Smelting.smeltingSpecialistResourceInt = 31;
        play.Game.SpecialistPopUp.SmeltingSpecialistPopUpStart();
        return play.Run(0.4);
    }

    /// <summary>
    /// The game is restarted between granting the research and opening the tab, so the sheet is
    /// opened in a freshly loaded game.
    /// </summary>
    static Playtest FirstSmelter(Playtest play) => play.Researched(Research.Smelter).Restart().Tap("tab-production");

    static void Overdrive(Playtest play)
    {
        // The overdrive button is tapped first, and the boost is then switched on by writing its
        // fields.
        var game = play.Tap("tab-production").Tap("building-overdrive-1").Game;
        (game.Boosts.productionBoostActive, game.Boosts.productionBoostStartDate) = (true, play.Stage.Clock.Now);
        // Called after the active flag and start date are set, so that the speeds are worked out
        // with the boost on.
        game.Smelting.SmeltersChangeSpeed();
        game.Smelting.smeltingSpecialistResourceInt = Resource.FirstAlloy;
        game.SpecialistPopUp.SmeltingSpecialistPopUpStart();
    }

    static Playtest Details(Playtest play, int galaxiesSold = 0)
    {
        // Raises the number of sold galaxies but does not lower it: with an argument of 4, a count
        // of 1 becomes 4 and a count of 6 stays 6. The default of 0 leaves a positive count as it
        // was.
        play.Game.Prestige.galaxiesSold = Math.Max(play.Game.Prestige.galaxiesSold, galaxiesSold);
        return play.Run(2.5).Tap("tab-sell").Tap("sell-details").FinishFlowSimulation();
    }

    static void EveryLook(Playtest play)
    {
        Picture[] looks = [.. WorldArt.Asteroids, .. WorldArt.Debris, WorldArt.SpecialAsteroid];
        // Zip pairs spots and looks by position and stops at the shorter sequence, so the order of
        // both lists decides which spot gets which picture, and a surplus on either side is left
        // out.
        foreach (var (spot, look) in play.Game.Asteroid.Spots.Concat(play.Game.AsteroidDebris.Spots).Zip(looks))
        {
            spot.ShowAs(look, precious: look == WorldArt.SpecialAsteroid);
            spot.Active = true;
        }
    }

    static Playtest TapAsteroid(Playtest play)
    {
        var asteroid = play.Researched(Research.AsteroidMiner).Game.Asteroid;
        asteroid.AsteroidSpawn();
        // The button's id is built from asteroidPicked, so it has to be read after AsteroidSpawn.
        return play.Tap($"asteroid-{asteroid.asteroidPicked}");
    }
}
