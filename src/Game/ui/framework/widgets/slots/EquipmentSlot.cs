using Code.Lib.Enums;
using Code.UI.Objects.Parts;
using Slot = Code.Lib.Enums.EquipmentSlot;

namespace Code.UI.Objects;

/// <summary>What a hero wears in one slot. A two-handed weapon also shows, faded, in the off hand.</summary>
public sealed class EquipmentSlot : UIBase
{
    public EquipmentSlot(HeroRecord hero, Slot eqSlot)
    {
        if (ItemIn(eqSlot) is { } item)
        {
            Add(new Equipment(item));
        }
        else if (eqSlot == Slot.OffHand && ItemIn(Slot.MainHand) is { } weapon && weapon.EquipmentType.IsTwoHanded())
        {
            Add(new Equipment(weapon).WithClass("offhand"));
        }
        else
        {
            Add(new EquipmentSlotIcon(eqSlot));
            AddClass("common");
        }

        EquipmentRecord? ItemIn(Slot slot) => hero.EquipmentSet?.GetValueOrDefault($"{slot}");
    }
}
