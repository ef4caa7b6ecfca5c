using Dravn.Platform.Identity;
using Dravn.Platform.Net;

namespace Dravn.Platform.Store;

/// <summary>The store on a desktop. Its host keeps the pending purchases, so they outlast the game.</summary>
public sealed class StoreClient(JsonHost host, IOnlineServices online) : IStore, IStoreController
{
    // The host answers a purchase with the product's pending one, so a confirmation must arrive before the next purchase does.
    private readonly AsyncGate _ledger = new();
    private Dictionary<string, StoreProduct> _registered = [];
    private IStoreListener _listener = null!;
    private bool _isPurchasing;

    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        _listener = listener;
        Connect(productIds).Forget();
    }

    public StoreProduct? FindProduct(string id) => _registered.GetValueOrDefault(id);

    public void InitiatePurchase(StoreProduct product)
    {
        if (_isPurchasing)
        {
            _listener.OnPurchaseFailed(product, StoreFailure.AnotherPurchaseOpen);
            return;
        }

        Buy(product).Forget();
    }

    /// <summary>If the host cannot be told, that is logged, and the purchase comes again at the next start.</summary>
    public void ConfirmPendingPurchase(StoreProduct product) => Confirm(product.Receipt).Forget();

    private async Task Connect(IReadOnlyList<string> productIds)
    {
        Dictionary<string, StoreProduct> listed;
        Purchase[] pending;
        try
        {
            string token = await GetAccessToken();
            listed = (await host.Get<StoreProduct[]>("/products/", token)).ToDictionary(product => product.Id);
            pending = await host.Get<Purchase[]>("/purchases/", token);
        }
        catch (Exception exception)
        {
            _listener.OnInitializeFailed(StoreFailure.StoreUnavailable, exception.Message);
            return;
        }

        _registered = listed.Where(entry => productIds.Contains(entry.Key)).ToDictionary();
        _listener.OnInitialized(this);

        // What was paid for is owed even if the game no longer offers it, so these need not be registered.
        foreach (var purchase in pending)
        {
            if (listed.TryGetValue(purchase.ProductId, out var product))
            {
                Deliver(product, purchase);
            }
        }
    }

    private async Task Buy(StoreProduct product)
    {
        Purchase? purchase;
        _isPurchasing = true;
        try
        {
            purchase = await PurchaseSheet.Ask(product) ? await Pay(product) : null;
        }
        catch (Exception exception)
        {
            _listener.OnPurchaseFailed(product, StoreFailure.StoreUnavailable, exception.Message);
            return;
        }
        finally
        {
            _isPurchasing = false;
        }

        if (purchase is null)
        {
            _listener.OnPurchaseFailed(product, StoreFailure.Cancelled);
        }
        else
        {
            Deliver(product, purchase);
        }
    }

    private void Deliver(StoreProduct product, Purchase purchase)
    {
        product.Receipt = purchase.Receipt;
        if (_listener.ProcessPurchase(product) == PurchaseProcessing.Complete)
        {
            ConfirmPendingPurchase(product);
        }
    }

    private async Task<Purchase> Pay(StoreProduct product)
    {
        using var turn = await _ledger.Enter();
        return await host.Post<Purchase>("/purchases/", new { ProductId = product.Id }, await GetAccessToken());
    }

    private async Task Confirm(string? receipt)
    {
        using var turn = await _ledger.Enter();
        await host.Post("/purchases/confirm/", new { Receipt = receipt }, await GetAccessToken());
    }

    private async Task<string> GetAccessToken()
    {
        if (!online.IsSignedIn)
        {
            await online.SignInAnonymously();
        }

        return online.AccessToken;
    }

    private sealed record Purchase(string ProductId, string Receipt);
}
