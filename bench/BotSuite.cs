using Code.Lib.Enums;
using Dravn.Playtest;
using Dravn.Playtest.Bots;

namespace Dravn.Bench;

/// <summary>The game's pace and balance, as the bot finds them from a new account. Times are play time at normal speed.</summary>
internal static class BotSuite
{
    private const int Threads = 3;

    /// <summary>Far enough for every class to have been played.</summary>
    public static IEnumerable<Figure> Run() => Play(seeds: 6, toHall: 8);

    public static IEnumerable<Figure> RunToTheTop() => Play(seeds: 3, toHall: 14);

    /// <summary>A game belongs to its thread, so several can be played side by side.</summary>
    public static IEnumerable<TResult> InParallel<T, TResult>(IEnumerable<T> cases, Func<T, TResult> play) =>
        cases.AsParallel().AsOrdered().WithDegreeOfParallelism(Threads).Select(play);

    private static IEnumerable<Figure> Play(int seeds, int toHall)
    {
        Diary[] games = [.. InParallel(Enumerable.Range(1, seeds), PlaySeed)];
        return
        [
            new Figure($"games to hall {toHall} without a refusal", games.Length, ""),
            new Figure("menu time assumed around each battle", Bot.TimeAroundBattle.TotalSeconds, "s"),
            new Figure("menu time assumed for each chore", Bot.TimePerChore.TotalSeconds, "s"),
            .. Enumerable.Range(1, toHall).Select(hall =>
                Spread($"time to hall {hall}", games.Select(game => game.Halls[hall].TotalMinutes), "min")),
            Spread("length of a run", games.SelectMany(game => game.Runs).Select(run => (double)run.Battles), "battles"),
            .. games.SelectMany(game => game.Battles).GroupBy(entry => entry.Battle.BattleType).SelectMany(Battles),
            .. Useful(games.SelectMany(game => game.Offers)),
            .. Rematches.Run(games.SelectMany(game => game.Battles)),
            .. Enum.GetValues<Chore>().Select(chore => new Figure(
                $"chores in a game: {chore}", Math.Round(games.Average(game => game.Chores.GetValueOrDefault(chore))), "")),
        ];

        Diary PlaySeed(int seed)
        {
            using var session = GameSession.Start(new SessionOptions { Seed = seed });
            var bot = new Bot(session.Host);
            bot.PlayToHall(toHall);
            return session.Host.Log.Errors is [var error, ..]
                ? throw new InvalidOperationException($"Seed {seed}: {error}")
                : bot.Diary;
        }
    }

    private static Figure[] Battles(IGrouping<BattleType, DiaryEntry> battles) =>
    [
        Spread($"{battles.Key}: length of {battles.Count()} battles", battles.Select(entry => entry.Seconds), "s"),
        Figure.Share($"{battles.Key}: sudden death", battles.Select(entry => entry.HadSuddenDeath)),
        Figure.Share($"{battles.Key}: won", battles.Select(entry => entry.DidWin)),
    ];

    /// <summary>Loot worth taking is some that a hero fresh from the barracks would wear in place of its own.</summary>
    private static IEnumerable<Figure> Useful(IEnumerable<OfferEntry> offers) =>
        from offer in offers
        group offer by (offer.Hall, offer.IsStock) into stage
        orderby stage.Key
        let what = stage.Key.IsStock ? "blacksmith's items" : "drops"
        select Figure.Share(
            $"{what} at hall {stage.Key.Hall} that improve a recruit (of {stage.Count()})",
            stage.Select(offer => offer.IsUseful));

    /// <summary>The median, named with the range that leaves out the lowest and the highest tenth.</summary>
    private static Figure Spread(string name, IEnumerable<double> values, string unit)
    {
        double[] sorted = [.. values.Order()];
        int tail = sorted.Length / 10;
        var (low, median, high) = (sorted[tail], sorted[sorted.Length / 2], sorted[^(tail + 1)]);
        return new Figure($"{name} (mostly {low:0} to {high:0})", Math.Round(median), unit);
    }
}
