/*
 * Runs the shop from login to reward. Start logs in, a successful login fetches the catalog, the
 * catalog starts the store, and the store hands over its controller through OnInitialized.
 * BuyProductID then opens a purchase, which comes back through ProcessPurchase or
 * OnPurchaseFailed. Granting and reporting both work on the product named in tempIDString, so it
 * must be set before UnlockPurchase or AppsflyerCallbacks is called.
 */
namespace Kelvara.Game;

/// <summary>Starts the store, opens purchases in it, and has what was bought granted and reported.</summary>
public sealed class Purchaser : GameComponent, IStoreListener
{
    const string OfferWallPlacement = "Offer Wall";
    const float OfferWallPatience = 5;

    /// <summary>The product that is being bought or claimed.</summary>
    public string tempIDString = "";
    /// <summary>
    /// True from the opening of a purchase until EndPurchase; meanwhile BuyProductID refuses
    /// another.
    /// </summary>
    public bool purchaseInProgress;

    IReadOnlyList<string>? Catalog;
    IStoreController? m_StoreController;

    /// <summary>
    /// Both halves arrive separately, the catalog from the backend and the controller from the
    /// store, and buying needs both.
    /// </summary>
    public bool IsInitialized => m_StoreController != null && Catalog != null;

    public override void Start() => Login();

    public void Login() => game.Services.Backend.Login(OnPlayfabLoginSuccess, LogError);

    public void BuyProductID(string productId)
    {
        // The attempt is dropped, not queued: the catalog is fetched again, and the player has to
        // buy again once the store is ready.
        if (!IsInitialized)
        {
            RefreshIAPItems();
            Log.Error("IAP Service is not initialized!");
            return;
        }
        if (purchaseInProgress)
        {
            Log.Error("Player trying to spam purchase");
            return;
        }
        // The id, the flag and the waiting panel are set before the store is called, so that an
        // answer that came at once would not have its clean-up overwritten.
        tempIDString = productId;
        purchaseInProgress = true;
        game.AdWaitingPanel.CanCancel = false;
        game.AdWaitingPanel.Show();
        m_StoreController!.InitiatePurchase(productId);
    }

    public void BuyConsumable9() => BuyProductID(ProductId.MinerPass);

    public void BuyNonConsumable4() => BuyProductID(ProductId.ManagerPack);

    /// <summary>Null while the store is not ready, or if it lacks the product.</summary>
    /// <summary>The store's price in the player's language.</summary>
    public string? GetPrice(string productId) => m_StoreController?.PriceOf(productId) is { } price ? game.LocalisationUtils.StorePrice(price) : null;

    public void IAPPriceChecks() => game.StorePrices.Read();

    public void OnInitialized(IStoreController controller) => m_StoreController = controller;

    public void OnInitializeFailed(string reason) => Log.Info("OnInitializeFailed InitializationFailureReason:" + reason);

    public void ProcessPurchase(Purchase purchase)
    {
        // Without an id or a receipt nothing is granted, but the purchase still has to end, or the
        // waiting panel would stay up and block further buying.
        if (purchase.ProductId is not { } productId || purchase.Receipt == "")
        {
            Log.Warning(purchase.ProductId == null
                ? "Attempted to process purchasewith unknown product. Ignoring"
                : "Attempted to process purchase with no receipt: ignoring");
            EndPurchase();
            return;
        }

        Log.Info("Processing transaction: " + purchase.TransactionId);
        // A claim from the web store may have named another product while this purchase was open.
        tempIDString = productId;
        UnlockPurchase(fromXsolla: false);
        // Restored purchases are granted again but not counted or reported as new revenue.
        if (!game.Homebase.restorePurchaseBool) AppsflyerCallbacks();
        if (!ProductTable.Rows.Any(product => product.Id == productId && !product.IsWebOnly))
            Log.Info($"ProcessPurchase: FAIL. Unrecognized product: '{productId}'");
    }

    public void OnPurchaseFailed(string productId, PurchaseFailure reason)
    {
        EndPurchase();
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {reason}");
    }

    /// <summary>Grants the product that <see cref="tempIDString"/> names. The web store pays more for some.</summary>
    public void UnlockPurchase(bool fromXsolla)
    {
        // Ends the purchase before the lookup, so that an unknown id also releases the waiting
        // panel.
        EndPurchase();
        if (ProductTable.Find(tempIDString) is not { } product) return;
        game.ProductGrants.Grant(product, fromXsolla);
        LogPass(product.GrantLog);
    }

    /// <summary>Counts and reports the product that <see cref="tempIDString"/> names, with the amounts of the game's own store.</summary>
    public void AppsflyerCallbacks()
    {
        // Repeats the clean-up because this method can be called without UnlockPurchase; a second
        // run only sets the same state.
        EndPurchase();
        if (ProductTable.Find(tempIDString) is not { } product) return;
        var home = game.Homebase;
        home.darkMatterPurchased += product.DarkMatter;
        home.energyCellPurchased += product.Cells;
        home.holoBoltsPurchased += product.HoloBolts;
        game.Attribution.SendEvent("af_purchase", new()
        {
            ["af_content_id"] = product.ContentName,
            ["af_content_type"] = "IAP",
            ["af_revenue"] = product.Revenue,
            ["af_currency"] = "USD",
        });
        LogPass(product.ReportLog);
    }

    public void TapJoyOfferWallOpen() => RestartRoutine(TapJoyFunctionDelay);

    /// <summary>Has the offer wall fetch its content, unless it has it.</summary>
    public void TapJoyReadCheck()
    {
        var wall = game.Services.OfferWall;
        if (!wall.IsContentReady(OfferWallPlacement)) wall.RequestContent(OfferWallPlacement);
    }

    Routine TapJoyFunctionDelay()
    {
        var wall = game.Services.OfferWall;
        TapJoyReadCheck();
        // Checks about every tenth of a second for some five seconds. Each pass waits first, so
        // even content that is ready appears after a short delay. Showing it ends the routine;
        // only running out of time reaches the dialog below.
        for (float waited = 0; waited <= OfferWallPatience; waited += 0.1f)
        {
            yield return Wait.Seconds(0.1);
            if (!wall.IsContentReady(OfferWallPlacement)) continue;
            wall.ShowContent(OfferWallPlacement);
            yield break;
        }
        game.ConfirmDialog.Tell(Terms.OfferWall.UnreachableTitle, Terms.OfferWall.Unreachable);
    }

    void OnPlayfabLoginSuccess(LoginResult result)
    {
        Log.Info($"Logged in: [{result.PlayerId}]");
        RefreshIAPItems();
        game.PlayfabMisc.OnPlayfabLoginSuccess(result);
    }

    /// <summary>
    /// Used after login and again by a purchase attempted too early. A failure is only logged, so a
    /// later attempt is what fetches again.
    /// </summary>
    void RefreshIAPItems() => game.Services.Backend.GetCatalog(InitializePurchasing, LogError);

    void InitializePurchasing(IReadOnlyList<string> catalog)
    {
        Catalog = catalog;
        // The catalog is stored first, so this now depends on the controller alone. A refresh
        // while the store is running replaces the catalog without starting the store twice.
        if (!IsInitialized) game.Services.Store.Start(catalog, this);
    }

    void EndPurchase()
    {
        purchaseInProgress = false;
        game.AdWaitingPanel.Hide();
    }

    /// <summary>
    /// A null name means that the product's row asks for no log line, as with the holiday bundles.
    /// </summary>
    void LogPass(string? name)
    {
        if (name != null) Log.Info($"ProcessPurchase: PASS. {name}: '{tempIDString}'");
    }

    void LogError(BackendError error) => Log.Error(error.Report);
}
