using System.Text;
using Dravn.Engine;
using Dravn.Engine.UI;

namespace Dravn.Harness;

/// <summary>The player's eyes: finding and reading what is shown inside an element. Hidden things are not found.</summary>
public static class ElementQueries
{
    /// <summary>The shown elements of a type that have the class and hold a label with the text, where those are given.</summary>
    public static List<T> FindAll<T>(this Element root, string? withClass = null, string? text = null)
        where T : Element =>
    [
        .. root.Descendants().OfType<T>()
            .Where(element => (withClass is null || element.HasClass(withClass)) && element.IsShown)
            .Where(element => text is null || element.Texts().Contains(text)),
    ];

    /// <summary>The first of <see cref="FindAll{T}"/>. If there is none, it fails and says what there is.</summary>
    public static T Find<T>(this Element root, string? withClass = null, string? text = null)
        where T : Element => root.FindAll<T>(withClass, text).FirstOrDefault() ?? throw new InvalidOperationException(
            $"No {typeof(T).Name} with class '{withClass}' and text '{text}' is shown in\n{root.Dump()}");

    /// <summary>The innermost shown button that has a label with the text.</summary>
    public static Button FindButton(this Element root, string text)
    {
        var button = root.Find<Button>(text: text);
        return button.FindAll<Button>(text: text) is [] ? button : button.FindButton(text);
    }

    /// <summary>The shown elements that take a tap, this one included.</summary>
    public static List<Element> Controls(this Element root) =>
        [.. root.Descendants().Prepend(root).Where(element => element is { IsControl: true, IsShown: true })];

    /// <summary>The texts of the shown labels that are not empty, in tree order.</summary>
    public static List<string> Texts(this Element root) => [.. ShownLabels(root).Select(label => label.Text)];

    /// <summary>
    /// The labels whose text is shortened, or sticks out of the label, a clipping ancestor, a button or the screen.
    /// </summary>
    public static List<string> ClippedLabels(this Element root) =>
    [
        .. ShownLabels(root).Where(label => label.IsTextCut || SticksOut(label))
            .Select(label => $"{label.Path()} at {label.WorldBound}"),
    ];

    /// <summary>The tree as text: a line for each element, with its classes and its place on the screen.</summary>
    public static string Dump(this Element root)
    {
        var text = new StringBuilder();
        int rootDepth = root.AncestorsAndSelf().Count();
        foreach (var element in root.Descendants().Prepend(root))
        {
            var (x, y, width, height) = element.WorldBound;
            text.Append(' ', 2 * (element.AncestorsAndSelf().Count() - rootDepth));
            text.AppendLine(element.IsShown ? $"{element} [{x:0} {y:0} {width:0}x{height:0}]" : $"{element} hidden");
        }

        return text.ToString();
    }

    /// <summary>The element and its nearest ancestors, for messages.</summary>
    public static string Path(this Element element) => string.Join(" > ", element.AncestorsAndSelf().Take(5).Reverse());

    private static IEnumerable<Label> ShownLabels(Element root) =>
        root.Descendants().Prepend(root).OfType<Label>().Where(label => label is { Text: not "", IsShown: true });

    private static bool SticksOut(Label label)
    {
        var ink = label.TextBound.Grow(-1);
        bool scrolls = false;
        foreach (var ancestor in label.AncestorsAndSelf().Skip(1))
        {
            scrolls |= ancestor is ScrollView;
            bool floats = label.AncestorsAndSelf().TakeWhile(next => next != ancestor)
                .Any(next => next.Box.Style.Position == Position.Absolute);
            if ((ancestor.Box.Style.Clips || (ancestor is Button && !floats)) && Leaves(ancestor.WorldBound))
            {
                return true;
            }
        }

        return Leaves(Screen.Bounds);

        bool Leaves(Rect bounds) =>
            ink.X < bounds.X || ink.Right > bounds.Right || (!scrolls && (ink.Y < bounds.Y || ink.Bottom > bounds.Bottom));
    }
}
