namespace Kelvara.Platform;

/// <summary>The store that takes the player's money. It answers on the main thread, in a later frame.</summary>
public interface IStore
{
    /// <summary>Registers the products, all of them consumable, and reports to the listener from then on.</summary>
    void Start(IReadOnlyList<string> productIds, IStoreListener listener);
}

/// <summary>A store that is ready to sell.</summary>
public interface IStoreController
{
    /// <summary>Every purchase is answered once: as processed or as failed.</summary>
    void InitiatePurchase(string productId);

    /// <summary>The price as the player should read it, or null for a product that the store does not have.</summary>
    string? PriceOf(string productId);
}

/// <summary>Hears the store's answers.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(string reason);

    /// <summary>The purchase is complete once this returns.</summary>
    void ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);
}

/// <summary>A purchase that has been paid for.</summary>
public sealed record Purchase(string? ProductId, string TransactionId, string Receipt);

/// <summary>Why a purchase did not go through.</summary>
public enum PurchaseFailure { UserCancelled, ProductUnavailable, ExistingPurchasePending, StoreUnreachable }
