/*
 * Checks how pointer input turns into clicks, hover, presses and scrolling. Tests show buttons
 * made by Clickable, whose handlers write their names into the shared _clicks list, then drive the
 * host's gestures or the raw input calls and compare that list. Order in it matters, since it
 * shows who got a tap and when. Host.Tap throws when its target cannot be reached, and two tests
 * use that as their check.
 */
using System.Numerics;
using Dravn.Engine.UI;

namespace Dravn.Engine.Tests.UI;

public sealed class PointerTests : UITest
{
    /// <summary>
    /// :active comes after :hover with equal weight, so it wins while both hold. Buttons are 100px
    /// high, which is what turns a y position into a button index in the list tests.
    /// </summary>
    private const string Sheet = """
        Button { height: 100px }
        ScrollView { height: 500px }
        .cover { position: absolute; inset: 0 }
        .through { pointer-events: none }
        .behind { z-index: -1 }
        .hidden { visibility: hidden }
        .aside { translate: 100% }
        .panel { padding: 50px }
        .lively:hover { width: 600px }
        .lively:active { width: 400px }
        """;

    private readonly List<string> _clicks = [];

    [Fact]
    public void OneTapIsOneClickForTheInnermostControl()
    {
        var (label, silent, off) = (new Label("Buy"), new Button(), Clickable("off"));
        var panel = new Element("panel").OnClick(() => _clicks.Add("panel")).With(Clickable("buy").With(label), silent, off);
        Show(Sheet, panel);
        off.IsEnabled = false;

        // Four taps give two clicks. The label's tap goes to the button around it and no further;
        // the button without a handler and the disabled one swallow theirs instead of passing them
        // to the panel.
        Array.ForEach([label, silent, off, panel], Host.Tap);
        Assert.Equal(["buy", "panel"], _clicks);
    }

    [Theory]
    [InlineData(false, 0.1, "first first")]
    [InlineData(true, 0.1, "first")]
    [InlineData(true, 0.5, "first second")]
    public void TheSecondHalfOfADoubleTapPassesOverWhatTheFirstBroughtUp(bool firstGoes, double pause, string clicks)
    {
        var first = Clickable("first");
        Show(Sheet, first, Clickable("second"));
        var point = Host.PointOn(first);

        Host.Runtime.Input.PointerDown(point);
        Host.Runtime.Input.PointerUp(point);
        // Hiding the first button moves the second up under the same point. A tap 0.1 seconds
        // later is then dropped and one after 0.5 seconds counts; if the first button stays, both
        // quick taps count.
        first.Style.Display = firstGoes ? Display.None : null;
        Host.Run(pause);
        Host.TapAt(point);

        Assert.Equal(clicks, string.Join(' ', _clicks));
    }

    [Theory]
    [InlineData("plain", false)]
    [InlineData("through", true)]
    [InlineData("behind", true)]
    [InlineData("hidden", true)]
    [InlineData("aside", true)]
    public void ACoverStopsTheTapUnlessItsStyleLetsItBy(string cover, bool reaches)
    {
        var button = Clickable("under");
        // The cover has a child cover, so a style that lets the tap by must work for what is
        // inside it as well.
        Show(Sheet, button, new Element("cover", cover).With(new Element("cover")));
        Assert.Equal(reaches, Record.Exception(() => Host.Tap(button)) is null);
        Assert.Equal(reaches, _clicks is ["under"]);
    }

    [Fact]
    public void HoverAndPressFollowThePointerAndAReleaseElsewhereIsNoClick()
    {
        var button = Clickable("button").WithClass("lively");
        Show(Sheet, button);
        var (on, off) = (new Vector2(50, 50), new Vector2(50, 900));

        Input.PointerMove(on);
        Assert.Equal((600, true), (button.Layout.Width, Input.IsOverControl));
        Input.PointerDown(on);
        Assert.Equal(400, button.Layout.Width);
        Input.PointerMove(off);
        // Leaving the button ends both hover and press styles even though the pointer is still
        // down, so the width returns to the full 1080.
        Assert.Equal((1080, false), (button.Layout.Width, Input.IsOverControl));
        Input.PointerUp(off);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void AFailingClickIsLoggedButASubmitPassesItOn()
    {
        var button = new Button().OnClick(() => throw new InvalidOperationException("broken"));
        Show(Sheet, button);
        Host.Tap(button);

        Assert.Contains("broken", Assert.Single(Host.Log.Errors));
        // Submit lets the exception reach its caller, while the tap above only logged it.
        Assert.Throws<InvalidOperationException>(button.Submit);
        Host.Log.Errors.Clear();
    }

    [Fact]
    public void ADragScrollsAndGlidesWithoutClickingAndAShakyTapStillClicks()
    {
        var list = ShowList();
        // Ten pixels are too few to scroll, so this counts as a tap on button 1, which spans 100
        // to 200.
        Host.Drag(new(50, 150), new(50, 140));
        Assert.Equal(0, list.ScrollOffset);

        Host.Drag(new(50, 450), new(50, 250));
        Assert.InRange(list.ScrollOffset, 200, 230);
        Host.Step(5);
        // The list is still gliding, and this tap stops it without clicking what lies beneath. The
        // offset must therefore stay put for the next second.
        Host.TapAt(new(50, 250));
        float caught = list.ScrollOffset;
        Host.Run(1);

        Assert.InRange(caught, 260, 400);
        Assert.Equal(caught, list.ScrollOffset);
        Assert.Equal(["1"], _clicks);
    }

    [Fact]
    public void TheWheelStopsAtTheEndsAndWhatIsScrolledAwayCannotBeTapped()
    {
        var list = ShowList();
        Host.Scroll(list, 9000);
        // Twenty buttons of 100 in a view of 500 leave 1500 to scroll.
        Assert.Equal(1500, list.ScrollOffset);
        Host.Scroll(list, -9000);
        // Back at offset 0, button 7 spans 700 to 800, below the visible 500.
        Assert.Throws<InvalidOperationException>(() => Host.Tap(list.Children[7]));

        Host.ScrollIntoView(list.Children[7]);
        Host.Tap(list.Children[7]);
        // Scrolling goes only as far as needed: 800 - 500 = 300 puts the button's lower edge at
        // the view's.
        Assert.Equal(300, list.ScrollOffset);
        Assert.Equal(["7"], _clicks);
    }

    private ScrollView ShowList()
    {
        var list = new ScrollView().With(Enumerable.Range(0, 20).Select(index => Clickable($"{index}")));
        Show(Sheet, list);
        return list;
    }

    private Button Clickable(string name) => new Button().OnClick(() => _clicks.Add(name));
}
