/*
 * Carries paint settings down the tree: the reader starts from Initial, and With makes a new value
 * for each element, so siblings do not affect one another.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>The attributes that an SVG element hands down to those within it.</summary>
internal readonly record struct SvgStyle(
    string Fill, float FillOpacity, string Stroke, float StrokeOpacity, float StrokeWidth, SKStrokeCap Cap, SKStrokeJoin Join)
{
    public const string None = "none";

    public static SvgStyle Initial => new("black", 1, None, 1, 1, SKStrokeCap.Butt, SKStrokeJoin.Miter);

    /// <summary>
    /// An element's own value replaces the inherited one, so opacities do not multiply. Cap and
    /// join names match Skia's but for case, and an unknown name throws.
    /// </summary>
    public SvgStyle With(XElement element) => new(
        element.Text("fill") ?? Fill,
        element.Number("fill-opacity", FillOpacity),
        element.Text("stroke") ?? Stroke,
        element.Number("stroke-opacity", StrokeOpacity),
        element.Number("stroke-width", StrokeWidth),
        element.Text("stroke-linecap") is { } cap ? Enum.Parse<SKStrokeCap>(cap, ignoreCase: true) : Cap,
        element.Text("stroke-linejoin") is { } join ? Enum.Parse<SKStrokeJoin>(join, ignoreCase: true) : Join);
}
