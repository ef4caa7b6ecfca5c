/*
 * Converts the engine's rectangles, matrices and colours to Skia's types.
 */
using System.Numerics;
using SkiaSharp;

namespace Dravn.Engine.Graphics;

public static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// SKMatrix takes its values row by row for column vectors, hence M21 before M12.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new SKColor(r, g, b, a);
    }
}
