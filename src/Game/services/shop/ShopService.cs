using Code.Lib.Enums;
using Code.Services.Analytics;
using Code.Services.Attribution;
using Code.Services.Authentication;
using Code.Services.Economy;
using Code.Services.Environment;
using Code.Services.Platform;
using Code.Services.Token;
using Code.Services.Town;
using Code.Util;

namespace Code.Services.Shop;

using Code.Services.Shop.Library;

/// <summary>The catalogue and every purchase from it. A store purchase is confirmed only once it is granted.</summary>
public sealed class ShopService() : GameService<ShopService>("shop")
{
    public Action<Shop>? ShopRefreshed;

    private static readonly FormattableString OfferPath = $"/purchase/offer/android/";
    private static readonly FormattableString GemPackPath = $"/purchase/gempack/android/";

    private Shop _shop = null!;
    private IAPAdapter _adapter = null!;
    private int _purchasesApplied;
    private int[] _barracksLevels = [];

    protected override Type[] DependsOn { get; } =
    [
        typeof(PlatformServices), typeof(EnvironmentService), typeof(AuthenticationService), typeof(AttributionService),
        typeof(EconomyService), typeof(TokenService), typeof(TownService), typeof(AnalyticsService),
    ];

    public Shop GetShop() => _shop;

    /// <summary>The price as the store shows it; null for a product that it does not know.</summary>
    public string? GetLocalizedPriceString(string productId) => _adapter.GetLocalizedPriceString(productId);

    public void UpdateShop(Shop shop)
    {
        _shop = shop;
        ShopRefreshed?.Invoke(shop);
    }

    /// <summary>
    /// A reply that a purchase has overtaken is not stored, since it may show as unsold what was bought. Of two fetches, the
    /// last to arrive is kept.
    /// </summary>
    public Task<Shop> RetrieveShop()
    {
        int known = _purchasesApplied;
        _barracksLevels = BarracksLevels();
        return Get($"/shop/", (Shop reply) =>
        {
            if (_purchasesApplied == known)
            {
                UpdateShop(reply);
            }
        });
    }

    public void ForceRefreshShop() => RetrieveShop().Forget();

    public void RestorePurchases() => _adapter.RestorePurchases();

    public Task<PurchaseResponse> PurchaseToken(string tokenId) => PurchaseToken(new PurchaseRequest { Id = tokenId });

    public Task<PurchaseResponse> PurchasePack(string productId) => PurchasePack(new PurchaseRequest { Id = productId });

    /// <summary>Buys an offer in the store. Null when the purchase could not start, was cancelled or was refused.</summary>
    public Task<PurchaseResponse?> PurchaseOffer(Offer offer) => PurchaseInStore(offer.OfferBundleId, PurchaseOffer);

    /// <summary>Buys gems in the store. Null when the purchase could not start, was cancelled or was refused.</summary>
    public Task<PurchaseResponse?> PurchaseGemPack(GemPack gemPack) => PurchaseInStore(gemPack.BundleId, PurchaseGemPack);

    public Task<PurchaseResponse> PurchaseToken(PurchaseRequest request) =>
        Post($"/purchase/token/", request, (PurchaseResponse reply) =>
        {
            SendTokenPurchaseAnalyticsEvent(request.Id);
            ProcessPurchaseResponse(reply);
        });

    public Task<PurchaseResponse> PurchasePack(PurchaseRequest request) =>
        Post($"/purchase/pack/", request, (PurchaseResponse reply) =>
        {
            SendPackPurchaseAnalyticsEvent(request.Id);
            ProcessPurchaseResponse(reply);
        });

    public Task<PurchaseResponse> PurchaseOffer(PurchaseRequest request) => Reporting(() => Validate(OfferPath, request));

    public Task<PurchaseResponse> PurchaseGemPack(PurchaseRequest request) => Reporting(() => Validate(GemPackPath, request));

    protected override async Task InitializeService()
    {
        ReportProgress(0.33f, "retrieving shop...");
        var shop = await RetrieveShop();
        TownService.Instance.BarracksRefreshed += _ => RefreshIfBarracksGrew();
        ReportProgress(0.66f, "shop retrieved, creating IAP adapter...");

        var offerIds = (shop.Offers ?? []).Select(offer => offer.OfferBundleId);
        var gemPackIds = (shop.GemPacks ?? []).Select(gemPack => gemPack.BundleId);
        List<IAPAdapter.Transaction> leftOver = [];
        _adapter = await IAPAdapter.Create(offerIds.Concat(gemPackIds), leftOver.Add);
        _adapter.StaleTransaction = transaction => Redeem(transaction).Forget();

        // One by one, so that the last wallet to arrive holds them all, and before the first screen shows it.
        foreach (var transaction in leftOver)
        {
            await Redeem(transaction);
        }

        ReportProgress(1, "shop retrieved...");
    }

    private static int[] BarracksLevels() =>
        [.. Enum.GetValues<AdventurerClass>().Select(TownService.Instance.GetBarracksLevel)];

    /// <summary>
    /// A ticket may be granted at the level of the barracks as they are when it is bought, so a catalogue fetched before one of
    /// them changed would show less than it gives.
    /// </summary>
    private void RefreshIfBarracksGrew()
    {
        if (!BarracksLevels().SequenceEqual(_barracksLevels))
        {
            ForceRefreshShop();
        }
    }

    private async Task<PurchaseResponse?> PurchaseInStore(
        string productId, Func<PurchaseRequest, Task<PurchaseResponse>> validate)
    {
        if (_adapter.Purchase(productId) is not { } transaction)
        {
            return null;
        }

        await Wait.Until(() => transaction.GetStatus() != IAPAdapter.Status.Processing);
        if (transaction.GetStatus() != IAPAdapter.Status.Purchased)
        {
            return null;
        }

        var reply = await validate(new PurchaseRequest { Id = productId, Receipt = transaction.Receipt });
        transaction.Commit();
        return reply;
    }

    /// <summary>Grants a purchase paid for earlier. Failure is only logged: a bad receipt must not lock a player out.</summary>
    private async Task Redeem(IAPAdapter.Transaction transaction)
    {
        var product = transaction.Product;
        try
        {
            // Offers come and go, so anything that is not a gem pack is taken for one.
            var path = _shop.GemPacks?.Any(gemPack => gemPack.BundleId == product.Id) is true ? GemPackPath : OfferPath;
            await Validate(path, new PurchaseRequest { Id = product.Id, Receipt = product.Receipt });
            transaction.Commit();
        }
        catch (Exception exception)
        {
            Log.Error($"The paid purchase of {product.Id} could not be granted and stays pending.");
            Log.Error(exception);
        }
    }

    private async Task<PurchaseResponse> Validate(FormattableString path, PurchaseRequest request)
    {
        var reply = Reply.Whole(await Send<PurchaseResponse>(path, request));
        ProcessPurchaseResponse(reply);
        return reply;
    }

    private void ProcessPurchaseResponse(PurchaseResponse reply)
    {
        _purchasesApplied++;
        if (reply.Shop is { } shop)
        {
            UpdateShop(shop);
        }

        if (reply.Wallet is { } wallet)
        {
            EconomyService.Instance.UpdateWallet(wallet);
        }

        if (reply.TokenInventory is { } inventory)
        {
            TokenService.Instance.UpdateTokenInventory(inventory);
        }
    }

    private void SendTokenPurchaseAnalyticsEvent(string tokenId)
    {
        if (_shop.TokenShop?.Tokens?.FirstOrDefault(ticket => ticket.Token.TokenId == tokenId) is { Cost: { } cost })
        {
            AnalyticsService.Instance.GemSpent("token", cost.Amount);
        }
    }

    private void SendPackPurchaseAnalyticsEvent(string packId)
    {
        if (_shop.Packs?.FirstOrDefault(pack => pack.PackId == packId) is { } bought)
        {
            string source = bought.Reward.CurrencyId switch
            {
                EconomyService.GoldCurrencyId => "goldPack",
                EconomyService.MoonstoneCurrencyId => "moonstonePack",
                _ => "otherPack",
            };
            AnalyticsService.Instance.GemSpent(source, bought.Cost.Amount);
        }
    }
}
