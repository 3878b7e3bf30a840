namespace Kelvara.Testing;

/// <summary>One side of the player. A chore reads the game to see what is worth doing, and does it with the mouse.</summary>
public abstract class Habits(Playtest play, Mouse mouse)
{
    protected Mouse Mouse => mouse;

    protected GameScene Game => play.Game;

    protected Homebase Home => Game.Homebase;

    protected IEnumerable<int> OwnedPlanets => Enumerable.Range(0, Planets.Count).Where(planet => Game.Planets.planetUnlocked[planet]);

    /// <summary>Taps the control for as long as it is on offer, up to a limit.</summary>
    protected void TapWhileOffered(string id, int most)
    {
        for (int taps = 0; taps < most && Mouse.Sees(id); taps++) Mouse.Tap(id);
    }
}
