/*
 * Records where the object has been and draws the record as a triangle strip. Update drops expired
 * points from the front of the path and appends the current position at the end, so the list runs
 * from oldest to newest. Draw turns each point into two edge corners, and disabling the component
 * forgets the path.
 */
using System.Numerics;
using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>A ribbon along the object's recent path that narrows and fades towards its tail.</summary>
public sealed class Trail : Renderer
{
    private const float MinSpacing = 0.02f;

    private readonly List<(Vector2 Position, double Time)> _path = [];

    /// <summary>The seconds of path that it shows.</summary>
    public required float Duration { get; init; }

    /// <summary>The width at the head, in world units.</summary>
    public required float Width { get; init; }

    public Color Color { get; set; } = Color.White;

    internal override void Draw(Stage stage, Matrix3x2 world)
    {
        if (_path.Count < 2)
        {
            return;
        }

        var corners = new SKPoint[_path.Count * 2];
        var colors = new SKColor[corners.Length];
        for (int index = 0; index < _path.Count; index++)
        {
            var (position, time) = _path[index];
            // The first point has no predecessor, so it borrows the direction of the segment after
            // it. MinSpacing keeps neighbours apart, which spares Normalize a zero vector.
            int ahead = Math.Max(index, 1);
            var along = Vector2.Normalize(_path[ahead].Position - _path[ahead - 1].Position);
            // Falls from 1 to 0 with age: with a Duration of 0.5, a point 0.2 seconds old gets
            // 0.6.
            float strength = 1 - ((float)(Clock.Time - time) / Duration);
            var across = new Vector2(-along.Y, along.X) * (Width * strength / 2);
            (corners[2 * index], corners[(2 * index) + 1]) = (position + across, position - across);
            colors[2 * index] = colors[(2 * index) + 1] = Color.Fade(strength).ToSkia();
        }

        // The points are already world positions, so the object's own matrix plays no part.
        stage.Enter(Matrix3x2.Identity, Additive).DrawTriangles(SKVertexMode.TriangleStrip, corners, colors);
    }

    protected override void Update()
    {
        while (_path.Count > 0 && Clock.Time - _path[0].Time >= Duration)
        {
            _path.RemoveAt(0);
        }

        var position = Transform.Position.AsVector2();
        if (_path.Count == 0 || Vector2.Distance(_path[^1].Position, position) >= MinSpacing)
        {
            _path.Add((position, Clock.Time));
        }
    }

    protected override void OnDisable() => _path.Clear();
}
