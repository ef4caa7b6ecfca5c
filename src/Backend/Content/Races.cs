/*
 * Describes the looks, build and names that people of each race can have. A Race carries its own
 * choices of skin, hair colour, eyes and mouth, while hair styles, beards, eyebrows and eye
 * colours are lists common to all races. Recruits is weighted by repetition: an even pick from its
 * ten entries gives a Human half the time. Foes names races directly for its fighters.
 */
namespace Dravn.Backend.Content;

/// <summary>What the people of one race can look like and be called. Width 0.4 and height 0.5 are the rig as drawn.</summary>
internal sealed record Race(
    string Id, string[] Skins, string[] Hairs, string[] Eyes, string[] Mouths, float BeardChance, float Width, float Height)
{
    public required string[] Names { get; init; }

    /// <summary>
    /// Built from Id, as are Head and Ears, so Id must match the sprite names: "Elf" gives
    /// "Sage.Basic.Body.Elf" and "Sage.Basic.Ears.ElfEars".
    /// </summary>
    public string Body => $"Sage.Basic.Body.{Id}";

    public string Head => $"Sage.Basic.Head.{Id}";

    public string Ears => $"Sage.Basic.Ears.{Id}Ears";
}

internal static class Races
{
    /// <summary>
    /// Script.FirstLook spells out some of these paths and colours in full, so a renamed sprite has
    /// to be changed there as well.
    /// </summary>
    public static readonly string[] HairStyles =
        Sprites("Hair", "Tousled", "Swept", "Parted", "Ponytail", "Long", "Braids", "Mohawk", "Bun", "Curly", "Cropped");

    public static readonly string[] Beards = Sprites("Beard", "Beard1", "Beard2", "Beard3", "Beard4", "Beard5", "Beard6");
    public static readonly string[] Eyebrows = Sprites("Eyebrows", "Stern", "Soft", "Bushy", "Arched", "Worried");
    public static readonly string[] EyeColors = ["#3599F2FF", "#62BE32FF", "#8C502DFF", "#FF8E26FF", "#9D52E3FF", "#35CFC0FF"];

    private const string Ginger = "#E0702AFF";
    private const string Blond = "#F7C94FFF";
    private const string Brown = "#8C502DFF";
    private const string Raven = "#4F3350FF";
    private const string Snow = "#E4E6EEFF";

    /// <summary>
    /// Static fields are set in the order they are written, so these three lists must stand above
    /// the races that use them; below, the races would be given null. Human, Elf and Dwarf share
    /// this one array.
    /// </summary>
    private static readonly string[] Skins = ["#FFCB9EFF", "#E2A06AFF", "#A96B44FF"];
    private static readonly string[] Eyes = Sprites("Eyes", "Fierce", "Bright", "Sly", "Calm", "Lashes");
    private static readonly string[] Mouths = Sprites("Mouth", "Smirk", "Smile", "Grit", "Frown");

    public static readonly Race Human = new(
        "Human", Skins, [Ginger, Blond, Brown, Raven, Snow], Eyes, Mouths, BeardChance: 0.3f, Width: 0.4f, Height: 0.5f)
    {
        Names =
        [
            "Aldric", "Brenna", "Cedric", "Dara", "Edmund", "Freya", "Garrick", "Hale", "Isolde", "Joren", "Kestrel", "Leof",
            "Maren", "Nolan", "Osric", "Perrin", "Quill", "Rowan", "Sigrid", "Tamsin", "Ulric", "Vesper", "Wren", "Yorick",
        ],
    };

    public static readonly Race Elf = new(
        "Elf", Skins, [Blond, Snow, Raven, Ginger], Eyes, Mouths, BeardChance: 0, Width: 0.34f, Height: 0.55f)
    {
        Names = ["Aelwyn", "Caelis", "Elowen", "Faelar", "Ilyra", "Liriel", "Maelis", "Nyssa", "Sylvar", "Thalia", "Vaeril"],
    };

    /// <summary>
    /// BeardChance runs from 0, as for the Elf, to 1 here, where every dwarf is bearded. The eyes
    /// are a shorter choice from the common set, without Sly and Lashes.
    /// </summary>
    public static readonly Race Dwarf = new(
        "Dwarf", Skins, [Ginger, Brown, Snow, Raven], Sprites("Eyes", "Fierce", "Bright", "Calm"), Mouths,
        BeardChance: 1, Width: 0.5f, Height: 0.37f)
    {
        Names = ["Baldrek", "Brokk", "Dagnar", "Eitri", "Grimbal", "Hargrim", "Keldor", "Morgrim", "Orvik", "Rurik", "Torvald"],
    };

    public static readonly Race Orc = new(
        "Orc", ["#8CC152FF", "#6FA84AFF", "#A9B857FF"], [Raven, Brown, Ginger], Sprites("Eyes", "Fierce", "Sly"),
        Sprites("Mouth", "Tusks"), BeardChance: 0.2f, Width: 0.5f, Height: 0.54f)
    {
        Names = ["Brugga", "Dokk", "Gharza", "Grukk", "Karguk", "Mazga", "Nargol", "Ruzka", "Skarn", "Thokk", "Urzog", "Zugra"],
    };

    public static readonly Race Undead = new(
        "Undead", ["#BFD4C8FF", "#B4BBD6FF"], [Snow, Raven], Sprites("Eyes", "Hollow"), Sprites("Mouth", "Stitched"),
        BeardChance: 0.1f, Width: 0.34f, Height: 0.5f)
    {
        Names = ["Ashen", "Barrow", "Cinder", "Dirge", "Gaunt", "Knell", "Marrow", "Mortis", "Rattle", "Shroud", "Wither"],
    };

    /// <summary>Who turns up at the barracks; a race is listed as often as it is likely.</summary>
    public static readonly Race[] Recruits = [Human, Human, Human, Human, Human, Elf, Elf, Dwarf, Dwarf, Orc];

    /// <summary>
    /// Has each race once, unlike Recruits, and includes the Undead, who are never recruited and
    /// serve as enemies. It must stay below the races, or it would hold nulls.
    /// </summary>
    public static readonly Race[] All = [Human, Elf, Dwarf, Orc, Undead];

    /// <summary>
    /// Turns short names into full paths: "Hair" and "Bun" give "Sage.Basic.Hair.Bun".
    /// </summary>
    private static string[] Sprites(string part, params string[] names) => [.. names.Select(name => $"Sage.Basic.{part}.{name}")];
}
