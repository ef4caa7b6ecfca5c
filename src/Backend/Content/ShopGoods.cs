using Dravn.Backend.Records;
using Dravn.Backend.Store;
using static Dravn.Backend.Records.Currency;

namespace Dravn.Backend.Content;

internal sealed record OfferPlan(string Name, string Value, Currency[] Currency, Rarity Ticket);

/// <summary>What the shop sells. Each kind of pack comes in the five sizes that the client has pictures for.</summary>
internal static class ShopGoods
{
    public const int TicketRowSeconds = 24 * 60 * 60;
    public const int OfferSeconds = 3 * TicketRowSeconds;

    /// <summary>The client registers its products once, at start, so every offer is sold as this one.</summary>
    public static readonly StoreProduct OfferProduct = new("dravn.offer", "Special Offer", 4.99m);

    /// <summary>The offers, in the order in which they take turns.</summary>
    public static readonly OfferPlan[] Offers =
    [
        new("Champion's Chest", "3x", [Gems(1500), Gold(2000), Moonstone(500)], Rarity.Epic),
        new("Moonlit Trove", "4x", [Gems(1250), Moonstone(2250)], Rarity.Epic),
        new("Legend's Call", "3x", [Gems(1250), Gold(1000)], Rarity.Legendary),
    ];

    public static readonly (GemPack Pack, decimal Price)[] GemPacks =
    [
        (new("Handful of Gems", "dravn.gems.1", Gems(500)), 1.99m),
        (new("Pouch of Gems", "dravn.gems.2", Gems(1300)), 4.99m),
        (new("Sack of Gems", "dravn.gems.3", Gems(2800)), 9.99m),
        (new("Chest of Gems", "dravn.gems.4", Gems(7500)), 24.99m),
        (new("Hoard of Gems", "dravn.gems.5", Gems(18000)), 49.99m),
    ];

    public static readonly Pack[] Packs =
    [
        new("Few Coins", "gold.1", Cost: Gems(15), Reward: Gold(90)),
        new("Gold Purse", "gold.2", Gems(75), Gold(500)),
        new("Gold Sack", "gold.3", Gems(280), Gold(2000)),
        new("Gold Chest", "gold.4", Gems(780), Gold(6000)),
        new("Gold Hoard", "gold.5", Gems(1800), Gold(15000)),
        new("Moon Sliver", "moonstone.1", Gems(40), Moonstone(50)),
        new("Moon Pouch", "moonstone.2", Gems(180), Moonstone(250)),
        new("Moon Sack", "moonstone.3", Gems(650), Moonstone(1000)),
        new("Moon Chest", "moonstone.4", Gems(1500), Moonstone(2500)),
        new("Moon Hoard", "moonstone.5", Gems(2750), Moonstone(5000)),
    ];

    /// <summary>The daily row: a rarity is drawn for each place, and the first place is free.</summary>
    public static readonly int[][] TicketRowOdds = [[50, 40, 10, 0, 0], [0, 30, 55, 15, 0], [0, 0, 20, 55, 25]];

    public static readonly int[] TicketGemsByRarity = [30, 60, 150, 400, 1000];

    public static readonly StoreProduct[] StoreProducts =
        [OfferProduct, .. GemPacks.Select(gems => new StoreProduct(gems.Pack.BundleId, gems.Pack.Name, gems.Price))];
}
