/*
 * Describes particles as settings and, through Emit, attaches them to a scene object. Motes is the
 * common base: several others copy it using a with expression and replace only what differs, so a
 * change to Motes reaches them as well. Callers adapt the results in the same way, for instance to
 * set the area, and leave the shared Snow, Embers and Bubbles as they are.
 */
using System.Numerics;
using Dravn.Engine.Graphics;

namespace Code.Scenes;

/// <summary>The particles that bring still scenery to life. Whoever places them says over what area.</summary>
internal static class Ambience
{
    /// <summary>
    /// Straight down is 270 degrees, so these flakes fall with a slight slant to the left.
    /// </summary>
    public static ParticleSettings Snow { get; } = new(Load("mote"))
    {
        Rate = 8,
        Lifetime = (3, 5),
        Direction = (240, 265),
        Speed = (0.8f, 1.5f),
        Scale = (0.6f, 1.2f),
    };

    /// <summary>
    /// Motes sets both colours to gold, and replacing the end colour alone makes an ember cool to
    /// red as it rises.
    /// </summary>
    public static ParticleSettings Embers { get; } = Motes(Hue.Gold) with
    {
        Direction = (75, 115),
        Speed = (0.7f, 1.5f),
        EndColor = Hue.Red,
    };

    public static ParticleSettings Bubbles { get; } = new(Load("bubble"))
    {
        Rate = 4,
        Lifetime = (3, 5),
        Direction = (82, 98),
        Speed = (0.6f, 1.2f),
        Scale = (0.4f, 1.1f),
        Fade = (0.15f, 0.15f),
    };

    public static SvgPicture Load(string name) => Art.Load($"scenery/{name}");

    /// <summary>
    /// Both colours are set, so a mote keeps its hue unless a caller replaces one of them.
    /// </summary>
    public static ParticleSettings Motes(Color color) => new(Load("mote"))
    {
        Rate = 5,
        Lifetime = (2.5f, 4.5f),
        Speed = (0.1f, 0.35f),
        Scale = (0.5f, 1),
        StartColor = color,
        EndColor = color,
        Fade = (0.3f, 0.4f),
    };

    /// <summary>
    /// With a speed of 0 a sparkle twinkles on the spot; a caller that wants movement sets both
    /// speed and direction, as the open hall does.
    /// </summary>
    public static ParticleSettings Sparkles(Color color) => Motes(color) with
    {
        Picture = Load("sparkle"),
        Lifetime = (1, 2),
        Speed = 0,
    };

    /// <summary>
    /// The spin range lies on both sides of 0, so some leaves turn one way and some the other.
    /// </summary>
    public static ParticleSettings Leaves(Color color) => Motes(color) with
    {
        Picture = Load("leaf"),
        Rate = 4,
        Direction = (220, 260),
        Speed = (0.7f, 1.3f),
        Scale = (0.7f, 1.1f),
        Rotation = (0, 360),
        Spin = (-140, 140),
        Fade = (0.1f, 0.2f),
    };

    /// <summary>Banks of fog or dust, which are large and therefore few.</summary>
    public static ParticleSettings Mist(Color color) => Motes(color.Fade(0.4f)) with
    {
        Picture = Load("mist"),
        Rate = 0.9f,
        Lifetime = (5, 8),
        Direction = 180,
        Scale = (0.8f, 1.2f),
    };

    /// <summary>Tongues of flame that shrink as they rise from a bowl.</summary>
    public static ParticleSettings Flames(Color root, Color tip, float size) => new(Load("flame"))
    {
        Rate = 26,
        Area = new Vector2(0.6f * size, 0),
        Lifetime = (0.45f, 0.66f),
        Direction = (85, 95),
        Speed = (0.3f * size, 0.8f * size),
        Gravity = new Vector2(0, 3 * size),
        Scale = (0.8f * size, 1.1f * size),
        Growth = 0.25f,
        Rotation = (-12, 12),
        StartColor = root,
        EndColor = tip,
        Fade = (0.08f, 0.15f),
    };

    /// <summary>Adds an emitter that is already in full swing when it is first seen.</summary>
    public static ParticleEmitter Emit(this SceneObject source, ParticleSettings particles)
    {
        var emitter = source.Add(new ParticleEmitter(particles));
        // After the longest lifetime the first particles have begun to die and their number is
        // steady. Snow is run ahead by 5; anything less would show it still filling up.
        emitter.Prewarm(particles.Lifetime.Max);
        // Returned so that the caller can go on to set its drawing order, as Fire does.
        return emitter;
    }
}
