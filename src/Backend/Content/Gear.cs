/*
 * Defines the kinds of item that hero classes can carry, and the bonuses for better ones. Held
 * builds weapons and shields, and Armour builds a matching set of five pieces; both pair each name
 * with the path of its sprite. HeroClasses calls Armour once for each class and picks its arms
 * from the fields here. The figures are for a might of 1 and are the same for every look of a
 * kind, so a finer look does not by itself mean a stronger item.
 */
using Dravn.Backend.Records;
using static Dravn.Backend.Records.EquipmentType;

namespace Dravn.Backend.Content;

internal sealed record GearLook(string Name, string Sprite);

/// <summary>One kind of item: its attributes at a might of 1, and its looks from the plainest to the finest.</summary>
internal sealed record GearKind(EquipmentType Type, Stats Stats, GearLook[] Looks);

/// <summary>Every weapon, shield and piece of armour, and the bonuses that the better ones carry.</summary>
internal static class Gear
{
    public static readonly GearKind Sword = Held(
        SlashingWeapon1H, new(Power: 550), "MeleeWeapon1H", "Short Sword", "Knight Sword", "Ember Blade");

    /// <summary>
    /// Shares its type with Sword. HeroClass.Kind returns the first item of a type that a class
    /// owns, so a class given both would never get the second from it.
    /// </summary>
    public static readonly GearKind Mace = Held(
        SlashingWeapon1H, new(Power: 480), "MeleeWeapon1H", "Cudgel", "Sun Mace", "Dawnbringer");

    public static readonly GearKind Dagger = Held(
        FencingWeapon1H, new(Dexterity: 20, Power: 560), "MeleeWeapon1H", "Dirk", "Stiletto", "Viperfang");

    /// <summary>
    /// The type is MageStaff, but the sprites lie in the one-handed melee group: the group says
    /// only where the picture is found.
    /// </summary>
    public static readonly GearKind Staff = Held(
        MageStaff, new(Intelligence: 150, Power: 720), "MeleeWeapon1H", "Oak Staff", "Crystal Staff", "Starcaller");

    public static readonly GearKind Greatblade = Held(
        SlashingWeapon2H, new(Strength: 80, Power: 1050), "MeleeWeapon2H", "Wood Axe", "Claymore", "Worldsplitter");

    public static readonly GearKind Polearm = Held(
        FencingWeapon2H, new(Dexterity: 80, Power: 1050), "MeleeWeapon2H", "Pike", "Halberd", "Stormlance");

    public static readonly GearKind ShortBow = Held(
        Bow, new(Dexterity: 60, Power: 950), "Bow", "Short Bow", "Recurve Bow", "Thornbow");

    public static readonly GearKind GreatBow = Held(LongBow, new(Power: 820), "Bow", "Yew Longbow", "War Longbow", "Moonstring");

    public static readonly GearKind WarShield = Held(
        Shield, new(Vitality: 60, Armor: 300), "Shield", "Buckler", "Kite Shield", "Aegis");

    /// <summary>
    /// The Cleric's counterpart to WarShield, of the same type, trading armour for intelligence.
    /// </summary>
    public static readonly GearKind Book = Held(
        Shield, new(Intelligence: 150, Vitality: 45, Armor: 120), "Shield", "Psalter", "Codex", "Sun Tome");

    /// <summary>The bonuses of better items, each with the size that it has on an uncommon one.</summary>
    public static readonly (string Suffix, float Size, Func<Modifiers, float, Modifiers> Apply)[] Affixes =
    [
        ("Haste", 0.2f, (on, size) => on with { AttackSpeedRating = size }),
        ("the Bastion", 0.12f, (on, size) => on with { ArmorRating = size }),
        ("the Hawk", 0.1f, (on, size) => on with { AccuracyRating = size }),
        ("Ruin", 0.03f, (on, size) => on with { DamageRating = size }),
        ("the Fox", 0.4f, (on, size) => on with { DodgeRating = size }),
        ("Fortune", 0.4f, (on, size) => on with { CriticalChanceRating = size }),
        ("Malice", 0.5f, (on, size) => on with { CriticalDamageRating = size }),
        ("the Bear", 0.04f, (on, size) => on with { HitPointRating = size }),
        ("Focus", 0.2f, (on, size) => on with { EnergyRecoveryRating = size }),
        ("the Ram", 0.2f, (on, size) => on with { KnockbackRating = size }),
        ("the Wind", 0.1f, (on, size) => on with { MovementSpeedRating = size }),
        ("Sorcery", 0.4f, (on, size) => on with { SkillEffectRating = size }),
        ("Warding", 0.4f, (on, size) => on with { MagicResistanceRating = size }),
    ];

    /// <summary>The five pieces of a line of armour, in the order in which a recruit comes by them.</summary>
    public static GearKind[] Armour(string collection, string helmetName, string vestName, params string[] sets)
    {
        // Builds one piece with a look for each set, in the order given, so callers must list the
        // sets from plainest to finest. With no sets the piece would have no looks.
        GearKind Piece(EquipmentType type, string noun, Stats stats)
        {
            // Only the helmet has a group of its own. The other four pieces share one sprite name
            // for each set: Footman boots and gloves both point to "Sage.Basic.Armor.Footman", and
            // the item's type has to tell them apart.
            var group = $"Sage.{collection}.{(type == Helmet ? "Helmet" : "Armor")}";
            return new GearKind(type, stats, [.. sets.Select(set => new GearLook($"{set} {noun}", $"{group}.{set}"))]);
        }

        // These figures are the same for every class, in all 140 vitality and 480 armour; what
        // sets one class's armour apart is its Affinity.
        return
        [
            Piece(Vest, vestName, new(Vitality: 45, Armor: 160)),
            Piece(Boots, "Boots", new(Dexterity: 20, Vitality: 25, Armor: 60)),
            Piece(Helmet, helmetName, new(Vitality: 35, Armor: 100)),
            Piece(Gloves, "Gloves", new(Vitality: 10, Armor: 50, Power: 110)),
            Piece(Pauldrons, "Pauldrons", new(Strength: 30, Vitality: 25, Armor: 110)),
        ];
    }

    /// <summary>
    /// The sprite path is made from the item's name without its spaces, so "Short Sword" gives
    /// "Sage.Basic.MeleeWeapon1H.ShortSword". Renaming an item therefore also changes which sprite
    /// it asks for.
    /// </summary>
    private static GearKind Held(EquipmentType type, Stats stats, string group, params string[] names) =>
        new(type, stats, [.. names.Select(name => new GearLook(name, $"Sage.Basic.{group}.{name.Replace(" ", "")}"))]);
}
