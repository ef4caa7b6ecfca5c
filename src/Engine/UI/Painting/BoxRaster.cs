using System.Numerics;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Dravn.Engine.UI;

/// <summary>A decoration at one size, painted once. All boxes that look alike share the pixels.</summary>
/// <remarks>Most boxes are the same all along their middle, so only their two ends are painted, whatever their width.</remarks>
internal sealed class BoxRaster : IRasterSource
{
    private readonly Decoration _decoration;
    private readonly Vector2 _boxSize;

    /// <summary>The size that is painted, which is the box's or narrower.</summary>
    private readonly Vector2 _size;

    /// <summary>The room that the outer shadows need on each side, as an inset and so not above zero.</summary>
    private readonly Sides<float> _overhang;
    private readonly int _hash;

    private BoxRaster(Decoration decoration, Vector2 size)
    {
        (_decoration, _boxSize) = (decoration, size);
        _size = size with { X = MathF.Min(size.X, 2 * WidthOfEnd(decoration)) };
        _hash = HashCode.Combine(decoration, _size);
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
        bool fits = ReferenceEquals(before?._decoration, decoration) && before._boxSize == size;
        return fits ? before! : new BoxRaster(decoration, size);
    }

    public void Draw(Painter painter, Rect area, Color tint) => painter.DrawRaster(
        this, area.Inset(_overhang), tint, _size == _boxSize ? null : _size.X - _overhang.Left - _overhang.Right);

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

    /// <summary>How far in from either side the columns of pixels may differ from each other.</summary>
    private static float WidthOfEnd(Decoration decoration)
    {
        const float Margin = 8;
        bool isEven = decoration.Layers.All(layer => layer is LinearGradient { Degrees: 0 or 180 })
            && (decoration.Layers is [] || decoration.Sizes.All(size => size.Fit != BackgroundFit.Lengths));

        // A radius in per cent grows with the box, and so makes the end as wide as any box.
        float corner = Enumerable.Range(0, 4).Max(at => MathF.Max(decoration.Radii[at].Of(1e6f), decoration.BorderWidths[at]));
        float shadows = decoration.Shadows
            .Select(shadow => MathF.Abs(shadow.Offset.X) + MathF.Abs(shadow.Spread) + (1.5f * shadow.Blur)).Append(0).Max();
        return isEven ? 2 * MathF.Ceiling((corner + shadows + Margin) / 2) : float.PositiveInfinity;
    }
}
