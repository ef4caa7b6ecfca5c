using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;

namespace Code.UI.Popups;

/// <summary>An item that nobody wears yet: the player picks a hero and a slot, and sees what it would change.</summary>
public abstract class NewItemPopup : CloseablePopupBase
{
    private readonly Element _appendix = new("appendix");

    protected NewItemPopup(EquipmentRecord equipment)
        : base($"New {equipment.EquipmentType.ToTypeName()}")
    {
        Equipment = equipment;
        Header.AddClass(equipment.Rarity.StyleClass());
        Content.Add(new EquipmentPanel(equipment));
        Add(_appendix);

        SelectPanel = new SelectFromDeckPanel(equipment.Class, canAdd: false);
        SelectPanel.SlotSelected += OnDeckSlotSelected;
        SelectPanel.AttemptFilter();
    }

    protected EquipmentRecord Equipment { get; }

    /// <summary>The chooser of the hero, which the subclass places.</summary>
    protected SelectFromDeckPanel SelectPanel { get; }

    /// <summary>The button for the chosen hero; none while no hero is chosen.</summary>
    protected ActionButton? EquipButton { get; private set; }

    protected abstract ActionButton CreateEquipButton();

    /// <summary>Puts the item on the hero, behind the loading overlay.</summary>
    protected abstract Task Equip(DeckSlot slot, EquipmentSlot eqSlot);

    private void OnDeckSlotSelected(DeckSlot slot)
    {
        var hero = AdventureService.Instance.GetDeck().GetHero(slot);
        var comparison = new EquipmentComparisonPanel(hero, Equipment);
        comparison.SlotClicked += OnEquipmentSlotSelected;
        comparison.TriggerDefault();
        _appendix.Clear();
        _appendix.Add(comparison);

        EquipButton = hero is null
            ? null
            : CreateEquipButton().WithClass("green").OnPress(() => OnEquipClicked(slot, comparison));
        Action.Clear();
        Action.With(EquipButton);
    }

    private void OnEquipmentSlotSelected(IReadOnlyList<EquipmentRecord> equipmentsToCompare)
    {
        Content.Clear();
        Content.Add(new EquipmentPanel(Equipment, equipmentsToCompare));
    }

    private async Task OnEquipClicked(DeckSlot slot, EquipmentComparisonPanel comparison)
    {
        if (comparison.GetSelectedSlot() is var eqSlot and not EquipmentSlot.Invalid)
        {
            await UIManager.Instance.WhileLoading(async () =>
            {
                await Equip(slot, eqSlot);
                RemoveFromHierarchy();
            });
        }
    }
}
