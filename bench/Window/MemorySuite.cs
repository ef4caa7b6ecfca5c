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
    private const int Battles = 1000;

    /// <summary>Memory rises and falls with each collection, so it is averaged over the battles that lead up to the one named.</summary>
    private const int Averaged = 5;

    /// <summary>Where the growth is measured from: the first battles still fill the caches.</summary>
    private const int Settled = 100;

    public static IEnumerable<Figure> Run(WatchedGame game)
    {
        var grounds = Enum.GetValues<Battleground>().Where(ground => ground is > 0 and < Battleground.FactionTower).ToArray();
        List<double> resident = [];
        Heaps? settled = null;
        new Tour(game).Take();
        for (int battle = 1; battle <= Battles; battle++)
        {
            var duel = game.Await(OrvendelService.Instance.AttemptPvP());
            duel.BattleInfo.Battleground = grounds[battle % grounds.Length];
            UIManager.Instance.NewBattle(duel);
            game.HurryUntil(game.Shows<BattleResultModal>);
            Pass(game, seconds: 1);
            game.Tap(((BattleResultModal)game.View!).GetCollectButton());
            Pass(game, seconds: 1);
            resident.Add(Environment.WorkingSet / Megabyte);
            settled ??= battle == Settled ? Heaps.Now() : null;
        }

        var (early, late) = (resident[(Settled - Averaged)..Settled].Average(), resident[^Averaged..].Average());
        yield return new Figure($"resident memory at battle {Settled}", early, "MB");
        yield return new Figure($"resident memory at battle {Battles}", late, "MB");
        yield return new Figure($"memory growth from battle {Settled} to battle {Battles}", 100 * ((late / early) - 1), "%", 5);

        using var process = Process.GetCurrentProcess();
        yield return new Figure("peak memory in the window", process.PeakWorkingSet64 / Megabyte, "MB", 400);

        // Where it went, if it grew: what is in use, and what the heaps keep free for reuse.
        var (start, end) = (settled!, Heaps.Now());
        foreach (var (name, before, after) in start.Parts.Zip(end.Parts, (from, to) => (from.Name, from.Bytes, to.Bytes)))
        {
            yield return new Figure($"{name}, growth from battle {Settled} to battle {Battles}", (after - before) / Megabyte, "MB");
        }
    }

    private static void Pass(WatchedGame game, double seconds)
    {
        double end = Clock.Time + seconds;
        game.HurryUntil(() => Clock.Time >= end);
    }

    private sealed record Heaps((string Name, long Bytes)[] Parts)
    {
        public static Heaps Now()
        {
            var managed = GC.GetGCMemoryInfo();
            var native = NativeHeapFigures.Now();
            return new Heaps(
            [
                ("managed heap in use", managed.HeapSizeBytes - managed.FragmentedBytes),
                ("managed heap kept free", managed.TotalCommittedBytes - managed.HeapSizeBytes + managed.FragmentedBytes),
                ("native heap in use", native.InUse),
                ("native heap kept free", native.Free),
            ]);
        }
    }
}
