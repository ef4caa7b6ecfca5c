using System.Globalization;

namespace Dravn.Backend.Store;

/// <summary>A consumable as the store lists it. What it grants is the shop's business.</summary>
internal sealed record StoreProduct(string Id, string Title, decimal Price)
{
    public string IsoCurrencyCode => "USD";

    public string PriceText => string.Create(CultureInfo.InvariantCulture, $"${Price:0.00}");
}

internal sealed record StorePurchase(string ProductId, string Receipt);

internal sealed record BuyRequest(string ProductId);

internal sealed record ConfirmRequest(string Receipt);
