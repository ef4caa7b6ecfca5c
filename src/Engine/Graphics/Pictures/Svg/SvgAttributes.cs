/*
 * Turns attribute text into numbers, matrices and colours for the SVG reader, its shapes,
 * gradients and styles, and for the viewBox of SvgPicture. A missing attribute gives null or a
 * fallback, while a malformed one throws. The reader runs CheckAttributes over the whole tree
 * first, so the other methods need not look for unsupported names.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>Reads the values of SVG attributes. Numbers have no units.</summary>
internal static class SvgAttributes
{
    private static readonly XName OldLink = "{http://www.w3.org/1999/xlink}href";

    private static readonly HashSet<string> Supported =
    [
        "id", "href", "viewBox", "transform", "clip-path", "opacity", "d", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry",
        "fill", "fill-opacity", "fill-rule", "stroke", "stroke-opacity", "stroke-width", "stroke-linecap", "stroke-linejoin",
        "x1", "y1", "x2", "y2", "gradientUnits", "gradientTransform", "offset", "stop-color", "stop-opacity",
    ];

    /// <summary>An attribute that would be ignored is an error, so that no picture silently differs from its preview.</summary>
    public static void CheckAttributes(this XElement element)
    {
        foreach (var attribute in element.Attributes())
        {
            // Only the local name is compared, so xlink:href passes as href.
            if (!attribute.IsNamespaceDeclaration && !Supported.Contains(attribute.Name.LocalName))
            {
                throw new FormatException($"The attribute {attribute.Name} is not supported.");
            }
        }
    }

    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    /// <summary>
    /// The fallback stands in for a missing attribute only; text such as 5px or 50% throws in
    /// NumberOf.
    /// </summary>
    public static float Number(this XElement element, string name, float fallback = 0) =>
        element.Text(name) is { } text ? NumberOf(text) : fallback;

    /// <summary>
    /// With neither link present, the reader's Find gets the text href, takes it for an id and
    /// normally reports it as missing.
    /// </summary>
    public static string Link(this XElement use) => use.Text("href") ?? use.Attribute(OldLink)?.Value ?? "href";

    /// <summary>What maps the element's own space into its parent's.</summary>
    public static SKMatrix Placement(this XElement element) => element.Name.LocalName == "use"
        ? element.Transform("transform").PreConcat(SKMatrix.CreateTranslation(element.Number("x"), element.Number("y")))
        : element.Transform("transform");

    public static SKMatrix Transform(this XElement element, string name)
    {
        var matrix = SKMatrix.Identity;
        // Splitting at the closing bracket makes two steps of translate(3 4) scale(2). TrimEnd
        // keeps trailing blanks from becoming a third, which would throw.
        foreach (string step in element.Text(name)?.TrimEnd().Split(')', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            string[] call = step.Split('(');
            // PreConcat makes the last step act first: under translate(3 4) scale(2), the point
            // (1, 1) becomes (2, 2), then (5, 6). SVG lists a matrix by columns and SKMatrix takes
            // rows, hence a, c, e, b, d, f.
            matrix = matrix.PreConcat((call[0].Trim(' ', ','), NumbersOf(call[^1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new FormatException($"The transform {step}) is not supported."),
            });
        }

        return matrix;
    }

    public static float[] NumbersOf(string text) =>
        Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), NumberOf);

    public static Color ColorOf(string text) =>
        Color.TryParseHtml(text, out var color) ? color : throw new FormatException($"'{text}' is no colour.");

    /// <summary>
    /// The invariant culture keeps the point as decimal sign whatever the system's language.
    /// </summary>
    private static float NumberOf(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
