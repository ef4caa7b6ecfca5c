namespace Code.Util;

/// <summary>Reads the colour texts of a hero's look.</summary>
public static class ColorUtil
{
    /// <summary>The colour, with 8 bits to a channel. No text means white.</summary>
    public static Color ParseColor(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return Color.White;
        }

        return Color.TryParseHtml(text, out var color) ? color : throw new FormatException($"Can not parse color: \"{text}\"");
    }
}
