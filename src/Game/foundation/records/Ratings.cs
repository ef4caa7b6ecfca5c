/*
 * Turns a hero's attributes into ratings by fixed linear formulas, then lets the results be
 * combined. The operators build a new object through the inherited Combine, starting from the
 * empty constructor, while Modify writes into the ratings it is called on. TotalPower adds up the
 * current numbers, so it reflects a Modify made before it.
 */
namespace Code.Lib;

/// <summary>The thirteen ratings that follow from a hero's attributes.</summary>
public sealed class Ratings : RatingSet
{
    /// <summary>Without attributes every rating is 0.</summary>
    public Ratings(Stats? baseStats = null)
    {
        if (baseStats is null)
        {
            // Null differs from a Stats of zeros, which still gets the constant parts 30, 250, 50,
            // 50 and 20, a total of 400.
            return;
        }

        AttackSpeedRating = (0.2f * baseStats.Dexterity) + 30;
        ArmorRating = 0.8f * baseStats.Armor;
        AccuracyRating = (0.25f * baseStats.Intelligence) + 250;
        // The attributes are floats, so dividing by 10 keeps the fraction: Strength 12 and Power 3
        // give 1.5.
        DamageRating = (baseStats.Strength + baseStats.Power) / 10;
        DodgeRating = baseStats.Dexterity / 10;
        CriticalChanceRating = (0.25f * baseStats.Dexterity) + 50;
        CriticalDamageRating = 0.2f * baseStats.Dexterity;
        HitPointRating = baseStats.Vitality / 10;
        EnergyRecoveryRating = (0.2f * baseStats.Intelligence) + 50;
        KnockbackRating = 0.2f * baseStats.Strength;
        MovementSpeedRating = (0.2f * baseStats.Dexterity) + 20;
        SkillEffectRating = baseStats.Intelligence / 10;
        MagicResistanceRating = (baseStats.Dexterity + baseStats.Intelligence) / 10;
    }

    public static Ratings operator +(Ratings left, Ratings right) => Combine(new Ratings(), left, right, (a, b) => a + b);

    public static Ratings operator -(Ratings left, Ratings right) => Combine(new Ratings(), left, right, (a, b) => a - b);

    public static Ratings operator *(Ratings left, Ratings right) => Combine(new Ratings(), left, right, (a, b) => a * b);

    /// <summary>Multiplies each rating, in place, by one plus its modifier.</summary>
    public void Modify(Modifiers modifiers) => Combine(this, this, modifiers, (rating, modifier) => rating * (1 + modifier));

    /// <summary>The power number that the player sees.</summary>
    public float TotalPower() => Sum();
}
