/*
 * Pairs a currency with an amount, the form in which prices, earnings and rewards are stated.
 */
namespace Dravn.Backend.Records;

/// <summary>
/// Goes out as its number, System.Text.Json's default for an enum, so renumbering a member changes
/// the JSON.
/// </summary>
internal enum CurrencyId
{
    Gems = 1,
    Gold,
    Glory,
    Moonstone,
}

internal sealed record Currency(CurrencyId CurrencyId, int Amount)
{
    public static Currency Gems(int amount) => new(CurrencyId.Gems, amount);

    public static Currency Gold(int amount) => new(CurrencyId.Gold, amount);

    public static Currency Glory(int amount) => new(CurrencyId.Glory, amount);

    public static Currency Moonstone(int amount) => new(CurrencyId.Moonstone, amount);
}

internal sealed record CurrencyDetails(CurrencyId CurrencyId, string Name, string Appearance, string HowToObtain);
