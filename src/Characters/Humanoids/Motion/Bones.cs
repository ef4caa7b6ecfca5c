using System.Numerics;
using Dravn.Characters.Animation;

namespace Dravn.Characters.Humanoids;

/// <summary>The humanoid skeleton. The last four bones carry no picture: they are dials that clips turn.</summary>
internal static class Bones
{
    public const int Root = 0;
    public const int NearLeg = 1;
    public const int FarLeg = 2;
    public const int Hip = 3;
    public const int Head = 4;
    public const int Back = 5;
    public const int MainHand = 6;
    public const int OffHand = 7;

    /// <summary>X turns the near shoulder towards the enemy, from 0 to 1.</summary>
    public const int Twist = 8;

    /// <summary>X puts the off hand on the main weapon, and Y the bowstring in the main hand, from 0 to 1.</summary>
    public const int Grip = 9;

    /// <summary>X is the opacity of the streak behind a swung weapon.</summary>
    public const int Swoosh = 10;

    /// <summary>X above a half shuts the eyes, and Y above a half puts them out.</summary>
    public const int Eyes = 11;

    public const int Count = 12;

    public const float NeckHeight = -122;

    private const float ShoulderHeight = -98;
    private const float LegSpacing = 28;

    public static Skeleton Skeleton { get; } = new(
        new Bone(Bone.NoParent, 0, 0),
        new Bone(Root, 0, 0),
        new Bone(Root, 0, 0),
        new Bone(Root, 0, -8),
        new Bone(Hip, 2, 0),
        new Bone(Hip, 0, 0),
        new Bone(Hip, 0, 0),
        new Bone(Hip, 0, 0));

    /// <summary>
    /// Moves the joints to where this build has them, closes a two-handed grip, and gives the arms that reach the hands.
    /// </summary>
    public static (Arm Near, Arm Far) Fit(Span<BonePose> pose, BodyShape shape, bool holdsPolearm)
    {
        float width = shape.TrunkWidth;
        Shift(ref pose[NearLeg], -LegSpacing * width, -shape.LegLength);
        Shift(ref pose[FarLeg], LegSpacing * width, -shape.LegLength);
        Shift(ref pose[Hip], 0, -shape.LegLength);
        Shift(ref pose[Head], 0, NeckHeight * shape.TrunkHeight);
        Shift(ref pose[Back], 0, NeckHeight * shape.TrunkHeight);

        float twist = pose[Twist].X;
        var nearShoulder = new Vector2(float.Lerp(-50, -4, twist), ShoulderHeight);
        var farShoulder = new Vector2(float.Lerp(48, 30, twist), ShoulderHeight);
        var build = new Vector2(width, shape.TrunkHeight);
        var mainHand = PositionOf(pose[MainHand]) + (nearShoulder * (build - Vector2.One));
        var offHand = PositionOf(pose[OffHand]) + (farShoulder * (build - Vector2.One));

        // The second hand goes up the shaft of a polearm, and towards the pommel of anything else.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(pose[MainHand].Angle));
        var secondGrip = mainHand + (new Vector2(sin, -cos) * (holdsPolearm ? 84 : -38));
        offHand = Vector2.Lerp(offHand, secondGrip, pose[Grip].X);
        pose[OffHand].Angle = float.Lerp(pose[OffHand].Angle, pose[MainHand].Angle, pose[Grip].X);

        (pose[MainHand].X, pose[MainHand].Y) = (mainHand.X, mainHand.Y);
        (pose[OffHand].X, pose[OffHand].Y) = (offHand.X, offHand.Y);
        return (new Arm(nearShoulder * build, mainHand), new Arm(farShoulder * build, offHand));
    }

    public static Expression ExpressionOf(ReadOnlySpan<BonePose> pose) => pose[Eyes] switch
    {
        { Y: > 0.5f } => Expression.Lifeless,
        { X: > 0.5f } => Expression.EyesShut,
        _ => Expression.Awake,
    };

    private static Vector2 PositionOf(BonePose bone) => new(bone.X, bone.Y);

    private static void Shift(ref BonePose bone, float x, float y)
    {
        bone.X += x;
        bone.Y += y;
    }
}
