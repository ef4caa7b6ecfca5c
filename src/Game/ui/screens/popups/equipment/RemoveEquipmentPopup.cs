/*
 * Takes a worn item off a hero, using one pair of slots both to find the item shown and to unequip
 * it.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.UI.Components.Buttons;

namespace Code.UI.Popups;

/// <summary>An item that a hero of the run's deck wears.</summary>
public sealed class RemoveEquipmentPopup : ItemPopup
{
    private readonly DeckSlot _deckSlot;
    private readonly EquipmentSlot _equipmentSlot;

    /// <summary>
    /// An empty hero slot throws just as an empty gear slot does, so check for an item before
    /// opening this.
    /// </summary>
    public RemoveEquipmentPopup(DeckSlot slot, EquipmentSlot eqSlot)
        : base(AdventureService.Instance.GetDeck().GetHero(slot)?.GetItem(eqSlot)
            ?? throw new ArgumentException($"Nothing is worn in {eqSlot} of {slot}.", nameof(eqSlot)))
    {
        (_deckSlot, _equipmentSlot) = (slot, eqSlot);
        Action.Add(new ActionButton("Remove Item").WithClass("blue").OnPress(OnRemoveClicked));
    }

    private async Task OnRemoveClicked()
    {
        await UIManager.Instance.WhileLoading(() => AdventureService.Instance.Unequip(_deckSlot, _equipmentSlot));
        RemoveFromHierarchy();
    }
}
