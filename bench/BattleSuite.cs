/*
 * Measures the battle engine without drawing, first by whole fights and then by single steps. The
 * arena plays complete battles for the first figure; after that, event handlers keep two flags by
 * which the loop knows when to stop stepping and which steps to keep. The figures are yielded only
 * after all the battles have been fought.
 */
using Code.Battle;
using Dravn.Playtest;

namespace Dravn.Bench;

/// <summary>Five against five with skills and legendary effects. A step is a whole engine frame, without drawing.</summary>
internal static class BattleSuite
{
    private const int Battles = 60;

    public static IEnumerable<Figure> Run()
    {
        using var arena = new Arena();
        var dice = new Random(1);
        // Taken before the handlers below are attached, so they add nothing to it. Each run
        // includes drawing up the ten fighters.
        double wholeBattle = Measure.Median(() => arena.Fight(Fighters.FiveAgainstFive(dice)), Battles);

        // Only the steps in which all ten still fight count.
        var steps = new List<double>();
        (bool allFight, bool isCleared) = (false, false);
        BattleManager.BattleStart += () => allFight = true;
        HeroManager.HeroAdded += hero => hero.HeroDied += _ => allFight = false;
        BattleManager.BattleComplete += (_, _, _, _) => isCleared = true;
        for (int battle = 0; battle < Battles; battle++)
        {
            BattleManager.RequestBattle(Fighters.FiveAgainstFive(dice));
            for (isCleared = false; !isCleared;)
            {
                double milliseconds = Measure.Once(() => arena.Host.Step());
                // The flag is read after the step, so a step in which a hero dies is already left
                // out, and so is the rest of that battle.
                if (allFight)
                {
                    steps.Add(milliseconds * 1000);
                }
            }
        }

        yield return new Figure("step five against five, median", steps.Percentile(50), "µs", 50);
        yield return new Figure("step five against five, 99th percentile", steps.Percentile(99), "µs");
        yield return new Figure("fight five against five headless, from load to cleanup", wholeBattle, "ms");
    }
}
