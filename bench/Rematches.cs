using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Hero.Library;
using Code.Util;
using Dravn.Playtest;
using Dravn.Playtest.Bots;

namespace Dravn.Bench;

/// <summary>
/// What a class or better gear is worth. Nearly every battle of a run is won whoever fights it, so the close ones, in which a
/// hero fell, are fought again with one thing changed.
/// </summary>
internal static class Rematches
{
    private const int Sample = 150;

    private static readonly float[] GearFactors = [0.8f, 1, 1.25f];

    public static IEnumerable<Figure> Run(IEnumerable<DiaryEntry> diary)
    {
        // The hall's level 0 holds the scripted battles, which no change would turn.
        var battles = diary.Where(entry => entry is { Battle.BattleType: BattleType.Campaign, Hall: > 0 }).ToList();
        var ofGear = BotSuite.InParallel(GearFactors, factor =>
            Refight($"close battles won with gear at {factor:P0}", battles, line => Regeared(line, factor)));
        var ofClasses = BotSuite.InParallel(Enum.GetValues<AdventurerClass>()[1..], heroClass =>
            OfClass(heroClass, battles.FindAll(entry => entry.Battle.Attackers.Any(hero => hero.Class == heroClass))));
        return ofGear.Concat(ofClasses.SelectMany(figures => figures));
    }

    private static Figure[] OfClass(AdventurerClass heroClass, List<DiaryEntry> battles) =>
    [
        Figure.Share($"{heroClass}: battles won", battles.Select(entry => entry.DidWin)),
        Refight($"{heroClass}: close battles won", battles, line => line),
        Refight($"{heroClass}: the same with one left out", battles, line =>
            [.. line.Except([line.Last(hero => hero.Class == heroClass)])]),
    ];

    private static Figure Refight(string name, List<DiaryEntry> battles, Func<Hero[], Hero[]> change)
    {
        using var arena = new Arena();
        var close = battles.FindAll(entry => entry.Fallen > 0);
        return Figure.Share(name, close.Where((_, index) => index % Math.Max(1, close.Count / Sample) == 0).Select(entry =>
        {
            var rematch = JsonHelper.FromJson<Battle>(JsonHelper.ToJson(entry.Battle));
            rematch.Attackers = change(rematch.Attackers);
            return arena.Fight(rematch).DidWin;
        }));
    }

    private static Hero[] Regeared(Hero[] line, float factor)
    {
        foreach (var item in line.SelectMany(hero => hero.EquipmentSet?.Values.AsEnumerable() ?? []))
        {
            item.Stats *= factor;
        }

        return line;
    }
}
