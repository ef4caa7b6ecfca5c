using System.Numerics;

namespace Dravn.Engine;

/// <summary>An object's place in the world, where y is up. Z is depth only: it adds up, and larger is further away.</summary>
public sealed class Transform
{
    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    public Vector3 Position
    {
        get => Owner.Parent?.Transform.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Owner.Parent?.Transform.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalToParent
    {
        get
        {
            var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
            var (scale, position) = (LocalScale, LocalPosition);
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        }
    }

    public Matrix3x2 LocalToWorld => Owner.Parent is { } parent ? LocalToParent * parent.Transform.LocalToWorld : LocalToParent;

    private Matrix3x2 WorldToLocal => Matrix3x2.Invert(LocalToWorld, out var inverse) ? inverse : Matrix3x2.Identity;

    internal void SetWorld(Matrix3x2 world, float depth)
    {
        var local = Owner.Parent is { } parent ? world * parent.Transform.WorldToLocal : world;

        // A mirror image is always read as a flip of x, which is how the game makes them.
        float flip = local.GetDeterminant() < 0 ? -1 : 1;
        LocalScale = new Vector2(flip * float.Hypot(local.M11, local.M12), float.Hypot(local.M21, local.M22));
        LocalRotation = float.RadiansToDegrees(MathF.Atan2(-local.M21, local.M22));
        Position = new Vector3(world.Translation, depth);
    }

    private Vector3 ToWorld(Vector3 point)
    {
        var inParent = new Vector3(Vector2.Transform(point.AsVector2(), LocalToParent), point.Z + LocalPosition.Z);
        return Owner.Parent?.Transform.ToWorld(inParent) ?? inParent;
    }

    private Vector3 ToLocal(Vector3 point) => new(Vector2.Transform(point.AsVector2(), WorldToLocal), point.Z - Position.Z);
}
