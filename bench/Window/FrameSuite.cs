/*
 * Turns frame timings of the running game into figures, for the menus and for battles. Screens
 * takes the same tour twice and compares the two runs opening by opening, with a stretch of frames
 * at rest on the screens of the second run. Battles sends one duel per battleground through an
 * opening, a fight at full strength and an ending, and hurries through what lies between. Both are
 * iterators, so the game moves only as the caller enumerates, and both carry it on from the state
 * it is in.
 */
using Code.Battle;
using Code.Battle.Heroes;
using Code.Lib.Enums;
using Code.UI;
using Code.UI.Modals;
using Dravn.Engine;

namespace Dravn.Bench.Window;

/// <summary>Frame times in the window, from a cold start on.</summary>
internal static class FrameSuite
{
    private const double MedianLimit = 6;
    /// <summary>
    /// 1000 / 60, rounded: the time that one frame has at sixty frames per second.
    /// </summary>
    private const double FrameLimit = 16.7;
    private const double FirstOpeningLimit = 50;
    private const int FramesPerScreen = 100;
    private const int FramesPerBattle = 300;
    private const int FramesAfterResult = 60;

    /// <summary>Takes the tour twice: from a cold start, and again.</summary>
    public static IEnumerable<Figure> Screens(WatchedGame game)
    {
        var first = new Tour(game).Take();
        Dictionary<string, double[]> screens = [];
        // Only the second tour lingers, so the extra frames warm nothing up before the first run's
        // openings are timed. A battle is left out because it is never at rest: the extra steps
        // would play part of the fight.
        var again = new Tour(game, linger: name =>
        {
            if (game.View is not InBattleModal)
            {
                screens[name] = [.. Enumerable.Range(0, FramesPerScreen).Select(_ => game.Step().Milliseconds)];
            }
        }).Take();

        Console.WriteLine($"  {"in ms",-20}{"longest frame",16}{"until complete",18}{"frame at rest",18}");
        Console.WriteLine($"  {"",-20}{"first",8}{"after",8}{"first",10}{"after",8}{"median",10}{"99th",8}");
        // Both tours take the same steps in the same order, so position is enough to pair their
        // openings.
        foreach (var (cold, warm) in first.Zip(again))
        {
            // Null for the battle, which was not sampled. A null prints as blanks of the column's
            // width, so the row stays aligned.
            double[]? rest = screens.GetValueOrDefault(cold.Name);
            Console.WriteLine(
                $"  {cold.Name,-20}{cold.LongestFrame,8:0.0}{warm.LongestFrame,8:0.0}{cold.LongestWait,10:0.0}{warm.LongestWait,8:0.0}"
                + $"{rest?.Percentile(50),10:0.0}{rest?.Percentile(99),8:0.0}");
        }

        yield return Worst("longest frame of an opening, the first time", first, opening => opening.LongestFrame, FirstOpeningLimit);
        yield return Worst("longest frame of an opening, after", again, opening => opening.LongestFrame, FrameLimit);
        yield return Worst("longest wait for a complete picture, the first time", first, opening => opening.LongestWait);
        yield return Worst("longest wait for a complete picture, after", again, opening => opening.LongestWait);

        // The screen is chosen by its median. The 99th percentile below belongs to that same
        // screen, and need not be the highest of them all.
        var (busiest, frames) = screens.MaxBy(screen => screen.Value.Percentile(50));
        yield return new Figure($"frame of the busiest menu screen, median ({busiest})", frames.Percentile(50), "ms", MedianLimit);
        yield return new Figure("frame of the busiest menu screen, 99th percentile", frames.Percentile(99), "ms", FrameLimit);
        // Has to follow the tours, because it leaves the window at another size than the one they
        // were measured at.
        foreach (var figure in Resizing(game))
        {
            yield return figure;
        }
    }

    /// <summary>
    /// One battle on each battleground, from the signal to start for as long as all ten fight; and its end, from when a side is
    /// down to its last fighter until a second after the result screen came.
    /// </summary>
    public static IEnumerable<Figure> Battles(WatchedGame game)
    {
        game.HurryUntil(game.Shows<MenuModal>);
        _ = game.Play().Take(120).Count();

        // True from the battle's start signal until the first fighter dies. The handlers are
        // attached once, ahead of the loop, and serve all the battlegrounds.
        bool allFight = false;
        List<Hero> fighters = [];
        BattleManager.BattleStart += () => allFight = true;
        HeroManager.HeroAdded += hero =>
        {
            fighters.Add(hero);
            hero.HeroDied += _ => allFight = false;
        };

        List<Opening> openings = [];
        List<Opening> endings = [];
        Dictionary<Battleground, List<Frame>> battles = [];
        foreach (var ground in Enum.GetValues<Battleground>().Where(ground => ground is > 0 and < Battleground.FactionTower))
        {
            var duel = Duels.Arrange(game, seed: (int)ground, ground);
            // Has to happen before NewBattle adds the new heroes: survivors of the previous battle
            // would count among the living and put off IsNearlyDecided.
            fighters.Clear();
            // Queued rather than called, so that the cost of setting up the battle falls within
            // the first frame watched below.
            game.Next(() => UIManager.Instance.NewBattle(duel));
            openings.Add(Opening.Of($"{ground}", [.. game.Play().Take(30)]));
            game.HurryUntil(() => allFight);
            // Ends at the first death or after 300 frames, which are five seconds of the game's
            // time. A short fight therefore adds fewer frames to the pooled figures.
            for (battles[ground] = []; allFight && battles[ground].Count < FramesPerBattle;)
            {
                battles[ground].Add(game.Step());
            }

            game.HurryUntil(() => IsNearlyDecided(fighters));
            endings.Add(Ending($"{ground}", game));
        }

        var frames = battles.Values.SelectMany(battle => battle).ToArray();
        var times = frames.Select(frame => frame.Milliseconds);
        var (heaviest, median) = battles
            .Select(battle => (battle.Key, Median: battle.Value.Select(frame => frame.Milliseconds).Percentile(50)))
            .MaxBy(battle => battle.Median);
        yield return new Figure("frame of five against five with skills, median", times.Percentile(50), "ms", MedianLimit);
        yield return new Figure("frame of five against five with skills, 99th percentile", times.Percentile(99), "ms", FrameLimit);
        yield return new Figure($"median on the heaviest battleground ({heaviest})", median, "ms", MedianLimit);
        // The 100.0 keeps the division out of whole numbers: 3 incomplete frames of 1500 give 0.2,
        // not 0.
        yield return new Figure("battle frames that lacked a picture", 100.0 * frames.Count(frame => !frame.IsComplete) / frames.Length, "%");
        yield return Worst("longest frame when a new battleground opens", openings, opening => opening.LongestFrame, FirstOpeningLimit);
        yield return Worst("longest wait for its complete picture", openings, opening => opening.LongestWait);
        var ends = endings.Select(ending => ending.LongestFrame);
        yield return Worst("longest frame around a battle's end and its result screen", endings, ending => ending.LongestFrame);
        yield return new Figure("longest frame around a battle's end, median of the battles", ends.Percentile(50), "ms");
    }

    /// <summary>Whether a side is down to its last fighter, or has none left.</summary>
    private static bool IsNearlyDecided(List<Hero> fighters) =>
        fighters.GroupBy(hero => hero.GetFaction()).Any(side => side.Count(hero => hero.IsAlive()) <= 1);

    /// <summary>Frames at the game's rate: the last blows, the celebration, the change of screen and what follows it.</summary>
    private static Opening Ending(string name, WatchedGame game)
    {
        List<Frame> frames = [];
        int afterResult = 0;
        foreach (var frame in game.Play())
        {
            frames.Add(frame);
            // Counts only frames that show the result, while the list keeps those before it too.
            // If no result comes, Play gives up with an exception.
            afterResult += game.Shows<BattleResultModal>() ? 1 : 0;
            if (afterResult == FramesAfterResult)
            {
                break;
            }
        }

        return Opening.Of(name, frames);
    }

    /// <summary>The corner of the main menu is dragged out, by a few pixels in each frame.</summary>
    private static IEnumerable<Figure> Resizing(WatchedGame game)
    {
        List<double> frames = [];
        foreach (int growth in Enumerable.Range(1, 60))
        {
            // Sizes are counted from the starting size, not from the last step: 540 x 960 goes
            // from 542 x 963 to 660 x 1140. The call itself is outside the frame's time.
            game.Resize((Screen.Width / 2) + (2 * growth), (Screen.Height / 2) + (3 * growth));
            frames.Add(game.Play().First().Milliseconds);
        }

        yield return new Figure("frame while the window is being resized, median", frames.Percentile(50), "ms");
        yield return new Figure("frame while the window is being resized, longest", frames.Max(), "ms");
    }

    /// <summary>
    /// Names the opening with the highest measure in the figure's label. The list must not be
    /// empty, as MaxBy would then return null.
    /// </summary>
    private static Figure Worst(string what, List<Opening> openings, Func<Opening, double> measure, double? limit = null)
    {
        var worst = openings.MaxBy(measure)!;
        return new Figure($"{what} ({worst.Name})", measure(worst), "ms", limit);
    }
}
