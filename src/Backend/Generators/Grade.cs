using Dravn.Backend.Content;
using Dravn.Backend.Records;

namespace Dravn.Backend.Generators;

/// <summary>How strong something is made: the level that it shows, and the might that its numbers are scaled by.</summary>
internal readonly record struct Grade(int Level, float Might)
{
    // Health grows as Vitality to the power 0.71, so Vitality has to outgrow Power for fights to keep their length.
    private const float VitalityExponent = 1 / 0.71f;

    // Blows also come faster and miss less with every level, so their size has to lag a little.
    private const float DamageExponent = 0.93f;

    // The other attributes raise speeds and chances, which at full growth would run away.
    private const float FinesseExponent = 0.5f;

    // The health curve flattens out. Skills deal their numbers as they stand, so they have to flatten with it.
    private const float MightAtHalfHealth = 400;

    /// <summary>A level with a fraction is stronger than the whole level that it shows.</summary>
    public static Grade Of(float level)
    {
        level = Math.Min(level, Tuning.MaxEnemyLevel);
        return new Grade((int)level, MathF.Pow(Tuning.MightPerLevel, level - 1));
    }

    public static Grade operator *(Grade grade, float factor) => grade with { Might = grade.Might * factor };

    public Stats Scale(Stats stats)
    {
        var finesse = MathF.Pow(Might, FinesseExponent);
        return new Stats(
            MathF.Round(stats.Strength * finesse),
            MathF.Round(stats.Dexterity * finesse),
            MathF.Round(stats.Intelligence * finesse),
            ScaleVitality(stats.Vitality),
            MathF.Round(stats.Armor * finesse),
            ScalePower(stats.Power));
    }

    public float ScaleVitality(float vitality) => MathF.Round(vitality * MathF.Pow(Might, VitalityExponent));

    public float ScalePower(float power) => MathF.Round(power * MathF.Pow(Might, DamageExponent));

    public Skill Scale(Skill skill) =>
        skill with { ImmediateDamage = Scale(skill.ImmediateDamage), ImmediateHeal = Scale(skill.ImmediateHeal) };

    public LegendaryEffect Scale(LegendaryEffect effect) =>
        effect with { ImmediateDamage = Scale(effect.ImmediateDamage), ImmediateHeal = Scale(effect.ImmediateHeal) };

    private float Scale(float hitPoints) => ScalePower(hitPoints / (1 + Might / MightAtHalfHealth));
}
