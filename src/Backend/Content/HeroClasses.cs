using Dravn.Backend.Records;
using static Dravn.Backend.Content.Skills;

namespace Dravn.Backend.Content;

/// <summary>A class of hero, with its attributes at a might of 1.</summary>
/// <param name="Affinity">What every item of the class adds to its own attributes.</param>
/// <param name="Arms">What the class holds. A recruit comes with the first.</param>
internal sealed record HeroClass(
    AdventurerClass Id, Stats Stats, Stats Affinity, GearKind[] Arms, GearKind[] Armour, Skill[] Skills, BarracksPlan Barracks)
{
    public GearKind[] AllGear { get; } = [.. Arms, .. Armour];

    public GearKind Kind(EquipmentType type) => AllGear.First(kind => kind.Type == type);
}

/// <summary>How the barracks of a class opens and refills.</summary>
/// <param name="HallLevel">The hall that unlocks the barracks.</param>
/// <param name="HallSlack">How far below its cap the barracks may be when the hall goes up.</param>
internal sealed record BarracksPlan(int HallLevel, int UnlockGlory, int RefillSeconds, int HallSlack);

internal static class HeroClasses
{
    public static readonly HeroClass Warrior = new(
        AdventurerClass.Warrior,
        Stats: new(Strength: 160, Dexterity: 100, Intelligence: 40, Vitality: 190, Armor: 300, Power: 200),
        Affinity: new(Strength: 15),
        Arms: [Gear.Sword, Gear.WarShield, Gear.Greatblade, Gear.Polearm],
        Armour: Gear.Armour("Basic", "Helm", "Cuirass", "Footman", "Knight", "Dragonguard"),
        Skills: [Smash, Slam, Stun, Fortify, Berserk, RagePunch, Quake],
        Barracks: new(HallLevel: 0, UnlockGlory: 0, RefillSeconds: 45, HallSlack: 1));

    public static readonly HeroClass Hunter = new(
        AdventurerClass.Hunter,
        Stats: new(Strength: 90, Dexterity: 200, Intelligence: 120, Vitality: 85, Armor: 100, Power: 260),
        Affinity: new(Dexterity: 25),
        Arms: [Gear.GreatBow, Gear.ShortBow],
        Armour: Gear.Armour("Basic", "Cap", "Jerkin", "Trapper", "Ranger", "Falconer"),
        Skills: [ArrowRain, Entangle, SoulArrow, PoisonArrow, FalconsSight],
        Barracks: new(HallLevel: 0, UnlockGlory: 50, RefillSeconds: 120, HallSlack: 2));

    // The tutorial unlocks the last three without looking at the wallet, so they must stay free.
    public static readonly HeroClass Cleric = new(
        AdventurerClass.Cleric,
        Stats: new(Strength: 90, Dexterity: 50, Intelligence: 260, Vitality: 150, Armor: 220, Power: 150),
        Affinity: new(Intelligence: 30),
        Arms: [Gear.Mace, Gear.Book],
        Armour: Gear.Armour("Basic", "Mitre", "Vestments", "Acolyte", "Bishop", "Seraph"),
        Skills: [AncientSong, HealingLight, ShamansPrayer, IcePack, SandStorm],
        Barracks: new(HallLevel: 2, UnlockGlory: 0, RefillSeconds: 180, HallSlack: 2));

    public static readonly HeroClass Mage = new(
        AdventurerClass.Mage,
        Stats: new(Strength: 40, Dexterity: 80, Intelligence: 380, Vitality: 70, Armor: 60, Power: 240),
        Affinity: new(Intelligence: 45),
        Arms: [Gear.Staff],
        Armour: Gear.Armour("Basic", "Hat", "Robe", "Apprentice", "Wizard", "Archmage"),
        Skills: [MeteorShower, RayOfDeath, Blizzard],
        Barracks: new(HallLevel: 4, UnlockGlory: 0, RefillSeconds: 210, HallSlack: 3));

    public static readonly HeroClass Rogue = new(
        AdventurerClass.Rogue,
        Stats: new(Strength: 120, Dexterity: 260, Intelligence: 80, Vitality: 130, Armor: 160, Power: 480),
        Affinity: new(Dexterity: 35),
        Arms: [Gear.Dagger],
        Armour: Gear.Armour("Basic", "Hood", "Leathers", "Cutpurse", "Assassin", "Nightshade"),
        Skills: [Backstab, ToxicBlade, ShadowCloak],
        Barracks: new(HallLevel: 6, UnlockGlory: 0, RefillSeconds: 240, HallSlack: 3));

    public static readonly HeroClass[] All = [Warrior, Hunter, Cleric, Mage, Rogue];

    public static HeroClass Of(AdventurerClass id) =>
        Array.Find(All, known => known.Id == id) ?? throw new Refusal("UnknownClass");
}
