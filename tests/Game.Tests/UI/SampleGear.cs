/*
 * Supplies ready-made equipment records for tests that need particular stats, rarities or weapon
 * types. Each property builds a new record through Item, so a test may change the one it gets
 * without affecting the next. Item also fills in what the samples share: class, level and price.
 */
using Code.Lib;
using Code.Lib.Enums;
using static Code.Lib.Enums.EquipmentType;

namespace Code.Tests.UI;

/// <summary>Warrior's items that the first battles never drop, with long names and large numbers.</summary>
internal static class SampleGear
{
    public static EquipmentRecord Sword => Item(
        "Knight Sword of Haste", SlashingWeapon1H, "MeleeWeapon1H.KnightSword", Rarity.Rare,
        new() { Power = 9000, Strength = 300 }, new() { AttackSpeedRating = 0.25f });

    public static EquipmentRecord Aegis => Item(
        "Aegis of Warding", Shield, "Shield.Aegis", Rarity.Epic,
        new() { Armor = 4200, Strength = 200, Vitality = 840 }, new() { MagicResistanceRating = 0.8f, DodgeRating = 0.75f });

    /// <summary>
    /// The plain case: power alone and no modifiers. The longbow below has the same power but
    /// another type and rarity.
    /// </summary>
    public static EquipmentRecord ShortBow => Item("Short Bow", Bow, "Bow.ShortBow", Rarity.Common, new() { Power = 950 }, new());

    public static EquipmentRecord Longbow =>
        Item("Moonstring", LongBow, "Bow.Moonstring", Rarity.Epic, new() { Power = 950 }, new());

    public static EquipmentRecord Helm => Item(
        "Dragonguard Helm of the Bastion", Helmet, "Helmet.Dragonguard", Rarity.Epic,
        new() { Armor = 2100, Vitality = 640 }, new() { ArmorRating = 0.24f, HitPointRating = 0.08f });

    public static EquipmentRecord Greataxe
    {
        get
        {
            // The effect and the exceptional mark are not among Item's parameters, so they are set
            // on the finished record.
            var axe = Item(
                "Worldsplitter of the Bastion", SlashingWeapon2H, "MeleeWeapon2H.Worldsplitter", Rarity.Legendary,
                new() { Power = 128_400, Strength = 500 }, new() { MovementSpeedRating = 0.25f, CriticalDamageRating = 1.25f });
            axe.LegendaryEffect =
                new() { Name = "Searing Flame", TargetingType = LegendaryTargeting.Other, Trigger = Trigger.OnReceiveDamage };
            axe.IsExceptional = true;
            return axe;
        }
    }

    /// <summary>
    /// The look is completed with a common prefix: "Bow.ShortBow" becomes
    /// "Sage.Basic.Bow.ShortBow".
    /// </summary>
    public static EquipmentRecord Item(
        string name, EquipmentType type, string look, Rarity rarity, Stats stats, Modifiers modifiers) => new()
        {
            Name = name,
            EquipmentType = type,
            Appearance = $"Sage.Basic.{look}",
            Class = AdventurerClass.Warrior,
            Level = 48,
            Rarity = rarity,
            Stats = stats,
            Modifiers = modifiers,
            BuyValue = [new() { CurrencyId = 2, Amount = 1_234_567 }],
        };
}
