/*
 * Registers the properties that paint a box: background, border, shadow, brightness and group
 * fading. AddTo pairs a reader, which turns text into a value or throws FormatException, with a
 * setter that stores the value in a ComputedStyle. Shorthands store nothing themselves. They
 * return property and text pairs that Properties.Parse reads again, so each part gets the checks
 * of its own property.
 */
using System.Numerics;
using static Dravn.Engine.UI.CssText;

namespace Dravn.Engine.UI;

internal static class DecorationProperties
{
    /// <summary>
    /// The order matters: AddSides pairs these by index with the top, right, bottom and left slots,
    /// so slot 0 holds the top-left radius and slot 3 the bottom-left one.
    /// </summary>
    private static readonly string[] CornerNames = ["top-left", "top-right", "bottom-right", "bottom-left"];

    public static void AddTo(Properties table)
    {
        table.Add("background-color", Values.Color, (s, value) => s.Decoration.Color = value);
        table.Add("background-image", text => text == "none" ? [] : Array.ConvertAll(List(text), LayerParser.Parse),
            (s, value) => s.Decoration.Layers = value);
        table.Add("background-size", text => Array.ConvertAll(List(text), Size), (s, value) => s.Decoration.Sizes = value);
        table.Add("background-position", text => Array.ConvertAll(List(text), entry => Values.Point(Words(entry))),
            (s, value) => s.Decoration.Positions = value);
        table.Add("background-tint", Values.Color, (s, value) => s.Decoration.Tint = value);
        table.Add<Sides<float>?>("background-slice", text => text == "none" ? null : Values.Sides(text, Values.Pixels),
            (s, value) => s.Decoration.Slices = value);
        table.AddShorthand("background", Background);

        // Layout and painting both need the widths, so one setter updates the layout's sides and
        // copies the result to the decoration.
        table.AddSides("border-width", "border-*-width", Values.Pixels,
            (s, side, value) => s.Decoration.BorderWidths = s.Layout.Border = s.Layout.Border.With(side, value));
        table.AddSides("border-color", "border-*-color", Values.Color,
            (s, side, value) => s.Decoration.BorderColors = s.Decoration.BorderColors.With(side, value));
        table.AddSides("border-radius", "border-*-radius", Values.Length,
            (s, corner, value) => s.Decoration.Radii = s.Decoration.Radii.With(corner, value), CornerNames);
        // Covers the four single sides and "border" itself. "2px solid red" and "2px red" both
        // become a width and a colour, while "none" sets only the width and leaves the colour as
        // it was.
        foreach (string name in Properties.SideNames.Select(side => $"border-{side}").Append("border"))
        {
            table.AddShorthand(name, text => Words(text) switch
            {
                ["none" or "0"] => [($"{name}-width", "0")],
                [var width, .. [] or ["solid"], var color] => [($"{name}-width", width), ($"{name}-color", color)],
                _ => throw Expected("a width, 'solid' and a colour", text),
            });
        }

        table.Add("box-shadow", text => text == "none" ? [] : Array.ConvertAll(List(text), Shadow),
            (s, value) => s.Decoration.Shadows = value);
        table.Add("filter", Brightness, (s, value) => s.Brightness = value);
        table.Add("isolation", text => Values.Switch(text, "isolate", "auto"), (s, on) => s.FadesAsOne = on);
    }

    /// <summary>
    /// A lone width calls back in with "auto" as the height, so "40px" reads as "40px auto".
    /// </summary>
    private static BackgroundSize Size(string text) => Words(text) switch
    {
        ["contain"] => new BackgroundSize(BackgroundFit.Contain),
        ["cover"] => new BackgroundSize(BackgroundFit.Cover),
        [var width] => Size($"{width} auto"),
        [var width, var height] =>
            new(BackgroundFit.Lengths, new LengthPair(Values.LengthOrAuto(width), Values.LengthOrAuto(height))),
        _ => throw Expected("a size", text),
    };

    /// <summary>Layers of the form <c>image position / size</c>, then perhaps a colour.</summary>
    private static (string, string)[] Background(string text)
    {
        // These starting values, with the defaults further down, make the shorthand reset whatever
        // the text leaves out. "none" gives no entries and so only defaults.
        string color = "transparent";
        List<(string Image, string Position, string Size)> layers = [];
        foreach (string entry in text == "none" ? [] : List(text))
        {
            // The slash is looked for outside brackets, so one in a url() path does not split the
            // entry. "url(a) left / cover" gives "url(a) left" and "cover".
            string[] halves = Split(entry.Replace("no-repeat", ""), "/");
            string[] words = halves is [var first, .. { Length: <= 1 }] ? Words(first) : throw Expected("a layer", entry);
            // An entry that doesn't start with a picture or gradient is taken as the colour. Its
            // text is checked later, when background-color is parsed.
            if (LayerParser.IsLayer(words[0]))
            {
                // The three lists are joined in parallel, one item per layer, so a layer without a
                // position or size must still add a default to keep the indexes lined up.
                string position = words is [_] ? "center" : string.Join(' ', words[1..]);
                layers.Add((words[0], position, halves is [_, var size] ? size : "contain"));
            }
            else
            {
                color = entry;
            }
        }

        (string, string)[] placement =
        [
            ("background-position", string.Join(',', layers.Select(layer => layer.Position).DefaultIfEmpty("center"))),
            ("background-size", string.Join(',', layers.Select(layer => layer.Size).DefaultIfEmpty("contain"))),
        ];
        string images = string.Join(',', layers.Select(layer => layer.Image).DefaultIfEmpty("none"));
        return [("background-color", color), ("background-image", images), .. placement];
    }

    private static Shadow Shadow(string text)
    {
        string[] words = Words(text);
        // Lengths are picked out wherever they stand, so the colour and "inset" may come before or
        // after them. Only the order among the lengths counts.
        float[] lengths = [.. words.Where(Values.IsNumeric).Select(Values.Pixels)];
        // Once the lengths and "inset" are set aside, exactly one word must remain, and that is
        // the colour.
        if (lengths is not [var x, var y, .. { Length: <= 2 }]
            || words.Where(word => word != "inset" && !Values.IsNumeric(word)).ToArray() is not [var color])
        {
            throw Expected("two to four lengths and a colour", text);
        }

        // A missing blur or spread becomes 0: "1px 2px 4px black" has blur 4 and spread 0.
        var (blur, spread) = (lengths.ElementAtOrDefault(2), lengths.ElementAtOrDefault(3));
        return new Shadow(new Vector2(x, y), blur, spread, Values.Color(color), words.Contains("inset"));
    }

    /// <summary>
    /// Only darkening is accepted: an amount outside 0 to 1 falls through to the error, and "none"
    /// is full brightness.
    /// </summary>
    private static float Brightness(string text) => text == "none" ? 1
        : Call(text) is ("brightness", var amount) && Values.Share(amount) is >= 0 and <= 1 and var brightness ? brightness
        : throw Expected("brightness(0 to 1)", text);
}
