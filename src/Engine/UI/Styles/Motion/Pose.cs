using System.Numerics;

namespace Dravn.Engine.UI;

internal enum Channel
{
    Opacity,
    Translate,
    Rotate,
    Scale,
}

/// <summary>The properties that can be animated. They change how a box is drawn, and never its layout.</summary>
/// <param name="Rotation">Clockwise, in degrees.</param>
internal record struct Pose(float Opacity, LengthPair Translation, float Rotation, Vector2 Scale)
{
    public static Pose Neutral => new(1, default, 0, Vector2.One);

    public readonly bool IsTransformed => Rotation != 0 || Scale != Vector2.One || Translation != default;

    /// <summary>Any channel as four numbers, so that all are blended alike.</summary>
    public Vector4 this[Channel channel]
    {
        readonly get => channel switch
        {
            Channel.Opacity => new Vector4(Opacity),
            Channel.Rotate => new Vector4(Rotation),
            Channel.Scale => new Vector4(Scale, 0, 0),
            _ => new Vector4(Translation.X.Pixels, Translation.X.Fraction, Translation.Y.Pixels, Translation.Y.Fraction),
        };
        set => this = channel switch
        {
            Channel.Opacity => this with { Opacity = value.X },
            Channel.Rotate => this with { Rotation = value.X },
            Channel.Scale => this with { Scale = value.AsVector2() },
            _ => this with { Translation = new LengthPair(new Length(value.X, value.Y), new Length(value.Z, value.W)) },
        };
    }

    /// <summary>Maps the box's own space into the one in which its area is given.</summary>
    public readonly Matrix3x2 Place(Rect area, LengthPair origin)
    {
        if (!IsTransformed)
        {
            return Matrix3x2.CreateTranslation(area.Position);
        }

        var pivot = origin.Of(area.Size);
        return Matrix3x2.CreateScale(Scale, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
            * Matrix3x2.CreateTranslation(area.Position + Translation.Of(area.Size));
    }
}
