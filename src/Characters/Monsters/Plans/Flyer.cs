/*
 * Builds the clips of winged monsters from one recipe, Create, which the two plans call with
 * different numbers. Inside it, Fly lays the wingbeats over any Motion and Hover builds the idle
 * and ready loops on top of Fly. Both are local functions, so they read Create's arguments
 * directly.
 */
using static Dravn.Characters.Animation.Curve;
using static Dravn.Characters.Monsters.Joint;
using static Dravn.Characters.Monsters.Plans.Motion;

namespace Dravn.Characters.Monsters.Plans;

/// <summary>Winged things that hover, climb and dive.</summary>
internal static class Flyer
{
    /// <summary>Broad, slow wingbeats.</summary>
    public static BodyPlan Flapping { get; } = Create(flaps: 2, sweep: 26, rear: 20, drop: 138);

    /// <summary>A blur of small wings, and a tail that stings.</summary>
    public static BodyPlan Buzzing { get; } = Create(flaps: 7, sweep: 16, rear: 44, drop: 150);

    /// <summary>
    /// Flaps counts wingbeats for each beat of a loop, sweep is their size in degrees, rear is the
    /// body's angle at the blow, and drop is how far down the body falls in death.
    /// </summary>
    private static BodyPlan Create(int flaps, float sweep, float rear, float drop)
    {
        // The rate is multiplied by the loop's beats, and a Motion without beats counts as one.
        // The far wing lags slightly, so the pair does not move as one.
        Motion Fly(Motion motion, int rate) =>
            motion.Sway(WingNear, sweep, around: 6, perBeat: rate).Sway(WingFar, sweep, around: 6, lag: 0.05f, perBeat: rate);

        // With three beats, two flaps make six wingbeats in a loop and seven make twenty-one,
        // while the body bobs three times in either.
        Motion Hover(float duration, float lean) => Fly(Loop(duration, 3), flaps)
            .Bob(Body, 11, lag: 0.1f)
            .Sway(Body, 2.5f, around: lean, lag: 0.3f)
            .Sway(Head, 3, lag: 0.4f).Sway(Crest, 7, lag: 0.5f)
            .Sway(Tail, 7, around: -lean * 2, lag: 0.35f).Sway(LegNear, 8, lag: 0.3f)
            .Pulse(Jaw, 0.1f)
            .Blink();

        // Attack has no beats, so a doubled rate of 4 gives four wingbeats over its 1.25. Death
        // leaves Fly out, so that only the falling keys turn the wings. Victory's height keys
        // begin and end at 0, the last at 1.4, so the loop closes without a jump.
        return new BodyPlan(
            Idle: Hover(3.3f, 0),
            Ready: Hover(2.5f, -5),
            Run: Fly(Loop(0.62f), flaps)
                .Bob(Body, 14)
                .Sway(Body, 4, around: -17, lag: 0.2f)
                .Sway(Head, 3, around: 10).Sway(Crest, 8, around: 14, lag: 0.3f)
                .Sway(Tail, 8, around: -16, lag: 0.3f).Sway(LegNear, 8, around: -25, lag: 0.3f),
            Attack: Fly(Attack(), flaps * 2)
                .MoveX(Root, Strike(44, -160))
                .MoveY(Body, Strike(-74, 24, 44))
                .Turn(Body, Strike(-14, rear, rear * 1.15f))
                .Turn(Head, Strike(6, -10)).Turn(Crest, Strike(-10, 24))
                .Turn(Tail, Strike(-26, 24))
                .Stretch(Jaw, Strike(-0.2f, 0.6f)),
            Spring: Spring(0.12f),
            Death: Once(1.1f)
                .MoveX(Root, (0, 0), (0.65f, 30, Decelerate))
                .MoveY(Body, Fall(-36, drop, 0.65f))
                .Turn(Body, Fall(26, -16, 0.65f))
                .Squash(Body, (0.6f, 0), (0.68f, 0.3f), (0.9f, 0.16f))
                .Turn(WingNear, Fall(-36, 62, 0.8f)).Turn(WingFar, Fall(-36, 34, 0.8f))
                .Turn(Tail, Fall(20, -42, 0.65f)).Turn(LegNear, Fall(0, -60, 0.65f))
                .Turn(Crest, Fall(20, -45, 0.8f))
                .Startle(),
            Victory: Fly(Loop(1.4f), flaps * 2)
                .MoveY(Body, (0, 0), (0.25f, 22), (0.7f, -96), (1.15f, 8), (1.4f, 0))
                .Sway(Body, 20, lag: 0.15f).Drift(Root, 26)
                .Sway(Tail, 16, lag: 0.3f).Sway(Crest, 14, lag: 0.35f)
                .Pulse(Jaw, 0.2f, around: 0.25f, perBeat: 3));
    }
}
