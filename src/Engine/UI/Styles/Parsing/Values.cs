/*
 * Turns the text of CSS values into numbers, lengths, colours, alignments, sides and positions.
 * Single quantities rest on Quantity, which returns null when the unit does not fit, so a caller
 * can chain units with ?? and throw only after the last. The Length methods share one private
 * reader and differ in the relative unit they pass to it. Point and Color rewrite a longer or
 * shorter spelling and call themselves again. Nothing is stored between calls, and numbers are
 * parsed with the invariant culture, so the machine's locale has no effect.
 */
using System.Globalization;
using static Dravn.Engine.UI.CssText;

namespace Dravn.Engine.UI;

/// <summary>Reads the basic kinds of value. Each throws a <see cref="FormatException"/> that says what it expected.</summary>
internal static class Values
{
    /// <summary>
    /// Looks at the first character or the calc( prefix only, so it sorts values by kind and does
    /// not validate them: "-x" passes here and fails once it is read.
    /// </summary>
    public static bool IsNumeric(string text) =>
        text is [(>= '0' and <= '9') or '.' or '-' or '+', ..] || text.StartsWith("calc(", StringComparison.Ordinal);

    public static int Integer(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : throw Expected("a whole number", text);

    public static float Number(string text) => Quantity(text, "") ?? throw Expected("a number", text);

    /// <summary>A number or a percentage, as a fraction.</summary>
    public static float Share(string text) => Quantity(text, "%") / 100 ?? Number(text);

    /// <summary>
    /// Dividing null gives null, so a text that does not end in ms falls through to plain seconds:
    /// "250ms" is 0.25 and "2s" is 2.
    /// </summary>
    public static float Seconds(string text) =>
        Quantity(text, "ms") / 1000 ?? Quantity(text, "s") ?? throw Expected("a time", text);

    public static float Degrees(string text) =>
        text == "0" ? 0 : Quantity(text, "deg") ?? Quantity(text, "turn") * 360 ?? throw Expected("an angle", text);

    /// <summary>
    /// A calc() whose relative parts cancel out also passes, since only the final fraction is
    /// tested.
    /// </summary>
    public static float Pixels(string text) =>
        Length(text) is { IsFixed: true } length ? length.Pixels : throw Expected("a length in px", text);

    public static Length Length(string text) => Length(text, "%", 100);

    public static Length LengthOrAuto(string text) => text is "auto" or "none" ? UI.Length.Auto : Length(text);

    /// <summary>A length whose relative part, in em, is of the font size.</summary>
    public static Length TextLength(string text) => Length(text, "em", 1);

    /// <summary>
    /// With an empty unit the whole text must be a number, so "5px" gives null there. A null also
    /// stands for infinity, which float parsing can return for a literal that is too large, and for
    /// NaN.
    /// </summary>
    public static float? Quantity(string text, string unit) =>
        text.EndsWith(unit, StringComparison.Ordinal)
        && float.TryParse(text.AsSpan(..^unit.Length), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        && float.IsFinite(value) ? value : null;

    /// <summary>
    /// With two arguments the first is itself a colour, read by recursion, and the second its
    /// alpha. With three or four they are channels out of 255 and an optional alpha, so rgb(255, 0,
    /// 0, 50%) becomes 1, 0, 0 with alpha 0.5.
    /// </summary>
    public static Color Color(string text) => Call(text) switch
    {
        (null, _) when Engine.Color.TryParseHtml(text, out var color) => color,
        ("rgb" or "rgba", var arguments) => Split(arguments, ", /") switch
        {
            [var color, var alpha] => Color(color).Fade(Share(alpha)),
            [var r, var g, var b, .. { Length: <= 1 } rest] =>
                new Color(Number(r) / 255, Number(g) / 255, Number(b) / 255, rest is [var alpha] ? Share(alpha) : 1),
            _ => throw Expected("a colour", text),
        },
        ("color-mix", var arguments) when List(arguments) is ["in srgb", var first, var second] =>
            Mix(Words(first), Words(second)),
        _ => throw Expected("a colour", text),
    };

    public static bool Switch(string text, string on, string off) =>
        text == on || (text == off ? false : throw Expected($"{on} or {off}", text));

    public static Alignment Alignment(string text) => text switch
    {
        "flex-start" or "start" or "left" or "top" => UI.Alignment.Start,
        "center" or "middle" => UI.Alignment.Center,
        "flex-end" or "end" or "right" or "bottom" => UI.Alignment.End,
        "stretch" => UI.Alignment.Stretch,
        "space-between" => UI.Alignment.SpaceBetween,
        "space-around" => UI.Alignment.SpaceAround,
        "space-evenly" => UI.Alignment.SpaceEvenly,
        _ => throw Expected("an alignment", text),
    };

    /// <summary>
    /// The words are converted before they are counted, so a bad word raises the reader's own error
    /// rather than the one about the count.
    /// </summary>
    public static Sides<T> Sides<T>(string text, Converter<string, T> read) => Array.ConvertAll(Words(text), read) switch
    {
        [var all] => new Sides<T>(all),
        [var vertical, var horizontal] => new Sides<T>(vertical, horizontal, vertical, horizontal),
        [var top, var horizontal, var bottom] => new Sides<T>(top, horizontal, bottom, horizontal),
        [var top, var right, var bottom, var left] => new Sides<T>(top, right, bottom, left),
        _ => throw Expected("one to four values", text),
    };

    /// <summary>A place in a box, such as <c>center</c>, <c>50% 0</c> or <c>right 8px top 4px</c>.</summary>
    public static LengthPair Point(string[] words) => words switch
    {
        ["top" or "bottom"] => Point(["center", words[0]]),
        [var x] => Point([x, "center"]),
        ["top" or "bottom", "left" or "right" or "center"] or ["center", "left" or "right"] => Point([words[1], words[0]]),
        [var x, var y] => new LengthPair(Coordinate(x, "left", "right"), Coordinate(y, "top", "bottom")),
        ["center", "top" or "bottom", _] => Point(["left", "50%", .. words[1..]]),
        ["left" or "right", _, "center"] => Point([.. words[..2], "top", "50%"]),
        ["top" or "bottom", _, "left" or "right", _] => Point([.. words[2..], .. words[..2]]),
        ["left" or "right", var x, "top" or "bottom", var y] =>
            new LengthPair(FromEdge(Length(x), words[0] == "right"), FromEdge(Length(y), words[2] == "bottom")),
        _ => throw Expected("a position", string.Join(' ', words)),
    };

    private static Length Coordinate(string text, string start, string end) =>
        Length(text == start ? "0" : text == end ? "100%" : text == "center" ? "50%" : text);

    /// <summary>
    /// An offset from the far edge is the whole minus that offset: "right 8px" becomes -8 pixels
    /// plus a fraction of 1, and "right 10%" a fraction of 0.9.
    /// </summary>
    private static Length FromEdge(Length offset, bool far) => far ? new Length(-offset.Pixels, 1 - offset.Fraction) : offset;

    /// <summary>
    /// The relative number is divided by unitsPerWhole to give a fraction, so "50%" with 100 is 0.5
    /// and "1.5em" with 1 is 1.5. A bare number other than 0 is refused.
    /// </summary>
    private static Length Length(string text, string relativeUnit, float unitsPerWhole)
    {
        if (Call(text) is not ("calc" or "", var formula))
        {
            return text == "0" ? default
                : Quantity(text, "px") is { } pixels ? new Length(pixels)
                : new Length(0, Quantity(text, relativeUnit) / unitsPerWhole ?? throw Expected($"px or {relativeUnit}", text));
        }

        return Evaluate(Words(formula));

        Length Evaluate(string[] terms)
        {
            // Splitting at the last sign makes sums group from the left: 10px - 4px - 2px is (10 -
            // 4) - 2 = 4. Only a sign that is a term of its own counts, so -4px stays whole.
            int sign = Array.FindLastIndex(terms, term => term is "+" or "-");
            if (sign > 0)
            {
                var (left, right) = (Evaluate(terms[..sign]), Times(Evaluate(terms[(sign + 1)..]), terms[sign] == "+" ? 1 : -1));
                return new Length(left.Pixels + right.Pixels, left.Fraction + right.Fraction);
            }

            // Products are reached only when no sign is left to split at, so they bind tighter
            // than sums: 100% - 2 * 8px gives -16 pixels and a fraction of 1. A single term goes
            // back to Length, which opens a nested bracket. A zero divisor ends in the error.
            return terms switch
            {
                [var only] => Length(only, relativeUnit, unitsPerWhole),
                [var first, "*", .. var rest] when Quantity(first, "") is { } factor => Times(Evaluate(rest), factor),
                [.. var rest, "*", var factor] => Times(Evaluate(rest), Number(factor)),
                [.. var rest, "/", var divisor] when Number(divisor) != 0 => Times(Evaluate(rest), 1 / Number(divisor)),
                _ => throw Expected("a sum of lengths", text),
            };
        }

        static Length Times(Length length, float factor) => new(length.Pixels * factor, length.Fraction * factor);
    }

    private static Color Mix(string[] first, string[] second)
    {
        // The share belongs to the second colour, so 30% given to the first becomes 0.7.
        float share = (first, second) switch
        {
            ([_, var given], [_]) => 1 - Share(given),
            ([_], [_, var given]) => Share(given),
            ([_], [_]) => 0.5f,
            _ => throw new FormatException("expected two colours, one of them with a percentage"),
        };
        var (from, to) = (Color(first[0]), Color(second[0]));
        float alpha = float.Lerp(from.A, to.A, share);
        // Each colour counts by its alpha as well as its share, so a clear one adds no hue:
        // halfway from opaque red to clear blue, the weight is 0.5 * 0 / 0.5 = 0, which leaves red
        // at alpha 0.5. Two clear colours give 0 / 0, which Or turns into 0.
        return Engine.Color.Lerp(from, to, (share * to.A / alpha).Or(0)) with { A = alpha };
    }
}
