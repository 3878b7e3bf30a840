/*
 * Keeps the counters for cash, dark matter, credits and energy cells in step with the balances:
 * Build subscribes to the homebase's change event, and Follow refreshes the counter that the event
 * names. Cash alone is animated: CashUpdate starts a count, Update advances it frame by frame, and
 * a routine started by Initialization ends it. The galaxy value has its own routine, which
 * recalculates it every three seconds while it is shown.
 */
namespace Kelvara.Game;

/// <summary>Writes the counters at the top of the screen. The cash counts its way to each new figure.</summary>
public sealed class CurrencyDisplay : Panel<CurrencyView>
{
    const float cashAnimDurationSec = 0.3f, GalaxyValueSeconds = 3;
    const float CountsBelow = 1e32f;

    /// <summary>Kept up to date here, and placed by the station tree.</summary>
    public readonly Label energyCellText = Figure().Id("energy-cells");

    public double displayedCash;

    double savedDisplayedCash;
    float cashAnimTimer;
    bool counting, textIsStale;

    public override void Build()
    {
        base.Build();
        game.Homebase.Changed += Follow;
    }

    public void Initialization()
    {
        displayedCash = savedDisplayedCash = game.Homebase.cash;
        View.cashText.Text = game.Converter.SpacedCash(displayedCash);
        RestartRoutine(CashUpdateShutOffChecker);
        DarkMatterUpdate();
        PrestigeCurrencyUpdate();
        EnergyCellUpdate();
        ApplyGalaxyValueSwitch();
    }

    /// <summary>
    /// The count starts from the figure on show, so a change in the middle of a count goes on from
    /// there without a jump.
    /// </summary>
    public void CashUpdate() => (cashAnimTimer, savedDisplayedCash, counting, textIsStale) = (0, displayedCash, true, true);

    public void DarkMatterUpdate() => View.darkMatterText.Text = game.Homebase.darkMatter.ToString();

    /// <summary>The counter stays out of sight until credits mean something to the player.</summary>
    public void PrestigeCurrencyUpdate()
    {
        View.prestigeCurrencyText.Text = game.Homebase.prestigeCurrency.ToString();
        View.creditsPill.Active = game.Homebase.prestigeCurrency != 0 || game.Prestige.galaxiesSold > 0;
    }

    public void EnergyCellUpdate() => energyCellText.Text = game.Homebase.energyCell.ToString();

    void Follow(Balance balance)
    {
        switch (balance)
        {
            case Balance.Cash: CashUpdate(); break;
            case Balance.DarkMatter: DarkMatterUpdate(); break;
            case Balance.Credits: PrestigeCurrencyUpdate(); break;
            case Balance.EnergyCells: EnergyCellUpdate(); break;
        }
    }

    public void ApplyGalaxyValueSwitch()
    {
        // Set before the restart, because the routine's loop ends as soon as it finds this counter
        // not shown.
        View.galaxyValueMainUI.Active = game.UIManager.galaxyValueVisibleBool;
        RestartRoutine(CalculateGalaxyValueFunction);
    }

    public override void Update()
    {
        if (counting) CountCash();
    }

    protected override CurrencyView CreateView() => new();

    void CountCash()
    {
        cashAnimTimer += Stage.DeltaTime;
        double cash = game.Homebase.cash;
        double progress = cashAnimTimer / cashAnimDurationSec;
        // A straight line over 0.3 seconds: from 100 to 400, progress is 0.5 after 0.15 seconds
        // and 250 shows. Once the time is up, or from 1e32 upwards, the balance itself is taken,
        // so the count ends exactly on it.
        double shown = cash < CountsBelow && progress < 1 ? savedDisplayedCash + progress * (cash - savedDisplayedCash) : cash;
        if (shown == displayedCash && !textIsStale) return;
        (displayedCash, textIsStale) = (shown, false);
        View.cashText.Text = game.Converter.SpacedCash(shown);
    }

    Routine CashUpdateShutOffChecker()
    {
        while (true)
        {
            // Checked once a second, so counting may stay on a little after the end; CountCash
            // then returns before it writes any text.
            if (game.Homebase.cash == displayedCash && !textIsStale) counting = false;
            yield return Wait.Seconds(1);
        }
    }

    Routine CalculateGalaxyValueFunction()
    {
        while (View.galaxyValueMainUI.Shown)
        {
            game.GalaxyValue.CalculateGalaxyTotalValue();
            View.galaxyValueMainUIText.Text = game.Converter.SpacedCash(game.Homebase.galaxyTotalValue);
            yield return Wait.Seconds(GalaxyValueSeconds);
        }
    }
}
