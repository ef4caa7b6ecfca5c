using System.Numerics;
using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>A camera's painter, which renderers move from place to place in the world.</summary>
internal readonly struct Stage(Painter painter, Matrix3x2 view)
{
    private const float SizesPerDoubling = 3;

    private readonly SKMatrix _canvasMatrix = painter.Canvas.TotalMatrix;
    private readonly float _density = painter.Density;

    /// <summary>Gives the painter, set up to draw in the space that the matrix maps into the world.</summary>
    /// <param name="sharpAt">The scale to rasterise for, if not the matrix's own: it spares what grows from being repainted.</param>
    public Painter Enter(Matrix3x2 toWorld, bool additive, float? sharpAt = null)
    {
        painter.Canvas.SetMatrix(_canvasMatrix.PreConcat((toWorld * view).ToSkia()));
        painter.Additive = additive;

        // Sizes come in steps, so that a sprite which breathes or pulses shares a few rasters among all its frames.
        float zoom = (sharpAt ?? ScaleOf(toWorld)) * ScaleOf(view);
        painter.Density = _density * float.Exp2(MathF.Ceiling((MathF.Log2(zoom) * SizesPerDoubling) - 0.25f) / SizesPerDoubling);
        return painter;
    }

    public void Leave() => (painter.Density, painter.Additive) = (_density, false);

    public static float ScaleOf(Matrix3x2 m) => MathF.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
}
