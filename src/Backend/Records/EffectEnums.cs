/*
 * Lists whom a skill or legendary effect aims at, what sets a legendary effect off, and what a
 * potion raises.
 */
namespace Dravn.Backend.Records;

internal enum TargetingType
{
    FriendlyRandom = 1,
    EnemyRandom,
    EnemyMaxHP,
    FriendlyMinHP,
    FriendlyMaxNumberOfUnits,
    EnemyMaxNumberOfUnits,
    EnemyClosest,
    LeftForward,
    EnemyMinHP,
    FriendlyMinHPAbsolute,
    EnemyMinHPAbsolute,
    Self,
    EnemyMaxHPAbsolute,
}

internal enum Trigger
{
    OnReceiveDamage = 1,
    OnHit,
    OnDodge,
    OnHealed,
    OnKnockedback,
    OnKill,
    OnMissSwing,
    OnApplySkill,
    OnReceiveModifier,
    OnCriticalHit,
    OnReceiveCriticalHit,
    OnAttackerMissed,
    OnTargetedBySkill,
}

/// <summary>
/// LegendaryEffect has this type in its TargetingType property; the property of that name in Skill
/// has the TargetingType enum.
/// </summary>
internal enum LegendaryTargeting
{
    Self = 1,
    Other,
}

/// <summary>
/// Values 1 to 6 follow the order of the Stats fields and 7 to 19 that of Modifiers, though some
/// names differ: SkillRechargeRating stands where EnergyRecoveryRating does.
/// </summary>
internal enum PotionEffect
{
    Strength = 1,
    Dexterity,
    Intelligence,
    Vitality,
    Armor,
    Damage,
    AttackSpeedRating,
    ArmorRating,
    AccuracyRating,
    DamageRating,
    DodgeRating,
    CriticalChanceRating,
    CriticalDamageRating,
    HitPointsRating,
    SkillRechargeRating,
    KnockbackRating,
    MovementSpeedRating,
    SkillPowerRating,
    MagicResistanceRating,
}
