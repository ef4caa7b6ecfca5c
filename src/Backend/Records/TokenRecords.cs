using Dravn.Backend.State;

namespace Dravn.Backend.Records;

/// <summary>A hero ticket.</summary>
internal sealed record HeroToken(string TokenId, int TokenTypeId, int Level);

internal sealed record HeroTokenType(
    int TokenTypeId,
    string Name,
    [property: ByName] AdventurerClass AdventurerClass,
    [property: ByName] Rarity Rarity,
    Currency[] SellValue,
    float ValueLevelMultiplier,
    Currency[] UpgradeCost,
    float UpgradeCostMultiplier)
{
    // The client works out both prices too. Single precision, in this order, is what makes the two agree to the coin.
    public IEnumerable<Currency> UpgradeCostAt(int level) =>
        UpgradeCost.Select(cost => cost with { Amount = Ceiling(MathF.Pow(UpgradeCostMultiplier, level) * cost.Amount) });

    public IEnumerable<Currency> SellValueAt(int level) =>
        SellValue.Select(value => value with { Amount = Ceiling(ValueLevelMultiplier * level * value.Amount + value.Amount) });

    private static int Ceiling(float amount) => int.CreateSaturating(MathF.Ceiling(amount));
}

internal sealed record PotionStack(int PotionId, int Amount);

/// <summary>The duration is the number of charges that one potion gives.</summary>
internal sealed record PotionType(
    int PotionTypeId,
    PotionEffect PotionEffect,
    string Name,
    string Description,
    [property: ByName] Rarity Rarity,
    int Duration,
    float Effect);

internal sealed record TokenActionResponse(TokenInventory TokenInventory, Wallet Wallet);
