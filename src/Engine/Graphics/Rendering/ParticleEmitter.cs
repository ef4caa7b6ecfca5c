/*
 * Simulates particles on the CPU and draws each as a scaled, turned and tinted picture. Update and
 * Prewarm both go through Advance, which ages and moves the living, removes the dead, then spawns
 * what is due. Draw only reads that state and derives size, angle and opacity from each particle's
 * age. Positions are in world space or the object's own, as the settings say, and Spawn and Draw
 * must agree on which.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Dravn.Engine.Graphics;

/// <summary>Throws short-lived sprites, in frame time. It plays from the moment it is added.</summary>
public sealed class ParticleEmitter(ParticleSettings settings) : Renderer
{
    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Negative while the delay runs; emission begins once it reaches zero.
    /// </summary>
    private float _age = -settings.Delay;
    /// <summary>
    /// Particles due but not yet spawned; the fraction carries over to the next step.
    /// </summary>
    private float _owed = settings.Burst;

    public Picture Picture => settings.Picture;

    public bool IsEmitting { get; private set; } = true;

    /// <summary>Whether it is emitting, or any of its particles still lives.</summary>
    public bool IsAlive => IsEmitting || _particles.Count > 0;

    public void Play()
    {
        if (!IsEmitting)
        {
            (IsEmitting, _age, _owed) = (true, -settings.Delay, settings.Burst);
        }
    }

    /// <summary>Stops emitting; the particles in the air live out their time.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Runs ahead, so that weather or a fire is in full swing when it is first seen.</summary>
    public void Prewarm(float seconds)
    {
        // Whole steps only, so 0.25 seconds runs three of them and advances by 0.3.
        const float Step = 0.1f;
        for (float left = seconds; left > 0; left -= Step)
        {
            Advance(Step);
        }
    }

    internal override void Draw(Stage stage, Matrix3x2 world)
    {
        var space = settings.InWorldSpace ? Matrix3x2.Identity : world;
        // The largest scale that a particle can reach, given to all alike so that the raster size
        // does not follow each one's growth.
        float largest = settings.Scale.Max * MathF.Max(1, settings.Growth) * Stage.ScaleOf(space) / ArtUnitsPerWorldUnit;
        foreach (var particle in _particles)
        {
            float life = particle.Age / particle.Lifetime;
            // With fades of 0.1 and 0.4, a life of 0.05 or of 0.8 gives about half opacity. The
            // tiny addend avoids 0 / 0 for a newborn when the fade-in is zero.
            float opacity = MathF.Min(1, MathF.Min((life + 1e-6f) / settings.Fade.In, (1 - life) / settings.Fade.Out));
            float heading = settings.FacesMotion ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0;
            var placement = Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, settings.Growth, life))
                * Matrix3x2.CreateRotation(heading + float.DegreesToRadians(particle.Rotation + (particle.Spin * particle.Age)))
                * Matrix3x2.CreateTranslation(particle.Position);
            settings.Picture.Draw(
                stage.Enter(ArtToWorld * placement * space, Additive, largest),
                settings.Picture.Bounds,
                Color.Lerp(settings.StartColor, settings.EndColor, life).Fade(opacity));
        }
    }

    protected override void Update() => Advance(Clock.DeltaTime);

    private void Advance(float deltaTime)
    {
        // Exponential decay makes the loss to drag the same however the time is split into frames.
        float kept = MathF.Exp(-settings.Drag * deltaTime);
        // By reference into the list's own storage, so changes stick; the list must not grow or
        // shrink inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += deltaTime;
            particle.Velocity = (particle.Velocity * kept) + (settings.Gravity * deltaTime);
            particle.Position += particle.Velocity * deltaTime;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (!IsEmitting || (_age += deltaTime) < 0)
        {
            return;
        }

        // At 30 per second and steps of 0.025, the first step owes 0.75 and spawns none; the
        // second owes 1.5, spawns one and keeps 0.5.
        for (_owed += settings.Rate * deltaTime; _owed >= 1; _owed--)
        {
            _particles.Add(Spawn());
        }

        // Without a rate, emission ends right after the burst.
        IsEmitting = settings.Rate > 0 && _age < settings.Duration;
    }

    private Particle Spawn()
    {
        var position = settings.Area * new Vector2(Rng.Cosmetic.NextSingle() - 0.5f, Rng.Cosmetic.NextSingle() - 0.5f);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(settings.Direction.Draw()));
        // World-space particles are converted once, at birth, so later moves of the emitter leave
        // them behind.
        var space = settings.InWorldSpace ? Transform.LocalToWorld : Matrix3x2.Identity;
        return new Particle(settings.Lifetime.Draw(), settings.Scale.Draw(), settings.Rotation.Draw(), settings.Spin.Draw())
        {
            Position = Vector2.Transform(position, space),
            Velocity = Vector2.TransformNormal(new Vector2(cos, sin) * settings.Speed.Draw(), space),
        };
    }

    private record struct Particle(float Lifetime, float Scale, float Rotation, float Spin)
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
