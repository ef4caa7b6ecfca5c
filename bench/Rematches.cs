using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Hero.Library;
using Code.Util;
using Dravn.Playtest;
using Dravn.Playtest.Bots;

namespace Dravn.Bench;

/// <summary>
/// What a class or better gear is worth. Nearly every battle of a run is won whoever fights it, so the close ones, in which a hero
/// fell, are fought again with one thing changed.
/// </summary>
internal static class Rematches
{
    private const int Sample = 150;

    public static IEnumerable<Figure> Run(Diary[] games)
    {
        var battles = games.SelectMany(game => game.Battles).Where(entry => entry.Battle.BattleType == BattleType.Campaign).ToList();
        var close = battles.Where(entry => entry is { Fallen: > 0, Hall: > 0 }).Select(entry => entry.Battle).ToList();
        var ofGear = ((float[])[0.8f, 1, 1.25f]).Select(factor => (Func<Figure[]>)(() =>
            [Refight($"close battles won with gear at {factor:P0}", close, line => Regeared(line, factor))]));
        var ofClasses = Enum.GetValues<AdventurerClass>()[1..].Select(heroClass => (Func<Figure[]>)(() => OfClass(heroClass)));
        return ofGear.Concat(ofClasses).AsParallel().AsOrdered().WithDegreeOfParallelism(BotSuite.Threads).SelectMany(trial => trial());

        Figure[] OfClass(AdventurerClass heroClass)
        {
            bool IsInLine(Battle battle) => battle.Attackers.Any(hero => hero.Class == heroClass);
            return
            [
                Figure.Share($"{heroClass}: battles won", battles.Where(entry => IsInLine(entry.Battle)).Select(entry => entry.DidWin)),
                Refight($"{heroClass}: close battles won", close.FindAll(IsInLine), line => line),
                Refight($"{heroClass}: the same with one left out", close.FindAll(IsInLine), line =>
                    [.. line.Except([line.Last(hero => hero.Class == heroClass)])]),
            ];
        }
    }

    private static Figure Refight(string name, List<Battle> battles, Func<Hero[], Hero[]> change)
    {
        using var arena = new Arena();
        return Figure.Share(name, battles.Where((_, index) => index % Math.Max(1, battles.Count / Sample) == 0).Select(battle =>
        {
            var rematch = JsonHelper.FromJson<Battle>(JsonHelper.ToJson(battle));
            rematch.Attackers = change(rematch.Attackers);
            return arena.Fight(rematch).DidWin;
        }));
    }

    private static Hero[] Regeared(Hero[] line, float factor)
    {
        foreach (var item in line.SelectMany(hero => hero.EquipmentSet.Values))
        {
            item.Stats *= factor;
        }

        return line;
    }
}
