/*
 * Draws one attribute as a ValueRow, with names and help texts of its own rather than those of
 * Modifier. Stats builds these rows for every type but Range, with or without a value to compare.
 */
namespace Code.UI.Objects;

/// <summary>The row of a base attribute, or of a weapon's range.</summary>
public sealed class Stat : ValueRow
{
    /// <summary>
    /// A gap must exceed this to get an arrow: 12 against 12.005 shows the value alone.
    /// </summary>
    public const float FEPSILON = 0.01f;

    /// <summary>
    /// Range is the one type whose value is passed on as precise.
    /// </summary>
    public Stat(Type stat, float value)
        : base(stat.StyleClass(), GetName(stat), GetHelpMessage(stat), value, stat == Type.Range, isPercentage: false) =>
        NameLabel.Clicked += OnHelpClicked;

    /// <summary>
    /// The first constructor draws the value, then the difference is added: 12 against 10 gives 2
    /// and an upward arrow.
    /// </summary>
    public Stat(Type stat, float value, float valComp)
        : this(stat, value) => ShowDifference(value - valComp, FEPSILON);

    public enum Type
    {
        Range,
        Strength,
        Dexterity,
        Intelligence,
        Vitality,
        Power,
        Armor,
    }

    public static string GetName(Type stat) => stat switch
    {
        Type.Power => "Weapon Damage",
        _ => Enum.GetName(stat) ?? "Unknown",
    };

    public static string GetHelpMessage(Type stat) => stat switch
    {
        Type.Range => "Range is the distance at which your heroes can attack. Does not change Skill ranges.",
        Type.Strength => "Strength increases Damage and Knockback ratings.",
        Type.Dexterity =>
            "Dexterity increases Attack Speed, Dodge, Critical Chance, Critical Damage, "
            + "Skill Resistance and Movement Speed ratings.",
        Type.Intelligence => "Intelligence increases Accuracy, Skill Recharge, Skill Resistance and Skill Power ratings.",
        Type.Vitality => "Vitality increases Health rating.",
        Type.Power => "Weapon Damage increases Damage and Critical Damage ratings.",
        Type.Armor => "Armor reduces damage and knockback received from basic attacks and enemy skills.",
        _ => "Unknown is unknown.",
    };
}
