/*
 * Walks the element tree from the root and gives each stale element, with its before and after
 * boxes, a computed style. Visit skips clean subtrees, has the sheets fill the shared match list,
 * and then asks StyleFor for a style per target. StyleFor reduces the matching rules to a number
 * and runs Cascade only for a pair of parent style and number it has not met.
 */
namespace Dravn.Engine.UI;

/// <summary>Restyles the parts of a tree that are marked as stale, running the cascade once for each distinct outcome.</summary>
internal sealed class StyleResolver(StyleSheets sheets)
{
    /// <summary>
    /// Refilled for each stale element and read for all three of its targets, so it must not be
    /// touched until both decorations are done; visiting a child overwrites it.
    /// </summary>
    private readonly List<Rule> _matches = [];

    // Each list of rules has a number, found by following it rule by rule from 0, the empty list.
    private readonly Dictionary<(int List, int Rank), int> _ruleLists = [];
    private readonly Dictionary<(ComputedStyle Parent, int List), ComputedStyle> _styles = [];

    public void Restyle(Element root) => Visit(root, ComputedStyle.Initial, default, stale: false);

    private void Visit(Element element, ComputedStyle inherited, in NameFilter ancestors, bool stale)
    {
        var styling = element.Styling;
        stale |= styling.IsStale;
        if (!stale && !styling.HasStaleDescendant)
        {
            return;
        }

        // From here staleness passes down through the argument, so the children need no flags of
        // their own.
        styling.IsStale = styling.HasStaleDescendant = false;
        if (stale)
        {
            sheets.Match(element, ancestors, _matches);
            styling.Apply(StyleFor(PseudoElement.None, inherited), sheets);
            // Has to follow Apply, because the pseudo-elements inherit from the host's new
            // computed style.
            styling.Before = Decorate(element, styling.Before, PseudoElement.Before);
            styling.After = Decorate(element, styling.After, PseudoElement.After);
        }

        if (element.Children.Count > 0)
        {
            var names = ancestors.With(styling.TypeNames).With(element.Name).With(element.Classes);
            for (int index = 0; index < element.Children.Count; index++)
            {
                Visit(element.Children[index], styling.Computed, names, stale);
            }
        }
    }

    /// <summary>Makes, restyles or drops one of the element's pseudo-elements.</summary>
    private Element? Decorate(Element host, Element? box, PseudoElement which)
    {
        var style = StyleFor(which, host.Styling.Computed);
        // A box is replaced only when the presence of content changes; otherwise it is kept, along
        // with its running motion.
        if (style.HasContent != box is not null)
        {
            box = style.HasContent ? Element.PseudoElementOf(host) : null;
            host.Box.InvalidateChildren();
        }

        box?.Styling.Apply(style, sheets);
        return box;
    }

    private ComputedStyle StyleFor(PseudoElement target, ComputedStyle parent)
    {
        int list = 0;
        foreach (var rule in _matches)
        {
            if (rule.Selector.PseudoElement == target)
            {
                // The count is taken before the insertion, so numbers start at 1. Ranks 3, 7 give
                // (0, 3) = 1 and (1, 7) = 2; ranks 3, 9 then reuse 1 and add (1, 9) = 3.
                _ruleLists.TryAdd((list, rule.Rank), _ruleLists.Count + 1);
                list = _ruleLists[(list, rule.Rank)];
            }
        }

        if (list == 0 && target != PseudoElement.None)
        {
            return ComputedStyle.Initial;
        }

        return _styles.TryGetValue((parent, list), out var style) ? style : _styles[(parent, list)] = Cascade(target, parent);
    }

    private ComputedStyle Cascade(PseudoElement target, ComputedStyle parent)
    {
        var style = new ComputedStyle(parent);
        // This query is lazy and runs twice: variables are all defined first, so a declaration can
        // use one that a stronger rule sets.
        var declarations = _matches.Where(rule => rule.Selector.PseudoElement == target).SelectMany(rule => rule.Declarations);
        foreach (var declaration in declarations.Where(entry => entry.IsVariable))
        {
            style.Variables = declaration.Define(style.Variables);
        }

        foreach (var declaration in declarations.Where(entry => !entry.IsVariable))
        {
            Guard.Run(style, target => declaration.ApplyTo(target));
        }

        return style;
    }
}
