/*
 * Draws one percentage change as a ValueRow, and holds the names, help texts and readings that the
 * rating rows share. Modifiers builds these rows, while Rating and Ratings map their own type to
 * this one and take their words and values from here. An edit to a case therefore shows in both
 * lists.
 */
using Code.Lib;

namespace Code.UI.Objects;

/// <summary>The row of a change to a rating, as a percentage.</summary>
public sealed class Modifier : ValueRow
{
    /// <summary>
    /// ShowDifference adds an arrow only above this size, so rounding noise between two equal
    /// floats does not pass for a change.
    /// </summary>
    public const float FEPSILON = 0.00001f;

    /// <summary>
    /// The base constructor has already made NameLabel and wired the help icon; this lets a press
    /// on the name open the same help.
    /// </summary>
    public Modifier(Type modifier, float value)
        : base(modifier.StyleClass(), GetName(modifier), GetHelpMessage(modifier), value, isPrecise: true, isPercentage: true) =>
        NameLabel.Clicked += OnHelpClicked;

    /// <summary>
    /// The compared value is subtracted, so 0.05 against 0.08 shows 0.05 with a difference of about
    /// -0.03 and a downward arrow.
    /// </summary>
    public Modifier(Type modifier, float value, float valComp)
        : this(modifier, value) => ShowDifference(value - valComp, FEPSILON);

    /// <summary>
    /// Rating.ModifierOf finds these members by their spelling, so a rename here has to be made in
    /// Rating.Type as well.
    /// </summary>
    public enum Type
    {
        AttackSpeed,
        Armor,
        Accuracy,
        CriticalChance,
        CriticalDamage,
        Dodge,
        HitPoints,
        Damage,
        EnergyRecovery,
        MovementSpeed,
        Knockback,
        SkillEffect,
        MagicResistance,
    }

    /// <summary>
    /// Armor, Accuracy, Dodge, Damage and Knockback read well as they are spelled and fall through
    /// to Enum.GetName. That returns null for an undefined value, which gives the dash.
    /// </summary>
    public static string GetName(Type modifier) => modifier switch
    {
        Type.AttackSpeed => "Attack Speed",
        Type.CriticalChance => "Critical Chance",
        Type.CriticalDamage => "Critical Damage",
        Type.HitPoints => "Health",
        Type.EnergyRecovery => "Skill Recharge",
        Type.MovementSpeed => "Movement Speed",
        Type.SkillEffect => "Skill Power",
        Type.MagicResistance => "Skill Resistance",
        _ => Enum.GetName(modifier) ?? "-",
    };

    public static string GetHelpMessage(Type modifier) => modifier switch
    {
        Type.AttackSpeed => "Increases the attack speed. Skills are not affected from this rating.",
        Type.Armor => "Reduces Damage and Knockback received from basic attacks.",
        Type.Accuracy => "Increases Accuracy % of hero's basic attack. Skills never miss.",
        Type.CriticalChance =>
            "Increases the probability of launching a Critical Strike during basic attack. Skills cannot be critical.",
        Type.CriticalDamage =>
            "Increases the additional damage inflicted on a Critical Stike during basic attack. Skills cannot be critical.",
        Type.Dodge =>
            "Increases the probability of dodging an enemy basic attack. Enemy skills cannot be dodged. "
            + "A dodged attack does no damage.",
        Type.HitPoints => "Increases health. Keep it above 0.",
        Type.Damage => "Damage rating increases the damage of basic attacks. Does not affect Skills.",
        Type.EnergyRecovery => "Increases the speed at which hero's skill bar is filled. Basic attacks are not affected.",
        Type.MovementSpeed => "Increases the movement speed of hero's during battle.",
        Type.Knockback =>
            "Increases the Knockback effect applied on attacks. Both basic attacks and skills against enemies are affected.",
        Type.SkillEffect =>
            "Increases the magnitude of skills' effects (heal, damage, buff or debuff). Basic attacks are not affected.",
        Type.MagicResistance => "Reduces Damage and Knockback received from skills.",
        _ => "-",
    };

    /// <summary>
    /// Serves Lib.Modifiers and Lib.Ratings alike. An unlisted type throws, since a 0 in its place
    /// would make Modifiers drop the row without a word.
    /// </summary>
    internal static float Read(RatingSet values, Type modifier) => modifier switch
    {
        Type.AttackSpeed => values.AttackSpeedRating,
        Type.Armor => values.ArmorRating,
        Type.Accuracy => values.AccuracyRating,
        Type.CriticalChance => values.CriticalChanceRating,
        Type.CriticalDamage => values.CriticalDamageRating,
        Type.Dodge => values.DodgeRating,
        Type.HitPoints => values.HitPointRating,
        Type.Damage => values.DamageRating,
        Type.EnergyRecovery => values.EnergyRecoveryRating,
        Type.MovementSpeed => values.MovementSpeedRating,
        Type.Knockback => values.KnockbackRating,
        Type.SkillEffect => values.SkillEffectRating,
        Type.MagicResistance => values.MagicResistanceRating,
        _ => throw new ArgumentOutOfRangeException(nameof(modifier), modifier, null),
    };
}
