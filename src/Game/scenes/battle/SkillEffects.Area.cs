/*
 * Composes the skills that strike several enemies as lists of timed cues, which Strike turns into
 * one template each. Pictures are spread sideways around x = 0, and Staggered hands each place to
 * a lambda together with a start time. A cue that answers a blow adds Impact to the start of that
 * same blow, so the two stay together when the stagger changes. The templates are
 * expression-bodied properties: each read builds a new one, and All reads each of them once.
 */
using Code.Battle.Effects;
using static Code.Battle.Effects.Cue;
using static Code.Battle.Effects.EffectPlayer;
using static Code.Scenes.Flourishes;

namespace Code.Scenes;

// Attacks on a group. The first target is the middle of it.
public static partial class SkillEffects
{
    /// <summary>
    /// ArrowBarrage goes through these places twice, once for the arrows and once for the flashes,
    /// so both passes must see the same places in the same order.
    /// </summary>
    private static float[] ArrowMarks => [0, -1.3f, 0.9f, -0.5f, 1.7f, -1.8f, 0.4f, 1.3f, -0.9f, 0.1f];

    /// <summary>
    /// The 0 is more than a place: MeteorStrike compares x with exactly 0 to pick the large meteor
    /// and the large explosion.
    /// </summary>
    private static float[] MeteorMarks => [0, -1.6f, 1.6f];

    /// <summary>
    /// Uneven depends on x alone, so an arrow and its flash work out the same height separately:
    /// 0.7 at x = 0, about -0.17 at x = -0.5. The cosine is even, so -1.3 and 1.3 share a height.
    /// </summary>
    private static Template ArrowBarrage => Strike("Arrow Barrage",
    [
        Circle(Hue.Red, 1.1f),
        .. Staggered(0.035f, ArrowMarks, (x, start) =>
            Show("arrow", start, 0.65f).At(x, Uneven(x)).Size(0.85f).ShotFrom(-2.6f, 6.5f)),
        .. Staggered(0.035f, ArrowMarks, (x, start) => Show("flash", start + Impact, 0.18f).At(x, Uneven(x)).Size(0.42f).Grow()),
        Debuff(Hue.Red, 3),
    ]);

    /// <summary>
    /// A meteor lives for 0.22 s while its explosion starts 0.2 s after it, and the 0.02 s of
    /// overlap hide the change of pictures.
    /// </summary>
    private static Template MeteorStrike => Strike("Meteor Strike",
    [
        Glow(Hue.Orange, 3.2f, 1.1f),
        .. Staggered(0.1f, MeteorMarks, (x, start) =>
            Show("meteor", start, Impact + 0.02f).At(x, 0.6f).Size(x == 0 ? 1.3f : 0.95f).ShotFrom(-3.6f, 6).Fade(0.03f, 0.02f)),
        .. Staggered(0.1f, MeteorMarks, (x, start) =>
            Show("explosion", start + Impact, 0.4f).At(x, 0).Size(x == 0 ? 1.45f : 1.05f).Grow(0.65f).Fade(0, 0.18f)),
        .. Staggered(0.1f, [-0.7f, 0.8f, -1.8f, 1.9f], (x, start) =>
            Show("flame", start + 0.35f, 0.6f).At(x, -0.2f).Size(0.7f).Sprout().Shake(0.04f)),
        Show("crack", Impact, 1).OnGround(),
        Shockwave(Hue.Orange, 3.2f),
        Rubble(9, 2.5f),
    ]);

    /// <summary>
    /// One puff burst heads towards 175 degrees and the other towards 5, which parts the dust to
    /// both sides of the maul.
    /// </summary>
    private static Template Slam => Strike("Slam",
    [
        Show("streak", 0.04f, 0.2f).At(-0.7f, 2.6f).Size(3, 7).ShotFrom(-0.5f, 3, 0.16f).Tint(Hue.Dust),
        Show("maul", 0, 0.6f).At(-0.4f, 0).From(-1, 4.5f).Drift(-0.2f, 0.5f, Impact + 0.06f).Fade(0.04f, 0.16f),
        .. Hit(1, y: 0.2f),
        Shockwave(Hue.Dust, 3),
        Shockwave(Hue.Orange, 2.3f, Impact + 0.1f),
        Burst("puff", 6).At(-0.8f, 0.2f).Towards(175, 4.5f).Size(0.5f, 0.9f, growth: 1.3f).Lasting(0.5f).Tint(Hue.Dust),
        Burst("puff", 6).At(0.3f, 0.2f).Towards(5, 4.5f).Size(0.5f, 0.9f, growth: 1.3f).Lasting(0.5f).Tint(Hue.Dust),
        Debuff(Hue.Orange, 3),
    ]);

    /// <summary>
    /// The front vines are mirrored and tilted by the sign of x: at 0.8 the width is -0.8 and the
    /// turn 10, at -0.75 they are 0.8 and -10. A vine at x = 0 would get a width of 0 and vanish.
    /// </summary>
    private static Template Entangle => Strike("Entangle",
    [
        Circle(Hue.Green, 1.1f),
        .. Staggered(0.04f, [0.1f, -1.2f, 1.3f], (x, start) =>
            Show("vine", start, 1.2f).At(x, 0.3f).Size(1.15f).Sprout().Shake(0.05f).Behind()),
        .. Staggered(0.03f, [-0.75f, 0.8f, 1.9f], (x, start) =>
            Show("vine", start + 0.03f, 1.1f).At(x, -0.2f).Size(0.8f * -MathF.Sign(x), 0.8f)
                .Turned(10 * MathF.Sign(x)).Sprout().Shake(0.05f)),
        Burst("leaf", 14).At(0, 0.6f).Across(3).Tossed().Tumbling().Size(0.8f, 1.2f),
    ]);

    /// <summary>
    /// The rear spikes shrink and lean with distance from the middle: at x = 2.1 the size is 0.98
    /// and the turn -12.6. The smaller front row stands lower and leaves out Behind, which gives
    /// the group depth.
    /// </summary>
    private static Template Quake => Strike("Quake",
    [
        Show("crack", 0, 1.2f).Size(1.5f).Pop().Shake(0.14f).OnGround(),
        .. Staggered(0.045f, [-1.9f, -0.9f, 0.3f, 1.2f, 2.1f], (x, start) =>
            Show("spike", start + 0.04f, 0.85f).At(x, 0.25f).Size(1.4f - (0.2f * MathF.Abs(x)))
                .Turned(-6 * x).Sprout(0.14f).Shake(0.07f).Behind()),
        .. Staggered(0.06f, [-1.3f, 0, 1.5f], (x, start) =>
            Show("spike", start + 0.1f, 0.8f).At(x, -0.35f).Size(0.65f).Sprout(0.12f).Shake(0.07f)),
        Rubble(14, 4),
        Dust(10, 4.4f),
        Debuff(Hue.Sand, 3.5f),
    ]);

    /// <summary>
    /// The icicles are let go over 0.7 s and last 0.28 s, so the last is gone at 0.98 s, before the
    /// cloud they fall from ends at 1.15 s. Gusts rise with their start: 0.14 gives a height of
    /// 1.5.
    /// </summary>
    private static Template Blizzard => Strike("Blizzard",
    [
        Circle(Hue.Ice, 1.35f),
        Glow(Hue.Blue.Fade(0.8f), 3.2f, 1.2f),
        Burst("icicle", 18, 0).At(-1.2f, 3.8f).Across(4).Over(0.7f).Towards(-70, 17, spread: 3)
            .Lasting(0.28f).Aimed().Size(0.7f, 1, 1),
        Burst("snowflake", 26, 0.05f).At(-1.2f, 3.4f).Across(4.5f).Over(0.7f).Towards(-60, 6.5f, spread: 20).Tumbling(),
        .. Staggered(0.14f, [-1.6f, -0.4f, -1.2f], (x, start) =>
            Show("gust", start + 0.1f, 0.5f).At(x, 0.8f + (start * 5)).Drift(2.6f, -0.3f)),
        Show("storm-cloud", 0, 1.15f).At(-0.9f, 4.1f).Size(1.1f).Pop(0.16f).Drift(0.5f, 0),
        Flash(Hue.Ice, 1),
    ]);

    /// <summary>A height near the ground that differs from place to place.</summary>
    private static float Uneven(float x) => 0.25f + (0.45f * MathF.Cos(x * 7));
}
