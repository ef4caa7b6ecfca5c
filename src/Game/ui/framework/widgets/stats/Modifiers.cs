/*
 * Turns a set of modifiers into Modifier rows, reading each value through Modifier.Read in a fixed
 * order. One constructor lists a single set, the other sets it against a second one and passes
 * both values on for the arrow.
 */
using static Code.UI.Objects.Modifier.Type;

namespace Code.UI.Objects;

/// <summary>The rows of the modifiers that are not 0. Hidden when there are none.</summary>
public sealed class Modifiers : UIBase
{
    /// <summary>
    /// A type left out of this list would never get a row, whatever its value; the same goes for
    /// ComparisonOrder.
    /// </summary>
    private static readonly Modifier.Type[] PlainOrder =
    [
        AttackSpeed, Armor, Accuracy, CriticalChance, CriticalDamage, Damage, Dodge, EnergyRecovery, HitPoints,
        MagicResistance, MovementSpeed, Knockback, SkillEffect,
    ];

    private static readonly Modifier.Type[] ComparisonOrder =
    [
        AttackSpeed, Armor, MagicResistance, Accuracy, CriticalChance, CriticalDamage, Damage, Dodge, EnergyRecovery,
        HitPoints, MovementSpeed, Knockback, SkillEffect,
    ];

    public Modifiers(Lib.Modifiers? modifiers)
    {
        if (modifiers is not null)
        {
            this.SetHidden(modifiers.IsZero());
            this.With(
                from type in PlainOrder
                let value = Modifier.Read(modifiers, type)
                where value != 0
                select new Modifier(type, value));
        }
    }

    /// <summary>Compares the modifiers that either set has.</summary>
    public Modifiers(Lib.Modifiers? modifiers, Lib.Modifiers compModifiers)
    {
        if (modifiers is not null)
        {
            // A modifier that only the compared set has still needs its row: 0 against 0.05 shows
            // 0 and a downward arrow.
            this.SetHidden(modifiers.IsZero() && compModifiers.IsZero());
            this.With(
                from type in ComparisonOrder
                let value = Modifier.Read(modifiers, type)
                let valComp = Modifier.Read(compModifiers, type)
                where value != 0 || valComp != 0
                select new Modifier(type, value, valComp));
        }
    }
}
