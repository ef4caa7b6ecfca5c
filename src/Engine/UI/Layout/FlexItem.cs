using System.Numerics;

namespace Dravn.Engine.UI;

/// <summary>What a <see cref="FlexPass"/> knows about one child. Basis, least and most are lengths along the line.</summary>
internal struct FlexItem
{
    public Vector2 Size;
    public float Basis;
    public float Least;
    public float Most;
    public bool IsFrozen;

    /// <summary>On the first child of a line: how many children the line has, and how thick it is.</summary>
    public (int Count, float Thickness) Line;

    public readonly float Limit(float length) => MathF.Max(Least, MathF.Min(length, Most));
}
