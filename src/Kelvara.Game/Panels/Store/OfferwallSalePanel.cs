/*
 * Runs a repeating check that decides whether the offer wall sale is available, keeps the answer
 * in a flag that StorePanel also reads, and shows or hides the side button to match. Opening the
 * panel only displays the sale's dates.
 */
namespace Kelvara.Game;

/// <summary>Announces a sale on the offer wall, and shows its side button while it runs.</summary>
public sealed class OfferwallSalePanel : Panel<OfferwallSaleView>
{
    /// <summary>
    /// Planets are counted from zero, so index 6 is the seventh.
    /// </summary>
    const int SeventhPlanet = 6;

    public bool offerwallSaleAvailableBool;

    public bool IsShown => View.Active;

    public void TapjoySalePanelOpen()
    {
        if (game.Boosts.planetBoostSelectActive) return;
        game.Sounds.Play(Clip.Click);
        View.Active = true;
        View.offerwallSaleDateText.Text = SaleTable.DateLine(game.SaleCalendar[Sale.Offerwall], game.LocalisationUtils);
    }

    public void TapjoySalePanelClose()
    {
        game.Sounds.Play(Clip.Close);
        View.Active = false;
    }

    public void RestartChecker() => RestartRoutine(OfferwallSaleChecker);

    protected override OfferwallSaleView CreateView() => new(this);

    Routine OfferwallSaleChecker()
    {
        while (true)
        {
            yield return Wait.Seconds(2);
            // Outside the sale the flag is cleared. During it the flag is only ever raised, once
            // the player's best planet reaches index 6.
            if (!game.SaleCalendar[Sale.Offerwall].Holds(Clock.Now)) offerwallSaleAvailableBool = false;
            else if (game.Planets.bestPlanetUnlockedEver >= SeventhPlanet) offerwallSaleAvailableBool = true;
            game.Hud.OfferwallSale.Active = offerwallSaleAvailableBool;
            yield return Wait.Seconds(15);
        }
    }
}
