/*
 * Stores a corner and a size, from which the other edges and the tests are computed.
 */
using System.Numerics;

namespace Dravn.Engine;

/// <summary>An upright rectangle with y growing downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    /// <summary>
    /// The negated test also counts a NaN size as empty.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    /// <summary>
    /// Right and bottom edges are left out, so a point between two adjoining rectangles hits one,
    /// not both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>Whether the other lies wholly within this one, edges included.</summary>
    public bool Contains(Rect other) => other.X >= X && other.Y >= Y && other.Right <= Right && other.Bottom <= Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Move(Vector2 offset) => new(X + offset.X, Y + offset.Y, Width, Height);

    /// <summary>
    /// A negative margin shrinks: width 10 with margin -6 becomes -2, which IsEmpty reports.
    /// </summary>
    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + (2 * margin), Height + (2 * margin));
}
