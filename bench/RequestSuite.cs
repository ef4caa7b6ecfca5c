/*
 * Compares how long requests take on a young account and on one with a long past. All the calls of
 * MedianOver play on the same session and account, so their order is what ages it: 100 battles
 * measured, 900 merely played, then 100 measured again.
 */
using Code.Services.Adventure;
using Code.Services.Adventure.Response;
using Dravn.Playtest;

namespace Dravn.Bench;

/// <summary>Requests from the client's services to the local backend and back, each of which writes to the disk.</summary>
internal static class RequestSuite
{
    private const int BattlesPerRun = 10;
    private const double Budget = 10;

    public static IEnumerable<Figure> Run()
    {
        using var session = GameSession.Start();
        var account = new Account(session.Host);
        account.Win();
        yield return new Figure("median request in the first 100 battles", MedianOver(battles: 100), "ms", Budget);
        MedianOver(battles: 900);
        yield return new Figure("median request after 1000 battles", MedianOver(battles: 100), "ms", Budget);

        double MedianOver(int battles)
        {
            List<double> times = [];
            // Ten battles a run are nine timed wins and a defeat. For 100 battles that gives 10 x
            // 9 x 2 = 180 times, as each win is two requests. Fewer than ten battles would leave
            // no times, and the median would throw.
            for (int run = 0; run < battles / BattlesPerRun; run++)
            {
                account.Recruit();
                for (int win = 1; win < BattlesPerRun; win++)
                {
                    times.Add(Measure.Once(() => session.Host.Await(AdventureService.Instance.Attempt())));
                    times.Add(Measure.Once(() =>
                        session.Host.Await(AdventureService.Instance.CompleteBattle(new CompleteRequest { DidWin = true }))));
                }

                // Losing, burying and recruiting renew the party between runs, and are not timed.
                account.Lose();
                account.BuryFallen(inHall: true);
            }

            return times.Order().ElementAt(times.Count / 2);
        }
    }
}
