/*
 * Turns a guard pose into timed attack clips. Slash and Jab pick hand positions and force for a
 * hold and pass them to Strike, which derives the key poses and counts their times from the moment
 * of impact. Shoot builds the bow's clip from its own key poses. Moves keeps a slash and a jab for
 * each hold, while one BowShot serves every rig. Each clip starts and ends on the guard it was
 * given.
 */
using Dravn.Characters.Animation;

namespace Dravn.Characters.Humanoids;

/// <summary>The attack clips. Each winds up slowly, strikes fast, overshoots and recovers.</summary>
internal static class Attacks
{
    // When the blow lands or the missile leaves, in seconds. The battle resolves its attacks at these times.
    private const float LightBlow = 0.35f;
    private const float HeavyBlow = 0.6f;
    private const float BoltLeaves = 0.25f;
    private const float ArrowLeaves = 0.4f;

    /// <summary>
    /// Counted back from the landing, and the next two forwards from it. A light blow is released
    /// at 0.25 s, lands at 0.35 s, has overshot by 0.45 s and ends at 0.77 s.
    /// </summary>
    private const float StrikeSeconds = 0.1f;
    private const float OvershootSeconds = 0.1f;
    private const float RecoverySeconds = 0.32f;

    public static Clip BowShot { get; } = Shoot(Stances.OnGuard(Hold.Bow));

    public static Clip Slash(Hold hold, Pose guard) => hold switch
    {
        Hold.BareHands or Hold.Bow => Jab(hold, guard),
        Hold.Staff => Strike(BoltLeaves, guard, new(-108, -112, -34), new(72, -76, 48), new(78, -70, 58), swoosh: 0.5f),
        Hold.TwoHanded or Hold.Polearm => Strike(
            HeavyBlow, guard, new(-92, -136, -72), new(76, -70, 88), new(62, -46, 108), swoosh: 1, force: 1.5f),
        _ => Strike(LightBlow, guard, new(-106, -152, -62), new(80, -84, 84), new(62, -48, 118), swoosh: 1),
    };

    public static Clip Jab(Hold hold, Pose guard) => hold switch
    {
        Hold.TwoHanded or Hold.Polearm => Strike(
            HeavyBlow, guard, new(-92, -52, 82), new(44, -62, 76), new(50, -62, 77), swoosh: 0, force: 1.5f),
        _ => Strike(LightBlow, guard, new(-112, -62, 74), new(104, -88, 80), new(108, -86, 82), swoosh: 0),
    };

    /// <summary>Takes the main hand through three places, with the whole body behind it.</summary>
    private static Clip Strike(float lands, Pose guard, Hand drawnBack, Hand atImpact, Hand spent, float swoosh, float force = 1)
    {
        // What is not listed carries over from the guard. A two-handed guard thus keeps BothHands
        // at 1, and Bones.Fit then puts the off hand on the weapon, whatever Off says.
        var coiled = guard with
        {
            Main = drawnBack,
            Off = guard.Off.Moved(8, -14),
            Twist = 0,
            Step = -12 * force,
            Lean = -8 * force,
            Nod = 4,
            Legs = (-10, 22),
            Squash = -0.02f,
        };
        // Creeps a little further back during the last quarter of the wind-up, so that the figure
        // does not freeze before the release.
        var straining = coiled with { Main = drawnBack.Moved(-2, -3, -5), Lean = coiled.Lean - 1 };
        var impact = guard with
        {
            Main = atImpact,
            Off = guard.Off.Moved(-30, 32, -10),
            Twist = 1,
            Step = 26 * force,
            Rise = -8,
            Lean = 9 * force,
            Nod = -7,
            Legs = (-34, 24),
            Billow = 14,
            Swoosh = swoosh,
        };
        // Swoosh returns to 0 here, so the streak fades within 0.1 s of the impact.
        var overshoot = impact with { Main = spent, Lean = impact.Lean + 3, Crouch = 9, Squash = 0.03f, Billow = 4, Swoosh = 0 };

        float released = lands - StrikeSeconds;
        float end = lands + OvershootSeconds + RecoverySeconds;
        return Clip.Once(end, Pose.Through(
            guard.At(0),
            coiled.At(released * 0.75f),
            straining.At(released),
            impact.At(lands, Curve.Accelerate),
            overshoot.At(lands + OvershootSeconds, Curve.Decelerate),
            guard.At(end)));
    }

    private static Clip Shoot(Pose guard)
    {
        var nocked = guard with { Main = new(76, -84, 80), Off = new(128, -86, 2), Twist = 0.9f, Lean = 3, Pull = 1 };
        var drawn = nocked with
        {
            Main = new(8, -90, 86),
            Off = new(136, -90, 4),
            Twist = 0,
            Lean = -5,
            Nod = 5,
            Legs = (-22, 18),
        };
        // Pull runs linearly from 1 to 0 between 0.39 and 0.41 s, so it is half way at 0.4 s, when
        // the arrow leaves.
        var loosed = drawn with { Pull = 0 };
        var recoil = loosed with
        {
            Main = new(-6, -70, 50),
            Off = new(138, -86, 14),
            Pull = -0.12f,
            Step = -7,
            Lean = -8,
            Billow = 8,
        };
        // The nocking pose comes twice, first without Pull: the hand travels for 0.11 s, and only
        // then does the string join it. With the second key alone, the string would start to
        // follow the hand from the beginning.
        return Clip.Once(0.8f, Pose.Through(
            guard.At(0),
            (nocked with { Pull = 0 }).At(0.11f),
            nocked.At(0.13f),
            drawn.At(0.34f),
            drawn.At(ArrowLeaves - 0.01f),
            loosed.At(ArrowLeaves + 0.01f, Curve.Linear),
            recoil.At(ArrowLeaves + 0.07f, Curve.Decelerate),
            (recoil with { Pull = 0 }).At(ArrowLeaves + 0.14f),
            guard.At(0.8f)));
    }
}
