using Dravn.Backend.Content;

namespace Dravn.Backend;

/// <summary>Every id that the content can put on the wire and that the client needs a picture for.</summary>
public static class ContentCatalog
{
    /// <summary>Body parts and gear. An armour set is listed once, under the id that its four pieces share.</summary>
    public static IReadOnlyList<string> SpriteIds { get; } = Listed(
    [
        .. Races.All.SelectMany<Race, string>(race => [race.Body, race.Head, race.Ears, .. race.Eyes, .. race.Mouths]),
        .. Races.HairStyles,
        .. Races.Beards,
        .. Races.Eyebrows,
        .. Sprites(HeroClasses.All.SelectMany(heroClass => heroClass.AllGear)),
        .. Sprites(Towers.All.SelectMany(tower => tower.Uniform)),
    ]);

    public static IReadOnlyList<string> MonsterIds { get; } = Listed(Dungeons.All
        .SelectMany(dungeon => dungeon.Minions.Concat(dungeon.Champions.Values))
        .Concat(Script.Battles.SelectMany(battle => battle.Enemies))
        .OfType<Monster>()
        .Select(monster => monster.Body));

    public static IReadOnlyList<int> SkillIds { get; } =
        [.. HeroClasses.All.SelectMany(heroClass => heroClass.Skills).Select(skill => skill.SkillClassId).Distinct().Order()];

    /// <summary>The templates of the legendary effects.</summary>
    public static IReadOnlyList<string> EffectIds { get; } = Listed(LegendaryEffects.All.Select(effect => effect.PrefabAddress));

    public static IReadOnlyList<string> CurrencyIds { get; } = Listed(Currencies.All.Select(currency => currency.Appearance));

    private static IEnumerable<string> Sprites(IEnumerable<GearKind> gear) =>
        gear.SelectMany(kind => kind.Looks).Select(look => look.Sprite);

    private static IReadOnlyList<string> Listed(IEnumerable<string> ids) => [.. ids.Distinct().Order(StringComparer.Ordinal)];
}
