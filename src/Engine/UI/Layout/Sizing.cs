using System.Numerics;

namespace Dravn.Engine.UI;

/// <summary>
/// The size that a box asks for, given the room that its percentages refer to. Either side of that may be unknown.
/// </summary>
internal static class Sizing
{
    /// <summary>Keeps a length within the box's limits. An unknown one stays unknown.</summary>
    public static float Limit(this LayoutBox box, int axis, float length, Vector2 room)
    {
        var style = box.Style;
        float most = style.MaxSize[axis].Of(room[axis]).Or(float.PositiveInfinity);
        float least = MathF.Max(style.MinSize[axis].Of(room[axis]).Or(0), style.Frame[axis]);
        return MathF.Max(least, MathF.Min(length, most));
    }

    /// <summary>The width or height that the style gives; unknown if it is auto.</summary>
    public static float Given(this LayoutBox box, int axis, Vector2 room) =>
        box.Limit(axis, box.Style.Size[axis].Of(room[axis]), room);

    /// <summary>The width before limits, at a height that may be unknown.</summary>
    public static float WidthAt(this LayoutBox box, float height, Vector2 room)
    {
        float width = box.Style.Size.X.Of(room.X).Or(height * box.Style.AspectRatio);
        return float.IsNaN(width) ? box.NaturalWidth(height) : width;
    }

    /// <summary>
    /// Like <see cref="WidthAt"/>, but within limits, and wrapping the content in place of exceeding what is available.
    /// </summary>
    public static float FittedWidth(this LayoutBox box, float height, Vector2 room, float available)
    {
        float width = box.Style.Size.X.Of(room.X).Or(height * box.Style.AspectRatio);
        if (float.IsNaN(width))
        {
            width = box.NaturalWidth(height);
            width = width > available ? MathF.Max(available, MathF.Min(width, box.LeastWidth)) : width;
        }

        return box.Limit(Axis.X, width, room);
    }

    /// <summary>The height before limits.</summary>
    public static float HeightAt(this LayoutBox box, float width, Vector2 room)
    {
        float height = box.Style.Size.Y.Of(room.Y).Or(width / box.Style.AspectRatio);
        return float.IsNaN(height) ? box.NaturalHeight(width) : height;
    }

    /// <summary>Whether a parent with this style stretches the box across its line.</summary>
    public static bool StretchesIn(this LayoutBox box, LayoutStyle parent)
    {
        var (style, cross) = (box.Style, 1 - parent.MainAxis);
        return (style.AlignSelf ?? parent.AlignItems) == Alignment.Stretch
            && style.Size[cross].IsAuto
            && style.AutoMargins(cross) == 0
            && (float.IsNaN(style.AspectRatio) || style.Size[parent.MainAxis].IsAuto);
    }

    /// <summary>The length across the line, if that is settled before the length along it; else unknown.</summary>
    public static float EarlyCross(this LayoutBox box, LayoutStyle parent, Vector2 room)
    {
        int cross = 1 - parent.MainAxis;
        return !parent.Wraps && box.StretchesIn(parent)
            ? box.Limit(cross, room[cross] - box.Style.Margins(cross), room)
            : box.Given(cross, room);
    }

    public static float NaturalFlowWidth(LayoutBox parent, float innerHeight)
    {
        var room = new Vector2(Axis.Unknown, innerHeight);
        bool inRow = parent.Style.MainAxis == Axis.X;
        float total = 0;
        foreach (var box in parent.Flow)
        {
            float height = inRow ? box.EarlyCross(parent.Style, room) : box.Given(Axis.Y, room);
            float basis = inRow && box.Style.Basis is { IsFixed: true, Pixels: > 0 } ? box.Style.Basis.Pixels : Axis.Unknown;
            float width = box.Limit(Axis.X, basis.Or(box.WidthAt(height, room)), room) + box.Style.Margins(Axis.X);
            total = inRow ? total + width : MathF.Max(total, width);
        }

        return total + (inRow ? Gaps(parent) : 0);
    }

    public static float LeastFlowWidth(LayoutBox parent)
    {
        var room = new Vector2(Axis.Unknown);
        bool inRow = parent.Style is { MainAxis: Axis.X, Wraps: false };
        float total = 0;
        foreach (var box in parent.Flow)
        {
            var style = box.Style;
            float least = style.Size.X.IsFixed ? style.Size.X.Pixels
                : inRow && style.Shrink == 0 ? box.NaturalWidth(Axis.Unknown)
                : style.Clips || style.MinSize.X == default ? 0
                : box.LeastWidth;
            float width = box.Limit(Axis.X, least, room) + style.Margins(Axis.X);
            total = inRow ? total + width : MathF.Max(total, width);
        }

        return total + (inRow ? Gaps(parent) : 0);
    }

    private static float Gaps(LayoutBox row) => row.Style.Gap.X * Math.Max(0, row.Flow.Length - 1);
}
