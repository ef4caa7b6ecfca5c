/*
 * Builds random strings and dwarf-like usernames by drawing entries from fixed tables. Both public
 * methods take their picks through Draw, which gives each position the same chance, so repeating
 * an entry raises its odds.
 */
namespace Code.Util;

/// <summary>Random texts.</summary>
public static class StringUtils
{
    /// <summary>
    /// The question mark stands here twice, so it comes up twice as often as any other character.
    /// </summary>
    public const string Characters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789!?$<>?:|{},./;'[]";

    // A name that is listed more than once is drawn more often.
    private static readonly string[] FirstNames =
    [
        "Galgus", "Volkbert", "Thuldus", "Hardor", "Dolthrum", "Gryron", "Thorrig", "Thulgrun", "Gargran", "Farald",
        "Durgin", "Bhelmir", "Dolkum", "Vonnus", "Gremmus", "Hjalmur", "Thalgrum", "Karrak", "Grilgurn", "Karrom",
        "Brumdrum", "Ermmar", "Harmor", "Vonrum", "Hjaldur", "Ebrom", "Geriggs", "Regren", "Ermdahr", "Bhelmir", "Dolkum",
        "Vonnus", "Gremmus", "Hjalmur", "Thalgrum", "Ragmek", "Amdir", "Randus", "Daldrom", "Regkohm", "Therram", "Vonrum",
        "Hjaldur", "Ebrom", "Geriggs", "Regren", "Ermdahr", "Gerthran", "Emkom", "Thurnus", "Maldor", "Morrim", "Grykohm",
        "Gralbek", "Balgran", "Daerdram", "Doldan", "Karrom", "Amtharn", "Grykohm", "Morrim", "Maldor", "Thurnus", "Emkom",
        "Gerthran", "Thardal", "Adgrum", "Grammond", "Krumbek", "Tharryl", "Ermmir", "Amtharn", "Karrom", "Doldan",
        "Daerdram", "Balgran", "Gralbek", "Grykohm", "Morrim", "Maldor", "Thurnus", "Emkom", "Gerthran",
    ];

    private static readonly string[] LastNamesFirst =
    [
        "Battle", "Frost", "Hammer", "Blessed", "Shatter", "Bone", "Iron", "Anvil", "Forge", "Sage", "Barrel", "Copper",
        "Silver", "Bronze", "Steel", "Lava",
    ];

    /// <summary>
    /// Lower case, because a second half is joined to a first without a space: "Frost" and "beard"
    /// give "Frostbeard". The 16 first and 12 second halves make 192 surnames.
    /// </summary>
    private static readonly string[] LastNamesSecond =
    [
        "tank", "miner", "basher", "shaper", "bringer", "forger", "fury", "axe", "beard", "blade", "hammer", "helm",
    ];

    /// <summary>
    /// A negative length counts as zero and gives an empty string, where Enumerable.Range alone
    /// would throw.
    /// </summary>
    public static string CreateRandomString(int length) =>
        string.Concat(Enumerable.Range(0, Math.Max(length, 0)).Select(_ => Draw<char>(Characters)));

    public static string CreateRandomUsername() => $"{Draw(FirstNames)} {Draw(LastNamesFirst)}{Draw(LastNamesSecond)}";

    /// <summary>
    /// Relies on Range leaving out its upper bound, since table[table.Length] would throw; the
    /// table must not be empty.
    /// </summary>
    private static T Draw<T>(ReadOnlySpan<T> table) => table[Rng.Range(0, table.Length)];
}
