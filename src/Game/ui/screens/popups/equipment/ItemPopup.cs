using Code.Lib.Enums;
using Code.UI.Components.Panels;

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
