/*
 * Drives the popups that equip, buy and remove gear, starting from a camp whose account has been
 * prepared with recruits or a won battle. The tests tap as a player would, then read the outcome
 * from AdventureService and the wallet rather than from the popup. Buttons that change something
 * are often pressed twice, and the number of calls on the wire shows that the second press did
 * nothing.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Economy;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Modals;
using Code.UI.Popups;

namespace Code.Tests.UI;

public sealed class EquipmentPopupTests
{
    private const int Gold = EconomyService.GoldCurrencyId;

    /// <summary>
    /// Looked up at each use, as every test starts a player of its own.
    /// </summary>
    private static AdventureService Adventure => AdventureService.Instance;

    [Fact]
    public void LootGoesIntoTheChosenHandOfTheChosenHeroOnce()
    {
        using var player = Player.InCamp(account => account.Recruit(2));
        var sword = Adventure.GetInventory()!.Equipments!.Values.Single(item => item.EquipmentType.IsWeapon());
        player.Tap(((BattleModal)player.View).GetFirstItemOfType(sword.EquipmentType)!);
        var popup = player.WaitFor<InventoryEquipmentPopup>();
        player.Look("item-loot");
        Assert.Equal("New 1-Handed Weapon", popup.Title.Text);

        // The index counts from 0, so this is the second warrior, who stands in Slot2. The slot
        // button at index 1 below is likewise the off hand.
        player.Tap(popup.GetHeroOfClass(1, AdventurerClass.Warrior)!);
        player.Tap(popup.FindAll<EquipmentSlotButton>()[1]);
        player.Look("item-loot-off-hand");
        player.DoubleTap(popup.GetEquipButton()!);

        player.WaitFor<BattleModal>();
        Assert.Equal(sword.EquipmentId, Worn(DeckSlot.Slot2, EquipmentSlot.OffHand)?.EquipmentId);
        // The double tap may send one request only.
        Assert.Single(player.Session.Wire.CallsTo("/equip/"));
    }

    [Fact]
    public void TheBlacksmithSellsAndEquipsInOnePress()
    {
        using var player = Player.InCamp(account => account.Win());
        var vest = Adventure.GetBlacksmith()!.Equipments!.Values.Single(item => item.EquipmentType == EquipmentType.Vest);
        // Taken before the purchase, so that the check below finds exactly one price gone; a
        // second purchase would take it twice.
        int gold = player.Balance(Gold);
        var popup = OpenBlacksmithsVest(player);
        player.Look("item-blacksmith");
        player.DoubleTap(popup.GetBuyAndEquipButton()!);

        player.WaitFor<BattleModal>();
        Assert.Equal(vest.EquipmentId, Worn(DeckSlot.Slot1, EquipmentSlot.Vest)?.EquipmentId);
        Assert.Equal(gold - vest.BuyValue[0].Amount, player.Balance(Gold));
        Assert.Single(player.Session.Wire.CallsTo("/buy/"));
    }

    [Fact]
    public void AFailedEquipLeavesThePurchaseInTheInventory()
    {
        using var player = Player.InCamp(account => account.Win());
        int items = Adventure.GetInventory()!.Equipments!.Count;
        // Only the equip call fails and the purchase before it goes through, which splits the
        // single press in two. The outage lasts until the end of the test.
        using var outage = player.Session.Wire.Fail("/equip/");
        var popup = OpenBlacksmithsVest(player);
        player.Tap("Buy and Equip");

        Assert.NotNull(player.ErrorView);
        Assert.Same(popup, player.Popup);
        // The item was paid for, so it has to be in the inventory although nobody wears it.
        Assert.Equal(items + 1, Adventure.GetInventory()!.Equipments!.Count);
        // The failure was this test's own doing, so whatever it logged is cleared before the
        // player is disposed.
        player.Host.Log.Errors.Clear();
    }

    [Fact]
    public void AnItemBeyondTheWalletIsNotBought()
    {
        using var player = Player.InCamp(account => account.Recruit());
        // Both hands are filled directly in the hero's set, without going through the backend, so
        // that the popup has worn items to show beside the new one.
        var gear = Adventure.GetDeck().GetHero(DeckSlot.Slot1)!.EquipmentSet!;
        (gear["MainHand"], gear["OffHand"]) = (SampleGear.Sword, SampleGear.Aegis);
        var popup = player.Open(new BlacksmithEquipmentPopup(SampleGear.Greataxe));
        player.Look("item-blacksmith-fullest");

        player.Tap("Buy and Equip");
        player.WaitFor<InsufficientResourcePopup>();
        player.Close();
        // The notice lay over the item's popup, and closing it must lead back to that same popup,
        // with no purchase sent.
        Assert.Same(popup, player.Popup);
        Assert.Empty(player.Session.Wire.CallsTo("/buy/"));
    }

    [Fact]
    public void AnItemThatNobodyCanWearHasNoButton()
    {
        using var player = Player.InCamp();
        var staff = SampleGear.Item(
            "Oak Staff", EquipmentType.MageStaff, "MeleeWeapon1H.OakStaff", Rarity.Common, new() { Power = 720 }, new());
        staff.Class = AdventurerClass.Mage;
        var popup = player.Open(new InventoryEquipmentPopup(staff));
        player.Look("item-loot-nobody");
        Assert.Null(popup.GetEquipButton());
        Assert.Contains("Recruit a mage to your team to equip this item.", popup.Texts());
        player.Close();

        // With no class required, the hero in the party can wear the staff and the button appears.
        // Choosing the third place, which has no hero, takes it away again, and the text then asks
        // for a hero instead of a mage.
        staff.Class = AdventurerClass.None;
        popup = player.Open(new InventoryEquipmentPopup(staff));
        Assert.NotNull(popup.GetEquipButton());
        player.Tap<DeckSlotButton>("third");
        Assert.Null(popup.GetEquipButton());
        Assert.Contains("Recruit a hero to your team to equip this item.", popup.Texts());
    }

    [Fact]
    public void AHerosSlotIsFilledFromTheLootEmptiedAndFilledFromTheBlacksmith()
    {
        using var player = Player.InCamp(account => account.Win());
        player.Tap<DeckSlotButton>("first");
        var hero = player.WaitFor<DeckHeroPopup>();
        Assert.Null(Worn(DeckSlot.Slot1, EquipmentSlot.Vest));

        TapVest();
        player.Tap<EquipmentButton>();
        player.Look("item-pick");
        player.DoubleTap(player.View.FindButton("Equip"));
        // The same popup has to come back, not a new one, as TapVest goes on searching in it.
        Assert.Same(hero, player.WaitFor<DeckHeroPopup>());

        // The same tap now finds the slot filled, so it opens the removal popup instead of the
        // list of items to pick from.
        TapVest();
        Assert.Equal("Uncommon Vest", player.WaitFor<RemoveEquipmentPopup>().Title.Text);
        player.Look("item-remove");
        player.DoubleTap(player.View.FindButton("Remove Item"));
        player.WaitFor<DeckHeroPopup>();
        Assert.Null(Worn(DeckSlot.Slot1, EquipmentSlot.Vest));
        Assert.Single(player.Session.Wire.CallsTo("/unequip/"));

        TapVest();
        player.Tap("Blacksmith");
        player.Tap<EquipmentButton>();
        player.Look("item-pick-blacksmith");
        player.DoubleTap(player.View.FindButton("Buy & Equip"));
        Assert.Same(hero, player.WaitFor<DeckHeroPopup>());
        // The rarity tells the two vests apart: the one from the loot was Uncommon, so a Rare one
        // can only be the blacksmith's.
        Assert.Equal(Rarity.Rare, Worn(DeckSlot.Slot1, EquipmentSlot.Vest)?.Rarity);

        // The slot is looked up anew at each tap, since its button may have been redrawn after the
        // last change. It is the second child of the panel's last group.
        void TapVest() => player.Tap(hero.Find<SlotsPanel>().Children[^1].Children[1]);
    }

    /// <summary>
    /// The place must hold a hero, but the result is null when that hero wears nothing in the slot.
    /// </summary>
    private static EquipmentRecord? Worn(DeckSlot slot, EquipmentSlot eqSlot) =>
        Adventure.GetDeck().GetHero(slot)!.GetItem(eqSlot);

    /// <summary>
    /// Needs the camp in view and a vest in the blacksmith's stock, which the callers get by
    /// winning a battle first.
    /// </summary>
    private static BlacksmithEquipmentPopup OpenBlacksmithsVest(Player player)
    {
        player.Tap("Blacksmith");
        player.Tap(((BattleModal)player.View).GetFirstItemInBlacksmithOfType(EquipmentType.Vest)!);
        return player.WaitFor<BlacksmithEquipmentPopup>();
    }
}
