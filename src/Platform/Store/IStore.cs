namespace Dravn.Platform.Store;

/// <summary>Sells consumable products. A paid purchase is delivered again at every start until it has been confirmed.</summary>
public interface IStore
{
    /// <summary>Registers the products. The listener hears of one outcome and, after a success, of what is pending.</summary>
    void Initialize(IReadOnlyList<string> productIds, IStoreListener listener);
}

/// <summary>The store, once it is ready.</summary>
public interface IStoreController
{
    /// <summary>The one record of a registered product; null if the store has none with that id.</summary>
    StoreProduct? FindProduct(string id);

    /// <summary>Asks the player to pay. The listener then hears that the purchase was paid for, or that it failed.</summary>
    void InitiatePurchase(StoreProduct product);

    void ConfirmPendingPurchase(StoreProduct product);
}

/// <summary>Hears from the store, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(StoreFailure reason, string? message = null);

    /// <summary>A purchase has been paid for, now or in an earlier run. The product holds its receipt.</summary>
    PurchaseProcessing ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason, string? message = null);
}

/// <summary>Whether the store may confirm a paid purchase at once, or must wait to be told.</summary>
public enum PurchaseProcessing
{
    Complete,
    Pending,
}

public enum StoreFailure
{
    StoreUnavailable,
    AnotherPurchaseOpen,
    Cancelled,
}
