namespace Code.Lib;

/// <summary>One number for each of the thirteen ratings: the shape that ratings and their modifiers share.</summary>
public abstract class RatingSet
{
    public float AttackSpeedRating;
    public float ArmorRating;
    public float AccuracyRating;
    public float DamageRating;
    public float DodgeRating;
    public float CriticalChanceRating;
    public float CriticalDamageRating;
    public float HitPointRating;
    public float EnergyRecoveryRating;
    public float KnockbackRating;
    public float MovementSpeedRating;
    public float SkillEffectRating;
    public float MagicResistanceRating;

    /// <summary>The thirteen numbers, in the order of the fields.</summary>
    public float[] ToArray() =>
    [
        AttackSpeedRating, ArmorRating, AccuracyRating, DamageRating, DodgeRating, CriticalChanceRating,
        CriticalDamageRating, HitPointRating, EnergyRecoveryRating, KnockbackRating, MovementSpeedRating,
        SkillEffectRating, MagicResistanceRating,
    ];

    /// <summary>Sets each field of the result, which may be an operand, from the same field of the two operands.</summary>
    protected static T Combine<T>(T result, RatingSet left, RatingSet right, Func<float, float, float> combine)
        where T : RatingSet
    {
        result.AttackSpeedRating = combine(left.AttackSpeedRating, right.AttackSpeedRating);
        result.ArmorRating = combine(left.ArmorRating, right.ArmorRating);
        result.AccuracyRating = combine(left.AccuracyRating, right.AccuracyRating);
        result.DamageRating = combine(left.DamageRating, right.DamageRating);
        result.DodgeRating = combine(left.DodgeRating, right.DodgeRating);
        result.CriticalChanceRating = combine(left.CriticalChanceRating, right.CriticalChanceRating);
        result.CriticalDamageRating = combine(left.CriticalDamageRating, right.CriticalDamageRating);
        result.HitPointRating = combine(left.HitPointRating, right.HitPointRating);
        result.EnergyRecoveryRating = combine(left.EnergyRecoveryRating, right.EnergyRecoveryRating);
        result.KnockbackRating = combine(left.KnockbackRating, right.KnockbackRating);
        result.MovementSpeedRating = combine(left.MovementSpeedRating, right.MovementSpeedRating);
        result.SkillEffectRating = combine(left.SkillEffectRating, right.SkillEffectRating);
        result.MagicResistanceRating = combine(left.MagicResistanceRating, right.MagicResistanceRating);
        return result;
    }

    // Enumerable.Sum adds in double precision, which can tip a sum that is all but zero the other way.
    protected float Sum() => ToArray().Aggregate(0f, static (sum, value) => sum + value);
}
