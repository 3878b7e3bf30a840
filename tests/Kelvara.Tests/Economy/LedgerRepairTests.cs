/*
 * Writes NaN into the cash and one stock, restarts, and expects 199 cash, an empty stock and a
 * finite galaxy value.
 */
namespace Kelvara.Tests;

public sealed class LedgerRepairTests
{
    [Fact]
    public void Amounts_that_are_not_numbers_are_replaced_at_the_next_start()
    {
        using var play = Playtest.NewGame();
        (play.Game.Homebase.cash, play.Game.Homebase.resourceCount[0]) = (double.NaN, float.NaN);

        var home = play.Restart().Game.Homebase;
        Assert.Equal((199, 0), (home.cash, home.resourceCount[0]));
        Assert.True(double.IsFinite(home.galaxyTotalValue));
    }
}
