/*
 * Turns one background entry into a PictureLayer, LinearGradient or RadialGradient. Parse picks
 * the reader by the name of the call. Both gradient readers first decide whether their leading
 * argument describes the shape or is already a colour, then hand the remaining arguments to Stops.
 * Bad input ends in a FormatException.
 */
using Dravn.Engine.Graphics;
using static Dravn.Engine.UI.CssText;

namespace Dravn.Engine.UI;

/// <summary>Reads the pictures and gradients of a background.</summary>
internal static class LayerParser
{
    /// <summary>
    /// DecorationProperties uses this to tell a layer from a plain colour, so a new kind of layer
    /// must be added both here and in Parse.
    /// </summary>
    public static bool IsLayer(string text) => Call(text).Name is "url" or "linear-gradient" or "radial-gradient";

    public static BackgroundLayer Parse(string text) => Call(text) switch
    {
        ("url", var name) => Picture(name.Trim('"', '\'')),
        ("linear-gradient", [_, ..] arguments) => Linear(List(arguments)),
        ("radial-gradient", [_, ..] arguments) => Radial(List(arguments)),
        _ => throw Expected("a url() or a gradient", text),
    };

    /// <summary>
    /// Checks the file and its bounds after loading, so a missing or empty picture is reported
    /// while the sheet is read.
    /// </summary>
    private static PictureLayer Picture(string name) =>
        Art.Load(name) is var picture && File.Exists(picture.FilePath) && !picture.Bounds.IsEmpty
            ? new PictureLayer(picture)
            : throw new FormatException($"there is no picture '{name}'");

    private static LinearGradient Linear(string[] arguments)
    {
        // The side is turned into a point in a 2 by 2 box whose centre is (1, 1). The point (2, 1)
        // gives Atan2Pi(1, 0) = 0.5, so 90 degrees. Zero points up and angles grow clockwise.
        float? degrees = Words(arguments[0]) switch
        {
            ["to", .. var sides] when Values.Point(sides).Of(new(2)) is var to => float.Atan2Pi(to.X - 1, 1 - to.Y) * 180,
            [var angle] when Values.IsNumeric(angle) => Values.Degrees(angle),
            _ => null,
        };
        // Without a direction the gradient runs downwards, and the first argument is kept as a
        // colour stop.
        return new LinearGradient(degrees ?? 180, Stops(degrees is null ? arguments : arguments[1..]));
    }

    private static RadialGradient Radial(string[] arguments)
    {
        string[] words = Words(arguments[0]);
        if (!IsShapeKeyword(words[0]) && words[0] != "at" && !Values.IsNumeric(words[0]))
        {
            return new RadialGradient(LengthPair.Center, null, IsCircle: false, EndsAtSide: false, Stops(arguments));
        }

        // Words before "at" give shape and radii, those after it the centre.
        string[] shape = [.. words.TakeWhile(word => word != "at")];
        var center = shape.Length < words.Length ? Values.Point(words[(shape.Length + 1)..]) : LengthPair.Center;
        Length[] lengths = [.. shape.Where(word => !IsShapeKeyword(word)).Select(Values.Length)];
        // A single length serves as both radii, since first and last are then the same item.
        LengthPair? radii = lengths is [] ? null : new LengthPair(lengths[0], lengths[^1]);
        return new RadialGradient(center, radii, shape.Contains("circle"), shape.Contains("closest-side"), Stops(arguments[1..]));

        static bool IsShapeKeyword(string word) => word is "circle" or "ellipse" or "closest-side" or "farthest-corner";
    }

    private static ColorStop[] Stops(string[] entries)
    {
        List<ColorStop> stops = [];
        foreach (string[] words in entries.Select(Words))
        {
            var color = Values.Color(words[0]);
            // A colour with several positions makes one stop for each: "red 10% 40%" gives two red
            // stops. One without a position gets "auto".
            stops.AddRange(words.Skip(1).DefaultIfEmpty("auto").Select(at => new ColorStop(color, Values.LengthOrAuto(at))));
        }

        return stops.Count >= 2 ? [.. stops] : throw new FormatException("a gradient needs two colours");
    }
}
