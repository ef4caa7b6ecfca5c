using Code.Services.Economy.Library;
using Code.Services.Token.Library;

namespace Code.Services.Shop.Library;

/// <summary>What to buy and, for a product of the store, the proof that it was paid for.</summary>
public sealed class PurchaseRequest
{
    public string Id = null!;
    public string? Receipt;
}

/// <summary>The reply to any purchase. It carries only what changed.</summary>
public sealed class PurchaseResponse
{
    public Shop? Shop;
    public Wallet? Wallet;
    public TokenInventory? TokenInventory;
    public Reward? Reward;
}

/// <summary>What a purchase granted.</summary>
public sealed class Reward
{
    public Currency[]? Currency;
    public HeroToken[]? Token;
}
