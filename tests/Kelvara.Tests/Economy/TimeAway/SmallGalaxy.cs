namespace Kelvara.Tests;

/// <summary>A first galaxy with only the given planets, all at level 1 and one second into a trip.</summary>
static class SmallGalaxy
{
    /// <summary>By itself planet 0 mines 0.95 a second, and its ship brings all of that home: 4.5 every 4.737 s.</summary>
    public static Playtest With(int[] planets, Setup? setup = null)
    {
        var play = Playtest.NewGame(setup);
        play.Game.Homebase.gdprAcceptedBool = true;
        foreach (int planet in planets)
        {
            play.Game.Planets.planetUnlocked[planet] = true;
            play.Game.Shipping.SetDefaultPriority(planet);
        }
        play.Game.Planets.PlanetsInitialization();
        play.Game.PlanetRates.AllPlanetCalcs();
        foreach (int planet in planets) play.Game.Trips.RestartTrip(planet);
        return play.Run(1);
    }

    /// <summary>Goes away and comes back. No frame has run since, so the game holds just what the absence paid.</summary>
    public static Playtest Away(this Playtest play, double seconds, bool closed = false)
    {
        if (closed) return play.Restart(TimeSpan.FromSeconds(seconds));
        play.Stage.Pause();
        play.Time.AdjustTime(play.Time.GetUtcNow().AddSeconds(seconds));
        play.Stage.Resume();
        return play;
    }
}
