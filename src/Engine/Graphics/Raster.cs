using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>One source at one size in pixels.</summary>
internal sealed class Raster : IDisposable
{
    private readonly Task<SKImage> _painting;
    private bool _failureLogged;

    public Raster(IRasterSource source, SKSizeI size, bool inBackground)
    {
        (Source, Size) = (source, size);
        _painting = new Task<SKImage>(Paint);
        if (inBackground)
        {
            _painting.Start(TaskScheduler.Default);
        }
        else
        {
            _painting.RunSynchronously(TaskScheduler.Default);
        }
    }

    public IRasterSource Source { get; }

    public SKSizeI Size { get; }

    public long Bytes => 4L * Size.Width * Size.Height;

    public long LastDrawn { get; set; }

    public bool IsReady => _painting.IsCompleted;

    /// <summary>The pixels, waited for if need be. A source that failed is logged once and draws nothing.</summary>
    public SKImage? Image
    {
        get
        {
            try
            {
                return _failureLogged ? null : _painting.GetAwaiter().GetResult();
            }
            catch (Exception exception)
            {
                _failureLogged = true;
                Log.Error(exception);
                return null;
            }
        }
    }

    public void Dispose() => _painting.ContinueWith(
        static painted => painted.GetAwaiter().GetResult().Dispose(),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    private SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));
        Source.Paint(surface.Canvas, new Rect(0, 0, Size.Width, Size.Height));
        return surface.Snapshot();
    }
}
