/*
 * Lists gallery shots of the galaxy view at several zooms, with deliveries, beams, markers,
 * arrivals and different skies. Most helpers write straight to the views or the planet data, then
 * play just long enough for the moment wanted. PullBackTo is the shared step for distance and
 * itself plays two seconds, so whatever must still be on screen in the picture is started after
 * it, and whatever must have taken effect is set before it.
 */
namespace Kelvara.Testing;

/// <summary>The galaxy, near and far, under each of its skies.</summary>
public sealed class WorldShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("world-early", Progress.Early, play => play.RunUntil(() => play.Game.Galaxy.dropOffPool.Any(popUp => popUp.Shown))),
        new("world-markers", Progress.Early, ShowMarkers),
        new("world-price-tooltip", Progress.Early, play =>
        {
            // With no cash the tap cannot buy the planet, so its price note appears instead.
            play.Game.Homebase.cash = 0;
            // Picks the first locked planet: with planets 0 and 1 unlocked and 2 locked, it taps
            // planet-2. At least one must be locked, since IndexOf gives -1 otherwise.
            play.Run(0.1).Tap($"planet-{Array.IndexOf(play.Game.Planets.planetUnlocked, false)}");
        }),
        new("world-price-tooltip-guide", Progress.New, play => play.AcceptTerms().Run(8).Tap("planet-1")),
        new("world-arrival", Progress.Early, Arrive),
        new("world-mid", Progress.Mid, play => PullBackTo(play, 110)),
        new("world-mid-delivery", Progress.Mid, DeliverFar),
        new("world-late", Progress.Late, play => play.Run(2)),
        new("world-late-far", Progress.Late, play => PullBackTo(play, 140)),
        new("world-late-farther", Progress.Late, play => PullBackTo(play, 170)),
        new("world-late-far-delivery", Progress.Late, play => DeliverFromFirstPlanets(play, 150)),
        new("world-late-whole", Progress.Late, play => PullBackTo(play, 400)),
        new("world-beams", Progress.Late, play => ShowBeams(play, 40)),
        new("world-beams-far", Progress.Late, play => ShowBeams(play, 200)),
        new("world-tournament", Progress.Early, play => play.Game.Galaxy.Background.Show(Sky.Tournament)),
        new("world-challenge", Progress.Early, play => play.Game.Galaxy.Background.Show(Sky.Challenge)),
        new("world-wide", Progress.Mid, play => PullBackTo(play, 60)) { Width = 1600 },
        new("world-asteroid-locked", Progress.Early, TapLockedAsteroid),
    ];

    /// <summary>
    /// Zoom takes a change and not a target, so the difference is passed: a camera at 30 asked for
    /// 110 gets -80. CameraZoom is read after the two seconds have run, so movement during them is
    /// counted.
    /// </summary>
    static void PullBackTo(Playtest play, float size) => play.Run(2).Game.PanZoom.Zoom(play.Game.PanZoom.CameraZoom - size);

    /// <summary>Pulled back, where the first planet's name lies closest above its delivery, well into the rise.</summary>
    static void DeliverFar(Playtest play)
    {
        PullBackTo(play, 120);
        // The direction of this dock singles out the first planet's popup in the shared pool, by
        // an exact match with Outward. The height limit accepts it only while its Y is less than
        // 2.5 over the dock's, and the last 0.6 seconds let it rise further.
        var dock = play.Game.Galaxy.shipSlider[0].StartAnchor;
        play.RunUntil(() => play.Game.Galaxy.dropOffPool.Any(popUp => popUp.Shown && popUp.Outward == Vector2.Normalize(dock) && popUp.Position.Y < dock.Y + 2.5f)).Run(0.6);
    }

    /// <summary>Pulled back as far as a delivery's counts are still drawn, where the first planets' names stand on the docks, as full deliveries come in.</summary>
    static void DeliverFromFirstPlanets(Playtest play, float size)
    {
        PullBackTo(play, size);
        // Popups left from the two seconds of pulling back are hidden first, so that only the four
        // deliveries started below are shown.
        foreach (var popUp in play.Game.Galaxy.dropOffPool) popUp.Active = false;
        for (int planet = 0; planet < 4; planet++) play.Game.Spaceships.ShowDelivery(planet, 240, 1250, 36);
        play.Frame(0.05);
    }

    static void ShowBeams(Playtest play, float size)
    {
        // The levels are written directly, so the rates and the top speed check are worked out
        // again before the two seconds in PullBackTo play with them.
        Array.Fill(play.Game.Planets.speedLevel, 500);
        play.Game.PlanetRates.AllPlanetCalcs();
        play.Game.PlanetRates.PlanetMaxSpeedCheckAll();
        PullBackTo(play, size);
    }

    /// <summary>The one that drifts in beside the third planet, before the research that mines it.</summary>
    static void TapLockedAsteroid(Playtest play)
    {
        // Index 1 is both the spot and the number in the tapped id, so the two must change
        // together.
        var spot = play.Game.Asteroid.Spots[1];
        (spot.Active, play.Game.Projects.projectUnlockedBool[Research.AsteroidMiner]) = (true, false);
        // The spot was activated by hand, so its button is made tappable by hand too; otherwise
        // the tap could not reach it.
        spot.Button.SetInteractable(true);
        play.Tap("asteroid-1");
    }

    static void Arrive(Playtest play)
    {
        play.Game.Galaxy.stationFlyIn.FlyIn();
        // The mothership starts 0.7 seconds after the station, so the picture finds the station
        // 1.55 seconds into its flight and the mothership 0.85.
        play.Run(0.7).Game.Galaxy.motherShipFlyIn.FlyIn();
        play.Run(0.85);
    }

    static void ShowMarkers(Playtest play)
    {
        // The markers are switched on in the views without changing the game's own data, spread
        // over three planets so that different combinations show in one picture.
        var planets = play.Game.Galaxy.planetViews;
        play.Game.Galaxy.stationObject.Active = true;
        planets[0].SetManagerActives(true);
        planets[0].SetSurgeActives(true);
        planets[0].ColonizeButtonView.Active = true;
        planets[0].ColonizeButtonView.SetPossible(true);
        planets[1].SetSurgeActives(true);
        planets[1]._asteroid._object.Active = true;
        planets[2].ColonizeButtonView.Active = true;
        planets[2].SetPressed();
        planets[2]._asteroid._explosion.Play();
        planets[2]._asteroid._dropOffAnimation.ShowResources(240, ResourceArt.Of(0), true, 125_300, ResourceArt.Of(1), true);
    }
}
