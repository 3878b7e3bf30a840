namespace Kelvara.Tests;

/// <summary>Small set-ups that the economy's tests share.</summary>
static class EconomyFixtures
{
    /// <summary>A new game that owns these planets, with no cash and no opening speed-up.</summary>
    public static Playtest Owning(params int[] planets)
    {
        var play = Playtest.NewGame();
        var game = play.Game;
        Array.ForEach(planets, planet => EconomyProgress.Own(game, planet));
        game.Homebase.cash = 0;
        game.Planets.gameSpeed = 1;
        game.PlanetRates.AllPlanetCalcs();
        Array.ForEach(planets, game.Trips.RestartTrip);
        return play;
    }

    public static void SetLevels(this GameScene game, int planet, int mining, int speed, int cargo)
    {
        (game.Planets.miningSpeedLevel[planet], game.Planets.speedLevel[planet], game.Planets.cargoLevel[planet]) = (mining, speed, cargo);
        game.PlanetRates.AllPlanetCalcs();
    }

    public static float[] SlotsOf(this float[,] grid, int planet) => [grid[planet, 0], grid[planet, 1], grid[planet, 2]];
}
