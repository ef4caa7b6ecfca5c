/*
 * Defines the enemies that dungeons and scripted battles draw on. A foe is either a Monster, which
 * carries its own figures and perhaps a skill, or a Fighter, which carries only a class and a race
 * and leaves its figures to the class. The kinds are shared immutable records: Dungeons lists them
 * as they are, while Script makes altered copies of some monsters.
 */
using Dravn.Backend.Records;
using static Dravn.Backend.Content.Skills;

namespace Dravn.Backend.Content;

/// <summary>A kind of enemy that a dungeon can field.</summary>
internal abstract record Foe(string Name);

/// <summary>A monster, with its health and damage as shares of the usual. Its dexterity is mostly its speed.</summary>
internal sealed record Monster(string Name, float Health, float Damage, float Dexterity, float Armor, Skill? Skill = null)
    : Foe(Name)
{
    /// <summary>
    /// What a Health share is measured against: the Slime's 1.15 stands for 1.15 × 135 = 155.25.
    /// </summary>
    public const float UsualVitality = 135;
    public const float UsualPower = 1000;

    /// <summary>
    /// The name without its spaces, so "Bog Slime" gives "BogSlime". It is worked out once, in the
    /// constructor; a copy made by "with" keeps the old Body even if it sets a new Name. Copies
    /// that change only health or damage are unaffected.
    /// </summary>
    public string Body { get; } = Name.Replace(" ", "");
}

/// <summary>An enemy made and armed like a recruit.</summary>
internal sealed record Fighter(string Name, HeroClass Class, Race Race) : Foe(Name);

internal static class Foes
{
    /// <summary>
    /// The named arguments here give the order of the bare numbers below. A monster with no last
    /// argument has a null Skill.
    /// </summary>
    public static readonly Monster Slime = new("Slime", Health: 1.15f, Damage: 0.85f, Dexterity: 30, Armor: 50);
    public static readonly Monster MagmaSlime = new("Magma Slime", 1, 0.85f, 30, 150, RagePunch);
    public static readonly Monster BogSlime = new("Bog Slime", 1.25f, 0.8f, 20, 50);
    public static readonly Monster Wolf = new("Wolf", 0.9f, 1.05f, 220, 80);
    public static readonly Monster FrostWolf = new("Frost Wolf", 0.95f, 1, 220, 120);
    public static readonly Monster Hellhound = new("Hellhound", 0.9f, 1, 260, 120, Berserk);
    public static readonly Monster Boar = new("Boar", 1.1f, 0.8f, 120, 250, Smash);
    public static readonly Monster Bat = new("Bat", 0.75f, 1.15f, 380, 20);
    public static readonly Monster Wasp = new("Wasp", 0.7f, 1.25f, 420, 40);
    public static readonly Monster Spider = new("Spider", 0.9f, 0.85f, 200, 100, Entangle);
    public static readonly Monster Scorpion = new("Scorpion", 0.9f, 0.8f, 120, 500, ToxicBlade);
    public static readonly Monster Crab = new("Crab", 1, 0.85f, 40, 900, Fortify);
    public static readonly Monster Cobra = new("Cobra", 0.8f, 0.95f, 260, 60, ToxicBlade);
    public static readonly Monster Eel = new("Eel", 0.85f, 0.9f, 240, 60, Stun);
    public static readonly Monster Shroom = new("Shroom", 1, 0.7f, 20, 80, HealingLight);
    public static readonly Monster Rat = new("Rat", 0.85f, 1.05f, 260, 40);
    public static readonly Monster Ghost = new("Ghost", 0.8f, 0.8f, 300, 400, SoulArrow);
    public static readonly Monster Wisp = new("Wisp", 0.7f, 0.9f, 340, 20, ShamansPrayer);
    public static readonly Monster Watcher = new("Watcher", 1, 0.6f, 80, 150, RayOfDeath);
    public static readonly Monster StoneGolem = new("Stone Golem", 1.25f, 0.7f, 20, 900, Quake);
    public static readonly Monster IceGolem = new("Ice Golem", 1.2f, 0.65f, 20, 700, Blizzard);
    public static readonly Monster Treant = new("Treant", 1.4f, 0.7f, 20, 400, Entangle);
    /// <summary>
    /// Script copies this with Health 14 and Damage 8 for a battle meant to be lost. The copy keeps
    /// the dexterity of 120, the armour of 350 and Slam, so changing those here changes that battle
    /// too, while changing health or damage does not.
    /// </summary>
    public static readonly Monster Minotaur = new("Minotaur", 1.15f, 0.9f, 120, 350, Slam);
    public static readonly Monster Drake = new("Drake", 1.15f, 0.75f, 160, 500, MeteorShower);

    /// <summary>
    /// Brawler and Guard share class and race and differ only by name, which is also what keeps the
    /// two records unequal.
    /// </summary>
    public static readonly Fighter Brawler = new("Brawler", HeroClasses.Warrior, Races.Human);
    public static readonly Fighter Guard = new("Guard", HeroClasses.Warrior, Races.Human);
    public static readonly Fighter Thief = new("Thief", HeroClasses.Rogue, Races.Human);
    public static readonly Fighter Zealot = new("Zealot", HeroClasses.Cleric, Races.Human);
    public static readonly Fighter Raider = new("Raider", HeroClasses.Warrior, Races.Orc);
    public static readonly Fighter Poacher = new("Poacher", HeroClasses.Hunter, Races.Orc);
    public static readonly Fighter Sentinel = new("Sentinel", HeroClasses.Hunter, Races.Elf);
    public static readonly Fighter Warden = new("Warden", HeroClasses.Warrior, Races.Elf);
    public static readonly Fighter Revenant = new("Revenant", HeroClasses.Warrior, Races.Undead);
    public static readonly Fighter Necromancer = new("Necromancer", HeroClasses.Mage, Races.Undead);
}
