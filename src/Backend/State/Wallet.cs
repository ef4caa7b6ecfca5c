using Dravn.Backend.Records;

namespace Dravn.Backend.State;

/// <summary>One balance for each currency, in the order of their ids. None goes below zero or above the limit.</summary>
internal sealed record Wallet(Currency[] Currencies)
{
    public const int Limit = 999_999_999;

    public int Balance(CurrencyId id) => Currencies[(int)id - 1].Amount;

    public void Earn(params IEnumerable<Currency> amounts)
    {
        foreach (var (id, amount) in amounts)
        {
            Set(id, (int)Math.Min((long)Balance(id) + amount, Limit));
        }
    }

    public void Pay(params IEnumerable<Currency> price)
    {
        foreach (var (id, amount) in price)
        {
            Refusal.Unless(Balance(id) >= amount, "CannotAfford");
            Set(id, Balance(id) - amount);
        }
    }

    private void Set(CurrencyId id, int amount) => Currencies[(int)id - 1] = new Currency(id, amount);
}
