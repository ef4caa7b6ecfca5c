using Code.Services.Economy.Library;
using Code.Services.Token.Library;

namespace Code.Services.Shop.Library;

/// <summary>A bundle that the store sells for a limited time.</summary>
public sealed class Offer
{
    public string Name = null!;

    /// <summary>The store's product id.</summary>
    public string OfferBundleId = null!;

    /// <summary>The text of the value ribbon.</summary>
    public string? Value;

    public Currency[]? Currency;
    public HeroToken[]? Token;

    /// <summary>In Unix seconds.</summary>
    public int ExpiresAt;
}
