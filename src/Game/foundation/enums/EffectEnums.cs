namespace Code.Lib.Enums;

/// <summary>The battle event that fires a legendary effect.</summary>
public enum Trigger
{
    OnReceiveDamage = 1,
    OnHit = 2,
    OnDodge = 3,
    OnHealed = 4,
    OnKnockedback = 5,
    OnKill = 6,
    OnMissSwing = 7,
    OnApplySkill = 8,
    OnReceiveModifier = 9,
    OnCriticalHit = 10,
    OnReceiveCriticalHit = 11,
    OnAttackerMissed = 12,
    OnTargetedBySkill = 13,
}

/// <summary>How a skill picks its targets.</summary>
public enum TargetingType
{
    FriendlyRandom = 1,
    EnemyRandom = 2,
    EnemyMaxHP = 3,
    FriendlyMinHP = 4,
    FriendlyMaxNumberOfUnits = 5,
    EnemyMaxNumberOfUnits = 6,
    EnemyClosest = 7,
    LeftForward = 8,
    EnemyMinHP = 9,
    FriendlyMinHPAbsolute = 10,
    EnemyMinHPAbsolute = 11,
    Self = 12,
    EnemyMaxHPAbsolute = 13,
}

/// <summary>Whom a legendary effect acts on: its wearer, or the other unit of the event.</summary>
public enum LegendaryTargeting
{
    Self = 1,
    Other = 2,
}

/// <summary>The attribute or rating that a potion changes.</summary>
public enum PotionEffect
{
    None = 0,
    Strength = 1,
    Dexterity = 2,
    Intelligence = 3,
    Vitality = 4,
    Armor = 5,
    Damage = 6,
    AttackSpeedRating = 7,
    ArmorRating = 8,
    AccuracyRating = 9,
    DamageRating = 10,
    DodgeRating = 11,
    CriticalChanceRating = 12,
    CriticalDamageRating = 13,
    HitPointsRating = 14,
    SkillRechargeRating = 15,
    KnockbackRating = 16,
    MovementSpeedRating = 17,
    SkillPowerRating = 18,
    MagicResistanceRating = 19,
}
