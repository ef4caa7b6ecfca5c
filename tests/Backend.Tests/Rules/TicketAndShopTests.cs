/*
 * Covers hero tickets and the shop: prices, upgrading, merging, selling, the daily free ticket and
 * the timed offer. Tests give tickets or view the shop, move the clock through _test.Now, and
 * compare replies with the player's tokens and wallet. Viewing the shop matters, because a
 * purchase names a ticket id taken from an earlier view.
 */
using Dravn.Backend.Content;
using Dravn.Backend.Records;
using Dravn.Backend.Tests.Support;
using static Dravn.Backend.Tests.Support.TestGame;

namespace Dravn.Backend.Tests.Rules;

public sealed class TicketAndShopTests
{
    private readonly TestGame _test = PastTheScript();

    [Fact]
    public void TicketPricesRoundAsTheClientsDo()
    {
        // The copy made by with leaves the shared catalogue entry untouched for other tests.
        var type = TicketTypes.All[0] with
        {
            UpgradeCost = [Currency.Gems(100)],
            UpgradeCostMultiplier = 1.1f,
            SellValue = [Currency.Gems(10)],
            ValueLevelMultiplier = 0.5f,
        };

        // As a float, 1.1 is slightly more than 1.1, so rounding the exact product up would give
        // 111 instead of 110.
        Assert.Equal([Currency.Gems(110)], type.UpgradeCostAt(1));
        // The price at level 5000 is far beyond an int and must stop at the largest one instead of
        // wrapping.
        Assert.Equal([Currency.Gems(int.MaxValue)], type.UpgradeCostAt(5000));
        // The value grows linearly: 10 plus three times half of 10 is 25.
        Assert.Equal([Currency.Gems(25)], type.SellValueAt(3));
    }

    [Fact]
    public void AnUpgradedAndMergedTicketGivesTheHeroThatItPromises()
    {
        var ticket = _test.GiveTicket(AdventurerClass.Mage, Rarity.Epic, level: 2);
        AssertRefused("CannotAfford", () => _test.Game.Tickets.Upgrade(ticket));
        // Earns exactly the price at the ticket's current level, 2, so the Moonstone balance must
        // end at 0 after the upgrade.
        _test.Player.Wallet.Earn(TicketTypes.Of(_test.Player.Tokens.Ticket(ticket)).UpgradeCostAt(2));
        _test.Game.Tickets.Upgrade(ticket);
        // The upgrade brings the ticket to level 3 and merging in the level 1 ticket makes it 4,
        // the level expected of the hero. Both tickets are used up in the end.
        _test.Game.Tickets.Merge(ticket, _test.GiveTicket(AdventurerClass.Mage, Rarity.Epic, level: 1));

        var reply = _test.Game.Deck.UseTicket(DeckSlot.Slot2, ticket);

        Assert.True(reply.Deck.Slots[DeckSlot.Slot2] is { Class: AdventurerClass.Mage, Rarity: Rarity.Epic, Level: 4 });
        Assert.Equal((0, 0), (reply.TokenInventory.HeroTokens.Count, _test.Balance(CurrencyId.Moonstone)));
    }

    [Fact]
    public void ATicketIsSoldOnlyOnce()
    {
        var ticket = _test.GiveTicket(AdventurerClass.None, Rarity.Rare, level: 1);
        var paid = _test.Game.Tickets.Sell(ticket).Wallet.Balance(CurrencyId.Moonstone);

        Assert.Throws<Refusal>(() => _test.Game.Tickets.Sell(ticket));
        Assert.Equal(paid, _test.Balance(CurrencyId.Moonstone));
        // Without this check, a sale that paid nothing would also satisfy the comparison above.
        Assert.NotEqual(0, paid);
    }

    [Fact]
    public void TheFreeTicketComesOnceADayAndMayBeClaimedJustAfterItsTime()
    {
        // The free ware is the one without a cost; Single also fails if there is none or more than
        // one.
        static ShopToken Free(Shop shop) => Assert.Single(shop.TokenShop.Tokens, ware => ware.Cost is null);
        var shop = _test.Game.Shop.View();
        _test.Now = shop.TokenShop.RefreshesAt + 1;

        // The id comes from the view taken before the refresh, yet the claim succeeds one second
        // after it. The reply already shows the next free ticket.
        var next = Free(_test.Game.Shop.BuyTicket(Free(shop).Token.TokenId).Shop);
        Assert.True(Free(_test.Game.Shop.BuyTicket(next.Token.TokenId).Shop).Purchased);

        AssertRefused("UnknownTicket", () => _test.Game.Shop.BuyTicket(next.Token.TokenId));
        Assert.Equal([Free(shop).Token, next.Token], _test.Player.Tokens.HeroTokens);
    }

    [Fact]
    public void ATicketIsStillSoldWhileTheRowThatReplacesItIsOnItsWay()
    {
        var shown = _test.Game.Shop.View().TokenShop;
        _test.Now = shown.RefreshesAt + 1;
        // This view brings in the new row, so the purchase below uses the id of a ticket that is
        // no longer displayed. It is sold once and then unknown.
        _test.Game.Shop.View();

        _test.Game.Shop.BuyTicket(shown.Tokens[0].Token.TokenId);

        AssertRefused("UnknownTicket", () => _test.Game.Shop.BuyTicket(shown.Tokens[0].Token.TokenId));
        Assert.Equal([shown.Tokens[0].Token], _test.Player.Tokens.HeroTokens);
    }

    [Fact]
    public void TicketsOnSaleKeepUpWithTheBarracks()
    {
        var free = _test.Game.Shop.View().TokenShop.Tokens[0].Token;
        // The barracks rises after the ticket was shown. The same id must then deliver level 4, so
        // the level seen in the view is not what the buyer is held to.
        _test.Player.Town.Barracks[AdventurerClass.Warrior].Level = 4;

        var reply = _test.Game.Shop.BuyTicket(free.TokenId);

        Assert.Equal((4, 4), (reply.Reward.Token[0].Level, reply.Shop.Offers[0].Token[0].Level));
    }

    [Fact]
    public void TheOfferRenewsUnderTheSameProduct()
    {
        var first = _test.Game.Shop.View().Offers[0];
        _test.Now = first.ExpiresAt + 1;

        var second = _test.Game.Shop.View().Offers[0];

        // The bundle id stays the same while name and expiry change, so a renewed offer is still
        // bought as the same product.
        Assert.Equal(first.OfferBundleId, second.OfferBundleId);
        Assert.True(second.ExpiresAt > _test.Now && second.Name != first.Name);
    }
}
