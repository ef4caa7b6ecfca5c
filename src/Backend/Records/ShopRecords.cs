/*
 * Carries the shop's goods, the request to buy one and the answer to it, which brings the shop
 * back along with the wallet and tickets.
 */
using Dravn.Backend.State;

namespace Dravn.Backend.Records;

internal sealed record Shop(Pack[] Packs, GemPack[] GemPacks, Offer[] Offers, TokenShop TokenShop);

internal sealed record Pack(string Name, string PackId, Currency Cost, Currency Reward);

internal sealed record GemPack(string Name, string BundleId, Currency Reward);

internal sealed record Offer(
    string Name, string OfferBundleId, string Value, Currency[] Currency, HeroToken[] Token, int ExpiresAt);

internal sealed record TokenShop(int RefreshesAt, ShopToken[] Tokens);

/// <summary>A ticket of the daily row. Without a cost it is free.</summary>
internal sealed record ShopToken(bool Purchased, HeroToken Token, Currency? Cost);

/// <summary>
/// Id has to be present and not null. Receipt may be left out, because it has a default, or be
/// null.
/// </summary>
internal sealed record PurchaseRequest(string Id, string? Receipt = null);

internal sealed record PurchaseResponse(Shop Shop, Wallet Wallet, TokenInventory TokenInventory, Reward Reward);

/// <summary>
/// Holds currencies and tickets only, unlike the Rewards of a battle, which also have room for
/// potions, gear and trophies.
/// </summary>
internal sealed record Reward(Currency[] Currency, HeroToken[] Token);
