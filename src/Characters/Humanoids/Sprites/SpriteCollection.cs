/*
 * Builds the catalogue of sprite entries once, in static initialisers, from short lists of names.
 * Small factory methods turn each name into an id and an art path, and attach hold, reach or
 * coverage where a piece needs them. Outfit picks its starting parts from these lists through Of,
 * and Pictures flattens everything into one sequence. Static initialisers run from top to bottom,
 * so Races, Sets and Factions must stay above the lists that read them.
 */
using System.Text.Json;
using Dravn.Engine.Graphics;

namespace Dravn.Characters.Humanoids;

/// <summary>Every body part and piece of gear, by id. No file is read until a picture is drawn.</summary>
public static class SpriteCollection
{
    /// <summary>
    /// Body, Head and Ears are all built from this order, so one index means the same race in each.
    /// Human comes first because Outfit starts from entry 0.
    /// </summary>
    private static readonly string[] Races = ["Human", "Orc", "Elf", "Dwarf", "Undead"];

    /// <summary>
    /// Each row yields one helmet and one armour, so a new row needs art for both. A Tower row also
    /// needs a one-handed weapon and a shield, through Factions.
    /// </summary>
    private static readonly Set[] Sets =
    [
        new("Basic", "Footman", Coverage.Crown),
        new("Basic", "Knight", Coverage.Ears, HasBack: true),
        new("Basic", "Dragonguard", Coverage.Ears, HasBack: true),
        new("Basic", "Trapper", Coverage.Crown),
        new("Basic", "Ranger", Coverage.Crown, HasBack: true),
        new("Basic", "Falconer", Coverage.Ears, HasBack: true),
        new("Basic", "Acolyte", Coverage.Hair),
        new("Basic", "Bishop", Coverage.Crown, HasBack: true),
        new("Basic", "Seraph", Coverage.Nothing, HasBack: true),
        new("Basic", "Apprentice", Coverage.Crown),
        new("Basic", "Wizard", Coverage.Crown),
        new("Basic", "Archmage", Coverage.Crown, HasBack: true),
        new("Basic", "Cutpurse", Coverage.Crown, ShowsSkin: true),
        new("Basic", "Assassin", Coverage.Face, HasBack: true),
        new("Basic", "Nightshade", Coverage.Face, HasBack: true),
        new("Tower", "Gladiators", Coverage.Ears, ShowsSkin: true),
        new("Tower", "Orc", Coverage.Crown, HasBack: true, ShowsSkin: true),
        new("Tower", "Elf", Coverage.Nothing, HasBack: true),
        new("Tower", "Dwarf", Coverage.Ears),
        new("Tower", "Undead", Coverage.Hair, HasBack: true),
        new("Tower", "Frost", Coverage.Hair, HasBack: true),
        new("Tower", "Helios", Coverage.Ears, HasBack: true),
        new("Tower", "Oasis", Coverage.Crown, ShowsSkin: true),
    ];

    /// <summary>
    /// The names of the Tower sets, reused for their weapons and shields, so that "Orc" also gives
    /// Sage.Tower.MeleeWeapon1H.Orc and Sage.Tower.Shield.Orc.
    /// </summary>
    private static readonly string[] Factions = [.. Sets.Where(set => set.Pack == "Tower").Select(set => set.Name)];

    public static IReadOnlyList<SpriteEntry> Body { get; } = [.. Races.Select(BodyOf)];

    public static IReadOnlyList<SpriteEntry> Head { get; } = Features("Head", Races);

    public static IReadOnlyList<SpriteEntry> Ears { get; } =
        [.. Races.Select(race => Single($"Sage.Basic.Ears.{race}Ears", $"heroes/ears/{FileName(race)}"))];

    /// <summary>
    /// The second group has a back picture as well, for hair that also needs a layer behind. The
    /// last entry is built by hand because its id and file name don't follow the shared pattern.
    /// </summary>
    public static IReadOnlyList<SpriteEntry> Hair { get; } =
    [
        .. Features("Hair", "Tousled", "Swept", "Parted", "Mohawk", "Bun", "Cropped"),
        .. new[] { "Ponytail", "Long", "Braids", "Curly" }.Select(name =>
            new SpriteEntry($"Sage.Basic.Hair.{name}", FrontAndBack($"heroes/hair/{FileName(name)}"))),
        Single("Sage.Bonus.Hair.UncleSamHair", "heroes/hair/uncle-sam"),
    ];

    public static IReadOnlyList<SpriteEntry> Beard { get; } =
        Features("Beard", "Beard1", "Beard2", "Beard3", "Beard4", "Beard5", "Beard6");

    /// <summary>
    /// The first entry is what a new Outfit wears, so putting another name in front changes the
    /// default face. The same goes for Mouth.
    /// </summary>
    public static IReadOnlyList<SpriteEntry> Eyes { get; } =
    [
        .. Features("Eyes", "Fierce", "Bright", "Sly", "Calm", "Lashes", "Hollow"),
        Single("Sage.Bonus.Eyes.Eyes1", "heroes/eyes/kind"),
    ];

    public static IReadOnlyList<SpriteEntry> Eyebrows { get; } =
    [
        .. Features("Eyebrows", "Stern", "Soft", "Bushy", "Arched", "Worried"),
        Single("Sage.Emoji.Eyebrows.=3=", "heroes/eyebrows/spectacled"),
    ];

    public static IReadOnlyList<SpriteEntry> Mouth { get; } =
        Features("Mouth", "Smirk", "Smile", "Grit", "Frown", "Tusks", "Stitched");

    public static IReadOnlyList<SpriteEntry> Helmet { get; } = [.. Sets.Select(HelmetOf)];

    /// <summary>
    /// The robe has no helmet, so it is added here and not to Sets. Coming last, it leaves armour
    /// and helmet of one set at the same index.
    /// </summary>
    public static IReadOnlyList<SpriteEntry> Armor { get; } =
        [.. Sets.Select(ArmorOf), ArmorOf(new Set("AbandonedWorkshop", "ArcaneRobe", Coverage.Nothing))];

    public static IReadOnlyList<SpriteEntry> Cape { get; } = [Single("Sage.Epic.Cape.OrvendelCape", "gear/cape/orvendel")];

    /// <summary>
    /// Each number is the reach shared by the names after it, so weapons are grouped by length and
    /// hold. Staves belong here too: they fill the one-handed slot but keep their own hold.
    /// </summary>
    public static IReadOnlyList<SpriteEntry> MeleeWeapon1H { get; } =
    [
        .. OneHanded("Basic", Hold.OneHanded, 150, "ShortSword", "Cudgel", "Stiletto", "Viperfang"),
        .. OneHanded("Basic", Hold.OneHanded, 195, "KnightSword", "EmberBlade", "SunMace", "Dawnbringer"),
        .. OneHanded("Basic", Hold.OneHanded, 120, "Dirk"),
        .. OneHanded("Basic", Hold.Staff, 230, "OakStaff", "CrystalStaff", "Starcaller"),
        .. OneHanded("Tower", Hold.OneHanded, 190, Factions),
    ];

    public static IReadOnlyList<SpriteEntry> MeleeWeapon2H { get; } =
    [
        .. TwoHanded(Hold.TwoHanded, 215, "WoodAxe"),
        .. TwoHanded(Hold.TwoHanded, 270, "Claymore", "Worldsplitter"),
        .. TwoHanded(Hold.Polearm, 290, "Pike", "Halberd", "Stormlance"),
    ];

    public static IReadOnlyList<SpriteEntry> Bow { get; } =
    [
        BowOf("ShortBow", 97), BowOf("RecurveBow", 122), BowOf("Thornbow", 122),
        BowOf("YewLongbow", 142), BowOf("WarLongbow", 140), BowOf("Moonstring", 150),
    ];

    public static IReadOnlyList<SpriteEntry> Shield { get; } =
    [
        .. Shields("Basic", "Buckler", "KiteShield", "Aegis", "Psalter", "Codex", "SunTome"),
        .. Shields("Tower", Factions),
    ];

    /// <summary>
    /// Joins the lists anew on each read, so keep the result when going through it more than once.
    /// </summary>
    public static IEnumerable<SpriteEntry> Gear =>
        [.. Helmet, .. Armor, .. Cape, .. MeleeWeapon1H, .. MeleeWeapon2H, .. Bow, .. Shield];

    /// <summary>Every picture that a humanoid can show.</summary>
    public static IEnumerable<SvgPicture> Pictures => Enum.GetValues<BodyPart>()
        .SelectMany(Of)
        .Concat(Gear)
        .SelectMany(entry => entry.Sprites.Select(sprite => sprite.Picture))
        .Concat([TuckedHair, ShutEyes, LifelessEyes, Swoosh, Rig.Shadow])
        .Distinct();

    /// <summary>The fringe that shows under any hat, in place of hair that would poke through it.</summary>
    internal static SvgPicture TuckedHair { get; } = Art.Load("heroes/hair/tucked");

    /// <summary>
    /// This picture and its neighbours belong to no entry, so Pictures has to name them one by one;
    /// another loose picture must be added there too.
    /// </summary>
    internal static SvgPicture ShutEyes { get; } = Art.Load("heroes/eyes/shut");

    internal static SvgPicture LifelessEyes { get; } = Art.Load("heroes/eyes/lifeless");

    internal static SvgPicture Swoosh { get; } = Art.Load("heroes/swoosh");

    /// <summary>
    /// Pictures calls this for every BodyPart value, so a new body part without a case here makes
    /// that enumeration throw.
    /// </summary>
    public static IReadOnlyList<SpriteEntry> Of(BodyPart part) => part switch
    {
        BodyPart.Hair => Hair,
        BodyPart.Beard => Beard,
        BodyPart.Ears => Ears,
        BodyPart.Body => Body,
        BodyPart.Eyebrows => Eyebrows,
        BodyPart.Eyes => Eyes,
        BodyPart.Mouth => Mouth,
        BodyPart.Head => Head,
        _ => throw new ArgumentOutOfRangeException(nameof(part)),
    };

    /// <summary>
    /// Turns a Pascal-case name into the form used by the art files: "KnightSword" becomes
    /// "knight-sword".
    /// </summary>
    private static string FileName(string name) => JsonNamingPolicy.KebabCaseLower.ConvertName(name);

    private static NamedSprite Named(string layer, string art) => new(layer, Art.Load(art));

    /// <summary>
    /// The back picture must sit beside the front one under the same name plus "-back", as in
    /// heroes/hair/long and heroes/hair/long-back.
    /// </summary>
    private static NamedSprite[] FrontAndBack(string art) => [Named(Layer.Front, art), Named(Layer.Back, art + "-back")];

    /// <summary>
    /// The layer is both the key and the file name: Torso in heroes/body/orc loads
    /// heroes/body/orc/torso.
    /// </summary>
    private static NamedSprite[] InFolder(string folder, params string[] layers) =>
        [.. layers.Select(layer => Named(layer, $"{folder}/{FileName(layer)}"))];

    /// <summary>
    /// The one picture is named Front, so Find gets it without being told a layer. Body parts leave
    /// hold and reach at their defaults, BareHands and 0.
    /// </summary>
    private static SpriteEntry Single(string id, string art, Hold hold = default, float reach = 0) =>
        new(id, Named(Layer.Front, art)) { Hold = hold, Reach = reach };

    /// <summary>
    /// The kind goes into the id as it is and into the folder in kebab case: "Hair" and "Bun" give
    /// Sage.Basic.Hair.Bun and heroes/hair/bun.
    /// </summary>
    private static SpriteEntry[] Features(string kind, params string[] names) =>
        [.. names.Select(name => Single($"Sage.Basic.{kind}.{name}", $"heroes/{FileName(kind)}/{FileName(name)}"))];

    /// <summary>
    /// Torso, arm and leg come from the race's own folder, but hand and foot from one shared by all
    /// races, so an edit to those shows on each of them. There is no Front picture, so callers must
    /// name a layer.
    /// </summary>
    private static SpriteEntry BodyOf(string race) => new(
        $"Sage.Basic.Body.{race}",
        [
            .. InFolder($"heroes/body/{FileName(race)}", Layer.Torso, Layer.Arm, Layer.Leg),
            .. InFolder("heroes/body", Layer.Hand, Layer.Foot),
        ]);

    private static SpriteEntry HelmetOf(Set set)
    {
        // A hood or a full helm has an inside, which shows behind the head and fills it out on its icon.
        string art = $"gear/helmet/{FileName(set.Name)}";
        // Relies on the order of Coverage: Ears, Hair and Face get a back picture, Nothing and
        // Crown don't. Knight thus loads knight and knight-back, Footman only footman.
        var sprites = set.HelmetCovers >= Coverage.Ears ? FrontAndBack(art) : [Named(Layer.Front, art)];
        return new SpriteEntry($"Sage.{set.Pack}.Helmet.{set.Name}", sprites) { Covers = set.HelmetCovers };
    }

    private static SpriteEntry ArmorOf(Set set)
    {
        string[] layers = [Layer.Torso, Layer.Belt, Layer.Pauldron, Layer.Arm, Layer.Cuff, Layer.Hand, Layer.Leg, Layer.Foot];
        // Sets with a back get a ninth layer, so Find returns null for Back on the others. Armour
        // has no Front picture either.
        var sprites = InFolder($"gear/armor/{FileName(set.Name)}", set.HasBack ? [.. layers, Layer.Back] : layers);
        return new SpriteEntry($"Sage.{set.Pack}.Armor.{set.Name}", sprites) { ShowsSkin = set.ShowsSkin };
    }

    private static IEnumerable<SpriteEntry> OneHanded(string pack, Hold hold, float reach, params string[] names) =>
        names.Select(name => Single($"Sage.{pack}.MeleeWeapon1H.{name}", $"gear/one-handed/{FileName(name)}", hold, reach));

    private static IEnumerable<SpriteEntry> TwoHanded(Hold hold, float reach, params string[] names) =>
        names.Select(name => Single($"Sage.Basic.MeleeWeapon2H.{name}", $"gear/two-handed/{FileName(name)}", hold, reach));

    private static IEnumerable<SpriteEntry> Shields(string pack, params string[] names) =>
        names.Select(name => Single($"Sage.{pack}.Shield.{name}", $"gear/shield/{FileName(name)}", Hold.Shield));

    private static SpriteEntry BowOf(string name, float reach)
    {
        // Only the bow itself has art of its own. Arrow and string are the same two files for each
        // bow, which is one source of the repeats that Pictures removes.
        NamedSprite[] sprites =
            [Named(Layer.Front, $"gear/bow/{FileName(name)}"), .. InFolder("gear/bow", Layer.Arrow, Layer.String)];
        return new SpriteEntry($"Sage.Basic.Bow.{name}", sprites) { Hold = Hold.Bow, Reach = reach };
    }

    /// <param name="HasBack">Whether the vest brings a cloak, a quiver or wings with it.</param>
    private sealed record Set(string Pack, string Name, Coverage HelmetCovers, bool HasBack = false, bool ShowsSkin = false);
}
