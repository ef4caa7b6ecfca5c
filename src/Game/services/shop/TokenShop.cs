using Code.Services.Economy.Library;
using Code.Services.Token.Library;

namespace Code.Services.Shop.Library;

/// <summary>The rotating row of hero tickets.</summary>
public sealed class TokenShop
{
    /// <summary>When the row next changes, in Unix seconds.</summary>
    public int RefreshesAt;

    public ShopToken[]? Tokens;
}

/// <summary>A ticket that can be bought once. Without a cost it is free.</summary>
public sealed class ShopToken
{
    public bool Purchased;
    public HeroToken Token = null!;
    public Currency? Cost;
}
