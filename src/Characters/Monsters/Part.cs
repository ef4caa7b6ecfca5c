using System.Numerics;

namespace Dravn.Characters.Monsters;

/// <summary>
/// One picture of a monster at rest, with its pivot at (<paramref name="X"/>, <paramref name="Y"/>) from between the feet.
/// It rides on <paramref name="Joint"/>. A part that names a <paramref name="Parent"/> also founds that joint, at its own pivot.
/// </summary>
internal sealed record Part(string Art, float X, float Y, Joint Joint, Joint? Parent = null)
{
    /// <summary>On the side away from the viewer, and so in shade.</summary>
    public bool Far { get; init; }

    /// <summary>Flipped left to right, along with its joint's turns: one track then beats both wings.</summary>
    public bool Mirrored { get; init; }

    /// <summary>Shown only once the monster has died, when the parts on <see cref="Joint.Eyes"/> go out.</summary>
    public bool WhenDead { get; init; }

    public float Angle { get; init; }

    public float Scale { get; init; } = 1;

    public Vector2 Pivot => new(X, Y);
}
