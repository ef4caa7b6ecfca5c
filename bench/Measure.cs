using System.Diagnostics;

namespace Dravn.Bench;

internal static class Measure
{
    /// <summary>Long enough for the runtime to have optimised the code that is measured.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(0.6);

    /// <summary>The milliseconds that one run takes, with nothing warmed up.</summary>
    public static double Once(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median of many runs, in milliseconds.</summary>
    public static double Median(Action work, int runs = 300)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
        {
            work();
        }

        return Enumerable.Range(0, runs).Select(_ => Once(work)).Percentile(50);
    }

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[sorted.Length * percent / 100];
    }

    /// <summary>The bytes that one run allocates on this thread.</summary>
    public static double Allocation(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
