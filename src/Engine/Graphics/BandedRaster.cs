using System.Diagnostics;
using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>
/// Draws frames on the processor with all its cores, since one core draws turned pictures slowly. A frame is recorded as it is
/// drawn, then played back into bands of its rows, several at once, each clipped to its own. Every pixel is drawn as it would be
/// at once, but for an odd one on the edge of a turned picture that a band's top cuts.
/// </summary>
public sealed class BandedRaster : IDisposable
{
    /// <summary>Fewer rows than this in a band, and playing the frame back costs more than drawing the band's pixels.</summary>
    private const int LeastRows = 16;

    /// <summary>The work is uneven, the fighters filling a few bands and the sky many, so there are more bands than cores.</summary>
    private static readonly int MostBands = 4 * Environment.ProcessorCount;

    private readonly SKPictureRecorder _recorder = new();
    private SKSurface[] _bands = [];
    private int[] _order = [];

    /// <summary>What each band of <see cref="_order"/> took to draw in the last frame, negated to sort the costliest first.</summary>
    private long[] _costs = [];
    private (nint Pixels, SKImageInfo Info, int RowBytes) _target;
    private bool _isRecording;

    /// <summary>The canvas for a frame of that size. Beginning anew throws away what was drawn since the last one began.</summary>
    public SKCanvas Begin(SKSizeI size)
    {
        Discard();
        _isRecording = true;
        return _recorder.BeginRecording(SKRect.Create(size), useRTree: true);
    }

    /// <summary>Draws the frame that was begun into the pixels, which must be as large as that frame.</summary>
    public void Finish(SKPixmap target)
    {
        if (!_isRecording)
        {
            return;
        }

        _isRecording = false;
        using var frame = _recorder.EndRecording();
        var bands = BandsOver(target);

        // The costliest bands of the last frame go first, each to the next core that is free, so that none is left till last.
        Array.Sort(_costs, _order);
        int taken = -1;
        Parallel.For(0, Math.Min(Environment.ProcessorCount, bands.Length), _ =>
        {
            for (int next = Interlocked.Increment(ref taken); next < bands.Length; next = Interlocked.Increment(ref taken))
            {
                long start = Stopwatch.GetTimestamp();
                int band = _order[next];
                var canvas = bands[band].Canvas;
                int depth = canvas.Save();
                canvas.ClipRect(new SKRect(0, target.Height * band / bands.Length, target.Width, target.Height * (band + 1) / bands.Length));
                canvas.DrawPicture(frame);
                canvas.RestoreToCount(depth);
                _costs[next] = start - Stopwatch.GetTimestamp();
            }
        });
    }

    public void Dispose()
    {
        Discard();
        Forget();
        _recorder.Dispose();
    }

    /// <summary>A surface a band over the whole of the pixels, so that each draws with the same matrix as the frame.</summary>
    private SKSurface[] BandsOver(SKPixmap target)
    {
        int count = Math.Clamp(target.Height / LeastRows, 1, MostBands);
        var pixels = (Pixels: target.GetPixels(), target.Info, target.RowBytes);
        if (_target != pixels || _bands.Length != count)
        {
            Forget();
            _target = pixels;
            _bands = [.. Enumerable.Range(0, count).Select(_ => SKSurface.Create(pixels.Info, pixels.Pixels, pixels.RowBytes))];
            (_order, _costs) = ([.. Enumerable.Range(0, count)], new long[count]);
        }

        return _bands;
    }

    private void Forget()
    {
        Array.ForEach(_bands, band => band.Dispose());
        _bands = [];
    }

    private void Discard()
    {
        if (_isRecording)
        {
            _isRecording = false;
            _recorder.EndRecording().Dispose();
        }
    }
}
