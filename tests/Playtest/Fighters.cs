/*
 * Builds fighters and whole battles in two layers. Human, Monster and Item give fixed records from
 * their arguments, and Versus joins two sides into a Battle. The rolled battles start from those
 * same records: RollHero and RollMonster pass them to Train, which replaces the stats and adds a
 * skill, and RollHero then puts legendary effects on two pieces of gear. Chance comes from the
 * Random that the caller passes in, so a seed gives the same battle again only while the order and
 * number of draws stay as they are.
 */
using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Hero.Library;
using static Code.Lib.Enums.AdventurerClass;
using static Code.Lib.Enums.EquipmentType;

namespace Dravn.Playtest;

/// <summary>Hero and battle records made by hand, for fights that need no backend.</summary>
public static class Fighters
{
    /// <summary>
    /// Each name completes an address under Effects/Legendary/ in RollHero, so "Frost" becomes
    /// "Effects/Legendary/Frost".
    /// </summary>
    private static readonly string[] EffectNames =
        ["Flame", "Frost", "Spark", "Venom", "Leech", "Ward", "Fury", "Gale", "Radiance", "Thorns"];

    /// <summary>
    /// A rolled body goes to Monster, where it also serves as the id and the name.
    /// </summary>
    private static readonly string[] Bodies = ["Wolf", "Slime", "Spider", "StoneGolem", "Bat", "Drake", "Ghost", "Cobra"];

    /// <summary>
    /// Human looks a kit up by its weapon type with Single, so a type may stand here once at most.
    /// The order matters too: FiveAgainstFive takes the first five rows as its attackers, which
    /// gives a warrior, a rogue, a hunter, a mage and a second hunter.
    /// </summary>
    private static readonly (AdventurerClass Class, string Set, EquipmentType Type, string Weapon)[] Kits =
    [
        (Warrior, "Knight", SlashingWeapon1H, "MeleeWeapon1H.KnightSword"),
        (Rogue, "Assassin", FencingWeapon1H, "MeleeWeapon1H.Stiletto"),
        (Hunter, "Ranger", Bow, "Bow.RecurveBow"),
        (Mage, "Wizard", MageStaff, "MeleeWeapon1H.CrystalStaff"),
        (Hunter, "Falconer", LongBow, "Bow.Moonstring"),
        (Warrior, "Dragonguard", SlashingWeapon2H, "MeleeWeapon2H.Claymore"),
        (Warrior, "Footman", FencingWeapon2H, "MeleeWeapon2H.Halberd"),
    ];

    /// <summary>
    /// The type sets BattleType alone; title and battleground stay the same whichever is chosen.
    /// </summary>
    public static Battle Versus(Hero[] attackers, Hero[] enemies, BattleType type = BattleType.Campaign) => new()
    {
        BattleType = type,
        BattleInfo = new BattleInfo { Title = "Practice", Battleground = Battleground.LightForest },
        Attackers = attackers,
        Enemies = enemies,
    };

    /// <summary>
    /// Without a weapon, in bare hands and shirt. The defaults give about 210 hit points and 20 damage, and no knockback.
    /// </summary>
    public static Hero Human(EquipmentType? weapon = null, float vitality = 100, float power = 1000, string name = "Hero")
    {
        // The equipment set starts empty rather than null because the weapon branch below adds to
        // it by slot name. Monster builds on this record as well and keeps the empty set.
        var hero = new Hero
        {
            HeroId = name,
            Name = name,
            Level = 1,
            Stats = new Stats { Vitality = vitality, Power = power },
            EquipmentSet = [],
            ActivePotions = [],
            Appearance = new Appearance
            {
                Body = "Sage.Basic.Body.Human",
                Head = "Sage.Basic.Head.Human",
                Ears = "Sage.Basic.Ears.HumanEars",
                Hair = "Sage.Basic.Hair.Tousled",
                Eyes = "Sage.Basic.Eyes.Fierce",
                Eyebrows = "Sage.Basic.Eyebrows.Stern",
                Mouth = "Sage.Basic.Mouth.Smirk",
                BodyColor = "#FFCB9EFF",
                HairColor = "#AE6832FF",
                EyesColor = "#3599F2FF",
                Width = 0.4f,
                Height = 0.5f,
            },
        };

        // Without a weapon, the class keeps its default value and no slot is filled.
        if (weapon is not null)
        {
            // Throws for a type that has no row in Kits, such as Helmet, so a new weapon needs a
            // kit before it can be asked for here.
            var kit = Kits.Single(kit => kit.Type == weapon);
            hero.Class = kit.Class;
            hero.EquipmentSet["MainHand"] = Item(kit.Type, kit.Weapon);
            foreach (var piece in (EquipmentType[])[Helmet, Pauldrons, Vest, Gloves, Boots])
            {
                // The slot key is the enum member's name, which is how RollHero later finds
                // "Vest". A Knight kit gives "Helmet.Knight" for the helmet and "Armor.Knight" for
                // the other four pieces, and Item puts "Sage.Basic." in front.
                hero.EquipmentSet[piece.ToString()] = Item(piece, $"{(piece == Helmet ? "Helmet" : "Armor")}.{kit.Set}");
            }
        }

        return hero;
    }

    /// <summary>
    /// The body doubles as id and name, so two monsters with the same body share both.
    /// </summary>
    public static Hero Monster(string body = "Wolf", float vitality = 100, float power = 1000)
    {
        // Human supplies the stats and the empty collections; its whole Appearance is then
        // replaced, so that no human hair, eyes or colours remain.
        var monster = Human(null, vitality, power, body);
        monster.Appearance = new Appearance { BodyType = BodyType.Monster, Body = body };
        return monster;
    }

    /// <param name="sprite">The sprite's id after <c>Sage.Basic.</c></param>
    public static Equipment Item(EquipmentType type, string sprite) =>
        new()
        {
            EquipmentId = sprite,
            Name = sprite,
            EquipmentType = type,
            Appearance = $"Sage.Basic.{sprite}",
            Stats = new Stats(),
            Modifiers = new Modifiers(),
            BuyValue = [],
            SellValue = [],
        };

    /// <summary>
    /// Five heroes with two legendary items each against three monsters and two such heroes. Everyone has a skill.
    /// </summary>
    public static Battle FiveAgainstFive(Random dice) => Versus(
        [.. Kits[..5].Select(kit => RollHero(dice, kit.Type))],
        [RollHero(dice, SlashingWeapon2H), RollMonster(dice), RollMonster(dice), RollMonster(dice), RollHero(dice, MageStaff)]);

    /// <summary>
    /// Five against five at close quarters, with skills: mostly humans in the same few outfits on both sides, so that only
    /// their facing and their side's mark tell them apart, and a monster or two.
    /// </summary>
    public static Battle Melee(Random dice)
    {
        // Each of these needs a row in Kits. The third place in each line is a monster, so a melee
        // has eight humans and two monsters.
        EquipmentType[] weapons = [SlashingWeapon1H, SlashingWeapon2H, FencingWeapon1H, FencingWeapon2H];
        return Versus(RollLine(), RollLine());

        Hero[] RollLine() =>
            [.. Enumerable.Range(0, 5).Select(place => place == 2 ? RollMonster(dice) : RollHero(dice, dice.Pick(weapons)))];
    }

    /// <summary>One to five fighters a side, of any kind.</summary>
    public static Battle RollBattle(Random dice)
    {
        // The sides are rolled one after the other and each draws its own size, so one fighter may
        // face five.
        return Versus(RollLine(), RollLine());

        // The upper bound of Next is exclusive, so this gives 1 to 5 fighters.
        Hero[] RollLine() => [.. Enumerable.Range(0, dice.Next(1, 6)).Select(_ => RollFighter())];

        // One fighter in three is a monster on average; the others take one of the kits with equal
        // chance.
        Hero RollFighter() => dice.Next(3) == 0 ? RollMonster(dice) : RollHero(dice, dice.Pick(Kits).Type);
    }

    /// <summary>
    /// A monster gets rolled stats and a skill but no legendary effect, since it wears nothing that
    /// could carry one.
    /// </summary>
    private static Hero RollMonster(Random dice) => Train(dice, Monster(dice.Pick(Bodies)));

    /// <summary>
    /// The weapon must have a row in Kits: that is what makes Human fill the MainHand and Vest
    /// slots that the loop reads.
    /// </summary>
    private static Hero RollHero(Random dice, EquipmentType weapon)
    {
        // Train replaces the Stats object, so the default vitality and power of Human do not
        // survive here.
        var hero = Train(dice, Human(weapon));
        foreach (string slot in (string[])["MainHand", "Vest"])
        {
            // Damage runs from -5 to 9, heal from -5 to 4 and duration from -3 to 4, so zero and
            // negative values reach the battle code too.
            hero.EquipmentSet![slot].LegendaryEffect = new LegendaryEffect
            {
                Name = "Heirloom",
                Trigger = dice.Pick(Enum.GetValues<Trigger>()),
                TargetingType = dice.Pick(Enum.GetValues<LegendaryTargeting>()),
                TemplateAddress = $"Effects/Legendary/{dice.Pick(EffectNames)}",
                ImmediateDamage = dice.Next(-5, 10),
                ImmediateHeal = dice.Next(-5, 5),
                ModifierDuration = dice.Next(-3, 5),
                Modifiers = RollModifiers(dice),
            };
        }

        return hero;
    }

    /// <summary>
    /// Changes the hero that it is given and returns that same object, so that calls can be nested.
    /// </summary>
    private static Hero Train(Random dice, Hero hero)
    {
        // Initializers run from top to bottom, so moving a line changes what a seed gives.
        // Vitality stays at 150 or more and Power at 600 or more, while the other stats may be
        // zero.
        hero.Stats = new Stats
        {
            Strength = dice.Next(2000),
            Dexterity = dice.Next(600),
            Intelligence = dice.Next(600),
            Vitality = dice.Next(150, 500),
            Armor = dice.Next(600),
            Power = dice.Next(600, 1600),
        };
        // The class id runs from 1 to 23 and is drawn apart from the targeting and the amounts, so
        // any combination can occur, including negative damage or duration.
        hero.Skill = new Skill
        {
            Name = "Drill",
            SkillClassId = dice.Next(1, 24),
            TargetingType = dice.Pick(Enum.GetValues<TargetingType>()),
            SkillRange = dice.Next(8, 15),
            AoeRange = dice.Next(4),
            Cooldown = dice.Next(4, 12),
            ImmediateDamage = dice.Next(-30, 70),
            ImmediateHeal = dice.Next(40),
            ModifierDuration = dice.Next(-3, 7),
            Modifiers = RollModifiers(dice),
        };
        return hero;
    }

    // Stacked, these push ratings below zero.
    private static Modifiers RollModifiers(Random dice) => new()
    {
        AttackSpeedRating = dice.Next(-9, 10) / 10f,
        DamageRating = dice.Next(-4, 10) / 10f,
        HitPointRating = dice.Next(-4, 5) / 10f,
        ArmorRating = dice.Next(-9, 10) / 10f,
        MovementSpeedRating = dice.Next(-9, 10) / 10f,
    };

    /// <summary>
    /// Gives each option the same chance. An empty array throws, as there is no index 0 to read.
    /// </summary>
    private static T Pick<T>(this Random dice, T[] options) => options[dice.Next(options.Length)];
}
