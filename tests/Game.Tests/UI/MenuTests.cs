/*
 * Plays the main menu through a simulated player and reads the results from the live elements.
 * Every test builds its own Player with Player.AtHome and disposes it at the end, so one test's
 * wallet, deck or open tab is not set up for another. Input goes in as taps and as time run on the
 * host. Some tests change a service directly through its static Instance and then expect the
 * screen that is already open to follow.
 */
using Code.Services.Economy;
using Code.Services.Orvendel;
using Code.Services.Profile;
using Code.UI;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Library.Renderers;
using Code.UI.Modals;
using Code.UI.Objects;

namespace Code.Tests.UI;

public sealed class MenuTests
{
    [Fact]
    public void TheNavigationBarShowsOneTabAtATime()
    {
        using var player = Player.AtHome();
        var menu = player.WaitFor<MenuModal>();
        player.Look("home");

        // Home comes last, so each pass changes the tab and the loop ends on the one that the
        // steps below rebuild.
        foreach (var (tab, background) in new[] { ("Shop", "shop"), ("Orvendel", "orvendel"), ("Home", "village") })
        {
            player.Tap(tab);

            Assert.Equal([tab], Assert.Single(menu.FindAll<NavigationButton>("active")).Texts());
            // The filter keeps the classes that the menu carries, so a background left over from
            // the previous tab fails the comparison too.
            Assert.Equal([background], new[] { "shop", "orvendel", "village" }.Where(menu.HasClass));
            Assert.Equal(tab == "Home", menu.GetBattleButton() is not null);
            Assert.Equal(tab == "Home", menu.FindAll<VillageRenderer.VillageAnimatedBackground>() is [_]);
            Assert.Equal(tab == "Orvendel", menu.GetCampaignButton() is not null);
        }

        // Home again builds a new town over a new backdrop, and the hooks find the new one.
        var town = menu.Find<VillageTab>();
        player.Tap("Home");
        Assert.NotSame(town, menu.Find<VillageTab>());
        Assert.Single(menu.FindAll<VillageRenderer.VillageAnimatedBackground>());
        Assert.Same(menu.Find<VillageTab>().GetBattleButton(), menu.GetBattleButton());

        player.Tap("Battle");
        player.WaitFor<BattleModal>();
    }

    [Fact]
    public void AMenuForNoKnownTabShowsOnlyItsFrame()
    {
        using var player = Player.AtHome();
        // The cast gives a tab value the menu has no content for. It must still draw its frame and
        // let a tap lead to a real tab.
        var menu = new MenuModal((MenuModal.Tab)7);
        player.Host.Await(UIManager.Instance.ShowModal(menu));

        Assert.Empty(menu.Find<Element>("tab-container").Children);
        Assert.Empty(menu.FindAll<NavigationButton>("active"));
        Assert.DoesNotContain(new[] { "shop", "orvendel", "village" }, menu.HasClass);
        Assert.Null(menu.GetBattleButton());
        player.Tap("Orvendel");
        Assert.NotNull(menu.GetCampaignButton());
    }

    [Fact]
    public void TheHeaderHasRoomForTheLongestNameAndLargeAmounts()
    {
        using var player = Player.AtHome();
        ProfileService.Instance.UpdateProfile(new() { Name = "WWWWWWWWWWWWWW" });
        // Ids 1 to 4 get 8888881 to 8888884, so the digits tell which currency is shown. The
        // header's last four texts are the name and ids 1, 3 and 4, without id 2.
        EconomyService.Instance.UpdateWallet(new()
        {
            Currencies = [.. Enumerable.Range(1, 4).Select(id => new CurrencyRecord { CurrencyId = id, Amount = 8888880 + id })],
        });

        player.Look("home-rich");
        Assert.Equal(["WWWWWWWWWWWWWW", "8888881", "8888883", "8888884"], player.View.Find<HeaderPanel>().Texts()[^4..]);
    }

    [Fact]
    public void TheTeamPowerFollowsTheHallDeckAndLeavesOutItsStorage()
    {
        using var player = Player.AtHome(account =>
        {
            account.Lose();
            account.BuryFallen(inHall: true);
        });
        var hero = OrvendelService.Instance.GetDeck()!.Values.Single();
        player.Tap("Orvendel");
        var power = player.View.Find<Label>("teamPowerLabel");
        Assert.Equal($"Battle Team Power: {hero.GetCombinedRatings().TotalPower():N0}", power.Text);

        // The same hero now stands only under a storage key, so the power drops to 0. The label
        // was found before the update and must change in place.
        OrvendelService.Instance.UpdateDeck(new() { ["SlotStorage1"] = hero });

        Assert.Equal("Battle Team Power: 0", power.Text);
    }

    [Fact]
    public void ATapOnTheFlameInterruptsItForAMoment()
    {
        using var player = Player.AtHome();
        player.Host.Run(1);
        // The renderer is looked up among the scene's roots, outside the player's view. OfType
        // drops the roots without one, and Single demands exactly one.
        var flames = Scene.Current.Roots.Select(root => root.Find<FireRenderer>()).OfType<FireRenderer>().Single().Front;

        player.Host.TapAt(player.View.Find<Fire>().WorldBound.Center);
        Assert.False(flames.IsEmitting);

        player.Host.Run(0.6);
        Assert.True(flames.IsEmitting);
    }
}
