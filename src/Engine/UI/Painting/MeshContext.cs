using System.Numerics;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Dravn.Engine.UI;

/// <param name="Position">From the element's own corner.</param>
public readonly record struct Vertex(Vector2 Position, Color Tint);

/// <summary>Lets an element draw triangles, during its <see cref="Element.GenerateMesh"/> event only.</summary>
public readonly struct MeshContext
{
    private readonly Painter _painter;
    private readonly Vector2 _corner;
    private readonly Color _tint;

    internal MeshContext(Painter painter, Vector2 corner, Color tint) => (_painter, _corner, _tint) = (painter, corner, tint);

    /// <summary>Draws a triangle for each three indices.</summary>
    public void Draw(Vertex[] vertices, ushort[] indices)
    {
        var (corner, tint) = (_corner, _tint);
        _painter.DrawTriangles(
            SKVertexMode.Triangles,
            Array.ConvertAll(vertices, vertex => (SKPoint)(vertex.Position + corner)),
            Array.ConvertAll(vertices, vertex => (vertex.Tint * tint).ToSkia()),
            indices);
    }
}
