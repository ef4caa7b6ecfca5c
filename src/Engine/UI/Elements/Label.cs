/*
 * Lays out and draws a string through one cached TextBlock, built for a given width. Height
 * measurement, cut detection and drawing all go through BlockAt, which reuses the block while the
 * width stays the same. A change of text or text style drops the block and invalidates the box.
 */
using System.Numerics;
using Dravn.Engine.Graphics;

namespace Dravn.Engine.UI;

/// <summary>Plain text, which wraps to the label's width and breaks at each line feed.</summary>
public class Label(string? text = "", params ReadOnlySpan<string> classes) : Element(classes)
{
    private TextBlock? _block;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value ?? "";
                Styling.NoteChange(ElementState.Children);
                OnTextStyleChanged();
            }
        }
    } = text ?? "";

    /// <summary>Whether the text is shortened, is broken within a word, or sticks out of the label.</summary>
    public bool IsTextCut
    {
        get
        {
            // ContentRect resolves the layout, so it must be read before Box.Area.
            var area = ContentRect;
            var (block, bounds) = (BlockAt(area.Width), Box.Area);
            // Ink may overhang the box by up to one unit before it counts as sticking out.
            var ink = block.InkIn(area).Grow(-1);
            bool sticksOut = ink.X < 0 || ink.Y < 0 || ink.Right > bounds.Width || ink.Bottom > bounds.Height;
            return Text is not "" && (block.IsCut || sticksOut);
        }
    }

    /// <summary>Where on the screen the letters are.</summary>
    public Rect TextBound => ToScreen(BlockAt(ContentRect.Width).InkIn(ContentRect));

    internal override float NaturalContentWidth => MathF.Ceiling(LineBreaker.Widest(Text, "\n", TextStyle.Size));

    /// <summary>
    /// For "an apple", this is the width of "apple" when wrapping, and of the whole line when not.
    /// </summary>
    internal override float LeastContentWidth =>
        TextStyle.FitsLines ? 0 : MathF.Ceiling(LineBreaker.Widest(Text, TextStyle.Wraps ? " \n" : "\n", TextStyle.Size));

    private TextStyle TextStyle => Styling.Computed.Text;

    public override string ToString() => $"{base.ToString()} \"{Text.Replace("\n", "\\n")}\"";

    internal override float ContentHeight(float width) => BlockAt(width).Size.Y;

    internal override void OnTextStyleChanged()
    {
        // BlockAt compares only widths, so a block with the old text or style would otherwise be
        // reused.
        _block = null;
        Box.Invalidate();
    }

    internal override void DrawContent(Painter painter, Vector2 corner, Color tint)
    {
        base.DrawContent(painter, corner, tint);
        var area = Box.ContentArea;
        BlockAt(area.Width).Draw(painter, area.Move(corner), tint);
    }

    private TextBlock BlockAt(float width) =>
        _block?.RoomWidth == width ? _block : _block = new TextBlock(Text, TextStyle, width);
}
