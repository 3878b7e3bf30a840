namespace Kelvara.Game;

/// <summary>Turns what the player has earned on the offer wall into dark matter, and says so.</summary>
public sealed class OfferwallCredit : Panel<OfferwallCreditView>
{
    const float PollSeconds = 3;

    int shownTotal;

    IOfferWall Wall => game.Services.OfferWall;

    public override void Build()
    {
        base.Build();
        Wall.BalanceAnswered += HandleGetCurrencyBalanceResponse;
        game.UIManager.ClaimBackKey(View, TapjoyCompletePanelClose);
    }

    public override void Start() => StartRoutine(TapjoyBalanceCheckFunction);

    public void HandleGetCurrencyBalanceResponse(string currencyName, int balance)
    {
        if (balance <= 0) return;
        TapjoyCompletePanelOpen(balance);
        game.Homebase.AddDarkMatter(balance, playAnimation: true, Stage.Screen.CenterOf(View.tapjoyCompleteGemsText));
        game.Homebase.darkMatterEarnedFromTapjoy += balance;
        // The wall forgets the balance at once, so the save must hold it first.
        game.SaveLoad.Save();
        SpendBalance(balance);
    }

    public void TapjoyCompletePanelOpen(int balance)
    {
        game.Sounds.Play(Clip.Click);
        // Several offers can be finished before the wall is closed and this panel is seen.
        shownTotal = View.Active ? shownTotal + balance : balance;
        View.tapjoyCompleteGemsText.Text = shownTotal.ToString();
        View.Active = true;
    }

    public void TapjoyCompletePanelClose()
    {
        game.Sounds.Play(Clip.Click);
        View.Active = false;
    }

    public void SpendBalance(int balance) => Wall.Spend(balance);

    protected override OfferwallCreditView CreateView() => new(this);

    Routine TapjoyBalanceCheckFunction()
    {
        while (true)
        {
            if (Wall.IsConnected) Wall.RequestBalance();
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
