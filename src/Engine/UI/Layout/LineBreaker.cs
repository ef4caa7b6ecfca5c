using System.Globalization;
using Dravn.Engine.Graphics;

namespace Dravn.Engine.UI;

/// <summary>Breaks text into lines at spaces; a word that is longer than a line is broken between characters.</summary>
internal static class LineBreaker
{
    private const string Ellipsis = "…";

    public static void Wrap(ReadOnlySpan<char> paragraph, float size, float width, List<string> lines)
    {
        while (CountFitting(paragraph, size, width) is var count && count < paragraph.Length)
        {
            int space = paragraph[..(count + 1)].LastIndexOf(' ');
            int end = space > 0 ? space : Math.Max(count, StringInfo.GetNextTextElementLength(paragraph));
            lines.Add(paragraph[..end].TrimEnd(' ').ToString());
            paragraph = paragraph[end..].TrimStart(' ');
            if (paragraph.IsEmpty)
            {
                return;
            }
        }

        lines.Add(paragraph.ToString());
    }

    public static string Shorten(string line, float size, float width) => CountFitting(line, size, width) == line.Length
        ? line
        : line[..CountFitting(line, size, width - Fonts.Measure(Ellipsis, size))].TrimEnd() + Ellipsis;

    /// <summary>The width of the widest piece of the text, when it is cut at each of the separators.</summary>
    public static float Widest(ReadOnlySpan<char> text, ReadOnlySpan<char> separators, float size)
    {
        float widest = 0;
        foreach (var piece in text.SplitAny(separators))
        {
            widest = MathF.Max(widest, Fonts.Measure(text[piece], size));
        }

        return widest;
    }

    /// <summary>How much of the text's start fits into the width, never ending within a character.</summary>
    public static int CountFitting(ReadOnlySpan<char> text, float size, float width)
    {
        int count = 0;
        for (float left = width + Axis.Slack; count < text.Length;)
        {
            int length = StringInfo.GetNextTextElementLength(text[count..]);
            left -= Fonts.Measure(text.Slice(count, length), size);
            if (left < 0)
            {
                break;
            }

            count += length;
        }

        return count;
    }
}
