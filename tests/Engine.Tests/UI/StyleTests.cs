/*
 * Checks how style sheets are read, matched and applied. Matching tests set a telltale size in a
 * rule and read it back from Layout, so a pass covers selector, cascade and layout together. The
 * mistake test never shows a document, because bad sheets are refused while StyleSheets is
 * constructed. The last test loads sheets from a temporary folder to settle their order.
 */
using Dravn.Engine.UI;

namespace Dravn.Engine.Tests.UI;

public sealed class StyleTests : UITest
{
    /// <summary>
    /// The button is the second of two children, so nth-child(odd) misses it and -n + 2, which
    /// picks the first two, matches. One class outweighs three type names and an id outweighs three
    /// classes; between equals the later wins. In the last case --w is not defined for the button,
    /// and the earlier width: 7px stands in place of the unusable declaration.
    /// </summary>
    [Theory]
    [InlineData("Button { width: 7px }", true)]
    [InlineData("Label, #go { width: 7px }", true)]
    [InlineData(".outer .green { width: 7px }", true)]
    [InlineData(".outer > .green { width: 7px }", false)]
    [InlineData(":root > Element > * > Button { width: 7px }", true)]
    [InlineData(".green.big { width: 7px }", false)]
    [InlineData(".green:not(.big, :first-child):last-child:empty { width: 7px }", true)]
    [InlineData(".green:nth-child(odd) { width: 7px }", false)]
    [InlineData(".green:nth-child(-n + 2) { width: 7px }", true)]
    [InlineData(".green { width: 7px } Element Element Button { width: 9px }", true)]
    [InlineData("#go { width: 9px } .outer .inner .green { width: 7px }", false)]
    [InlineData(".green { width: 9px } /* later wins */ .green { width: 7px }", true)]
    [InlineData(":root { --w: 9px } .inner { --w: var(--v, 7px) } Button { width: var(--w) }", true)]
    [InlineData(".elsewhere { --w: 9px } Button { width: 7px; width: var(--w) }", true)]
    public void TheCascadeDecidesWhetherARuleApplies(string css, bool applies)
    {
        // A subclass of Button is used, so the type selectors Button and Element have to match
        // base types as well.
        var button = new FancyButton { Name = "go" }.WithClass("green");
        Show(css, new Element("outer").With(new Element("inner").With(new Label(), button)));
        Assert.Equal(applies, button.Layout.Width == 7);
    }

    [Fact]
    public void StylesFollowChangesToClassesSiblingsAndInlineValues()
    {
        var label = new Label("x");
        var row = new Element("row").With(label);
        var list = new Element().With(row);
        // With line-height: 1, a label's height equals its font size, so the heights below reveal
        // which rule is in force.
        Show(":root { line-height: 1 } .big { font-size: 80px } .row:last-child Label { font-size: 10px }", list);
        Assert.Equal(10, label.Layout.Height);

        // The row is no longer the last child, so its label falls back to the default size of 36.
        list.Add(new Element());
        Assert.Equal(36, label.Layout.Height);
        list.AddClass("big");
        Assert.Equal(80, label.Layout.Height);
        label.Style.Height = 5;
        Assert.Equal(5, row.Layout.Height);
        // Null removes the inline value and lets the text decide the height again.
        label.Style.Height = null;
        Assert.Equal(80, row.Layout.Height);
    }

    [Fact]
    public void PseudoElementsTakeRoomButAreNeitherChildrenNorPicked()
    {
        var box = new Element("badged");
        Show(".badged::before, .badged::after { content: \"\"; height: 30px }", box);
        Assert.Equal(60, box.Layout.Height);
        Assert.Empty(box.Children);
        // The point lies within ::before, but picking answers with the element that owns it.
        Assert.Same(box, Host.Runtime.Document!.Pick(new(5, 5)));

        box.RemoveClass("badged");
        Assert.Equal(0, box.Layout.Height);
    }

    [Theory]
    [InlineData("a {\n  colour: red;\n}", "unknown property")]
    [InlineData("a { /* one\n two */ width: 10; }", "found '10'")]
    [InlineData("a {\n  background: url(\"icons/nothing\");\n}", "no picture 'icons/nothing'")]
    [InlineData("a {\n  color: var(--lost) }", "never defined")]
    [InlineData("a { --a: var(--a);\n  color: var(--a) }", "defined by itself")]
    [InlineData("a { --a: 4px;\n  color: var(--a) }", "expected a colour")]
    [InlineData("a {\n  animation: spin 1s }", "no such keyframes")]
    [InlineData("@keyframes grow {\n  to { width: 5px } }", "only opacity and transforms")]
    [InlineData("a {}\na + b {}", "found '+'")]
    [InlineData("a {}\na:visited {}", "pseudo-class")]
    [InlineData("a {}\nb { color: red;\n\n", "no '}'")]
    [InlineData("a {\n  color: red;;\n}", "property: value")]
    public void AMistakeNamesItsFileAndLine(string css, string problem)
    {
        var error = Assert.Throws<AssetException>(() => new StyleSheets(("shop.css", css)));
        Assert.StartsWith("shop.css:2: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void SheetsLoadInTheOrderOfTheirPaths()
    {
        // The files are written out of order and sort as a.css, b/z.css, c.css. Later sheets win,
        // so width 3 comes from c, height 2 from b/z, and left 1 survives from a.
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["b"]);
        File.WriteAllText(folder["c.css"], "Label { width: 3px }");
        File.WriteAllText(folder["b/z.css"], "Label { width: 2px; height: 2px }");
        File.WriteAllText(folder["a.css"], "Label { width: 1px; height: 1px; left: 1px }");

        var label = new Label();
        Host.AddDocument(StyleSheets.Load(folder.Path)).Add(label);
        Assert.Equal(new Rect(1, 0, 3, 2), label.Layout);
    }

    private sealed class FancyButton : Button;
}
