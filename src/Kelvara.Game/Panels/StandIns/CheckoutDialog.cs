namespace Kelvara.Game;

/// <summary>The local store's till: it asks whether to buy, and says that no money is taken.</summary>
public sealed class CheckoutDialog : Panel<CheckoutView>
{
    LocalStore? Store => game.Services.Store as LocalStore;

    public override void Build()
    {
        base.Build();
        Store?.Asked += Ask;
        game.UIManager.ClaimBackKey(View, Cancel);
    }

    public void Confirm() => Answer(true);

    public void Cancel() => Answer(false);

    /// <summary>Calls off an open purchase of something that is no longer for sale.</summary>
    public void Withdraw(string productId)
    {
        if (Store?.Open == productId) Cancel();
    }

    protected override CheckoutView CreateView() => new(this);

    void Ask(string productId)
    {
        game.Sounds.Play(Clip.Click);
        (View.product.Text, View.price.Text) = (ProductTable.Of(productId).Title, game.LocalisationUtils.StorePrice(Store!.PriceOf(productId) ?? ""));
        View.Active = true;
    }

    void Answer(bool confirmed)
    {
        View.Active = false;
        Store!.Answer(confirmed);
    }
}
