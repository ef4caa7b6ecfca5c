using Code.UI.Objects.Parts;
using Slot = Code.Lib.Enums.EquipmentSlot;

namespace Code.UI.Objects;

/// <summary>What a hero wears in one slot. A two-handed weapon also shows, faded, in the off hand.</summary>
public sealed class EquipmentSlot : UIBase
{
    public EquipmentSlot(HeroRecord hero, Slot eqSlot)
    {
        if (hero.GetItem(eqSlot) is { } item)
        {
            Add(new Equipment(item));
        }
        else if (eqSlot == Slot.OffHand && hero.GetTwoHander() is { } weapon)
        {
            Add(new Equipment(weapon).WithClass("offhand"));
        }
        else
        {
            Add(new EquipmentSlotIcon(eqSlot));
            AddClass("common");
        }
    }
}
