using System.Numerics;

namespace Dravn.Engine.UI;

/// <summary>
/// An element's side of layout: its place, and its measurements, which are kept until something in it changes. Widths are
/// settled before heights, so a pass asks each box about one width only and nested boxes cost no more than flat ones.
/// </summary>
internal sealed class LayoutBox(Element element)
{
    /// <summary>Working values of the parent's flex pass.</summary>
    public FlexItem Item;

    private LayoutBox[]? _flow;
    private LayoutBox[]? _stack;
    private (float Height, float Width)? _naturalWidth;
    private (float Width, float Height)? _naturalHeight;
    private float? _leastWidth;
    private bool? _scrolls;

    public Element Element => element;

    public LayoutStyle Style { get; private set; } = ComputedStyle.Initial.Layout;

    /// <summary>The border box, from the corner of the parent's.</summary>
    public Rect Area { get; private set; }

    /// <summary>The extent of the box and all that sticks out of it, in its own space and before any transform.</summary>
    public Rect Reach { get; private set; }

    public bool IsStale { get; private set; } = true;

    public Rect ContentArea =>
        new(Style.ContentOffset.X, Style.ContentOffset.Y, Area.Width - Style.Frame.X, Area.Height - Style.Frame.Y);

    /// <summary>The displayed boxes that take up room in this one, in the order in which they are lined up.</summary>
    public LayoutBox[] Flow => _flow ??= FindFlow();

    /// <summary>All displayed boxes in this one, from back to front.</summary>
    public LayoutBox[] Stack => _stack ??= [.. Displayed().OrderBy(box => box.Style.ZIndex)];

    /// <summary>Whether the box can lose height without losing content: it scrolls, or something in it does.</summary>
    public bool Scrolls => _scrolls ??=
        element is ScrollView || Array.Exists(Flow, box => !box.Style.Size.Y.IsFixed && box.Scrolls);

    /// <summary>The narrowest that the box can be without its content sticking out.</summary>
    public float LeastWidth => _leastWidth ??=
        MathF.Max(element.LeastContentWidth, Sizing.LeastFlowWidth(this)) + Style.Frame.X;

    /// <summary>The width at which nothing in the box wraps. The height may be unknown.</summary>
    public float NaturalWidth(float height)
    {
        if (_naturalWidth is not { } known || !known.Height.Equals(height))
        {
            float flow = Sizing.NaturalFlowWidth(this, height - Style.Frame.Y);
            _naturalWidth = known = (height, MathF.Max(element.NaturalContentWidth, flow) + Style.Frame.X);
        }

        return known.Width;
    }

    public float NaturalHeight(float width)
    {
        if (_naturalHeight is not { } known || known.Width != width)
        {
            float inner = MathF.Max(0, width - Style.Frame.X);
            float flow = new FlexPass(this, new Vector2(inner, Axis.Unknown)).Measure();
            _naturalHeight = known = (width, MathF.Max(element.ContentHeight(inner), flow) + Style.Frame.Y);
        }

        return known.Height;
    }

    /// <summary>Puts the box in its place and, unless nothing has changed for them, its children in theirs.</summary>
    public void Arrange(Vector2 position, Vector2 size)
    {
        var area = new Rect(position.X, position.Y, size.X, size.Y);
        IsStale |= size != Area.Size;
        if (area != Area)
        {
            Area = area;
            element.NoteGeometryChange();
        }

        if (!IsStale)
        {
            return;
        }

        IsStale = false;
        var inside = element.RoomForChildren(size);
        new FlexPass(this, Vector2.Max(inside - Style.Frame, Vector2.Zero)).Arrange();
        var (min, max) = (Vector2.Zero, size);
        foreach (var child in Stack)
        {
            if (child.Style.Position == Position.Absolute)
            {
                AbsoluteLayout.Arrange(child, Style, inside);
            }

            if (!Style.Clips)
            {
                var corner = child.Area.Position + child.Reach.Position;
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner + child.Reach.Size));
            }
        }

        Reach = new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Takes up a change in the element's computed or inline style.</summary>
    public void RefreshStyle()
    {
        var (old, next) = (Style, element.Style.Override(element.Styling.Computed.Layout));
        Style = next;
        if (next != old)
        {
            Invalidate();
        }

        if ((next.Display, next.Position, next.Order, next.ZIndex) != (old.Display, old.Position, old.Order, old.ZIndex))
        {
            element.Parent?.Box.InvalidateChildren();
        }

        if (next.IsReversed != old.IsReversed)
        {
            InvalidateChildren();
        }
    }

    public void InvalidateChildren()
    {
        _flow = _stack = null;
        Invalidate();
    }

    public void Invalidate()
    {
        for (var box = this; box is not null; box = box.Element.Parent?.Box)
        {
            (box.IsStale, box._naturalWidth, box._naturalHeight, box._leastWidth, box._scrolls) = (true, null, null, null, null);
        }
    }

    private LayoutBox[] FindFlow()
    {
        var flow = Displayed().Where(box => box.Style.Position == Position.Relative);
        return [.. Style.IsReversed ? flow.Reverse() : flow];
    }

    private IEnumerable<LayoutBox> Displayed() => element is { Children: [], Styling: { Before: null, After: null } }
        ? []
        : element.Children.Prepend(element.Styling.Before).Append(element.Styling.After).OfType<Element>()
            .Select(child => child.Box)
            .Where(box => box.Style.Display != Display.None)
            .OrderBy(box => box.Style.Order);
}
