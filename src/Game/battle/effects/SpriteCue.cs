using System.Numerics;
using Dravn.Engine.Graphics;

namespace Code.Battle.Effects;

/// <summary>
/// A tweened picture. It has a pose at rest, and each motion moves it to or from that pose over its own seconds.
/// </summary>
public sealed record SpriteCue(Picture Picture, float Start, float Seconds) : Cue
{
    private delegate Pose Motion(Pose pose, float age);

    public override float End => Start + Seconds;

    private Vector2 Scale { get; init; } = Vector2.One;

    private float Rotation { get; init; }

    private (float In, float Out) Fading { get; init; } = (0.04f, Seconds * 0.4f);

    private Motion[] Motions { get; init; } = [];

    public SpriteCue Size(float size) => Size(size, size);

    /// <summary>A negative width mirrors the picture.</summary>
    public SpriteCue Size(float width, float height) => this with { Scale = new Vector2(width, height) };

    public SpriteCue Turned(float degrees) => this with { Rotation = degrees };

    public SpriteCue Fade(float fadeIn, float fadeOut) => this with { Fading = (fadeIn, fadeOut) };

    /// <summary>Flies in from an offset, gathering speed.</summary>
    public SpriteCue From(float x, float y, float seconds = Impact) =>
        With((pose, age) => pose with { Position = pose.Position + (new Vector2(x, y) * (1 - Rush(Progress(age, seconds)))) });

    /// <summary>Flies in from an offset point first, for a picture that points right.</summary>
    public SpriteCue ShotFrom(float x, float y, float seconds = Impact) =>
        From(x, y, seconds).Turned(float.RadiansToDegrees(MathF.Atan2(-y, -x)));

    /// <summary>Moves off by an offset over what is left of its life after a wait, slowing down.</summary>
    public SpriteCue Drift(float x, float y, float after = 0) => With((pose, age) =>
        pose with { Position = pose.Position + (new Vector2(x, y) * Easing.OutCubic(Progress(age - after, Seconds - after))) });

    /// <summary>Swings in about its pivot from so many degrees away, gathering speed.</summary>
    public SpriteCue Swing(float degrees, float seconds = Impact) =>
        With((pose, age) => pose with { Rotation = pose.Rotation + (degrees * (1 - Easing.InCubic(Progress(age, seconds)))) });

    public SpriteCue Spin(float degreesPerSecond) =>
        With((pose, age) => pose with { Rotation = pose.Rotation + (degreesPerSecond * age) });

    /// <summary>Springs up from nothing, a little too far.</summary>
    public SpriteCue Pop(float seconds = Impact) => Scaled(age => new Vector2(Easing.OutBack(Progress(age, seconds))));

    /// <summary>Springs up from its base.</summary>
    public SpriteCue Sprout(float seconds = Impact) => Scaled(age => new Vector2(1, Easing.OutBack(Progress(age, seconds))));

    /// <summary>Opens from a line, and closes to one again.</summary>
    public SpriteCue Open(float seconds = Impact) => Scaled(age =>
        new Vector2(Easing.OutBack(Progress(age, seconds)) * Easing.OutCubic(Progress(Seconds - age, Seconds / 3)), 1));

    /// <summary>Grows or shrinks to its size over its whole life, from a factor of that size.</summary>
    public SpriteCue Grow(float from = 0.2f) => Scaled(age => new Vector2(float.Lerp(from, 1, Easing.OutCubic(age / Seconds))));

    /// <summary>Shrinks onto its place from a factor of its size, gathering speed.</summary>
    public SpriteCue Close(float from, float seconds = Impact) =>
        Scaled(age => new Vector2(float.Lerp(from, 1, Rush(Progress(age, seconds)))));

    /// <summary>Trembles from side to side after a wait, ever less.</summary>
    public SpriteCue Shake(float reach, float after = 0) => With((pose, age) => age < after
        ? pose
        : pose with { Position = pose.Position + new Vector2(reach * MathF.Sin((age - after) * 55) * (1 - (age / Seconds)), 0) });

    /// <summary>Circles its place on a flat ring, starting at a fraction of a turn.</summary>
    public SpriteCue Orbit(float radius, float turnsPerSecond, float phase) => With((pose, age) =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (phase + (turnsPerSecond * age)));
        return new Pose(pose.Position + (radius * new Vector2(cos, sin * 0.3f)), pose.Scale * (1 - (sin * 0.2f)), pose.Rotation);
    });

    internal override void AddTo(EffectPlayer player)
    {
        var sprite = new Sprite(Picture) { SortingOrder = SortingOrder };
        sprite.SharpAtScale = MathF.Max(MathF.Abs(Scale.X), Scale.Y);
        player.Animate(this, player.Owner.Add(sprite));
    }

    internal void Place(Sprite sprite, float time)
    {
        float age = time - Start;
        if (age < 0 || age >= Seconds)
        {
            sprite.Color = Color.Clear;
            return;
        }

        var pose = new Pose(Position, Scale, Rotation);
        foreach (var motion in Motions)
        {
            pose = motion(pose, age);
        }

        // A sprite is placed in art units, with y down.
        sprite.Placement = Matrix3x2.CreateScale(pose.Scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-pose.Rotation))
            * Matrix3x2.CreateTranslation(pose.Position * new Vector2(1, -1) * Renderer.ArtUnitsPerWorldUnit);
        sprite.Color = Color.Fade(MathF.Min(Progress(age, Fading.In), Progress(Seconds - age, Fading.Out)));
    }

    private static float Progress(float age, float seconds) => seconds > 0 ? Math.Clamp(age / seconds, 0, 1) : 1;

    // Gentler than a cubic, which would keep a missile out of sight for most of its dozen frames.
    private static float Rush(float progress) => progress * (1 + progress) / 2;

    private SpriteCue With(Motion motion) => this with { Motions = [.. Motions, motion] };

    private SpriteCue Scaled(Func<float, Vector2> factor) => With((pose, age) => pose with { Scale = pose.Scale * factor(age) });

    private readonly record struct Pose(Vector2 Position, Vector2 Scale, float Rotation);
}
