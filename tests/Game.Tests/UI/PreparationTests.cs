/*
 * Plays through the camp screen, where the player readies a deck, sells the loot and starts the
 * next battle. Player.InCamp opens it, after an optional callback has shaped the account's past.
 * The tests follow the Fight button closely: a tap on it empties the inventory, plays the sale and
 * sends one attempt, during which other input must do nothing. Requests to the attempt path are
 * counted, stalled or failed through the session's Wire, and host time is run in small amounts to
 * look between the stages.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Adventure.Library;
using Code.Services.Economy;
using Code.Services.Token;
using Code.Services.Token.Library;
using Code.UI;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Modals;
using Code.UI.Popups;

namespace Code.Tests.UI;

public sealed class PreparationTests
{
    /// <summary>
    /// Part of the path of the request that starts a battle, used to count, stall and fail it.
    /// </summary>
    private const string Attempt = "/adventure/attempt/";

    private static AdventureService Adventure => AdventureService.Instance;

    [Fact]
    public void EachTabShowsItsOwnCardsAndOpensTheirPopups()
    {
        using var player = Player.InCamp();
        var camp = (BattleModal)player.Modal!;
        player.Look("preparation");
        // The getters see only the tab that is open: here the blacksmith's finds nothing, and once
        // his tab is open the inventory's no longer finds the shield tapped next.
        Assert.Null(camp.GetFirstItemInBlacksmithOfType(EquipmentType.Vest));
        player.Tap(camp.GetFirstItemOfType(EquipmentType.Shield)!);
        player.WaitFor<InventoryEquipmentPopup>();
        player.Close();

        player.Tap(camp.GetBlacksmithButton());
        var stock = camp.Find<BlacksmithPanel>();
        // A tap on the tab that is already open builds its panel anew, so the old one must not be
        // found again.
        player.Tap(camp.GetBlacksmithButton());
        Assert.NotSame(stock, camp.Find<BlacksmithPanel>());
        player.Look("preparation-blacksmith");
        Assert.Null(camp.GetFirstItemOfType(EquipmentType.Shield));
        // The type is read from the actual stock, so the test does not depend on what is for sale.
        player.Tap(camp.GetFirstItemInBlacksmithOfType(Adventure.GetBlacksmith()!.Equipments!.Values.First().EquipmentType)!);
        player.WaitFor<BlacksmithEquipmentPopup>();
        player.Close();

        player.Tap("Powerups");
        player.Look("preparation-no-powerups");
        Assert.Contains("You don't have any powerups.\nGo out and get some!", camp.Texts());
        // The potions arrive while the powerups tab is open, and their button has to appear
        // without a change of tab.
        TokenService.Instance.UpdateTokenInventory(new TokenInventory { Potions = [new() { PotionId = 1, Amount = 2 }] });
        player.Tap<PotionButton>();
        player.WaitFor<PotionPopup>();
        player.Close();

        player.Close();
        player.WaitFor<MenuModal>();
    }

    [Fact]
    public void AFullCampFitsAndScrollsToItsLastItem()
    {
        using var player = Player.InCamp(account =>
        {
            account.Recruit();
            account.Win(2);
        });
        var stock = Adventure.GetBlacksmith()!.Equipments!.Values.ToArray();
        // Fills the inventory with 23 entries by going round the stock. With a stock of 5, for
        // example, index 5 would show item 0 again, while the keys "0" to "22" stay distinct.
        Adventure.UpdateInventory(new EquipmentStorage
        {
            Equipments = Enumerable.Range(0, 23).ToDictionary(index => $"{index}", index => stock[index % stock.Length]),
        });
        EconomyService.Instance.UpdateWallet(new() { Currencies = [new() { CurrencyId = 2, Amount = 9_999_999 }] });
        player.Look("preparation-full");

        Assert.Null(((BattleModal)player.Modal!).GetFirstAvailableDeckSlot());
        player.Tap(player.View.FindAll<EquipmentButton>()[^1]);
        player.WaitFor<InventoryEquipmentPopup>();
    }

    [Fact]
    public void FightingSellsTheLootAndStartsOneBattleWhateverElseIsTapped()
    {
        using var player = Player.InCamp();
        var camp = (BattleModal)player.Modal!;
        var cards = camp.FindAll<EquipmentButton>();
        Element[] distractions = [cards[^1], camp.GetEditButton(), camp.Find<DeckSlotButton>(), camp.Find<CloseButton>()];
        // The points are taken now, while the inventory and its cards are on screen. Later taps go
        // to these places whatever lies there by then.
        var points = distractions.Select(player.Host.PointOn).ToArray();

        // The fight starts from another tab on purpose: the inventory must come back to show the
        // sale, and the tap on Blacksmith must not take it away.
        player.Tap("Powerups");
        player.DoubleTap(camp.GetPlayButton());
        player.Tap("Blacksmith");
        foreach (var point in points)
        {
            player.Host.TapAt(point);
            Assert.Same(camp, player.View);
        }

        // The service has sold everything already, while the panel keeps its cards for the
        // animation.
        Assert.Empty(Adventure.GetInventory()?.Equipments ?? []);
        Assert.Equal(cards.Count, camp.Find<InventoryPanel>().FindAll<EquipmentButton>().Count);

        player.Host.Run(0.4);
        player.Host.Screenshot("screens/preparation-sale");
        player.WaitFor<InBattleModal>();
        Assert.Single(player.Session.Wire.CallsTo(Attempt));
    }

    [Fact]
    public void NoButtonThatLeadsHereLiesOverTheOneThatSellsTheLoot()
    {
        using var player = Player.AtHome();
        // Two quick taps hit the same place, so a second tap on Battle or Done could sell the loot
        // if Fight lay there. The areas are measured on their own screens and compared.
        var battle = player.View.Find<BattleButton>().WorldBound;
        player.Tap<BattleButton>();
        var fight = player.WaitFor<BattleModal>().GetPlayButton().WorldBound;
        player.Tap("edit");

        Assert.False(fight.Overlaps(battle));
        Assert.False(fight.Overlaps(player.View.FindButton("Done").WorldBound));
    }

    [Fact]
    public void ASlowAttemptShowsTheLoadingOverlayOnlyAfterTheSale()
    {
        using var player = Player.InCamp();
        // The reply is held back until the block ends. At 0.8 the sale still covers the wait; at
        // 1.4 the overlay has to be there.
        using (player.Session.Wire.Stall(Attempt))
        {
            player.Tap("Fight: Level 2");
            player.Host.Run(0.8);
            Assert.False(player.IsLoading);
            player.Host.Run(0.6);
            Assert.True(player.IsLoading);
        }

        player.WaitFor<InBattleModal>();
    }

    [Fact]
    public void AFailedAttemptEndsInTheErrorView()
    {
        using var player = Player.InCamp();
        using var outage = player.Session.Wire.Fail(Attempt);
        player.Tap("Fight: Level 2");
        // Leaves time for the sale to play out and the failure to surface; the camp stays open
        // beneath the error.
        player.Host.Run(2);

        Assert.NotNull(player.ErrorView);
        Assert.IsType<BattleModal>(player.Modal);
        player.Host.Log.Errors.Clear();
    }

    [Fact]
    public void AnEmptyDeckGetsTheNoticeAndNoBattle()
    {
        // The lost battle takes the heroes and the burial clears them away, so the camp opens with
        // an empty deck.
        using var player = Player.InCamp(account =>
        {
            account.Lose();
            account.BuryFallen();
        });
        var camp = (BattleModal)player.Modal!;
        player.Look("preparation-empty");
        Assert.Contains("Team Power: 0", camp.Texts());
        Assert.Same(camp.Find<DeckSlotButton>("first"), camp.GetFirstAvailableDeckSlot());

        player.Tap(camp.GetPlayButton());
        Assert.IsType<DeckEmptyPopup>(player.Popup);
        player.Look("preparation-empty-notice");
        Assert.Null(camp.GetPlayButton().Style.Opacity);
        Assert.Empty(player.Session.Wire.CallsTo(Attempt));
    }

    [Fact]
    public void HeroesAreSwappedAndMovedByTwoTaps()
    {
        using var player = Player.InCamp(account => account.Recruit(3));
        var (first, second, third) = (IdIn(DeckSlot.Slot1), IdIn(DeckSlot.Slot2), IdIn(DeckSlot.Slot3));
        player.Tap("edit");
        var screen = player.WaitFor<MoveHeroModal>();
        player.Look("move-hero");

        // The empty fifth slot picks nobody, and the two taps on the first pick and release its
        // hero.
        TapSlots(DeckSlot.Slot5, DeckSlot.Slot1, DeckSlot.Slot1);
        Assert.False(screen.GetDeckPanel().IsMoving());
        Assert.Empty(player.Session.Wire.CallsTo("/swap/"));

        TapSlots(DeckSlot.Slot1);
        player.Look("move-hero-picked");
        // The double tap swaps the first two heroes once; its second tap must not start a new
        // pick, or the third hero's move to the fifth slot would go wrong.
        player.DoubleTap(screen.GetSlot(DeckSlot.Slot2));
        TapSlots(DeckSlot.Slot3, DeckSlot.Slot5);
        // The range skips the first DeckSlot value, which leaves the five slots in order. Empty
        // ones show up as null.
        Assert.Equal([second, first, null, null, third], Enum.GetValues<DeckSlot>()[1..].Select(IdIn));
        Assert.Equal(third, screen.GetSlot(DeckSlot.Slot5).GetHero()?.HeroId);

        player.Tap("Done");
        player.WaitFor<BattleModal>();

        void TapSlots(params DeckSlot[] slots) => Array.ForEach(slots, slot => player.Tap(screen.GetSlot(slot)));

        // The deck is keyed by the slot's name, and a slot without a hero yields null instead of
        // throwing.
        static string? IdIn(DeckSlot slot) => Adventure.GetDeck().Slots!.GetValueOrDefault($"{slot}")?.HeroId;
    }
}
