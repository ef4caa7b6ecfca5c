using System.Numerics;

namespace Dravn.Engine.Graphics;

/// <summary>A span from which each particle draws its own value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) span) => new(span.Min, span.Max);

    public float Draw() => float.Lerp(Min, Max, Rng.Cosmetic.NextSingle());
}

/// <summary>What an emitter throws. Lengths are in world units, angles in degrees (0 is right, 90 up), times in seconds.</summary>
public sealed record ParticleSettings(Picture Picture)
{
    /// <summary>Particles thrown at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The wait between starting the emitter and its first particle.</summary>
    public float Delay { get; init; }

    /// <summary>The size of the box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Between Lifetime { get; init; } = 1;

    public Between Direction { get; init; } = (0, 360);

    public Between Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    public Between Scale { get; init; } = 1;

    /// <summary>The scale at the end of a life, as a factor of that at its start.</summary>
    public float Growth { get; init; } = 1;

    public Between Rotation { get; init; }

    public Between Spin { get; init; }

    /// <summary>Whether the picture's x axis follows the direction of flight.</summary>
    public bool FacesMotion { get; init; }

    public Color StartColor { get; init; } = Color.White;

    public Color EndColor { get; init; } = Color.White;

    /// <summary>The parts of a life that are spent fading in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.1f, 0.4f);

    /// <summary>Whether particles stay behind when the emitter moves.</summary>
    public bool InWorldSpace { get; init; }
}
