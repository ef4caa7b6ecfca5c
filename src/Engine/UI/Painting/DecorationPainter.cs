/*
 * Paints one decoration onto a canvas in three passes: outer shadows, then the face with its
 * background layers and inset shadows, then the border. The order matters, since each pass laps
 * over the edge of the one before. They work from _outer, the box with its fitted radii, and from
 * Inner, which is _outer less the border widths. Each pass leaves the canvas's clip as it found
 * it. Sides count clockwise from 0 at the top.
 */
using System.Numerics;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Dravn.Engine.UI;

/// <summary>
/// Paints a decoration from back to front. This is slow, and so is only ever done into a <see cref="BoxRaster"/>.
/// </summary>
internal sealed class DecorationPainter(SKCanvas canvas, Decoration decoration, Rect area)
{
    /// <summary>How far one smooth edge is tucked under another; where two meet exactly, what is behind shows through.</summary>
    private const float Overlap = 1;

    private readonly BoxShape _outer = BoxShape.Of(decoration, area);

    private BoxShape Inner => _outer.Inset(decoration.BorderWidths);

    public void Paint()
    {
        canvas.Save();
        // Shadows are kept out from under the box, where a translucent background would let them
        // show.
        Clip(_outer.Inset(Overlap), SKClipOperation.Difference);
        // Painted last to first, so that the first shadow in the list ends on top.
        foreach (var shadow in decoration.Shadows.Where(shadow => !shadow.IsInset).Reverse())
        {
            using var paint = PaintFor(shadow);
            using var shape = _outer.Inset(-shadow.Spread).Move(shadow.Offset).ToSkia();
            canvas.DrawRoundRect(shape, paint);
        }

        canvas.Restore();
        PaintFace();
        PaintBorder();
    }

    private static SKPaint PaintFor(Shadow shadow)
    {
        using var blur = shadow.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur / 2) : null;
        return new SKPaint { IsAntialias = true, Color = shadow.Color.ToSkia(), MaskFilter = blur };
    }

    /// <summary>The background and inset shadows are cut to shape together, so that lower layers leave no fringe.</summary>
    private void PaintFace()
    {
        var widths = decoration.BorderWidths;
        float Tuck(int side) => MathF.Min(widths[side], Overlap);

        canvas.Save();
        // The face runs under the border by 1, or by the border's width if that is less. A side
        // without a border tucks by 0, so that the face still reaches the box's edge there.
        Clip(_outer.Inset(new Sides<float>(Tuck(0), Tuck(1), Tuck(2), Tuck(3))), SKClipOperation.Intersect);
        canvas.SaveLayer();
        canvas.DrawColor(decoration.Color.ToSkia(), SKBlendMode.SrcOver);
        for (int layer = decoration.Layers.Length - 1; layer >= 0; layer--)
        {
            PaintLayer(layer);
        }

        foreach (var shadow in decoration.Shadows.Where(shadow => shadow.IsInset).Reverse())
        {
            using var paint = PaintFor(shadow);
            // The solid ring must reach so far out that its own blurred outer edge stays out of
            // sight. An offset of (3, 4), spread 2 and blur 10 give 5 + 2 + 20 + 1 = 28.
            float reach = shadow.Offset.Length() + MathF.Abs(shadow.Spread) + (2 * shadow.Blur) + Overlap;
            using var around = new SKRoundRect(area.Grow(reach).ToSkia());
            using var hole = Inner.Inset(shadow.Spread).Move(shadow.Offset).ToSkia();
            canvas.DrawRoundRectDifference(around, hole, paint);
        }

        canvas.Restore();
        canvas.Restore();
    }

    private void PaintLayer(int layer)
    {
        if (decoration.Layers[layer] is Gradient gradient)
        {
            var target = decoration.Place(layer, Inner.Area, null);
            using var shader = gradient.CreateShader(target);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
            // A gradient that fills the inside is drawn over the whole area, so that it also lies
            // under the border's edge; its shader is still made for the target.
            canvas.DrawRect((target == Inner.Area ? area : target).ToSkia(), paint);
            return;
        }

        var picture = ((PictureLayer)decoration.Layers[layer]).Picture;
        using var filter = SKColorFilter.CreateBlendMode(decoration.Tint.ToSkia(), SKBlendMode.Modulate);
        using var tinted = new SKPaint { ColorFilter = filter };
        int depth = decoration.Tint == Color.White ? canvas.Save() : canvas.SaveLayer(tinted);
        if (decoration.Slices is { } slices)
        {
            PaintSliced(picture, slices, Inner.Area);
        }
        else
        {
            picture.Paint(canvas, decoration.Place(layer, Inner.Area, picture.Bounds.Size));
        }

        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// Stretches the middle of a picture and keeps its rim at its own size, or smaller if there is no room for that.
    /// </summary>
    private void PaintSliced(SvgPicture picture, Sides<float> slices, Rect target)
    {
        var size = picture.Bounds.Size;
        var (near, far) = (new Vector2(slices.Left, slices.Top), new Vector2(slices.Right, slices.Bottom));
        var fit = target.Size / (near + far);
        // Slices of 10 and 10 in a target 15 wide give 0.75, so both ends shrink to 7.5 and the
        // middle vanishes.
        float scale = MathF.Min(1, MathF.Min(fit.X, fit.Y));
        Vector2[] from = [Vector2.Zero, near, size - far, size];
        Vector2[] to = [Vector2.Zero, near * scale, target.Size - (far * scale), target.Size];
        for (int cell = 0; cell < 9; cell++)
        {
            var (source, place) = (Cell(from, cell), Cell(to, cell).Move(target.Position));
            if (!source.IsEmpty && !place.IsEmpty)
            {
                var stretch = place.Size / source.Size;
                // The whole picture is placed so that this cell lands on its place, and the clip
                // hides the rest. A cell at 10, 20 wide, for a place at 10, 80 wide, has stretch 4
                // and puts the picture at 10 - 40 = -30.
                var corner = place.Position - (source.Position * stretch);
                canvas.Save();
                canvas.ClipRect(place.ToSkia());
                picture.Paint(canvas, new Rect(corner.X, corner.Y, size.X * stretch.X, size.Y * stretch.Y));
                canvas.Restore();
            }
        }

        static Rect Cell(Vector2[] cuts, int cell)
        {
            var (row, column) = Math.DivRem(cell, 3);
            return new Rect(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);
        }
    }

    private void PaintBorder()
    {
        var (widths, colors) = (decoration.BorderWidths, decoration.BorderColors);
        int[] sides = [.. Enumerable.Range(0, 4).Where(side => widths[side] > 0)];
        // With one colour the ring is drawn once and has no seams. With no sides this is true
        // without reading sides[0], and Take(1) then yields nothing.
        bool oneColor = Array.TrueForAll(sides, side => colors[side] == colors[sides[0]]);
        using var outer = _outer.ToSkia();
        using var inner = Inner.ToSkia();
        using var paint = new SKPaint { IsAntialias = true };
        foreach (int side in oneColor ? sides.Take(1) : sides)
        {
            canvas.Save();
            if (!oneColor)
            {
                ClipToSide(side);
            }

            paint.Color = colors[side].ToSkia();
            canvas.DrawRoundRectDifference(outer, inner, paint);
            canvas.Restore();
        }
    }

    /// <summary>Sides meet on the lines from the outer corners through the inner ones, continued as far as they can go.</summary>
    private void ClipToSide(int side)
    {
        var inner = Inner.Area;
        var room = area.Size / (area.Size - inner.Size);
        // Past the inner corners the wedge still has to cover the rounded inner edge. An area of
        // 100 by 40 with borders of 10 has room (5, 2), so the lines run to twice the border's
        // width, to (20, 20) from the top left, where the top and bottom wedges meet.
        float depth = MathF.Min(room.X, room.Y);
        SKPoint At(int corner, float share) => Vector2.Lerp(CornerOf(area, corner), CornerOf(inner, corner), share);

        using var builder = new SKPathBuilder();
        builder.AddPoly([At(side, 0), At(side + 1, 0), At(side + 1, depth), At(side, depth)], close: true);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge);

        // The left side asks for corner 4, which matches neither pattern and so is the top left
        // again.
        static Vector2 CornerOf(Rect rect, int corner) =>
            new(corner is 1 or 2 ? rect.Right : rect.X, corner is 2 or 3 ? rect.Bottom : rect.Y);
    }

    private void Clip(BoxShape shape, SKClipOperation operation)
    {
        using var rounded = shape.ToSkia();
        canvas.ClipRoundRect(rounded, operation, antialias: true);
    }
}
