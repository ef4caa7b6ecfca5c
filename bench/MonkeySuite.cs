/*
 * Lets a monkey play at random through several lives, on new and on late accounts, and reports
 * tutorial steps, memory use and the screens that no life reached. Run plays each life to its end
 * through Live, which checks for leftovers after every stint, and only then yields that life's
 * figures. Move counts and the set of unseen screens carry over from life to life, so their
 * figures come last.
 */
using Dravn.Playtest;

namespace Dravn.Bench;

/// <summary>100,000 random moves in five lives. An error, a dead end or a leftover ends the run with an exception.</summary>
internal static class MonkeySuite
{
    /// <summary>
    /// Ten stints of 2000 moves make 20,000 a life, and 100,000 over the five lives.
    /// </summary>
    private const int Stints = 10;
    private const int MovesPerStint = 2000;

    private static readonly (string Name, bool IsLate, MonkeyOptions Options)[] Lives =
    [
        ("new, led by the tutorial", false, new(Seed: 1)),
        ("new, led by the tutorial, restarting", false, new(Seed: 2) { Restarts = true }),
        ("new, skipping the tutorial", false, new(Seed: 3) { SkipsTutorial = true }),
        ("late", true, new(Seed: 4)),
        ("late, restarting", true, new(Seed: 5) { Restarts = true }),
    ];

    public static IEnumerable<Figure> Run()
    {
        // The two that tell of a failure must never come up.
        HashSet<Type> unseen = [.. Screens.All.Except([typeof(Code.UI.Error), typeof(Platform.Overlay.QuitNotice)])];
        int moves = 0;
        foreach (var (name, isLate, options) in Lives)
        {
            using var player = isLate
                ? Player.AtHome(account => account.GrowOld(), new SessionOptions { Seed = options.Seed })
                : new Player(new SessionOptions { Seed = options.Seed, SkipQuestions = false });
            using var monkey = new Monkey(player, options);
            // Spreading the iterator plays all the stints here, so the moves, steps and screens
            // read below cover the whole life.
            double[] megabytes = [.. Live(player, monkey)];
            moves += monkey.Moves;
            unseen.ExceptWith(monkey.Watchdog.Seen);
            yield return new Figure($"{name}: tutorial steps met", monkey.Watchdog.TutorialSteps.Count, "");
            // Index 4 holds the memory after the fifth stint, that is after 10,000 of 20,000
            // moves.
            yield return new Figure("  managed memory half way", megabytes[(Stints / 2) - 1], "MB");
            yield return new Figure("  and at the end", megabytes[^1], "MB");
        }

        yield return new Figure("moves with no error, dead end or leftover", moves, "");
        string names = string.Join(", ", unseen.Select(type => type.Name));
        yield return new Figure($"screens not reached {names}", unseen.Count, "", 1);
    }

    /// <returns>The managed memory after each stint.</returns>
    private static IEnumerable<double> Live(Player player, Monkey monkey)
    {
        Census? clean = null;
        for (int stint = 0; stint < Stints; stint++)
        {
            monkey.Play(MovesPerStint);
            var census = monkey.TakeCensus();
            // The first census, once cleaned, becomes the baseline for the whole life. The first
            // stint is compared with it too, so a leftover shows at once.
            if (census != (clean ??= census.Cleaned()))
            {
                throw new InvalidOperationException($"After {monkey.Moves} moves there is {census} in place of {clean}.");
            }

            // What the harness records would look like a leak.
            player.Session.Wire.Calls.Clear();
            player.Session.Device.Pulses.Clear();
            player.Host.Log.ForgetInformation();
            yield return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }
    }
}
