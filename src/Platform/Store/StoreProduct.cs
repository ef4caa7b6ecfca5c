namespace Dravn.Platform.Store;

/// <summary>A consumable as the store lists it.</summary>
public sealed class StoreProduct
{
    public required string Id { get; init; }

    public required string Title { get; init; }

    public required decimal Price { get; init; }

    /// <summary>The ISO 4217 code of the price's currency.</summary>
    public required string IsoCurrencyCode { get; init; }

    /// <summary>The price as the player should see it.</summary>
    public required string PriceText { get; init; }

    public bool IsAvailable { get; init; } = true;

    /// <summary>The receipt of the last paid purchase.</summary>
    public string? Receipt { get; set; }
}
