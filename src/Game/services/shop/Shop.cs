namespace Code.Services.Shop.Library;

/// <summary>The catalogue. Packs and tickets cost game currency; gem packs and offers are products of the store.</summary>
public sealed class Shop
{
    public Pack[]? Packs;
    public GemPack[]? GemPacks;
    public Offer[]? Offers;
    public TokenShop? TokenShop;
}
