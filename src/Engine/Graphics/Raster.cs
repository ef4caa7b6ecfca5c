/*
 * Paints a source into an image of one size, either at once on the constructing thread or on the
 * thread pool. The constructor starts a task that runs Paint; GetImage waits for it, offers the
 * pixels to a texture store and keeps the result for later calls. Dispose frees the image whether
 * or not it was taken.
 */
using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>One source at one size in pixels.</summary>
internal sealed class Raster : IDisposable
{
    /// <summary>A raster is painted in bands of about this many pixels, side by side.</summary>
    private const int PixelsPerBand = 96 << 10;

    private readonly Task<SKImage> _painting;
    private SKImage? _image;
    private bool _isTaken;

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

    public Task Painting => _painting;

    /// <summary>
    /// A painting that failed counts as ready too; GetImage then logs the error and gives null.
    /// </summary>
    public bool IsReady => _painting.IsCompleted;

    /// <summary>The pixels, waited for if need be. A source that failed is logged once and draws nothing.</summary>
    public SKImage? GetImage(ITextureStore? textures)
    {
        if (!_isTaken)
        {
            // Set before the wait, so that a failed painting is not logged again on later calls.
            _isTaken = true;
            try
            {
                var pixels = _painting.GetAwaiter().GetResult();
                _image = textures?.Adopt(pixels) ?? pixels;
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }

        return _image;
    }

    public void Dispose()
    {
        if (_isTaken)
        {
            _image?.Dispose();
            return;
        }

        // The painting may still be running, so its image is disposed when it finishes, without
        // blocking here.
        _painting.ContinueWith(
            static painted => painted.GetAwaiter().GetResult().Dispose(),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    private SKImage Paint()
    {
        var (width, height) = (Size.Width, Size.Height);
        using var bitmap = new SKBitmap(width, height);
        int bands = Math.Clamp(width * height / PixelsPerBand, 1, Environment.ProcessorCount);
        if (bands == 1)
        {
            PaintBand(0);
        }
        else
        {
            Parallel.For(0, bands, PaintBand);
        }

        // An immutable bitmap shares its pixels with the image.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);

        void PaintBand(int band)
        {
            using var canvas = new SKCanvas(bitmap);
            // Integer edges make neighbouring bands meet exactly: a height of 1000 in 3 bands
            // gives 0 to 333, 333 to 666 and 666 to 1000.
            canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Clear();
            // Each band paints the whole area through its own clip, so with several bands the
            // source is called from several threads at once.
            Source.Paint(canvas, new Rect(0, 0, width, height));
        }
    }
}
