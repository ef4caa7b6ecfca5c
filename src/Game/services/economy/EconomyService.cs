/*
 * Caches the wallet and the currency catalogue, both fetched at start-up. Other services pass the
 * wallets from their own replies to UpdateWallet, which stores the new one and then tells the
 * listeners. Price checks in Wallet read the balances back through GetWallet.
 */
using Code.Services.Authentication;
using Code.Services.Economy.Library;
using Code.Services.Environment;

namespace Code.Services.Economy;

/// <summary>The wallet and the currency catalogue. Only the backend does sums: each new wallet comes from a reply.</summary>
public sealed class EconomyService() : GameService<EconomyService>("economy")
{
    public const int GemCurrencyId = 1;
    public const int GoldCurrencyId = 2;
    public const int GloryCurrencyId = 3;
    public const int MoonstoneCurrencyId = 4;

    private Wallet _wallet = null!;
    private List<CurrencyDetails>? _currencyDetails;

    public event Action<Wallet>? WalletRefreshed;

    protected override Type[] DependsOn { get; } = [typeof(EnvironmentService), typeof(AuthenticationService)];

    public Wallet GetWallet() => _wallet;

    /// <summary>
    /// Null both for an unknown id and while the catalogue has not arrived.
    /// </summary>
    public CurrencyDetails? GetCurrencyDetails(int currencyId) =>
        _currencyDetails?.Find(details => details.CurrencyId == currencyId);

    public void UpdateWallet(Wallet newWallet)
    {
        // Stored before the event, so handlers that call GetWallet or check a price see the new
        // balances.
        _wallet = newWallet;
        WalletRefreshed?.Invoke(newWallet);
    }

    public Task<Wallet> RetrieveWallet() => Get<Wallet>($"/wallet/", UpdateWallet);

    public Task<List<CurrencyDetails>> RetrieveCurrencyDetails() =>
        Get($"/currencies/", (List<CurrencyDetails> reply) => _currencyDetails = reply);

    protected override async Task InitializeService()
    {
        ReportProgress(0.33f, "retrieving wallet...");
        // The two requests fill separate fields, so they can run side by side; if either fails,
        // start-up fails.
        await Task.WhenAll(RetrieveCurrencyDetails(), RetrieveWallet());
        ReportProgress(1, "inventory retrieved...");
    }
}
