/*
 * Stands in for a paid store inside the process: Start records the products and the listener,
 * InitiatePurchase parks one product in Open and raises Asked, and Answer settles it. The listener
 * hears outcomes through the reply queue, not from inside the call, whereas Asked is raised
 * directly. Start has to come first, because until then the product list is empty and there is no
 * listener.
 */
namespace Kelvara.Platform;

/// <summary>A store that asks for a confirmation and takes no money. It keeps nothing, so nothing is pending after a restart.</summary>
public sealed class LocalStore(ReplyQueue replies) : IStore, IStoreController
{
    public static readonly IReadOnlyDictionary<string, string> Prices = new Dictionary<string, string>
    {
        ["gempurchase1"] = "$4.99",
        ["gempurchase2"] = "$9.99",
        ["gempurchase3"] = "$19.99",
        ["gempurchase4"] = "$29.99",
        ["gempurchase5"] = "$49.99",
        ["gempurchase6"] = "$99.99",
        ["cellpurchase_pack1"] = "$29.99",
        ["cellpurchase_pack2"] = "$59.99",
        ["miner_pass"] = "$14.99",
        ["holiday_bundle"] = "$19.99",
        ["starter_bundle"] = "$9.99",
        ["epic_bundle"] = "$29.99",
        ["disable_ads"] = "$9.99",
        ["manager_pack"] = "$19.99",
        ["exodus_bundle"] = "$29.99",
        ["merchant_bundle"] = "$29.99",
        ["aurora_bundle"] = "$29.99",
        ["thunderhorse_bundle"] = "$29.99",
        ["starter_discount_bundle"] = "$4.99",
        ["enigma_bundle"] = "$49.99",
    };

    IReadOnlyList<string> products = [];
    IStoreListener listener = null!;

    /// <summary>A product waits for <see cref="Answer"/>.</summary>
    public event Action<string>? Asked;

    /// <summary>The product that waits for its answer.</summary>
    public string? Open { get; private set; }

    /// <summary>While set, the store does not start and every purchase fails, as with no connection.</summary>
    public bool Unreachable { get; set; }

    public void Start(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        (products, this.listener) = (productIds, listener);
        // The flag is read now and not when the reply runs, so clearing it afterwards does not
        // turn a posted failure into a start.
        if (Unreachable) replies.Post(() => listener.OnInitializeFailed(nameof(PurchaseFailure.StoreUnreachable)));
        else replies.Post(() => listener.OnInitialized(this));
    }

    /// <summary>
    /// Null covers two cases, a product not registered with Start and one without a price;
    /// InitiatePurchase reads either as unavailable.
    /// </summary>
    public string? PriceOf(string productId) => products.Contains(productId) ? Prices.GetValueOrDefault(productId) : null;

    public void InitiatePurchase(string productId)
    {
        // The order picks the reason: without a connection, a purchase made while another is open
        // still fails as StoreUnreachable.
        if (Unreachable) Fail(productId, PurchaseFailure.StoreUnreachable);
        else if (Open != null) Fail(productId, PurchaseFailure.ExistingPurchasePending);
        else if (PriceOf(productId) == null) Fail(productId, PurchaseFailure.ProductUnavailable);
        else
        {
            // Set before the event, so that a handler which calls Answer at once finds the
            // product.
            Open = productId;
            Asked?.Invoke(productId);
        }
    }

    public void Answer(bool confirmed)
    {
        // A second answer finds Open empty and posts nothing, which keeps it to one reply for a
        // purchase.
        if (Open is not { } productId) return;
        Open = null;
        string transaction = Guid.NewGuid().ToString("N");
        if (!confirmed) Fail(productId, PurchaseFailure.UserCancelled);
        else if (Unreachable) Fail(productId, PurchaseFailure.StoreUnreachable);
        else replies.Post(() => listener.ProcessPurchase(new Purchase(productId, transaction, $"local:{transaction}")));
    }

    void Fail(string productId, PurchaseFailure reason) => replies.Post(() => listener.OnPurchaseFailed(productId, reason));
}
