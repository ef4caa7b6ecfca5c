namespace Dravn.Platform.Store;

/// <summary>The store, once it is ready.</summary>
public interface IStoreController
{
    /// <summary>The one record of a registered product; null if the store has none with that id.</summary>
    StoreProduct? FindProduct(string id);

    /// <summary>Asks the player to pay. The listener then hears that the purchase was paid for, or that it failed.</summary>
    void InitiatePurchase(StoreProduct product);

    void ConfirmPendingPurchase(StoreProduct product);
}
