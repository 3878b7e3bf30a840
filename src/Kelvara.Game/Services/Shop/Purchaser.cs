namespace Kelvara.Game;

/// <summary>Sells the store's products and grants what was bought.</summary>
[NotBuilt]
public sealed class Purchaser : GameComponent
{
    public string tempIDString = "";

    public override void Start() => Login();

    public void Login() => game.Services.Backend.Login(OnPlayfabLoginSuccess, error => Log.Error(error.Report));

    public void UnlockPurchase(bool fromXsolla) { }

    public void AppsflyerCallbacks() { }

    public void IAPPriceChecks() { }

    public void RestorePurchases() { }

    public void TapJoyOfferWallOpen() { }

    void OnPlayfabLoginSuccess(LoginResult result)
    {
        Log.Info($"Logged in: [{result.PlayerId}]");
        game.PlayfabMisc.OnPlayfabLoginSuccess(result);
    }
}
