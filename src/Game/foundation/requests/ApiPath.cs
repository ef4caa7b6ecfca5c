using System.Globalization;

namespace Code.Services;

/// <summary>Fills in a backend path so that no value, whatever it holds, can lead to another operation.</summary>
internal static class ApiPath
{
    /// <summary>Writes each interpolated value as exactly one path segment.</summary>
    public static string Format(FormattableString path) =>
        string.Format(CultureInfo.InvariantCulture, path.Format, [.. path.GetArguments().Select(Segment)]);

    private static string Segment(object? value)
    {
        string? text = Convert.ToString(value, CultureInfo.InvariantCulture);

        // Clients and servers resolve dot segments even when they are escaped, so these have no safe spelling.
        return text is null or "" or "." or ".."
            ? throw new ArgumentException($"'{text}' cannot be a path segment.", nameof(value))
            : Uri.EscapeDataString(text);
    }
}
