/*
 * Chooses by the command line what this process does. With the flag of Apart it measures one part
 * inside a launched game, and with the victim flag it plays for KillSuite; otherwise it runs
 * suites and prints their figures. Both flags must be tested before the suite names are checked,
 * since they are not names of suites and would be turned down with exit code 2.
 */
using Dravn.Bench;
using Dravn.Bench.Window;

// Prints the figures of the suites that are named on the command line, or of all. They run in this order, cold ones first.
(string Name, Func<IEnumerable<Figure>> Run)[] suites =
[
    ("toolkit", ToolkitSuite.Run),
    ("battle", BattleSuite.Run),
    ("battle-screen", BattleScreenSuite.Run),
    ("texts", TextSuite.Run),
    ("requests", RequestSuite.Run),
    ("bot", BotSuite.Run),
    ("endgame", BotSuite.RunToTheTop),
    ("process", ProcessSuite.Run),
    ("screens", () => Apart.Run("screens", "opengl")),
    ("duels", () => Apart.Run("duels", "opengl")),
    ("screens-cpu", () => Apart.Run("screens", "cpu")),
    ("duels-cpu", () => Apart.Run("duels", "cpu")),
    ("memory", () => Apart.Run("memory", "opengl")),
];

// These take many minutes each, and run only when they are named.
(string Name, Func<IEnumerable<Figure>> Run)[] trials =
[
    ("monkey", MonkeySuite.Run),
    ("kills", KillSuite.Run),
    ("faults", FaultSuite.Run),
];

if (args is [Apart.Flag, var part, .. var options])
{
    return WatchedGame.Launch(options, game =>
    {
        var figures = part switch
        {
            "screens" => FrameSuite.Screens(game),
            "duels" => FrameSuite.Battles(game),
            _ => MemorySuite.Run(game),
        };
        // Budgets hold for drawing with OpenGL only; without it the figures are printed with no
        // verdict.
        Print(figures.Select(figure => game.UsesOpenGL ? figure : figure with { Budget = null }));
    });
}

// KillSuite starts this executable again with these three arguments, and the call plays on until
// that process is killed.
if (args is [KillSuite.VictimFlag, var folder, var number])
{
    KillSuite.BeVictim(folder, int.Parse(number));
}

var names = suites.Concat(trials).Select(suite => suite.Name);
if (args.Except(names).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no suite '{unknown}'. Choose from: {string.Join(", ", names)}.");
    return 2;
}

// Named suites run in the order of the tables, not of the command line, and a name given twice
// runs once.
foreach (var (name, run) in args is [] ? suites : suites.Concat(trials).Where(suite => args.Contains(suite.Name)))
{
    Console.WriteLine(name);
    try
    {
        // Many suites are iterators that do their work only while Print enumerates them, so
        // printing must stay inside the try. Figures that came before a skip have been printed by
        // then, and the next suite still runs.
        Print(run());
    }
    catch (SkipException skip)
    {
        Console.WriteLine($"  SKIPPED: {skip.Message}");
    }
}

// A figure over its budget is marked in the output but does not change the exit code.
return 0;

static void Print(IEnumerable<Figure> figures)
{
    foreach (var figure in figures)
    {
        Console.WriteLine($"  {figure}");
    }
}
