/*
 * Follows hero tickets and potions from the moment they are won until they are sold, upgraded or
 * used. WithTicketInLoot plays an account up to a battle that drops a rare ticket and opens that
 * ticket in the result screen; the ticket tests go on from there and mostly finish with
 * AssertTicketIsGone, which checks the inventory and the loot together. Potion tests repeat
 * battles until a potion turns up. Double taps on the deciding button check that an action is
 * carried out once.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Economy;
using Code.Services.Shop;
using Code.Services.Token;
using Code.Services.Token.Library;
using Code.UI;
using Code.UI.Components.Buttons;
using Code.UI.Modals;
using Code.UI.Popups;

namespace Code.Tests.UI;

public sealed class TicketAndPotionTests
{
    private static TokenInventory Inventory => TokenService.Instance.GetTokenInventory();

    private static Dictionary<string, Code.Services.Hero.Library.Hero> Deck => AdventureService.Instance.GetDeck().Slots!;

    [Fact]
    public void ASoldTicketLeavesTheLootThatItCameFrom()
    {
        using var player = WithTicketInLoot();
        player.Look("ticket");
        player.Tap("Sell");
        // The group in the middle accepts any number of words between the level and "hero ticket",
        // so the test does not depend on the ticket's type.
        Assert.Matches(@"^Are you sure you want to sell your level 1 (\w+ )*hero ticket\?$", player.View.Find<Label>("m").Text);
        player.Look("ticket-sell");

        player.DoubleTap(player.View.FindButton("Sell Hero Ticket"));

        // The double tap may send only one sale.
        Assert.Single(player.Session.Wire.CallsTo("/sell/"));
        AssertTicketIsGone(player);
    }

    [Fact]
    public void AnUpgradeNeedsItsPrice()
    {
        using var player = WithTicketInLoot();

        // This player was set up without the moonstone pack, so the price cannot be paid.
        player.Tap("Upgrade");

        player.WaitFor<InsufficientResourcePopup>();
    }

    [Fact]
    public void AnUpgradedTicketThatIsUsedFromItsSplashLeavesTheLootToo()
    {
        using var player = WithTicketInLoot(canUpgrade: true);
        player.Tap("Upgrade");
        Assert.Contains("Do you want to upgrade this Hero Ticket from to Level 1 to Level 2?", player.View.Texts());
        player.DoubleTap(player.View.FindButton("Upgrade"));
        Assert.Single(player.Session.Wire.CallsTo("/upgrade/"));
        Assert.Equal("2", player.WaitFor<TicketLevelupPopup>().Find<HeroTokenButton>().Texts()[0]);
        player.Look("splash-ticket");
        // The ticket on the splash can be used at once, without going back to the loot first.
        player.Tap<HeroTokenButton>();
        player.Tap("Use");
        player.DoubleTap(player.View.Find<DeckSlotButton>("third"));

        // Level 2 shows that the upgraded ticket was used and not its earlier state.
        Assert.Equal(2, Deck["Slot3"].Level);
        AssertTicketIsGone(player);
    }

    [Fact]
    public void AnUpgradedTicketShowsItsLevelInTheLootAndSellsForThatLevel()
    {
        using var player = WithTicketInLoot(canUpgrade: true);
        player.Tap("Upgrade");
        player.Tap("Upgrade");
        // The tap on the note closes the splash and leads back to the result screen, whose card
        // must now show the new level.
        player.Host.TapAt(player.WaitFor<TicketLevelupPopup>().Find<Label>("smallNote").WorldBound.Center);
        var card = player.WaitFor<BattleResultModal>().GetFirstHeroTicketLoot()!;
        Assert.Equal("2", card.Texts()[0]);

        int before = player.Balance(EconomyService.MoonstoneCurrencyId);
        player.Tap(card);
        // The second text of the button is the price. It is read before the sale and compared with
        // the rise in moonstones, so the promised and the paid amount must agree.
        string price = player.View.FindButton("Sell").Texts()[1];
        player.Tap("Sell");
        player.Tap("Sell Hero Ticket");
        Assert.Equal(price, $"{player.Balance(EconomyService.MoonstoneCurrencyId) - before}");
        AssertTicketIsGone(player);
    }

    [Fact]
    public void ATicketReplacesAHeroOnlyAfterAConfirmation()
    {
        using var player = WithTicketInLoot();
        string replaced = Deck["Slot1"].HeroId;

        player.Tap("Use");
        player.Tap<DeckSlotButton>("first");
        // Closing the question instead of confirming it leads back to the ticket and must leave
        // the hero in place.
        player.Close();
        player.WaitFor<HeroTokenPopup>();
        Assert.Equal(replaced, Deck["Slot1"].HeroId);

        player.Tap("Use");
        player.Tap<DeckSlotButton>("first");
        player.Look("ticket-replace");
        // Only this confirmation may replace the hero. The comparison by id below would notice if
        // the old one had stayed.
        player.DoubleTap(player.View.FindButton("Discard and Replace"));
        Assert.NotEqual(replaced, Deck["Slot1"].HeroId);
        AssertTicketIsGone(player);
    }

    [Fact]
    public void ATicketPickedForAnEmptySlotIsHandedBackAndUsed()
    {
        // The free ticket is the only one this account holds, which is why the inventory must be
        // empty at the end.
        using var player = Player.AtHome(TakeFreeTicket);
        player.Tap("Battle");
        player.Tap<DeckSlotButton>("second");
        player.Tap<HeroTokenButton>();
        player.Look("ticket-use");

        player.DoubleTap(player.WaitFor<UseHeroTokenPopup>().GetUseButton());

        Assert.Contains("Slot2", Deck.Keys);
        Assert.Empty(Inventory.HeroTokens!);
    }

    [Fact]
    public void APotionGoesToAHeroButNotToAnEmptySlot()
    {
        using var player = Player.AtHome(account =>
        {
            // Battles are repeated until the inventory holds a potion, since a single win need not
            // drop one.
            while (Inventory.Potions is [])
            {
                account.Win();
            }
        });
        player.Tap<IconButton>("inventory");
        player.Tap<PotionButton>();
        player.Look("potion");

        player.Tap("Use");
        player.Look("potion-slot");
        // The fifth slot has no hero, so a notice appears and the potion is kept.
        player.Tap<DeckSlotButton>("fifth");
        player.WaitFor<DeckSlotEmptyPopup>();
        player.Look("potion-slot-empty");
        player.Tap("OK");
        // "OK" leads back to the potion, from where it can be used again on a hero.
        player.Tap("Use");
        player.Tap<DeckSlotButton>("first");

        player.WaitFor<InventoryBuildingPopup>();
        Assert.Single(Deck["Slot1"].ActivePotions!);
        Assert.Empty(player.View.FindAll<PotionButton>());
    }

    [Fact]
    public void ALootedPotionIsDrunkOnceAndLeavesTheLoot()
    {
        using var player = Player.AtHome(account => account.FillBothDecks());
        player.Decide(BattleType.PvP, win: true);
        while (player.WaitFor<BattleResultModal>().FindAll<PotionButton>() is [])
        {
            // The result has to be collected before the next battle can be decided, and the loop
            // ends on a result screen that shows a potion.
            player.Tap("Collect");
            player.Decide(BattleType.PvP, win: true);
        }

        player.Tap<PotionButton>();
        player.Tap("Use");
        player.DoubleTap(player.View.Find<DeckSlotButton>("third"));

        // The result screen must drop the potion as well, or the player could try to drink it
        // again from there.
        Assert.Empty(player.WaitFor<BattleResultModal>().FindAll<PotionButton>());
        Assert.Single(Deck["Slot3"].ActivePotions!);
    }

    [Fact]
    public void TypesThatTheCatalogueLacksGetNeutralTitles()
    {
        using var player = Player.AtHome();

        // An id of -1 stands in no catalogue, so the popup is built by hand and has to fall back
        // to a neutral title.
        UIManager.Instance.ShowNewPopup(new PotionPopup(new Potion { PotionId = -1, Amount = 1 }));
        Assert.Equal("Common Potion", player.Popup!.Title.Text);

        UIManager.Instance.ShowNewPopup(new HeroTokenPopup(new HeroToken { TokenTypeId = -1, Level = 2 }));
        Assert.Equal("Common Hero Ticket", player.Popup.Title.Text);
        player.Tap("Sell");
        // With an unknown type no further words stand between the level and "hero ticket".
        Assert.Contains("Are you sure you want to sell your level 2 hero ticket?", player.View.Texts());
    }

    private static void TakeFreeTicket(Account account)
    {
        // Single fails unless the shop has exactly one ticket without a cost.
        var free = ShopService.Instance.GetShop().TokenShop!.Tokens!.Single(product => product.Cost is null);
        account.Host.Await(ShopService.Instance.PurchaseToken(free.Token.TokenId));
    }

    /// <summary>A player who has won a ticket, and has opened it in the result screen's loot.</summary>
    private static Player WithTicketInLoot(bool canUpgrade = false)
    {
        var player = Player.AtHome(account =>
        {
            // The fourth battle of an account always drops a rare ticket.
            account.Win();
            // The battles fought here decide which one drops the ticket, so adding or removing one
            // shifts the drop away from the battle decided below.
            account.Lose();
            // The deck is brought back to two heroes after the defeat. Tests rely on this: the
            // first slot asks before a hero is replaced, while the third is free.
            account.BuryFallen();
            account.Recruit(deckSize: 2);
            if (canUpgrade)
            {
                // Pays for the upgrade. Without this pack the upgrade ends in the popup about
                // missing resources.
                account.Host.Await(ShopService.Instance.PurchasePack("moonstone.1"));
            }
        });
        player.Decide(BattleType.Campaign, win: true);
        player.Tap(player.WaitFor<BattleResultModal>().GetFirstHeroTicketLoot()!);
        return player;
    }

    private static void AssertTicketIsGone(Player player)
    {
        // Only rare tickets are ruled out, so tickets of other rarities may remain in the
        // inventory. The second check covers the loot and also requires that the result screen is
        // showing again.
        Assert.DoesNotContain(
            Inventory.HeroTokens!, ticket => TokenService.Instance.GetHeroTokenType(ticket.TokenTypeId)!.Rarity == Rarity.Rare);
        Assert.Empty(player.WaitFor<BattleResultModal>().FindAll<HeroTokenButton>());
    }
}
