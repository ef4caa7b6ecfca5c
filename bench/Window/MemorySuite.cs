using System.Diagnostics;
using Code.Lib.Enums;
using Code.Services.Orvendel;
using Code.UI;
using Code.UI.Modals;
using Dravn.Engine;

namespace Dravn.Bench.Window;

/// <summary>A long sitting in the window: the tour, then battles against ever new rivals on all the battlegrounds.</summary>
internal static class MemorySuite
{
    private const double Megabyte = 1e6;

    /// <summary>Memory rises and falls with each collection, so it is averaged over the battles that lead up to the one named.</summary>
    private const int Averaged = 5;

    public static IEnumerable<Figure> Run(WatchedGame game)
    {
        var grounds = Enum.GetValues<Battleground>().Where(ground => ground is > 0 and < Battleground.FactionTower).ToArray();
        List<double> resident = [];
        new Tour(game).Take();
        for (int battle = 0; battle < 200; battle++)
        {
            var duel = game.Await(OrvendelService.Instance.AttemptPvP());
            duel.BattleInfo.Battleground = grounds[battle % grounds.Length];
            UIManager.Instance.NewBattle(duel);
            game.HurryUntil(game.Shows<BattleResultModal>);
            Pass(game, seconds: 1);
            game.Tap(((BattleResultModal)game.View!).GetCollectButton());
            Pass(game, seconds: 1);
            resident.Add(Environment.WorkingSet / Megabyte);
        }

        var (early, late) = (resident[(20 - Averaged)..20].Average(), resident[^Averaged..].Average());
        yield return new Figure("resident memory at battle 20", early, "MB");
        yield return new Figure("resident memory at battle 200", late, "MB");
        yield return new Figure("memory growth from battle 20 to battle 200", 100 * ((late / early) - 1), "%", 5);

        using var process = Process.GetCurrentProcess();
        yield return new Figure("peak memory in the window", process.PeakWorkingSet64 / Megabyte, "MB", 400);
    }

    private static void Pass(WatchedGame game, double seconds)
    {
        double end = Clock.Time + seconds;
        game.HurryUntil(() => Clock.Time >= end);
    }
}
