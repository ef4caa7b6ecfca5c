/*
 * Checks how UIManager orders popups, modals, the loading overlay and error views, and how the
 * boot sequence stops for terms, maintenance and updates. The popup tests log each attach and
 * detach through Probe and compare the whole log as one string. The others stall, fake or fail
 * replies on the session's wire and look at what the player would then see.
 */
using Code.Services.Terms;
using Code.UI;
using Code.UI.Modals;
using Code.UI.Popups;
using Code.Util;

namespace Code.Tests.UI;

public sealed class UIManagerTests
{
    /// <summary>
    /// Filled by the probes in the order of their callbacks. The test framework makes a new
    /// instance for each test, so it starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    private static UIManager Manager => UIManager.Instance;

    [Fact]
    public void OnlyTheTopPopupIsAttachedAndAModalDropsThemAll()
    {
        using var player = Player.AtHome();
        foreach (string name in (string[])["a", "b", "c"])
        {
            Manager.ShowNewPopup(new Probe(name, _calls));
        }

        // The tap beside the popup closes "c" and brings "b" back. ReturnToOrvendel then removes
        // "b", and "a" goes without being attached again.
        player.Host.TapAt(new(10, 10));
        Manager.ReturnToOrvendel();
        Manager.ShowNewPopup(new Probe("d", _calls));
        player.Close();

        Assert.Equal("+a -a +b -b +c -c +b -b +d -d", string.Join(' ', _calls));
        Assert.Null(player.Popup);
    }

    [Fact]
    public void ARequestFromWithinAChangeRunsRightAfterIt()
    {
        using var player = Player.AtHome();
        var outer = new Probe("outer", _calls);
        // "asked" is logged before "-outer", which shows that the inner request returns at once
        // and waits until the change in progress is done.
        outer.Attached += () =>
        {
            Manager.ShowNewPopup(new Probe("inner", _calls));
            _calls.Add("asked");
        };

        Manager.ShowNewPopup(outer);

        Assert.Equal("+outer asked -outer +inner", string.Join(' ', _calls));
    }

    [Fact]
    public void TheLoadingOverlayCountsItsRequestsAndBlocksTaps()
    {
        using var player = Player.AtHome();
        // The point is worked out before the overlay appears and tapped as a bare position, so the
        // tap lands on whatever is on top there.
        var battle = player.Host.PointOn(player.View.FindButton("Battle"));
        Manager.ShowLoading();
        Manager.ShowLoading();
        // Two requests less one leave one open, so the overlay still blocks the tap.
        Manager.HideLoading();

        player.Host.TapAt(battle);
        player.Look("loading");
        Manager.HideLoading();

        Assert.IsType<MenuModal>(player.Modal);
        Assert.False(player.IsLoading);
    }

    [Fact]
    public void ASurplusHideCancelsTheNextShow()
    {
        using var player = Player.AtHome();
        // The count goes to -1 here, so the next show only brings it to 0 and nothing appears. Two
        // more shows bring it to 2, with a single overlay between them.
        Manager.HideLoading();

        Manager.ShowLoading();
        Assert.False(player.IsLoading);

        Manager.ShowLoading();
        Manager.ShowLoading();
        Assert.Single(player.Host.Root.FindAll<Loading>());
    }

    /// <summary>
    /// The empty list can be read but lacks the stranger's profile; the other reply can't be read
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("not json")]
    public void AFailureBehindTheOverlayBringsOneErrorViewWhetherOrNotItWasReported(string profiles)
    {
        using var player = Player.AtHome();
        player.Session.Wire.Fake("/profiles/", profiles);

        ViewOrvendelDeckPopup.ShowFor("stranger").Forget();
        player.Settle();

        Assert.Single(player.Host.Root.FindAll<Error>());
        player.Host.Log.Errors.Clear();
    }

    [Fact]
    public void EachFailureStacksAnErrorViewAndTheTopOneQuits()
    {
        using var player = Player.AtHome();
        player.Session.Wire.Fail("/profiles/");

        ViewOrvendelDeckPopup.ShowFor("first").Forget();
        ViewOrvendelDeckPopup.ShowFor("second").Forget();
        player.Settle();

        var views = player.Host.Root.FindAll<Error>();
        Assert.Equal(2, views.Count);
        Assert.All(views, view => Assert.Contains("Message: error in service.", view.Texts()));
        // The last view found is the topmost, and the hit test confirms that its button isn't
        // covered by the other view.
        var restart = views[^1].FindButton("Restart");
        Assert.Same(restart, player.Host.ControlAt(player.Host.PointOn(restart)));
        player.Host.Tap(restart);
        Assert.Equal(1, player.Host.Runtime.ExitCode);
        player.Host.Log.Errors.Clear();
    }

    [Fact]
    public void ABattleThatCannotLoadEndsInTheErrorViewAndNoSpinner()
    {
        using var player = Player.AtHome();

        Manager.NewBattle(new Lib.Battle());
        player.Look("error");
        player.Host.Tap(player.ErrorView!.FindButton("Restart"));

        Assert.False(player.IsLoading);
        Assert.Equal(1, player.Host.Runtime.ExitCode);
        player.Host.Log.Errors.Clear();
    }

    [Fact]
    public void AFirstStartAsksForTheTermsAndThenForConsent()
    {
        using var player = new Player(new SessionOptions { SkipQuestions = false });
        player.WaitFor<TermsPopup>();
        player.Look("terms");

        player.Tap("Terms of Use");
        player.Tap("Confirm");
        player.Look("consent");
        player.Host.Tap(player.Host.Root.FindButton("Accept all"));
        // Holding this reply keeps the start-up screen in place long enough to read it. The boot
        // goes on once the stall is disposed.
        using (player.Session.Wire.Stall("/adventure/"))
        {
            player.Look("start-up");
            Assert.Equal(["firing up the forge... "], player.View.Texts());
        }

        player.WaitFor<InBattleModal>();
        Assert.Equal([TermsService.TermsURL], player.Session.Device.OpenedLinks);
    }

    [Fact]
    public void MaintenanceHoldsTheBootUntilItEndsAndAnUpdateForGood()
    {
        using var player = new Player();
        player.Session.Backend.Release = new(Maintenance: true);
        player.WaitFor<MaintenancePopup>();
        player.Look("maintenance");
        // The popup needs no tap: the boot goes on by itself once the backend reports that
        // maintenance is over.
        player.Session.Backend.Release = new(Maintenance: false);
        player.WaitFor<InBattleModal>();

        player.Session.Restart();
        // No build can be newer than this version. Even after the store link was opened and time
        // has passed, the boot must still be at InitModal.
        player.Session.Backend.Release = new(Version: int.MaxValue);
        player.WaitFor<UpdatePopup>();
        player.Tap("Download Now");
        player.Host.Run(20);
        player.Look("update");

        Assert.IsType<InitModal>(player.Modal);
        Assert.Equal([player.Session.Settings.Build.StoreUrl], player.Session.Device.OpenedLinks);
    }

    [Fact]
    public void AFailureBeforeSignInShowsADashForThePlayer()
    {
        using var player = new Player();
        player.Session.Wire.Fail("identity.");

        player.Host.RunUntil(() => player.ErrorView is not null);

        Assert.Contains("Player ID: -", player.ErrorView!.Texts());
        player.Host.Log.Errors.Clear();
    }

    /// <summary>
    /// Logs "+name" whenever it is attached and "-name" whenever it is detached, so a popup that is
    /// covered and uncovered again appears twice.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : CloseablePopupBase
    {
        protected override void OnAdded() => calls.Add($"+{name}");

        protected override void OnRemoved() => calls.Add($"-{name}");
    }
}
