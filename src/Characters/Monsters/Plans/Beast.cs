/*
 * Builds the movements of four-legged bodies: a general plan, and two variants that copy it and
 * replace some clips. Stand, Pounce and Collapse hold the tracks that clips have in common, and
 * the plans chain further tracks on to them. Monster plays the clip that fits its state or action.
 * Tracks for joints that a species lacks, such as wings on a wolf, move nothing.
 */
using static Dravn.Characters.Animation.Curve;
using static Dravn.Characters.Monsters.Joint;
using static Dravn.Characters.Monsters.Plans.Motion;

namespace Dravn.Characters.Monsters.Plans;

/// <summary>Four legs: a gallop, a pounce with snapping jaws, and a howl.</summary>
internal static class Beast
{
    /// <summary>
    /// Must stay above Charger and Dragon: static initialisers run in textual order, and both copy
    /// this value. In the run, fore and hind legs swing in opposite senses, and the far pair trails
    /// the near by 0.12. In the howl, the hind legs undo the trunk's turn, since they hang from it:
    /// at 0.5 the body is at 15 and they are at -15, at 1.4 they are at 17 and -17. Its tracks end
    /// at 0, where the next round begins.
    /// </summary>
    public static BodyPlan Plan { get; } = new(
        Idle: Stand(3.6f, 2, 0),
        Ready: Stand(2.7f, 3, 1),
        Run: Loop(0.48f)
            .Bob(Root, 12, around: -14, lag: 0.5f)
            .Sway(Body, 6, lag: -0.1f)
            .Sway(Neck, 4, around: -5, lag: 0.4f).Sway(Head, 4, lag: 0.5f).Sway(Jaw, 5, around: -3)
            .Sway(ArmNear, 42, around: 6).Sway(ArmFar, 42, around: 6, lag: 0.12f)
            .Sway(LegNear, -34, around: -8).Sway(LegFar, -34, around: -8, lag: 0.12f)
            .Sway(Tail, 12, around: 20, lag: 0.2f)
            .Sway(Crest, 5, around: 8, lag: 0.3f)
            .Sway(WingNear, 16, around: 14).Sway(WingFar, 16, around: 14, lag: 0.06f),
        Attack: Pounce()
            .Turn(Neck, Strike(6, -8))
            .Turn(Head, (0, 0), (Coiled, 12), (0.7f, 16), (Blow, -6, Accelerate), (Spent, -10), (Recovered, 0))
            .Turn(Jaw, (0, 0), (Coiled, -14), (0.7f, -26), (Blow, 14, Accelerate), (1, 14), (Recovered, 0)),
        Spring: Spring(0.11f),
        Death: Collapse(48).Turn(Neck, Fall(12, -22)).Turn(Head, Fall(22, 4, 0.62f)),
        Victory: Loop(1.8f)
            .Turn(Body, (0, 0), (0.2f, -4), (0.5f, 15), (1.4f, 17), (1.8f, 0))
            .MoveY(Body, (0, 0), (0.2f, 8), (0.5f, -16), (1.4f, -18), (1.8f, 0))
            .Turn(Head, (0, 0), (0.2f, -8), (0.55f, 26), (1.4f, 30), (1.8f, 0))
            .Turn(Jaw, (0, 0), (0.2f, 10), (0.55f, -18), (0.8f, -12), (1.05f, -20), (1.4f, -14), (1.8f, 0))
            .Turn(ArmNear, (0.2f, 0), (0.55f, 40), (0.95f, 10), (1.3f, 40), (1.8f, 0))
            .Turn(ArmFar, (0.2f, 0), (0.55f, 10), (0.95f, 40), (1.3f, 10), (1.8f, 0))
            .Turn(LegNear, (0.2f, 0), (0.5f, -15), (1.4f, -17), (1.8f, 0))
            .Turn(LegFar, (0.2f, 0), (0.5f, -15), (1.4f, -17), (1.8f, 0))
            .Sway(Tail, 14, around: -10, perBeat: 5)
            .Pulse(Crest, 0.08f, around: 0.1f, perBeat: 6)
            .Sway(WingNear, 18, perBeat: 3).Sway(WingFar, 18, lag: 0.06f, perBeat: 3));

    /// <summary>A beast that paws the ground, charges head down and tosses its tusks.</summary>
    public static BodyPlan Charger { get; } = Plan with
    {
        Attack = Attack()
            .MoveX(Root, Strike(48, -90))
            .Turn(Body, Strike(-6, 5, 9))
            .Turn(Head, (0, 0), (0.4f, -18), (0.68f, -22), (Blow, 16, Accelerate), (Spent, 30, Decelerate), (Recovered, 0))
            .Turn(ArmNear, (0, 0), (0.12f, 30), (0.24f, -35), (0.38f, 30), (0.5f, -35), (Blow, 40), (Recovered, 0))
            .Turn(ArmFar, Strike(14, 26))
            .Turn(LegNear, Strike(16, -36)).Turn(LegFar, Strike(16, -28))
            .Turn(Tail, Strike(-25, 25)),
    };

    /// <summary>A beast with wings and a long neck, which it rears before it bites.</summary>
    public static BodyPlan Dragon { get; } = Plan with
    {
        Attack = Pounce()
            .Turn(Neck, Strike(16, -42))
            .Turn(Head, Strike(8, 24, 18))
            .Turn(Jaw, (0, 0), (Coiled, -18), (0.7f, -28), (Blow, 12, Accelerate), (1, 12), (Recovered, 0))
            .Turn(WingNear, Strike(-22, 34)).Turn(WingFar, Strike(-30, 24)),
        Death = Collapse(44)
            .Turn(Neck, Fall(16, -78, 0.68f)).Turn(Head, Fall(22, 70, 0.68f))
            .Turn(WingNear, Fall(-25, 52, 0.7f)).Turn(WingFar, Fall(-30, 40, 0.7f)),
    };

    /// <summary>
    /// Menace is 0 at rest and 1 when ready, and scales the crouch. Legs hang from Body, so they
    /// bob by -2.5 against its 2.5 to keep the feet planted. The offsets do likewise: at menace 1
    /// the body sinks 7, but its turn of -3 lifts a wolf's near hind leg, 58 units behind the
    /// pivot, by about 3, which leaves 4 for that leg's -4 to cancel.
    /// </summary>
    private static Motion Stand(float duration, int beats, float menace) => Loop(duration, beats)
        .Bob(Body, 2.5f, around: menace * 7)
        .Sway(Body, 0.6f, around: menace * -3)
        .Sway(Neck, 1.5f, around: menace * -4, lag: 0.6f)
        .Sway(Head, 2, around: menace * 3, lag: 0.7f)
        .Sway(Jaw, 3, around: 7 - (menace * 8), lag: 0.2f)
        .Bob(ArmNear, -2.5f, around: menace * -7).Bob(ArmFar, -2.5f, around: menace * -9)
        .Bob(LegNear, -2.5f, around: menace * -4).Bob(LegFar, -2.5f, around: menace * -5)
        .Sway(ArmNear, 0, around: menace * 12).Sway(ArmFar, 0, around: menace * 14)
        .Sway(Tail, 7, around: menace * -5, lag: 0.2f)
        .Pulse(Crest, 0.06f, perBeat: 3)
        .Sway(WingNear, 5, lag: 0.15f).Sway(WingFar, 5, lag: 0.25f)
        .Blink();

    /// <summary>
    /// Sets no Neck, Head or Jaw track, so that each caller can add its own bite. Negative x is
    /// forwards: the body draws back 36, then lunges 84. The leap peaks at Blow with y at -30,
    /// where the shadow shrinks to 240 / 270, about 0.89 of its radius. The root lands at 0.92, so
    /// the squash at 0.96 reads as the impact.
    /// </summary>
    private static Motion Pounce() => Attack()
        .MoveX(Root, Strike(36, -84))
        .MoveY(Root, (Coiled, 0), (Blow, -30, Decelerate), (0.92f, 0, Accelerate))
        .Squash(Root, (0, 0), (Coiled, 0.12f), (0.7f, -0.04f), (0.85f, 0), (0.96f, 0.08f), (Recovered, 0))
        .Turn(Body, Strike(-4, 6, -3))
        .Turn(ArmNear, Strike(20, 58, 16)).Turn(ArmFar, Strike(22, 42, 10))
        .Turn(LegNear, Strike(16, -44, -16)).Turn(LegFar, Strike(16, -34, -10))
        .Turn(Tail, Strike(-20, 28))
        .Turn(Crest, Strike(-6, 14));

    /// <summary>
    /// Neck and Head are left to the caller. Positive y is down, so the body jerks up 24 before it
    /// sinks by drop. The limbs must splay as it sinks: a wolf's near foreleg pivot goes from -100
    /// to about -100 + 48 + 18 = -34, and an upright leg would reach far below the ground.
    /// </summary>
    private static Motion Collapse(float drop) => Once(1)
        .MoveX(Root, (0, 0), (0.55f, 26, Decelerate))
        .MoveY(Body, Fall(-24, drop))
        .Turn(Body, Fall(14, -3))
        .Turn(ArmNear, Fall(40, 68)).Turn(ArmFar, Fall(24, 72))
        .MoveY(ArmNear, Fall(0, 18)).MoveY(ArmFar, Fall(0, 18))
        .Turn(LegNear, Fall(-10, -62)).Turn(LegFar, Fall(-10, -66))
        .Turn(Jaw, Fall(-22, 6))
        .Turn(Tail, Fall(-25, 48, 0.7f))
        .Grow(Crest, Fall(0.15f, -0.6f))
        .Startle();
}
