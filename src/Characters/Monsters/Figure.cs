using System.Numerics;
using Dravn.Characters.Animation;
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Monsters;

/// <summary>A species' shadow and parts, hung on a skeleton. It holds no pose, so all its monsters share it.</summary>
internal sealed class Figure
{
    public const int JointCount = (int)Joint.WingNear + 1;

    private const float ShadowArtRadius = 100;

    // The height of a leap at which the shadow is half its size.
    private const float ShadowFalloff = 240;

    private static readonly Color Shade = Color.FromRgb(0xC2BAD6);

    private readonly Skeleton _skeleton;
    private readonly Piece[] _pieces;
    private readonly int[] _mirroredJoints;

    public Figure(Species species)
    {
        var founders = species.Parts.Where(part => part.Parent is not null).ToDictionary(part => part.Joint);
        _skeleton = new Skeleton([.. Enum.GetValues<Joint>().Select(BoneOf)]);
        _mirroredJoints = [.. founders.Values.Where(part => part.Mirrored).Select(part => (int)part.Joint)];
        var shadowSize = Matrix3x2.CreateScale(species.Shadow / ShadowArtRadius);
        var shadow = new Piece(Art.Load("monsters/shadow"), Joint.Root, shadowSize, Color.White, Color.White);
        _pieces = [shadow, .. species.Parts.Select(PieceOf)];

        Vector2 PivotOf(Joint joint) => joint == Joint.Root ? Vector2.Zero : founders[joint].Pivot;

        Bone BoneOf(Joint joint) => founders.GetValueOrDefault(joint) is { Parent: { } parent } part
            ? new Bone((int)parent, part.Pivot - PivotOf(parent))
            : new Bone(Bone.NoParent, Vector2.Zero);

        Piece PieceOf(Part part)
        {
            var rest = Matrix3x2.CreateScale(part.Mirrored ? -part.Scale : part.Scale, part.Scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(part.Angle))
                * Matrix3x2.CreateTranslation(part.Pivot - PivotOf(part.Joint));
            var tint = part.Far ? Shade : Color.White;
            return new Piece(
                Art.Load($"monsters/{part.Art}", species.Recolor),
                part.Joint,
                rest,
                Alive: part.WhenDead ? Color.Clear : tint,
                Dead: part.Joint == Joint.Eyes ? Color.Clear : tint);
        }
    }

    /// <summary>From back to front; the first is the shadow.</summary>
    public ReadOnlySpan<Piece> Pieces => _pieces;

    /// <summary>Works out where each piece is in a pose. The pose is used as scratch space.</summary>
    public void Place(Span<BonePose> pose, Span<Matrix3x2> placements)
    {
        foreach (int joint in _mirroredJoints)
        {
            pose[joint].Angle *= -1;
        }

        Span<Matrix3x2> joints = stackalloc Matrix3x2[JointCount];
        _skeleton.Solve(pose, joints);
        for (int index = 1; index < _pieces.Length; index++)
        {
            placements[index] = _pieces[index].Rest * joints[(int)_pieces[index].Joint];
        }

        // The shadow stays on the ground, and shrinks as the monster leaves it.
        var root = pose[(int)Joint.Root];
        placements[0] = _pieces[0].Rest * Matrix3x2.CreateScale(ShadowFalloff / (ShadowFalloff - root.Y));
        placements[0].M31 = root.X;
    }

    /// <param name="Rest">From the picture's space to its joint's.</param>
    /// <param name="Alive">Its tint in life.</param>
    /// <param name="Dead">Its tint in death.</param>
    public readonly record struct Piece(SvgPicture Picture, Joint Joint, Matrix3x2 Rest, Color Alive, Color Dead);
}
