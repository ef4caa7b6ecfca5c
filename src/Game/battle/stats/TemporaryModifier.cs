using Code.Lib;
using Code.Services.Hero.Library;

namespace Code.Battle.Heroes;

/// <summary>Rating changes that a skill or a legendary effect laid on a unit for some seconds of battle time.</summary>
public sealed class TemporaryModifier : Modifiers
{
    /// <summary>Also leaves the applied values in the skill record, where the buff's popup reads them.</summary>
    public TemporaryModifier(Skill sourceSkill, Modifiers modifiers, float targetDuration)
        : this(modifiers, targetDuration)
    {
        SkillSource = sourceSkill;
        sourceSkill.Modifiers = modifiers;
    }

    public TemporaryModifier(LegendaryEffect legendarySource, Modifiers modifiers, float targetDuration)
        : this(modifiers, targetDuration) => LegendarySource = legendarySource;

    private TemporaryModifier(Modifiers modifiers, float targetDuration)
    {
        Combine(this, modifiers, modifiers, static (value, _) => value);
        TargetDuration = targetDuration;
    }

    public Skill? SkillSource { get; }

    public LegendaryEffect? LegendarySource { get; }

    public float TargetDuration { get; }

    public float AccumulatedTime { get; internal set; }
}
