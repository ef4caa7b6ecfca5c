/*
 * Traces an SVG path, rectangle, circle or ellipse into a new Skia path in the shape's own units,
 * before any transform; the caller disposes of it, and other elements throw.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Dravn.Engine.Graphics;

internal static class SvgShape
{
    public static SKPath Trace(XElement shape)
    {
        using var outline = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                var path = SKPath.ParseSvgPathData(shape.Text("d")) ?? throw new FormatException("A path's data is broken.");
                // The rule is read from the path itself, since SvgStyle does not hand it down.
                path.FillType = shape.Text("fill-rule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
                return path;
            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                float rounding = shape.Number("rx", shape.Number("ry"));
                // Either radius stands in for the other, and each is held to half its side: in a
                // box of 10 by 20, an ry of 8 alone gives 5 across and 8 down.
                outline.AddRoundRect(
                    box, MathF.Min(rounding, box.Width / 2), MathF.Min(shape.Number("ry", rounding), box.Height / 2));
                break;
            case "circle" or "ellipse":
                var (x, y, radius) = (shape.Number("cx"), shape.Number("cy"), shape.Number("r"));
                var (across, down) = (shape.Number("rx", radius), shape.Number("ry", radius));
                outline.AddOval(new SKRect(x - across, y - down, x + across, y + down));
                break;
            default:
                throw new FormatException($"<{shape.Name.LocalName}> is not supported.");
        }

        return outline.Detach();
    }
}
