namespace Dravn.Characters.Animation;

/// <summary>An immutable animation: tracks that play together for <see cref="Duration"/> seconds.</summary>
public sealed class Clip
{
    private readonly Track[] _tracks;
    private readonly bool _loops;

    private Clip(float duration, bool loops, Track[] tracks)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        Duration = duration;
        _loops = loops;
        _tracks = tracks;
    }

    public float Duration { get; }

    public static Clip Loop(float duration, params Track[] tracks) => new(duration, true, tracks);

    /// <summary>A clip that plays once; as a state it then holds its last pose.</summary>
    public static Clip Once(float duration, params Track[] tracks) => new(duration, false, tracks);

    /// <summary>Moves the channels that this clip animates towards its values, and leaves the others alone.</summary>
    internal void Blend(Span<BonePose> pose, float time, float weight)
    {
        time = Wrap(time);
        foreach (var track in _tracks)
        {
            ref float value = ref BonePose.Select(ref pose[track.Bone], track.Channel);
            value = float.Lerp(value, track.ValueAt(time), weight);
        }
    }

    internal void Add(Span<BonePose> pose, float time, float weight)
    {
        time = Wrap(time);
        foreach (var track in _tracks)
        {
            BonePose.Select(ref pose[track.Bone], track.Channel) += track.ValueAt(time) * weight;
        }
    }

    private float Wrap(float time) => _loops ? time % Duration : time;
}
