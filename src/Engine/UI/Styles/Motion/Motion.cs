/*
 * Works out the pose that an element shows at a given time, with no state to step in each frame.
 * ChangeTo records when a change of style began and from which values. PoseAt starts from the
 * style's pose, blends in the transitions, then lets the animations alter the result in order, so
 * that later ones win.
 */
using System.Numerics;

namespace Dravn.Engine.UI;

/// <summary>
/// An element's transitions and animations, as a function of time: they cost nothing in a frame that is not drawn.
/// </summary>
internal sealed class Motion(StyleSheets sheets, ComputedStyle style, double now)
{
    private readonly (Transition? Transition, Vector4 From, double Start)[] _transitions = new (Transition?, Vector4, double)[4];
    private ComputedStyle _style = style;
    private double _animationStart = now;

    public void ChangeTo(ComputedStyle next, double now)
    {
        // Read before the style is replaced, so that a change in mid-transition goes on from what
        // is shown.
        var shown = Transitioned(now);
        for (var channel = Channel.Opacity; channel <= Channel.Scale; channel++)
        {
            if (next.Pose[channel] != _style.Pose[channel])
            {
                // With no transition for the channel null is stored, which ends an older one and
                // makes the value jump.
                _transitions[(int)channel] = (next.TransitionOf(channel), shown[channel], now);
            }
        }

        // Entries compare by value, so an equal list keeps its clock running.
        if (!next.Animations.SequenceEqual(_style.Animations))
        {
            _animationStart = now;
        }

        _style = next;
    }

    /// <summary>Whether a transition, or an animation that comes to an end, is still under way.</summary>
    public bool IsUnderWayAt(double now) =>
        _transitions.Any(entry => entry.Transition is { } move && now < entry.Start + move.Delay + move.Duration)
        || _style.Animations.Any(animation => float.IsFinite(animation.Iterations)
            && now - _animationStart + _style.AnimationHeadStart < animation.Delay + (animation.Duration * animation.Iterations));

    public Pose PoseAt(double now)
    {
        var pose = Transitioned(now);
        foreach (var animation in _style.Animations)
        {
            if (animation.ProgressAt(now - _animationStart + _style.AnimationHeadStart) is { } progress)
            {
                sheets.KeyframesNamed(animation.Name)?.Apply(ref pose, progress, animation.Ease);
            }
        }

        return pose;
    }

    private Pose Transitioned(double now)
    {
        var pose = _style.Pose;
        foreach (var (transition, from, start) in _transitions)
        {
            if (transition is not null && now < start + transition.Delay + transition.Duration)
            {
                // Started at 10 with delay 1 and duration 2, it is at (12 - 10 - 1) / 2 = 0.5 when
                // now is 12. During the delay this is negative, and the Max below makes it 0.
                float progress = ((float)(now - start - transition.Delay) / transition.Duration).Or(0);
                pose[transition.Channel] = Vector4.Lerp(from, pose[transition.Channel], transition.Ease(MathF.Max(0, progress)));
            }
        }

        return pose;
    }
}
