/*
 * Turns short names into dressed rigs for the tests and the art sheets. A test makes a rig with
 * NewRig, gives it a face and body with one With and clothes and weapons with the other, and may
 * then start the matching blow with Attack. A look refers to sprites by full id, while a Kit gives
 * the last word of an id and is matched by its ending. Both With methods change the rig they are
 * given and return it, so calls can be chained.
 */
using Dravn.Characters.Humanoids;
using Dravn.Engine;

namespace Dravn.Characters.Tests.Humanoids;

/// <summary>Makes and dresses rigs by the last word of each id.</summary>
internal static class Wardrobe
{
    /// <summary>Each gear set, with weapons that suit it. Between them they hold every weapon and shield.</summary>
    public static readonly Kit[] Kits =
    [
        new("Footman", "ShortSword", "Buckler"), new("Knight", "KnightSword", "KiteShield"),
        new("Dragonguard", "EmberBlade", "Aegis"),
        new("Trapper", "ShortBow"), new("Ranger", "RecurveBow"), new("Falconer", "Moonstring"),
        new("Acolyte", "Cudgel", "Psalter"), new("Bishop", "SunMace", "Codex"), new("Seraph", "Dawnbringer", "SunTome"),
        new("Apprentice", "OakStaff"), new("Wizard", "CrystalStaff"), new("Archmage", "Starcaller"),
        new("Cutpurse", "Dirk"), new("Assassin", "Stiletto", "Stiletto"), new("Nightshade", "Viperfang", "Viperfang"),
        .. new[] { "Gladiators", "Orc", "Elf", "Dwarf", "Undead", "Frost", "Helios", "Oasis" }
            .Select(name => new Kit(name, name, name)),
        new("ArcaneRobe"),
        new("Footman", "WoodAxe"), new("Knight", "Claymore"), new("Dragonguard", "Worldsplitter"),
        new("Footman", "Pike"), new("Knight", "Halberd"), new("Dragonguard", "Stormlance"),
        new("Trapper", "YewLongbow"), new("Ranger", "Thornbow"), new("Falconer", "WarLongbow"),
    ];

    public static readonly HeadAppearance Guide = new()
    {
        Head = "Sage.Basic.Head.Human",
        Hair = "Sage.Bonus.Hair.UncleSamHair",
        Ears = "Sage.Basic.Ears.HumanEars",
        Eyebrows = "Sage.Emoji.Eyebrows.=3=",
        Eyes = "Sage.Bonus.Eyes.Eyes1",
        Mouth = "Sage.Basic.Mouth.Smirk",
        Beard = "Sage.Basic.Beard.Beard5",
        BodyColor = Color.FromRgb(0xFFBE78),
        HairColor = Color.White,
        BeardColor = Color.White,
        EyesColor = Color.FromRgb(0x0073FF),
    };

    /// <summary>
    /// The race goes into the ids of head and ears, so it must be spelt as they are. There are 7
    /// rows here and 8 hair colours; as these share no factor, a pairing of the two comes back only
    /// after 56 numbers.
    /// </summary>
    private static readonly (string Race, int Skin)[] Peoples =
    [
        ("Human", 0xFFCB9E), ("Elf", 0xFFE0C4), ("Dwarf", 0xF0B080), ("Human", 0xA96B44),
        ("Orc", 0x86B552), ("Undead", 0xA9C2C4), ("Human", 0xE2A06A),
    ];

    private static readonly int[] HairColors = [0xE0702A, 0xF7C94F, 0x6A4033, 0x201820, 0xFFFFFF, 0xC03040, 0x9AA0B0, 0x4F5CDB];
    private static readonly int[] EyeColors = [0x3599F2, 0x62BE32, 0x8C502D, 0x9D52E3];

    /// <summary>
    /// Throws unless exactly one id ends in the dot and the name, so an ambiguous or misspelt name
    /// fails at once.
    /// </summary>
    public static SpriteEntry Named(this IEnumerable<SpriteEntry> entries, string name) =>
        entries.Single(entry => entry.Id.EndsWith($".{name}", StringComparison.Ordinal));

    public static HumanoidRig NewRig() => HumanoidRig.AddTo(new SceneObject("Hero"));

    /// <summary>A different look for each number.</summary>
    public static HeadAppearance Look(int number, string? race = null)
    {
        // A race that is asked for takes its first row, so Human then means the first of its three
        // skins.
        var people = race is null ? Peoples[number % Peoples.Length] : Peoples.First(people => people.Race == race);
        var hair = Color.FromRgb(HairColors[number % HairColors.Length]);
        // Parts are picked by remainders, so the number must not be negative. Look(7) is a Human
        // again, as 7 % 7 is 0, but with the last hair colour and the second beard; Look(8) is an
        // Elf without one.
        return new HeadAppearance
        {
            Head = $"Sage.Basic.Head.{people.Race}",
            Ears = $"Sage.Basic.Ears.{people.Race}Ears",
            Hair = SpriteCollection.Hair[number % SpriteCollection.Hair.Count].Id,
            Eyebrows = SpriteCollection.Eyebrows[number % 5].Id,
            Eyes = SpriteCollection.Eyes[people.Race == "Undead" ? 5 : number % 5].Id,
            Mouth = SpriteCollection.Mouth[people.Race switch { "Orc" => 4, "Undead" => 5, _ => number % 4 }].Id,
            Beard = people.Race == "Dwarf" || number % 7 == 0 ? SpriteCollection.Beard[number % 6].Id : null,
            BodyColor = Color.FromRgb(people.Skin),
            HairColor = hair,
            BeardColor = hair,
            EyesColor = Color.FromRgb(EyeColors[number % EyeColors.Length]),
        };
    }

    public static HumanoidRig With(this HumanoidRig rig, HeadAppearance look)
    {
        // A look has no id for the body, so it is made from the head's: Sage.Basic.Head.Human
        // gives Sage.Basic.Body.Human.
        Set(BodyPart.Body, look.Head?.Replace(".Head.", ".Body."), look.BodyColor);
        Set(BodyPart.Head, look.Head, look.BodyColor);
        Set(BodyPart.Ears, look.Ears, look.BodyColor);
        Set(BodyPart.Hair, look.Hair, look.HairColor);
        Set(BodyPart.Beard, look.Beard, look.BeardColor);
        Set(BodyPart.Eyes, look.Eyes, look.EyesColor);
        Set(BodyPart.Eyebrows, look.Eyebrows, null);
        Set(BodyPart.Mouth, look.Mouth, null);
        return rig;

        void Set(BodyPart part, string? id, Color? color) =>
            rig.SetBodyPart(part, id is null ? null : SpriteCollection.Of(part).Single(entry => entry.Id == id), color);
    }

    public static HumanoidRig With(this HumanoidRig rig, Kit kit)
    {
        EquipmentPart[] armorParts =
            [EquipmentPart.Pauldrons, EquipmentPart.Vest, EquipmentPart.Belt, EquipmentPart.Gloves, EquipmentPart.Boots];
        Array.ForEach(armorParts, part => Equip(SpriteCollection.Armor, kit.Set, part));
        Equip(SpriteCollection.Helmet, kit.Set, EquipmentPart.Helmet);
        // The main-hand name is tried as a one-handed weapon, a two-handed one and a bow; a
        // collection that lacks it gives null for its part.
        Equip(SpriteCollection.MeleeWeapon1H, kit.MainHand, EquipmentPart.MeleeWeapon1H);
        Equip(SpriteCollection.MeleeWeapon2H, kit.MainHand, EquipmentPart.MeleeWeapon2H);
        Equip(SpriteCollection.Bow, kit.MainHand, EquipmentPart.Bow);
        // Shields come after weapons in this list and the last match wins, so a name that fits
        // both gives the shield.
        Equip([.. SpriteCollection.MeleeWeapon1H, .. SpriteCollection.Shield], kit.OffHand, EquipmentPart.MeleeWeaponPaired);
        rig.Initialize();
        return rig;

        // Unlike Named, this takes a missing name as null and not as an error, because a name is
        // also tried where it does not belong.
        void Equip(IEnumerable<SpriteEntry> entries, string? name, EquipmentPart part) =>
            rig.Equip(entries.LastOrDefault(entry => entry.Id.EndsWith($".{name}", StringComparison.Ordinal)), part);
    }

    /// <summary>Starts the attack that the game plays with this kit, and gives the seconds until it lands or is loosed.</summary>
    public static float Attack(this HumanoidRig rig, Kit kit)
    {
        // The kind is read from the rig and the manner of the blow from the kit, so the rig must
        // already wear this kit.
        if (rig.WeaponKind == WeaponKind.Bow)
        {
            rig.ShootBow();
            return 0.4f;
        }

        bool jabs = kit.MainHand is "Dirk" or "Stiletto" or "Viperfang" or "Pike" or "Halberd" or "Stormlance";
        (jabs ? (Action)rig.Jab : rig.Slash)();
        // Tests and sheets time their looks by these seconds, so they have to keep in step with
        // the animations.
        return rig.WeaponKind == WeaponKind.Melee2H ? 0.6f : 0.35f;
    }
}

/// <summary>
/// Null stands for nothing worn or held. Set names both armour and helmet. Records compare by
/// value, which is how the sheets find a kit's index.
/// </summary>
internal sealed record Kit(string? Set, string? MainHand = null, string? OffHand = null);
