/*
 * Adds to or sets the player's balances at the press of a developer button. Cash changes all end
 * in SetCash, while the other currencies go to their owners directly.
 */
namespace Kelvara.Game;

/// <summary>Gifts of cash and resources for developers. Nothing guards them but the hidden developer panel.</summary>
public sealed class Cheats : GameComponent
{
    public void CheatCash1000() => AddCash(1e3);

    public void CheatCashMil() => AddCash(1e6);

    public void CheatCashBil() => AddCash(1e9);

    public void CheatCashTri() => AddCash(1e12);

    public void CheatCashq() => AddCash(1e15f);

    public void CheatCashQ() => AddCash(1e18f);

    /// <summary>
    /// Multiplying a huge balance can overflow to infinity; the minimum turns that into the largest
    /// finite double, so 1e308 becomes about 1.8e308.
    /// </summary>
    public void Cheatx10Cash() => SetCash(Math.Min(game.Homebase.cash * 10, double.MaxValue));

    public void CheatTokens10() => game.Beacon.tokens += 10;

    public void CheatEnergyCell1000() => game.Homebase.AddEnergyCell(10_000_000);

    public void CheatPrestigePoints100() => game.Homebase.AddPrestigeCurrency(100);

    public void CheatPrestigePoints10M() => game.Homebase.AddPrestigeCurrency(1_000_000);

    public void CheatDarkMatter100() => game.Homebase.AddDarkMatter(100);

    public void CheatDarkMatter1000() => game.Homebase.AddDarkMatter(1000);

    public void CheatAddAllResources() => AddAllResources(1e26f);

    public void CheatAddAllResources10B() => AddAllResources(1e10f);

    void AddCash(double amount) => SetCash(game.Homebase.cash + amount);

    /// <summary>
    /// The field is written first, because CashUpdate is told nothing of the new amount.
    /// </summary>
    void SetCash(double cash)
    {
        game.Homebase.cash = cash;
        game.UIManager.CashUpdate();
    }

    void AddAllResources(float amount)
    {
        // The ref variable points into the array itself, so each addition lands in the stored
        // count.
        foreach (ref float count in game.Homebase.resourceCount.AsSpan()) count += amount;
    }
}
