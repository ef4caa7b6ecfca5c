/*
 * Reads a whole sheet in the constructor, after which Rules and Keyframes hold the result.
 * Comments are blanked first, then ReadRule runs until only white space is left. All reading goes
 * forward through one shared position: Peek skips white space and shows the next character, and
 * ReadUpToPunctuation takes the text before a brace or semicolon without taking the mark itself.
 * Selectors are parsed here, and errors are reported with file and line.
 */
namespace Dravn.Engine.UI;

/// <summary>Reads one sheet into rules and keyframes. The values stay text until every sheet's variables are known.</summary>
internal sealed class SheetParser
{
    private readonly string _file;
    private readonly string _text;
    private int _position;
    /// <summary>
    /// Must stay in step with _position, which is why text that may hold line breaks is only passed
    /// over through Take.
    /// </summary>
    private int _line = 1;

    public SheetParser(string file, string text)
    {
        (_file, _text) = (file, BlankComments(text));
        while (Peek() is not null)
        {
            // Peek has just skipped the white space, so this is the line where the rule begins.
            int line = _line;
            try
            {
                ReadRule();
            }
            catch (FormatException exception)
            {
                throw new AssetException($"{_file}:{line}: {exception.Message}.");
            }
        }
    }

    public List<Rule> Rules { get; } = [];

    public List<(string Name, List<Frame> Frames)> Keyframes { get; } = [];

    /// <summary>
    /// Turns comments into spaces, keeping the line breaks in them. One that never ends is left to be stumbled over.
    /// </summary>
    private static string BlankComments(string text)
    {
        // Blanking in place keeps length and line breaks, so line numbers in errors stay true.
        Span<char> blanked = text.ToCharArray();
        var rest = blanked;
        while (rest.IndexOf("/*") is >= 0 and var start && rest[(start + 2)..].IndexOf("*/") is >= 0 and var length)
        {
            foreach (ref char next in rest.Slice(start, length + 4))
            {
                next = next == '\n' ? next : ' ';
            }

            rest = rest[(start + length + 4)..];
        }

        return blanked.ToString();
    }

    private void ReadRule()
    {
        string heading = ReadHeading();
        if (CssText.Words(heading) is not ["@keyframes", var name])
        {
            var declarations = ReadDeclarations();
            // Each selector in the list gets its own rule, but all of them share one declarations
            // array.
            Rules.AddRange(CssText.List(heading).Select(selector => new Rule(SelectorParser.Parse(selector), declarations)));
            return;
        }

        List<Frame> frames = [];
        while (!TakeBlockEnd())
        {
            string[] moments = CssText.List(ReadHeading());
            var declarations = ReadDeclarations();
            // A frame may name several moments, as in "0%, 50%", and becomes one Frame for each,
            // sharing the declarations.
            frames.AddRange(moments.Select(at => new Frame(at == "from" ? 0 : at == "to" ? 1 : Values.Share(at), declarations)));
        }

        Keyframes.Add((name, frames));
    }

    /// <summary>
    /// Also moves past the opening brace, so the block readers start on the block's content.
    /// </summary>
    private string ReadHeading()
    {
        string heading = ReadUpToPunctuation();
        if (heading is "" || Peek() != '{')
        {
            throw CssText.Expected("a selector and '{'", heading + Peek());
        }

        _position++;
        return heading;
    }

    private Declaration[] ReadDeclarations()
    {
        List<Declaration> declarations = [];
        while (!TakeBlockEnd())
        {
            // Taken after TakeBlockEnd has skipped white space, so it is the declaration's own
            // line and not that of the rule.
            int line = _line;
            string text = ReadUpToPunctuation();
            // Splits at the first colon only, so a value may contain more of them. A brace here, a
            // missing colon or an empty value is an error.
            if (Peek() == '{' || text.Split(':', 2, StringSplitOptions.TrimEntries) is not [var property, [_, ..] value])
            {
                throw new AssetException($"{_file}:{line}: expected 'property: value' but found '{text}'.");
            }

            declarations.Add(new Declaration(property, value, _file, line));
            // The semicolon is optional after the last declaration, where the closing brace
            // follows.
            _position += Peek() == ';' ? 1 : 0;
        }

        return [.. declarations];
    }

    /// <summary>
    /// Consumes the brace only when it is there, so it serves as a loop condition. Running out of
    /// text inside a block is an error.
    /// </summary>
    private bool TakeBlockEnd()
    {
        bool ends = (Peek() ?? throw new FormatException("this block has no '}'")) == '}';
        _position += ends ? 1 : 0;
        return ends;
    }

    private string ReadUpToPunctuation()
    {
        var rest = _text.AsSpan(_position);
        // Without a mark the rest of the text is taken, leaving the caller's next Peek to notice
        // the end.
        return Take(rest.IndexOfAny('{', '}', ';') is >= 0 and var length ? length : rest.Length).Trim().ToString();
    }

    /// <summary>Skips white space and gives the next character, if there is one.</summary>
    private char? Peek()
    {
        Take(_text.Length - _position - _text.AsSpan(_position).TrimStart().Length);
        return _position < _text.Length ? _text[_position] : null;
    }

    /// <summary>
    /// Moves forward and counts the line breaks passed. Code elsewhere adds to _position directly
    /// only to step over a brace or semicolon.
    /// </summary>
    private ReadOnlySpan<char> Take(int length)
    {
        var taken = _text.AsSpan(_position, length);
        _position += length;
        _line += taken.Count('\n');
        return taken;
    }

    /// <summary>
    /// At is the moment within the animation, 0 for "from" and 1 for "to".
    /// </summary>
    internal sealed record Frame(float At, Declaration[] Declarations);
}
