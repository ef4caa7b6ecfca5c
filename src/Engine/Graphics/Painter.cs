using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>A canvas to draw one frame on, with what is needed to draw pictures sharply.</summary>
/// <param name="patient">Whether to wait for pictures that are not ready, as a screenshot must and a window must not.</param>
public sealed class Painter(SKCanvas canvas, float density, bool patient = false) : IDisposable
{
    private const int MaxRasterSide = 4096;

    /// <summary>How far a size in pixels may miss a whole number and still count as one, for rounding errors.</summary>
    private const float Whole = 0.001f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly RasterCache _rasters = Runtime.Current.Rasters;
    private readonly SKPaint _paint = new();

    public SKCanvas Canvas => canvas;

    /// <summary>Pixels per canvas unit at which pictures are rasterised. Passing zooms need not change it.</summary>
    public float Density { get; set; } = density;

    /// <summary>Whether pictures add light in place of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>
    /// Whether pictures are laid side by side, as the tiles of a backdrop are. Each is then rasterised up to a pixel larger than
    /// it is shown, never smaller, and drawn pixel for pixel, so that neighbours overlap by less than a pixel and no seam opens.
    /// </summary>
    public bool SideBySide { get; set; }

    public ITextureStore? Textures { get; init; }

    /// <summary>Whether the frame lacks a picture that is still being painted.</summary>
    public bool IsIncomplete { get; private set; }

    /// <param name="paintedWidth">
    /// For a source that is the same all along its middle: the width, less than the area's, at which it is painted. Its middle
    /// column is then stretched.
    /// </param>
    public void DrawRaster(IRasterSource source, Rect area, Color tint, float? paintedWidth = null)
    {
        var target = area.ToSkia();
        if (area.IsEmpty || tint.A <= 0 || canvas.QuickReject(target))
        {
            return;
        }

        var size = new SKSizeI(Pixels(paintedWidth ?? area.Width), Pixels(area.Height));
        if (_rasters.Get(source, size, patient) is not { } raster)
        {
            IsIncomplete = true;
            return;
        }

        if (raster.GetImage(Textures) is not { } image)
        {
            return;
        }

        bool plain = tint is { R: >= 1, G: >= 1, B: >= 1 };
        using var filter = plain ? null : SKColorFilter.CreateBlendMode((tint with { A = 1 }).ToSkia(), SKBlendMode.Modulate);
        _paint.Color = Color.White.Fade(tint.A).ToSkia();
        _paint.ColorFilter = filter;
        _paint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var natural = paintedWidth is null ? raster.Size : raster.Size with { Width = Pixels(area.Width) };
        var sampling = SnapToPixels(ref target, natural) ? Exact : Smooth;
        var (sheet, place) = Textures?.Locate(image) ?? (image, SKRect.Create(raster.Size));
        if (paintedWidth is null)
        {
            canvas.DrawImage(sheet, place, target, sampling, _paint);
            return;
        }

        int columns = raster.Size.Width / 2;
        float cap = columns * target.Width / Pixels(area.Width) * size.Width / raster.Size.Width;
        DrawSlice(place.Left, place.Left + columns, target.Left, target.Left + cap);
        DrawSlice(place.MidX - 0.5f, place.MidX + 0.5f, target.Left + cap, target.Right - cap);
        DrawSlice(place.Right - columns, place.Right, target.Right - cap, target.Right);

        void DrawSlice(float from, float to, float left, float right) => canvas.DrawImage(
            sheet, place with { Left = from, Right = to }, target with { Left = left, Right = right }, sampling, _paint);
    }

    public void Fill(Rect area, Color color)
    {
        Reset(color);
        canvas.DrawRect(area.ToSkia(), _paint);
    }

    /// <summary>Draws triangles whose colours blend from corner to corner.</summary>
    public void DrawTriangles(SKVertexMode mode, SKPoint[] corners, SKColor[] colors, ushort[]? indices = null)
    {
        Reset(Color.White);
        using var vertices = SKVertices.CreateCopy(mode, corners, null, colors, indices);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, _paint);
    }

    /// <summary>Saves the canvas; what is drawn until it is restored to the returned count fades as one.</summary>
    public int SaveFaded(Rect area, float opacity)
    {
        if (opacity >= 1)
        {
            return canvas.Save();
        }

        Reset(Color.White.Fade(opacity));
        return canvas.SaveLayer(area.ToSkia(), _paint);
    }

    public void Dispose() => _paint.Dispose();

    private void Reset(Color color)
    {
        _paint.Color = color.ToSkia();
        _paint.ColorFilter = null;
        _paint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }

    private int Pixels(float length)
    {
        float pixels = length * Density;
        return Math.Clamp((int)(SideBySide ? MathF.Ceiling(pixels - Whole) : MathF.Round(pixels)), 1, MaxRasterSide);
    }

    /// <summary>Moves an image that is shown at its own size onto whole pixels, where filtering cannot blur it.</summary>
    private bool SnapToPixels(ref SKRect target, SKSizeI image)
    {
        var matrix = canvas.TotalMatrix;
        var shown = matrix.MapRect(target);
        if (matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 }
            || !Fits(shown.Width, image.Width)
            || !Fits(shown.Height, image.Height))
        {
            return false;
        }

        target = SKRect.Create(
            (Snap(shown.Left) - matrix.TransX) / matrix.ScaleX,
            (Snap(shown.Top) - matrix.TransY) / matrix.ScaleY,
            image.Width / matrix.ScaleX,
            image.Height / matrix.ScaleY);
        return true;
    }

    private bool Fits(float shown, int pixels) =>
        SideBySide ? shown <= pixels + Whole && pixels - shown < 1 : MathF.Abs(shown - pixels) <= 0.51f;

    /// <summary>Tiles round halves alike wherever they lie, so that neighbours stay the same whole pixels apart.</summary>
    private float Snap(float pixels) => SideBySide ? MathF.Floor(pixels + 0.5f) : MathF.Round(pixels);
}
