using System.Globalization;

namespace Dravn.Engine.UI;

/// <summary>
/// One line of text with a caret and a selection. It moves and counts in whole characters, as a reader sees them.
/// </summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int MaxLength { get; set; } = 256;

    public int Caret { get; private set; }

    /// <summary>The end of the selection that the caret is not at.</summary>
    public int Anchor { get; private set; }

    /// <summary>
    /// What an input method has put together so far. It shows in place of the selection, and is not yet in the text.
    /// </summary>
    public string Composition { get; set; } = "";

    public bool IsComposing => Composition is not "";

    public (int Start, int End) Selection => (Math.Min(Caret, Anchor), Math.Max(Caret, Anchor));

    public string Shown => IsComposing ? Text[..Selection.Start] + Composition + Text[Selection.End..] : Text;

    public int ShownCaret => IsComposing ? Selection.Start + Composition.Length : Caret;

    public void Reset(string text) => (Text, Caret, Anchor, Composition) = (text, text.Length, text.Length, "");

    public void MoveTo(int index, bool selecting) => (Caret, Anchor) = (index, selecting ? Anchor : index);

    public int Next(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    /// <summary>Replaces the selection with as much of the text as there is room for, without its control characters.</summary>
    public void Insert(string text)
    {
        var (before, after) = (Text[..Selection.Start], Text[Selection.End..]);
        var added = new StringInfo(string.Concat(text.Where(next => !char.IsControl(next))));
        int room = MaxLength - new StringInfo(before + after).LengthInTextElements;
        int count = Math.Min(room, added.LengthInTextElements);
        Reset(before + (count > 0 ? added.SubstringByTextElements(0, count) : ""));
        Text += after;
    }

    public void Press(Key key, KeyModifiers modifiers, IClipboard clipboard)
    {
        var (shift, command) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Command));
        var (start, end) = Selection;
        switch (key)
        {
            case Key.Left or Key.Right when start < end && !shift:
                MoveTo(key == Key.Left ? start : end, selecting: false);
                break;
            case Key.Left or Key.Right:
                MoveTo(Step(forward: key == Key.Right, byWord: command), shift);
                break;
            case Key.Home or Key.End:
                MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                Caret = start < end ? Caret : Step(forward: key == Key.Delete, byWord: command);
                Insert("");
                break;
            case Key.A when command:
                (Anchor, Caret) = (0, Text.Length);
                break;
            case Key.C when command && start < end:
                clipboard.Text = Text[start..end];
                break;
            case Key.X when command && start < end:
                clipboard.Text = Text[start..end];
                Insert("");
                break;
            case Key.V when command && clipboard.Text is [_, ..] pasted:
                Insert(pasted);
                break;
        }
    }

    private int Step(bool forward, bool byWord)
    {
        int[] starts = [.. StringInfo.ParseCombiningCharacters(Text).Where(index => !byWord || StartsWord(index))];
        return forward
            ? starts.FirstOrDefault(index => index > Caret, Text.Length)
            : starts.LastOrDefault(index => index < Caret);
    }

    private bool StartsWord(int index) => Text[index] != ' ' && (index == 0 || Text[index - 1] == ' ');
}
