namespace Dravn.Characters.Animation;

/// <summary>How a value travels to a key from the key before it.</summary>
public enum Curve
{
    Smooth,
    Linear,

    /// <summary>Starts slowly and arrives at full speed, like a blow or a fall.</summary>
    Accelerate,

    /// <summary>Starts at full speed and settles, like a recoil or a rise.</summary>
    Decelerate,
}

/// <summary>A value at a time, in seconds from the start of its clip.</summary>
public readonly record struct Key(float Time, float Value, Curve Curve = Curve.Smooth)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Curve Curve) key) => new(key.Time, key.Value, key.Curve);
}

/// <summary>The keys of one channel of one bone, in order of time. The first and last values hold beyond their keys.</summary>
public sealed class Track(int bone, Channel channel, params Key[] keys)
{
    private const int KeysPerWave = 16;

    public int Bone => bone;

    public Channel Channel => channel;

    /// <summary>
    /// A sine wave around <paramref name="centre"/>; <paramref name="lag"/> delays it by a fraction of a cycle.
    /// </summary>
    public static Track Wave(
        int bone, Channel channel, float duration, float amplitude, float centre = 0, float lag = 0, int cycles = 1)
    {
        int steps = KeysPerWave * cycles;
        var keys = new Key[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float value = centre + (amplitude * MathF.Sin(MathF.Tau * (((float)i / KeysPerWave) - lag)));
            keys[i] = new Key(duration * i / steps, value, Curve.Linear);
        }

        return new Track(bone, channel, keys);
    }

    public float ValueAt(float time)
    {
        var from = keys[0];
        if (time <= from.Time)
        {
            return from.Value;
        }

        foreach (var to in keys)
        {
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, Shape(to.Curve, (time - from.Time) / (to.Time - from.Time)));
            }

            from = to;
        }

        return from.Value;
    }

    internal static float Shape(Curve curve, float t) => curve switch
    {
        Curve.Linear => t,
        Curve.Accelerate => t * t,
        Curve.Decelerate => t * (2 - t),
        _ => t * t * (3 - (2 * t)),
    };
}
