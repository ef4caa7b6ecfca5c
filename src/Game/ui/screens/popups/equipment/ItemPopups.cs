/*
 * Shows single items, each with at most one action on offer. The abstract base builds the title
 * and the item's panel, and the subclasses differ in what they add to Action: nothing, equip, buy
 * and equip, or remove. Changes to the deck go to the adventure service inside WhileLoading.
 * Equipping and buying close the popup before the service is called, removing closes it
 * afterwards.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.Util;

namespace Code.UI.Popups;

/// <summary>One item, under a title that says what it is.</summary>
public abstract class ItemPopup : CloseablePopupBase
{
    protected ItemPopup(EquipmentRecord equipment)
        : base($"{equipment.Rarity} {equipment.EquipmentType.ToTypeName()}")
    {
        Header.AddClass(equipment.Rarity.StyleClass());
        Content.Add(new EquipmentPanel(equipment));
    }
}

/// <summary>An item, only to look at.</summary>
public sealed class EquipmentInfoPopup(EquipmentRecord equipment) : ItemPopup(equipment);

/// <summary>An item of the inventory, picked for an empty slot.</summary>
public sealed class EquipmentSelectDetailsPopup : ItemPopup
{
    public EquipmentSelectDetailsPopup(DeckSlot deckSlot, EquipmentSlot eqSlot, EquipmentRecord equipment)
        : base(equipment) => Action.Add(new ActionButton("Equip").WithClass("green").OnPress(() =>
        {
            HapticHelper.Success();
            return UIManager.Instance.WhileLoading(() =>
            {
                // Runs inside the loading callback but ahead of the service call, so the popup is
                // gone whether or not Equip succeeds.
                RemoveFromHierarchy();
                return AdventureService.Instance.Equip(deckSlot, eqSlot, equipment.EquipmentId);
            });
        }));
}

/// <summary>An item of the blacksmith's, picked for an empty slot.</summary>
public sealed class EquipmentSelectDetailsBuyAndEquipPopup : ItemPopup
{
    public EquipmentSelectDetailsBuyAndEquipPopup(DeckSlot deckSlot, EquipmentSlot eqSlot, EquipmentRecord equipment)
        : base(equipment) => Action.Add(new ActionButton("Buy & Equip", equipment.BuyValue, require: true).OnPress(() =>
        UIManager.Instance.WhileLoading(async () =>
        {
            RemoveFromHierarchy();
            // Must finish before Equip starts; if it throws, the item is not equipped.
            await AdventureService.Instance.Buy(equipment.EquipmentId);
            await AdventureService.Instance.Equip(deckSlot, eqSlot, equipment.EquipmentId);
        })));
}

/// <summary>An item that a hero of the run's deck wears.</summary>
public sealed class RemoveEquipmentPopup : ItemPopup
{
    private readonly DeckSlot _deckSlot;
    private readonly EquipmentSlot _equipmentSlot;

    /// <summary>
    /// The base needs the item before this body can run, hence the lookup here. A slot without a
    /// hero and a hero without an item there both give null, and so both throw.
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
        // Not reached if the await throws, which leaves the popup open for another try.
        RemoveFromHierarchy();
    }
}
