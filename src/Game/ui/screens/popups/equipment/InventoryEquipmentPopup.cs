/*
 * Equips an item without a price, leaving the choice of hero and slot to the base popup.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.UI.Components.Buttons;
using Code.Util;

namespace Code.UI.Popups;

/// <summary>A piece of loot, to be put on a hero.</summary>
public sealed class InventoryEquipmentPopup : NewItemPopup
{
    public InventoryEquipmentPopup(EquipmentRecord equipment)
        : base(equipment) => Add(SelectPanel);

    public PopupWindow GetPopup() => Popup;

    public DeckSlotButton? GetHeroOfClass(int index, AdventurerClass aClass) => SelectPanel.GetHeroOfClass(index, aClass);

    /// <summary>
    /// Null while the selected slot has no hero. The base makes a new button at each selection, so
    /// fetch it again after one.
    /// </summary>
    public ActionButton? GetEquipButton() => EquipButton;

    protected override ActionButton CreateEquipButton() => new("Equip");

    protected override Task Equip(DeckSlot slot, EquipmentSlot eqSlot)
    {
        HapticHelper.Success();
        return AdventureService.Instance.Equip(slot, eqSlot, Equipment.EquipmentId);
    }
}
