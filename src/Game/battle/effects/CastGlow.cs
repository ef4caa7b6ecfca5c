using System.Numerics;

namespace Code.Battle.Effects;

/// <summary>Makes the light around a caster spring up each time it is shown, and flicker while it lasts.</summary>
public sealed class CastGlow : SceneComponent
{
    private const float RiseSeconds = 0.22f;

    private double _shownAt;

    protected override bool WantsUpdates => false;

    protected override void OnEnable() => _shownAt = Clock.Time;

    protected override void PrepareDraw()
    {
        float age = (float)(Clock.Time - _shownAt);
        float risen = Easing.OutBack(MathF.Min(age / RiseSeconds, 1));
        float flicker = 0.04f * MathF.Sin(age * 24);
        Transform.LocalScale = new Vector2(float.Lerp(0.5f, 1, risen), float.Lerp(0.1f, 1, risen) + flicker);
    }
}
