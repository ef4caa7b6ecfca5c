/*
 * Builds the clips of monsters that float. Hang supplies the drifting motion of the idle, ready
 * and run clips, which differ in tempo, lean and rise; the attack, death and victory clips are
 * written out in full. Each chain adds to a single Motion, which becomes a Clip when it is
 * converted.
 */
using static Dravn.Characters.Animation.Curve;
using static Dravn.Characters.Monsters.Joint;
using static Dravn.Characters.Monsters.Plans.Motion;

namespace Dravn.Characters.Monsters.Plans;

/// <summary>Things that hang in the air without wings, swell up and swoop.</summary>
internal static class Floater
{
    /// <summary>
    /// Blink is added outside Hang because Run repeats every 0.7, and would shut the eyes that
    /// often. Attack shrinks the body by 0.14 before swelling it by 0.2, and its third value eases
    /// the swelling to 0.1 where Strike would otherwise run on to 0.212. Death rocks the body until
    /// it is level at 0.8, the moment the fall lands and the squash peaks.
    /// </summary>
    public static BodyPlan Plan { get; } = new(
        Idle: Hang(4.4f, 2, 0, 12).Blink(),
        Ready: Hang(2.8f, 2, -5, 14).Blink(),
        Run: Hang(0.7f, 1, -18, 10),
        Attack: Attack()
            .MoveX(Root, Strike(46, -150))
            .MoveY(Body, Strike(-40, 16))
            .Turn(Body, Strike(15, -20))
            .Grow(Body, Strike(-0.14f, 0.2f, 0.1f))
            .Stretch(Jaw, Strike(-0.5f, 0.55f)).Stretch(Eyes, Strike(-0.35f, 0.15f))
            .Turn(ArmNear, Strike(-20, 46)).Turn(ArmFar, Strike(-14, 40)).Turn(HandFar, Strike(0, -40, 20))
            .Turn(LegNear, Strike(22, -30)).Turn(LegFar, Strike(-22, 30))
            .Turn(Tail, Strike(16, -22)).Turn(Crest, Strike(-5, 9, -6)),
        Spring: Spring(0.15f),
        Death: Once(1.2f)
            .MoveY(Body, Fall(-34, 128, 0.8f))
            .Turn(Body, (0, 0), (0.15f, 16), (0.35f, -14), (0.55f, 10), (0.8f, 0))
            .Squash(Body, Fall(-0.14f, 0.34f, 0.8f))
            .Stretch(Jaw, Fall(0.5f, -0.4f, 0.8f))
            .Turn(ArmNear, Fall(40, 50, 0.8f)).Turn(ArmFar, Fall(40, 30, 0.8f)).Turn(HandFar, Fall(-30, 40, 0.8f))
            .Turn(LegNear, Fall(10, -50, 0.8f)).Turn(LegFar, Fall(10, -50, 0.8f)).Turn(Tail, Fall(20, -20, 0.8f))
            .Stretch(Crest, Fall(0.1f, -0.4f, 0.8f))
            .Startle(),
        Victory: Loop(1.2f)
            .Drift(Root, 30)
            .Bob(Body, 24, around: -30, perBeat: 2)
            .Sway(Body, 15, lag: 0.1f)
            .Pulse(Jaw, 0.25f, around: 0.2f, perBeat: 4)
            .Sway(ArmNear, 28, around: 20, perBeat: 2).Sway(ArmFar, 22, around: 20, perBeat: 2)
            .Sway(HandFar, -26, around: -20, lag: 0.1f)
            .Sway(LegNear, 22, lag: 0.3f).Sway(LegFar, -22, lag: 0.3f)
            .Sway(Tail, 16, lag: 0.3f).Sway(Crest, 6, lag: 0.3f));

    /// <summary>
    /// Lean is the centre of the body's sway, and the other parts follow from it. At Run's -18 the
    /// near leg also centres on -18, the far leg on 18, so that they spread, and the tail on -10.8.
    /// The growing lags let the limbs trail behind the body.
    /// </summary>
    private static Motion Hang(float duration, int beats, float lean, float rise) => Loop(duration, beats)
        .Bob(Body, rise)
        .Sway(Body, 2.5f, around: lean, lag: 0.25f)
        .Breathe(Body, 0.025f, lag: 0.1f)
        .Sway(ArmNear, 8, lag: 0.2f).Sway(ArmFar, 7, lag: 0.35f).Bob(ArmNear, 5, lag: 0.2f).Bob(ArmFar, 5, lag: 0.3f)
        .Sway(HandFar, 10, lag: 0.6f)
        .Sway(LegNear, 12, around: lean, lag: 0.2f).Sway(LegFar, 12, around: -lean, lag: 0.35f)
        .Sway(Tail, 9, around: lean * 0.6f, lag: 0.3f)
        .Sway(Crest, 2.5f, lag: 0.3f).Pulse(Crest, 0.05f, perBeat: 3)
        .Pulse(Jaw, 0.12f, lag: 0.5f);
}
