using System.Globalization;

namespace Code.UI.Objects.Parts;

/// <summary>A player's name as the backend sent it, made fit for one line of a row or a title.</summary>
public static class PlayerName
{
    /// <summary>Breaks become spaces, and characters that draw nothing of their own are left out.</summary>
    public static string OneLine(string? name) =>
        string.Concat((name ?? "").Where(letter => !IsInvisible(letter)).Select(letter => char.IsWhiteSpace(letter) ? ' ' : letter))
            .Trim();

    private static bool IsInvisible(char letter) =>
        !char.IsWhiteSpace(letter) && char.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format;
}
