/*
 * Draws an element and then its children by recursion, back to front. Draw settles the element's
 * pose, fading, tint and clip, paints its decoration, and hands over to DrawInside, which calls
 * Draw for each child. Origin, view and tint pass down as arguments, while transforms and clips
 * live on the shared canvas, so Draw must restore that before a sibling is drawn. View and area
 * have to be in the same space for culling to work.
 */
using System.Numerics;
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Dravn.Engine.UI;

/// <summary>Draws a tree as it is at one moment, nearly all of it as upright rectangles of ready pixels.</summary>
internal readonly struct TreePainter(Painter painter, double time)
{
    /// <summary>
    /// How far shadows and animations may take something beyond where layout put it, and it still not be culled.
    /// </summary>
    private const float Bleed = 120;

    /// <param name="origin">Where on the canvas the space is that the element was laid out in.</param>
    /// <param name="view">What can be seen of the canvas.</param>
    public void Draw(Element element, Vector2 origin, Rect view, Color tint)
    {
        var (box, style, canvas) = (element.Box, element.Styling.Computed, painter.Canvas);
        var pose = element.Styling.PoseAt(time);
        var area = box.Area.Move(origin);
        // Zero opacity skips the children too. A transformed box is not culled, as its area here
        // does not yet tell where it will appear.
        if (pose.Opacity <= 0 || (!pose.IsTransformed && !box.Reach.Move(area.Position).Grow(Bleed).Overlaps(view)))
        {
            return;
        }

        int? saved = null;
        if (pose.IsTransformed)
        {
            saved = canvas.Save();
            // The matrix now holds the position, so the area starts from zero and the view is read
            // again in the new space.
            canvas.Concat(pose.Place(area, style.TransformOrigin).ToSkia());
            (area, view) = (area with { X = 0, Y = 0 }, Visible());
        }

        float opacity = MathF.Min(pose.Opacity, 1);
        if (style.FadesAsOne && opacity < 1)
        {
            // The layer fades the finished group, so the tint must not fade it again. The earliest
            // count is kept in saved, and restoring to it undoes transform, layer and clip at
            // once.
            int depth = painter.SaveFaded(box.Reach.Move(area.Position).Grow(Bleed), opacity);
            (saved, opacity) = (saved ?? depth, 1);
        }

        // The tint carries on to the children: opacity 0.5 inside 0.5 draws at 0.25.
        tint *= new Color(style.Brightness, style.Brightness, style.Brightness, opacity);
        if (style.IsVisible && !area.IsEmpty)
        {
            DrawDecoration(element, area, tint);
        }

        if (box.Style.Clips)
        {
            saved ??= canvas.Save();
            Clip(element, area);
            view = Visible();
        }

        DrawInside(element, area, view, tint);
        if (saved is { } count)
        {
            canvas.RestoreToCount(count);
        }
    }

    private Rect Visible()
    {
        var bounds = painter.Canvas.LocalClipBounds;
        return new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
    }

    private void Clip(Element element, Rect area)
    {
        var decoration = element.Styling.Computed.Decoration;
        if (decoration.IsRounded && element is not ScrollView)
        {
            using var inside = BoxShape.Of(decoration, area).Inset(decoration.BorderWidths).ToSkia();
            painter.Canvas.ClipRoundRect(inside, SKClipOperation.Intersect, antialias: true);
        }
        else
        {
            painter.Canvas.ClipRect(area.Inset(decoration.BorderWidths).ToSkia());
        }
    }

    /// <summary>The element's own picture and text go over the children with a negative z-index, and under the others.</summary>
    private void DrawInside(Element element, Rect area, Rect view, Color tint)
    {
        var (stack, style) = (element.Box.Stack, element.Styling.Computed);
        var origin = area.Position + element.ChildOffset;
        int index = 0;
        // The stack has to list negative z-indexes first, since this stops at the first that is
        // not, and the second loop goes on from there.
        for (; index < stack.Length && stack[index].Style.ZIndex < 0; index++)
        {
            Draw(stack[index].Element, origin, view, tint);
        }

        if (style.IsVisible)
        {
            DrawInlinePicture(element, area, tint);
            element.DrawContent(painter, area.Position, tint);
        }

        for (; index < stack.Length; index++)
        {
            Draw(stack[index].Element, origin, view, tint);
        }

        (element as ScrollView)?.DrawScroller(painter, area, tint);
    }

    private void DrawDecoration(Element element, Rect area, Color tint)
    {
        var decoration = element.Styling.Computed.Decoration;
        if (BoxRaster.IsNeededFor(decoration))
        {
            // The raster stays on the element, so that the next frame reuses it while decoration
            // and size are the same.
            element.Raster = BoxRaster.For(decoration, area.Size, element.Raster);
            element.Raster.Draw(painter, area, tint);
            return;
        }

        if (decoration.Color.A > 0)
        {
            painter.Fill(area, decoration.Color * tint);
        }

        for (int layer = decoration.Layers.Length - 1; layer >= 0; layer--)
        {
            // A decoration with a gradient has gone to the raster above, which is what the cast
            // relies on.
            DrawPicture(((PictureLayer)decoration.Layers[layer]).Picture, decoration, layer, area, tint);
        }
    }

    private void DrawInlinePicture(Element element, Rect area, Color tint)
    {
        if (element.Style.BackgroundImage is not { } picture)
        {
            return;
        }

        try
        {
            var decoration = element.Styling.Computed.Decoration;
            DrawPicture(picture, decoration, 0, area.Inset(decoration.BorderWidths), tint);
        }
        catch (AssetException exception)
        {
            // Dropped, so that it is reported once and not in every frame.
            element.Style.BackgroundImage = null;
            Log.Error(exception);
        }
    }

    private void DrawPicture(Picture picture, Decoration decoration, int layer, Rect area, Color tint)
    {
        var target = decoration.Place(layer, area, picture.Bounds.Size);
        int depth = painter.Canvas.Save();
        // The clip is spared unless the picture sticks out by more than 1, so that rounding alone
        // does not cause one.
        if (!area.Grow(1).ToSkia().Contains(target.ToSkia()))
        {
            painter.Canvas.ClipRect(area.ToSkia());
        }

        picture.Draw(painter, target, decoration.Tint * tint);
        painter.Canvas.RestoreToCount(depth);
    }
}
