/*
 * Checks the order of events in the element tree and what happens when handlers interfere with it.
 * Watched elements write "+name" on attaching and "-name" on detaching to the shared _events list,
 * which tests compare as a whole. Other tests cover geometry handlers that alter the layout they
 * react to, and animated values.
 */
using Dravn.Engine.UI;

namespace Dravn.Engine.Tests.UI;

public sealed class TreeTests : UITest
{
    private readonly List<string> _events = [];

    [Fact]
    public void ParentsAttachFirstAndDetachLastAndAMoveDoesBoth()
    {
        var parent = Watched("parent").With(Watched("child"));
        var other = new Element();
        Show("", parent, other);
        // Adding an element that already has a parent moves it: the whole subtree detaches,
        // children first, and then attaches again, parents first.
        other.Add(parent);

        Assert.Equal(["+parent", "+child", "-child", "-parent", "+parent", "+child"], _events);
    }

    [Fact]
    public void HandlersMayChangeTheTree()
    {
        var (screen, first, second) = (Watched("screen"), Watched("first"), Watched("second"));
        // Watched subscribed first, so "+screen" is logged before this handler adds "late", which
        // attaches at once, ahead of the children still waiting.
        screen.With(first, second).Attached += () => screen.Add(Watched("late"));
        // The second child is removed before its turn, so it gets neither event.
        first.Attached += second.RemoveFromHierarchy;
        var root = Show("", screen);
        // This adds to the root while Clear is running, and the new child must survive the
        // clearing.
        screen.Detached += () => root.Add(Watched("next"));
        root.Clear();

        Assert.Equal(["+screen", "+late", "+first", "-first", "-late", "-screen", "+next"], _events);
        Assert.Equal("next", Assert.Single(root.Children).Name);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheOthersStillRun()
    {
        var parent = new Element();
        parent.Attached += () => throw new InvalidOperationException("broken");
        parent.Attached += () => _events.Add("second handler");
        Show("", parent.With(Watched("child")));

        // The exception stops neither the next handler of the same event nor the attaching of the
        // child.
        Assert.Equal(["second handler", "+child"], _events);
        Assert.Contains("broken", Assert.Single(Host.Log.Errors));
        Host.Log.Errors.Clear();
    }

    [Fact]
    public void GeometryHandlersSettleWithinTheFrameAndThenRest()
    {
        var square = new Element();
        int calls = 0;
        // The first call makes the height equal to the width of 1080, which changes the geometry
        // and brings a second call. That one sets the same value, so nothing changes and the calls
        // end.
        square.GeometryChanged += () => (square.Style.Height, calls) = (square.Layout.Width, calls + 1);
        Show("", square);
        Assert.Equal((1080, 2), (square.Layout.Height, calls));

        Host.Step(5);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void AValueAnimationFollowsItsCurveAndEndsExactly()
    {
        var message = new Element();
        var fade = message.Animate(1, 0, 0.5f, Easing.InCubic, (element, value) => element.Style.Opacity = value);
        Host.Run(0.25);
        // Halfway, the cubic curve has covered 0.5 cubed, or 0.125, of the way from 1 to 0. The
        // element is in no document, and is animated all the same.
        Assert.Equal(0.875, message.Style.Opacity!.Value, 0.001);

        Host.Await(fade, limit: 0.3);
        // The comparison is exact: the last step must deliver the end value itself.
        Assert.Equal(0, message.Style.Opacity);
    }

    private Element Watched(string name)
    {
        var element = new Element { Name = name };
        element.Attached += () => _events.Add($"+{name}");
        element.Detached += () => _events.Add($"-{name}");
        return element;
    }
}
