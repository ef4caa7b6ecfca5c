/*
 * Cross-checks the art folder against everything that can ask for a picture. One test collects the
 * pictures of heroes, scene tables, templates and style sheets, then compares their names with the
 * files in both directions. The helpers that collect them also assert, where ids are known, that
 * ids and entries pair up. The other test paints each file small and looks for ink. Some helpers
 * search the live scene, so the arena has to stand before they run.
 */
using System.Text.RegularExpressions;
using Code.Battle.Heroes.Rendering;
using Code.Lib.Enums;
using Code.Scenes;
using Code.Tests.Battles;
using Code.UI;
using Code.UI.Library.Renderers;
using Code.UI.Tutorial;
using Dravn.Backend;
using Dravn.Characters.Humanoids;
using Dravn.Characters.Monsters;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Code.Tests.Scenes;

/// <summary>
/// Walks from every id that the backend, the client's tables or its style sheets can name to its pictures, and holds those
/// against the files. It asks the tables and the scene, never the picture cache, which other tests fill.
/// </summary>
public sealed class ArtTests
{
    /// <summary>
    /// Forward slashes make these paths comparable with the names built from pictures on every
    /// platform. Files of any extension are listed, so one that is not an SVG turns up as unused.
    /// </summary>
    private static readonly string[] Files =
    [
        .. Directory.EnumerateFiles(Assets.PathOf("art"), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Assets.PathOf("art"), file).Replace('\\', '/')),
    ];

    [Fact]
    public void EveryIdHasOnePictureAndEveryPictureIsUsed()
    {
        using var arena = new Arena();
        Sprites.Load();

        // Spreading into an array runs the lazy helpers here, with their assertions, while the
        // arena is still alive.
        Picture[] used = [.. OfHeroes(), .. OfTables(), .. OfTemplates(), .. OfStyleSheets(), Sprites.WindowIcon];
        // Only an SvgPicture is held against a file; null and other kinds of picture drop out in
        // OfType.
        string[] named = [.. used.OfType<SvgPicture>().Select(picture => $"{picture.Name}.svg").Distinct()];

        AssertNone("Missing", named.Except(Files));
        AssertNone("Unused", Files.Except(named));
    }

    [Fact]
    public void EveryFileParsesAndHasInk()
    {
        // Art.Load takes a name without its extension, so "icons/x.svg" is loaded as "icons/x".
        var pictures = Files.Select(file => Art.Load(Path.ChangeExtension(file, null)));
        AssertNone("Blank", pictures.Where(IsBlank));

        static bool IsBlank(SvgPicture picture)
        {
            // Alpha8 stores one byte of opacity per pixel, so black ink counts as much as any
            // other colour and a zero byte means untouched.
            using var bitmap = new SKBitmap(32, 32, SKColorType.Alpha8, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            picture.Paint(canvas, new Rect(0, 0, 32, 32));
            return picture.Bounds.IsEmpty || !bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
        }
    }

    private static IEnumerable<Picture> OfHeroes()
    {
        var guide = Callout.Guide;
        string?[] ids =
        [
            .. ContentCatalog.SpriteIds, DynamicPortraitRenderer.OrvendelCape, Callout.Robe,
            guide.Body, guide.Head, guide.Hair, guide.Ears, guide.Eyebrows, guide.Eyes, guide.Mouth, guide.Beard,
        ];
        var entries = Enum.GetValues<BodyPart>().SelectMany(SpriteCollection.Of).Concat(SpriteCollection.Gear);
        AssertOneEach(ids, entries.Select(entry => entry.Id));

        // Each piece of an armour set has an icon of its own.
        var gear = SpriteCollection.Gear.Except(SpriteCollection.Cape).SelectMany(
            _ => Enum.GetValues<EquipmentType>(),
            (entry, type) => new EquipmentRecord { Appearance = entry.Id, EquipmentType = type }.GetIconAppearanceId());
        // Ids with ".Armor." are taken out before the match, so they demand no icon.
        var iconIds = gear.Where(id => !id.Contains(".Armor.")).Concat(ContentCatalog.CurrencyIds);
        AssertOneEach(iconIds, IconCollection.Icons.Select(icon => icon.Id));

        return [.. SpriteCollection.Pictures, .. IconCollection.Icons.Select(icon => icon.Picture)];
    }

    private static IEnumerable<Picture> OfTables()
    {
        var (pictograms, potions) = (Table<PictoIconRenderer>().Sprites, Table<PotionIconRenderer>().Sprites);
        var skills = Table<SkillIconRenderer>().Sprites;
        AssertOneEach(Enum.GetValues<IconType>().Except([IconType.None]), pictograms.Keys);
        AssertOneEach(Enum.GetValues<PotionEffect>().Except([PotionEffect.None]), potions.Keys);
        // The sudden death skill is added to the catalogue's ids so that its entry in the table
        // counts as named.
        AssertOneEach([.. ContentCatalog.SkillIds, Battle.HeroManager.SuddenDeathSkillClassId], skills.Keys);

        return
        [
            .. pictograms.Values, .. potions.Values, .. skills.Values,
            .. Enum.GetValues<League>().Select(LeagueIconRenderer.GetIcon), Table<EquipmentIconRenderer>().DefaultIcon,
        ];

        // Single throws unless the scene holds exactly one renderer of the type, so a second one
        // cannot go unnoticed.
        static T Table<T>() => Field.AllInScene<T>().Single();
    }

    private static IEnumerable<Picture> OfTemplates()
    {
        // ToDictionary throws if a battleground is listed twice; the check of the keys below then
        // finds those missing or extra.
        var scenery = Battlegrounds.All.ToDictionary(entry => entry.Bground, entry => entry.Template);
        AssertOneEach(ContentCatalog.MonsterIds, MonsterCatalogue.Templates.Keys);
        AssertOneEach(ContentCatalog.SkillIds, SkillEffects.All.Select(pair => pair.SkillClassId));
        AssertOneEach(ContentCatalog.EffectIds, LegendaryEffects.All.Select(LegendaryEffects.AddressOf));
        AssertOneEach(Enum.GetValues<Battleground>().Except([Battleground.Invalid]), scenery.Keys);

        Template[] templates =
        [
            .. ContentCatalog.SkillIds.Select(SkillDictionary.GetTemplate), SkillEffects.Default,
            .. ContentCatalog.EffectIds.Select(address => Scene.Current.LoadResource(address)!),
            .. scenery.Values,
            Sceneries.Village, Sceneries.ClosedHall, Sceneries.OpenHall, Sceneries.FireFront, Sceneries.FireBack,
            UnitTemplates.Unit, UnitTemplates.ProjectileTemplate,
        ];
        // A template shows its pictures only through the objects it makes, so all are instantiated
        // under one root that the searches below can walk.
        var stage = new SceneObject("Everything");
        Array.ForEach(templates, template => template.Instantiate(stage));

        return
        [
            .. MonsterCatalogue.Pictures,
            .. stage.FindAll<Sprite>().Select(sprite => sprite.Picture!),
            .. stage.FindAll<ParticleEmitter>().Select(emitter => emitter.Picture),
            .. stage.FindAll<UnitRenderer>().SelectMany(unit => (Picture[])[unit.SideMarks.Attacker, unit.SideMarks.Defender]),
        ];
    }

    /// <summary>
    /// The pattern skips an optional quote and stops at the closing quote or bracket: url("ui/x")
    /// and url(ui/x) both yield ui/x, which is already in the form that Art.Load takes.
    /// </summary>
    private static IEnumerable<Picture> OfStyleSheets() => Directory
        .EnumerateFiles(Assets.PathOf("styles"), "*.css", SearchOption.AllDirectories)
        .SelectMany(sheet => Regex.Matches(File.ReadAllText(sheet), """url\(["']?([^"')]+)"""))
        .Select(url => Art.Load(url.Groups[1].Value));

    /// <summary>Every id has one entry, and every entry an id that names it.</summary>
    private static void AssertOneEach<T>(IEnumerable<T> ids, IEnumerable<T> entries)
    {
        // An id may be asked for several times without harm, but an id with no entry or with two
        // is reported. Except then finds the entries that no id names.
        var byId = entries.ToLookup(id => id);
        AssertNone("Without exactly one entry", ids.Where(id => byId[id].Count() != 1));
        AssertNone("Never named", entries.Except(ids));
    }

    /// <summary>
    /// The message is built even when the check passes, so a lazy sequence is walked twice and has
    /// to give the same items both times.
    /// </summary>
    private static void AssertNone<T>(string fault, IEnumerable<T> culprits) =>
        Assert.False(culprits.Any(), $"{fault}: {string.Join(", ", culprits)}");
}
