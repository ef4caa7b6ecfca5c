/*
 * Defines the potions and finds them by id. Brew makes each entry, deriving the id from the
 * effect's enum number and the description from the same figures that the potion carries. The
 * order of the table therefore does not affect lookups, but renumbering PotionEffect would change
 * what an id refers to.
 */
using Dravn.Backend.Records;
using static Dravn.Backend.Records.PotionEffect;
using static Dravn.Backend.Records.Rarity;

namespace Dravn.Backend.Content;

/// <summary>One potion for each effect. The percentages differ widely because the ratings' curves do.</summary>
internal static class Potions
{
    /// <summary>
    /// The quoted label is the wording for players and may differ from the effect's name:
    /// HitPointsRating reads "Health Rating".
    /// </summary>
    public static readonly PotionType[] All =
    [
        Brew(Strength, "Ox Tonic", Common, "Strength", percent: 75, charges: 4),
        Brew(Dexterity, "Lynx Draught", Common, "Dexterity", percent: 75, charges: 4),
        Brew(Intelligence, "Owl Elixir", Common, "Intelligence", percent: 75, charges: 4),
        Brew(Vitality, "Troll Blood", Rare, "Vitality", percent: 40, charges: 3),
        Brew(Armor, "Ironbark Brew", Uncommon, "Armor", percent: 100, charges: 4),
        Brew(Damage, "Blade Oil", Rare, "Weapon Damage", percent: 30, charges: 3),
        Brew(AttackSpeedRating, "Quicksilver", Rare, "Attack Speed Rating", percent: 200, charges: 3),
        Brew(ArmorRating, "Granite Flask", Rare, "Armor Rating", percent: 175, charges: 3),
        Brew(AccuracyRating, "Eagle Eye", Uncommon, "Accuracy Rating", percent: 150, charges: 4),
        Brew(DamageRating, "Dragonfire", Legendary, "Damage Rating", percent: 60, charges: 5),
        Brew(DodgeRating, "Mist Vial", Uncommon, "Dodge Rating", percent: 500, charges: 4),
        Brew(CriticalChanceRating, "Clover Wine", Uncommon, "Critical Chance Rating", percent: 500, charges: 4),
        Brew(CriticalDamageRating, "Viper Extract", Common, "Critical Damage Rating", percent: 500, charges: 5),
        Brew(HitPointsRating, "Giant's Heart", Epic, "Health Rating", percent: 70, charges: 4),
        Brew(SkillRechargeRating, "Storm Flask", Epic, "Skill Recharge Rating", percent: 250, charges: 4),
        Brew(KnockbackRating, "Ram's Milk", Common, "Knockback Rating", percent: 200, charges: 5),
        Brew(MovementSpeedRating, "Hare's Tea", Common, "Movement Speed Rating", percent: 100, charges: 5),
        Brew(SkillPowerRating, "Starlight", Epic, "Skill Power Rating", percent: 500, charges: 4),
        Brew(MagicResistanceRating, "Witchbane", Uncommon, "Skill Resistance Rating", percent: 500, charges: 5),
    ];

    /// <summary>
    /// Throws InvalidOperationException when no potion has the id, and also when two do, so a
    /// second potion for one effect would break the lookup of both.
    /// </summary>
    public static PotionType Of(int id) => All.Single(potion => potion.PotionTypeId == id);

    private static PotionType Brew(PotionEffect effect, string name, Rarity rarity, string raises, int percent, int charges)
    {
        var description = $"Raises a hero's {raises} by {percent}% for {charges} battles.";
        // Dividing by 100f keeps the fraction: 75 becomes 0.75, where whole-number division would
        // give 0. The text shows the same 75 as "by 75%".
        return new PotionType((int)effect, effect, name, description, rarity, charges, percent / 100f);
    }
}
