/*
 * Checks what reaches the screen by rendering frames and reading single pixels. Most tests share
 * the Stage sheet, add a rule for the case, let the host run for some seconds where time matters,
 * and call PixelAt. The animation tests also read bounds and IsAtRest, because movement on screen
 * must not disturb layout and waiting code needs to know when a box has settled.
 */
using Dravn.Engine.Graphics;
using Dravn.Engine.UI;
using SkiaSharp;

namespace Dravn.Engine.Tests.UI;

public sealed class PaintingTests : UITest
{
    /// <summary>
    /// The box covers 100 to 300 on both axes. Its child covers 200 to 400, so it fills the box's
    /// lower right quarter and overhangs it. The keyframes name only a start; the end is the
    /// element's own style.
    /// </summary>
    private const string Stage = """
        :root { background: black }
        .box { position: absolute; left: 100px; top: 100px; width: 200px; height: 200px }
        .box > * { position: absolute; inset: 100px -100px -100px 100px; background: blue }
        @keyframes appear { from { opacity: 0; translate: 0 50px } }

        """;

    /// <summary>
    /// Points are chosen beside an edge: 110, 110 is about 127 from the centre, outside a circle of
    /// radius 100. Half a turn moves the child to 0 to 200, so 50, 50 is blue. At 0.4, 255 becomes
    /// 102, or 66 in hex; the opacity case expects no red, so box and child are blended as one
    /// group.
    /// </summary>
    [Theory]
    [InlineData("background: red; border-radius: 50%", 110, 110, "#000000")]
    [InlineData("background: red; border: 20px solid lime; border-left-color: white", 110, 180, "#FFFFFF")]
    [InlineData("background: linear-gradient(to right, red 25%, lime 25%)", 180, 110, "#00FF00")]
    [InlineData("background: linear-gradient(lime, lime) right top / 20px 20px, red", 290, 110, "#00FF00")]
    [InlineData("background: radial-gradient(closest-side, red 99%, lime)", 110, 110, "#00FF00")]
    [InlineData("box-shadow: -30px 0 red", 80, 150, "#FF0000")]
    [InlineData("box-shadow: -30px 0 red", 150, 150, "#000000")]
    [InlineData("box-shadow: inset 0 30px red", 150, 120, "#FF0000")]
    [InlineData("background: red", 350, 350, "#0000FF")]
    [InlineData("overflow: hidden", 350, 350, "#000000")]
    [InlineData("rotate: 180deg", 50, 50, "#0000FF")]
    [InlineData("filter: brightness(0.4)", 250, 250, "#000066")]
    [InlineData("background: red; opacity: 0.4; isolation: isolate", 250, 250, "#000066")]
    public void ABoxWithAnOverhangingChildIsPainted(string style, int x, int y, string color)
    {
        Show($"{Stage} .box {{ {style} }}", new Element("box").With(new Element()));
        Assert.Equal(SKColor.Parse(color), PixelAt(x, y));
    }

    [Fact]
    public void AnAnimationPlaysOnEachAttachWithoutMovingTheBounds()
    {
        var box = new Element("box");
        var screen = new Element().With(box);
        var root = Show(Stage + ".box { background: red; animation: appear 1s linear }");
        // Asks for the bounds in the middle of attaching, before a frame has been drawn; the
        // animation must still start properly.
        screen.Attached += () => _ = screen.WorldBound;
        for (int round = 0; round < 2; round++)
        {
            // In the second round the screen is already in the root, so adding it again detaches
            // and attaches it, which restarts the animation.
            root.Add(screen);
            Host.Run(0.5);
            // Halfway, the box is 25px lower and spans 125 to 325, so 310 is inside it only
            // because of the animation. Half opacity gives red near 127, while WorldBound stays at
            // 100.
            Assert.InRange(PixelAt(150, 310).Red, 120, 135);
            Assert.Equal(100, box.WorldBound.Y);
            Host.Run(0.6);
            Assert.Equal(SKColors.Red, PixelAt(150, 110));
        }
    }

    [Fact]
    public void ATransitionTurnsBackFromWhereItHadGot()
    {
        var box = new Element("box");
        Show(Stage + ".box { background: red; transition: opacity 1s linear } .gone { opacity: 0 }", box);
        box.AddClass("gone");
        Host.Run(0.5);
        box.RemoveClass("gone");
        Host.Run(0.5);
        // Opacity had fallen to 0.5 and climbs back over a full second, so half a second later it
        // is 0.75, and 0.75 * 255 is about 191.
        Assert.InRange(PixelAt(150, 150).Red, 185, 197);
        Assert.False(box.IsAtRest);
        Host.Run(0.6);
        Assert.True(box.IsAtRest);
    }

    [Fact]
    public void OnlyAnAnimationThatEndsKeepsABoxAndWhatIsInItFromRest()
    {
        var inner = new Element();
        Show(Stage + ".box { animation: appear 1s } .box > * { animation: appear 1s infinite }", new Element("box").With(inner));
        Host.Run(0.5);
        // The inner element waits for its parent's one-second animation. Its own endless one does
        // not count, or it would never come to rest.
        Assert.False(inner.IsAtRest);
        Host.Run(0.6);
        Assert.True(inner.IsAtRest);
    }

    [Fact]
    public void AMeshIsDrawnInItsElementsSpace()
    {
        var box = new Element("box");
        var red = new Color(1, 0, 0);
        // The slanted edge runs where x + y = 200 in the box's space. Screen point 150, 230 is
        // local 50, 130 and inside; 250, 250 is local 150, 150 and outside.
        box.GenerateMesh += mesh => mesh.Draw([new(new(0, 0), red), new(new(200, 0), red), new(new(0, 200), red)], [0, 1, 2]);
        Show(Stage, box);
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(150, 230), PixelAt(250, 250)));
    }

    [Fact]
    public void BoxesThatLookAlikeSharePixelsAndAMissingPictureIsLoggedOnce()
    {
        var root = Show(Stage + ".box { border: 4px solid red }", new Element("box"));
        // Rendering fills the raster store, so the byte count is taken only after a first frame.
        PixelAt(0, 0);
        long bytes = Host.Runtime.Rasters.Bytes;
        root.Add(new Element().With(new Element("box") { Style = { BackgroundImage = Art.Load("icons/nothing") } }));
        PixelAt(0, 0);
        PixelAt(0, 0);

        Assert.Equal(bytes, Host.Runtime.Rasters.Bytes);
        Assert.Contains("nothing.svg", Assert.Single(Host.Log.Errors));
        // The error was expected; left in the log, it would fail the check in Dispose.
        Host.Log.Errors.Clear();
    }

    private SKColor PixelAt(int x, int y)
    {
        // Points are given in layout units, and the frame has one pixel for two of them along each
        // axis.
        using var frame = Host.Render();
        return frame.GetPixel(x / 2, y / 2);
    }
}
