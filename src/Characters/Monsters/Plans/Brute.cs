/*
 * Builds the animation clips of two-legged monsters as chains of Motion calls, each of which
 * appends tracks to one Motion and hands it back. Loom, Cheer and Heave hold what several clips
 * share, and the two plans add or vary the arms. Armed copies Plan and replaces only its attack
 * and victory. Static initializers run from top to bottom, so Windmill has to stay above Plan, and
 * Plan above Armed.
 */
using Dravn.Characters.Animation;
using static Dravn.Characters.Animation.Curve;
using static Dravn.Characters.Monsters.Joint;
using static Dravn.Characters.Monsters.Plans.Motion;

namespace Dravn.Characters.Monsters.Plans;

/// <summary>Giants on two legs: a stomping gait and an overhead smash. The trunk leans without the legs.</summary>
internal static class Brute
{
    // Back, over the top and down. The angle wraps at the top, so that the arm does not unwind the way it came.
    private static readonly Key[] Windmill =
    [
        (0, 0), (0.46f, -138), (Coiled, -152), (0.67f, -180, Accelerate), (0.67f, 180),
        (Blow, 64, Linear), (Spent, 50, Decelerate), (Recovered, 0),
    ];

    /// <summary>
    /// In Run the legs sway by 21 and -21, so they swing in opposition, and Root bobs twice a beat,
    /// once for each step. In Death the legs get drops of their own, because they do not follow the
    /// trunk. A Fall ends 0.28 after its landing, so the head, landing at 1, settles at 1.28, just
    /// inside the clip's 1.3.
    /// </summary>
    public static BodyPlan Plan { get; } = new(
        Idle: Loom(4.4f, 2, 0),
        Ready: Loom(2.8f, 2, 1),
        Run: Loop(0.76f)
            .Bob(Root, 6, around: -6, lag: 0.1f, perBeat: 2)
            .Sway(Body, 3, around: -7).Sway(Head, 3, around: 4, lag: 0.15f)
            .Sway(LegNear, 21, around: -5).Sway(LegFar, -21, around: 5)
            .Bob(LegNear, -8, around: -5, lag: -0.25f).Bob(LegFar, 8, around: -5, lag: -0.25f)
            .Sway(ArmNear, -22, around: 4).Sway(ArmFar, 16, around: 4)
            .Sway(HandNear, -14, around: 24, lag: 0.12f).Sway(HandFar, 10, around: 6, lag: 0.12f)
            .Sway(Tail, 14, around: -20, lag: 0.2f),
        Attack: Heave()
            .Turn(ArmNear, Windmill).Turn(HandNear, Strike(-30, 8))
            .MoveX(ArmNear, Strike(0, -64))
            .Turn(ArmFar, Strike(138, 56, 42)).Turn(HandFar, Strike(40, 6)),
        Spring: Spring(0.06f),
        Death: Once(1.3f)
            .MoveX(Root, (0, 0), (0.7f, 24, Decelerate))
            .MoveY(Body, Fall(-12, 82, 0.7f))
            .Turn(Body, (0, 0), (0.28f, 13, Decelerate), (0.7f, 5), (1, -17, Accelerate), (1.12f, -13), (1.3f, -15))
            .Squash(Body, (0.62f, 0), (0.72f, 0.16f), (1, 0.1f))
            .Turn(Head, Fall(16, -16, 1)).MoveY(Head, Fall(-6, 22, 1))
            .MoveY(LegNear, Fall(0, 62, 0.7f)).MoveY(LegFar, Fall(0, 62, 0.7f))
            .Turn(LegNear, Fall(0, 80, 0.7f)).Turn(LegFar, Fall(14, 84, 0.7f))
            .Turn(ArmNear, Fall(-40, -4, 0.8f)).Turn(HandNear, Fall(20, -14, 0.8f))
            .Turn(ArmFar, Fall(50, 34, 0.8f)).Turn(HandFar, Fall(10, 20, 0.8f))
            .Turn(Tail, Fall(-20, -30, 0.8f))
            .Stretch(Jaw, Fall(0.5f, -0.5f, 0.8f))
            .Startle(),
        Victory: Cheer(farWrist: 20));

    /// <summary>A brute that chops with a weapon in its far hand.</summary>
    public static BodyPlan Armed { get; } = Plan with
    {
        Attack = Heave()
            .Turn(ArmFar, Strike(112, 40, 28)).Turn(HandFar, Strike(-36, -66, -72))
            .Turn(ArmNear, Strike(30, -38)).Turn(HandNear, Strike(50, 30)),
        Victory = Cheer(farWrist: -78),
    };

    /// <summary>
    /// Menace moves only the centres of the waves, not their size: at 0 the figure sways about its
    /// rest pose, and at 1 HandNear sways about 38 degrees and Body about -4. Blink needs a
    /// duration above 0.5, since its keys count back from the end: 3.9, 3.97 and 4.08 in a loop of
    /// 4.4.
    /// </summary>
    private static Motion Loom(float duration, int beats, float menace) => Loop(duration, beats)
        .Bob(Body, 4, around: menace * 6)
        .Sway(Body, 1, around: menace * -4, lag: 0.1f)
        .Sway(Head, 1.5f, around: menace * 2, lag: 0.25f).Bob(Head, 2, lag: 0.15f)
        .Sway(ArmNear, 2.5f, around: menace * -5, lag: 0.15f).Sway(HandNear, 4, around: menace * 38, lag: 0.3f)
        .Sway(ArmFar, -2.5f, around: menace * 8, lag: 0.15f).Sway(HandFar, 4, around: menace * 4, lag: 0.3f)
        .Sway(Tail, 9, lag: 0.3f)
        .Pulse(Jaw, 0.1f)
        .Blink();

    /// <summary>
    /// A hop in place: y points down, so -30 lifts Root, between 0.2 and 0.7. The squash peaks at
    /// 0.16 and 0.76, just before the take-off and just after the landing, and has to move with
    /// those times. The far wrist is a parameter because Armed holds it at another angle.
    /// </summary>
    private static Motion Cheer(float farWrist) => Loop(0.9f)
        .MoveY(Root, (0.2f, 0), (0.45f, -30, Decelerate), (0.7f, 0, Accelerate))
        .Squash(Root, (0, 0), (0.16f, 0.06f), (0.32f, -0.04f), (0.66f, 0), (0.76f, 0.07f), (0.9f, 0))
        .Sway(Body, 3, around: 4).Sway(Head, 5, around: 7, lag: 0.25f)
        .Sway(ArmNear, -18, around: -105, lag: 0.25f).Sway(HandNear, 16, around: -52, lag: 0.3f)
        .Sway(ArmFar, 18, around: 92, lag: 0.25f).Sway(HandFar, -14, around: farWrist, lag: 0.3f)
        .Pulse(Jaw, 0.2f, around: 0.3f, lag: 0.25f)
        .Sway(Tail, 20, around: -20);

    /// <summary>
    /// Leaves out the arms and hands, which each attack adds for itself. Root's Strike(18, -48)
    /// reaches 16.2 at 0.46 and 18 at 0.6, then -48 at the blow, about -50.9 at 0.87 and 0 at 1.25.
    /// Each call starts a new Motion, so tracks added for one plan do not reach the other.
    /// </summary>
    private static Motion Heave() => Attack()
        .MoveX(Root, Strike(18, -48))
        .Squash(Root, (0, 0), (Coiled, -0.05f), (Blow, 0.03f, Accelerate), (0.81f, 0.08f), (1.1f, 0))
        .Turn(Body, Strike(13, -22)).MoveY(Body, Strike(-8, 12))
        .Turn(Head, Strike(5, 10, 2))
        .Turn(LegFar, Strike(24, 10)).MoveY(LegFar, Strike(-20, 0))
        .Turn(LegNear, Strike(4, -16))
        .Stretch(Jaw, Strike(-0.3f, 0.5f))
        .Turn(Tail, Strike(10, -36));
}
