/*
 * Finds the cost of placing floating texts by lending the layout a stopwatch and stepping a long
 * duel without drawing. Around each step Run compares the stopwatch and the layout's count of
 * texts, which gives the time and the number of texts for that frame. At least one text must
 * appear, as the maximum and the percentile both throw on an empty list.
 */
using System.Diagnostics;
using Code.Lib.Enums;
using Code.Scenes;
using Dravn.Playtest;

namespace Dravn.Bench;

/// <summary>What placing the floating texts costs in a long, crowded fight: five against five, for minutes.</summary>
internal static class TextSuite
{
    private const double Seconds = 120;

    public static IEnumerable<Figure> Run()
    {
        using var player = Player.AtHome(past => past.FillBothDecks());
        player.EnterBattle(BattleType.PvP, battle =>
        {
            (battle.Attackers, battle.Enemies) =
                (Fighters.FiveAgainstFive(new Random(3)).Attackers, Fighters.FiveAgainstFive(new Random(4)).Attackers);
            // Thirty times the vitality is meant to keep all ten fighting, and texts coming, for
            // the whole two minutes.
            Array.ForEach([.. battle.Attackers, .. battle.Enemies], hero => hero.Stats.Vitality *= 30);
        });

        var layout = UnitTemplates.TextLayout;
        // The suite never starts this stopwatch itself; it only reads what has been added to it
        // while the layout holds it.
        var timer = layout.Timer = new Stopwatch();
        var frames = new List<(double Milliseconds, int Texts)>();
        for (int frame = 0; frame < (int)(Seconds / player.Host.FrameTime); frame++)
        {
            var (before, count) = (timer.Elapsed, layout.Count);
            player.Host.Step();
            // Frames without a new text are left out, as their near-zero times would pull the
            // percentile down.
            if (layout.Count > count)
            {
                frames.Add(((timer.Elapsed - before).TotalMilliseconds, layout.Count - count));
            }
        }

        // The layout lets go of the stopwatch, while the local variable keeps the total for the
        // mean below.
        layout.Timer = null;
        var busiest = frames.MaxBy(frame => frame.Milliseconds);
        yield return new Figure($"texts placed in {Seconds:0} s of a crowded duel", layout.Count, "");
        yield return new Figure("placing one text, mean", 1000 * timer.Elapsed.TotalMilliseconds / layout.Count, "µs");
        double often = frames.Select(frame => frame.Milliseconds).Percentile(99);
        yield return new Figure("placing the texts of one frame, 99th percentile", often, "ms");
        yield return new Figure($"placing the texts of the costliest frame, {busiest.Texts} of them", busiest.Milliseconds, "ms");
    }
}
