using System.Numerics;
using SkiaSharp;

namespace Dravn.Engine.Graphics;

/// <summary>A still of the sprites that a camera saw. It outlives them; whoever shows it disposes of it.</summary>
public sealed class Snapshot : Picture, IRasterSource, IDisposable
{
    private static readonly PerGame<int> Live = new();

    private readonly Layer[] _layers;

    internal Snapshot(Rect bounds, Layer[] layers)
    {
        Bounds = bounds;
        _layers = layers;
        Live.Value++;
    }

    /// <summary>How many snapshots have been taken and not yet disposed of.</summary>
    public static int LiveCount => Live.Value;

    public override Rect Bounds { get; }

    public bool IsDisposed { get; private set; }

    bool IRasterSource.IsCostly => true;

    public override void Draw(Painter painter, Rect area, Color tint)
    {
        if (!IsDisposed)
        {
            painter.DrawRaster(this, area, tint);
        }
    }

    public void Dispose()
    {
        if (!IsDisposed)
        {
            IsDisposed = true;
            Live.Value--;
            Runtime.Current.Rasters.Release(this);
        }
    }

    void IRasterSource.Paint(SKCanvas canvas, Rect area)
    {
        canvas.Translate(area.X, area.Y);
        canvas.Scale(area.Width, area.Height);
        foreach (var (picture, placement, tint) in _layers)
        {
            using var filter = tint == Color.White ? null : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            int depth = filter is null ? canvas.Save() : canvas.SaveLayer(paint);
            canvas.Concat(placement.ToSkia());
            picture.Paint(canvas, picture.Bounds);
            canvas.RestoreToCount(depth);
        }
    }

    /// <param name="Placement">Maps the picture's own units into the unit square.</param>
    /// <remarks>A class: lists of a struct of its own are compiled when a game first takes a snapshot.</remarks>
    internal sealed record Layer(SvgPicture Picture, Matrix3x2 Placement, Color Tint);
}
