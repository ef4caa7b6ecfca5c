using Code.Services.Attribution;
using Dravn.Platform;
using Dravn.Platform.Store;

namespace Code.Services.Shop;

/// <summary>Tracks the store's purchases as transactions. A purchase stays pending in the store until it is committed.</summary>
public sealed partial class IAPAdapter : IStoreListener
{
    /// <summary>Raised for a paid purchase that nobody is waiting for. Its receipt is on the transaction's product.</summary>
    public Action<Transaction>? StaleTransaction;

    private readonly List<Transaction> _openTransactions = [];
    private IStoreController? _controller;
    private string? _initializationFailure;

    /// <summary>Registers the products and waits for the store. Throws if the store cannot start.</summary>
    /// <param name="onStale">Subscribed from the outset, because the store delivers old purchases as soon as it is ready.</param>
    public static async Task<IAPAdapter> Create(IEnumerable<string> productIds, Action<Transaction>? onStale = null)
    {
        var adapter = new IAPAdapter { StaleTransaction = onStale };
        PlatformKit.Current.Store.Initialize([.. productIds], adapter);
        await Wait.Until(() => adapter._controller is not null || adapter._initializationFailure is not null);
        return adapter._initializationFailure is { } failure ? throw new InvalidOperationException(failure) : adapter;
    }

    public string? GetLocalizedPriceString(string productId) => _controller?.FindProduct(productId)?.PriceText;

    /// <summary>Starts a purchase, or answers the one already open for that product. Null if none can start.</summary>
    public Transaction? Purchase(string bundleId)
    {
        if (_controller is null)
        {
            Log.Error("IAPService is not initialized.");
            return null;
        }

        if (_controller.FindProduct(bundleId) is not { IsAvailable: true } product)
        {
            Log.Error("IAP purchase failed, product was not found or the product was not available to purchase.");
            return null;
        }

        if (GetTransaction(product) is { } open)
        {
            Log.Error("User already has an open transaction for this product, ignoring request.");
            return open;
        }

        Log.Info($"Initiating IAP purchase: '{product.Id}'");
        var transaction = new Transaction(product, CommitTransaction);
        _openTransactions.Add(transaction);
        _controller.InitiatePurchase(product);
        return transaction;
    }

    /// <summary>Does nothing: every product is consumable, so there is never anything to restore.</summary>
    public void RestorePurchases()
    {
    }

    public void OnInitialized(IStoreController controller) => _controller = controller;

    public void OnInitializeFailed(StoreFailure reason, string? message = null)
    {
        _initializationFailure = $"IAPService failed to initialize. Reason: {reason}."
            + (message is null ? "" : $" More details: {message}");
        Log.Error(_initializationFailure);
    }

    public PurchaseProcessing ProcessPurchase(StoreProduct product)
    {
        Log.Info($"IAP purchase success. Product: {product.Id}");
        if (GetTransaction(product) is { } transaction)
        {
            transaction.Receipt = product.Receipt;
            transaction.SetStatus(Status.Purchased);
        }
        else
        {
            Log.Error("Purchased product did not have a corresponding transaction, firing a stale trx event.");
            StaleTransaction?.Invoke(new Transaction(product, CommitTransaction));
        }

        return PurchaseProcessing.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason, string? message = null)
    {
        string details = message is null ? "" : $", Details: {message}";
        Log.Error($"IAP purchase failed. Product: {product.Id}, Reason: {reason}{details}");
        if (GetTransaction(product) is { } transaction)
        {
            _openTransactions.Remove(transaction);
            transaction.SetStatus(Status.Failed);
        }
        else
        {
            Log.Info("Failed purchase did not have a corresponding transaction, ignoring.");
        }
    }

    private Transaction? GetTransaction(StoreProduct product) => _openTransactions.Find(open => open.Product == product);

    private void CommitTransaction(Transaction transaction)
    {
        var product = transaction.Product;
        _controller!.ConfirmPendingPurchase(product);
        _openTransactions.Remove(transaction);
        transaction.SetStatus(Status.Rewarded);
        AttributionService.Instance.ReportPurchase(product.Id, product.IsoCurrencyCode, product.Price);
    }
}
