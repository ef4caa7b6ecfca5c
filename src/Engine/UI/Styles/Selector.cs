using System.Runtime.Intrinsics;

namespace Dravn.Engine.UI;

/// <summary>What a pseudo-class can ask about an element.</summary>
[Flags]
internal enum ElementState
{
    None = 0,
    Hover = 1,
    Active = 2,
    Focus = 4,
    Disabled = 8,
    Root = 16,
    Children = 32,
    Siblings = 64,
}

internal enum PseudoElement
{
    None,
    Before,
    After,
}

/// <summary>One compound selector, such as <c>Button.green:hover</c>, with a link to the one on its left.</summary>
internal sealed class Selector
{
    public string? Type { get; set; }

    public string? Name { get; set; }

    public List<string> Classes { get; } = [];

    public List<Predicate<Element>> PseudoClasses { get; } = [];

    /// <summary>The states that the pseudo-classes look at.</summary>
    public ElementState Watches { get; set; }

    public PseudoElement PseudoElement { get; set; }

    public Selector? Ancestor { get; init; }

    public bool AncestorIsParent { get; init; }

    /// <summary>Of this compound and all on its left.</summary>
    public int Specificity { get; set; }

    /// <summary>The names that some ancestor must have for this to match.</summary>
    public NameFilter AncestorNames =>
        Ancestor is { } left ? left.AncestorNames.With(left.Type).With(left.Name).With(left.Classes) : default;

    public bool Matches(Element element)
    {
        if (!MatchesCompound(element))
        {
            return false;
        }

        if (Ancestor is null)
        {
            return true;
        }

        for (var above = element.Parent; above is not null; above = AncestorIsParent ? null : above.Parent)
        {
            if (Ancestor.Matches(above))
            {
                return true;
            }
        }

        return false;
    }

    private bool MatchesCompound(Element element)
    {
        if ((Name is not null && Name != element.Name) || (Type is not null && !element.Styling.TypeNames.Contains(Type)))
        {
            return false;
        }

        foreach (string name in Classes)
        {
            if (!element.HasClass(name))
            {
                return false;
            }
        }

        // Only an element that got this far has to be restyled when one of these states changes.
        element.Styling.Watched |= Watches;
        foreach (var holds in PseudoClasses)
        {
            if (!holds(element))
            {
                return false;
            }
        }

        return true;
    }
}

/// <summary>A Bloom filter of names, which rules out most selectors without a walk up the tree.</summary>
internal readonly record struct NameFilter(Vector256<byte> Bits)
{
    public NameFilter With(string? name)
    {
        if (name is null)
        {
            return this;
        }

        int hash = name.GetHashCode();
        return new NameFilter(Bits | Vector256<byte>.Zero.WithElement(hash & 31, (byte)(1 << ((hash >> 5) & 7))));
    }

    public NameFilter With(IReadOnlyList<string> names)
    {
        var filter = this;
        for (int index = 0; index < names.Count; index++)
        {
            filter = filter.With(names[index]);
        }

        return filter;
    }

    public bool MayHoldAll(in NameFilter names) => (Bits & names.Bits) == names.Bits;
}
