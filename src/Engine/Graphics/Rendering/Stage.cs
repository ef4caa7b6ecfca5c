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
        // Sizes come in steps, so that a sprite which breathes or pulses shares a few rasters among all its frames.
        float zoom = (sharpAt ?? ScaleOf(toWorld)) * ScaleOf(view);
        float density = _density * float.Exp2(MathF.Ceiling((MathF.Log2(zoom) * SizesPerDoubling) - 0.25f) / SizesPerDoubling);
        return Enter(toWorld, additive, density, sideBySide: false);
    }

    /// <summary>Gives the painter, set up to draw a tile pixel for pixel at the size that the matrix gives it.</summary>
    public Painter EnterTile(Matrix3x2 toWorld, bool additive) =>
        Enter(toWorld, additive, _density * ScaleOf(toWorld) * ScaleOf(view), sideBySide: true);

    public void Leave() => (painter.Density, painter.Additive, painter.SideBySide) = (_density, false, false);

    private Painter Enter(Matrix3x2 toWorld, bool additive, float density, bool sideBySide)
    {
        painter.Canvas.SetMatrix(_canvasMatrix.PreConcat((toWorld * view).ToSkia()));
        (painter.Additive, painter.Density, painter.SideBySide) = (additive, density, sideBySide);
        return painter;
    }

    public static float ScaleOf(Matrix3x2 m) => MathF.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
}
