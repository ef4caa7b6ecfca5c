/*
 * Walks a playthrough with a saboteur that is told to try all faults on each request, then reports
 * its tallies. The tallies are read after the walk, since it is the walk that fills them.
 */
using Dravn.Playtest;

namespace Dravn.Bench;

/// <summary>Every way to fail, on every request of a playthrough.</summary>
internal static class FaultSuite
{
    public static IEnumerable<Figure> Run()
    {
        using var saboteur = new Saboteur();
        saboteur.Walk(_ => Fault.All);
        // Complaints go to the error stream, so that the figures on standard output stay readable
        // by themselves.
        saboteur.Complaints.ForEach(Console.Error.WriteLine);
        yield return new Figure("requests in the playthrough", saboteur.Requests, "");
        yield return new Figure("faults tried on them", saboteur.Trials, "");
        yield return new Figure("of which the game rightly survived without the error view", saboteur.Survived, "");
        yield return new Figure("handled wrongly", saboteur.Complaints.Count, "", 1);
    }
}
