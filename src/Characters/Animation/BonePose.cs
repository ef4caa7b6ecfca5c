using System.Numerics;

namespace Dravn.Characters.Animation;

/// <summary>One animated value of a bone.</summary>
public enum Channel
{
    X,
    Y,
    Angle,
    StretchX,
    StretchY,
}

/// <summary>
/// How far a bone is from rest, so the default is the rest pose. As in the art files, y points down and angles are
/// degrees clockwise; a stretch of 0.1 is a scale of 1.1.
/// </summary>
public struct BonePose
{
    public float X;
    public float Y;
    public float Angle;
    public float StretchX;
    public float StretchY;

    /// <summary>The transform from the bone's own space to its parent's.</summary>
    public readonly Matrix3x2 ToMatrix(Vector2 pivot)
    {
        var matrix = Matrix3x2.CreateScale(1 + StretchX, 1 + StretchY) * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        matrix.Translation = pivot + new Vector2(X, Y);
        return matrix;
    }

    internal static ref float Select(ref BonePose pose, Channel channel)
    {
        switch (channel)
        {
            case Channel.X:
                return ref pose.X;
            case Channel.Y:
                return ref pose.Y;
            case Channel.Angle:
                return ref pose.Angle;
            case Channel.StretchX:
                return ref pose.StretchX;
            default:
                return ref pose.StretchY;
        }
    }
}
