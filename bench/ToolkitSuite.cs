/*
 * Measures the toolkit from loading style sheets to drawing, with no game behind it. Run loads the
 * sheets cold, puts a screen of cards into a headless host, and then times ever larger pieces of
 * work on it. The order matters: the cold load must come before anything else parses these sheets,
 * and the label must be changed before the screen is rebuilt, since rebuilding takes that label
 * out of the document.
 */
using Dravn.Engine;
using Dravn.Engine.Graphics;
using Dravn.Engine.UI;
using SkiaSharp;

namespace Dravn.Bench;

/// <summary>The UI toolkit by itself, on a made-up screen of 500 elements that are all in view.</summary>
internal static class ToolkitSuite
{
    /// <summary>
    /// A card is 7 elements: the button, two rows, two icons and two labels. So 71 x 7 = 497, and
    /// the screen, the scroll view and the root bring it to 500.
    /// </summary>
    private const int Cards = 71;

    /// <summary>
    /// These are 7 rules, and four copies in a file give the 28 that the first figure names.
    /// </summary>
    private const string Sheet = """
        :root { --ink: #2A1626; background: #43326E; font-size: 24px; text-outline: 4px var(--ink); text-drop: 2px; }
        .screen { flex: 1; padding: 12px; }
        .screen > ScrollView { flex-direction: row; flex-wrap: wrap; gap: 10px; justify-content: center; }
        .screen .card {
          width: 200px; padding: 6px; align-items: stretch; border: 5px solid var(--ink); border-radius: 20px;
          background: linear-gradient(#97DCFF, #3599F2); box-shadow: inset 0 -8px #265CC4, 0 4px 4px rgba(var(--ink), 0.3);
        }
        .screen .card > .row { flex-direction: row; align-items: center; justify-content: space-between; }
        .screen .card .icon { width: 44px; height: 44px; background: url("currencies/gold"); }
        .screen .card > .row:last-child > Label { flex: 1; text-align: center; }
        """;

    public static IEnumerable<Figure> Run()
    {
        // Each sheet has lengths of its own, since a value that was seen before is not parsed again.
        var many = Enumerable.Range(0, 40).Select(file => ($"{file}.css", string.Concat(Enumerable.Range(0, 4).Select(
            copy => Sheet.Replace(".screen", $".screen{file}-{copy}").Replace("px", $".{file}px"))))).ToArray();
        // In file 7, 24px has become 24.7px and .screen has become .screen7-0 to .screen7-3. No
        // element has those classes, so in the document below these rules only add to what the
        // toolkit must search.
        yield return new Figure("load 40 sheets of 28 rules, cold", Measure.Once(() => _ = new StyleSheets(many)), "ms", 100);

        using var host = new HeadlessHost();
        var root = host.AddDocument(new StyleSheets([.. many, ("bench.css", Sheet)])).With(BuildScreen());
        var label = root.Find<Label>(text: "Item 30");
        int count = 0;
        int elements = root.Descendants().Count() + 1;
        yield return new Figure($"change one label among {elements} elements", Measure.Median(Relabel), "ms", 1);
        yield return new Figure("build, style and lay out the whole screen", Measure.Median(Rebuild), "ms");
        // A thousand frames in one run, so the milliseconds shown can also be read as microseconds
        // per frame.
        yield return new Figure("step 1000 idle frames", Measure.Median(() => host.Step(1000)), "ms");

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 2, Screen.Height / 2));
        using var painter = new Painter(surface.Canvas, density: 0.5f, patient: true);
        // Set once, as all frames share this canvas; scaling within Frame would halve the picture
        // again each time.
        surface.Canvas.Scale(0.5f);
        yield return new Figure("step and draw it at 540 x 960 on the CPU raster", Measure.Median(Frame), "ms");
        // Comes after the timing of the same frame, so that allocations of the first drawing are
        // not counted.
        yield return new Figure("allocated by that frame", Measure.Allocation(Frame), "bytes");

        void Relabel()
        {
            // The long text wraps, which moves every row below it.
            label.Text = count++ % 2 == 0 ? $"A much longer name {count}" : $"Item {count % 100}";
            host.Step();
        }

        void Rebuild()
        {
            root.Clear();
            root.Add(BuildScreen());
            host.Step();
        }

        void Frame()
        {
            host.Step();
            host.Runtime.Draw(painter);
        }
    }

    /// <summary>
    /// Card 30 shows the amount 4500 and the name 'Item 30', by which Run finds its label. The
    /// second row holds a label alone, which the last-child rule stretches and centres.
    /// </summary>
    private static Element BuildScreen() => new Element("screen").With(new ScrollView().With(
        Enumerable.Range(0, Cards).Select(index => new Button("card").With(
            new Element("row").With(new Element("icon"), new Label($"{index * 150}"), new Element("icon")),
            new Element("row").With(new Label($"Item {index}"))))));
}
