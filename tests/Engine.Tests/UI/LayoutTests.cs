/*
 * Checks where the layout engine puts elements and how it keeps that answer current after a
 * change. Tests build a small tree, hand it to the inherited Show with a style sheet, which runs
 * one frame, and then read Layout or WorldBound. Several tests go on to change text, inline style
 * or scroll offset and read again without running a frame, so they rely on the getters bringing a
 * stale layout up to date. The long random test compares a tree patched step by step with a copy
 * laid out from nothing.
 */
using Dravn.Engine.Graphics;
using Dravn.Engine.UI;

namespace Dravn.Engine.Tests.UI;

public sealed class LayoutTests : UITest
{
    private const string Row = "flex-direction: row;";
    private const string Tile = "width: 100px; height: 50px;";

    /// <summary>
    /// Expected places read "x y width height", one group per child. With 10px padding, a 5px
    /// border and an 8px gap the content starts at 15, is 300 - 30 = 270 wide, and the second child
    /// lands at 15 + 50 + 8 = 73. Percentage widths shrink in proportion, 300 and 150 becoming 200
    /// and 100, but a width in pixels does not shrink: beside 120px, the 100% child gives up the
    /// whole overflow and ends at 180. The wrap case overflows by one pixel, 100 + 101 + 100
    /// against 300.
    /// </summary>
    [Theory]
    [InlineData("padding: 10px; border: 5px solid red; gap: 8px", "height: 50px", "height: 20px", "15 15 270 50, 15 73 270 20")]
    [InlineData(Row + "gap: 30px", "flex: 1", "flex: 2", "0 0 90 200, 120 0 180 200")]
    [InlineData(Row, "flex: 1; max-width: 40px", "flex: 1", "0 0 40 200, 40 0 260 200")]
    [InlineData(Row, "flex: 1; min-width: 200px", "flex: 1", "0 0 200 200, 200 0 100 200")]
    [InlineData(Row, "width: 100%", "width: 50%", "0 0 200 200, 200 0 100 200")]
    [InlineData(Row, "width: 100%", "width: 120px", "0 0 180 200, 180 0 120 200")]
    [InlineData(Row + "justify-content: space-between; align-items: center", Tile, Tile, "0 75 100 50, 200 75 100 50")]
    [InlineData("justify-content: space-around; align-items: flex-end", Tile, Tile, "200 25 100 50, 200 125 100 50")]
    [InlineData("flex-direction: row-reverse", Tile, Tile, "200 0 100 50, 100 0 100 50")]
    [InlineData(Row, Tile + "order: 1", Tile, "100 0 100 50, 0 0 100 50")]
    [InlineData(Row, Tile + "margin: auto 0", Tile + "margin-left: auto", "0 75 100 50, 200 0 100 50")]
    [InlineData(Row + "flex-wrap: wrap; gap: 10px 101px; justify-content: center", Tile, Tile, "100 0 100 50, 100 60 100 50")]
    [InlineData("", "aspect-ratio: 3", "height: 20px; aspect-ratio: 2 / 1", "0 0 300 100, 0 100 40 20")]
    [InlineData("", "width: calc(50% - 2 * 5px); height: 25%", Tile + "left: 7px; bottom: 3px", "0 0 140 50, 7 47 100 50")]
    [InlineData("border: 5px solid red", "position: absolute; inset: 10px", Tile, "15 15 270 170, 5 5 100 50")]
    [InlineData("align-items: center", Tile + "position: absolute; bottom: 10%", Tile, "100 130 100 50, 100 0 100 50")]
    [InlineData("", Tile + "position: absolute; inset: 0; margin: auto", Tile + "scale: 2", "100 75 100 50, 0 0 100 50")]
    public void TwoChildrenArePlacedInABoxOf300By200(string parent, string first, string second, string expected)
    {
        var box = new Element("box").With(new Element("a"), new Element("b"));
        // The child rules come after the box's, and the children get no size but what the case
        // gives them, so an unset side shows stretching or an empty 0.
        Show($".box {{ width: 300px; height: 200px; {parent} }} .a {{ {first} }} .b {{ {second} }}", box);

        // Layout is relative to the parent and rounded here to whole pixels; the case with scale:
        // 2 still expects 100 by 50, since transforms leave Layout alone.
        var places = box.Children.Select(child => child.Layout).Select(at => $"{at.X:0} {at.Y:0} {at.Width:0} {at.Height:0}");
        Assert.Equal(expected, string.Join(", ", places));
    }

    [Fact]
    public void ALabelWrapsInWhatItsRowLeavesAndPushesWhatFollows()
    {
        var label = new Label("one two three four\nfive");
        var below = new Element();
        Show(
            ".row { flex-direction: row; width: 300px; font-size: 40px; line-height: 50px } .icon { width: 100px }",
            new Element("row").With(new Element("icon"), label),
            below);
        // The icon takes 100 of the row's 300. In the 200 left, the text before the line break
        // wraps into two lines and "five" makes a third, hence 3 * 50 = 150.
        Assert.Equal(new Rect(100, 0, 200, 150), label.Layout);

        // No frame runs from here on, so the reads below must see the new text. The label now
        // shrinks to its text, rounded up to a whole pixel, and the row to one line of 50.
        label.Text = "one";
        Assert.Equal(MathF.Ceiling(Fonts.Measure("one", 40)), label.Layout.Width);
        Assert.Equal(50, below.Layout.Y);

        // Hiding the row takes away its height too, which moves the element below to the top.
        label.Parent!.Style.Display = Display.None;
        Assert.Equal(0, below.Layout.Y);
    }

    /// <summary>
    /// The tested style follows the defaults in the same rule, so its width: 60px replaces 200px.
    /// Wrapping or shrinking may make the text fit, but shrinking has a limit: at 60px the label is
    /// still reported.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("text-fit: shrink", false)]
    [InlineData("text-fit: shrink; width: 60px", true)]
    [InlineData("text-overflow: ellipsis", true)]
    [InlineData("white-space: nowrap", true)]
    [InlineData("height: 40px", true)]
    [InlineData("width: 60px", true)]
    public void TextThatDoesNotFitIsReported(string style, bool clipped)
    {
        var root = Show($"Label {{ margin: 100px; width: 200px; {style} }}", new Label("Send to the hall"));
        Assert.Equal(clipped, root.ClippedLabels().Count > 0);
    }

    [Fact]
    public void OnlyTheScrollViewGivesWayWhenAPopupIsTooTall()
    {
        var list = new ScrollView().With(new Element("tall"));
        var title = new Label("Title");
        Show(
            ".popup { max-height: 500px; line-height: 60px } .tall { height: 2000px }",
            new Element("popup").With(title, new Element().With(list)));

        // The title keeps its 60, the list gets 500 - 60 = 440, and 2000 - 440 = 1560 is left to
        // scroll.
        Assert.Equal((60, 440, 1560), (title.Layout.Height, list.Layout.Height, list.MaxScrollOffset));

        // The offset is set beyond the end and the content then shrinks, so the offset must be
        // held to the new maximum, 600 - 440 = 160. The content's top is then at 60 - 160 = -100.
        list.ScrollOffset = 5000;
        list.Children[0].Style.Height = 600;
        Assert.Equal(60 - 160, list.Children[0].WorldBound.Y);
    }

    [Fact]
    public void AfterAnyChangeThePatchedLayoutIsTheOneThatAFreshTreeGets()
    {
        const string Sheet = """
            .a { flex-direction: row; gap: 4px } .b { flex-wrap: wrap; align-items: center } .c { flex: 1; padding: 3px }
            .d { position: absolute; inset: auto 5% 0 } .e > :first-child { display: none } .f .a { width: 40%; font-size: 20px }
            .g { max-height: 90px; order: -1 } .h::before { content: ""; height: 9px; aspect-ratio: 2 } :empty { min-height: 7px }
            """;
        // The fixed seed makes a failing sequence repeatable.
        var random = new Random(1);
        var tree = new Element();
        var beside = new Element("slot");
        // Both trees sit in slots of the same size, where each is the only child. Otherwise
        // percentages and :first-child could differ between them for reasons other than patching.
        Show(Sheet + ".slot { position: absolute; inset: 0 }", new Element("slot").With(tree), beside);
        for (int change = 0; change < 300; change++)
        {
            Element[] all = [tree, .. tree.Descendants()];
            var target = all[random.Next(all.Length)];
            string name = $"{(char)('a' + random.Next(8))}";
            // The lambdas are only built here and one is run below. Removal needs the name "a" and
            // a childless child, so it is rarer than adding and the tree tends to grow.
            Action[] changes =
            [
                () => target.SetClass(name, !target.HasClass(name)),
                () => target.Add(new Label("some words", name)),
                () => target.Insert(random.Next(3), name is "c" ? new ScrollView() : new Element()),
                () => (target as Label)?.Text += " more",
                () => target.Children.FirstOrDefault(child => child.Children.Count == 0 && name == "a")?.RemoveFromHierarchy(),
            ];
            changes[random.Next(changes.Length)]();

            beside.Clear();
            beside.Add(Copy(tree));
            Assert.Equal(beside.Children[0].Dump(), tree.Dump());
        }

        // Copies type, text, classes and children. Inline styles need no copying because none of
        // the changes sets one.
        static Element Copy(Element element) =>
            (element switch { Label label => new Label(label.Text), ScrollView => new ScrollView(), _ => new Element() })
            .WithClass([.. element.Classes]).With(element.Children.Select(Copy));
    }

    [Fact]
    public void DeepNestingStaysTractable()
    {
        // There is no time limit to assert: if a level measured its child twice, the work would
        // double 60 times over and the test would not finish. Half of the 60 levels are .d0 with
        // 1px of padding, which puts the label at 30, 30.
        var label = new Label("a few words");
        var nest = Enumerable.Range(0, 60)
            .Aggregate<int, Element>(label, (inner, depth) => new Element($"d{depth % 2}").With(inner));
        Show(".d0 { flex-direction: row; padding: 1px } .d1 { align-items: flex-start; flex-grow: 1 }", nest);
        Assert.Equal(new(30, 30), label.WorldBound.Position);
    }
}
