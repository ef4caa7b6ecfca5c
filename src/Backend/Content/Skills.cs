/*
 * Holds the base figures of the skills as shared, read-only instances, which Towers picks by
 * field. A changed figure reaches each tower that lists the skill: Smash alone serves the
 * Gladiators, Frost and Helios. Area skills pair an AoeRange with a MaxNumberOfUnits target, and
 * single-target ones leave it out. Modifiers lower ratings on enemies, raise them on friends or
 * the caster, and come with a ModifierDuration. ContentCatalog lists the skills of the hero
 * classes by id, so an id must stay unique and keep its meaning.
 */
using Dravn.Backend.Records;
using static Dravn.Backend.Records.TargetingType;

namespace Dravn.Backend.Content;

/// <summary>
/// The skills at a might of 1, where a blow does about 20. The id picks the client's description, which each has to live up
/// to. A hero walks until its skill reaches, so no range is shorter than the weapons of the class that has the skill.
/// </summary>
internal static class Skills
{
    private const float Close = 3;
    private const float Far = 9;
    private const float Anywhere = 14;

    /// <summary>
    /// One hit of 62 is about three ordinary blows. Over its cooldown that makes 62 / 8 = 7.75,
    /// while Rage Punch makes 44 / 5 = 8.8 with a smaller hit, so weigh damage against cooldown
    /// before changing either.
    /// </summary>
    public static readonly Skill Smash = new(1, "Smash", EnemyMaxHPAbsolute, Close, Cooldown: 8, ImmediateDamage: 62);

    public static readonly Skill ArrowRain = new(
        2, "Arrow Rain", EnemyMaxNumberOfUnits, Far, Cooldown: 10, AoeRange: 2, ImmediateDamage: 22,
        ModifierDuration: 4, Modifiers: new(ArmorRating: -0.4f, MovementSpeedRating: -0.4f));

    /// <summary>
    /// Heals less per head than Healing Light, but two friends in the area already get 2 * 36 = 72
    /// from a cast, against 70 for one.
    /// </summary>
    public static readonly Skill AncientSong = new(
        3, "Ancient Song", FriendlyMaxNumberOfUnits, Far, Cooldown: 8, AoeRange: 4, ImmediateHeal: 36);

    public static readonly Skill MeteorShower = new(
        4, "Meteor Shower", EnemyMaxNumberOfUnits, Far, Cooldown: 10, AoeRange: 2.5f, ImmediateDamage: 46);

    /// <summary>
    /// The enemy with the least health may stand well behind the front. A reach of 14 instead of 3
    /// spares the hero the walk there.
    /// </summary>
    public static readonly Skill Backstab = new(5, "Backstab", EnemyMinHPAbsolute, Anywhere, Cooldown: 8, ImmediateDamage: 72);

    public static readonly Skill HealingLight = new(6, "Healing Light", FriendlyMinHP, Far, Cooldown: 7, ImmediateHeal: 70);

    public static readonly Skill Slam = new(
        7, "Slam", EnemyMaxNumberOfUnits, Close, Cooldown: 10, AoeRange: 1.5f, ImmediateDamage: 20,
        ModifierDuration: 4, Modifiers: new(ArmorRating: -0.5f, DamageRating: -0.1f));

    public static readonly Skill ShamansPrayer = new(
        8, "Shaman's Prayer", FriendlyMinHP, Far, Cooldown: 8, ImmediateHeal: 58,
        ModifierDuration: 6, Modifiers: new(ArmorRating: 1, DamageRating: 0.25f));

    public static readonly Skill Entangle = new(
        9, "Entangle", EnemyMaxNumberOfUnits, Far, Cooldown: 10, AoeRange: 2, ImmediateDamage: 18,
        ModifierDuration: 4, Modifiers: new(DamageRating: -0.15f, DodgeRating: -0.8f, MovementSpeedRating: -0.9f));

    public static readonly Skill RayOfDeath = new(
        10, "Ray of Death", EnemyMaxHPAbsolute, Far, Cooldown: 10, ImmediateDamage: 160);

    /// <summary>
    /// There is no full stop here: the target keeps acting for the duration, with four ratings
    /// lowered by 0.9.
    /// </summary>
    public static readonly Skill Stun = new(
        11, "Stun", EnemyMaxHPAbsolute, Close, Cooldown: 9, ImmediateDamage: 42,
        ModifierDuration: 3,
        Modifiers: new(AttackSpeedRating: -0.9f, DamageRating: -0.9f, EnergyRecoveryRating: -0.9f, MovementSpeedRating: -0.9f));

    public static readonly Skill Fortify = new(
        12, "Fortify", Self, Close, Cooldown: 7,
        ModifierDuration: 6, Modifiers: new(ArmorRating: 2, HitPointRating: 0.4f, MagicResistanceRating: 2));

    public static readonly Skill SoulArrow = new(13, "Soul Arrow", EnemyRandom, Far, Cooldown: 8, ImmediateDamage: 92);

    /// <summary>
    /// Despite the name, the whole 94 lands at once; there are no modifiers and nothing works over
    /// time.
    /// </summary>
    public static readonly Skill PoisonArrow = new(14, "Poison Arrow", EnemyMaxHPAbsolute, Far, Cooldown: 7, ImmediateDamage: 94);

    public static readonly Skill ToxicBlade = new(
        15, "Toxic Blade", EnemyClosest, Close, Cooldown: 7, ImmediateDamage: 52,
        ModifierDuration: 5, Modifiers: new(ArmorRating: -0.5f, DamageRating: -0.3f));

    public static readonly Skill ShadowCloak = new(
        16, "Shadow Cloak", FriendlyMaxNumberOfUnits, Close, Cooldown: 7, AoeRange: 3,
        ModifierDuration: 6, Modifiers: new(DamageRating: 0.25f, DodgeRating: 6, CriticalChanceRating: 3));

    public static readonly Skill Berserk = new(
        17, "Berserk", Self, Close, Cooldown: 7, ModifierDuration: 6, Modifiers: new(AttackSpeedRating: 2, DamageRating: 0.8f));

    public static readonly Skill RagePunch = new(18, "Rage Punch", EnemyMaxHPAbsolute, Close, Cooldown: 5, ImmediateDamage: 44);

    public static readonly Skill Quake = new(
        19, "Quake", EnemyMaxNumberOfUnits, Close, Cooldown: 11, AoeRange: 2.5f, ImmediateDamage: 22,
        ModifierDuration: 5, Modifiers: new(AccuracyRating: -0.7f, MovementSpeedRating: -0.6f));

    /// <summary>
    /// Has the same figures as Backstab but an id of its own, because the id selects the
    /// description.
    /// </summary>
    public static readonly Skill FalconsSight = new(
        20, "Falcon's Sight", EnemyMinHPAbsolute, Anywhere, Cooldown: 8, ImmediateDamage: 72);

    public static readonly Skill IcePack = new(
        21, "Ice Pack", FriendlyMaxNumberOfUnits, Far, Cooldown: 8, AoeRange: 3, ImmediateHeal: 28,
        ModifierDuration: 6, Modifiers: new(ArmorRating: 1.5f));

    public static readonly Skill Blizzard = new(
        22, "Blizzard", EnemyMaxNumberOfUnits, Far, Cooldown: 10, AoeRange: 3, ImmediateDamage: 32,
        ModifierDuration: 5, Modifiers: new(AttackSpeedRating: -0.3f, MovementSpeedRating: -0.5f));

    /// <summary>
    /// A boon for friends, not an attack. Its modifiers last 7 against a cooldown of 6, the one
    /// skill here where the duration is the longer.
    /// </summary>
    public static readonly Skill SandStorm = new(
        23, "Sand Storm", FriendlyMaxNumberOfUnits, Far, Cooldown: 6, AoeRange: 5,
        ModifierDuration: 7, Modifiers: new(ArmorRating: 4, DodgeRating: 9, SkillEffectRating: 1.5f));
}
