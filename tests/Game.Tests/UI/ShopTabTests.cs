/*
 * Buys gems, packs, tickets and offers in the shop, and checks the wallet, the ticket inventory,
 * the countdowns and the pile pictures. Most tests begin with InShop; goods sold for real money go
 * through PayInStore, which answers the platform's purchase sheet, and the splash that follows is
 * closed with TapThrough. Balances or ticket counts are noted before a purchase and compared
 * afterwards, often after a double tap, to prove that goods are granted once. Several tests change
 * the service's catalogue or fake its answer, and the view has to follow.
 */
using System.Numerics;
using Code.Services.Economy;
using Code.Services.Shop;
using Code.Services.Token;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Objects;
using Code.UI.Popups;
using Code.Util;
using Dravn.Platform.Store;

namespace Code.Tests.UI;

public sealed class ShopTabTests
{
    /// <summary>
    /// These are constants because the InlineData attributes further down accept nothing else.
    /// </summary>
    private const int Gems = EconomyService.GemCurrencyId;
    private const int Gold = EconomyService.GoldCurrencyId;
    private const int Moonstone = EconomyService.MoonstoneCurrencyId;

    /// <summary>
    /// Hands out the service's own catalogue, which the countdown test relies on when it writes new
    /// expiry times into it.
    /// </summary>
    private static Code.Services.Shop.Library.Shop Catalogue => ShopService.Instance.GetShop();

    /// <summary>
    /// Needs a token list to exist: a null list throws here and does not count as zero.
    /// </summary>
    private static int Tickets => TokenService.Instance.GetTokenInventory().HeroTokens!.Length;

    [Fact]
    public void GemsAreBoughtInTheStoreAndSpentOnPacks()
    {
        using var player = InShop();
        player.Look("shop");
        // At this point the player cannot afford the pack, so the tap must lead to the popup about
        // missing resources.
        player.Tap("Gold Hoard");
        player.WaitFor<InsufficientResourcePopup>();
        player.Close();
        player.Look("shop-market");

        int gems = player.Balance(Gems);
        PayInStore(player, player.View.FindButton("Hoard of Gems"), "Cancel");
        Assert.Null(player.Popup);
        // RemoveAll returns how many entries it removed, so this line both demands exactly one
        // cancellation error and clears it from the log.
        Assert.Equal(1, player.Host.Log.Errors.RemoveAll(error => error.EndsWith("Cancelled")));
        player.Look("shop-gems");
        PayInStore(player, player.View.FindButton("Hoard of Gems"), "Buy");
        Assert.Equal(gems + 18000, player.Balance(Gems));
        player.WaitFor<StorePurchasePopup>();
        player.Look("splash-gems");
        TapThrough(player, player.View.Find<LootedCurrency>());

        foreach (var (name, currency, amount) in new[] { ("Gold Hoard", Gold, 15000), ("Moon Hoard", Moonstone, 5000) })
        {
            int before = player.Balance(currency);
            player.Host.ScrollIntoView(player.View.FindButton(name));
            // A double tap must pay out once: gold rises by 15000, not by 30000.
            player.DoubleTap(player.View.FindButton(name));
            Assert.Equal(before + amount, player.Balance(currency));
            TapThrough(player, player.View.Find<Label>("titleLabel"));
        }

        player.Look("shop-end");
    }

    [Fact]
    public void ATapOnATicketsCardBuysItOnce()
    {
        using var player = InShop();
        int tickets = Tickets;

        // The tap lands on the ticket inside the card, not on the card's own button, and must
        // still buy it, though once only.
        player.DoubleTap(player.View.FindButton("Free").Find<HeroTokenButton>());
        Assert.Equal(tickets + 1, Tickets);
        player.Tap<HeroTokenButton>();
        player.WaitFor<HeroTokenPopup>();
        player.Close();
        Assert.Null(player.Popup);

        player.Look("shop-purchased");
        player.Tap("Purchased");
        player.WaitFor<AlreadyPurchasedPopup>();
        player.Look("shop-already-purchased");
        player.Tap("OK");
        // The last ticket has a price that this player cannot pay.
        player.Tap(player.View.FindAll<ShopTokenButton>()[^1]);
        player.WaitFor<InsufficientResourcePopup>();
        // Only the free ticket may have reached the server. The taps on the purchased and the
        // unaffordable ticket must be stopped in the client.
        Assert.Single(player.Session.Wire.CallsTo("/purchase/"));
    }

    [Fact]
    public void ATicketWithAPriceIsPaidFor()
    {
        using var player = InShop();
        // The gems bought here pay for the ticket below.
        PayInStore(player, player.View.FindButton("Hoard of Gems"), "Buy");
        TapThrough(player, player.View.Find<LootedCurrency>());
        // Noted before the purchase, so that the price and type compared later are those that were
        // on offer.
        var product = Catalogue.TokenShop!.Tokens![^1];
        int gems = player.Balance(Gems);

        player.Tap(player.View.FindAll<ShopTokenButton>()[^1]);
        player.WaitFor<StorePurchasePopup>();
        player.Look("splash-shop-ticket");

        Assert.Equal(gems - product.Cost!.Amount, player.Balance(Gems));
        // Assert.Single also proves that the player had no ticket before, since the bought one
        // must be alone in the inventory.
        Assert.Equal(product.Token.TokenTypeId, Assert.Single(TokenService.Instance.GetTokenInventory().HeroTokens!).TokenTypeId);
    }

    [Fact]
    public void ATapOnTheOffersTicketBuysTheOffer()
    {
        using var player = InShop();
        int tickets = Tickets;

        PayInStore(player, player.View.Find<OfferPanel>().Find<HeroTokenButton>(), "Buy");

        player.WaitFor<StorePurchasePopup>();
        player.Look("splash-offer");
        Assert.Equal(tickets + 1, Tickets);
        TapThrough(player, player.View.Find<Label>("smallNote"));
        player.Look("shop-offer-bought");
    }

    [Fact]
    public void EachKindOfTicketGrantsTheLevelThatItsTileShowsAfterTheBarracksGrow()
    {
        // The glory has to cover three barracks upgrades, one for each kind of ticket.
        using var player = Player.AtHome(account => account.EarnGlory(300));
        player.Tap("Shop");
        PayInStore(player, player.View.FindButton("Hoard of Gems"), "Buy");
        TapThrough(player, player.View.Find<LootedCurrency>());
        (Func<Element> Ticket, Action<Element> Buy)[] kinds =
        [
            (() => player.View.FindButton("Free").Find<HeroTokenButton>(), player.Tap),
            (() => player.View.FindAll<ShopTokenButton>()[^1].Find<HeroTokenButton>(), player.Tap),
            (() => player.View.Find<OfferPanel>().Find<HeroTokenButton>(), ticket => PayInStore(player, ticket, "Buy")),
        ];

        List<string> shown = [];
        player.Session.Wire.Calls.Clear();
        foreach (var (ticket, buy) in kinds)
        {
            UpgradeWarriorBarracks(player);
            player.Tap("Shop");
            shown.Add(ticket().Texts()[0]);
            // The ids held before the purchase let the new ticket be picked out afterwards as the
            // one whose id is not among them.
            var held = TokenService.Instance.GetTokenInventory().HeroTokens!.Select(token => token.TokenId).ToHashSet();

            buy(ticket());

            var splash = player.WaitFor<StorePurchasePopup>();
            Assert.Equal(shown[^1], splash.Find<HeroTokenButton>().Texts()[0]);
            var granted = TokenService.Instance.GetTokenInventory().HeroTokens!.Single(token => !held.Contains(token.TokenId));
            Assert.Equal(shown[^1], $"{granted.Level}");
            TapThrough(player, splash.Find<Label>("smallNote"));
        }

        // The barracks start at level 1 and rise by one before each purchase, so the tiles show 2,
        // 3 and 4 in turn.
        Assert.Equal(["2", "3", "4"], shown);
        // Three passes may cause three shop requests in total, so a pass that reloads the
        // catalogue twice would fail.
        Assert.Equal(kinds.Length, player.Session.Wire.CallsTo("/shop/").Count());
        player.Look("shop-grown");
    }

    [Fact]
    public void ASplashOfMoreRewardsThanTheScreenHoldsScrollsThem()
    {
        using var player = InShop();
        int type = player.Host.Await(TokenService.Instance.RetrieveHeroTokenTypes())[0].TokenTypeId;
        // The ids run through 2, 3, 4 and 1 and then repeat: i = 3 gives 1 + 3 = 4, and i = 4
        // gives 1 + 0 = 1.
        CurrencyRecord[] currencies =
            [.. Enumerable.Range(1, 10).Select(i => new CurrencyRecord { CurrencyId = 1 + (i % 4), Amount = i })];
        HeroTokenRecord[] tickets =
            [.. Enumerable.Range(1, 6).Select(i => new HeroTokenRecord { TokenId = $"{i}", TokenTypeId = type })];
        var splash = player.Open(new StorePurchasePopup(currencies, tickets));
        player.Look("splash-hoard");

        // The title and the closing note must stay on the screen however many rewards lie between
        // them.
        Assert.InRange(splash.Find<Label>("titleLabel").WorldBound.Y, 0, 1920);
        Assert.InRange(splash.Find<Label>("smallNote").WorldBound.Bottom, 0, 1920);
        var grip = splash.FindAll<LootedCurrency>()[2].WorldBound.Center;
        // The drag starts on a reward and moves up by 400. It has to scroll the list and must not
        // be taken for the tap that closes the splash.
        player.Host.Drag(grip, grip - new Vector2(0, 400));
        Assert.True(splash.Find<ScrollView>().ScrollOffset > 0);
        Assert.Same(splash, player.Popup);

        var ticket = splash.FindAll<HeroTokenButton>()[^1];
        player.Host.ScrollIntoView(ticket);
        player.Tap(ticket);
        player.WaitFor<HeroTokenPopup>();
        // Closing the ticket's popup must not bring the splash back, so a new one is opened for
        // the last step.
        player.Close();
        Assert.Null(player.Popup);

        splash = player.Open(new StorePurchasePopup(currencies, tickets));
        TapThrough(player, splash.FindAll<LootedCurrency>()[3]);
    }

    [Fact]
    public void TheOfferPanelIsEmptyUntilTheCatalogueHasAnOffer()
    {
        using var player = InShop();
        var panel = player.View.Find<OfferPanel>();
        var offer = Catalogue.Offers![0];

        // The panel found above is kept on purpose: the same element has to empty itself and fill
        // again as the catalogue changes.
        ShopService.Instance.UpdateShop(new() { TokenShop = Catalogue.TokenShop });
        player.Look("shop-no-offer");
        Assert.Empty(panel.Children);

        // One more currency is added to the offer, and the panel must then show a picture for each
        // currency in it.
        offer.Currency = [.. offer.Currency!, new() { CurrencyId = EconomyService.GloryCurrencyId, Amount = 9999 }];
        ShopService.Instance.UpdateShop(new() { TokenShop = Catalogue.TokenShop, Offers = [offer] });
        player.Look("shop-full-offer");
        Assert.Equal(offer.Currency.Length, panel.FindAll<PackPicture>().Count);
    }

    [Fact]
    public void AFailedStorePurchaseWithdrawsTheOverlayAndShowsNoSplash()
    {
        using var player = InShop();
        player.Session.Wire.Fail("/purchase/");

        PayInStore(player, player.View.Find<ShopGemButton>(), "Buy");
        // The purchase goes on after the sheet has been answered, so the result is read only once
        // loading has ended.
        player.Host.RunUntil(() => !player.IsLoading);

        Assert.NotNull(player.ErrorView);
        Assert.Null(player.Popup);
        Assert.Contains("error purchasing gem pack", player.Host.Log.Errors);
        player.Host.Log.Errors.Clear();
    }

    [Fact]
    public void CountdownsDropTheUnitsThatHaveRunOut()
    {
        using var player = InShop();
        // Leading units are dropped but the smaller ones stay: 3725 is 3600 + 120 + 5, hence "1h
        // 2m 5s", while 3600 still gives "1h 0m 0s" and 60 gives "1m 0s".
        foreach (var (seconds, text) in new[] { (3725, "1h 2m 5s"), (3600, "1h 0m 0s"), (60, "1m 0s"), (59, "59s"), (0, "0s") })
        {
            // The offer and the tickets get the same moment, so one text serves for both
            // countdowns.
            Catalogue.Offers![0].ExpiresAt = Catalogue.TokenShop!.RefreshesAt = (int)Clock.UtcNow.ToUnixTimeSeconds() + seconds;
            player.View.FindButton("Shop").Submit();

            Assert.Equal(
                [$"Ends in: {text}", $"New tickets available in: {text}"],
                player.View.FindAll<Label>("remainingTimeLabel").Select(label => label.Text));
        }
    }

    [Fact]
    public void ExpiredGoodsAreAskedForEveryFiveSecondsUntilTheyChange()
    {
        using var player = InShop();
        var wire = player.Session.Wire;
        string expired = Catalogue.Offers![0].Name;
        // Inside this block the server keeps answering with the catalogue as it was, so the goods
        // stay expired however often they are asked for. Leaving the block ends the fake, and the
        // next answer can bring new goods.
        using (wire.Fake("/shop/", JsonHelper.ToJson(Catalogue)))
        {
            wire.Calls.Clear();
            player.Host.WallClock.Advance(TimeSpan.FromDays(3.5));
            player.Host.Run(9);
            Assert.Equal(2, player.View.FindAll<Label>(text: "Refreshing...").Count);
            // Two countdowns ask twice each within the run of nine seconds, which fits a gap of
            // five seconds between requests.
            Assert.Equal(2 * 2, wire.CallsTo("/shop/").Count());
        }

        player.Host.RunUntil(() => !player.View.Texts().Contains("Refreshing..."));
        Assert.DoesNotContain(expired, player.View.Texts());
        player.Look("shop-renewed");

        player.Tap("Home");
        wire.Calls.Clear();
        player.Host.WallClock.Advance(TimeSpan.FromDays(4));
        player.Host.Run(6);
        // Away from the shop, expired goods must cause no requests, and the null delegate shows
        // that no handler is still subscribed.
        Assert.Empty(wire.CallsTo("/shop/"));
        Assert.Null(ShopService.Instance.ShopRefreshed);
    }

    /// <summary>
    /// Each row holds the amounts at which a pile moves up one size. For gems, 1249 is still "tiny"
    /// and 1250 is "small"; 17499 is "large" and 17500 is "huge". Four thresholds therefore
    /// separate five sizes, and the trailing arguments are gathered into the array.
    /// </summary>
    [Theory]
    [InlineData(Gems, 1250, 2750, 7000, 17500)]
    [InlineData(Gold, 100, 1000, 5000, 10000)]
    [InlineData(Moonstone, 60, 500, 2250, 4250)]
    public void APileGrowsAtEachThreshold(int currency, params int[] thresholds)
    {
        using var session = GameSession.Start();
        string[] sizes = ["tiny", "small", "medium", "large", "huge"];
        foreach (var (step, amount) in thresholds.Index())
        {
            Assert.Equal(sizes[step], SizeOf(amount - 1));
            Assert.Equal(sizes[step + 1], SizeOf(amount));
        }

        string SizeOf(int amount)
        {
            var reward = new Code.Services.Economy.Library.Currency { CurrencyId = currency, Amount = amount };
            PackPicture picture = currency == Gems ? new GemPack(reward) : new Pack(reward);
            // Single throws when the picture carries no size class or more than one, so this also
            // checks that the sizes exclude each other.
            return sizes.Single(picture.HasClass);
        }
    }

    /// <summary>
    /// The caller owns the returned player and must dispose it.
    /// </summary>
    private static Player InShop()
    {
        var player = Player.AtHome();
        player.Tap("Shop");
        return player;
    }

    /// <summary>
    /// Scrolls first, because a tap at the centre of goods outside the visible area would miss
    /// them. The sheet is looked up from the host's root since it lies over the game, and the
    /// answer is the caption of its button, "Buy" or "Cancel".
    /// </summary>
    private static void PayInStore(Player player, Element goods, string answer)
    {
        player.Host.ScrollIntoView(goods);
        player.Host.TapAt(goods.WorldBound.Center);
        player.Host.RunUntil(() => player.Host.Root.FindAll<PurchaseSheet>() is [_]);
        player.Tap(player.Host.Root.Find<PurchaseSheet>().FindButton(answer));
    }

    /// <summary>
    /// The first "Upgrade" asks and the second confirms. The method starts from the home tab and
    /// ends there with the popups closed, so a caller that needs the shop has to open it again.
    /// </summary>
    private static void UpgradeWarriorBarracks(Player player)
    {
        player.Tap("Home");
        player.Tap<Building>("warrior");
        player.Tap("Upgrade");
        player.Tap("Upgrade");
        player.Host.TapAt(player.WaitFor<BuildingLevelupPopup>().WorldBound.Center);
        player.WaitFor<BarracksBuildingPopup>();
        player.Close();
    }

    /// <summary>Taps a part of a splash, which must let the tap through to the backdrop.</summary>
    private static void TapThrough(Player player, Element part)
    {
        player.Host.TapAt(part.WorldBound.Center);
        // Demands that no popup is left, so this helper suits only splashes that have no other
        // popup waiting behind them.
        Assert.Null(player.Popup);
    }
}
