using Code.Battle.Heroes.Rendering;
using Code.Battle.Effects;
using static Code.Battle.Effects.Cue;
using static Code.Battle.Effects.EffectPlayer;

namespace Code.Scenes;

/// <summary>What each skill looks like on its first target.</summary>
public static class SkillEffects
{
    public static Template Default { get; } = Aura("Default", Burst("sparkle", 12).Tint(Hue.Gold));

    public static IReadOnlyList<SkillDictionary.Pair> All { get; } = [];
}
