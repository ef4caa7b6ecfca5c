/*
 * Builds the Skia shader that fills or strokes one shape with an SVG gradient: it reads the stops,
 * composes the matrix that places the gradient, then picks radial or linear.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Dravn.Engine.Graphics;

internal static class SvgGradient
{
    /// <param name="box">The bounds of the shape that it fills.</param>
    public static SKShader CreateShader(XElement gradient, SKRect box)
    {
        SKColor[] colors = [.. gradient.Elements().Select(ColorOf)];
        float[] offsets = [.. gradient.Elements().Select(stop => stop.Number("offset"))];
        // Without userSpaceOnUse, coordinates are fractions of the box: with Left 10 and Width 40,
        // an x of 0.5 lands at 30.
        var units = gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        // gradientTransform acts first, in the gradient's own units, and the mapping to the box
        // after it.
        var placement = units.PreConcat(gradient.Transform("gradientTransform"));

        if (gradient.Name.LocalName == "radialGradient")
        {
            var centre = new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f));
            float radius = gradient.Number("r", 0.5f);
            return SKShader.CreateRadialGradient(centre, radius, colors, offsets, SKShaderTileMode.Clamp, placement);
        }

        var from = new SKPoint(gradient.Number("x1"), gradient.Number("y1"));
        var to = new SKPoint(gradient.Number("x2", 1), gradient.Number("y2"));
        return SKShader.CreateLinearGradient(from, to, colors, offsets, SKShaderTileMode.Clamp, placement);
    }

    private static SKColor ColorOf(XElement stop) =>
        SvgAttributes.ColorOf(stop.Text("stop-color") ?? "black").Fade(stop.Number("stop-opacity", 1)).ToSkia();
}
