/*
 * Reads one selector, such as "#bar > .item:hover", into a chain of Selector objects. Parse walks
 * the words from left to right and links each compound to the one before it as its ancestor, so
 * the result is the rightmost compound. ReadCompound cuts a word into parts, and ReadPart stores
 * each part in the selector and returns its weight. Conditions that depend on state or position
 * become predicates, and Watches gathers the states they depend on.
 */
namespace Dravn.Engine.UI;

internal static class SelectorParser
{
    /// <summary>
    /// The weights are eight bits apart, so up to 255 parts of one kind stay below a single part of
    /// the next. "#bar .item" weighs 65536 + 256 = 65792.
    /// </summary>
    private const int TypeWeight = 1;
    private const int ClassWeight = 1 << 8;
    private const int NameWeight = 1 << 16;

    public static Selector Parse(string text)
    {
        Selector? last = null;
        bool child = false;
        // Spaces are put around ">" so that "a>b" splits into the same three words as "a > b".
        foreach (string word in CssText.Words(text.Replace(">", " > ")))
        {
            // Nothing may follow a pseudo-element, and ">" needs a compound directly before it.
            if (last is { PseudoElement: not PseudoElement.None } || (word == ">" && (child || last is null)))
            {
                throw CssText.Expected("a selector", text);
            }

            if (word != ">")
            {
                // Starting from the ancestor's weight makes the last selector carry the total for
                // the whole chain.
                last = new Selector { Ancestor = last, AncestorIsParent = child, Specificity = last?.Specificity ?? 0 };
                ReadCompound(word, last);
            }

            child = word == ">";
        }

        // Rejects empty text and a selector that ends in ">".
        return child || last is null ? throw CssText.Expected("a selector", text) : last;
    }

    private static void ReadCompound(string text, Selector selector)
    {
        for (int start = 0, end; start < text.Length; start = end)
        {
            // The search starts past the part's own mark, or it would find that mark again and
            // never advance. ".item:hover" is cut into ".item" and ":hover".
            int nameStart = start + (text.AsSpan(start).StartsWith("::") ? 2 : 1);
            end = CssText.IndexOutsideBrackets(text, ".#:", nameStart) is >= 0 and var next ? next : text.Length;
            selector.Specificity += ReadPart(text[start..end], selector);
        }
    }

    /// <returns>The part's specificity.</returns>
    private static int ReadPart(string part, Selector selector)
    {
        // The order of the cases matters: "::before" and ":not(...)" also begin with a colon and
        // must be caught before the general pseudo-class case.
        switch (part)
        {
            case "*":
                return 0;
            case "::before" or "::after":
                selector.PseudoElement = part == "::before" ? PseudoElement.Before : PseudoElement.After;
                return TypeWeight;
            case [':', ..] when CssText.Call(part) is (":not", var list):
                // Each entry goes through Parse again, so a full selector is allowed inside the
                // brackets. The element passes when none of them matches.
                var excluded = Array.ConvertAll(CssText.List(list), Parse);
                selector.PseudoClasses.Add(element => !Array.Exists(excluded, other => other.Matches(element)));
                // The negation weighs as much as its heaviest entry. Max over nullable numbers
                // gives null for an empty list, so ":not()" becomes an error.
                return excluded.Max(other => (int?)other.Specificity) ?? throw CssText.Expected("a selector", part);
            case [':', ..]:
                var (state, holds) = PseudoClass(part);
                selector.Watches |= state;
                // A null predicate means the state is a plain flag, looked up on the element at
                // match time.
                selector.PseudoClasses.Add(holds ?? (element => element.Styling.Is(state)));
                return ClassWeight;
            case ['.', .. var name]:
                selector.Classes.Add(Identifier(name));
                return ClassWeight;
            case ['#', .. var name]:
                selector.Name = Identifier(name);
                return NameWeight;
            default:
                selector.Type = Identifier(part);
                return TypeWeight;
        }
    }

    /// <summary>
    /// Gives the state to watch and, where a flag can't answer, a test on the element tree. The
    /// positional tests fail for an element without a parent.
    /// </summary>
    private static (ElementState State, Predicate<Element>? Holds) PseudoClass(string text) => text switch
    {
        ":hover" => (ElementState.Hover, null),
        ":active" => (ElementState.Active, null),
        ":focus" => (ElementState.Focus, null),
        ":disabled" => (ElementState.Disabled, null),
        ":root" => (ElementState.Root, null),
        ":empty" => (ElementState.Children, element => element.Children.Count == 0 && element is not Label { Text: not "" }),
        ":first-child" => (ElementState.Siblings, element => element.Parent?.Children[0] == element),
        ":last-child" => (ElementState.Siblings, element => element.Parent?.Children[^1] == element),
        ":only-child" => (ElementState.Siblings, element => element.Parent?.Children.Count == 1),
        _ when CssText.Call(text) is (":nth-child", var formula) => (ElementState.Siblings, NthChild(formula)),
        _ => throw CssText.Expected("a known pseudo-class", text),
    };

    /// <summary>
    /// Reads "an+b" by splitting at the "n": "odd" becomes "2n+1", so step 2 and first 1. A lone
    /// "n" or "-n" means a step of 1 or -1, and a plain number has step 0.
    /// </summary>
    private static Predicate<Element> NthChild(string formula)
    {
        var (step, first) = formula.Replace(" ", "").Replace("even", "2n").Replace("odd", "2n+1").Split('n') switch
        {
            [var only] => (0, Values.Integer(only)),
            [var a, var b] => (Values.Integer(a is "" or "-" ? a + "1" : a), b is "" ? 0 : Values.Integer(b)),
            _ => throw CssText.Expected("a formula such as 2n+1", formula),
        };
        // Positions count from 1. The distance must be a whole, non-negative number of steps:
        // "-n+3" accepts position 2 (distance -1, quotient 1) but not 4 (quotient -1). Step 0 is
        // handled apart because it can't be a divisor.
        return element => element.Parent?.IndexOf(element) + 1 - first is { } distance
            && (step == 0 ? distance == 0 : distance % step == 0 && distance / step >= 0);
    }

    private static string Identifier(string text) =>
        text is not "" && text.All(next => char.IsLetterOrDigit(next) || next is '-' or '_')
            ? text
            : throw CssText.Expected("a name", text);
}
