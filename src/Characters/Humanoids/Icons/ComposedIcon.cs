using System.Numerics;
using Dravn.Engine;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Dravn.Characters.Humanoids;

/// <summary>A square picture of worn parts, centred and scaled until their ink fills it.</summary>
internal sealed class ComposedIcon : Picture, IRasterSource
{
    private const float Side = 128;
    private const float Filled = 0.94f;

    // The parts are measured on a small bitmap that sees this many art units around their origin.
    private const int ProbePixels = 200;
    private const float ProbeRange = 400;

    private readonly (SvgPicture? Picture, Matrix3x2 Placement)[] _layers;
    private readonly Lazy<SKRect> _ink;

    public ComposedIcon(params (SvgPicture? Picture, Matrix3x2 Placement)[] layers)
    {
        _layers = layers;
        _ink = new Lazy<SKRect>(MeasureInk);
    }

    public override Rect Bounds => new(-Side / 2, -Side / 2, Side, Side);

    bool IRasterSource.IsCostly => true;

    public override void Draw(Painter painter, Rect area, Color tint) => painter.DrawRaster(this, area, tint);

    void IRasterSource.Paint(SKCanvas canvas, Rect area)
    {
        var ink = _ink.Value;
        float scale = Filled / Math.Max(ink.Width, ink.Height);
        canvas.Translate(area.Center.X, area.Center.Y);
        canvas.Scale(area.Width * scale, area.Height * scale);
        canvas.Translate(-ink.MidX, -ink.MidY);
        PaintLayers(canvas);
    }

    private void PaintLayers(SKCanvas canvas)
    {
        foreach (var (picture, placement) in _layers)
        {
            canvas.Save();
            canvas.Concat(placement.ToSkia());
            picture?.Paint(canvas, picture.Bounds);
            canvas.Restore();
        }
    }

    /// <summary>
    /// The pictures' own bounds will not do: they include glows, and a tilted box is far larger than what it holds.
    /// </summary>
    private SKRect MeasureInk()
    {
        const float UnitsPerPixel = 2 * ProbeRange / ProbePixels;
        using var probe = new SKBitmap(ProbePixels, ProbePixels, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(probe))
        {
            canvas.Clear();
            canvas.Scale(1 / UnitsPerPixel);
            canvas.Translate(ProbeRange, ProbeRange);
            PaintLayers(canvas);
        }

        var (least, most) = (new Vector2(ProbePixels), Vector2.Zero);
        var alphas = probe.GetPixelSpan();
        for (int index = 0; index < alphas.Length; index++)
        {
            if (alphas[index] > 127)
            {
                var pixel = new Vector2(index % ProbePixels, index / ProbePixels);
                (least, most) = (Vector2.Min(least, pixel), Vector2.Max(most, pixel + Vector2.One));
            }
        }

        (least, most) = ((least * UnitsPerPixel) - new Vector2(ProbeRange), (most * UnitsPerPixel) - new Vector2(ProbeRange));
        return new SKRect(least.X, least.Y, most.X, most.Y);
    }
}
