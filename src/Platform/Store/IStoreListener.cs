namespace Dravn.Platform.Store;

/// <summary>Hears from the store, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(StoreFailure reason, string? message = null);

    /// <summary>A purchase has been paid for, now or in an earlier run. The product holds its receipt.</summary>
    PurchaseProcessing ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason, string? message = null);
}
