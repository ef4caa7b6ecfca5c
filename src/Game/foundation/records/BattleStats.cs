/*
 * Turns a unit's open-ended ratings into bounded combat values by running each through Hill, a
 * saturating curve, with its own floor, span, half-way point and steepness. The properties are
 * computed once, at construction, so later changes to the Ratings do not reach them and a new
 * instance is needed. Changing a constant shifts that value for every unit built from then on.
 */
namespace Code.Lib;

/// <summary>
/// The values that a unit fights with. Each climbs from Min towards Min + Max, and is half way there at ReachHalf.
/// </summary>
public sealed class BattleStats(Ratings ratings)
{
    /// <summary>
    /// Max is the span above Min, not the ceiling: accuracy runs from 0.5 towards 1, and a rating
    /// of 1000 gives 0.5 + 0.5 * 0.5 = 0.75.
    /// </summary>
    public const float AccuracyMin = 0.5f, AccuracyMax = 0.5f, AccuracyReachHalf = 1000, AccuracyCurve = 0.9f;
    /// <summary>
    /// A curve below 1 rises steeply at first and flattens early: a rating of 5,000, a quarter of
    /// ReachHalf, gives 0.9 * 1 / (1 + 2) = 0.3, already a third of the span.
    /// </summary>
    public const float ArmorMax = 0.9f, ArmorReachHalf = 20_000, ArmorCurve = 0.5f;
    /// <summary>
    /// The ceiling is 0.8 + 15 = 15.8, and a rating of 20,000 gives 0.8 + 7.5 = 8.3.
    /// </summary>
    public const float AttackSpeedMin = 0.8f, AttackSpeedMax = 15, AttackSpeedReachHalf = 20_000, AttackSpeedCurve = 0.9f;
    public const float DamageMax = 20_000, DamageReachHalf = 100_000, DamageCurve = 0.999f;
    public const float HitPointsMax = 125_000, HitPointsReachHalf = 80_000, HitPointsCurve = 0.71f;
    public const float DodgeMax = 0.9f, DodgeReachHalf = 20_000, DodgeCurve = 0.7f;
    public const float CriticalChanceMax = 1, CriticalChanceReachHalf = 20_000, CriticalChanceCurve = 0.7f;
    public const float CriticalDamageMin = 1, CriticalDamageMax = 8,
        CriticalDamageReachHalf = 20_000, CriticalDamageCurve = 0.7f;
    public const float EnergyRecoveryMin = 0.8f, EnergyRecoveryMax = 8,
        EnergyRecoveryReachHalf = 10_000, EnergyRecoveryCurve = 0.6f;
    public const float KnockbackMax = 30, KnockbackReachHalf = 20_000, KnockbackCurve = 0.5f;
    public const float KnockbackResistanceMax = 0.9f,
        KnockbackResistanceReachHalf = 20_000, KnockbackResistanceCurve = 0.5f;
    public const float MovementSpeedMax = 18, MovementSpeedReachHalf = 10_000, MovementSpeedCurve = 0.48f;
    public const float SkillEffectMin = 1, SkillEffectMax = 8, SkillEffectReachHalf = 20_000, SkillEffectCurve = 0.95f;
    public const float MagicResistanceMax = 0.9f, MagicResistanceReachHalf = 20_000, MagicResistanceCurve = 0.6f;

    public float Accuracy { get; } =
        AccuracyMin + (AccuracyMax * Hill(ratings.AccuracyRating, AccuracyReachHalf, AccuracyCurve));

    public float Armor { get; } = ArmorMax * Hill(ratings.ArmorRating, ArmorReachHalf, ArmorCurve);

    public float AttackSpeed { get; } =
        AttackSpeedMin + (AttackSpeedMax * Hill(ratings.AttackSpeedRating, AttackSpeedReachHalf, AttackSpeedCurve));

    public float Damage { get; } = DamageMax * Hill(ratings.DamageRating, DamageReachHalf, DamageCurve);

    public float HitPoints { get; } = HitPointsMax * Hill(ratings.HitPointRating, HitPointsReachHalf, HitPointsCurve);

    public float Dodge { get; } = DodgeMax * Hill(ratings.DodgeRating, DodgeReachHalf, DodgeCurve);

    public float CriticalChance { get; } =
        CriticalChanceMax * Hill(ratings.CriticalChanceRating, CriticalChanceReachHalf, CriticalChanceCurve);

    public float CriticalDamage { get; } = CriticalDamageMin
        + (CriticalDamageMax * Hill(ratings.CriticalDamageRating, CriticalDamageReachHalf, CriticalDamageCurve));

    public float EnergyRecovery { get; } = EnergyRecoveryMin
        + (EnergyRecoveryMax * Hill(ratings.EnergyRecoveryRating, EnergyRecoveryReachHalf, EnergyRecoveryCurve));

    public float Knockback { get; } = KnockbackMax * Hill(ratings.KnockbackRating, KnockbackReachHalf, KnockbackCurve);

    /// <summary>
    /// Fed by ArmorRating, like Armor. The constants of the two are equal as well, so both values
    /// are the same until one set is changed.
    /// </summary>
    public float KnockbackResistance { get; } =
        KnockbackResistanceMax * Hill(ratings.ArmorRating, KnockbackResistanceReachHalf, KnockbackResistanceCurve);

    /// <summary>
    /// There is no floor here, so a rating of zero or less gives 0, while attack speed and energy
    /// recovery keep at least 0.8.
    /// </summary>
    public float MovementSpeed { get; } =
        MovementSpeedMax * Hill(ratings.MovementSpeedRating, MovementSpeedReachHalf, MovementSpeedCurve);

    public float SkillEffect { get; } =
        SkillEffectMin + (SkillEffectMax * Hill(ratings.SkillEffectRating, SkillEffectReachHalf, SkillEffectCurve));

    public float MagicResistance { get; } =
        MagicResistanceMax * Hill(ratings.MagicResistanceRating, MagicResistanceReachHalf, MagicResistanceCurve);

    /// <summary>x^n / (x^n + k^n). Stacked debuffs can push a rating below zero; that counts as zero.</summary>
    public static float Hill(float x, float k, float n)
    {
        // The clamp has to come before the power, because a negative base with a fractional
        // exponent gives NaN, which would carry through to the unit's value.
        float power = MathF.Pow(Math.Max(x, 0), n);
        // A k above zero keeps the divisor positive, so x = 0 gives 0 and not 0 / 0. With x = k
        // the two powers are equal and the result is one half, whatever n is.
        return power / (power + MathF.Pow(k, n));
    }
}
