using System.Numerics;
using Dravn.Engine.Graphics;

namespace Dravn.Engine.UI;

/// <summary>
/// A box whose children scroll up and down. It is itself their flex container, as tall as they are while there is room.
/// </summary>
public class ScrollView(params ReadOnlySpan<string> classes) : Element(classes)
{
    private const float ScrollerWidth = 8;

    /// <summary>Keeps the scroller clear of a border and of rounded corners.</summary>
    private static readonly Vector2 ScrollerMargin = new(10, 24);

    private float _offset;
    private float _range;

    /// <summary>Whether a thin bar in the text colour shows which part of the content is in view.</summary>
    public bool ShowsScroller { get; set; }

    /// <summary>How far the view has moved down its content; kept between 0 and <see cref="MaxScrollOffset"/>.</summary>
    public float ScrollOffset
    {
        get => MathF.Min(MaxScrollOffset, _offset);
        set => _offset = Math.Clamp(value, 0, MaxScrollOffset);
    }

    public float MaxScrollOffset
    {
        get
        {
            Document?.Resolve();
            return _range;
        }
    }

    internal override Vector2 ChildOffset => new(0, -_offset);

    internal override Vector2 RoomForChildren(Vector2 size)
    {
        float overflow = Box.NaturalHeight(size.X) - size.Y;
        _range = overflow > Axis.Slack ? overflow : 0;
        _offset = MathF.Min(_offset, _range);
        return size with { Y = size.Y + _range };
    }

    internal void DrawScroller(Painter painter, Rect area, Color tint)
    {
        if (ShowsScroller && _range > 0)
        {
            float scale = (area.Height - (2 * ScrollerMargin.Y)) / (area.Height + _range);
            float left = area.Right - ScrollerMargin.X - ScrollerWidth;
            var thumb = new Rect(left, area.Y + ScrollerMargin.Y + (_offset * scale), ScrollerWidth, area.Height * scale);
            painter.Fill(thumb, Styling.Computed.Text.Color.Fade(0.35f) * tint);
        }
    }
}
