/*
 * Opens when the local wall asks, runs one scan at a time and reports a finished one to the wall.
 * Begin locks the start buttons and starts Scan; Scan moves the row's bar, completes the offer and
 * unlocks them. Close stops the routine, so a scan left early never reaches Complete.
 */
namespace Kelvara.Game;

/// <summary>The local offer wall: scans that pay dark matter to whoever sits them out. Leaving abandons the one that runs.</summary>
public sealed class OfferWallPanel : Panel<OfferWallView>
{
    const int SaleFactor = 2;

    LocalOfferWall? Wall => game.Services.OfferWall as LocalOfferWall;

    int Factor => game.OfferwallSalePanel.offerwallSaleAvailableBool ? SaleFactor : 1;

    public override void Build()
    {
        base.Build();
        Wall?.Asked += Open;
        game.UIManager.ClaimBackKey(View, Close);
    }

    public void Begin(int offer)
    {
        game.Sounds.Play(Clip.Click);
        // Busy disables the start buttons, which keeps a second scan from starting, and empties
        // the bars of offers not yet done.
        Refresh(busy: true);
        // Factor is read now and handed over, so a sale that starts or ends during the scan does
        // not change its payout.
        StartRoutine(nameof(Scan), Scan(offer, Factor));
    }

    public void Close()
    {
        game.Sounds.Play(Clip.Close);
        StopRoutine(nameof(Scan));
        View.Active = false;
    }

    protected override OfferWallView CreateView() => new(this);

    void Open()
    {
        Refresh(busy: false);
        View.Active = true;
    }

    Routine Scan(int offer, int factor)
    {
        int seconds = LocalOfferWall.Offers[offer].Seconds;
        // Counts real time frame by frame: 7.5 of 30 seconds fills a quarter of the bar.
        for (float passed = 0; passed < seconds; passed += Stage.RealDeltaTime)
        {
            View.rows[offer].progress.Fill = passed / seconds;
            yield return Wait.NextFrame;
        }
        Wall!.Complete(offer, factor);
        game.Sounds.Play(Clip.Reward);
        Refresh(busy: false);
    }

    void Refresh(bool busy)
    {
        View.saleNote.Active = Factor > 1;
        for (int offer = 0; offer < View.rows.Length; offer++)
            View.rows[offer].Show(LocalOfferWall.Offers[offer].Payout * Factor, Wall!.IsDoneToday(offer), busy);
    }
}
