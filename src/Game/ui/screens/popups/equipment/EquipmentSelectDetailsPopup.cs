/*
 * Puts an item into the hero's gear slot that the caller fixed beforehand, running the change
 * behind the loading overlay.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.UI.Components.Buttons;
using Code.Util;

namespace Code.UI.Popups;

/// <summary>An item of the inventory, picked for an empty slot.</summary>
public sealed class EquipmentSelectDetailsPopup : ItemPopup
{
    public EquipmentSelectDetailsPopup(DeckSlot deckSlot, EquipmentSlot eqSlot, EquipmentRecord equipment)
        : base(equipment) =>
        Action.Add(new ActionButton("Equip").WithClass("green").OnPress(() => Equip(deckSlot, eqSlot, equipment.EquipmentId)));

    private Task Equip(DeckSlot deckSlot, EquipmentSlot eqSlot, string equipmentId)
    {
        HapticHelper.Success();
        return UIManager.Instance.WhileLoading(() =>
        {
            // Closes before the request starts, so a failing Equip does not leave the popup open.
            RemoveFromHierarchy();
            return AdventureService.Instance.Equip(deckSlot, eqSlot, equipmentId);
        });
    }
}
