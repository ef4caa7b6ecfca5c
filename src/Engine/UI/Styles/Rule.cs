namespace Dravn.Engine.UI;

/// <summary>One selector with its declarations.</summary>
internal sealed class Rule(Selector selector, Declaration[] declarations)
{
    public readonly NameFilter AncestorNames = selector.AncestorNames;

    public Selector Selector => selector;

    public Declaration[] Declarations => declarations;

    /// <summary>Its place in the cascade: of two rules, the one with the higher rank wins.</summary>
    public int Rank { get; set; }
}
