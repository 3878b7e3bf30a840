/*
 * Pins the planet tables and the state that PlanetsInitialization derives from them: exact prices,
 * the opening speed, repaired levels and spendings, and the lookups between planets, telescopes,
 * projects and names. The initialization tests first write raw ownership or damaged values and
 * then call PlanetsInitialization, which works from what it finds.
 */
using static Kelvara.Tests.EconomyFixtures;

namespace Kelvara.Tests;

public sealed class PlanetTableTests
{
    [Fact]
    public void Prices_keep_their_single_precision()
    {
        using var play = Owning();
        var game = play.Game;
        // The nearest single-precision value to 25 trillion. Keeping the table in double would
        // give the round number and change the price.
        Assert.Equal(25000000094208, game.Planets.planetUnlockPrice[36]);
        // This is 50 times the single-precision 0.1, multiplied in double. A plain 5 would be
        // exact and fail.
        Assert.Equal(5.000000074505806, game.Planets.UpgradeCostBase(0));
        Assert.Equal(10.000000149011612, game.Planets.UpgradeCostBase(1));
        Assert.Equal(599_999_971_328, game.Homebase.resourceBaseValue[54]);
        Assert.Equal(160_000_000_000, game.Homebase.resourceBaseValue[53]);
        Assert.Equal(1.4500000476837158, game.Homebase.resourceProfit[30]);
    }

    [Theory]
    [InlineData(0, 0, 0.8f)]
    [InlineData(1, 0, 3.8f)]
    [InlineData(1, 1, 2.2f)]
    [InlineData(4, 0, 1.5f)]
    [InlineData(5, 0, 1f)]
    [InlineData(11, 3, 1f)]
    [InlineData(19, 0, 0.9f)]
    [InlineData(20, 0, 0.8f)]
    public void The_opening_speed_up_fades_as_planets_are_bought(int owned, int galaxiesSold, float speed)
    {
        using var play = Owning();
        var game = play.Game;
        // Sales and ownership must be in place before the initialization, which reads both: one
        // planet gives 3.8 in the first galaxy but 2.2 after one sale.
        game.Prestige.galaxiesSold = galaxiesSold;
        Array.Fill(game.Planets.planetUnlocked, true, 0, owned);
        game.Planets.PlanetsInitialization();
        Assert.Equal(speed, game.Planets.gameSpeed);
        Assert.Equal(Math.Max(0, owned - 1), game.Planets.bestPlanetUnlocked);
    }

    [Fact]
    public void Initialization_repairs_the_state_and_keeps_alchemy()
    {
        using var play = Owning(1);
        var game = play.Game;
        var planets = game.Planets;
        // Only planet 1 is owned, so it keeps level 9 while planet 2 falls back to 1.
        planets.miningSpeedLevel[1] = planets.miningSpeedLevel[2] = 9;
        planets.planetResourceAlchemy[1, 1] = 16;
        // The yield is raised by hand to go with the alchemy above. It must still be 20
        // afterwards, neither reset nor raised twice.
        planets.planetResourceYield[1, 1] += 15;
        (planets.cashSpentOnPlanetUpgrades[0], planets.cashSpentOnPlanetUpgrades[1]) = (-5, double.NaN);

        planets.PlanetsInitialization();

        Assert.Equal([9, 1], planets.miningSpeedLevel[1..3]);
        Assert.Equal((0, 16, 20), (planets.planetResource[1, 0], planets.planetResource[1, 1], planets.planetResourceYield[1, 1]));
        Assert.Equal([0, 0], planets.cashSpentOnPlanetUpgrades[..2]);
    }

    [Fact]
    public void Every_planet_has_one_telescope_and_every_telescope_one_project()
    {
        var telescopes = Enumerable.Range(0, Telescopes.Count).ToArray();
        // The groups joined in telescope order must give the planet ids in ascending order, which
        // rules out gaps, overlaps and a planet in two groups.
        Assert.Equal(Enumerable.Range(0, Planets.Count), telescopes.SelectMany(Planets.GetTelescopePlanets));
        Assert.All(telescopes, telescope =>
            Assert.All(Planets.GetTelescopePlanets(telescope), planet => Assert.Equal(telescope, Planets.GetPlanetTelescopeIndex(planet))));
        Assert.Equal(0, Planets.GetPlanetTelescopeIndex(80));
        // Project numbers do not run along with telescope numbers: 107 belongs to telescope 23,
        // and 2 belongs to none and gives -1.
        Assert.Equal([0, 1, 23, -1], new[] { 0, 1, 107, 2 }.Select(Planets.GetProjectTelescopeIndex));
    }

    [Fact]
    public void A_name_inside_another_name_does_not_confuse_old_saves()
    {
        Assert.All(Enumerable.Range(0, Planets.Count), id => Assert.Equal(id, Planets.PlanetNameToInt($"7. {PlanetTable.Rows[id].Name}")));
        // Text that names no planet must give -1, since 0 is a valid planet.
        Assert.Equal(-1, Planets.PlanetNameToInt(""));
        Assert.Equal(-1, Planets.PlanetNameToInt("balor"));
    }
}
