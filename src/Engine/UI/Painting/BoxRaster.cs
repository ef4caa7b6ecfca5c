using System.Numerics;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Dravn.Engine.UI;

/// <summary>A decoration at one size, painted once. All boxes that look alike share the pixels.</summary>
internal sealed class BoxRaster : IRasterSource
{
    private readonly Decoration _decoration;
    private readonly Vector2 _size;

    /// <summary>The room that the outer shadows need on each side, as an inset and so not above zero.</summary>
    private readonly Sides<float> _overhang;
    private readonly int _hash;

    private BoxRaster(Decoration decoration, Vector2 size)
    {
        (_decoration, _size, _hash) = (decoration, size, HashCode.Combine(decoration, size));
        var (before, after) = (Vector2.Zero, Vector2.Zero);
        foreach (var shadow in decoration.Shadows.Where(shadow => !shadow.IsInset))
        {
            var reach = new Vector2(shadow.Spread + (1.25f * shadow.Blur));
            (before, after) = (Vector2.Max(before, reach - shadow.Offset), Vector2.Max(after, reach + shadow.Offset));
        }

        _overhang = new Sides<float>(Even(before.Y), Even(after.X), Even(after.Y), Even(before.X));

        // Even numbers keep the box's edges on whole pixels at half scale too.
        static float Even(float length) => -2 * MathF.Ceiling(length / 2);
    }

    public bool IsCostly => false;

    /// <summary>False for a plain colour and plain pictures, which are drawn as they are.</summary>
    public static bool IsNeededFor(Decoration decoration) =>
        decoration.Shadows is not []
        || decoration.BorderWidths != default
        || decoration.Slices is not null
        || (decoration.IsRounded && (decoration.Color.A > 0 || decoration.Layers is not []))
        || Array.Exists(decoration.Layers, static layer => layer is Gradient);

    /// <summary>The raster for a box, which is the one that it had before if that still fits.</summary>
    public static BoxRaster For(Decoration decoration, Vector2 size, BoxRaster? before)
    {
        size = Vector2.Max(Vector2.One, Vector2.Round(size));
        bool fits = ReferenceEquals(before?._decoration, decoration) && before._size == size;
        return fits ? before! : new BoxRaster(decoration, size);
    }

    public void Draw(Painter painter, Rect area, Color tint) => painter.DrawRaster(this, area.Inset(_overhang), tint);

    public void Paint(SKCanvas canvas, Rect area)
    {
        var box = new Rect(0, 0, _size.X, _size.Y);
        var whole = box.Inset(_overhang);
        canvas.Translate(area.X, area.Y);
        canvas.Scale(area.Width / whole.Width, area.Height / whole.Height);
        canvas.Translate(-whole.X, -whole.Y);
        new DecorationPainter(canvas, _decoration, box).Paint();
    }

    public override bool Equals(object? obj) =>
        obj is BoxRaster other && _hash == other._hash && _size == other._size && _decoration == other._decoration;

    public override int GetHashCode() => _hash;
}
