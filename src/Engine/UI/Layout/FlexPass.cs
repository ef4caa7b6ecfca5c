/*
 * Sizes and places a box's in-flow children. LayoutBox.NaturalHeight calls Measure while the
 * height is unknown, and LayoutBox.Arrange calls Arrange once the room is known. Both run
 * SizeChildren, which finds bases, breaks lines, flexes each line and only then settles cross
 * sizes. The results live in each child's Item, which the next pass over the same parent
 * overwrites, so Arrange sizes afresh before placing. Unknown lengths are NaN and fail
 * comparisons, which the code relies on.
 */
using System.Numerics;

namespace Dravn.Engine.UI;

/// <summary>Flexbox for the children of one box, in a room whose width is known and whose height may not be.</summary>
internal readonly ref struct FlexPass(LayoutBox parent, Vector2 room)
{
    private readonly LayoutStyle _style = parent.Style;
    private readonly Span<LayoutBox> _boxes = parent.Flow;
    private readonly int _main = parent.Style.MainAxis;
    private readonly int _cross = 1 - parent.Style.MainAxis;

    /// <summary>The height that the children take up.</summary>
    public float Measure() => SizeChildren().Extent.Y;

    public void Arrange()
    {
        var (extent, lines) = SizeChildren();
        float free = room[_cross] - extent[_cross];
        // Without wrapping, the line takes on the whole room, even if that is thinner than its
        // content. Wrapped lines share only a surplus: lines of 30 and 50 with a gap of 10 in a
        // room of 110 become 40 and 60.
        bool fills = !_style.Wraps || (_style.AlignContent == Alignment.Stretch && free > 0);
        var (across, between) = fills ? (0, 0) : _style.AlignContent.Distribute(free, lines);
        for (var rest = _boxes; !rest.IsEmpty; rest = rest[rest[0].Item.Line.Count..])
        {
            float thickness = rest[0].Item.Line.Thickness + (fills ? free / lines : 0);
            ArrangeLine(rest[..rest[0].Item.Line.Count], across, thickness);
            across += thickness + between + _style.Gap[_cross];
        }
    }

    private (Vector2 Extent, int Lines) SizeChildren()
    {
        foreach (var box in _boxes)
        {
            FindBasis(box);
        }

        var extent = Vector2.Zero;
        int lines = 0;
        for (var rest = _boxes; !rest.IsEmpty; rest = rest[rest[0].Item.Line.Count..])
        {
            var line = rest[..CountFitting(rest)];
            Flex(line);
            float thickness = 0;
            foreach (var box in line)
            {
                thickness = MathF.Max(thickness, FindCross(box) + box.Style.Margins(_cross));
            }

            // Must be set before the loop steps on, since the step reads this count; Arrange later
            // walks the lines by it too.
            line[0].Item.Line = (line.Length, thickness);
            extent[_main] = MathF.Max(extent[_main], LengthOf(line));
            extent[_cross] += thickness + (lines++ > 0 ? _style.Gap[_cross] : 0);
        }

        return (extent, lines);
    }

    private void FindBasis(LayoutBox box)
    {
        ref var item = ref box.Item;
        var style = box.Style;
        float cross = box.EarlyCross(_style, room);
        // A column child's height depends on its width, so the width is settled here. In a row, an
        // unknown height stays NaN until FindCross, when flexing has fixed the width.
        if (_main == Axis.Y && float.IsNaN(cross))
        {
            cross = box.FittedWidth(box.Given(Axis.Y, room), room, room.X - style.Margins(Axis.X));
        }

        // In a column that is as tall as its content, a basis of 0 would collapse the child.
        float basis = float.IsNaN(room[_main]) && style.Basis == default ? Axis.Unknown : style.Basis.Of(room[_main]);
        item.Basis = !float.IsNaN(basis) ? basis : _main == Axis.X ? box.WidthAt(cross, room) : box.HeightAt(cross, room);
        item.Least = box.Limit(_main, style.MinSize[_main].IsAuto ? AutomaticMinimum(box, cross) : 0, room);
        item.Most = box.Limit(_main, float.PositiveInfinity, room);
        item.Size[_main] = item.Limit(item.Basis);
        item.Size[_cross] = cross;
    }

    /// <summary>Unless told that it may, a box gives up neither a size in pixels nor room that its content needs.</summary>
    private float AutomaticMinimum(LayoutBox box, float cross)
    {
        var size = box.Style.Size[_main];
        if (size.IsFixed)
        {
            return size.Pixels;
        }

        float content = box.Style.Clips ? 0 : _main == Axis.X ? box.LeastWidth : box.Scrolls ? 0 : box.NaturalHeight(cross);
        float byRatio = _main == Axis.X ? cross * box.Style.AspectRatio : cross / box.Style.AspectRatio;
        // The ratio counts only if it and the cross length are known. A percentage size caps the
        // minimum; an auto size does not.
        return MathF.Min(byRatio.Or(content), size.Of(room[_main]).Or(float.PositiveInfinity));
    }

    private int CountFitting(Span<LayoutBox> boxes)
    {
        float length = 0;
        for (int count = 0; _style.Wraps && count < boxes.Length; count++)
        {
            length += Outer(boxes[count]);
            // The first child is accepted however long, so the caller's loop advances. The gap is
            // added after the test, so a trailing one does not count: in a room of 100 with gaps
            // of 10, children of 30 reach 30, 70 and 110, which gives 2.
            if (count > 0 && length > room[_main] + Axis.Slack)
            {
                return count;
            }

            length += _style.Gap[_main];
        }

        return boxes.Length;
    }

    /// <summary>
    /// Shares out the room that is left over or lacking; what a child at its limit cannot take goes to the others.
    /// </summary>
    private void Flex(Span<LayoutBox> line)
    {
        float spare = room[_main] - LengthOf(line);
        // Negated so that a NaN spare, from an unknown room, also leaves the children at their
        // limited bases.
        if (!(MathF.Abs(spare) > Axis.Slack))
        {
            return;
        }

        foreach (var box in line)
        {
            box.Item.IsFrozen = Weight(box) <= 0;
        }

        // Each round shares the room anew from the unfrozen children's bases. With a room of 300
        // and three children of basis 0 and grow 1, each wants 100; if one may be at most 50, it
        // freezes there and the next round gives the others 125.
        for (bool settled = false; !settled;)
        {
            var (free, weights) = (room[_main] - LengthOf(line), 0f);
            foreach (var box in line)
            {
                free += box.Item.IsFrozen ? 0 : box.Item.Size[_main] - box.Item.Basis;
                weights += box.Item.IsFrozen ? 0 : Weight(box);
            }

            float excess = 0;
            foreach (var box in line)
            {
                if (!box.Item.IsFrozen)
                {
                    box.Item.Size[_main] = box.Item.Limit(Wanted(box));
                    excess += box.Item.Size[_main] - Wanted(box);
                }
            }

            settled = !(MathF.Abs(excess) > Axis.Slack);
            foreach (var box in line)
            {
                // A positive excess freezes children raised to their least, a negative one those
                // cut to their most. Each unsettled round thus freezes at least one more child, so
                // the loop ends.
                box.Item.IsFrozen |= (box.Item.Size[_main] - Wanted(box)) * excess > 0;
            }

            float Wanted(LayoutBox box) => box.Item.Basis + (free * Weight(box) / weights);
        }

        // Goes by the initial spare, so a line keeps growing or shrinking through all rounds.
        float Weight(LayoutBox box) => spare > 0 ? box.Style.Grow : box.Style.Shrink * box.Item.Basis;
    }

    private float FindCross(LayoutBox box)
    {
        ref var size = ref box.Item.Size;
        if (float.IsNaN(size.Y))
        {
            size.Y = box.Limit(Axis.Y, box.HeightAt(size.X, room), room);
        }
        else if (_main == Axis.Y && box.Style is { AspectRatio: > 0, Size.X.IsAuto: true } && !box.StretchesIn(_style))
        {
            size.X = box.Limit(Axis.X, size.Y * box.Style.AspectRatio, room);
        }

        return size[_cross];
    }

    private void ArrangeLine(Span<LayoutBox> line, float across, float thickness)
    {
        float free = room[_main] - LengthOf(line);
        int autoMargins = 0;
        foreach (var box in line)
        {
            // Auto margins take a surplus before justification sees it; on overflow they count as
            // 0 and justification gets the negative room.
            autoMargins += free > 0 ? box.Style.AutoMargins(_main) : 0;
        }

        float autoMargin = autoMargins > 0 ? free / autoMargins : 0;
        var (along, between) = autoMargins > 0 ? (0, 0) : Justification().Distribute(free, line.Length);
        foreach (var box in line)
        {
            var (style, size) = (box.Style, box.Item.Size);
            if (box.StretchesIn(_style))
            {
                size[_cross] = box.Limit(_cross, thickness - style.Margins(_cross), room);
            }

            var position = Vector2.Zero;
            position[_main] = along + style.Margin.Start(_main).Or(autoMargin);
            position[_cross] = across + CrossOffset(style, thickness - size[_cross] - style.Margins(_cross));
            along = position[_main] + size[_main] + style.Margin.End(_main).Or(autoMargin) + between + _style.Gap[_main];
            // Insets shift only this box: along was advanced without them, so its neighbours stay
            // put.
            box.Arrange(_style.ContentOffset + position + new Vector2(Nudge(style, Axis.X), Nudge(style, Axis.Y)), size);
        }
    }

    /// <summary>
    /// LayoutBox.Flow already holds a reversed style's children back to front, so Start has to push
    /// the line to the far edge for the first child to begin there.
    /// </summary>
    private Alignment Justification() => (_style.IsReversed, _style.JustifyContent) switch
    {
        (true, Alignment.Start) => Alignment.End,
        (true, Alignment.End) => Alignment.Start,
        (_, var alignment) => alignment,
    };

    /// <summary>
    /// Auto margins replace alignment and do not go negative: with 40 free, two get 20 each; with
    /// -40, they get 0.
    /// </summary>
    private float CrossOffset(LayoutStyle style, float free) => style.AutoMargins(_cross) is > 0 and var count
        ? style.Margin.Start(_cross).Or(MathF.Max(0, free) / count)
        : style.MarginBefore(_cross) + (style.AlignSelf ?? _style.AlignItems).Lead(free);

    /// <summary>How far its insets move a box that is in the flow.</summary>
    private float Nudge(LayoutStyle style, int axis) =>
        style.Inset.Start(axis).Of(room[axis]).Or(-style.Inset.End(axis).Of(room[axis]).Or(0));

    private float Outer(LayoutBox box) => box.Item.Size[_main] + box.Style.Margins(_main);

    private float LengthOf(Span<LayoutBox> line)
    {
        float length = _style.Gap[_main] * (line.Length - 1);
        foreach (var box in line)
        {
            length += Outer(box);
        }

        return length;
    }
}
