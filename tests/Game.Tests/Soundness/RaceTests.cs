/*
 * Forces a tap or a reply into an awkward moment and checks that the game's state survives it. The
 * first two tests tap again while an earlier choice is still being carried out. The last two share
 * Overtake, which holds back the reply to a refresh until an action has finished, so that outdated
 * data arrives last and must not undo the action.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Shop;
using Code.Services.Token;
using Code.Services.Town;
using Code.UI.Components.Buttons;
using Code.UI.Modals;
using Code.UI.Popups;

namespace Code.Tests.Soundness;

/// <summary>Taps and replies that come at the worst moment. Each of these ended in a refused request.</summary>
public sealed class RaceTests
{
    [Fact]
    public void TheChoiceOfAHeroTakesNoTapOnceItsSlotIsFilled()
    {
        using var player = Player.InCamp(account => account.EarnGlory(1));
        player.Tap<DeckSlotButton>("second");
        player.Tap<HeroHeadButton>();
        player.Host.Tap(player.View.FindButton("Recruit Hero"));
        player.Host.RunUntil(() => player.Front is SelectHeroPopup);

        // The tap goes to a point on the screen, not to a control, so it lands on whatever takes
        // input there at that moment.
        player.Host.TapAt(player.View.FindAll<HeroHeadButton>()[^1].WorldBound.Center);

        Assert.IsType<BattleModal>(player.View);
    }

    [Fact]
    public void APotionThatIsBeingDrunkCannotBeUsedAgain()
    {
        using var player = Player.AtHome(account =>
        {
            // The pattern fails on null as well as on an empty list, so the loop wins battles
            // until Potions![0] exists.
            while (TokenService.Instance.GetTokenInventory().Potions is not [_, ..])
            {
                account.Win();
            }
        });
        var popup = player.Open(new PotionPopup(TokenService.Instance.GetTokenInventory().Potions![0]));
        player.Tap("Use");

        // Nothing is awaited between this click and the tap on Use, which therefore comes before
        // the choice has run its course.
        player.View.Find<DeckSlotButton>("first").Click();
        player.Host.TapAt(popup.FindButton("Use").WorldBound.Center);

        player.WaitFor<MenuModal>(limit: 1);
    }

    [Fact]
    public void ALateTownDoesNotBringBackAHiredHero()
    {
        using var game = GameSession.Start();
        string heroId = TownService.Instance.GetBarracks(AdventurerClass.Warrior)!.Heroes!.Keys.First();

        // The refresh is answered while the hero is still for hire, so its reply lists a hero who
        // has been hired by the time it arrives.
        Overtake(game, "/town/", TownService.Instance.RetrieveTown, () =>
            AdventureService.Instance.HireHero(DeckSlot.Slot2, AdventurerClass.Warrior, heroId));

        Assert.DoesNotContain(heroId, TownService.Instance.GetBarracks(AdventurerClass.Warrior)!.Heroes!.Keys);
    }

    [Fact]
    public void ALateCatalogueDoesNotPutASoldTicketBackOnSale()
    {
        using var game = GameSession.Start();
        var shop = ShopService.Instance;

        Overtake(game, "/shop/", shop.RetrieveShop, () => shop.PurchaseToken(shop.GetShop().TokenShop!.Tokens![0].Token.TokenId));

        Assert.True(shop.GetShop().TokenShop!.Tokens![0].Purchased);
    }

    /// <summary>The backend answers the refresh first, but the action's reply arrives first.</summary>
    private static void Overtake(GameSession game, string address, Func<Task> refresh, Func<Task> action)
    {
        // Awaiting the action between forward and return fixes the order: the reply is made from
        // the state before the action, yet the caller sees it only afterwards.
        using var detour = game.Wire.Handle(address, async (call, forward) =>
        {
            var reply = await forward(call);
            await action();
            return reply;
        });
        game.Host.Await(refresh());
    }
}
