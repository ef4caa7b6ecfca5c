using Code.Lib.Enums;

namespace Code.UI.Components.Buttons;

/// <summary>One of a hero's equipment slots. That of an invalid slot is hidden.</summary>
public sealed class EquipmentSlotButton : CardButton
{
    public EquipmentSlotButton(HeroRecord hero, EquipmentSlot equipmentSlot)
        : base(equipmentSlot == EquipmentSlot.Invalid ? null : new Objects.EquipmentSlot(hero, equipmentSlot)) =>
        this.SetHidden(equipmentSlot == EquipmentSlot.Invalid);
}
