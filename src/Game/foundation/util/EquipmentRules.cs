using Code.Lib.Enums;

namespace Code.Util;

/// <summary>The item types that a slot takes.</summary>
public static class EquipmentRules
{
    public static EquipmentType[] GetTypesFromSlot(EquipmentSlot slot) =>
        [.. Enum.GetValues<EquipmentType>().Where(type => slot.Fits(type))];
}
