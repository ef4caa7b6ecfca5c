/*
 * Checks the shared UI building blocks through small private subclasses that add little beyond a
 * way to observe their base class. Tests of attachment, layout and panels need only a HeadlessHost
 * with a document, while modals, popups and popouts run on the home screen of a Player. Each test
 * disposes its own host or player on leaving.
 */
using Code.Services;
using Code.UI;
using Code.UI.Components.Buttons;
using Plugins.VoskHaptic.Android;

namespace Code.Tests.UI;

public sealed class BaseTests
{
    [Fact]
    public void AButtonHearsOnlyOfItsFirstAttachAndDetach()
    {
        using var host = new HeadlessHost();
        var root = host.AddDocument();
        var button = new Counter();

        // The second round attaches and detaches the same button again, yet the record must stay
        // "+-" and not grow to "+-+-".
        for (int round = 0; round < 2; round++)
        {
            root.Add(button);
            root.Clear();
        }

        Assert.Equal("+-", button.Calls);
    }

    /// <summary>
    /// In a parent of 1000 by 800, 16:9 is bound by width (1000 * 9 / 16 = 562.5, expected as 562)
    /// and 1:2 by height (800 / 2 = 400). A zero in the ratio means no ratio, so the box fills the
    /// parent.
    /// </summary>
    [Theory]
    [InlineData(16, 9, 1000, 562)]
    [InlineData(1, 2, 400, 800)]
    [InlineData(0, 9, 1000, 800)]
    public void AFixedRatioFillsAsMuchOfItsParentAsItCan(int x, int y, float width, float height)
    {
        using var host = new HeadlessHost();
        var box = new RatioBox { AspectRatioX = x, AspectRatioY = y };

        host.AddDocument().Add(new Element { Style = { Width = 1000, Height = 800 } }.With(box));
        host.Step();

        Assert.Equal((width, height), (box.Layout.Width, box.Layout.Height));
    }

    [Fact]
    public void APanelKeepsWhatIsAddedApartFromItsFrame()
    {
        using var host = new HeadlessHost();
        var (plain, scrolling) = (new Panel("Plain"), new ScrollablePanel());
        host.AddDocument().With(plain.With(new Label("old")), scrolling.With(new Label("old")));

        // The plain panel comes twice, so its second Clear must remove the "new" of the first pass
        // without touching the title or the background layers.
        foreach (var panel in (Panel[])[plain, plain, scrolling])
        {
            panel.Clear();
            panel.Add(new Label("new"));
        }

        Assert.Equal(["Plain", "new"], plain.Texts());
        Assert.Single(plain.Find<Element>("content").Children.OfType<BackgroundLayers>());
        Assert.Equal(["new"], scrolling.Find<ScrollView>().Texts());
    }

    [Fact]
    public void AModalHasAHeaderOnlyForATitleOrACloseButton()
    {
        using var player = Player.AtHome();

        Assert.Equal((0, 0), Parts(new Blank(null, closable: false)));
        Assert.Equal((1, 0), Parts(new Blank("Title", closable: false)));
        Assert.Equal((1, 1), Parts(new Blank(null, closable: true)));

        // Headers count only as direct children of the modal, crosses at any depth, because the
        // close button sits inside the header.
        static (int Headers, int Crosses) Parts(Blank modal) =>
            (modal.Children.Count(child => child.HasClass("header")), modal.Descendants().OfType<CloseButton>().Count());
    }

    [Fact]
    public void APopupClicksAsItOpensAndAsItClosesButItsButtonsDoNot()
    {
        using var player = Player.AtHome();
        SettingsService.Instance.SetHapticsEnabled(true);

        player.Open(new Notice()).Action.Add(new ActionButton("Idle"));
        player.Tap("Idle");
        player.Close();

        var pulses = player.Session.Device.Pulses.Select(pulse => (FeedbackType)pulse.Constant);
        Assert.Equal([FeedbackType.CONTEXT_CLICK, FeedbackType.CONTEXT_CLICK], pulses);
    }

    /// <summary>
    /// The bubble is expected 20 in from the target's top left corner. For a target at 900 that
    /// would be 920, but the expected 620 shows it pushed left to stay on the screen.
    /// </summary>
    [Theory]
    [InlineData(100, 300, 120, 320)]
    [InlineData(900, 300, 620, 320)]
    public void AHelpBubbleSitsOnItsTargetInsideTheScreenUntilTheNextTap(float x, float y, float left, float top)
    {
        using var player = Player.AtHome();
        var target = new Element { Style = { Position = Position.Absolute, Left = x, Top = y, Width = 400, Height = 60 } };
        player.Modal!.Add(target);

        UIManager.Instance.ShowPopout(target, "Help");
        player.Settle();
        var bubble = player.Host.Root.Find<Popout>().Find<Element>("message");
        Assert.Equal((left, top), (bubble.WorldBound.X, bubble.WorldBound.Y));

        // The tap lands on the bubble itself, which must not shield it from being dismissed.
        player.Host.TapAt(bubble.WorldBound.Center);
        Assert.False(bubble.IsAttached);
        Assert.Null(player.Popup);
    }

    private sealed class Counter : ButtonBase
    {
        public string Calls { get; private set; } = "";

        protected override void OnAdded() => Calls += "+";

        protected override void OnRemoved() => Calls += "-";
    }

    private sealed class RatioBox : FixedAspectRatioBase;

    private sealed class Blank(string? title, bool closable) : ModalBase(title, closable);

    private sealed class Notice : CloseablePopupBase;
}
