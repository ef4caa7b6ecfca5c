using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Economy;
using Code.Services.Economy.Library;
using Code.Services.Token;
using Code.Services.Token.Library;
using Code.Util;

namespace Code.Services.Hero.Library;

/// <summary>A hero or a monster, as the backend sends it. What it computes is always a new record.</summary>
public sealed class Hero
{
    public string HeroId = null!;
    public string Name = null!;
    public int Level;
    [ByName] public AdventurerClass Class;
    [ByName] public Rarity Rarity;
    public Skill? Skill;
    public Appearance Appearance = null!;

    /// <summary>The worn items by the name of their slot. A two-handed weapon is under the main hand alone.</summary>
    [Keys(typeof(EquipmentSlot))] public Dictionary<string, Equipment>? EquipmentSet;

    /// <summary>The hero's own attributes, without items.</summary>
    public Stats Stats = null!;
    public Potion[]? ActivePotions;

    private IEnumerable<Equipment> Items => EquipmentSet?.Values.OfType<Equipment>() ?? [];

    // A potion whose type is unknown, as all are when the catalogue failed to load, has no effect.
    private IEnumerable<PotionType> PotionTypes =>
        (ActivePotions ?? []).Select(potion => TokenService.Instance.GetPotionType(potion.PotionTypeId)).OfType<PotionType>();

    /// <summary>The power number of a party, added up in single precision, which <c>Sum</c> would not do.</summary>
    public static float PowerOf(IEnumerable<Hero> party) =>
        party.Aggregate(0f, (total, hero) => total + hero.GetCombinedRatings().TotalPower());

    public Equipment? GetItem(EquipmentSlot slot) => EquipmentSet?.GetValueOrDefault($"{slot}");

    /// <summary>The main hand's weapon, if it takes up the off hand too.</summary>
    public Equipment? GetTwoHander() =>
        GetItem(EquipmentSlot.MainHand) is { } item && item.EquipmentType.IsTwoHanded() ? item : null;

    /// <summary>The hero's attributes plus those of the items, then scaled by the potions.</summary>
    public Stats GetCombinedStats()
    {
        var equipped = Items.Aggregate(new Stats() + Stats, (sum, item) => sum + item.Stats);
        return PotionTypes.Aggregate(equipped, (stats, potion) => potion.ModifyStats(stats));
    }

    public Modifiers GetCombinedModifiers() => Items
        .Select(item => item.Modifiers)
        .Concat(PotionTypes.Select(potion => potion.GetModifiers()))
        .Aggregate(new Modifiers(), (sum, modifiers) => sum + modifiers);

    public Ratings GetCombinedRatings()
    {
        var ratings = new Ratings(GetCombinedStats());
        ratings.Modify(GetCombinedModifiers());
        return ratings;
    }

    /// <summary>One glory for each piece of gold that the worn items would sell for.</summary>
    public Currency GetWorthInGlory() => new()
    {
        CurrencyId = EconomyService.GloryCurrencyId,
        Amount = Items
            .SelectMany(item => item.SellValue)
            .Where(value => value.CurrencyId == EconomyService.GoldCurrencyId)
            .Sum(value => value.Amount),
    };

    public LegendaryEffect[] GetAllLegendaryEffects() =>
        [.. Items.Select(item => item.LegendaryEffect).OfType<LegendaryEffect>()];
}
