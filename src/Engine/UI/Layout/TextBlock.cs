using System.Numerics;
using Dravn.Engine.Graphics;

namespace Dravn.Engine.UI;

/// <summary>A text set in a style at one width.</summary>
internal sealed class TextBlock
{
    /// <summary>How far text shrinks to fit. What is still too long then ends in an ellipsis.</summary>
    private const float SmallestScale = 0.5f;

    private readonly TextStyle _style;
    private readonly TextLine[] _lines;

    public TextBlock(string text, TextStyle style, float width)
    {
        (_style, RoomWidth) = (style, width);
        float size = style.Size;
        if (style.ShrinksToFit && LineBreaker.Widest(text, "\n", size) is var widest && widest > width + Axis.Slack)
        {
            size = MathF.Max(MathF.Floor(size * width / widest), size * SmallestScale);
        }

        List<string> lines = [];
        foreach (string paragraph in text.Split('\n'))
        {
            if (style is { Wraps: true, FitsLines: false })
            {
                LineBreaker.Wrap(paragraph, size, width, lines);
            }
            else
            {
                lines.Add(style.FitsLines ? LineBreaker.Shorten(paragraph, size, width) : paragraph);
                IsCut |= lines[^1] != paragraph;
            }
        }

        _lines = [.. lines.Select(line => Line(line, style, size))];
        Size = new Vector2(_lines.Max(line => line.Width), _lines.Length * LineHeight);
        IsCut |= !style.FitsLines && LineBreaker.Widest(text, " \n", size) > width + Axis.Slack;
    }

    public float RoomWidth { get; }

    public Vector2 Size { get; }

    /// <summary>Whether the text was shortened, or has a word that is wider than its room.</summary>
    public bool IsCut { get; }

    private float LineHeight => _style.LineHeight.Of(_style.Size);

    public static TextLine Line(string text, TextStyle style, float size) =>
        new(text, size, style.Color, style.OutlineColor, style.OutlineWidth.Of(size), style.Drop.Of(size));

    /// <summary>The upright box around the capital letters of all lines, when the text is set in the area.</summary>
    public Rect InkIn(Rect area)
    {
        float leading = (LineHeight - (Fonts.CapHeight * _lines[0].Size)) / 2;
        float left = area.X + _style.Align.Lead(area.Width - Size.X);
        float top = area.Y + _style.VerticalAlign.Lead(area.Height - Size.Y);
        return new Rect(left, top + leading, Size.X, Size.Y - (2 * leading));
    }

    public void Draw(Painter painter, Rect area, Color tint)
    {
        float baseline = InkIn(area).Y + (Fonts.CapHeight * _lines[0].Size);
        foreach (var line in _lines)
        {
            if (line.Text is not "")
            {
                float width = _lines is [_] ? Size.X : line.Width;
                float left = area.X + _style.Align.Lead(area.Width - width);
                line.Draw(painter, new Vector2(left, baseline), tint);
                if (_style.IsUnderlined)
                {
                    float thickness = MathF.Max(2, line.Size / 14);
                    painter.Fill(new Rect(left, baseline + (2 * thickness), width, thickness), line.Fill * tint);
                }
            }

            baseline += LineHeight;
        }
    }
}
