/*
 * Registers the properties that size, place and align boxes. Most entries read a word or length
 * and write one field of the style's Layout. The readers here handle what needs more than that:
 * Ratio, Direction, and the shorthands gap and flex, whose expanded parts go back through
 * Properties.Parse. Properties calls AddTo once while it is built, and a name registered twice
 * would throw there.
 */
using static Dravn.Engine.UI.CssText;

namespace Dravn.Engine.UI;

internal static class LayoutProperties
{
    public static void AddTo(Properties table)
    {
        // Switch answers whether the text is the first of the two words, and the setter maps that
        // to the enum.
        table.Add("display", text => Values.Switch(text, "flex", "none"),
            (s, shown) => s.Layout.Display = shown ? Display.Flex : Display.None);
        table.Add("position", text => Values.Switch(text, "absolute", "relative"),
            (s, absolute) => s.Layout.Position = absolute ? Position.Absolute : Position.Relative);
        table.Add("overflow", text => Values.Switch(text, "hidden", "visible"), (s, on) => s.Layout.Clips = on);
        table.Add("z-index", Values.Integer, (s, value) => s.Layout.ZIndex = value);
        table.Add("order", Values.Integer, (s, value) => s.Layout.Order = value);

        // Width and height share one pair, so each setter replaces its own axis and keeps the
        // other. The minimum and maximum sizes work the same way.
        table.Add("width", Values.LengthOrAuto, (s, value) => s.Layout.Size = s.Layout.Size with { X = value });
        table.Add("height", Values.LengthOrAuto, (s, value) => s.Layout.Size = s.Layout.Size with { Y = value });
        table.Add("min-width", Values.LengthOrAuto, (s, value) => s.Layout.MinSize = s.Layout.MinSize with { X = value });
        table.Add("min-height", Values.LengthOrAuto, (s, value) => s.Layout.MinSize = s.Layout.MinSize with { Y = value });
        table.Add("max-width", Values.LengthOrAuto, (s, value) => s.Layout.MaxSize = s.Layout.MaxSize with { X = value });
        table.Add("max-height", Values.LengthOrAuto, (s, value) => s.Layout.MaxSize = s.Layout.MaxSize with { Y = value });
        table.Add("aspect-ratio", Ratio, (s, value) => s.Layout.AspectRatio = value);

        // The bare "*" pattern makes the side names themselves the properties: top, right, bottom
        // and left.
        table.AddSides("inset", "*", Values.LengthOrAuto, (s, side, value) => s.Layout.Inset = s.Layout.Inset.With(side, value));
        // NaN stands for an automatic margin, so code that reads margins must test for it before
        // doing sums: any sum with NaN is NaN.
        table.AddSides("margin", "margin-*", text => text == "auto" ? float.NaN : Values.Pixels(text),
            (s, side, value) => s.Layout.Margin = s.Layout.Margin.With(side, value));
        table.AddSides("padding", "padding-*", Values.Pixels,
            (s, side, value) => s.Layout.Padding = s.Layout.Padding.With(side, value));

        // One keyword decides both axis and direction, so both fields are written together and no
        // earlier "reverse" can linger.
        table.Add("flex-direction", Direction, (s, value) => (s.Layout.MainAxis, s.Layout.IsReversed) = value);
        table.Add("flex-wrap", text => Values.Switch(text, "wrap", "nowrap"), (s, on) => s.Layout.Wraps = on);
        table.Add("justify-content", Values.Alignment, (s, value) => s.Layout.JustifyContent = value);
        table.Add("align-content", Values.Alignment, (s, value) => s.Layout.AlignContent = value);
        table.Add("align-items", Values.Alignment, (s, value) => s.Layout.AlignItems = value);
        // Null means the box has no alignment of its own. The type argument is spelled out because
        // null alone doesn't tell the compiler that T is nullable.
        table.Add<Alignment?>("align-self", text => text == "auto" ? null : Values.Alignment(text),
            (s, value) => s.Layout.AlignSelf = value);
        table.Add("column-gap", Values.Pixels, (s, value) => s.Layout.Gap.X = value);
        table.Add("row-gap", Values.Pixels, (s, value) => s.Layout.Gap.Y = value);
        // The row gap comes first: "4px 8px" gives rows 4 and columns 8. With one value, first and
        // last are the same item, so it serves both.
        table.AddShorthand("gap", text => Words(text) is { Length: 1 or 2 } gaps
            ? [("row-gap", gaps[0]), ("column-gap", gaps[^1])]
            : throw Expected("one or two lengths", text));

        table.Add("flex-grow", Values.Number, (s, value) => s.Layout.Grow = value);
        table.Add("flex-shrink", Values.Number, (s, value) => s.Layout.Shrink = value);
        table.Add("flex-basis", Values.LengthOrAuto, (s, value) => s.Layout.Basis = value);
        table.AddShorthand("flex", Flex);
    }

    /// <summary>
    /// "16 / 9" reads each half by calling itself and divides, giving about 1.78. Zero and negative
    /// numbers fail the guard and reach the error, which also keeps the division from meeting a
    /// zero. "auto" is stored as NaN.
    /// </summary>
    private static float Ratio(string text) => Split(text, "/") switch
    {
        ["auto"] => float.NaN,
        [var ratio] when Values.Number(ratio) > 0 => Values.Number(ratio),
        [var width, var height] => Ratio(width) / Ratio(height),
        _ => throw Expected("a ratio", text),
    };

    private static (int Axis, bool IsReversed) Direction(string text) => text switch
    {
        "row" => (Axis.X, false),
        "row-reverse" => (Axis.X, true),
        "column" => (Axis.Y, false),
        "column-reverse" => (Axis.Y, true),
        _ => throw Expected("row or column", text),
    };

    /// <summary>
    /// Fills in what the short forms leave out. "2" becomes 2 1 0, so the box starts from a zero
    /// basis, whereas "auto" starts from its own size.
    /// </summary>
    private static (string, string)[] Flex(string text)
    {
        var (grow, shrink, basis) = Words(text) switch
        {
            ["none"] => ("0", "0", "auto"),
            ["auto"] => ("1", "1", "auto"),
            [var first] => (first, "1", "0"),
            [var first, var second] => Values.Quantity(second, "") is null ? (first, "1", second) : (first, second, "0"),
            [var first, var second, var third] => (first, second, third),
            _ => throw Expected("grow, shrink and basis", text),
        };
        return [("flex-grow", grow), ("flex-shrink", shrink), ("flex-basis", basis)];
    }
}
