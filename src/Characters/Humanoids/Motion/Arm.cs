using System.Numerics;

namespace Dravn.Characters.Humanoids;

/// <summary>
/// A straight arm that ends at its hand. It shortens as if it pointed at the viewer when the hand is near, and pulls its shoulder
/// along when the hand is far.
/// </summary>
internal readonly struct Arm
{
    private const float DrawnLength = 76;
    private const float Shortest = 54;
    private const float Longest = 90;

    private readonly Vector2 _shoulder;
    private readonly Vector2 _hand;
    private readonly Vector2 _direction;
    private readonly float _length;

    public Arm(Vector2 shoulder, Vector2 hand)
    {
        float distance = Vector2.Distance(shoulder, hand);
        _direction = distance > 1 ? (hand - shoulder) / distance : Vector2.UnitY;
        _length = Math.Clamp(distance, Shortest, Longest);
        _shoulder = hand - (_direction * _length);
        _hand = hand;
    }

    public Matrix3x2 Sleeve => Matrix3x2.CreateScale(1, _length / DrawnLength) * HangingFrom(_shoulder);

    public Matrix3x2 Cuff => HangingFrom(_hand - (_direction * DrawnLength));

    /// <summary>Sits on the shoulder and follows a little of the arm's swing.</summary>
    public Matrix3x2 Pauldron(float outwards) =>
        Matrix3x2.CreateRotation(_direction.X * -0.28f) * Matrix3x2.CreateTranslation(_shoulder.X + outwards, _shoulder.Y);

    private Matrix3x2 HangingFrom(Vector2 joint) =>
        new(_direction.Y, -_direction.X, _direction.X, _direction.Y, joint.X, joint.Y);
}
