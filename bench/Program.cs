using Dravn.Bench;

// Prints the figures of the suites that are named on the command line, or of all. They run in this order, cold ones first.
(string Name, Func<IEnumerable<Figure>> Run)[] suites =
[
    ("toolkit", ToolkitSuite.Run),
    ("battle", BattleSuite.Run),
    ("battle-screen", BattleScreenSuite.Run),
    ("requests", RequestSuite.Run),
    ("bot", BotSuite.Run),
    ("endgame", BotSuite.RunToTheTop),
];

var names = suites.Select(suite => suite.Name);
if (args.Except(names).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no suite '{unknown}'. Choose from: {string.Join(", ", names)}.");
    return 2;
}

foreach (var (name, run) in suites.Where(suite => args is [] || args.Contains(suite.Name)))
{
    Console.WriteLine(name);
    foreach (var figure in run())
    {
        Console.WriteLine($"  {figure}");
    }
}

return 0;
