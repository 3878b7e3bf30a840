namespace Kelvara.Tests;

/// <summary>Small set-ups that the economy's tests share.</summary>
static class EconomyFixtures
{
    /// <summary>A game past the terms and the tutorial that owns these planets, with no cash and no opening speed-up.</summary>
    public static Playtest Owning(params int[] planets)
    {
        var game = Playtest.NewGame().AcceptTerms();
        foreach (var planet in planets)
        {
            game.Homebase.cash = game.Planets.planetUnlockPrice[planet];
            game.IntSelect.planetSelectInt = planet;
            game.PlanetPurchase.PlanetUnlock();
        }

        game.UIManager.CloseAll();
        game.Planets.gameSpeed = 1;
        game.PlanetRates.AllPlanetCalcs();
        Array.ForEach(planets, game.Trips.RestartTrip);
        return game;
    }

    public static void SetLevels(this Playtest game, int planet, int mining, int speed, int cargo)
    {
        (game.Planets.miningSpeedLevel[planet], game.Planets.speedLevel[planet], game.Planets.cargoLevel[planet]) = (mining, speed, cargo);
        game.PlanetRates.AllPlanetCalcs();
    }

    public static void Know(this Playtest game, params int[] projects) =>
        Array.ForEach(projects, project => game.Projects.projectUnlockedBool[project] = true);

    public static float[] SlotsOf(this float[,] grid, int planet) => [grid[planet, 0], grid[planet, 1], grid[planet, 2]];
}
