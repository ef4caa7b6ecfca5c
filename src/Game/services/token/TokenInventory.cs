namespace Code.Services.Token.Library;

/// <summary>The player's hero tickets and potions.</summary>
public sealed class TokenInventory
{
    public HeroToken[]? HeroTokens;
    public Potion[]? Potions;
}
