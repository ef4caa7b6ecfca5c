/*
 * Looks up the names of the player and the rivals, and lets the player take a new one. Rename
 * trims the name, then checks its owner, length, characters and wording before storing it. The
 * wording check reads the name as written and again with look-alike characters turned into
 * letters.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Dravn.Backend.Content;
using Dravn.Backend.Generators;
using Dravn.Backend.Records;
using Dravn.Backend.State;

namespace Dravn.Backend.Rules;

/// <summary>The names of the player and the rivals.</summary>
internal sealed partial class ProfileRules(Player player)
{
    /// <summary>
    /// Paired by position with DisguisedLetters, so both need the same length: 0 reads as o, @ as
    /// a, $ as s.
    /// </summary>
    private const string Disguises = "013457@$!";
    private const string DisguisedLetters = "oieastasi";

    public Profile Own() => new(player.Id, player.Name);

    public Profile[] Find(string?[] ids) => [.. ids.Select(id => id == player.Id ? Own() : Rival.Named(id).Profile)];

    public Profile Rename(Profile wanted)
    {
        var name = wanted.Name.Trim();
        Refusal.Unless(wanted.Id == player.Id, "NotYourProfile");
        // Length is counted after trimming and in UTF-16 units, so an emoji outside the basic
        // plane counts as two.
        Refusal.Unless(name.Length is >= 3 and <= 14 && name.All(IsVisible) && !IsProfane(name), "BadName");
        player.Name = name;
        return Own();
    }

    private static bool IsVisible(char letter) => char.GetUnicodeCategory(letter) is not (UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    // Read twice, since a digit may be a letter in disguise or just the end of a word.
    private static bool IsProfane(string name) => HoldsProfanity(name) || HoldsProfanity(string.Concat(name.Select(Unmask)));

    private static char Unmask(char letter) => Disguises.IndexOf(letter) is >= 0 and var index ? DisguisedLetters[index] : letter;

    private static bool HoldsProfanity(string name)
    {
        // Anything that the pattern skips, such as digits and spaces, drops out: "Big Cat7" gives
        // big and cat, and joined bigcat.
        var words = Word().Matches(name).Select(word => word.Value.ToLowerInvariant()).ToList();
        var letters = string.Concat(words);
        // Profanities match anywhere in the joined letters, even across words, so their entries
        // must be lower case. ProfaneWords match only a whole word or the whole joined name.
        return PlayerNames.Profanities.Any(letters.Contains) || words.Append(letters).Any(PlayerNames.ProfaneWords.Contains);
    }

    /// <summary>
    /// Splits at capitals as well as at gaps: "ABCat" gives AB and Cat, since a run of capitals
    /// leaves its last one to the lower-case letters after it.
    /// </summary>
    [GeneratedRegex(@"\p{Lu}?\p{Ll}+|\p{Lu}+(?!\p{Ll})")]
    private static partial Regex Word();
}
