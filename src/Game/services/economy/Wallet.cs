namespace Code.Services.Economy.Library;

/// <summary>The player's balances. A currency without an entry cannot pay for anything.</summary>
public sealed class Wallet
{
    public Currency[]? Currencies;

    /// <summary>The entries of the cost that the wallet cannot pay, each with its full price rather than the shortfall.</summary>
    /// <remarks>Always judged by the latest balances, even when asked of a wallet that has since been replaced.</remarks>
    public Currency[] FindLackingResources(Currency?[]? cost) =>
        [.. (cost ?? []).OfType<Currency>().Where(price => !EconomyService.Instance.GetWallet().Covers(price))];

    private bool Covers(Currency price) =>
        Currencies?.Any(balance => balance.CurrencyId == price.CurrencyId && balance.Amount >= price.Amount) ?? false;
}
