using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>Owns the pixels of everything that was rasterised, and lets go of what has not been drawn for longest.</summary>
public sealed class RasterCache : IDisposable
{
    private const long Budget = 48 << 20;
    private const int MaxCount = 3000;

    private readonly Dictionary<IRasterSource, List<Raster>> _rasters = [];
    private long _frame;
    private int _count;

    public long Bytes { get; private set; }

    public void Dispose()
    {
        foreach (var source in _rasters.Keys.ToArray())
        {
            Release(source);
        }
    }

    /// <summary>The source at that size; while that is still being painted, at any other size, or else nothing.</summary>
    internal SKImage? Get(IRasterSource source, SKSizeI size, bool patient)
    {
        if (!_rasters.TryGetValue(source, out var sizes))
        {
            _rasters[source] = sizes = [];
        }

        Raster? exact = null;
        Raster? standIn = null;
        bool busy = false;
        foreach (var raster in sizes)
        {
            exact = raster.Size == size ? raster : exact;
            busy |= !raster.IsReady;
            standIn = raster.IsReady && raster.Bytes > (standIn?.Bytes ?? 0) ? raster : standIn;
        }

        // One size at a time: a picture that is growing would otherwise queue up every size that it passes.
        if (exact is null && (patient || !busy))
        {
            exact = new Raster(source, size, inBackground: source.IsCostly && !patient) { LastDrawn = _frame };
            sizes.Add(exact);
            Bytes += exact.Bytes;
            _count++;
        }

        var chosen = exact is not null && (patient || exact.IsReady) ? exact : standIn;
        chosen?.LastDrawn = _frame;
        return chosen?.Image;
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
                if (Bytes > Budget * 3 / 4 || _count > MaxCount * 3 / 4)
                {
                    Drop(raster);
                }
            }
        }

        _frame++;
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
