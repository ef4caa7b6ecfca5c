/*
 * Tabulates the effects that legendary items can have. Each entry ties a trigger to a target, a
 * visual and an immediate or lasting result. Those aimed at Other deal damage, at times with a
 * weakening modifier; those aimed at Self heal, strengthen or do both.
 */
using Dravn.Backend.Records;
using static Dravn.Backend.Records.LegendaryTargeting;
using static Dravn.Backend.Records.Trigger;

namespace Dravn.Backend.Content;

/// <summary>One effect for each trigger, at a might of 1. An effect fires every time, so the common triggers do little.</summary>
internal static class LegendaryEffects
{
    private const string Visual = "Effects/Legendary/";

    /// <summary>
    /// Each trigger appears once. Size follows how rare the trigger is: a plain hit deals 4, a
    /// critical hit 50. A negative rating weakens its target, and each entry with Modifiers also
    /// sets a ModifierDuration. Visuals are no key to an effect, since Ward, Spark and Radiance
    /// each serve two.
    /// </summary>
    public static readonly LegendaryEffect[] All =
    [
        new("Thorns", OnReceiveDamage, Other, Visual + "Thorns", ImmediateDamage: 2),
        new("Searing Flame", OnHit, Other, Visual + "Flame", ImmediateDamage: 4),
        new("Tailwind", OnDodge, Self, Visual + "Gale", ImmediateHeal: 15,
            ModifierDuration: 6, Modifiers: new(AttackSpeedRating: 2, MovementSpeedRating: 1)),
        new("Radiance", OnHealed, Self, Visual + "Radiance", ImmediateHeal: 10,
            ModifierDuration: 5, Modifiers: new(DamageRating: 0.2f)),

        // Damage here would let two wearers in mid-air set each other off without end.
        new("Stand Fast", OnKnockedback, Self, Visual + "Ward", ModifierDuration: 3, Modifiers: new(ArmorRating: 0.4f)),
        new("Soul Leech", OnKill, Self, Visual + "Leech", ImmediateHeal: 45),
        new("Fury", OnMissSwing, Self, Visual + "Fury",
            ModifierDuration: 4, Modifiers: new(AccuracyRating: 0.5f, DamageRating: 0.2f)),
        new("Static Shock", OnApplySkill, Self, Visual + "Spark", ModifierDuration: 5, Modifiers: new(EnergyRecoveryRating: 1)),
        new("Spell Ward", OnReceiveModifier, Self, Visual + "Ward", ImmediateHeal: 10,
            ModifierDuration: 5, Modifiers: new(MagicResistanceRating: 3)),
        new("Deadly Venom", OnCriticalHit, Other, Visual + "Venom", ImmediateDamage: 50,
            ModifierDuration: 5, Modifiers: new(ArmorRating: -0.5f)),
        new("Vengeance", OnReceiveCriticalHit, Other, Visual + "Spark", ImmediateDamage: 50),
        new("Frostbite", OnAttackerMissed, Other, Visual + "Frost", ImmediateDamage: 2,
            ModifierDuration: 3, Modifiers: new(AttackSpeedRating: -0.5f, MovementSpeedRating: -0.5f)),
        new("Second Wind", OnTargetedBySkill, Self, Visual + "Radiance", ImmediateHeal: 14),
    ];
}
