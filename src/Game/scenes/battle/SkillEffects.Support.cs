/*
 * Composes the skills that help their target, as lists of cues which Aura turns into templates.
 * Most open with a glow or circle, show one large picture as their sign, and surround it with
 * repeated cues made by Staggered or by a Select over a range. In those the number of the repeat
 * decides the delay, side or place on an orbit, so its arithmetic matters. Healing and Buff close
 * several of the lists, with a width that suits the size of the effect. All reads each property
 * once.
 */
using Code.Battle.Effects;
using static Code.Battle.Effects.Cue;
using static Code.Battle.Effects.EffectPlayer;
using static Code.Scenes.Flourishes;

namespace Code.Scenes;

// Heals and buffs.
public static partial class SkillEffects
{
    /// <summary>
    /// The three waves start at 0.05, 0.27 and 0.49 s, like a beat. A burst takes one tint, so the
    /// notes come as three bursts of five, one for each colour.
    /// </summary>
    private static Template DwarvenSong => Aura("Dwarven Song",
    [
        Glow(Hue.Gold, 2.6f, 1.1f),
        .. Enumerable.Range(0, 3).Select(beat => Shockwave(Hue.Gold, 3.2f, 0.05f + (0.22f * beat))),
        Show("note", 0, 0.9f).At(0, 2.7f).Size(1.9f).Turned(-12).Pop().Spin(28).Drift(0, 0.7f).Tint(Hue.Gold),
        .. new[] { Hue.Gold, Hue.Ice, Hue.Lilac }.Select(color =>
            Burst("note", 5, 0.08f).Across(3, 0.8f).Over(0.5f).Towards(90, 3, spread: 45)
                .Lasting(0.9f).Size(0.7f, 1.05f, 0.9f).Tint(color)),
        Healing(3.6f),
    ]);

    /// <summary>
    /// A pale beam of width 0.95 stands inside a gold one of 1.15, which leaves a gold rim. The
    /// halo comes down from above and floats up again from Impact.
    /// </summary>
    private static Template HealingLight => Aura("Healing Light",
    [
        Show("beam", 0, 1).Size(1.15f, 0.8f).Open().Tint(Hue.Gold).OnGround(),
        Show("beam", 0, 1).At(0, 0).Size(0.95f, 0.8f).Open().Tint(Hue.Sunlight.Fade(0.55f)),
        Show("halo", 0, 1.05f).At(0, 2.8f).From(0, 2.4f).Drift(0, 0.3f, Impact),
        Shockwave(Hue.Sunlight, 1.9f),
        Sparkles(Color.White, 1.8f),
        Healing(1.6f),
    ]);

    /// <summary>
    /// Dividing by 5f sets the leaves a fifth of an orbit apart. Orbit and upward drift together
    /// make them climb in a spiral around the target.
    /// </summary>
    private static Template ShamansPrayer => Aura("Shaman's Prayer",
    [
        Circle(Hue.Teal, 0.75f),
        Show("rays", 0.1f, 1).At(0, 3.2f).Size(1.3f).Pop().Spin(50).Tint(Hue.Spirit).Behind(),
        Show("totem", 0, 1.15f).At(0, 2.3f).Size(0.8f).Pop().Drift(0, 0.3f),
        .. Enumerable.Range(0, 5).Select(leaf =>
            Show("leaf", 0.1f, 1).At(0, 0.3f).Size(1.2f).Orbit(1.15f, 1.4f, leaf / 5f).Drift(0, 1.5f).Spin(260)),
        Healing(1.5f),
        Buff(Hue.Teal, 1.6f),
    ]);

    /// <summary>
    /// The six waves form three pairs: the remainder picks the side, and whole-number division
    /// gives both of a pair the same start. Waves 2 and 3 both start at 0.16, on sides 1 and -1.
    /// The side also mirrors the picture, so that each wave faces the way it drifts.
    /// </summary>
    private static Template WarCry => Aura("War Cry",
    [
        Glow(Hue.Blue, 2),
        .. Enumerable.Range(0, 6).Select(wave => (Side: wave % 2 == 0 ? 1 : -1, Start: 0.16f * (wave / 2))).Select(wave =>
            Show("waves", wave.Start, 0.42f).At(0, 1.5f).Size(1.3f * wave.Side, 1.3f)
                .Grow(0.4f).Drift(0.9f * wave.Side, 0).Tint(Hue.Sunlight)),
        Show("shield", 0.04f, 0.95f).At(0, 1.2f).Size(0.85f).Close(2.6f, 0.16f).Drift(0, 1.9f, 0.3f).Fade(0.12f, 0.25f),
        Shockwave(Hue.Ice, 2.4f),
        Buff(Hue.Blue, 1.8f),
    ]);

    /// <summary>
    /// The cloak lasts 0.85 s and spends the last 0.45 fading, so it melts away from 0.4 s on while
    /// the puffs still rise around it.
    /// </summary>
    private static Template ShadowCloak => Aura("Shadow Cloak",
    [
        Circle(Hue.Shadow, 1.2f),
        Show("glow", 0, 1.2f).Size(3, 2).Fade(Impact, 0.6f).Tint(Hue.Shadow.Fade(0.75f)),
        Burst("puff", 16, 0.08f).At(0, 0.6f).Across(4, 0.8f).Over(0.45f).Rising(1.8f)
            .Size(0.9f, 1.4f, 1.2f).Tint(Hue.Shadow).Behind(),
        Show("cloak", 0, 0.85f).At(0, 1.25f).Size(1.15f).From(0, 2.2f).Fade(0.08f, 0.45f),
        Burst("puff", 9).At(0, 0).Across(4).Towards(90, 0.8f, spread: 80).Size(0.5f, 0.8f, 1.4f).Tint(Hue.Purple.Fade(0.85f)),
        Sparkles(Hue.Lilac, 3),
    ]);

    /// <summary>
    /// The rage sign starts at 0.04 and takes 0.16 to pop, which makes it full size at Impact. The
    /// glow, too, has just faded in by then.
    /// </summary>
    private static Template Berserk => Aura("Berserk",
    [
        Show("glow", 0, 1.1f).Size(1.7f, 2).Fade(Impact, 0.5f).Tint(Hue.Red.Fade(0.55f)),
        Show("flame", 0, 1.1f).At(0, -0.1f).Size(3.3f, 2.7f).Sprout().Shake(0.1f).Behind(),
        Burst("blaze", 16, 0.1f).At(0, 0.1f).Across(2.1f, 0.4f).Over(0.6f).Rising(4)
            .Lasting(0.55f).Size(0.4f, 0.7f).Tint(Hue.Red),
        Show("rage", 0.04f, 1).At(0, 3.5f).Pop(0.16f).Shake(0.09f),
        Shockwave(Hue.Red, 2.4f),
    ]);

    /// <summary>
    /// The rear crystals shrink and lean outwards in step with x: 0.85 gives a size of about 1.39,
    /// 2 gives 1.1 and a turn of -14. The small front row starts 0.05 s later and stands lower.
    /// </summary>
    private static Template IcePack => Aura("Ice Pack",
    [
        Circle(Hue.Ice, 1.25f),
        .. Staggered(0.03f, [-0.85f, 0.85f, -2, 2], (x, start) =>
            Show("crystal", start, 1.15f).At(x, 0.3f).Size(1.6f - (0.25f * MathF.Abs(x))).Turned(-7 * x).Sprout().Behind()),
        .. Staggered(0.04f, [0, -1.35f, 1.35f], (x, start) =>
            Show("crystal", start + 0.05f, 1.05f).At(x, -0.4f).Size(0.65f).Sprout()),
        Show("snowflake", 0.05f, 1).At(0, 3).Size(2).Pop().Spin(70),
        Sparkles(Color.White, 3.5f),
        Healing(3.4f),
    ]);

    /// <summary>
    /// The whirlwinds sit at -0.08 and 0.42 of an orbit, half a turn apart, and so keep to opposite
    /// sides. Later gusts blow lower: a start of 0.2 gives a height of 1.2. Streaks released around
    /// x = -2.2 cover about 5 in their 0.45 s, which carries them across the whole group.
    /// </summary>
    private static Template SandStorm => Aura("Sand Storm",
    [
        Show("glow", 0, 1.25f).Size(3.6f, 2.2f).Fade(Impact, 0.5f).Tint(Hue.Sand.Fade(0.5f)),
        .. Enumerable.Range(0, 2).Select(side =>
            Show("whirlwind", 0, 1.25f).At(0, 0.2f).Size(1.2f).Pop()
                .Orbit(2.1f, 0.14f, (side / 2f) - 0.08f).Shake(0.1f).Behind()),
        Burst("puff", 14, 0.05f).At(-2.2f, 0.2f).Across(1.5f, 0.6f).Over(0.7f)
            .Towards(4, 7).Size(0.4f, 0.8f, 1.3f).Tint(Hue.Dust),
        Burst("streak", 22, 0).At(-2.2f, 1.6f).Across(1.5f, 2.4f).Over(0.8f)
            .Towards(6, 11, spread: 5).Lasting(0.45f).Aimed().Tint(Hue.Sand),
        .. Staggered(0.2f, [-1.8f, -1.2f], (x, start) =>
            Show("gust", start + 0.1f, 0.6f).At(x, 2.6f - (start * 7)).Drift(3, 0.2f).Tint(Hue.Dust)),
        Buff(Hue.Gold, 3.5f),
    ]);
}
