/*
 * Composes the skills that strike one enemy, each as a list of cues in which a weapon arrives,
 * something answers at Impact, and the remains linger. The weapon's cue starts before Impact, and
 * the answers are timed from it. Where a weapon starts late, its start and its travel time
 * together make up the 0.2 s, so the two have to be changed together. Hit yields several cues and
 * is therefore spread into the list. All reads each property once to build its template.
 */
using Code.Battle.Effects;
using static Code.Battle.Effects.Cue;
using static Code.Battle.Effects.EffectPlayer;
using static Code.Scenes.Flourishes;

namespace Code.Scenes;

// Attacks on one enemy.
public static partial class SkillEffects
{
    /// <summary>
    /// The slash runs from 0.08 to 0.3 s and so spans the blow, while the hammer waits until Impact
    /// to shake and stays until 0.6 s.
    /// </summary>
    private static Template Smash => Strike("Smash",
    [
        Show("slash", 0.08f, 0.22f).At(-1, 3.2f).Size(1.3f).Turned(32).Tint(Hue.Sunlight),
        Show("hammer", 0, 0.6f).At(-2.3f, 2.1f).Size(1.2f).Turned(-90).Swing(115).Shake(0.08f, Impact).Fade(0.04f, 0.15f),
        .. Hit(1.3f),
        Show("crack", Impact, 0.8f).Size(0.7f).OnGround(),
        Shockwave(Hue.Sunlight, 2),
        Dust(7, 1.6f),
    ]);

    /// <summary>
    /// The dagger starts at 0.07 and flies for 0.13, which lands it at 0.2, just as the first cut
    /// opens. Its shake is delayed by the same 0.13, counted from the dagger's own start.
    /// </summary>
    private static Template Backstab => Strike("Backstab",
    [
        Show("streak", 0, 0.2f).At(1.2f, 0.9f).Size(3.5f, 4).From(-5, 0, 0.12f).Tint(Hue.Shadow).Behind(),
        Burst("puff", 6, 0.06f).At(2, 1.2f).Speed(3).Size(0.6f, 1, growth: 1.2f).Lasting(0.5f).Tint(Hue.Shadow).Behind(),
        Show("dagger", 0.07f, 0.45f).At(0.1f, 1.2f).Size(1.05f).ShotFrom(1.8f, 0.8f, 0.13f).Shake(0.06f, 0.13f),
        Show("cut", Impact, 0.35f).Turned(48).Open(0.08f).Tint(Hue.Red),
        Show("cut", Impact + 0.07f, 0.35f).Turned(-48).Open(0.08f).Tint(Hue.Red),
        Burst("drop", 9).Towards(165, 6, spread: 30).Falling().Aimed().Tint(Hue.Blood),
    ]);

    /// <summary>
    /// The hoop closes and is gone at Impact, by which time the ray, started at 0.08, is already
    /// showing. The skull waits until 0.3 s and outlasts the ray, which ends at 0.7 s.
    /// </summary>
    private static Template RayOfDeath => Strike("Ray of Death",
    [
        Glow(Hue.Shadow, 2.6f),
        Show("hoop", 0, Impact).Size(0.4f).Close(4).Fade(0.1f, 0.02f).Tint(Hue.Purple),
        Show("death-ray", 0.08f, 0.62f).Turned(72).Open(0.14f).Shake(0.05f).Fade(0.02f, 0.08f),
        Flash(Hue.Lilac, 1.4f),
        Burst("streak", 22).Over(0.35f).Towards(-10, 8, spread: 70).Lasting(0.25f).Aimed().Tint(Hue.Purple),
        Show("skull", Impact + 0.1f, 0.8f).At(0, 1.7f).Pop().Drift(0, 1.3f),
    ]);

    /// <summary>
    /// Dividing by 4f spaces the stars at 0, 0.25, 0.5 and 0.75 of an orbit; whole-number division
    /// would put all four in one spot. Ring and stars share start and duration, so they vanish
    /// together.
    /// </summary>
    private static Template Stun => Strike("Stun",
    [
        Show("club", 0, 0.45f).At(-1.9f, 1.7f).Turned(-76).Swing(100).Drift(-0.4f, 0.5f, Impact),
        .. Hit(0.9f, y: 1.9f),
        Show("ring", Impact, 1.4f).At(0, 2.4f).Size(0.85f).Pop().Tint(Hue.Sunlight.Fade(0.8f)),
        .. Enumerable.Range(0, 4).Select(star =>
            Show("star", Impact, 1.4f).At(0, 2.45f).Pop().Orbit(0.85f, 1.3f, star / 4f).Spin(200)),
    ]);

    /// <summary>
    /// The arrow does not stop at the target: from Impact it drifts on by 4.5 while it fades, and
    /// the hoop and the soul move off to the same side.
    /// </summary>
    private static Template SoulShot => Strike("Soul Shot",
    [
        Glow(Hue.Teal, 1.8f),
        Show("soul-arrow", 0, 0.42f).At(0.2f, 1.2f).Size(1.1f).ShotFrom(-5.5f, 0).Drift(4.5f, 0, Impact).Fade(0.03f, 0.14f),
        Show("hoop", Impact, 0.4f).At(0.3f, 1.2f).Size(0.5f, 1.3f).Grow().Drift(0.7f, 0).Tint(Hue.Spirit),
        Flash(Hue.Spirit, 0.9f),
        Burst("sparkle", 12).Towards(0, 7, spread: 25).Tint(Hue.Spirit),
        Show("soul", Impact, 0.95f).At(0.2f, 1.3f).Size(1.1f).Turned(-14).Pop().Drift(1.2f, 1.7f),
    ]);

    /// <summary>
    /// The arrow stays for 0.55 s after Impact, quivering, while the puffs rise behind it.
    /// </summary>
    private static Template PoisonArrow => Strike("Poison Arrow",
    [
        Show("splat", Impact, 0.5f).Size(1.1f).Pop(0.12f).Drift(0, -0.25f).Tint(Hue.Lime),
        Show("poison-arrow", 0, 0.75f).At(0, 1.1f).Size(1.15f).ShotFrom(-5.5f, 1.5f).Shake(0.06f, Impact),
        Burst("drop", 10).Tossed(7).Aimed().Tint(Hue.Green),
        Burst("puff", 7).Across(1.4f, 1.2f).Over(0.4f).Rising(0.9f).Size(0.6f, 1, growth: 1.5f)
            .Tint(Hue.Green.Fade(0.8f)).Behind(),
        Burst("bubble", 10).Across(1.5f, 1).Over(0.6f).Rising(1.8f).Size(0.4f, 0.9f, growth: 1.3f).Tint(Hue.Lime),
    ]);

    /// <summary>
    /// The slash starts at 0.13 and takes 0.07 to swing, so its sweep ends at Impact together with
    /// the blade's blow.
    /// </summary>
    private static Template ToxicBlade => Strike("Toxic Blade",
    [
        Show("slash", 0.13f, 0.4f).At(-0.1f, 1.4f).Size(1.35f).Turned(-8).Swing(50, 0.07f).Tint(Hue.Lime),
        Show("toxic-blade", 0, 0.45f).At(-1.7f, 1.4f).Turned(-112).Swing(140).Spin(-25),
        Flash(Hue.Lilac, 0.8f),
        Burst("drop", 12).Towards(10, 7, spread: 45).Falling().Aimed().Tint(Hue.Lime),
        Show("splat", Impact + 0.1f, 0.9f).Size(1.4f, 0.4f).Pop().Tint(Hue.Green).OnGround(),
        Debuff(Hue.Purple, 1.5f),
    ]);

    /// <summary>
    /// The streaks have no spread and so fly parallel to the fist. At speed 16 for 0.22 s they
    /// cover about 3.5, enough to get from x = -3 to the target. The fist recoils from 0.25 s.
    /// </summary>
    private static Template RagePunch => Strike("Rage Punch",
    [
        Burst("streak", 8, 0).At(-3, 1.2f).Across(1.5f, 1.5f).Over(0.15f)
            .Towards(0, 16, spread: 0).Lasting(0.22f).Tint(Hue.Orange),
        .. Hit(1.35f),
        Show("fist", 0, 0.48f).At(-0.1f, 1.15f).Size(1.2f).From(-3.2f, 0).Drift(-0.5f, 0, Impact + 0.05f),
        Show("hoop", Impact, 0.35f).At(0.3f, 1.15f).Size(0.6f, 1.5f).Grow().Drift(1, 0).Tint(Hue.Orange),
        Burst("flame", 8).Towards(5, 6, spread: 50).Size(0.3f, 0.55f).Lasting(0.45f),
    ]);

    /// <summary>
    /// Two cues make one bird. The first ends at Impact without fading out and the second begins
    /// there without fading in, so that the falcon does not blink as it turns to leave.
    /// </summary>
    private static Template FalconSight => Strike("Falcon's Sight",
    [
        Show("reticle", 0, 0.7f).Size(1.1f).Close(2.4f, 0.16f).Swing(135, 0.16f),
        Show("falcon", 0, Impact).At(0, 1.3f).Size(1.15f).ShotFrom(-3.8f, 3).Fade(0.03f, 0),
        .. Hit(0.8f),
        Show("falcon", Impact, 0.6f).At(0.4f, 1.3f).Size(1.15f).Turned(28).Drift(3.8f, 2.2f).Fade(0, 0.25f),
        Burst("feather", 8).Speed(6).Tumbling().Lasting(1).Size(0.8f, 1.1f, growth: 0.9f),
    ]);
}
