using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Hero.Library;
using Range = Code.Battle.Heroes.Components.Range;

namespace Dravn.Playtest.Bots;

/// <summary>Putting an item in a slot, and the share by which that makes the hero better.</summary>
internal sealed record Fitting(DeckSlot Slot, EquipmentSlot Place, Equipment Item, float Gain);

/// <summary>Judges heroes and gear by the battle values that the screens show.</summary>
internal static class Appraisal
{
    /// <summary>Less than this is not worth the taps.</summary>
    private const float SmallestGain = 0.01f;

    /// <summary>Comparable within a class only: the further back it stands, the less its toughness counts.</summary>
    public static float Worth(Hero hero)
    {
        var stats = new BattleStats(hero.GetCombinedRatings());
        float luck = 1 + (stats.CriticalChance * (stats.CriticalDamage - 1));
        float blows = stats.Damage * stats.AttackSpeed * stats.Accuracy * luck;
        float casts = hero.Skill is { } skill
            ? (skill.ImmediateDamage + skill.ImmediateHeal) * stats.SkillEffect * stats.EnergyRecovery / skill.Cooldown
            : 0;
        float toughness = stats.HitPoints / (1 - stats.Armor) / (1 - stats.Dodge);
        float exposure = hero.Class is AdventurerClass.Hunter or AdventurerClass.Mage ? 0.3f : 0.5f;
        float reach = hero.GetItem(EquipmentSlot.MainHand) is { } weapon
            ? Range.GetEquipmentRange(weapon.EquipmentType)
            : 1;
        return MathF.Pow(toughness, exposure) * MathF.Pow(blows + casts, 1 - exposure) * MathF.Pow(reach, 0.1f);
    }

    /// <summary>The figure on a hero's card, which compares any classes, roughly.</summary>
    public static float Power(Hero hero) => hero.GetCombinedRatings().TotalPower();

    /// <summary>Lower is nearer the enemy.</summary>
    public static (int, float) PlaceInLine(Hero hero) => (
        hero.Class switch
        {
            AdventurerClass.Warrior => 0,
            AdventurerClass.Rogue => 1,
            AdventurerClass.Cleric => 2,
            AdventurerClass.Mage => 3,
            _ => 4,
        },
        -hero.Level);

    /// <summary>The use of any of these items that does the deck most good, if one does any.</summary>
    public static Fitting? BestFitting(IEnumerable<(DeckSlot Slot, Hero Hero)> deck, IEnumerable<Equipment> items) => (
        from member in deck
        let worth = Worth(member.Hero)
        from item in items
        where item.Class == member.Hero.Class
        from place in item.EquipmentType.GetFittingSlots()
        select new Fitting(member.Slot, place, item, Gain(member.Hero, worth, place, item)))
        .Where(fitting => fitting.Gain > SmallestGain)
        .MaxBy(fitting => fitting.Gain);

    /// <summary>Whether the item would do better than something that the hero wears where it goes. An empty slot is no test.</summary>
    public static bool BeatsWhatItWears(Hero hero, Equipment item) =>
        item.Class == hero.Class && item.EquipmentType.GetFittingSlots().Any(place =>
            hero.GetItem(place) is not null && Gain(hero, Worth(hero), place, item) > SmallestGain);

    private static float Gain(Hero hero, float worth, EquipmentSlot place, Equipment item) =>
        (Worth(Wearing(hero, place, item)) / worth) - 1;

    private static Hero Wearing(Hero hero, EquipmentSlot place, Equipment item)
    {
        var gear = (hero.EquipmentSet ?? []).Where(worn => !IsInTheWay(worn.Key, worn.Value)).ToDictionary();
        gear[$"{place}"] = item;
        return new Hero
        {
            Class = hero.Class,
            Skill = hero.Skill,
            Stats = hero.Stats,
            ActivePotions = hero.ActivePotions,
            EquipmentSet = gear,
        };

        bool IsInTheWay(string slot, Equipment worn) => item.EquipmentType.IsTwoHanded()
            ? slot == $"{EquipmentSlot.OffHand}"
            : place == EquipmentSlot.OffHand && worn.EquipmentType.IsTwoHanded();
    }
}
