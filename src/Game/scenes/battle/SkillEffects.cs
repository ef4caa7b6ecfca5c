/*
 * Ties skill numbers to their templates and holds one general effect besides. The templates are
 * properties that build on each read, so initialising All creates them, whatever order they are
 * declared in.
 */
using Code.Battle.Effects;
using Code.Battle.Heroes.Rendering;
using static Code.Battle.Effects.Cue;
using static Code.Battle.Effects.EffectPlayer;
using static Code.Scenes.Flourishes;

namespace Code.Scenes;

/// <summary>
/// What each skill looks like on its first target. The 0.2 s before <see cref="Impact"/> are the blow on its way.
/// </summary>
public static partial class SkillEffects
{
    /// <summary>
    /// The hoop lives for 0.24 s and fades during the last 0.04, so it starts to go exactly at
    /// Impact, when the flash takes over.
    /// </summary>
    public static Template Default { get; } = Aura("Default",
    [
        Glow(Hue.Gold, 1.8f, 0.7f),
        Show("hoop", 0, Impact + 0.04f).Size(0.4f).Close(4).Fade(0.1f, 0.04f).Tint(Hue.Gold),
        Flash(Hue.Sunlight, 1.2f),
        Burst("sparkle", 14).Tint(Hue.Sunlight),
        Shockwave(Hue.Gold, 1.8f),
    ]);

    /// <summary>
    /// The number is the key of a skill, not its position: entries may be reordered, but not
    /// renumbered.
    /// </summary>
    public static IReadOnlyList<SkillDictionary.Pair> All { get; } =
    [
        new(1, Smash), new(2, ArrowBarrage), new(3, DwarvenSong), new(4, MeteorStrike), new(5, Backstab), new(6, HealingLight),
        new(7, Slam), new(8, ShamansPrayer), new(9, Entangle), new(10, RayOfDeath), new(11, Stun), new(12, WarCry),
        new(13, SoulShot), new(14, PoisonArrow), new(15, ToxicBlade), new(16, ShadowCloak), new(17, Berserk), new(18, RagePunch),
        new(19, Quake), new(20, FalconSight), new(21, IcePack), new(22, Blizzard), new(23, SandStorm),
    ];
}
