using System.Globalization;

namespace Dravn.Engine;

/// <summary>Red, green, blue and straight alpha, 0 to 1. Channels may leave that range; they are clamped when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    private static readonly Dictionary<string, string> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = "#00FFFF",
        ["black"] = "#000000",
        ["blue"] = "#0000FF",
        ["brown"] = "#A52A2A",
        ["cyan"] = "#00FFFF",
        ["fuchsia"] = "#FF00FF",
        ["gray"] = "#808080",
        ["green"] = "#008000",
        ["grey"] = "#808080",
        ["lime"] = "#00FF00",
        ["magenta"] = "#FF00FF",
        ["maroon"] = "#800000",
        ["navy"] = "#000080",
        ["olive"] = "#808000",
        ["orange"] = "#FFA500",
        ["purple"] = "#800080",
        ["red"] = "#FF0000",
        ["silver"] = "#C0C0C0",
        ["teal"] = "#008080",
        ["transparent"] = "#00000000",
        ["white"] = "#FFFFFF",
        ["yellow"] = "#FFFF00",
    };

    public static Color White => new(1, 1, 1);

    public static Color Clear => default;

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour from a literal such as <c>0x2A1626</c>.</summary>
    public static Color FromRgb(int rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or the name of a basic colour.</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        color = default;
        if (text is null || Names.GetValueOrDefault(text, text) is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits])
        {
            return false;
        }

        string pairs = digits.Length <= 4 ? string.Concat(digits.Select(digit => new string(digit, 2))) : digits;
        if (!uint.TryParse(pairs.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out uint rgba))
        {
            return false;
        }

        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    /// <summary>Blends per channel; a t outside 0 to 1 goes beyond the ends.</summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        from.R + ((to.R - from.R) * t),
        from.G + ((to.G - from.G) * t),
        from.B + ((to.B - from.B) * t),
        from.A + ((to.A - from.A) * t));

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public Color Fade(float opacity) => this with { A = A * opacity };

    public (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>The colour as #RRGGBB, without its alpha.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
