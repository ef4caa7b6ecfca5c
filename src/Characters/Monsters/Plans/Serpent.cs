/*
 * Builds the clips of long-necked monsters. Weave is the shared loop in which the head turns
 * against the neck, and the idle, ready, run and victory clips add jaw, eye or body tracks to it.
 * Attack and death are keyed separately.
 */
using static Dravn.Characters.Animation.Curve;
using static Dravn.Characters.Monsters.Joint;
using static Dravn.Characters.Monsters.Plans.Motion;

namespace Dravn.Characters.Monsters.Plans;

/// <summary>A long neck that rises from a coil or a pool, weaves, and strikes with the head held level.</summary>
internal static class Serpent
{
    /// <summary>
    /// Attack's jaw keys need the blow to come after 0.7: the jaw swings to -28, snaps to 16 and
    /// holds there until 1. In Death the crest's -1 takes away its whole width and height by 0.6.
    /// </summary>
    public static BodyPlan Plan { get; } = new(
        Idle: Weave(4, 2, 4, 0).Sway(Jaw, 3, around: 10).Blink(),
        Ready: Weave(2.6f, 2, 6, 5).Sway(Jaw, 5, perBeat: 2).Blink(),
        Run: Weave(0.5f, 1, 9, -13).Breathe(Body, 0.06f, lag: 0.25f).Drift(Root, 9, lag: 0.2f),
        Attack: Attack()
            .MoveX(Root, Strike(16, -70))
            .Squash(Body, Strike(0.07f, -0.03f))
            .Turn(Neck, Strike(22, -40))
            .Stretch(Neck, Strike(-0.12f, 0.12f))
            .Turn(Head, Strike(-10, 24, 16))
            .Turn(Jaw, (0, 0), (Coiled, -14), (0.7f, -28), (Blow, 16, Accelerate), (1, 16), (Recovered, 0))
            .Turn(Tail, Strike(-16, 20))
            .Grow(Crest, Strike(0.1f, 0.35f)),
        Spring: Spring(0.13f),
        Death: Once(1.1f)
            .Squash(Body, Fall(-0.06f, 0.16f, 0.7f))
            .Turn(Neck, Fall(20, -76, 0.7f))
            .Stretch(Neck, Fall(0.08f, -0.2f, 0.7f))
            .Turn(Head, Fall(20, 46, 0.7f))
            .Turn(Jaw, Fall(-24, 12, 0.7f))
            .Turn(Tail, Fall(-20, 52, 0.8f))
            .Grow(Crest, (0.2f, 0), (0.6f, -1))
            .Startle(),
        Victory: Weave(1.1f, 1, 17, 0)
            .Pulse(Neck, 0.07f, around: 0.08f, perBeat: 2)
            .Sway(Jaw, 9, around: -10, perBeat: 2));

    /// <summary>
    /// The head takes the neck's sway and lean with the sign reversed, which keeps it level: at a
    /// lean of -13 the head centres on 13.
    /// </summary>
    private static Motion Weave(float duration, int beats, float degrees, float lean) => Loop(duration, beats)
        .Sway(Neck, degrees, around: lean)
        .Sway(Head, -degrees, around: -lean, lag: 0.1f)
        .Sway(Tail, degrees * 1.3f, lag: 0.3f, perBeat: 2)
        .Pulse(Crest, 0.06f, perBeat: 5);
}
