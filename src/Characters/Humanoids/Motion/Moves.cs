/*
 * Builds and keeps the clips that a rig plays for its states, victory and melee attacks. Of hands
 * out the set for a hold, and the constructor makes it from two stances: the guard for Ready, Run
 * and the attacks, the relaxed one for the rest. The builders derive key poses from a stance using
 * "with", so whatever they do not list, such as a two-handed grip, carries over. Looping clips end
 * on the pose they began with, or the figure would jump at the seam.
 */
using Dravn.Characters.Animation;

namespace Dravn.Characters.Humanoids;

/// <summary>The clips for one way of holding a weapon, built once and shared by every rig.</summary>
internal sealed class Moves
{
    public const float BreathSeconds = 1.9f;

    /// <summary>
    /// Of uses the numeric value of a hold as the index, so the values of Hold must run from 0
    /// without gaps or duplicates. Each entry is built on first use.
    /// </summary>
    private static readonly Lazy<Moves>[] ByHold =
        [.. Enum.GetValues<Hold>().Select(hold => new Lazy<Moves>(() => new Moves(hold)))];

    private readonly Dictionary<HumanoidState, Clip> _states;

    private Moves(Hold hold)
    {
        var (atEase, onGuard) = (Stances.AtEase(hold), Stances.OnGuard(hold));
        _states = new()
        {
            [HumanoidState.Idle] = Breathe(atEase, BreathSeconds, breaths: 2),
            [HumanoidState.Ready] = Breathe(onGuard, 0.9f, breaths: 4),
            [HumanoidState.Run] = Run(onGuard),
            [HumanoidState.Jump] = Jump(atEase),
            [HumanoidState.DeathBackward] = Fall(atEase, direction: -1),
            [HumanoidState.DeathForward] = Fall(atEase, direction: 1),
        };
        Victory = Cheer(atEase, hold);
        Slash = Attacks.Slash(hold, onGuard);
        Jab = Attacks.Jab(hold, onGuard);
    }

    public Clip Victory { get; }

    public Clip Slash { get; }

    public Clip Jab { get; }

    /// <summary>
    /// Throws for a state without an entry, so a new HumanoidState needs a clip in the constructor.
    /// </summary>
    public Clip this[HumanoidState state] => _states[state];

    public static Moves Of(Hold hold) => ByHold[(int)hold].Value;

    private static Clip Breathe(Pose stance, float seconds, int breaths)
    {
        var sunk = stance with
        {
            Crouch = stance.Crouch + 5,
            Nod = stance.Nod + 1.5f,
            Billow = 3,
            Main = stance.Main.Moved(1, 2, 3),
            Off = stance.Off.Moved(-1, 2, 2),
        };
        // Even frames stand and odd ones sink, with one more at the end to close the loop on the
        // stance. Idle gets five, at 0, 0.95, 1.9, 2.85 and 3.8 s.
        var frames = Enumerable.Range(0, (2 * breaths) + 1)
            .Select(half => (half % 2 == 0 ? stance : sunk).At(half * seconds / 2));
        float end = seconds * breaths;
        // One blink per loop, not per breath: in the idle clip it peaks at 3.42 s of 3.8. Pose has
        // no channel for the eyes, hence the separate track.
        var blink = new Track(Bones.Eyes, Channel.X, (end - 0.5f, 0), (end - 0.38f, 1), (end - 0.26f, 0));
        return Clip.Loop(end, [.. Pose.Through([.. frames]), blink]);
    }

    private static Clip Run(Pose guard)
    {
        var passing = guard with
        {
            Lean = 9,
            Nod = -5,
            Legs = (0, 0),
            HipTurn = 20,
            Crouch = 7,
            Rise = 0,
            Squash = 0.02f,
            Billow = 8,
        };
        var first = Stride(1);
        return Clip.Loop(0.52f, Pose.Through(
            first.At(0),
            passing.At(0.13f, Curve.Accelerate),
            Stride(-1).At(0.26f, Curve.Decelerate),
            passing.At(0.39f, Curve.Accelerate),
            first.At(0.52f, Curve.Decelerate)));

        // Side 1 swings the near leg forwards and the main hand back, and side -1 does the
        // opposite. The off hand moves against the main one.
        Pose Stride(float side) => passing with
        {
            Legs = side > 0 ? (46, -54) : (-48, 42),
            Crouch = 0,
            Squash = -0.02f,
            Nod = -8,
            Billow = 18,
            Main = guard.Main.Moved(-10 * side, -6, -7 * side),
            Off = guard.Off.Moved(9 * side, -5, 4 * side),
        };
    }

    /// <summary>
    /// Only waves the limbs, over and over: Rise stays at 0, so the clip itself does not lift the
    /// figure.
    /// </summary>
    private static Clip Jump(Pose stance)
    {
        var flung = stance with
        {
            Main = new(-118, -116, -48),
            Off = new(118, -108, 24),
            Legs = (22, 46),
            Lean = -12,
            Nod = -7,
            Billow = -4,
            Squash = -0.05f,
        };
        var flailing = flung with
        {
            Main = new(-112, -134, -60),
            Off = new(114, -126, 12),
            Legs = (38, 26),
            Billow = 10,
            Squash = 0,
        };
        return Clip.Loop(0.5f, Pose.Through(flung.At(0), flailing.At(0.25f), flung.At(0.5f)));
    }

    /// <summary>The feet slide out from under the figure, so that it comes to lie about where it stood.</summary>
    private static Clip Fall(Pose stance, float direction)
    {
        var reeling = stance with
        {
            Main = new(-116, -110, -50),
            Off = new(116, -104, 40),
            Lean = -10 * direction,
            Nod = -8 * direction,
            Rise = 10,
            Squash = -0.05f,
        };
        // Topple turns the figure about its feet, so Step moves them the other way: a forward fall
        // turns it by 82 degrees and slides the feet 165 units back.
        var lying = stance with
        {
            Main = direction > 0 ? new(-28, -24, 176) : new(-58, -22, -172),
            Off = direction > 0 ? new(64, -28, 168) : new(56, -26, 190),
            Step = -165 * direction,
            Topple = 82 * direction,
            Rise = 50,
            Legs = direction > 0 ? (10, 0) : (-4, 6),
            Nod = 5 * direction,
            Billow = -22,
        };
        var bounced = lying with
        {
            Rise = 68,
            Topple = 78 * direction,
            Legs = (-24 * direction, -30 * direction),
            Nod = -4 * direction,
        };
        var frames = Pose.Through(
            stance.At(0),
            reeling.At(0.14f, Curve.Decelerate),
            lying.At(0.46f, Curve.Accelerate),
            bounced.At(0.57f, Curve.Decelerate),
            lying.At(0.72f, Curve.Accelerate));
        // The eyes are shut from the start. Y passes a half just before the body lands at 0.46 s,
        // and ExpressionOf tests Y first, so the lifeless face wins.
        Track[] eyes = [new(Bones.Eyes, Channel.X, (0, 1)), new(Bones.Eyes, Channel.Y, (0.44f, 0), (0.46f, 1))];
        return Clip.Once(0.72f, [.. frames, .. eyes]);
    }

    private static Clip Cheer(Pose stance, Hold hold)
    {
        var landed = stance with
        {
            Main = new(-116, -100, -20),
            Off = stance.Off.Moved(6, -14),
            Crouch = 10,
            Squash = 0.06f,
            Nod = 3,
        };
        var aloft = stance with
        {
            Main = new(-114, -160, -16),
            Off = hold == Hold.Bow ? new(128, -140, 14) : new(118, -122, 24),
            Rise = 34,
            Legs = (-24, 20),
            Lean = -3,
            Nod = -6,
            Billow = 14,
            Squash = -0.03f,
        };
        // The feet are down but the body has not sunk yet; the last 0.2 s take it into the crouch
        // that starts the next hop.
        var touching = landed with { Main = new(-116, -128, -18), Crouch = 0, Squash = -0.02f, Billow = 18 };
        return Clip.Loop(0.8f, Pose.Through(
            landed.At(0),
            aloft.At(0.32f, Curve.Decelerate),
            touching.At(0.6f, Curve.Accelerate),
            landed.At(0.8f, Curve.Decelerate)));
    }
}
