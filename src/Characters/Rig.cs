using System.Numerics;
using Dravn.Characters.Animation;
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters;

/// <summary>
/// An animated figure that stands at its object's position and sorts by the <see cref="SortingGroup"/> beside it.
/// Until a camera sees it, it reads no picture and works out no pose.
/// </summary>
public abstract class Rig : SceneComponent
{
    /// <summary>What figures are shrunk by on the field: all by as much, so that their outlines match.</summary>
    public const float BattleScale = 0.6f;

    private const float DrawnShadowRadius = 100;

    private readonly LayeredSprite _sprite;
    private readonly int _boneCount;

    private protected Rig(LayeredSprite sprite, int boneCount) => (_sprite, _boneCount) = (sprite, boneCount);

    /// <summary>The shadow on the ground that every figure has.</summary>
    public static SvgPicture Shadow { get; } = Art.Load("effects/shadow");

    /// <summary>What the figure stands on, drawn where <see cref="Shadow"/> would be: that, or a mark of the same shape.</summary>
    public SvgPicture Ground { get; set; } = Shadow;

    /// <summary>Advances with the engine's frame time, multiplied by its speed.</summary>
    public Animator Animator { get; } = new();

    /// <summary>The jolt of a hit or a heal.</summary>
    public abstract void Spring();

    /// <summary>Gives <see cref="Shadow"/> its half-width, and the half-width that its depth should suit.</summary>
    internal static Matrix3x2 ShadowSize(float radius, float depth = DrawnShadowRadius) =>
        Matrix3x2.CreateScale(radius / DrawnShadowRadius, depth / DrawnShadowRadius);

    protected sealed override void Update() => Animator.Advance(Clock.DeltaTime);

    /// <summary>Lays the figure out for this moment's pose, as drawing it does: for what must know its bounds before then.</summary>
    public void LayOut()
    {
        Span<BonePose> pose = stackalloc BonePose[_boneCount];
        Animator.Sample(pose);
        _sprite.Clear();
        Compose(_sprite, pose);
    }

    protected sealed override void PrepareDraw() => LayOut();

    /// <summary>Lays the figure's pictures over a pose, which it may use as scratch space.</summary>
    private protected abstract void Compose(LayeredSprite sprite, Span<BonePose> pose);
}
