/*
 * Builds the clips of many-legged monsters, with six joints serving as legs. Scuttle and Sprawl
 * run through the Legs array and add one track per leg to the Motion they are building, for
 * walking and for collapsing. Lurk puts a slow Scuttle under the idle and ready clips, while the
 * run and victory clips call Scuttle directly. Stinger copies Plan and replaces its attack and
 * death with ones that use the tail.
 */
using static Dravn.Characters.Animation.Curve;
using static Dravn.Characters.Monsters.Joint;
using static Dravn.Characters.Monsters.Plans.Motion;

namespace Dravn.Characters.Monsters.Plans;

/// <summary>
/// Low bodies on many legs. The legs are the arm, leg and hind joints, and lift with a negative angle; pincers are the hands.
/// </summary>
internal static class Crawler
{
    /// <summary>
    /// The order sets the gait, since Scuttle turns each index into a lag: 0 for ArmFar, 1/3 for
    /// ArmNear, up to 5/3 for HindNear. The array has to stay above Plan, whose initializer already
    /// reads it through Lurk; below, it would still be null and the type would fail to initialize.
    /// </summary>
    private static readonly Joint[] Legs = [ArmFar, ArmNear, LegNear, LegFar, HindFar, HindNear];

    /// <summary>
    /// Attack gives its legs separate Strike keys instead of a Scuttle, so that they brace rather
    /// than step. Death adds the tail to Sprawl, which leaves it out because Stinger's tail falls
    /// differently.
    /// </summary>
    public static BodyPlan Plan { get; } = new(
        Idle: Lurk(3.4f, 2, 0),
        Ready: Lurk(2.4f, 3, 1),
        Run: Scuttle(Loop(0.3f), 17, 1)
            .Bob(Body, 3, around: -5, perBeat: 2)
            .Sway(Body, 1.5f, around: -2)
            .Sway(Tail, 3, around: 3, lag: 0.2f).Sway(TailTip, 4, lag: 0.35f).Sway(Crest, 4, around: 6)
            .Sway(HandNear, 5, around: 8).Sway(HandFar, -5, around: 8),
        Attack: Attack()
            .MoveX(Root, Strike(30, -104))
            .MoveY(Body, Strike(-26, 4))
            .Turn(Body, Strike(18, -7))
            .Turn(ArmFar, Strike(-56, -4, 6)).Turn(ArmNear, Strike(70, 24)).Turn(LegFar, Strike(-26, -10))
            .Turn(HindNear, Strike(-16, -8)).Turn(HindFar, Strike(-22, -4))
            .Turn(HandFar, Strike(26, -40)).Turn(HandNear, Strike(-10, 34))
            .Grow(HandFar, Strike(0.05f, 0.22f))
            .Stretch(Jaw, Strike(0.4f, -0.1f))
            .Turn(Tail, Strike(-8, -6, -12)).Turn(Crest, Strike(-6, 12, -12)),
        Spring: Spring(0.13f),
        Death: Sprawl().Turn(Tail, Fall(-12, 14)),
        Victory: Scuttle(Loop(0.9f), 14, 2)
            .Drift(Root, 22)
            .Bob(Body, 9, around: -12, perBeat: 2)
            .Sway(Body, 7, around: 4, lag: 0.1f)
            .Sway(HandNear, 20, around: 18, perBeat: 2).Sway(HandFar, -20, around: 18, perBeat: 2)
            .Sway(Tail, 8, lag: 0.25f).Sway(TailTip, 16, lag: 0.4f).Sway(Crest, 10, lag: 0.3f)
            .Pulse(Jaw, 0.2f, around: 0.2f, perBeat: 2));

    /// <summary>A crawler that tips forwards and whips its tail over its head.</summary>
    public static BodyPlan Stinger { get; } = Plan with
    {
        Attack = Attack()
            .MoveX(Root, Strike(24, -100))
            .MoveY(Body, Strike(4, -16))
            .Turn(Body, Strike(4, -14))
            .Turn(Tail, Strike(24, -54)).Turn(TailTip, Strike(14, 72, 60))
            .Grow(Tail, Strike(0, 0.2f))
            .Turn(HandNear, Strike(-4, 10)).Turn(HandFar, Strike(22, 18))
            .Stretch(Jaw, Strike(-0.3f, 0.5f)),
        Death = Sprawl().Turn(Tail, Fall(-16, 76, 0.7f)).Turn(TailTip, Fall(20, 10, 0.7f)),
    };

    /// <summary>
    /// Menace widens the steps, from 1.5 degrees at 0 to 3.5 at 1, and shifts the pincers:
    /// HandFar's centre goes from -6 to 4 and HandNear's from -4 to 0. The legs keep stepping in
    /// place, since nothing here moves Root.
    /// </summary>
    private static Motion Lurk(float duration, int beats, float menace) => Scuttle(Loop(duration, beats), 1.5f + (menace * 2), 1)
        .Bob(Body, 3.5f, around: menace * -2)
        .Sway(Body, 1, around: menace * 2, lag: 0.2f)
        .Sway(Tail, 3, lag: 0.2f).Sway(TailTip, 7, lag: 0.35f).Sway(Crest, 4, lag: 0.3f)
        .Sway(HandNear, 4, around: (menace * 4) - 4, lag: 0.2f).Sway(HandFar, 6, around: (menace * 10) - 6, lag: 0.45f)
        .Pulse(Jaw, 0.1f, perBeat: 2)
        .Blink();

    // Each leg steps a third of a beat after its neighbour.
    private static Motion Scuttle(Motion motion, float degrees, int perBeat) => Legs.Index().Aggregate(
        motion, (steps, leg) => steps.Sway(leg.Item, degrees, around: degrees * -0.3f, lag: leg.Index / 3f, perBeat));

    /// <summary>
    /// Aggregate starts from a new one-second Motion and passes it from leg to leg, so the calls
    /// after it extend that same Motion. Body and legs land at Fall's default of 0.55, and the
    /// body's squash peaks just after, at 0.58. The pincers and crest land at 0.68 and settle at
    /// 0.96, still within the second.
    /// </summary>
    private static Motion Sprawl() => Legs.Aggregate(Once(1), (fall, leg) => fall.Turn(leg, Fall(-40, -30)))
        .MoveY(Body, Fall(-46, 38))
        .Turn(Body, Fall(12, -3))
        .Squash(Body, (0.5f, 0), (0.58f, 0.26f), (0.8f, 0.15f))
        .Turn(HandFar, Fall(24, -30, 0.68f)).Turn(HandNear, Fall(24, -14, 0.68f))
        .Turn(Crest, Fall(12, -24, 0.68f))
        .Stretch(Jaw, Fall(0.4f, -0.5f))
        .Startle();
}
