using System.Numerics;

namespace Code.Battle;

/// <summary>Carries a backdrop along with the camera while its layers drift back, each wrapping after one repetition.</summary>
public sealed class Parallax : SceneComponent
{
    public required ParallaxLayer[] Layers { get; init; }

    protected override bool WantsUpdates => false;

    public void SetX(float x)
    {
        Transform.LocalPosition = new Vector3(x, 0, 0);
        foreach (var (layer, factor, width) in Layers)
        {
            var transform = layer.Transform;
            transform.LocalPosition = transform.LocalPosition with { X = x * -factor % (transform.LocalScale.X * width) };
        }
    }

    /// <param name="ParallaxFactor">0 stays fixed on the screen, 1 stands still in the world.</param>
    /// <param name="Width">One repetition, in world units before scaling.</param>
    public sealed record ParallaxLayer(SceneObject Object, float ParallaxFactor, float Width);
}
