/*
 * Builds the movements of soft bodies, mostly by squashing Body and letting the other joints trail
 * it. Wobble serves both standing clips and Hop both the run and the victory, with the caller's
 * numbers setting their strength. Monster picks the clip to play.
 */
using static Dravn.Characters.Animation.Curve;
using static Dravn.Characters.Monsters.Joint;
using static Dravn.Characters.Monsters.Plans.Motion;

namespace Dravn.Characters.Monsters.Plans;

/// <summary>Soft bodies that wobble, hop and throw themselves at the enemy.</summary>
internal static class Blob
{
    /// <summary>
    /// The attack crouches, stretches out before the blow, peaks at Blow 64 units up and flattens
    /// around the landing. The near and far legs run with opposite signs, so they step in turn.
    /// </summary>
    public static BodyPlan Plan { get; } = new(
        Idle: Wobble(3.2f, 2, 0.035f, 0),
        Ready: Wobble(2.7f, 3, 0.06f, 0.04f),
        Run: Hop(0.56f, 56)
            .Sway(Body, 7, around: -3, lag: 0.5f)
            .Sway(LegNear, 35).Sway(LegFar, -35)
            .Sway(ArmNear, 25, around: -25, lag: 0.1f).Sway(ArmFar, 25, around: -25, lag: 0.1f),
        Attack: Attack()
            .MoveX(Root, Strike(34, -150))
            .MoveY(Root, (Coiled, 0), (Blow, -64, Decelerate), (Spent, 0, Accelerate))
            .Turn(Body, Strike(7, -24, 0))
            .Squash(Body, (0, 0), (Coiled, 0.36f), (0.68f, -0.26f), (Blow, -0.16f), (0.9f, 0.3f), (1.05f, -0.1f), (Recovered, 0))
            .Stretch(Jaw, Strike(-0.4f, 0.6f, 0))
            .Turn(Crest, Strike(-6, 12, -16))
            .Turn(Tail, Strike(-8, 22, -14))
            .Turn(ArmNear, Strike(20, -80)).Turn(ArmFar, Strike(20, -80)),
        Spring: Spring(0.2f),
        Death: Once(1)
            .Squash(Body, Fall(-0.3f, 0.42f))
            .Turn(Crest, Fall(-10, 12)).Turn(Tail, Fall(-10, 40))
            .Turn(ArmNear, Fall(-90, -40)).Turn(ArmFar, Fall(-90, -40))
            .Stretch(Jaw, Fall(0.6f, -0.4f))
            .Startle(),
        Victory: Hop(0.8f, 110)
            .Sway(Body, 8)
            .Pulse(Jaw, 0.25f, around: 0.25f, lag: 0.3f)
            .Sway(ArmNear, 40, around: -65, lag: 0.3f).Sway(ArmFar, 40, around: -65, lag: 0.3f));

    /// <summary>
    /// The crest and tail scale with depth, so a deeper breath shakes them more: 0.06 gives 4.2 and
    /// 5.4 degrees. A crouch of 0.04 also holds the arms back by 16.
    /// </summary>
    private static Motion Wobble(float duration, int beats, float depth, float crouch) => Loop(duration, beats)
        .Breathe(Body, depth, around: crouch)
        .Sway(Crest, depth * 70, lag: 0.2f)
        .Sway(Tail, depth * 90, lag: 0.3f).Bob(Tail, 4, lag: 0.25f)
        .Sway(ArmNear, 8, around: crouch * -400, lag: 0.15f).Sway(ArmFar, 8, around: crouch * -400, lag: 0.15f)
        .Pulse(Jaw, 0.1f, lag: 0.5f)
        .Blink();

    /// <summary>
    /// Key times are fractions of the hop, so its shape survives a change of length: at 0.56 it
    /// leaves the ground at 0.11, peaks at 0.32 and lands at 0.52. The squash starts and ends at
    /// 0.2, without which the loop would jump.
    /// </summary>
    private static Motion Hop(float time, float height) => Loop(time)
        .MoveY(Root, (time * 0.2f, 0), (time * 0.58f, -height, Decelerate), (time * 0.92f, 0, Accelerate))
        .Squash(Body, (0, 0.2f), (time * 0.1f, 0.26f), (time * 0.3f, -0.2f), (time * 0.85f, -0.04f), (time, 0.2f))
        .Sway(Crest, 8, lag: 0.1f)
        .Sway(Tail, 12, lag: 0.2f);
}
