/*
 * Lists the currencies, each with a hint on how to earn it.
 */
using Dravn.Backend.Records;

namespace Dravn.Backend.Content;

internal static class Currencies
{
    public static readonly CurrencyDetails[] All =
    [
        Describe(CurrencyId.Gems, "Clear dungeons, climb the Orvendel's towers or visit the shop."),
        Describe(CurrencyId.Gold, "Win battles on a glory run. Leftover loot is sold for gold."),
        Describe(CurrencyId.Glory, "When a glory run ends, its gold turns into glory."),
        Describe(CurrencyId.Moonstone, "Beat elite levels, win in the Orvendel or sell hero tickets."),
    ];

    /// <summary>
    /// The enum member's name supplies both texts: Gems gives "Gems" and "Currency.Gems", so
    /// renaming a member changes both.
    /// </summary>
    private static CurrencyDetails Describe(CurrencyId id, string howToObtain) => new(id, $"{id}", $"Currency.{id}", howToObtain);
}
