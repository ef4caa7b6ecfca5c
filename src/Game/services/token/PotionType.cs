using Code.Lib;
using Code.Lib.Enums;
using Code.Util;

namespace Code.Services.Token.Library;

/// <summary>A kind of potion. It raises either one attribute or one rating of the hero who drinks it.</summary>
public sealed class PotionType
{
    public int PotionTypeId;
    public PotionEffect PotionEffect;
    public string? Name;
    public string? Description;
    [ByName] public Rarity Rarity;
    public int Duration;

    /// <summary>The strength as a fraction: 0.1 is ten per cent.</summary>
    public float Effect;

    /// <summary>What a rating potion adds to a hero's modifiers; all zero for an attribute potion.</summary>
    public Modifiers GetModifiers() => new()
    {
        AttackSpeedRating = EffectOn(PotionEffect.AttackSpeedRating),
        ArmorRating = EffectOn(PotionEffect.ArmorRating),
        AccuracyRating = EffectOn(PotionEffect.AccuracyRating),
        DamageRating = EffectOn(PotionEffect.DamageRating),
        DodgeRating = EffectOn(PotionEffect.DodgeRating),
        CriticalChanceRating = EffectOn(PotionEffect.CriticalChanceRating),
        CriticalDamageRating = EffectOn(PotionEffect.CriticalDamageRating),
        HitPointRating = EffectOn(PotionEffect.HitPointsRating),
        EnergyRecoveryRating = EffectOn(PotionEffect.SkillRechargeRating),
        KnockbackRating = EffectOn(PotionEffect.KnockbackRating),
        MovementSpeedRating = EffectOn(PotionEffect.MovementSpeedRating),
        SkillEffectRating = EffectOn(PotionEffect.SkillPowerRating),
        MagicResistanceRating = EffectOn(PotionEffect.MagicResistanceRating),
    };

    /// <summary>Scales the attribute of an attribute potion in place, and returns the same record.</summary>
    public Stats ModifyStats(Stats stats)
    {
        stats.Strength *= 1 + EffectOn(PotionEffect.Strength);
        stats.Dexterity *= 1 + EffectOn(PotionEffect.Dexterity);
        stats.Intelligence *= 1 + EffectOn(PotionEffect.Intelligence);
        stats.Vitality *= 1 + EffectOn(PotionEffect.Vitality);
        stats.Armor *= 1 + EffectOn(PotionEffect.Armor);
        stats.Power *= 1 + EffectOn(PotionEffect.Damage);
        return stats;
    }

    private float EffectOn(PotionEffect target) => PotionEffect == target ? Effect : 0;
}
