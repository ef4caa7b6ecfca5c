/*
 * Builds the list of effects for legendary items, each one a named template that Aura puts
 * together from picture cues and particle bursts. Every burst is given a start of 0 and no Show
 * lasts longer than 0.7, so little is left on the screen when the next blow falls. The list is
 * built once, when the class is initialised, and the same templates are handed out from then on.
 * AddressOf turns a template's name into the path that items refer to: an effect named Flame is
 * found at Effects/Legendary/Flame. Renaming an effect therefore changes its address too.
 */
using Code.Battle.Effects;
using static Code.Battle.Effects.Cue;
using static Code.Battle.Effects.EffectPlayer;
using static Code.Scenes.Flourishes;

namespace Code.Scenes;

/// <summary>
/// What legendary items show. They act at once and may fire on every blow, so each is small, short and has no wind-up.
/// </summary>
public static class LegendaryEffects
{
    /// <summary>
    /// Leech spaces seven drops evenly on a circle of radius 1.7: the first Select turns a number
    /// into a sine and cosine, and the second uses its index to get the number back for the delay.
    /// Drop 1 thus starts at 0.03 with the offset (1.06, 1.33). Elsewhere the sideways place x sets
    /// the rest: Flame's tongues shrink from 1.1 in the middle to 0.65 at 0.45, Thorns turn by -35
    /// times x so that the two sides lean opposite ways, and in Gale a start of 0.07 lifts a gust
    /// to 1.1.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Aura("Flame",
        [
            .. Staggered(0.04f, [0, -0.45f, 0.45f], (x, start) =>
                Show("flame", start, 0.5f).At(x, 0.3f).Size(1.1f - MathF.Abs(x)).Sprout(0.12f).Drift(0, 0.45f).Shake(0.04f)),
            Burst("sparkle", 7, 0).Across(1.2f, 0.6f).Rising(3).Lasting(0.55f).Size(0.3f, 0.6f).Tint(Hue.Gold),
        ]),
        Aura("Frost",
        [
            Show("glow", 0, 0.6f).Size(1.2f).Tint(Hue.Ice.Fade(0.7f)),
            Show("crystal", 0, 0.7f).At(0, -0.1f).Size(0.85f, 0.7f).Sprout(0.12f),
            Burst("snowflake", 7, 0).Speed(5).Tumbling(),
        ]),
        Aura("Spark",
        [
            Show("lightning", 0, 0.2f).Sprout(0.06f).Shake(0.08f).Fade(0, 0.05f),
            Show("lightning", 0.16f, 0.22f).Size(-0.8f, 0.9f).Shake(0.08f).Fade(0, 0.1f),
            Burst("streak", 9, 0).Speed(10).Lasting(0.35f).Aimed().Size(0.4f, 0.7f).Tint(Hue.Sunlight),
        ]),
        Aura("Venom",
        [
            Show("splat", 0, 0.5f).At(0, 0.7f).Size(0.55f).Pop(0.12f).Drift(0, -0.3f).Tint(Hue.Purple.Fade(0.85f)),
            Show("skull", 0.05f, 0.65f).At(0, 1.3f).Size(0.6f).Pop().Drift(0, 1).Tint(Hue.Lime),
            Burst("bubble", 8, 0).Across(1.2f, 0.8f).Over(0.3f).Rising(2).Lasting(0.55f).Size(0.4f, 0.8f, 1.3f).Tint(Hue.Lime),
        ]),
        Aura("Leech",
        [
            Show("glow", 0, 0.7f).Size(1.3f).Tint(Hue.Blood.Fade(0.6f)),
            .. Enumerable.Range(0, 7).Select(drop => MathF.SinCos(drop * MathF.Tau / 7)).Select((way, drop) =>
                Show("drop", drop * 0.03f, 0.34f).ShotFrom(1.7f * way.Cos, 1.7f * way.Sin, 0.32f)
                    .Fade(0.08f, 0.05f).Tint(Hue.Blood)),
            Show("fangs", 0, 0.65f).At(0, 2.5f).Size(0.75f).From(0, 0.6f, 0.12f),
        ]),
        Aura("Ward", Show("ward", 0, 0.6f).At(0, 1.15f).Pop(0.14f), Burst("sparkle", 5, 0).Speed(6).Tint(Hue.Ice)),
        Aura("Fury",
        [
            Show("blaze", 0, 0.55f).Size(3, 2.6f).Sprout(0.12f).Shake(0.07f).Tint(Hue.Red.Fade(0.8f)).OnGround(),
            Burst("chevron", 4, 0).At(0, 0.7f).Across(1.4f).Over(0.25f).Rising(4).Lasting(0.5f).Tint(Hue.Orange),
        ]),
        Aura("Gale",
        [
            .. Staggered(0.07f, [-0.9f, -0.5f, -0.8f], (x, start) =>
                Show("gust", start, 0.45f).At(x, 0.4f + (start * 10)).Size(0.8f).Drift(1.5f, 0.15f).Tint(Hue.Spirit)),
            Burst("leaf", 4, 0).At(-0.9f, 1).Across(0.4f, 1.5f).Towards(12, 4).Tumbling(),
        ]),
        Aura("Radiance",
        [
            Show("rays", 0, 0.7f).Size(1.45f).Pop().Spin(70).Tint(Hue.Gold).Behind(),
            Show("sun", 0, 0.7f).At(0, 2.6f).Size(0.7f).Pop().Spin(-90).Drift(0, 0.3f),
            Burst("sparkle", 7, 0).Speed(5).Tint(Hue.Sunlight),
        ]),
        Aura("Thorns",
        [
            .. Staggered(0.02f, [0, -0.4f, 0.4f, -0.75f, 0.75f], (x, start) =>
                Show("thorn", start, 0.5f).At(x, -0.1f).Size(1.05f - (0.4f * MathF.Abs(x))).Turned(-35 * x).Sprout(0.1f)),
            Burst("leaf", 3, 0).At(0, 0.4f).Tossed(6).Tumbling(),
        ]),
    ];

    /// <summary>The resource path by which the backend's items name an effect.</summary>
    public static string AddressOf(Template effect) => $"Effects/Legendary/{effect.Name}";
}
