/*
 * Shows one battle rating as a plain number, with its words taken from Modifier by way of
 * ModifierOf.
 */
namespace Code.UI.Objects;

/// <summary>The row of a battle rating. It borrows its words from the modifier of the same name.</summary>
public sealed class Rating(Rating.Type stat, float value)
    : ValueRow(stat.StyleClass(), GetName(stat), GetHelpMessage(stat), value, isPrecise: true, isPercentage: false)
{
    public enum Type
    {
        Accuracy,
        Armor,
        AttackSpeed,
        CriticalChance,
        CriticalDamage,
        Damage,
        Dodge,
        EnergyRecovery,
        HitPoints,
        Knockback,
        MovementSpeed,
        SkillEffect,
        MagicResistance,
    }

    /// <summary>
    /// Without the check an undefined value such as 99 would be parsed as a number and come out as
    /// "- Rating".
    /// </summary>
    public static string GetName(Type stat) => Enum.IsDefined(stat) ? $"{Modifier.GetName(ModifierOf(stat))} Rating" : "Unknown";

    public static string GetHelpMessage(Type stat) => stat == Type.Knockback
        ? "Increases the Knockback effect applied on attacks. Both basic attacks and skills against enemies apply knockback. "
            + "Ranged (Range > 3) attacks and skills do not apply knockback."
        : Modifier.GetHelpMessage(ModifierOf(stat));

    /// <summary>
    /// Goes by name because the two enums are ordered differently: Accuracy is 0 here but 2 in
    /// Modifier.Type.
    /// </summary>
    internal static Modifier.Type ModifierOf(Type stat) => Enum.Parse<Modifier.Type>($"{stat}");
}
