using static Code.Lib.Enums.EquipmentSlot;

namespace Code.UI.Objects.Parts;

/// <summary>The outline of what an empty equipment slot takes.</summary>
public sealed class EquipmentSlotIcon(Lib.Enums.EquipmentSlot slot)
    : PictoIcon(slot is >= Helmet and <= OffHand ? IconType.EqSlotHelmet + (slot - Helmet) : IconType.None, 96);
