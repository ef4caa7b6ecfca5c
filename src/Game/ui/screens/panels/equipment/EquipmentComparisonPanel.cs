using Code.Lib.Enums;
using Code.UI.Components.Buttons;
using static Code.Lib.Enums.EquipmentSlot;

namespace Code.UI.Components.Panels;

/// <summary>
/// What a hero wears where a new item could go: one group of slots for each place, and the details of what the selected group
/// would lose. For nobody, or for a hero of the wrong class, it only says so.
/// </summary>
public sealed class EquipmentComparisonPanel : UIBase
{
    private readonly EquipmentRecord _equipmentToCompareWith;
    private readonly HeroRecord? _hero;
    private readonly Element _comparison = new("comparison");
    private EquipmentSlot _selectedSlot;
    private Element? _selectedSlotPanel;

    public EquipmentComparisonPanel(HeroRecord? hero, EquipmentRecord equipment)
    {
        (_hero, _equipmentToCompareWith) = (hero, equipment);
        if (hero is null)
        {
            Add(new Label($"Recruit a {GetClassString(equipment.Class)} to your team to equip this item.", "xl"));
        }
        else if (equipment.Class != AdventurerClass.None && equipment.Class != hero.Class)
        {
            Add(new Label("This hero can not equip this item due to its class requirement.", "xl"));
        }
        else
        {
            var places = equipment.EquipmentType.GetFittingSlots();
            var groups = Array.ConvertAll(places, place => CreateGroup(hero, place));
            var window = new PopupWindow { Title = { Text = "Currently Equipped" } };
            window.Content.With(new Element("slots").With(groups), _comparison);
            Add(window.WithClass("comparison-panel"));
            OnSlotClicked(groups[0], places[0]);
        }
    }

    /// <summary>Raised with the items that the new one would replace, each time that they are drawn.</summary>
    public event Action<IReadOnlyList<EquipmentRecord>>? SlotClicked;

    public static string GetClassString(AdventurerClass heroClass) =>
        heroClass == AdventurerClass.None ? "hero" : $"{heroClass}".ToLowerInvariant();

    /// <summary>The slot into which the item would go; invalid if it can go nowhere.</summary>
    public EquipmentSlot GetSelectedSlot() => _selectedSlot;

    public void TriggerDefault() => DrawComparisonDetails();

    /// <summary>Whether using this place takes up, or frees, both of the hero's hands.</summary>
    private bool TouchesBothHands(HeroRecord hero, EquipmentSlot place) =>
        place is MainHand or OffHand && (_equipmentToCompareWith.EquipmentType.IsTwoHanded() || hero.GetTwoHander() is not null);

    private Button CreateGroup(HeroRecord hero, EquipmentSlot place)
    {
        // The place itself comes last, so that it lies on top.
        EquipmentSlot[] slots = TouchesBothHands(hero, place) ? [place == MainHand ? OffHand : MainHand, place] : [place];
        var group = new Button("slot-to-equip", $"itemcount{slots.Length}");
        return group
            .OnClick(Select)
            .With(slots.Select((slot, index) => new EquipmentSlotButton(hero, slot).WithClass($"item{index}").OnClick(Select)));

        void Select() => OnSlotClicked(group, place);
    }

    private void OnSlotClicked(Element slotToEquip, EquipmentSlot equipmentSlot)
    {
        _selectedSlotPanel?.RemoveClass("selected");
        (_selectedSlotPanel, _selectedSlot) = (slotToEquip.WithClass("selected"), equipmentSlot);
        DrawComparisonDetails();
    }

    private void DrawComparisonDetails()
    {
        if (_hero is null || _selectedSlot == Invalid)
        {
            return;
        }

        EquipmentSlot[] emptied = TouchesBothHands(_hero, _selectedSlot) ? [MainHand, OffHand] : [_selectedSlot];
        EquipmentRecord[] replaced = [.. emptied.Select(_hero.GetItem).OfType<EquipmentRecord>()];
        _comparison.Clear();
        _comparison.With(replaced is []
            ? [new Label("No equipment equipped in this slot.")]
            : replaced.Select(item => new EquipmentDetailsPanel(item)));
        SlotClicked?.Invoke(replaced);
    }
}
