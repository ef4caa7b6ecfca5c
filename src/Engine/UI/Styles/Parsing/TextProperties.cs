/*
 * Registers the text properties, each pairing a reader with a setter on the style's Text. Two-word
 * switches store true for the first word, and text-outline expands into properties registered
 * beside it.
 */
namespace Dravn.Engine.UI;

internal static class TextProperties
{
    public static void AddTo(Properties table)
    {
        table.Add("color", Values.Color, (s, value) => s.Text.Color = value);
        table.Add("font-size", Values.Pixels, (s, value) => s.Text.Size = value);
        // A bare number is a multiple of the font size, so "1.5" is read as "1.5em". Text that
        // already has a unit goes through unchanged.
        table.Add("line-height", text => Values.TextLength(Values.Quantity(text, "") is null ? text : text + "em"),
            (s, value) => s.Text.LineHeight = value);
        table.Add("text-align", Values.Alignment, (s, value) => s.Text.Align = value);
        table.Add("vertical-align", Values.Alignment, (s, value) => s.Text.VerticalAlign = value);
        table.Add("text-decoration", text => Values.Switch(text, "underline", "none"), (s, on) => s.Text.IsUnderlined = on);
        table.Add("white-space", text => Values.Switch(text, "normal", "nowrap"), (s, on) => s.Text.Wraps = on);
        table.Add("text-overflow", text => Values.Switch(text, "ellipsis", "clip"), (s, on) => s.Text.HasEllipsis = on);
        table.Add("text-fit", text => Values.Switch(text, "shrink", "none"), (s, on) => s.Text.ShrinksToFit = on);

        table.Add("text-outline-width", Values.TextLength, (s, value) => s.Text.OutlineWidth = value);
        table.Add("text-outline-color", Values.Color, (s, value) => s.Text.OutlineColor = value);
        table.Add("text-drop", Values.TextLength, (s, value) => s.Text.Drop = value);
        // "none" also clears the drop, whereas a width and colour leave the drop as it was. The
        // expanded texts are read by their own properties.
        table.AddShorthand("text-outline", text => CssText.Words(text) switch
        {
            ["none"] => [("text-outline-width", "0"), ("text-drop", "0")],
            [var width, var color] => [("text-outline-width", width), ("text-outline-color", color)],
            _ => throw CssText.Expected("a width and a colour", text),
        });
    }
}
