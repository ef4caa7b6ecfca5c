using System.Diagnostics;
using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>Owns the pixels of everything that was rasterised, and lets go of what has not been drawn for longest.</summary>
public sealed class RasterCache : IDisposable
{
    private const int MaxCount = 3000;

    /// <summary>Up to this many pixels, a source that is not costly is painted sooner than it could be handed over.</summary>
    private const int FewPixels = 16 << 10;

    /// <summary>How long the main thread paints such sources in one frame, before it hands those over too.</summary>
    private static readonly TimeSpan PaintingTime = TimeSpan.FromMilliseconds(1);

    private readonly Dictionary<IRasterSource, List<Raster>> _rasters = [];
    private readonly List<Raster> _missed = [];
    private TimeSpan _timePainted;
    private long _frame;
    private int _count;

    public long Bytes { get; private set; }

    /// <summary>How many bytes are kept. A larger window needs more for the same pictures.</summary>
    public long Budget { get; set; } = 80 << 20;

    /// <summary>Waits for the rasters that the last frame lacked, and says whether they all came in time.</summary>
    public bool WaitForMissed(TimeSpan limit) =>
        Task.WaitAny([Task.WhenAll(_missed.Select(raster => raster.Painting))], limit) >= 0;

    public void Dispose()
    {
        foreach (var source in _rasters.Keys.ToArray())
        {
            Release(source);
        }
    }

    /// <summary>The source at that size; while that is still being painted, at any other size, or else nothing.</summary>
    internal Raster? Get(IRasterSource source, SKSizeI size, bool patient)
    {
        if (!_rasters.TryGetValue(source, out var sizes))
        {
            _rasters[source] = sizes = [];
        }

        Raster? exact = null;
        Raster? standIn = null;
        Raster? busy = null;
        foreach (var raster in sizes)
        {
            exact = raster.Size == size ? raster : exact;
            busy = raster.IsReady ? busy : raster;
            standIn = raster.IsReady && raster.Bytes > (standIn?.Bytes ?? 0) ? raster : standIn;
        }

        // One size at a time: a picture that is growing would otherwise queue up every size that it passes.
        if (exact is null && (patient || busy is null))
        {
            sizes.Add(exact = Start(source, size, patient));
        }

        var chosen = exact is not null && (patient || exact.IsReady) ? exact : standIn;
        if (chosen is null)
        {
            _missed.Add(exact ?? busy!);
        }

        chosen?.LastDrawn = _frame;
        return chosen;
    }

    internal void BeginFrame()
    {
        _missed.Clear();
        _timePainted = TimeSpan.Zero;
    }

    internal void Release(IRasterSource source)
    {
        foreach (var raster in _rasters.GetValueOrDefault(source)?.ToArray() ?? [])
        {
            Drop(raster);
        }
    }

    internal void EndFrame()
    {
        if (Bytes > Budget || _count > MaxCount)
        {
            // Going well below the limits keeps this rare.
            var idle = _rasters.Values.SelectMany(sizes => sizes).Where(raster => raster.IsReady && raster.LastDrawn < _frame);
            foreach (var raster in idle.OrderBy(raster => raster.LastDrawn).ToArray())
            {
                if (Bytes > Budget * 7 / 8 || _count > MaxCount * 7 / 8)
                {
                    Drop(raster);
                }
            }
        }

        _frame++;
    }

    private Raster Start(IRasterSource source, SKSizeI size, bool patient)
    {
        bool atOnce = patient || (!source.IsCostly && size.Width * size.Height <= FewPixels && _timePainted < PaintingTime);
        long start = Stopwatch.GetTimestamp();
        var raster = new Raster(source, size, inBackground: !atOnce) { LastDrawn = _frame };
        _timePainted += Stopwatch.GetElapsedTime(start);
        Bytes += raster.Bytes;
        _count++;
        return raster;
    }

    private void Drop(Raster raster)
    {
        var sizes = _rasters[raster.Source];
        sizes.Remove(raster);
        if (sizes.Count == 0)
        {
            _rasters.Remove(raster.Source);
        }

        Bytes -= raster.Bytes;
        _count--;
        raster.Dispose();
    }
}
