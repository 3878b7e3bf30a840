/*
 * Opens and closes the holiday bundle's popup and, while it is up, rewrites the price and the
 * countdown once per real second. The view's Active flag is the open state that the routine's loop
 * tests, so opening sets it before the routine starts and closing clears it before the routine is
 * stopped.
 */
namespace Kelvara.Game;

/// <summary>Offers the holiday bundle, and counts down to the end of its sale.</summary>
public sealed class HolidayBundlePanel : Panel<HolidayBundleView>
{
    public bool holidayBundlePanelOpenBool => View.Active;

    public override void Build() => game.UIManager.ClaimBackKey(View, HolidayBundlePanelClose);

    public void HolidayBundlePanelOpen()
    {
        game.UIManager.CloseAll();
        game.Purchaser.IAPPriceChecks();
        View.Active = true;
        RestartRoutine(HolidayBundlePanelUpdate);
        game.Sounds.Play(Clip.Click);
    }

    public void HolidayBundlePanelClose()
    {
        View.Active = false;
        StopRoutine(HolidayBundlePanelUpdate);
        game.Sounds.Play(Clip.Close);
    }

    protected override HolidayBundleView CreateView() => new(this);

    Routine HolidayBundlePanelUpdate()
    {
        while (holidayBundlePanelOpenBool)
        {
            var left = game.SaleCalendar[Sale.Holiday].End - Clock.Now;
            View.buyButton.Text = StorePrices.OrBuy(game.StorePrices.holidayBundlePriceString);
            // The format writes no minus sign, so a sale that is over must be caught here or its
            // clock would count up again. With 1 day, 2 hours, 3 minutes and 4 seconds left it
            // reads 01:02:03:04.
            View.holidayBundleTimeRemainingText.Text = left > TimeSpan.Zero ? left.ToString(@"dd\:hh\:mm\:ss") : "00:00:00:00";
            yield return Wait.RealSeconds(1);
        }
    }
}
