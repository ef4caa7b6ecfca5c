namespace Dravn.Platform.Store;

/// <summary>Sells consumable products. A paid purchase is delivered again at every start until it has been confirmed.</summary>
public interface IStore
{
    /// <summary>Registers the products. The listener hears of one outcome and, after a success, of what is pending.</summary>
    void Initialize(IReadOnlyList<string> productIds, IStoreListener listener);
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
