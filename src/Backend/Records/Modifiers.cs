namespace Dravn.Backend.Records;

/// <summary>Fractional changes of the thirteen ratings: 0.25 is a quarter more.</summary>
internal readonly record struct Modifiers(
    float AttackSpeedRating = 0,
    float ArmorRating = 0,
    float AccuracyRating = 0,
    float DamageRating = 0,
    float DodgeRating = 0,
    float CriticalChanceRating = 0,
    float CriticalDamageRating = 0,
    float HitPointRating = 0,
    float EnergyRecoveryRating = 0,
    float KnockbackRating = 0,
    float MovementSpeedRating = 0,
    float SkillEffectRating = 0,
    float MagicResistanceRating = 0);
