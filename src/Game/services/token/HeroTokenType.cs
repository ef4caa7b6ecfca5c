using Code.Lib.Enums;
using Code.Services.Economy.Library;
using Code.Util;

namespace Code.Services.Token.Library;

/// <summary>A kind of hero ticket. Its prices are worked out in single precision, to round as the backend's do.</summary>
public sealed class HeroTokenType
{
    public int TokenTypeId;
    public string? Name;
    [ByName] public AdventurerClass AdventurerClass;
    [ByName] public Rarity Rarity;
    public int HeroPoolId;
    public Currency[]? SellValue;
    public float ValueLevelMultiplier;
    public Currency[]? UpgradeCost;
    public float UpgradeCostMultiplier;

    /// <summary>The price of going from this level to the next.</summary>
    public Currency[] GetUpgradeCostForLevel(int level) =>
        Scale(UpgradeCost, amount => MathF.Pow(UpgradeCostMultiplier, level) * amount);

    public Currency[] GetSellValueForLevel(int level) =>
        Scale(SellValue, amount => (ValueLevelMultiplier * level * amount) + amount);

    private static Currency[] Scale(Currency[]? amounts, Func<float, float> scale) => Array.ConvertAll(
        amounts ?? [],
        entry => new Currency { CurrencyId = entry.CurrencyId, Amount = (int)MathF.Ceiling(scale(entry.Amount)) });
}
