namespace Kelvara.Game;

/// <summary>Turns what the player has earned on the offer wall into dark matter, and says so.</summary>
public sealed class OfferwallCredit : Panel<OfferwallCreditView>
{
    OfferwallOfflineView tapjoyNoInternetPanel = null!;

    public override void Build()
    {
        base.Build();
        tapjoyNoInternetPanel = Mount(new OfferwallOfflineView());
        game.UIManager.ClaimBackKey(() => View.Active, TapjoyCompletePanelClose);
        game.UIManager.ClaimBackKey(() => tapjoyNoInternetPanel.Active, tapjoyNoInternetPanel.Close);
    }

    public void HandleGetCurrencyBalanceResponse(string currencyName, int balance)
    {
        if (balance <= 0) return;
        TapjoyCompletePanelOpen(balance);
        game.Homebase.AddDarkMatter(balance, playAnimation: true, Stage.Screen.CenterOf(View.tapjoyCompleteGemsText));
        game.Homebase.darkMatterEarnedFromTapjoy += balance;
    }

    public void TapjoyCompletePanelOpen(int balance)
    {
        game.Sounds.Play(Clip.Click);
        View.tapjoyCompleteGemsText.Text = balance.ToString();
        View.Active = true;
    }

    public void TapjoyCompletePanelClose()
    {
        game.Sounds.Play(Clip.Click);
        View.Active = false;
    }

    public void ShowNoInternet() => tapjoyNoInternetPanel.Active = true;

    protected override OfferwallCreditView CreateView() => new(this);
}
