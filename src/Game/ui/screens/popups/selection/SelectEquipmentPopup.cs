/*
 * Lists the equipment that one hero can wear in one slot, with a tab for the party's inventory and
 * one for the blacksmith. Both tabs go through Show, which filters a storage with Suits and opens
 * that tab's details popup on a click. Nothing is equipped here. With a hero already in the deck
 * slot, the next refreshed deck makes the base class close the popup.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Adventure.Library;
using Code.UI.Components;

namespace Code.UI.Popups;

/// <summary>What a hero could wear in an empty equipment slot, from the party's loot or from the blacksmith.</summary>
public sealed class SelectEquipmentPopup : SlotFillingPopup
{
    private const string InventoryTab = "Inventory";
    private const string BlacksmithTab = "Blacksmith";

    private readonly ScrollablePanel _container = new();
    private readonly EquipmentSlot _eqSlot;
    private readonly AdventurerClass _adventurerClass;

    public SelectEquipmentPopup(DeckSlot deckSlot, EquipmentSlot eqSlot)
        : base("Select Equipment", deckSlot)
    {
        // The class is read once, when the popup is built. Without a hero it is None, and Suits
        // then lets only items without a class through.
        var hero = AdventureService.Instance.GetDeck().GetHero(deckSlot);
        (_eqSlot, _adventurerClass) = (eqSlot, hero?.Class ?? AdventurerClass.None);

        var tabs = new TabNav(new(InventoryTab, new Label(InventoryTab)), new(BlacksmithTab, new Label(BlacksmithTab)));
        tabs.ChangeTab += OnTabChanged;
        Content.With(tabs, _container);
        ShowInventory();
    }

    private void OnTabChanged(string tabName)
    {
        if (tabName == InventoryTab)
        {
            ShowInventory();
        }
        else if (tabName == BlacksmithTab)
        {
            ShowBlacksmith();
        }
    }

    private void ShowInventory() =>
        Show(AdventureService.Instance.GetInventory(), item => new EquipmentSelectDetailsPopup(DeckSlot, _eqSlot, item));

    private void ShowBlacksmith() => Show(
        AdventureService.Instance.GetBlacksmith(), item => new EquipmentSelectDetailsBuyAndEquipPopup(DeckSlot, _eqSlot, item));

    private void Show(EquipmentStorage? storage, Func<EquipmentRecord, PopupBase> popupOf)
    {
        // A missing storage, or one without equipment, gives an empty grid.
        var grid = new EquipmentGrid(storage?.Equipments?.Values.Where(Suits) ?? []);
        grid.OnEquipmentClicked += item => UIManager.Instance.ShowNewPopup(popupOf(item));
        _container.Clear();
        _container.Add(grid);
    }

    /// <summary>
    /// For a Warrior, an item of class None or Warrior passes and a Mage's does not. The item's
    /// type must fit the slot as well.
    /// </summary>
    private bool Suits(EquipmentRecord item) =>
        (item.Class == AdventurerClass.None || item.Class == _adventurerClass) && _eqSlot.Fits(item.EquipmentType);
}
