/*
 * Gives a box outside the flow its size and place after LayoutBox.Arrange has run the parent's
 * flex pass. Unknown lengths travel as NaN, so each Or falls through to the next choice: for size,
 * the style, then the span between both insets, then the content; for place, the start inset, the
 * end inset, then the parent's alignment.
 */
using System.Numerics;

namespace Dravn.Engine.UI;

/// <summary>Places an absolute box, always against the inside of its own parent's border.</summary>
internal static class AbsoluteLayout
{
    public static void Arrange(LayoutBox box, LayoutStyle parent, Vector2 parentSize)
    {
        var style = box.Style;
        var corner = new Vector2(parent.Border.Left, parent.Border.Top);
        var room = parentSize - corner - new Vector2(parent.Border.Right, parent.Border.Bottom);
        var start = new LengthPair(style.Inset.Left, style.Inset.Top).Of(room);
        var end = new LengthPair(style.Inset.Right, style.Inset.Bottom).Of(room);
        var margins = new Vector2(style.Margins(Axis.X), style.Margins(Axis.Y));
        // NaN on an axis unless both insets are set. In a room of 200 with insets of 10 and 30 and
        // no margins, an auto width becomes 160.
        var span = room - start - end - margins;

        float width = box.Given(Axis.X, room).Or(box.Limit(Axis.X, span.X, room));
        float height = box.Given(Axis.Y, room).Or(box.Limit(Axis.Y, (width / style.AspectRatio).Or(span.Y), room));
        if (float.IsNaN(width))
        {
            width = box.FittedWidth(height, room, room.X - start.X.Or(0) - end.X.Or(0) - margins.X);
        }

        var size = new Vector2(width, float.IsNaN(height) ? box.Limit(Axis.Y, box.HeightAt(width, room), room) : height);
        box.Arrange(corner + new Vector2(Offset(Axis.X), Offset(Axis.Y)), size);

        float Offset(int axis)
        {
            // Auto margins split what is left between two insets; without both, the span is NaN
            // and they count as 0.
            float byMargin = style.Margin.Start(axis).Or(((span[axis] - size[axis]) / style.AutoMargins(axis)).Or(0));
            float fromEnd = room[axis] - end[axis] - size[axis] - style.Margin.End(axis).Or(0);

            // With neither inset, the box goes where the parent would put an only child.
            var alignment = axis == parent.MainAxis ? parent.JustifyContent : style.AlignSelf ?? parent.AlignItems;
            float free = parentSize[axis] - parent.Frame[axis] - size[axis] - margins[axis];
            return (start[axis] + byMargin).Or(fromEnd).Or(parent.Padding.Start(axis) + byMargin + alignment.Lead(free));
        }
    }
}
