using System.Numerics;

namespace Code.UI.Tutorial;

/// <summary>Four bands that cover an area except for a hole around a rectangle.</summary>
public sealed class HighlightMesh
{
    /// <summary>How far the hole reaches beyond the rectangle, as a share of the rectangle's longer side.</summary>
    public const float HIGHLIGHT_PADDING = 0.15f;

    /// <summary>
    /// The most that the hole reaches beyond the rectangle. A share of the longer side alone would open the hole around a wide
    /// bar or a large panel onto whatever stands beside it.
    /// </summary>
    public const float MostPadding = 16;

    public float Width { get; set => CompareAndWrite(ref field, value); }

    public float Height { get; set => CompareAndWrite(ref field, value); }

    public Color Color { get; set => CompareAndWrite(ref field, value); }

    public Rect Highlight { get; set => CompareAndWrite(ref field, value); }

    public bool IsDirty { get; private set; } = true;

    /// <summary>An outer and an inner corner in turn, clockwise from the top left.</summary>
    public Vertex[] Vertices { get; } = new Vertex[8];

    public ushort[] Indices { get; } = [6, 0, 1, 6, 1, 7, 0, 2, 3, 0, 3, 1, 2, 4, 5, 2, 5, 3, 4, 6, 7, 4, 7, 5];

    public static Rect HoleAround(Rect target) =>
        target.Grow(MathF.Min(HIGHLIGHT_PADDING * MathF.Max(target.Width, target.Height), MostPadding));

    public void UpdateMesh()
    {
        if (!IsDirty)
        {
            return;
        }

        // A hole that reached beyond the area would fold the bands over each other, and dim slivers of the target twice.
        var size = new Vector2(Width, Height);
        var hole = HoleAround(Highlight);
        for (int index = 0; index < 4; index++)
        {
            var corner = new Vector2(index is 1 or 2 ? 1 : 0, index is 2 or 3 ? 1 : 0);
            Vertices[2 * index] = new Vertex(size * corner, Color);
            var inner = hole.Position + (hole.Size * corner);
            Vertices[(2 * index) + 1] = new Vertex(Vector2.Clamp(inner, Vector2.Zero, size), Color);
        }

        IsDirty = false;
    }

    private void CompareAndWrite<T>(ref T stored, T value)
    {
        IsDirty |= !EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
    }
}
