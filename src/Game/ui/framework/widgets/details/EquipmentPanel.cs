using Code.UI.Components.Buttons;

namespace Code.UI.Components.Panels;

/// <summary>An item's card and numbers, alone or against those of the items that it would replace.</summary>
public sealed class EquipmentPanel : CardPanel
{
    public EquipmentPanel(EquipmentRecord? equipment)
        : base(equipment is null ? [] : [new EquipmentButton(equipment), new EquipmentDetailsPanel(equipment)])
    {
    }

    public EquipmentPanel(EquipmentRecord? equipment, IReadOnlyList<EquipmentRecord> equipmentsToCompare)
        : base(equipment is null
            ? []
            : [new EquipmentButton(equipment), new EquipmentDetailsPanel(equipment, equipmentsToCompare)]) =>
        AddClass("compared");
}
