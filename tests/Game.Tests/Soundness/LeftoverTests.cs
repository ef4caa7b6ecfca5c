/*
 * Shows the game's screens and popups one after another, drops them, and requires that the count
 * of leftovers ends where a clean count began. ShowEverything builds each UIBase type through its
 * first constructor, with arguments that Samples offers by type, clicks through its tabs, clears
 * the popups and fights one battle to its result. Elements under the root are handed to Leftovers
 * along the way, so the second count can tell which of them are still alive. The account has to be
 * stocked first, since Samples reads its heroes, items and tickets.
 */
using System.Runtime.CompilerServices;
using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Economy;
using Code.Services.Orvendel;
using Code.Services.Token;
using Code.UI;
using Code.UI.Components;
using Code.UI.Components.Buttons;
using Code.UI.Modals;
using Code.UI.Popups;

namespace Code.Tests.Soundness;

public sealed class LeftoverTests
{
    [Fact]
    public void EveryScreenAndPopupLetsGoOfEverythingOnceItIsDropped()
    {
        // Samples takes the hero in Slot2, that hero's main hand item and the first hero ticket
        // without a null check, so the tour would throw on an account that lacked any of them.
        using var player = Player.AtHome(account =>
        {
            account.WinATicket();
            account.FillBothDecks();
            account.Win();
        });
        var leftovers = new Leftovers();
        var clean = leftovers.Count(player.Host).Cleaned();
        new Account(player.Host).WinAtACost();

        ShowEverything(player, leftovers);

        Assert.Equal(clean, leftovers.Count(player.Host));
    }

    // A method of its own, so that no local of the test keeps an element alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ShowEverything(Player player, Leftovers leftovers)
    {
        object[] samples = Samples();
        // False sorts before true, so modals come first and popups are then stacked on the last
        // modal.
        foreach (var type in Screens.All.Where(type => type.IsSubclassOf(typeof(UIBase))).OrderBy(IsPopup))
        {
            var constructor = type.GetConstructors()[0];
            // Each parameter gets the first sample that fits its type, so an int receives 1 and a
            // string "Text". First throws when nothing fits, so a constructor with a new parameter
            // type needs a sample of its own.
            object screen = constructor.Invoke(
                [.. constructor.GetParameters().Select(parameter => samples.First(parameter.ParameterType.IsInstanceOfType))]);
            player.Host.Await(screen is ModalBase modal
                ? UIManager.Instance.ShowModal(modal)
                : UIManager.Instance.ShowNewPopup((PopupBase)screen));
            Look();
            foreach (var tab in player.View.FindAll<TabNav>().SelectMany(tabs => tabs.FindAll<ActionButton>()))
            {
                tab.Click();
                Look();
            }
        }

        // Each popup that the next one covered is attached a second time.
        while (player.Popup is { } popup)
        {
            popup.RemoveFromHierarchy();
            Look();
        }

        new Account(player.Host).BuryFallen();
        UIManager.Instance.ReturnToMainMenu(didWin: false);
        player.EnterBattle(BattleType.PvP);
        player.Host.Run(8);
        Look();
        // Longer frames bring the rest of the battle to its result in fewer steps.
        player.Host.FrameTime = Runtime.MaxFrameTime;
        player.WaitFor<BattleResultModal>(limit: 400);

        static bool IsPopup(Type type) => type.IsSubclassOf(typeof(PopupBase));

        void Look()
        {
            // Tracking on both sides of the three frames catches elements that go away during them
            // as well as those that appear only then.
            leftovers.Track(player.Host.Root);
            player.Host.Step(3);
            leftovers.Track(player.Host.Root);
        }
    }

    /// <summary>A value of each type that a screen's constructor asks for.</summary>
    private static object[] Samples()
    {
        var hero = AdventureService.Instance.GetDeck().GetHero(DeckSlot.Slot2)!;
        var item = hero.GetItem(EquipmentSlot.MainHand)!;
        var tickets = TokenService.Instance.GetTokenInventory().HeroTokens!;
        var money = EconomyService.Instance.GetWallet().Currencies!;
        return
        [
            "Text", 1, true, () => { }, MenuModal.Tab.Home, BattleType.PvP, AdventurerClass.Warrior,
            DeckSlot.Slot2, OrvendelSlot.Slot1, EquipmentSlot.MainHand,
            hero, hero.Skill!, hero.GetCombinedStats(), hero.GetCombinedModifiers(), hero.GetCombinedRatings(),
            item, tickets, tickets[0], money, new PotionStack { PotionId = 1 }, OrvendelService.Instance.GetDeck()!,
            new Rewards { Currency = money, Equipment = [item] },
        ];
    }
}
