namespace Dravn.Engine.UI;

/// <summary>The custom properties in force on an element, as a list that starts with the one that wins.</summary>
internal sealed class Variables(string name, string value, Variables? outer)
{
    private const int MaxSubstitutions = 200;

    private readonly (string Name, string Value, Variables? Outer) _entry = (name, value, outer);

    /// <summary>The text with each <c>var()</c> replaced, or nothing if one has neither a value nor a fallback.</summary>
    public static string? Substitute(string text, Variables? scope)
    {
        for (int count = 0; text.IndexOf("var(", StringComparison.Ordinal) is >= 0 and var start; count++)
        {
            if (count == MaxSubstitutions)
            {
                throw new FormatException("a variable is defined by itself");
            }

            int end = CssText.IndexOutsideBrackets(text, ")", start + 4);
            string[] parts = end < 0 ? throw new FormatException("a ')' is missing") : text[(start + 4)..end].Split(',', 2);
            if ((scope?.Find(parts[0].Trim()) ?? parts.ElementAtOrDefault(1)) is not { } replacement)
            {
                return null;
            }

            text = string.Concat(text.AsSpan(0, start), replacement, text.AsSpan(end + 1));
        }

        return text;
    }

    private string? Find(string wanted)
    {
        var scope = this;
        while (scope is not null && scope._entry.Name != wanted)
        {
            scope = scope._entry.Outer;
        }

        return scope?._entry.Value;
    }
}
