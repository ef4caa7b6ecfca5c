/*
 * Plays through the screen for fallen heroes, who are converted to Glory or sent into a slot of
 * the hall one after another before the menu appears. Mourning builds an account whose last battle
 * cost heroes and opens the game on that screen. Fallen reads the hero whose turn it is from the
 * service, so its value moves on once a hero has been dealt with. Host time is run in measured
 * amounts because the tests look into the middle of the animations, and the Wire shows which
 * requests were sent.
 */
using Code.Services;
using Code.Services.Adventure;
using Code.Services.Economy;
using Code.Services.Orvendel;
using Code.UI.Components.Buttons;
using Code.UI.Modals;
using Code.UI.Popups;

namespace Code.Tests.UI;

public sealed class PurgatoryTests
{
    private const int Glory = EconomyService.GloryCurrencyId;

    /// <summary>
    /// Evaluated at each use, so keep the result in a local before the hero is dealt with. It
    /// throws once nobody is left.
    /// </summary>
    private static HeroRecord Fallen => AdventureService.Instance.GetPurgatory()!.Values.First();

    [Fact]
    public void EachFallenHeroIsConvertedOnceAndThenTheGameGoesOn()
    {
        using var player = Mourning(fallen: 3);
        var screen = player.WaitFor<PurgatoryHeroModal>();
        player.Look("purgatory");
        player.Tap(screen.GetHeroPortrait());
        Assert.Contains(Fallen.Name, player.WaitFor<HeroInfoPopup>().Texts());
        player.Close();

        for (int converted = 1; converted <= 3; converted++)
        {
            // Portrait, worth and balance are read first, since the conversion replaces all three.
            var portrait = screen.GetHeroPortrait();
            var (worth, before) = (Fallen.GetWorthInGlory().Amount, player.Balance(Glory));
            Assert.Equal(["Convert to Glory", $"{worth}"], screen.GetConvertToGloryButton().Texts());
            // The double tap and the tap on the other button must together cause one conversion
            // and open no slot chooser.
            player.DoubleTap(screen.GetConvertToGloryButton());
            player.Tap(screen.GetSendToOrvendelButton());
            Assert.Null(player.Popup);

            // Stops where the amount is fully visible and has risen 30 above the portrait's
            // centre.
            player.Host.Run(1.1);
            var amount = portrait.Find<Code.UI.Objects.Currency>();
            Assert.Equal([$"{worth}"], amount.Texts());
            Assert.Equal(1, amount.Style.Opacity);
            Assert.Equal(portrait.WorldBound.Center.Y - 30, amount.WorldBound.Center.Y, tolerance: 1);
            player.Host.Screenshot("screens/purgatory-converted");

            // Ends when the portrait is gone or the overlay appears, so the check below can tell
            // which of them came first.
            player.Host.RunUntil(() => !portrait.IsAttached || player.IsLoading, limit: 0.6);
            Assert.False(player.IsLoading);
            Assert.Equal(before + worth, player.Balance(Glory));
            Assert.Equal(converted, player.Session.Wire.CallsTo("/purgatory/").Count());
        }

        player.WaitFor<MenuModal>(limit: 0.15);
    }

    [Fact]
    public void AHeroIsSentIntoAnEmptySlotWithoutAQuestion()
    {
        using var player = Mourning(fallen: 1);
        string heroId = Fallen.HeroId;
        player.Tap("Send to Orvendel");
        // Closing the chooser decides nothing: the hero stays, and the same button opens it again.
        player.Close();
        player.Tap("Send to Orvendel");
        player.Look("purgatory-slots");
        player.DoubleTap(player.WaitFor<SelectOrvendelSlotPopup>().GetFirstAvailableSlot()!);
        player.Host.Run(1);
        player.Host.Screenshot("screens/purgatory-rising");

        // The celebration is a pattern of four pulses, played once.
        SettingsService.Instance.SetHapticsEnabled(true);
        player.Host.Run(1.5);
        Assert.Equal(4, player.Session.Device.Pulses.Count);
        Assert.Equal(1.25f, player.Modal!.Find<OrvendelPortraitButton>().Style.Scale);
        player.Look("purgatory-risen");

        player.WaitFor<MenuModal>(limit: 2);
        Assert.Equal(heroId, Assert.Single(OrvendelService.Instance.GetDeck()!).Value.HeroId);
    }

    [Fact]
    public void ATakenSlotIsGivenUpOnlyAfterTheComparison()
    {
        using var player = Mourning(fallen: 1, past => past.FillBothDecks());
        // Both heroes are kept now because the replacement changes the service's deck and the
        // purgatory.
        var (fallen, holder) = (Fallen, OrvendelService.Instance.GetDeck()!["Slot1"]);
        player.Tap("Send to Orvendel");
        player.Look("purgatory-slots-taken");
        var slot = player.View.FindAll<OrvendelSlotButton>().Single(button => button.GetHero() == holder);
        player.Tap(slot);
        var comparison = player.WaitFor<ComparePurgatoryHeroPopup>();
        player.Look("purgatory-comparison");
        // The Inspect buttons are paired by position: the slot's holder comes first, the fallen
        // hero second.
        foreach (var (button, hero) in comparison.FindAll<ActionButton>(text: "Inspect").Zip([holder, fallen]))
        {
            player.Tap(button);
            Assert.Contains(hero.Name, player.WaitFor<HeroInfoPopup>().Texts());
            player.Close();
        }

        player.Tap("Cancel");
        // Cancel leads back to the chooser with nothing selected, so the same slot can be tapped
        // again.
        Assert.Empty(player.WaitFor<SelectOrvendelSlotPopup>().FindAll<OrvendelSlotButton>("selected"));

        player.Session.Wire.Calls.Clear();
        player.Tap(slot);
        player.DoubleTap(player.WaitFor<ComparePurgatoryHeroPopup>().FindButton("Replace"));
        player.WaitFor<MenuModal>();
        Assert.Equal(fallen.HeroId, OrvendelService.Instance.GetDeck()!["Slot1"].HeroId);
        Assert.Single(player.Session.Wire.CallsTo("/deck/Slot1/discard/"));
    }

    [Fact]
    public void ASlowBackendBringsTheOverlayOnlyAfterTheAnimation()
    {
        using var player = Mourning(fallen: 1);
        // At 1.3 the animation still hides the held-back reply; at 1.8 the overlay has to show.
        using (player.Session.Wire.Stall("/purgatory/"))
        {
            player.Tap("Convert to Glory");
            player.Host.Run(1.3);
            Assert.False(player.IsLoading);
            player.Host.Run(0.5);
            Assert.True(player.IsLoading);
        }

        player.WaitFor<MenuModal>();
    }

    [Fact]
    public void AFailedDiscardKeepsTheHeroInThePurgatory()
    {
        using var player = Mourning(fallen: 1, past => past.FillBothDecks());
        // The holder is discarded before the fallen hero is sent. If that fails, no purgatory
        // request may follow, or the hero would be lost from there.
        using (player.Session.Wire.Fail("/discard/"))
        {
            player.Tap("Send to Orvendel");
            player.Tap(player.View.FindAll<OrvendelSlotButton>().First(button => button.GetHero() is not null));
            player.Tap("Replace");
            player.Host.Run(6);
        }

        Assert.NotNull(player.ErrorView);
        Assert.Empty(player.Session.Wire.CallsTo("/purgatory/"));
        // The outage ended with its block, and the restarted game opens on this screen again
        // because the hero is still waiting.
        player.Restart<PurgatoryHeroModal>();
    }

    /// <summary>
    /// The extra past runs before the last recruiting and the costly win, so the heroes lost in
    /// that win are the ones the screen opens with.
    /// </summary>
    private static Player Mourning(int fallen, Action<Account>? past = null) => Player.Returning<PurgatoryHeroModal>(account =>
    {
        account.Win();
        past?.Invoke(account);
        account.Recruit();
        account.WinAtACost(fallen);
    });
}
