using Code.Lib.Enums;

namespace Code.UI.Components.Buttons;

public sealed class EquipmentSlotButton : CardButton
{
    public EquipmentSlotButton(HeroRecord hero, EquipmentSlot equipmentSlot)
        : base(equipmentSlot == EquipmentSlot.Invalid ? null : new Objects.EquipmentSlot(hero, equipmentSlot)) =>
        this.SetHidden(equipmentSlot == EquipmentSlot.Invalid);
}
