using Dravn.Engine.Graphics;

namespace Code.Battle.Heroes.Rendering;

/// <summary>A magic bolt or an arrow that flies level to its target, in frame time. It deals no damage.</summary>
public sealed class Projectile : SceneComponent
{
    private const float TrailFadeSeconds = 1;

    private Transform? _target;

    /// <summary>Holds the ribbons and particles that follow the projectile.</summary>
    public required SceneObject Trail { get; init; }

    /// <summary>The part of the trail that only a magic bolt has.</summary>
    public required SceneObject MagicTrail { get; init; }

    /// <summary>World units per second.</summary>
    public required float Speed { get; init; }

    protected override bool WantsUpdates => false;

    public void SetFlight(Transform target) => _target = target;

    public void ShowArrow(Picture arrow)
    {
        Owner.Get<Sprite>().Picture = arrow;
        MagicTrail.SetActive(false);
    }

    /// <summary>Flies on for this frame, and tells whether it arrived in it.</summary>
    public bool Tick()
    {
        if (_target is null || !Transform.StepTowards(_target, Speed * Clock.DeltaTime))
        {
            return false;
        }

        Hit();
        return true;
    }

    private void Hit()
    {
        _target = null;
        Owner.Get<Sprite>().Remove();
        Owner.DestroyAfter(TrailFadeSeconds);
        foreach (var emitter in Trail.FindAll<ParticleEmitter>())
        {
            emitter.Stop();
        }

        foreach (var ribbon in Trail.FindAll<Trail>())
        {
            ribbon.Enabled = false;
        }
    }
}
