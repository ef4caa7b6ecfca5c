/*
 * Buys an item for a hero and a gear slot that the caller fixed beforehand, so the single button
 * needs no further choice.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.UI.Components.Buttons;

namespace Code.UI.Popups;

/// <summary>An item of the blacksmith's, picked for an empty slot.</summary>
public sealed class EquipmentSelectDetailsBuyAndEquipPopup : ItemPopup
{
    public EquipmentSelectDetailsBuyAndEquipPopup(DeckSlot deckSlot, EquipmentSlot eqSlot, EquipmentRecord equipment)
        : base(equipment) => Action.Add(new ActionButton("Buy & Equip", equipment.BuyValue, require: true)
            .OnPress(() => BuyAndEquip(deckSlot, eqSlot, equipment.EquipmentId)));

    private Task BuyAndEquip(DeckSlot deckSlot, EquipmentSlot eqSlot, string equipmentId) =>
        UIManager.Instance.WhileLoading(async () =>
        {
            // Closes before the first await, so the popup is gone even if the purchase throws.
            RemoveFromHierarchy();
            await AdventureService.Instance.Buy(equipmentId);
            await AdventureService.Instance.Equip(deckSlot, eqSlot, equipmentId);
        });
}
