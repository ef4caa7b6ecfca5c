using System.Numerics;
using Dravn.Engine.Graphics;

namespace Dravn.Engine.UI;

/// <summary>One line of text that the player can edit, once a press has given it the focus.</summary>
public class TextField(params ReadOnlySpan<string> classes) : Element(classes)
{
    private const float CaretWidth = 4;
    private const double BlinkPeriod = 1;

    private float _scroll;
    private TextLine? _line;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => Editor.Text;
        set => Editor.Reset(value);
    }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength
    {
        get => Editor.MaxLength;
        set => Editor.MaxLength = value;
    }

    public bool HasFocus => Styling.Is(ElementState.Focus);

    internal TextEditor Editor { get; } = new();

    /// <summary>When the player last did something here. The caret blinks from then, so it is lit while they type.</summary>
    internal double LastUsed { get; set; }

    internal override bool IsControl => true;

    internal override float NaturalContentWidth => 10 * TextStyle.Size;

    private TextStyle TextStyle => Styling.Computed.Text;

    public override string ToString() => $"{base.ToString()} \"{Text}\"";

    internal void RaiseSubmitted() => Submitted?.Invoke();

    /// <summary>The gap between characters that is nearest to a point on the screen.</summary>
    internal int IndexAt(Vector2 point)
    {
        Matrix3x2.Invert(WorldMatrix, out var toLocal);
        float x = Vector2.Transform(point, toLocal).X - TextStart();
        int before = LineBreaker.CountFitting(Text, TextStyle.Size, x);
        int after = Editor.Next(before);
        return x - WidthOf(Text, before) < WidthOf(Text, after) - x ? before : after;
    }

    internal override float ContentHeight(float width) => TextStyle.LineHeight.Of(TextStyle.Size);

    internal override void OnTextStyleChanged()
    {
        _line = null;
        Box.Invalidate();
    }

    internal override void DrawContent(Painter painter, Vector2 corner, Color tint)
    {
        string shown = Editor.Shown;
        var (area, size, ink) = (Box.ContentArea.Move(corner), TextStyle.Size, TextStyle.Color * tint);
        var (left, top, height) = (corner.X + TextStart(), area.Center.Y - (0.6f * size), 1.2f * size);
        float caret = left + WidthOf(shown, Editor.ShownCaret);
        float anchor = left + WidthOf(shown, Editor.IsComposing ? Editor.Selection.Start : Editor.Anchor);

        painter.Canvas.Save();
        painter.Canvas.ClipRect(area.Grow(CaretWidth).ToSkia());
        if (HasFocus)
        {
            var marked = new Rect(MathF.Min(caret, anchor), top, MathF.Abs(caret - anchor), height);
            var underline = marked with { Y = marked.Bottom - CaretWidth, Height = CaretWidth };
            painter.Fill(Editor.IsComposing ? underline : marked, Editor.IsComposing ? ink : ink.Fade(0.3f));
        }

        _line = _line?.Text == shown ? _line : TextBlock.Line(shown, TextStyle, size);
        _line.Draw(painter, new Vector2(left, area.Center.Y + (Fonts.CapHeight * size / 2)), tint);
        if (HasFocus && (Clock.Time - LastUsed) % BlinkPeriod < BlinkPeriod / 2)
        {
            painter.Fill(new Rect(caret - (CaretWidth / 2), top, CaretWidth, height), ink);
        }

        painter.Canvas.Restore();
    }

    private float WidthOf(string text, int length) => Fonts.Measure(text.AsSpan(0, length), TextStyle.Size);

    /// <summary>Where the text starts in the field. One that is too long is scrolled just enough to show the caret.</summary>
    private float TextStart()
    {
        var (area, shown) = (Box.ContentArea, Editor.Shown);
        float free = area.Width - WidthOf(shown, shown.Length);
        float caret = HasFocus ? WidthOf(shown, Editor.ShownCaret) : 0;
        _scroll = MathF.Min(MathF.Max(_scroll, caret - area.Width), MathF.Min(caret, MathF.Max(0, -free)));
        return area.X + TextStyle.Align.Lead(MathF.Max(0, free)) - _scroll;
    }
}
