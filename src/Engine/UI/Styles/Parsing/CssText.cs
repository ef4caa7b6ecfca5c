/*
 * Cuts sheet text into pieces for the parsers around it. IndexOutsideBrackets does the scanning,
 * and Split builds on it for Words and List, so a comma inside a call never separates entries.
 */
namespace Dravn.Engine.UI;

/// <summary>Takes the text of a sheet apart, leaving whatever is in round brackets whole.</summary>
internal static class CssText
{
    public static int IndexOutsideBrackets(string text, string anyOf, int start = 0)
    {
        // The match is tested before the depth changes, so the brackets themselves could be
        // searched for at depth 0.
        for (int index = start, depth = 0; index < text.Length; index++)
        {
            char next = text[index];
            if (depth == 0 && anyOf.Contains(next))
            {
                return index;
            }

            depth += next == '(' ? 1 : next == ')' ? -1 : 0;
        }

        return -1;
    }

    public static string[] Words(string text) => Split(text, " \t\r\n");

    public static string[] List(string text) => Split(text, ",");

    /// <summary>
    /// Parts are trimmed and empty ones dropped: "a,,b" gives two parts, and blank text gives an
    /// empty array, which callers must expect.
    /// </summary>
    public static string[] Split(string text, string separators)
    {
        List<string> parts = [];
        for (int start = 0, end; start < text.Length; start = end + 1)
        {
            end = IndexOutsideBrackets(text, separators, start) is >= 0 and var found ? found : text.Length;
            if (text.AsSpan(start..end).Trim() is { IsEmpty: false } part)
            {
                parts.Add(part.ToString());
            }
        }

        return [.. parts];
    }

    /// <summary>Splits <c>name(arguments)</c>. Any other text has neither.</summary>
    public static (string? Name, string Arguments) Call(string text) =>
        text.IndexOf('(') is >= 0 and var open && text[^1] == ')' ? (text[..open], text[(open + 1)..^1].Trim()) : (null, "");

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write it in a switch arm.
    /// </summary>
    public static FormatException Expected(string what, string found) => new($"expected {what} but found '{found}'");
}
