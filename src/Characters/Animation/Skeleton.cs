using System.Numerics;

namespace Dravn.Characters.Animation;

/// <summary>A joint, with its pivot in its parent's space, in art units.</summary>
public readonly record struct Bone(int Parent, Vector2 Pivot)
{
    public const int NoParent = -1;

    public Bone(int parent, float x, float y)
        : this(parent, new Vector2(x, y))
    {
    }
}

/// <summary>A tree of bones, parents first. It holds no pose, so any number of rigs can share one.</summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;

    public Skeleton(params Bone[] bones)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            if (bones[i].Parent >= i)
            {
                throw new ArgumentException($"Bone {i} comes before its parent.", nameof(bones));
            }
        }

        _bones = bones;
    }

    /// <summary>Fills <paramref name="transforms"/> with the transform from each posed bone's space to the rig's.</summary>
    public void Solve(ReadOnlySpan<BonePose> pose, Span<Matrix3x2> transforms)
    {
        for (int i = 0; i < _bones.Length; i++)
        {
            var (parent, pivot) = _bones[i];
            var local = pose[i].ToMatrix(pivot);
            transforms[i] = parent == Bone.NoParent ? local : local * transforms[parent];
        }
    }
}
