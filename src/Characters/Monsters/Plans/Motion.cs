using Dravn.Characters.Animation;

namespace Dravn.Characters.Monsters.Plans;

/// <summary>Writes a monster's clip, track by track. Waves repeat once for each beat of a loop.</summary>
internal sealed class Motion
{
    /// <summary>When an attack's wind-up is at its deepest.</summary>
    public const float Coiled = 0.6f;

    /// <summary>When an attack strikes.</summary>
    public const float Blow = Monster.AttackDelay;

    /// <summary>When an attack's follow-through turns back.</summary>
    public const float Spent = 0.87f;

    /// <summary>When an attack is over.</summary>
    public const float Recovered = 1.25f;

    private const float ShutEyes = -0.86f;

    private readonly List<Track> _tracks = [];
    private readonly float _duration;
    private readonly int _beats;

    private Motion(float duration, int beats)
    {
        _duration = duration;
        _beats = beats;
    }

    public static implicit operator Clip(Motion motion) => motion._beats > 0
        ? Clip.Loop(motion._duration, [.. motion._tracks])
        : Clip.Once(motion._duration, [.. motion._tracks]);

    public static Motion Loop(float duration, int beats = 1) => new(duration, beats);

    public static Motion Once(float duration) => new(duration, 0);

    public static Motion Attack() => Once(Recovered);

    /// <summary>The keys of an attack: wind up to one value, snap to another at the blow, run on a little, and recover.</summary>
    public static Key[] Strike(float windUp, float blow, float? followThrough = null) =>
    [
        (0, 0), (Coiled - 0.14f, windUp * 0.9f), (Coiled, windUp), (Blow, blow, Curve.Accelerate),
        (Spent, followThrough ?? blow * 1.06f, Curve.Decelerate), (Recovered, 0),
    ];

    /// <summary>The keys of a collapse: flinch to one value, drop to another by the landing time, and bounce once.</summary>
    public static Key[] Fall(float flinch, float rest, float landing = 0.55f) =>
    [
        (0, 0), (landing * 0.4f, flinch, Curve.Decelerate), (landing, rest, Curve.Accelerate),
        (landing + 0.12f, rest * 0.86f, Curve.Decelerate), (landing + 0.28f, rest),
    ];

    /// <summary>The jolt of a hit or a heal. Soft bodies take a larger <paramref name="give"/>.</summary>
    public static Clip Spring(float give) => Once(0.5f)
        .Squash(Joint.Root, Ring(give))
        .Stretch(Joint.Eyes, (0, 0), (0.05f, ShutEyes / 2), (0.25f, 0))
        .Turn(Joint.Head, Ring(9))
        .Turn(Joint.Crest, Ring(-10))
        .Turn(Joint.Tail, Ring(-12));

    public Motion Turn(Joint joint, params Key[] keys) => Add(joint, Channel.Angle, keys);

    public Motion MoveX(Joint joint, params Key[] keys) => Add(joint, Channel.X, keys);

    public Motion MoveY(Joint joint, params Key[] keys) => Add(joint, Channel.Y, keys);

    /// <summary>Lengthens a part from top to bottom, which is also how a mouth without a hinge opens.</summary>
    public Motion Stretch(Joint joint, params Key[] keys) => Add(joint, Channel.StretchY, keys);

    /// <summary>Flattens a part and widens it to match; negative values draw it up tall and thin.</summary>
    public Motion Squash(Joint joint, params Key[] keys) =>
        Add(joint, Channel.StretchX, Scaled(keys, 0.8f)).Stretch(joint, Scaled(keys, -1));

    public Motion Grow(Joint joint, params Key[] keys) => Add(joint, Channel.StretchX, keys).Stretch(joint, keys);

    public Motion Sway(Joint joint, float degrees, float around = 0, float lag = 0, int perBeat = 1) =>
        Wave(joint, Channel.Angle, degrees, around, lag, perBeat);

    public Motion Bob(Joint joint, float distance, float around = 0, float lag = 0, int perBeat = 1) =>
        Wave(joint, Channel.Y, distance, around, lag, perBeat);

    public Motion Drift(Joint joint, float distance, float lag = 0) => Wave(joint, Channel.X, distance, 0, lag, 1);

    /// <summary><see cref="Stretch"/> as a wave.</summary>
    public Motion Pulse(Joint joint, float amount, float around = 0, float lag = 0, int perBeat = 1) =>
        Wave(joint, Channel.StretchY, amount, around, lag, perBeat);

    /// <summary><see cref="Squash"/> as a wave.</summary>
    public Motion Breathe(Joint joint, float amount, float around = 0, float lag = 0) =>
        Wave(joint, Channel.StretchX, amount * 0.8f, around * 0.8f, lag, 1).Pulse(joint, -amount, -around, lag);

    public Motion Blink() =>
        Stretch(Joint.Eyes, (_duration - 0.5f, 0), (_duration - 0.43f, ShutEyes), (_duration - 0.32f, 0));

    /// <summary>The eyes fly wide open.</summary>
    public Motion Startle() => Stretch(Joint.Eyes, (0, 0), (0.1f, 0.35f));

    private static Key[] Ring(float size) =>
        Scaled([(0, 0), (0.06f, 1, Curve.Decelerate), (0.17f, -0.65f), (0.28f, 0.35f), (0.39f, -0.15f), (0.5f, 0)], size);

    private static Key[] Scaled(Key[] keys, float factor) =>
        Array.ConvertAll(keys, key => key with { Value = key.Value * factor });

    private Motion Add(Joint joint, Channel channel, Key[] keys)
    {
        _tracks.Add(new Track((int)joint, channel, keys));
        return this;
    }

    private Motion Wave(Joint joint, Channel channel, float amplitude, float around, float lag, int perBeat)
    {
        _tracks.Add(Track.Wave((int)joint, channel, _duration, amplitude, around, lag, Math.Max(_beats, 1) * perBeat));
        return this;
    }
}
