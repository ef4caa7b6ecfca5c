using System.Numerics;
using Dravn.Characters.Animation;
using Dravn.Engine;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Monsters;

/// <summary>A species' shadow and parts, hung on a skeleton. It holds no pose, so all its monsters share it.</summary>
internal sealed class MonsterDrawing
{
    public const int JointCount = (int)Joint.WingNear + 1;

    // Seconds into a death by which the eyes have gone out, and the colour has drained.
    private const float EyesOutTime = 0.45f;
    private const float GreyingTime = 1;

    // The height of a leap at which the shadow is half its size.
    private const float ShadowFalloff = 240;

    private static readonly Color Shade = Color.FromRgb(0xC2BAD6);
    private static readonly Color Lifeless = Color.FromRgb(0xC4BCD0);

    private readonly Skeleton _skeleton;
    private readonly Piece[] _pieces;
    private readonly int[] _mirroredJoints;
    private readonly float _shadowRadius;

    /// <remarks>
    /// Loops over arrays, and no queries: a query over these structs is compiled when it is first met, which is while the first
    /// battle with a monster opens.
    /// </remarks>
    public MonsterDrawing(Species species)
    {
        var founders = new Part?[JointCount];
        List<int> mirrored = [];
        foreach (var part in species.Parts.Where(part => part.Parent is not null))
        {
            if (founders[(int)part.Joint] is not null)
            {
                throw new ArgumentException($"Two parts of {species.Name} hang from the joint {part.Joint}.");
            }

            founders[(int)part.Joint] = part;
            if (part.Mirrored)
            {
                mirrored.Add((int)part.Joint);
            }
        }

        var bones = new Bone[JointCount];
        for (int joint = 0; joint < JointCount; joint++)
        {
            bones[joint] = founders[joint] is { Parent: { } parent } part
                ? new Bone((int)parent, part.Pivot - PivotOf(parent))
                : new Bone(Bone.NoParent, Vector2.Zero);
        }

        _skeleton = new Skeleton(bones);
        _mirroredJoints = [.. mirrored];
        _pieces = new Piece[species.Parts.Length];
        for (int index = 0; index < _pieces.Length; index++)
        {
            _pieces[index] = PieceOf(species.Parts[index]);
        }

        _shadowRadius = species.Shadow;

        Vector2 PivotOf(Joint joint) => joint == Joint.Root
            ? Vector2.Zero
            : (founders[(int)joint] ?? throw new KeyNotFoundException($"{species.Name} has no part at the joint {joint}.")).Pivot;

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

    public IEnumerable<SvgPicture> Pictures => _pieces.Select(piece => piece.Picture);

    /// <param name="deadFor">Seconds since its death; 0 in life.</param>
    public void Compose(LayeredSprite sprite, Span<BonePose> pose, float deadFor, SvgPicture ground)
    {
        foreach (int joint in _mirroredJoints)
        {
            pose[joint].Angle *= -1;
        }

        Span<Matrix3x2> at = stackalloc Matrix3x2[JointCount];
        _skeleton.Solve(pose, at);

        // The shadow stays on the ground, and shrinks as the monster leaves it.
        var root = pose[(int)Joint.Root];
        float radius = _shadowRadius * ShadowFalloff / (ShadowFalloff - root.Y);
        sprite.Add(ground, Rig.ShadowSize(radius, depth: radius) * Matrix3x2.CreateTranslation(root.X, 0));

        var pallor = Color.Lerp(Color.White, Lifeless, MathF.Min(deadFor / GreyingTime, 1));
        foreach (var (picture, joint, rest, alive, dead) in _pieces)
        {
            sprite.Add(picture, rest * at[(int)joint], (deadFor < EyesOutTime ? alive : dead) * pallor);
        }
    }

    /// <param name="Rest">From the picture's space to its joint's.</param>
    /// <param name="Alive">Its tint in life.</param>
    /// <param name="Dead">Its tint in death.</param>
    private readonly record struct Piece(SvgPicture Picture, Joint Joint, Matrix3x2 Rest, Color Alive, Color Dead);
}
